using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Audio;

/// <summary>Arranging and levelling sample arrays: place parts in time, join, scale, normalise, fade.</summary>
public static class Mixdown
{
    public static float[] Silence(float seconds) => new float[Synth.SampleCount(seconds)];

    /// <summary>Adds <paramref name="part"/> into <paramref name="target"/> at a time; what runs past the end is dropped.</summary>
    public static float[] Place(float[] target, ReadOnlySpan<float> part, float atSeconds, float gain = 1f)
    {
        var start = Synth.SampleCount(Math.Max(0f, atSeconds));
        var count = Math.Min(part.Length, target.Length - start);
        for (var i = 0; i < count; i++)
            target[start + i] += part[i] * gain;
        return target;
    }

    /// <summary>Adds <paramref name="part"/> at a time, wrapping what runs past the end to the start (for loops).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] PlaceLooped(float[] target, ReadOnlySpan<float> part, float atSeconds, float gain = 1f)
    {
        if (target.Length == 0)
            return target;
        var position = Synth.SampleCount(Math.Max(0f, atSeconds)) % target.Length;
        for (var i = 0; i < part.Length; i++)
        {
            target[position] += part[i] * gain;
            if (++position == target.Length)
                position = 0;
        }
        return target;
    }

    public static float[] Concat(params float[][] parts)
    {
        var output = new float[parts.Sum(p => p.Length)];
        var offset = 0;
        foreach (var part in parts)
        {
            part.CopyTo(output, offset);
            offset += part.Length;
        }
        return output;
    }

    /// <summary>All parts started together; as long as the longest.</summary>
    public static float[] Layer(params float[][] parts)
    {
        var output = new float[parts.Length == 0 ? 0 : parts.Max(p => p.Length)];
        foreach (var part in parts)
            for (var i = 0; i < part.Length; i++)
                output[i] += part[i];
        return output;
    }

    public static float[] Gain(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0f;
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * (double)s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales in place so the loudest sample sits at <paramref name="peak"/>. Silence stays silent.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        var current = Peak(samples);
        return current > 0f ? Gain(samples, peak / current) : samples;
    }

    public static float[] NormalizeDb(float[] samples, float peakDb) => Normalize(samples, DbToGain(peakDb));

    public static float DbToGain(float db) => MathF.Pow(10f, db / 20f);

    public static float GainToDb(float gain) => 20f * MathF.Log10(gain);

    public static float[] FadeIn(float[] samples, float seconds)
    {
        var count = Math.Min(samples.Length, Synth.SampleCount(seconds));
        for (var i = 0; i < count; i++)
            samples[i] *= i / (float)count;
        return samples;
    }

    /// <summary>Fades the last <paramref name="seconds"/> to silence, so a clip never ends on a step.</summary>
    public static float[] FadeOut(float[] samples, float seconds)
    {
        var count = Math.Min(samples.Length, Synth.SampleCount(seconds));
        for (var i = 0; i < count; i++)
            samples[samples.Length - 1 - i] *= i / (float)count;
        return samples;
    }
}
