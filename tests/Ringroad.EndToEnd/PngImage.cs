/*
 * Turns PNG bytes into a flat RGBA array that screenshot tests can probe and compare. Decode walks
 * the chunks, collects the compressed data, inflates it, then passes it through Unfilter and
 * ToRgba in that order, because filters work on the file's own channel layout. Whatever the source
 * format, the result has four bytes a pixel, row by row from the top, and the pixel methods rely
 * on that. Unsupported formats end in a FormatException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Ringroad.EndToEnd;

/// <summary>
/// A just-enough PNG reader for checking screenshots: 8-bit grey, grey+alpha, RGB and RGBA,
/// non-interlaced, all five row filters. Pixels come back as RGBA.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>
    /// Packs the pixel as 0xRRGGBBAA, so opaque red is 0xFF0000FF. Keep x below Width: x equal to
    /// Width would address the first pixel of the next row.
    /// </summary>
    public uint PixelAt(int x, int y) => BinaryPrimitives.ReadUInt32BigEndian(Rgba.AsSpan(((y * Width) + x) * 4, 4));

    /// <summary>
    /// Alpha is part of the value, so two pixels that differ only in alpha count as two colours.
    /// </summary>
    public int DistinctColours() => Enumerable.Range(0, Width * Height).Select(i => BinaryPrimitives.ReadUInt32BigEndian(Rgba.AsSpan(i * 4, 4))).Distinct().Count();

    /// <summary>How many pixels differ from the same pixel of <paramref name="other"/>, an image of the same size.</summary>
    public int DifferingPixels(PngImage other)
    {
        if (other.Width != Width || other.Height != Height)
            throw new ArgumentException($"Cannot compare a {other.Width}x{other.Height} image with a {Width}x{Height} one.", nameof(other));
        int count = 0;
        for (int i = 0; i < Width * Height; i++)
        {
            if (!Rgba.AsSpan(i * 4, 4).SequenceEqual(other.Rgba.AsSpan(i * 4, 4))) count++;
        }
        return count;
    }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PngImage Decode(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) throw new FormatException("Not a PNG: bad signature.");
        int width = 0, height = 0, colourType = -1;
        using var idat = new MemoryStream();
        int pos = 8;
        while (pos + 8 <= file.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            string type = Encoding.ASCII.GetString(file, pos + 4, 4);
            // A chunk is 12 bytes plus its data: 4 for the length, 4 for the type and 4 for the
            // trailing checksum, which is stepped over.
            if (length < 0 || pos + 12 + length > file.Length) throw new FormatException($"Truncated {type} chunk.");
            var data = file.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    if (data[8] != 8) throw new FormatException($"Bit depth {data[8]} not supported.");
                    colourType = data[9];
                    if (data[12] != 0) throw new FormatException("Interlaced PNG not supported.");
                    break;
                // Image data may be split over several IDAT chunks that form one zlib stream, so
                // they are joined before inflating.
                case "IDAT":
                    idat.Write(data);
                    break;
            }
            pos += 12 + length;
            if (type == "IEND") break;
        }
        // Width and height stay 0 until an IHDR is read, so a file holding just the signature is
        // rejected here.
        if (width <= 0 || height <= 0) throw new FormatException("No IHDR.");
        int channels = colourType switch
        {
            0 => 1,
            2 => 3,
            4 => 2,
            6 => 4,
            _ => throw new FormatException($"Colour type {colourType} not supported."),
        };

        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        // Each row is preceded by one filter byte. A 13x11 RGB image has a stride of 39 and so
        // needs 40 * 11 = 440 bytes.
        var raw = new byte[(stride + 1) * height];
        // Throws EndOfStreamException if the stream inflates to fewer bytes than the header calls
        // for.
        zlib.ReadExactly(raw);
        return new PngImage(width, height, ToRgba(Unfilter(raw, stride, height, channels), width, height, channels));
    }

    /// <summary>
    /// Undoes the row filters from top to bottom, since a row may be predicted from the finished
    /// row above it. Here bpp is bytes per pixel, not bits.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            var src = raw.AsSpan((y * (stride + 1)) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // The first row has nothing above it, so the format treats that row as zeros.
            var up = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // Neighbours are the same channel of the pixel to the left (a), above (b) and
                // above left (c); those beyond the left edge count as 0.
                int a = i >= bpp ? row[i - bpp] : 0;
                int b = up[i];
                int c = i >= bpp ? up[i - bpp] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new FormatException($"Row filter {filter} on row {y}."),
                };
                // The sum wraps modulo 256, as the format requires: 200 + 100 is stored as 44.
                row[i] = (byte)(src[i] + predictor);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a=10, b=20, c=12
    /// the estimate is 18 and the distances are 8, 2 and 6, so b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// Grey is copied into all three colour channels, and formats without alpha become opaque with
    /// 255.
    /// </summary>
    private static byte[] ToRgba(byte[] pixels, int width, int height, int channels)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            var p = pixels.AsSpan(i * channels, channels);
            (byte r, byte g, byte b, byte a) = channels switch
            {
                1 => (p[0], p[0], p[0], (byte)255),
                2 => (p[0], p[0], p[0], p[1]),
                3 => (p[0], p[1], p[2], (byte)255),
                _ => (p[0], p[1], p[2], p[3]),
            };
            rgba[i * 4] = r;
            rgba[(i * 4) + 1] = g;
            rgba[(i * 4) + 2] = b;
            rgba[(i * 4) + 3] = a;
        }
        return rgba;
    }
}
