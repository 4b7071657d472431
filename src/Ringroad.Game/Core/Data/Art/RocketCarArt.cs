/*
 * Paints the rocket car of ItemArt's last tier, with Flame as helper for the exhaust fire. Draw
 * layers the recipe from back to front: glow, flames, shadow and wheels, then fins, boosters, hull
 * and the details on it. The step adds side boosters from level 27, sparkles from 28, a cockpit
 * ring from 29 and a glow at 30. No number is drawn; the level just decides whether the car gets
 * the finale's rainbow paint and crown.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Levels 26 to 30: a rocket car with fins, boosters and a bubble cockpit.</summary>
internal static class RocketCarArt
{
    public static void Draw(SpriteRecipe r, Color32 body, int step, int level)
    {
        var ink = Ink(body);
        var gold = H("#ffd34d");
        var goldInk = H("#6b4a00");
        // Through ItemArt.Car this coincides with step 4: levels are clamped to 30, and (30 - 1) %
        // 5 is 4.
        bool top = level >= 30;
        Paint bodyPaint = top
            ? Paint.Linear(0, new GradientStop(0, H("#ff5d8f")), new GradientStop(0.25f, H("#ffb347")), new GradientStop(0.5f, H("#fff3a0")),
                new GradientStop(0.75f, H("#6fe3ff")), new GradientStop(1, H("#9a6bff")))
            : Cylinder(body);

        if (step >= 4)
        {
            // The glow is clear in the middle and strongest at its rim, and it comes first so that
            // it stays behind the car.
            r.Circle(75, 90, 74, Paint.Radial(new Vector2(75, 90), 74, H("#fff6c000"), H("#fff6c060")));
        }

        // booster flames first, under the car
        Flame(r, 52, 168, 12, 16);
        Flame(r, 98, 168, 12, 16);
        // Must use the same step as the side boosters further down, or flames would burn without a
        // booster. Their x, 26 and 124, is the middle of those pills.
        if (step >= 1)
        {
            Flame(r, 26, 150, 8, 12);
            Flame(r, 124, 150, 8, 12);
        }
        GroundShadow(r, 75, 96, 60, 84);
        Wheels(r, [(36, 52), (114, 52), (34, 128), (116, 128)], 16, 28, gold);

        // fins
        r.Polygon([new(40, 120), new(14, 160), new(18, 168), new(46, 150)], Vertical(body.Lighten(0.2f), body.Darken(0.3f)), cornerRadius: 4).Outline(3, ink);
        r.Polygon([new(110, 120), new(136, 160), new(132, 168), new(104, 150)], Vertical(body.Lighten(0.2f), body.Darken(0.3f)), cornerRadius: 4).Outline(3, ink);

        // side boosters
        if (step >= 1)
        {
            r.Pill(16, 84, 20, 64, Paint.Linear(0, H("#e4e8f0"), H("#8a93a8"))).Outline(3, H("#2a2f3d"));
            r.Pill(114, 84, 20, 64, Paint.Linear(0, H("#e4e8f0"), H("#8a93a8"))).Outline(3, H("#2a2f3d"));
            r.Rect(16, 100, 20, 6, body);
            r.Rect(114, 100, 20, 6, body);
        }

        r.Polygon([new(75, 2), new(104, 40), new(112, 146), new(98, 166), new(52, 166), new(38, 146), new(46, 40)], bodyPaint, cornerRadius: 12)
            .Outline(3.5f, ink).Shadow(0, 7, 9, Shadow)
            .Inside(b =>
            {
                b.Rect(70, 0, 10, 180, gold);
                b.Rect(46, 0, 6, 180, H("#ffffff45"));
                b.Rect(38, 140, 74, 5, gold);
            });

        // nozzles
        r.RoundedRect(42, 156, 20, 12, 4, H("#5a5f70")).Outline(2.5f, H("#22252f"));
        r.RoundedRect(88, 156, 20, 12, 4, H("#5a5f70")).Outline(2.5f, H("#22252f"));

        // bubble cockpit
        r.Ellipse(75, 84, 20, 30, Glass()).Outline(3, ink);
        r.Ellipse(68, 74, 6, 12, H("#ffffffa0"));
        if (step >= 3)
        {
            r.Ring(new Vector2(75, 84), 20, 24, Paint.Linear(90, H("#fff1a8"), H("#c98d10"))).Outline(1.5f, goldInk);
        }
        r.Circle(75, 126, 9, gold).Outline(2, goldInk);
        r.Star(new Vector2(75, 126), 5, 3, 6.5f, Color32.White);

        if (step >= 2)
        {
            Sparkle(r, 18, 30, 9);
            Sparkle(r, 132, 64, 7);
            Sparkle(r, 124, 16, 5);
        }
        if (top)
        {
            // a little crown on the nose of the last level
            r.Polygon([new(62, 30), new(66, 18), new(71, 26), new(75, 14), new(79, 26), new(84, 18), new(88, 30)], gold, cornerRadius: 1.5f).Outline(2, goldInk);
        }
        r.Pill(50, 46, 5, 36, Gloss);
    }

    private static void Flame(SpriteRecipe r, float x, float y, float rx, float ry)
    {
        // The outer fire is wider, hangs lower and fades to transparent. For a side flame at y 150
        // with ry 12, its centre is y 153.6 and its half height 14.4, so it ends at y 168.
        r.Ellipse(x, y + ry * 0.3f, rx * 1.4f, ry * 1.2f, Paint.Radial(new Vector2(x, y), ry * 1.4f, H("#ffd24dd0"), H("#ff5a1f00")));
        // The white-hot core is smaller and drawn second, so it stays visible over the outer fire.
        r.Ellipse(x, y, rx * 0.7f, ry * 0.8f, Paint.Radial(new Vector2(x, y - 2), ry, H("#ffffff"), H("#ffb12e")));
    }
}
