using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The tutorial's pictures, drawn once at the size they are shown (canvas units): the pointing hand,
/// the racer who speaks, the speech panel with its tail, the ring a press leaves and the "go on" chevron.
/// </summary>
public static class TutorialArt
{
    public static readonly Color32 Ink = MessageArt.Ink;
    public static readonly Color32 TextColor = H("#1C2A6B");

    public static readonly Vector2 HandSize = new(210, 240);
    /// <summary>Where the fingertip is in the hand picture, in its pixels: the hand is placed by this point.</summary>
    public static readonly Vector2 Fingertip = new(46, 20);
    public static readonly Vector2 RingSize = new(130, 130);

    public static readonly Vector2 DriverSize = new(340, 430);
    public static readonly Vector2 PanelSize = new(720, 380);
    /// <summary>How far the panel's tail reaches out on its left, included in <see cref="PanelSize"/>.</summary>
    public const float TailWidth = 70;
    public static readonly Vector2 ChevronSize = new(56, 44);

    private static readonly Lazy<Sprite> s_hand = new(() => new Sprite(HandRecipe()));
    private static readonly Lazy<Sprite> s_ring = new(() => new Sprite(RingRecipe()));
    private static readonly Lazy<Sprite> s_driver = new(() => new Sprite(DriverRecipe()));
    private static readonly Lazy<Sprite> s_panel = new(() => new Sprite(PanelRecipe()));
    private static readonly Lazy<Sprite> s_chevron = new(() => new Sprite(ChevronRecipe()));

    public static Sprite Hand => s_hand.Value;
    public static Sprite Ring => s_ring.Value;
    public static Sprite Driver => s_driver.Value;
    public static Sprite Panel => s_panel.Value;
    public static Sprite Chevron => s_chevron.Value;

    /// <summary>A white cartoon glove, index finger up and leaning left, with a blue cuff.</summary>
    public static SpriteRecipe HandRecipe()
    {
        var r = new SpriteRecipe((int)HandSize.X, (int)HandSize.Y, "tutorial-hand");
        var place = Matrix3x2.CreateRotation(-25f * MathF.PI / 180f) * Matrix3x2.CreateTranslation(Fingertip);
        r.Group(place, g =>
        {
            // The ink silhouette first, the fills over it: one outline round the whole glove, none inside.
            GloveParts(g, Ink, Ink, 6, withShadow: true);
            GloveParts(g, H("#FFFFFF"), H("#3FA2F0"), 0, withShadow: false);
            // Shade on the palm's far side, a shine down the finger.
            g.RoundedRect(44, 104, 24, 50, 12, H("#DCE3F2"));
            g.Capsule(new Vector2(-8, 16), new Vector2(-8, 64), 4, H("#E8EEF8"));
            // Creases between the curled fingers and round the thumb.
            g.Line(new Vector2(41, 86), new Vector2(43, 102), 3.5f, Ink);
            g.Line(new Vector2(61, 92), new Vector2(62, 108), 3.5f, Ink);
            g.Line(new Vector2(-12, 118), new Vector2(2, 130), 3.5f, Ink);
            g.RoundedRect(-16, 158, 84, 9, 4, H("#FFFFFF66"));
        });
        return r;
    }

    // The glove's shapes with the fingertip at the origin, pointing up (y down).
    private static void GloveParts(SpriteRecipe g, Color32 skin, Color32 cuffColor, float grow, bool withShadow)
    {
        g.RoundedRect(-22 - grow, 70 - grow, 94 + 2 * grow, 90 + 2 * grow, 34 + grow, skin);
        if (withShadow) g.Shadow(6, 10, 10, Shadow);
        g.Capsule(new Vector2(0, 18), new Vector2(0, 84), 18 + grow, skin);
        g.Circle(30, 80, 17 + grow, skin);
        g.Circle(51, 86, 16 + grow, skin);
        g.Circle(69, 98, 14 + grow, skin);
        g.Capsule(new Vector2(-12, 132), new Vector2(-40, 102), 15 + grow, skin);
        g.RoundedRect(-24 - grow, 152 - grow, 100 + 2 * grow, 38 + 2 * grow, 14 + grow, cuffColor);
    }

    /// <summary>The ring that spreads from the fingertip at each press.</summary>
    public static SpriteRecipe RingRecipe()
    {
        var r = new SpriteRecipe((int)RingSize.X, (int)RingSize.Y, "tutorial-ring");
        var c = RingSize / 2;
        r.Ring(c, c.X - 16, c.X - 4, H("#FFFFFFE0")).Outline(3, H("#3FA2F0C0"));
        r.Circle(c, c.X - 30, H("#FFFFFF40"));
        return r;
    }

