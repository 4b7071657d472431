namespace Ringroad.Game;

/// <summary>Cell prices by level and currency.</summary>
public sealed class GridNodeData : DataTable<GridNodeProperty>
{
    public GridNodeData(IEnumerable<GridNodeProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<GridNodeProperty> grid_node_properties => Rows;

    /// <summary>The row of <paramref name="level"/>; a locked row with zero price when none.</summary>
    public GridNodeProperty GetData(int level) =>
        First(r => r.Level == level) ?? new GridNodeProperty { CurrencyId = CurrencyId.Lock, Level = 0, Price = 0, PriceUnit = 0 };
}
