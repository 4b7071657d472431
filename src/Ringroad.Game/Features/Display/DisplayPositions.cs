using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>Where a display widget stands in the world, also before its canvas has been laid out once.</summary>
internal static class DisplayPositions
{
    /// <summary>The world position of the widget's centre; the world origin for a missing widget.</summary>
    public static Vector3 WorldCenter(RectTransform? rect)
    {
        if (rect is null || !rect.IsAlive) return Vector3.Zero;
        var laid = rect.LayoutRect;
        if (laid.Width > 0 && laid.Height > 0) return rect.WorldCenter;
        return rect.Host.View.CanvasToWorld(ComputeRect(rect).Center);
    }

    /// <summary>
    /// The rectangle the canvas would give the widget, from its anchors up to the canvas root (scale and
    /// rotation left out: the widgets asked for rest unscaled).
    /// </summary>
    public static ScreenRect ComputeRect(RectTransform rect)
    {
        var chain = new List<RectTransform>();
        for (Transform? t = rect.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiCanvas>() is not null) break;
            if (t.GameObject.GetComponent<RectTransform>() is { } r) chain.Add(r);
        }
        var area = UiCanvas.ReferenceRect;
        for (int i = chain.Count - 1; i >= 0; i--) area = chain[i].ComputeRect(area);
        return area;
    }
}
