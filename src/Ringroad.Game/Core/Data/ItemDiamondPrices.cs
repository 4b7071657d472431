namespace Ringroad.Game;

/// <summary>Diamond prices of the item levels sold for diamonds.</summary>
public sealed class ItemDiamondPrices : DataTable<ItemDiamondPrice>
{
    public ItemDiamondPrices(IEnumerable<ItemDiamondPrice>? rows = null) : base(rows) { }

    public IReadOnlyList<ItemDiamondPrice> _Prices => Rows;

    /// <summary>The diamond price of <paramref name="level"/>; -1 when no row has it.</summary>
    public int GetPrice(int level) => First(r => r.Level == level)?.Price ?? -1;
}
