/*
 * Checks, sample by sample, what an AudioMixer puts out while its channels play main clips and
 * one-shots. Each test builds its own mixer, creates channels, sets clips, loops or volumes, and
 * then pulls audio with Mix, mostly through MixOnce. Playback advances by the samples mixed, so
 * the size and order of those calls act as the test's clock, and a MixOnce whose result is dropped
 * still matters. Constant clips let the output level tell which voices are sounding: two
 * overlapping clips of 0.1 read 0.2.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Engine.Tests.Audio.TestClips;

namespace Ringroad.Engine.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public void MutedChannelContributesSilenceWhileOthersSound()
    {
        var mixer = new AudioMixer();
        var muted = mixer.CreateChannel("muted");
        muted.Mute = true;
        muted.PlayOneShot(Constant(0.5f, 1000));
        Assert.All(MixOnce(mixer, 256), s => Assert.Equal(0f, s));

        // The muted one-shot still has at least 744 of its 1000 samples left here, so a leak would
        // read 0.6 instead of 0.1.
        mixer.CreateChannel("open").PlayOneShot(Constant(0.1f, 1000));
        Assert.All(MixOnce(mixer, 256), s => Assert.Equal(0.1f, s, tolerance: 1e-6f));
    }

    /// <summary>
    /// The factors multiply: the third case expects 0.4 * 0.25 * 1 * 0.5 = 0.05. Volume is set
    /// before the one-shot starts and all 512 samples are compared, so it must hold from the first
    /// sample, with no ramp from an earlier value.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.25f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 1f)]
    public void OutputScalesLinearlyWithChannelOneShotAndMasterVolume(float volume, float scale, float master)
    {
        var mixer = new AudioMixer { MasterVolume = master };
        var channel = mixer.CreateChannel("sfx");
        channel.Volume = volume;
        channel.PlayOneShot(Constant(0.4f, 1000), scale);

        var expected = 0.4f * volume * scale * master;
        Assert.All(MixOnce(mixer, 512), s => Assert.Equal(expected, s, tolerance: 1e-6f));
    }

    /// <summary>
    /// Values out of range are clamped rather than refused. NaN is a separate case because
    /// Math.Clamp would hand it back unchanged; here it must read back as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void VolumesAreClampedToUnitRange(float set, float expected)
    {
        var mixer = new AudioMixer { MasterVolume = set };
        var channel = mixer.CreateChannel("sfx");
        channel.Volume = set;
        Assert.Equal(expected, channel.Volume);
        Assert.Equal(expected, mixer.MasterVolume);
    }

    [Fact]
    public void OverlappingOneShotsOnOneChannelSumThenDropBackWhenTheFirstEnds()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("sfx");
        var clip = Constant(0.1f, 300);

        channel.PlayOneShot(clip);
        Assert.All(MixOnce(mixer, 100), s => Assert.Equal(0.1f, s, tolerance: 1e-6f));
        // Starting the same clip again adds a second voice instead of restarting the first. They
        // overlap for the 200 samples the first has left.
        channel.PlayOneShot(clip);
        Assert.Equal(2, channel.VoiceCount);
        Assert.All(MixOnce(mixer, 200), s => Assert.Equal(0.2f, s, tolerance: 1e-6f));

        // The first has played its 300 samples; the second has 100 left.
        Assert.All(MixOnce(mixer, 100), s => Assert.Equal(0.1f, s, tolerance: 1e-6f));
        Assert.All(MixOnce(mixer, 50), s => Assert.Equal(0f, s));
        Assert.Equal(0, mixer.ActiveVoiceCount);
    }

    [Fact]
    public void OneShotPlaysOverTheMainClipWithoutInterruptingIt()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = Constant(0.2f, 10_000);
        channel.Play();
        channel.PlayOneShot(Constant(0.1f, 100));

        var output = MixOnce(mixer, 200);
        Assert.All(output[..100], s => Assert.Equal(0.3f, s, tolerance: 1e-6f));
        Assert.All(output[100..], s => Assert.Equal(0.2f, s, tolerance: 1e-6f));
        Assert.True(channel.IsPlaying);
        // Only the main clip counts towards TimeSamples; the 100 one-shot samples mixed over it
        // add nothing.
        Assert.Equal(200, channel.TimeSamples);
    }

    /// <summary>
    /// The sizes put the seam in different places: 37 does not divide the clip length, 100 ends
    /// exactly on the seam, and 512 crosses it five times within one Mix call.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData(100)]
    [InlineData(512)]
    public void LoopingClipWrapsWithoutGapOrRepeatWhateverTheBufferSize(int bufferSize)
    {
        const int clipLength = 100;
        // A ramp has no two equal samples, so one sample skipped or played twice at the seam
        // shifts the rest and fails the comparison. A constant clip would hide it.
        var clip = Ramp(clipLength);
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = clip;
        channel.Loop = true;
        channel.Play();

        var heard = new List<float>();
        var buffer = new float[bufferSize];
        while (heard.Count < 3 * clipLength + 50)
        {
            mixer.Mix(buffer);
            heard.AddRange(buffer);
        }

        for (var i = 0; i < heard.Count; i++)
            Assert.Equal(clip.Samples[i % clipLength], heard[i], tolerance: 1e-6f);
        Assert.True(channel.IsPlaying);
    }

    [Fact]
    public void ClearingLoopLetsTheCurrentPassFinish()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = Constant(0.1f, 100);
        channel.Loop = true;
        channel.Play();
        // Plays one full pass and half of the second, so 50 samples remain when Loop is cleared.
        MixOnce(mixer, 150);

        channel.Loop = false;
        var output = MixOnce(mixer, 100);
        Assert.All(output[..50], s => Assert.Equal(0.1f, s, tolerance: 1e-6f));
        Assert.All(output[50..], s => Assert.Equal(0f, s));
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void FinishedOneShotsFreeTheirVoicesForReuse()
    {
        var mixer = new AudioMixer(maxVoices: 4);
        var channel = mixer.CreateChannel("sfx");
        var clip = Constant(0.1f, 100);

        for (var i = 0; i < 50; i++)
        {
            channel.PlayOneShot(clip);
            Assert.Equal(1, mixer.ActiveVoiceCount);
            // The buffer is 28 samples longer than the clip, so the voice ends inside this call
            // and must be released by the time it returns. Index 99 is the clip's last sample and
            // shows that the end is not cut off.
            var output = MixOnce(mixer, 128);
            Assert.Equal(0.1f, output[99], tolerance: 1e-6f);
            Assert.Equal(0, mixer.ActiveVoiceCount);
        }
    }

    [Fact]
    public void AtTheVoiceLimitTheOldestOneShotIsStolen()
    {
        var mixer = new AudioMixer();
        var first = mixer.CreateChannel("first");
        var rest = mixer.CreateChannel("rest");
        rest.Mute = true; // only the first channel is heard, so the output shows whether it survived
        first.PlayOneShot(Constant(0.05f, 100_000));
        // Counting starts at 1 because the first channel already holds one voice; together they
        // fill the mixer exactly. Muted voices occupy their slots like audible ones.
        for (var i = 1; i < AudioMixer.DefaultMaxVoices; i++)
            rest.PlayOneShot(Constant(0.5f, 100_000));

        Assert.Equal(AudioMixer.DefaultMaxVoices, mixer.ActiveVoiceCount);
        Assert.Equal(0.05f, MixOnce(mixer, 64)[^1], tolerance: 1e-6f);

        rest.PlayOneShot(Constant(0.5f, 100_000));
        Assert.Equal(AudioMixer.DefaultMaxVoices, mixer.ActiveVoiceCount);
        Assert.Equal(0, first.VoiceCount);
        // The stolen voice leaves no tail: the very next buffer is silent from its first sample.
        Assert.All(MixOnce(mixer, 64), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void MainClipsAreNeverStolenForOneShots()
    {
        var mixer = new AudioMixer(maxVoices: 3);
        var music = mixer.CreateChannel("music");
        music.Clip = Constant(0.1f, 100_000);
        music.Play();
        var sfx = mixer.CreateChannel("sfx");
        // Music holds one of the three voices, so ten one-shots have to share the other two by
        // stealing from each other.
        for (var i = 0; i < 10; i++)
            sfx.PlayOneShot(Constant(0.01f, 100_000));

        Assert.True(music.IsPlaying);
        Assert.Equal(2, sfx.VoiceCount);
    }

    /// <summary>
    /// Running out of voices is not an error: the third Play returns normally and the channel
    /// simply reports that it is not playing.
    /// </summary>
    [Fact]
    public void PlayGetsNoVoiceWhenEveryVoiceHoldsAMainClip()
    {
        var mixer = new AudioMixer(maxVoices: 2);
        var channels = Enumerable.Range(0, 3).Select(i => mixer.CreateChannel($"c{i}")).ToArray();
        foreach (var channel in channels)
        {
            channel.Clip = Constant(0.1f, 100_000);
            channel.Play();
        }

        Assert.True(channels[0].IsPlaying);
        Assert.True(channels[1].IsPlaying);
        Assert.False(channels[2].IsPlaying);
    }

    [Fact]
    public void ManyLoudOverlappingVoicesStayWithinFullScale()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("sfx");
        // All voices start together and flip sign together every 50 samples, so the unlimited sum
        // would be DefaultMaxVoices times full scale. At 8192 samples the clip outlasts the mix,
        // so no voice drops out.
        var clip = FullScale(8192);
        for (var i = 0; i < AudioMixer.DefaultMaxVoices; i++)
            channel.PlayOneShot(clip);

        var output = MixOnce(mixer, 4096);
        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        // Limited, not gated: the sum is still at full loudness.
        Assert.True(output.Max() > 0.99f);
        Assert.True(output.Min() < -0.99f);
    }

    [Fact]
    public void SteadyStateMixingAllocatesNothing()
    {
        var mixer = new AudioMixer();
        var music = mixer.CreateChannel("music");
        music.Clip = Ramp(5000, 0.0001f);
        music.Loop = true;
        music.Play();
        var sfx = mixer.CreateChannel("sfx");
        var tap = Constant(0.2f, 700);
        var buffer = new float[1024];

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // One-shots, stealing, fades and volume ramps all belong to the steady state.
                for (var k = 0; k < 12; k++)
                    sfx.PlayOneShot(tap, 0.5f);
                music.Volume = i % 2 == 0 ? 0.4f : 0.8f;
                if (i % 10 == 0)
                    sfx.FadeTo(i % 20 == 0 ? 0.2f : 1f, 0.05f);
                mixer.Mix(buffer);
            }
        }

        Run(200); // warm up: JIT and first-use paths
        // The counter covers this thread only, so tests running in parallel do not disturb it.
        // Clips and buffer are created before this point and stay out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(500);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A clip with another rate can be constructed; the refusal comes when it is played.
    /// </summary>
    [Fact]
    public void ClipAtAnotherSampleRateIsRejected()
    {
        var mixer = new AudioMixer();
        var clip = new AudioClip("slow", new float[10], sampleRate: 22050);
        Assert.Throws<ArgumentException>(() => mixer.CreateChannel("sfx").PlayOneShot(clip));
    }

    [Fact]
    public void StopAllSilencesEveryChannel()
    {
        var mixer = new AudioMixer();
        var music = mixer.CreateChannel("music");
        music.Clip = Constant(0.2f, 100_000);
        music.Loop = true;
        music.Play();
        mixer.CreateChannel("sfx").PlayOneShot(Constant(0.2f, 100_000));
        MixOnce(mixer, 256);

        mixer.StopAll();
        // This stretch is mixed but not checked, which leaves StopAll up to 1024 samples to bring
        // the voices to silence.
        MixOnce(mixer, 1024);

        Assert.Equal(0, mixer.ActiveVoiceCount);
        Assert.All(MixOnce(mixer, 256), s => Assert.Equal(0f, s));
    }
}
