namespace Ringroad.Engine.Audio;

/// <summary>
/// Gentle limiter for the mix bus: linear up to the knee, so single sounds pass untouched, then a
/// tanh curve that meets the line with the same slope and never reaches beyond ±1.
/// </summary>
internal static class SoftClipper
{
    public const float Knee = 0.75f;
    private const float Headroom = 1f - Knee;

    public static float Apply(float x)
    {
        if (x > Knee)
            return Knee + Headroom * MathF.Tanh((x - Knee) / Headroom);
        if (x < -Knee)
            return -Knee - Headroom * MathF.Tanh((-x - Knee) / Headroom);
        // NaN lands here too; it must not poison the device buffer.
        return float.IsNaN(x) ? 0f : x;
    }
}
