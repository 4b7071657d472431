/*
 * Checks which pixels a shape or stroke covers, and how softly its edges fade, by reading alpha
 * from small rasterised sprites. Pixel (x, y) covers x to x + 1, with its centre at x + 0.5, so
 * the probe positions depend on that half-pixel offset. Exact 0 and 255 are expected away from
 * edges, and ranges are used where an edge crosses a pixel. Angles grow clockwise on screen
 * because y points down. Later tests move from filled shapes to strokes, dash patterns, rounded
 * corners and output scale.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class ShapeCoverageTests
{
    /// <summary>
    /// The outside pixel sits where a simpler shape would wrongly fill. For the sharp corner, (54,
    /// 9) is about 20.5 from the top-right corner's centre (40, 24), beyond its radius of 16. For
    /// the pie slice, (24, 40) is within the radius of 24 but in the lower left, outside the sweep
    /// from 0 to 90.
    /// </summary>
    public static TheoryData<string, Action<SpriteRecipe>, int, int, int, int> Shapes => new()
    {
        // name, build, a pixel well inside, a pixel outside but within the shape's box
        { "rounded rect corner", r => r.RoundedRect(8, 8, 48, 48, 16, Raster.Red), 32, 32, 10, 10 },
        { "one sharp corner", r => r.RoundedRect(8, 8, 48, 48, new CornerRadii(0, 16, 16, 16), Raster.Red), 9, 9, 54, 9 },
        { "circle", r => r.Circle(32, 32, 20, Raster.Red), 32, 32, 16, 16 },
        { "ellipse", r => r.Ellipse(32, 32, 28, 10, Raster.Red), 50, 32, 32, 20 },
        { "capsule", r => r.Capsule(new Vector2(16, 16), new Vector2(48, 48), 6, Raster.Red), 32, 32, 44, 18 },
        { "pill", r => r.Pill(4, 24, 56, 16, Raster.Red), 32, 32, 5, 25 },
        { "pie slice", r => r.Arc(new Vector2(32, 32), 0, 24, 0, 90, Raster.Red), 40, 40, 24, 40 },
        { "ring hole", r => r.Ring(new Vector2(32, 32), 12, 24, Raster.Red), 32, 14, 32, 32 },
        { "arc's missing part", r => r.Arc(new Vector2(32, 32), 12, 24, 180, 180, Raster.Red), 32, 14, 32, 50 },
        { "star notch", r => r.Star(new Vector2(32, 32), 5, 10, 28, Raster.Red), 32, 32, 44, 14 },
        { "triangle", r => r.Polygon([new(32, 4), new(60, 60), new(4, 60)], Raster.Red), 32, 40, 8, 8 },
        { "U notch", r => r.Polygon([new(4, 4), new(20, 4), new(20, 40), new(44, 40), new(44, 4), new(60, 4), new(60, 60), new(4, 60)], Raster.Red), 12, 12, 32, 20 },
        { "line side", r => r.Line(new Vector2(8, 32), new Vector2(56, 32), 8, Raster.Red), 32, 32, 32, 40 },
        { "bent polyline", r => r.Polyline([new(8, 8), new(56, 8), new(56, 56)], 6, Raster.Red), 56, 32, 32, 32 },
        { "closed polyline", r => r.Polyline([new(8, 8), new(56, 8), new(56, 56), new(8, 56)], 6, Raster.Red, closed: true), 8, 32, 32, 32 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Inside_is_the_fill_colour_and_outside_is_empty(string name, Action<SpriteRecipe> build, int ix, int iy, int ox, int oy)
    {
        RgbaImage image = Raster.Draw(64, 64, build);

        // Exact equality means the inside pixel must be fully covered, not merely tinted.
        Assert.True(image.GetPixel(ix, iy) == Raster.Red, $"{name}: inside was {image.GetPixel(ix, iy)}");
        Assert.True(image.Alpha(ox, oy) == 0, $"{name}: outside alpha was {image.Alpha(ox, oy)}");
    }

    [Fact]
    public void A_straight_edge_through_the_middle_of_a_pixel_half_covers_it()
    {
        // The left edge at 10.5 splits pixel 10, which spans 10 to 11, so its alpha is about 128.
        RgbaImage image = Raster.Draw(32, 8, r => r.Rect(10.5f, 0, 16, 8, Raster.Red));

        Assert.Equal(0, image.Alpha(9, 4));
        Assert.InRange(image.Alpha(10, 4), 125, 130);
        Assert.Equal(255, image.Alpha(11, 4));
        // Partial coverage lowers alpha alone; the colour channels stay those of the fill.
        Raster.Near(Raster.Red.WithAlpha(image.Alpha(10, 4)), image.GetPixel(10, 4));
    }

    [Fact]
    public void A_circle_edge_fades_over_about_one_pixel()
    {
        RgbaImage image = Raster.Draw(64, 64, r => r.Circle(32, 32, 20.3f, Raster.Red));

        // The edge lies at x = 52.3, so these eight pixels run from fully covered to empty.
        var row = Enumerable.Range(48, 8).Select(x => (int)image.Alpha(x, 32)).ToArray();
        for (int i = 1; i < row.Length; i++)
        {
            Assert.True(row[i] <= row[i - 1], $"alpha rises along the radius: {string.Join(',', row)}");
        }
        // No partial pixel would mean a hard edge, and more than two a blurred one.
        int partial = row.Count(a => a is > 0 and < 255);
        Assert.InRange(partial, 1, 2);
    }

    /// <summary>
    /// The cut along +x is the start edge in the first and third cases and the end edge in the
    /// second, since -90 + 90 = 0. The third sweeps more than half a circle.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(-90f, 90f)]
    [InlineData(0f, 270f)]
    public void The_cut_edges_of_an_arc_are_anti_aliased(float start, float sweep)
    {
        // Centred on a pixel centre, so the cut along +x runs through the centres of row 32.
        RgbaImage image = Raster.Draw(64, 64, r => r.Arc(new Vector2(32.5f, 32.5f), 4, 24, start, sweep, Raster.Red));

        // These columns lie 8 to 17 from the centre, well between the radii 4 and 24, so the cut
        // alone can soften them.
        Assert.All(Enumerable.Range(40, 10), x => Assert.InRange(image.Alpha(x, 32), 120, 135));
    }

    [Fact]
    public void Concave_polygon_notch_stays_empty_at_its_edges()
    {
        // A deep V notch cut from the top of a square.
        RgbaImage image = Raster.Draw(64, 64, r => r.Polygon([new(4, 4), new(32, 48), new(60, 4), new(60, 60), new(4, 60)], Raster.Red));

        Assert.Equal(0, image.Alpha(32, 10));
        // At y = 40.5 the notch is still about 4.8 wide on either side of x = 32, so the pixel is
        // clear of both sloping edges. Row 54 is below the tip at 48.
        Assert.Equal(0, image.Alpha(32, 40));
        Assert.Equal(255, image.Alpha(32, 54));
        Assert.Equal(255, image.Alpha(8, 30));
    }

    [Theory]
    [InlineData(FillRule.NonZero, 255)]
    [InlineData(FillRule.EvenOdd, 0)]
    public void A_pentagram_centre_depends_on_the_fill_rule(FillRule rule, int centreAlpha)
    {
        var points = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            // Steps of 144 degrees visit every second corner of a pentagon, starting at the top.
            // Five steps turn 720 degrees, so the outline winds twice round the centre: nonzero
            // fills it, while even-odd leaves it empty.
            float a = (-90 + (i * 144)) * MathF.PI / 180;
            points[i] = new Vector2(32 + (28 * MathF.Cos(a)), 32 + (28 * MathF.Sin(a)));
        }
        RgbaImage image = Raster.Draw(64, 64, r => r.Polygon(points, Raster.Red, rule));

        Assert.Equal(centreAlpha, image.Alpha(32, 33));
        // The arm below the top point is wound once, so it is filled under both rules.
        Assert.Equal(255, image.Alpha(32, 12));
    }

    [Fact]
    public void Strokes_have_round_caps()
    {
        RgbaImage image = Raster.Draw(64, 32, r => r.Line(new Vector2(16, 16), new Vector2(48, 16), 16, Raster.Red));

        // x = 10.5 lies before the line's start at 16 but within the cap's radius of 8.
        Assert.Equal(255, image.Alpha(10, 16));
        // The pixel centre is 6.5 away from the end point in both directions, about 9.2 in all, so
        // a round cap misses it where a square one would fill it.
        Assert.Equal(0, image.Alpha(9, 9));
        Assert.Equal(0, image.Alpha(54, 22));
    }

    [Fact]
    public void A_dashed_stroke_leaves_gaps_and_carries_dashes_round_corners()
    {
        // 10 on, 10 off along a path that turns down at x = 45: the dash from 40 to 50 bends round it.
        RgbaImage image = Raster.Draw(64, 48, r => r.DashedPolyline([new(0, 8), new(45, 8), new(45, 48)], 4, 10, 10, Raster.Red));

        Assert.Equal(255, image.Alpha(5, 8));
        Assert.Equal(0, image.Alpha(15, 8));
        Assert.Equal(255, image.Alpha(25, 8));
        Assert.Equal(0, image.Alpha(35, 8));
        Assert.Equal(255, image.Alpha(42, 8));
        // Distance along the path is 45 + (11.5 - 8) = 48.5, still in the dash from 40 to 50. The
        // next two probes lie at 55.5, in a gap, and 65.5, in the following dash.
        Assert.Equal(255, image.Alpha(45, 11));
        Assert.Equal(0, image.Alpha(45, 18));
        Assert.Equal(255, image.Alpha(45, 28));
    }

    [Theory]
    [InlineData(LineCap.Butt, 255, 0, 0)]
    [InlineData(LineCap.Round, 255, 255, 255)]
    public void Butt_dashes_end_square_at_their_length_and_round_ones_run_on(LineCap cap, int at9, int at10, int at11)
    {
        // With a width of 6, a round cap adds 3 to the dash end at 10, so pixels 10 and 11 are
        // covered; a butt end stops before them.
        RgbaImage image = Raster.Draw(64, 16, r => r.DashedPolyline([new(0, 8), new(64, 8)], 6, 10, 10, Raster.Red, cap: cap));

        Assert.Equal((255, at9, at10, at11), (image.Alpha(5, 8), image.Alpha(9, 8), image.Alpha(10, 8), image.Alpha(11, 8)));
        // The next dash starts at 20, or at 17 with its round cap, so x = 15.5 is in the gap for
        // both caps.
        Assert.Equal(0, image.Alpha(15, 8));
        Assert.Equal(255, image.Alpha(25, 8));
        // 12.5 - 8 = 4.5 is beyond the half width of 3.
        Assert.Equal(0, image.Alpha(5, 12));
    }

    [Fact]
    public void Butt_dashes_follow_a_curve()
    {
        // Forty segments of about 1.9 units make up the half circle, so a 12-unit dash must run on
        // across several joints.
        var arc = Enumerable.Range(0, 41).Select(i => new Vector2(32 + (24 * MathF.Cos(i * MathF.PI / 40)), 32 + (24 * MathF.Sin(i * MathF.PI / 40)))).ToArray();
        RgbaImage image = Raster.Draw(64, 64, r => r.DashedPolyline(arc, 6, 12, 12, Raster.Red, cap: LineCap.Butt));

        // Along the half circle: dash for the first 12 units, gap for the next 12, and so on.
        Vector2 At(float s) => new(32 + (24 * MathF.Cos(s / 24)), 32 + (24 * MathF.Sin(s / 24)));
        // The distances are the midpoints of successive 12-unit runs, far from any dash end.
        foreach ((float s, int alpha) in new[] { (6f, 255), (18f, 0), (30f, 255), (42f, 0), (54f, 255) })
        {
            Vector2 p = At(s);
            Assert.Equal(alpha, image.Alpha((int)p.X, (int)p.Y));
        }
    }

    [Theory]
    [InlineData(LineCap.Butt)]
    [InlineData(LineCap.Round)]
    public void A_closed_dash_pattern_fits_the_loop_so_the_seam_does_not_show(LineCap cap)
    {
        // A 160-long loop starting mid-edge; 10 on, 12 off doesn't divide it, so the pattern is
        // squeezed to seven periods and the loop ends in a gap rather than a dash run-on.
        RgbaImage image = Raster.Draw(64, 64, r => r.DashedPolyline([new(28, 8), new(48, 8), new(48, 48), new(8, 48), new(8, 8)], 2, 10, 12, Raster.Red, closed: true, cap: cap));

        Assert.Equal(255, image.Alpha(30, 8));
        // Pixel 24 lies 3.5 before the seam, at 156.5 along the loop. An unfitted period of 22
        // would start an eighth dash at 154 and cover it; seven periods of about 22.9 leave it in
        // the last gap.
        Assert.Equal(0, image.Alpha(24, 8));
    }

    [Fact]
    public void Rounding_a_polygon_cuts_its_corners_but_keeps_its_sides()
    {
        RgbaImage sharp = Raster.Draw(64, 64, r => r.Polygon([new(8, 8), new(56, 8), new(56, 56), new(8, 56)], Raster.Red));
        RgbaImage round = Raster.Draw(64, 64, r => r.Polygon([new(8, 8), new(56, 8), new(56, 56), new(8, 56)], Raster.Red, cornerRadius: 10));

        Assert.Equal(255, sharp.Alpha(9, 9));
        // The rounded corner's centre is (18, 18), and 8.5 away in both directions is about 12,
        // beyond the radius of 10.
        Assert.Equal(0, round.Alpha(9, 9));
        Assert.Equal(255, round.Alpha(8, 32));
        Assert.Equal(0, round.Alpha(7, 32));
    }

    [Fact]
    public void Scale_renders_the_same_sprite_larger()
    {
        static void Build(SpriteRecipe r) => r.Rect(0, 0, 10.5f, 20, Raster.Red);

        RgbaImage normal = Raster.Draw(20, 20, Build);
        RgbaImage large = Raster.Draw(20, 20, Build, scale: 2);

        Assert.Equal((40, 40), (large.Width, large.Height));
        Assert.InRange(normal.Alpha(10, 5), 125, 130);
        // The edge at 10.5 moves to 21, a pixel boundary, so pixel 20 is full and 21 empty.
        // Enlarging the finished image would have kept the half-covered column.
        Assert.Equal(255, large.Alpha(20, 10));
        Assert.Equal(0, large.Alpha(21, 10));
    }
}
