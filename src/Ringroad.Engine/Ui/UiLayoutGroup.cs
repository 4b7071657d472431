using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>
/// A layout that places its element's active children (those with a RectTransform) every frame. Placed
/// children are anchored at the element's top-left with their own pivot kept, so scale feedback still
/// turns about their centre. With <see cref="FitWidth"/> / <see cref="FitHeight"/> the element's own size
/// follows its content (a scroll view's content); a fitting layout inside another is measured first.
/// </summary>
public abstract class UiLayoutGroup : Component, IUiLayout
{
    public UiPadding Padding { get; set; }

    /// <summary>Where the children sit in the space they do not fill.</summary>
    public TextAlign ChildAlignment { get; set; } = TextAlign.TopLeft;

    /// <summary>The element's width follows its content; children keep their own width.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The element's height follows its content; children keep their own height.</summary>
    public bool FitHeight { get; set; }

    public void ArrangeChildren(RectTransform self, ScreenRect selfRect)
    {
        var size = selfRect.Size;
        if (FitWidth || FitHeight)
        {
            var preferred = PreferredSize(size);
            var sd = self.SizeDelta;
            if (FitWidth) { sd.X += preferred.X - size.X; size.X = preferred.X; }
            if (FitHeight) { sd.Y += preferred.Y - size.Y; size.Y = preferred.Y; }
            if (sd != self.SizeDelta) self.SizeDelta = sd;
        }
        Arrange(size);
    }

    /// <summary>The size the children need, padding included, when the element is <paramref name="available"/> big.</summary>
    public abstract Vector2 PreferredSize(Vector2 available);

    /// <summary>Places the children in an element of <paramref name="size"/>.</summary>
    protected abstract void Arrange(Vector2 size);

    protected Vector2 Inner(Vector2 size) =>
        new(MathF.Max(0, size.X - Padding.Horizontal), MathF.Max(0, size.Y - Padding.Vertical));

    /// <summary>The child's own size in a parent of <paramref name="parentSize"/>, or its content size if it fits itself.</summary>
    protected static Vector2 ChildSize(RectTransform child, Vector2 parentSize)
    {
        var size = child.ComputeRect(new ScreenRect(0, 0, parentSize.X, parentSize.Y)).Size;
        if (child.GetComponent<UiLayoutGroup>() is { } g && (g.FitWidth || g.FitHeight))
        {
            var preferred = g.PreferredSize(size);
            if (g.FitWidth) size.X = preferred.X;
            if (g.FitHeight) size.Y = preferred.Y;
        }
        return size;
    }

    /// <summary>Whether a child takes part: active and laid out by a RectTransform.</summary>
    protected static bool TryGetLaidOut(Transform child, out RectTransform rect)
    {
        rect = null!;
        var go = child.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return false;
        var rt = go.GetComponent<RectTransform>();
        if (rt is null) return false;
        rect = rt;
        return true;
    }

    /// <summary>Puts a child's top-left at a point of this element (from its top-left) with a size.</summary>
    protected void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        topLeft += new Vector2(Padding.Left, Padding.Top);
        // Assign only on change: transform versions feed other caches.
        if (child.AnchorMin != Vector2.Zero) child.AnchorMin = Vector2.Zero;
        if (child.AnchorMax != Vector2.Zero) child.AnchorMax = Vector2.Zero;
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pos = topLeft + size * child.Pivot;
        if (child.AnchoredPosition != pos) child.AnchoredPosition = pos;
    }

    internal List<Transform> Children => Transform.ChildList;
}
