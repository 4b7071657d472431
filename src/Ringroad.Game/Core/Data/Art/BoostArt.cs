/*
 * Builds the picture of one time-jump offer as a drawing recipe: the id picks a label, a number of
 * coin stacks and a sand colour, then shapes go on back to front, with the coins first, the
 * hourglass over them and the label last.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The time-jump offers: an hourglass over a coin pile that grows with the days.</summary>
public static class BoostArt
{
    public const int Size = 128;

    public static SpriteRecipe Offer(TimeJumpId id, string key)
    {
        // An id without its own row takes the 1D look, so it still draws but shows the one-day
        // label.
        var (label, coins, sand) = id switch
        {
            TimeJumpId.SevenDay => ("7D", 2, H("#ffb347")),
            TimeJumpId.FourteenDay => ("14D", 3, H("#ff7a59")),
            TimeJumpId.ThirtyDay => ("30D", 4, H("#ff4f9a")),
            _ => ("1D", 1, H("#ffd34d")),
        };
        var r = new SpriteRecipe(Size, Size, key);
        // Stack i stands at x = 30 + 22i and gets 2 + i, so 30D places four at x 30, 52, 74 and 96
        // with 2, 3, 4 and 5.
        for (int i = 0; i < coins; i++) RewardArt.CoinStack(r, 30 + i * 22, 112, 2 + i);

        var wood = H("#8a4b1c");
        var woodInk = H("#3d1e06");
        r.RoundedRect(34, 8, 60, 12, 5, Paint.Linear(90, H("#c77b3f"), wood)).Outline(3, woodInk).Shadow(0, 3, 4, Shadow);
        r.RoundedRect(34, 96, 60, 12, 5, Paint.Linear(90, H("#c77b3f"), wood)).Outline(3, woodInk);
        r.Polygon([new(42, 20), new(86, 20), new(86, 30), new(68, 58), new(86, 86), new(86, 96), new(42, 96), new(42, 86), new(60, 58), new(42, 30)],
            H("#dff6ffb0"), cornerRadius: 6).Outline(3, H("#2a4a66"));
        r.Polygon([new(50, 36), new(78, 36), new(64, 54)], sand, cornerRadius: 2);
        r.Polygon([new(64, 66), new(82, 92), new(46, 92)], sand, cornerRadius: 2);
        r.Pill(46, 24, 5, 26, H("#ffffffa0"));

        r.Pill(70, 4, 54, 30, Paint.Linear(90, H("#7c5cff"), H("#4326c9"))).Outline(3, H("#1c0f5c"));
        r.Text(label, new SpriteRect(70, 4, 54, 30), 20, Color32.White, outlineColor: H("#1c0f5c"), outlineWidth: 2);
        return r;
    }
}
