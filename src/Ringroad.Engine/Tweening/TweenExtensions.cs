/*
 * Lets game code start tweens directly on a transform or component. Each method looks up the
 * TweenEngine of the host that owns the object and forwards its arguments unchanged, so ranges and
 * defaults are enforced in the engine. The returned handle is the one the engine made and can be
 * configured further. Nothing is stored here.
 */
using System.Numerics;

namespace Ringroad.Engine.Tweening;

/// <summary>Tween shorthands on the things that get animated, through the owner's host.</summary>
public static class TweenExtensions
{
    public static TweenHandle TweenMove(this Transform t, Vector3 to, float duration) => Engine(t).Move(t, to, duration);
    public static TweenHandle TweenLocalMove(this Transform t, Vector3 to, float duration) => Engine(t).LocalMove(t, to, duration);
    public static TweenHandle TweenMoveX(this Transform t, float to, float duration) => Engine(t).MoveX(t, to, duration);
    public static TweenHandle TweenMoveY(this Transform t, float to, float duration) => Engine(t).MoveY(t, to, duration);
    public static TweenHandle TweenLocalMoveX(this Transform t, float to, float duration) => Engine(t).LocalMoveX(t, to, duration);
    public static TweenHandle TweenLocalMoveY(this Transform t, float to, float duration) => Engine(t).LocalMoveY(t, to, duration);
    public static TweenHandle TweenScale(this Transform t, Vector3 to, float duration) => Engine(t).Scale(t, to, duration);
    /// <summary>
    /// One factor for all three axes; the engine expands it to a vector.
    /// </summary>
    public static TweenHandle TweenScale(this Transform t, float to, float duration) => Engine(t).Scale(t, to, duration);
    public static TweenHandle TweenRotate(this Transform t, float toDegrees, float duration) => Engine(t).Rotate(t, toDegrees, duration);
    public static TweenHandle TweenLocalRotate(this Transform t, float toDegrees, float duration) => Engine(t).LocalRotate(t, toDegrees, duration);

    /// <summary>
    /// The default values repeat those of the engine method and must be kept in step with it.
    /// </summary>
    public static TweenHandle TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Engine(t).PunchScale(t, punch, duration, vibrato, elasticity);

    public static TweenHandle TweenShakePosition(this Transform t, Vector3 strength, float duration, int vibrato = 10) =>
        Engine(t).ShakePosition(t, strength, duration, vibrato);

    /// <summary>
    /// Places the transform on the path during this call, before the first frame step.
    /// </summary>
    public static TweenHandle TweenPath(this Transform t, PathData path, float duration, int startWaypoint = 0, bool orient = true, float orientOffsetDegrees = -90f) =>
        Engine(t).Path(t, path, duration, startWaypoint, orient, orientOffsetDegrees);

    /// <summary>
    /// The constraint supplies both the host and the opacity. The component becomes the tween's
    /// target, so stop the fade through its handle or by killing that component.
    /// </summary>
    public static TweenHandle TweenFade<T>(this T target, float to, float duration) where T : Component, IAlphaTarget =>
        target.Host.Tweens.Fade(target, to, duration);

    /// <summary>
    /// As with TweenFade, the component is the target, not its transform.
    /// </summary>
    public static TweenHandle TweenFill<T>(this T target, float to, float duration) where T : Component, IFillTarget =>
        target.Host.Tweens.FillAmount(target, to, duration);

    /// <summary>Completes every tween on the transform: jump to the end, callbacks run.</summary>
    public static int CompleteTweens(this Transform t) => Engine(t).Complete(t);

    /// <summary>Kills every tween on the transform: stop where it is, no callbacks.</summary>
    public static int KillTweens(this Transform t) => Engine(t).Kill(t);

    /// <summary>
    /// Needs a transform whose game object belongs to a host, since the engine is reached through
    /// both.
    /// </summary>
    private static TweenEngine Engine(Transform t) => t.GameObject.Host.Tweens;
}
