/*
 * Runs the game's start-up on a headless host with the repository's content and checks which scene
 * is active, which objects exist and in what order they were made. GameStartup.Start goes through
 * the bootstrap scene and its loading screen, while Register followed by LoadImmediately goes
 * straight to a chosen scene. Other tests check the creation order by itself, and that a broken
 * data file stops everything before any object is made.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Startup;

public sealed class GameStartupTests
{
    private const string SceneInit = "Scene-Init";
    private const string SceneDev = "Scene-Dev";

    [Fact]
    public void TheBootstrapSceneShowsTheLoadingScreenThenOpensTheGameSceneWithItsManagersInOrder()
    {
        using var scene = new StartupScene();
        // The level has to be in the store before Start, which loads the player data from it.
        scene.Store.SetInt("PlayerLevel", 10);

        GameStartup.Start(scene.Host);

        Assert.Equal(SceneInit, scene.Host.Scenes.ActiveScene);
        Assert.Equal(10, PlayerData.Level);
        // The application manager belongs to the game scene, so it must not exist while the
        // bootstrap scene is active.
        Assert.Null(ApplicationManager.Instance);
        var loading = LoadingManager.Instance;
        Assert.NotNull(loading);
        Assert.Contains(GameScenes.GameInstanceName, scene.SceneRoots());

        scene.Host.StepSeconds(0.5f);
        Assert.Equal(SceneInit, scene.Host.Scenes.ActiveScene);
        Assert.True(loading._CanvasGroup!.GameObject.ActiveSelf);
        Assert.Equal(1f, loading._CanvasGroup.Alpha);

        // After 0.5 s the loading screen is still fully opaque; at 1.5 s in all the game scene is
        // active, and the next 0.5 s hides the screen.
        scene.Host.StepSeconds(1.0f);
        Assert.Equal(SceneDev, scene.Host.Scenes.ActiveScene);
        scene.Host.StepSeconds(0.5f);
        Assert.False(loading._CanvasGroup.GameObject.ActiveSelf);
        // The loading manager outlives the change of scene, so the same instance is still there.
        Assert.Same(loading, LoadingManager.Instance);

        // Equal compares the sequences item by item, so a missing, extra or misplaced root fails.
        Assert.Equal(GameScenes.DevCreationOrder, scene.SceneRoots());
        Assert.Equal(nameof(ApplicationManager), GameScenes.DevCreationOrder[0]);
        Assert.NotNull(ApplicationManager.Instance);
        Assert.NotNull(TimeManager.Instance);
        Assert.NotNull(ServiceManager.Instance);
        Assert.NotNull(ActionEventDispatcher.Instance);
        Assert.NotNull(MissionEventDispatcher.Instance);
        Assert.NotNull(PoolManager.Instance);
        Assert.NotNull(GameData.Instance);
        Assert.NotNull(SoundManager.Instance);
        Assert.NotNull(MissionManager.Instance);
        // The missions dialog built its rows at creation, from the mission manager's list and pooled templates.
        Assert.Equal(MissionManager.Instance._Missions.Count, UIMissionManager.Instance!._QuantityDailyQuest);
        // The tutorial was awake when the board started: a save without the first play done begins it.
        Assert.Equal(TutorialType.HowToPlayGame, TutorialManager.Instance!._TutorialId);
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMissionsComeAfterTheMessagesAndBeforeTheirPoolsTheirDialogAndTheDisplay()
    {
        var order = GameScenes.DevCreationOrder.ToList();
        // Throws for a missing name, because the -1 from IndexOf would count as earlier than every
        // real position and let a comparison pass.
        int At(string name) => order.IndexOf(name) is >= 0 and var i ? i : throw new Xunit.Sdk.XunitException(name + " is not made");

        Assert.True(At(nameof(PoolRegister)) < At(nameof(MessageManager)));
        Assert.True(At(nameof(MessageManager)) < At(nameof(MissionManager)));
        Assert.True(At(nameof(MissionManager)) < At(MissionPrefabs.RegisterName));
        Assert.True(At(MissionPrefabs.RegisterName) < At(nameof(UIMissionManager)));
        Assert.True(At(nameof(UIMissionManager)) < At(DisplaySceneBuilder.ObjectName));
    }

    [Fact]
    public void TheGameSceneWiresTheDataTablesIntoTheFrameAndTheClipsIntoTheSoundManager()
    {
        using var scene = new StartupScene();
        scene.Store.SetInt("PlayerLevel", 10);
        GameStartup.Register(scene.Host);

        // Loading the scene directly skips the bootstrap scene, so the checks need no stepped
        // time.
        scene.Host.Scenes.LoadImmediately(SceneDev);

        var app = ApplicationManager.Instance!;
        Assert.NotNull(app._LevelData);
        Assert.Equal(app._LevelData.GetMaxLevel(), GameConfig._MaxLevel);
        Assert.True(GameConfig._MaxLevel > 1);
        Assert.Equal(app._ItemNodeGroupData!.GetMaxLevel(), GameConfig._MaxLevelItem);
        // The stored level 10 picks the row that gives the experience needed.
        Assert.Equal(app._LevelData.GetExpWithLevel(10), GameSettings.ExpNeedReach);
        Assert.NotNull(GameData.Instance!.ItemDataGroup);

        var sound = SoundManager.Instance!;
        // Two clips are filed under the one tap id, while the background music has a single clip.
        Assert.Equal(2, sound._SoundDictionary[(int)SoundId.TapOnButton].Count);
        Assert.Single(sound._MusicDictionary[(int)MusicId.Background]);
        // Pieces, cars and reward icons wait in their pools before the first frame.
        foreach (var kind in new[] { PoolId.BaseItemGrid, PoolId.BaseItemBox, PoolId.BaseItemMoving, PoolId.FxItem_Coins })
            Assert.NotEmpty(PoolManager.Instance!.poolSaver[PoolKeys.GetPoolKey(kind)]);
    }

    [Fact]
    public void ABrokenDataFileStopsStartUpBeforeAnythingIsBuilt()
    {
        // Every other file still comes from the repository, so the failure can only stem from the
        // level table.
        var broken = new BrokenFileContent(RepoContent.Open(), "data/levels.json", "{ not json");
        using var scene = new StartupScene(broken);

        var error = Assert.Throws<GameDataException>(() => GameStartup.Start(scene.Host));

        Assert.Contains("levels.json", error.Message);
        Assert.Equal(0, scene.Host.Objects.ObjectCount);
        // Besides there being no objects, the bootstrap scene is not even registered, so the data
        // must be read before the scenes are.
        Assert.False(scene.Host.Scenes.Exists(SceneInit));
    }

    [Fact]
    public void TheEmptyScenesBuildNothing()
    {
        using var scene = new StartupScene();
        GameStartup.Register(scene.Host);

        foreach (var name in new[] { "Scene-Empty", "Scene-Loading" })
        {
            scene.Host.Scenes.LoadImmediately(name);
            Assert.Empty(scene.SceneRoots());
        }
    }
}
