/*
 * Checks the AtlasPacker, which places sprite rectangles on numbered pages. TryPack fills a slot
 * on an existing page with room or opens another page, so results depend on the order of the
 * calls. Slots must keep the padding between them, stay inside their page and never overlap.
 */
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Sprites;

public class AtlasPackerTests
{
    /// <summary>
    /// At most 4 by 4 of the equal cells fit a 512 page with their gaps, so 60 of them need several
    /// pages. The fixed seed makes a random failure repeatable.
    /// </summary>
    public static TheoryData<string, (int W, int H)[]> SizeTables => new()
    {
        { "mixed sprites", new[] { (128, 64), (64, 64), (256, 256), (32, 200), (200, 32), (100, 100), (64, 128), (48, 48), (300, 90), (90, 300), (16, 16), (512, 40) } },
        { "many equal cells", Enumerable.Repeat((120, 120), 60).ToArray() },
        { "tall then wide", Enumerable.Range(1, 30).Select(i => i % 2 == 0 ? (20, 40 + (i * 7)) : (40 + (i * 9), 20)).ToArray() },
        { "seeded random", RandomSizes(400, 7) },
    };

    [Theory]
    [MemberData(nameof(SizeTables))]
    public void Slots_never_overlap_keep_the_gap_and_stay_on_their_page(string name, (int W, int H)[] sizes)
    {
        var packer = new AtlasPacker(512, 512, padding: 2);
        var slots = new List<AtlasSlot>();
        foreach (var (w, h) in sizes)
        {
            Assert.True(packer.TryPack(w, h, out AtlasSlot slot), name);
            Assert.Equal((w, h), (slot.Width, slot.Height));
            // The page is asked for its size because an oversize sprite can have a page that
            // differs from the default.
            var (pw, ph) = packer.GetPageSize(slot.Page);
            Assert.True(slot.X >= 0 && slot.Y >= 0 && slot.X + w <= pw && slot.Y + h <= ph, $"{name}: {slot} leaves its {pw}x{ph} page");
            slots.Add(slot);
        }
        for (int i = 0; i < slots.Count; i++)
        {
            for (int j = i + 1; j < slots.Count; j++)
            {
                AtlasSlot a = slots[i];
                AtlasSlot b = slots[j];
                // A gap on one axis is enough. With a at x 0 and 128 wide, b may start at x 130
                // whatever its y. No padding is required at the page edge, so a sprite 512 wide
                // still fits.
                bool apart = a.Page != b.Page
                    || a.X + a.Width + 2 <= b.X || b.X + b.Width + 2 <= a.X
                    || a.Y + a.Height + 2 <= b.Y || b.Y + b.Height + 2 <= a.Y;
                Assert.True(apart, $"{name}: {a} and {b} are closer than the padding");
            }
        }
    }

    [Fact]
    public void A_full_page_opens_the_next()
    {
        // 510 + 2 padding: exactly four across and four down on a 2048 page.
        var packer = new AtlasPacker();
        // A failed call yields a default slot at (0, 0), which repeats the first slot's position
        // and so breaks the distinct count below.
        var slots = Enumerable.Range(0, 17).Select(_ => packer.TryPack(510, 510, out AtlasSlot s) ? s : default).ToList();

        Assert.All(slots.Take(16), s => Assert.Equal(0, s.Page));
        Assert.Equal(16, slots.Take(16).Select(s => (s.X, s.Y)).Distinct().Count());
        Assert.Equal(new AtlasSlot(1, 0, 0, 510, 510), slots[16]);
        Assert.Equal(2, packer.PageCount);

        packer.Clear();
        Assert.True(packer.TryPack(510, 510, out AtlasSlot again));
        Assert.Equal((0, 0, 0, 1), (again.Page, again.X, again.Y, packer.PageCount));
    }

    [Fact]
    public void Small_sprites_go_back_to_earlier_pages_with_room()
    {
        // The first sprite and its gap use 202 of 256 rows. The remaining 54 are too few for the
        // second, 100 high, but enough for the third, 40 high, which therefore returns to page 0.
        var packer = new AtlasPacker(256, 256);
        packer.TryPack(256, 200, out AtlasSlot first);
        packer.TryPack(256, 100, out AtlasSlot second);
        packer.TryPack(100, 40, out AtlasSlot third);

        Assert.Equal((0, 1, 0), (first.Page, second.Page, third.Page));
        Assert.Equal(202, third.Y);
    }

    [Fact]
    public void An_oversize_sprite_gets_a_page_of_its_own_size()
    {
        var packer = new AtlasPacker(256, 256);
        packer.TryPack(64, 64, out AtlasSlot small);
        Assert.True(packer.TryPack(300, 100, out AtlasSlot big));
        packer.TryPack(64, 64, out AtlasSlot after);

        // 300 exceeds the page width of 256, so the sprite gets a page of exactly its size. That
        // page has no room left, and the next small sprite goes back to page 0.
        Assert.Equal(new AtlasSlot(1, 0, 0, 300, 100), big);
        Assert.Equal((300, 100), packer.GetPageSize(1));
        Assert.Equal((256, 256), packer.GetPageSize(0));
        Assert.Equal(0, after.Page);
        Assert.NotEqual((small.X, small.Y), (after.X, after.Y));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(-5, 10)]
    public void Empty_sizes_are_refused(int w, int h)
    {
        var packer = new AtlasPacker();
        Assert.False(packer.TryPack(w, h, out _));
        // A refused size must not open a page.
        Assert.Equal(0, packer.PageCount);
    }

    private static (int W, int H)[] RandomSizes(int count, int seed)
    {
        // The upper bound of Next is exclusive, so sides run from 4 to 179 and fit a 512 page.
        var random = new Random(seed);
        return Enumerable.Range(0, count).Select(_ => (random.Next(4, 180), random.Next(4, 180))).ToArray();
    }
}
