/*
 * Draws onto a row-major canvas of premultiplied colours, using coverage already computed in a
 * CoverageMask. DrawShape mixes outline and fill for each covered pixel, while DrawShadow blurs a
 * copy of the mask's silhouette and tints it. Both blend over what the canvas holds, so a shadow
 * must be drawn before the shape that lies on top of it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>Source-over blending of masks onto a premultiplied canvas.</summary>
internal static class Compositor
{
    /// <summary>
    /// Does no clipping of its own: the mask's box must lie inside the canvas, as CoverageMask
    /// ensures for the image size it is given.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawShape(Vector4[] canvas, int canvasWidth, CoverageMask mask, PaintSampler paint, Vector4 outline, Matrix3x2 toLocal)
    {
        // One pixel to the right adds the matrix's first row, which saves a full transform per
        // pixel.
        var stepX = new Vector2(toLocal.M11, toLocal.M12);
        float[] fill = mask.Fill;
        float[] outer = mask.Outer;
        for (int y = 0; y < mask.Height; y++)
        {
            int src = y * mask.Width;
            int dst = ((mask.Y0 + y) * canvasWidth) + mask.X0;
            Vector2 p = Vector2.Transform(new Vector2(mask.X0 + 0.5f, mask.Y0 + y + 0.5f), toLocal);
            for (int x = 0; x < mask.Width; x++, p += stepX)
            {
                float o = outer[src + x];
                if (o <= 0)
                {
                    continue;
                }
                float f = fill[src + x];
                // The outline takes only the coverage the fill leaves: with o = 1 and f = 0.25 it
                // weighs 0.75.
                Vector4 colour = (outline * (o - f)) + (f > 0 ? paint.Sample(p) * f : Vector4.Zero);
                ref Vector4 d = ref canvas[dst + x];
                d = colour + (d * (1 - colour.W));
            }
        }
    }

    /// <summary>Blurs the silhouette and lays it, tinted and offset, under what comes next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawShadow(Vector4[] canvas, int canvasWidth, int canvasHeight, CoverageMask mask, DropShadow shadow, float scale)
    {
        float blurPx = shadow.Blur * scale;
        int radius = blurPx > 0 ? BoxBlur.BoxRadius(blurPx) : 0;
        // Each pass spreads by the radius, so a blur of 12 pixels gives radius 4 and a margin of
        // 12 on every side.
        int margin = radius * BoxBlur.Passes;
        int w = mask.Width + (2 * margin);
        int h = mask.Height + (2 * margin);
        var buffer = new float[w * h];
        var temp = new float[w * h];
        for (int y = 0; y < mask.Height; y++)
        {
            Array.Copy(mask.Outer, y * mask.Width, buffer, ((y + margin) * w) + margin, mask.Width);
        }
        // A zero blur leaves the copied silhouette sharp, with no margin.
        if (radius > 0)
        {
            BoxBlur.Blur(buffer, temp, w, h, radius);
        }
        Vector4 tint = Paint.Premultiply(shadow.Color);
        int ox = mask.X0 - margin + (int)MathF.Round(shadow.Offset.X * scale);
        int oy = mask.Y0 - margin + (int)MathF.Round(shadow.Offset.Y * scale);
        // Limits the loops to buffer pixels that land on the canvas, since margin and offset can
        // push the box past any edge.
        int x0 = Math.Max(0, -ox);
        int x1 = Math.Min(w, canvasWidth - ox);
        int y0 = Math.Max(0, -oy);
        int y1 = Math.Min(h, canvasHeight - oy);
        for (int y = y0; y < y1; y++)
        {
            int src = y * w;
            int dst = ((oy + y) * canvasWidth) + ox;
            for (int x = x0; x < x1; x++)
            {
                float v = buffer[src + x];
                if (v <= 1e-4f)
                {
                    continue;
                }
                Vector4 colour = tint * v;
                ref Vector4 d = ref canvas[dst + x];
                d = colour + (d * (1 - colour.W));
            }
        }
    }
}
