/*
 * Checks that rewards still in the air are not lost or paid twice when the game is paused, quits
 * or loses its reward manager. One test interrupts a mixed coin and diamond flight, checks the
 * credit at once, then runs on past the normal landing time and checks again. The other confirms
 * that a pause with nothing flying leaves the store untouched.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Rewards;

public sealed class InFlightCreditTests
{
    public enum Ending { Pause, Quit, SceneEnd }

    private static readonly Vector3 Hub = new(-3, 8.5f, 0);

    [Theory]
    [InlineData(Ending.Pause, 0.1f)]
    [InlineData(Ending.Pause, 0.75f)]
    [InlineData(Ending.Quit, 0.1f)]
    [InlineData(Ending.Quit, 0.9f)]
    [InlineData(Ending.SceneEnd, 0.75f)]
    public void What_is_still_flying_when_the_game_stops_is_credited_and_saved_at_once_and_never_twice(Ending ending, float flown)
    {
        using var scene = new RewardScene();
        scene.Rewards.InstanceFxCoins(Vector3.Zero, Hub, 7, 0);
        scene.Rewards.InstanceFxDiamonds(Vector3.Zero, Hub, 25);
        scene.Step(flown);
        // Guards the test itself: had everything landed already, the ending would have nothing
        // left to credit.
        Assert.True(scene.Rewards.FlyingCount > 0);

        switch (ending)
        {
            case Ending.Pause: scene.Host.SetPaused(true); break;
            case Ending.Quit: scene.Host.Quit(); break;
            case Ending.SceneEnd:
                // The extra frame lets the destruction take effect before the credit is checked;
                // pausing and quitting must credit without one.
                GameObject.Destroy(scene.Rewards.GameObject);
                scene.Host.Step(RewardScene.Frame);
                break;
        }

        AssertCredited(scene);
        if (ending == Ending.Pause) scene.Host.SetPaused(false);
        // Longer than a whole flight, so an icon still carrying its share would now pay it a
        // second time.
        scene.Step(2.5f);

        AssertCredited(scene);
        Assert.Equal(0, scene.Rewards.FlyingCount);
        Assert.Equal(2 * GameActionManager.MaxCoinIcons, RewardScene.Idle(PoolId.FxItem_Coins));
        Assert.Equal(GameActionManager.MaxDiamondIcons, RewardScene.Idle(PoolId.FxItem_Diamond));
    }

    [Fact]
    public void A_pause_with_nothing_in_flight_writes_nothing()
    {
        using var scene = new RewardScene();

        scene.Host.SetPaused(true);

        Assert.False(scene.Store.HasKey(PlayerData.KeyCoins));
        Assert.False(scene.Store.HasKey(PlayerData.KeyDiamonds));
    }

    private static void AssertCredited(RewardScene scene)
    {
        Assert.Equal(7, RewardScene.CoinWorth, 1e-9);
        Assert.Equal(25, PlayerData.Diamonds);
        // The text is read without its unit, which works only for a balance in unit 0, such as the
        // 7 here.
        Assert.Equal(7, double.Parse(scene.Store.GetString(PlayerData.KeyCoins, "0"), CultureInfo.InvariantCulture), 1e-9);
        Assert.Equal(25, scene.Store.GetInt(PlayerData.KeyDiamonds, 0));
    }
}
