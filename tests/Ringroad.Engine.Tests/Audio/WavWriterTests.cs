/*
 * Writes a five-sample clip to memory with WavWriter and checks the bytes by their fixed offsets
 * in a WAV file: a 44-byte header, then two little-endian bytes per sample.
 */
using System.Buffers.Binary;
using System.Text;
using Ringroad.Engine.Audio;

namespace Ringroad.Engine.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void WritesAMono16BitPcmFileWithClampedSamples()
    {
        using var stream = new MemoryStream();
        WavWriter.Write(stream, new AudioClip("x", [0f, 1f, -1f, 0.5f, 3f]));
        var bytes = stream.ToArray();
        int Int32(int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
        short Int16(int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at));

        Assert.Equal(44 + 10, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, Int32(4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, Int16(20)); // PCM
        Assert.Equal(1, Int16(22)); // mono
        Assert.Equal(44_100, Int32(24));
        // Bytes per second: 44,100 samples of 2 bytes.
        Assert.Equal(88_200, Int32(28));
        Assert.Equal(16, Int16(34));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(10, Int32(40));
        // Samples scale by 32767 in both directions, so -1 gives -32767. 0.5 gives 16383.5, which
        // is rounded up, not truncated, and 3 is clamped to full scale.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767 }, Enumerable.Range(0, 5).Select(i => Int16(44 + 2 * i)));
    }
}
