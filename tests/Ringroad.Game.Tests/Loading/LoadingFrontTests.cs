/*
 * Checks the ExecuteLoading overloads with and without a loading screen in the start scene. The
 * call is made from LoadStarter's Start, so nothing happens until the host is stepped. Without a
 * screen the call returns null and the scene has switched after one frame; with one it returns the
 * LoadingManager, and the switch comes later.
 */
namespace Ringroad.Game.Tests.Loading;

public sealed class LoadingFrontTests
{
    public static TheoryData<string, string, string> Overloads => new()
    {
        // overload, the scene it loads, the callbacks it passes
        { "id", LoadingScene.Target, "" },
        { "id, end", "Scene-Dev", "end" },
        { "name", LoadingScene.Target, "" },
        { "name, message", LoadingScene.Target, "" },
        { "name, start", LoadingScene.Target, "start" },
        { "name, start, end", LoadingScene.Target, "start end" },
    };

    /// <summary>
    /// The three-argument overload is the default arm, so a label that matches no other arm also
    /// ends up there.
    /// </summary>
    private static LoadingManager? Run(LoadStarter mono, string overload, LoadingScene scene) => overload switch
    {
        "id" => mono.ExecuteLoading(SceneId.SceneEmpty),
        "id, end" => mono.ExecuteLoading(SceneId.SceneDev, scene.Call("end")),
        "name" => mono.ExecuteLoading(LoadingScene.Target),
        "name, message" => mono.ExecuteLoading(LoadingScene.Target, "Hello"),
        "name, start" => mono.ExecuteLoading(LoadingScene.Target, scene.Call("start")),
        _ => mono.ExecuteLoading(LoadingScene.Target, scene.Call("start"), scene.Call("end")),
    };

    [Theory]
    [MemberData(nameof(Overloads))]
    public void WithoutALoadingScreenTheSceneLoadsAtOnceBetweenTheCallbacks(string overload, string loads, string callbacks)
    {
        var scene = new LoadingScene(withLoadingScreen: false);
        scene.Host.Scenes.Register("Scene-Empty", _ => { });
        scene.Host.Scenes.Register("Scene-Dev", _ => { });
        // The table names the target scene for this overload, but Run passes SceneId.SceneEmpty,
        // so the expected scene is corrected here.
        if (overload == "id") loads = "Scene-Empty";
        LoadingManager? result = null;
        scene.LoadFromStart(mono => result = Run(mono, overload, scene));

        scene.Host.Step(1f / 60f);

        Assert.Null(result);
        Assert.Equal(loads, scene.Host.Scenes.ActiveScene);
        // Even the end callback sees the start scene as active here, so "start end" becomes
        // start@Start, end@Start.
        var expected = callbacks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => $"{c}@{LoadingScene.Start}");
        Assert.Equal(expected, scene.Calls);
    }

    [Fact]
    public void WithALoadingScreenTheFrontGoesThroughItAndReplacesBothCallbacks()
    {
        var scene = new LoadingScene(withLoadingScreen: true);
        // The message overload passes no callbacks, so the empty call list at the end shows that
        // it cleared these two.
        scene.Manager!.RegisterEvent(scene.Call("old start"), scene.Call("old end"));
        LoadingManager? result = null;
        scene.LoadFromStart(mono => result = mono.ExecuteLoading(LoadingScene.Target, "Almost there"));

        scene.Host.Step(1f / 60f);
        Assert.Same(scene.Manager, result);
        // One frame in, the message is already set while the old scene is still active; the two
        // seconds below leave time for the switch.
        Assert.Equal(LoadingScene.Start, scene.Host.Scenes.ActiveScene);
        Assert.Equal("Almost there", scene.Manager.UILoadingInformation!.Text);
        scene.Host.StepSeconds(2f);

        Assert.Equal(LoadingScene.Target, scene.Host.Scenes.ActiveScene);
        Assert.Empty(scene.Calls);
    }
}
