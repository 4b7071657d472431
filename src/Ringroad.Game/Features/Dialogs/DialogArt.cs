/*
 * Draws the dialogs' shared shapes as sprite recipes and looks up the game's own icons. Each drawn
 * picture has a public method that forms a text key from its parameters and passes it to one cache
 * together with a function that makes the recipe. Recipes paint from back to front, so the order
 * of their calls decides what covers what. Currency and reward icons come from the shared sprite
 * catalogue instead and do not pass through this cache.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The dialogs' pictures: panels, title ribbons, pill buttons, cards, bars and the close button, each
/// drawn once at the size it is shown (canvas units) and shared by every dialog that asks for that size.
/// </summary>
public static class DialogArt
{
    public static readonly Color32 Ink = MessageArt.Ink;
    public static readonly Color32 CardText = H("#1C2A6B");
    public static readonly Color32 Gold = H("#FFD54A");
    public static readonly Vector2 CloseSize = new(124, 124);

    /// <summary>
    /// The key alone tells pictures apart, and the prefix keeps kinds of the same size separate. A
    /// new parameter that changes a drawing must therefore go into its key too, or two different
    /// requests would share one picture.
    /// </summary>
    private static readonly SpriteCache s_cache = new();

    public static Sprite Panel(Vector2 size) => Get($"dialog-panel-{size.X}x{size.Y}", () => PanelRecipe(size));

    public static Sprite Ribbon(Vector2 size) => Get($"dialog-ribbon-{size.X}x{size.Y}", () => RibbonRecipe(size));

    public static Sprite Card(Vector2 size) => Get($"dialog-card-{size.X}x{size.Y}", () => CardRecipe(size));

    public static Sprite Button(DialogButtonStyle style, Vector2 size) =>
        Get($"dialog-button-{style}-{size.X}x{size.Y}", () => ButtonRecipe(style, size));

    public static Sprite BarBack(Vector2 size) => Get($"dialog-bar-back-{size.X}x{size.Y}", () => BarBackRecipe(size));

    /// <summary>
    /// The colour joins the key as two hex digits per channel: a 760x84 fill in #3FD0FF is kept
    /// under "dialog-bar-fill-760x84-3fd0ff".
    /// </summary>
    public static Sprite BarFill(Vector2 size, Color32 color) =>
        Get($"dialog-bar-fill-{size.X}x{size.Y}-{color.R:x2}{color.G:x2}{color.B:x2}", () => BarFillRecipe(size, color));

    public static Sprite Close => Get("dialog-close", CloseRecipe);

    /// <summary>A round dark plate that an item or reward picture sits on.</summary>
    public static Sprite Halo(float diameter) => Get($"dialog-halo-{diameter}", () => HaloRecipe(diameter));

    // The game's own icons, so a dialog and the display show one and the same picture.
    public static Sprite Currency(CurrencyId id) => SpriteCatalog.Shared.Require(SpriteNames.Currency(id));

    public static Sprite Reward(RewardType id) => SpriteCatalog.Shared.Require(SpriteNames.Reward(id));

    private static Sprite Get(string key, Func<SpriteRecipe> make) => s_cache.Get(key, make);

    private static SpriteRecipe PanelRecipe(Vector2 size)
    {
        const int pad = 16;
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        float iw = w - 2 * pad, ih = h - 2 * pad;
        // The dark plate starts 8 lower than the face but has the same height, so it shows as a
        // lip below. For a 920x1060 panel the plate spans 24 to 1044 and the face 16 to 1036.
        r.RoundedRect(pad, pad + 8, iw, ih - 8, 60, H("#142a7a")).Shadow(0, 10, 14, H("#00000077"));
        r.RoundedRect(pad, pad, iw, ih - 8, 60, Paint.Linear(90,
                new GradientStop(0, H("#6E9BFF")), new GradientStop(0.25f, H("#4673F0")), new GradientStop(1, H("#2A45B8"))))
            .Outline(6, Ink);
        r.Pill(pad + 50, pad + 12, iw - 100, 36, Paint.Linear(90, H("#FFFFFF66"), H("#FFFFFF05")));
        return r;
    }

    private static SpriteRecipe RibbonRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        float tail = h * 0.45f;
        // Folded tails behind the band.
        r.Polygon([new(0, h * 0.3f), new(tail + 10, h * 0.3f), new(tail + 10, h - 4), new(0, h - 4), new(tail * 0.45f, h * 0.65f)],
            H("#C7561B")).Outline(5, H("#5A1E00"));
        r.Polygon([new(w, h * 0.3f), new(w - tail - 10, h * 0.3f), new(w - tail - 10, h - 4), new(w, h - 4), new(w - tail * 0.45f, h * 0.65f)],
            H("#C7561B")).Outline(5, H("#5A1E00"));
        r.RoundedRect(tail, 6, w - 2 * tail, h * 0.8f, 22, Paint.Linear(90,
                new GradientStop(0, H("#FFE27A")), new GradientStop(0.5f, H("#FFB02E")), new GradientStop(1, H("#F07A14"))))
            .Outline(5, H("#5A1E00")).Shadow(0, 5, 6, Shadow);
        r.Pill(tail + 20, 12, w - 2 * tail - 40, h * 0.22f, Paint.Linear(90, H("#FFFFFFA0"), H("#FFFFFF10")));
        return r;
    }

    private static SpriteRecipe CardRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        r.RoundedRect(4, 4, w - 8, h - 8, 36, Paint.Linear(90, H("#FFFFFF"), H("#DCE8FF"))).Outline(4, H("#1C3590"));
        return r;
    }

    private static SpriteRecipe ButtonRecipe(DialogButtonStyle style, Vector2 size)
    {
        // The four colours are the face's gradient from top to bottom, then the outline. Grey has
        // no case of its own and takes the default, as would a style added without one.
        var (top, mid, bottom, ink) = style switch
        {
            DialogButtonStyle.Green => ("#A6FF7A", "#5ED43F", "#38A832", "#0F4D12"),
            DialogButtonStyle.Blue => ("#9BE3FF", "#3FA2F0", "#2466C8", "#0C2E66"),
            DialogButtonStyle.Purple => ("#E3B5FF", "#A86BF0", "#7434C8", "#2E0C66"),
            DialogButtonStyle.Orange => ("#FFE08A", "#FFAE2E", "#F07414", "#5A2400"),
            DialogButtonStyle.Red => ("#FFA6A6", "#F05A5A", "#C82A2A", "#5A0C0C"),
            _ => ("#E6EAF2", "#B4BCCB", "#8A93A6", "#3A4050"),
        };
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        Color32 inkColor = H(ink);
        // The 28 units held back make room for two pills of equal height, the back one 10 lower.
        // For a height of 150 the body is 122: the face spans 8 to 130 and the dark pill 18 to
        // 140, which leaves the visible lower edge.
        float body = h - 28;
        r.Pill(8, 18, w - 16, body, H(bottom).Darken(0.2f)).Outline(4, inkColor).Shadow(0, 6, 8, H("#00000066"));
        r.Pill(8, 8, w - 16, body, Paint.Linear(90,
                new GradientStop(0, H(top)), new GradientStop(0.45f, H(mid)), new GradientStop(1, H(bottom))))
            .Outline(4, inkColor);
        // The gloss is inset by 0.3 of the body at each end to stay clear of the strongly curved
        // ends: on a 412x150 button it starts at 44.6 and is 322.8 wide.
        r.Pill(8 + body * 0.3f, 14, w - 16 - body * 0.6f, body * 0.38f, Paint.Linear(90, H("#FFFFFFB0"), H("#FFFFFF10")));
        return r;
    }

    private static SpriteRecipe BarBackRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        r.Pill(3, 3, w - 6, h - 6, Vertical(H("#0a1238"), H("#23377e"))).Outline(3, Ink);
        return r;
    }

    private static SpriteRecipe BarFillRecipe(Vector2 size, Color32 color)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h);
        // Drawn at full length, since the bar shows its share through the image's fill amount. The
        // inset of 7 against the track's 3 keeps a rim of 4 visible all round when both have the
        // same size.
        r.Pill(7, 7, w - 14, h - 14, Vertical(color.Lighten(0.35f), color.Darken(0.15f)));
        r.Pill(14, 10, w - 28, (h - 14) * 0.3f, H("#FFFFFF70"));
        return r;
    }

    private static SpriteRecipe CloseRecipe()
    {
        int w = (int)CloseSize.X, h = (int)CloseSize.Y;
        var r = new SpriteRecipe(w, h);
        // Centre and radius come from the width alone, so CloseSize has to stay square. At 124 the
        // centre is 62 and the radius 52.
        float c = w / 2f, rad = w / 2f - 10;
        r.Circle(c, c + 4, rad, H("#8A1414")).Shadow(0, 5, 6, Shadow);
        r.Circle(c, c, rad, Paint.Radial(new Vector2(c - 14, c - 18), rad * 1.4f, H("#FF8A8A"), H("#D62B2B"))).Outline(5, H("#4A0808"));
        r.Ellipse(c, c - rad * 0.5f, rad * 0.6f, rad * 0.22f, H("#FFFFFF55"));
        // The cross reaches 0.42 of the radius along each axis, about 21.8 here, which keeps its
        // ends well inside the disc. It is drawn last so the gloss does not cover it.
        float k = rad * 0.42f;
        r.Line(new Vector2(c - k, c - k), new Vector2(c + k, c + k), 14, Color32.White);
        r.Line(new Vector2(c - k, c + k), new Vector2(c + k, c - k), 14, Color32.White);
        return r;
    }

    private static SpriteRecipe HaloRecipe(float diameter)
    {
        int d = (int)diameter;
        var r = new SpriteRecipe(d, d);
        float c = d / 2f;
        // The radius stops 6 short of the edge to leave space for the outline. A diameter of 300
        // gives a disc of radius 144 and a faint ring from 128 to 136; the ring's inner radius is
        // positive only for diameters above 44.
        r.Circle(c, c, c - 6, Paint.Radial(new Vector2(c, c - c * 0.2f), c, H("#3E66E0"), H("#142a7a"))).Outline(5, Ink);
        r.Ring(new Vector2(c, c), c - 22, c - 14, H("#FFFFFF22"));
        return r;
    }
}
