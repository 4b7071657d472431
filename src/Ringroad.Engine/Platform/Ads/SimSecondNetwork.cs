/*
 * Creates a new, independent ad on each call, turning a null placement id into an empty one.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>The simulated second ad network.</summary>
internal sealed class SimSecondNetwork(AdSimulator sim) : ISecondAdNetwork
{
    public ISecondRewardedAd CreateRewardedAd(string placementId) => new SimSecondRewardedAd(sim, placementId ?? "");

    public ISecondInterstitialAd CreateInterstitialAd(string placementId) => new SimSecondInterstitialAd(sim, placementId ?? "");
}
