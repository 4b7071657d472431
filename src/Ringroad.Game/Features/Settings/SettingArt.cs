/*
 * Draws the settings dialog's pictures from code as vector recipes. A property such as Track hands
 * Get a key and a method that makes the recipe, and the shared cache turns the pair into a Sprite.
 * The round row icons go through Disc, which lays the coloured disc and then lets a callback draw
 * the symbol over it; the track, knobs, star and chevron set up their own canvas. Shapes are drawn
 * in call order, later ones on top, with y growing downwards.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The settings dialog's pictures: the switch track and its two knobs, the row icons, the rate star and
/// the two follow icons (a megaphone and speech bubbles: plain pictures, no service's mark).
/// </summary>
public static class SettingArt
{
    public static readonly Vector2 TrackSize = new(200, 88);
    public static readonly Vector2 KnobSize = new(80, 80);
    /// <summary>
    /// The symbols use fixed coordinates meant for a 96 by 96 canvas, so a new size here would
    /// change the canvas without scaling what is drawn on it.
    /// </summary>
    public const int IconSize = 96;

    /// <summary>
    /// Pictures are looked up by key, so two different pictures must not share one.
    /// </summary>
    private static readonly SpriteCache s_cache = new();

    public static Sprite Track => Get("settings-track", TrackRecipe);
    /// <summary>
    /// Both knobs share KnobRecipe and differ only in key and colours; the lambda is there to carry
    /// those arguments into a parameterless maker.
    /// </summary>
    public static Sprite KnobOn => Get("settings-knob-on", () => KnobRecipe("settings-knob-on", "#a6ff7a", "#38a832", "#0f4d12"));
    public static Sprite KnobOff => Get("settings-knob-off", () => KnobRecipe("settings-knob-off", "#f2f4f8", "#9aa3b5", "#3a4050"));
    public static Sprite Sound => Get("settings-sound", SoundRecipe);
    public static Sprite Music => Get("settings-music", MusicRecipe);
    public static Sprite Battery => Get("settings-battery", BatteryRecipe);
    public static Sprite Bell => Get("settings-bell", BellRecipe);
    public static Sprite Globe => Get("settings-globe", GlobeRecipe);
    public static Sprite Star => Get("settings-star", StarRecipe);
    public static Sprite Megaphone => Get("settings-megaphone", MegaphoneRecipe);
    public static Sprite Bubbles => Get("settings-bubbles", BubblesRecipe);
    public static Sprite Chevron => Get("settings-chevron", ChevronRecipe);

    /// <summary>
    /// Takes the maker, not a finished recipe, so that asking for a picture does not by itself
    /// build its shapes.
    /// </summary>
    private static Sprite Get(string key, Func<SpriteRecipe> make) => s_cache.Get(key, make);

    private static SpriteRecipe TrackRecipe()
    {
        int w = (int)TrackSize.X, h = (int)TrackSize.Y;
        var r = new SpriteRecipe(w, h, "settings-track");
        // The inset of 3 on every side leaves room for the outline at the canvas edge: on 200 by
        // 88 the pill is 194 by 82.
        r.Pill(3, 3, w - 6, h - 6, Vertical(H("#0a1238"), H("#2a3f8a"))).Outline(4, H("#0e1a4f"));
        r.Pill(12, h - 22, w - 24, 10, H("#ffffff22"));
        return r;
    }

    /// <summary>
    /// Only KnobSize.X is read, so the canvas is square. With 80 the centre c is 40 and the circle,
    /// radius 35 around (40, 42), spans 7 to 77 downwards, which leaves a little room for its
    /// shadow.
    /// </summary>
    private static SpriteRecipe KnobRecipe(string key, string top, string bottom, string ink)
    {
        int w = (int)KnobSize.X;
        var r = new SpriteRecipe(w, w, key);
        float c = w / 2f;
        r.Circle(c, c + 2, c - 5, Paint.Radial(new Vector2(c - 10, c - 12), c * 1.3f, H(top), H(bottom))).Outline(4, H(ink)).Shadow(0, 3, 4, Shadow);
        r.Ellipse(c - 8, c - 16, 14, 7, H("#ffffffa0"));
        return r;
    }

    /// <summary>
    /// The disc spans 6 to 90 across and 8 to 92 down, so a symbol has to stay well inside that.
    /// Its gradient is centred up and to the left at (38, 36), and the outline ink is derived from
    /// the disc's own colour. The picture callback runs last because it must cover the disc.
    /// </summary>
    private static SpriteRecipe Disc(string key, string color, Action<SpriteRecipe> picture)
    {
        var r = new SpriteRecipe(IconSize, IconSize, key);
        var c = H(color);
        r.Circle(48, 50, 42, Paint.Radial(new Vector2(38, 36), 56, c.Lighten(0.35f), c)).Outline(4, Ink(c)).Shadow(0, 4, 5, SoftShadow);
        picture(r);
        return r;
    }

    private static SpriteRecipe SoundRecipe() => Disc("settings-sound", "#3fa9ff", r =>
    {
        var ink = H("#0b2f66");
        r.Polygon([new(24, 40), new(36, 40), new(52, 26), new(52, 74), new(36, 60), new(24, 60)], Color32.White, cornerRadius: 3).Outline(3, ink);
        r.Arc(new Vector2(54, 50), 12, 18, -50, 100, Color32.White).Outline(2.5f, ink);
        // The second wave starts at radius 22, where the first ended at 18, leaving a gap of 4; it
        // reaches x = 54 + 28 = 82, still inside the disc's edge at 90.
        r.Arc(new Vector2(54, 50), 22, 28, -50, 100, Color32.White).Outline(2.5f, ink);
    });

    private static SpriteRecipe MusicRecipe() => Disc("settings-music", "#b86bff", r =>
    {
        var ink = H("#2e0c66");
        r.Polygon([new(40, 26), new(70, 20), new(70, 30), new(44, 36)], Color32.White).Outline(3, ink);
        r.Rect(40, 28, 6, 40, Color32.White).Outline(3, ink);
        // The right note is the left one moved 24 across and 6 up, stem and head alike, which
        // matches the slant of the beam; move all three together.
        r.Rect(64, 22, 6, 40, Color32.White).Outline(3, ink);
        r.Ellipse(36, 68, 11, 8, Color32.White).Outline(3, ink);
        r.Ellipse(60, 62, 11, 8, Color32.White).Outline(3, ink);
    });

    private static SpriteRecipe BatteryRecipe() => Disc("settings-battery", "#3ccf5a", r =>
    {
        var ink = H("#0f4d12");
        r.RoundedRect(22, 34, 48, 30, 6, Color32.White).Outline(3.5f, ink);
        // The terminal's middle, 42 + 7 = 49, lines up with the body's, 34 + 15 = 49.
        r.RoundedRect(71, 42, 7, 14, 2, Color32.White).Outline(3, ink);
        r.Polygon([new(48, 37), new(36, 51), new(46, 51), new(42, 61), new(56, 46), new(46, 46), new(50, 37)], H("#ffc21a"), cornerRadius: 1).Outline(2, H("#6b4300"));
    });

    private static SpriteRecipe BellRecipe() => Disc("settings-bell", "#ff9a3c", r =>
    {
        var ink = H("#5a2400");
        r.Polygon([new(48, 22), new(64, 32), new(66, 56), new(74, 66), new(22, 66), new(30, 56), new(32, 32)], H("#ffe27a"), cornerRadius: 8).Outline(3.5f, ink);
        // The clapper comes after the body so that its top, at y = 65, overlaps the rim at 66.
        r.Circle(48, 72, 7, H("#ffe27a")).Outline(3, ink);
        r.Ellipse(40, 36, 5, 8, H("#ffffffa0"));
    });

    private static SpriteRecipe GlobeRecipe() => Disc("settings-globe", "#1fc9b5", r =>
    {
        var ink = H("#064a42");
        var c = new Vector2(48, 50);
        r.Circle(c, 26, Color32.White).Outline(3.5f, ink);
        // The fill is fully transparent, so only the outline shows, as a meridian over the white
        // globe; an opaque fill would hide the middle of it.
        r.Ellipse(c, new Vector2(11, 26), H("#00000000")).Outline(3, ink);
        r.Line(new Vector2(22, 50), new Vector2(74, 50), 3, ink);
        // At 12 above the centre a circle of radius 26 is about 23 wide to either side, so the
        // line stops at 22 to stay within the globe. The line at y = 62 mirrors it.
        r.Line(new Vector2(26, 38), new Vector2(70, 38), 2.5f, ink);
        r.Line(new Vector2(26, 62), new Vector2(70, 62), 2.5f, ink);
    });

    private static SpriteRecipe StarRecipe()
    {
        var r = new SpriteRecipe(IconSize, IconSize, "settings-star");
        // An upright star of radius 42 reaches 42 up but only about 34 down, so the centre sits at
        // 52 rather than 48: it then spans roughly 10 to 86 and looks centred.
        r.Star(new Vector2(48, 52), 5, 18, 42, Paint.Linear(90, H("#fff6a0"), H("#ffb81a")), cornerRadius: 4).Outline(4, H("#6b4300")).Shadow(0, 4, 5, Shadow);
        r.Ellipse(40, 38, 8, 5, H("#ffffffa0"));
        return r;
    }

    private static SpriteRecipe MegaphoneRecipe() => Disc("settings-megaphone", "#ff5fa2", r =>
    {
        var ink = H("#5a0a30");
        r.Polygon([new(26, 42), new(62, 24), new(62, 72), new(26, 56)], Color32.White, cornerRadius: 4).Outline(3.5f, ink);
        r.RoundedRect(18, 40, 12, 18, 4, H("#ffd0e4")).Outline(3, ink);
        // Drawn after the horn, so the handle overlaps its lower edge.
        r.Polygon([new(32, 56), new(42, 58), new(46, 72), new(38, 74)], H("#ffd0e4"), cornerRadius: 2).Outline(3, ink);
        r.Line(new Vector2(70, 38), new Vector2(78, 34), 4, Color32.White);
        r.Line(new Vector2(70, 58), new Vector2(78, 62), 4, Color32.White);
        r.Line(new Vector2(71, 48), new Vector2(80, 48), 4, Color32.White);
    });

    private static SpriteRecipe BubblesRecipe() => Disc("settings-bubbles", "#2f8cff", r =>
    {
        var ink = H("#0b2f66");
        // The rear bubble and its tail go first, since the front bubble must cover the area they
        // share, 38 to 62 across and 34 to 54 down.
        r.RoundedRect(38, 34, 40, 28, 12, H("#d8eaff")).Outline(3, ink);
        r.Polygon([new(64, 60), new(72, 70), new(58, 62)], H("#d8eaff")).Outline(3, ink);
        r.RoundedRect(18, 24, 44, 30, 12, Color32.White).Outline(3.5f, ink);
        r.Polygon([new(28, 52), new(22, 64), new(38, 53)], Color32.White).Outline(3, ink);
        r.Circle(30, 39, 3.5f, ink);
        r.Circle(40, 39, 3.5f, ink);
        r.Circle(50, 39, 3.5f, ink);
    });

    private static SpriteRecipe ChevronRecipe()
    {
        var r = new SpriteRecipe(48, 64, "settings-chevron");
        // Points right, and is symmetric about the canvas centre (24, 32).
        r.Polyline([new(14, 12), new(34, 32), new(14, 52)], 10, Color32.White).Outline(3, H("#0e1a4f"));
        return r;
    }
}
