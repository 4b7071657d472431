/*
 * Fills the ad manager's public fields from the settings file, pairing each key with a default for
 * a setting that is absent. The ids must be in place before the manager wakes, because its wake-up
 * passes them straight to the networks and starts loading ads. The auto-reload switch is parsed
 * from text and decides whether a settled main-network video is followed by a new request.
 */
using Ringroad.Engine.Platform;

namespace Ringroad.Game;

/// <summary>The ad manager's scene settings, read from settings.json: unit and placement ids and the auto reload.</summary>
public static class AdsSettings
{
    public const string MainAppIdKey = "ads.main.app_id";
    public const string MainBannerIdKey = "ads.main.banner_id";
    public const string MainInterstitialIdKey = "ads.main.interstitial_id";
    public const string MainRewardedIdKey = "ads.main.rewarded_id";
    public const string MainAutoReloadKey = "ads.main.auto_reload";
    public const string SecondRewardedIdKey = "ads.second.rewarded_id";
    public const string SecondInterstitialIdKey = "ads.second.interstitial_id";
    public const string FallbackGameIdKey = "ads.fallback.game_id";

    public const string DefaultMainAppId = "main-app";
    public const string DefaultMainBannerId = "main-banner";
    public const string DefaultMainInterstitialId = "main-interstitial";
    public const string DefaultMainRewardedId = "main-rewarded";
    public const string DefaultSecondRewardedId = "second-rewarded";
    public const string DefaultSecondInterstitialId = "second-interstitial";
    /// <summary>
    /// Also the initial value of the manager's fallbackAdsGameId field, so a manager that never
    /// went through Apply starts with the same id.
    /// </summary>
    public const string DefaultFallbackGameId = "5067219";

    /// <summary>Sets the manager's scene fields; call it before the manager wakes.</summary>
    public static void Apply(AdsManager manager, AppSettings settings, ILog log)
    {
        // The manager and the settings are required, while a null log is tolerated and only loses
        // the warning below.
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(settings);
        manager._AppId = settings.Get(MainAppIdKey, DefaultMainAppId);
        manager._BannerId = settings.Get(MainBannerIdKey, DefaultMainBannerId);
        manager.interstitialMainId = settings.Get(MainInterstitialIdKey, DefaultMainInterstitialId);
        manager._RewardVideoId = settings.Get(MainRewardedIdKey, DefaultMainRewardedId);
        manager.secondVideoRewardId = settings.Get(SecondRewardedIdKey, DefaultSecondRewardedId);
        manager.secondInterstitialId = settings.Get(SecondInterstitialIdKey, DefaultSecondInterstitialId);
        manager.fallbackAdsGameId = settings.Get(FallbackGameIdKey, DefaultFallbackGameId);
        var reload = settings.Get(MainAutoReloadKey, "true");
        // The match is exact and case-sensitive: "False" is warned about and then counts as true,
        // since only "false" turns the reload off.
        if (reload is not ("true" or "false")) log?.Warning($"Setting '{MainAutoReloadKey}' wants true or false, not '{reload}'; using true.");
        manager.IsAutoReloadAgain = reload != "false";
    }
}
