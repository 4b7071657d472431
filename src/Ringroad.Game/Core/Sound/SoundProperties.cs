using Ringroad.Engine.Audio;

namespace Ringroad.Game;

/// <summary>One effect clip registered under its identifier.</summary>
public sealed class SoundProperties
{
    public SoundId SoundId;
    public AudioClip clip;

    public SoundProperties(SoundId soundId, AudioClip clip)
    {
        SoundId = soundId;
        this.clip = clip;
    }
}
