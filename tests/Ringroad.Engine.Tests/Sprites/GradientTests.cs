/*
 * Checks how gradient paints colour a filled rectangle, by drawing small sprites through
 * Raster.Draw and reading single pixels back. The samples imply that colour is taken at pixel
 * centres, so pixel 0 of a 64-wide shape lies at 0.5/64 and is already slightly off the first
 * stop. That is why most comparisons go through Raster.Near with a tolerance, while exact equality
 * is kept for places beyond the end stops.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class GradientTests
{
    private static readonly Color32 Green = new(40, 200, 60);

    [Theory]
    [InlineData(0f, 0, 4, 63, 4)]    // left to right
    [InlineData(180f, 63, 4, 0, 4)]  // right to left
    public void A_linear_gradient_by_angle_spans_the_shape_from_stop_to_stop(float angle, int fx, int fy, int tx, int ty)
    {
        RgbaImage image = Raster.Draw(64, 8, r => r.Rect(0, 0, 64, 8, Paint.Linear(angle, Raster.Red, Raster.Blue)));

        Raster.Near(Raster.Red, image.GetPixel(fx, fy), 3);
        Raster.Near(Raster.Blue, image.GetPixel(tx, ty), 3);
        // Pixel 32 has its centre at 32.5/64 = 0.508, close enough to halfway for the tolerance in
        // either direction.
        Raster.Near(Color32.Lerp(Raster.Red, Raster.Blue, 0.5f), image.GetPixel(32, 4), 3);
    }

    [Fact]
    public void A_vertical_gradient_follows_the_shape_not_the_sprite()
    {
        // The shape fills just the lower half, so a gradient measured over the sprite would
        // already be half blue at row 32.
        RgbaImage image = Raster.Draw(32, 64, r => r.Rect(0, 32, 32, 32, Paint.Linear(90, Raster.Red, Raster.Blue)));

        Raster.Near(Raster.Red, image.GetPixel(16, 32), 5);
        Raster.Near(Raster.Blue, image.GetPixel(16, 63), 5);
    }

    [Fact]
    public void A_gradient_between_points_holds_its_end_colours_beyond_them()
    {
        RgbaImage image = Raster.Draw(64, 8, r => r.Rect(0, 0, 64, 8,
            Paint.Linear(new Vector2(16, 0), new Vector2(48, 0), new GradientStop(0, Raster.Red), new GradientStop(0.5f, Green), new GradientStop(1, Raster.Blue))));

        Assert.Equal(Raster.Red, image.GetPixel(4, 4));
        Assert.Equal(Raster.Blue, image.GetPixel(60, 4));
        // The centre 31.5 gives (31.5 - 16) / 32 = 0.484, just short of the green stop at 0.5.
        Raster.Near(Green, image.GetPixel(31, 4), 8);
    }

    [Fact]
    public void A_radial_gradient_runs_from_centre_to_radius()
    {
        // The centre 32.5 is the middle of pixel (32, 32), so that pixel is at distance zero.
        RgbaImage image = Raster.Draw(64, 64, r => r.Rect(0, 0, 64, 64, Paint.Radial(new Vector2(32.5f, 32.5f), 20, Raster.Red, Raster.Blue)));

        Raster.Near(Raster.Red, image.GetPixel(32, 32), 1);
        Assert.Equal(Raster.Blue, image.GetPixel(32, 56));
        Assert.Equal(Raster.Blue, image.GetPixel(2, 2));
        // 42.5 - 32.5 = 10, half of the radius.
        Raster.Near(Color32.Lerp(Raster.Red, Raster.Blue, 0.5f), image.GetPixel(42, 32), 2);
    }

    [Fact]
    public void Fading_to_transparent_keeps_the_colour_instead_of_darkening()
    {
        RgbaImage image = Raster.Draw(64, 8, r => r.Rect(0, 0, 64, 8, Paint.Linear(0, Color32.White, Color32.Clear)));

        Color32 middle = image.GetPixel(32, 4);
        // Full alpha falls to about 255 × 0.492 = 125 here.
        Assert.InRange(middle.A, 120, 136);
        Raster.Near(Color32.White.WithAlpha(middle.A), middle, 1);
    }

    [Fact]
    public void A_gradient_needs_two_stops_and_a_radial_one_a_radius()
    {
        Assert.Throws<ArgumentException>(() => Paint.Linear(0, new GradientStop(0, Raster.Red)));
        // A zero radius leaves no distance to spread the stops over.
        Assert.Throws<ArgumentOutOfRangeException>(() => Paint.Radial(Vector2.Zero, 0, Raster.Red, Raster.Blue));
    }
}
