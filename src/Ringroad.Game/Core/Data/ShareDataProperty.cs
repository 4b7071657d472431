namespace Ringroad.Game;

/// <summary>The coin reward for unlocking one item level: a money amount (value, unit).</summary>
public sealed class ShareDataProperty
{
    public int ItemLevel { get; init; }
    public double ValueReward { get; init; }
    public int UnitReward { get; init; }
}
