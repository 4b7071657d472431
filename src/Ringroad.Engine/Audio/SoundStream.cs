namespace Ringroad.Engine.Audio;

/// <summary>
/// A sound made as it plays, a buffer at a time, instead of kept whole in memory: the music. One
/// instance per playing voice; it runs on without end (a pass is <see cref="SoundStreamSource.LengthSamples"/> long).
/// </summary>
public abstract class SoundStream
{
    /// <summary>Writes the next samples over <paramref name="destination"/> and moves on by its length.</summary>
    public abstract void Read(Span<float> destination);

    /// <summary>Moves on by <paramref name="count"/> samples without handing them out.</summary>
    public virtual void Skip(long count)
    {
        Span<float> scratch = stackalloc float[512];
        while (count > 0)
        {
            int n = (int)Math.Min(count, scratch.Length);
            Read(scratch[..n]);
            count -= n;
        }
    }
}
