using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// Turns a recipe into pixels. Each shape's edge is anti-aliased from its signed distance;
/// outlines are solid bands placed as their <see cref="OutlinePlacement"/> says (outside by
/// default); shadows are blurred silhouettes. Ops are blended source-over in order; text ops are
/// left to the backend. The result has straight alpha; fully transparent pixels beside the sprite
/// carry their neighbours' colour so filtering doesn't darken edges. Safe to call from several
/// threads at once.
/// </summary>
public static class RecipeRasterizer
{
    /// <summary>Renders at <paramref name="scale"/> pixels per recipe unit; the image is the recipe size times scale, rounded up.</summary>
    public static RgbaImage Rasterize(SpriteRecipe recipe, float scale = 1)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (!(scale > 0) || float.IsInfinity(scale))
        {
            throw new ArgumentOutOfRangeException(nameof(scale), "Scale must be positive and finite.");
        }
        int width = PixelSize(recipe.Width, scale);
        int height = PixelSize(recipe.Height, scale);
        int count = width * height;
        // Scratch is private to this call and left to the collector: a shared pool would keep the
        // largest canvases of the warm-up alive for the rest of the run.
        var canvas = new Vector4[count];
        var scratch = new ShapeScratch();
        var mask = new CoverageMask();
        Matrix3x2 toScreen = Matrix3x2.CreateScale(scale);
        foreach (ShapeOp op in recipe.Ops)
        {
            Matrix3x2 toPixels = op.Transform * toScreen;
            if (!Matrix3x2.Invert(toPixels, out Matrix3x2 toLocal)
                || !mask.Build(op, new PlacedShape(op.Shape, toPixels, toLocal), toScreen, width, height, scratch))
            {
                continue;
            }
            if (op.Shadow is { } shadow && shadow.Color.A > 0)
            {
                Compositor.DrawShadow(canvas, width, height, mask, shadow, scale);
            }
            Vector4 outline = op.Outline is { } o ? Paint.Premultiply(o.Color) : Vector4.Zero;
            var paint = new PaintSampler(op.Paint, op.Shape.Min, op.Shape.Max);
            Compositor.DrawShape(canvas, width, mask, paint, outline, toLocal);
        }
        return ToImage(canvas, width, height);
    }

    private static int PixelSize(int size, float scale) => Math.Max(1, (int)MathF.Ceiling((size * scale) - 1e-3f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static RgbaImage ToImage(Vector4[] canvas, int width, int height)
    {
        var image = new RgbaImage(width, height);
        byte[] px = image.Pixels;
        for (int i = 0; i < width * height; i++)
        {
            Vector4 c = canvas[i];
            float a = c.W;
            if (a < 0.5f / 255f)
            {
                continue;
            }
            float un = 255f / a;
            int o = i * 4;
            px[o] = ToByte(c.X * un);
            px[o + 1] = ToByte(c.Y * un);
            px[o + 2] = ToByte(c.Z * un);
            px[o + 3] = ToByte(a * 255f);
        }
        EdgeBleed.Apply(image);
        return image;
    }

    private static byte ToByte(float v) => v >= 255f ? (byte)255 : (v <= 0 ? (byte)0 : (byte)(v + 0.5f));
}
