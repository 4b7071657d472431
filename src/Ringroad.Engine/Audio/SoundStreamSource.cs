namespace Ringroad.Engine.Audio;

/// <summary>What a streamed clip plays: a length for one pass and a way to start a stream at its beginning.</summary>
public abstract class SoundStreamSource
{
    /// <summary>Samples in one pass (a loop's length).</summary>
    public abstract int LengthSamples { get; }

    /// <summary>A new stream from the start of a pass; cheap enough to call when a voice starts.</summary>
    public abstract SoundStream Open();
}
