using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The level badge of one item level.</summary>
public sealed class NumberProperty
{
    public int id { get; init; }
    public Sprite? icon { get; init; }
}
