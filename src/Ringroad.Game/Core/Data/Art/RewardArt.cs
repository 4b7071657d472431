/*
 * Draws the reward icons on square canvases of one size. Icon maps a reward kind to one of the
 * picture methods, each of which builds a recipe under the given key and returns it, while boxes
 * come from BoxArt. CoinStack and Note are helpers that add to a recipe they are handed instead of
 * creating one.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Icons of the reward kinds shown by missions and the wheel.</summary>
public static class RewardArt
{
    public const int Size = 128;

    /// <summary>
    /// A kind without a case, cash included, gets the banknotes.
    /// </summary>
    public static SpriteRecipe Icon(RewardType id, string key) => id switch
    {
        RewardType.X5RewardCoins => MultiCoins(key),
        RewardType.Diamonds => Diamonds(key),
        RewardType.SpeedUp => SpeedUp(key),
        RewardType.Box => BoxArt.RewardBox(key),
        _ => Cash(key),
    };

    /// <summary>A coin stack with the multiplier.</summary>
    public static SpriteRecipe MultiCoins(string key)
    {
        var r = new SpriteRecipe(Size, Size, key);
        CoinStack(r, 46, 96, 5);
        r.Embed(CurrencyArt.Coin("c"), SpriteTransform.Place(new Vector2(50, 4), 0, 0.72f));
        r.Pill(62, 70, 58, 40, Paint.Linear(90, H("#ff7a59"), H("#d9261c"))).Outline(3.5f, H("#4d0a06")).Shadow(0, 4, 5, Shadow);
        // The text takes the same rectangle as the pill, so change both together.
        r.Text("x5", new SpriteRect(62, 70, 58, 40), 28, Color32.White, outlineColor: H("#4d0a06"), outlineWidth: 3);
        return r;
    }

    /// <summary>A small heap of diamonds.</summary>
    public static SpriteRecipe Diamonds(string key)
    {
        var r = new SpriteRecipe(Size, Size, key);
        r.Embed(CurrencyArt.Diamond("d"), SpriteTransform.Place(new Vector2(4, 48), -12, 0.7f));
        r.Embed(CurrencyArt.Diamond("d"), SpriteTransform.Place(new Vector2(58, 50), 12, 0.7f));
        // The largest diamond comes last and lies in front of the two that lean outwards by 12
        // degrees.
        r.Embed(CurrencyArt.Diamond("d"), SpriteTransform.Place(new Vector2(24, 14), 0, 0.86f));
        return r;
    }

    /// <summary>A lightning bolt on a round dial.</summary>
    public static SpriteRecipe SpeedUp(string key)
    {
        var r = new SpriteRecipe(Size, Size, key);
        r.Circle(64, 66, 50, Paint.Radial(new Vector2(52, 50), 64, H("#7ad8ff"), H("#1f66d6"))).Outline(4, H("#0b2f66")).Shadow(0, 5, 6, Shadow);
        r.Ring(new Vector2(64, 66), 40, 44, H("#ffffff60"));
        // The button reaches y 18 while the dial's top edge is at y 16, so the two join without a
        // gap.
        r.RoundedRect(56, 6, 16, 12, 4, H("#3a3a4a")).Outline(2.5f, H("#15151c"));
        r.Polygon([new(72, 22), new(40, 72), new(62, 72), new(54, 112), new(90, 56), new(68, 56), new(80, 22)], Paint.Linear(90, H("#fff6a0"), H("#ffb81a")), cornerRadius: 2)
            .Outline(3.5f, H("#6b4300"));
        r.Ellipse(46, 40, 14, 6, H("#ffffff70"));
        return r;
    }

    /// <summary>A bundle of banknotes.</summary>
    public static SpriteRecipe Cash(string key)
    {
        var r = new SpriteRecipe(Size, Size, key);
        for (int i = 0; i < 3; i++)
        {
            // The notes fan out from back to front: centres at y 70, 54 and 38, with turns of -8,
            // 0 and 8 degrees. The sign's box below is centred on (64, 38), the last note's
            // centre, and must follow any change here.
            float y = 70 - i * 16;
            r.Group(SpriteTransform.Place(new Vector2(64, y), -8 + i * 8), g => Note(g));
        }
        // text is painted over every shape, so only the top note carries the sign
        r.Text("$", new SpriteRect(52, 26, 24, 24), 18, H("#1f6b26"));
        return r;
    }

    /// <summary>
    /// Draws around (0, 0) so that the caller's group turns the note about its own middle.
    /// </summary>
    private static void Note(SpriteRecipe r)
    {
        var ink = H("#0f4d12");
        r.RoundedRect(-52, -24, 104, 48, 8, Paint.Linear(90, H("#b8f5a0"), H("#4cc25a"))).Outline(3, ink).Shadow(0, 3, 4, SoftShadow);
        // The fill is fully transparent; the rectangle is there for its outline, the inner frame
        // of the note.
        r.RoundedRect(-44, -17, 88, 34, 5, H("#00000000")).Outline(2, H("#2e8a36"));
        r.Circle(0, 0, 12, H("#e8ffd8")).Outline(2, H("#2e8a36"));
    }

    /// <summary>A pile of coins seen from the side.</summary>
    public static void CoinStack(SpriteRecipe r, float cx, float bottom, int count)
    {
        var ink = H("#6b4300");
        // Coins are laid from the bottom up, 10 units apart, so each covers part of the one below;
        // five from y 96 end at y 56. A count of zero draws nothing.
        for (int i = 0; i < count; i++)
        {
            float y = bottom - i * 10;
            r.Ellipse(cx, y, 30, 10, H("#c98a0c")).Outline(3, ink);
            // The lit face sits 4 units above the darker ellipse, and the strip left showing reads
            // as the coin's edge.
            r.Ellipse(cx, y - 4, 30, 10, Paint.Linear(0, H("#ffd34a"), H("#fff2a0"))).Outline(3, ink);
        }
    }
}
