using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The sprite of one item level.</summary>
public sealed class ItemProperties
{
    public int Level { get; init; }
    public Sprite? Icon { get; init; }
}
