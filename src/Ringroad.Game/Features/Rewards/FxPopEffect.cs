using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// A short burst played each time its pooled object is activated: the picture grows in with a little
/// overshoot, turns, and fades out by the end of <see cref="life"/>, when the pool takes the object back.
/// </summary>
public sealed class FxPopEffect : Behaviour
{
    /// <summary>The picture, on a child so it scales about its own centre.</summary>
    public SpriteRenderer? picture;
    public float life = 0.5f;
    public float fromScale = 0.3f;
    public float toScale = 1f;
    public float degreesPerSecond;

    protected override void OnEnable()
    {
        if (picture is null) return;
        var tweens = Host.Tweens;
        var t = picture.Transform;
        tweens.Kill(t);
        tweens.Kill(picture);
        t.LocalScale = new Vector3(fromScale, fromScale, 1);
        t.LocalRotation = 0;
        picture.Alpha = 1;
        tweens.Scale(t, new Vector3(toScale, toScale, 1), life * 0.45f).SetEase(Ease.OutBack);
        tweens.Fade(picture, 0, life * 0.5f).SetDelay(life * 0.5f);
    }

    protected override void Update()
    {
        if (picture is null || degreesPerSecond == 0) return;
        var t = picture.Transform;
        t.LocalRotation = (t.LocalRotation + degreesPerSecond * Time.DeltaTime) % 360f;
    }
}
