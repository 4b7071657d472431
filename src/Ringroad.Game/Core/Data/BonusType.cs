namespace Ringroad.Game;

/// <summary>What the bonus balloon offers. Only <see cref="FreeDiamonds"/>, <see cref="FreeCash"/> and <see cref="X5Cash"/> pay.</summary>
public enum BonusType
{
    None = 0,
    X5RewardCoins = 1,
    RandomBox = 2,
    /// <summary>Diamonds for a video.</summary>
    FreeDiamonds = 3,
    /// <summary>Coins at once: seconds of the real earning rate.</summary>
    FreeCash = 4,
    /// <summary>Coins for a video: seconds of the real earning rate.</summary>
    X5Cash = 5,
}
