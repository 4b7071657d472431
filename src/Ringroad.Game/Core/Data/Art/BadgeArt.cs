using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The level badge of a board cell: a round medal whose face colour follows the car family; the level number goes on top.</summary>
public static class BadgeArt
{
    public const int Size = 72;

    private static readonly string[] FaceColors = ["#3ecf5a", "#2f8cff", "#9b4dff", "#ff8a1f", "#ff3d5a", "#2a2a3e"];

    /// <summary>The outline of the level number: the face colour, darkened.</summary>
    public static Color32 NumberInk(int level) => H(FaceColors[Tier(level)]).Darken(0.6f);

    private static int Tier(int level) => Math.Clamp((level - 1) / 5, 0, FaceColors.Length - 1);

    public static SpriteRecipe Badge(int level, string key)
    {
        var face = H(FaceColors[Tier(level)]);
        var faceInk = face.Darken(0.6f);
        var ink = H("#3b2400");
        var r = new SpriteRecipe(Size, Size, key);

        r.Circle(36, 36, 31, Paint.Linear(90, H("#fff09a"), H("#e39a12"))).Outline(3, ink).Shadow(0, 3, 4, Shadow);
        r.Circle(36, 36, 24, Paint.Radial(new Vector2(30, 28), 30, face.Lighten(0.45f), face)).Outline(2, faceInk);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10 - MathF.PI / 2;
            r.Circle(36 + MathF.Cos(a) * 27.5f, 36 + MathF.Sin(a) * 27.5f, 1.4f, H("#fff8d0"));
        }
        r.Ellipse(29, 25, 11, 5, H("#ffffff55"));
        if (level % 5 == 0)
        {
            r.Star(new Vector2(36, 7), 5, 3.5f, 8, Paint.Linear(90, H("#fff6b0"), H("#ffc21a")), cornerRadius: 1).Outline(2, ink);
        }
        // The number is not part of the picture: the cell draws it with the game font at the size it is
        // seen, which a medal shrunk to a corner of a cell would blur past reading.
        return r;
    }
}
