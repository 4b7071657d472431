/*
 * Checks the finished sounds of SoundBank: names, length, level, clean edges, repeatability, and
 * the music's loop and streaming. The class fixture synthesises the catalogue once, and the tests
 * share its clips, so they must only read them. Tests that need clips of their own call CreateAll
 * or CreateEffects. The last two tests play the music through an AudioMixer and compare the result
 * with Samples, which holds one whole pass.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Engine.Tests.Audio.SignalMeasures;

namespace Ringroad.Engine.Tests.Audio;

public class SoundBankTests(SoundBankFixture bank) : IClassFixture<SoundBankFixture>
{
    public static TheoryData<string> EffectNames => new()
    {
        SoundBank.TapAName, SoundBank.TapBName, SoundBank.MergeName, SoundBank.CoinsName, SoundBank.BoxDropName,
        SoundBank.BoxOpenName, SoundBank.LevelUpName, SoundBank.WhooshName, SoundBank.BackwardName,
    };

    [Fact]
    public void CatalogueIsLazyAndNamesEveryClipOnce()
    {
        var all = SoundBank.CreateAll();

        Assert.DoesNotContain(all, c => c.IsLoaded);
        // The names are spelled out instead of taken from the SoundBank constants, so changing a
        // constant's value or the order of the catalogue fails here.
        Assert.Equal(
            ["tap_a", "tap_b", "merge", "coins", "box_drop", "box_open", "level_up", "whoosh", "backward", "music_background"],
            all.Select(c => c.Name));
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EffectIsShortLevelledAndStartsAndEndsWithoutAClick(string name)
    {
        var samples = bank.Effect(name).Samples;

        Assert.InRange(bank.Effect(name).Length, 0.05f, 1.2f);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(Mixdown.GainToDb(Mixdown.Peak(samples)), -3.1f, -2.9f);
        Assert.True(Math.Abs(samples[0]) < 0.02f, "starts near zero");
        Assert.True(Mixdown.Peak(samples.AsSpan(samples.Length - 20)) < 0.01f, "fades to silence");
    }

    [Fact]
    public void EffectsSoundDifferentFromEachOther()
    {
        foreach (var a in bank.Effects)
            foreach (var b in bank.Effects.Where(b => b != a))
                Assert.True(Similarity(a.Samples, b.Samples) < 0.5, $"{a.Name} resembles {b.Name}");
    }

    /// <summary>
    /// Builds a second set and compares it exactly with the fixture's, so any noise in an effect
    /// has to come from a fixed seed.
    /// </summary>
    [Fact]
    public void EffectsSynthesiseTheSameEveryTime()
    {
        foreach (var effect in SoundBank.CreateEffects())
            Assert.Equal(bank.Effect(effect.Name).Samples, effect.Samples);
    }

    [Fact]
    public void MusicLoopIsSixteenToThirtySecondsAndQuieterThanEffects()
    {
        var samples = bank.Music.Samples;

        Assert.InRange(bank.Music.Length, 16f, 30f);
        // These bounds are peaks of about 0.2 to 0.35, against about 0.71 for effects at -3 dB.
        Assert.InRange(Mixdown.GainToDb(Mixdown.Peak(samples)), -14f, -9f);
        Assert.InRange(Mixdown.GainToDb(Mixdown.Rms(samples)), -32f, -18f);
    }

    [Fact]
    public void MusicLoopJoinsSmoothlyAtItsLoopPoint()
    {
        var samples = bank.Music.Samples;
        var seam = Math.Abs(samples[0] - samples[^1]);
        // The step across the seam must look like any other step nearby, in level and in slope.
        var nearby = Math.Max(MaxStep(samples.AsSpan(0, 2000)), MaxStep(samples.AsSpan(samples.Length - 2000)));
        // Three successive steps around the join, where the last sample is followed by the first.
        // A level that matches can still hide a kink, so neighbouring steps may differ by less
        // than 0.002 only.
        var slopeBefore = samples[^1] - samples[^2];
        var slopeAcross = samples[0] - samples[^1];
        var slopeAfter = samples[1] - samples[0];

        Assert.True(seam < 0.01f, $"seam step {seam}");
        Assert.True(seam <= nearby, $"seam step {seam} against {nearby} nearby");
        Assert.True(Math.Abs(slopeAcross - slopeBefore) < 0.002f && Math.Abs(slopeAfter - slopeAcross) < 0.002f);
    }

    [Fact]
    public void MusicIsStreamedAndPlaysSeamlesslyThroughTheMixerIntoItsNextPass()
    {
        Assert.True(bank.Music.IsStreamed);
        var pass = bank.Music.Samples;
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = bank.Music;
        channel.Loop = true;
        channel.Play();
        // Seeks to 300 samples before the end, so one Mix of 600 covers the tail of this pass and
        // the head of the next.
        channel.TimeSamples = bank.Music.SampleCount - 300;

        var output = new float[600];
        mixer.Mix(output);

        // Soft clipping leaves a -12 dB signal as it is; the next pass matches the first to float rounding.
        Assert.Equal(pass[^300..], output[..300]);
        // Only the second pass gets a tolerance; the tail above must match bit for bit.
        // TimeSamples then counts from the new pass, hence 300.
        Assert.All(Enumerable.Range(0, 300), i => Assert.Equal(pass[i], output[300 + i], 1e-5f));
        Assert.Equal(300, channel.TimeSamples);
    }

    [Fact]
    public void MusicStreamsTheSameAsAWholePassInAnyBufferSizes()
    {
        var pass = bank.Music.Samples;
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = bank.Music;
        channel.Play();

        var heard = new float[pass.Length + 2000];
        int at = 0;
        // Runs through uneven buffer sizes between 1 and 4093: 1, 4, 13, 40, 121, 364, 1093, 3280,
        // 1655 and so on. Block edges inside the stream therefore fall at irregular places, and
        // the output must still equal the whole pass exactly.
        for (int size = 1; at < heard.Length; size = size * 3 % 4093 + 1)
        {
            int n = Math.Min(size, heard.Length - at);
            mixer.Mix(heard.AsSpan(at, n));
            at += n;
        }

        Assert.Equal(pass, heard[..pass.Length]);
        Assert.All(heard[pass.Length..], s => Assert.Equal(0f, s)); // without Loop, one pass and then silence
        Assert.False(channel.IsPlaying);
    }
}
