namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated second-network interstitial.</summary>
internal sealed class SimSecondInterstitialAd : ISecondInterstitialAd
{
    private readonly AdSimulator _sim;
    private readonly string _placementId;
    private SimLoadState _state;

    public SimSecondInterstitialAd(AdSimulator sim, string placementId)
    {
        _sim = sim;
        _placementId = placementId;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Impression;
#pragma warning disable CS0067 // The simulated ad takes no clicks.
    public event Action? Clicked;
#pragma warning restore CS0067
    public event Action? Closed;

    public void Load()
    {
        if (_state != SimLoadState.Idle) return;
        _state = SimLoadState.Loading;
        _sim.RequestLoad(AdUnit.SecondInterstitial, _sim.FillOf(AdUnit.SecondInterstitial), fill =>
        {
            if (_state != SimLoadState.Loading) return;
            _state = fill ? SimLoadState.Loaded : SimLoadState.Idle;
            if (fill) Loaded?.Invoke();
            else FailedToLoad?.Invoke(AdSimulator.NoFill);
        });
    }

    public void Show()
    {
        if (_state != SimLoadState.Loaded) return;
        var show = new AdShow(_sim, AdSimulator.SecondNetworkName, AdSimulator.InterstitialFormat, _placementId, rewarded: false, _sim.Settings.VideoSeconds)
        {
            OnStarted = () => Impression?.Invoke(),
            OnClosed = () => Closed?.Invoke(),
        };
        if (_sim.BeginShow(show)) _state = SimLoadState.Showing;
    }

    public void Destroy() => _state = SimLoadState.Destroyed;
}
