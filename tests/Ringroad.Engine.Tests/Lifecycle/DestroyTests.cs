/*
 * Pins down deferred destruction: GameObject.Destroy only marks its target, and the end of the
 * next stepped frame carries it out, with OnDisable before OnDestroy. Probe behaviours write their
 * callbacks to the host's journal as "name.Callback". Take returns those entries as one string and
 * empties the journal, so tests often call it once before the part under test to discard what
 * set-up produced.
 */
namespace Ringroad.Engine.Tests.Lifecycle;

public class DestroyTests
{
    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrame()
    {
        var t = new TestHost();
        var victim = t.Spawn<Probe>("v");
        var killer = t.Spawn<Probe>("k");
        t.Take();
        bool sawUsable = false;
        killer.OnUpdate = _ =>
        {
            // Only the first update asks for the destroy; later frames leave the victim alone.
            if (killer.Updates != 1) return;
            GameObject.Destroy(victim.GameObject);
            victim.Transform.LocalPosition = new(1, 2, 0);   // still usable this frame
            // A pending object answers differently to the two checks: Live still accepts it
            // because it can be used, while IsAlive is already false.
            sawUsable = victim.GameObject.IsDestroyPending && !victim.GameObject.IsDestroyed
                        && EngineObject.Live(victim.GameObject) && !victim.GameObject.IsAlive;
        };
        t.Step();

        Assert.True(sawUsable);
        // The victim still gets its LateUpdate in the frame that destroys it, and the teardown
        // callbacks follow after everyone's LateUpdate.
        Assert.Equal("v.Start k.Start v.Update k.Update v.LateUpdate k.LateUpdate v.OnDisable v.OnDestroy", t.Take());
        Assert.True(victim.GameObject.IsDestroyed);
        Assert.True(victim.IsDestroyed);
        Assert.False(EngineObject.Live(victim.GameObject));
        Assert.False(EngineObject.Live(victim));
        Assert.False(EngineObject.Live(null));
        t.Step();
        Assert.Equal("k.Update k.LateUpdate", t.Take());
    }

    [Fact]
    public void DestroyingAnObjectTakesItsChildrenAndRunsOnDisableThenOnDestroyOnce()
    {
        var t = new TestHost();
        var root = t.Spawn<Probe>("r");
        var child = t.Spawn<Probe>("c", root.Transform);
        var grandChild = t.Spawn<Probe>("g", child.Transform);
        t.Step();
        t.Take();

        GameObject.Destroy(root.GameObject);
        // Asking twice, and asking for a child that goes with its parent anyway, must not run any
        // callback a second time.
        GameObject.Destroy(root.GameObject);
        GameObject.Destroy(child.GameObject);
        // Destroy runs no callbacks itself.
        Assert.Equal("", t.Take());
        t.Step();
        // The suffix matches both Update and LateUpdate, which leaves only the teardown: three
        // objects with two callbacks each make the 6 entries counted below.
        var log = t.Journal.Where(e => !e.EndsWith("Update")).ToList();

        foreach (var name in new[] { "r", "c", "g" })
        {
            Assert.Single(log, $"{name}.OnDisable");
            Assert.Single(log, $"{name}.OnDestroy");
            Assert.True(log.IndexOf($"{name}.OnDisable") < log.IndexOf($"{name}.OnDestroy"));
        }
        Assert.True(grandChild.GameObject.IsDestroyed && child.GameObject.IsDestroyed && root.GameObject.IsDestroyed);
        Assert.DoesNotContain(root.Transform, t.Host.Objects.Roots);
        Assert.Equal(0, t.Host.Objects.ObjectCount);
        Assert.Equal(0, t.Host.Objects.BehaviourCount);
        Assert.Equal(6, log.Count);
        t.Take();
        t.Step();
        Assert.Equal("", t.Take());
    }

    [Fact]
    public void ChildrenAndComponentsOfAnObjectAboutToGoArePendingToo()
    {
        var t = new TestHost();
        var root = t.Spawn("r");
        var child = t.Spawn<QuietBehaviour>("c", root.Transform);
        GameObject.Destroy(root);

        // No frame has been stepped, so the child is pending purely because its parent is.
        Assert.True(child.GameObject.IsDestroyPending);
        Assert.True(child.IsDestroyPending);
        Assert.False(child.IsAlive);
        Assert.False(child.IsDestroyed);
    }

