/*
 * Contract for one second-network interstitial: load it, show it once Loaded has been raised, and
 * destroy it when done.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>One second-network interstitial.</summary>
public interface ISecondInterstitialAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Impression;
    event Action? Clicked;
    event Action? Closed;

    void Load();
    void Show();
    void Destroy();
}
