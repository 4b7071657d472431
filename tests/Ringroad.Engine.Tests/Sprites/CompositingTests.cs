/*
 * Checks how drawing operations combine into pixels: layering, outlines, shadows and the colour of
 * transparent pixels. Raster.Draw renders a small recipe to an RgbaImage, and the tests sample
 * single pixels at places where the geometry gives a known result. Operations are painted in call
 * order, while a shadow lies under the shape it is attached to.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class CompositingTests
{
    [Fact]
    public void Two_translucent_ops_blend_source_over()
    {
        var below = new Color32(200, 40, 40, 128);
        var above = new Color32(20, 60, 220, 100);
        RgbaImage image = Raster.Draw(16, 16, r => r.Rect(0, 0, 16, 16, below).Rect(4, 4, 8, 8, above));

        float a1 = below.A / 255f;
        float a2 = above.A / 255f;
        float a = a2 + (a1 * (1 - a2));
        // Source-over with straight alpha: each colour is weighted by its share of the coverage
        // and divided by the total. For red, a is about 0.697 and (20 * 0.392 + 200 * 0.305) /
        // 0.697 gives 99.
        byte Mix(byte c1, byte c2) => (byte)MathF.Round(((c2 * a2) + (c1 * a1 * (1 - a2))) / a);
        var expected = new Color32(Mix(below.R, above.R), Mix(below.G, above.G), Mix(below.B, above.B), (byte)MathF.Round(a * 255));

        Raster.Near(expected, image.GetPixel(8, 8));
        Assert.Equal(below, image.GetPixel(1, 1));
    }

    [Fact]
    public void An_opaque_op_hides_what_is_under_it()
    {
        RgbaImage image = Raster.Draw(16, 16, r => r.Rect(0, 0, 16, 16, Raster.Red).Circle(8, 8, 6, Raster.Blue));

        Assert.Equal(Raster.Blue, image.GetPixel(8, 8));
        Assert.Equal(Raster.Red, image.GetPixel(0, 0));
    }

    [Theory]
    // placement, radius where the fill ends, radius where the outline ends
    [InlineData(OutlinePlacement.Outside, 20f, 26f)]
    [InlineData(OutlinePlacement.Centered, 17f, 23f)]
    [InlineData(OutlinePlacement.Inside, 14f, 20f)]
    public void An_outline_is_a_band_of_its_colour_where_its_placement_puts_it(OutlinePlacement placement, float fillEnd, float outlineEnd)
    {
        RgbaImage image = Raster.Draw(64, 64, r => r.Circle(32, 32, 20, Raster.Red).Outline(6, Raster.Ink, placement));

        // sample along the row through the centre; pixel x has its centre at x + 0.5
        int Px(float radius) => (int)(32 + radius);
        // The samples keep a full pixel away from each edge, so edge smoothing cannot affect them.
        // With the outside placement they cover radii 18 to 19, 21 to 22, 24 to 25 and 27 to 28.
        Assert.Equal(Raster.Red, image.GetPixel(Px(fillEnd - 2), 32));
        Assert.Equal(Raster.Ink, image.GetPixel(Px(fillEnd + 1), 32));
        Assert.Equal(Raster.Ink, image.GetPixel(Px(outlineEnd - 2), 32));
        Assert.Equal(0, image.Alpha(Px(outlineEnd + 1), 32));
    }

    [Fact]
    public void Where_fill_meets_outline_the_pixel_mixes_the_two_without_showing_through()
    {
        // The fill ends at 10.5, in the middle of pixel 10. Blending two half-covered layers one
        // over the other would leave an alpha of only 0.75, so the seam has to be mixed as one
        // covered pixel.
        RgbaImage image = Raster.Draw(32, 8, r => r.Rect(0, 0, 10.5f, 8, Raster.Red).Outline(4, Raster.Ink));

        Color32 seam = image.GetPixel(10, 4);
        Assert.Equal(255, seam.A);
        Raster.Near(Color32.Lerp(Raster.Red, Raster.Ink, 0.5f), seam, 2);
    }

    [Fact]
    public void A_shadow_lies_offset_and_soft_under_the_shape()
    {
        var shadow = new Color32(0, 0, 0, 160);
        RgbaImage image = Raster.Draw(64, 64, r => r.Rect(16, 16, 32, 20, Raster.Red).Shadow(0, 10, 4, shadow));

        Assert.Equal(Raster.Red, image.GetPixel(32, 30));
        // The shape spans rows 16 to 36 and its shadow 26 to 46, so row 40 shows shadow alone.
        // Blur may thin it, hence the range.
        Color32 under = image.GetPixel(32, 40);
        Assert.Equal((0, 0, 0), (under.R, under.G, under.B));
        Assert.InRange(under.A, 100, 160);
        Assert.Equal(0, image.Alpha(32, 10));

        // Rows 40 to 53 cross the shadow's lower edge. Alpha must never rise on the way out, and a
        // middle value must occur, or the edge would be hard.
        var falloff = Enumerable.Range(40, 14).Select(y => (int)image.Alpha(32, y)).ToArray();
        Assert.True(falloff.Zip(falloff.Skip(1)).All(p => p.Second <= p.First), string.Join(',', falloff));
        Assert.Contains(falloff, a => a is > 5 and < 100);
    }

    [Fact]
    public void A_shadow_without_blur_is_a_hard_offset_copy()
    {
        var shadow = new Color32(0, 0, 0, 128);
        RgbaImage image = Raster.Draw(32, 32, r => r.Rect(4, 4, 10, 10, Raster.Red).Shadow(new Vector2(8, 8), 0, shadow));

        // The copy covers 12 to 22 on both axes, so pixel 20 is shadow alone and pixel 23 is just
        // outside.
        Assert.Equal(shadow, image.GetPixel(20, 20));
        Assert.Equal(0, image.Alpha(23, 23));
        Assert.Equal(Raster.Red, image.GetPixel(10, 10));
    }

    [Fact]
    public void Transparent_pixels_beside_a_shape_carry_its_colour_for_filtering()
    {
        RgbaImage image = Raster.Draw(16, 16, r => r.Rect(4, 4, 6, 6, Raster.Red));

        // Bilinear filtering blends neighbouring texels, so a transparent neighbour with another
        // colour would tint the edge. Pixels touching the shape, even at a corner, take its
        // colour; those further off stay clear.
        Assert.Equal(Raster.Red.WithAlpha(0), image.GetPixel(3, 6));
        Assert.Equal(Raster.Red.WithAlpha(0), image.GetPixel(10, 10));
        Assert.Equal(Color32.Clear, image.GetPixel(13, 13));
    }
}
