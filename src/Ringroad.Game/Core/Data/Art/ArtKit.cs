using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>Shared strokes and parts of the game's pictures, so every family reads as one style.</summary>
internal static class ArtKit
{
    public static Color32 H(string hex) => Color32.FromHex(hex);

    public static readonly Color32 Shadow = H("#00000055");
    public static readonly Color32 SoftShadow = H("#00000033");
    public static readonly Color32 Gloss = H("#ffffff80");
    public static readonly Color32 Tyre = H("#2a2a36");
    public static readonly Color32 TyreInk = H("#111118");

    /// <summary>The dark stroke of a colour: the cartoon outline.</summary>
    public static Color32 Ink(Color32 c) => c.Darken(0.72f);

    /// <summary>Left-to-right shading of a rounded body lit from the left.</summary>
    public static Paint Cylinder(Color32 c) => Paint.Linear(0,
        new GradientStop(0, c.Darken(0.3f)), new GradientStop(0.28f, c), new GradientStop(0.45f, c.Lighten(0.38f)),
        new GradientStop(0.7f, c), new GradientStop(1, c.Darken(0.32f)));

    /// <summary>Top-to-bottom shading.</summary>
    public static Paint Vertical(Color32 top, Color32 bottom) => Paint.Linear(90, top, bottom);

    public static Paint Glass() => Paint.Linear(90, H("#b8f0ff"), H("#2a6fd6"));

    public static Paint DarkGlass() => Paint.Linear(90, H("#5a7bb8"), H("#14203d"));

    /// <summary>A tyre seen from above, centred on the group origin.</summary>
    public static void Wheel(SpriteRecipe r, float w, float h, Color32? rim = null)
    {
        r.RoundedRect(-w / 2, -h / 2, w, h, MathF.Min(w, h) * 0.38f, Paint.Linear(0, H("#4a4a5e"), H("#1c1c26"))).Outline(3, TyreInk);
        for (float y = -h / 2 + 6; y < h / 2 - 3; y += 8)
        {
            r.Line(new Vector2(-w / 2 + 4, y), new Vector2(w / 2 - 4, y), 2.5f, H("#66667d"));
        }
        if (rim is { } c)
        {
            r.RoundedRect(-w / 2 + 3, -3, w - 6, 6, 3, c).Outline(1.5f, TyreInk);
        }
    }

    public static void Wheels(SpriteRecipe r, IEnumerable<(float X, float Y)> at, float w, float h, Color32? rim = null)
    {
        foreach (var (x, y) in at) r.Group(new Vector2(x, y), g => Wheel(g, w, h, rim));
    }

    /// <summary>The soft oval the car casts on the board.</summary>
    public static void GroundShadow(SpriteRecipe r, float cx, float cy, float rx, float ry) =>
        r.Ellipse(cx, cy, rx, ry, Paint.Radial(new Vector2(cx, cy), MathF.Max(rx, ry), H("#00000050"), H("#00000000")));

    public static void Headlight(SpriteRecipe r, float x, float y, float rx, float ry, Color32 ink) =>
        r.Ellipse(x, y, rx, ry, Paint.Radial(new Vector2(x - 1, y - 1), rx + 1, H("#ffffff"), H("#ffe066"))).Outline(2, ink);

    public static void TailLight(SpriteRecipe r, float x, float y, float w, float h, Color32 ink) =>
        r.RoundedRect(x, y, w, h, h / 2, Paint.Linear(90, H("#ff8a8a"), H("#d11a2a"))).Outline(2, ink);

    /// <summary>A small four-point sparkle.</summary>
    public static void Sparkle(SpriteRecipe r, float x, float y, float size, Color32? color = null) =>
        r.Star(new Vector2(x, y), 4, size * 0.28f, size, color ?? Color32.White);
}
