/*
 * Checks which network's ad appears for different sets of loaded interstitials, how its
 * notifications fall around the host's pause, and which loads wait afterwards; two further tests
 * cover the offer wall. A test scripts the loads through Resolve, asks the ad manager to show,
 * steps so that the ad reaches the screen, and ends it with CloseOnScreen. Order is read through
 * Events, which keeps only the pause and resume lines and the notifications named in the call.
 */
using Ringroad.Engine.Platform.Ads;

namespace Ringroad.Game.Tests.Ads;

/// <summary>Which network serves an interstitial, the order around the pause, and what is loaded next.</summary>
public sealed class InterstitialTests
{
    /// <summary>
    /// Events compares these texts with whole log lines once the "info: " prefix is cut, so they
    /// have to match the logged notifications character for character.
    /// </summary>
    private const string MainOpened = "HandleAdOpened event received";
    private const string MainClosed = "HandleAdClosed event received";
    private const string SecondImpression = "Interstitial ad logged impression.";
    private const string SecondClosed = "Interstitial ad did close.";

    private static void CloseOnScreen(AdsScene scene)
    {
        // Needs an ad that is already showing, since OnScreen is null in any other state. The
        // three frames after the close let the closed notification and the resume arrive before
        // the caller asserts.
        scene.Step(2);
        scene.OnScreen!.Close();
        scene.Step(3);
    }

    [Fact]
    public void A_loaded_main_interstitial_shows_and_nothing_is_loaded_after_it()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainInterstitial, true);

        scene.Ad.ShowInterstitialAds();
        scene.Step();
        Assert.Equal(AdSimulator.MainNetworkName, scene.OnScreen!.Network);
        Assert.Equal(AdSimulator.InterstitialFormat, scene.OnScreen!.Format);
        CloseOnScreen(scene);

        Assert.Equal([PauseProbe.PauseLine, MainOpened, MainClosed, PauseProbe.ResumeLine], scene.Events(MainOpened, MainClosed));
        Assert.Equal(0, scene.Sim.PendingCount(AdUnit.MainInterstitial));
        // The destroyed one is gone: the next attempt, finding the second network empty, makes a new one.
        scene.Ad.ShowInterstitialAds();
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainInterstitial));
    }

    [Fact]
    public void With_no_interstitial_loaded_the_ready_fallback_video_shows_and_a_main_one_is_requested()
    {
        using var scene = new AdsScene();
        // The main load fails and the second network's load is left unanswered, so the fallback
        // video is the only ad ready to show.
        scene.Resolve(AdUnit.MainInterstitial, false);
        scene.Resolve(AdUnit.FallbackVideo, true);

        scene.Ad.ShowInterstitialAds();
        scene.Step();

        Assert.Equal(AdSimulator.FallbackNetworkName, scene.OnScreen!.Network);
        Assert.Equal(AdsManager.DEFAULT_VIDEO_ZONE_ID, scene.OnScreen!.AdId);
        // The earlier main load was answered above, so the one waiting here is a new request.
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainInterstitial));
        CloseOnScreen(scene);
        Assert.False(scene.Host.IsPaused);
    }

    [Fact]
    public void A_loaded_second_interstitial_shows_and_another_loads_three_seconds_after_it_closed()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainInterstitial, false);
        scene.Resolve(AdUnit.SecondInterstitial, true);
        Assert.True(scene.Ad.isSecondInterstitialLoaded);

        scene.Ad.ShowInterstitialAds();
        // The flag drops within the show call itself, before a frame has run.
        Assert.False(scene.Ad.isSecondInterstitialLoaded);
        scene.Step();
        Assert.Equal(AdSimulator.SecondNetworkName, scene.OnScreen!.Network);
        CloseOnScreen(scene);

        Assert.Equal([PauseProbe.PauseLine, SecondImpression, SecondClosed, PauseProbe.ResumeLine],
            scene.Events(SecondImpression, SecondClosed));
        // CloseOnScreen has already run three frames, 0.05 s, since the close. Adding 2.8 s gives
        // 2.85 s, still short of the three seconds; the next 0.3 s brings it to 3.15 s, by which
        // time the load has started.
        scene.StepSeconds(2.8f);
        Assert.Equal(0, scene.Sim.PendingCount(AdUnit.SecondInterstitial));
        scene.StepSeconds(0.3f);
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.SecondInterstitial));
    }

    [Fact]
    public void With_nothing_loaded_anywhere_nothing_shows_and_a_main_interstitial_load_starts()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.MainInterstitial, false);
        scene.Resolve(AdUnit.SecondInterstitial, false);
        scene.Resolve(AdUnit.FallbackVideo, false);

        scene.Ad.ShowInterstitialAds();
        scene.Step(3);

        Assert.Null(scene.Sim.Active);
        Assert.False(scene.Host.IsPaused);
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.MainInterstitial));
    }

    [Fact]
    public void The_offer_wall_connects_shows_its_content_again_and_again_and_grants_nothing()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.OfferWallConnect, true);
        // The content load is waiting as soon as the connection has succeeded.
        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.OfferWallContent));
        scene.Resolve(AdUnit.OfferWallContent, true);
        int diamonds = PlayerData.Diamonds;

        // The content was filled once but is shown twice, so a showing does not use it up. The
        // waiting count of 0 after the loop confirms that no reload was needed.
        for (int i = 0; i < 2; i++)
        {
            scene.Ad.ShowOfferWallPlacement();
            scene.Step();
            Assert.Equal(AdSimulator.OfferWallFormat, scene.OnScreen!.Format);
            Assert.Equal(AdsManager.OfferWallPlacementID, scene.OnScreen!.AdId);
            CloseOnScreen(scene);
        }

        Assert.Equal(diamonds, PlayerData.Diamonds);
        Assert.Equal(0, scene.Sim.PendingCount(AdUnit.OfferWallContent));
    }

    [Fact]
    public void A_manager_that_wakes_with_the_offer_wall_already_connected_asks_for_its_content_at_once()
    {
        using var scene = new AdsScene();
        scene.Resolve(AdUnit.OfferWallConnect, true);
        scene.Resolve(AdUnit.OfferWallContent, true);
        Ringroad.Engine.GameObject.Destroy(scene.Ad.GameObject);
        scene.Step();

        // The simulator belongs to the host, so its connection outlives the destroyed manager. The
        // new manager finds it connected and starts a content load without connecting again.
        scene.Manager<AdsManager>();

        Assert.Equal(1, scene.Sim.PendingCount(AdUnit.OfferWallContent));
        Assert.Equal(0, scene.Sim.PendingCount(AdUnit.OfferWallConnect));
    }
}
