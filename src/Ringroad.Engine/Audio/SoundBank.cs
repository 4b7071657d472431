namespace Ringroad.Engine.Audio;

/// <summary>
/// The synthesised sound catalogue. Every factory returns a new lazy clip: nothing is synthesised
/// until the clip is played, prewarmed or loaded. Effects peak at -3 dBFS; the music sits lower.
/// </summary>
public static class SoundBank
{
    public const string TapAName = "tap_a";
    public const string TapBName = "tap_b";
    public const string MergeName = "merge";
    public const string CoinsName = "coins";
    public const string BoxDropName = "box_drop";
    public const string BoxOpenName = "box_open";
    public const string LevelUpName = "level_up";
    public const string WhooshName = "whoosh";
    public const string BackwardName = "backward";
    public const string MusicBackgroundName = "music_background";

    private const float EffectPeakDb = -3f;
    private const float MaxEffectSeconds = 1.2f;

    public static AudioClip TapA() => new(TapAName, SynthesiseTapA);
    public static AudioClip TapB() => new(TapBName, SynthesiseTapB);
    public static AudioClip Merge() => new(MergeName, SynthesiseMerge);
    public static AudioClip Coins() => new(CoinsName, SynthesiseCoins);
    public static AudioClip BoxDrop() => new(BoxDropName, SynthesiseBoxDrop);
    public static AudioClip BoxOpen() => new(BoxOpenName, SynthesiseBoxOpen);
    public static AudioClip LevelUp() => new(LevelUpName, SynthesiseLevelUp);
    public static AudioClip Whoosh() => new(WhooshName, SynthesiseWhoosh);
    public static AudioClip Backward() => new(BackwardName, SynthesiseBackward);
    public static AudioClip MusicBackground() => AudioClip.Streamed(MusicBackgroundName, BackgroundMusic.Prepare);

    /// <summary>Every effect, in catalogue order (the music loop is separate).</summary>
    public static IReadOnlyList<AudioClip> CreateEffects() =>
        [TapA(), TapB(), Merge(), Coins(), BoxDrop(), BoxOpen(), LevelUp(), Whoosh(), Backward()];

    /// <summary>Every clip: the effects and the music loop.</summary>
    public static IReadOnlyList<AudioClip> CreateAll() => [.. CreateEffects(), MusicBackground()];

