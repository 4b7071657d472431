namespace Ringroad.Engine.Platform.Ads;

/// <summary>One main-network interstitial; destroyed after it has been shown.</summary>
public interface IMainInterstitialAd
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;

    void LoadAd(AdRequest request);
    bool IsLoaded();
    void Show();
    void Destroy();
}
