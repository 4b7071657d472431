/*
 * Paints the sports car of ItemArt's third tier into the recipe it is given, shadow and wheels
 * first and gloss last, so that later parts cover earlier ones. Steps add up over the tier:
 * stripes from level 12, a rear wing from 13, bonnet slots from 14 and gold rims at 15. Left and
 * right parts mirror each other about x 75.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Levels 11 to 15: a low sports car with a long bonnet.</summary>
internal static class SportsCarArt
{
    public static void Draw(SpriteRecipe r, Color32 body, int step, int level)
    {
        var ink = Ink(body);
        var trim = ItemArt.Trim(body);
        // Null leaves the rim colour to Wheels.
        Color32? rim = step >= 4 ? H("#ffd34d") : null;
        GroundShadow(r, 75, 100, 64, 86);
        Wheels(r, [(28, 52), (122, 52), (28, 136), (122, 136)], 20, 34, rim);

        r.Polygon([new(54, 8), new(96, 8), new(120, 38), new(124, 118), new(116, 170), new(34, 170), new(26, 118), new(30, 38)],
                Cylinder(body), cornerRadius: 16)
            .Outline(3.5f, ink).Shadow(0, 6, 8, Shadow)
            .Inside(b =>
            {
                if (step >= 1)
                {
                    b.Rect(61, 0, 10, 180, trim);
                    b.Rect(79, 0, 10, 180, trim);
                }
                b.Rect(34, 0, 6, 180, H("#ffffff40"));
                // side skirts
                b.Rect(26, 60, 7, 92, ink.WithAlpha(110));
                // Mirrors the left skirt: 150 - 26 - 7 = 117. Being translucent, both let the body
                // shading show through.
                b.Rect(117, 60, 7, 92, ink.WithAlpha(110));
            });

        if (step >= 3)
        {
            r.Pill(50, 40, 16, 6, H("#1d1d26"));
            r.Pill(84, 40, 16, 6, H("#1d1d26"));
        }

        r.Polygon([new(42, 76), new(108, 76), new(100, 100), new(50, 100)], Glass(), cornerRadius: 6).Outline(3, ink);
        r.Polygon([new(47, 79), new(58, 79), new(54, 96), new(51, 96)], H("#ffffffa0"), cornerRadius: 2);
        r.RoundedRect(50, 102, 50, 28, 9, Vertical(body.Lighten(0.3f), body)).Outline(2.5f, ink);
        r.Polygon([new(50, 132), new(100, 132), new(106, 146), new(44, 146)], DarkGlass(), cornerRadius: 4).Outline(3, ink);

        // slanted headlights
        r.Group(SpriteTransform.Place(new Vector2(45, 22), -25), g => Headlight(g, 0, 0, 10, 4.5f, ink));
        r.Group(SpriteTransform.Place(new Vector2(105, 22), 25), g => Headlight(g, 0, 0, 10, 4.5f, ink));
        TailLight(r, 38, 163, 18, 5, ink);
        TailLight(r, 94, 163, 18, 5, ink);

        if (step >= 2)
        {
            // The struts start at y 150 and run under the wing, which begins at y 154 and is drawn
            // after them.
            r.Rect(46, 150, 5, 12, H("#2a2a36"));
            r.Rect(99, 150, 5, 12, H("#2a2a36"));
            r.RoundedRect(22, 154, 106, 14, 6, Vertical(body.Lighten(0.25f), body.Darken(0.3f))).Outline(3, ink);
        }
        r.Pill(31, 44, 5, 30, Gloss);
        // This car shows no number; the parameter keeps the signature in line with the other cars
        // that ItemArt.Car calls.
        _ = level;
    }
}
