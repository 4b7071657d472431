using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>One name of the catalog: its recipe function and the sprite once built.</summary>
internal sealed class SpriteCatalogEntry(Func<SpriteRecipe> recipe, float pixelsPerUnit, Vector2? pivot)
{
    public Func<SpriteRecipe> Recipe { get; } = recipe;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public Vector2? Pivot { get; } = pivot;
    public Ringroad.Engine.Rendering.Sprite? Sprite { get; set; }
}
