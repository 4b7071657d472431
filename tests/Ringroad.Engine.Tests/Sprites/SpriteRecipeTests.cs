/*
 * Checks what a SpriteRecipe records, apart from how its shapes look: the content hash, the key,
 * the text list and the rules for calls that modify a preceding shape. The hash tests use Badge,
 * which builds a fresh recipe mixing several features and can append one change. Equal content
 * must give equal hashes, and the listed changes must give different ones. The remaining tests
 * build small recipes, rasterising where the effect on pixels matters.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class SpriteRecipeTests
{
    /// <summary>
    /// The change runs last, on a recipe that already has shapes, so outlines, shadows and clips
    /// are allowed in it.
    /// </summary>
    private static SpriteRecipe Badge(Action<SpriteRecipe>? change = null)
    {
        var r = new SpriteRecipe(64, 64, "badge")
            .Circle(32, 32, 24, Paint.Linear(90, Raster.Red, Raster.Blue)).Outline(3, Raster.Ink).Shadow(0, 3, 4, Color32.Black.WithAlpha(80))
            .Group(SpriteTransform.Place(new Vector2(32, 32), 15), g => g.Star(Vector2.Zero, 5, 6, 12, Color32.White))
            .Text("12", new SpriteRect(8, 8, 48, 48), 20, Color32.White);
        change?.Invoke(r);
        return r;
    }

    [Fact]
    public void The_same_recipe_built_twice_hashes_the_same()
    {
        // The two recipes are separate objects with their own callbacks, so the hash must come
        // from the recorded drawing and not from object identity.
        Assert.Equal(Badge().ContentHash, Badge().ContentHash);
    }

    public static TheoryData<string, Action<SpriteRecipe>> Changes => new()
    {
        { "an extra shape", r => r.Rect(0, 0, 1, 1, Raster.Red) },
        { "a different outline", r => r.Outline(4, Raster.Ink) },
        { "a shadow", r => r.Shadow(0, 1, 0, Color32.Black) },
        { "an extra text", r => r.Text("!", new SpriteRect(0, 0, 8, 8), 8, Color32.White) },
        { "a clipped shape", r => r.Inside(c => c.Rect(0, 0, 64, 64, Raster.Red)) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_the_drawing_changes_the_hash(string name, Action<SpriteRecipe> change)
    {
        Assert.True(Badge().ContentHash != Badge(change).ContentHash, name);
    }

    [Fact]
    public void Hash_tells_apart_recipes_that_differ_in_one_value()
    {
        static ulong Hash(byte alpha, float radius, float angle) =>
            new SpriteRecipe(32, 32).Circle(16, 16, radius, Paint.Linear(angle, Raster.Red.WithAlpha(alpha), Raster.Blue)).ContentHash;

        // The first hash is the baseline and the others alter one argument each: alpha by one
        // step, radius by 0.01, and angle. A full distinct count means that no two collide.
        var hashes = new[] { Hash(255, 10, 0), Hash(254, 10, 0), Hash(255, 10.01f, 0), Hash(255, 10, 90) };
        Assert.Equal(hashes.Length, hashes.Distinct().Count());
    }

    [Fact]
    public void The_key_is_the_creators_or_else_follows_the_content()
    {
        Assert.Equal("badge", Badge().Key);
        // Without a name, equal drawings share a key, and a radius of 2 instead of 3 is enough to
        // change it.
        var a = new SpriteRecipe(8, 8).Circle(4, 4, 3, Raster.Red);
        var b = new SpriteRecipe(8, 8).Circle(4, 4, 3, Raster.Red);
        var c = new SpriteRecipe(8, 8).Circle(4, 4, 2, Raster.Red);
        Assert.Equal(a.Key, b.Key);
        Assert.NotEqual(a.Key, c.Key);
    }

    [Fact]
    public void Text_is_recorded_for_the_backend_and_not_drawn()
    {
        // The group only shifts, so the box moves to (4, 6) while its size, the text size and the
        // outline width stay the same.
        var r = new SpriteRecipe(32, 32, "label")
            .Group(new Vector2(4, 6), g => g.Text("Go", new SpriteRect(0, 0, 24, 20), 14, Color32.White, TextHAlign.Left, TextVAlign.Top, Raster.Ink, 2));

        RgbaImage image = RecipeRasterizer.Rasterize(r);

        // Pixels are four bytes with alpha last, so this reads bytes 3, 7, 11 and so on; zero
        // throughout shows that text left no mark.
        Assert.All(Enumerable.Range(0, image.Pixels.Length / 4), i => Assert.Equal(0, image.Pixels[(i * 4) + 3]));
        TextOp text = Assert.Single(r.TextOps);
        Assert.Equal(new TextOp("Go", new SpriteRect(4, 6, 24, 20), 14, Color32.White, TextHAlign.Left, TextVAlign.Top, Raster.Ink, 2), text);
    }

    [Fact]
    public void Decorating_or_clipping_needs_a_shape_first()
    {
        var r = new SpriteRecipe(8, 8);
        Assert.Throws<InvalidOperationException>(() => r.Outline(2, Raster.Ink));
        Assert.Throws<InvalidOperationException>(() => r.Shadow(0, 2, 2, Raster.Ink));
        // The block is empty, so the exception has to come from Inside itself.
        Assert.Throws<InvalidOperationException>(() => r.Inside(_ => { }));
    }

    [Fact]
    public void Decorations_apply_to_the_last_shape_only()
    {
        RgbaImage image = Raster.Draw(64, 16, r => r
            .Rect(4, 4, 8, 8, Raster.Red)
            .Rect(40, 4, 8, 8, Raster.Red).Outline(3, Raster.Ink));

        // Both probes are 1.5 pixels left of a square, at 40 and at 4. The outline is 3 wide, so
        // it reaches the first probe, and the second must stay empty.
        Assert.Equal(Raster.Ink, image.GetPixel(38, 8));
        Assert.Equal(0, image.Alpha(2, 8));
    }
}
