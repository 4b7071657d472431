using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Placement and text helpers of the display's builders. Widgets are placed by their rectangle in the
/// parent (x, y of the top-left corner, canvas units) and pivot on their centre, so they scale and turn in place.
/// </summary>
internal static class DisplayWidgets
{
    public static T At<T>(this T widget, float x, float y, float width, float height) where T : Component =>
        widget.Place(UiAnchor.TopLeft, new Vector2(width, height), new Vector2(x + width / 2, y + height / 2), UiAnchor.Center);

    /// <summary>Centred on (<paramref name="cx"/>, <paramref name="cy"/>) of the parent.</summary>
    public static T Around<T>(this T widget, float cx, float cy, float width, float height) where T : Component =>
        widget.At(cx - width / 2, cy - height / 2, width, height);

    public static UiImage Image(Component parent, string name, Sprite? sprite, Color32? color = null)
    {
        var image = UiFactory.CreateImage(parent, name, color ?? Color32.White, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A one-line counter text that shrinks to stay inside its box.</summary>
    public static UiText Counter(Component parent, string name, float size, Color32 color, TextAlign align = TextAlign.Center)
    {
        var text = UiFactory.CreateText(parent, name, "", size, color, align);
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.MinFontSize = size * 0.5f;
        text.OutlineColor = DisplayArt.CaptionInk;
        text.OutlineWidth = 4;
        return text;
    }

    /// <summary>A button caption: white, outlined, up to two lines, shrinking for long languages.</summary>
    public static UiText Caption(Component parent, string name, float size)
    {
        var text = UiFactory.CreateText(parent, name, "", size, Color32.White);
        text.Wrap = true;
        text.ShrinkToFit = true;
        text.MinFontSize = 18;
        text.LineSpacing = 0.82f;
        text.OutlineColor = DisplayArt.CaptionInk;
        text.OutlineWidth = 4;
        return text;
    }

    public static RectTransform Group(Component parent, string name)
    {
        var rect = UiFactory.CreateRect(parent, name);
        rect.Stretch();
        return rect;
    }
}
