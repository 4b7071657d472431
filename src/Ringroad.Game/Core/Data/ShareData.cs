namespace Ringroad.Game;

/// <summary>Unlock rewards by item level (the unlock dialog's coins).</summary>
public sealed class ShareData : DataTable<ShareDataProperty>
{
    public ShareData(IEnumerable<ShareDataProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<ShareDataProperty> _ShareDataProperties => Rows;

    /// <summary>The reward value of the first row of <paramref name="level"/>; 0 when there is none.</summary>
    public double GetRewardValue(int level) => First(r => r.ItemLevel == level)?.ValueReward ?? 0;

    /// <summary>The reward unit of the first row of <paramref name="level"/>; 0 when there is none.</summary>
    public int GetRewardUnit(int level) => First(r => r.ItemLevel == level)?.UnitReward ?? 0;
}
