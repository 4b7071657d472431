/*
 * Checks how a second notice behaves while the first still shows, in what is seen and in what is
 * heard. The constructor adds a sound manager and a register with one notice clip to the message
 * scene, and SoundHeard mixes audio to tell whether a new play began.
 */
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Game.Tests.Sound;

namespace Ringroad.Game.Tests.Messages;

public sealed class NoticeTests : IDisposable
{
    private readonly MessageScene _scene = new();
    private readonly float[] _buffer = new float[64];

    public NoticeTests()
    {
        GameSettings.IsSoundOn = true;
        var sound = new GameObject("SoundManager");
        sound.SetActive(false);
        sound.AddComponent<SoundManager>();
        sound.SetActive(true);
        // The register's object stays inactive until both item lists are set, so it first becomes
        // active with its clips in place, after the sound manager.
        var go = new GameObject("SoundRegister");
        go.SetActive(false);
        var register = go.AddComponent<SoundRegister>();
        register.soundItems = [new(SoundId.NoticeMissionCompleted, SoundScene.Level("notice", 0.5f))];
        register.musicItems = [];
        go.SetActive(true);
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>Mixes one buffer; the notice clip is exactly that long, so each call hears only new plays.</summary>
    private bool SoundHeard()
    {
        _scene.Host.Audio.Mix(_buffer);
        return _buffer[0] > 0.1f;
    }

    [Fact]
    public void ANoticeWhileOneShowsChangesTextAndIconWithoutASecondSound()
    {
        var icon = new Sprite(new SpriteRecipe(8, 8, "test-icon"));

        _scene.Manager.ShowNotice("Mission complete!", null);
        Assert.True(SoundHeard());
        _scene.Step(1f);
        _scene.Manager.ShowNotice("Another one!", icon);

        Assert.False(SoundHeard());
        Assert.Equal("Another one!", _scene.View._NoticeText!.Text);
        Assert.Same(icon, _scene.View._NoticeIcon!.Sprite);
        // The second notice restarts the time. It came 1 s after the first, still shows 1.9 s
        // later and is gone at 2.1 s; on the first notice's time it would have closed about 1 s
        // after the change.
        _scene.Step(1.9f);
        Assert.True(_scene.View._TransformNoticeHud!.GameObject.ActiveInHierarchy);
        _scene.Step(0.2f);
        Assert.False(_scene.View._TransformNoticeHud.GameObject.ActiveInHierarchy);

        // With the panel closed a notice sounds again, so the silence above came from the open
        // panel and not from a sound that plays once.
        _scene.Manager.ShowNotice("Again", null);
        Assert.True(SoundHeard());
    }
}
