/*
 * Holds the whole state of one animation as plain fields. TweenEngine rents a record, fills it,
 * advances it and resets it for reuse, while TweenHandle compares Version to tell whether the run
 * it names is still the current one.
 */
using System.Numerics;

namespace Ringroad.Engine.Tweening;

/// <summary>One pooled animation. Game code holds a <see cref="TweenHandle"/>, never this.</summary>
internal sealed class Tween
{
    public int Version;
    public bool Active;
    public bool Started;
    public TweenKind Kind;
    /// <summary>
    /// Identity used by Kill and IsTweening; it can differ from the Transform that is written to.
    /// </summary>
    public object? Target;
    public Transform? Transform;
    public IAlphaTarget? Alpha;
    public IFillTarget? Fill;
    public Action<float>? FloatSetter;
    public TweenHandle OtherTween;
    public PathData? Path;

    /// <summary>
    /// To is the end value for moves but the amplitude for punches and shakes, which leave Change
    /// at zero.
    /// </summary>
    public Vector3 From, To, Change;
    public float FromF, ToF;
    /// <summary>
    /// Elapsed counts within the current loop only. Duration is a speed when SpeedBased is set.
    /// </summary>
    public float Duration, Delay, Elapsed, DelayElapsed;
    public Ease Ease = Easing.Default;
    public int Loops = 1;            // -1: forever
    public int LoopsDone;
    public LoopType LoopType;
    public bool Unscaled;
    public float TimeScale = 1f;
    public bool SpeedBased;

    // Punch/shake
    public int Vibrato = 10;
    public float Elasticity = 1f;
    public float Randomness = 90f;
    public Vector3 ShakeOffset;
    /// <summary>
    /// -1 matches no real step, so the first Shake call draws an offset.
    /// </summary>
    public int ShakeStep = -1;

    // Path
    public float PathStart;
    public bool OrientToPath;
    public float OrientOffset;

    public Action? OnComplete;
    public Action? OnStepComplete;
    public Action? OnKill;

    /// <summary>
    /// Must restore every field, or the next renter inherits it. Raising Version turns old handles
    /// stale.
    /// </summary>
    public void Reset()
    {
        Version++;
        Active = Started = false;
        Target = null; Transform = null; Alpha = null; Fill = null; FloatSetter = null; OtherTween = default; Path = null;
        From = To = Change = ShakeOffset = default;
        FromF = ToF = Duration = Delay = Elapsed = DelayElapsed = 0;
        Ease = Easing.Default;
        Loops = 1; LoopsDone = 0; LoopType = LoopType.Restart;
        Unscaled = false; TimeScale = 1f; SpeedBased = false;
        Vibrato = 10; Elasticity = 1f; Randomness = 90f; ShakeStep = -1;
        PathStart = 0; OrientToPath = false; OrientOffset = 0;
        OnComplete = OnStepComplete = OnKill = null;
    }

    public bool TargetIsGone =>
        (Transform is not null && Transform.GameObject.IsDestroyed)
        || (Target is EngineObject eo && eo.IsDestroyed);
}
