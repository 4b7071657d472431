using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

/// <summary>Synthesises the catalogue once for all of its tests (the music is only prepared: it streams).</summary>
public sealed class SoundBankFixture
{
    public SoundBankFixture()
    {
        Effects = SoundBank.CreateEffects();
        Music = SoundBank.MusicBackground();
        Task.WaitAll([.. Effects.Select(c => c.Prewarm()), Music.Prewarm()]);
    }

    public IReadOnlyList<AudioClip> Effects { get; }

    public AudioClip Music { get; }

    public AudioClip Effect(string name) => Effects.Single(c => c.Name == name);
}
