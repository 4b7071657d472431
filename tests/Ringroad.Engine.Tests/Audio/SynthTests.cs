/*
 * Checks the signals Synth generates by measuring them: rising zero crossings give the frequency,
 * peaks and RMS give the level, and exact comparison shows repeatability. Durations are in seconds
 * at 44,100 samples each, so expected counts follow from time times rate.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Engine.Tests.Audio.SignalMeasures;

namespace Ringroad.Engine.Tests.Audio;

public class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Triangle, 440f)]
    [InlineData(Waveform.Square, 440f)]
    [InlineData(Waveform.Saw, 440f)]
    [InlineData(Waveform.Sine, 1234.5f)]
    [InlineData(Waveform.Square, 3000f)]
    [InlineData(Waveform.Saw, 55f)]
    public void OscillatorsRunAtTheirFrequencyAndAmplitude(Waveform wave, float hz)
    {
        var tone = Synth.Tone(wave, hz, 1f, amplitude: 0.5f);

        Assert.Equal(44_100, tone.Length);
        // The tone lasts one second, so the number of crossings is the frequency itself; 2 either
        // way allows for partial periods at the ends.
        Assert.InRange(RisingCrossings(tone), hz - 2, hz + 2);
        Assert.InRange(tone.Max(), 0.45f, 0.56f);
        Assert.InRange(tone.Min(), -0.56f, -0.45f);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    public void SmoothWavesStartAtZero(Waveform wave) => Assert.Equal(0f, Synth.Tone(wave, 440f, 0.01f)[0], tolerance: 1e-6f);

    [Fact]
    public void SteadySineDoesNotDriftOverALongTone()
    {
        var tone = Synth.Tone(Waveform.Sine, 440f, 60f);
        var last = tone.AsSpan(tone.Length - 4410);
        Assert.InRange(last.ToArray().Max(), 0.9999f, 1.0001f);
        // Sixty seconds make 2,646,000 samples, enough for a small phase error per sample to add
        // up. The last sample lies 0.00998 of a cycle short of 26,400 whole cycles, so about
        // -0.063 is expected. Whole cycles are removed before Math.Sin to keep the argument small.
        var cycles = 440.0 * (tone.Length - 1) / 44_100.0;
        var expected = (float)Math.Sin(2.0 * Math.PI * (cycles - Math.Floor(cycles)));
        Assert.Equal(expected, tone[^1], tolerance: 1e-4f);
    }

    [Fact]
    public void GlideMovesExponentiallyFromStartToEndFrequency()
    {
        // A linear glide would pass 500 Hz at the midpoint and give about 50 crossings there,
        // outside the 38 to 42 accepted below.
        var glide = Synth.Glide(Waveform.Sine, 200f, 800f, 1f);
        var tenth = 4410;

        // f(t) = 200 * 4^t: about 21.5 periods in the first tenth of a second, 74.7 in the last.
        Assert.InRange(RisingCrossings(glide.AsSpan(0, tenth)), 20, 23);
        Assert.InRange(RisingCrossings(glide.AsSpan(glide.Length - tenth)), 73, 76);
        // Halfway is the geometric mean, 400 Hz.
        Assert.InRange(RisingCrossings(glide.AsSpan(glide.Length / 2 - 2205, tenth)), 38, 42);
    }

    [Fact]
    public void NoiseIsRepeatableForASeedAndCentred()
    {
        var a = Synth.Noise(1f, seed: 7);
        Assert.Equal(a, Synth.Noise(1f, seed: 7));
        Assert.NotEqual(a, Synth.Noise(1f, seed: 8));
        Assert.All(a, s => Assert.InRange(s, -1f, 1f));
        Assert.InRange(a.Average(), -0.02, 0.02);
        Assert.InRange(Mixdown.Rms(a), 0.55f, 0.61f); // uniform noise: 1 / sqrt(3)
    }

    /// <summary>
    /// At 441 Hz a period is 100 samples, so 4410 samples hold 44 changes of value.
    /// </summary>
    [Fact]
    public void SlowNoiseHoldsEachValueForAPeriod()
    {
        var noise = Synth.Tone(Waveform.Noise, 441f, 0.1f);
        var changes = 0;
        for (var i = 1; i < noise.Length; i++)
            if (noise[i] != noise[i - 1])
                changes++;
        Assert.InRange(changes, 43, 45);
    }

    [Fact]
    public void NoteLastsHoldPlusReleaseAndEndsSilent()
    {
        var env = new Adsr(0.01f, 0.05f, 0.5f, 0.2f);
        var note = Synth.Note(Waveform.Sine, "A4", 0.3f, env);

        // The 0.3 s hold and the envelope's 0.2 s release add up to 0.5 s.
        Assert.Equal(Synth.SampleCount(0.5f), note.Length);
        Assert.True(Mixdown.Peak(note.AsSpan(note.Length - 100)) < 0.001f);
        // The window from 0.1 to 0.2 s lies after attack and decay, which end at 0.06 s, and
        // before the release at 0.3 s, so it sees only the sustain level of 0.5.
        Assert.InRange(Mixdown.Peak(note.AsSpan(Synth.SampleCount(0.1f), 4410)), 0.48f, 0.51f);
    }

    [Fact]
    public void ArpeggioStartsEachNoteOneStepAfterTheLast()
    {
        var arp = Synth.Arpeggio(Waveform.Sine, new[] { 60, 64, 67 }, 0.1f, 0f, Adsr.Percussive(0.05f));
        float Energy(float from) => Mixdown.Rms(arp.AsSpan(Synth.SampleCount(from), Synth.SampleCount(0.02f)));

        // The third note starts at 0.2 s and lasts 0.062 s. By the same length the first two end
        // at 0.062 and 0.162 s, so the 20 ms windows at 0.07 and 0.17 s fall between notes.
        Assert.Equal(Synth.SampleCount(0.2f + 0.052f + 0.01f), arp.Length);
        foreach (var onset in new[] { 0f, 0.1f, 0.2f })
            Assert.True(Energy(onset) > 0.3f, $"note at {onset}");
        foreach (var gap in new[] { 0.07f, 0.17f })
            Assert.True(Energy(gap) < 0.01f, $"silence at {gap}");
    }
}
