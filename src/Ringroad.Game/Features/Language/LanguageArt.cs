/*
 * Describes each picture as vector shapes in a recipe method, which the public members hand to one
 * shared cache under a text key.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The language dialog's pictures: the frame and tick that mark the current language.</summary>
public static class LanguageArt
{
    /// <summary>
    /// Keys must stay distinct per picture; the frame's includes its size, so two button sizes
    /// never share one sprite.
    /// </summary>
    private static readonly SpriteCache s_cache = new();

    /// <summary>A gold frame of <paramref name="size"/> around a language button.</summary>
    public static Sprite Frame(Vector2 size) => s_cache.Get($"language-frame-{size.X}x{size.Y}", () => FrameRecipe(size));

    public static Sprite Tick => s_cache.Get("language-tick", TickRecipe);

    private static SpriteRecipe FrameRecipe(Vector2 size)
    {
        var r = new SpriteRecipe((int)size.X, (int)size.Y, $"language-frame-{size.X}x{size.Y}");
        // Inset 6 on each side, so a 200 by 100 frame gets a 188 by 88 rectangle; the clear fill
        // leaves the button visible.
        r.RoundedRect(6, 6, size.X - 12, size.Y - 12, 34, H("#00000000")).Outline(10, H("#ffc21a"), OutlinePlacement.Inside);
        return r;
    }

    private static SpriteRecipe TickRecipe()
    {
        var r = new SpriteRecipe(80, 80, "language-tick");
        // Radius 34 around (40, 42) spans 6 to 74 across and 8 to 76 down, within the 80-pixel
        // canvas.
        r.Circle(40, 42, 34, Paint.Radial(new Vector2(32, 32), 44, H("#a6ff7a"), H("#2f9a2a"))).Outline(4, H("#0f4d12")).Shadow(0, 3, 4, Shadow);
        r.Polyline([new(24, 42), new(36, 54), new(58, 30)], 9, Color32.White).Outline(2.5f, H("#0f4d12"));
        return r;
    }
}
