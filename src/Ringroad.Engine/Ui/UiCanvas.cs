using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>
/// The root of a UI tree: the reference canvas (1080 × 1920 units) scaled into the game's viewport.
/// Canvases draw above the world, in <see cref="SortOrder"/>; inside one, in hierarchy order.
/// </summary>
public sealed class UiCanvas : Component
{
    public int SortOrder { get; set; }

    public static ScreenRect ReferenceRect => new(0, 0, ScreenView.ReferenceWidth, ScreenView.ReferenceHeight);

    internal void Render(UiDrawContext context, List<UiRaycastEntry> raycasts)
    {
        if (!GameObject.ActiveInHierarchy) return;
        context.SortKey = DrawList.Key(1, SortOrder, 0);
        var clip = new ScreenRect(-1e6f, -1e6f, 2e6f, 2e6f);
        Visit(Transform, ReferenceRect, Matrix3x2.Identity, 1f, true, true, clip, 1f, 1f, 0f, context, raycasts, true);
    }

    private static void Visit(Transform t, ScreenRect parentRect, Matrix3x2 parentMatrix, float alpha, bool interactable, bool blocks,
        ScreenRect clip, float scaleX, float scaleY, float rotation, UiDrawContext context, List<UiRaycastEntry> raycasts, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;

        RectTransform? rt = null;
        UiGroup? group = null;
        UiMask? mask = null;
        IUiLayout? layout = null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case RectTransform r: rt = r; break;
                case UiGroup g: group = g; break;
                case UiMask m when m.Enabled: mask = m; break;
                case IUiLayout l: layout ??= l; break;
            }
        }

        var rect = isRoot ? parentRect : rt?.ComputeRect(parentRect) ?? parentRect;
        var matrix = parentMatrix;
        var ls = t.LocalScale;
        float rot = isRoot ? 0 : t.LocalRotation;
        if (!isRoot && (ls.X != 1 || ls.Y != 1 || rot != 0))
        {
            var pivot = rt is null ? rect.Center : rect.Min + rect.Size * rt.Pivot;
            // Screen y is down, so a counter-clockwise turn on screen is a negative angle here.
            var local = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(ls.X, ls.Y)
                        * Matrix3x2.CreateRotation(-rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pivot);
            matrix = local * parentMatrix;
            scaleX *= ls.X;
            scaleY *= ls.Y;
            rotation += rot;
        }
        if (rt is not null)
        {
            rt.LayoutRect = rect;
            rt.CanvasMatrix = matrix;
        }
        if (group is not null)
        {
            alpha *= Math.Clamp(group.Alpha, 0, 1);
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }

        layout?.ArrangeChildren(rt!, rect);

        var frame = new UiElementFrame(rect, matrix, alpha, scaleX, scaleY, rotation);
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not UiGraphic g || !g.Enabled || g.IsDestroyed) continue;
            if (alpha > 0.001f && g.Alpha > 0.001f) g.Populate(context, frame);
            if (g.RaycastTarget && blocks) raycasts.Add(new UiRaycastEntry(g, rect, matrix, clip, interactable));
        }

        if (mask is not null)
        {
            var bounds = rt!.CanvasBounds;
            clip = clip.Intersect(bounds);
            context.List.PushClip(context.ToScreen(clip.Min), clip.Size * context.Scale, context.SortKey);
        }
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], rect, matrix, alpha, interactable, blocks, clip, scaleX, scaleY, rotation, context, raycasts, false);
        if (mask is not null) context.List.PopClip(context.SortKey);
    }
}
