using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Ui;

/// <summary>
/// A sprite stretched over its element, or a solid rectangle of <see cref="UiGraphic.Color"/> when it has
/// no sprite. Fills: horizontal from the left, vertical from the bottom, radial clockwise from the top;
/// <see cref="FillFromEnd"/> starts from the right, the top, or turns counter-clockwise. A solid
/// rectangle does horizontal and vertical fills itself; a radial fill needs a sprite.
/// </summary>
public sealed class UiImage : UiGraphic, IFillTarget
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's aspect ratio, centred in the element.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
    }

    public bool FillFromEnd { get; set; }

    /// <summary>Sizes the element to the sprite's design size (one design pixel per canvas unit).</summary>
    public UiImage SetNativeSize()
    {
        if (Sprite is not null && GetComponent<RectTransform>() is { } rt) rt.SizeDelta = new Vector2(Sprite.Width, Sprite.Height);
        return this;
    }

    protected internal override void Populate(UiDrawContext context, in UiElementFrame frame)
    {
        var color = ResolveColor(Color, frame);
        if (color.A == 0) return;
        bool filling = FillMethod != FillMethod.None;
        if (filling && _fillAmount <= 0f) return;
        var rect = frame.Rect;
        if (Sprite is null)
        {
            if (filling) rect = Crop(rect);
            context.Rect(frame, rect, color);
            return;
        }
        if (PreserveAspect) rect = FitAspect(rect, Sprite.Width, Sprite.Height);
        context.Sprite(Sprite, frame, rect, color, FillMethod, filling ? _fillAmount : 1f, FillFromEnd);
    }

    private ScreenRect Crop(ScreenRect r)
    {
        float f = _fillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                return FillFromEnd ? new ScreenRect(r.X + r.Width * (1 - f), r.Y, r.Width * f, r.Height) : r with { Width = r.Width * f };
            case FillMethod.Vertical:
                return FillFromEnd ? r with { Height = r.Height * f } : new ScreenRect(r.X, r.Y + r.Height * (1 - f), r.Width, r.Height * f);
            default:
                return r;
        }
    }

    private static ScreenRect FitAspect(ScreenRect r, int width, int height)
    {
        if (width <= 0 || height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float aspect = (float)width / height;
        float w = r.Width, h = r.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new ScreenRect(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }
}
