/*
 * Paints the top-down open-wheel car that ItemArt.Car asks for in its fourth tier, straight into
 * the recipe it is handed. Draw adds shapes from the ground up, later ones lying over earlier
 * ones, so the order of the calls is the layering. The step, 0 to 4 within the tier, switches on
 * extras that stay on for higher steps. Coordinates assume ItemArt's 150 by 180 canvas, with the
 * car's centre line at x 75.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Levels 16 to 20: an open-wheel race car with its number on the roof.</summary>
internal static class FormulaArt
{
    public static void Draw(SpriteRecipe r, Color32 body, int step, int level)
    {
        var ink = Ink(body);
        var dark = body.Darken(0.3f);
        var light = body.Lighten(0.35f);
        // Trim goes by brightness: level 16's green has a luma near 0.65, above the 0.62 limit,
        // and gets a darkened body tone, while level 17's teal, near 0.47, gets cream.
        var trim = ItemArt.Trim(body);
        GroundShadow(r, 75, 100, 64, 88);

        Wheels(r, [(30, 54), (120, 54)], 22, 38, step >= 4 ? H("#ffd34d") : null);
        Wheels(r, [(28, 136), (122, 136)], 26, 42, step >= 4 ? H("#ffd34d") : null);

        // front wing
        if (step >= 2)
        {
            r.RoundedRect(22, 6, 106, 14, 6, Vertical(light, dark)).Outline(3, ink);
            r.Rect(26, 9, 18, 8, trim);
            r.Rect(106, 9, 18, 8, trim);
        }
        r.Pill(52, 4, 46, 14, H("#3a3a4a")).Outline(3, H("#15151c"));

        // The stripes and the highlight run from y 0 to 180, longer than the hull, and count on
        // Inside to cut them to its outline.
        r.Polygon([new(56, 12), new(94, 12), new(112, 48), new(112, 150), new(104, 170), new(46, 170), new(38, 150), new(38, 48)],
                Cylinder(body), cornerRadius: 14)
            .Outline(3.5f, ink).Shadow(0, 7, 9, Shadow)
            .Inside(b =>
            {
                if (step >= 1)
                {
                    b.Rect(64, 0, 8, 180, trim);
                    b.Rect(78, 0, 8, 180, trim);
                }
                b.Rect(38, 0, 6, 180, H("#ffffff40"));
            });

        // side pods
        r.RoundedRect(24, 86, 18, 44, 8, Paint.Linear(0, dark, body)).Outline(3, ink);
        // Swapping the two colours mirrors the left pod's shading, so both pods are darkest on
        // their outer side.
        r.RoundedRect(108, 86, 18, 44, 8, Paint.Linear(0, body, dark)).Outline(3, ink);

        r.Polygon([new(48, 62), new(102, 62), new(95, 88), new(55, 88)], Glass(), cornerRadius: 5).Outline(3, ink);
        r.Polygon([new(53, 65), new(65, 65), new(60, 84), new(57, 84)], H("#ffffffa0"), cornerRadius: 2);
        r.RoundedRect(55, 90, 40, 34, 9, Vertical(light, body)).Outline(2.5f, ink);
        if (step >= 3)
        {
            // the halo over the cockpit
            r.Arc(new Vector2(75, 78), 22, 27, 180, 180, H("#3a3a4a")).Outline(2, H("#15151c"));
        }
        r.Polygon([new(56, 126), new(94, 126), new(99, 142), new(51, 142)], DarkGlass(), cornerRadius: 4).Outline(3, ink);

        // number roundel
        r.Circle(75, 107, 12, Color32.White).Outline(2.5f, ink);
        // The text box shares its centre, (75, 107), with the roundel, so the two must move
        // together.
        r.Text(level.ToString(CultureInfo.InvariantCulture), new SpriteRect(63, 95, 24, 24), 15, ink);

        Headlight(r, 57, 24, 6, 4.5f, ink);
        Headlight(r, 93, 24, 6, 4.5f, ink);

        // rear wing
        Paint wing = step >= 4 ? Paint.Linear(90, H("#fff1a8"), H("#d49a12")) : Vertical(light, dark);
        r.RoundedRect(24, 154, 102, 20, 8, wing).Outline(3.5f, ink);
        r.Pill(32, 158, 86, 5, H("#ffffff70"));
        r.Pill(43, 48, 6, 34, Gloss);
    }
}
