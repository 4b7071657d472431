/*
 * Guards the board, track and effect pictures that the game draws from recipes. Each named sprite
 * is taken from the default catalog, rasterised, and checked for enough visible pixels and for
 * borders that are almost clear. A second test compares the sizes of the pieces laid over a board
 * cell, which must match for them to line up.
 */
using Ringroad.Engine.Sprites;

namespace Ringroad.Game.Tests;

public class BoardAndTrackArtTests
{
    public static TheoryData<string> Names => new()
    {
        "board-cell", "board-cell-back", "board-cell-merge-outline", "board-delete-area",
        "track-finish-line", "track-moon", "track-far-planet",
        "fx-star", "fx-sunshine", "fx-burst", "fx-trail", "fx-raise-gold-backing",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_picture_is_in_the_catalog_and_rasterises_to_a_visible_image_not_cut_by_its_edge(string name)
    {
        var sprite = SpriteCatalog.CreateDefault().Get(name);

        Assert.NotNull(sprite);
        Assert.Equal(name, sprite.Key);
        var image = RecipeRasterizer.Rasterize(sprite.Recipe);
        int visible = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (image.GetPixel(x, y).A > 0) visible++;
            }
        }
        // More than a twentieth of the canvas must show, so a picture of 100 by 100 needs over 500
        // pixels. Any alpha above 0 counts.
        Assert.True(visible > image.Width * image.Height / 20, $"{name}: only {visible} visible pixels");
        // a picture drawn past its canvas shows a hard cut where it is placed
        for (int x = 0; x < image.Width; x++)
        {
            // Alpha up to 7 passes, so a soft glow may fade out at the border while a solid shape
            // may not touch it.
            Assert.True(image.GetPixel(x, 0).A < 8 && image.GetPixel(x, image.Height - 1).A < 8, $"{name}: cut at column {x}");
        }
        for (int y = 0; y < image.Height; y++)
        {
            Assert.True(image.GetPixel(0, y).A < 8 && image.GetPixel(image.Width - 1, y).A < 8, $"{name}: cut at row {y}");
        }
    }

    [Fact]
    public void The_board_pieces_that_stack_on_a_cell_share_its_size()
    {
        var catalog = SpriteCatalog.CreateDefault();
        var cell = catalog.Get("board-cell")!;
        foreach (var name in new[] { "board-cell-back", "board-cell-merge-outline" })
        {
            var sprite = catalog.Get(name)!;
            // Pixels per unit is compared along with the size, because the size in the scene
            // depends on both: equal pixels at another scale would not cover the cell.
            Assert.Equal((cell.Width, cell.Height, cell.PixelsPerUnit), (sprite.Width, sprite.Height, sprite.PixelsPerUnit));
        }
    }
}
