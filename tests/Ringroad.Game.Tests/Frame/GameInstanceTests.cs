/*
 * Checks that a GameInstance loads the scene named by its sceneID once frames run, and not on
 * activation.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Frame;

public sealed class GameInstanceTests
{
    [Fact]
    public void TheBootstrapLoadsItsSceneWhenItsSceneStarts()
    {
        using var scene = new FrameScene();
        var built = new List<string>();
        scene.Host.Scenes.Register("Scene-Init", _ => built.Add("Scene-Init"));
        var go = new GameObject("Bootstrap");
        // Kept inactive so that sceneID is set before the component wakes.
        go.SetActive(false);
        go.AddComponent<GameInstance>().sceneID = SceneId.SceneInit;
        go.SetActive(true);
        Assert.Empty(built);

        scene.Host.StepFrames(2);

        Assert.Equal(new[] { "Scene-Init" }, built);
        Assert.Equal("Scene-Init", scene.Host.Scenes.ActiveScene);
    }
}
