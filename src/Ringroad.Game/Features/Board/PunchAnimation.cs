using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>A short canned animation of its object: a springy punch of its scale, replayable from the start.</summary>
public sealed class PunchAnimation : Behaviour
{
    public Vector3 punch = new(0.25f, 0.25f, 0);
    public float duration = 0.35f;
    public int vibrato = 6;
    public float elasticity = 0.8f;

    private Vector3 _restScale = Vector3.One;
    private bool _hasRest;
    private TweenHandle _tween;

    public bool IsPlaying => _tween.IsActive;

    /// <summary>Plays from the start, from the scale the object had before its first play.</summary>
    public void Play()
    {
        if (!_hasRest)
        {
            _restScale = Transform.LocalScale;
            _hasRest = true;
        }
        Stop();
        _tween = Host.Tweens.PunchScale(Transform, punch, duration, vibrato, elasticity);
    }

    /// <summary>Stops where it is and puts the scale back to rest.</summary>
    public void Stop()
    {
        if (_tween.IsActive) _tween.Kill();
        _tween = default;
        if (_hasRest) Transform.LocalScale = _restScale;
    }
}
