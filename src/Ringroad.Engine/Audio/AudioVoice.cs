namespace Ringroad.Engine.Audio;

/// <summary>One playing instance of a clip. Pooled by the mixer; never handed out.</summary>
internal sealed class AudioVoice
{
    public AudioClip? Clip;

    /// <summary>Null while the clip is still being synthesised.</summary>
    public float[]? Samples;

    /// <summary>A streamed clip's own stream, opened when its source is ready; its pass length.</summary>
    public SoundStream? Stream;
    public int StreamLength;

    /// <summary>Set when <see cref="Position"/> was moved: the stream is opened again and run on to it.</summary>
    public bool StreamSeek;

    public AudioChannel? Channel;
    public int Position;
    public bool IsOneShot;
    public float VolumeScale;

    /// <summary>Gain applied at the end of the last mixed buffer; ramps start from here.</summary>
    public float Gain;

    /// <summary>Stopped: ramps out over the next buffer, then frees.</summary>
    public bool Releasing;

    public bool Active;
    public long StartOrder;

    /// <summary>Bumped on every reuse, so a channel can tell its voice was recycled.</summary>
    public int Generation;

    public void Reset()
    {
        Clip = null;
        Samples = null;
        Stream = null;
        StreamLength = 0;
        StreamSeek = false;
        Channel = null;
        Position = 0;
        IsOneShot = false;
        VolumeScale = 1f;
        Gain = 0f;
        Releasing = false;
        Active = false;
        Generation++;
    }
}
