/*
 * Checks what an item pays for a tap and for an idle step, and when the money reaches the balance
 * and the store. A lap is worth profit times lap time, raised by the coefficient once per upgrade;
 * a tap pays 5% of it and an idle step 10%, each at least 1. Amounts are split into coins and a
 * unit of a thousand each, so they are compared through PieceScene.Worth. Player data and settings
 * are static, so they are set after the scene is built and before the item pays.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Board.Pieces;

public class ItemEarningTests
{
    /// <summary>
    /// Builds a data row with only the fields the payout needs. The unit scales the profit by 1000
    /// for each step, so profit 5 with unit 1 means 5000 per second.
    /// </summary>
    private static ItemNodeData Row(float profit, int unit, float lap, float coefficient = 1.5f, int level = 1) => new()
    {
        Level = level,
        ProfitPerSec = profit,
        ProfitPerSecUnit = unit,
        PerCircleTime = lap,
        ProfitPerUpgradeCoefficient = coefficient,
    };

    /// <summary>
    /// The plain row is 100 × 4 = 400 a lap, so a tap pays 20 and an idle step 40. A more-cash
    /// factor of 1 doubles the idle step to 80, and three upgrades at coefficient 2 multiply both
    /// by 8, to 160 and 320. A factor of -3 would give 40 × (1 - 3) = -80, which is raised to 1.
    /// </summary>
    public static TheoryData<string, ItemNodeData, int, float, double, double> Cases => new()
    {
        // name, row, upgrades, more-cash factor, expected worth of a tap, expected worth of an idle step
        { "below one coin pays one", Row(1, 0, 2), 0, 0, 1, 1 },
        { "plain share of a lap", Row(100, 0, 4), 0, 0, 20, 40 },
        { "more cash raises only the idle step", Row(100, 0, 4), 0, 1, 20, 80 },
        { "upgrades raise both", Row(100, 0, 4, coefficient: 2), 3, 0, 160, 320 },
        { "a unit above coins is brought down first", Row(5, 1, 10), 0, 0, 2500, 5000 },
        { "big amounts move into units", Row(900_000, 3, 100), 0, 0, 4.5e15, 9e15 },
        { "more cash can never make it negative", Row(100, 0, 4), 0, -3, 20, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tap_pays_five_percent_of_a_lap_and_an_idle_step_ten_percent_with_more_cash(
        string name, ItemNodeData row, int upgrades, float moreCash, double tapWorth, double idleWorth)
    {
        using var scene = new PieceScene();
        // The upgrade list counts from zero while levels count from one, hence the minus one.
        PlayerData.ShopItemUpgradeProfitPercent[row.Level - 1] = upgrades;
        GameSettings.MultiRewardFromCoins = moreCash;
        var item = scene.PutItem(row, 0, 0);

        item.TouchHit();
        double afterTap = PieceScene.Worth(PlayerData.Coins, PlayerData.CoinUnit);
        item.EarnCoins();
        double afterIdle = PieceScene.Worth(PlayerData.Coins, PlayerData.CoinUnit);

        Assert.True(Math.Abs(afterTap - tapWorth) <= tapWorth * 1e-6, $"{name}: tap paid {afterTap}");
        // The idle step comes on top of the tap, so its share is the difference of the two
        // balances. The tolerance is relative because the rows range from 1 to 9e15.
        Assert.True(Math.Abs(afterIdle - afterTap - idleWorth) <= idleWorth * 1e-6, $"{name}: idle paid {afterIdle - afterTap}");
    }

    [Fact]
    public void Upgrades_past_the_range_of_a_number_still_pay_a_finite_amount_in_a_high_unit()
    {
        using var scene = new PieceScene();
        PlayerData.ShopItemUpgradeProfitPercent[0] = 400;
        var item = scene.PutItem(Row(100, 0, 4, coefficient: 10), 0, 0);

        item.TouchHit();

        // 20 × 10^400: beyond a double, so it must live in the unit.
        Assert.True(double.IsFinite(PlayerData.Coins) && PlayerData.Coins > 0, $"coins {PlayerData.Coins}");
        // The logarithm avoids forming the full amount: each unit adds 3 to the exponent. For 20 ×
        // 10^400 that is 1.301 + 400 = 401.301.
        double exponent = Math.Log10(PlayerData.Coins) + 3.0 * PlayerData.CoinUnit;
        Assert.Equal(401.301, exponent, 2);
    }

    [Fact]
    public void Without_the_reward_manager_a_tap_credits_and_saves_at_once_and_pops_the_item()
    {
        using var scene = new PieceScene();
        var item = scene.PutItem(Row(100, 0, 4), 1, 1);

        item.TouchHit();

        Assert.Equal(20, PlayerData.Coins, 3);
        Assert.Equal("20", scene.Store.GetString(PlayerData.KeyCoins, ""));
        Assert.Equal(1, scene.CoinRefreshes);
        // The tap pop starts at scale 1.3 within the same call and is back at 1 after 0.3 seconds.
        Assert.Equal(new Vector3(1.3f, 1.3f, 1.3f), item.Transform.LocalScale);
        scene.Step(0.3f);
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
    }

    [Fact]
    public void With_the_reward_manager_a_tap_credits_only_when_the_flying_coins_arrive()
    {
        using var scene = new PieceScene(withRewards: true);
        var item = scene.PutItem(Row(100, 0, 4), 1, 1);

        item.TouchHit();

        // Until the coins land, neither the balance nor the store has changed; 1.5 seconds is
        // enough for the flight to end.
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal("", scene.Store.GetString(PlayerData.KeyCoins, ""));
        scene.Step(1.5f);
        Assert.Equal(20, PlayerData.Coins, 3);
        Assert.Equal("20", scene.Store.GetString(PlayerData.KeyCoins, ""));
    }

    [Fact]
    public void An_idle_step_credits_at_once_and_saves_so_coins_earned_at_rest_survive_a_close()
    {
        // The reward manager is present on purpose: unlike a tap, an idle step does not wait for
        // flying coins, so the amount is in the store as soon as EarnCoins returns.
        using var scene = new PieceScene(withRewards: true);
        var item = scene.PutItem(Row(100, 0, 4), 1, 0);

        item.EarnCoins();

        Assert.Equal(40, PlayerData.Coins, 3);
        Assert.Equal("40", scene.Store.GetString(PlayerData.KeyCoins, ""));
        Assert.Equal(1, scene.CoinRefreshes);
    }

    [Fact]
    public void An_item_registers_for_idle_earning_while_shown_and_not_while_hidden()
    {
        using var scene = new PieceScene();
        var item = scene.PutItem(3, 0, 1);
        Assert.False(item.IsStop());

        // Hiding and showing switch the earning state and the renderer together, so an item that
        // is not seen does not earn at rest.
        item.SetDisable();
        Assert.True(item.IsStop());
        Assert.False(item.sprite_renderer!.Enabled);
        item.SetEnable();
        Assert.False(item.IsStop());
        Assert.True(item.sprite_renderer.Enabled);
    }
}
