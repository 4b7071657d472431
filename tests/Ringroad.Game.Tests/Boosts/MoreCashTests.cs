/*
 * Follows the more-cash boost through its video, its countdown and its end. The total in
 * PlayerData counts down with the game's seconds and also loses the time the game was shut, while
 * GameSettings holds the factor that the earning rate uses. Time is added either through the faked
 * video or directly with AddMoreCashTime.
 */
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>More cash: its video, its countdown across a restart, the video button's threshold and the end of a run.</summary>
public sealed class MoreCashTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the new scene's manager.
    /// </summary>
    private static MoreCashManager MoreCash => MoreCashManager.Instance!;

    [Fact]
    public void A_video_gives_half_an_hour_of_triple_earnings_that_runs_on_while_the_game_is_shut()
    {
        using var game = BoostGame.Start();
        UIGameManager.Instance!.InteractMoreCash();
        Assert.True(MoreCash.IsEnable);
        Assert.True(MoreCash.button_watch_ads!.Interactable);

        FakeVideo.Ready(game.Host);
        MoreCash.InteractWatchAds();
        FakeVideo.WatchToEnd(game.Host);
        FakeVideo.WatchToEnd(game.Host);

        Assert.Equal(1800, PlayerData.TotalTimeMoreCash);
        Assert.Equal(MoreCashManager.MoreCashFactor, GameSettings.MultiRewardFromCoins);
        Assert.False(MoreCash.button_watch_ads.Interactable);
        Assert.True(UIGameManager.Instance.FxMultiCoins!.IsPlaying);

        game.Run(600, delta: 1f / 3f);
        using var back = game.Restart(TimeSpan.FromSeconds(300));
        // 1800 s less 600 played and 300 shut leaves 900, with two seconds allowed for step
        // rounding.
        Assert.InRange(PlayerData.TotalTimeMoreCash, 898, 900);
        Assert.Equal(MoreCashManager.MoreCashFactor, GameSettings.MultiRewardFromCoins);
        Assert.True(UIGameManager.Instance!.FxMultiCoins!.IsPlaying);
    }

    [Fact]
    public void The_video_button_is_off_from_half_the_cap_and_comes_back_on_the_next_opening_below_it()
    {
        using var game = BoostGame.Start();
        MoreCash.AddMoreCashTime(901);
        game.Run(1);
        // 901 less the second just played is 900, exactly half the cap, where the button is
        // already off.
        Assert.Equal(900, PlayerData.TotalTimeMoreCash);

        MoreCash.EnableHud();
        Assert.False(MoreCash.button_watch_ads!.Interactable);
        game.Run(1);
        Assert.Equal(899, PlayerData.TotalTimeMoreCash);
        // Dropping to 899 does not switch the button back while the dialog is open; the state is
        // set on opening.
        Assert.False(MoreCash.button_watch_ads.Interactable);

        MoreCash.InteractClose();
        MoreCash.EnableHud();
        Assert.True(MoreCash.button_watch_ads.Interactable);
        Assert.Contains(MoreCashManager.TimeName, game.Elements("text"));
    }

    [Fact]
    public void The_end_of_a_run_takes_the_factor_out_of_the_real_rate_at_once()
    {
        using var game = BoostGame.Start((store, _) =>
        {
            store.SetInt("ItemStatic-0-0", 1);
            store.SetInt("ItemMoving-0-0", 1);
        });
        var earning = EarningManager.Instance!;
        double plain = earning.ProfitPerSec;
        MoreCash.AddMoreCashTime(3);
        // No frame has run since the grant, so the rate must be tripled by the call itself.
        Assert.Equal(3 * plain, earning.ProfitPerSec, 1e-9);

        game.Run(5);

        Assert.False(MoreCash.IsReadyToUse);
        Assert.Equal(0, GameSettings.MultiRewardFromCoins);
        Assert.Equal(plain, earning.ProfitPerSec, 1e-9);
        Assert.False(UIGameManager.Instance!.FxMultiCoins!.IsPlaying);
    }
}
