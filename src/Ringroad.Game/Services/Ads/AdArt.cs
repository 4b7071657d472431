using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using static Ringroad.Game.ArtKit;

namespace Ringroad.Game;

/// <summary>
/// The simulated ads' pictures: a plain, neutral look of their own, so an ad never passes for a part of
/// the game. Drawn once at the size they are shown (canvas units).
/// </summary>
public static class AdArt
{
    public static readonly Vector2 FrameSize = new(960, 1380);
    public static readonly Vector2 BannerSize = new(960, 150);
    public static readonly Vector2 BadgeSize = new(120, 64);

    public static readonly Color32 Text = H("#F2F4F8");
    public static readonly Color32 Muted = H("#9AA4B8");
    public static readonly Color32 BannerText = H("#20283A");
    public static readonly Color32 BadgeText = H("#2A2100");

    private static readonly Lazy<Sprite> s_frame = new(() => new Sprite(FrameRecipe(FrameSize)));
    private static readonly Lazy<Sprite> s_banner = new(() => new Sprite(BannerRecipe(BannerSize)));
    private static readonly Lazy<Sprite> s_badge = new(() => new Sprite(BadgeRecipe(BadgeSize)));

    /// <summary>The video frame of a full-screen ad.</summary>
    public static Sprite Frame => s_frame.Value;

    /// <summary>The banner strip.</summary>
    public static Sprite Banner => s_banner.Value;

    /// <summary>The yellow "Ad" mark.</summary>
    public static Sprite Badge => s_badge.Value;

    private static SpriteRecipe FrameRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h, "ad-frame");
        r.RoundedRect(6, 6, w - 12, h - 12, 28, Vertical(H("#252C3E"), H("#0E121B"))).Outline(4, H("#3C465E"));
        // A faint play mark where the video would be.
        float cx = w / 2f, cy = h * 0.36f;
        r.Circle(cx, cy, 150, H("#FFFFFF10")).Outline(6, H("#FFFFFF22"));
        r.Polygon([new(cx - 45, cy - 70), new(cx + 80, cy), new(cx - 45, cy + 70)], H("#FFFFFF30"), cornerRadius: 10);
        return r;
    }

    private static SpriteRecipe BannerRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h, "ad-banner");
        r.RoundedRect(4, 4, w - 8, h - 8, 14, Vertical(H("#FBFCFE"), H("#DCE1EB"))).Outline(3, H("#8E98AD"));
        return r;
    }

    private static SpriteRecipe BadgeRecipe(Vector2 size)
    {
        int w = (int)size.X, h = (int)size.Y;
        var r = new SpriteRecipe(w, h, "ad-badge");
        r.RoundedRect(3, 3, w - 6, h - 6, 12, Vertical(H("#FFE066"), H("#F2B705"))).Outline(3, H("#5A4300"));
        return r;
    }
}
