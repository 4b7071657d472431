/*
 * Checks that a rewarded video runs its callbacks the right number of times and at the right
 * moment on both networks. A test fills a load through Resolve, registers callbacks with Request,
 * steps until the ad is on screen, runs it to its end or closes it early, and steps again so that
 * the manager can settle the request. The main network pays only after the ad has closed and the
 * host has resumed, while the second one pays at completion with the host still paused. The
 * manager, the pause probe and TraceMain write to one log, from which the order is read.
 */
using Ringroad.Engine.Platform.Ads;

namespace Ringroad.Game.Tests.Ads;

/// <summary>Rewarded videos over both networks: when the callbacks run, how often, and in which order around the pause.</summary>
public sealed class RewardedVideoTests
{
    /// <summary>
    /// TraceMain writes the two main texts itself, so they only have to differ from other lines.
    /// The three second-network texts must equal the logged notifications exactly.
    /// </summary>
    private const string MainRewarded = "main: rewarded";
    private const string MainClosed = "main: closed";
    private const string SecondImpression = "RewardedVideo ad logged impression.";
    private const string SecondCompleted = "RewardedVideo ad finished. send rewards";
    private const string SecondClosed = "Rewarded video ad did close.";

    private static void TraceMain(AdsScene scene)
    {
        // The handlers are added to the rewarded ad object the main network holds at this moment,
        // so call this before the video is shown. Their lines go through Info like the probe's,
        // which lets Events put both in one order.
        var ad = scene.Sim.Main.RewardedAd;
        ad.OnAdRewarded += () => scene.Log.Info(MainRewarded);
        ad.OnAdClosed += () => scene.Log.Info(MainClosed);
    }

    /// <summary>Asks for a video the way a feature does, counting its callbacks.</summary>
    private static void Request(AdsScene scene, Counter paid, Counter? failed = null) =>
        scene.Ad.ExecuteRewardAds(paid.Add, failed is null ? null : failed.Add);

