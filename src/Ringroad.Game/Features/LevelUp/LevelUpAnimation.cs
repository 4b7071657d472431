using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>The level-up dialog's animation player: one clip, a full turn of the level number with a beat of its size.</summary>
public sealed class LevelUpAnimation : Behaviour
{
    public const string ClipLevelUp = "level_up_spin";
    public const float ClipSeconds = 0.8f;

    /// <summary>What the clip moves; the object itself when unset.</summary>
    public Transform? _Target;

    private TweenHandle _turn;
    private TweenHandle _beat;

    public bool IsPlaying => _turn.IsActive;

    /// <summary>The length of a clip in seconds; 0 for one this player does not have.</summary>
    public static float GetClipLength(string clip) => clip == ClipLevelUp ? ClipSeconds : 0f;

    /// <summary>Plays <paramref name="clip"/> from its start (scaled time); false for a clip this player does not have.</summary>
    public bool Play(string clip)
    {
        Stop();
        if (clip != ClipLevelUp) return false;
        var target = _Target ?? Transform;
        _turn = Host.Tweens.LocalRotate(target, target.LocalRotation - 360f, ClipSeconds).SetEase(Ease.InOutQuad);
        _beat = target.TweenPunchScale(new System.Numerics.Vector3(0.35f, 0.35f, 0), ClipSeconds, 4, 0.6f);
        return true;
    }

    public void Stop()
    {
        if (_turn.IsActive) _turn.Kill();
        if (_beat.IsActive) _beat.Kill();
    }

    protected override void OnDisable() => Stop();
}
