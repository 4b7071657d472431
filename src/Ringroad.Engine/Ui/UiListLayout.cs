/*
 * Measures and places children along one axis, which the subclass picks through Vertical.
 * PreferredSize adds up the children's own lengths and takes the greatest breadth, ignoring the
 * control flags. Arrange makes two passes: the first measures into _sizes, the second places from
 * it, because the alignment offset needs the total before any child moves.
 */
using System.Numerics;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Children one after another along an axis with <see cref="Spacing"/> between them. "Control" on the
/// list's axis shares the inner length equally among the children; across it, children take the inner
/// breadth. Without control a child keeps its size.
/// </summary>
public abstract class UiListLayout : UiLayoutGroup
{
    /// <summary>
    /// Scratch for one Arrange call, refilled on each so the list's storage is reused.
    /// </summary>
    private readonly List<Vector2> _sizes = new();

    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    private protected abstract bool Vertical { get; }

    public override Vector2 PreferredSize(Vector2 available)
    {
        var inner = Inner(available);
        float main = 0, cross = 0;
        int n = 0;
        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TryGetLaidOut(children[i], out var rt)) continue;
            var s = ChildSize(rt, inner);
            main += Vertical ? s.Y : s.X;
            cross = MathF.Max(cross, Vertical ? s.X : s.Y);
            n++;
        }
        if (n > 1) main += Spacing * (n - 1);
        return Vertical
            ? new Vector2(cross + Padding.Horizontal, main + Padding.Vertical)
            : new Vector2(main + Padding.Horizontal, cross + Padding.Vertical);
    }

    protected override void Arrange(Vector2 size)
    {
        var inner = Inner(size);
        _sizes.Clear();
        float sum = 0;
        var children = Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TryGetLaidOut(children[i], out var rt)) continue;
            var s = ChildSize(rt, inner);
            _sizes.Add(s);
            sum += Vertical ? s.Y : s.X;
        }
        int n = _sizes.Count;
        if (n == 0) return;

        // A fitted axis takes its length from the children, so sharing that length back among them
        // is switched off.
        bool controlMain = Vertical ? ControlChildHeight && !FitHeight : ControlChildWidth && !FitWidth;
        bool controlCross = Vertical ? ControlChildWidth : ControlChildHeight;
        float innerMain = Vertical ? inner.Y : inner.X;
        float innerCross = Vertical ? inner.X : inner.Y;
        float gaps = Spacing * (n - 1);
        // Inner length 320 with 3 children and spacing 10 gives (320 - 20) / 3 = 100 each; gaps
        // wider than the space give 0, not a negative size.
        float share = MathF.Max(0, (innerMain - gaps) / n);
        float total = controlMain ? innerMain : sum + gaps;
        var align = UiAnchor.Of(ChildAlignment);
        float alignMain = Vertical ? align.Y : align.X, alignCross = Vertical ? align.X : align.Y;

        // Zero when the children share the length, as total then equals innerMain; negative when
        // they overflow, unless the alignment factor is 0.
        float pos = (innerMain - total) * alignMain;
        int k = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TryGetLaidOut(children[i], out var rt)) continue;
            // k advances only for laid-out children, so this pass must filter exactly as the
            // measuring pass did.
            var s = _sizes[k++];
            float m = controlMain ? share : Vertical ? s.Y : s.X;
            float c = controlCross ? innerCross : Vertical ? s.X : s.Y;
            float crossPos = (innerCross - c) * alignCross;
            if (Vertical) Place(rt, new Vector2(crossPos, pos), new Vector2(c, m));
            else Place(rt, new Vector2(pos, crossPos), new Vector2(m, c));
            pos += m + Spacing;
        }
    }
}
