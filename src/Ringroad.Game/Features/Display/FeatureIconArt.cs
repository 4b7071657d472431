/*
 * Draws the feature buttons' art as sprite recipes: a glossy disc in the feature's colour with a
 * picture on top. Button, Face and Picture give the whole button or one of its two layers, and
 * fetch the result from a shared cache under a key made of a prefix and the feature's name.
 * FaceColour and DrawPicture choose the colour and the drawing routine, and Disc puts them
 * together. The wheel face and the padlock are separate sprites, made on first use, because they
 * are widgets laid over a button.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The round glossy buttons of the main display's features, a picture on each.</summary>
public static class FeatureIconArt
{
    /// <summary>
    /// The drawing routines use fixed coordinates for a 150 by 150 canvas, so changing this value
    /// alone would crop the pictures or push them off centre.
    /// </summary>
    public const int Size = 150;
    public const int WheelSize = 104;

    /// <summary>
    /// The lit disc's centre, 3 units above the canvas middle, which leaves room below for the rim
    /// and its shadow.
    /// </summary>
    private static readonly Vector2 C = new(75, 72);

    /// <summary>
    /// Shared by three kinds of sprite, so their key prefixes must stay different or one kind would
    /// be returned for another.
    /// </summary>
    private static readonly SpriteCache s_cache = new();
    private static readonly Lazy<Sprite> s_wheel = new(() => new Sprite(WheelFace("display-wheel-face")));
    private static readonly Lazy<Sprite> s_lock = new(() => new Sprite(CurrencyArt.Padlock("display-lock")));

    /// <summary>The lucky wheel's face, turned by its own animation on top of its button.</summary>
    public static Sprite Wheel => s_wheel.Value;

    /// <summary>The padlock of a feature that is still locked.</summary>
    public static Sprite Lock => s_lock.Value;

    public static Sprite Button(DisplayFeature id)
    {
        // Gives keys such as "display-button-wheellucky"; the invariant lower case keeps them the
        // same under any system language.
        string key = "display-button-" + id.ToString().ToLowerInvariant();
        return s_cache.Get(key, () => Recipe(id, key));
    }

    /// <summary>
    /// Makes a fresh recipe without the cache, under the key the caller gives.
    /// </summary>
    public static SpriteRecipe Recipe(DisplayFeature id, string key) => Disc(key, FaceColour(id), DrawPicture(id));

    /// <summary>The button without its picture, for a button whose picture is a widget of its own (shown or hidden).</summary>
    public static Sprite Face(DisplayFeature id)
    {
        string key = "display-face-" + id.ToString().ToLowerInvariant();
        // The empty action leaves the picture out, while the disc comes from the same code as the
        // full button.
        return s_cache.Get(key, () => Disc(key, FaceColour(id), _ => { }));
    }

    /// <summary>The button's picture alone, on a clear square of the button's size, so it lies exactly over <see cref="Face"/>.</summary>
    public static Sprite Picture(DisplayFeature id)
    {
        string key = "display-picture-" + id.ToString().ToLowerInvariant();
        return s_cache.Get(key, () =>
        {
            var r = new SpriteRecipe(Size, Size, key);
            // The first call picks the drawing routine, the second runs it on this clear canvas at
            // the same coordinates Disc would use.
            DrawPicture(id)(r);
            return r;
        });
    }

    /// <summary>
    /// The fallback is the food shop's colour, matching the fuel can that DrawPicture falls back
    /// to. A new feature needs an arm in both switches.
    /// </summary>
    private static Color32 FaceColour(DisplayFeature id) => id switch
    {
        DisplayFeature.Shop => H("#ff5fa2"),
        DisplayFeature.BoostShop => H("#8a5cff"),
        DisplayFeature.KittyShop => H("#ffb020"),
        DisplayFeature.UpgradeShop => H("#2fb84a"),
        DisplayFeature.WheelLucky => H("#ff7a2f"),
        DisplayFeature.Mission => H("#a455ff"),
        DisplayFeature.DiamondsShop => H("#2f8cff"),
        DisplayFeature.MoreCash => H("#3ccf5a"),
        DisplayFeature.SpeedUp => H("#1fb6ff"),
        DisplayFeature.TradeCoca => H("#ff4a4a"),
        DisplayFeature.Settings => H("#6c7a9c"),
        _ => H("#ff8a3d"),
    };

    /// <summary>
    /// Returns the routine without running it, so the caller decides what lies beneath the picture.
    /// Some arms embed art from other classes, moved and scaled to fit the disc.
    /// </summary>
    private static Action<SpriteRecipe> DrawPicture(DisplayFeature id) => id switch
    {
        DisplayFeature.Shop => ShopBag,
        DisplayFeature.BoostShop => r => r.Embed(BoostArt.Offer(TimeJumpId.OneDay, "b"), SpriteTransform.Place(new Vector2(22, 18), 0, 0.82f)),
        DisplayFeature.KittyShop => r => r.Embed(ItemArt.Car(9, "c"), SpriteTransform.Place(new Vector2(41, 24), -12, 0.5f)),
        DisplayFeature.UpgradeShop => UpArrow,
        DisplayFeature.WheelLucky => WheelPointer,
        DisplayFeature.Mission => Clipboard,
        DisplayFeature.DiamondsShop => DiamondPlus,
        DisplayFeature.MoreCash => r => r.Embed(RewardArt.Cash("m"), SpriteTransform.Place(new Vector2(25, 24), 0, 0.78f)),
        DisplayFeature.SpeedUp => Bolt,
        DisplayFeature.TradeCoca => CapForCoin,
        DisplayFeature.Settings => Gear,
        _ => FuelCan,
    };

    /// <summary>The round button: a darker rim below for depth, a lit face, a glint, then the picture.</summary>
    private static SpriteRecipe Disc(string key, Color32 color, Action<SpriteRecipe> picture)
    {
        var ink = Ink(color);
        var r = new SpriteRecipe(Size, Size, key);
        // Same radius as the face but 5 units lower, so the face drawn next covers all but a dark
        // crescent at the bottom.
        r.Circle(75, 77, 64, color.Darken(0.35f)).Outline(4, ink).Shadow(0, 4, 5, Shadow);
        // The gradient starts up and left of the disc's centre, so the light seems to fall from
        // there.
        r.Circle(C, 64, Paint.Radial(new Vector2(58, 48), 92, color.Lighten(0.55f), color)).Outline(4, ink);
        r.Ring(C, 56, 60, H("#ffffff40"));
        r.Ellipse(62, 34, 34, 12, H("#ffffff60"));
        // Drawn last, so the ring and the glint stay behind the picture.
        picture(r);
        return r;
    }

    private static void ShopBag(SpriteRecipe r)
    {
        var ink = H("#6b0f3a");
        // The handle goes in before the bag: its ends reach down to y 56 and the body, starting at
        // y 52, hides them.
        r.Arc(new Vector2(75, 56), 14, 20, 180, 180, H("#ffe0ef")).Outline(2.5f, ink);
        r.RoundedRect(42, 52, 66, 56, 10, Paint.Linear(90, H("#fff6fa"), H("#ffc2dc"))).Outline(3.5f, ink).Shadow(0, 3, 4, SoftShadow);
        r.Star(new Vector2(75, 81), 5, 8, 17, Paint.Linear(90, H("#fff6b0"), H("#ffb81a")), cornerRadius: 2).Outline(2.5f, H("#7a4200"));
    }

    private static void UpArrow(SpriteRecipe r)
    {
        // Symmetrical about x 75: the head spans 38 to 112, the shaft 60 to 90.
        r.Polygon([new(75, 24), new(112, 64), new(90, 64), new(90, 112), new(60, 112), new(60, 64), new(38, 64)],
            Paint.Linear(90, H("#fffbe0"), H("#ffd23a")), cornerRadius: 4).Outline(4, H("#6b4300")).Shadow(0, 4, 4, SoftShadow);
        r.Pill(64, 70, 9, 34, H("#ffffff90"));
        Sparkle(r, 110, 100, 12);
    }

    /// <summary>The pointer stays on the button; the face turns over it.</summary>
    private static void WheelPointer(SpriteRecipe r) =>
        r.Polygon([new(64, 6), new(86, 6), new(75, 26)], Paint.Linear(90, H("#fff2a0"), H("#e8930f")), cornerRadius: 3).Outline(3, H("#5a3300"));

    private static void Clipboard(SpriteRecipe r)
    {
        var ink = H("#2e0f5c");
        r.RoundedRect(44, 32, 62, 80, 9, Paint.Linear(90, H("#ffffff"), H("#e6dcff"))).Outline(3.5f, ink).Shadow(0, 3, 4, SoftShadow);
        // Drawn after the board so the clip, from y 24 to 40, overlaps the board's top edge at y
        // 32.
        r.RoundedRect(60, 24, 30, 16, 6, Paint.Linear(90, H("#c0c6d4"), H("#6a7388"))).Outline(2.5f, H("#22252f"));
        for (int i = 0; i < 3; i++)
        {
            // Rows fall at y 54, 73 and 92. The last tick reaches down to 98, still inside the
            // board, which ends at 112.
            float y = 54 + i * 19;
            r.Polyline([new(52, y), new(57, y + 6), new(66, y - 5)], 5, H("#2fb84a"));
            r.Pill(72, y - 3, 26, 7, H("#a89cc8"));
        }
    }

    private static void DiamondPlus(SpriteRecipe r)
    {
        r.Embed(CurrencyArt.Diamond("d"), SpriteTransform.Place(new Vector2(34, 28), 0, 0.86f));
        r.Circle(110, 104, 16, Paint.Radial(new Vector2(106, 100), 18, H("#b8ff8a"), H("#2fb84a"))).Outline(3, H("#0f4d12"));
        // Both bars centre on the badge at (110, 104): this one spans x 100 to 120, the next y 94
        // to 114.
        r.Pill(100, 100.5f, 20, 7, Color32.White);
        r.Pill(106.5f, 94, 7, 20, Color32.White);
    }

    private static void Bolt(SpriteRecipe r) =>
        r.Polygon([new(82, 22), new(48, 76), new(72, 76), new(62, 122), new(102, 62), new(78, 62), new(92, 22)],
                Paint.Linear(90, H("#fff6a0"), H("#ffb81a")), cornerRadius: 2)
            .Outline(4, H("#6b4300")).Shadow(0, 4, 4, SoftShadow);

    /// <summary>
    /// The coin is embedded after the cap and overlaps it. One arrow leads down to the coin and the
    /// other up to the cap, to show a trade.
    /// </summary>
    private static void CapForCoin(SpriteRecipe r)
    {
        r.Embed(CurrencyArt.Cap("a"), SpriteTransform.Place(new Vector2(20, 18), 0, 0.62f));
        r.Embed(CurrencyArt.Coin("b"), SpriteTransform.Place(new Vector2(70, 66), 0, 0.62f));
        var arrow = H("#ffffff");
        r.Polyline([new(86, 30), new(106, 38), new(112, 58)], 6, arrow);
        // Each head starts where its line ends and carries on in the same direction: here from y
        // 58 down to the tip at y 70.
        r.Polygon([new(104, 58), new(120, 56), new(112, 70)], arrow);
        r.Polyline([new(64, 118), new(44, 110), new(38, 92)], 6, arrow);
        r.Polygon([new(46, 92), new(30, 94), new(38, 80)], arrow);
    }

    private static void Gear(SpriteRecipe r)
    {
        // Ten points with radii as close as 31 and 42 read as the teeth of a gear instead of a
        // star.
        r.Star(C, 10, 31, 42, Paint.Linear(90, H("#f4f6fb"), H("#a3adc4")), cornerRadius: 4).Outline(3.5f, H("#2a2f3d")).Shadow(0, 3, 4, SoftShadow);
        r.Circle(C, 17, Paint.Radial(C, 17, H("#5a6580"), H("#2a2f3d")));
        r.Circle(C, 8, H("#dfe5ef"));
    }

    /// <summary>A fuel can: the shop of the cars' supplies.</summary>
    private static void FuelCan(SpriteRecipe r)
    {
        var ink = H("#4d0a06");
        r.RoundedRect(46, 38, 58, 76, 10, Paint.Linear(0, H("#ff8a7a"), H("#c9161c"))).Outline(3.5f, ink).Shadow(0, 3, 4, SoftShadow);
        r.RoundedRect(52, 26, 28, 14, 5, H("#5a5a6e")).Outline(2.5f, H("#15151c"));
        r.RoundedRect(84, 24, 14, 18, 4, H("#ffd23a")).Outline(2.5f, H("#6b4300"));
        // The two strokes cross at (75, 76), the middle of the can's body.
        r.Line(new Vector2(56, 56), new Vector2(94, 96), 6, H("#ffffffa0"));
        r.Line(new Vector2(94, 56), new Vector2(56, 96), 6, H("#ffffffa0"));
    }

    /// <summary>Eight bright slices round a gold hub.</summary>
    public static SpriteRecipe WheelFace(string key)
    {
        var r = new SpriteRecipe(WheelSize, WheelSize, key);
        var c = new Vector2(WheelSize / 2f, WheelSize / 2f);
        // The count must stay at eight: the slices below sweep a fixed 45 degrees, while the
        // spokes and studs divide the circle by this array's length.
        string[] colors = ["#ffd23a", "#ff4f6a", "#3fa9ff", "#5ed43f", "#ffd23a", "#b86bff", "#ff9a3c", "#1fc9b5"];
        // Four units wider than the slices, which leaves a dark rim from radius 42 to 46 for the
        // studs.
        r.Circle(c, 46, H("#5a3300")).Shadow(0, 3, 4, SoftShadow);
        for (int i = 0; i < colors.Length; i++)
            r.Arc(c, 0, 42, i * 45f, 45f, Paint.Radial(c, 42, H(colors[i]).Lighten(0.35f), H(colors[i])));
        // A second pass, so that the spokes lie over the slices on both sides; drawn in the first
        // loop, a later slice could cover part of a spoke.
        for (int i = 0; i < colors.Length; i++)
        {
            float a = i * MathF.Tau / colors.Length;
            r.Line(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 42, 2.5f, H("#fff8e0"));
            // Half a slice past the spoke, so the stud sits mid-slice: for i = 1 the spoke is at
            // 45 degrees and the stud at 67.5.
            float b = a + MathF.PI / colors.Length;
            r.Circle(c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 44, 2.2f, H("#fff8d0"));
        }
        // Drawn last to cover the point where the spokes meet.
        r.Circle(c, 12, Paint.Radial(c - new Vector2(3, 3), 13, H("#fff6b0"), H("#e8930f"))).Outline(2.5f, H("#5a3300"));
        return r;
    }
}
