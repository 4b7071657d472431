namespace Ringroad.Engine.Platform.Ads;

/// <summary>The main network's single rewarded-video instance, simulated.</summary>
internal sealed class SimMainRewardedAd : IMainRewardedAd
{
    private readonly AdSimulator _sim;
    private SimLoadState _state;
    private string _adUnitId = "";

    public SimMainRewardedAd(AdSimulator sim) => _sim = sim;

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdRewarded;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        // One load at a time, and none while the video is on screen.
        if (_state is SimLoadState.Loading or SimLoadState.Showing) return;
        _adUnitId = adUnitId ?? "";
        _state = SimLoadState.Loading;
        _sim.RequestLoad(AdUnit.MainRewarded, _sim.FillOf(AdUnit.MainRewarded), fill =>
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
        if (_sim.Settings.MainRewarded == MainRewardedOutcome.FailToShow)
        {
            // The video is used up without ever reaching the screen, and the game is told nothing.
            _state = SimLoadState.Idle;
            _sim.Log($"{AdSimulator.MainNetworkName}: the rewarded video failed to show.");
            return;
        }
        var show = new AdShow(_sim, AdSimulator.MainNetworkName, AdSimulator.RewardedFormat, _adUnitId, rewarded: true, _sim.Settings.VideoSeconds)
        {
            OnWatched = () => OnAdRewarded?.Invoke(),
            OnClosed = () => OnAdClosed?.Invoke(),
            ResumeBeforeClosed = _sim.Settings.MainRewarded == MainRewardedOutcome.ClosedAfterResume,
        };
        if (!_sim.BeginShow(show)) return;
        // Shown once: the instance needs a new load for the next video.
        _state = SimLoadState.Idle;
    }
}
