namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated main-network interstitial.</summary>
internal sealed class SimMainInterstitialAd : IMainInterstitialAd
{
    private readonly AdSimulator _sim;
    private readonly string _adUnitId;
    private SimLoadState _state;

    public SimMainInterstitialAd(AdSimulator sim, string adUnitId)
    {
        _sim = sim;
        _adUnitId = adUnitId;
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
        if (_state is SimLoadState.Loading or SimLoadState.Showing or SimLoadState.Destroyed) return;
        _state = SimLoadState.Loading;
        _sim.RequestLoad(AdUnit.MainInterstitial, _sim.FillOf(AdUnit.MainInterstitial), fill =>
        {
            if (_state != SimLoadState.Loading) return;
            _state = fill ? SimLoadState.Loaded : SimLoadState.Idle;
            if (fill) OnAdLoaded?.Invoke();
            else OnAdFailedToLoad?.Invoke(AdSimulator.NoFill);
        });
    }

    public bool IsLoaded() => _state == SimLoadState.Loaded;

    public void Show()
    {
        if (_state != SimLoadState.Loaded) return;
        var show = new AdShow(_sim, AdSimulator.MainNetworkName, AdSimulator.InterstitialFormat, _adUnitId, rewarded: false, _sim.Settings.VideoSeconds)
        {
            OnStarted = () => OnAdOpening?.Invoke(),
            OnClosed = () =>
            {
                if (_state == SimLoadState.Showing) _state = SimLoadState.Idle;
                OnAdClosed?.Invoke();
            },
        };
        if (_sim.BeginShow(show)) _state = SimLoadState.Showing;
    }

    public void Destroy() => _state = SimLoadState.Destroyed;
}
