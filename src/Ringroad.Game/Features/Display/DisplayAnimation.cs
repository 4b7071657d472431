using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// A small animation player for display widgets: plays one named clip at a time on its target.
/// Its one clip is the lucky-wheel icon's endless turn.
/// </summary>
public sealed class DisplayAnimation : Behaviour
{
    public const string ClipLuckyWheel = "icon_lucky_wheel";

    /// <summary>Seconds per turn of the lucky-wheel icon.</summary>
    public const float WheelTurnSeconds = 2.4f;

    /// <summary>What the clips move; the object itself when unset.</summary>
    public Transform? _Target;

    private TweenHandle _playing;

    /// <summary>The clip started last, while it runs.</summary>
    public string? PlayingClip => _playing.IsActive ? _clip : null;

    public bool IsPlaying => _playing.IsActive;

    private string? _clip;

    /// <summary>Plays <paramref name="clip"/> from its start; false for a clip this player does not have.</summary>
    public bool Play(string clip)
    {
        Stop();
        var target = _Target ?? Transform;
        var tweens = Host.Tweens;
        switch (clip)
        {
            case ClipLuckyWheel:
                // Clockwise on screen: the angle falls.
                _playing = tweens.LocalRotate(target, target.LocalRotation - 360f, WheelTurnSeconds)
                    .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
                break;
            default:
                return false;
        }
        _clip = clip;
        return true;
    }

    /// <summary>Stops the running clip where it is.</summary>
    public void Stop()
    {
        if (_playing.IsActive) _playing.Kill();
    }

    protected override void OnDisable() => Stop();
}
