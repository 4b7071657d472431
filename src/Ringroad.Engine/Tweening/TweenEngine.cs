/*
 * Creates, advances and recycles tweens. A creation method rents a record, fills it and returns a
 * handle; Step then passes each active record to Advance, which waits out the delay, calls Begin
 * once to capture start values, counts loops and has Apply write the value. Ending a tween only
 * clears its Active flag: the record stays in _active until Sweep, at the end of Step, resets it
 * and moves it to _free. Callbacks may therefore create or kill tweens while the list is being
 * walked by index.
 */
using System.Numerics;

namespace Ringroad.Engine.Tweening;

/// <summary>
/// Runs every tween of a host once a frame, after tasks. Tween records are pooled. Complete jumps to
/// the end and runs the callbacks; Kill stops and runs none — callers rely on the difference.
/// </summary>
public sealed class TweenEngine
{
    /// <summary>
    /// Caps the loops one tween may finish in a frame, so a tiny duration with a long frame cannot
    /// stall the game.
    /// </summary>
    private const int MaxLoopsPerFrame = 64;
    private readonly GameHost _host;
    /// <summary>
    /// Also holds ended tweens until the next Sweep, so readers must check Active.
    /// </summary>
    private readonly List<Tween> _active = new();
    private readonly Stack<Tween> _free = new();

    internal TweenEngine(GameHost host) => _host = host;

    public int ActiveCount
    {
        get { int n = 0; foreach (var t in _active) if (t.Active) n++; return n; }
    }

    // ---- creation ---------------------------------------------------------------------------

    public TweenHandle Move(Transform t, Vector3 to, float duration) => Vec(TweenKind.Position, t, to, duration);
    public TweenHandle LocalMove(Transform t, Vector3 to, float duration) => Vec(TweenKind.LocalPosition, t, to, duration);
    /// <summary>
    /// Only To.X is read for this kind; the zeros are never used as a destination.
    /// </summary>
    public TweenHandle MoveX(Transform t, float to, float duration) => Vec(TweenKind.PositionX, t, new Vector3(to, 0, 0), duration);
    public TweenHandle MoveY(Transform t, float to, float duration) => Vec(TweenKind.PositionY, t, new Vector3(0, to, 0), duration);
    public TweenHandle LocalMoveX(Transform t, float to, float duration) => Vec(TweenKind.LocalPositionX, t, new Vector3(to, 0, 0), duration);
    public TweenHandle LocalMoveY(Transform t, float to, float duration) => Vec(TweenKind.LocalPositionY, t, new Vector3(0, to, 0), duration);
    public TweenHandle Scale(Transform t, Vector3 to, float duration) => Vec(TweenKind.Scale, t, to, duration);
    public TweenHandle Scale(Transform t, float to, float duration) => Vec(TweenKind.Scale, t, new Vector3(to, to, to), duration);
    /// <summary>
    /// Degrees are interpolated as plain numbers with no shortest-way logic: from 350 to 10 turns
    /// back by 340.
    /// </summary>
    public TweenHandle Rotate(Transform t, float toDegrees, float duration) => Vec(TweenKind.Rotation, t, new Vector3(0, 0, toDegrees), duration);
    public TweenHandle LocalRotate(Transform t, float toDegrees, float duration) => Vec(TweenKind.LocalRotation, t, new Vector3(0, 0, toDegrees), duration);

    /// <summary>Bounces the scale by <paramref name="punch"/> and back: vibrato swings, elasticity 0..1 how far it swings past the start.</summary>
    public TweenHandle PunchScale(Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var h = Vec(TweenKind.PunchScale, t, punch, duration);
        // Live cannot be null here, because the record was rented just above and nothing has ended
        // it. At least one swing is needed, or the sine in Punch would stay at zero.
        var tw = h.Live!; tw.Vibrato = Math.Max(1, vibrato); tw.Elasticity = Math.Clamp(elasticity, 0, 1); tw.Ease = Ease.Linear;
        return h;
    }

    public TweenHandle PunchPosition(Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var h = Vec(TweenKind.PunchPosition, t, punch, duration);
        var tw = h.Live!; tw.Vibrato = Math.Max(1, vibrato); tw.Elasticity = Math.Clamp(elasticity, 0, 1); tw.Ease = Ease.Linear;
        return h;
    }

