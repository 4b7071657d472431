using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Raylib;

/// <summary>One sprite being rasterised off the main thread for one atlas generation.</summary>
internal sealed class RasterJob
{
    private readonly GameFont _font;

    public RasterJob(Sprite sprite, float generationQuality, GameFont font)
    {
        _font = font;
        Sprite = sprite;
        GenerationQuality = generationQuality;
        Scale = SnapScale(sprite.Width, sprite.Height, generationQuality);
    }

    public Sprite Sprite { get; }
    public float GenerationQuality { get; }

    /// <summary>The scale actually used: the generation's, nudged up so the image edges fall on whole pixels.</summary>
    public float Scale { get; }

    public Task<RgbaImage>? Task { get; private set; }

    /// <summary>Set when the shapes rasterised but the text could not be drawn on them.</summary>
    public string? TextError { get; private set; }

    /// <summary>Rasterises the shapes and paints the text, all on a worker.</summary>
    public void Start()
    {
        var recipe = Sprite.Recipe;
        float scale = Scale;
        var font = _font;
        Task = System.Threading.Tasks.Task.Run(() =>
        {
            var image = RecipeRasterizer.Rasterize(recipe, scale);
            try
            {
                TextOpPainter.Paint(image, recipe.TextOps, scale, font);
            }
            catch (Exception e)
            {
                TextError = e.Message;
            }
            return image;
        });
    }

    /// <summary>
    /// A scale at which width and height both come out whole, so a picture that fills its box to the
    /// edge (a background) has no half-covered last row or column to show as a faint seam. Only up to
    /// a quarter more than asked; beyond that just the longer side comes out whole.
    /// </summary>
    internal static float SnapScale(int width, int height, float scale)
    {
        int g = Gcd(width, height);
        float snapped = MathF.Ceiling(scale * g - 1e-4f) / g;
        if (snapped <= scale * 1.25f) return snapped;
        int longer = Math.Max(width, height);
        return MathF.Ceiling(scale * longer - 1e-4f) / longer;
    }

    private static int Gcd(int a, int b)
    {
        while (b != 0) (a, b) = (b, a % b);
        return a;
    }
}
