/*
 * Counts the managed bytes that the current thread allocates while the host steps frames, and
 * requires zero once warmed up. The first test loads one host with 500 sprites, 100 endless tweens
 * and 100 endless tasks; the second switches pooled objects on and off. Both keep the same order:
 * build everything, step warm-up frames, then read the counter before and after ten more frames.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Lifecycle;

/// <summary>The steady frame of a busy board must not feed the garbage collector (a behaviour check, not a timing one).</summary>
public class FrameAllocationTests
{
    [Fact]
    public void ABusyFrameAllocatesNothingAfterWarmUp()
    {
        var t = new TestHost();
        var host = t.Host;
        var sprites = new[]
        {
            new Sprite(new SpriteRecipe(96, 96, "alloc-cell")),
            new Sprite(new SpriteRecipe(64, 128, "alloc-car"), 100f, new Vector2(0.5f, 1f)),
        };
        var renderers = new List<SpriteRenderer>();
        for (int i = 0; i < 500; i++)
        {
            // Every fifth renderer is a root and the next four are its children: for i = 7 the
            // parent is renderer 5.
            var parent = i % 5 == 0 ? null : renderers[i - i % 5].Transform;
            var r = t.Spawn<SpriteRenderer>("s" + i, parent);
            r.Sprite = sprites[i % 2];
            r.SortingLayer = i % 3;
            // Layers cycle while the order falls as i rises, so creation order differs from draw
            // order.
            r.OrderInLayer = -i;
            r.Transform.LocalPosition = new Vector3(i % 10 - 5, i / 50 - 5, 0);
            renderers.Add(r);
        }

        var path = new PathData(new[] { new Vector3(4, 0, 0), new Vector3(0, 4, 0), new Vector3(-4, 0, 0), new Vector3(0, -4, 0) });
        int laps = 0;
        // One delegate is created up front and shared by the path tweens.
        Action onLap = () => laps++;
        for (int i = 0; i < 100; i++)
        {
            // Steps of five pick the root renderers, so each tween that moves or turns its target
            // carries four children along.
            var r = renderers[i * 5];
            switch (i % 4)
            {
                case 0: host.Tweens.Path(r.Transform, path, 2f + i * 0.01f, i % 4).SetLoops(-1).OnStepComplete(onLap); break;
                case 1: host.Tweens.LocalMoveY(r.Transform, 3, 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine); break;
                case 2: host.Tweens.LocalRotate(r.Transform, 90, 0.5f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear); break;
                default: host.Tweens.Fade(r, 0.2f, 0.9f).SetLoops(-1, LoopType.Yoyo).SetUnscaled(); break;
            }
        }

        for (int i = 0; i < 100; i++)
        {
            // The first child of each group gets the task, so spinning objects and tweened ones
            // are different. Even tasks wake every frame and odd ones after 0.051 to 0.149
            // seconds.
            var owner = renderers[i * 5 + 1].GameObject.AddComponent<Spinner>();
            owner.StartTask(i % 2 == 0 ? EveryFrame(owner) : Timed(owner, 0.05f + i * 0.001f));
        }

        host.StepFrames(180);
        // These counts prove that the load is really running; otherwise zero bytes could simply
        // mean that nothing happened.
        Assert.Equal(100, host.Tweens.ActiveCount);
        Assert.Equal(100, host.Tasks.RunningCount);
        Assert.Equal(500, host.Draw.Count);
        // The shortest path takes 2 seconds, so a finished lap shows that the callback was also
        // exercised during warm-up.
        Assert.True(laps > 0);

        // The least of three windows: a steady frame that allocates does so in every one, while a
        // one-off of the runtime's own (a method recompiled under load) lands in one window only.
        long allocated = long.MaxValue;
        for (int window = 0; window < 3; window++)
        {
            // The counter covers this thread only, so tests running in parallel do not disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.StepFrames(10);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
        Assert.Equal(500, host.Draw.Count);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void ReusingPooledObjectsByActivationAllocatesNothing()
    {
        var t = new TestHost();
        var pool = new List<GameObject>();
        for (int i = 0; i < 20; i++)
        {
            var go = t.Spawn("coin" + i);
            go.AddComponent<Spinner>();
            go.AddComponent<SpriteRenderer>().Sprite = new Sprite(new SpriteRecipe(32, 32, "alloc-coin"));
            pool.Add(go);
        }
        var toggler = t.Spawn<Toggler>("pool");
        toggler.Pool = pool;
        // The warm-up lets the pooled objects go through many activations before counting begins.
        t.Step(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(t.Errors);
    }

    private sealed class Toggler : Behaviour
    {
        public List<GameObject> Pool = new();
        private int _frame;

        protected internal override void Update()
        {
            _frame++;
            // Each object is toggled every third frame, a third of the pool at a time. A full
            // off-and-on cycle takes six frames, so the ten measured ones include both directions.
            for (int i = 0; i < Pool.Count; i++)
                if ((i + _frame) % 3 == 0) Pool[i].SetActive(!Pool[i].ActiveSelf);
        }
    }

    private static IEnumerator<Wait> EveryFrame(Spinner owner)
    {
        while (true)
        {
            owner.Ticks++;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Alternates between the two kinds of timed wait, so both are resumed within the same task.
    /// </summary>
    private static IEnumerator<Wait> Timed(Spinner owner, float seconds)
    {
        while (true)
        {
            owner.Ticks++;
            yield return Wait.ForSeconds(seconds);
            yield return Wait.ForRealSeconds(seconds);
        }
    }

    private sealed class Spinner : Behaviour
    {
        public int Ticks;
        protected internal override void Update() => Transform.LocalRotation += 0.5f;
    }
}