    /// <summary>Random jolts of decreasing strength, back at the start at the end.</summary>
    public TweenHandle ShakePosition(Transform t, Vector3 strength, float duration, int vibrato = 10)
    {
        // The strength travels in To and is read by Shake as the largest offset per axis.
        var h = Vec(TweenKind.ShakePosition, t, strength, duration);
        var tw = h.Live!; tw.Vibrato = Math.Max(1, vibrato); tw.Ease = Ease.Linear;
        return h;
    }

    public TweenHandle ShakeScale(Transform t, Vector3 strength, float duration, int vibrato = 10)
    {
        var h = Vec(TweenKind.ShakeScale, t, strength, duration);
        var tw = h.Live!; tw.Vibrato = Math.Max(1, vibrato); tw.Ease = Ease.Linear;
        return h;
    }

    public TweenHandle Fade(IAlphaTarget target, float to, float duration)
    {
        var tw = Rent(TweenKind.Alpha, target, duration);
        tw.Alpha = target; tw.ToF = to;
        // Lets TargetIsGone end the fade when the component's game object is destroyed. The target
        // stays the component, so killing by transform does not match it.
        if (target is Component c) tw.Transform = c.Transform;
        return Handle(tw);
    }

    public TweenHandle FillAmount(IFillTarget target, float to, float duration)
    {
        var tw = Rent(TweenKind.Fill, target, duration);
        tw.Fill = target; tw.ToF = to;
        if (target is Component c) tw.Transform = c.Transform;
        return Handle(tw);
    }

    /// <summary>Drives any float through a setter from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public TweenHandle Float(object target, float from, float to, float duration, Action<float> setter)
    {
        // The start value is given here, so Begin has nothing to capture for this kind.
        var tw = Rent(TweenKind.Float, target, duration);
        tw.FromF = from; tw.ToF = to; tw.FloatSetter = setter;
        if (target is Component c) tw.Transform = c.Transform;
        return Handle(tw);
    }

    /// <summary>Animates another tween's own time scale (a car easing up to speed).</summary>
    public TweenHandle TimeScaleOf(TweenHandle other, float to, float duration)
    {
        // Takes over the other tween's target, so killing that target stops both. With a stale
        // handle the engine itself stands in as target.
        var tw = Rent(TweenKind.TimeScale, other.Live?.Target ?? this, duration);
        tw.OtherTween = other; tw.ToF = to;
        tw.Transform = other.Live?.Transform;
        return Handle(tw);
    }

    /// <summary>
    /// Moves the local position along a closed Catmull-Rom path at constant speed. One lap lasts
    /// <paramref name="duration"/>; <paramref name="startWaypoint"/> picks where the lap starts.
    /// With <paramref name="orient"/> the local rotation follows the tangent plus <paramref name="orientOffsetDegrees"/>
    /// (−90 for a sprite drawn facing up).
    /// </summary>
    public TweenHandle Path(Transform t, PathData path, float duration, int startWaypoint = 0, bool orient = true, float orientOffsetDegrees = -90f)
    {
        var tw = Rent(TweenKind.Path, t, duration);
        tw.Transform = t; tw.Path = path; tw.Ease = Ease.Linear;
        // Kept apart from the eased fraction, so easing runs from 0 to 1 over the lap wherever it
        // starts.
        tw.PathStart = path.FractionAtWaypoint(startWaypoint);
        tw.OrientToPath = orient; tw.OrientOffset = orientOffsetDegrees;
        // On the road at its start waypoint from the moment it is sent, also while a delay holds it.
        Apply(tw, 0f);
        return Handle(tw);
    }

    /// <summary>A tween that only waits and then completes: a timer with callbacks.</summary>
    public TweenHandle Delay(object target, float seconds)
    {
        // Apply has no case for this kind, so only the delay, loop and callback logic runs.
        var tw = Rent(TweenKind.Delay, target, seconds);
        if (target is Component c) tw.Transform = c.Transform;
        return Handle(tw);
    }

