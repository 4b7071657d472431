using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Rendering;

/// <summary>
/// A picture made from a recipe: its design size in pixels, its pivot and how many design pixels make
/// one world unit. The backend rasterises the recipe once and caches it under <see cref="Handle"/>.
/// </summary>
public sealed class Sprite
{
    private static int _nextHandle;

    public Sprite(SpriteRecipe recipe, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        Recipe = recipe;
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Handle = Interlocked.Increment(ref _nextHandle);
    }

    public SpriteRecipe Recipe { get; }
    public string Key => Recipe.Key;
    public int Width => Recipe.Width;
    public int Height => Recipe.Height;
    public float PixelsPerUnit { get; }

    /// <summary>0..1 from the left and from the top.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Process-wide id the backend caches the texture under.</summary>
    public int Handle { get; }

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => $"Sprite({Key} {Width}x{Height})";
}
