using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The bonus balloon and the pictures of its rewards.</summary>
public static class BonusArt
{
    public const int BalloonWidth = 140, BalloonHeight = 180;

    /// <summary>Centre of the envelope's round window, where the reward picture sits (balloon pixels from its centre).</summary>
    public static readonly Vector2 WindowCentre = new(0, -28);
    public const float WindowRadius = 40;

    /// <summary>Where the currency mark sits: on the window's lower right rim.</summary>
    public static readonly Vector2 MarkCentre = new(36, 2);

    /// <summary>A hot-air balloon with striped envelope, a round window for the reward and a wicker basket.</summary>
    public static SpriteRecipe Balloon(string key)
    {
        var r = new SpriteRecipe(BalloonWidth, BalloonHeight, key);
        float cx = BalloonWidth / 2f;
        var ink = H("#5a1030");
        var rope = H("#6b4a2a");
        // ropes behind the envelope
        r.Line(new Vector2(cx - 34, 112), new Vector2(cx - 19, 148), 3, rope);
        r.Line(new Vector2(cx + 34, 112), new Vector2(cx + 19, 148), 3, rope);
        r.Line(new Vector2(cx - 11, 122), new Vector2(cx - 7, 148), 2.5f, rope);
        r.Line(new Vector2(cx + 11, 122), new Vector2(cx + 7, 148), 2.5f, rope);
        // envelope: a round top narrowing to the mouth
        Vector2[] envelope =
        [
            new(cx, 4), new(cx + 44, 12), new(cx + 64, 44), new(cx + 62, 78), new(cx + 38, 108),
            new(cx + 16, 124), new(cx - 16, 124), new(cx - 38, 108), new(cx - 62, 78), new(cx - 64, 44), new(cx - 44, 12),
        ];
        var gold = Paint.Linear(0, H("#ffd23a"), H("#ff9a1c"));
        r.Polygon(envelope, Paint.Linear(0, H("#ff4f7a"), H("#d81b4a")), cornerRadius: 30).Outline(4, ink).Shadow(0, 5, 6, Shadow)
            .Inside(g =>
            {
                g.Ellipse(cx, 64, 26, 76, gold);
                g.Ellipse(cx - 56, 64, 14, 76, gold);
                g.Ellipse(cx + 56, 64, 14, 76, gold);
                g.Ellipse(cx - 26, 26, 18, 10, H("#ffffff70"));
            });
        // the mouth band
        r.RoundedRect(cx - 18, 118, 36, 11, 4, H("#8a5a2a")).Outline(2.5f, H("#3a220a"));
        // the round window that frames the reward
        var w = new Vector2(cx, BalloonHeight / 2f) + WindowCentre;
        r.Circle(w, WindowRadius + 5, Color32.White).Outline(4, ink);
        r.Circle(w, WindowRadius, Paint.Radial(w - new Vector2(10, 12), WindowRadius * 1.3f, H("#ffffff"), H("#d8eaff")));
        // wicker basket
        r.RoundedRect(cx - 21, 146, 42, 29, 6, Paint.Linear(90, H("#e0a060"), H("#9a5a24"))).Outline(3, H("#3a220a"))
            .Inside(g =>
            {
                for (float y = 154; y < 175; y += 7) g.Line(new Vector2(cx - 22, y), new Vector2(cx + 22, y), 2, H("#7a4418"));
                g.Line(new Vector2(cx - 7, 146), new Vector2(cx - 7, 175), 2, H("#7a4418"));
                g.Line(new Vector2(cx + 7, 146), new Vector2(cx + 7, 175), 2, H("#7a4418"));
            });
        r.RoundedRect(cx - 24, 143, 48, 8, 4, H("#b87a3a")).Outline(2.5f, H("#3a220a"));
        return r;
    }

    /// <summary>A bulging sack of money tied at the neck: the coins of a video.</summary>
    public static SpriteRecipe MoneyBag(string key)
    {
        var r = new SpriteRecipe(RewardArt.Size, RewardArt.Size, key);
        var ink = H("#3d2206");
        r.Polygon([new(44, 40), new(84, 40), new(112, 84), new(104, 116), new(24, 116), new(16, 84)],
                Paint.Radial(new Vector2(52, 62), 70, H("#f2d08a"), H("#b27a2e")), cornerRadius: 18)
            .Outline(4, ink).Shadow(0, 5, 6, Shadow);
        r.Polygon([new(46, 16), new(58, 26), new(64, 14), new(70, 26), new(82, 16), new(78, 40), new(50, 40)],
            Paint.Linear(90, H("#f2d08a"), H("#c8913e")), cornerRadius: 4).Outline(3.5f, ink);
        r.RoundedRect(42, 36, 44, 10, 5, Paint.Linear(90, H("#e84a3a"), H("#a8201a"))).Outline(3, H("#4d0a06"));
        r.Circle(64, 82, 22, Paint.Linear(90, H("#fff2a0"), H("#f0ae1c"))).Outline(3, H("#6b4300"));
        r.Text("$", new SpriteRect(42, 60, 44, 44), 34, H("#8a5a08"));
        r.Ellipse(40, 64, 8, 14, H("#ffffff50"));
        return r;
    }
}
