using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

/// <summary>Tiny clips whose every sample is known, so mixer output can be checked exactly.</summary>
internal static class TestClips
{
    public static AudioClip Constant(float value, int samples, string name = "constant") =>
        new(name, Enumerable.Repeat(value, samples).ToArray());

    /// <summary>Sample i is (i + 1) * step: every sample distinct and non-zero.</summary>
    public static AudioClip Ramp(int samples, float step = 0.001f, string name = "ramp") =>
        new(name, Enumerable.Range(1, samples).Select(i => i * step).ToArray());

    /// <summary>Full-scale square: the loudest thing a clip may hold.</summary>
    public static AudioClip FullScale(int samples) =>
        new("full", Enumerable.Range(0, samples).Select(i => (i / 50) % 2 == 0 ? 1f : -1f).ToArray());

    public static float[] MixOnce(AudioMixer mixer, int samples)
    {
        var buffer = new float[samples];
        mixer.Mix(buffer);
        return buffer;
    }
}
