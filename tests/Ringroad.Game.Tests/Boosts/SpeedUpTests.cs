/*
 * Tracks the speed-up's seconds from a grant to their end and checks what the player sees of them.
 * The time left is saved as a pair, the seconds and the moment they were saved, and a start or a
 * restore takes the wall time since then off the seconds. While the game runs the countdown goes
 * by game steps instead, and an ad stops it. The dialog tests add time through a video or
 * diamonds, then check the cap, the price, the toast and the burst played on closing.
 */
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>The speed-up's countdown across closes, kills, minimises and ads, and its dialog's grants.</summary>
public sealed class SpeedUpTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, because the tests go on using it after a
    /// restart.
    /// </summary>
    private static SpeedUpManager SpeedUp => SpeedUpManager.Instance!;

    [Fact]
    public void Time_left_at_a_close_runs_on_while_the_game_is_shut_and_a_kill_falls_back_to_the_last_saved_pair()
    {
        using var game = BoostGame.Start();
        SpeedUp.AddSpeedUP(150);
        game.Run(60);
        // 150 less 60 is 90. The range leaves room for one step counted more or less.
        Assert.InRange(PlayerData.TotalTimeSpeedUp, 89, 90);

        using var closed = game.Restart(TimeSpan.FromSeconds(40));
        // The 40 s shut come off the 89 or 90 saved at the close, giving 49 or 50, and the new
        // start may already have counted one more.
        Assert.InRange(PlayerData.TotalTimeSpeedUp, 48, 50);

        SpeedUp.AddSpeedUP(100);
        int saved = PlayerData.TotalTimeSpeedUp;
        closed.Run(30);
        using var killed = closed.Restart(TimeSpan.FromSeconds(70), quit: false);
        // The pair saved at the grant, 100 s before; the start's first step has counted its second too.
        Assert.Equal(saved - 100, killed.Store.GetInt(PlayerData.KeyTotalTimeSpeedUp, -1));
        Assert.Equal(saved - 101, PlayerData.TotalTimeSpeedUp);
    }

    [Fact]
    public void A_minimise_counts_in_wall_time_and_an_ads_pause_freezes_the_countdown()
    {
        using var game = BoostGame.Start();
        SpeedUp.AddSpeedUP(150);
        game.Run(20);
        int atMinimise = PlayerData.TotalTimeSpeedUp;

        // The whole 100 s come off in one go at the restore, taking about 130 down to about 30.
        game.Minimise(TimeSpan.FromSeconds(100));
        Assert.Equal(atMinimise - 100, PlayerData.TotalTimeSpeedUp);
        Assert.InRange(PlayerData.TotalTimeSpeedUp, 29, 30);

        int beforeAd = PlayerData.TotalTimeSpeedUp;
        game.Host.SetAdShowing(true);
        // Twenty seconds of frames pass behind the ad and the time left must not change by even
        // one.
        game.Run(20);
        game.Host.SetAdShowing(false);
        game.Frames(2);
        Assert.Equal(beforeAd, PlayerData.TotalTimeSpeedUp);
        Assert.True(SpeedUp.IsReadyToUse);
    }

    [Fact]
    public void A_run_of_150_seconds_ends_one_step_after_reaching_zero_and_reports_its_end_once()
    {
        using var game = BoostGame.Start();
        var track = GameMovingManager.Instance!;
        SpeedUp.AddSpeedUP(150);
        Assert.True(track._IsSpeedUp);
        // Taken after the grant, so only an end reported from here on counts.
        int ends = game.Count(ActionEventId.SpeedUp, false);

        // The full 150 s bring the time to zero, yet the speed-up still counts as in use. The end
        // is handled in the step after that, which the next two seconds cover.
        game.Run(150);
        Assert.True(SpeedUp.IsReadyToUse);
        game.Run(2);

        Assert.False(SpeedUp.IsReadyToUse);
        Assert.False(track._IsSpeedUp);
        Assert.Equal(ends + 1, game.Count(ActionEventId.SpeedUp, false));
        Assert.Equal(0, game.Store.GetInt(PlayerData.KeyTotalTimeSpeedUp, -1));
    }

    [Fact]
    public void Grants_stop_at_the_cap_one_second_left_is_not_running_and_a_full_speed_up_takes_no_diamonds()
    {
        using var game = BoostGame.Start((store, _) => store.SetInt(PlayerData.KeyDiamonds, 10));
        SpeedUp.AddSpeedUP(400);
        SpeedUp.AddSpeedUP(150);
        // 400 and 150 would make 550; the grant stops at 480.
        Assert.Equal(480, PlayerData.TotalTimeSpeedUp);

        SpeedUp.EnableHud();
        Assert.False(SpeedUp._UiSpeedUpManager!._ButtonDiamonds!.Interactable);
        // Called on the manager directly, past the disabled button, so the refusal must come from
        // the manager too and the 10 diamonds stay.
        SpeedUp.BuySpeedUpDiamonds();
        Assert.Equal(10, PlayerData.Diamonds);

        PlayerData.TotalTimeSpeedUp = 1;
        Assert.False(SpeedUp.IsEnableSpeedUp());
    }

    [Fact]
    public void Each_video_or_purchase_grants_once_and_too_few_diamonds_show_the_toast()
    {
        using var game = BoostGame.Start((store, _) => store.SetInt(PlayerData.KeyDiamonds, 5));
        var view = SpeedUp._UiSpeedUpManager!;
        UIGameManager.Instance!.OpenSpeedUp();
        Assert.True(SpeedUp.IsOpen);
        Assert.True(SpeedUpManager.IsEnabled);

        FakeVideo.Ready(game.Host);
        view.FreeSpeedUp();
        FakeVideo.WatchToEnd(game.Host);
        // The same video reports its end a second time. A second grant would make 300 instead of
        // 150.
        FakeVideo.WatchToEnd(game.Host);
        Assert.Equal(150, PlayerData.TotalTimeSpeedUp);

        // The purchase costs 3 of the 5 diamonds and adds another 150 s. The 2 left are too few
        // for the next try, which changes neither number and shows the toast.
        view.BuySpeedUpDiamonds();
        Assert.Equal(300, PlayerData.TotalTimeSpeedUp);
        Assert.Equal(2, PlayerData.Diamonds);
        Assert.Equal(2, game.Store.GetInt(PlayerData.KeyDiamonds, -1));

        view.BuySpeedUpDiamonds();
        Assert.Equal(300, PlayerData.TotalTimeSpeedUp);
        Assert.Equal(2, PlayerData.Diamonds);
        Assert.Contains(ApplicationLanguage.Text_description_not_enough_diamonds, game.Toasts());
    }

    [Fact]
    public void Closing_a_dialog_opened_with_no_time_after_getting_some_plays_the_display_burst_once()
    {
        using var game = BoostGame.Start();
        var view = SpeedUp._UiSpeedUpManager!;
        SpeedUp.EnableHud();
        FakeVideo.Ready(game.Host);
        view.FreeSpeedUp();
        FakeVideo.WatchToEnd(game.Host);

        view.Close();
        // The dialog was opened with 0 s and is closed with 150, the one change that earns the
        // burst.
        Assert.Equal(1, Bursts());
        // Two seconds let the first burst finish and go inactive, so the count after the second
        // close can only show a new one. That opening already had time left, so none may appear.
        game.Run(2);
        SpeedUp.EnableHud();
        view.Close();

        Assert.Equal(0, Bursts());
        Assert.False(ApplicationManager.Instance!.IsDialogEnable);
        Assert.False(SpeedUpManager.IsEnabled);
    }

    [Fact]
    public void A_speed_up_left_running_applies_to_the_track_and_the_button_at_start()
    {
        using var game = BoostGame.Start((store, now) =>
        {
            // 200 s saved 50 s before the start leave about 150, so the speed-up has to be applied
            // with no grant during play.
            store.SetInt(PlayerData.KeyTotalTimeSpeedUp, 200);
            store.SetString(PlayerData.KeyTimeSpeedUp, BoostGame.Stamp(now.AddSeconds(-50)));
        });
        // Feature buttons are kept under the name of the method they call, so this finds the
        // button that opens the speed-up dialog.
        var hub = UIGameManager.Instance!._FeatureButtons[nameof(UIGameManager.OpenSpeedUp)].GetComponent<UISpeedUpHub>()!;

        Assert.True(GameMovingManager.Instance!._IsSpeedUp);
        Assert.True(UIGameManager.Instance.FxSpeedUp!.IsPlaying);
        Assert.True(hub._TransformTimeProcess!.GameObject.ActiveSelf);
        Assert.False(hub._TransformSpeedUpIcon!.GameObject.ActiveSelf);
        Assert.Equal(BigNumberUtils.ConvertToTime(PlayerData.TotalTimeSpeedUp), hub._TextProcessTimeOnHud!.Text);
        Assert.Contains(SpeedUpManager.TimeName, game.Elements("text"));
    }

    /// <summary>
    /// Only active objects count, since a finished burst stays in the pool switched off.
    /// </summary>
    private static int Bursts() =>
        GameHostObjects().Count(go => go.Name == PoolId.FxUIDisplaySpeedUp.ToString() && go.ActiveInHierarchy);

    private static IEnumerable<Ringroad.Engine.GameObject> GameHostObjects()
    {
        // First throws if the pool root is missing, so a renamed root fails the test instead of
        // quietly counting zero bursts.
        var register = Ringroad.Engine.GameHost.Current.Objects.Roots.First(t => t.GameObject.Name == GameScenes.BoostPoolsName);
        return register.Children.Select(c => c.GameObject);
    }
}
