namespace Ringroad.Game;

/// <summary>Every table of the data set, loaded and checked; <see cref="AssignTo"/> hands them to the data holder.</summary>
public sealed class GameDataSet
{
    public required ItemNodeGroupData Items { get; init; }
    public required LevelData Levels { get; init; }
    public required Unit Units { get; init; }
    public required GridNodeData Grid { get; init; }
    public required ColorData Colors { get; init; }
    public required BoxData Boxes { get; init; }
    public required NumberIcon NumberIcons { get; init; }
    public required CurrencyImage CurrencyIcons { get; init; }
    /// <summary>Item sprites of the board, the quick-buy button and the shop.</summary>
    public required ItemNodeImage ItemImages { get; init; }
    /// <summary>Car sprites of the track.</summary>
    public required ItemNodeImage ItemMovingImages { get; init; }
    public required ItemsData ItemHeads { get; init; }
    public required ItemsData ItemFaces { get; init; }
    /// <summary>Contents of reward boxes.</summary>
    public required RandomReward RandomReward { get; init; }
    /// <summary>Contents of the free box.</summary>
    public required RandomReward RandomTouchBox { get; init; }
    public required RewardIcon RewardIcons { get; init; }
    public required EquipmentGroupData Equipment { get; init; }
    public required EquipmentData MultiReward { get; init; }
    public required EquipmentImage EquipmentImages { get; init; }
    public required EquipmentIconData EquipmentIcons { get; init; }
    public required ItemShopDetail ItemShop { get; init; }
    public required ItemDiamondPrices ItemDiamondPrices { get; init; }
    public required BoostData Boosts { get; init; }
    public required RewardLevelup LevelUpRewards { get; init; }
    /// <summary>The daily missions, in the dialog's order.</summary>
    public required IReadOnlyList<MissionData> DailyQuests { get; init; }
    public required MissionIcon MissionIcons { get; init; }
    /// <summary>The bands of the welcome-back pay; the offline manager holds it, not the data holder.</summary>
    public required OfflineData Offline { get; init; }
    /// <summary>The free-diamonds pack of the diamond dialog.</summary>
    public required DiamondPackData DiamondPack { get; init; }
    /// <summary>Coins for unlocking each item level.</summary>
    public required ShareData ShareRewards { get; init; }
    /// <summary>The bonus balloon's reward table.</summary>
    public required BonusData Bonus { get; init; }
    /// <summary>The lucky wheel's slots.</summary>
    public required WheelLuckyData Wheel { get; init; }
    /// <summary>A flag per language.</summary>
    public required LanguageIcon LanguageIcons { get; init; }

    /// <summary>Sets every table reference of the data holder; call it before the holder wakes.</summary>
    public void AssignTo(GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        data.CurrencyIcon = CurrencyIcons;
        data.ItemDataGroup = Items;
        data.GridNodeData = Grid;
        data.ItemMoving = ItemMovingImages;
        data.ItemNodeIdleImage = ItemImages;
        data.EquipmentData = Equipment;
        data.EquipmentIconData = EquipmentIcons;
        data.EquipmentImage = EquipmentImages;
        data.MultiRewardData = MultiReward;
        data.ItemShopDetail = ItemShop;
        data.ItemDiamondPrices = ItemDiamondPrices;
        data.BoostData = Boosts;
        data.NumberIcon = NumberIcons;
        data.RewardLevelup = LevelUpRewards;
        data.ItemHeadData = ItemHeads;
        data.ItemFaceData = ItemFaces;
    }
}
