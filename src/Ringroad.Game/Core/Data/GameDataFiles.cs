/*
 * Gives a constant to the name of each JSON file in the game's data and to the folder they share.
 * The loader hands these names to its table reader and the validator puts the same constants into
 * its error messages, so a renamed file changes in one place. A new table needs a constant here,
 * an entry in All, a read in GameDataLoader.Load and a property on GameDataSet. Nothing ties All
 * to the constants, so a forgotten entry still compiles.
 */
namespace Ringroad.Game;

/// <summary>Where the data set lives in the shipped content, one file per table.</summary>
public static class GameDataFiles
{
    /// <summary>
    /// Kept apart from the constants below, which are bare file names without a path.
    /// </summary>
    public const string Folder = "data";

    public const string Items = "items.json";
    public const string Levels = "levels.json";
    public const string Units = "units.json";
    public const string Grid = "grid.json";
    public const string Colors = "colors.json";
    public const string Boxes = "boxes.json";
    public const string NumberIcons = "number_icons.json";
    public const string CurrencyIcons = "currency_icons.json";
    /// <summary>
    /// Rows have the same shape as those of the moving images; one reader serves both, and both
    /// need a row for each item level.
    /// </summary>
    public const string ItemImages = "item_images.json";
    public const string ItemMovingImages = "item_moving_images.json";
    public const string ItemHeads = "item_heads.json";
    public const string ItemFaces = "item_faces.json";
    public const string RandomReward = "random_reward.json";
    public const string RandomTouchBox = "random_touch_box.json";
    public const string RewardIcons = "reward_icons.json";
    public const string Equipment = "equipment.json";
    /// <summary>
    /// Holds a single row, shaped like a row of the equipment table but held to looser limits.
    /// </summary>
    public const string MultiReward = "multi_reward.json";
    public const string EquipmentImages = "equipment_images.json";
    public const string EquipmentIcons = "equipment_icons.json";
    public const string ItemShop = "item_shop.json";
    public const string ItemDiamondPrices = "item_diamond_prices.json";
    public const string Boosts = "boosts.json";
    public const string LevelUpRewards = "level_up_rewards.json";
    public const string DailyQuests = "daily_quests.json";
    public const string MissionIcons = "mission_icons.json";
    public const string Offline = "offline.json";
    public const string DiamondPack = "diamond_pack.json";
    public const string ShareRewards = "share_rewards.json";
    public const string Bonus = "bonus.json";
    public const string Wheel = "wheel.json";
    public const string LanguageIcons = "language_icons.json";

    /// <summary>Every file the loader reads.</summary>
    public static readonly string[] All =
    [
        Items, Levels, Units, Grid, Colors, Boxes, NumberIcons, CurrencyIcons, ItemImages, ItemMovingImages,
        ItemHeads, ItemFaces, RandomReward, RandomTouchBox, RewardIcons, Equipment, MultiReward, EquipmentImages,
        EquipmentIcons, ItemShop, ItemDiamondPrices, Boosts, LevelUpRewards, DailyQuests, MissionIcons, Offline,
        DiamondPack, ShareRewards, Bonus, Wheel, LanguageIcons,
    ];
}
