/*
 * Paints the go-kart of ItemArt's first tier into the recipe it is given, from the ground shadow
 * up to the gloss. Later shapes cover earlier ones, so axles, tyres, tub, seat and driver must
 * keep their order. The step adds parts that stay for the rest of the tier: the number plate at
 * level 2, side pods at 3, exhausts at 4 and a star at 5.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Levels 1 to 5: an open go-kart with its driver.</summary>
internal static class KartArt
{
    public static void Draw(SpriteRecipe r, Color32 body, int step, int level)
    {
        var ink = Ink(body);
        // The trim also colours the helmet. Level 3's yellow, with a luma near 0.80, gives a dark
        // helmet; level 1's red, near 0.50, gives a cream one.
        var trim = ItemArt.Trim(body);
        GroundShadow(r, 75, 104, 62, 82);

        // axles under everything, then the tyres
        r.Line(new Vector2(30, 48), new Vector2(120, 48), 7, H("#3c3c4c"));
        // Each axle ends near the centres of its wheels, so the tyres drawn next hide the ends.
        r.Line(new Vector2(28, 134), new Vector2(122, 134), 8, H("#3c3c4c"));
        Wheels(r, [(30, 48), (120, 48)], 24, 32);
        Wheels(r, [(27, 134), (123, 134)], 28, 40);

        // front bumper and nose cone
        r.Pill(38, 8, 74, 13, H("#3a3a4a")).Outline(3, H("#15151c"));
        r.Polygon([new(56, 16), new(94, 16), new(106, 44), new(44, 44)], Vertical(body.Lighten(0.3f), body), cornerRadius: 8)
            .Outline(3, ink);

        // side pods
        if (step >= 2)
        {
            r.RoundedRect(32, 72, 18, 48, 8, Paint.Linear(0, body.Darken(0.25f), body)).Outline(3, ink);
            r.RoundedRect(100, 72, 18, 48, 8, Paint.Linear(0, body, body.Darken(0.25f))).Outline(3, ink);
        }

        // chassis tub
        r.RoundedRect(46, 36, 58, 126, 20, Cylinder(body)).Outline(3.5f, ink).Shadow(0, 5, 7, Shadow)
            .Inside(b => b.Rect(52, 36, 6, 126, H("#ffffff45")));

        // steering wheel, seat and driver
        r.Ring(new Vector2(75, 72), 8, 12, H("#26262f")).Outline(2, H("#111118"));
        r.RoundedRect(55, 98, 40, 40, 12, Vertical(H("#4a4a58"), H("#2c2c36"))).Outline(2.5f, H("#15151c"));
        r.Circle(75, 96, 18, Paint.Radial(new Vector2(69, 89), 22, trim.Lighten(0.5f), trim)).Outline(3, Ink(trim));
        // The stripe spans y 76 to 116 but the helmet just 78 to 114, so it relies on being cut to
        // the circle. Keep this call right after the helmet.
        r.Inside(h => h.Rect(70, 76, 10, 40, body));
        r.Ellipse(75, 85, 12, 6, DarkGlass()).Outline(2, Ink(trim));

        // engine and exhaust behind the seat
        r.RoundedRect(52, 148, 46, 22, 7, Vertical(H("#8c8ca0"), H("#4c4c5e"))).Outline(3, H("#22222c"));
        if (step >= 3)
        {
            r.Circle(60, 172, 5, H("#6c6c80")).Outline(2, H("#22222c"));
            r.Circle(90, 172, 5, H("#6c6c80")).Outline(2, H("#22222c"));
        }

        // number plate on the nose
        if (step >= 1)
        {
            r.RoundedRect(62, 22, 26, 16, 5, Color32.White).Outline(2, ink);
            r.Text(level.ToString(System.Globalization.CultureInfo.InvariantCulture), new SpriteRect(62, 22, 26, 16), 13, ink);
        }
        if (step >= 4)
        {
            r.Star(new Vector2(75, 128), 5, 4, 9, H("#ffe14d")).Outline(1.5f, H("#6b4a00"));
        }
        r.Pill(49, 48, 5, 26, Gloss);
    }
}
