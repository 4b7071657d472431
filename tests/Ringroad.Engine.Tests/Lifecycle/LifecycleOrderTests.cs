/*
 * Pins the order in which the engine runs behaviour callbacks across spawning, activation,
 * enabling, destruction and exceptions. Each test builds its own TestHost, which becomes the
 * thread's current one, and spawns Probes that append "name.callback" to its journal. Step
 * advances frames and Take returns the journal as one line. Take also empties the journal, so a
 * comparison covers just the calls since the previous Take, and a bare Take throws away setup
 * calls.
 */
namespace Ringroad.Engine.Tests.Lifecycle;

public class LifecycleOrderTests
{
    [Fact]
    public void AwakeAndOnEnableRunAtAddComponentAndStartWaitsForTheNextStep()
    {
        var t = new TestHost();
        t.Spawn<Probe>("a");
        Assert.Equal("a.Awake a.OnEnable", t.Take());

        t.Step();
        Assert.Equal("a.Start a.Update a.LateUpdate", t.Take());
        t.Step();
        Assert.Equal("a.Update a.LateUpdate", t.Take());
    }

    [Fact]
    public void BehavioursRunInCreationOrderEvenWhenTheHierarchySaysOtherwise()
    {
        var t = new TestHost();
        var parent = t.Spawn("p");
        t.Spawn<Probe>("a");
        var child = t.Spawn("b", parent.Transform);
        child.AddComponent<Probe>();
        parent.AddComponent<Probe>();   // added last, though its object is older
        t.Take();

        t.Step();
        // Three full passes are expected: the Starts, then the Updates, then the LateUpdates, each
        // in the order the components were added (a, b, p). Sorting by object age or by hierarchy
        // would put p ahead of b.
        Assert.Equal("a.Start b.Start p.Start a.Update b.Update p.Update a.LateUpdate b.LateUpdate p.LateUpdate", t.Take());
    }

    [Fact]
    public void CreationOrderHoldsAfterOthersAreDestroyed()
    {
        var t = new TestHost();
        t.Spawn<Probe>("a");
        var b = t.Spawn<Probe>("b");
        t.Spawn<Probe>("c");
        t.Step();
        GameObject.Destroy(b.GameObject);
        t.Step();
        // d is spawned after b has gone from the middle, and must run after c rather than take b's
        // old place.
        t.Spawn<Probe>("d");
        t.Take();
        t.Step();
        Assert.Equal("d.Start a.Update c.Update d.Update a.LateUpdate c.LateUpdate d.LateUpdate", t.Take());
    }

    [Theory]
    [InlineData("Update")]
    [InlineData("Start")]
    [InlineData("LateUpdate")]
    public void ABehaviourCreatedMidFrameStartsOnTheNextFrame(string where)
    {
        var t = new TestHost();
        var a = t.Spawn<Probe>("a");
        bool made = false;
        void Make(Probe _)
        {
            // The Update and LateUpdate hooks run again on the second step. Without this guard
            // they would spawn a second "n", whose Awake and OnEnable would break the exact
            // comparison below.
            if (made) return;
            made = true;
            t.Spawn<Probe>("n");
        }
        switch (where)
        {
            case "Update": a.OnUpdate = Make; break;
            case "Start": a.OnStart = Make; break;
            default: a.OnLateUpdate = Make; break;
        }
        t.Step();
        var first = t.Take();
        // Awake and OnEnable run inside Spawn itself, so they belong to the frame that made the
        // object; the other callbacks must wait.
        Assert.Contains("n.Awake n.OnEnable", first);
        Assert.DoesNotContain("n.Start", first);
        Assert.DoesNotContain("n.Update", first);
        Assert.DoesNotContain("n.LateUpdate", first);

        t.Step();
        // n.Start comes before a.Update although a is older, because pending Starts run before the
        // frame's first Update.
        Assert.Equal("n.Start a.Update n.Update a.LateUpdate n.LateUpdate", t.Take());
    }

