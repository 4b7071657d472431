/*
 * Pins down when tweens start, loop, call back and finish, how time scales combine, and what
 * happens when a target or handle outlives its tween. Each test makes a fresh host, creates tweens
 * through its Tweens object and steps frames of 1/60 s unless another length is given. Many step
 * counts go a frame or more past a boundary, so that float rounding in the summed time cannot
 * leave a tween just short of its end.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void TheStartValueIsTakenWhenTheDelayEnds()
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        var h = t.Host.Tweens.LocalMoveX(tr, 10, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        t.Step(15);
        Assert.Equal(0f, tr.LocalPosition.X);
        Assert.False(h.IsPlaying);
        // Moved during the delay: the tween must start from 6, not from the 0 it had at creation.
        tr.LocalPosition = new Vector3(6, 1, 0);
        t.Step(15 + 30);
        Assert.True(h.IsPlaying);
        // 60 frames in, the delay has used 30 and the move is half done: 6 + (10 - 6) / 2 = 8. A
        // start value taken at creation would give 5. Y keeps the 1 set above, because only X is
        // driven.
        Assert.Equal(8f, tr.LocalPosition.X, 0.05f);
        Assert.Equal(1f, tr.LocalPosition.Y);
        t.Step(31);
        Assert.Equal(10f, tr.LocalPosition.X);
        Assert.False(h.IsActive);
    }

    [Fact]
    public void TheDefaultEaseIsOutQuad()
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        t.Host.Tweens.LocalMoveX(tr, 1, 1f);
        t.Step(30);
        // OutQuad at half time gives 1 - 0.5 × 0.5 = 0.75, where a linear ease would give 0.5.
        Assert.Equal(0.75f, tr.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The box goes from 1 to 4. Restart ends on 4, Yoyo ends on 4 after an odd number of loops and
    /// back on 1 after an even one, and Incremental adds 3 each time: 4, 7, 10.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, 4f)]
    [InlineData(3, LoopType.Restart, 4f)]
    [InlineData(3, LoopType.Yoyo, 4f)]
    [InlineData(4, LoopType.Yoyo, 1f)]
    [InlineData(3, LoopType.Incremental, 10f)]
    public void LoopsCallBackEveryStepAndCompleteOnceAtTheRightEnd(int loops, LoopType type, float endX)
    {
        foreach (float frame in new[] { 1f / 60f, 0.3f })   // also frames that span several loops
        {
            var t = new TestHost();
            var tr = t.Spawn("box").Transform;
            tr.LocalPosition = new Vector3(1, 0, 0);
            int steps = 0, done = 0;
            var h = t.Host.Tweens.LocalMoveX(tr, 4, 0.1f).SetLoops(loops, type)
                .OnStepComplete(() => steps++).OnComplete(() => done++);
            // Two extra frames absorb rounding and would also reveal a second completion call. At
            // 0.3 s a frame holds about three 0.1 s loops, so the step callback must run once per
            // loop and not once per frame.
            t.Step((int)MathF.Ceiling(0.1f * loops / frame) + 2, frame);

            Assert.Equal(loops, steps);
            Assert.Equal(1, done);
            Assert.False(h.IsActive);
            Assert.Equal(endX, tr.LocalPosition.X, 0.0001f);
        }
    }

    [Fact]
    public void EndlessLoopsCallBackEveryLoopAndNeverComplete()
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        int steps = 0, done = 0;
        var h = t.Host.Tweens.LocalMoveY(tr, 1, 0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => done++);
        // 10.25 s is 20.5 loops of 0.5 s, so the count is read in the middle of a loop, away from
        // a boundary.
        t.Step(60 * 10 + 15);
        Assert.Equal(20, steps);
        Assert.Equal(0, done);
        Assert.True(h.IsActive);
        Assert.Equal(20, h.CompletedLoops);
    }

    [Fact]
    public void UnscaledTweensRunAtTimeScaleZeroAndScaledOnesFreeze()
    {
        var t = new TestHost();
        var scaled = t.Spawn("s").Transform;
        var unscaled = t.Spawn("u").Transform;
        t.Host.Tweens.LocalMoveX(scaled, 1, 1f);
        var u = t.Host.Tweens.LocalMoveX(unscaled, 1, 1f).SetUnscaled();
        t.Time.TimeScale = 0;
        t.Step(61);
        Assert.Equal(0f, scaled.LocalPosition.X);
        Assert.Equal(1f, unscaled.LocalPosition.X);
        Assert.False(u.IsActive);
        t.Time.TimeScale = 1;
        // The frozen tween kept its place and needs its full second once the game clock runs
        // again.
        t.Step(61);
        Assert.Equal(1f, scaled.LocalPosition.X);
    }

    [Theory]
    [InlineData(2f, 0.5f, 1f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(0f, 5f, 0f)]
    public void APerTweenTimeScaleMultipliesTheGameTimeScale(float tweenScale, float gameScale, float expectedElapsed)
    {
        var t = new TestHost();
        var tr = t.Spawn("box").Transform;
        var h = t.Host.Tweens.LocalMoveX(tr, 100, 10f).SetEase(Ease.Linear).SetTimeScale(tweenScale);
        Assert.Equal(tweenScale, h.TimeScale);
        t.Time.TimeScale = gameScale;
        t.Step(60);
        // Sixty frames are 1 s of real time, and both scales multiply it: 2 × 0.5 = 1, and 0 × 5 =
        // 0. At 100 units in 10 s, X is then ten times the elapsed time.
        Assert.Equal(expectedElapsed, h.Elapsed, 0.001f);
        Assert.Equal(expectedElapsed * 10f, tr.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void TimeScaleOfRampsAnotherTweensSpeed()
    {
        var t = new TestHost();
        var car = t.Spawn("car").Transform;
        var drive = t.Host.Tweens.LocalMoveX(car, 100, 100f).SetEase(Ease.Linear).SetTimeScale(0);
        var ramp = t.Host.Tweens.TimeScaleOf(drive, 1.5f, 1f).SetEase(Ease.Linear);
        t.Step(30);
        Assert.Equal(0.75f, drive.TimeScale, 0.03f);
        t.Step(31);
        Assert.False(ramp.IsActive);
        Assert.Equal(1.5f, drive.TimeScale);
        // Under a linear ramp from 0 the driven tween covers half of 1.5 × 1 s in the first second.
        Assert.Equal(0.75f, drive.Elapsed, 0.04f);
        // The drive now runs at a steady 1.5, so one more second adds 1.5 to its elapsed time.
        t.Step(60);
        Assert.Equal(0.75f + 1.5f, drive.Elapsed, 0.05f);
    }

    [Fact]
    public void TweensOnDestroyedObjectsAreDroppedSilently()
    {
        var t = new TestHost();
        var go = t.Spawn("box");
        var sprite = go.AddComponent<SpriteRenderer>();
        int calls = 0;
        var move = t.Host.Tweens.LocalMoveX(go.Transform, 5, 1f).OnComplete(() => calls++).OnStepComplete(() => calls++);
        var fade = t.Host.Tweens.Fade(sprite, 0, 1f).OnComplete(() => calls++);
        // This update callback would add 100 on each call, so even one stray update after the
        // destroy shows up in the count.
        var value = t.Host.Tweens.Float(sprite, 0, 1, 1f, _ => calls += 100);
        var timer = t.Host.Tweens.Delay(go, 0.5f).OnComplete(() => calls++);
        t.Step(10);
        GameObject.Destroy(go);
        t.Step();   // the object is still there until the end of this frame
        // Reset only after the frame in which the object still existed, since callbacks up to then
        // are allowed. The 100 frames that follow run past the end of all four tweens, so anything
        // still alive would call back.
        calls = 0;
        t.Step(100);

        Assert.Equal(0, calls);
        Assert.False(move.IsActive || fade.IsActive || value.IsActive || timer.IsActive);
        Assert.Equal(0, t.Host.Tweens.ActiveCount);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void AStaleHandleNeverTouchesTheTweenThatReusedItsRecord()
    {
        var t = new TestHost();
        var a = t.Spawn("a").Transform;
        var b = t.Spawn("b").Transform;
        int oldDone = 0, newDone = 0;
        var old = t.Host.Tweens.LocalMoveX(a, 1, 0.1f).OnComplete(() => oldDone++);
        // Ten frames outlast the 0.1 s tween, so its record is free before the next tween is made.
        t.Step(10);
        Assert.False(old.IsActive);
        Assert.Equal(1, oldDone);

        var fresh = t.Host.Tweens.LocalMoveX(b, 1, 1f).SetEase(Ease.Linear).OnComplete(() => newDone++);
        old.Kill();
        old.Complete();
        // Each call on the stale handle must do nothing. If one got through, the new tween would
        // be delayed, slowed, looped or eased differently, or would add 100 to its count, and the
        // checks below would fail.
        old.SetTimeScale(0).SetDelay(5).SetLoops(3).SetEase(Ease.InBack).OnComplete(() => newDone += 100);
        old.TimeScale = 9;
        Assert.False(old.IsActive);
        // A stale handle reads 0, neither the 9 just written nor the scale of the new tween.
        Assert.Equal(0f, old.TimeScale);
        Assert.NotEqual(old, fresh);

        Assert.True(fresh.IsActive);
        t.Step(30);
        Assert.Equal(0.5f, b.LocalPosition.X, 0.02f);
        t.Step(31);
        Assert.Equal(1, newDone);
        Assert.Equal(1, oldDone);
    }

    [Fact]
    public void AKilledHandleStaysStaleAcrossReuse()
    {
        var t = new TestHost();
        var tr = t.Spawn("a").Transform;
        var killed = t.Host.Tweens.LocalMoveX(tr, 1, 1f);
        killed.Kill();
        t.Step();
        var handles = new List<TweenHandle>();
        // Whichever of these four takes over the killed tween's record, the old handle must not
        // reach it.
        for (int i = 0; i < 4; i++) handles.Add(t.Host.Tweens.LocalMoveY(t.Spawn("n" + i).Transform, 1, 1f));
        killed.Kill();
        killed.Complete();
        Assert.All(handles, h => Assert.True(h.IsActive));
    }
}
