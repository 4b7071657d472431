/*
 * Hands out the simulated main-network ads, all driven by one shared simulator. The rewarded video
 * is created once with the network, while banners and interstitials are new on each call.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>The simulated main ad network.</summary>
internal sealed class SimMainNetwork : IMainAdNetwork
{
    private readonly AdSimulator _sim;

    public SimMainNetwork(AdSimulator sim)
    {
        _sim = sim;
        RewardedAd = new SimMainRewardedAd(sim);
    }

    public string AppId { get; private set; } = "";

    public IMainRewardedAd RewardedAd { get; }

    public void Initialize(string appId)
    {
        AppId = appId ?? "";
        _sim.Log($"{AdSimulator.MainNetworkName} initialised for '{AppId}'.");
    }

    public IMainBannerView CreateBanner(string adUnitId)
    {
        var banner = new SimBannerView(_sim, adUnitId ?? "");
        // The simulator gets a reference to each banner as well as the caller; interstitials are
        // not registered this way.
        _sim.AddBanner(banner);
        return banner;
    }

    public IMainInterstitialAd CreateInterstitial(string adUnitId) => new SimMainInterstitialAd(_sim, adUnitId ?? "");
}
