using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Audio;

/// <summary>
/// Shaping for synthesised clips: one-pole low- and high-pass filters (fixed or swept cutoff) and
/// feedback delays for echo and a small room. Filters work in place and return the same array;
/// the delays return a longer array with room for the tail, or wrap it round for loops.
/// </summary>
public static class Filter
{
    private const int SampleRate = Synth.SampleRate;
    private static readonly float[] RoomCombs = { 0.0297f, 0.0371f, 0.0411f, 0.0437f };

    public static float[] LowPass(float[] samples, float cutoffHz)
    {
        LowPass(samples.AsSpan(), cutoffHz);
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(Span<float> samples, float cutoffHz)
    {
        var a = Coefficient(cutoffHz);
        var y = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
    }

    /// <summary>Low-pass whose cutoff (Hz) is a function of time in seconds, for sweeps.</summary>
    public static float[] LowPass(float[] samples, Func<float, float> cutoffAt)
    {
        var y = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            y += Coefficient(cutoffAt(i / (float)SampleRate)) * (samples[i] - y);
            samples[i] = y;
        }
        return samples;
    }

    public static float[] HighPass(float[] samples, float cutoffHz)
    {
        var a = Coefficient(cutoffHz);
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            low += a * (samples[i] - low);
            samples[i] -= low;
        }
        return samples;
    }

    public static float[] HighPass(float[] samples, Func<float, float> cutoffAt)
    {
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            low += Coefficient(cutoffAt(i / (float)SampleRate)) * (samples[i] - low);
            samples[i] -= low;
        }
        return samples;
    }

    /// <summary>
    /// Echo: repeats every <paramref name="delaySeconds"/>, each <paramref name="feedback"/> times the
    /// last and a little darker (<paramref name="damping"/> 0..1). The result is the dry sound plus
    /// <paramref name="wet"/> times the repeats, lengthened until they have died away (at most 3 s).
    /// </summary>
    public static float[] Echo(float[] samples, float delaySeconds, float feedback, float wet, float damping = 0.3f)
    {
        var delay = DelaySamples(delaySeconds);
        feedback = Math.Clamp(feedback, 0f, 0.95f);
        var output = new float[samples.Length + TailSamples(delay, feedback)];
        var echo = new float[output.Length];
        Comb(samples, echo, delay, feedback, damping, wrap: false);
        for (var i = 0; i < output.Length; i++)
            output[i] = (i < samples.Length ? samples[i] : 0f) + wet * echo[i];
        return output;
    }

    /// <summary>Echo for a loop: repeats running off the end come back in at the start. In place.</summary>
    public static float[] EchoLooped(float[] samples, float delaySeconds, float feedback, float wet, float damping = 0.3f)
    {
        var echo = new float[samples.Length];
        Comb(samples, echo, DelaySamples(delaySeconds), Math.Clamp(feedback, 0f, 0.95f), damping, wrap: true);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet * echo[i];
        return samples;
    }

    /// <summary>A small room: four parallel damped feedback delays. <paramref name="size"/> scales them.</summary>
    public static float[] Reverb(float[] samples, float size = 1f, float decay = 0.7f, float wet = 0.25f, bool looped = false)
    {
        decay = Math.Clamp(decay, 0f, 0.95f);
        var longest = DelaySamples(RoomCombs[^1] * size);
        var length = looped ? samples.Length : samples.Length + TailSamples(longest, decay);
        var room = new float[length];
        var comb = new float[length];
        foreach (var seconds in RoomCombs)
        {
            Array.Clear(comb);
            Comb(samples, comb, DelaySamples(seconds * size), decay, 0.4f, looped);
            for (var i = 0; i < length; i++)
                room[i] += comb[i] / RoomCombs.Length;
        }
        var output = looped ? samples : new float[length];
        for (var i = 0; i < length; i++)
            output[i] = (i < samples.Length ? samples[i] : 0f) + wet * room[i];
        return output;
    }

    private static float Coefficient(float cutoffHz) =>
        1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoffHz, 1f, SampleRate * 0.49f) / SampleRate);

    private static int DelaySamples(float seconds) => Math.Max(1, Synth.SampleCount(seconds));

    private static int TailSamples(int delay, float feedback)
    {
        // Repeats until they are 60 dB down.
        var repeats = feedback <= 0.001f ? 1 : (int)Math.Ceiling(Math.Log(0.001) / Math.Log(feedback));
        return (int)Math.Min((long)delay * (repeats + 1), 3L * SampleRate);
    }

    /// <summary>
    /// echo[n] = damp(dry[n - d] + feedback * echo[n - d]). Wrapped, indices run modulo the length and
    /// the comb first runs over the end of the loop for as long as its repeats take to die away, so
    /// the repeats crossing the seam are already there when the real pass reaches the start.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Comb(float[] dry, float[] echo, int delay, float feedback, float damping, bool wrap)
    {
        var length = echo.Length;
        if (length == 0)
            return;
        var a = 1f - Math.Clamp(damping, 0f, 0.95f);
        var state = 0f;
        if (!wrap)
        {
            for (var n = 0; n < length; n++)
            {
                var m = n - delay;
                var input = m < 0 ? 0f : (m < dry.Length ? dry[m] : 0f) + feedback * echo[m];
                state += a * (input - state);
                echo[n] = state;
            }
            return;
        }

        // Repeats 80 dB down are left out; one extra delay covers the damping filter's memory.
        var repeats = feedback <= 0.001f ? 1 : (int)Math.Ceiling(Math.Log(1e-4) / Math.Log(feedback));
        var preRoll = (long)delay * (repeats + 1);
        var index = (int)(((-preRoll % length) + length) % length);
        var lag = delay % length;
        for (var k = -preRoll; k < length; k++)
        {
            var m = index - lag;
            if (m < 0)
                m += length;
            var input = (m < dry.Length ? dry[m] : 0f) + feedback * echo[m];
            state += a * (input - state);
            echo[index] = state;
            if (++index == length)
                index = 0;
        }
    }
}
