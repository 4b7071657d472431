using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The item of each level: a top-down car, nose up. Five levels share a body style (kart, buggy,
/// sports car, formula car, supercar, rocket car); each level has its own colour and a little more
/// detail than the one before.
/// </summary>
public static class ItemArt
{
    public const int Width = 150;
    public const int Height = 180;

    /// <summary>Body colour of every level, level 1 first.</summary>
    public static readonly string[] BodyColors =
    [
        "#ff4a3d", "#ff8f1f", "#ffd21f", "#9be22d", "#2ecc52",
        "#1fc9b5", "#27b8f0", "#2f6cff", "#6a4bff", "#a145ff",
        "#e040d0", "#ff4f9a", "#d61f45", "#ff7a4d", "#ffb300",
        "#3ddc97", "#12a4a4", "#4fa3ff", "#3344cc", "#7a2fd6",
        "#ff77b9", "#b3122a", "#e0641e", "#0f9d58", "#1f3b8f",
        "#b9c4d0", "#f2c230", "#45455c", "#ff3f7f", "#7f5cff",
    ];

    /// <summary>The body colour of <paramref name="level"/> (clamped into 1..30).</summary>
    public static Color32 Body(int level) => H(BodyColors[Math.Clamp(level, 1, BodyColors.Length) - 1]);

    /// <summary>The car of an item level; levels past the table keep the last look.</summary>
    public static SpriteRecipe Car(int level, string key)
    {
        int l = Math.Clamp(level, 1, BodyColors.Length);
        int tier = (l - 1) / 5;
        int step = (l - 1) % 5;
        var r = new SpriteRecipe(Width, Height, key);
        var body = Body(l);
        switch (tier)
        {
            case 0: KartArt.Draw(r, body, step, l); break;
            case 1: BuggyArt.Draw(r, body, step, l); break;
            case 2: SportsCarArt.Draw(r, body, step, l); break;
            case 3: FormulaArt.Draw(r, body, step, l); break;
            case 4: SuperCarArt.Draw(r, body, step, l); break;
            default: RocketCarArt.Draw(r, body, step, l); break;
        }
        return r;
    }

    /// <summary>The accent of a body colour: white on dark bodies, a deep tone on light ones.</summary>
    public static Color32 Trim(Color32 body)
    {
        float luma = (0.299f * body.R + 0.587f * body.G + 0.114f * body.B) / 255f;
        return luma > 0.62f ? body.Darken(0.55f) : H("#fff7e0");
    }
}
