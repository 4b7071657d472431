namespace Ringroad.Engine.Tweening;

/// <summary>
/// Names one run of a tween and configures it fluently. A handle to a tween that has ended (and whose
/// record was reused) is stale: every call on it does nothing.
/// </summary>
public readonly struct TweenHandle : IEquatable<TweenHandle>
{
    private readonly Tween? _tween;
    private readonly int _version;
    private readonly TweenEngine? _engine;

    internal TweenHandle(TweenEngine engine, Tween tween)
    {
        _engine = engine;
        _tween = tween;
        _version = tween.Version;
    }

    internal Tween? Live => _tween is not null && _tween.Version == _version && _tween.Active ? _tween : null;

    public bool IsActive => Live is not null;

    /// <summary>Started and past its delay.</summary>
    public bool IsPlaying => Live is { Started: true } t && t.DelayElapsed >= t.Delay;

    public float Elapsed => Live?.Elapsed ?? 0f;
    public int CompletedLoops => Live?.LoopsDone ?? 0;

    /// <summary>This tween's own speed factor on top of the game's time scale.</summary>
    public float TimeScale
    {
        get => Live?.TimeScale ?? 0f;
        set { if (Live is { } t) t.TimeScale = float.IsFinite(value) && value > 0 ? value : 0f; }
    }

    public TweenHandle SetEase(Ease ease) { if (Live is { } t) t.Ease = ease; return this; }
    public TweenHandle SetDelay(float seconds) { if (Live is { } t) t.Delay = MathF.Max(0, seconds); return this; }

    /// <summary>-1 loops forever.</summary>
    public TweenHandle SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is { } t) { t.Loops = loops < 0 ? -1 : Math.Max(1, loops); t.LoopType = type; }
        return this;
    }

    /// <summary>Run in unscaled time (on while the game is paused).</summary>
    public TweenHandle SetUnscaled(bool unscaled = true) { if (Live is { } t) t.Unscaled = unscaled; return this; }
    public TweenHandle SetTimeScale(float scale) { TimeScale = scale; return this; }

    /// <summary>Groups the tween under another target for <see cref="TweenEngine.Kill(object, bool)"/>.</summary>
    public TweenHandle SetTarget(object target) { if (Live is { } t) t.Target = target; return this; }

    /// <summary>Runs once when the tween ends by itself or by Complete; never on Kill.</summary>
    public TweenHandle OnComplete(Action? callback) { if (Live is { } t) t.OnComplete = callback; return this; }

    /// <summary>Runs at the end of every loop.</summary>
    public TweenHandle OnStepComplete(Action? callback) { if (Live is { } t) t.OnStepComplete = callback; return this; }

    /// <summary>Interprets the duration as units per second (path tweens: world units per second).</summary>
    public TweenHandle SetSpeedBased(bool speedBased = true) { if (Live is { } t) t.SpeedBased = speedBased; return this; }

    /// <summary>Stops without running callbacks.</summary>
    public void Kill() { if (Live is { } t) _engine!.KillTween(t, false); }

    /// <summary>Jumps to the end and runs the completion callback. Endless loops are left running.</summary>
    public void Complete() { if (Live is { } t) _engine!.KillTween(t, true); }

    public bool Equals(TweenHandle other) => _tween == other._tween && _version == other._version;
    public override bool Equals(object? obj) => obj is TweenHandle h && Equals(h);
    public override int GetHashCode() => HashCode.Combine(_tween, _version);
    public static bool operator ==(TweenHandle a, TweenHandle b) => a.Equals(b);
    public static bool operator !=(TweenHandle a, TweenHandle b) => !a.Equals(b);
}
