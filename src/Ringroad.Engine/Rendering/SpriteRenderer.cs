using System.Numerics;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Rendering;

/// <summary>Draws a sprite at its transform in the world, in sorting layer and order.</summary>
public sealed class SpriteRenderer : Component, IWorldRenderer, IAlphaTarget
{
    public Sprite? Sprite { get; set; }
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Multiplies the colour's alpha; what fades drive.</summary>
    public float Alpha { get; set; } = 1f;

    public bool Enabled { get; set; } = true;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }

    /// <summary>
    /// When set, the sprite is drawn with the canvases, at this canvas sort order (above every canvas of a
    /// lower order), though it stays placed in the world: an effect shown over an open dialog.
    /// </summary>
    public int? OverlaySortOrder { get; set; }

    /// <summary>Draw size in world units; the sprite's own size when null.</summary>
    public Vector2? Size { get; set; }

    public Vector2 WorldSize
    {
        get
        {
            var s = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            var ls = Transform.LossyScale;
            return new Vector2(s.X * MathF.Abs(ls.X), s.Y * MathF.Abs(ls.Y));
        }
    }

    public void Render(RenderContext context)
    {
        if (!Enabled || Sprite is null || !GameObject.ActiveInHierarchy) return;
        float a = Alpha * (Color.A / 255f);
        if (a <= 0.001f) return;
        var cam = context.Camera;
        Transform.GetWorldPose(out var worldPos, out var worldRot, out var ls);
        if (ls.X == 0 || ls.Y == 0) return;
        var baseSize = Size ?? Sprite.WorldSize;
        var size = new Vector2(baseSize.X * MathF.Abs(ls.X), baseSize.Y * MathF.Abs(ls.Y)) * cam.PixelsPerUnit;
        var pos = cam.WorldToScreen(worldPos);
        context.List.AddSprite(Sprite, pos, size, Sprite.Pivot, -worldRot,
            Color.WithAlpha((byte)MathF.Round(Math.Clamp(a, 0, 1) * 255)),
            OverlaySortOrder is { } overlay ? DrawList.Key(1, overlay, OrderInLayer) : DrawList.Key(0, SortingLayer, OrderInLayer), FlipX ^ (ls.X < 0), FlipY ^ (ls.Y < 0));
    }
}
