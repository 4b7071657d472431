/*
 * Supplies timings and volumes as compile-time constants, plus one shared vector that stays
 * writable at run time.
 */
using System.Numerics;

namespace Ringroad.Game;

/// <summary>Shared animation timings (seconds) and volumes.</summary>
public static class AnimationConfig
{
    public const float AnimationDurationFade = 0.5f;
    public const float FillAmountDurationFade = 0.2f;
    public const float AnimationDurationShake = 0.3f;
    public const float VolumeMusicPlayer = 0.7f;
    public const float VolumeSoundPlayer = 1.0f;
    public const float WaitForSeconds = 1.0f;
    public const float WaitForHalfSeconds = 0.5f;
    /// <summary>
    /// A fixed quarter of a second, not a count of frames.
    /// </summary>
    public const float WaitForDoubleFrame = 0.25f;

    /// <summary>
    /// Not readonly, so an assignment changes the value for every later reader.
    /// </summary>
    public static Vector3 AnimationShakeLength = new(0.1f, 0.1f, 0.1f);
}
