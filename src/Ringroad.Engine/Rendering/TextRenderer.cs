/*
 * Turns a string placed in the world into at most one text command per Render call. Render works
 * out the visible alpha and the pixel height, then centres the line by its measured size. That
 * measurement is kept between calls and redone when the text or the pixel height changes, so a
 * still label is not measured again.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Rendering;

/// <summary>A line of text standing in the world (rising coin amounts), centred on its transform.</summary>
public sealed class TextRenderer : Component, IWorldRenderer, IAlphaTarget
{
    private string _text = "";
    private float _measuredSize = -1;
    private Vector2 _measured;

    public string Text
    {
        get => _text;
        // Resetting the size makes the next draw measure the new text; null becomes empty, which
        // Render skips.
        set { if (_text != value) { _text = value ?? ""; _measuredSize = -1; } }
    }

    /// <summary>Height of the text in world units.</summary>
    public float FontSize { get; set; } = 0.5f;
    public Color32 Color { get; set; } = Color32.White;
    public Color32 OutlineColor { get; set; } = Color32.Clear;
    public float Alpha { get; set; } = 1f;
    public bool Enabled { get; set; } = true;
    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }

    /// <summary>When set, the text is drawn with the canvases at this sort order, as <see cref="SpriteRenderer.OverlaySortOrder"/>.</summary>
    public int? OverlaySortOrder { get; set; }

    public void Render(RenderContext context)
    {
        if (!Enabled || _text.Length == 0 || !GameObject.ActiveInHierarchy) return;
        float a = Alpha * (Color.A / 255f);
        if (a <= 0.001f) return;
        var cam = context.Camera;
        // With a 1920-pixel viewport and orthographic size 9.6, one unit is 100 pixels, so font
        // size 0.5 at scale 1 gives 50.
        float px = FontSize * cam.PixelsPerUnit * MathF.Abs(Transform.LossyScale.Y);
        if (px < 1f) return;
        // px is at least 1 here, so the -1 marker can never match it.
        if (_measuredSize != px)
        {
            _measured = context.Measurer.Measure(_text, px);
            _measuredSize = px;
        }
        var center = cam.WorldToScreen(Transform.Position);
        byte alpha = (byte)MathF.Round(Math.Clamp(a, 0, 1) * 255);
        context.List.AddText(_text, center - _measured / 2f, px, Color.WithAlpha(alpha),
            OverlaySortOrder is { } overlay ? DrawList.Key(1, overlay, OrderInLayer) : DrawList.Key(0, SortingLayer, OrderInLayer),
            OutlineColor.A == 0 ? default : OutlineColor.WithAlpha((byte)(OutlineColor.A * a)), OutlineColor.A == 0 ? 0 : MathF.Max(1f, px / 14f));
    }
}
