using Ringroad.Engine;

namespace Ringroad.Game.Tests.TestSupport;

/// <summary>
/// Rewarded videos for feature tests, whatever stands behind the ad manager: make one ready, then
/// watch it to the end or close it early. Features see only what a player's video would give them.
/// </summary>
internal static class FakeVideo
{
    /// <summary>A rewarded video is ready to show (an ad manager is made when the scene has none).</summary>
    public static AdsManager Ready(GameHost host)
    {
        var manager = AdsManager.InstanceAwake();
        if (manager is null)
        {
            var go = new GameObject(host, nameof(AdsManager));
            manager = go.AddComponent<AdsManager>();
        }
        manager.IsRewardVideoAvailable = true;
        return manager;
    }

    /// <summary>The video asked for is watched to the end; its completion callback has run when this returns.</summary>
    public static void WatchToEnd(GameHost host)
    {
        AdsManager.Instance?.DoCompletedRewardVideo();
        host.StepFrames(2);
    }

    /// <summary>The video asked for is closed before its end: nothing is granted.</summary>
    public static void CloseEarly(GameHost host)
    {
        var manager = AdsManager.Instance;
        if (manager is null) return;
        manager.OnCompletedRewardVideo = null;
        manager.OnFailedRewardVideo = null;
        manager.IsRewardVideoAvailable = false;
        host.StepFrames(2);
    }

    /// <summary>No video can be had.</summary>
    public static void None(GameHost host)
    {
        if (AdsManager.Instance is { } manager)
        {
            manager.IsRewardVideoAvailable = false;
            manager.isSecondRewardLoaded = false;
        }
    }
}
