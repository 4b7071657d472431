/*
 * Checks Color32's hex parsing and printing, its interpolation and its shading helpers. Channels
 * are bytes, so results are clamped to 0 to 255 and rounded.
 */
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class Color32Tests
{
    /// <summary>
    /// The # is optional, case and surrounding spaces do not matter, and a fourth pair is alpha: 40
    /// hex is 64. Without it alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff800040", 255, 128, 0, 64)]
    [InlineData("1a2B3c", 26, 43, 60, 255)]
    [InlineData(" #00000000 ", 0, 0, 0, 0)]
    public void FromHex_reads_rgb_and_rgba(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), Color32.FromHex(hex));
    }

    [Theory]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#12345")]
    [InlineData("")]
    public void FromHex_rejects_other_forms(string hex)
    {
        Assert.Throws<FormatException>(() => Color32.FromHex(hex));
    }

    [Fact]
    public void Hex_round_trips()
    {
        // An opaque colour prints without its alpha pair; other alphas are written out.
        Assert.Equal("#12AB34", Color32.FromHex("#12ab34").ToHex());
        Assert.Equal("#12AB3480", Color32.FromHex("#12ab3480").ToHex());
    }

    [Fact]
    public void Lerp_hits_both_ends_and_clamps()
    {
        var a = new Color32(0, 100, 200, 0);
        var b = new Color32(200, 100, 0, 255);
        Assert.Equal(a, Color32.Lerp(a, b, -1));
        Assert.Equal(b, Color32.Lerp(a, b, 2));
        Assert.Equal(new Color32(100, 100, 100, 128), Color32.Lerp(a, b, 0.5f));
    }

    [Fact]
    public void Shading_changes_colour_and_keeps_alpha()
    {
        var c = new Color32(200, 100, 50, 77);
        // 200 * 1.5 = 300 is clamped to 255.
        Assert.Equal(new Color32(255, 150, 75, 77), c.Multiply(1.5f));
        Assert.Equal(new Color32(100, 50, 25, 77), c.Darken(0.5f));
        // Halfway to white: 50 + 205 / 2 = 152.5 must give 153. Halves round up here, so rounding
        // to even, which gives 152, would fail.
        Assert.Equal(new Color32(228, 178, 153, 77), c.Lighten(0.5f));
        Assert.Equal(new Color32(200, 100, 50, 39), c.Fade(0.5f));
        Assert.Equal(new Color32(200, 100, 50, 9), c.WithAlpha(9));
    }
}
