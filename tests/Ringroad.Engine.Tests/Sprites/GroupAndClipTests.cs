/*
 * Checks that nested drawing blocks place and limit their shapes correctly: groups apply a
 * transform, Inside clips to the preceding shape, and Embed draws another recipe through a matrix.
 * Each test draws a sprite and probes pixels where a wrong or leaked transform or clip would show.
 * Shapes added after a block verify that its effect has ended. The embedding test rasterises a
 * host recipe directly, because it also needs the recipe's text records.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class GroupAndClipTests
{
    private static void Dot(SpriteRecipe r) => r.Circle(0, 0, 4, Raster.Red);

    [Fact]
    public void A_group_moves_its_shapes_and_ends_with_its_block()
    {
        // Had the group's offset leaked, the blue square would land at (40, 80), below the
        // 64-pixel sprite.
        RgbaImage image = Raster.Draw(64, 64, r => r
            .Group(new Vector2(40, 20), Dot)
            .Rect(0, 60, 4, 4, Raster.Blue));

        Assert.Equal(Raster.Red, image.GetPixel(40, 20));
        Assert.Equal(0, image.Alpha(1, 1));
        Assert.Equal(Raster.Blue, image.GetPixel(1, 61));
    }

    [Fact]
    public void Rotation_and_scale_turn_and_grow_the_block_about_its_origin()
    {
        // A 20×4 bar along +x, turned a quarter clockwise (y is down) and doubled.
        RgbaImage image = Raster.Draw(64, 64, r => r.Group(
            SpriteTransform.Place(new Vector2(32, 8), 90, 2),
            g => g.Rect(0, -2, 20, 4, Raster.Red)));

        // The bar now spans y from 8 to 8 + 20 × 2 = 48 and x from 28 to 36, so row 46 is inside
        // its far end and row 50 is past it.
        Assert.Equal(Raster.Red, image.GetPixel(32, 46));
        Assert.Equal(0, image.Alpha(32, 50));
        Assert.Equal(0, image.Alpha(40, 12));
    }

    [Fact]
    public void Nested_groups_compose_and_a_reused_part_lands_at_each_place()
    {
        RgbaImage image = Raster.Draw(64, 64, r => r.Group(new Vector2(10, 10), g => g
            .Group(new Vector2(0, 0), Dot)
            .Group(new Vector2(40, 0), Dot)
            .Group(new Vector2(40, 40), Dot)));

        // Offsets add up through the nesting: 10 + 40 = 50.
        Assert.Equal(Raster.Red, image.GetPixel(10, 10));
        Assert.Equal(Raster.Red, image.GetPixel(50, 10));
        Assert.Equal(Raster.Red, image.GetPixel(50, 50));
        Assert.Equal(0, image.Alpha(10, 50));
    }

    [Fact]
    public void A_squashed_group_keeps_edges_about_one_pixel_soft_both_ways()
    {
        RgbaImage image = Raster.Draw(64, 32, r => r.Group(
            SpriteTransform.Place(new Vector2(32, 16), 0, new Vector2(1, 0.25f)),
            g => g.Circle(0, 0, 24.3f, Raster.Red)));

        // Counts the top edge alone; the next helper counts the right edge alone. The squashed
        // radius is 24.3 × 0.25 = 6.075, which puts the top edge near y = 9.9, while the right
        // edge stays at x = 56.3.
        int PartialDown() => Enumerable.Range(0, 16).Count(y => image.Alpha(32, y) is > 0 and < 255);
        int PartialAcross() => Enumerable.Range(32, 32).Count(x => image.Alpha(x, 16) is > 0 and < 255);
        Assert.InRange(PartialDown(), 1, 2);
        Assert.InRange(PartialAcross(), 1, 2);
        Assert.Equal(255, image.Alpha(32, 16));
        Assert.Equal(0, image.Alpha(32, 8));
    }

    [Fact]
    public void Inside_keeps_shapes_within_the_fill_of_the_shape_before()
    {
        RgbaImage image = Raster.Draw(64, 64, r => r
            .Circle(32, 32, 16, Raster.Red).Outline(4, Raster.Ink)
            .Inside(c => c.Rect(0, 0, 64, 32, Raster.Blue))
            .Rect(0, 0, 4, 4, Raster.Red));

        Assert.Equal(Raster.Blue, image.GetPixel(32, 20));
        Assert.Equal(Raster.Red, image.GetPixel(32, 44));
        // 17.5 from the centre is beyond the fill radius of 16, so the clipped blue must not cover
        // the outline there.
        Assert.Equal(Raster.Ink, image.GetPixel(32, 14));
        Assert.Equal(0, image.Alpha(8, 8));
        // This corner is outside the circle, so it is red only if the clip ended with its block.
        Assert.Equal(Raster.Red, image.GetPixel(1, 1));
    }

    [Fact]
    public void Nested_insides_intersect()
    {
        RgbaImage image = Raster.Draw(64, 64, r => r
            .Rect(0, 0, 32, 64, Raster.Red)
            .Inside(a => a
                .Rect(0, 0, 64, 32, Raster.Red)
                .Inside(b => b.Rect(0, 0, 64, 64, Raster.Blue))));

        // Blue needs both clips: the left half from the outer shape and the top half from the
        // inner one. The two probes below each fail one of them.
        Assert.Equal(Raster.Blue, image.GetPixel(10, 10));
        Assert.Equal(Raster.Red, image.GetPixel(10, 50));
        Assert.Equal(0, image.Alpha(50, 10));
    }

    [Fact]
    public void An_embedded_recipe_is_drawn_where_it_is_placed()
    {
        var icon = new SpriteRecipe(16, 16, "icon").Circle(8, 8, 6, Raster.Red).Text("x", new SpriteRect(0, 0, 16, 16), 10, Color32.White);
        // With row vectors the left matrix applies first, so the circle's centre goes 8 × 2 + 30 =
        // 46. The reverse order would give (8 + 30) × 2 = 76, outside the host.
        var host = new SpriteRecipe(64, 64, "host").Embed(icon, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(30, 30));
        RgbaImage image = RecipeRasterizer.Rasterize(host);

        Assert.Equal(Raster.Red, image.GetPixel(46, 46));
        Assert.Equal(0, image.Alpha(8, 8));
        // The icon's text must surface in the host's own list with the matrix already applied to
        // its box and size.
        TextOp text = Assert.Single(host.TextOps);
        Assert.Equal(new SpriteRect(30, 30, 32, 32), text.Box);
        Assert.Equal(20, text.Size);
    }
}
