/*
 * Checks how cars joining and leaving the track change the base rate of EarningManager, the sum
 * before bonus and reward factors. RegisterData adds the rate of the row, raised by the upgrades
 * its level has at that moment. UnRegisterData finds a car by level and takes away what that car
 * added. The fields _ProfitPerSec and _ProfitUnit hold the base; the properties ProfitPerSec and
 * ProfitUnit include the factors.
 */
using Ringroad.Game.Tests.Money;

namespace Ringroad.Game.Tests.Earning;

public sealed class TrackRegistrationTests
{
    // Level 4 earns 10 a second, ×1.5 per upgrade; the bonus coefficient of 1 leaves the 1 % bonus.
    private static readonly ItemNodeData Level4 = EarningScene.Row(4, 10, perUpgrade: 1.5f);
    /// <summary>
    /// Earns 3 in unit 1, which is 3000 a second, so tests that mix it with Level4 also cross
    /// units.
    /// </summary>
    private static readonly ItemNodeData Level7 = EarningScene.Row(7, 3, unit: 1, perUpgrade: 2f);

    [Fact]
    public void A_car_earns_its_levels_rate_raised_by_the_upgrades_of_that_level()
    {
        using var scene = new EarningScene();
        // Saved before the car joins, since the rate is fixed on joining: 10 × 1.5 × 1.5 = 22.5.
        PlayerData.SaveItemUpgradeProfitCoefficient(4, 2);

        scene.TheEarning.RegisterData(Level4);

        AmountAssert.Equal(22.5, 0, scene.TheEarning._ProfitPerSec, scene.TheEarning._ProfitUnit);
        Assert.Same(Level4, Assert.Single(scene.TheEarning._DataInMining));
    }

    [Fact]
    public void Taking_off_one_of_two_cars_of_a_level_removes_the_first_listed_and_one_earning()
    {
        using var scene = new EarningScene();
        var earning = scene.TheEarning;
        // A separate row object of the same level, to tell a match by level from a match by
        // reference.
        var second = EarningScene.Row(4, 10);
        earning.RegisterData(Level4);
        earning.RegisterData(Level7);
        earning.RegisterData(second);

        // The row passed in stays on the list and Level4 goes, being the first of that level. The
        // base is then 3000 + 10, or 3.01 in unit 1.
        earning.UnRegisterData(second);

        Assert.Equal([Level7, second], earning._DataInMining);
        AmountAssert.Equal(3.01, 1, earning._ProfitPerSec, earning._ProfitUnit);
    }

    [Fact]
    public void An_upgrade_while_cars_run_does_not_drift_the_base_when_they_leave()
    {
        using var scene = new EarningScene();
        var earning = scene.TheEarning;
        earning.RegisterData(Level4);
        earning.RegisterData(Level4);
        PlayerData.SaveItemUpgradeProfitCoefficient(4, 1);

        // The base keeps what the cars added until they go: 2 × 10, not 2 × 10 − 15.
        earning.UnRegisterData(Level4);
        AmountAssert.Equal(10, 0, earning._ProfitPerSec, earning._ProfitUnit);
        // The property adds the 1 % bonus to the base of 10.
        AmountAssert.Equal(10.1, 0, earning.ProfitPerSec, earning.ProfitUnit);

        earning.UnRegisterData(Level4);
        // Compared exactly, without tolerance: an empty track must not keep a rounding remainder.
        Assert.Equal((0.0, 0), (earning._ProfitPerSec, earning._ProfitUnit));
        Assert.Equal((0.0, 0), (earning.ProfitPerSec, earning.ProfitUnit));
    }

    [Fact]
    public void A_car_that_joined_after_an_upgrade_takes_away_its_upgraded_rate()
    {
        using var scene = new EarningScene();
        var earning = scene.TheEarning;
        earning.RegisterData(Level7);
        // The upgrade comes before the car, which therefore joins at 15. Taking away the plain 10
        // instead would leave 3005.
        PlayerData.SaveItemUpgradeProfitCoefficient(4, 1);
        earning.RegisterData(Level4);

        earning.UnRegisterData(Level4);

        AmountAssert.Equal(3, 1, earning._ProfitPerSec, earning._ProfitUnit);
    }

    [Fact]
    public void Mixed_units_leave_no_remainder_once_the_track_is_empty()
    {
        using var scene = new EarningScene();
        var earning = scene.TheEarning;
        var small = EarningScene.Row(1, 0.3f);
        // In unit 4 the small rate of 0.3 is only 3e-13, close to the last digits a double can
        // hold beside 123.456. Adding the two and subtracting the large one again would leave a
        // visibly wrong rest.
        var huge = EarningScene.Row(9, 123.456f, unit: 4);
        earning.RegisterData(huge);
        earning.RegisterData(small);

        earning.UnRegisterData(huge);
        AmountAssert.Equal(0.3f, 0, earning._ProfitPerSec, earning._ProfitUnit);

        earning.UnRegisterData(small);
        Assert.Equal((0.0, 0), (earning._ProfitPerSec, earning._ProfitUnit));
    }

    [Fact]
    public void Taking_off_a_level_that_is_not_on_the_track_changes_nothing()
    {
        using var scene = new EarningScene();
        var earning = scene.TheEarning;
        earning.RegisterData(Level4);

        // No car of level 7 is listed, so neither the list nor the base may change, although the
        // row itself is valid.
        earning.UnRegisterData(Level7);

        Assert.Single(earning._DataInMining);
        AmountAssert.Equal(10, 0, earning._ProfitPerSec, earning._ProfitUnit);
    }
}
