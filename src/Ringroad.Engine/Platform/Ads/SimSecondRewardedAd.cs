namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated second-network rewarded video: completed at the end of the video, during the ad.</summary>
internal sealed class SimSecondRewardedAd : ISecondRewardedAd
{
    private readonly AdSimulator _sim;
    private readonly string _placementId;
    private SimLoadState _state;

    public SimSecondRewardedAd(AdSimulator sim, string placementId)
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
    public event Action? Completed;
    public event Action? Closed;

    public void Load()
    {
        if (_state != SimLoadState.Idle) return;
        _state = SimLoadState.Loading;
        _sim.RequestLoad(AdUnit.SecondRewarded, _sim.FillOf(AdUnit.SecondRewarded), fill =>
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
        var show = new AdShow(_sim, AdSimulator.SecondNetworkName, AdSimulator.RewardedFormat, _placementId, rewarded: true, _sim.Settings.VideoSeconds)
        {
            OnStarted = () => Impression?.Invoke(),
            OnWatched = () => Completed?.Invoke(),
            OnClosed = () => Closed?.Invoke(),
        };
        if (_sim.BeginShow(show)) _state = SimLoadState.Showing;
    }

    public void Destroy() => _state = SimLoadState.Destroyed;
}
