/*
 * Draws the currency icons on a square canvas of one shared size. Icon picks the drawing by id,
 * and each drawing method can also be called directly with a key, returning a new recipe. Each one
 * builds its main shape first, with outline and shadow, and then lays details and white highlights
 * over it.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Currency icons: coin, diamond, the soda-cap second currency, the advert and the lock.</summary>
public static class CurrencyArt
{
    public const int Size = 96;

    /// <summary>
    /// An id without its own arm falls through to the coin.
    /// </summary>
    public static SpriteRecipe Icon(CurrencyId id, string key) => id switch
    {
        CurrencyId.Diamonds => Diamond(key),
        CurrencyId.Coca => Cap(key),
        CurrencyId.Ads => Advert(key),
        CurrencyId.Lock => Padlock(key),
        _ => Coin(key),
    };

    /// <summary>A gold coin with an embossed star.</summary>
    public static SpriteRecipe Coin(string key)
    {
        var ink = H("#6b4300");
        var r = new SpriteRecipe(Size, Size, key);
        // This darker disc sits 5 lower than the lit face drawn next, so its bottom edge stays
        // visible as the coin's thickness.
        r.Circle(48, 52, 38, H("#c98a0c")).Outline(3.5f, ink);
        r.Circle(48, 47, 38, Paint.Linear(90, H("#fff2a0"), H("#f0ae1c"))).Outline(3.5f, ink).Shadow(0, 4, 5, Shadow);
        // The ring's inner radius of 28 equals the radius of the next disc, so the two meet
        // without a gap.
        r.Ring(new Vector2(48, 47), 28, 31, H("#d9960f"));
        r.Circle(48, 47, 28, Paint.Radial(new Vector2(40, 38), 36, H("#ffe77a"), H("#f5b82a")));
        r.Star(new Vector2(48, 48), 5, 9, 19, Paint.Linear(90, H("#fffbe0"), H("#ffd34a")), cornerRadius: 2).Outline(2.5f, H("#b87608"));
        r.Ellipse(36, 26, 14, 6, H("#ffffff90"));
        r.Star(new Vector2(76, 20), 4, 2.5f, 9, Color32.White);
        return r;
    }

    /// <summary>A faceted blue gem.</summary>
    public static SpriteRecipe Diamond(string key)
    {
        var ink = H("#0b2f66");
        var r = new SpriteRecipe(Size, Size, key);
        Vector2[] outline = [new(26, 18), new(70, 18), new(88, 38), new(48, 84), new(8, 38)];
        r.Polygon(outline, Paint.Linear(90, H("#9ef0ff"), H("#1f7be0")), cornerRadius: 4).Outline(3.5f, ink).Shadow(0, 4, 5, Shadow);
        // Clips the facets to the rounded gem, so it has to follow the outline polygon directly.
        // The lower right facet has no polygon of its own: there the gradient of the outline shape
        // shows through.
        r.Inside(g =>
        {
            g.Polygon([new(8, 38), new(88, 38), new(70, 18), new(26, 18)], Paint.Linear(90, H("#e4fcff"), H("#7fd8ff")));
            g.Polygon([new(30, 38), new(48, 18), new(66, 38)], H("#ffffffa0"));
            g.Polygon([new(30, 38), new(66, 38), new(48, 84)], Paint.Linear(90, H("#5fc4ff"), H("#1c63c7")));
            g.Polygon([new(8, 38), new(30, 38), new(48, 84)], H("#2f8ce8"));
            g.Line(new Vector2(8, 38), new Vector2(88, 38), 2, H("#ffffffb0"));
        });
        r.Star(new Vector2(28, 28), 4, 2, 8, Color32.White);
        r.Star(new Vector2(78, 64), 4, 2, 6, H("#ffffffd0"));
        return r;
    }

    /// <summary>The second currency: a red soda bottle cap with a crimped edge.</summary>
    public static SpriteRecipe Cap(string key)
    {
        var ink = H("#5a0a10");
        var r = new SpriteRecipe(Size, Size, key);
        // A star with 21 points and radii of 34 and 40, close enough together that the points read
        // as crimps.
        r.Star(new Vector2(48, 50), 21, 34, 40, Paint.Linear(90, H("#ff6b6b"), H("#b3121f")), cornerRadius: 2.5f).Outline(3, ink).Shadow(0, 4, 5, Shadow);
        r.Circle(48, 50, 30, Paint.Radial(new Vector2(40, 40), 36, H("#ff8080"), H("#d81e2c"))).Outline(2, H("#8a0f18"));
        // The band is clipped to the disc just above, not to the crimped star. Its left end at
        // (22, 58) is about 27 from the centre, and 5 more of thickness takes it past the radius
        // of 30.
        r.Inside(g => g
            .Capsule(new Vector2(22, 58), new Vector2(74, 42), 5, H("#ffffff"))
            .Capsule(new Vector2(26, 68), new Vector2(70, 54), 2.5f, H("#ffffffb0")));
        r.Ellipse(38, 32, 12, 5, H("#ffffff80"));
        return r;
    }

    /// <summary>Paid by watching a video: a screen with a play triangle.</summary>
    public static SpriteRecipe Advert(string key)
    {
        var ink = H("#0f3d1c");
        var r = new SpriteRecipe(Size, Size, key);
        r.RoundedRect(10, 20, 76, 56, 14, Paint.Linear(90, H("#7cf08a"), H("#22a83a"))).Outline(3.5f, ink).Shadow(0, 4, 5, Shadow);
        // The corners' x values of 40, 62 and 40 average about 47, so the triangle looks centred
        // on the screen's middle at 48.
        r.Polygon([new(40, 34), new(62, 48), new(40, 62)], Color32.White, cornerRadius: 3).Outline(2.5f, ink);
        r.Pill(18, 25, 34, 6, H("#ffffff80"));
        return r;
    }

    /// <summary>Not for sale: a padlock.</summary>
    public static SpriteRecipe Padlock(string key)
    {
        var ink = H("#3b2400");
        var r = new SpriteRecipe(Size, Size, key);
        // Starting at 180 and sweeping 180 gives the upper half of a ring. Its ends stop at y 42,
        // below the body's top at 40, so the body drawn next covers them.
        r.Arc(new Vector2(48, 42), 14, 22, 180, 180, Paint.Linear(0, H("#c0c6d4"), H("#6a7388"))).Outline(3, H("#22252f"));
        r.RoundedRect(18, 40, 60, 46, 10, Paint.Linear(90, H("#ffe27a"), H("#e09a12"))).Outline(3.5f, ink).Shadow(0, 4, 5, Shadow);
        r.Circle(48, 58, 7, H("#5a3a06"));
        // The slot starts at y 60, inside the round hole that reaches 65, and shares its colour,
        // so both merge into one keyhole.
        r.RoundedRect(45, 60, 6, 14, 3, H("#5a3a06"));
        r.Pill(24, 45, 20, 5, H("#ffffff80"));
        return r;
    }
}
