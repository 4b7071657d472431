/*
 * Draws a small car seen from above, nose towards the top, into a recipe the caller supplies.
 * Shapes go on back to front: shadow, wheels and mirrors, then the body that covers their inner
 * parts, then glass, roof and lights. The step value adds extras on top of the plain car, and the
 * layout mirrors about x 75.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Levels 6 to 10: a round little hatchback.</summary>
internal static class BuggyArt
{
    /// <summary>
    /// The extras add up, since each test is step &gt;= n: step 3 has the roof rack, the stripe and
    /// the nose bar but not the roof lamps.
    /// </summary>
    public static void Draw(SpriteRecipe r, Color32 body, int step, int level)
    {
        var ink = Ink(body);
        var trim = ItemArt.Trim(body);
        GroundShadow(r, 75, 100, 64, 84);
        Wheels(r, [(28, 50), (122, 50), (28, 134), (122, 134)], 22, 36);

        // mirrors stick out past the body
        r.Ellipse(24, 74, 8, 5, body.Darken(0.1f)).Outline(2.5f, ink);
        r.Ellipse(126, 74, 8, 5, body.Darken(0.1f)).Outline(2.5f, ink);

        r.RoundedRect(30, 14, 90, 156, new CornerRadii(34, 34, 26, 26), Cylinder(body)).Outline(3.5f, ink).Shadow(0, 6, 8, Shadow)
            .Inside(b =>
            {
                // The stripe runs from y 0 to 180, past the body's 14 to 170, and relies on Inside
                // to clip it to the rounded shell.
                if (step >= 2)
                {
                    b.Rect(66, 0, 18, 180, trim);
                    b.Rect(70, 0, 2, 180, trim.Darken(0.2f).WithAlpha(90));
                }
                b.Rect(30, 50, 90, 3, ink.WithAlpha(70));
                b.Rect(36, 14, 7, 156, H("#ffffff40"));
            });

        // glass and roof
        r.Polygon([new(42, 58), new(108, 58), new(100, 84), new(50, 84)], Glass(), cornerRadius: 6).Outline(3, ink);
        r.Polygon([new(48, 62), new(60, 62), new(54, 80), new(51, 80)], H("#ffffffa0"), cornerRadius: 2);
        r.RoundedRect(46, 86, 58, 46, 12, Vertical(body.Lighten(0.35f), body)).Outline(2.5f, ink);
        r.Polygon([new(48, 134), new(102, 134), new(108, 152), new(42, 152)], DarkGlass(), cornerRadius: 5).Outline(3, ink);

        if (step >= 1)
        {
            // roof rack rails
            r.Line(new Vector2(54, 92), new Vector2(54, 126), 3, H("#3a3a4a"));
            r.Line(new Vector2(96, 92), new Vector2(96, 126), 3, H("#3a3a4a"));
            r.Line(new Vector2(54, 100), new Vector2(96, 100), 2.5f, H("#5a5a6c"));
            r.Line(new Vector2(54, 118), new Vector2(96, 118), 2.5f, H("#5a5a6c"));
        }
        if (step >= 3)
        {
            // bull bar across the nose
            r.Polyline([new(34, 14), new(44, 6), new(106, 6), new(116, 14)], 5, H("#9a9aae")).Outline(2, H("#2a2a36"));
        }
        // These lamps come after the rack so that they sit on top of its rails, near the roof's
        // front edge at y 86.
        if (step >= 4)
        {
            r.Circle(62, 92, 6, Paint.Radial(new Vector2(61, 91), 7, H("#ffffff"), H("#ffd84d"))).Outline(2, ink);
            r.Circle(88, 92, 6, Paint.Radial(new Vector2(87, 91), 7, H("#ffffff"), H("#ffd84d"))).Outline(2, ink);
        }

        Headlight(r, 44, 28, 9, 6, ink);
        Headlight(r, 106, 28, 9, 6, ink);
        TailLight(r, 38, 160, 16, 6, ink);
        TailLight(r, 96, 160, 16, 6, ink);
        r.Pill(37, 96, 5, 40, Gloss);
        _ = level;
    }
}
