using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The pointing hand's animation player: one named clip at a time. "Press" dips the finger onto the
/// point again and again, a ring spreading at each touch; "normal" holds the hand at rest on the point.
/// The hand's own object is left alone, so a move tween on it runs under either clip.
/// </summary>
public sealed class TutorialHandAnimation : Behaviour
{
    public const string ClipPress = "tutorial_hand_press";
    public const string ClipNormal = "tutorial_hand_normal";

    /// <summary>Seconds of one dip down (and again of the way back up).</summary>
    public const float DipSeconds = 0.42f;
    /// <summary>Where the finger lifts to, from the point, in canvas units.</summary>
    public static readonly Vector2 DipLift = new(26, 30);
    public const float DipScale = 0.9f;

    /// <summary>The glove picture, pivoted on the fingertip.</summary>
    public RectTransform? _Glove;
    /// <summary>The ring at the fingertip.</summary>
    public UiImage? _Ring;

    private TweenHandle _dip, _squeeze, _ringGrow, _ringFade;

    /// <summary>The clip played last.</summary>
    public string? PlayingClip { get; private set; }

    /// <summary>Plays <paramref name="clip"/> from its start; false for a clip this player does not have.</summary>
    public bool Play(string clip)
    {
        if (clip != ClipPress && clip != ClipNormal) return false;
        Stop();
        PlayingClip = clip;
        if (clip == ClipNormal || _Glove is null) return true;
        var glove = _Glove.Transform;
        var tweens = Host.Tweens;
        glove.LocalPosition = new Vector3(DipLift, 0);
        _dip = tweens.LocalMove(glove, Vector3.Zero, DipSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        _squeeze = tweens.Scale(glove, new Vector3(DipScale, DipScale, 1), DipSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        if (_Ring is { } ring)
        {
            // The ring starts as the finger lands and has faded by the next landing.
            ring.GameObject.SetActive(true);
            ring.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
            ring.Alpha = 0;
            _ringGrow = tweens.Scale(ring.Transform, new Vector3(1.25f, 1.25f, 1), DipSeconds * 2).SetEase(Ease.OutQuad)
                .SetDelay(DipSeconds).SetLoops(-1);
            _ringFade = tweens.Float(ring, 1f, 0f, DipSeconds * 2, a => ring.Alpha = a).SetDelay(DipSeconds).SetLoops(-1);
        }
        return true;
    }

    /// <summary>Stops the clip and puts the hand in its rest pose.</summary>
    public void Stop()
    {
        _dip.Kill();
        _squeeze.Kill();
        _ringGrow.Kill();
        _ringFade.Kill();
        if (_Glove is { } glove)
        {
            glove.Transform.LocalPosition = Vector3.Zero;
            glove.Transform.LocalScale = Vector3.One;
        }
        if (_Ring is { } ring) ring.GameObject.SetActive(false);
        PlayingClip = null;
    }

    protected override void OnDisable() => Stop();
}
