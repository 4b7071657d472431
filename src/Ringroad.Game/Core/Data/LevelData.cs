namespace Ringroad.Game;

/// <summary>The player levels: experience to leave each level, board cells and track capacity.</summary>
public sealed class LevelData : DataTable<LevelProperty>
{
    public LevelData(IEnumerable<LevelProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<LevelProperty> _LevelProperties => Rows;

    /// <summary>Experience needed to leave <paramref name="level"/>; -1 when no row has that level.</summary>
    public int GetExpWithLevel(int level)
    {
        int factor = ExpFactor(level);
        var row = First(r => r.Level == level);
        return row is null ? -1 : row.LevelUpExp * factor;
    }

    /// <summary>The multiplier of the middle levels; it drops back to 1 from level 20 on.</summary>
    public static int ExpFactor(int level) => level switch
    {
        <= 8 => 1,
        <= 14 => 2,
        <= 17 => 3,
        <= 19 => 4,
        _ => 1,
    };

    /// <summary>Cells of the level's row, else of the last row; 0 for an empty table.</summary>
    public int GetMaxItemWithLevel(int level) =>
        (First(r => r.Level == level) ?? Last)?.MaxItem ?? 0;

    /// <summary>Cars of the level's row, else of the last row; 0 for an empty table.</summary>
    public int GetMaxItemInPlayWithLevel(int level) =>
        (First(r => r.Level == level) ?? Last)?.MaxItemInPlay ?? 0;

    /// <summary>The highest player level; 0 for an empty table.</summary>
    public int GetMaxLevel() => MaxOf(r => r.Level);

    private LevelProperty? Last => At(GetSize() - 1);
}
