namespace Ringroad.Game;

/// <summary>The reward of reaching one player level.</summary>
public sealed class RewardLevelUpProperty
{
    public int Level { get; init; }
    public int diamond_reward { get; init; }
    public float coins_reward { get; init; }
    public int coins_unit_reward { get; init; }
}
