/*
 * Exercises the endings of the welcome-back dialog and checks that each one pays the hour away
 * once, or nothing where the ending fails. Returning starts a game whose stored stamp is an hour
 * old, and Open then gives the manager a one-band table and a rate so that the dialog comes up
 * with 3600 coins. A test ends the dialog in its own way, lets Land run the game on, and compares
 * the live balance in PlayerData with the store. The managers are reached through static
 * instances, so a test that restarts the game has to fetch them again.
 */
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>Every way the welcome-back dialog can end pays its amount exactly once.</summary>
public sealed class OfflinePaidOnceTests
{
    // One band paying all of a day: an hour away at 1 coin a second is 3600 coins.
    private const double Amount = 3600;

    /// <summary>
    /// The callback fills the store before the game starts, with the stamp set one hour before the
    /// start's own clock. That gives 3600 seconds away, and the diamonds are in place before
    /// anything reads them.
    /// </summary>
    private static BoostGame Returning(int diamonds = 0) => BoostGame.Start((store, now) =>
    {
        store.SetString(PlayerData.KeyTimeOnline, BoostGame.Stamp(now.AddHours(-1)));
        store.SetInt(PlayerData.KeyDiamonds, diamonds);
    });

    /// <summary>The dialog open for an hour away at 1 coin a second, with the whole hour paid.</summary>
    private static OfflineManager Open(BoostGame game)
    {
        var offline = OfflineManager.Instance!;
        // The start found no car on the track (rate 0): the stamp is still an hour old.
        Assert.False(offline.IsOpen);
        // The table has to be in place before the next call, which works out the amount from it:
        // 3600 s at 100 percent and 1 coin a second gives 3600. A band of the test's own keeps the
        // expected figure independent of the shipped table.
        offline._OfflineData = new OfflineData([new OfflineProperty { Min_Time = 0, Max_time = 24, PercentProfit = 100 }]);
        offline.EnableOfflineProfit(1, 0);
        Assert.True(offline.IsOpen);
        return offline;
    }

    /// <summary>
    /// Two seconds of play let a payment under way reach the balance before it is read. A second
    /// payment would land in the same time and show up as a wrong total.
    /// </summary>
    private static void Land(BoostGame game) => game.Run(2);

    [Fact]
    public void The_close_button_pays_the_amount_once_and_renews_the_stamp()
    {
        using var game = Returning();
        var offline = Open(game);
        var app = ApplicationManager.Instance!;

        offline._UiOfflineManager!.InteractClose();
        // The repeated press comes before the first payment has been given time to land. If it
        // paid again, the balance would be 7200.
        offline._UiOfflineManager!.InteractClose();
        Land(game);

        Assert.Equal(Amount, PlayerData.Coins, 1e-6);
        Assert.Equal(Amount, game.StoredCoins(), 1e-6);
        Assert.False(app.IsDialogEnable);
        Assert.True(GameManager.Instance!._IsTouchReady);
        Assert.False(offline.IsRevenuePending);
    }

    [Fact]
    public void A_video_closed_early_or_not_to_be_had_leaves_the_dialog_open_and_a_later_close_pays_once()
    {
        using var game = Returning();
        var offline = Open(game);
        var view = offline._UiOfflineManager!;

        // The order sets up two different failures: a video that starts and is closed early, then
        // a second try with none to be had. Only the second one explains the toast checked below.
        FakeVideo.Ready(game.Host);
        view.WatchAdsForX2();
        FakeVideo.CloseEarly(game.Host);
        FakeVideo.None(game.Host);
        view.WatchAdsForX2();

        // Neither failure may use up the amount, so the dialog is still open and the balance still
        // 0 before the close.
        Assert.True(offline.IsOpen);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Contains(ApplicationLanguage.Text_description_no_more_ads, game.Toasts());

        view.InteractClose();
        Land(game);
        Assert.Equal(Amount, PlayerData.Coins, 1e-6);
    }

