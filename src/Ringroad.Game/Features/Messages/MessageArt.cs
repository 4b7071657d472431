/*
 * Describes the message overlay's panels, buttons, stars and check mark as vector recipes and
 * turns each into a sprite when its property is first read. MessageOverlayBuilder reads these
 * properties and places the images with the same size constants the recipes use, so art and layout
 * change together. Later shapes in a recipe cover earlier ones, which is why glosses come last.
 * Coordinates start at the top left and y grows downwards.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>The overlay's sprites, drawn once at the size they are shown (canvas units).</summary>
public static class MessageArt
{
    public static readonly Color32 Ink = Color32.FromHex("#0E1A4F");
    private static readonly Color32 ShadowColor = Color32.FromHex("#00000066");

    /// <summary>Narrow enough to sit between the side buttons, tall enough for three lines.</summary>
    public static readonly Vector2 ToastSize = new(660, 220);
    public static readonly Vector2 NoticeSize = new(940, 190);
    public static readonly Vector2 PromptSize = new(900, 720);
    public static readonly Vector2 ButtonSize = new(360, 130);
    /// <summary>
    /// Five stars at a spacing of 120 fill this width exactly; StarsRecipe has that spacing written
    /// in, so a new width needs new star positions.
    /// </summary>
    public static readonly Vector2 StarsSize = new(600, 140);

    /// <summary>
    /// The lazy fields hold only a delegate until Value is read, so touching Ink or a size draws
    /// nothing. Each needs its own key.
    /// </summary>
    private static readonly Lazy<Sprite> s_toast = new(() => Make(ToastPanel("message-toast")));
    private static readonly Lazy<Sprite> s_notice = new(() => Make(NoticePanel("message-notice")));
    private static readonly Lazy<Sprite> s_prompt = new(() => Make(PromptPanel("message-prompt")));
    private static readonly Lazy<Sprite> s_green = new(() => Make(Button("message-button-green", "#A6FF7A", "#5ED43F", "#38A832", "#0F4D12")));
    private static readonly Lazy<Sprite> s_blue = new(() => Make(Button("message-button-blue", "#9BE3FF", "#3FA2F0", "#2466C8", "#0C2E66")));
    private static readonly Lazy<Sprite> s_stars = new(() => Make(StarsRecipe("message-stars")));
    private static readonly Lazy<Sprite> s_check = new(() => Make(CheckBadgeRecipe("message-check")));

    public static Sprite Toast => s_toast.Value;
    public static Sprite Notice => s_notice.Value;
    public static Sprite Prompt => s_prompt.Value;
    public static Sprite GreenButton => s_green.Value;
    public static Sprite BlueButton => s_blue.Value;
    public static Sprite Stars => s_stars.Value;
    public static Sprite CheckBadge => s_check.Value;

    private static Sprite Make(SpriteRecipe recipe) => new(recipe);

    private static Color32 H(string hex) => Color32.FromHex(hex);

    private static SpriteRecipe ToastPanel(string key)
    {
        const int pad = 14;
        var r = new SpriteRecipe((int)ToastSize.X, (int)ToastSize.Y, key);
        // The pad keeps a margin around the pill for the outline and shadow, which reach beyond
        // its edge: 660 by 220 leaves a body of 632 by 192.
        float w = ToastSize.X - 2 * pad, h = ToastSize.Y - 2 * pad;
        r.Pill(pad, pad, w, h, Paint.Linear(90, H("#2C3E8FEE"), H("#141F5CEE")))
            .Outline(5, Ink).Shadow(0, 6, 8, ShadowColor);
        // The gloss is a translucent white pill over the top 36 percent of the body, about 69
        // units high, fading downwards.
        r.Pill(pad + 30, pad + 8, w - 60, h * 0.36f, Paint.Linear(90, H("#FFFFFF40"), H("#FFFFFF05")));
        return r;
    }

    private static SpriteRecipe NoticePanel(string key)
    {
        const int pad = 14;
        var r = new SpriteRecipe((int)NoticeSize.X, (int)NoticeSize.Y, key);
        float w = NoticeSize.X - 2 * pad, h = NoticeSize.Y - 2 * pad;
        r.RoundedRect(pad, pad, w, h, 40, Paint.Linear(90, H("#FFF6C8"), H("#FFD45C")))
            .Outline(5, H("#6A3B00")).Shadow(0, 6, 8, ShadowColor);
        r.RoundedRect(pad + 24, pad + 8, w - 48, h * 0.32f, 24, Paint.Linear(90, H("#FFFFFFA0"), H("#FFFFFF10")));
        return r;
    }

    private static SpriteRecipe PromptPanel(string key)
    {
        const int pad = 16;
        var r = new SpriteRecipe((int)PromptSize.X, (int)PromptSize.Y, key);
        // With w 868 and h 688, the inner card spans y 186 to 494. The overlay's text box, 220 to
        // 480, fits inside it, and the buttons, 555 to 685, sit below. Changing the prompt's
        // height or the card's insets means checking all three.
        float w = PromptSize.X - 2 * pad, h = PromptSize.Y - 2 * pad;
        r.RoundedRect(pad, pad, w, h, 56, Paint.Linear(90, H("#5A8CFF"), H("#2A4FC8")))
            .Outline(6, Ink).Shadow(0, 8, 10, ShadowColor);
        // A pale inner card that the text sits on.
        r.RoundedRect(pad + 30, pad + 170, w - 60, h - 380, 36, Paint.Linear(90, H("#FFFFFF"), H("#DDEBFF")))
            .Outline(4, H("#1C3590"));
        r.Pill(pad + 40, pad + 10, w - 80, 40, Paint.Linear(90, H("#FFFFFF70"), H("#FFFFFF08")));
        return r;
    }

    private static SpriteRecipe Button(string key, string top, string mid, string bottom, string ink)
    {
        int width = (int)ButtonSize.X, height = (int)ButtonSize.Y;
        var r = new SpriteRecipe(width, height, key);
        Color32 inkColor = H(ink);
        // The darker pill lies 10 units lower than the face drawn next, so a strip of it shows
        // below as the button's thickness. Only this lower pill casts the shadow.
        r.Pill(8, 18, width - 16, height - 28, H(bottom).Darken(0.2f)).Outline(4, inkColor).Shadow(0, 6, 8, ShadowColor);
        r.Pill(8, 8, width - 16, height - 28, Paint.Linear(90,
                new GradientStop(0, H(top)), new GradientStop(0.45f, H(mid)), new GradientStop(1, H(bottom))))
            .Outline(4, inkColor);
        r.Pill(26, 14, width - 52, (height - 28) * 0.38f, Paint.Linear(90, H("#FFFFFFB0"), H("#FFFFFF10")));
        return r;
    }

    private static SpriteRecipe StarsRecipe(string key)
    {
        int width = (int)StarsSize.X, height = (int)StarsSize.Y;
        var r = new SpriteRecipe(width, height, key);
        // The gradient's centre is relative to each star's group, not to the sprite, so one paint
        // lights all five stars alike, from slightly above their middle.
        Paint gold = Paint.Radial(new Vector2(0, -12), 60, H("#FFF6B0"), H("#FFB81F"));
        for (int i = 0; i < 5; i++)
        {
            float cx = 60 + i * 120;
            // A smaller y is higher, so the row forms a shallow arch: 78, 70, 62, 70, 78, with the
            // middle star on top.
            float cy = i is 0 or 4 ? 78 : i == 2 ? 62 : 70;
            r.Group(new Vector2(cx, cy), g => g.Star(Vector2.Zero, 5, 24, 52, gold, 0, 6).Outline(5, H("#7A4200")).Shadow(0, 5, 6, ShadowColor));
        }
        return r;
    }

    private static SpriteRecipe CheckBadgeRecipe(string key)
    {
        // The badge has fixed coordinates on a 140-unit square; the circle's radius of 58 leaves
        // 12 units around it for outline and shadow. The notice shows it scaled to 130.
        var r = new SpriteRecipe(140, 140, key);
        r.Circle(70, 70, 58, Paint.Radial(new Vector2(56, 52), 80, H("#B8FF8A"), H("#33A12B"))).Outline(5, H("#0F4D12")).Shadow(0, 5, 6, ShadowColor);
        r.Polyline([new(44, 72), new(62, 92), new(98, 50)], 14, Color32.White);
        return r;
    }
}
