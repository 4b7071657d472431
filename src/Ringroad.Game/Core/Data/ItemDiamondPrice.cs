namespace Ringroad.Game;

/// <summary>The diamond price of one item level.</summary>
public sealed class ItemDiamondPrice
{
    public int Level { get; init; }
    public int Price { get; init; }
}
