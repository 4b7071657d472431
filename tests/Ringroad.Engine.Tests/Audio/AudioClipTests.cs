/*
 * Checks that a clip built from a generator makes its samples once, on demand and away from the
 * mixing thread. Playing or prewarming starts the work, and a voice stays silent at position 0
 * until the samples are there. The tests await Prewarm before they mix again, which makes the
 * outcome independent of thread timing. The waits have time limits, so a stuck generator fails a
 * test and does not hang it.
 */
using Ringroad.Engine.Audio;
using static Ringroad.Engine.Tests.Audio.TestClips;

namespace Ringroad.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public async Task LazyClipIsNotSynthesisedUntilPlayedAndThenOnlyOnce()
    {
        var calls = 0;
        var clip = new AudioClip("lazy", () =>
        {
            // The generator may run on another thread, so the count is raised atomically.
            Interlocked.Increment(ref calls);
            return Enumerable.Repeat(0.25f, 1000).ToArray();
        });
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("sfx");
        channel.Clip = clip;
        // Assigning the clip and mixing must not start the generator; only playing does.
        MixOnce(mixer, 256);
        Assert.Equal(0, calls);
        Assert.False(clip.IsLoaded);

        channel.Play();
        channel.PlayOneShot(clip);
        await clip.Prewarm().WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(1, calls);
        Assert.True(clip.IsLoaded);
        // Play and PlayOneShot each add a voice at 0.25, and the mix sums them to 0.5.
        Assert.Equal(0.5f, MixOnce(mixer, 256)[0], tolerance: 1e-6f);
        Assert.Equal(1000 / 44_100f, clip.Length, tolerance: 1e-6f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public async Task VoiceWaitsSilentlyForItsClipThenStartsFromTheBeginning()
    {
        using var gate = new ManualResetEventSlim();
        // The samples start at 0.0001 and keep rising, so both silence and a skipped beginning
        // would show in the comparison.
        var samples = Enumerable.Range(1, 2000).Select(i => i * 0.0001f).ToArray();
        var clip = new AudioClip("slow", () =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            return samples;
        });
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("sfx");
        channel.Clip = clip;

        channel.Play();
        var waiting = MixOnce(mixer, 512);
        Assert.All(waiting, s => Assert.Equal(0f, s));
        Assert.True(channel.IsPlaying);
        // Time spent waiting must not count as played, or the start of the clip would be lost.
        Assert.Equal(0, channel.TimeSamples);

        gate.Set();
        await clip.Prewarm().WaitAsync(TimeSpan.FromSeconds(10));
        var output = MixOnce(mixer, 512);
        Assert.Equal(samples[..512], output);
    }

    [Fact]
    public async Task ConcurrentLoadsSynthesiseOnceAndShareOneArray()
    {
        var calls = 0;
        var clip = new AudioClip("shared", () =>
        {
            Interlocked.Increment(ref calls);
            // Keeps the generator busy long enough for other loads to arrive while it is still
            // running.
            Thread.Sleep(20);
            return new float[100];
        });

        // Even indexes read Samples directly and odd ones go through Prewarm, so both ways of
        // loading compete.
        var loads = Enumerable.Range(0, 16).Select(i => i % 2 == 0
            ? Task.Run(() => clip.Samples)
            : clip.Prewarm().ContinueWith(_ => clip.Samples, TaskScheduler.Default));
        var results = await Task.WhenAll(loads).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(1, calls);
        Assert.All(results, r => Assert.Same(results[0], r));
    }

    [Fact]
    public async Task PrewarmReturnsOneTaskAndCompletedOnceLoaded()
    {
        var clip = new AudioClip("warm", () => new float[10]);
        var first = clip.Prewarm();
        Assert.Same(first, clip.Prewarm());
        await first.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(clip.Prewarm().IsCompletedSuccessfully);
        // A clip built from a ready array has nothing to generate, so its task is complete from
        // the start.
        Assert.True(new AudioClip("eager", new float[10]).Prewarm().IsCompletedSuccessfully);
    }

    [Fact]
    public async Task ClipWhoseGeneratorFailsIsDroppedByTheMixer()
    {
        var calls = 0;
        var clip = new AudioClip("broken", () =>
        {
            Interlocked.Increment(ref calls);
            throw new InvalidOperationException("no");
        });
        var mixer = new AudioMixer();
        var channel = mixer.CreateChannel("sfx");
        channel.Clip = clip;
        channel.Play();

        // Waits until the generator has failed, so that the next mix meets a failed clip and not a
        // pending one.
        await Assert.ThrowsAsync<InvalidOperationException>(() => clip.Prewarm().WaitAsync(TimeSpan.FromSeconds(10)));
        MixOnce(mixer, 256);

        Assert.True(clip.HasFailed);
        Assert.False(clip.IsLoaded);
        Assert.False(channel.IsPlaying);
        Assert.Equal(0, mixer.ActiveVoiceCount);

        channel.Play();
        MixOnce(mixer, 256);
        Assert.Throws<InvalidOperationException>(clip.EnsureLoaded);
        Assert.Equal(1, calls); // not retried on every play
        Assert.Equal(0, mixer.ActiveVoiceCount);
    }
}
