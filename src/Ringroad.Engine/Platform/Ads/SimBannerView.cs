namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated banner view: a loaded view is on screen until it is hidden.</summary>
internal sealed class SimBannerView : IMainBannerView
{
    private readonly AdSimulator _sim;
    private SimLoadState _state;

    public SimBannerView(AdSimulator sim, string adUnitId)
    {
        _sim = sim;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public bool Visible { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (_state == SimLoadState.Loading) return;
        _state = SimLoadState.Loading;
        _sim.RequestLoad(AdUnit.MainBanner, _sim.FillOf(AdUnit.MainBanner), fill =>
        {
            if (_state != SimLoadState.Loading) return;
            _state = fill ? SimLoadState.Loaded : SimLoadState.Idle;
            Visible = fill;
            if (fill) OnAdLoaded?.Invoke();
            else OnAdFailedToLoad?.Invoke(AdSimulator.NoFill);
        });
    }

    public void Show()
    {
        if (_state == SimLoadState.Loaded) Visible = true;
    }

    public void Hide() => Visible = false;

    /// <summary>The loaded ad goes away (on a phone: the player came back from a click on it); closed at the next frame.</summary>
    internal void Expire()
    {
        if (_state != SimLoadState.Loaded) return;
        _state = SimLoadState.Idle;
        Visible = false;
        _sim.Post(() => OnAdClosed?.Invoke());
    }
}
