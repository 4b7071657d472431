namespace Ringroad.Engine.Platform.Ads;

/// <summary>The main ad network: banner, interstitial and the one rewarded-video instance.</summary>
public interface IMainAdNetwork
{
    void Initialize(string appId);

    /// <summary>The network's single rewarded-video instance.</summary>
    IMainRewardedAd RewardedAd { get; }

    /// <summary>A standard-size banner view placed at the bottom of the screen; it loads when asked.</summary>
    IMainBannerView CreateBanner(string adUnitId);

    IMainInterstitialAd CreateInterstitial(string adUnitId);
}
