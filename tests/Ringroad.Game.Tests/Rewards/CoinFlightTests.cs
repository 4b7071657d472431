/*
 * Checks how coin rewards are split into flying icons and when the money is credited. Each test
 * builds a fresh RewardScene, launches a flight through its reward manager, then steps fixed
 * frames and compares the balance, the refresh posts, the number in flight and the pool. The
 * amount form pays a share as each icon lands, while the callback form pays nothing and only
 * reports the last landing. StepUntil and FlyingIcons are also used by the other reward tests.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Game.Tests.Money;

namespace Ringroad.Game.Tests.Rewards;

public sealed class CoinFlightTests
{
    private static readonly Vector3 Start = new(1, -3, 0);
    private static readonly Vector3 Hub = new(-3, 8.5f, 0);

    /// <summary>
    /// The amount is coins × 1000^unit, and the icon count is its whole part capped at six. So 5.99
    /// gives five icons of 1.198, while 2 in unit 1 is 2000 and gives six of about 333.3 in unit 0.
    /// 900 in unit 2 splits into six of 150,000 in unit 1.
    /// </summary>
    public static TheoryData<double, int, int, double, int> Splits => new()
    {
        // coins, unit, icons, share value, share unit
        { 3.5, 0, 3, 3.5 / 3, 0 },
        { 5.99, 0, 5, 5.99 / 5, 0 },
        { 7, 0, 6, 7.0 / 6, 0 },
        { 2, 1, 6, 2000.0 / 6, 0 },
        { 0.5, 1, 6, 500.0 / 6, 0 },
        { 900, 2, 6, 150_000, 1 },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void Coins_fly_as_at_most_six_equal_shares_credited_on_arrival_to_the_whole_amount(double coins, int unit, int icons,
        double share, int shareUnit)
    {
        using var scene = new RewardScene();
        // Taken before the launch, so the final comparison shows that the icons went back to the
        // pool.
        int idle = RewardScene.Idle(PoolId.FxItem_Coins);

        scene.Rewards.InstanceFxCoins(Start, Hub, coins, unit);
        Assert.Equal(icons, scene.Rewards.FlyingCount);
        scene.Step(0.5f);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(0, scene.Count(ActionEventId.RefreshUICoins));

        // Stops on the first frame with a credit, so the balance then is one share, provided no
        // two icons land in the same frame.
        StepUntil(scene, () => PlayerData.Coins > 0, 1f);
        if (icons > 0) AmountAssert.Equal(share, shareUnit, PlayerData.Coins, PlayerData.CoinUnit);

        scene.Step(1.5f);
        double expected = icons == 0 ? 0 : coins * Math.Pow(1000, unit);
        // The tolerance scales with the amount, because the shares are summed as doubles and the
        // cases run from 3.5 to 900 million.
        Assert.Equal(expected, RewardScene.CoinWorth, expected * 1e-9);
        Assert.Equal(icons, scene.Count(ActionEventId.RefreshUICoins));
        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal(idle, RewardScene.Idle(PoolId.FxItem_Coins));
        if (icons > 0)
        {
            // The balance is saved as two keys, culture-independent text and a unit, so both are
            // needed to rebuild its worth.
            double stored = double.Parse(scene.Store.GetString(PlayerData.KeyCoins, "0"), CultureInfo.InvariantCulture)
                * Math.Pow(1000, scene.Store.GetInt(PlayerData.KeyCoinsUnit, 0));
            Assert.Equal(expected, stored, expected * 1e-9);
        }
    }

    [Fact]
    public void Less_than_one_coin_has_no_icon_and_goes_straight_in()
    {
        using var scene = new RewardScene();
        scene.Rewards.InstanceFxCoins(Start, Hub, 0.5, 0);
        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal(0.5, PlayerData.Coins);
        Assert.Equal(1, scene.Count(ActionEventId.RefreshUICoins));
    }

    /// <summary>
    /// The balance starts at 10 so that a subtraction, a reset or a NaN spreading into it would
    /// show.
    /// </summary>
    [Theory]
    [InlineData(-5.0, 0)]
    [InlineData(-5.0, 2)]
    [InlineData(0.0, 3)]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, 0)]
    public void An_amount_of_nothing_or_no_number_flies_nothing(double coins, int unit)
    {
        using var scene = new RewardScene();
        PlayerData.Coins = 10;

        scene.Rewards.InstanceFxCoins(Start, Hub, coins, unit);
        scene.Step(2f);

        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal(10, PlayerData.Coins);
        Assert.Equal(0, scene.Count(ActionEventId.RefreshUICoins));
    }

    [Fact]
    public void Icons_grow_in_scattered_round_the_start_and_land_on_the_hub()
    {
        using var scene = new RewardScene();

        scene.Rewards.InstanceFxCoins(Start, Hub, 7, 0);
        // Collected while the icons are active, since FlyingIcons no longer finds them after
        // landing. The references stay usable because landed icons are deactivated, not destroyed.
        var icons = FlyingIcons(PoolId.FxItem_Coins);
        Assert.Equal(6, icons.Count);
        foreach (var icon in icons)
        {
            var p = icon.Transform.Position;
            Assert.InRange(p.X, Start.X - 2, Start.X + 2);
            Assert.InRange(p.Y, Start.Y - 2, Start.Y + 2);
            Assert.Equal(0, p.Z);
            Assert.Equal(Vector3.Zero, icon.Transform.LocalScale);
        }

        scene.Step(2f);
        foreach (var icon in icons)
        {
            Assert.False(icon.ActiveSelf);
            Assert.Equal(Hub, icon.Transform.Position);
        }
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(6, 6)]
    [InlineData(2, 2)]
    public void The_callback_form_credits_nothing_and_calls_back_once_when_the_last_icon_lands(int quantity, int icons)
    {
        using var scene = new RewardScene();
        int calls = 0;

        scene.Rewards.InstanceFxCoins(Start, Hub, quantity, () => calls++);
        Assert.Equal(icons, scene.Rewards.FlyingCount);
        // Runs to the first landing only, to show that the callback waits for the last icon and
        // not the first.
        StepUntil(scene, () => scene.Rewards.FlyingCount < icons, 2f);
        if (icons > 1) Assert.Equal(0, calls);

        scene.Step(1.5f);
        Assert.Equal(1, calls);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(0, scene.Count(ActionEventId.RefreshUICoins));
    }

    /// <summary>
    /// With no icon there is no last landing, so the callback is not run at all.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void The_callback_form_with_no_icons_does_nothing(int quantity)
    {
        using var scene = new RewardScene();
        int calls = 0;

        scene.Rewards.InstanceFxCoins(Start, Hub, quantity, () => calls++);
        scene.Step(2f);

        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// With no pool register no icon can be taken, so amounts are credited and saved, and the
    /// callback runs, inside the call itself. No frame is stepped before the checks.
    /// </summary>
    [Fact]
    public void Without_icons_to_show_a_reward_lands_at_once()
    {
        using var scene = new RewardScene(withPools: false);
        int calls = 0;

        scene.Rewards.InstanceFxCoins(Start, Hub, 7, 0);
        scene.Rewards.InstanceFxDiamonds(Start, Hub, 25);
        scene.Rewards.InstanceFxCoins(Start, Hub, 3, () => calls++);

        Assert.Equal(7, PlayerData.Coins, 1e-9);
        Assert.Equal(25, PlayerData.Diamonds);
        Assert.Equal(1, calls);
        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal("7", scene.Store.GetString(PlayerData.KeyCoins, ""));
        Assert.Equal(25, scene.Store.GetInt(PlayerData.KeyDiamonds, 0));
    }

    /// <summary>
    /// Tests the condition before each frame, so it returns in the first state that meets it.
    /// Running out of time raises nothing, so the caller's next assertion has to catch that.
    /// </summary>
    internal static void StepUntil(RewardScene scene, Func<bool> condition, float atMost)
    {
        for (float t = 0; t < atMost && !condition(); t += RewardScene.Frame) scene.Host.Step(RewardScene.Frame);
    }

    /// <summary>
    /// Pooled copies are children of their register and carry the pool id as their name; the active
    /// ones are in use. The list is a snapshot, and a PoolManager must exist.
    /// </summary>
    internal static List<GameObject> FlyingIcons(PoolId id) =>
        PoolManager.Instance!.poolRegister.SelectMany(r => r.Transform.Children).Select(t => t.GameObject)
            .Where(g => g.Name == id.ToString() && g.ActiveSelf).ToList();
}
