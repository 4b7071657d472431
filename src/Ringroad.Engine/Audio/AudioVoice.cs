namespace Ringroad.Engine.Audio;

/// <summary>One playing instance of a clip. Pooled by the mixer; never handed out.</summary>
internal sealed class AudioVoice
{
    public AudioClip? Clip;

    /// <summary>Null while the clip is still being synthesised.</summary>
    public float[]? Samples;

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
