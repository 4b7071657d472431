using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Ui;

/// <summary>Something a UI element draws (image, text). It can also be what a press hits.</summary>
public abstract class UiGraphic : Component, IAlphaTarget
{
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Multiplies the colour's alpha; what fades drive.</summary>
    public float Alpha { get; set; } = 1f;

    public bool Enabled { get; set; } = true;

    /// <summary>Whether a press on it is caught by the UI.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies <see cref="Color"/>, alpha included; a button with this as its target graphic drives it.</summary>
    public Color32 Tint { get; set; } = Color32.White;

    /// <summary>0..1 towards grey; a button with this as its target graphic drives it when disabled.</summary>
    public float Greyscale { get; set; }

    /// <summary>Adds this graphic's commands for its laid-out element.</summary>
    protected internal abstract void Populate(UiDrawContext context, in UiElementFrame frame);

    /// <summary>The colour to draw <paramref name="color"/> with this frame: greyed, tinted and faded by this graphic and what is above it.</summary>
    protected Color32 ResolveColor(Color32 color, in UiElementFrame frame)
    {
        float grey = MathF.Max(Greyscale, frame.Greyscale);
        float r = color.R, g = color.G, b = color.B;
        if (grey > 0)
        {
            float lum = 0.299f * r + 0.587f * g + 0.114f * b;
            grey = MathF.Min(grey, 1f);
            r += (lum - r) * grey;
            g += (lum - g) * grey;
            b += (lum - b) * grey;
        }
        var t = Tint;
        var ft = frame.Tint;
        const float inv = 1f / (255f * 255f);
        r *= t.R * ft.R * inv;
        g *= t.G * ft.G * inv;
        b *= t.B * ft.B * inv;
        float a = color.A * (t.A * ft.A * inv) * Math.Clamp(Alpha, 0f, 1f) * Math.Clamp(frame.Alpha, 0f, 1f);
        return new Color32(ToByte(r), ToByte(g), ToByte(b), ToByte(a));
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);
}
