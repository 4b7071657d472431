namespace Ringroad.Game;

/// <summary>Level-up rewards by player level.</summary>
public sealed class RewardLevelup : DataTable<RewardLevelUpProperty>
{
    public RewardLevelup(IEnumerable<RewardLevelUpProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<RewardLevelUpProperty> RewardLevelUpProperties => Rows;

    /// <summary>The row of <paramref name="level"/>, else the last row; null for an empty table.</summary>
    public RewardLevelUpProperty? GetReward(int level) => First(r => r.Level == level) ?? At(GetSize() - 1);
}
