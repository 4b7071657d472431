/*
 * Draws the missions dialog's card and clock as vector recipes, which a shared cache turns into
 * sprites. Each public picture hands the cache a key and a delegate, so a recipe is built only
 * when the cache calls for it. The key must therefore hold whatever changes the picture: the
 * card's includes its size, while the clock's size is constant.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The missions dialog's own pictures: the card of a completed row and the clock of the notice.</summary>
public static class MissionDialogArt
{
    public const int ClockSize = 220;

    private static readonly SpriteCache s_cache = new();

    /// <summary>A row whose target is reached: a warm card with a gold rim.</summary>
    public static Sprite CompletedCard(Vector2 size) => Get($"mission-card-done-{size.X}x{size.Y}", () => CompletedCardRecipe(size));

    /// <summary>An alarm clock: the daily missions come back when it rings.</summary>
    public static Sprite Clock => Get("mission-clock", ClockRecipe);

    private static Sprite Get(string key, Func<SpriteRecipe> make) => s_cache.Get(key, make);

    private static SpriteRecipe CompletedCardRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        // Inset 4 on each side: a width of 400 fills 4 to 396, leaving a margin for the rim.
        r.RoundedRect(4, 4, w - 8, h - 8, 36, Paint.Linear(90, H("#FFFBE6"), H("#FFE08A"))).Outline(6, H("#C77A00"));
        // The fill is fully transparent, so this adds only a pale inner line.
        r.RoundedRect(14, 14, w - 28, h - 28, 28, H("#00000000")).Outline(3, H("#FFFFFFC0"));
        return r;
    }

    private static SpriteRecipe ClockRecipe()
    {
        const int s = ClockSize;
        var r = new SpriteRecipe(s, s);
        // The centre sits 8 below the middle, at (110, 118), making room for the bells.
        var c = new Vector2(s / 2f, s / 2f + 8);
        var ink = H("#5A2400");
        // bells and legs
        r.Circle(54, 50, 30, Paint.Linear(90, H("#FFE27A"), H("#F07414"))).Outline(5, ink);
        r.Circle(s - 54, 50, 30, Paint.Linear(90, H("#FFE27A"), H("#F07414"))).Outline(5, ink);
        r.Line(new Vector2(64, 186), new Vector2(46, 208), 12, ink);
        r.Line(new Vector2(s - 64, 186), new Vector2(s - 46, 208), 12, ink);
        r.Circle(c, 84, Paint.Radial(new Vector2(90, 90), 120, H("#FF8A5A"), H("#D62B2B"))).Outline(6, ink).Shadow(0, 6, 8, Shadow);
        r.Circle(c, 66, Paint.Radial(new Vector2(100, 100), 90, H("#FFFFFF"), H("#DCE8FF"))).Outline(4, ink);
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees, starting at three o'clock; i = 0, 3, 6 and 9 get the
            // longer, thicker quarter marks.
            float a = i * MathF.Tau / 12;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            r.Line(c + dir * (i % 3 == 0 ? 48 : 54), c + dir * 60, i % 3 == 0 ? 6 : 3, H("#1C2A6B"));
        }
        r.Line(c, c + new Vector2(0, -42), 9, H("#1C2A6B"));
        r.Line(c, c + new Vector2(30, 10), 7, H("#1C2A6B"));
        r.Circle(c, 8, H("#FFB02E")).Outline(3, ink);
        r.Ellipse(c.X - 30, c.Y - 58, 26, 10, H("#FFFFFF70"));
        return r;
    }
}
