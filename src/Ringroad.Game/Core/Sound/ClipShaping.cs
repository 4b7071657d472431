using Ringroad.Engine.Audio;

namespace Ringroad.Game;

/// <summary>Building blocks the game's own effect recipes share, on top of the engine's synth.</summary>
internal static class ClipShaping
{
    /// <summary>Effects peak here, like the engine's own catalogue, so nothing clips when a few overlap.</summary>
    public const float EffectPeakDb = -3f;

    /// <summary>
    /// A sine sliding from <paramref name="startHz"/> to <paramref name="endHz"/> with a vibrato of
    /// <paramref name="vibratoCents"/> at <paramref name="vibratoHz"/>, plus a touch of its octave:
    /// the voice of the little items.
    /// </summary>
    public static float[] Chirp(float startHz, float endHz, float seconds, float vibratoHz, float vibratoCents, Adsr envelope)
    {
        var output = new float[Synth.SampleCount(seconds)];
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)output.Length;
            float hz = startHz * MathF.Pow(endHz / startHz, t);
            hz *= MathF.Pow(2f, vibratoCents / 1200f * MathF.Sin(MathF.Tau * vibratoHz * i / Synth.SampleRate));
            phase += hz / Synth.SampleRate;
            float p = (float)(phase - Math.Floor(phase)) * MathF.Tau;
            output[i] = MathF.Sin(p) + 0.25f * MathF.Sin(2 * p);
        }
        return Synth.ApplyEnvelope(output, envelope, 0f);
    }

    /// <summary>Multiplies by a pulse of <paramref name="rateHz"/> (depth 0..1): the throb of an engine.</summary>
    public static float[] Throb(float[] samples, float rateStartHz, float rateEndHz, float depth)
    {
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)Math.Max(1, samples.Length);
            phase += (rateStartHz + (rateEndHz - rateStartHz) * t) / Synth.SampleRate;
            float pulse = 0.5f + 0.5f * MathF.Sin((float)(phase * Math.Tau));
            samples[i] *= 1f - depth + depth * pulse;
        }
        return samples;
    }

    /// <summary>A struck metal bell (the engine's own).</summary>
    public static float[] Bell(float hz, float decay) => SoundBank.Bell(hz, decay);

    /// <summary>A small coin (the engine's own).</summary>
    public static float[] Ping(float hz, float decay) => SoundBank.Ping(hz, decay);

    /// <summary>Glass: partials further apart than a bell's, for diamonds.</summary>
    public static float[] Glass(float hz, float decay) =>
        Mixdown.Layer(
            Synth.Note(Waveform.Sine, hz, 0f, Adsr.Percussive(decay)),
            Synth.Note(Waveform.Sine, hz * 2.41f, 0f, Adsr.Percussive(decay * 0.7f), 0.3f),
            Synth.Note(Waveform.Sine, hz * 4.07f, 0f, Adsr.Percussive(decay * 0.4f), 0.12f));

    /// <summary>A soft brass voice: two slightly detuned saws and a triangle, darkened.</summary>
    public static float[] Brass(float hz, float hold, Adsr envelope, float cutoff = 2600f) =>
        Filter.LowPass(Filter.LowPass(Mixdown.Layer(
            Synth.Note(Waveform.Saw, hz, hold, envelope, 0.35f),
            Synth.Note(Waveform.Saw, hz * 1.006f, hold, envelope, 0.35f),
            Synth.Note(Waveform.Triangle, hz, hold, envelope, 0.5f)), cutoff), cutoff);

    /// <summary>A noise click: the tooth of a ratchet or the snap of a button.</summary>
    public static float[] Click(float seconds, float highPassHz, int seed, float amplitude = 1f) =>
        Synth.ApplyEnvelope(Filter.HighPass(Synth.Noise(seconds, amplitude, seed), highPassHz), Adsr.Percussive(seconds * 0.8f), 0f);

    /// <summary>Trims the silent tail, caps the length with a fade-out, and levels to the effect peak.</summary>
    public static float[] Finish(float[] samples, float maxSeconds = 1.2f)
    {
        var floor = Mixdown.Peak(samples) * 0.001f;
        var end = samples.Length;
        while (end > 0 && Math.Abs(samples[end - 1]) <= floor) end--;
        end = Math.Min(end, Synth.SampleCount(maxSeconds));
        var trimmed = samples.AsSpan(0, end).ToArray();
        Mixdown.FadeOut(trimmed, Math.Min(0.03f, end / (float)Synth.SampleRate / 4f));
        return Mixdown.NormalizeDb(trimmed, EffectPeakDb);
    }
}
