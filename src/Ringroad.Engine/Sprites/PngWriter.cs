/*
 * Encodes an image as a PNG, either to a caller's stream or to a byte array. Write emits the
 * signature and then the header, pixel data and end chunks, in the order the format requires.
 * Compress packs all rows into a single zlib stream, and WriteChunk frames each payload with its
 * length, type and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ringroad.Engine.Sprites;

/// <summary>Writes an <see cref="RgbaImage"/> as an 8-bit RGBA PNG, for tests and tools to look at.</summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(RgbaImage image, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(stream);
        stream.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        // The three zeros select deflate compression, the standard filter set and no interlacing.
        header[10] = 0;
        header[11] = 0;
        header[12] = 0;
        WriteChunk(stream, "IHDR", header);
        WriteChunk(stream, "IDAT", Compress(image));
        WriteChunk(stream, "IEND", []);
    }

    public static byte[] Encode(RgbaImage image)
    {
        using var memory = new MemoryStream();
        Write(image, memory);
        return memory.ToArray();
    }

    private static byte[] Compress(RgbaImage image)
    {
        int stride = image.Width * 4;
        using var memory = new MemoryStream();
        // The inner block must close before ToArray: disposing the zlib stream writes its last
        // data and checksum, and leaveOpen keeps the memory stream usable afterwards.
        using (var zlib = new ZLibStream(memory, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < image.Height; y++)
            {
                zlib.WriteByte(0); // no filter
                zlib.Write(image.Pixels, y * stride, stride);
            }
        }
        return memory.ToArray();
    }

    private static void WriteChunk(Stream stream, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, so the empty IEND chunk writes 0.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        stream.Write(word);
        Span<byte> typeBytes = stackalloc byte[4];
        for (int i = 0; i < 4; i++)
        {
            typeBytes[i] = (byte)type[i];
        }
        stream.Write(typeBytes);
        stream.Write(data);
        // The checksum runs over the type and then the data, but not the length.
        uint crc = Crc32.Update(Crc32.Compute(typeBytes), data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        stream.Write(word);
    }
}
