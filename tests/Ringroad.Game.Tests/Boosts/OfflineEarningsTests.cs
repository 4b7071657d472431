/*
 * Checks how the time away becomes a welcome-back amount: the absence is measured from the last
 * stamp, capped, scaled by the share of its band and multiplied by the earning rate. Most tests
 * use Away, which starts a game, swaps in a small table and an older stamp, and calls
 * EnableOfflineProfit itself. The last two let the game's own start make that offer from a stored
 * stamp and a restored car. Several also check the stamp, since it decides how much a later return
 * can pay.
 */
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>The welcome-back amount: bands, caps, the zero rate and the previews of the two options.</summary>
public sealed class OfflineEarningsTests
{
    /// <summary>
    /// Bounds are in hours and the share in percent, so (2, 8, 50) pays half for an absence of five
    /// hours.
    /// </summary>
    private static OfflineData Bands(params (int Min, int Max, int Percent)[] rows) =>
        new(rows.Select(r => new OfflineProperty { Min_Time = r.Min, Max_time = r.Max, PercentProfit = r.Percent }));

    /// <summary>
    /// Neighbouring bands share their bounds, and a shared hour belongs to the earlier band:
    /// exactly 2 hours pays in full.
    /// </summary>
    private static readonly OfflineData PartBands = Bands((0, 2, 100), (2, 8, 50), (8, 24, 20));

    /// <summary>The game scene with no welcome-back at its start, then a return after <paramref name="away"/>.</summary>
    private static (BoostGame Game, OfflineManager Offline) Away(TimeSpan away, OfflineData bands, double rate = 1, int unit = 0)
    {
        var game = BoostGame.Start();
        var offline = OfflineManager.Instance!;
        Assert.False(offline.IsOpen);
        offline._OfflineData = bands;
        // Only the stamp in memory is replaced; the store keeps the one from the start until the
        // manager saves.
        PlayerData._LastTimeOnline = BoostGame.Stamp(game.Now - away);
        offline.EnableOfflineProfit(rate, unit);
        return (game, offline);
    }

    public static TheoryData<double, double, string> PaidTimes() => new()
    {
        // away (s), paid seconds, time shown
        { 5400, 5400, "01:30:00" },
        { 5 * 3600, 9000, "02:30:00" },
        { 2 * 3600, 7200, "02:00:00" },          // hours 2: the first band's upper bound covers it
        { 3 * 86400, 86400 * 0.2f, "04:48:00" }, // capped at a day: the third band
    };

