/*
 * Turns a tween's linear progress into curved progress with pure arithmetic and no stored state.
 * Evaluate clamps its input, then picks one formula by ease, handing the bounce curve to a
 * piecewise helper.
 */
namespace Ringroad.Engine.Tweening;

/// <summary>Maps linear progress t in [0, 1] to eased progress. Back eases overshoot by the usual 1.70158.</summary>
public static class Easing
{
    private const float Back = 1.70158f;
    /// <summary>
    /// InOutBack halves each half's output, so the larger constant keeps its overshoot near 0.1, as
    /// in InBack.
    /// </summary>
    private const float BackInOut = Back * 1.525f;

    /// <summary>The easing a tween gets when none is set.</summary>
    public const Ease Default = Ease.OutQuad;

    public static float Evaluate(Ease ease, float t)
    {
        // These guards make both ends exact; OutElastic's formula alone would give about 1.0005 at
        // t = 1.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = t - 1f; return u * u * u + 1f; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : (t - 1f) * (2f * t - 2f) * (2f * t - 2f) + 1f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InBack: return t * t * ((Back + 1f) * t - Back);
            case Ease.OutBack: { float u = t - 1f; return u * u * ((Back + 1f) * u + Back) + 1f; }
            case Ease.InOutBack:
                {
                    // Both halves meet at 0.5: u = 1 becomes -1 after the shift.
                    float u = t * 2f;
                    if (u < 1f) return 0.5f * (u * u * ((BackInOut + 1f) * u - BackInOut));
                    u -= 2f;
                    return 0.5f * (u * u * ((BackInOut + 1f) * u + BackInOut) + 2f);
                }
            case Ease.OutBounce: return Bounce(t);
            case Ease.OutElastic:
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            // An undefined ease value runs linearly instead of throwing.
            default: return t;
        }
    }

    private static float Bounce(float t)
    {
        // Since n equals d squared, neighbouring arcs meet at 1. For t = 0.5 the second arc gives
        // 0.765625.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