    // A short falling sine with a breath of high noise on the attack: a soft fingertip tap.
    private static float[] SynthesiseTapA()
    {
        var body = Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 1500f, 750f, 0.07f), Adsr.Percussive(0.05f), 0f);
        var tick = Synth.ApplyEnvelope(Filter.HighPass(Synth.Noise(0.01f, 0.25f, seed: 11), 3000f), Adsr.Percussive(0.006f), 0f);
        return Finish(Mixdown.Layer(body, tick));
    }

    // Lower and rounder than tap A, with a hollow fifth below: a small wooden knock.
    private static float[] SynthesiseTapB()
    {
        var body = Synth.ApplyEnvelope(Synth.Glide(Waveform.Triangle, 900f, 620f, 0.08f), Adsr.Percussive(0.06f), 0f);
        var hollow = Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 600f, 420f, 0.08f, 0.6f), Adsr.Percussive(0.07f), 0f);
        var tick = Synth.ApplyEnvelope(Filter.HighPass(Synth.Noise(0.008f, 0.15f, seed: 12), 2000f), Adsr.Percussive(0.004f), 0f);
        return Finish(Filter.LowPass(Mixdown.Layer(body, hollow, tick), 4000f));
    }

    // Two bell notes a fifth apart, rising, with a short echo.
    private static float[] SynthesiseMerge()
    {
        var output = Mixdown.Silence(0.75f);
        Mixdown.Place(output, Bell(Pitch.Hz("C6"), 0.4f), 0f, 0.8f);
        Mixdown.Place(output, Bell(Pitch.Hz("G6"), 0.5f), 0.085f);
        return Finish(Filter.Echo(output, 0.11f, 0.25f, 0.2f, damping: 0.4f), maxSeconds: 0.95f);
    }

    // Small bright pings with inharmonic partials, tumbling in at uneven times.
    private static float[] SynthesiseCoins()
    {
        var output = Mixdown.Silence(0.55f);
        float[] times = [0f, 0.055f, 0.095f, 0.16f, 0.21f];
        string[] notes = ["E6", "B6", "G#6", "E7", "B6"];
        float[] levels = [0.7f, 0.8f, 0.6f, 0.9f, 0.5f];
        for (var i = 0; i < times.Length; i++)
            Mixdown.Place(output, Ping(Pitch.Hz(notes[i]), 0.16f + 0.03f * i), times[i], levels[i]);
        return Finish(Filter.Reverb(output, size: 0.6f, decay: 0.5f, wet: 0.2f), maxSeconds: 0.7f);
    }

    // A falling low sine with a muffled noise burst: a box landing on a soft surface.
    private static float[] SynthesiseBoxDrop()
    {
        var thump = Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 170f, 48f, 0.32f), new Adsr(0.003f, 0.28f, 0f, 0.02f), 0f);
        var knock = Synth.ApplyEnvelope(Synth.Glide(Waveform.Triangle, 320f, 140f, 0.08f, 0.35f), Adsr.Percussive(0.07f), 0f);
        var dust = Synth.ApplyEnvelope(Filter.LowPass(Synth.Noise(0.12f, 0.9f, seed: 21), 450f), Adsr.Percussive(0.1f), 0f);
        return Finish(Mixdown.Layer(thump, knock, dust));
    }

    // A rising pop as the lid gives, then a quick sparkle of high notes.
    private static float[] SynthesiseBoxOpen()
    {
        var output = Mixdown.Silence(0.6f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, 260f, 1100f, 0.06f), Adsr.Percussive(0.05f), 0f), 0f);
        Mixdown.Place(output, Synth.ApplyEnvelope(Filter.HighPass(Synth.Noise(0.01f, 0.5f, seed: 31), 1500f), Adsr.Percussive(0.008f), 0f), 0f);
        var sparkle = Synth.Arpeggio(Waveform.Sine, Pitch.Chord("E6", ChordKind.Major7), 0.04f, 0f, Adsr.Percussive(0.14f), 0.35f);
        Mixdown.Place(output, Filter.Echo(sparkle, 0.07f, 0.3f, 0.35f), 0.06f);
        return Finish(output, maxSeconds: 0.8f);
    }

    // A quick major arpeggio up to a held chord on top: soft square lead over a triangle double.
    private static float[] SynthesiseLevelUp()
    {
        var output = Mixdown.Silence(1.05f);
        var step = 0.085f;
        string[] run = ["C5", "E5", "G5"];
        var pluck = new Adsr(0.004f, 0.1f, 0.5f, 0.08f);
        for (var i = 0; i < run.Length; i++)
            Mixdown.Place(output, Lead(Pitch.Hz(run[i]), 0.07f, pluck), i * step);
        var ring = new Adsr(0.006f, 0.25f, 0.6f, 0.35f);
        foreach (var (note, level) in new[] { ("C6", 1f), ("G5", 0.5f), ("E6", 0.45f) })
            Mixdown.Place(output, Lead(Pitch.Hz(note), 0.3f, ring), 3 * step, level);
        return Finish(Filter.Echo(output, 0.12f, 0.2f, 0.18f, damping: 0.5f), maxSeconds: 1.15f);
    }

    // Noise swelling in and out through a filter that opens and closes: air rushing past.
    private static float[] SynthesiseWhoosh()
    {
        const float length = 0.5f;
        const float peakAt = 0.24f;
        var noise = Synth.Noise(length, 1f, seed: 41);
        Func<float, float> sweep = t => t < peakAt
            ? 250f * MathF.Pow(3200f / 250f, t / peakAt)
            : 3200f * MathF.Pow(450f / 3200f, (t - peakAt) / (length - peakAt));
        Filter.LowPass(Filter.LowPass(noise, sweep), sweep);
        Filter.HighPass(noise, 120f);
        return Finish(Synth.ApplyEnvelope(noise, new Adsr(peakAt, 0f, 1f, length - peakAt), peakAt));
    }

    // Two soft falling notes, a minor third down: "not that way".
    private static float[] SynthesiseBackward()
    {
        var output = Mixdown.Silence(0.32f);
        var blip = new Adsr(0.004f, 0.09f, 0.3f, 0.05f);
        Mixdown.Place(output, Blip(Pitch.Hz("E4"), blip), 0f);
        Mixdown.Place(output, Blip(Pitch.Hz("C#4"), blip), 0.12f);
        return Finish(Filter.LowPass(output, 2200f));
    }

    /// <summary>A struck metal bell: fundamental and three fading partials.</summary>
    public static float[] Bell(float hz, float decay)
    {
        var env = Adsr.Percussive(decay);
        return Mixdown.Layer(
            Synth.Note(Waveform.Sine, hz, 0f, env),
            Synth.Note(Waveform.Sine, hz * 2f, 0f, Adsr.Percussive(decay * 0.6f), 0.35f),
            Synth.Note(Waveform.Sine, hz * 3f, 0f, Adsr.Percussive(decay * 0.35f), 0.15f),
            Synth.Note(Waveform.Sine, hz * 4.2f, 0f, Adsr.Percussive(decay * 0.15f), 0.08f));
    }

    /// <summary>A small coin: bright inharmonic partials that die fast.</summary>
    public static float[] Ping(float hz, float decay) =>
        Mixdown.Layer(
            Synth.Note(Waveform.Sine, hz, 0f, Adsr.Percussive(decay)),
            Synth.Note(Waveform.Sine, hz * 2.76f, 0f, Adsr.Percussive(decay * 0.5f), 0.4f),
            Synth.Note(Waveform.Sine, hz * 5.4f, 0f, Adsr.Percussive(decay * 0.25f), 0.15f));

    // Two filter poles: one leaves the square's upper harmonics buzzing.
    private static float[] Lead(float hz, float hold, Adsr env) =>
        Filter.LowPass(Filter.LowPass(Mixdown.Layer(
            Synth.Note(Waveform.Square, hz, hold, env, 0.45f),
            Synth.Note(Waveform.Triangle, hz, hold, env, 0.7f)), 3500f), 3500f);

    private static float[] Blip(float hz, Adsr env) =>
        Filter.LowPass(Mixdown.Layer(
            Synth.ApplyEnvelope(Synth.Glide(Waveform.Square, hz, hz * 0.94f, env.Duration(0.06f), 0.5f), env, 0.06f),
            Synth.ApplyEnvelope(Synth.Glide(Waveform.Sine, hz, hz * 0.94f, env.Duration(0.06f)), env, 0.06f)), 1600f);

    /// <summary>Trims the silent tail, caps the length with a fade, and levels the clip to the effect peak.</summary>
    private static float[] Finish(float[] samples, float maxSeconds = MaxEffectSeconds)
    {
        var floor = Mixdown.Peak(samples) * 0.001f; // -60 dB below the peak
        var end = samples.Length;
        while (end > 0 && Math.Abs(samples[end - 1]) <= floor)
            end--;
        end = Math.Min(end, Synth.SampleCount(maxSeconds));
        var trimmed = samples.AsSpan(0, end).ToArray();
        Mixdown.FadeOut(trimmed, Math.Min(0.03f, end / (float)Synth.SampleRate / 4f));
        return Mixdown.NormalizeDb(trimmed, EffectPeakDb);
    }
}
