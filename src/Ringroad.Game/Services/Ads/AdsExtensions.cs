using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The rewarded-video front end every feature calls. Each operation takes the calling behaviour and
/// does not use it; with no ad manager in the scene, nothing is available and a failure callback runs.
/// </summary>
public static class AdsExtensions
{
    public static bool IsRewardVideoAvailable(this Behaviour mono) =>
        AdsManager.InstanceAwake() is { } m && (m.IsRewardVideoAvailable || m.isSecondRewardLoaded);

    /// <summary>
    /// Plays a rewarded video; <paramref name="OnCompleted"/> runs once, only for a video watched to the end
    /// (for the main network, the frame after the game comes back from the ad).
    /// </summary>
    public static void ExecuteRewardAds(this Behaviour mono, Action? OnCompleted, Action? OnFailed)
    {
        var manager = AdsManager.InstanceAwake();
        if (manager is null)
        {
            OnFailed?.Invoke();
            return;
        }
        manager.RegisterEvent(OnCompleted, OnFailed);
        manager.ShowRewardVideo();
    }

    public static void RefreshRewardVideo(this Behaviour mono) => AdsManager.InstanceAwake()?.RefreshRewardVideo();

    public static void ExecuteBanner(this Behaviour mono) => AdsManager.InstanceAwake()?.ShowBanner();

    public static void DisableBanner(this Behaviour mono) => AdsManager.InstanceAwake()?.HideBanner();
}