    [Fact]
    public void AnObjectCreatedInactiveWakesOnlyWhenActivated()
    {
        var t = new TestHost();
        var go = t.Spawn("a");
        // Deactivation has to come before AddComponent, which on an active object would run Awake
        // at once.
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        t.Step(3);
        Assert.Equal("", t.Take());
        Assert.False(p.IsActiveAndEnabled);

        go.SetActive(true);
        Assert.Equal("a.Awake a.OnEnable", t.Take());
        t.Step();
        Assert.Equal("a.Start a.Update a.LateUpdate", t.Take());
    }

    [Fact]
    public void AChildOfAnInactiveParentWakesWhenTheParentIsActivated()
    {
        var t = new TestHost();
        var parent = t.Spawn("p");
        parent.SetActive(false);
        // c is never deactivated itself; the inactive parent alone holds back its Awake.
        t.Spawn<Probe>("c", parent.Transform);
        Assert.Equal("", t.Take());

        parent.SetActive(true);
        Assert.Equal("c.Awake c.OnEnable", t.Take());
    }

    [Fact]
    public void DeactivatingAParentDisablesItsChildrenAndReactivatingEnablesThemWithoutAnotherAwake()
    {
        var t = new TestHost();
        var parent = t.Spawn("p");
        t.Spawn<Probe>("c", parent.Transform);
        // g sits two levels below p, under the plain object "mid", so the test covers deeper
        // descendants as well as direct children.
        t.Spawn<Probe>("g", t.Spawn("mid", parent.Transform).Transform);
        t.Step();
        t.Take();

        parent.SetActive(false);
        var off = t.Take();
        // Contains leaves the order between c and g open; only the frame passes below are compared
        // exactly.
        Assert.Contains("c.OnDisable", off);
        Assert.Contains("g.OnDisable", off);
        t.Step();
        Assert.Equal("", t.Take());

        parent.SetActive(true);
        var on = t.Take();
        Assert.Contains("c.OnEnable", on);
        Assert.Contains("g.OnEnable", on);
        Assert.DoesNotContain("Awake", on);
        t.Step();
        // No Start appears, because both ran theirs in the first step and reactivation does not
        // repeat it.
        Assert.Equal("c.Update g.Update c.LateUpdate g.LateUpdate", t.Take());
    }

    [Fact]
    public void DisablingABehaviourStopsItsUpdatesAndEnablingResumesThem()
    {
        var t = new TestHost();
        var p = t.Spawn<Probe>("a");
        t.Step();
        t.Take();
        p.Enabled = false;
        t.Step();
        // The setter writes OnDisable straight into the journal and the step adds nothing, so one
        // entry covers both.
        Assert.Equal("a.OnDisable", t.Take());
        p.Enabled = true;
        t.Step();
        Assert.Equal("a.OnEnable a.Update a.LateUpdate", t.Take());
    }

    [Theory]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("Start")]
    public void AThrowingCallbackIsLoggedAndTheNextBehaviourStillRuns(string where)
    {
        var t = new TestHost();
        var bad = t.Spawn<Probe>("bad");
        var good = t.Spawn<Probe>("good");
        Action<Probe> boom = _ => throw new InvalidOperationException("boom");
        switch (where)
        {
            case "Update": bad.OnUpdate = boom; break;
            case "LateUpdate": bad.OnLateUpdate = boom; break;
            default: bad.OnStart = boom; break;
        }
        t.Take();
        t.Step(2);

        Assert.Equal(2, good.Updates);
        Assert.Contains(t.Errors, e => e.Contains("boom") && e.Contains(where));
        // Probe counts an Update before it runs the hook, so 2 means bad was called again on the
        // frame after it threw. In the Start case it means a failed Start does not keep the
        // behaviour from updating.
        Assert.Equal(2, bad.Updates);
    }
}
