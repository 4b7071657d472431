using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Lays a UI element out in its parent's rectangle, in canvas units (x right, y down, the reference
/// canvas is 1080 × 1920). Anchors are fractions of the parent rectangle; the anchored position is the
/// transform's local position, so move tweens on UI objects work unchanged.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get { var p = Transform.LocalPosition; return new Vector2(p.X, p.Y); }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle laid out in the last frame, in canvas units, before scale and rotation.</summary>
    public ScreenRect LayoutRect { get; internal set; }

    /// <summary>Canvas-space transform of the last frame (pivot scale/rotation of this element and its parents).</summary>
    public Matrix3x2 CanvasMatrix { get; internal set; } = Matrix3x2.Identity;

    /// <summary>The centre as drawn in the last frame, in canvas units.</summary>
    public Vector2 CanvasCenter => Vector2.Transform(LayoutRect.Center, CanvasMatrix);

    /// <summary>The drawn bounds of the last frame in canvas units (axis-aligned).</summary>
    public ScreenRect CanvasBounds
    {
        get
        {
            var r = LayoutRect;
            var a = Vector2.Transform(r.Min, CanvasMatrix);
            var b = Vector2.Transform(r.Max, CanvasMatrix);
            var c = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), CanvasMatrix);
            var d = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), CanvasMatrix);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Where the element's centre stands in the world (flights to a counter, a tutorial pointer).</summary>
    public Vector3 WorldCenter => Host.View.CanvasToWorld(CanvasCenter);

    /// <summary>Bounds in window pixels, for the inspector and end-to-end tests.</summary>
    public ScreenRect ScreenBounds
    {
        get
        {
            var b = CanvasBounds;
            var v = Host.View;
            var min = v.CanvasToScreen(b.Min);
            return new ScreenRect(min.X, min.Y, b.Width * v.CanvasScale, b.Height * v.CanvasScale);
        }
    }

    /// <summary>Stretches over the whole parent with the given inset.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2 * inset, -2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors at a point of the parent (0..1 each way) with a fixed size and offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Computes this element's layout rectangle inside a parent rectangle.</summary>
    public ScreenRect ComputeRect(ScreenRect parent)
    {
        var aMin = parent.Min + parent.Size * AnchorMin;
        var aMax = parent.Min + parent.Size * AnchorMax;
        var size = aMax - aMin + SizeDelta;
        var pivotPos = aMin + (aMax - aMin) * Pivot + AnchoredPosition;
        var min = pivotPos - size * Pivot;
        return new ScreenRect(min.X, min.Y, size.X, size.Y);
    }
}
