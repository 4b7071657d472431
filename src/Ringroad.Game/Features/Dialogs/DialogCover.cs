using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Keeps its element over the whole window, letterbox included, as the dialog backdrop does: for a
/// second layer inside a dialog (a prize reveal) that must take every press and dim everything.
/// Its parent must not be scaled or turned.
/// </summary>
public sealed class DialogCover : Behaviour
{
    protected override void OnEnable() => Cover();

    protected override void LateUpdate() => Cover();

    private void Cover()
    {
        var rt = GameObject.GetComponent<RectTransform>();
        var parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (rt is null || parent is null) return;
        CoverWindow(rt, parent);
    }

    /// <summary>Sizes <paramref name="rt"/> to the whole window; <paramref name="parent"/> is its unscaled, unturned parent.</summary>
    internal static void CoverWindow(RectTransform rt, RectTransform parent)
    {
        var view = rt.Host.View;
        var min = view.ScreenToCanvas(Vector2.Zero);
        var size = new Vector2(view.WindowWidth, view.WindowHeight) / view.CanvasScale;
        if (rt.AnchorMin != Vector2.Zero) rt.AnchorMin = Vector2.Zero;
        if (rt.AnchorMax != Vector2.Zero) rt.AnchorMax = Vector2.Zero;
        if (rt.Pivot != Vector2.Zero) rt.Pivot = Vector2.Zero;
        var pos = min - parent.LayoutRect.Min;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        if (rt.AnchoredPosition != pos) rt.AnchoredPosition = pos;
    }
}
