/*
 * Checks how a channel's controls act on the mixed samples, using constant or rising clips so that
 * any jump shows up in the output. Nothing here plays in real time: the position moves on only
 * when a test mixes a block, so block sizes serve as the clock. Most tests set up a channel,
 * change one control, mix again and compare the samples with the channel's state. The state may
 * change at once while the sound still needs a short ramp, so several tests mix one more block
 * before they count the mixer's voices.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Engine.Tests.Audio.TestClips;

namespace Ringroad.Engine.Tests.Audio;

public class AudioChannelTests
{
    private const float Level = 0.5f;
    /// <summary>
    /// The cast drops any fraction; from this index on, a block that began with a volume change
    /// must have settled. It has to stay below the 1024 samples the tests mix.
    /// </summary>
    private static readonly int RampSamples = (int)(AudioClip.DefaultSampleRate * AudioMixer.VolumeRampSeconds);

    public static TheoryData<string> Silencers => new() { "volume", "mute", "master", "pause", "stop" };

    /// <summary>
    /// Applies one of the Silencers by name. An unknown name changes nothing, and the ramp test
    /// would then fail because the loop keeps sounding.
    /// </summary>
    private static void Silence(AudioMixer mixer, AudioChannel channel, string how)
    {
        switch (how)
        {
            case "volume": channel.Volume = 0f; break;
            case "mute": channel.Mute = true; break;
            case "master": mixer.MasterVolume = 0f; break;
            case "pause": channel.Pause(); break;
            case "stop": channel.Stop(); break;
        }
    }

    private static (AudioMixer Mixer, AudioChannel Channel) PlayingLoop(float level = Level)
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = Constant(level, 10_000);
        channel.Loop = true;
        channel.Play();
        // Mixes one block so that the caller's next block starts from a settled level and not from
        // the start of playback.
        MixOnce(mixer, 1024);
        return (mixer, channel);
    }

    [Theory]
    [MemberData(nameof(Silencers))]
    public void SilencingRampsDownOverAFewMillisecondsInsteadOfClicking(string how)
    {
        var (mixer, channel) = PlayingLoop();
        Silence(mixer, channel, how);

        var output = MixOnce(mixer, 1024);

        Assert.True(output[0] > Level * 0.9f, "the ramp starts from the old level");
        for (var i = 1; i < output.Length; i++)
        {
            Assert.True(output[i] <= output[i - 1], $"rises at {i}");
            // An even ramp from Level to zero drops by Level / RampSamples per sample; the small
            // extra allows for float rounding.
            Assert.True(output[i - 1] - output[i] <= Level / RampSamples + 1e-5f, $"steps at {i}");
        }
        Assert.All(output[RampSamples..], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void RaisingTheVolumeRampsUpToTheNewLevel()
    {
        var (mixer, channel) = PlayingLoop();
        channel.Volume = 0.2f;
        MixOnce(mixer, 1024);
        channel.Volume = 1f;

        var output = MixOnce(mixer, 1024);

        // The old level is 0.2 * 0.5 = 0.1, and the first sample may already include a step of the
        // ramp.
        Assert.InRange(output[0], 0.1f, 0.11f);
        Assert.All(output[RampSamples..], s => Assert.Equal(Level, s, tolerance: 1e-6f));
        for (var i = 1; i < output.Length; i++)
            Assert.True(output[i] >= output[i - 1]);
    }

    [Fact]
    public void StopEndsPlayingAtOnceAndFreesTheVoiceAfterItsRamp()
    {
        var (mixer, channel) = PlayingLoop();
        channel.PlayOneShot(Constant(Level, 10_000));

        channel.Stop();

        Assert.False(channel.IsPlaying);
        // The channel lets go of its voices at once, although the mixer still needs the next block
        // to ramp them out.
        Assert.Equal(0, channel.VoiceCount);
        Assert.Equal(0, channel.TimeSamples);
        MixOnce(mixer, 1024);
        Assert.Equal(0, mixer.ActiveVoiceCount);
    }

    [Fact]
    public void PauseHoldsThePositionAndUnPauseCarriesOn()
    {
        var (mixer, channel) = PlayingLoop();
        channel.Pause();
        Assert.False(channel.IsPlaying);
        MixOnce(mixer, 1024); // ramp out
        // Read after the ramp block, because the position may still move while the sound fades
        // out.
        var held = channel.TimeSamples;

        MixOnce(mixer, 1024);
        MixOnce(mixer, 1024);
        Assert.Equal(held, channel.TimeSamples);
        // A paused voice stays with the mixer, unlike a stopped one, so it can carry on from the
        // held position.
        Assert.Equal(1, mixer.ActiveVoiceCount);

        channel.UnPause();
        Assert.True(channel.IsPlaying);
        var output = MixOnce(mixer, 1024);
        Assert.Equal(held + 1024, channel.TimeSamples);
        Assert.Equal(0f, output[0], tolerance: 1e-2f); // ramps back in from silence
        Assert.Equal(Level, output[^1], tolerance: 1e-6f);
    }

    [Fact]
    public void OneShotStartedWhilePausedWaitsForUnPause()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("sfx");
        channel.Pause();
        channel.PlayOneShot(Constant(0.1f, 5000));

        Assert.All(MixOnce(mixer, 512), s => Assert.Equal(0f, s));
        channel.UnPause();
        Assert.Equal(0.1f, MixOnce(mixer, 512)[^1], tolerance: 1e-6f);
    }

    [Fact]
    public void PlayRestartsFromTheBeginningAndReplacesTheMainClip()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Clip = Ramp(10_000);
        channel.Play();
        MixOnce(mixer, 3000);

        channel.Play();
        Assert.Equal(0, channel.TimeSamples);
        MixOnce(mixer, 1024);

        // The replaced voice has had a whole block to ramp out, so only the restarted one is left.
        Assert.Equal(1, channel.VoiceCount);
        Assert.Equal(1, mixer.ActiveVoiceCount);
        Assert.Equal(1024, channel.TimeSamples);
    }

    [Fact]
    public void PlayWithoutAClipDoesNothing()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        channel.Play();
        Assert.False(channel.IsPlaying);
        Assert.Equal(0, mixer.ActiveVoiceCount);
    }

    [Fact]
    public void SettingTimeSeeksTheMainClip()
    {
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("music");
        var clip = Ramp(44_100, 0.00001f);
        channel.Clip = clip;
        channel.Play();

        channel.Time = 0.5f;
        var output = MixOnce(mixer, 4);

        // Mixing has already moved the position on by 4, so taking them off gives the seek target:
        // 0.5 s * 44,100 = 22,050.
        Assert.Equal(22_050, channel.TimeSamples - 4);
        Assert.Equal(clip.Samples[22_050], output[0], tolerance: 1e-6f);
        Assert.Equal((22_050 + 4) / 44_100f, channel.Time, tolerance: 1e-5f);
    }

    [Fact]
    public void FadeOutMovesSmoothlyToSilenceThenStops()
    {
        var (mixer, channel) = PlayingLoop();
        channel.FadeTo(0f, 0.1f, stopWhenDone: true);

        var heard = new List<float>();
        var buffer = new float[441]; // 10 ms
        // The fade lasts 0.1 s, or 4410 samples, which is ten buffers; the last two leave room for
        // the stop to take effect.
        for (var i = 0; i < 12; i++)
        {
            mixer.Mix(buffer);
            heard.AddRange(buffer);
        }

        // The fade itself falls by about 0.5 / 4410 = 0.00011 per sample, well under the limit of
        // 0.001.
        for (var i = 1; i < heard.Count; i++)
            Assert.True(heard[i] <= heard[i - 1] && heard[i - 1] - heard[i] < 0.001f, $"step at {i}");
        Assert.Equal(Level * 0.5f, heard[2205], tolerance: 1e-2f); // halfway through the fade
        Assert.Equal(0f, heard[^1]);
        Assert.False(channel.IsPlaying);
        Assert.False(channel.IsFading);
        Assert.Equal(0, mixer.ActiveVoiceCount);
    }

    [Fact]
    public void SettingVolumeCancelsAFade()
    {
        var (mixer, channel) = PlayingLoop();
        channel.FadeTo(0f, 1f);
        MixOnce(mixer, 4410);

        channel.Volume = 0.8f;
        // Together with the 4410 samples before it, this runs past the end of the one-second fade,
        // so a fade still active would have pulled the volume to 0.
        MixOnce(mixer, 44_100);

        Assert.False(channel.IsFading);
        Assert.Equal(0.8f, channel.Volume);
    }
}
