using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Weighted draw of the item level inside a box, by the highest unlocked item level.</summary>
public sealed class RandomReward : DataTable<RandomRewardProperty>
{
    public RandomReward(IEnumerable<RandomRewardProperty>? rows = null) : base(rows) { }

    // Only used when no host is running (tools); the game always draws from the host's source.
    private static readonly GameRandom FallbackRandom = new();

    public IReadOnlyList<RandomRewardProperty> _RewardProperties => Rows;

    /// <summary>An item level drawn with the current host's random source.</summary>
    public int GetRandomItemLevel(int level)
    {
        return GetRandomItemLevel(level, GameHost.CurrentOrNull?.Random ?? FallbackRandom);
    }

    /// <summary>
    /// Draws from the first row of <paramref name="level"/> that yields a level; past the last row's
    /// level it draws from the last row; otherwise, and for an empty table, level 1.
    /// </summary>
    public int GetRandomItemLevel(int level, GameRandom random)
    {
        foreach (var row in Rows)
        {
            if (row.Level == level && Draw(row, random) is { } drawn) return drawn;
        }
        var last = At(GetSize() - 1);
        if (last is null || last.Level >= level) return 1;
        return Draw(last, random) ?? 1;
    }

    private static int? Draw(RandomRewardProperty row, GameRandom random)
    {
        int sum = 0;
        foreach (var d in row.Details) sum += d.Percent;
        int r = sum > 0 ? random.Range(0, sum) : 0;
        int running = 0;
        foreach (var d in row.Details)
        {
            running += d.Percent;
            if (running > r) return d.ItemLevel;
        }
        return null;
    }
}
