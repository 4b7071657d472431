/*
 * Checks that both audio channels fade out when the host is paused and come back as the music and
 * sound switches ask, and that a music change interrupted midway still ends with the new clip
 * playing. Each test builds a SoundScene with the application manager made before the sound
 * manager, registers one clip, then alternates calls with stepped time. The assertions read
 * volume, mute, clip and play state straight from the channels.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Game.Tests.Sound;

public sealed class PauseTests
{
    /// <summary>
    /// One shared instance, so Assert.Same can tell that a channel holds this very clip.
    /// </summary>
    private static readonly AudioClip Loop = SoundScene.Level("loop", 0.1f, 4096);

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheBackgroundFadesBothChannelsOutAndComingBackFollowsTheSwitches(bool musicOn, bool soundOn)
    {
        using var scene = new SoundScene(soundOn, musicOn).WithApplicationManager().WithManager();
        scene.Manager.RegisterMusic(new MusicProperties(MusicId.Background, Loop));
        scene.Manager.PlayMusic(MusicId.Background, true, true);
        scene.Seconds(1.2f);

        scene.Host.SetPaused(true);
        // Game time stands still from here on, so the fades checked below have to run on unscaled
        // time.
        Assert.Equal(0f, scene.Host.Clock.TimeScale);
        scene.Seconds(0.25f);
        // With both switches on, this shows that the fades are still under way after 0.25 s; a
        // switched-off channel is muted anyway, so those cases pass here.
        Assert.False(scene.Music.Mute && scene.Effects.Mute && musicOn && soundOn);
        scene.Seconds(0.3f);

        Assert.Equal((0f, true), (scene.Music.Volume, scene.Music.Mute));
        Assert.Equal((0f, true), (scene.Effects.Volume, scene.Effects.Mute));

        scene.Host.SetPaused(false);
        scene.Seconds(0.6f);

        // Rounding absorbs the float error of the fade; full volume is 0.7 for music and 1 for
        // effects.
        Assert.Equal((musicOn ? 0.7f : 0f, !musicOn), (MathF.Round(scene.Music.Volume, 3), scene.Music.Mute));
        Assert.Equal((soundOn ? 1f : 0f, !soundOn), (MathF.Round(scene.Effects.Volume, 3), scene.Effects.Mute));
        Assert.Same(Loop, scene.Music.Clip);
        Assert.True(scene.Music.IsPlaying);
    }

    public static TheoryData<string> Cuts => new() { "pause", "later PlayMusic", "music switched on" };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void AMusicChangeCutShortStillLeavesTheNewClipPlaying(string cut)
    {
        using var scene = new SoundScene().WithApplicationManager().WithManager();
        scene.Manager.RegisterMusic(new MusicProperties(MusicId.Background, Loop));
        scene.Seconds(0.6f);
        scene.Manager.PlayMusic(MusicId.Background, true, true);
        scene.Seconds(0.2f);
        // 0.2 s into the change the channel holds no clip, so each cut below lands before the new
        // one is put in.
        Assert.Null(scene.Music.Clip);

        switch (cut)
        {
            case "pause":
                scene.Host.SetPaused(true);
                // The clip must go in during the pause, although the channel stays silent and
                // muted.
                scene.Seconds(1f);
                Assert.Same(Loop, scene.Music.Clip);
                Assert.True(scene.Music.IsPlaying);
                Assert.Equal((0f, true), (scene.Music.Volume, scene.Music.Mute));
                scene.Host.SetPaused(false);
                break;
            case "later PlayMusic":
                scene.Manager.PlayMusic(MusicId.Background, true, false);
                // No frame has run since the call, so without animation the volume has to be full
                // at once.
                Assert.Equal(AnimationConfig.VolumeMusicPlayer, scene.Music.Volume, 3);
                break;
            case "music switched on":
                // Music is on already, so this repeats the current state while the change is
                // pending.
                scene.Manager.SetStateMusic(true);
                break;
        }
        scene.Seconds(0.6f);

        Assert.Same(Loop, scene.Music.Clip);
        Assert.True(scene.Music.Loop);
        Assert.True(scene.Music.IsPlaying);
        Assert.False(scene.Music.Mute);
        Assert.Equal(AnimationConfig.VolumeMusicPlayer, scene.Music.Volume, 3);
    }
}
