namespace Ringroad.Game;

/// <summary>One band of the time away: from <see cref="Min_Time"/> to <see cref="Max_time"/> hours, paying <see cref="PercentProfit"/> % of it.</summary>
public sealed class OfflineProperty
{
    public int Min_Time { get; init; }
    public int Max_time { get; init; }
    public int PercentProfit { get; init; }
}
