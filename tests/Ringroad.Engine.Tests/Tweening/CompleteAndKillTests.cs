/*
 * Checks how tweens end early: Complete jumps to the final value and fires the callbacks, while
 * Kill leaves the target where it is and fires none. Each test starts tweens on a spawned
 * transform through its own TestHost, steps some frames, ends them through the engine, the handle
 * or the transform extension, and then compares position, callback counts and activity. The counts
 * returned by Complete and Kill tell how many tweens on the target were affected.
 */
using System.Numerics;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Tweening;

public class CompleteAndKillTests
{
    public static TheoryData<string, bool> Ways => new()
    {
        { "engine", true }, { "engine", false },
        { "handle", true }, { "handle", false },
        { "extension", true }, { "extension", false },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void CompleteJumpsToTheEndAndCallsBackOnceWhileKillStopsWhereItIsSilently(string way, bool complete)
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        int done = 0, steps = 0;
        var h = t.Host.Tweens.LocalMove(tr, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear)
            .OnComplete(() => done++).OnStepComplete(() => steps++);
        // Half of the one-second tween at 60 frames a second, so the linear X is close to 5.
        t.Step(30);
        float mid = tr.LocalPosition.X;
        Assert.InRange(mid, 4.9f, 5.1f);

        switch (way)
        {
            case "engine": if (complete) Assert.Equal(1, t.Host.Tweens.Complete(tr)); else Assert.Equal(1, t.Host.Tweens.Kill(tr)); break;
            case "handle": if (complete) h.Complete(); else h.Kill(); break;
            default: if (complete) Assert.Equal(1, tr.CompleteTweens()); else Assert.Equal(1, tr.KillTweens()); break;
        }
        Assert.False(h.IsActive);
        Assert.False(t.Host.Tweens.IsTweening(tr));
        t.Step(90);
        // The tween is already over here. Completing it again must neither move a killed target to
        // 10 nor raise the callback counts.
        h.Complete();
        t.Host.Tweens.Complete(tr);

        Assert.Equal(complete ? 10f : mid, tr.LocalPosition.X);
        Assert.Equal(complete ? 1 : 0, done);
        Assert.Equal(complete ? 1 : 0, steps);
    }

    /// <summary>
    /// X starts at 1 and one loop goes to 4. An odd number of Yoyo loops ends at 4 and an even one
    /// back at 1, while Incremental adds 3 per loop, giving 1 + 3 * 3 = 10. A loop of 0.2 seconds
    /// lasts 12 frames, so 8 frames stop inside the first loop and 15 inside the second.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Restart, 0, 4f)]
    [InlineData(3, LoopType.Yoyo, 0, 4f)]
    [InlineData(2, LoopType.Yoyo, 5, 1f)]
    [InlineData(3, LoopType.Incremental, 0, 10f)]
    [InlineData(3, LoopType.Incremental, 8, 10f)]
    [InlineData(3, LoopType.Incremental, 15, 10f)]
    public void CompleteLandsWhereTheLastLoopWouldHaveEnded(int loops, LoopType type, int framesFirst, float endX)
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        tr.LocalPosition = new Vector3(1, 0, 0);
        int steps = 0;
        var h = t.Host.Tweens.LocalMoveX(tr, 4, 0.2f).SetLoops(loops, type).OnStepComplete(() => steps++);
        t.Step(framesFirst);
        h.Complete();
        Assert.Equal(endX, tr.LocalPosition.X, 0.0001f);
        Assert.True(steps >= 1);
    }

    [Fact]
    public void CompleteBeforeTheDelayEndsStillLandsOnTheEnd()
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        int done = 0;
        t.Host.Tweens.LocalMove(tr, new Vector3(0, 4, 0), 1f).SetDelay(2f).OnComplete(() => done++);
        // Ten frames lie well within the two-second delay, so the target hasn't moved yet.
        t.Step(10);
        Assert.Equal(Vector3.Zero, tr.LocalPosition);
        t.Host.Tweens.Complete(tr);
        Assert.Equal(new Vector3(0, 4, 0), tr.LocalPosition);
        Assert.Equal(1, done);
    }

    [Fact]
    public void EndlessLoopsAreNotCompletedButAreKilled()
    {
        var t = new TestHost();
        var tr = t.Spawn("spinner").Transform;
        int done = 0;
        var spin = t.Host.Tweens.LocalRotate(tr, 360, 1f).SetLoops(-1, LoopType.Incremental).OnComplete(() => done++);
        var once = t.Host.Tweens.Scale(tr, 2f, 1f).OnComplete(() => done++);
        t.Step(10);

        // Only the scale tween counts: a loop count of -1 has no last loop to land on, so the
        // spinner is passed over and keeps turning.
        Assert.Equal(1, t.Host.Tweens.Complete(tr));
        spin.Complete();
        Assert.True(spin.IsActive);
        Assert.False(once.IsActive);
        Assert.Equal(1, done);
        float before = tr.LocalRotation;
        t.Step(10);
        Assert.NotEqual(before, tr.LocalRotation);

        // Kill needs no end value, so it does take the spinner, and the callback count stays at 1.
        Assert.Equal(1, t.Host.Tweens.Kill(tr));
        Assert.False(spin.IsActive);
        Assert.Equal(1, done);
    }

    [Fact]
    public void CompletingATweenWhoseCallbackStartsTheNextOneOnTheSameTargetDoesNotChainForever()
    {
        var t = new TestHost();
        var tr = t.Spawn("pulse").Transform;
        int pulses = 0;
        // Each completion starts another tween on the same target from inside the callback, while
        // Complete is still at work.
        void Pulse()
        {
            pulses++;
            t.Host.Tweens.Scale(tr, pulses % 2 == 0 ? 1f : 1.2f, 0.5f).OnComplete(Pulse);
        }
        t.Host.Tweens.Scale(tr, 1.2f, 0.5f).OnComplete(Pulse);
        t.Step();

        // Only the tween that was there at the call is completed. The one its callback started
        // stays active, which is why one pulse and one active tween remain.
        Assert.Equal(1, t.Host.Tweens.Complete(tr));
        Assert.Equal(1, pulses);
        Assert.True(t.Host.Tweens.IsTweening(tr));
        Assert.Equal(1, t.Host.Tweens.ActiveCount);
    }

    [Fact]
    public void KillAllStopsEverythingWithoutCallbacks()
    {
        var t = new TestHost();
        int done = 0;
        for (int i = 0; i < 5; i++) t.Host.Tweens.LocalMoveX(t.Spawn("b" + i).Transform, 3, 1f).OnComplete(() => done++);
        t.Step(5);
        t.Host.Tweens.KillAll();
        // Longer than the 60 frames the tweens needed, so a surviving one would have called back
        // by now.
        t.Step(100);
        Assert.Equal(0, done);
        Assert.Equal(0, t.Host.Tweens.ActiveCount);
    }
}
