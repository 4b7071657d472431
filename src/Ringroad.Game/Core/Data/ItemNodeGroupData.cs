namespace Ringroad.Game;

/// <summary>The item levels, one row per level.</summary>
public sealed class ItemNodeGroupData : DataTable<ItemNodeData>
{
    public ItemNodeGroupData(IEnumerable<ItemNodeData>? rows = null) : base(rows) { }

    public IReadOnlyList<ItemNodeData> _ItemNodeDatas => Rows;

    /// <summary>The row of <paramref name="level"/>, else the first row; null only for an empty table.</summary>
    public ItemNodeData? GetDataItemWithLevel(int level) => First(r => r.Level == level) ?? At(0);

    /// <summary>The row at <paramref name="index"/>; null outside the table.</summary>
    public ItemNodeData? GetDataWithIndex(int index) => At(index);

    /// <summary>The highest item level, where merging stops; 0 for an empty table.</summary>
    public int GetMaxLevel() => MaxOf(r => r.Level);
}