    /// <summary>
    /// Five diamonds are the exact price: 3 times 3600 is 10800 coins and 0 diamonds are left. With
    /// four, nothing is paid, all four stay and the dialog remains open for another choice.
    /// </summary>
    [Theory]
    [InlineData(5, 3 * Amount, 0)]
    [InlineData(4, 0, 4)]
    public void Five_diamonds_triple_the_amount_and_fewer_take_nothing(int diamonds, double paid, int left)
    {
        using var game = Returning(diamonds);
        var offline = Open(game);
        // Counted before the purchase, so that refreshes raised during the start are not taken for
        // the one the purchase must raise.
        int refreshes = game.Count(ActionEventId.RefreshUIDiamonds);

        offline._UiOfflineManager!.InteractUseDiamonds();
        Land(game);

        Assert.Equal(paid, PlayerData.Coins, 1e-6);
        Assert.Equal(left, PlayerData.Diamonds);
        // The default of -1 makes a missing key fail, where a default of 0 would pass for the row
        // that expects 0 left.
        Assert.Equal(left, game.Store.GetInt(PlayerData.KeyDiamonds, -1));
        if (paid > 0)
        {
            Assert.False(offline.IsOpen);
            Assert.True(game.Count(ActionEventId.RefreshUIDiamonds) > refreshes);
        }
        else
        {
            Assert.True(offline.IsOpen);
            Assert.Contains(ApplicationLanguage.Text_description_not_enough_diamonds, game.Toasts());
        }
    }

    [Fact]
    public void A_dialog_taking_the_slot_pays_once_and_a_video_ending_later_does_nothing_at_all()
    {
        using var game = Returning();
        var offline = Open(game);
        var app = ApplicationManager.Instance!;
        FakeVideo.Ready(game.Host);
        // The video is started and left unfinished, so its result is still to come when the other
        // dialog opens.
        offline._UiOfflineManager!.WatchAdsForX2();

        SpeedUpManager.Instance!.EnableHud();
        Land(game);
        Assert.Equal(Amount, PlayerData.Coins, 1e-6);

        // The late ending finds the amount already paid. It must neither add the doubled reward
        // nor close the speed-up dialog, which holds the slot by now and keeps touch on the track
        // off.
        FakeVideo.WatchToEnd(game.Host);
        Land(game);

        Assert.Equal(Amount, PlayerData.Coins, 1e-6);
        Assert.True(SpeedUpManager.Instance.IsOpen);
        Assert.True(app.IsDialogEnable);
        Assert.Same(SpeedUpManager.Instance, app._IDialog);
        Assert.False(GameManager.Instance!._IsTouchReady);
    }

    [Fact]
    public void Quitting_with_the_dialog_open_credits_the_amount_straight_to_the_balance()
    {
        using var game = Returning();
        Open(game);

        game.Host.Quit();

        // There is no Land here: after a quit no more frames come to carry a payment, so the store
        // must hold the full amount at once.
        Assert.Equal(Amount, game.StoredCoins(), 1e-6);
        // The stamp moves to the moment of quitting together with the credit. Were it still an
        // hour old, the next start would offer the same hour again.
        Assert.Equal(BoostGame.Stamp(game.Now), game.Store.GetString(PlayerData.KeyTimeOnline));
        using var again = game.Restart(TimeSpan.FromSeconds(30), quit: false);
        Assert.False(OfflineManager.Instance!.IsOpen);
        Assert.Equal(Amount, PlayerData.Coins, 1e-6);
    }

    [Fact]
    public void A_kill_with_the_dialog_open_or_minimised_loses_nothing_and_the_next_start_pays_once()
    {
        using var game = Returning();
        var offline = Open(game);

        // Minimised with the dialog up: the unpaid amount keeps its stamp, and the return offers nothing new.
        game.Minimise(TimeSpan.FromMinutes(10));
        // The clock now stands ten minutes past the minimise, so taking off those ten minutes and
        // then the hour gives the stamp the game started with.
        Assert.Equal(BoostGame.Stamp(game.Now.AddMinutes(-10).AddHours(-1)), game.Store.GetString(PlayerData.KeyTimeOnline));
        Assert.True(offline.IsOpen);
        Assert.Equal(Amount, BoostGame.Worth(offline._RevenueOffline, offline._RevenueUnit), 1e-6);

        // A restart without a quit stands for a kill: nothing is credited on the way out, which is
        // why the balance starts at 0.
        using var again = game.Restart(TimeSpan.FromSeconds(5), quit: false);
        var next = OfflineManager.Instance!;
        Assert.Equal(0, PlayerData.Coins);
        next._OfflineData = new OfflineData([new OfflineProperty { Min_Time = 0, Max_time = 24, PercentProfit = 100 }]);
        next.EnableOfflineProfit(1, 0);
        next._UiOfflineManager!.InteractClose();
        again.Run(2);

        // The old stamp still covers the whole absence: 3600 s before the first start, 600 s
        // minimised and 5 s until the restart, so 4205 s at 1 coin a second.
        Assert.Equal(3600 + 600 + 5, PlayerData.Coins, 1e-6);
    }
}
