namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated banner view: a loaded view is on screen until it is hidden.</summary>
internal sealed class SimBannerView : IMainBannerView
{
    private readonly AdSimulator _sim;
    private readonly SimAdLoad _load;

    public SimBannerView(AdSimulator sim, string adUnitId)
    {
        _sim = sim;
        AdUnitId = adUnitId;
        _load = new SimAdLoad(sim, AdUnit.MainBanner);
    }

    public string AdUnitId { get; }

    public bool Visible { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_load.State == SimLoadState.Loading) return;
        _load.Start(
            () =>
            {
                Visible = true;
                OnAdLoaded?.Invoke();
            },
            message =>
            {
                Visible = false;
                OnAdFailedToLoad?.Invoke(message);
            });
    }

    public void Show()
    {
        if (_load.State == SimLoadState.Loaded) Visible = true;
    }

    public void Hide() => Visible = false;

    /// <summary>The loaded ad goes away (on a phone: the player came back from a click on it); closed at the next frame.</summary>
    internal void Expire()
    {
        if (_load.State != SimLoadState.Loaded) return;
        _load.State = SimLoadState.Idle;
        Visible = false;
        _sim.Post(() => OnAdClosed?.Invoke());
    }
}
