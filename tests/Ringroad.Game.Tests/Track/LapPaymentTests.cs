/*
 * Checks what a car earns for a lap, first as a plain calculation and then as coins paid while
 * cars run. LapAmount multiplies lap time by profit per second and by the coefficient raised to
 * the upgrade count, and returns an amount with a unit, each unit being a thousand of the one
 * below. The running tests pass that amount through EarningManager.GetRealEarning and compare
 * multiples of it with the player's coins at times between lap ends.
 */
namespace Ringroad.Game.Tests.Track;

public class LapPaymentTests
{
    /// <summary>
    /// For example 2 × 3 × 1.1² = 7.26 and 8 × 1 × 1.5³ = 27. In the last row 10 × 500,000 =
    /// 5,000,000 in unit 1 becomes 5000 in unit 2, and a coefficient of 1 makes its five upgrades
    /// count for nothing.
    /// </summary>
    public static TheoryData<float, float, int, float, int, double, int> Amounts => new()
    {
        // lap s, profit/s, unit, coefficient, upgrades → amount, unit
        { 2f, 3f, 0, 1.1f, 2, 7.26, 0 },
        { 2f, 3f, 0, 1.1f, 0, 6, 0 },
        { 8f, 1f, 0, 1.5f, 3, 27, 0 },
        { 4f, 250f, 2, 1.1f, 0, 1000, 2 },
        // beyond a million the amount is carried into the next unit
        { 10f, 500_000f, 1, 1f, 5, 5000, 2 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void A_lap_pays_lap_time_times_earning_raised_by_the_level_upgrades(
        float lap, float profit, int unit, float coefficient, int upgrades, double expected, int expectedUnit)
    {
        using var s = new TrackScene();
        var row = new ItemNodeData { Level = 4, PerCircleTime = lap, ProfitPerSec = profit, ProfitPerSecUnit = unit, ProfitPerUpgradeCoefficient = coefficient };
        // Upgrade counts are indexed from zero while levels start at one, so level 4 uses slot 3.
        PlayerData.ShopItemUpgradeProfitPercent[row.Level - 1] = upgrades;

        GameMovingManager.LapAmount(row, out double amount, out int amountUnit);

        Assert.Equal(expectedUnit, amountUnit);
        // The tolerance grows with the amount, for example 0.05 on 5000, because the inputs are
        // floats.
        Assert.Equal(expected, amount, expected * 1e-5);
    }

    [Fact]
    public void A_lap_of_a_level_upgraded_past_the_range_of_a_double_stays_finite_and_moves_into_the_unit()
    {
        using var s = new TrackScene();
        var row = TrackScene.Row(level: 3, lap: 8f, profit: 900f, coefficient: 1.5f);
        PlayerData.ShopItemUpgradeProfitPercent[row.Level - 1] = 5000;

        GameMovingManager.LapAmount(row, out double amount, out int unit);

        // 7200 × 1.5^5000 ≈ 10^884.3: about 294 units of a thousand.
        Assert.True(double.IsFinite(amount) && amount > 0 && amount <= 1_000_000, $"amount {amount}");
        // Each unit adds three decimal digits, so the logarithm gives the full size without
        // forming a number too large for a double.
        double log = Math.Log10(amount) + 3.0 * unit;
        Assert.Equal(Math.Log10(7200) + 5000 * Math.Log10(1.5f), log, 1e-3);
    }

    [Fact]
    public void Every_loop_of_a_car_pays_exactly_one_lap_through_the_earning_chain()
    {
        using var s = new TrackScene(earning: true);
        var row = TrackScene.Row(level: 2, lap: 2f, profit: 3f, coefficient: 1.1f);
        PlayerData.ShopItemUpgradeProfitPercent[row.Level - 1] = 2;
        GameMovingManager.LapAmount(row, out double lap, out int lapUnit);
        EarningManager.Instance!.GetRealEarning(ref lap, ref lapUnit);
        // Coins are compared as plain multiples of the lap amount, which only works while both are
        // in unit 0.
        Assert.Equal(0, lapUnit);

        s.Send(0, row);
        // Laps end at 2.125 s, 4.125 s, ... (the first quarter second the car gathers speed).
        (float At, int Laps)[] checks = [(1f, 0), (3f, 1), (5f, 2), (7f, 3), (11f, 5)];
        float now = 0;
        foreach (var (at, laps) in checks)
        {
            // The checks hold absolute times, so only the difference is stepped: 1, 2, 2, 2 and
            // then 4 s.
            s.Seconds(at - now);
            now = at;
            Assert.Equal(0, PlayerData.CoinUnit);
            Assert.Equal(laps * lap, PlayerData.Coins, 1e-6);
        }
    }

    [Fact]
    public void Two_cars_are_paid_each_for_their_own_laps_and_a_car_taken_off_is_paid_no_more()
    {
        using var s = new TrackScene(earning: true);
        var slow = TrackScene.Row(level: 1, lap: 4f, profit: 1f, coefficient: 1f);
        var fast = TrackScene.Row(level: 5, lap: 2f, profit: 100f, coefficient: 1f);
        var slowCar = s.Send(0, slow, "slow");
        var fastCar = s.Send(12, fast, "fast");
        double slowLap = Real(slow), fastLap = Real(fast);

        s.Seconds(5f);
        // By 5 s the slow car has ended one lap, at about 4.125 s, and the fast one two, at about
        // 2.125 s and 4.125 s.
        Assert.Equal(1 * slowLap + 2 * fastLap, PlayerData.Coins, 1e-6);

        s.Manager.UnRegisterMoving(fastCar);
        s.Seconds(4f);
        // At 9 s the slow car has its second lap; the fast one would have ended two more had it
        // stayed on.
        Assert.Equal(2 * slowLap + 2 * fastLap, PlayerData.Coins, 1e-6);
        Assert.Equal([slowCar], s.Manager._IMovingObject);
    }

    /// <summary>
    /// Drops the unit, so it suits only rows whose earnings stay in unit 0, such as the 4 and 200
    /// per lap used above.
    /// </summary>
    private static double Real(ItemNodeData row)
    {
        GameMovingManager.LapAmount(row, out double amount, out int unit);
        EarningManager.Instance!.GetRealEarning(ref amount, ref unit);
        return amount;
    }
}
