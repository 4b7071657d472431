using Ringroad.Engine;
using Ringroad.Engine.Platform.Ads;

namespace Ringroad.Game.Tests.TestSupport;

/// <summary>
/// Rewarded videos for feature tests, over the headless host's scripted ad networks: make one ready,
/// then watch it to the end or close it early. Features see only what a player's video would give them:
/// the ad pauses the game while it shows, and the reward comes when it would for a player.
/// </summary>
internal static class FakeVideo
{
    private const float Frame = 1f / 60f;
    private const int MaxFrames = 30;

    /// <summary>A rewarded video is ready to show (an ad manager is made when the scene has none).</summary>
    public static AdsManager Ready(GameHost host)
    {
        var manager = AdsManager.InstanceAwake();
        if (manager is null)
        {
            var go = new GameObject(host, nameof(AdsManager));
            go.SetActive(false);
            manager = go.AddComponent<AdsManager>();
            AdsSettings.Apply(manager, host.Platform.Settings, host.Log);
            go.SetActive(true);
        }
        if (!manager.IsRewardVideoAvailable)
        {
            var ads = host.Platform.Ads;
            manager.RefreshRewardVideo();
            ads.ResolveAll(AdUnit.MainRewarded, fill: true);
            ads.DeliverQueued(host);
        }
        return manager;
    }

    /// <summary>
    /// The video asked for is watched to the end and closed; when this returns its completion callback
    /// has run (after the ad's pause and resume, and the main network's settling frame).
    /// </summary>
    public static void WatchToEnd(GameHost host)
    {
        if (OnScreen(host) is not { } show)
        {
            host.StepFrames(2, Frame);
            return;
        }
        show.RunToEnd();
        host.Step(Frame);
        host.Step(Frame);
        show.Close();
        Settle(host, show);
    }

    /// <summary>The video asked for is closed before its end: nothing is granted.</summary>
    public static void CloseEarly(GameHost host)
    {
        if (OnScreen(host) is not { } show)
        {
            host.StepFrames(2, Frame);
            return;
        }
        show.Close();
        Settle(host, show);
    }

    /// <summary>No video can be had.</summary>
    public static void None(GameHost host)
    {
        if (AdsManager.Instance is not { } manager) return;
        var ads = host.Platform.Ads;
        ads.ResolveAll(AdUnit.MainRewarded, fill: false);
        ads.ResolveAll(AdUnit.SecondRewarded, fill: false);
        ads.DeliverQueued(host);
        // A video already loaded can't be taken back from the network; the game just no longer sees it.
        manager.IsRewardVideoAvailable = false;
        manager.isSecondRewardLoaded = false;
    }

    /// <summary>The ad the feature asked for, once it is on screen; null when none was asked for.</summary>
    private static AdShow? OnScreen(GameHost host)
    {
        var ads = host.Platform.Ads;
        for (int i = 0; i < MaxFrames && ads.Active is { State: AdShowState.Waiting }; i++) host.Step(Frame);
        return ads.Active is { State: AdShowState.Showing } show ? show : null;
    }

    private static void Settle(GameHost host, AdShow show)
    {
        var ads = host.Platform.Ads;
        for (int i = 0; i < MaxFrames && (ReferenceEquals(ads.Active, show) || ads.QueuedCount > 0 || AdsManager.Instance is { IsSettlementPending: true }); i++)
            host.Step(Frame);
    }
}
