/*
 * Draws a driver's helmet or face for a numeric id. Both methods clamp the id to the range from 1
 * to Count, so an id outside it gives the nearest picture instead of failing. Colours come from
 * the id, and the inks are derived from them.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>Driver pictures: helmets (heads) and faces, picked by id.</summary>
public static class DriverArt
{
    public const int Size = 96;
    public const int Count = 4;

    /// <summary>
    /// Needs at least Count entries, because Helmet indexes it up to Count - 1.
    /// </summary>
    private static readonly string[] HelmetColors = ["#ff4a3d", "#2f8cff", "#ffd21f", "#2ecc52"];

    public static SpriteRecipe Helmet(int id, string key)
    {
        // Ids start at 1 and the array at 0: id 0 clamps to 1 and reads entry 0, while id 9 clamps
        // to 4 and reads entry 3.
        var shell = H(HelmetColors[Math.Clamp(id, 1, Count) - 1]);
        var ink = Ink(shell);
        var r = new SpriteRecipe(Size, Size, key);
        r.Circle(48, 50, 38, Paint.Radial(new Vector2(36, 34), 50, shell.Lighten(0.5f), shell)).Outline(3.5f, ink).Shadow(0, 4, 5, Shadow);
        r.Inside(g => g.Rect(42, 0, 12, 96, Color32.White));
        r.RoundedRect(18, 44, 60, 24, 12, DarkGlass()).Outline(3, ink);
        r.Pill(26, 48, 22, 6, H("#ffffff90"));
        r.Ellipse(34, 26, 12, 6, H("#ffffff70"));
        return r;
    }

    public static SpriteRecipe Face(int id, string key)
    {
        int which = Math.Clamp(id, 1, Count);
        // After the clamp, the default arm here and in the switch below is reached by face 1
        // alone.
        var skin = H(which switch { 2 => "#e0ac7e", 3 => "#a8714a", 4 => "#ffd9b8", _ => "#f5c59a" });
        var ink = skin.Darken(0.65f);
        var r = new SpriteRecipe(Size, Size, key);
        r.Circle(48, 50, 36, Paint.Radial(new Vector2(38, 38), 48, skin.Lighten(0.3f), skin)).Outline(3.5f, ink).Shadow(0, 4, 5, Shadow);
        r.Circle(34, 46, 5, H("#2a1a10"));
        r.Circle(62, 46, 5, H("#2a1a10"));
        // Each glint sits 2 left of and 2 above its pupil's centre, matching the light from the
        // upper left on the skin.
        r.Circle(32, 44, 1.8f, Color32.White);
        r.Circle(60, 44, 1.8f, Color32.White);
        r.Ellipse(24, 60, 7, 4, H("#ff8a8a80"));
        r.Ellipse(72, 60, 7, 4, H("#ff8a8a80"));
        switch (which)
        {
            case 2:
                r.Circle(48, 66, 7, H("#7a2a1a")).Outline(2, ink);
                break;
            case 3:
                r.Line(new Vector2(38, 66), new Vector2(58, 66), 4, H("#7a2a1a"));
                r.Polyline([new(28, 34), new(40, 30)], 3, ink);
                r.Polyline([new(56, 30), new(68, 34)], 3, ink);
                break;
            case 4:
                // Angles run clockwise from the right, so 20 to 160 centres on 90, straight down,
                // and curves into a smile. The default face uses a narrower 30 to 150.
                r.Arc(new Vector2(48, 58), 12, 16, 20, 140, H("#7a2a1a"));
                r.Star(new Vector2(76, 24), 4, 2, 8, H("#ffe14d"));
                break;
            default:
                r.Arc(new Vector2(48, 58), 10, 14, 30, 120, H("#7a2a1a"));
                break;
        }
        return r;
    }
}
