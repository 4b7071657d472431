namespace Ringroad.Game;

/// <summary>What a mission or wheel reward delivers; the quantity's meaning depends on the kind.</summary>
public enum RewardType
{
    /// <summary>Seconds of multiplied-reward time.</summary>
    X5RewardCoins = 0,
    Diamonds = 1,
    /// <summary>Seconds of speed-up.</summary>
    SpeedUp = 2,
    /// <summary>Number of reward boxes.</summary>
    Box = 3,
    /// <summary>Coins, with the reward's unit.</summary>
    Cash = 4,
}
