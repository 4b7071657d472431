/*
 * Draws the shop's small pictures in code, from circles, polygons and rounded bars. A private
 * recipe method paints a picture from back to front on a canvas taken from one of the public
 * sizes, so later shapes cover earlier ones. A Lazy field runs the recipe when its property is
 * first read, and later reads return the same Sprite, so callers share one instance. Arrows,
 * glyphs and tags come in pairs that share a recipe, told apart by a flag or by size and colours.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The pictures the shop, exchange and diamond dialogs add to the dialog kit's: paging arrows, the
/// plus and minus glyphs, the discount and sale tags, the level medal and the diamond pile.
/// </summary>
public static class ShopArt
{
    public static readonly Vector2 ArrowSize = new(132, 150);
    public static readonly Vector2 TagSize = new(200, 76);
    /// <summary>The sale tag is wider: its caption is a word, not a number.</summary>
    public static readonly Vector2 SaleTagSize = new(270, 76);
    public const float MedalSize = 104;
    /// <summary>
    /// Side of the recipe's canvas and also the size at which ShopWidgets.GlyphButton places the
    /// picture, so changing it moves both together, whatever the button's size.
    /// </summary>
    public const float GlyphSize = 64;
    public const float PileSize = 300;

    /// <summary>
    /// Lazy also keeps a failure: if a recipe throws on the first read, later reads throw the same
    /// exception instead of trying again.
    /// </summary>
    private static readonly Lazy<Sprite> s_left = new(() => new Sprite(ArrowRecipe(left: true)));
    private static readonly Lazy<Sprite> s_right = new(() => new Sprite(ArrowRecipe(left: false)));
    private static readonly Lazy<Sprite> s_plus = new(() => new Sprite(GlyphRecipe(plus: true)));
    private static readonly Lazy<Sprite> s_minus = new(() => new Sprite(GlyphRecipe(plus: false)));
    private static readonly Lazy<Sprite> s_discount = new(() => new Sprite(TagRecipe("shop-tag-discount", TagSize, "#FF6A5A", "#D8242A", "#5A0A0A")));
    private static readonly Lazy<Sprite> s_sale = new(() => new Sprite(TagRecipe("shop-tag-sale", SaleTagSize, "#FFE27A", "#F08A14", "#5A2400")));
    private static readonly Lazy<Sprite> s_medal = new(() => new Sprite(MedalRecipe()));
    private static readonly Lazy<Sprite> s_pile = new(() => new Sprite(PileRecipe()));

    public static Sprite ArrowLeft => s_left.Value;
    public static Sprite ArrowRight => s_right.Value;
    public static Sprite Plus => s_plus.Value;
    public static Sprite Minus => s_minus.Value;

    /// <summary>The red tag that carries a price cut ("-1.35%").</summary>
    public static Sprite DiscountTag => s_discount.Value;

    /// <summary>The orange tag of a pack on sale.</summary>
    public static Sprite SaleTag => s_sale.Value;

    /// <summary>The round gold medal that carries the item level on the shop's picture.</summary>
    public static Sprite Medal => s_medal.Value;

    /// <summary>A heap of gems: the free pack's picture.</summary>
    public static Sprite DiamondPile => s_pile.Value;

    private static SpriteRecipe ArrowRecipe(bool left)
    {
        int w = (int)ArrowSize.X, h = (int)ArrowSize.Y;
        var r = new SpriteRecipe(w, h, left ? "shop-arrow-left" : "shop-arrow-right");
        var ink = H("#0C2E66");
        // The radius follows the width (132 / 2 - 10 = 56), and the taller canvas leaves room for
        // the darker disc 8 lower, which shows as the button's edge, and for its shadow.
        float c = w / 2f, cy = h / 2f - 4, rad = w / 2f - 10;
        r.Circle(c, cy + 8, rad, H("#1B4FA8")).Outline(4, ink).Shadow(0, 6, 8, H("#00000066"));
        r.Circle(c, cy, rad, Paint.Radial(new Vector2(c - 14, cy - 20), rad * 1.5f, H("#9BE3FF"), H("#2466C8"))).Outline(4, ink);
        r.Ellipse(c, cy - rad * 0.52f, rad * 0.6f, rad * 0.2f, H("#FFFFFF70"));
        float s = rad * 0.5f, dx = left ? -1 : 1;
        // Tip first, then the two base corners; dx mirrors the x offsets only. With s = 28 the
        // left arrow runs from x 36.6 to 81.4, which keeps the triangle's centroid within half a
        // pixel of the disc's centre.
        Vector2[] arrow = [new(c + dx * s * 1.05f, cy), new(c - dx * s * 0.55f, cy - s), new(c - dx * s * 0.55f, cy + s)];
        r.Polygon(arrow, Color32.White, cornerRadius: 6).Outline(5, ink);
        return r;
    }

    private static SpriteRecipe GlyphRecipe(bool plus)
    {
        int d = (int)GlyphSize;
        var r = new SpriteRecipe(d, d, plus ? "shop-glyph-plus" : "shop-glyph-minus");
        var ink = H("#5A2400");
        float c = d / 2f, arm = d * 0.36f, t = d * 0.2f;
        r.RoundedRect(c - arm, c - t / 2, 2 * arm, t, t / 2, Color32.White).Outline(4, ink);
        if (plus) r.RoundedRect(c - t / 2, c - arm, t, 2 * arm, t / 2, Color32.White).Outline(4, ink);
        // The upright bar's outline cuts across the level bar, so a white bar without outline, 2
        // px smaller on each side, goes on last to hide those lines and join the two into one
        // plus.
        if (plus) r.RoundedRect(c - arm + 2, c - t / 2 + 2, 2 * arm - 4, t - 4, t / 2, Color32.White);
        return r;
    }

    private static SpriteRecipe TagRecipe(string key, Vector2 size, string top, string bottom, string ink)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h, key);
        var inkColor = H(ink);
        float notch = h * 0.32f;
        // Clockwise from the top left, with the third point pulled in to cut the swallowtail. The
        // notch depends on height alone: 76 * 0.32 = 24.3 px on both tags, however wide they are.
        Vector2[] body = [new(6, 6), new(w - 6, 6), new(w - 6 - notch, h / 2f), new(w - 6, h - 8), new(6, h - 8)];
        r.Polygon(body, Paint.Linear(90, H(top), H(bottom)), cornerRadius: 8).Outline(4, inkColor).Shadow(0, 4, 5, Shadow);
        // The gloss ends at x = w - 44, short of the notch's deepest point at about w - 30, so it
        // stays inside the body.
        r.Pill(16, 12, w - 60, h * 0.22f, H("#FFFFFF60"));
        return r;
    }

    private static SpriteRecipe MedalRecipe()
    {
        int d = (int)MedalSize;
        var r = new SpriteRecipe(d, d, "shop-medal");
        var ink = H("#5A2400");
        float c = d / 2f, rad = c - 6;
        // The star's smaller radius (39.6) still exceeds the gold disc's 36.8, even with the star
        // 2 px lower, so a brown rim shows all round the disc.
        r.Star(new Vector2(c, c + 2), 12, rad * 0.86f, rad, H("#C7561B"), cornerRadius: 3).Outline(3, ink).Shadow(0, 4, 5, Shadow);
        r.Circle(c, c, rad * 0.8f, Paint.Radial(new Vector2(c - 10, c - 12), rad, H("#FFF2A0"), H("#F0A81C"))).Outline(3, ink);
        r.Ellipse(c, c - rad * 0.45f, rad * 0.45f, rad * 0.16f, H("#FFFFFF80"));
        return r;
    }

    private static SpriteRecipe PileRecipe()
    {
        int d = (int)PileSize;
        var r = new SpriteRecipe(d, d, "shop-diamond-pile");
        float c = d / 2f;
        r.Circle(c, c, c - 4, Paint.Radial(new Vector2(c, c), c - 4, H("#9EF0FF90"), H("#9EF0FF00")));
        r.Ellipse(c, d * 0.86f, d * 0.42f, d * 0.07f, H("#0B2F6655"));
        var gem = CurrencyArt.Diamond("shop-pile-gem");
        // Back row first, so the front gems overlap it.
        (float X, float Y, float Scale, float Turn)[] gems =
        [
            (0.3f, 0.36f, 1.35f, -12), (0.7f, 0.36f, 1.35f, 14), (0.5f, 0.26f, 1.45f, 0),
            (0.2f, 0.6f, 1.4f, 8), (0.8f, 0.6f, 1.4f, -8), (0.5f, 0.56f, 1.95f, 0),
        ];
        foreach (var (x, y, scale, turn) in gems)
        {
            // Matrices apply left to right: centre the gem on the origin, turn it, scale it, then
            // move it to its place. Without the first step it would turn and grow about its
            // corner. The first gem's (0.3, 0.36) puts its centre at (90, 108) on the 300 px
            // canvas.
            var m = Matrix3x2.CreateTranslation(-CurrencyArt.Size / 2f, -CurrencyArt.Size / 2f)
                    * Matrix3x2.CreateRotation(turn * MathF.PI / 180f)
                    * Matrix3x2.CreateScale(scale)
                    * Matrix3x2.CreateTranslation(x * d, y * d);
            r.Embed(gem, m);
        }
        // Sparkles come after the gems so that none is covered by them.
        Sparkle(r, d * 0.16f, d * 0.24f, 22);
        Sparkle(r, d * 0.86f, d * 0.2f, 18);
        Sparkle(r, d * 0.62f, d * 0.86f, 14);
        return r;
    }
}
