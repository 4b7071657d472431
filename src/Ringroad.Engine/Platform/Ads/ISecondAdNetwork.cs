namespace Ringroad.Engine.Platform.Ads;

/// <summary>The second ad network: rewarded videos and interstitials by placement id.</summary>
public interface ISecondAdNetwork
{
    ISecondRewardedAd CreateRewardedAd(string placementId);
    ISecondInterstitialAd CreateInterstitialAd(string placementId);
}
