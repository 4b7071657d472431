/*
 * Runs each op through the same path: measure the text at pixel size, align it in its scaled box,
 * paint the outline band if there is one, then draw the letters on top. The letters go straight
 * onto the recipe's pixels through a raylib image header that borrows them, while the outline
 * needs a scratch layer whose alpha becomes the coverage that the band is built from. Nothing is
 * kept between calls, and the image is changed in place.
 */
using System.Numerics;
using Raylib_cs;
using Ringroad.Engine.Sprites;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// Draws a recipe's text ops onto its rasterised pixels with the real font, glyph by glyph from the
/// atlas images, placed by the same layout the measurer uses. Outlines are an even band found from
/// the distance to the letters, so wide ones stay round.
/// </summary>
internal static unsafe class TextOpPainter
{
    public static void Paint(RgbaImage image, IReadOnlyList<TextOp> ops, float scale, GameFont font)
    {
        if (ops.Count == 0) return;
        foreach (var op in ops)
        {
            float em = op.Size * scale;
            if (op.Text.Length == 0 || em < 1f) continue;
            var measured = font.Measure(op.Text, em);
            // The space left in the box is shared out by alignment: a box 100 wide at scale 2 with
            // text measuring 150 leaves 50, so centred text starts 25 in. Text wider than its box
            // makes this negative and spills over.
            var at = new Vector2(
                op.Box.X * scale + (op.Box.Width * scale - measured.X) * Fraction(op.HAlign),
                op.Box.Y * scale + (op.Box.Height * scale - measured.Y) * Fraction(op.VAlign));
            if (op.OutlineColor is { A: > 0 } outline && op.OutlineWidth > 0)
                PaintOutline(image, op.Text, at, measured, em, MathF.Max(1f, op.OutlineWidth * scale), outline, font);
            // Pinned because the header holds a raw pointer into the pixels; it must not outlive
            // this block or be unloaded by raylib.
            fixed (byte* pixels = image.Pixels)
            {
                var dst = Wrap(pixels, image.Width, image.Height);
                font.DrawOnImage(&dst, op.Text, at, em, ToColor(op.Color));
            }
        }
    }

    private static void PaintOutline(RgbaImage image, string text, Vector2 at, Vector2 measured, float em, float width,
        Color32 color, GameFont font)
    {
        // The layer starts on a whole pixel so that its band maps one to one onto the image, and
        // the text keeps its fraction: at 10.4 with width 3, pad is 5, the layer starts at 5 and
        // the text is drawn at 5.4.
        int pad = (int)MathF.Ceiling(width) + 2;
        int ox = (int)MathF.Floor(at.X) - pad, oy = (int)MathF.Floor(at.Y) - pad;
        int w = (int)MathF.Ceiling(measured.X) + 2 * pad + 2, h = (int)MathF.Ceiling(measured.Y) + 2 * pad + 2;
        var coverage = new float[w * h];
        var layer = RL.GenImageColor(w, h, new Color(0, 0, 0, 0));
        try
        {
            font.DrawOnImage(&layer, text, at - new Vector2(ox, oy), em, Color.White);
            var px = (byte*)layer.Data;
            for (int i = 0; i < coverage.Length; i++) coverage[i] = px[i * 4 + 3] / 255f;
        }
        finally
        {
            RL.UnloadImage(layer);
        }
        var band = DistanceOutline.Build(coverage, w, h, width);
        BlendOver(image, ox, oy, w, h, band, color);
    }

    /// <summary>Straight-alpha source-over of one colour with per-pixel coverage.</summary>
    private static void BlendOver(RgbaImage image, int ox, int oy, int w, int h, float[] coverage, Color32 color)
    {
        var dst = image.Pixels;
        float ca = color.A / 255f;
        for (int y = 0; y < h; y++)
        {
            int iy = oy + y;
            if ((uint)iy >= (uint)image.Height) continue;
            for (int x = 0; x < w; x++)
            {
                int ix = ox + x;
                float sa = coverage[y * w + x] * ca;
                // The cast turns a negative coordinate into a huge one, so one comparison clips
                // both sides. Skipping zero coverage also keeps outA above zero for the division
                // in Channel.
                if ((uint)ix >= (uint)image.Width || sa <= 0) continue;
                int o = (iy * image.Width + ix) * 4;
                float da = dst[o + 3] / 255f;
                float outA = sa + da * (1 - sa);
                float keep = da * (1 - sa);
                dst[o] = Channel(color.R, dst[o], sa, keep, outA);
                dst[o + 1] = Channel(color.G, dst[o + 1], sa, keep, outA);
                dst[o + 2] = Channel(color.B, dst[o + 2], sa, keep, outA);
                dst[o + 3] = (byte)MathF.Round(outA * 255f);
            }
        }
    }

    private static byte Channel(byte src, byte dst, float sa, float keep, float outA) =>
        (byte)Math.Clamp(MathF.Round((src * sa + dst * keep) / outA), 0, 255);

    private static Image Wrap(byte* pixels, int width, int height) => new()
    {
        Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    private static float Fraction(TextHAlign a) => a switch { TextHAlign.Left => 0f, TextHAlign.Right => 1f, _ => 0.5f };
    private static float Fraction(TextVAlign a) => a switch { TextVAlign.Top => 0f, TextVAlign.Bottom => 1f, _ => 0.5f };

    private static Color ToColor(Color32 c) => new(c.R, c.G, c.B, c.A);
}
