/*
 * Plays a main-network interstitial through load, show and close, with SimAdLoad holding the state
 * that each method checks first. LoadAd moves Idle to Loading and then Loaded, Show hands an
 * AdShow to the simulator, and the close returns the ad to Idle. Destroy ends the cycle for good.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated main-network interstitial.</summary>
internal sealed class SimMainInterstitialAd : IMainInterstitialAd
{
    private readonly AdSimulator _sim;
    private readonly string _adUnitId;
    private readonly SimAdLoad _load;

    public SimMainInterstitialAd(AdSimulator sim, string adUnitId)
    {
        _sim = sim;
        _adUnitId = adUnitId;
        _load = new SimAdLoad(sim, AdUnit.MainInterstitial);
    }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;
#pragma warning disable CS0067 // Leaving the application follows a click on the ad, which the simulator has none of.
    public event Action? OnAdLeavingApplication;
#pragma warning restore CS0067

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        // A load from Loaded is allowed and replaces the ad in stock; IsLoaded is false until the
        // new answer comes.
        if (_load.State is SimLoadState.Loading or SimLoadState.Showing or SimLoadState.Destroyed) return;
        _load.Start(() => OnAdLoaded?.Invoke(), message => OnAdFailedToLoad?.Invoke(message));
    }

    public bool IsLoaded() => _load.State == SimLoadState.Loaded;

    public void Show()
    {
        if (_load.State != SimLoadState.Loaded) return;
        var show = new AdShow(_sim, AdSimulator.MainNetworkName, AdSimulator.InterstitialFormat, _adUnitId, rewarded: false, _sim.Settings.VideoSeconds)
        {
            OnStarted = () => OnAdOpening?.Invoke(),
            OnClosed = () =>
            {
                // An ad destroyed while on screen must stay Destroyed. The state changes before
                // the event, so a handler of OnAdClosed can call LoadAd at once.
                if (_load.State == SimLoadState.Showing) _load.State = SimLoadState.Idle;
                OnAdClosed?.Invoke();
            },
        };
        if (_sim.BeginShow(show)) _load.State = SimLoadState.Showing;
    }

    /// <summary>
    /// A load still under way is dropped too, as SimAdLoad ignores answers once the state is no
    /// longer Loading.
    /// </summary>
    public void Destroy() => _load.State = SimLoadState.Destroyed;
}
