using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// A looping glow behind a display widget, standing in for a particle effect: shown and turning slowly
/// while it plays, hidden when stopped.
/// </summary>
public sealed class DisplayEffect : Behaviour
{
    public const float TurnSeconds = 6f;
    public const float PulseSeconds = 0.7f;

    private TweenHandle _turn;
    private TweenHandle _pulse;

    /// <summary>Set while the effect plays, even in a frame before its object is drawn.</summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        GameObject.SetActive(true);
        if (IsActiveAndEnabled && !_turn.IsActive) StartLoops();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        KillLoops();
        GameObject.SetActive(false);
    }

    // Disabling kills nothing by itself, so loops are restarted whenever the object shows again.
    protected override void OnEnable()
    {
        if (IsPlaying && !_turn.IsActive) StartLoops();
    }

    protected override void OnDisable() => KillLoops();

    private void StartLoops()
    {
        var t = Transform;
        t.LocalScale = Vector3.One;
        _turn = Host.Tweens.LocalRotate(t, t.LocalRotation - 360f, TurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        _pulse = Host.Tweens.Scale(t, 1.12f, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void KillLoops()
    {
        if (_turn.IsActive) _turn.Kill();
        if (_pulse.IsActive) _pulse.Kill();
    }
}
