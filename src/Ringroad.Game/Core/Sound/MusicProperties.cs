using Ringroad.Engine.Audio;

namespace Ringroad.Game;

/// <summary>One music clip registered under its identifier.</summary>
public sealed class MusicProperties
{
    public MusicId MusicId;
    public AudioClip clip;

    public MusicProperties(MusicId musicId, AudioClip clip)
    {
        MusicId = musicId;
        this.clip = clip;
    }
}
