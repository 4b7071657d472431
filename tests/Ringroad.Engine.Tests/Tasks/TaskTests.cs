/*
 * Checks when tasks start, resume, stop and clean up. A task is an iterator that yields Wait
 * values; a behaviour's StartTask runs it to its first yield, and TestHost.Step then drives the
 * later resumes. The private iterators at the end, with Counting, supply the task bodies, and the
 * tests read back recorded frame numbers, flags and the returned handle. Because the first step
 * happens before any frame, a counting task started at frame 0 and stepped n times holds n + 1
 * entries. Each test builds its own TestHost, so frame counts begin at 0 and nothing carries over.
 */
using Ringroad.Engine.Tasks;

namespace Ringroad.Engine.Tests.Tasks;

public class TaskTests
{
    /// <summary>
    /// Records the frame before each yield, so the list gets one entry per resume. The wait comes
    /// from a function so that every pass yields a newly made one; with the default step count the
    /// task only ends when stopped.
    /// </summary>
    private static IEnumerator<Wait> Counting(List<long> frames, GameHost host, Func<Wait> wait, int steps = int.MaxValue)
    {
        for (int i = 0; i < steps; i++)
        {
            frames.Add(host.Clock.FrameCount);
            yield return wait();
        }
    }

    [Fact]
    public void TheFirstStepRunsInsideStartTask()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        var frames = new List<long>();
        var h = owner.StartTask(Counting(frames, t.Host, () => Wait.Frame));
        // No frame has been stepped yet, so this entry can only come from StartTask itself.
        Assert.Single(frames);
        Assert.True(h.IsRunning);
    }

    public static TheoryData<string> NextFrameWaits => new() { "Frame", "ForSeconds(0)", "ForSeconds(-1)", "ForRealSeconds(0)", "ForRealSeconds(-3)", "Until(true)", "While(false)" };

    /// <summary>
    /// The last arm catches every unlisted string, so a name added to NextFrameWaits without an arm
    /// here would quietly test ForRealSeconds(-3) instead.
    /// </summary>
    private static Wait Make(string wait) => wait switch
    {
        "Frame" => Wait.Frame,
        "ForSeconds(0)" => Wait.ForSeconds(0),
        "ForSeconds(-1)" => Wait.ForSeconds(-1),
        "ForRealSeconds(0)" => Wait.ForRealSeconds(0),
        "Until(true)" => Wait.Until(() => true),
        "While(false)" => Wait.While(() => false),
        _ => Wait.ForRealSeconds(-3),
    };

    [Theory]
    [MemberData(nameof(NextFrameWaits))]
    public void ZeroWaitsResumeOnceEveryFrameAndNeverSpin(string wait)
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        var frames = new List<long>();
        owner.StartTask(Counting(frames, t.Host, () => Make(wait)));
        t.Step(5);
        // The 0 comes from StartTask and the five steps add one entry each. A wait that resumed
        // twice in a frame would repeat a number, and one that lost a frame would skip one.
        Assert.Equal(new long[] { 0, 1, 2, 3, 4, 5 }, frames);
    }

    [Theory]
    [MemberData(nameof(NextFrameWaits))]
    public void ATaskStartedDuringAFrameResumesOnTheNextFrameNotLaterInTheSameOne(string wait)
    {
        var t = new TestHost();
        var frames = new List<long>();
        var starter = t.Spawn<Probe>("s");
        // The task starts in the middle of frame 2, while behaviours are being updated. If the
        // task pass later in that frame picked it up, the list would hold 2 twice.
        starter.OnUpdate = p => { if (p.Updates == 2) p.StartTask(Counting(frames, t.Host, () => Make(wait))); };
        t.Step(4);
        Assert.Equal(new long[] { 2, 3, 4 }, frames);
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZeroAndRealWaitsDoNot()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        bool scaledDone = false, realDone = false;
        owner.StartTask(After(Wait.ForSeconds(1), () => scaledDone = true));
        owner.StartTask(After(Wait.ForRealSeconds(1), () => realDone = true));
        // Both tasks are already waiting when the scale drops to 0, so the scaled wait has to
        // follow the clock as it runs, not a deadline fixed at the start.
        t.Time.TimeScale = 0;
        t.Step(600);
        Assert.True(realDone);
        Assert.False(scaledDone);

        t.Time.TimeScale = 1;
        // At 60 frames a second, 59 steps fall just short of the scaled second and two more pass
        // it. The gap leaves room for rounding around frame 60, and shows that the 600 frozen
        // frames counted for nothing.
        t.Step(59);
        Assert.False(scaledDone);
        t.Step(2);
        Assert.True(scaledDone);
    }

    /// <summary>
    /// The frame count is seconds / scale * 60: 1 / 0.5 is 2 real seconds, or 120 frames, and 0.5 /
    /// 2 is a quarter second, or 15 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.5f, 2f, 15)]
    public void ScaledWaitsFollowTheTimeScale(float seconds, float scale, int frames)
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        bool done = false;
        t.Time.TimeScale = scale;
        owner.StartTask(After(Wait.ForSeconds(seconds), () => done = true));
        // The checks fall two frames before and one frame after the computed end, for example at
        // 118 and 121 for 120, so float rounding can't decide the result.
        t.Step(frames - 2);
        Assert.False(done);
        t.Step(3);
        Assert.True(done);
    }

    [Fact]
    public void UntilAndWhileAreCheckedFromTheNextFrame()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        bool flag = true;
        int untilChecks = 0;
        bool untilDone = false, whileDone = false;
        owner.StartTask(After(Wait.Until(() => { untilChecks++; return flag; }), () => untilDone = true));
        owner.StartTask(After(Wait.While(() => !flag), () => whileDone = true));
        // The condition is already true, yet StartTask only runs the body up to its yield and must
        // not evaluate it.
        Assert.Equal(0, untilChecks);
        Assert.False(untilDone || whileDone);
        t.Step();
        Assert.True(untilDone && whileDone);

        // The lambdas capture the variable, not its value, so the waits started below see it turn
        // true later. The first two tasks have ended, which leaves both done flags free for reuse.
        flag = false;
        untilDone = whileDone = false;
        owner.StartTask(After(Wait.Until(() => flag), () => untilDone = true));
        owner.StartTask(After(Wait.While(() => !flag), () => whileDone = true));
        t.Step(10);
        Assert.False(untilDone || whileDone);
        flag = true;
        t.Step();
        Assert.True(untilDone && whileDone);
    }

    [Fact]
    public void ForTaskResumesOnceTheOtherTaskEndsOrIsStopped()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        // Yields once in StartTask and again on frames 1 and 2, then ends on frame 3. It is
        // therefore still running after two steps, and the fourth step gives the waiting task a
        // frame to notice the end.
        var inner = owner.StartTask(Frames(3));
        bool afterEnd = false;
        owner.StartTask(After(Wait.ForTask(inner), () => afterEnd = true));
        t.Step(2);
        Assert.False(afterEnd);
        t.Step(2);
        Assert.False(inner.IsRunning);
        Assert.True(afterEnd);

        var forever = owner.StartTask(Frames(int.MaxValue));
        bool afterStop = false;
        owner.StartTask(After(Wait.ForTask(forever), () => afterStop = true));
        t.Step(5);
        Assert.False(afterStop);
        // This task would never end by itself, so only the stop can release the one waiting for
        // it.
        owner.StopTask(forever);
        t.Step();
        Assert.True(afterStop);
    }

    [Fact]
    public void StopTaskStopsOnlyTheTaskItNames()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        var a = new List<long>();
        var b = new List<long>();
        var ha = owner.StartTask(Counting(a, t.Host, () => Wait.Frame));
        var hb = owner.StartTask(Counting(b, t.Host, () => Wait.Frame));
        t.Step(2);
        owner.StopTask(ha);
        Assert.False(ha.IsRunning);
        Assert.True(hb.IsRunning);
        t.Step(3);
        // The first task holds frames 0, 1 and 2 from before the stop; the other goes on through
        // frame 5.
        Assert.Equal(3, a.Count);
        Assert.Equal(6, b.Count);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy parent")]
    public void TasksStopWithTheirOwnerAndDoNotResumeWhenItComesBack(string how)
    {
        var t = new TestHost();
        var parent = t.Spawn("p");
        var owner = t.Spawn<QuietBehaviour>("o", parent.Transform);
        var frames = new List<long>();
        var h = owner.StartTask(Counting(frames, t.Host, () => Wait.Frame));
        t.Step(2);
        switch (how)
        {
            case "disable": owner.Enabled = false; break;
            case "deactivate": owner.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": GameObject.Destroy(owner.GameObject); break;
            default: GameObject.Destroy(parent); break;
        }
        t.Step(2);
        // All three are switched back on whichever case ran. For the destroy cases this also
        // requires that setting them on a destroyed object doesn't throw.
        owner.Enabled = true;
        owner.GameObject.SetActive(true);
        parent.SetActive(true);
        t.Step(3);

        Assert.False(h.IsRunning);
        // Disabling or deactivating stops the task at once, so frame 2 is its last. A destroyed
        // owner still gets frame 3, because Destroy takes effect only after that frame's tasks
        // have run.
        Assert.Equal(how.StartsWith("destroy") ? new long[] { 0, 1, 2, 3 } : new long[] { 0, 1, 2 }, frames);
    }

    [Fact]
    public void AStaleHandleIsHarmlessEvenAfterItsRecordRunsAnotherTask()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        // Yields once and ends on the first step, so the handle is out of date before the next
        // task starts.
        var old = owner.StartTask(Frames(1));
        t.Step(2);
        Assert.False(old.IsRunning);

        var frames = new List<long>();
        var fresh = owner.StartTask(Counting(frames, t.Host, () => Wait.Frame));
        // The old handle is tried through both the behaviour and the host's task runner; neither
        // may touch the new task, which then collects its start entry and two more.
        owner.StopTask(old);
        t.Host.Tasks.Stop(old);
        t.Step(2);
        Assert.True(fresh.IsRunning);
        Assert.NotEqual(old, fresh);
        Assert.Equal(3, frames.Count);
        // A handle that never named a task must be accepted as well.
        owner.StopTask(default);
    }

    [Fact]
    public void ATaskThatThrowsIsLoggedAndStops()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        int steps = 0;
        var h = owner.StartTask(Throws(() => steps++));
        t.Step(3);
        // One call comes from StartTask and one from frame 1, just before the throw. A third would
        // mean the failed task was resumed.
        Assert.Equal(2, steps);
        Assert.False(h.IsRunning);
        Assert.Single(t.Errors, e => e.Contains("task boom"));
        // The same owner must still be able to run tasks after one of them failed.
        var other = new List<long>();
        owner.StartTask(Counting(other, t.Host, () => Wait.Frame));
        t.Step();
        Assert.Equal(2, other.Count);
    }

    [Fact]
    public void ATaskThatEndsInsideStartTaskIsNotRunning()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        var h = owner.StartTask(Frames(0));
        // The handle is valid because the task did start, unlike the refused start of an inactive
        // owner, which gives an invalid one.
        Assert.True(h.IsValid);
        Assert.False(h.IsRunning);
        Assert.Equal(0, t.Host.Tasks.RunningCount);
    }

    private sealed class StartsInAwake : Behaviour
    {
        public readonly List<long> Frames = new();
        /// <summary>
        /// Awake runs inside Spawn, before any step, so the first entry is frame 0. The limit of 3
        /// ends the task on frame 3 without a further entry.
        /// </summary>
        protected override void Awake() => StartTask(Counting(Frames, Host, () => Wait.Frame, 3));
    }

    [Fact]
    public void ATaskStartedInAwakeRuns()
    {
        var t = new TestHost();
        var owner = t.Spawn<StartsInAwake>("a");
        t.Step(3);
        Assert.Equal(new long[] { 0, 1, 2 }, owner.Frames);
    }

    [Fact]
    public void AnInactiveOwnerCannotStartATask()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        owner.Enabled = false;
        int steps = 0;
        var h = owner.StartTask(Throws(() => steps++));
        Assert.False(h.IsValid);
        // The body was not entered at all, not even up to its first yield.
        Assert.Equal(0, steps);
    }

    [Fact]
    public void AStoppedTaskIsDisposedSoItsFinallyRuns()
    {
        var t = new TestHost();
        var owner = t.Spawn<QuietBehaviour>("o");
        bool cleaned = false;
        var h = owner.StartTask(WithFinally(() => cleaned = true));
        // The task now rests at the yield inside its try block, where disposing the iterator runs
        // the finally.
        t.Step();
        owner.StopTask(h);
        // Cleanup is only required by the end of the next frame, not inside StopTask.
        t.Step();
        Assert.True(cleaned);
    }

    /// <summary>
    /// The caller builds the wait before the task starts, and the action runs in the same frame in
    /// which the wait ends.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// With n of 0 the body ends on its first advance, inside StartTask.
    /// </summary>
    private static IEnumerator<Wait> Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Throws(Action step)
    {
        step();
        yield return Wait.Frame;
        step();
        throw new InvalidOperationException("task boom");
    }

    /// <summary>
    /// Never ends by itself, so cleanup can only come from disposal.
    /// </summary>
    private static IEnumerator<Wait> WithFinally(Action cleanup)
    {
        try
        {
            while (true) yield return Wait.Frame;
        }
        finally { cleanup(); }
    }
}
