/*
 * Checks the PNG encoder from the outside, by taking its output apart with independent code
 * instead of a matching decoder. ReadChunks splits the file and verifies checksums with Crc32, so
 * the first test pins that function to a known value. The second test then inflates the image data
 * and compares it row by row with the source pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class PngWriterTests
{
    [Fact]
    public void Crc32_matches_the_standard_check_value()
    {
        Assert.Equal(0xCBF43926u, Crc32.Compute(Encoding.ASCII.GetBytes("123456789")));
        // Update must accept a finished checksum and continue it, so data can be summed in pieces.
        Assert.Equal(Crc32.Compute(Encoding.ASCII.GetBytes("123456789")), Crc32.Update(Crc32.Compute(Encoding.ASCII.GetBytes("1234")), Encoding.ASCII.GetBytes("56789")));
    }

    [Fact]
    public void A_written_png_has_valid_chunks_and_decodes_to_the_same_pixels()
    {
        var image = new RgbaImage(5, 3);
        for (int i = 0; i < image.Pixels.Length; i++)
        {
            // The cast wraps modulo 256, and since 37 is odd the 60 bytes all differ, so swapped
            // channels or rows are noticed.
            image.Pixels[i] = (byte)((i * 37) + 11);
        }

        byte[] png = PngWriter.Encode(image);

        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        byte[] header = chunks[0].Data;
        Assert.Equal(5, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // Eight bits per channel, colour type 6 (RGBA), then default compression and filtering,
        // and no interlacing.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, header[8..]);

        using var zlib = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        byte[] rows = raw.ToArray();
        // A row is one filter byte plus 5 × 4 pixel bytes, 21 in all, so three rows make 63.
        Assert.Equal(3 * (1 + (5 * 4)), rows.Length);
        for (int y = 0; y < 3; y++)
        {
            Assert.Equal(0, rows[y * 21]);
            Assert.Equal(image.Pixels.AsSpan(y * 20, 20).ToArray(), rows.AsSpan((y * 21) + 1, 20).ToArray());
        }
    }

    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        // Chunks start after the 8-byte signature.
        int at = 8;
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = Encoding.ASCII.GetString(png, at + 4, 4);
            byte[] data = png.AsSpan(at + 8, length).ToArray();
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            // The checksum covers the type and data but not the length field.
            Assert.Equal(Crc32.Compute(png.AsSpan(at + 4, 4 + length)), crc);
            chunks.Add((type, data));
            // Length, type and checksum take 4 bytes each, besides the data.
            at += 12 + length;
        }
        Assert.Equal(png.Length, at);
        return chunks;
    }
}
