/*
 * Builds the star badge once, on the first read of its property, and hands the same sprite to
 * later reads. Shapes stack in call order: star, gold ring, blue face, then a translucent
 * highlight.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The level-up dialog's star badge: the display's level badge, drawn at the dialog's size.</summary>
public static class LevelUpArt
{
    public const float BadgeSize = 360;

    private static readonly Lazy<Sprite> s_badge = new(() => new Sprite(Badge((int)BadgeSize)));

    public static Sprite LevelBadge => s_badge.Value;

    private static SpriteRecipe Badge(int s)
    {
        // Measures are written for a 164-unit badge and scaled by k: at 360, k is about 2.195, so
        // the ring's radius 56 becomes about 123.
        float k = s / 164f;
        var c = new Vector2(s / 2f, s / 2f);
        var ink = H("#5a3300");
        var r = new SpriteRecipe(s, s, "level-up-badge");
        r.Star(c, 14, 64 * k, 76 * k, Paint.Linear(90, H("#fff2a0"), H("#e8930f")), cornerRadius: 5 * k).Outline(4 * k, ink).Shadow(0, 5 * k, 6 * k, Shadow);
        r.Circle(c, 56 * k, Paint.Linear(90, H("#ffe77a"), H("#c97a08"))).Outline(2 * k, ink);
        r.Circle(c, 47 * k, Paint.Radial(c - new Vector2(12, 16) * k, 64 * k, H("#7ad0ff"), H("#1f4fc8"))).Outline(3 * k, H("#0b2366"));
        r.Ellipse(c.X - 8 * k, c.Y - 26 * k, 26 * k, 10 * k, H("#ffffff55"));
        return r;
    }
}
