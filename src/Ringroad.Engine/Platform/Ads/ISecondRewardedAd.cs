namespace Ringroad.Engine.Platform.Ads;

/// <summary>One second-network rewarded video. Completed comes during the ad, at the end of the video.</summary>
public interface ISecondRewardedAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Impression;
    event Action? Clicked;
    event Action? Completed;
    event Action? Closed;

    void Load();
    void Show();

    /// <summary>Releases the ad; a released ad neither loads nor shows again.</summary>
    void Destroy();
}
