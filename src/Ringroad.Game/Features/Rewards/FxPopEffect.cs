using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// A short burst played each time its pooled object is activated: the picture grows in with a little
/// overshoot, turns, and fades out by the end of <see cref="life"/>, when the pool takes the object back.
/// Bursts of taps and fireworks and the glow behind a merge are all this with other numbers.
/// </summary>
public sealed class FxPopEffect : Behaviour
{
    /// <summary>The picture, on a child so it scales about its own centre.</summary>
    public SpriteRenderer? picture;
    public float life = 0.5f;
    public float fromScale = 0.3f;
    public float toScale = 1f;
    /// <summary>Seconds to grow in; 0 means 45 % of the life.</summary>
    public float grow;
    /// <summary>Seconds of the fade at the end of the life; 0 means the second half.</summary>
    public float fade;
    public float degreesPerSecond;

    protected override void OnEnable()
    {
        if (picture is null) return;
        var tweens = Host.Tweens;
        var t = picture.Transform;
        tweens.Kill(t);
        tweens.Kill(picture);
        float growTime = grow > 0 ? grow : life * 0.45f;
        float fadeTime = fade > 0 ? MathF.Min(fade, life) : life * 0.5f;
        t.LocalScale = new Vector3(fromScale, fromScale, 1);
        t.LocalRotation = 0;
        picture.Alpha = 1;
        tweens.Scale(t, new Vector3(toScale, toScale, 1), growTime).SetEase(Ease.OutBack);
        tweens.Fade(picture, 0, fadeTime).SetDelay(life - fadeTime);
    }

    protected override void Update()
    {
        if (picture is null || degreesPerSecond == 0) return;
        var t = picture.Transform;
        t.LocalRotation = (t.LocalRotation + degreesPerSecond * Time.DeltaTime) % 360f;
    }
}