    /// <summary>The racer beside the messages: helmet pushed up, a grin, and the team suit.</summary>
    public static SpriteRecipe DriverRecipe()
    {
        int w = (int)DriverSize.X, h = (int)DriverSize.Y;
        var r = new SpriteRecipe(w, h, "tutorial-driver");
        var suit = H("#ff4a3d");
        var suitInk = Ink(suit);
        var skin = H("#f5c59a");
        var skinInk = skin.Darken(0.65f);
        float cx = w / 2f;

        // Shoulders and suit.
        r.RoundedRect(24, 300, w - 48, 150, new CornerRadii(90, 90, 0, 0), Paint.Linear(90, suit.Lighten(0.2f), suit.Darken(0.15f)))
            .Outline(6, suitInk).Shadow(0, 6, 8, Shadow);
        r.Inside(g =>
        {
            g.Rect(cx - 64, 296, 30, 160, Color32.White);
            g.Rect(cx + 34, 296, 30, 160, Color32.White);
            g.Rect(cx - 28, 296, 56, 160, H("#2f8cff"));
        });
        // Collar and badge.
        r.RoundedRect(cx - 62, 286, 124, 36, 16, H("#1c2a6b")).Outline(4, Ink);
        r.Circle(cx + 96, 360, 24, Paint.Radial(new Vector2(cx + 90, 352), 26, H("#fff3a0"), H("#ffc21f"))).Outline(4, H("#8a5a00"));
        r.Star(new Vector2(cx + 96, 361), 5, 7, 15, H("#fffbe0"));

        // Neck, then the helmet shell with its stripe, the open face inside it.
        r.RoundedRect(cx - 34, 250, 68, 56, 20, skin.Darken(0.1f)).Outline(4, skinInk);
        r.Circle(cx, 180, 124, Paint.Radial(new Vector2(cx - 40, 120), 170, suit.Lighten(0.45f), suit.Darken(0.1f)))
            .Outline(6, suitInk).Shadow(0, 6, 8, Shadow);
        r.Inside(g => g.Rect(cx - 16, 40, 32, 80, Color32.White));
        r.Circle(cx, 206, 88, Paint.Radial(new Vector2(cx - 24, 180), 110, skin.Lighten(0.3f), skin)).Outline(6, suitInk);
        // The visor pushed up over the brow.
        r.Arc(new Vector2(cx, 206), 90, 124, 205, 130, DarkGlass()).Outline(5, Ink);
        r.Arc(new Vector2(cx, 206), 112, 118, 225, 50, H("#ffffff80"));
        // Eyes with a shine, cheeks, a big grin.
        r.Ellipse(cx - 34, 204, 12, 15, H("#2a1a10"));
        r.Ellipse(cx + 34, 204, 12, 15, H("#2a1a10"));
        r.Circle(cx - 38, 198, 4.5f, Color32.White);
        r.Circle(cx + 30, 198, 4.5f, Color32.White);
        r.Ellipse(cx - 58, 236, 15, 9, H("#ff8a8a90"));
        r.Ellipse(cx + 58, 236, 15, 9, H("#ff8a8a90"));
        r.Polygon([new(cx - 38, 238), new(cx + 38, 238), new(cx + 26, 262), new(cx, 272), new(cx - 26, 262)], H("#7a2a1a"), cornerRadius: 10)
            .Outline(3, skinInk);
        r.Inside(g => g.Rect(cx - 44, 234, 88, 11, Color32.White));
        Sparkle(r, cx + 120, 60, 22, H("#fff6a8"));
        Sparkle(r, cx - 130, 110, 14, H("#ffffff"));
        return r;
    }

    /// <summary>A cream speech panel with a tail on its left pointing at the racer.</summary>
    public static SpriteRecipe PanelRecipe()
    {
        int w = (int)PanelSize.X, h = (int)PanelSize.Y;
        var r = new SpriteRecipe(w, h, "tutorial-panel");
        const float pad = 14;
        float left = TailWidth;
        float bw = w - left - pad, bh = h - 2 * pad - 10;
        // The tail's root sits on the panel's rim, so its fill hides that stretch of the outline.
        Vector2[] tail = [new(left + 8, h * 0.46f), new(8, h * 0.68f), new(left + 8, h * 0.66f)];
        // Ink silhouette, then the fills: the tail joins the panel without a seam.
        r.Polygon(tail, Ink, cornerRadius: 6).Outline(6, Ink);
        r.RoundedRect(left, pad + 10, bw, bh, 56, H("#142a7a")).Shadow(0, 8, 10, H("#00000066"));
        r.RoundedRect(left, pad, bw, bh, 56, Paint.Linear(90, H("#FFFFFF"), H("#FFF3D2"))).Outline(6, Ink);
        r.Polygon(tail, H("#FFF8E6"), cornerRadius: 6);
        r.Pill(left + 40, pad + 12, bw - 80, 26, H("#FFFFFFB0"));
        return r;
    }

    /// <summary>The little downward chevron that says "tap to go on".</summary>
    public static SpriteRecipe ChevronRecipe()
    {
        int w = (int)ChevronSize.X, h = (int)ChevronSize.Y;
        var r = new SpriteRecipe(w, h, "tutorial-chevron");
        r.Polygon([new(6, 8), new(w - 6, 8), new(w / 2f, h - 6)], Paint.Linear(90, H("#7FC8FF"), H("#2466C8")), cornerRadius: 6)
            .Outline(4, Ink);
        return r;
    }
}
