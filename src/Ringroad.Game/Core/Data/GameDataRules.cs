namespace Ringroad.Game;

/// <summary>What a data set must fit: the board it is laid out on and how far its economy is checked.</summary>
public sealed record GameDataRules
{
    /// <summary>Columns of the largest board.</summary>
    public int BoardColumns { get; init; } = 4;

    /// <summary>Rows of the largest board.</summary>
    public int BoardRows { get; init; } = 5;

    /// <summary>Item levels the game stores per-level lists for.</summary>
    public int ItemLevels { get; init; } = GameConfig.TotalItem;

    /// <summary>Purchases or upgrades of one level the unit table must still be able to print.</summary>
    public int PurchasesChecked { get; init; } = 100;

    /// <summary>Seconds of the longest time jump, which pays that long at the top earning rate.</summary>
    public double LongestJumpSeconds { get; init; } = 30 * 86400;

    /// <summary>The most the earning rate is multiplied by at once (more cash plus the multiplied reward).</summary>
    public double HighestEarningFactor { get; init; } = 8;

    public int BoardCells => BoardColumns * BoardRows;

    public static GameDataRules Default { get; } = new();
}