    [Fact]
    public void A_main_video_watched_to_the_end_pays_once_the_frame_after_the_resume()
    {
        using var scene = new AdsScene();
        TraceMain(scene);
        scene.Resolve(AdUnit.MainRewarded, true);
        Assert.True(scene.Ad.IsRewardVideoAvailable());
        var paid = new Counter();

        Request(scene, paid);
        // The request alone does not pause the host; that happens in the step that brings the ad
        // to the screen.
        Assert.False(scene.Host.IsPaused);
        scene.Step();
        var show = scene.OnScreen!;
        Assert.Equal(AdSimulator.MainNetworkName, show.Network);
        Assert.True(scene.Host.IsPaused);
        // Running 0.1 s past the default length ends the video while the ad stays open. The reward
        // is then marked as valid, but the callback still has to wait for the close and the
        // resume.
        scene.StepSeconds(AdSimSettings.DefaultVideoSeconds + 0.1f);
        Assert.True(show.Watched);
        Assert.True(scene.Ad.IsRewardValid);
        Assert.Equal(0, paid.Count);

        show.Close();
        // Stepped one frame at a time to tell the two stages apart: the first frame resumes the
        // host with the count still at 0, the second raises it to 1.
        scene.Step();
        Assert.False(scene.Host.IsPaused);
        Assert.Equal(0, paid.Count);
        scene.Step();
        Assert.Equal(1, paid.Count);

        Assert.Equal([PauseProbe.PauseLine, MainRewarded, MainClosed, PauseProbe.ResumeLine], scene.Events(MainRewarded, MainClosed));
        // A later pause and resume of the window settles nothing again.
        scene.Host.SetPaused(true);
        scene.Host.SetPaused(false);
        scene.Step(5);
        Assert.Equal(1, paid.Count);
        Assert.Equal(1, scene.Ad.CompletedVideos);
        Assert.False(scene.Ad.IsRewardVideoAvailable);
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainRewarded));
    }

    [Fact]
    public void A_main_video_closed_early_pays_nothing_ends_the_request_and_reloads()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainRewarded, true);
        var paid = new Counter();
        var failed = new Counter();

        Request(scene, paid, failed);
        scene.Step();
        // The ad has only just appeared, so its video has not run out and no reward has been
        // earned.
        scene.OnScreen!.Close();
        scene.Step(3);

        Assert.Equal(0, paid.Count);
        Assert.Equal(1, failed.Count);
        // A null callback shows that the request is over, so a later video cannot pay it.
        Assert.Null(scene.Ad.OnCompletedRewardVideo);
        Assert.False(scene.Ad.IsRewardVideoAvailable());
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainRewarded));
    }

    [Fact]
    public void A_main_video_closed_after_the_resume_settles_on_its_closed_notification_once()
    {
        // With this outcome the closed notification follows the host's resume instead of coming
        // before it. The resume alone therefore must not settle the request, or the payment would
        // be decided too early.
        using var scene = new AdsScene(new AdSimSettings { Scripted = true, MainRewarded = MainRewardedOutcome.ClosedAfterResume });
        TraceMain(scene);
        scene.Resolve(AdUnit.MainRewarded, true);
        var paid = new Counter();

        Request(scene, paid);
        scene.Step();
        scene.OnScreen!.RunToEnd();
        scene.Step(2);
        scene.OnScreen!.Close();
        scene.Step();
        Assert.False(scene.Host.IsPaused);
        Assert.Equal(0, paid.Count);
        scene.Step(3);
        Assert.Equal(1, paid.Count);
        // The next resume of the window finds nothing left to settle.
        scene.Host.SetPaused(true);
        scene.Host.SetPaused(false);
        scene.Step(3);

        Assert.Equal(1, paid.Count);
        // Take(4) keeps the events of the ad itself and leaves out what the later SetPaused calls
        // add to the log.
        Assert.Equal([PauseProbe.PauseLine, MainRewarded, PauseProbe.ResumeLine, MainClosed], scene.Events(MainRewarded, MainClosed).Take(4));
    }

    [Fact]
    public void A_second_network_video_pays_at_its_completion_during_the_ad_and_is_never_loaded_again()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.SecondRewarded, true);
        Assert.True(scene.Ad.IsRewardVideoAvailable());
        var paid = new Counter();

        Request(scene, paid);
        scene.Step();
        var show = scene.OnScreen!;
        Assert.Equal(AdSimulator.SecondNetworkName, show.Network);
        // Brings the video to its end without closing the ad. That separates completion from
        // closing, so the payment can be seen while the host is still paused.
        show.RunToEnd();
        scene.Step(2);
        Assert.True(scene.Host.IsPaused);
        Assert.Equal(1, paid.Count);
        show.Close();
        scene.Step(3);

        Assert.Equal(1, paid.Count);
        Assert.Equal([PauseProbe.PauseLine, SecondImpression, SecondCompleted, SecondClosed, PauseProbe.ResumeLine],
            scene.Events(SecondImpression, SecondCompleted, SecondClosed));
        Assert.False(scene.Ad.isSecondRewardLoaded);
        // Both ways of asking for new videos are tried, and neither leaves a load waiting on the
        // second network.
        scene.Ad.RefreshRewardVideo();
        scene.Ad.LoadRewardedVideo();
        Assert.Equal(0, scene.Sim.PendingCount(AdUnit.SecondRewarded));
    }

    [Fact]
    public void With_both_networks_loaded_the_second_one_shows_and_a_video_stays_available()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainRewarded, true);
        scene.Resolve(AdUnit.SecondRewarded, true);

        Request(scene, new Counter());
        scene.Step();

        Assert.Equal(AdSimulator.SecondNetworkName, scene.OnScreen!.Network);
        // The show used up only the second network's video; the main one is still loaded and keeps
        // this true.
        Assert.True(scene.Ad.IsRewardVideoAvailable());
    }

    [Fact]
    public void A_newer_request_replaces_the_pending_one_so_only_its_callback_runs()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainRewarded, true);
        scene.Resolve(AdUnit.SecondRewarded, true);
        // The second network serves the first request; take it out of the way with an early close.
        Request(scene, new Counter());
        scene.Step();
        scene.OnScreen!.Close();
        scene.Step(3);
        var older = new Counter();
        var newer = new Counter();

        // The second network's video is spent, so the main one serves this request. Its payment
        // waits for the close and the resume, and that gap is what lets a newer request arrive
        // before the older one is settled.
        Request(scene, older);
        scene.Step();
        Assert.Equal(AdSimulator.MainNetworkName, scene.OnScreen!.Network);
        scene.OnScreen!.RunToEnd();
        scene.Step(2);
        // A newer request arrives while the main video waits to be settled.
        scene.Ad.RegisterEvent(newer.Add, null);
        scene.OnScreen!.Close();
        scene.Step(5);

        Assert.Equal(0, older.Count);
        Assert.Equal(1, newer.Count);
    }

    [Fact]
    public void Without_an_ad_manager_nothing_is_available_and_the_failure_callback_runs()
    {
        // The scene's Ad property would throw here, so the calls go through the application
        // manager, which has to cope with the missing ad manager. It runs the failure callback
        // straight away, with no frame stepped.
        using var scene = new AdsScene(withManager: false);
        var paid = new Counter();
        var failed = new Counter();

        Assert.False(scene.App.IsRewardVideoAvailable());
        scene.App.ExecuteRewardAds(paid.Add, failed.Add);
        scene.App.RefreshRewardVideo();

        Assert.Equal(0, paid.Count);
        Assert.Equal(1, failed.Count);
    }

    [Fact]
    public void A_main_video_that_fails_to_show_is_dropped_at_the_next_request_and_never_paid()
    {
        using var scene = new AdsScene(new AdSimSettings { Scripted = true, MainRewarded = MainRewardedOutcome.FailToShow });
        scene.Resolve(AdUnit.MainRewarded, true);
        var first = new Counter();
        var second = new Counter();
        var secondFailed = new Counter();

        Request(scene, first);
        scene.Step(3);
        Assert.Null(scene.Sim.Active);
        Assert.False(scene.Host.IsPaused);
        // The failed show leaves no ad active and the host running, yet the main video still
        // counts as available. Only the next request finds out that it is spent.
        Assert.True(scene.Ad.IsRewardVideoAvailable());

        Request(scene, second, secondFailed);
        // No frame has run since the request, so the request itself drops the spent video, runs
        // its own failure callback, clears the completion callback and starts one new main load.
        Assert.False(scene.Ad.IsRewardVideoAvailable());
        Assert.Equal(1, secondFailed.Count);
        Assert.Null(scene.Ad.OnCompletedRewardVideo);
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainRewarded));

        // A later video pays its own request only; the two dropped ones never.
        scene.Resolve(AdUnit.SecondRewarded, true);
        var third = new Counter();
        // The new main load is still unanswered, so the second network serves this request.
        Request(scene, third);
        scene.Step();
        scene.OnScreen!.RunToEnd();
        scene.Step(2);
        scene.OnScreen!.Close();
        scene.Step(3);
        Assert.Equal(1, third.Count);
        Assert.Equal(0, first.Count);
        Assert.Equal(0, second.Count);
    }

    [Fact]
    public void A_main_load_failure_during_a_second_network_video_keeps_its_reward()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.SecondRewarded, true);
        var paid = new Counter();

        Request(scene, paid);
        scene.Step();
        // The failed main load arrives while the second network's ad is on screen with its request
        // still pending. If that failure ended the request, the video would finish with no
        // callback left to run and the count would stay at 0.
        scene.Resolve(AdUnit.MainRewarded, false);
        scene.OnScreen!.RunToEnd();
        scene.Step(2);
        scene.OnScreen!.Close();
        scene.Step(3);

        Assert.Equal(1, paid.Count);
    }

    [Fact]
    public void Minimising_and_restoring_during_an_ad_resumes_once_when_it_closes()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainRewarded, true);
        var paid = new Counter();
        Request(scene, paid);
        scene.Step();
        var show = scene.OnScreen!;
        show.RunToEnd();
        scene.Step(2);

        scene.Host.SetPaused(true);
        scene.Step(2);
        // Restoring the window lifts only the window's pause. The ad still holds the host paused,
        // so the probe hears of no resume until the ad closes.
        scene.Host.SetPaused(false);
        scene.Step(2);
        Assert.True(scene.Host.IsPaused);
        Assert.Equal(0, scene.Probe.Resumes);

        show.Close();
        scene.Step(3);
        Assert.Equal(1, scene.Probe.Resumes);
        Assert.Equal(1, paid.Count);
    }

    [Fact]
    public void The_overlay_names_the_ad_counts_down_and_its_close_button_works_from_the_start()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainRewarded, true);
        var paid = new Counter();
        Request(scene, paid);
        scene.Step();
        scene.StepSeconds(2f);

        var inspect = new Ringroad.Engine.Inspection.Inspector(scene.Host).SnapshotText();
        Assert.Contains("\"AdOverlay\"", inspect);
        Assert.Contains("\"placement\": \"" + AdsSettings.DefaultMainRewardedId + "\"", inspect);
        Assert.Contains("\"AdClose\"", inspect);
        // A range is used because the time left depends on the frames stepped so far, which come
        // to slightly more than two seconds.
        Assert.InRange(scene.OnScreen!.SecondsLeft, 2.5, 3.1);

        // Taps the button by its name through the host instead of calling Close on the ad, so the
        // overlay's own wiring is tested. The video still has seconds left, so nothing is paid.
        TestSupport.ButtonTap.Tap(scene.Host, AdOverlay.CloseName);
        scene.Step(3);
        Assert.Null(scene.Sim.Active);
        Assert.False(scene.Host.IsPaused);
        Assert.Equal(0, paid.Count);
        Assert.DoesNotContain("\"AdOverlay\"", new Ringroad.Engine.Inspection.Inspector(scene.Host).SnapshotText());
    }

    /// <summary>
    /// Add has the shape of a callback without parameters, so a test can hand over paid.Add and
    /// read Count later.
    /// </summary>
    private sealed class Counter
    {
        public int Count { get; private set; }
        public void Add() => Count++;
    }
}
