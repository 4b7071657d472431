namespace Ringroad.Game;

/// <summary>The permanent upgrades of the equipment page; the value indexes <see cref="EquipmentAbilities.EquipmentKey"/>.</summary>
public enum EquipmentAbilityId
{
    None = 0,
    IncreaseEarnCoins = 1,
    DiscountBuy = 2,
    MultiRewardCoins = 3,
    DiscountUpgradeItems = 4,
    DiscountUpgradeFood = 5,
    IncreaseEarnFood = 6,
}
