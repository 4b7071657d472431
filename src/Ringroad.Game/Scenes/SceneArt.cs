/*
 * Draws each picture as a recipe of shapes on first use and then hands out the same sprite on
 * every later read. Later shapes cover earlier ones, so the order of calls inside a maker matters,
 * and y grows downwards. Several pictures are made to be laid over each other: shine over planet,
 * planet inside the ring road, fill inside the groove. Their canvas sizes and radii must change
 * together, along with the two ratio constants that the loading screen uses to size and place
 * them.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>
/// The pictures of the loading screen and the game scene's backdrop, all drawn from recipes. Each is
/// made once per process so the backend rasterises it once.
/// </summary>
internal static class SceneArt
{
    /// <summary>
    /// Nothing is drawn when the class loads; the maker runs at the first read of Value, once even
    /// if threads race. If a maker throws, the exception is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> s_sky = new(MakeSky);
    private static readonly Lazy<Sprite> s_skyDecor = new(MakeSkyDecor);
    private static readonly Lazy<Sprite> s_planet = new(MakePlanet);
    private static readonly Lazy<Sprite> s_planetShine = new(MakePlanetShine);
    private static readonly Lazy<Sprite> s_ringRoad = new(MakeRingRoad);
    private static readonly Lazy<Sprite> s_car = new(MakeCar);
    private static readonly Lazy<Sprite> s_barGroove = new(MakeBarGroove);
    private static readonly Lazy<Sprite> s_barFill = new(MakeBarFill);

    /// <summary>A night-to-morning sky; only a vertical gradient, so a narrow sprite stretched over the view.</summary>
    public static Sprite Sky => s_sky.Value;

    /// <summary>Stars, a moon and clouds over the sky, on the canvas's own proportions.</summary>
    public static Sprite SkyDecor => s_skyDecor.Value;

    /// <summary>Oceans and continents, no light baked in, so it can turn under <see cref="PlanetShine"/>.</summary>
    public static Sprite Planet => s_planet.Value;

    /// <summary>
    /// Light and shade on a canvas of the planet's size, kept apart so that they need not turn with
    /// it.
    /// </summary>
    public static Sprite PlanetShine => s_planetShine.Value;

    /// <summary>The ring road round the planet, with lane dashes; the planet sits in its hole.</summary>
    public static Sprite RingRoad => s_ringRoad.Value;

    /// <summary>A little car from above, nose up.</summary>
    public static Sprite Car => s_car.Value;

    public static Sprite BarGroove => s_barGroove.Value;

    /// <summary>
    /// Shares the groove's 640 by 64 canvas, so stretching one over the other keeps the fill inside
    /// the rim.
    /// </summary>
    public static Sprite BarFill => s_barFill.Value;

    /// <summary>The planet's radius as a share of the ring road sprite's width, to size the two together.</summary>
    public const float PlanetToRoad = 440f / 640f;

    /// <summary>Radius of the road's centre line as a share of the road sprite's width.</summary>
    public const float LaneToRoad = 287f / 640f;

    /// <summary>
    /// Takes six digits for an opaque colour or eight, where the last two are the opacity:
    /// "#FFFFFF80" is white at about half.
    /// </summary>
    private static Color32 Hex(string hex) => Color32.FromHex(hex);

    private static Sprite MakeSky()
    {
        var r = new SpriteRecipe(32, 960, "scene-sky");
        // An angle of 90 runs the stops from top to bottom. Each row has a single colour, so 32
        // pixels of width are enough for any stretch.
        r.Rect(0, 0, 32, 960, Paint.Linear(90,
            new GradientStop(0f, Hex("#141B4D")), new GradientStop(0.35f, Hex("#2B3F9E")), new GradientStop(0.62f, Hex("#3F86E0")),
            new GradientStop(0.86f, Hex("#73C6F5")), new GradientStop(1f, Hex("#9FE3FF"))));
        // 960 pixels at 50 a unit make 19.2 units of height, the same as the decor, so the two
        // match.
        return new Sprite(r, pixelsPerUnit: 50);
    }

    private static Sprite MakeSkyDecor()
    {
        var r = new SpriteRecipe(540, 960, "scene-sky-decor");
        (float x, float y, float s)[] stars =
        [
            (40, 60, 7), (120, 150, 5), (210, 40, 6), (300, 120, 4), (470, 70, 8), (510, 190, 5), (80, 260, 4),
            (380, 230, 5), (260, 300, 3), (30, 380, 4), (500, 340, 4), (160, 420, 3), (420, 420, 3),
        ];
        foreach (var (x, y, s) in stars)
        {
            // Size 7 gives a glow of radius 15.4 that fades to nothing, under a four-pointed star
            // reaching 7 with its notches at 2.1.
            r.Circle(x, y, s * 2.2f, Paint.Radial(new Vector2(x, y), s * 2.2f, Hex("#FFFFFF40"), Hex("#FFFFFF00")));
            r.Star(new Vector2(x, y), 4, s * 0.3f, s, Hex("#FFFFFFE6"));
        }
        r.Circle(430, 140, 70, Paint.Radial(new Vector2(430, 140), 70, Hex("#FFF6C860"), Hex("#FFF6C800")));
        // The gradient's centre sits 10 up and left of the disc's, so the moon is brightest there
        // and yellower at the lower right.
        r.Circle(430, 140, 30, Paint.Radial(new Vector2(420, 130), 34, Hex("#FFFDF0"), Hex("#FFE08A")));
        r.Circle(420, 134, 6, Hex("#F2CF73A0"));
        r.Circle(440, 150, 8, Hex("#F2CF73A0"));
        r.Circle(437, 127, 4, Hex("#F2CF73A0"));
        Cloud(r, 90, 820, 1f);
        Cloud(r, 420, 880, 1.2f);
        Cloud(r, 260, 930, 0.8f);
        return new Sprite(r, pixelsPerUnit: 50);
    }

    private static void Cloud(SpriteRecipe r, float x, float y, float s)
    {
        var white = Hex("#FFFFFFDD");
        // Scale first, then move. In the other order the position would be scaled too: the cloud
        // at (420, 880) with scale 1.2 would land at (504, 1056), below the 960 high canvas.
        r.Group(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(x, y), g =>
        {
            // Only the flat base casts a shadow; the three puffs are drawn over it afterwards.
            g.Ellipse(0, 18, 74, 26, white).Shadow(0, 6, 6, Hex("#2B5FA833"));
            g.Circle(-32, 4, 28, white);
            g.Circle(6, -10, 38, white);
            g.Circle(42, 6, 26, white);
        });
    }

    /// <summary>
    /// Drawn at the road sprite's scale: the 440 canvas is the upper number of PlanetToRoad. The
    /// disc's radius of 200 leaves a gap before the road's inner edge at 258.
    /// </summary>
    private static Sprite MakePlanet()
    {
        var r = new SpriteRecipe(440, 440, "scene-planet");
        var c = new Vector2(220, 220);
        r.Circle(c, 200, Paint.Radial(c, 200, Hex("#62D6FF"), Hex("#1C7FD8"))).Outline(8, Hex("#0D3A86"));
        // Land and ice are kept within the ocean disc. The ice caps rely on it: at x = 120 the
        // disc ends near y = 393, while the lower cap is centred on 396.
        r.Inside(body =>
        {
            var land = Paint.Linear(90, Hex("#A6E05E"), Hex("#55A832"));
            var coast = Hex("#2A651B");
            body.Polygon([new(96, 104), new(140, 70), new(196, 66), new(224, 92), new(262, 100), new(252, 146), new(222, 160),
                new(236, 196), new(190, 214), new(152, 190), new(118, 196), new(92, 158)], land, cornerRadius: 14).Outline(5, coast);
            body.Polygon([new(250, 244), new(292, 232), new(338, 220), new(366, 258), new(378, 304), new(344, 330), new(318, 372),
                new(276, 360), new(260, 318), new(232, 296)], land, cornerRadius: 14).Outline(5, coast);
            body.Ellipse(112, 300, 48, 32, land).Outline(5, coast);
            body.Ellipse(330, 130, 34, 22, land).Outline(5, coast);
            body.Polygon([new(178, 150), new(206, 126), new(222, 160)], Hex("#F5F0E0"), cornerRadius: 4);
            body.Ellipse(210, 396, 90, 16, Hex("#FFFFFFC0"));
            body.Ellipse(200, 30, 80, 14, Hex("#FFFFFFB0"));
        });
        return new Sprite(r);
    }

    private static Sprite MakePlanetShine()
    {
        var r = new SpriteRecipe(440, 440, "scene-planet-shine");
        // Light comes from the upper left. White fades out by 105 from (150, 140), the middle is
        // clear, and shade grows from 216 to full at 300, close to the disc's far edge at about
        // 306. The colour changes from white to navy where both stops are transparent, so no tint
        // shows.
        r.Circle(220, 220, 200, Paint.Radial(new Vector2(150, 140), 300,
            new GradientStop(0, Hex("#FFFFFF80")), new GradientStop(0.35f, Hex("#FFFFFF00")),
            new GradientStop(0.72f, Hex("#06184800")), new GradientStop(1, Hex("#061848A0"))));
        r.Ellipse(150, 118, 52, 26, Hex("#FFFFFF70"));
        return new Sprite(r);
    }

    private static Sprite MakeRingRoad()
    {
        var r = new SpriteRecipe(640, 640, "scene-ring-road");
        var c = new Vector2(320, 320);
        // The road spans 258 to 316, so its middle is 287, the number in LaneToRoad. Moving either
        // edge means changing that constant, or the car leaves its lane.
        r.Ring(c, 258, 316, Paint.Radial(c, 316, Hex("#707E8C"), Hex("#48535F"))).Outline(6, Hex("#262D35")).Shadow(0, 8, 10, Hex("#0A1A3050"));
        r.Ring(c, 258, 264, Hex("#F2F2F2"));
        r.Ring(c, 310, 316, Hex("#F2F2F2"));
        // 24 dashes, 15 degrees apart, close the circle evenly: 7 degrees of paint and 8 of gap.
        // Radii 284 to 290 centre them on 287.
        for (int i = 0; i < 24; i++) r.Arc(c, 284, 290, i * 15f, 7f, Hex("#FFE066DD"));
        return new Sprite(r);
    }

    private static Sprite MakeCar()
    {
        var r = new SpriteRecipe(120, 184, "scene-car");
        var body = Hex("#FF3B4E");
        var ink = body.Darken(0.72f);
        // Wheels come first, so the body hides their inner halves: the left pair spans 11 to 33
        // and the body starts at 22.
        foreach (var (x, y) in new[] { (22f, 52f), (98f, 52f), (22f, 134f), (98f, 134f) })
            r.RoundedRect(x - 11, y - 19, 22, 38, 8, Paint.Linear(0, Hex("#4A4A5E"), Hex("#1F1F2A"))).Outline(3, Hex("#111118"));
        // Dark, light, dark across the width makes the flat shape look rounded.
        r.Polygon([new(40, 10), new(80, 10), new(98, 46), new(98, 152), new(90, 170), new(30, 170), new(22, 152), new(22, 46)],
                Paint.Linear(0, new GradientStop(0, body.Darken(0.3f)), new GradientStop(0.5f, body.Lighten(0.35f)), new GradientStop(1, body.Darken(0.3f))),
                cornerRadius: 14)
            .Outline(4, ink)
            .Shadow(0, 7, 9, Hex("#00000055"));
        // The two stripes, 50 to 58 and 62 to 70, mirror each other about the centre line at 60.
        // The windows are drawn later and cover them.
        r.Rect(50, 12, 8, 156, Hex("#FFFFFFD0"));
        r.Rect(62, 12, 8, 156, Hex("#FFFFFFD0"));
        r.Polygon([new(33, 60), new(87, 60), new(80, 86), new(40, 86)], Paint.Linear(90, Hex("#A8ECFF"), Hex("#2A6FD6")), cornerRadius: 5).Outline(3, ink);
        r.Polygon([new(41, 124), new(79, 124), new(84, 140), new(36, 140)], Paint.Linear(90, Hex("#2A6FD6"), Hex("#163D80")), cornerRadius: 4).Outline(3, ink);
        r.Ellipse(42, 22, 6, 4.5f, Hex("#FFF3A0")).Outline(2, ink);
        r.Ellipse(78, 22, 6, 4.5f, Hex("#FFF3A0")).Outline(2, ink);
        // Drawn last and wider than the body, 12 to 108, so it lies across the tail.
        r.RoundedRect(12, 154, 96, 20, 8, Paint.Linear(90, body.Lighten(0.35f), body.Darken(0.3f))).Outline(4, ink);
        return new Sprite(r);
    }

    private static Sprite MakeBarGroove()
    {
        var r = new SpriteRecipe(640, 64, "scene-bar-groove");
        // Covers x 4 to 636 and y 6 to 60; the fill's pill must stay within this.
        r.Pill(4, 6, 632, 54, Hex("#0B1540B0")).Outline(4, Hex("#FFFFFFCC"));
        return new Sprite(r);
    }

    private static Sprite MakeBarFill()
    {
        var r = new SpriteRecipe(640, 64, "scene-bar-fill");
        // Covers x 10 to 630 and y 12 to 54, which leaves 6 of the groove visible on each side.
        r.Pill(10, 12, 620, 42, Paint.Linear(90,
            new GradientStop(0, Hex("#FFF38A")), new GradientStop(0.5f, Hex("#FFC83A")), new GradientStop(1, Hex("#F59A1B"))));
        // A half-clear white strip in the upper half, drawn over the gradient as a gloss.
        r.Pill(24, 16, 592, 12, Hex("#FFFFFF80"));
        return new Sprite(r);
    }
}
