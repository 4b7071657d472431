/*
 * Checks that a diamond reward is split into at most ten icons of equal whole shares, with the
 * indivisible rest added at launch. The tests follow the balance from launch through the first
 * landing to the last, together with the refresh posts and the saved value.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Rewards;

public sealed class DiamondFlightTests
{
    private static readonly Vector3 Hub = new(3, 8.5f, 0);

    /// <summary>
    /// 25 diamonds make ten icons of 25 / 10 = 2, and the remaining 5 are added at launch; 7 make
    /// seven icons of 1 with nothing left over.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 5, 2)]
    [InlineData(30, 10, 0, 3)]
    [InlineData(11, 10, 1, 1)]
    [InlineData(10, 10, 0, 1)]
    [InlineData(7, 7, 0, 1)]
    [InlineData(1, 1, 0, 1)]
    public void Diamonds_fly_as_at_most_ten_icons_the_remainder_added_at_once(int diamonds, int icons, int atOnce, int share)
    {
        using var scene = new RewardScene();

        scene.Rewards.InstanceFxDiamonds(Vector3.Zero, Hub, diamonds);

        Assert.Equal(icons, scene.Rewards.FlyingCount);
        Assert.Equal(atOnce, PlayerData.Diamonds);
        // The remainder waits for the last icon to be saved.
        Assert.False(scene.Store.HasKey(PlayerData.KeyDiamonds));

        CoinFlightTests.StepUntil(scene, () => PlayerData.Diamonds > atOnce, 2f);
        Assert.Equal(atOnce + share, PlayerData.Diamonds);
        // One post after the first landing also shows that adding the remainder at launch posted
        // no refresh.
        Assert.Equal(1, scene.Count(ActionEventId.RefreshUIDiamonds));

        scene.Step(2f);
        Assert.Equal(diamonds, PlayerData.Diamonds);
        Assert.Equal(diamonds, scene.Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.Equal(icons, scene.Count(ActionEventId.RefreshUIDiamonds));
        Assert.Equal(0, scene.Rewards.FlyingCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void No_diamonds_or_fewer_fly_nothing(int diamonds)
    {
        using var scene = new RewardScene();
        PlayerData.Diamonds = 3;

        scene.Rewards.InstanceFxDiamonds(Vector3.Zero, Hub, diamonds);
        scene.Step(2f);

        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal(3, PlayerData.Diamonds);
        Assert.Equal(0, scene.Count(ActionEventId.RefreshUIDiamonds));
    }
}
