using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Audio;

/// <summary>
/// Sound sources for synthesised clips: oscillators with pitch glides, enveloped notes, chords and
/// arpeggios, as fresh mono arrays at <see cref="SampleRate"/> (or added into a span you own, to
/// layer big sounds without temporaries). <see cref="Filter"/> and <see cref="Mixdown"/> shape and
/// arrange the results.
/// </summary>
public static class Synth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    public static int SampleCount(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    public static float[] Tone(Waveform wave, float frequency, float seconds, float amplitude = 1f, int seed = 1) =>
        Glide(wave, frequency, frequency, seconds, amplitude, seed);

    /// <summary>
    /// An oscillator sliding from <paramref name="startHz"/> to <paramref name="endHz"/> on an
    /// exponential path (even steps in pitch). Square and saw are band-limited (polyBLEP), so high
    /// notes don't alias into a buzz.
    /// </summary>
    public static float[] Glide(Waveform wave, float startHz, float endHz, float seconds, float amplitude = 1f, int seed = 1)
    {
        var output = new float[SampleCount(seconds)];
        AddWave(output, wave, startHz, endHz, amplitude, seed);
        return output;
    }

    /// <summary>
    /// Adds an oscillator (gliding as in <see cref="Glide"/>) into <paramref name="destination"/>,
    /// for building layered sounds in one buffer without temporary arrays.
    /// </summary>
    // Synthesis runs once per clip: compile it optimised straight away rather than tiering up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddWave(Span<float> destination, Waveform wave, float startHz, float endHz, float amplitude = 1f, int seed = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(startHz, 0f);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(endHz, 0f);
        if (destination.IsEmpty)
            return;
        if (wave == Waveform.Sine && startHz == endHz)
        {
            AddSteadySine(destination, startHz, amplitude);
            return;
        }

        var increment = (double)startHz / SampleRate;
        var growth = Math.Pow(endHz / (double)startHz, 1.0 / destination.Length);
        var phase = 0.0;
        // One loop per wave keeps the per-sample work free of the wave switch.
        switch (wave)
        {
            case Waveform.Sine:
                for (var i = 0; i < destination.Length; i++)
                {
                    destination[i] += amplitude * MathF.Sin((float)(phase * 2.0 * Math.PI));
                    Advance(ref phase, ref increment, growth);
                }
                break;
            case Waveform.Triangle:
                for (var i = 0; i < destination.Length; i++)
                {
                    destination[i] += amplitude * Triangle(phase);
                    Advance(ref phase, ref increment, growth);
                }
                break;
            case Waveform.Saw:
                for (var i = 0; i < destination.Length; i++)
                {
                    destination[i] += amplitude * Saw(phase, Math.Min(increment, 0.5));
                    Advance(ref phase, ref increment, growth);
                }
                break;
            case Waveform.Square:
                for (var i = 0; i < destination.Length; i++)
                {
                    destination[i] += amplitude * Square(phase, Math.Min(increment, 0.5));
                    Advance(ref phase, ref increment, growth);
                }
                break;
            default:
                var noise = new NoiseSource(seed);
                var held = noise.Next();
                for (var i = 0; i < destination.Length; i++)
                {
                    destination[i] += amplitude * held;
                    if (Advance(ref phase, ref increment, growth))
                        held = noise.Next();
                }
                break;
        }
    }

    /// <summary>Steps the phase and the glide; true when the phase wrapped (a new period began).</summary>
    private static bool Advance(ref double phase, ref double increment, double growth)
    {
        phase += increment;
        increment *= growth;
        if (phase < 1.0)
            return false;
        phase -= phase < 2.0 ? 1.0 : Math.Floor(phase);
        return true;
    }

    /// <summary>White noise, repeatable for a seed.</summary>
    public static float[] Noise(float seconds, float amplitude = 1f, int seed = 1) =>
        Tone(Waveform.Noise, SampleRate, seconds, amplitude, seed);

    /// <summary>A tone shaped by <paramref name="envelope"/>, held for <paramref name="holdSeconds"/>, then released.</summary>
    public static float[] Note(Waveform wave, float frequency, float holdSeconds, Adsr envelope, float amplitude = 1f) =>
        ApplyEnvelope(Tone(wave, frequency, envelope.Duration(holdSeconds), amplitude), envelope, holdSeconds);

    public static float[] Note(Waveform wave, string note, float holdSeconds, Adsr envelope, float amplitude = 1f) =>
        Note(wave, Pitch.Hz(note), holdSeconds, envelope, amplitude);

    /// <summary>Multiplies <paramref name="samples"/> in place by the envelope and returns them.</summary>
    public static float[] ApplyEnvelope(float[] samples, Adsr envelope, float holdSeconds)
    {
        ApplyEnvelope(samples.AsSpan(), envelope, holdSeconds);
        return samples;
    }

    public static void ApplyEnvelope(Span<float> samples, Adsr envelope, float holdSeconds) =>
        envelope.Apply(samples, holdSeconds, SampleRate);

    /// <summary>All the notes at once, each at <paramref name="amplitude"/>.</summary>
    public static float[] Chord(Waveform wave, IReadOnlyList<float> frequencies, float holdSeconds, Adsr envelope, float amplitude = 1f) =>
        Arpeggio(wave, frequencies, 0f, holdSeconds, envelope, amplitude);

    /// <summary>The notes one after another, <paramref name="stepSeconds"/> apart, each ringing for its own hold.</summary>
    public static float[] Arpeggio(Waveform wave, IReadOnlyList<float> frequencies, float stepSeconds, float holdSeconds,
        Adsr envelope, float amplitude = 1f)
    {
        var total = stepSeconds * Math.Max(0, frequencies.Count - 1) + envelope.Duration(holdSeconds);
        var output = new float[SampleCount(total)];
        for (var i = 0; i < frequencies.Count; i++)
            Mixdown.Place(output, Note(wave, frequencies[i], holdSeconds, envelope, amplitude), i * stepSeconds);
        return output;
    }

    public static float[] Arpeggio(Waveform wave, IReadOnlyList<int> midiNotes, float stepSeconds, float holdSeconds,
        Adsr envelope, float amplitude = 1f) =>
        Arpeggio(wave, Pitch.MidiToHz(midiNotes), stepSeconds, holdSeconds, envelope, amplitude);

    // A rotating phasor: one complex multiply a sample instead of a sine call. In double precision
    // the drift over minutes of audio is far below 16-bit resolution.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSteadySine(Span<float> output, float hz, float amplitude)
    {
        var step = 2.0 * Math.PI * hz / SampleRate;
        var (stepSin, stepCos) = Math.SinCos(step);
        double re = 1.0, im = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            output[i] += (float)(amplitude * im);
            var next = re * stepCos - im * stepSin;
            im = re * stepSin + im * stepCos;
            re = next;
        }
    }

    internal static float Triangle(double phase)
    {
        // Shifted so the wave starts at zero, rising, like the sine.
        var p = phase + 0.25;
        if (p >= 1.0)
            p -= 1.0;
        return (float)(4.0 * Math.Abs(p - 0.5) - 1.0) * -1f;
    }

    private static float Saw(double phase, double dt) => (float)(2.0 * phase - 1.0 - PolyBlep(phase, dt));

    private static float Square(double phase, double dt)
    {
        var value = phase < 0.5 ? 1.0 : -1.0;
        var half = phase + 0.5;
        if (half >= 1.0)
            half -= 1.0;
        return (float)(value + PolyBlep(phase, dt) - PolyBlep(half, dt));
    }

    // Smooths the jump of a discontinuous wave over one sample either side of it.
    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