    [Fact]
    public void AChildTakenOutOfAnObjectAboutToGoSurvivesIt()
    {
        var t = new TestHost();
        var root = t.Spawn("r");
        var child = t.Spawn<Probe>("c", root.Transform);
        GameObject.Destroy(root);
        // Moving the child out before the end of the frame saves it. Whether it goes is decided by
        // the parent it has by then, not by the one it had when Destroy was called.
        child.Transform.SetParent(null);

        Assert.True(child.IsAlive);
        t.Step();
        Assert.True(root.IsDestroyed);
        Assert.True(child.IsAlive);
        Assert.Contains("c.Update", t.Take());
    }

    [Fact]
    public void DestroyingAComponentRemovesOnlyThatComponent()
    {
        var t = new TestHost();
        var go = t.Spawn("a");
        var first = go.AddComponent<Probe>();
        var second = go.AddComponent<QuietBehaviour>();
        t.Step();
        t.Take();

        GameObject.Destroy(first);
        Assert.True(first.IsDestroyPending);
        // GetComponent still returns a pending component; it becomes null only after the step.
        Assert.Same(first, go.GetComponent<Probe>());
        t.Step();

        Assert.Equal("a.Update a.LateUpdate a.OnDisable a.OnDestroy", t.Take());
        Assert.Null(go.GetComponent<Probe>());
        Assert.Same(second, go.GetComponent<QuietBehaviour>());
        Assert.Single(go.Components.OfType<Behaviour>());
        Assert.True(go.IsAlive);
    }

    [Fact]
    public void AnObjectThatNeverWokeGetsNoCallbacksWhenDestroyed()
    {
        var t = new TestHost();
        var go = t.Spawn("a");
        // Deactivating before adding the component means Awake never runs, so there is nothing for
        // OnDisable or OnDestroy to undo.
        go.SetActive(false);
        go.AddComponent<Probe>();
        GameObject.Destroy(go);
        t.Step();
        Assert.Equal("", t.Take());
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void AnInactiveObjectThatWokeGetsOnDestroyButNoSecondOnDisable()
    {
        var t = new TestHost();
        var p = t.Spawn<Probe>("a");
        p.GameObject.SetActive(false);
        GameObject.Destroy(p.GameObject);
        t.Step();
        // Set-up entries are kept in this comparison. The OnDisable comes from SetActive(false),
        // and the destroy adds only OnDestroy. Start is missing because no frame ran while the
        // object was active.
        Assert.Equal("a.Awake a.OnEnable a.OnDisable a.OnDestroy", t.Take());
    }

    [Fact]
    public void DestroysRequestedByOnDestroyRunInTheSameFlush()
    {
        var t = new TestHost();
        var other = t.Spawn<Probe>("o");
        var first = t.Spawn("f").AddComponent<DestroysOnDestroy>();
        first.Other = other.GameObject;
        t.Step();
        t.Take();

        GameObject.Destroy(first.GameObject);
        // One step is enough: the destroy requested inside OnDestroy joins the flush already under
        // way and does not wait for the next frame.
        t.Step();
        Assert.True(other.GameObject.IsDestroyed);
        Assert.Contains("o.OnDestroy", t.Take());
    }

    [Fact]
    public void IdsAreUniqueAndNonZero()
    {
        var t = new TestHost();
        var ids = new List<long>();
        for (int i = 0; i < 50; i++)
        {
            var go = t.Spawn("o" + i);
            ids.Add(go.Id);
            ids.Add(go.AddComponent<QuietBehaviour>().Id);
            // Half of the objects are destroyed before the "later" ones are spawned, so an id that
            // was handed out again would show up as a duplicate. Objects and components are
            // checked together, 110 ids in all.
            if (i % 2 == 0) GameObject.Destroy(go);
        }
        t.Step();
        for (int i = 0; i < 10; i++) ids.Add(t.Spawn("later").Id);

        Assert.DoesNotContain(0L, ids);
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    private sealed class DestroysOnDestroy : Behaviour
    {
        public GameObject? Other;
        protected override void OnDestroy() => GameObject.Destroy(Other);
    }
}
