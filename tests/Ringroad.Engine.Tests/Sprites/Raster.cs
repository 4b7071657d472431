/*
 * Builds a recipe with a callback, rasterises it and offers pixel checks, so the sprite tests can
 * state a drawing in one expression. Tests needing the recipe itself, for its text or hash,
 * construct it directly.
 */
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

/// <summary>Small helpers for reading rasterised test sprites.</summary>
internal static class Raster
{
    /// <summary>
    /// The colours are opaque, so a fully covered pixel can be compared exactly.
    /// </summary>
    public static readonly Color32 Red = new(220, 30, 40);
    public static readonly Color32 Blue = new(30, 60, 230);
    public static readonly Color32 Ink = new(20, 10, 40);

    public static RgbaImage Draw(int width, int height, Action<SpriteRecipe> build, float scale = 1)
    {
        var recipe = new SpriteRecipe(width, height, "test");
        build(recipe);
        return RecipeRasterizer.Rasterize(recipe, scale);
    }

    public static byte Alpha(this RgbaImage image, int x, int y) => image.GetPixel(x, y).A;

    public static void Near(Color32 expected, Color32 actual, int tolerance = 1)
    {
        // Alpha is compared like the colour channels, and a difference equal to the tolerance
        // still passes.
        bool close = Math.Abs(expected.R - actual.R) <= tolerance
            && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance
            && Math.Abs(expected.A - actual.A) <= tolerance;
        Assert.True(close, $"expected {expected} ±{tolerance}, got {actual}");
    }
}
