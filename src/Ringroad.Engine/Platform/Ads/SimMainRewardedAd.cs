namespace Ringroad.Engine.Platform.Ads;

/// <summary>The main network's single rewarded-video instance, simulated.</summary>
internal sealed class SimMainRewardedAd : IMainRewardedAd
{
    private readonly AdSimulator _sim;
    private readonly SimAdLoad _load;
    private string _adUnitId = "";

    public SimMainRewardedAd(AdSimulator sim)
    {
        _sim = sim;
        _load = new SimAdLoad(sim, AdUnit.MainRewarded);
    }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdRewarded;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        // One load at a time, and none while the video is on screen.
        if (_load.State is SimLoadState.Loading or SimLoadState.Showing) return;
        _adUnitId = adUnitId ?? "";
        _load.Start(() => OnAdLoaded?.Invoke(), message => OnAdFailedToLoad?.Invoke(message));
    }

    public bool IsLoaded() => _load.State == SimLoadState.Loaded;

    public void Show()
    {
        if (_load.State != SimLoadState.Loaded) return;
        if (_sim.Settings.MainRewarded == MainRewardedOutcome.FailToShow)
        {
            // The video is used up without ever reaching the screen, and the game is told nothing.
            _load.State = SimLoadState.Idle;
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
        _load.State = SimLoadState.Idle;
    }
}
