/*
 * Builds the string names under which GameArt registers pictures and PieceArt looks them up.
 * Numbered and enum-based names are a prefix plus a formatted value, while one-off pictures have
 * constants. Both sides must get the name from here, since a changed prefix or constant no longer
 * matches names written out in data.
 */
using System.Globalization;

namespace Ringroad.Game;

/// <summary>The names the data files use for the game's pictures.</summary>
public static class SpriteNames
{
    public static string Item(int level) => "item_" + Two(level);
    public static string Car(int level) => "car_" + Two(level);
    public static string Badge(int level) => "badge_" + Two(level);
    public static string Helmet(int id) => "helmet_" + Two(id);
    public static string Face(int id) => "face_" + Two(id);

    /// <summary>
    /// Kinds other than the two listed share the name box_random.
    /// </summary>
    public static string Box(BoxType kind) => kind switch
    {
        BoxType.RewardBox => "box_reward",
        BoxType.ShopBox => "box_shop",
        _ => "box_random",
    };

    public static string Currency(CurrencyId id) => "currency_" + id.ToString().ToLowerInvariant();
    public static string Reward(RewardType id) => "reward_" + id.ToString().ToLowerInvariant();
    /// <summary>
    /// The key comes from EquipmentAbilities, not from the enum member's own name.
    /// </summary>
    public static string Equipment(EquipmentAbilityId id) => "equipment_" + EquipmentAbilities.GetKey(id);
    public static string EquipmentIcon(EquipmentAbilityId id) => "equipment_icon_" + EquipmentAbilities.GetKey(id);
    public static string Boost(TimeJumpId id) => "boost_" + id.ToString().ToLowerInvariant();
    public static string Mission(MissionType id) => "mission_" + MissionKeys.GetKey(id);

    public static string Flag(LanguageId id) => "flag_" + id.ToString().ToLowerInvariant();

    public const string BonusMoneyBag = "bonus_moneybag";
    public const string BonusBalloon = "bonus-balloon";

    public const string BoardCell = "board-cell";
    public const string BoardCellBack = "board-cell-back";
    public const string BoardCellMergeOutline = "board-cell-merge-outline";
    public const string BoardDeleteArea = "board-delete-area";
    public const string TrackFinishLine = "track-finish-line";
    public const string TrackMoon = "track-moon";
    public const string TrackFarPlanet = "track-far-planet";
    public const string FxStar = "fx-star";
    public const string FxSunshine = "fx-sunshine";
    public const string FxBurst = "fx-burst";
    public const string FxTrail = "fx-trail";
    public const string FxRaiseGoldBacking = "fx-raise-gold-backing";

    /// <summary>
    /// Pads to at least two digits: 7 gives 07, 30 stays 30 and 100 would keep all three.
    /// </summary>
    private static string Two(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}
