namespace Ringroad.Engine.Platform.Ads;

/// <summary>The main network's banner. A view that finishes loading shows itself until it is hidden.</summary>
public interface IMainBannerView
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdClosed;

    void LoadAd(AdRequest request);
    void Show();
    void Hide();
}
