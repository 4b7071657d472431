namespace Ringroad.Game;

/// <summary>
/// Owns every ad object, keeps the readiness flags, picks the network that serves each request and turns
/// the networks' notifications into the rewarded-video callbacks.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>A main-network rewarded video has loaded and is not yet settled.</summary>
    public bool IsRewardVideoAvailable;

    /// <summary>A second-network rewarded video has loaded and has not been shown.</summary>
    public bool isSecondRewardLoaded;

    public Action? OnCompletedRewardVideo;
    public Action? OnFailedRewardVideo;

    /// <summary>Replaces the stored callback pair; the previous pair is dropped without being invoked.</summary>
    public void RegisterEvent(Action? OnCompleted, Action? OnFailed)
    {
        OnCompletedRewardVideo = OnCompleted;
        OnFailedRewardVideo = OnFailed;
    }

    public void ShowRewardVideo()
    {
        if (IsRewardVideoAvailable) return;
        var failed = OnFailedRewardVideo;
        OnFailedRewardVideo = null;
        OnCompletedRewardVideo = null;
        failed?.Invoke();
    }

    /// <summary>Invokes and clears the completion callback of the current request.</summary>
    public void DoCompletedRewardVideo()
    {
        var completed = OnCompletedRewardVideo;
        OnCompletedRewardVideo = null;
        OnFailedRewardVideo = null;
        completed?.Invoke();
    }

    public void RefreshRewardVideo()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitialAds()
    {
    }

    public void ShowOfferWallPlacement()
    {
    }
}
