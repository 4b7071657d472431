namespace Ringroad.Engine.Audio;

/// <summary>
/// Attack, decay and release in seconds; sustain as a level 0..1. Attack is linear; decay and
/// release fall on a squared curve, which sounds closer to a struck or plucked note than a line.
/// A hold of zero or less plays attack and decay in full, then the release: the shape of a struck note.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Clicks and plucks: instant attack, falls to nothing.</summary>
    public static Adsr Percussive(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>Slow swell for pads.</summary>
    public static Adsr Pad(float attack, float release) => new(attack, 0.3f, 0.8f, release);

    /// <summary>Seconds a note needs: gate time plus release.</summary>
    public float Duration(float holdSeconds) => Gate(holdSeconds) + Release;

    /// <summary>Level at <paramref name="t"/> seconds for a note held <paramref name="holdSeconds"/>.</summary>
    public float Level(float t, float holdSeconds)
    {
        if (t < 0f)
            return 0f;
        holdSeconds = Gate(holdSeconds);
        if (t < holdSeconds)
            return Gated(t);
        if (Release <= 0f)
            return 0f;
        var x = (t - holdSeconds) / Release;
        if (x >= 1f)
            return 0f;
        var fall = 1f - x;
        return Gated(holdSeconds) * fall * fall;
    }

    /// <summary>Multiplies samples at <paramref name="sampleRate"/> by the envelope, a segment at a time.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal void Apply(Span<float> samples, float holdSeconds, int sampleRate)
    {
        var gate = Gate(holdSeconds);
        var gateEnd = (int)Math.Min(samples.Length, Math.Ceiling(gate * (double)sampleRate));
        var sustainStart = (int)Math.Min(gateEnd, Math.Ceiling((Attack + Decay) * (double)sampleRate));
        for (var i = 0; i < sustainStart; i++)
            samples[i] *= Gated(i / (float)sampleRate);
        for (var i = sustainStart; i < gateEnd; i++)
            samples[i] *= Sustain;
        var atGate = Gated(gate);
        var releaseSamples = Release * sampleRate;
        for (var i = gateEnd; i < samples.Length; i++)
        {
            var x = (i - gate * sampleRate) / releaseSamples;
            var fall = x >= 1f || Release <= 0f ? 0f : 1f - x;
            samples[i] *= atGate * fall * fall;
        }
    }

    // A hold of zero or less means a struck note: attack and decay play out in full.
    internal float Gate(float holdSeconds) => holdSeconds > 0f ? holdSeconds : Attack + Decay;

    internal float Gated(float t)
    {
        if (t < Attack)
            return t / Attack;
        t -= Attack;
        if (t >= Decay)
            return Sustain;
        var fall = 1f - t / Decay;
        return Sustain + (1f - Sustain) * fall * fall;
    }
}
