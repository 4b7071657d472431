using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The board's own pictures: the cell tile, its back marker, the merge outline and the delete button.</summary>
public static class BoardArt
{
    /// <summary>Cells, markers and outlines share one size so they stack on the same spot.</summary>
    public const int CellSize = 112;

    private static readonly Color32 CellInk = H("#2e4a8a");
    private static readonly Color32 GoldInk = H("#6b4a00");

    /// <summary>Every board picture by name, for the catalog.</summary>
    public static IReadOnlyList<(string Name, Func<SpriteRecipe> Recipe)> All { get; } =
    [
        (SpriteNames.BoardCell, () => Cell(SpriteNames.BoardCell)),
        (SpriteNames.BoardCellBack, () => CellBack(SpriteNames.BoardCellBack)),
        (SpriteNames.BoardCellMergeOutline, () => MergeOutline(SpriteNames.BoardCellMergeOutline)),
        (SpriteNames.BoardDeleteArea, () => DeleteArea(SpriteNames.BoardDeleteArea)),
    ];

    /// <summary>A raised tile: a darker lip below, a lit face and a soft dish to sit the item in.</summary>
    public static SpriteRecipe Cell(string key)
    {
        var r = new SpriteRecipe(CellSize, CellSize, key);
        r.RoundedRect(7, 12, 98, 90, 20, Vertical(H("#7f9fe0"), H("#5576c4"))).Outline(3, CellInk).Shadow(0, 2, 3, SoftShadow);
        r.RoundedRect(7, 6, 98, 90, 20, Vertical(H("#e6efff"), H("#b9cdf6"))).Outline(3, CellInk);
        r.RoundedRect(16, 15, 80, 72, 14, Vertical(H("#9bb2e8"), H("#cddafb")));
        r.Inside(dish => dish.RoundedRect(14, 13, 84, 8, 4, H("#6f8ccc60")));
        r.Pill(18, 9, 40, 4, H("#ffffffc0"));
        r.Circle(65, 11, 2, H("#ffffffa0"));
        return r;
    }

    /// <summary>A soft sunken ring where an item left: shade on the upper rim, light on the lower.</summary>
    public static SpriteRecipe CellBack(string key)
    {
        var r = new SpriteRecipe(CellSize, CellSize, key);
        var c = new Vector2(56, 56);
        r.Circle(c, 36, Paint.Radial(c, 36, new GradientStop(0, H("#3a5aa030")), new GradientStop(0.7f, H("#3a5aa050")), new GradientStop(1, H("#2e4a8a80"))));
        r.Ring(c, 27, 36, Paint.Linear(90, H("#2e4a8ac0"), H("#ffffffc0")));
        r.Arc(c, 29, 33, 195, 150, H("#1f356b80"));
        r.Arc(c, 30, 33, 25, 130, H("#ffffffd0"));
        r.Ring(c, 36, 38, H("#ffffff60"));
        return r;
    }

    /// <summary>A glowing gold frame on the cell the dragged item would merge with.</summary>
    public static SpriteRecipe MergeOutline(string key)
    {
        var r = new SpriteRecipe(CellSize, CellSize, key);
        Vector2[] frame = RoundedSquare(56, 56, 41, 17);
        r.Polyline(frame, 14, H("#ffd23a50"), closed: true).Shadow(0, 0, 6, H("#ffc21aa0"));
        r.Polyline(frame, 7, Paint.Linear(90, H("#fff6b0"), H("#ffb81a")), closed: true).Outline(1.5f, GoldInk);
        r.Polyline(frame, 2, H("#ffffffc0"), closed: true);
        Sparkle(r, 95, 17, 9);
        Sparkle(r, 17, 95, 6);
        return r;
    }

    /// <summary>A round red button with a white bin and its lid, lifted off the lid's edge a little.</summary>
    public static SpriteRecipe DeleteArea(string key)
    {
        var ink = H("#5a0a14");
        var r = new SpriteRecipe(128, 128, key);
        r.Circle(64, 64, 50, H("#a8142a")).Outline(4, ink).Shadow(0, 4, 5, Shadow);
        r.Circle(64, 58, 50, Paint.Radial(new Vector2(50, 38), 76, H("#ff8a8a"), H("#e5243b"))).Outline(4, ink);
        r.Inside(face => face.Ellipse(54, 28, 34, 15, Paint.Linear(90, H("#ffffffa0"), H("#ffffff10"))));

        var binInk = H("#6a1020");
        var tin = Vertical(H("#ffffff"), H("#d9dde8"));
        r.Polygon([new(43, 48), new(85, 48), new(80, 90), new(48, 90)], tin, cornerRadius: 5).Outline(3, binInk);
        foreach (float x in new[] { 54f, 64f, 74f })
        {
            r.Line(new Vector2(x, 56), new Vector2(x + (x - 64) * 0.12f, 82), 4, H("#c4273d"));
        }
        r.Group(SpriteTransform.Place(new Vector2(64, 40), -12), lid => lid
            .RoundedRect(-9, -10, 18, 8, 3, tin).Outline(2.5f, binInk)
            .RoundedRect(-27, -4, 54, 9, 4, tin).Outline(3, binInk)
            .Pill(-22, -2, 22, 3, H("#ffffffd0")));
        return r;
    }

    /// <summary>The corner points of a rounded square centred on (cx, cy), clockwise.</summary>
    private static Vector2[] RoundedSquare(float cx, float cy, float half, float radius)
    {
        const int perCorner = 8;
        var pts = new Vector2[perCorner * 4];
        float inner = half - radius;
        (float X, float Y)[] corners = [(inner, inner), (-inner, inner), (-inner, -inner), (inner, -inner)];
        for (int k = 0; k < 4; k++)
        {
            for (int i = 0; i < perCorner; i++)
            {
                float a = (k * 90 + i * 90f / (perCorner - 1)) * MathF.PI / 180;
                pts[k * perCorner + i] = new Vector2(cx + corners[k].X + MathF.Cos(a) * radius, cy + corners[k].Y + MathF.Sin(a) * radius);
            }
        }
        return pts;
    }
}
