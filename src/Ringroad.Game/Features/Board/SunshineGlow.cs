using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>The glow behind a fresh merge: its rays grow in, turn slowly and fade out before the pool takes it back.</summary>
public sealed class SunshineGlow : Behaviour
{
    /// <summary>The picture; turned and scaled about its own centre.</summary>
    public SpriteRenderer? rays;
    /// <summary>Seconds from activation until it has faded out; the pooled copy returns at the same time.</summary>
    public float life = 1f;
    public float grow = 0.25f;
    public float fade = 0.35f;
    public float degreesPerSecond = 60f;

    protected override void OnEnable()
    {
        if (rays is null) return;
        var tweens = Host.Tweens;
        var t = rays.Transform;
        tweens.Kill(t);
        tweens.Kill(rays);
        t.LocalScale = new Vector3(0.2f, 0.2f, 1);
        tweens.Scale(t, 1f, grow).SetEase(Ease.OutBack);
        rays.Alpha = 1;
        tweens.Fade(rays, 0, fade).SetDelay(MathF.Max(0, life - fade));
    }

    protected override void Update()
    {
        if (rays is null) return;
        var t = rays.Transform;
        t.LocalRotation = (t.LocalRotation + degreesPerSecond * Time.DeltaTime) % 360f;
    }
}
