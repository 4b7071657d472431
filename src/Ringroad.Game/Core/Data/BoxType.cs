namespace Ringroad.Game;

/// <summary>The kinds of box that drop onto the board.</summary>
public enum BoxType
{
    /// <summary>The free box that drops on a timer.</summary>
    RandomBox = 0,
    /// <summary>A box given as a reward by missions and the lucky wheel.</summary>
    RewardBox = 1,
    /// <summary>A box bought in the shop or with the quick-buy button.</summary>
    ShopBox = 2,
}
