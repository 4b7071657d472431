/*
 * Draws one UI tree per frame and records what the pointer can hit. The event system calls Render
 * on its canvases in sort order; Render builds a neutral root state, and Visit walks depth first,
 * each element changing its own copy of the parent's state before handing it to its children. The
 * walk also stores layout results on RectTransforms and appends raycast entries in drawing order,
 * which the event system searches from the end.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>
/// The root of a UI tree: the reference canvas (1080 × 1920 units) scaled into the game's viewport.
/// Canvases draw above the world, in <see cref="SortOrder"/>; inside one, in hierarchy order.
/// A canvas nested inside another's tree is drawn by its own pass, not by its parent's.
/// </summary>
public sealed class UiCanvas : Component
{
    public int SortOrder { get; set; }

    public static ScreenRect ReferenceRect => new(0, 0, ScreenView.ReferenceWidth, ScreenView.ReferenceHeight);

    internal void Render(UiDrawContext context, List<UiRaycastEntry> raycasts)
    {
        // Visit tests only ActiveSelf, so inactive ancestors of a nested canvas have to be caught
        // here.
        if (!GameObject.ActiveInHierarchy) return;
        context.SortKey = DrawList.Key(1, SortOrder, 0);
        var root = new UiVisitState
        {
            Rect = ReferenceRect, Matrix = Matrix3x2.Identity, HitMatrix = Matrix3x2.Identity, Alpha = 1f,
            Interactable = true, Blocks = true, Clip = new ScreenRect(-1e6f, -1e6f, 2e6f, 2e6f),
            ScaleX = 1f, ScaleY = 1f, Tint = Color32.White,
        };
        Visit(Transform, root, context, raycasts, true);
    }

    private static void Visit(Transform t, in UiVisitState parent, UiDrawContext context, List<UiRaycastEntry> raycasts, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;

        RectTransform? rt = null;
        UiGroup? group = null;
        UiMask? mask = null;
        IUiLayout? layout = null;
        UiSelectable? selectable = null;
        var comps = go.Components;
        // The first layout or active selectable wins, while a later group or enabled mask replaces
        // an earlier one.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case RectTransform r: rt = r; break;
                case UiGroup g: group = g; break;
                case UiMask m when m.Enabled: mask = m; break;
                case IUiLayout l: layout ??= l; break;
                case UiSelectable sel when sel.IsActiveAndEnabled: selectable ??= sel; break;
                case UiCanvas when !isRoot: return;
            }
        }

        var s = parent;
        // The root ignores its own anchors; an object without a RectTransform passes on its
        // parent's rectangle.
        var rect = isRoot ? parent.Rect : rt?.ComputeRect(parent.Rect) ?? parent.Rect;
        if (layout is not null && rt is not null)
        {
            layout.ArrangeChildren(rt, rect);
            // A layout may size its own element to its content (fit); use that size this frame.
            if (!isRoot) rect = rt.ComputeRect(parent.Rect);
        }
        s.Rect = rect;

        var ls = t.LocalScale;
        float rot = isRoot ? 0 : t.LocalRotation;
        float press = selectable?.CurrentPressScale ?? 1f;
        if (!isRoot && (ls.X != 1 || ls.Y != 1 || rot != 0 || press != 1))
        {
            var pivot = rt is null ? rect.Center : rect.Min + rect.Size * rt.Pivot;
            // Screen y is down, so a counter-clockwise turn on screen is a negative angle here.
            var turn = Matrix3x2.CreateRotation(-rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pivot);
            var toPivot = Matrix3x2.CreateTranslation(-pivot);
            // Factors apply left to right: pivot to origin, scale, rotate, back to the pivot, then
            // the parent's matrix. With pivot (100, 50) and scale 2, point (110, 50) lands at
            // (120, 50).
            s.Matrix = toPivot * Matrix3x2.CreateScale(ls.X * press, ls.Y * press) * turn * parent.Matrix;
            // Leaves out the press scale, so the hit area stays put while a press rescales the
            // drawing.
            s.HitMatrix = toPivot * Matrix3x2.CreateScale(ls.X, ls.Y) * turn * parent.HitMatrix;
            s.ScaleX *= ls.X * press;
            s.ScaleY *= ls.Y * press;
            s.Rotation += rot;
        }
        if (rt is not null)
        {
            rt.LayoutRect = rect;
            rt.CanvasMatrix = s.Matrix;
        }
        if (group is not null)
        {
            // Groups combine down the tree: alpha 0.5 inside 0.5 gives 0.25, and one false flag
            // holds for the whole subtree.
            s.Alpha *= Math.Clamp(group.Alpha, 0, 1);
            s.Interactable &= group.Interactable;
            s.Blocks &= group.BlocksRaycasts;
        }
        // Follows the group step so that a non-interactable group also reaches the state colours.
        if (selectable is not null && selectable.TintsSubtree)
        {
            s.Tint = Multiply(s.Tint, selectable.StateTint(s.Interactable));
            s.Greyscale = MathF.Max(s.Greyscale, selectable.StateGreyscale(s.Interactable));
        }

        var frame = new UiElementFrame(rect, s.Matrix, s.Alpha, s.ScaleX, s.ScaleY, s.Rotation, s.Tint, s.Greyscale);
        // Culling starts only beneath a mask and skips this element's graphics, not its children,
        // which may extend outside its rectangle.
        bool visible = !s.Clipped || Overlaps(Bounds(rect, s.Matrix), s.Clip);
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not UiGraphic g || !g.Enabled || g.IsDestroyed || !visible) continue;
            if (s.Alpha > 0.001f && g.Alpha > 0.001f) g.Populate(context, frame);
            // Independent of alpha, so a fully transparent graphic still catches presses.
            if (g.RaycastTarget && s.Blocks) raycasts.Add(new UiRaycastEntry(g, rect, s.HitMatrix, s.Clip, s.Interactable));
        }

        // Comes after the element's own graphics, so the mask clips only descendants; intersecting
        // keeps a nested mask from widening the outer clip.
        if (mask is not null)
        {
            s.Clip = s.Clip.Intersect(Bounds(rect, s.Matrix));
            s.Clipped = true;
            context.List.PushClip(context.ToScreen(s.Clip.Min), s.Clip.Size * context.Scale, context.SortKey);
        }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], s, context, raycasts, false);
        if (mask is not null) context.List.PopClip(context.SortKey);
    }

    private static ScreenRect Bounds(ScreenRect r, Matrix3x2 m)
    {
        // After rotation any corner can be the extreme: a 100 × 100 square turned 45 degrees spans
        // about 141.
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        var d = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Integer product scaled back to 0..255: 128 times 128 gives 64, and white changes nothing.
    /// </summary>
    private static Color32 Multiply(Color32 a, Color32 b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
