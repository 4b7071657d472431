/*
 * Draws each language's flag as a rounded card. Flag picks a field painter by id and hands it to
 * Card, which makes the canvas, clips the painter's output to the card and adds the rim and gloss.
 * Painters work in flag coordinates, from (0, 0) to Width by Height, and may draw past the edges
 * because the card clips them.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The language flags: small rounded cards with an ink rim and a gloss, 3:2.</summary>
public static class FlagArt
{
    public const int Width = 150, Height = 100;
    private const float Radius = 14;

    /// <summary>
    /// A language without its own arm gets the Union flag.
    /// </summary>
    public static SpriteRecipe Flag(LanguageId id, string key) => id switch
    {
        LanguageId.Chinese => Card(key, Chinese),
        LanguageId.French => Card(key, r => VerticalThirds(r, "#0055A4", "#FFFFFF", "#EF4135")),
        LanguageId.German => Card(key, r => HorizontalThirds(r, "#1A1A1A", "#DD0000", "#FFCE00")),
        LanguageId.Russian => Card(key, r => HorizontalThirds(r, "#FFFFFF", "#0039A6", "#D52B1E")),
        LanguageId.Vietnamese => Card(key, Vietnamese),
        _ => Card(key, Union),
    };

    /// <summary>The card: the field drawn by <paramref name="field"/> clipped to rounded corners, then the rim and a gloss.</summary>
    private static SpriteRecipe Card(string key, Action<SpriteRecipe> field)
    {
        // The canvas leaves 6 around the card at the left, top and right and 8 below, giving the
        // rim and the lowered shadow room.
        var r = new SpriteRecipe(Width + 12, Height + 14, key);
        r.RoundedRect(6, 6, Width, Height, Radius, Color32.White).Outline(4, H("#14203d")).Shadow(0, 4, 4, SoftShadow)
            .Inside(g =>
            {
                // Shifts the painter's origin to the card's corner. The gloss has to come after
                // it, or the field would cover it.
                g.Group(new Vector2(6, 6), field);
                g.Polygon([new(6, 6), new(6 + Width * 0.7f, 6), new(6 + Width * 0.3f, 6 + Height * 0.5f), new(6, 6 + Height * 0.5f)], H("#FFFFFF2E"));
            });
        return r;
    }

    private static void VerticalThirds(SpriteRecipe r, string a, string b, string c)
    {
        // With a width of 150 each band is 50. The first two are 1 wider, so no seam shows between
        // bands, and the next band covers the extra; this needs the left-to-right order.
        float w = Width / 3f;
        r.Rect(0, 0, w + 1, Height, H(a));
        r.Rect(w, 0, w + 1, Height, H(b));
        r.Rect(2 * w, 0, w, Height, H(c));
    }

    private static void HorizontalThirds(SpriteRecipe r, string a, string b, string c)
    {
        // Here a band is 33.3 high, so edges fall between pixels; the same overlap of 1 hides the
        // seams, drawn top to bottom.
        float h = Height / 3f;
        r.Rect(0, 0, Width, h + 1, H(a));
        r.Rect(0, h, Width, h + 1, H(b));
        r.Rect(0, 2 * h, Width, h, H(c));
    }

    private static void Chinese(SpriteRecipe r)
    {
        var gold = H("#FFDE00");
        r.Rect(0, 0, Width, Height, H("#DE2910"));
        // One unit is a thirtieth of the width: the big star at (5, 5), four small ones arcing round it.
        float u = Width / 30f;
        r.Star(new Vector2(5 * u, 5 * u), 5, 1.15f * u, 3 * u, gold);
        (float X, float Y)[] small = [(10, 2), (12, 4), (12, 7), (10, 9)];
        foreach (var (x, y) in small)
        {
            // Turns one point of each small star towards the big one. For (10, 2) the direction is
            // atan2(3, -5), about 149 degrees, and adding 90 gives 239, because an unturned star
            // points up, at -90.
            float turn = MathF.Atan2(5 - y, 5 - x) * 180f / MathF.PI + 90f;
            r.Star(new Vector2(x * u, y * u), 5, 0.4f * u, u, gold, rotationDegrees: turn);
        }
    }

    private static void Vietnamese(SpriteRecipe r)
    {
        r.Rect(0, 0, Width, Height, H("#DA251D"));
        // A five-pointed star reaches 34 above its centre but only about 27.5 below, so it is
        // moved down 2 to look centred.
        r.Star(new Vector2(Width / 2f, Height / 2f + 2), 5, 13, 34, H("#FFFF00"));
    }

    /// <summary>A simplified Union flag: the white and red crosses over a white and red saltire on blue.</summary>
    private static void Union(SpriteRecipe r)
    {
        var white = H("#FFFFFF");
        var red = H("#C8102E");
        r.Rect(0, 0, Width, Height, H("#012169"));
        // The ends lie outside the field on the line through its corners, so the square line ends
        // are clipped away. Both white diagonals come before the red ones, or the second white
        // would cut the first red.
        r.Line(new Vector2(-10, -7), new Vector2(Width + 10, Height + 7), 20, white);
        r.Line(new Vector2(-10, Height + 7), new Vector2(Width + 10, -7), 20, white);
        r.Line(new Vector2(-10, -7), new Vector2(Width + 10, Height + 7), 7, red);
        r.Line(new Vector2(-10, Height + 7), new Vector2(Width + 10, -7), 7, red);
        // The upright cross covers the diagonals where they meet. White is 32 wide and red 20,
        // which leaves a white edge of 6 on each side.
        r.Rect(Width / 2f - 16, 0, 32, Height, white);
        r.Rect(0, Height / 2f - 16, Width, 32, white);
        r.Rect(Width / 2f - 10, 0, 20, Height, red);
        r.Rect(0, Height / 2f - 10, Width, 20, red);
    }
}
