/*
 * Checks how the manager changes the clip on its music channel. A change fades the old clip out
 * over about half a second, swaps, and fades the new one in over about as long, so the tests step
 * the clock to points inside and just past those fades. PlayingFirst supplies the usual start, and
 * playback position moves only when audio is mixed, not when time passes.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Game.Tests.Sound;

public sealed class MusicSwapTests
{
    private static readonly AudioClip First = SoundScene.Level("loop", 0.1f, 4096);
    /// <summary>
    /// Shares its name with First but is another object, so a check by reference shows which of the
    /// two is on the channel.
    /// </summary>
    private static readonly AudioClip SameName = SoundScene.Level("loop", 0.2f, 4096);
    private static readonly AudioClip Other = SoundScene.Level("other", 0.3f, 4096);

    /// <summary>A channel playing <see cref="First"/> at full music volume, partway through it.</summary>
    private static SoundScene PlayingFirst()
    {
        var scene = new SoundScene().WithManager();
        scene.Manager.RegisterMusic(new MusicProperties(MusicId.Background, First));
        scene.Manager.PlayMusic(MusicId.Background, true, true);
        scene.Seconds(1.2f);
        // The channel keeps playing the clip it was given, while the next PlayMusic can find only
        // the clip that the test registers itself.
        scene.Manager.RemoveMusic(new MusicProperties(MusicId.Background, First));
        scene.Host.Audio.Mix(new float[1000]);
        return scene;
    }

    /// <summary>
    /// Only the same name without a reset leaves the music alone. Names decide, not objects, and a
    /// reset forces the swap even when the names match.
    /// </summary>
    public static TheoryData<string, bool, bool> Replays => new()
    {
        // next clip, IsReset, does the music change
        { "same name", false, false },
        { "same name", true, true },
        { "other", false, true },
        { "other", true, true },
    };

    [Theory]
    [MemberData(nameof(Replays))]
    public void AClipOfTheSameNameGoesOnUndisturbedUnlessReset(string next, bool isReset, bool changes)
    {
        using var scene = PlayingFirst();
        var clip = next == "other" ? Other : SameName;
        scene.Manager.RegisterMusic(new MusicProperties(MusicId.Background, clip));

        scene.Manager.PlayMusic(MusicId.Background, true, isReset);
        scene.Seconds(0.25f);

        if (!changes)
        {
            Assert.Same(First, scene.Music.Clip);
            // Still at the 1000 samples mixed during preparation: the clip was not restarted.
            Assert.Equal(1000, scene.Music.TimeSamples);
            Assert.Equal(AnimationConfig.VolumeMusicPlayer, scene.Music.Volume, 3);
            return;
        }
        Assert.Same(First, scene.Music.Clip);
        // A quarter of a second is about halfway through the fade-out, so the old clip is still
        // there at reduced volume.
        Assert.InRange(scene.Music.Volume, 0.2f, 0.5f);
        scene.Seconds(0.3f);
        Assert.Same(clip, scene.Music.Clip);
        Assert.Equal(0, scene.Music.TimeSamples);
        Assert.True(scene.Music.IsPlaying);
        scene.Seconds(0.55f);
        Assert.Equal(AnimationConfig.VolumeMusicPlayer, scene.Music.Volume, 3);
    }

    [Fact]
    public void TheSwapRunsInGameTime()
    {
        using var scene = PlayingFirst();
        scene.Manager.RegisterMusic(new MusicProperties(MusicId.Background, Other));
        // At half speed the waits count half: 0.8 seconds is 0.4 of game time, before the swap;
        // 1.1 is 0.55, just after it; 2.1 is 1.05, when the fade-in is over.
        scene.Host.Clock.TimeScale = 0.5f;

        scene.Manager.PlayMusic(MusicId.Background, false, true);
        scene.Seconds(0.8f);
        Assert.Same(First, scene.Music.Clip);
        Assert.InRange(scene.Music.Volume, 0.05f, 0.3f);

        scene.Seconds(0.3f);
        Assert.Same(Other, scene.Music.Clip);
        Assert.False(scene.Music.Loop);
        Assert.InRange(scene.Music.Volume, 0f, 0.3f);

        scene.Seconds(1.0f);
        Assert.Equal(AnimationConfig.VolumeMusicPlayer, scene.Music.Volume, 3);
    }

    [Fact]
    public void MusicSwitchedOffStillChangesAndStartsTheClipOnTheMutedChannel()
    {
        // Switching music off only mutes the channel. The clip is still changed and started, so
        // switching it on again is heard without another PlayMusic.
        using var scene = new SoundScene(musicOn: false).WithManager();
        scene.Manager.RegisterMusic(new MusicProperties(MusicId.Background, Other));
        scene.Seconds(0.6f);

        scene.Manager.PlayMusic(MusicId.Background, true, true);
        scene.Seconds(1.2f);

        Assert.Same(Other, scene.Music.Clip);
        Assert.True(scene.Music.IsPlaying);
        Assert.True(scene.Music.Mute);

        scene.Manager.SetStateMusic(true);
        Assert.False(scene.Music.Mute);
    }

    [Fact]
    public void MusicWithoutClipsDoesNothing()
    {
        using var scene = new SoundScene().WithManager();
        scene.Seconds(0.6f);

        scene.Manager.PlayMusic(MusicId.Background, true, true);
        scene.Seconds(1.2f);

        Assert.Null(scene.Music.Clip);
        // With no clip to change to, no fade may begin either, or the channel would be left quiet.
        Assert.Equal(AnimationConfig.VolumeMusicPlayer, scene.Music.Volume, 3);
    }

    [Fact]
    public void StopMusicFadesOutThenStops()
    {
        using var scene = PlayingFirst();

        scene.Manager.StopMusic();
        // Halfway through the fade the clip must still run; the stop comes only when the volume
        // has reached zero.
        scene.Seconds(0.25f);
        Assert.True(scene.Music.IsPlaying);
        scene.Seconds(0.3f);

        Assert.False(scene.Music.IsPlaying);
        Assert.Equal(0f, scene.Music.Volume);
    }
}
