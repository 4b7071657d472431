/*
 * Checks the ad simulator in the modes where it answers loads by itself instead of waiting for
 * Resolve, and how its settings are read from text. From turns key and value pairs into settings,
 * an AdsScene is built on them, and the tests step the host by frames or seconds while watching
 * availability, pauses and payments. The last test needs no scene: it parses the settings directly
 * and counts the warnings.
 */
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Ads;

namespace Ringroad.Game.Tests.Ads;

/// <summary>The --ads modes and the ads.sim.* settings, on the simulator's own clock.</summary>
public sealed class SimulatorModeTests
{
    /// <summary>
    /// Give each key at most once per call, because ToDictionary throws on a duplicate. Warnings go
    /// to a log that is not kept, so a test that counts them has to call AdSimSettings.From itself.
    /// </summary>
    private static AdSimSettings From(AdSimMode mode, params (string Key, string Value)[] values) =>
        AdSimSettings.From(new AppSettings(values.ToDictionary(v => v.Key, v => v.Value)), mode, new MemoryLog());

    [Fact]
    public void Instant_fills_at_once_and_watches_and_closes_every_ad_within_frames_in_the_same_order()
    {
        using var scene = new AdsScene(From(AdSimMode.Instant));
        scene.Step(2);
        Assert.True(scene.Ad.isSecondRewardLoaded);
        Assert.True(scene.Ad.IsRewardVideoAvailable);
        int paid = 0;

        scene.Ad.ExecuteRewardAds(() => paid++, null);
        scene.Step(6);
        Assert.Equal(1, paid);
        scene.Ad.ExecuteRewardAds(() => paid++, null);
        scene.Step(6);

        Assert.Equal(2, paid);
        Assert.False(scene.Host.IsPaused);
        // The first video comes from the second network and writes its three notifications between
        // pause and resume. The second request falls to the main network, whose notifications are
        // not among the named ones, so only a bare pause and resume remain.
        Assert.Equal(
            [PauseProbe.PauseLine, "RewardedVideo ad logged impression.", "RewardedVideo ad finished. send rewards",
                "Rewarded video ad did close.", PauseProbe.ResumeLine, PauseProbe.PauseLine, PauseProbe.ResumeLine],
            scene.Events("RewardedVideo ad logged impression.", "RewardedVideo ad finished. send rewards", "Rewarded video ad did close."));
    }

    [Fact]
    public void Always_closes_an_ad_by_itself_when_its_video_ends_after_the_set_length()
    {
        using var scene = new AdsScene(From(AdSimMode.Always, (AdSimSettings.VideoSecondsKey, "2"), (AdSimSettings.LoadSecondsKey, "0.5"),
            (AdSimSettings.FillSecondKey, "false")));
        // Loads take 0.5 s here: after about 0.3 s nothing is ready, after about 0.6 s the main
        // video is. The second network is set not to fill, so its flag stays false.
        scene.StepSeconds(0.3f);
        Assert.False(scene.Ad.IsRewardVideoAvailable);
        scene.StepSeconds(0.3f);
        Assert.True(scene.Ad.IsRewardVideoAvailable);
        Assert.False(scene.Ad.isSecondRewardLoaded);
        int paid = 0;

        scene.Ad.ExecuteRewardAds(() => paid++, null);
        // The video lasts 2 s. At 1.8 s the ad still holds the pause; by 2.2 s it has ended,
        // closed without a call to Close, and been paid.
        scene.StepSeconds(1.8f);
        Assert.True(scene.Host.IsPaused);
        scene.StepSeconds(0.4f);

        Assert.False(scene.Host.IsPaused);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Never_fills_nothing_so_no_format_ever_shows()
    {
        using var scene = new AdsScene(From(AdSimMode.Never));
        scene.StepSeconds(3f);

        Assert.False(scene.Ad.IsRewardVideoAvailable());
        Assert.False(scene.Ad.IsBannerAvailable);
        scene.Ad.ShowInterstitialAds();
        scene.Ad.ShowOfferWallPlacement();
        scene.Step(3);
        Assert.Null(scene.Sim.Active);
    }

    [Fact]
    public void Settings_that_cannot_be_read_are_warned_about_and_left_at_their_defaults()
    {
        var log = new MemoryLog();
        var settings = AdSimSettings.From(new AppSettings(new Dictionary<string, string>
        {
            [AdSimSettings.VideoSecondsKey] = "-3",
            [AdSimSettings.LoadSecondsKey] = "soon",
            [AdSimSettings.FillMainKey] = "yes",
            [AdSimSettings.FillOfferWallKey] = "false",
            [AdSimSettings.MainRewardedKey] = "closed_after_resume",
        }), AdSimMode.Interactive, log);

        // Three values cannot be used: a negative length, a word for the load time and "yes" for a
        // boolean. Each keeps its default and adds one warning, which gives the count of 3. The
        // other two, "false" and "closed_after_resume", are read and applied.
        Assert.Equal(AdSimSettings.DefaultVideoSeconds, settings.VideoSeconds);
        Assert.Equal(AdSimSettings.DefaultLoadSeconds, settings.LoadSeconds);
        Assert.True(settings.FillMain);
        Assert.False(settings.FillOfferWall);
        Assert.Equal(MainRewardedOutcome.ClosedAfterResume, settings.MainRewarded);
        Assert.Equal(3, log.Lines.Count(l => l.StartsWith("warn: ", StringComparison.Ordinal)));
        // An unknown mode name is reported through the return value, not by an exception.
        Assert.False(AdSimSettings.TryParseMode("sometimes", out _));
    }
}
