/*
 * Builds the main display's artwork as shape recipes and hands each piece out as a shared sprite.
 * Reading a sprite property runs its Lazy field on the first read: the field calls a recipe method
 * with its own key, Make wraps the result, and later reads return that same Sprite. The public
 * recipe methods build a new SpriteRecipe on every call, so only the properties share work.
 * Recipes paint back to front, with y growing downwards, inside a canvas taken from a size field
 * or argument; the glow alone gets its recipe from TrackArt.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>The main display's panels, counters and badges, each drawn once at the size it is shown (canvas units).</summary>
public static class DisplayArt
{
    public static readonly Color32 CaptionInk = H("#0e1a4f");
    public static readonly Color32 CounterText = H("#fff6d8");

    /// <summary>
    /// Sizes are whole numbers because the recipes cast them to int, which would cut off a
    /// fraction. Shapes measured from w and h follow a change here, but fixed insets and radii,
    /// such as the medal's, stay as they are.
    /// </summary>
    public static readonly Vector2 TopBarSize = new(1080, 214);
    public static readonly Vector2 CoinsPillSize = new(370, 92);
    public static readonly Vector2 EarningPillSize = new(370, 70);
    public static readonly Vector2 SmallPillSize = new(250, 84);
    public static readonly Vector2 ExpBarSize = new(284, 58);
    /// <summary>
    /// As tall as ExpBarSize but 22 narrower: with the right edges aligned, the filling ends at 22
    /// + 253 = 275, inside the back pill's edge at 281.
    /// </summary>
    public static readonly Vector2 ExpFillSize = new(262, 58);
    public static readonly Vector2 LevelBadgeSize = new(164, 164);
    public static readonly Vector2 QuickBuySize = new(320, 292);
    public static readonly Vector2 PricePillSize = new(284, 78);
    public static readonly Vector2 NoticeSize = new(58, 58);
    public static readonly Vector2 LevelTagSize = new(76, 76);

    /// <summary>
    /// Each factory runs at most once, even when threads race for the first read. If it throws,
    /// Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> s_topBar = new(() => Make(TopBar("display-top-bar")));
    private static readonly Lazy<Sprite> s_coinsPill = new(() => Make(CounterPill("display-coins-pill", CoinsPillSize, H("#ffd54a"))));
    private static readonly Lazy<Sprite> s_earningPill = new(() => Make(EarningPill("display-earning-pill")));
    /// <summary>
    /// The three counters share one recipe method and differ only in key, size and rim colour.
    /// </summary>
    private static readonly Lazy<Sprite> s_diamondsPill = new(() => Make(CounterPill("display-diamonds-pill", SmallPillSize, H("#8fe3ff"))));
    private static readonly Lazy<Sprite> s_cocaPill = new(() => Make(CounterPill("display-coca-pill", SmallPillSize, H("#ff9a9a"))));
    private static readonly Lazy<Sprite> s_expBack = new(() => Make(ExpBack("display-exp-back")));
    private static readonly Lazy<Sprite> s_expFill = new(() => Make(ExpFill("display-exp-fill")));
    private static readonly Lazy<Sprite> s_levelBadge = new(() => Make(LevelBadge("display-level-badge")));
    private static readonly Lazy<Sprite> s_quickBuy = new(() => Make(QuickBuyPanel("display-quick-buy")));
    private static readonly Lazy<Sprite> s_pricePill = new(() => Make(PricePill("display-price-pill")));
    private static readonly Lazy<Sprite> s_notice = new(() => Make(Notice("display-notice")));
    private static readonly Lazy<Sprite> s_glow = new(() => Make(TrackArt.Sunshine("display-glow")));

    public static Sprite TopBarSprite => s_topBar.Value;
    public static Sprite CoinsPill => s_coinsPill.Value;
    public static Sprite EarningPillSprite => s_earningPill.Value;
    public static Sprite DiamondsPill => s_diamondsPill.Value;
    public static Sprite CocaPill => s_cocaPill.Value;
    public static Sprite ExpBackSprite => s_expBack.Value;
    public static Sprite ExpFillSprite => s_expFill.Value;
    public static Sprite LevelBadgeSprite => s_levelBadge.Value;
    public static Sprite QuickBuyPanelSprite => s_quickBuy.Value;
    public static Sprite PricePillSprite => s_pricePill.Value;
    public static Sprite NoticeSprite => s_notice.Value;
    /// <summary>Soft gold rays, tinted per effect.</summary>
    public static Sprite Glow => s_glow.Value;

    private static Sprite Make(SpriteRecipe recipe) => new(recipe);

    /// <summary>A dark glassy band that fades out towards its lower edge, so the sky still shows through.</summary>
    public static SpriteRecipe TopBar(string key)
    {
        int w = (int)TopBarSize.X, h = (int)TopBarSize.Y;
        var r = new SpriteRecipe(w, h, key);
        // Starts 40 above the canvas, so the band runs off the top edge and only its lower corners
        // are rounded. It ends at -40 + 248 = 208, leaving 6 free units below.
        r.RoundedRect(0, -40, w, h + 40 - 6, new CornerRadii(0, 0, 48, 48),
            Paint.Linear(90, new GradientStop(0, H("#060d2ee0")), new GradientStop(0.7f, H("#0b1a4ab0")), new GradientStop(1, H("#132a6e90"))));
        // The line spans y 202 to 208, flush with the band's lower edge; move both together.
        r.RoundedRect(0, h - 12, w, 6, 3, H("#ffd54a50"));
        return r;
    }

    /// <summary>A counter: a dark rounded pill with a coloured rim and a glint along its top.</summary>
    public static SpriteRecipe CounterPill(string key, Vector2 size, Color32 rim)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h, key);
        r.Pill(4, 6, w - 8, h - 10, Vertical(H("#0a1238f0"), H("#1c2f7af0"))).Outline(4, rim.Darken(0.15f)).Shadow(0, 4, 5, Shadow);
        // Inset by half the height at each end to stay on the pill's straight part: for 370 x 92
        // it runs from x 46 to 324. This needs a size wider than it is tall.
        r.Pill(h * 0.5f, 11, w - h, 5, H("#ffffff30"));
        return r;
    }

    /// <summary>
    /// As wide a canvas as the coins pill, but with 10 units of side inset against 4, so the pill
    /// drawn is 350 wide against 362.
    /// </summary>
    public static SpriteRecipe EarningPill(string key)
    {
        int w = (int)EarningPillSize.X, h = (int)EarningPillSize.Y;
        var r = new SpriteRecipe(w, h, key);
        r.Pill(10, 6, w - 20, h - 12, H("#00000070")).Outline(2.5f, H("#7cf08a90"));
        return r;
    }

    /// <summary>
    /// The 3-unit inset leaves room for the rim; ExpFill's 9-unit margins then keep the filling 6
    /// units inside this pill at top and bottom.
    /// </summary>
    public static SpriteRecipe ExpBack(string key)
    {
        int w = (int)ExpBarSize.X, h = (int)ExpBarSize.Y;
        var r = new SpriteRecipe(w, h, key);
        r.Pill(3, 3, w - 6, h - 6, Vertical(H("#060c2af0"), H("#18296af0"))).Outline(3.5f, H("#c9f0ff")).Shadow(0, 4, 5, Shadow);
        return r;
    }

    /// <summary>The bar's filling: the part of <see cref="ExpBack"/> right of the level medal, cropped from the left.</summary>
    public static SpriteRecipe ExpFill(string key)
    {
        int w = (int)ExpFillSize.X, h = (int)ExpFillSize.Y;
        var r = new SpriteRecipe(w, h, key);
        // Spans x 0 to 253 and y 9 to 49. The right corners get half the 40-unit height, 20, to
        // match the back pill's round end, while the left ones stay nearly square.
        r.RoundedRect(0, 9, w - 9, h - 18, new CornerRadii(4, (h - 18) / 2f, (h - 18) / 2f, 4), Paint.Linear(90,
            new GradientStop(0, H("#d8ff9a")), new GradientStop(0.5f, H("#6be04a")), new GradientStop(1, H("#23a33e"))));
        r.Pill(8, 12, w - 30, (h - 18) * 0.3f, H("#ffffff70"));
        return r;
    }

    /// <summary>The level medal: a gold sunburst round a blue face that carries the level number.</summary>
    public static SpriteRecipe LevelBadge(string key)
    {
        // Only X is read, so the medal is always square.
        int s = (int)LevelBadgeSize.X;
        var c = new Vector2(s / 2f, s / 2f);
        var ink = H("#5a3300");
        var r = new SpriteRecipe(s, s, key);
        // The layers shrink as they stack: ray tips at 76, gold disc at 56, blue face at 47, which
        // leaves a 9-unit gold ring. The tips stay 6 units inside the 82-unit half width, leaving
        // room for the outline.
        r.Star(c, 14, 64, 76, Paint.Linear(90, H("#fff2a0"), H("#e8930f")), cornerRadius: 5).Outline(4, ink).Shadow(0, 5, 6, Shadow);
        r.Circle(c, 56, Paint.Linear(90, H("#ffe77a"), H("#c97a08"))).Outline(2, ink);
        // The gradient's centre sits up and to the left of the medal's, so the face looks lit from
        // there.
        r.Circle(c, 47, Paint.Radial(c - new Vector2(12, 16), 64, H("#7ad0ff"), H("#1f4fc8"))).Outline(3, H("#0b2366"));
        r.Ellipse(c.X - 8, c.Y - 26, 26, 10, H("#ffffff55"));
        return r;
    }

    /// <summary>The quick-buy button: a big glossy green tile.</summary>
    public static SpriteRecipe QuickBuyPanel(string key)
    {
        int w = (int)QuickBuySize.X, h = (int)QuickBuySize.Y;
        var ink = H("#0f4d12");
        var r = new SpriteRecipe(w, h, key);
        // The dark base ends at y 284 and the bright face drawn over it at 272, so a 12-unit lip
        // shows below and gives the tile its thickness.
        r.RoundedRect(8, 18, w - 16, h - 26, 48, H("#1f7a26")).Outline(5, ink).Shadow(0, 7, 9, Shadow);
        r.RoundedRect(8, 8, w - 16, h - 28, 48, Paint.Linear(90,
            new GradientStop(0, H("#b8ff8a")), new GradientStop(0.45f, H("#5ed43f")), new GradientStop(1, H("#2e9e32")))).Outline(5, ink);
        r.RoundedRect(30, 16, w - 60, (h - 28) * 0.3f, 34, Paint.Linear(90, H("#ffffff90"), H("#ffffff08")));
        Sparkle(r, w - 40, 40, 14);
        return r;
    }

    public static SpriteRecipe PricePill(string key)
    {
        // At 284 wide, the pill is narrower than the quick-buy tile's 304-unit face.
        int w = (int)PricePillSize.X, h = (int)PricePillSize.Y;
        var r = new SpriteRecipe(w, h, key);
        r.Pill(3, 3, w - 6, h - 6, Vertical(H("#0d4a14e8"), H("#06300ce8"))).Outline(3, H("#c8ffb0"));
        return r;
    }

    /// <summary>The red "!" that marks something new.</summary>
    public static SpriteRecipe Notice(string key)
    {
        int s = (int)NoticeSize.X;
        var r = new SpriteRecipe(s, s, key);
        float c = s / 2f;
        r.Circle(c, c, c - 5, Paint.Radial(new Vector2(c - 6, c - 8), c, H("#ff8a7a"), H("#e0201c"))).Outline(3.5f, H("#5c0606")).Shadow(0, 3, 3, Shadow);
        // With c at 29 the bar covers y 12 to 34 and the dot 36 to 46: a 2-unit gap, and the whole
        // mark is centred on the disc. The offsets are fixed, so a new NoticeSize needs new ones.
        r.RoundedRect(c - 4.5f, c - 17, 9, 22, 4.5f, Color32.White);
        r.Circle(c, c + 12, 5, Color32.White);
        return r;
    }
}