    /// <summary>
    /// Five hours are 18000 s at 50 percent, so 9000 s are paid and shown as 02:30:00. Three days
    /// are cut to 86400 s, and 20 percent of that is 17280 s, or 04:48:00. The text shows the paid
    /// time, not the time away.
    /// </summary>
    [Theory]
    [MemberData(nameof(PaidTimes))]
    public void The_time_away_is_capped_and_paid_at_its_bands_share(double away, double paid, string shown)
    {
        var (game, offline) = Away(TimeSpan.FromSeconds(away), PartBands);
        // Away hands over ownership of the game, so it is disposed here to reset the statics for
        // the next test.
        using var _ = game;

        Assert.True(offline.IsOpen);
        Assert.Equal(paid, offline.PaidSeconds, 1e-3);
        // At one coin a second the coins equal the paid seconds.
        Assert.Equal(paid, BoostGame.Worth(offline._RevenueOffline, offline._RevenueUnit), 1e-3);
        Assert.Contains(shown, offline._UiOfflineManager!._DescriptionTimeGoAway!.Text);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_table_reaching_past_a_day_pays_nothing_for_a_longer_absence_and_saves_nothing()
    {
        var (game, offline) = Away(TimeSpan.FromHours(30), Bands((0, 48, 50)));
        using var _ = game;

        Assert.False(offline.IsOpen);
        Assert.False(offline.IsRevenuePending);
        // The stamp in memory says 30 hours ago; the store still holds the start's.
        Assert.Equal(BoostGame.Stamp(game.Now), game.Store.GetString(PlayerData.KeyTimeOnline));
    }

    [Fact]
    public void A_rate_below_one_coin_counts_as_none_and_the_stamp_is_written_back_unchanged()
    {
        var (game, offline) = Away(TimeSpan.FromHours(1), PartBands, rate: 0.5);
        using var _ = game;

        Assert.False(offline.IsOpen);
        // The hour-old stamp was only in memory, so finding it in the store proves a save that did
        // not move it to now. The time away stays available for a later return.
        Assert.Equal(BoostGame.Stamp(game.Now - TimeSpan.FromHours(1)), game.Store.GetString(PlayerData.KeyTimeOnline));
    }

    [Fact]
    public void The_options_preview_seven_and_three_times_the_amount_and_the_video_pays_seven()
    {
        // 1000 s at the full share and one coin a second make 1000 coins, which keeps the
        // multiples easy to read.
        var (game, offline) = Away(TimeSpan.FromSeconds(1000), Bands((0, 24, 100)));
        using var _ = game;
        var view = offline._UiOfflineManager!;
        var app = ApplicationManager.Instance!;
        Assert.Equal(app.AppendFromCashUnit(1000, 0), view._TextRevenue!.Text);
        Assert.Equal(app.AppendFromCashUnit(7000, 0), view._TextRevenueWatchAds!.Text);
        Assert.Equal(app.AppendFromCashUnit(3000, 0), view._TextRevenueBuyDiamond!.Text);
        double before = PlayerData.Coins;

        FakeVideo.Ready(game.Host);
        view.WatchAdsForX2();
        FakeVideo.WatchToEnd(game.Host);
        game.Run(2);

        Assert.False(offline.IsOpen);
        // The track is empty, so the two seconds of play add nothing to the 7000.
        Assert.Equal(before + 7000, PlayerData.Coins, 1e-6);
        Assert.Equal(before + 7000, game.StoredCoins(), 1e-6);
        // The payout set the stamp to its own moment, two seconds before now, so the same absence
        // is not paid again.
        Assert.Equal(BoostGame.Stamp(game.Now - TimeSpan.FromSeconds(2)), PlayerData._LastTimeOnline);
    }

    [Fact]
    public void A_restart_within_a_minute_offers_nothing_and_keeps_the_stamp_for_a_longer_absence()
    {
        // The car gives the track an income, so the 30 seconds are the reason that nothing is
        // offered.
        using var game = BoostGame.Start((store, now) =>
        {
            store.SetInt("ItemStatic-0-0", 1);
            store.SetInt("ItemMoving-0-0", 1);
            store.SetString(PlayerData.KeyTimeOnline, BoostGame.Stamp(now.AddSeconds(-30)));
        });

        Assert.False(OfflineManager.Instance!.IsOpen);
        Assert.Equal(BoostGame.Stamp(game.Now.AddSeconds(-30)), game.Store.GetString(PlayerData.KeyTimeOnline));
    }

    [Fact]
    public void The_board_hands_over_the_real_rate_of_the_restored_cars()
    {
        using var game = BoostGame.Start((store, now) =>
        {
            store.SetInt("ItemStatic-0-0", 1);
            store.SetInt("ItemMoving-0-0", 1);
            store.SetString(PlayerData.KeyTimeOnline, BoostGame.Stamp(now.AddHours(-1)));
        });
        var offline = OfflineManager.Instance!;
        var earning = EarningManager.Instance!;

        Assert.True(offline.IsOpen);
        // A rate below one coin would count as none and offer nothing.
        Assert.True(earning.ProfitPerSec > 1);
        double share = offline._OfflineData!.GetPercentProfit(1);
        // One hour is 3600 s, scaled by the shipped table's share for hour 1 and by the full rate
        // of the restored car.
        Assert.Equal(3600 * share * earning.ProfitPerSec, BoostGame.Worth(offline._RevenueOffline, offline._RevenueUnit), 1e-3);
        Assert.Contains(OfflineManager.HudName, game.Elements("panel"));
    }
}
