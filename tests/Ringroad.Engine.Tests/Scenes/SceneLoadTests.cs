/*
 * Covers scene changes through Host.Scenes: immediate, at the end of the frame, and asynchronous
 * with a held activation. Scenes are registered as builder callbacks, and a load destroys the old
 * objects except those marked to persist, then runs the new builder. Deferred loads advance only
 * while the host is stepped, so the tests step it and then inspect object state, the probe journal
 * and the build log.
 */
using Ringroad.Engine.Scenes;
using Ringroad.Engine.Tasks;

namespace Ringroad.Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// Each builder logs its name and creates one root with a Probe, so the list shows which scenes
    /// were built, in what order and how often. The local variable is needed because a lambda
    /// cannot capture an out parameter.
    /// </summary>
    private static TestHost WithScenes(out List<string> built)
    {
        var t = new TestHost();
        var log = new List<string>();
        built = log;
        t.Host.Scenes.Register("title", h => { log.Add("title"); new GameObject(h, "title-root").AddComponent<Probe>(); });
        t.Host.Scenes.Register("game", h => { log.Add("game"); new GameObject(h, "game-root").AddComponent<Probe>(); });
        return t;
    }

    /// <summary>
    /// Returns null for the synchronous form, which has no operation to follow.
    /// </summary>
    private static SceneLoadOperation? Load(TestHost t, string how, string scene)
    {
        if (how == "sync") { t.Host.Scenes.LoadScene(scene); return null; }
        return t.Host.Scenes.LoadSceneAsync(scene);
    }

    [Theory]
    [InlineData("sync")]
    [InlineData("async")]
    public void PersistentObjectsSurviveALoadAndTheRestAreDestroyed(string how)
    {
        var t = WithScenes(out var built);
        t.Host.Scenes.LoadImmediately("title");
        var keeper = t.Spawn<Probe>("keeper");
        var keeperChild = t.Spawn<Probe>("keeper-child", keeper.Transform);
        // Marking the root is enough to keep its child as well.
        keeper.GameObject.DontDestroyOnLoad();
        var nested = t.Spawn("holder");
        var promoted = t.Spawn<Probe>("promoted", nested.Transform);
        // This object sits below a holder that is not kept, so it has to leave its parent to
        // survive; the null parent is checked further down.
        promoted.GameObject.DontDestroyOnLoad();
        var doomed = t.Spawn<Probe>("doomed");
        // Relies on the lookup giving the title root's probe, which was created before the others;
        // the keeper's probe would fail the destruction check.
        var titleRoot = t.Host.Objects.FindObjectOfType<Probe>()!;
        t.Step();
        // Discards the start-up entries, so the next Take covers the load alone.
        t.Take();

        var op = Load(t, how, "game");
        // The limit of ten frames makes a stuck load fail at the next assert instead of looping
        // forever.
        for (int i = 0; i < 10 && t.Host.Scenes.ActiveScene != "game"; i++) t.Step();

        Assert.Equal("game", t.Host.Scenes.ActiveScene);
        Assert.Equal(new[] { "title", "game" }, built);
        Assert.True(keeper.IsAlive && keeperChild.IsAlive && promoted.IsAlive);
        Assert.Null(promoted.Transform.Parent);
        Assert.True(doomed.IsDestroyed && titleRoot.IsDestroyed && nested.IsDestroyed);
        var journal = t.Take();
        Assert.Contains("doomed.OnDestroy", journal);
        Assert.Contains("title-root.OnDestroy", journal);
        Assert.DoesNotContain("keeper.OnDisable", journal);
        Assert.DoesNotContain("keeper-child.OnDisable", journal);
        Assert.Equal(4, t.Host.Objects.ObjectCount);   // keeper, its child, promoted, the new root
        if (op is not null) Assert.True(op.IsDone);
        t.Step();
        Assert.Contains("keeper-child.Update", t.Take());
    }

    [Fact]
    public void AsyncLoadClimbsToNinetyPercentWaitsForPermissionThenActivatesOnce()
    {
        var t = WithScenes(out var built);
        t.Host.Scenes.LoadImmediately("title");
        var op = t.Host.Scenes.LoadSceneAsync("game");
        // Has to be set before the first step, or the load could run through to activation.
        op.AllowSceneActivation = false;
        int completed = 0;
        // The handler checks the active scene itself, which proves that completion is announced
        // only after the switch.
        op.Completed += o => { completed++; Assert.Same(op, o); Assert.Equal("game", t.Host.Scenes.ActiveScene); };

        var progress = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            t.Step();
            progress.Add(op.Progress);
        }
        Assert.Equal(0.9f, progress[^1]);
        Assert.True(progress[0] > 0 && progress[0] < 0.9f, "progress should take frames to climb");
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.All(progress, p => Assert.InRange(p, 0f, 0.9f));
        Assert.False(op.IsDone);
        Assert.Equal("title", t.Host.Scenes.ActiveScene);
        Assert.Equal(0, completed);

        op.AllowSceneActivation = true;
        t.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("game", t.Host.Scenes.ActiveScene);
        Assert.Equal(1, completed);
        t.Step(5);
        Assert.Equal(1, completed);
        Assert.Equal(new[] { "title", "game" }, built);
        // The count includes the immediate load of the title scene as well as the asynchronous
        // one.
        Assert.Equal(2, t.Host.Scenes.LoadCount);
    }

    [Fact]
    public void LoadSceneWaitsForTheEndOfTheFrame()
    {
        var t = WithScenes(out _);
        t.Host.Scenes.LoadImmediately("title");
        var caller = t.Spawn<Probe>("caller");
        bool sawOldScene = false;
        caller.OnUpdate = p =>
        {
            // Limits the request to the first update, so a later frame cannot ask for the scene
            // again.
            if (p.Updates != 1) return;
            t.Host.Scenes.LoadScene("game");
            sawOldScene = t.Host.Scenes.ActiveScene == "title" && caller.IsAlive;
        };
        t.Step();
        Assert.True(sawOldScene);
        Assert.Equal("game", t.Host.Scenes.ActiveScene);
        Assert.True(caller.IsDestroyed);
        // The caller still gets its LateUpdate after asking for the load, so the old scene
        // finishes its frame before it is destroyed.
        Assert.Contains("caller.LateUpdate", t.Take());
    }

    [Fact]
    public void TasksAndTweensOfDestroyedObjectsEndWithTheScene()
    {
        var t = WithScenes(out _);
        t.Host.Scenes.LoadImmediately("title");
        var doomed = t.Spawn<QuietBehaviour>("doomed");
        var keeper = t.Spawn<QuietBehaviour>("keeper");
        keeper.GameObject.DontDestroyOnLoad();
        var doomedTask = doomed.StartTask(Forever());
        var keptTask = keeper.StartTask(Forever());
        var doomedTween = t.Host.Tweens.LocalMoveX(doomed.Transform, 5, 10f);
        var keptTween = t.Host.Tweens.LocalMoveX(keeper.Transform, 5, 10f);

        t.Host.Scenes.LoadScene("game");
        t.Step();
        // Runs one more frame after the switch, so the kept task and tween are also seen to
        // survive in the new scene.
        t.Step();
        Assert.False(doomedTask.IsRunning);
        Assert.False(doomedTween.IsActive);
        Assert.True(keptTask.IsRunning);
        Assert.True(keptTween.IsActive);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void AnUnknownSceneIsRefused()
    {
        var t = WithScenes(out _);
        Assert.Throws<ArgumentException>(() => t.Host.Scenes.LoadScene("nope"));
        Assert.Throws<ArgumentException>(() => t.Host.Scenes.LoadSceneAsync("nope"));
        // All three forms throw at the call itself; no frame is stepped here.
        Assert.Throws<ArgumentException>(() => t.Host.Scenes.LoadImmediately("nope"));
    }

    /// <summary>
    /// Never finishes by itself, so a task that stopped running must have been ended by its owner's
    /// destruction.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true) yield return Wait.Frame;
    }
}
