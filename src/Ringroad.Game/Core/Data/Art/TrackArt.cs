/*
 * Builds the track's pictures as layered vector recipes, each on its own fixed canvas and tagged
 * with the key it is given. The table pairs each sprite name with a function, so nothing is drawn
 * until a caller invokes it, and each call builds a fresh recipe. Within a recipe later shapes
 * cover earlier ones, and Inside works on the shape drawn just before it, so the order of calls is
 * part of the picture. Colours ending in 00 are fully clear, which lets glows fade out without an
 * edge.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The track's pictures: the finish line, the background bodies and the effects over them.</summary>
public static class TrackArt
{
    private static readonly Color32 GoldInk = H("#6b4a00");

    /// <summary>Every track picture by name, for the catalog.</summary>
    public static IReadOnlyList<(string Name, Func<SpriteRecipe> Recipe)> All { get; } =
    [
        (SpriteNames.TrackFinishLine, () => FinishLine(SpriteNames.TrackFinishLine)),
        (SpriteNames.TrackMoon, () => Moon(SpriteNames.TrackMoon)),
        (SpriteNames.TrackFarPlanet, () => FarPlanet(SpriteNames.TrackFarPlanet)),
        (SpriteNames.FxStar, () => Star(SpriteNames.FxStar)),
        (SpriteNames.FxSunshine, () => Sunshine(SpriteNames.FxSunshine)),
        (SpriteNames.FxBurst, () => Burst(SpriteNames.FxBurst)),
        (SpriteNames.FxTrail, () => Trail(SpriteNames.FxTrail)),
        (SpriteNames.FxRaiseGoldBacking, () => RaiseGoldBacking(SpriteNames.FxRaiseGoldBacking)),
    ];

    /// <summary>A short chequered strip, three checks across and ten along, laid across the road.</summary>
    public static SpriteRecipe FinishLine(string key)
    {
        // Three checks make the strip's width of 36 and ten its length of 120; change one and the
        // rectangle and loops must follow.
        const float check = 12;
        var r = new SpriteRecipe(48, 134, key);
        r.RoundedRect(6, 6, 36, 120, 3, Color32.White).Outline(2, H("#15151c")).Shadow(0, 2, 3, SoftShadow);
        // Has to follow the strip directly, since it is the strip's shape that bounds the checks.
        r.Inside(strip =>
        {
            for (int row = 0; row < 10; row++)
            {
                for (int col = 0; col < 3; col++)
                {
                    // Only odd squares are painted; even ones show the white strip. Row 0 gets one
                    // dark check at x 18, row 1 gets two, at x 6 and 30.
                    if (((row + col) & 1) == 1) strip.Rect(6 + col * check, 6 + row * check, check, check, H("#1c1c26"));
                }
            }
            strip.Rect(6, 6, 12, 120, H("#ffffff30"));
        });
        return r;
    }

    /// <summary>A pale cratered moon lit from the upper left.</summary>
    public static SpriteRecipe Moon(string key)
    {
        var r = new SpriteRecipe(128, 128, key);
        r.Circle(64, 64, 60, Paint.Radial(new Vector2(64, 64), 60, H("#fff6c840"), H("#fff6c800")));
        // The gradient's centre (50, 48) lies up and left of the disc's centre (64, 64), which
        // places the light.
        r.Circle(64, 64, 48, Paint.Radial(new Vector2(50, 48), 66, H("#fffdf0"), H("#d9d2bc"))).Outline(3.5f, H("#6b6450"));
        r.Inside(body =>
        {
            Crater(body, 50, 76, 10, H("#b8ae92"));
            Crater(body, 80, 50, 8, H("#b8ae92"));
            Crater(body, 84, 86, 6, H("#b8ae92"));
            Crater(body, 44, 44, 5, H("#b8ae92"));
            // Laid over the craters so they darken with the ground. It stays clear within 40 of
            // (48, 46), half its radius of 80, and deepens toward the lower right rim.
            body.Circle(64, 64, 48, Paint.Radial(new Vector2(48, 46), 80,
                new GradientStop(0.5f, H("#00000000")), new GradientStop(1, H("#3a2e1060"))));
        });
        r.Ellipse(48, 38, 14, 6, H("#ffffff90"));
        return r;
    }

    /// <summary>A small warm planet with a tilted ring, unlike the blue home planet.</summary>
    public static SpriteRecipe FarPlanet(string key)
    {
        var ink = H("#4a1c4a");
        var r = new SpriteRecipe(160, 160, key);
        // Shared by both ring passes so that they line up exactly. The 0.32 squashes the outer
        // radius of 72 to about 23, giving the slanted view.
        var ringPlace = SpriteTransform.Place(new Vector2(80, 82), -20, new Vector2(1, 0.32f));
        Paint ringPaint = Paint.Linear(0, new GradientStop(0, H("#e58fd0")), new GradientStop(0.5f, H("#ffe3f6")), new GradientStop(1, H("#c86ab4")));
        var ringInk = H("#5a1a50");

        // The whole ring goes down first; the planet then hides the part that crosses it, and the
        // front half is redrawn at the end.
        r.Group(ringPlace, g => g.Ring(Vector2.Zero, 54, 72, ringPaint).Outline(2.5f, ringInk));
        r.Circle(80, 80, 44, Paint.Radial(new Vector2(66, 64), 64,
                new GradientStop(0, H("#ffd0f0")), new GradientStop(0.45f, H("#d86adf")), new GradientStop(1, H("#7a2a9a"))))
            .Outline(3.5f, ink);
        r.Inside(body =>
        {
            // Bands reach 50 either side of the centre, past the planet's radius of 44, so their
            // round ends fall outside and are cut off. They share the ring's tilt of -20.
            body.Group(SpriteTransform.Place(new Vector2(80, 80), -20), g => g
                .Capsule(new Vector2(-50, -14), new Vector2(50, -14), 4, H("#ffffff30"))
                .Capsule(new Vector2(-50, 18), new Vector2(50, 18), 6, H("#5a107040")));
            body.Circle(80, 80, 44, Paint.Radial(new Vector2(64, 62), 76,
                new GradientStop(0.5f, H("#00000000")), new GradientStop(1, H("#2a004070"))));
        });
        r.Group(SpriteTransform.Place(new Vector2(62, 58), -40), g => g.Ellipse(0, 0, 13, 6, H("#ffffff90")));
        // Half a turn of the ring is repeated over the planet, so it passes in front there and
        // behind on the other half. The edges are thin arcs of 2.5, matching the first pass's
        // outline width, which leaves the two cut ends without an ink line.
        r.Group(ringPlace, g => g
            .Arc(Vector2.Zero, 54, 72, 0, 180, ringPaint)
            .Arc(Vector2.Zero, 51.5f, 54, 0, 180, ringInk)
            .Arc(Vector2.Zero, 72, 74.5f, 0, 180, ringInk)
            .Arc(Vector2.Zero, 62, 64, 0, 180, H("#b0509880")));
        return r;
    }

    /// <summary>A four-point sparkle with a soft glow round it.</summary>
    public static SpriteRecipe Star(string key)
    {
        var r = new SpriteRecipe(64, 64, key);
        var c = new Vector2(32, 32);
        r.Circle(c, 24, Paint.Radial(c, 24, H("#fff6b0a0"), H("#fff6b000")));
        // The points reach 29 from the centre of a 64 canvas, leaving 3 for the outline.
        r.Star(c, 4, 6, 29, Paint.Radial(c, 29, H("#ffffff"), H("#ffc21a")), cornerRadius: 1).Outline(2, GoldInk);
        // Turned by 45 degrees, the small points fall between the large ones.
        r.Star(c, 4, 2.5f, 12, Color32.White, rotationDegrees: 45);
        r.Circle(c, 4, Color32.White);
        return r;
    }

    /// <summary>Soft gold rays round a bright centre, see-through so it glows behind a prize.</summary>
    public static SpriteRecipe Sunshine(string key)
    {
        var r = new SpriteRecipe(256, 256, key);
        var c = new Vector2(128, 128);
        Paint ray = Paint.Radial(c, 124, new GradientStop(0, H("#ffe36ad0")), new GradientStop(0.55f, H("#ffc21a70")), new GradientStop(1, H("#ffb81a00")));
        const int rays = 12;
        for (int i = 0; i < rays; i++)
        {
            float a = i * 360f / rays;
            // Half the ray's width in degrees. Ray 0 covers -11 to 11 and ray 1 covers 23 to 37,
            // leaving gaps of 12.
            float w = i % 2 == 0 ? 11 : 7;
            // Short rays stop at 100, before the shared paint has faded out at 124, so their ends
            // stay faintly visible.
            r.Arc(c, 0, i % 2 == 0 ? 124 : 100, a - w, w * 2, ray);
        }
        // Covers the middle, where the rays meet in a point.
        r.Circle(c, 64, Paint.Radial(c, 64, new GradientStop(0, H("#fff8d0e0")), new GradientStop(0.5f, H("#ffe06680")), new GradientStop(1, H("#ffd23a00"))));
        return r;
    }

    /// <summary>A firework: a ring of coloured dots and little stars flying out from a flash.</summary>
    public static SpriteRecipe Burst(string key)
    {
        var r = new SpriteRecipe(160, 160, key);
        var c = new Vector2(80, 80);
        string[] colors = ["#ffd23a", "#ff5b6e", "#3fa9ff", "#5ed43f", "#b86bff", "#ff9a3c"];
        r.Circle(c, 26, Paint.Radial(c, 26, H("#ffffffc0"), H("#fff6b000")));
        const int count = 12;
        for (int i = 0; i < count; i++)
        {
            // Subtracting a quarter turn makes the first direction point straight up, as y grows
            // downward.
            float a = i * MathF.Tau / count - MathF.PI / 2;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Six colours over twelve steps put each colour on two opposite sides. Six is even, so
            // a colour keeps its shape: the first is used for stars only, the second for dots
            // only.
            var col = H(colors[i % colors.Length]);
            r.Capsule(c + dir * 30, c + dir * 50, 2, col.WithAlpha(110));
            if (i % 2 == 0)
            {
                // The highlight sits at 60, nearer the flash than the star's centre at 62. Turning
                // by i * 30 follows the 30 degree step between directions.
                r.Star(c + dir * 62, 5, 4, 10, Paint.Radial(c + dir * 60, 10, col.Lighten(0.6f), col), rotationDegrees: i * 30, cornerRadius: 1).Outline(1.5f, Ink(col));
            }
            else
            {
                r.Circle(c + dir * 60, 6, Paint.Radial(c + dir * 58, 7, col.Lighten(0.6f), col)).Outline(1.5f, Ink(col));
            }
            // Half a step further round, 15 degrees, so the white sparks fall between the coloured
            // streaks.
            float b = a + MathF.PI / count;
            r.Circle(c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 42, 2.5f, H("#ffffffd0"));
        }
        return r;
    }

    /// <summary>A soft streak, clear at its left tail and bright at its right head; laid behind a car.</summary>
    public static SpriteRecipe Trail(string key)
    {
        var r = new SpriteRecipe(160, 32, key);
        // Symmetric about y 16, the canvas middle: 2 high at the tail, 22 near the head.
        r.Polygon([new(2, 15), new(140, 5), new(156, 10), new(158, 16), new(156, 22), new(140, 27), new(2, 17)],
            Paint.Linear(0, new GradientStop(0, H("#8fe3ff00")), new GradientStop(0.6f, H("#8fe3ff80")), new GradientStop(1, H("#e8f8ffe0"))),
            cornerRadius: 4);
        r.Polygon([new(30, 16), new(144, 11), new(154, 16), new(144, 21)],
            Paint.Linear(0, new GradientStop(0, H("#ffffff00")), new GradientStop(1, H("#ffffffe0"))), cornerRadius: 3);
        return r;
    }

    /// <summary>A small dark pill with a gold rim for the rising "+amount" coin text to sit on.</summary>
    public static SpriteRecipe RaiseGoldBacking(string key)
    {
        var r = new SpriteRecipe(160, 60, key);
        // The pill's middle is y 27, not the canvas middle of 30, because the shadow needs more
        // room below.
        r.Pill(6, 6, 148, 42, Vertical(H("#5a3a06e0"), H("#2e1c00e0"))).Outline(3, H("#ffc21a")).Shadow(0, 3, 4, SoftShadow);
        r.Pill(16, 10, 128, 10, H("#ffffff30"));
        return r;
    }

    private static void Crater(SpriteRecipe r, float x, float y, float radius, Color32 shade)
    {
        // The light disc is shifted down and right, then mostly covered by the next circle; the
        // sliver left over reads as the lit far rim.
        r.Circle(x + 1.5f, y + 1.5f, radius, H("#ffffffa0"));
        // Darkest toward the upper left, the side facing the light. For radius 10 at (50, 76) the
        // gradient starts at (47, 73) and runs 13 outward.
        r.Circle(x, y, radius, Paint.Radial(new Vector2(x - radius * 0.3f, y - radius * 0.3f), radius * 1.3f, shade.Darken(0.2f), shade));
    }
}
