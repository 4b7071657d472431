using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The lucky wheel's pictures: the face with its wedges, rim lights and hub, the pointer, the slot
/// quantities (drawn into sprites so they turn with the wheel) and the clock of the countdown.
/// Slot i's wedge is centred (i + 0.5) slot widths counter-clockwise from the top, so turning the
/// wheel clockwise by that much brings it under the pointer.
/// </summary>
public static class WheelArt
{
    public const int FaceSize = 760;
    public static readonly Vector2 PointerSize = new(120, 140);
    public static readonly Vector2 LabelSize = new(200, 76);

    private static readonly string[] WedgeColors = ["#ffd23a", "#ff4f7a", "#3fa9ff", "#5ed43f", "#b86bff", "#ff9a3c", "#1fc9b5", "#ff6b6b"];

    private static readonly SpriteCache s_cache = new();

    public static Sprite Face(int slots) => Get($"wheel-face-{slots}", () => FaceRecipe(Math.Max(1, slots)));

    public static Sprite Pointer => Get("wheel-pointer", PointerRecipe);

    public static Sprite Clock => Get("wheel-clock", ClockRecipe);

    public static Sprite Ticket => Get("wheel-ticket", TicketRecipe);

    /// <summary>A quantity written as a sprite: white with a dark outline.</summary>
    public static Sprite Label(string text) => Get("wheel-label-" + text, () => LabelRecipe(text));

    /// <summary>Degrees counter-clockwise from the top at which slot <paramref name="index"/> is centred.</summary>
    public static float SlotCentre(int index, int slots) => (index + 0.5f) * (360f / Math.Max(1, slots));

    /// <summary>The canvas offset (y down) of a point <paramref name="radius"/> from the centre, <paramref name="ccwDegrees"/> from the top.</summary>
    public static Vector2 Around(float ccwDegrees, float radius)
    {
        float a = ccwDegrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a) * radius, -MathF.Cos(a) * radius);
    }

    private static Sprite Get(string key, Func<SpriteRecipe> make) => s_cache.Get(key, make);

    private static SpriteRecipe FaceRecipe(int slots)
    {
        var r = new SpriteRecipe(FaceSize, FaceSize, $"wheel-face-{slots}");
        var c = new Vector2(FaceSize / 2f, FaceSize / 2f);
        float outer = FaceSize / 2f - 8, rim = outer - 36;
        var ink = H("#4a1a00");
        r.Circle(c, outer, Paint.Radial(c - new Vector2(60, 80), outer * 1.3f, H("#ffb347"), H("#c2540a"))).Outline(6, ink).Shadow(0, 10, 12, Shadow);
        float w = 360f / slots;
        for (int i = 0; i < slots; i++)
        {
            var color = H(WedgeColors[i % WedgeColors.Length]);
            // Clockwise degrees from +x: the top is -90, counter-clockwise goes down from there.
            float start = -90f - (i + 1) * w;
            r.Arc(c, 0, rim, start, w, Paint.Radial(c, rim, new GradientStop(0, color.Lighten(0.45f)), new GradientStop(1, color)));
        }
        for (int i = 0; i < slots; i++)
        {
            var edge = c + Around(i * w, rim);
            r.Line(c, edge, 8, H("#fff6d8")).Outline(2, ink);
        }
        r.Ring(c, rim - 2, rim + 6, H("#fff2c0")).Outline(2.5f, ink);
        int bulbs = Math.Max(16, slots * 4);
        for (int i = 0; i < bulbs; i++)
        {
            var p = c + Around(i * 360f / bulbs + 180f / bulbs, rim + 20);
            r.Circle(p, 9, Paint.Radial(p - new Vector2(2, 3), 11, H("#ffffff"), i % 2 == 0 ? H("#ffe066") : H("#ff9a6a"))).Outline(2, ink);
        }
        r.Circle(c, 66, Paint.Radial(c - new Vector2(14, 18), 80, H("#fff6b0"), H("#e8930f"))).Outline(5, ink).Shadow(0, 5, 6, Shadow);
        r.Star(c, 5, 18, 40, Paint.Linear(90, H("#fffbe0"), H("#ffc21a")), cornerRadius: 3).Outline(3, H("#9a5a08"));
        r.Ellipse(c.X - 130, c.Y - 200, 90, 40, H("#ffffff30"));
        return r;
    }

    private static SpriteRecipe PointerRecipe()
    {
        int w = (int)PointerSize.X, h = (int)PointerSize.Y;
        var r = new SpriteRecipe(w, h, "wheel-pointer");
        var ink = H("#5a0a10");
        r.Polygon([new(10, 18), new(w - 10, 18), new(w / 2f, h - 6)], Paint.Linear(90, H("#ff7a7a"), H("#c8142a")), cornerRadius: 10)
            .Outline(5, ink).Shadow(0, 6, 6, Shadow);
        r.Circle(w / 2f, 40, 24, Paint.Radial(new Vector2(w / 2f - 6, 32), 30, H("#ffffff"), H("#ffd23a"))).Outline(4, ink);
        r.Ellipse(w / 2f - 22, 30, 10, 6, H("#ffffff80"));
        return r;
    }

    private static SpriteRecipe LabelRecipe(string text)
    {
        int w = (int)LabelSize.X, h = (int)LabelSize.Y;
        var r = new SpriteRecipe(w, h, "wheel-label-" + text);
        // The recipe needs a shape; a clear one under the text.
        r.Rect(0, 0, 1, 1, H("#00000000"));
        r.Text(text, new SpriteRect(0, 0, w, h), 58, Color32.White, outlineColor: H("#3a1500"), outlineWidth: 7);
        return r;
    }

    private static SpriteRecipe ClockRecipe()
    {
        var r = new SpriteRecipe(96, 96, "wheel-clock");
        var c = new Vector2(48, 50);
        var ink = H("#0b2f66");
        r.Circle(c, 38, Paint.Radial(c - new Vector2(8, 10), 46, H("#ffffff"), H("#bfe0ff"))).Outline(5, ink).Shadow(0, 4, 5, Shadow);
        r.Line(c, c + new Vector2(0, -24), 7, ink);
        r.Line(c, c + new Vector2(17, 8), 7, ink);
        r.Circle(c, 6, H("#ff4f4f")).Outline(2, ink);
        r.RoundedRect(40, 2, 16, 10, 4, H("#3fa9ff")).Outline(3, ink);
        return r;
    }

    /// <summary>A spin ticket: the count of held spins stands beside it.</summary>
    private static SpriteRecipe TicketRecipe()
    {
        var r = new SpriteRecipe(96, 96, "wheel-ticket");
        var c = new Vector2(48, 48);
        var ink = H("#4a1a00");
        r.Circle(c, 40, H("#c2540a")).Outline(4, ink).Shadow(0, 4, 5, Shadow);
        for (int i = 0; i < 6; i++)
            r.Arc(c, 0, 34, i * 60f, 60f, H(WedgeColors[i % 4]));
        r.Circle(c, 10, H("#ffd23a")).Outline(3, ink);
        return r;
    }
}
