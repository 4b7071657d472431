/*
 * Runs an endless bob while the object is enabled; disabling kills the tween and restores the rest
 * position, so each enable starts from the same place.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>The speech panel's "go on" chevron: bobs while the panel shows.</summary>
public sealed class TutorialChevron : Behaviour
{
    public const float BobSeconds = 0.45f;
    public const float BobHeight = 10f;

    private Vector3 _rest;
    private bool _hasRest;
    private TweenHandle _bob;

    protected override void OnEnable()
    {
        if (!_hasRest)
        {
            // Taken only on the first enable: reading it again later could adopt a shifted
            // position and let the chevron drift.
            _rest = Transform.LocalPosition;
            _hasRest = true;
        }
        Transform.LocalPosition = _rest;
        _bob = Host.Tweens.LocalMoveY(Transform, _rest.Y + BobHeight, BobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _bob.Kill();
        if (_hasRest) Transform.LocalPosition = _rest;
    }
}
