/*
 * Runs the reward chain in the real game scene, started through the normal start-up instead of
 * assembled by hand. Open brings the game to that scene, after which the tests reach the managers
 * through their static instances, so nothing may be read from those before it returns. One test
 * follows experience to a larger board, the other follows coins to the on-screen counter.
 */
using System.Numerics;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Rewards;

/// <summary>The reward chain inside the whole game scene.</summary>
public sealed class GameSceneRewardTests
{
    private const string SceneDev = "Scene-Dev";
    private const float Frame = 1f / 60f;

    // Through the bootstrap scene, so the analytics channel the level-up reports to is up.
    private static void Open(StartupScene scene)
    {
        GameStartup.Start(scene.Host);
        // Waits at most 600 frames, ten seconds of game time, so a start-up that hangs fails at
        // the assertion below instead of looping for ever.
        for (int i = 0; i < 600 && scene.Host.Scenes.ActiveScene != SceneDev; i++) scene.Host.Step(Frame);
        Assert.Equal(SceneDev, scene.Host.Scenes.ActiveScene);
        scene.Host.StepFrames(3, Frame);
    }

    [Fact]
    public void Reaching_the_experience_target_grows_the_board_and_the_track_capacity()
    {
        using var scene = new StartupScene();
        // Saved before Open, since start-up reads the level from the store.
        scene.Store.SetInt(PlayerData.KeyLevel, 4);
        Open(scene);
        var board = GameManager.Instance!;
        var levels = ApplicationManager.Instance!._LevelData!;
        int cells = board._MaxNodeActive;
        int free = board._FreeIndexXColumn.Count;
        Assert.Equal(levels.GetMaxItemWithLevel(4), cells);

        GameActionManager.Instance!.SetExp(GameSettings.ExpNeedReach);

        Assert.Equal(5, PlayerData.Level);
        Assert.Equal(0, PlayerData.Exp);
        Assert.Equal(levels.GetExpWithLevel(5), GameSettings.ExpNeedReach);
        Assert.Equal(levels.GetMaxItemWithLevel(5), board._MaxNodeActive);
        Assert.True(board._MaxNodeActive > cells);
        // The free columns must grow by exactly the number of cells added, so the new cells are
        // usable and none is counted twice.
        Assert.Equal(free + board._MaxNodeActive - cells, board._FreeIndexXColumn.Count);
        Assert.Equal(levels.GetMaxItemInPlayWithLevel(5), board._MaxBaseActive);
        Assert.Equal(5, scene.Store.GetInt(PlayerData.KeyLevel, 0));
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void A_coin_flight_in_the_game_scene_lands_on_the_coin_counter()
    {
        using var scene = new StartupScene();
        // The first play would start with 1000 coins of its own.
        scene.Store.SetInt("TutorialId-1", 1);
        Open(scene);
        var rewards = GameActionManager.Instance!;
        var hub = UIGameManager.Instance!.GetPositionHubCoins();
        // The flight starts at zero, so a hub at zero would let the landing check pass without any
        // movement.
        Assert.NotEqual(Vector3.Zero, hub);

        rewards.InstanceFxCoins(Vector3.Zero, hub, 7, 0);
        var icons = CoinFlightTests.FlyingIcons(PoolId.FxItem_Coins);
        scene.Host.StepSeconds(2f, Frame);

        Assert.Equal(7, PlayerData.Coins, 1e-9);
        Assert.All(icons, i => Assert.Equal(hub, i.Transform.Position));
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }
}
