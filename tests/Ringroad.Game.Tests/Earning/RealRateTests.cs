/*
 * Checks the rate and lap amounts that EarningManager gives after its factors. The base sum of the
 * cars is multiplied by the equipment bonus and then by one plus the two reward settings. The
 * manager holds the result until cars change or UpdateEarningCoins is posted. Amounts are pairs of
 * a value and a unit, where each unit is worth a thousand of the one below. GetRealEarning applies
 * the factors to a lap amount, while UpdateEarning credits the coins it is given.
 */
using Ringroad.Game.Tests.Money;

namespace Ringroad.Game.Tests.Earning;

public sealed class RealRateTests
{
    /// <summary>
    /// The bonus in percent is the coefficient to the power of the upgrades, so no upgrade still
    /// gives 1 %. In the last row 1,100,000 × 1.01 = 1,111,000, which becomes 1111 in unit 1,
    /// whereas 2200 stays in its unit.
    /// </summary>
    public static TheoryData<string, (float Profit, int Unit)[], float, int, float, float, double, int> Rates => new()
    {
        // name, cars, bonus coefficient, bonus upgrades, more cash, multiplied reward, real value, real unit
        { "empty track", [], 1f, 0, 2f, 1f, 0, 0 },
        { "one car, the 1 % bonus of no upgrade", [(100, 0)], 1f, 0, 0f, 0f, 101, 0 },
        { "more cash running", [(100, 0)], 1f, 0, 2f, 0f, 303, 0 },
        // 100 × 1.01 × (1 + 2 + 1); multiplying the factors would give 606.
        { "both factors add", [(100, 0)], 1f, 0, 2f, 1f, 404, 0 },
        { "several cars", [(1, 0), (2, 0), (3, 0)], 1f, 0, 0f, 0f, 6.06, 0 },
        { "a 10 % bonus keeps the unit", [(1500, 1), (500, 1)], 10f, 1, 0f, 0f, 2200, 1 },
        { "a sum past a million moves up a unit", [(900_000, 0), (200_000, 0)], 1f, 0, 0f, 0f, 1111, 1 },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_real_rate_is_the_cars_sum_after_the_bonus_and_the_added_factors(string name, (float Profit, int Unit)[] cars,
        float coefficient, int upgrades, float moreCash, float multiReward, double value, int unit)
    {
        using var scene = new EarningScene(coefficient, upgrades, moreCash, multiReward);
        var earning = scene.TheEarning;
        // Each car gets a level of its own, and no item upgrades are stored, so it adds just its
        // plain profit.
        for (int i = 0; i < cars.Length; i++) earning.RegisterData(EarningScene.Row(i + 1, cars[i].Profit, cars[i].Unit));

        Assert.True(unit == earning.ProfitUnit, name);
        AmountAssert.Equal(value, unit, earning.ProfitPerSec, earning.ProfitUnit);
    }

    [Fact]
    public void The_bonus_is_read_again_only_when_a_factor_change_is_posted()
    {
        using var scene = new EarningScene(bonusCoefficient: 10f);
        var earning = scene.TheEarning;
        earning.RegisterData(EarningScene.Row(1, 100));
        AmountAssert.Equal(101, 0, earning.ProfitPerSec, earning.ProfitUnit);

        // Both factors change without a post, so the rate must stay at the 101 worked out before.
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.IncreaseEarnCoins, 1);
        GameSettings.MultiRewardFromCoins = 2;
        AmountAssert.Equal(101, 0, earning.ProfitPerSec, earning.ProfitUnit);

        // Now both are read: 10 to the power of 1 is a 10 % bonus, and 100 × 1.1 × (1 + 2) = 330.
        scene.Actions.PostEvent(ActionEventId.UpdateEarningCoins, null);
        AmountAssert.Equal(330, 0, earning.ProfitPerSec, earning.ProfitUnit);
    }

    [Fact]
    public void A_destroyed_manager_no_longer_listens()
    {
        using var scene = new EarningScene();
        var earning = scene.TheEarning;
        earning.RegisterData(EarningScene.Row(1, 100));
        Ringroad.Engine.GameObject.Destroy(earning.GameObject);
        // The frame lets the destruction take effect before the event is posted.
        scene.Host.Step(EarningScene.Frame);

        GameSettings.MultiRewardFromCoins = 2;
        scene.Actions.PostEvent(ActionEventId.UpdateEarningCoins, null);

        // A manager still listening would have moved to 303.
        AmountAssert.Equal(101, 0, earning.ProfitPerSec, earning.ProfitUnit);
        Assert.Null(EarningManager.Instance);
    }

    [Fact]
    public void A_lap_amount_goes_through_the_same_factors()
    {
        using var scene = new EarningScene(moreCash: 2f);
        double amount = 2000;
        int unit = 1;

        // Both arguments are changed in place: 2000 × 1.01 × 3 = 6060, still in unit 1.
        scene.TheEarning.GetRealEarning(ref amount, ref unit);

        AmountAssert.Equal(6060, 1, amount, unit);
    }

    [Fact]
    public void A_lap_credit_is_added_saved_and_announced()
    {
        using var scene = new EarningScene();
        PlayerData.Coins = 500;
        PlayerData.CoinUnit = 1;

        // The credit is in unit 0 and the balance in unit 1, so 1500 adds 1.5. The 1 % bonus is
        // not applied again here; with it the sum would be 501.515.
        scene.TheEarning.UpdateEarning(1500, 0);

        AmountAssert.Equal(501.5, 1, PlayerData.Coins, PlayerData.CoinUnit);
        Assert.Equal("501.5", scene.Store.GetString(PlayerData.KeyCoins, ""));
        Assert.Equal(1, scene.Store.GetInt(PlayerData.KeyCoinsUnit, 0));
        Assert.Equal(1, scene.CoinRefreshes);
    }
}
