/*
 * Keeps the touch-button report names as compile-time constants, so callers share one spelling and
 * can use them in switch cases or attributes. Each value is its member's name in lower snake case,
 * with a number standing as a word of its own: BuyBoost14Day gives buy_boost_14_day. The strings
 * are what a report carries, so renaming a member leaves reports unchanged while editing a value
 * starts a new name. Constants are copied into the assemblies that use them, which must be rebuilt
 * after a value changes.
 */
namespace Ringroad.Game;

/// <summary>The fixed names of the touch-button reports.</summary>
public static class TouchButtonNames
{
    public const string FindShop = "find_shop";
    public const string FindBoostShop = "find_boost_shop";
    public const string FindKittyShop = "find_kitty_shop";
    public const string FindWheelLucky = "find_wheel_lucky";
    public const string FindUpgradeShop = "find_upgrade_shop";
    public const string FindDiamonds = "find_diamonds";
    public const string FindFoodShop = "find_food_shop";
    public const string FindMission = "find_mission";
    public const string FindMoreCash = "find_more_cash";
    public const string FindSpeedUp = "find_speed_up";
    public const string FindExchange = "find_exchange";
    public const string FindSettings = "find_settings";
    public const string TouchRateUs = "touch_rate_us";
    public const string DiamondsForMoreOfflineCoins = "diamonds_for_more_offline_coins";
    public const string WatchAdsForMoreOfflineCoins = "watch_ads_for_more_offline_coins";
    public const string BuySpeedUpdateDiamonds = "buy_speed_update_diamonds";
    public const string WatchAdsForSpeedUp = "watch_ads_for_speed_up";
    /// <summary>
    /// This value has no "for", unlike its watch_ads_for neighbours, so it must be matched exactly
    /// as spelled.
    /// </summary>
    public const string WatchAdsMoreCash = "watch_ads_more_cash";
    public const string BuyBoost1Day = "buy_boost_1_day";
    public const string BuyBoost7Day = "buy_boost_7_day";
    public const string BuyBoost14Day = "buy_boost_14_day";
    public const string BuyBoost30Day = "buy_boost_30_day";
    public const string FreeBonusCashReward = "free_bonus_cash_reward";
    public const string WatchAdsForBonusDiamonds = "watch_ads_for_bonus_diamonds";
    public const string WatchAdsForBonusCash = "watch_ads_for_bonus_cash";
    public const string GetDoubleRewardLevelUp = "get_double_reward_level_up";
    public const string WatchAdsDoubleRewardLevelUp = "watch_ads_double_reward_level_up";
    public const string DoubleRewardUnlockItem = "double_reward_unlock_item";
    /// <summary>
    /// Starts with watch_reward_ads, so a search on the prefix watch_ads does not find it.
    /// </summary>
    public const string WatchRewardAdsForSpin = "watch_reward_ads_for_spin";
    public const string AcceptRateMe = "accept_rate_me";
    public const string IgnoreRateMe = "ignore_rate_me";
    public const string AcceptUpdateMessage = "accept_update_message";
    public const string IgnoreUpdateMessage = "ignore_update_message";
}
