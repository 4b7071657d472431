/*
 * Draws the gift boxes on a square canvas. Box picks a look by type, and each look calls Gift with
 * its paper and ribbon colours, then adds its own marks to the recipe that comes back. Later
 * shapes cover earlier ones, so Gift has to run first for the marks to land on top of the present.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The three box looks: the free box, the reward box and the bought box.</summary>
public static class BoxArt
{
    public const int Size = 128;

    /// <summary>
    /// A type without its own arm falls through to RandomBox, so it shows the free box.
    /// </summary>
    public static SpriteRecipe Box(BoxType kind, string key) => kind switch
    {
        BoxType.RewardBox => RewardBox(key),
        BoxType.ShopBox => ShopBox(key),
        _ => RandomBox(key),
    };

    /// <summary>The free box: sky-blue paper, white ribbon and a question tag.</summary>
    public static SpriteRecipe RandomBox(string key)
    {
        var r = Gift(key, H("#3fa9ff"), H("#ffffff"));
        r.Group(SpriteTransform.Place(new Vector2(96, 92), 12), g => g
            .RoundedRect(-14, -16, 28, 32, 8, Vertical(H("#fff4b0"), H("#ffc933"))).Outline(3, H("#6b4a00"))
            .Circle(0, -10, 3, H("#6b4a00")));
        // The mark is added outside the group, so it stays upright while the tag tilts. Its
        // rectangle centres on (96, 93), next to the group's origin at (96, 92), and the two must
        // move together.
        r.Text("?", new SpriteRect(82, 78, 28, 30), 22, H("#6b4a00"));
        return r;
    }

    /// <summary>The reward box: red paper, gold ribbon and sparkles.</summary>
    public static SpriteRecipe RewardBox(string key)
    {
        var r = Gift(key, H("#ff4a5a"), H("#ffc21f"));
        Sparkle(r, 110, 46, 9);
        Sparkle(r, 14, 80, 6);
        // Centred on x 64, the middle of the ribbon, which spans 54 to 74.
        r.Star(new Vector2(64, 90), 5, 7, 15, Paint.Linear(90, H("#fff6b0"), H("#ffb81a")), cornerRadius: 1.5f).Outline(2.5f, H("#6b4a00"));
        return r;
    }

    /// <summary>The bought box: purple paper, gold ribbon and a price tag.</summary>
    public static SpriteRecipe ShopBox(string key)
    {
        var r = Gift(key, H("#a455ff"), H("#ffc21f"));
        r.Group(SpriteTransform.Place(new Vector2(98, 94), -14), g => g
            .Polygon([new(-12, -18), new(12, -18), new(14, 14), new(0, 22), new(-14, 14)], Vertical(H("#b8ffb0"), H("#3fcf4a")), cornerRadius: 4)
            .Outline(3, H("#0f4d12"))
            .Circle(0, -11, 3, H("#0f4d12")));
        r.Text("$", new SpriteRect(84, 82, 28, 28), 20, H("#0f4d12"));
        return r;
    }

    /// <summary>A wrapped present: body, lid, ribbon and bow.</summary>
    private static SpriteRecipe Gift(string key, Color32 paper, Color32 ribbon)
    {
        // Both inks are darkened from the colours passed in, so a new look needs only a paper and
        // a ribbon colour.
        Color32 ink = paper.Darken(0.7f);
        Color32 ribbonInk = ribbon.Darken(0.6f);
        Paint ribbonPaint = Paint.Linear(0, new GradientStop(0, ribbon.Darken(0.15f)), new GradientStop(0.5f, ribbon.Lighten(0.45f)), new GradientStop(1, ribbon.Darken(0.15f)));
        var r = new SpriteRecipe(Size, Size, key);

        r.RoundedRect(20, 54, 88, 62, 10, Paint.Linear(90, paper.Lighten(0.1f), paper.Darken(0.25f)))
            .Outline(4, ink).Shadow(0, 6, 8, Shadow);
        // The strip runs from y 62 to 68 and the lid drawn later ends at 64, so just its lower
        // part shows, as the lid's shade on the body.
        r.Rect(20, 62, 88, 6, paper.Darken(0.35f).WithAlpha(120));
        r.Rect(54, 60, 20, 56, ribbonPaint).Outline(3, ribbonInk);

        r.RoundedRect(12, 38, 104, 26, 9, Paint.Linear(90, paper.Lighten(0.35f), paper)).Outline(4, ink);
        r.Rect(54, 38, 20, 26, ribbonPaint).Outline(3, ribbonInk);

        // The centre (0, -5) is in a loop's local coordinates, which lets both bow groups share
        // this paint.
        Paint loop = Paint.Radial(new Vector2(0, -5), 22, ribbon.Lighten(0.5f), ribbon.Darken(0.1f));
        Paint hole = Paint.Linear(90, ribbon.Darken(0.5f), ribbon.Darken(0.25f));
        r.Polygon([new(58, 36), new(44, 58), new(50, 60), new(53, 56), new(60, 40)], ribbonPaint, cornerRadius: 1.5f).Outline(3, ribbonInk);
        r.Polygon([new(70, 36), new(84, 58), new(78, 60), new(75, 56), new(68, 40)], ribbonPaint, cornerRadius: 1.5f).Outline(3, ribbonInk);
        r.Group(SpriteTransform.Place(new Vector2(44, 26), -22), g => g
            .Ellipse(0, 0, 21, 12, loop).Outline(3.5f, ribbonInk)
            .Ellipse(-3, 1, 10, 4.5f, hole));
        // Mirrors the left loop about x 64: 44 becomes 84, and the angle and the hole's offset
        // change sign.
        r.Group(SpriteTransform.Place(new Vector2(84, 26), 22), g => g
            .Ellipse(0, 0, 21, 12, loop).Outline(3.5f, ribbonInk)
            .Ellipse(3, 1, 10, 4.5f, hole));
        // The knot follows the loops and tails because it hides their inner ends.
        r.RoundedRect(56, 24, 16, 18, 6, Paint.Linear(90, ribbon.Lighten(0.5f), ribbon)).Outline(3.5f, ribbonInk);

        r.Pill(18, 42, 30, 6, H("#ffffff90"));
        r.Pill(26, 72, 6, 30, H("#ffffff50"));
        r.Star(new Vector2(108, 20), 4, 2.5f, 10, Color32.White);
        return r;
    }
}
