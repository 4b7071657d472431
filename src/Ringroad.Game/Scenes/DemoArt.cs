/*
 * Draws the demo's pictures as vector recipes, each on its own pixel canvas with y growing
 * downward. Shapes are painted in call order, so a later one covers an earlier one, and moving a
 * line changes what is hidden. Apart from the planet, its shine and the road, which come from
 * SceneArt, each picture method builds a new recipe and sprite on every call. Pictures meant to be
 * stacked, such as the timer pair and the bar pair, share canvas sizes and must keep matching
 * coordinates.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game.Scenes;

/// <summary>The demo scene's pictures, all drawn from recipes.</summary>
internal static class DemoArt
{
    /// <summary>
    /// Strings with eight digits end in the alpha, so #FFF6C8B0 and #FFF6C800 are one colour at
    /// different opacity.
    /// </summary>
    private static Color32 Hex(string hex) => Color32.FromHex(hex);

    /// <summary>A bright sky with clouds and hills, half resolution (it is soft anyway) and stretched over the view.</summary>
    public static Sprite Sky()
    {
        // At 50 pixels per unit this canvas covers 10.8 by 19.2 units.
        var r = new SpriteRecipe(540, 960, "demo-sky");
        r.Rect(0, 0, 540, 960, Paint.Linear(90,
            new GradientStop(0, Hex("#2F8FE8")), new GradientStop(0.5f, Hex("#7FD0FF")), new GradientStop(1, Hex("#D8F5FF"))));
        // Both stops have the same colour and only the alpha drops to zero, so the glow melts into
        // the sky without a visible rim.
        r.Circle(455, 95, 120, Paint.Radial(new Vector2(455, 95), 120, Hex("#FFF6C8B0"), Hex("#FFF6C800")));
        r.Circle(455, 95, 44, Paint.Radial(new Vector2(445, 85), 50, Hex("#FFFBE0"), Hex("#FFD54F")));
        Cloud(r, 95, 150, 1f);
        Cloud(r, 330, 250, 0.75f);
        Cloud(r, 160, 420, 0.6f);
        foreach (var (x, y, s) in new[] { (60f, 300f, 9f), (480f, 330f, 7f), (270f, 90f, 6f), (390f, 470f, 6f) })
            r.Star(new Vector2(x, y), 4, s * 0.35f, s, Hex("#FFFFFFCC"));
        // The hills are ellipses centred below the 960 high canvas, so only their tops show: this
        // one rises to 985 - 170 = 815, the next to 810.
        r.Ellipse(120, 985, 260, 170, Paint.Linear(90, Hex("#9BE15D"), Hex("#58B83A")));
        r.Ellipse(450, 1000, 250, 190, Paint.Linear(90, Hex("#8AD650"), Hex("#4CA932")));
        return new Sprite(r, pixelsPerUnit: 50);
    }

    private static void Cloud(SpriteRecipe r, float x, float y, float s)
    {
        var white = Hex("#FFFFFFEE");
        // Scaling comes first, about the cloud's own origin, so x and y stay in canvas pixels. At
        // (330, 250) with scale 0.75 the puff at (42, 8) lands at (361.5, 256); the reverse order
        // would scale the position as well.
        r.Group(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(x, y), g =>
        {
            g.Ellipse(0, 18, 70, 26, white).Shadow(0, 6, 6, Hex("#3B7FC033"));
            g.Circle(-30, 4, 28, white);
            g.Circle(8, -8, 38, white);
            g.Circle(42, 8, 26, white);
        });
    }

    // The planet and its road are the game scene's own.
    public static Sprite Planet() => SceneArt.Planet;
    public static Sprite PlanetShine() => SceneArt.PlanetShine;
    public static Sprite RingRoad() => SceneArt.RingRoad;

    /// <summary>A little red car seen from above, facing right, as it drives the ring road.</summary>
    public static Sprite Car()
    {
        var r = new SpriteRecipe(220, 130, "demo-car");
        var ink = Hex("#4A1010");
        var glass = Paint.Linear(0, Hex("#B3E5FC"), Hex("#E1F5FE"));
        // The shadow is the first shape and sits 6 right and 8 down from the body, so only a rim
        // of it shows.
        r.RoundedRect(16, 26, 196, 96, 34, Hex("#0A1A3040"));
        // Wheels go under the body, which spans y 18 to 112, so 10 pixels of each stick out at the
        // sides.
        foreach (var (x, y) in new[] { (38f, 8f), (146f, 8f), (38f, 102f), (146f, 102f) })
            r.RoundedRect(x, y, 40, 20, 8, Hex("#263238"));
        // The right-hand corners are rounder (42 against 30) because the car's front faces right.
        r.RoundedRect(10, 18, 200, 94, new CornerRadii(30, 42, 42, 30), Paint.Linear(90, Hex("#FF7A6B"), Hex("#D32F2F"))).Outline(5, ink);
        r.RoundedRect(24, 24, 172, 16, 8, Hex("#FFFFFF45"));
        // The windscreen narrows toward the front and the rear window toward the back; the roof
        // fills 76 to 138 between them.
        r.Polygon([new(140, 30), new(164, 40), new(164, 90), new(140, 100)], glass, cornerRadius: 6).Outline(3, ink);
        r.Polygon([new(60, 36), new(74, 30), new(74, 100), new(60, 94)], glass, cornerRadius: 5).Outline(3, ink);
        r.RoundedRect(76, 32, 62, 66, 14, Paint.Linear(90, Hex("#FF8A80"), Hex("#E53935"))).Outline(3, ink);
        // Lights and mirrors come in pairs at equal distances from the car's long axis at y 65, so
        // move both of a pair together.
        r.Ellipse(203, 38, 5, 9, Hex("#FFF59D")).Outline(2, ink);
        r.Ellipse(203, 92, 5, 9, Hex("#FFF59D")).Outline(2, ink);
        r.RoundedRect(10, 30, 6, 14, 3, Hex("#B71C1C"));
        r.RoundedRect(10, 86, 6, 14, 3, Hex("#B71C1C"));
        r.Ellipse(138, 14, 7, 5, Hex("#E53935")).Outline(2, ink);
        r.Ellipse(138, 116, 7, 5, Hex("#E53935")).Outline(2, ink);
        return new Sprite(r);
    }

    /// <summary>A wrapped present with a golden bow.</summary>
    public static Sprite Gift()
    {
        var r = new SpriteRecipe(200, 210, "demo-gift");
        var ink = Hex("#5A1A4A");
        var gold = Paint.Linear(90, Hex("#FFE082"), Hex("#FFB300"));
        r.Ellipse(100, 200, 80, 9, Hex("#00000040"));
        r.RoundedRect(26, 90, 148, 105, 14, Paint.Linear(90, Hex("#F06292"), Hex("#C2185B"))).Outline(5, ink);
        r.RoundedRect(14, 66, 172, 38, 12, Paint.Linear(90, Hex("#F48FB1"), Hex("#D81B60"))).Outline(5, ink);
        // The ribbon runs from the lid's top at 66 to the box's bottom at 195. Its outline is
        // drawn inside so that it does not stick out past those edges.
        r.Rect(86, 66, 28, 129, gold).Outline(3, ink, OutlinePlacement.Inside);
        r.Ellipse(70, 48, 32, 20, gold).Outline(5, ink);
        r.Ellipse(130, 48, 32, 20, gold).Outline(5, ink);
        // The knot comes last to cover the place where the two loops meet.
        r.Circle(100, 56, 15, gold).Outline(5, ink);
        r.Ellipse(56, 108, 10, 18, Hex("#FFFFFF50"));
        return new Sprite(r);
    }

    /// <summary>A glossy green pill for the button; the label is drawn over it.</summary>
    public static Sprite GlossyButton()
    {
        var r = new SpriteRecipe(560, 170, "demo-button");
        // This darker pill sits 8 lower than the face, so its lower edge shows as the button's
        // thickness.
        r.Pill(10, 18, 540, 140, Hex("#1E6B12")).Shadow(0, 6, 8, Hex("#00000055"));
        r.Pill(10, 10, 540, 140, Paint.Linear(90, Hex("#8CEB5E"), Hex("#2FA51D"))).Outline(6, Hex("#1E6B12"));
        r.Pill(40, 20, 480, 56, Paint.Linear(90, Hex("#FFFFFFA0"), Hex("#FFFFFF10")));
        r.Star(new Vector2(500, 40), 4, 4, 12, Hex("#FFFFFFDD"));
        return new Sprite(r);
    }

    /// <summary>The title ribbon, title text baked in.</summary>
    public static Sprite TitleBanner()
    {
        var r = new SpriteRecipe(900, 230, "demo-title");
        var ink = Hex("#7A3A00");
        // The tails are drawn before the ribbon, which starts at x 90 and hides their inner 40
        // pixels; the point at (60, 145) cuts the notch.
        r.Polygon([new(20, 90), new(130, 90), new(130, 200), new(20, 200), new(60, 145)], Hex("#E65100")).Outline(6, ink);
        r.Polygon([new(880, 90), new(770, 90), new(770, 200), new(880, 200), new(840, 145)], Hex("#E65100")).Outline(6, ink);
        r.RoundedRect(90, 40, 720, 150, 40, Paint.Linear(90, Hex("#FFD54F"), Hex("#FB8C00"))).Outline(8, ink).Shadow(0, 8, 10, Hex("#00000050"));
        r.RoundedRect(120, 52, 660, 48, 24, Paint.Linear(90, Hex("#FFFFFF90"), Hex("#FFFFFF00")));
        // The text is a literal separate from GameInfo.Name, so a change of name has to be made in
        // both.
        r.Text("Ringroad", new SpriteRect(90, 40, 720, 150), 104, Color32.White, outlineColor: ink, outlineWidth: 7);
        return new Sprite(r);
    }

    /// <summary>A gold ring for a countdown badge; drawn with a radial fill.</summary>
    public static Sprite TimerRing()
    {
        var r = new SpriteRecipe(160, 160, "demo-timer-ring");
        // The centre and the radii 56 and 74 equal those of the badge's faint ring, so the gold
        // covers that groove exactly as it fills.
        r.Ring(new Vector2(80, 80), 56, 74, Paint.Linear(90, Hex("#FFE082"), Hex("#FF8F00")));
        return new Sprite(r);
    }

    /// <summary>The badge under the timer ring: a white disc with a star.</summary>
    public static Sprite TimerBadge()
    {
        var r = new SpriteRecipe(160, 160, "demo-timer-badge");
        r.Circle(80, 80, 76, Hex("#FFFFFFD0")).Outline(4, Hex("#C77800")).Shadow(0, 4, 6, Hex("#00000040"));
        r.Ring(new Vector2(80, 80), 56, 74, Hex("#00000022"));
        // With an outer radius of 42 the star stays clear of the ring, which begins at 56.
        r.Star(new Vector2(80, 82), 5, 20, 42, Paint.Linear(90, Hex("#FFF176"), Hex("#FFB300")), cornerRadius: 4).Outline(4, Hex("#A35F00"));
        return new Sprite(r);
    }

    /// <summary>A rounded progress bar: the groove, and the fill drawn over it with a horizontal fill.</summary>
    public static Sprite BarGroove()
    {
        var r = new SpriteRecipe(600, 44, "demo-bar-groove");
        r.Pill(2, 2, 596, 40, Hex("#0B3A7066")).Outline(3, Hex("#FFFFFFAA"), OutlinePlacement.Inside);
        return new Sprite(r);
    }

    public static Sprite BarFill()
    {
        var r = new SpriteRecipe(600, 44, "demo-bar-fill");
        // The same canvas as the groove keeps the two aligned. The fill is inset by 6 against the
        // groove's 2, so the groove's 3 wide inner outline stays visible around it.
        r.Pill(6, 6, 588, 32, Paint.Linear(90, Hex("#B2FF59"), Hex("#43A047")));
        r.Pill(16, 9, 568, 10, Hex("#FFFFFF70"));
        return new Sprite(r);
    }

    /// <summary>A soft white card behind the greetings.</summary>
    public static Sprite Panel()
    {
        var r = new SpriteRecipe(960, 520, "demo-panel");
        // The card ends at y 506 of 520, which leaves room for the outline and part of the shadow
        // below.
        r.RoundedRect(10, 10, 940, 496, 44, Hex("#FFFFFFE0")).Outline(6, Hex("#FFFFFF")).Shadow(0, 10, 16, Hex("#0B3A7044"));
        return new Sprite(r);
    }
}
