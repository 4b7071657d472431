using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The pieces the simulated ad screens share: their one-line texts and the "Ad" badge.</summary>
internal static class AdWidgets
{
    /// <summary>A one-line text that shrinks to stay inside its box.</summary>
    public static UiText Label(Component parent, string name, float size, Color32 color, Vector2 anchor, Vector2 box, Vector2 offset,
        TextAlign align = TextAlign.Center)
    {
        var text = UiFactory.CreateText(parent, name, "", size, color, align).Place(anchor, box, offset);
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.MinFontSize = size * 0.5f;
        return text;
    }

    /// <summary>The badge that marks a simulated ad.</summary>
    public static UiImage Badge(Component parent, Vector2 anchor, Vector2 offset)
    {
        var badge = UiFactory.CreateImage(parent, "AdBadge", Color32.White, AdArt.Badge).Place(anchor, AdArt.BadgeSize, offset);
        badge.RaycastTarget = false;
        Label(badge, "AdMark", 40, AdArt.BadgeText, UiAnchor.Center, AdArt.BadgeSize, Vector2.Zero).Text = "Ad";
        return badge;
    }
}
