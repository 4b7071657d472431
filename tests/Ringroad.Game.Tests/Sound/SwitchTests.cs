/*
 * Tests how the sound manager's switches drive volume and mute, from the state at start through
 * animated and immediate changes to a switch reversed in mid-fade. A switched-off channel must end
 * at volume zero and muted, a switched-on one at its full volume and unmuted. The last test leaves
 * the manager out and expects the calls to have no effect.
 */
namespace Ringroad.Game.Tests.Sound;

public sealed class SwitchTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void SoundOffAtStartEndsMutedAtZeroAfterHalfASecondInAnyTimeScale(float timeScale)
    {
        using var scene = new SoundScene(soundOn: false);
        scene.Host.Clock.TimeScale = timeScale;
        // The manager is made after the time scale is set, so its opening fade runs wholly under
        // that scale, even at 0.
        scene.WithManager();

        scene.Seconds(0.25f);
        Assert.InRange(scene.Effects.Volume, 0.3f, 0.7f);
        Assert.False(scene.Effects.Mute);
        scene.Seconds(0.3f);

        Assert.Equal((0f, true), (scene.Effects.Volume, scene.Effects.Mute));
        Assert.Equal((0.7f, false), (MathF.Round(scene.Music.Volume, 3), scene.Music.Mute));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnimationASwitchActsAtOnce(bool music)
    {
        using var scene = new SoundScene().WithManager();
        scene.Seconds(0.6f);
        var channel = music ? scene.Music : scene.Effects;
        float full = music ? AnimationConfig.VolumeMusicPlayer : AnimationConfig.VolumeSoundPlayer;

        if (music) scene.Manager.DisableMusic(false); else scene.Manager.DisableSound(false);
        Assert.Equal((0f, true), (channel.Volume, channel.Mute));

        if (music) scene.Manager.EnableMusic(false); else scene.Manager.EnableSound(false);
        // No time is stepped between call and check, so a fade of even one frame would fail here.
        Assert.Equal((full, false), (channel.Volume, channel.Mute));
    }

    [Fact]
    public void SwitchingOnDuringAFadeOutStopsItWhereItIsAndNeverMutes()
    {
        using var scene = new SoundScene().WithManager();
        scene.Seconds(0.6f);

        scene.Manager.SetStateSound(false);
        scene.Seconds(0.25f);
        float midway = scene.Effects.Volume;
        scene.Manager.SetStateSound(true);
        // No frame has run yet, so a jump to full or to zero would show here.
        Assert.Equal(midway, scene.Effects.Volume);
        scene.Seconds(0.6f);

        // 0.6 s outlasts the rest of the half-second fade-out; had it kept running, the channel
        // would now be muted at zero.
        Assert.Equal((1f, false), (scene.Effects.Volume, scene.Effects.Mute));
    }

    [Fact]
    public void TheFrontDoesNothingWithoutAManager()
    {
        using var scene = new SoundScene();
        var caller = scene.AddRegister([new(SoundId.TapOnButton, SoundScene.Level("tap", 0.5f))]);

        caller.PlayAudioSound(SoundId.TapOnButton);
        caller.PlayAudioMusic(MusicId.Background, true, true);
        SoundExtensions.SetStateMusic(false);
        SoundExtensions.SetStateSound(false);

        Assert.Empty(scene.Host.Audio.Channels);
    }
}
