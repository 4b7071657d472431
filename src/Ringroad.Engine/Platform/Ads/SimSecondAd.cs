/*
 * Shared life of the second network's ads: Load fills an Idle ad, Show passes it to the simulator,
 * and the show's callbacks raise the events. Subclasses supply the unit, format and rewarded flag,
 * and may override OnWatched.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated second-network ad: the interstitial and the rewarded video differ only in what the end of the video tells.</summary>
internal abstract class SimSecondAd
{
    private readonly AdSimulator _sim;
    private readonly string _placementId;
    private readonly string _format;
    private readonly bool _rewarded;
    private readonly SimAdLoad _load;

    protected SimSecondAd(AdSimulator sim, string placementId, AdUnit unit, string format, bool rewarded)
    {
        _sim = sim;
        _placementId = placementId;
        _format = format;
        _rewarded = rewarded;
        _load = new SimAdLoad(sim, unit);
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
        // Stricter than the main interstitial: a Loaded ad is not loaded again.
        if (_load.State != SimLoadState.Idle) return;
        _load.Start(() => Loaded?.Invoke(), message => FailedToLoad?.Invoke(message));
    }

    public void Show()
    {
        if (_load.State != SimLoadState.Loaded) return;
        var show = new AdShow(_sim, AdSimulator.SecondNetworkName, _format, _placementId, _rewarded, _sim.Settings.VideoSeconds)
        {
            OnStarted = () => Impression?.Invoke(),
            OnWatched = _rewarded ? OnWatched : null,
            OnClosed = () => Closed?.Invoke(),
        };
        // Closing does not reset this state, so an instance shows once and the next ad needs a new
        // instance.
        if (_sim.BeginShow(show)) _load.State = SimLoadState.Showing;
    }

    public void Destroy() => _load.State = SimLoadState.Destroyed;

    /// <summary>The video ran to its end (rewarded ads only).</summary>
    protected virtual void OnWatched() { }
}
