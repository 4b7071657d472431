/*
 * Checks how the sound manager picks, keeps and drops effect clips, mostly by listening to the
 * mixed output. Clips reach the manager either through a register object, which adds its entries
 * when enabled, or by direct calls. They are held in lists keyed by the number of the sound id,
 * and a clip listed twice is twice as likely to be picked.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Game.Tests.Sound;

public sealed class EffectTests
{
    /// <summary>
    /// The two clips have constant levels of opposite sign, so the sign of one mixed sample tells
    /// which of them sounded.
    /// </summary>
    private static readonly AudioClip High = SoundScene.Level("high", 0.5f);
    private static readonly AudioClip Low = SoundScene.Level("low", -0.5f);

    /// <summary>Plays the effect <paramref name="plays"/> times, each mixed to its end, and counts which clip sounded.</summary>
    private static (int high, int low, int silent) Play(SoundScene scene, SoundId id, int plays)
    {
        var buffer = new float[64];
        int high = 0, low = 0, silent = 0;
        for (int i = 0; i < plays; i++)
        {
            scene.Manager.PlaySound(id);
            scene.Host.Audio.Mix(buffer);
            // A threshold of 0.1 separates silence from the clips' level of 0.5 and leaves room
            // for a volume below full.
            if (buffer[0] > 0.1f) high++;
            else if (buffer[0] < -0.1f) low++;
            else silent++;
        }
        return (high, low, silent);
    }

    [Fact]
    public void TwoClipsUnderTapOnButtonAreChosenAtRandom()
    {
        using var scene = new SoundScene(seed: 7).WithManager();
        scene.AddRegister([new(SoundId.TapOnButton, High), new(SoundId.TapOnButton, Low)]);

        var (high, low, silent) = Play(scene, SoundId.TapOnButton, 200);

        Assert.Equal(0, silent);
        // The fixed seed makes the picks repeatable. An even choice gives about 100 of 200 with a
        // standard deviation near 7, so these bounds lie some four deviations out.
        Assert.InRange(high, 70, 130);
        Assert.Equal(200, high + low);
    }

    [Fact]
    public void ARegisterDisabledWithoutAutomaticClearKeepsItsClipsAndReEnablingDoublesTheirWeight()
    {
        using var scene = new SoundScene(seed: 7).WithManager();
        var twice = scene.AddRegister([new(SoundId.TapOnButton, High)]);
        scene.AddRegister([new(SoundId.TapOnButton, Low)]);

        twice.GameObject.SetActive(false);
        // Disabling leaves both entries in place; enabling again adds High a second time, making
        // three.
        Assert.Equal(2, scene.Manager._SoundDictionary[(int)SoundId.TapOnButton].Count);
        twice.GameObject.SetActive(true);

        var (high, low, _) = Play(scene, SoundId.TapOnButton, 300);
        // High now holds two of three entries, so about 200 of 300 plays are expected.
        Assert.InRange(high, 170, 230);
        Assert.Equal(300, high + low);
    }

    [Fact]
    public void AnAutomaticRegisterTakesItsClipsBackWhenDisabled()
    {
        using var scene = new SoundScene().WithManager();
        var register = scene.AddRegister([new(SoundId.Coins, High)], [new(MusicId.Background, Low)], automaticClear: true);

        register.GameObject.SetActive(false);

        // The key goes together with its last clip, and playing an id that has no key is simply
        // silent.
        Assert.False(scene.Manager._SoundDictionary.ContainsKey((int)SoundId.Coins));
        Assert.False(scene.Manager._MusicDictionary.ContainsKey((int)MusicId.Background));
        Assert.Equal((0, 0, 3), Play(scene, SoundId.Coins, 3));
    }

    [Fact]
    public void RemovingTakesOutOneOccurrenceOfTheClip()
    {
        using var scene = new SoundScene().WithManager();
        var entry = new SoundProperties(SoundId.Stars, High);
        scene.Manager.RegisterSound(entry);
        scene.Manager.RegisterSound(entry);

        scene.Manager.RemoveSound(entry);
        Assert.Single(scene.Manager._SoundDictionary[(int)SoundId.Stars]);
        scene.Manager.RemoveSound(entry);
        Assert.False(scene.Manager._SoundDictionary.ContainsKey((int)SoundId.Stars));
    }

    [Fact]
    public void EffectsOverlapAndAreSilentWhileSoundIsOff()
    {
        using var scene = new SoundScene().WithManager();
        // At 4096 samples the first voice is still sounding when the second starts, and nothing is
        // mixed between the two.
        scene.Manager.RegisterSound(new SoundProperties(SoundId.Coins, SoundScene.Level("long", 0.5f, 4096)));

        scene.Manager.PlaySound(SoundId.Coins);
        scene.Manager.PlaySound(SoundId.Coins);
        Assert.Equal(2, scene.Effects.VoiceCount);

        // The argument is the wanted state, not a confirmation of the name: false switches sound
        // off.
        scene.Manager.DisableSound(false);
        scene.Host.Audio.Mix(new float[512]); // the mixer ramps a mute over a few milliseconds
        var buffer = new float[64];
        scene.Host.Audio.Mix(buffer);
        Assert.All(buffer, s => Assert.Equal(0f, s, 3));
    }
}