    // ---- control by target --------------------------------------------------------------------

    /// <summary>Completes (callbacks run) or kills (no callbacks) every tween of a target; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        // Only the tweens there now: one a completion callback starts (a pulse that restarts itself) keeps running.
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            var tw = _active[i];
            if (!tw.Active || !IsTargetOf(tw, target)) continue;
            // An endless tween has no end to jump to; it keeps running and is not counted.
            if (complete && tw.Loops < 0) continue;
            KillTween(tw, complete);
            n++;
        }
        return n;
    }

    public int Complete(object target) => Kill(target, true);

    public bool IsTweening(object target)
    {
        foreach (var tw in _active) if (tw.Active && IsTargetOf(tw, target)) return true;
        return false;
    }

    /// <summary>Kills tweens whose targets were destroyed (after a scene change).</summary>
    internal void KillOrphans()
    {
        // Only flags them, without callbacks; the records return to the pool at the next Sweep.
        foreach (var tw in _active) if (tw.Active && tw.TargetIsGone) tw.Active = false;
    }

    public void KillAll()
    {
        // Enumerating is possible because killing without completion runs no callback that could
        // add to the list.
        foreach (var tw in _active) if (tw.Active) KillTween(tw, false);
    }

    /// <summary>
    /// The second test finds a tween that moves this transform but was regrouped under another
    /// transform. One regrouped under any other kind of object is found only through that object.
    /// </summary>
    private static bool IsTargetOf(Tween tw, object target) =>
        ReferenceEquals(tw.Target, target) || (target is Transform tr && tw.Transform == tr && tw.Target is Transform);

    /// <summary>
    /// Shared by handles and by Kill. Completing applies the end value first, then clears Active,
    /// then runs the callbacks, so a callback sees the final state and cannot complete the same
    /// tween again.
    /// </summary>
    internal void KillTween(Tween tw, bool complete)
    {
        if (!tw.Active) return;
        if (complete)
        {
            if (tw.Loops < 0) return;
            // A tween still in its delay has no start values yet, and the end value is computed
            // from them.
            if (!tw.Started) Begin(tw);
            // Incremental loops still to come each add their change, so the end is where the last loop would stop.
            int ahead = tw.LoopType == LoopType.Incremental ? tw.Loops - 1 - tw.LoopsDone : 0;
            // With 3 loops and 1 done, From has moved by one change already. One more shift here
            // plus the full change in Apply ends at the start plus three changes.
            if (ahead > 0) { float c = (tw.ToF - tw.FromF) * ahead; tw.From += tw.Change * ahead; tw.FromF += c; tw.ToF += c; }
            tw.LoopsDone = tw.Loops;
            Apply(tw, FinalFraction(tw));
            tw.Active = false;
            Invoke(tw.OnStepComplete);
            Invoke(tw.OnComplete);
        }
        else
        {
            tw.Active = false;
        }
    }

    // ---- frame ----------------------------------------------------------------------------------

    internal void Step()
    {
        // Both clocks are read once, so all tweens in the frame share the same time step.
        float scaled = _host.Clock.DeltaTime, unscaled = _host.Clock.UnscaledDeltaTime;
        int n = _active.Count;   // tweens made by callbacks start next frame
        for (int i = 0; i < n; i++)
        {
            var tw = _active[i];
            if (!tw.Active) continue;
            // Checked before Advance, so Begin and Apply do not touch a destroyed object.
            if (tw.TargetIsGone) { tw.Active = false; continue; }
            // The tween's own time scale also slows its delay; at 0 the tween stands still.
            float dt = (tw.Unscaled ? unscaled : scaled) * tw.TimeScale;
            Advance(tw, dt);
        }
        // Must come after the loop, because it moves records to other indexes and makes them
        // available for reuse.
        Sweep();
    }

    /// <summary>
    /// Moves one tween on by dt seconds, which may cover the end of its delay and several loops.
    /// </summary>
    private void Advance(Tween tw, float dt)
    {
        if (tw.DelayElapsed < tw.Delay)
        {
            tw.DelayElapsed += dt;
            if (tw.DelayElapsed < tw.Delay) return;
            // The part of the frame beyond the delay counts as play time: delay 0.5, waited 0.45,
            // dt 0.1 leaves 0.05.
            dt = tw.DelayElapsed - tw.Delay;
        }
        if (!tw.Started) Begin(tw);
        // Needs Begin to have run, since a speed-based duration is worked out from Change.
        float duration = EffectiveDuration(tw);
        if (duration <= 0f)
        {
            // Without a length, a finite tween finishes all its loops at once with a single step
            // callback, while an endless one does one loop per frame.
            tw.LoopsDone = tw.Loops < 0 ? tw.LoopsDone + 1 : tw.Loops;
            Apply(tw, FinalFraction(tw));
            if (tw.Loops < 0) { Invoke(tw.OnStepComplete); return; }
            Finish(tw);
            return;
        }
        tw.Elapsed += dt;
        int guard = 0;
        // A frame can span several loops: duration 0.1 and dt 0.25 finish two and leave 0.05.
        // Active is tested again because a step callback may kill the tween.
        while (tw.Elapsed >= duration && tw.Active)
        {
            tw.LoopsDone++;
            bool last = tw.Loops >= 0 && tw.LoopsDone >= tw.Loops;
            if (last)
            {
                Apply(tw, FinalFraction(tw));
                Finish(tw);
                return;
            }
            tw.Elapsed -= duration;
            // Shifts the whole range by one change, so the next loop starts where this one
            // stopped. The float kinds move both ends to keep their difference.
            if (tw.LoopType == LoopType.Incremental) { float c = tw.ToF - tw.FromF; tw.From += tw.Change; tw.FromF += c; tw.ToF += c; }
            Apply(tw, LoopEnd(tw));
            Invoke(tw.OnStepComplete);
            // Time for loops beyond the cap is dropped, keeping only the position within a loop.
            if (++guard >= MaxLoopsPerFrame) { tw.Elapsed %= duration; break; }
        }
        // A callback ended the tween, so its target must not be written again.
        if (!tw.Active) return;
        float f = tw.Elapsed / duration;
        // Odd loops run backwards: one loop done and a quarter into the next gives 0.75. Mirroring
        // before the easing makes the way back retrace the way out.
        if (tw.LoopType == LoopType.Yoyo && (tw.LoopsDone & 1) == 1) f = 1f - f;
        Apply(tw, f);
    }

    /// <summary>
    /// Gives seconds per loop. A speed-based tween divides distance by speed, so 10 units at 4 per
    /// second take 2.5 seconds; a speed of 0 yields 0, which Advance treats as finishing at once.
    /// </summary>
    private static float EffectiveDuration(Tween tw)
    {
        if (!tw.SpeedBased) return tw.Duration;
        if (tw.Duration <= 0) return 0;
        float distance = tw.Kind == TweenKind.Path && tw.Path is not null ? tw.Path.Length : tw.Change.Length();
        return distance / tw.Duration;
    }

    /// <summary>
    /// Expects LoopsDone to be raised already: a Yoyo stands at its far end after loop 1 and back
    /// at the start after loop 2.
    /// </summary>
    private static float LoopEnd(Tween tw) => tw.LoopType == LoopType.Yoyo && (tw.LoopsDone & 1) == 1 ? 1f : tw.LoopType == LoopType.Yoyo ? 0f : 1f;

    /// <summary>
    /// A Yoyo with an even number of loops ends where it began, so 2 loops give 0 and 3 give 1.
    /// </summary>
    private static float FinalFraction(Tween tw) =>
        tw.LoopType == LoopType.Yoyo && tw.Loops > 0 && (tw.Loops & 1) == 0 ? 0f : 1f;

    private void Finish(Tween tw)
    {
        // Cleared before the callbacks, so IsTweening no longer counts this tween when they ask.
        tw.Active = false;
        Invoke(tw.OnStepComplete);
        Invoke(tw.OnComplete);
    }

    /// <summary>
    /// An exception in game code is logged and swallowed here, so the remaining tweens still
    /// advance this frame.
    /// </summary>
    private void Invoke(Action? a)
    {
        if (a is null) return;
        try { a(); }
        catch (Exception e) { _host.Log.Error("Tween callback failed: " + e); }
    }

    /// <summary>Captures the start values when the tween actually starts (after its delay).</summary>
    private void Begin(Tween tw)
    {
        tw.Started = true;
        var t = tw.Transform;
        switch (tw.Kind)
        {
            case TweenKind.Position: tw.From = t!.Position; tw.Change = tw.To - tw.From; break;
            case TweenKind.LocalPosition: tw.From = t!.LocalPosition; tw.Change = tw.To - tw.From; break;
            // From keeps all three axes, while Change is zero on the two that are not animated.
            case TweenKind.PositionX: tw.From = t!.Position; tw.Change = new Vector3(tw.To.X - tw.From.X, 0, 0); break;
            case TweenKind.PositionY: tw.From = t!.Position; tw.Change = new Vector3(0, tw.To.Y - tw.From.Y, 0); break;
            case TweenKind.LocalPositionX: tw.From = t!.LocalPosition; tw.Change = new Vector3(tw.To.X - tw.From.X, 0, 0); break;
            case TweenKind.LocalPositionY: tw.From = t!.LocalPosition; tw.Change = new Vector3(0, tw.To.Y - tw.From.Y, 0); break;
            case TweenKind.Scale: tw.From = t!.LocalScale; tw.Change = tw.To - tw.From; break;
            case TweenKind.Rotation: tw.From = new Vector3(0, 0, t!.Rotation); tw.Change = tw.To - tw.From; break;
            case TweenKind.LocalRotation: tw.From = new Vector3(0, 0, t!.LocalRotation); tw.Change = tw.To - tw.From; break;
            case TweenKind.PunchScale:
            case TweenKind.ShakeScale: tw.From = t!.LocalScale; break;
            case TweenKind.PunchPosition:
            case TweenKind.ShakePosition: tw.From = t!.LocalPosition; break;
            case TweenKind.Alpha: tw.FromF = tw.Alpha!.Alpha; break;
            case TweenKind.Fill: tw.FromF = tw.Fill!.FillAmount; break;
            // Reads 0 if the other tween has already ended.
            case TweenKind.TimeScale: tw.FromF = tw.OtherTween.TimeScale; break;
        }
    }

    /// <summary>
    /// Writes the value for a loop fraction from 0 to 1. Punches and shakes take the fraction
    /// without easing, because they shape their own curve.
    /// </summary>
    private void Apply(Tween tw, float linear)
    {
        float e = tw.Kind is TweenKind.PunchScale or TweenKind.PunchPosition or TweenKind.ShakePosition or TweenKind.ShakeScale
            ? linear : Easing.Evaluate(tw.Ease, linear);
        var t = tw.Transform;
        switch (tw.Kind)
        {
            case TweenKind.Position:
            case TweenKind.PositionX:
            case TweenKind.PositionY:
                t!.Position = tw.From + tw.Change * e; break;
            case TweenKind.LocalPosition:
            case TweenKind.LocalPositionX:
            case TweenKind.LocalPositionY:
                t!.LocalPosition = tw.From + tw.Change * e; break;
            case TweenKind.Scale: t!.LocalScale = tw.From + tw.Change * e; break;
            case TweenKind.Rotation: t!.Rotation = tw.From.Z + tw.Change.Z * e; break;
            case TweenKind.LocalRotation: t!.LocalRotation = tw.From.Z + tw.Change.Z * e; break;
            // To is the amplitude here and is added on top of the captured start, so a factor of 0
            // restores it.
            case TweenKind.PunchScale: t!.LocalScale = tw.From + tw.To * Punch(tw, linear); break;
            case TweenKind.PunchPosition: t!.LocalPosition = tw.From + tw.To * Punch(tw, linear); break;
            case TweenKind.ShakeScale: t!.LocalScale = tw.From + Shake(tw, linear); break;
            case TweenKind.ShakePosition: t!.LocalPosition = tw.From + Shake(tw, linear); break;
            case TweenKind.Alpha: tw.Alpha!.Alpha = Lerp(tw.FromF, tw.ToF, e); break;
            case TweenKind.Fill: tw.Fill!.FillAmount = Lerp(tw.FromF, tw.ToF, e); break;
            case TweenKind.Float:
                // A setter that throws also deactivates its tween, so the error is not repeated
                // every frame.
                try { tw.FloatSetter!(Lerp(tw.FromF, tw.ToF, e)); }
                catch (Exception ex) { _host.Log.Error("Tween setter failed: " + ex); tw.Active = false; }
                break;
            case TweenKind.TimeScale: tw.OtherTween.TimeScale = Lerp(tw.FromF, tw.ToF, e); break;
            case TweenKind.Path:
                {
                    // The sum may pass 1; PointAt wraps it, so a full lap ends at its start
                    // waypoint.
                    var p = tw.Path!.PointAt(tw.PathStart + e, out var tangent);
                    t!.LocalPosition = p;
                    // Without a direction the last rotation is kept. A tangent along +X gives 0
                    // degrees before the offset.
                    if (tw.OrientToPath && tangent.LengthSquared() > 1e-12f)
                        t.LocalRotation = MathF.Atan2(tangent.Y, tangent.X) * (180f / MathF.PI) + tw.OrientOffset;
                    break;
                }
        }
    }

    /// <summary>A decaying swing: sin over vibrato half-periods, the backswing scaled by elasticity; 0 at both ends.</summary>
    private static float Punch(Tween tw, float f)
    {
        // The sine is not exactly zero in floating point, so the end is set outright.
        if (f >= 1f) return 0f;
        // With vibrato 10, f = 0.05 is the first peak, 1 * 0.95. At f = 0.15 the swing is
        // negative: elasticity 0.5 makes it -0.5 * 0.85 = -0.425.
        float s = MathF.Sin(f * MathF.PI * tw.Vibrato);
        if (s < 0) s *= tw.Elasticity;
        return s * (1f - f);
    }

    /// <summary>
    /// Holds one random offset per step and fades it by the time left, reaching zero at the end.
    /// </summary>
    private Vector3 Shake(Tween tw, float f)
    {
        if (f >= 1f) return Vector3.Zero;
        // With vibrato 10, f = 0.25 falls in step 2, so a new offset is drawn each tenth of the
        // duration.
        int step = (int)(f * tw.Vibrato);
        if (step != tw.ShakeStep)
        {
            tw.ShakeStep = step;
            var r = _host.Random;
            tw.ShakeOffset = new Vector3(r.Range(-1f, 1f) * tw.To.X, r.Range(-1f, 1f) * tw.To.Y, r.Range(-1f, 1f) * tw.To.Z);
        }
        return tw.ShakeOffset * (1f - f);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // ---- pool -------------------------------------------------------------------------------------

    private TweenHandle Vec(TweenKind kind, Transform t, Vector3 to, float duration)
    {
        var tw = Rent(kind, t, duration);
        tw.Transform = t; tw.To = to;
        return Handle(tw);
    }

    /// <summary>
    /// Gives a record with default settings, because pooled ones were reset in Sweep. It joins
    /// _active at once, and the caller fills in the rest before any Step can run.
    /// </summary>
    private Tween Rent(TweenKind kind, object target, float duration)
    {
        var tw = _free.Count > 0 ? _free.Pop() : new Tween();
        tw.Active = true;
        tw.Kind = kind;
        tw.Target = target;
        // NaN, infinite and negative durations become 0, so the tween finishes on its first step
        // after any delay.
        tw.Duration = float.IsFinite(duration) ? MathF.Max(0, duration) : 0;
        _active.Add(tw);
        return tw;
    }

    private TweenHandle Handle(Tween tw) => new(this, tw);

    /// <summary>
    /// Packs the live tweens to the front in their existing order and recycles the others. For live
    /// A, ended B, live C, C moves to index 1 and one trailing slot is removed.
    /// </summary>
    private void Sweep()
    {
        int w = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var tw = _active[i];
            if (tw.Active) { _active[w++] = tw; continue; }
            // Reset comes before the push, so old handles are stale and references are released
            // before the record can be rented again.
            tw.Reset();
            _free.Push(tw);
        }
        _active.RemoveRange(w, _active.Count - w);
    }
}
