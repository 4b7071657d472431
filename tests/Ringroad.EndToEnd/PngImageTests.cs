/*
 * Checks PngImage against images whose pixels are known beforehand, encoded either by
 * FilteredPngEncoder or by the engine's PngWriter. Between them the tests cover decoding, pixel
 * packing, colour and difference counts, and the refusal of bytes that are not a complete PNG.
 */
using Ringroad.Engine.Sprites;

namespace Ringroad.EndToEnd;

/// <summary>The screenshot checks are only as good as the reader behind them.</summary>
public sealed class PngImageTests
{
    [Fact]
    public void ReadsBackEveryRowFilter()
    {
        const int w = 13, h = 11;
        var rgb = new byte[w * h * 3];
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(7);
        random.NextBytes(rgb);

        var image = PngImage.Decode(FilteredPngEncoder.EncodeRgb(w, h, rgb));

        Assert.Equal((w, h), (image.Width, image.Height));
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = ((y * w) + x) * 3;
                // RGB input has no alpha, so the reader must supply 0xFF in the low byte.
                uint expected = ((uint)rgb[i] << 24) | ((uint)rgb[i + 1] << 16) | ((uint)rgb[i + 2] << 8) | 0xFF;
                Assert.True(expected == image.PixelAt(x, y), $"pixel ({x},{y}): {expected:x8} != {image.PixelAt(x, y):x8}");
            }
        }
    }

    [Fact]
    public void ReadsTheEnginesRgbaPngs()
    {
        var source = new RgbaImage(4, 3);
        source.SetPixel(0, 0, new Color32(255, 0, 0));
        source.SetPixel(3, 2, new Color32(0, 0, 255, 128));

        var image = PngImage.Decode(PngWriter.Encode(source));

        Assert.Equal(0xFF0000FFu, image.PixelAt(0, 0));
        Assert.Equal(0x0000FF80u, image.PixelAt(3, 2));
        // The two set pixels plus the one value shared by the ten untouched ones.
        Assert.Equal(3, image.DistinctColours());
    }

    [Fact]
    public void CountsThePixelsThatDifferInAnyChannel()
    {
        var a = new RgbaImage(3, 2);
        var b = new RgbaImage(3, 2);
        // One pixel differs only in alpha and the next only in green, each by 1, so a comparison
        // that skipped a channel would count too few.
        b.SetPixel(2, 0, new Color32(0, 0, 0, 1));
        b.SetPixel(0, 1, new Color32(0, 1, 0, 0));

        var first = PngImage.Decode(PngWriter.Encode(a));
        var second = PngImage.Decode(PngWriter.Encode(b));

        Assert.Equal(2, first.DifferingPixels(second));
        Assert.Equal(0, first.DifferingPixels(first));
        // 2x3 holds six pixels just like 3x2, so the shape itself has to be compared, not the
        // pixel count.
        Assert.Throws<ArgumentException>(() => first.DifferingPixels(PngImage.Decode(PngWriter.Encode(new RgbaImage(2, 3)))));
    }

    /// <summary>
    /// Three bytes fail the signature check; the bare signature passes it and fails later for want
    /// of an IHDR.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A })]
    public void RejectsWhatIsNotAPng(byte[] bytes)
    {
        Assert.Throws<FormatException>(() => PngImage.Decode(bytes));
    }
}
