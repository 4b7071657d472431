using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Keeps the top bar out of the strip above the screen's safe area (a notch). A desktop window is safe
/// all over, so there the strip is empty and nothing moves.
/// </summary>
public sealed class TopSafeArea : Behaviour
{
    public Transform? _TransformArea;

    /// <summary>Height of the safe area in window pixels; null means the whole window.</summary>
    public float? SafeAreaHeight;

    /// <summary>Distance of the safe area's bottom from the window's bottom, in window pixels.</summary>
    public float SafeAreaBottom;

    protected override void OnEnable()
    {
        var area = _TransformArea;
        if (area is null) return;
        var view = Host.View;
        float screenHeight = view.WindowHeight;
        float strip = MathF.Abs(screenHeight - (SafeAreaHeight ?? screenHeight) - SafeAreaBottom);
        if (strip <= 0) return;
        // The strip is measured in window pixels; the canvas counts y downwards in its own units.
        var p = area.LocalPosition;
        area.LocalPosition = new Vector3(p.X, p.Y + strip / view.CanvasScale, 0);
    }
}
