/*
 * Builds the whole WAV image, header then samples, in one array and hands it to the stream in a
 * single write. The clip overload and WriteFile both end up there; a stream passed in by the
 * caller is left open.
 */
using System.Buffers.Binary;

namespace Ringroad.Engine.Audio;

/// <summary>Writes mono 16-bit PCM WAV, for listening to clips outside the game and for tools.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;

    public static void Write(Stream stream, ReadOnlySpan<float> samples, int sampleRate = AudioClip.DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var dataBytes = samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first eight bytes: 100 samples give 36 + 200 = 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: two per mono sample.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps loud samples from wrapping round; -1 becomes -32767, so both
            // polarities scale alike.
            var value = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + i * 2)..], value);
        }
        stream.Write(bytes);
    }

    public static void Write(Stream stream, AudioClip clip) => Write(stream, clip.Samples, clip.SampleRate);

    public static void WriteFile(string path, AudioClip clip)
    {
        // Replaces an existing file at that path.
        using var file = File.Create(path);
        Write(file, clip);
    }
}
