/*
 * Binds the shared second-network ad to the interstitial unit and format; the base class supplies
 * all the behaviour.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated second-network interstitial.</summary>
internal sealed class SimSecondInterstitialAd : SimSecondAd, ISecondInterstitialAd
{
    public SimSecondInterstitialAd(AdSimulator sim, string placementId)
        : base(sim, placementId, AdUnit.SecondInterstitial, AdSimulator.InterstitialFormat, rewarded: false)
    {
    }
}
