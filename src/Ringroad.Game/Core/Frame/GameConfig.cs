namespace Ringroad.Game;

/// <summary>Tuning constants of the game, and the start-up values the application manager fills in.</summary>
public static class GameConfig
{
    public const int DistanceLoadLevel = 4;
    /// <summary>Cap of the stored speed-up time, seconds.</summary>
    public const float MaxTimeSpeedUp = 480.0f;
    /// <summary>Seconds of speed-up per grant.</summary>
    public const int TimeSpeedUp = 150;
    /// <summary>Seconds of more-cash time per grant, also its cap.</summary>
    public const int TimeMoreCash = 1800;
    public const int AdsShopFullScreen = 4;
    public const int AdsTimeReloadFullscreen = 120;
    /// <summary>Seconds per regained wheel turn.</summary>
    public const int NextTimeWaitingForSpin = 600;
    /// <summary>Cap of stored wheel turns.</summary>
    public const int MaxNumberTurnForSpin = 3;
    /// <summary>Waiting time of the free-diamonds offer, seconds.</summary>
    public const int MaxTimeWaitingAdsForFreeDiamonds = 120;
    public const int MaxTimeEarnDiamondsFree = 3;
    public const int MaxTimeWaitingAppearBonus = 120;
    public const int MaxTimeWaitingAppearCurrency = 30;
    /// <summary>Cap of the multiplied-reward time, seconds.</summary>
    public const int MaxTimeMultiRewardCoins = 120;
    public const float ValueEarnCoinsMultiTime = 0.0f;
    public const int DiamondsForSpin = 2;
    /// <summary>Length of a daily-mission period, seconds.</summary>
    public const int MaxTimeForNextDailyQuest = 86400;
    /// <summary>Diamond price of the diamond option of the offline dialog.</summary>
    public const int DiamondUseForRevenueOffline = 5;
    /// <summary>Offline-earnings multiplier of the advertisement option.</summary>
    public const int RevenueCanGetFromAds = 7;
    /// <summary>Offline-earnings multiplier of the diamond option.</summary>
    public const int RevenueCanGetFromDiamond = 3;
    public const int RevenueCanGetFromMoreCash = 3;
    public const int DefaultCoinEarn = 1;
    /// <summary>Share of an item's lap profit paid when the item is tapped.</summary>
    public const float PercentCoinEarnFromHitItem = 0.05f;
    /// <summary>Share of an item's lap profit paid per idle earning step.</summary>
    public const float PercentCoinEarnFromIdle = 0.1f;
    public const int UnlockLuckyWheelLevel = 2;
    public const int UnlockBoosterLevel = 3;
    /// <summary>Opens the missions; mission events count from this player level on.</summary>
    public const int UnlockMissionLevel = 3;
    public const int UnlockEquipmentLevel = 2;
    public const int UnlockShopLevel = 2;
    /// <summary>Item levels of the per-item stored lists.</summary>
    public const int TotalItem = 30;

    public static int _DefaultNumberBaseActive = 1;
    public static int _NumberBasePlusForEachLevel = 1;
    public static int _MaxNumberBaseActiveForEarning = 15;
    /// <summary>Diamond price of a speed-up.</summary>
    public static int _DiamondBuySpeedUp = 3;
    /// <summary>Highest player level of the level table; set at start-up.</summary>
    public static int _MaxLevel;
    /// <summary>Highest item level of the item table; set at start-up.</summary>
    public static int _MaxLevelItem;

    /// <summary>The settings dialog's version line; {0} is <see cref="BuildVersion.version"/>.</summary>
    public static string VersionLabel = "v{0}";

    /// <summary>Back to the values before start-up, for tests.</summary>
    internal static void Reset()
    {
        _DefaultNumberBaseActive = 1;
        _NumberBasePlusForEachLevel = 1;
        _MaxNumberBaseActiveForEarning = 15;
        _DiamondBuySpeedUp = 3;
        _MaxLevel = 0;
        _MaxLevelItem = 0;
    }
}
