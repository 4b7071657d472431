/*
 * Copies the ad manager's state into one inspector section, mixing its own fields with answers
 * from the networks it drives. Show counts are gathered into a nested JSON object first and
 * attached last. An ad object that does not exist reads as false, so the section has the same keys
 * whatever has been loaded.
 */
using System.Text.Json.Nodes;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform.Ads;

namespace Ringroad.Game;

// What the ad manager reports to the inspector: the mode, every flag, the pending settlement, the stored
// callbacks and what it has shown.
public sealed partial class AdsManager : IInspectable
{
    public void Inspect(InspectWriter writer)
    {
        var shows = new JsonObject();
        // A format has an entry only after its first show; two main interstitials give
        // "interstitialMain": 2.
        foreach (var (format, count) in _shows) shows[format] = count;
        // The next two availability values share a name but not a source: the first is a method's
        // answer, the second the raw flag, which only a main-network load raises.
        writer.Section("ads")
            .Set("mode", Networks.Settings.Scripted ? "scripted" : AdSimSettings.ModeName(Networks.Settings.Mode))
            .Set("rewardAvailable", this.IsRewardVideoAvailable())
            .Set("IsRewardVideoAvailable", IsRewardVideoAvailable)
            .Set("isSecondRewardLoaded", isSecondRewardLoaded)
            .Set("isSecondInterstitialLoaded", isSecondInterstitialLoaded)
            .Set("mainInterstitialLoaded", interstitialMain?.IsLoaded() ?? false)
            .Set("fallbackReady", Networks.Fallback.IsReady(DEFAULT_VIDEO_ZONE_ID))
            .Set("offerWallReady", OfferWallPlacement?.IsContentAvailable ?? false)
            .Set("IsBannerAvailable", IsBannerAvailable)
            .Set("IsFirstTimeLoadBanner", IsFirstTimeLoadBanner)
            .Set("bannerShown", Networks.VisibleBannerId is not null)
            .Set("IsRewardClosed", IsRewardClosed)
            .Set("IsRewardValid", IsRewardValid)
            .Set("IsWatchedRewardAds", IsWatchedRewardAds)
            .Set("settlementPending", _settlementPending)
            .Set("callbackStored", OnCompletedRewardVideo is not null)
            .Set("failedCallbackStored", OnFailedRewardVideo is not null)
            .Set("completedVideos", _completedVideos)
            .Set("adOnScreen", Networks.Active is { State: AdShowState.Showing })
            .Set("shows", shows);
    }
}
