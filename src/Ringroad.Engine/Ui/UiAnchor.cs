using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>Named points of a parent rectangle (0..1, y down) for anchors and pivots.</summary>
public static class UiAnchor
{
    public static Vector2 TopLeft => new(0, 0);
    public static Vector2 Top => new(0.5f, 0);
    public static Vector2 TopRight => new(1, 0);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 1);
    public static Vector2 Bottom => new(0.5f, 1);
    public static Vector2 BottomRight => new(1, 1);

    /// <summary>The point an alignment names: x 0 left … 1 right, y 0 top … 1 bottom.</summary>
    public static Vector2 Of(TextAlign align) => align switch
    {
        TextAlign.TopLeft => TopLeft, TextAlign.Top => Top, TextAlign.TopRight => TopRight,
        TextAlign.Left => Left, TextAlign.Center => Center, TextAlign.Right => Right,
        TextAlign.BottomLeft => BottomLeft, TextAlign.Bottom => Bottom, _ => BottomRight,
    };
}
