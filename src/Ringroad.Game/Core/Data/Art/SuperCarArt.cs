/*
 * Paints a supercar from above onto a recipe the caller supplies, nose at low y and wing at high
 * y. Shapes stack in call order, so glow, shadow and wheels come before the hull, and glass,
 * lights and wing after it. Upgrades add up with step: stripes from 1, under-glow from 2, bonnet
 * panel from 3, second blade from 4. Left and right parts mirror about x = 75, so moving one means
 * moving its twin to 150 - x.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Levels 21 to 25: a wide supercar with glowing lights and a big wing.</summary>
internal static class SuperCarArt
{
    public static void Draw(SpriteRecipe r, Color32 body, int step, int level)
    {
        var ink = Ink(body);
        var trim = ItemArt.Trim(body);
        var dark = body.Darken(0.35f);
        if (step >= 2)
        {
            // neon under-glow
            r.Ellipse(75, 92, 72, 88, Paint.Radial(new Vector2(75, 92), 86, body.Lighten(0.3f).WithAlpha(170), body.WithAlpha(0)));
        }
        GroundShadow(r, 75, 100, 64, 86);
        // Drawn before the hull, whose sides then cover the inner part of the wheels.
        Wheels(r, [(18, 54), (132, 54), (18, 132), (132, 132)], 22, 36, H("#d8dde8"));

        r.Polygon([new(60, 6), new(90, 6), new(126, 32), new(130, 128), new(120, 170), new(30, 170), new(20, 128), new(24, 32)],
                Cylinder(body), cornerRadius: 18)
            .Outline(3.5f, ink).Shadow(0, 7, 9, Shadow)
            .Inside(b =>
            {
                if (step >= 1)
                {
                    // The stripe spans x 66 to 84, centred on 75. It is longer than the hull,
                    // which ends at y 170, and relies on Inside to trim it.
                    b.Rect(66, 0, 18, 180, trim);
                    b.Rect(62, 0, 3, 180, ink.WithAlpha(120));
                    b.Rect(85, 0, 3, 180, ink.WithAlpha(120));
                }
                if (step >= 3)
                {
                    // carbon bonnet: a dark panel with a woven check
                    b.RoundedRect(44, 12, 62, 42, 10, H("#2b2b36")).Outline(2, ink)
                        .Inside(c =>
                        {
                            // Six rows of 7 fill the panel's 42 exactly; nine columns make 63
                            // against a width of 62, so Inside trims the last one.
                            for (int y = 0; y < 6; y++)
                                for (int x = 0; x < 9; x++)
                                    if (((x + y) & 1) == 0) c.Rect(44 + x * 7, 12 + y * 7, 7, 7, H("#3d3d4c"));
                        });
                }
                b.Rect(26, 0, 7, 180, H("#ffffff40"));
            });

        // side intakes
        r.Polygon([new(24, 96), new(44, 104), new(44, 128), new(22, 124)], H("#1a1a22"), cornerRadius: 3).Outline(2, ink);
        // Mirror of the left intake: 150 - 24 = 126, 150 - 44 = 106, 150 - 22 = 128.
        r.Polygon([new(126, 96), new(106, 104), new(106, 128), new(128, 124)], H("#1a1a22"), cornerRadius: 3).Outline(2, ink);

        // teardrop cockpit and the engine slats
        r.Polygon([new(52, 64), new(98, 64), new(106, 110), new(44, 110)], Glass(), cornerRadius: 14).Outline(3, ink);
        r.Polygon([new(56, 68), new(68, 68), new(60, 104), new(52, 104)], H("#ffffff90"), cornerRadius: 4);
        r.RoundedRect(50, 114, 50, 32, 8, Vertical(body.Lighten(0.2f), dark)).Outline(2.5f, ink);
        for (int i = 0; i < 4; i++) r.Line(new Vector2(56, 120 + i * 7), new Vector2(94, 120 + i * 7), 2.5f, dark.Darken(0.3f));

        // lights with a halo
        foreach (float x in new[] { 40f, 110f })
        {
            r.Ellipse(x, 26, 18, 10, Paint.Radial(new Vector2(x, 26), 18, H("#ffffffb0"), H("#ffffff00")));
            // The pill is centred on the origin, so Place turns each lamp about its own middle;
            // the sign of the angle mirrors the tilt.
            r.Group(SpriteTransform.Place(new Vector2(x, 26), x < 75 ? -22 : 22), g => g
                .Pill(-11, -3.5f, 22, 7, Paint.Linear(0, H("#e8fbff"), H("#8fe6ff"))).Outline(2, ink));
        }
        TailLight(r, 36, 163, 26, 5, ink);
        TailLight(r, 88, 163, 26, 5, ink);

        // wing with end plates; a second blade on top from step 4
        r.RoundedRect(16, 148, 118, 18, 7, Vertical(body.Lighten(0.25f), dark)).Outline(3.5f, ink);
        r.RoundedRect(12, 142, 10, 30, 4, dark).Outline(2.5f, ink);
        r.RoundedRect(128, 142, 10, 30, 4, dark).Outline(2.5f, ink);
        if (step >= 4)
        {
            r.RoundedRect(24, 136, 102, 10, 5, Paint.Linear(90, H("#fff1a8"), H("#d49a12"))).Outline(2.5f, ink);
        }
        r.Pill(29, 44, 5, 34, Gloss);
        // The look depends only on body and step; level has no effect on the drawing.
        _ = level;
    }
}
