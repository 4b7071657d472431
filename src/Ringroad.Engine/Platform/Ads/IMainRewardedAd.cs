namespace Ringroad.Engine.Platform.Ads;

/// <summary>The main network's rewarded video. Its notifications arrive on the main thread, a frame or more after their cause.</summary>
public interface IMainRewardedAd
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdRewarded;
    event Action? OnAdClosed;

    void LoadAd(AdRequest request, string adUnitId);
    bool IsLoaded();
    void Show();
}
