namespace Ringroad.Game;

/// <summary>The unlock price of one board cell.</summary>
public sealed class GridNodeProperty
{
    public CurrencyId CurrencyId { get; init; }
    public int Level { get; init; }
    public float Price { get; init; }
    public int PriceUnit { get; init; }
}
