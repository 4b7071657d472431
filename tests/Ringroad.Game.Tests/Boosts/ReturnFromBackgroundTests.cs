/*
 * Follows a minimise and restore of the window from the saved time stamps to the offer shown on
 * return. The tests start from WithCar, so there is a profit rate to pay from, and move the clock
 * while the host is paused. They cover boosts that run out while away, an absence too short to
 * pay, an offer that must wait for the dialog slot, and an ad's pause, which must not count as an
 * absence.
 */
namespace Ringroad.Game.Tests.Boosts;

/// <summary>Minimising and restoring the window, told apart from a full-screen ad's own pause.</summary>
public sealed class ReturnFromBackgroundTests
{
    /// <summary>
    /// Both keys are stored before the start, so the game comes up with a car that earns. With a
    /// rate of 0 there would be no amount to offer.
    /// </summary>
    private static BoostGame WithCar() => BoostGame.Start((store, _) =>
    {
        store.SetInt("ItemStatic-0-0", 1);
        store.SetInt("ItemMoving-0-0", 1);
    });

    [Fact]
    public void A_minimise_saves_the_boosts_pairs_and_the_restore_pays_the_time_away_without_a_boost_that_ran_out()
    {
        using var game = WithCar();
        var earning = EarningManager.Instance!;
        // Read before the boosts are granted, so it is the rate the time away must be paid at.
        double plain = earning.ProfitPerSec;
        // After the ten seconds of play about 20 s and 190 s are left, so both boosts run out well
        // within the 600 s away.
        MoreCashManager.Instance!.AddMoreCashTime(30);
        SpeedUpManager.Instance!.AddSpeedUP(200);
        game.Run(10);

        game.Host.SetPaused(true);
        // These checks come before the clock moves and before the restore, because the game may be
        // killed while minimised: the pause itself has to save everything.
        Assert.Equal(BoostGame.Stamp(game.Now), game.Store.GetString(PlayerData.KeyTimeOnline));
        Assert.Equal(PlayerData.TotalTimeSpeedUp, game.Store.GetInt(PlayerData.KeyTotalTimeSpeedUp, -1));
        Assert.Equal(BoostGame.Stamp(game.Now), game.Store.GetString(PlayerData.KeyTimeSpeedUp));
        Assert.Equal(PlayerData.TotalTimeMoreCash, game.Store.GetInt(PlayerData.KeyTotalTimeMoreCash, -1));
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Host.SetPaused(false);

        var offline = OfflineManager.Instance!;
        Assert.Equal(0, PlayerData.TotalTimeMoreCash);
        Assert.Equal(0, PlayerData.TotalTimeSpeedUp);
        // The expired cash boost has to be gone from the rate when the amount is worked out, or
        // 600 s would be paid at the boosted rate.
        Assert.Equal(plain, earning.ProfitPerSec, 1e-9);
        Assert.True(offline.IsOpen);
        // 600 s is less than one full hour, hence the band for hour 0.
        double share = offline._OfflineData!.GetPercentProfit(0);
        Assert.Equal(600 * share * plain, BoostGame.Worth(offline._RevenueOffline, offline._RevenueUnit), 1e-6);
    }

    [Fact]
    public void Less_than_a_minute_away_offers_nothing()
    {
        using var game = WithCar();
        game.Minimise(TimeSpan.FromSeconds(50));
        Assert.False(OfflineManager.Instance!.IsOpen);
        Assert.False(OfflineManager.Instance.IsRevenuePending);
    }

    [Fact]
    public void With_another_dialog_open_the_amount_is_worked_out_at_the_return_and_shown_once_the_slot_is_free()
    {
        using var game = WithCar();
        var speedUp = SpeedUpManager.Instance!;
        speedUp.EnableHud();

        game.Minimise(TimeSpan.FromHours(1));
        var offline = OfflineManager.Instance!;
        Assert.True(offline.IsWaiting);
        Assert.False(offline.IsOpen);
        double amount = BoostGame.Worth(offline._RevenueOffline, offline._RevenueUnit);
        Assert.True(amount > 0);

        // Time alone must not push the offer over the open dialog; only the close below frees the
        // slot.
        game.Run(5);
        Assert.False(offline.IsOpen);
        speedUp.InteractClose();
        game.Frames(2);

        Assert.True(offline.IsOpen);
        Assert.Same(offline, ApplicationManager.Instance!._IDialog);
        // Compared without a tolerance: the amount fixed at the return is shown as it was, with
        // the seconds spent waiting not added.
        Assert.Equal(amount, BoostGame.Worth(offline._RevenueOffline, offline._RevenueUnit));
    }

    [Fact]
    public void An_ads_pause_is_no_return_even_when_it_lasts()
    {
        using var game = WithCar();
        MoreCashManager.Instance!.AddMoreCashTime(100);
        game.Run(1);
        int left = PlayerData.TotalTimeMoreCash;

        // The ad flag is set here and the window is not paused. Five minutes is longer than both
        // the minute that earns an offer and the 100 s boost, so an ad taken for an absence would
        // fail both checks below.
        game.Host.SetAdShowing(true);
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Frames(10);
        game.Host.SetAdShowing(false);
        game.Frames(2);

        Assert.False(OfflineManager.Instance!.IsOpen);
        Assert.False(OfflineManager.Instance.IsRevenuePending);
        Assert.Equal(left, PlayerData.TotalTimeMoreCash);
        Assert.True(MoreCashManager.Instance.IsReadyToUse);
    }
}
