using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The parts every dialog is built from, in one style: outlined captions, card texts, pill buttons with
/// an optional icon and price, fill bars, pictures and cards. Every text wraps or shrinks to its box,
/// so no language overflows.
/// </summary>
public static class DialogWidgets
{
    public static readonly Vector2 ButtonSize = new(400, 150);
    public static readonly Vector2 WideButtonSize = new(560, 150);

    /// <summary>White text with a dark outline, for the panel's blue: titles and captions. One line, shrinking.</summary>
    public static UiText Caption(Component parent, string name, float size, Color32? color = null, TextAlign align = TextAlign.Center)
    {
        var text = UiFactory.CreateText(parent, name, "", size, color ?? Color32.White, align).Stretch();
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.MinFontSize = size * 0.45f;
        text.OutlineColor = DialogArt.Ink;
        text.OutlineWidth = MathF.Max(3, size * 0.08f);
        return text;
    }

    /// <summary>An outlined caption placed at <paramref name="offset"/> from <paramref name="anchor"/> with a fixed box.</summary>
    public static UiText Caption(Component parent, string name, float size, Vector2 anchor, Vector2 box, Vector2 offset,
        Color32? color = null, TextAlign align = TextAlign.Center)
    {
        var text = Caption(parent, name, size, color, align);
        text.Place(anchor, box, offset, anchor);
        return text;
    }

    /// <summary>Dark text for a pale card: descriptions. Wraps, then shrinks.</summary>
    public static UiText CardText(Component parent, string name, float size, Vector2 anchor, Vector2 box, Vector2 offset,
        TextAlign align = TextAlign.Center)
    {
        var text = UiFactory.CreateText(parent, name, "", size, DialogArt.CardText, align);
        text.Place(anchor, box, offset, anchor);
        text.Wrap = true;
        text.ShrinkToFit = true;
        text.MinFontSize = size * 0.5f;
        return text;
    }

    /// <summary>A pale card to group texts and pictures on.</summary>
    public static UiImage Card(Component parent, string name, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var card = UiFactory.CreateImage(parent, name, Color32.White, DialogArt.Card(size)).Place(anchor, size, offset, anchor);
        card.RaycastTarget = false;
        return card;
    }

    /// <summary>A picture that keeps its aspect and takes no presses.</summary>
    public static UiImage Picture(Component parent, string name, Sprite? sprite, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var image = UiFactory.CreateImage(parent, name, Color32.White, sprite).Place(anchor, size, offset, anchor);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A pill button named <paramref name="name"/> (the name the inspector reports). With
    /// <paramref name="withPrice"/> it has an icon and a price text on its right half and the caption on
    /// its left; otherwise the caption fills it, clear of the round ends.
    /// </summary>
    public static DialogButton PillButton(Component parent, string name, DialogButtonStyle style, Vector2 anchor, Vector2 offset,
        Action onClick, Vector2? size = null, bool withPrice = false, float fontSize = 56)
    {
        var s = size ?? ButtonSize;
        var button = UiFactory.CreateButton(parent, name, Color32.White, null, onClick, DialogArt.Button(style, s))
            .Place(anchor, s, offset, anchor);
        float body = s.Y - 28;
        float inset = body * 0.45f;
        UiImage? icon = null;
        UiText? price = null;
        UiText caption;
        if (withPrice)
        {
            float half = (s.X - 2 * inset) / 2;
            caption = Caption(button, "Label", fontSize, UiAnchor.Left, new Vector2(half, body - 20), new Vector2(inset, -10));
            float iconSize = body * 0.62f;
            icon = Picture(button, "Icon", null, UiAnchor.Left, new Vector2(iconSize, iconSize), new Vector2(inset + half, -10));
            icon.GameObject.SetActive(false);
            price = Caption(button, "Price", fontSize, UiAnchor.Left, new Vector2(half - iconSize - 6, body - 20),
                new Vector2(inset + half + iconSize + 6, -10), align: TextAlign.Left);
        }
        else
        {
            caption = Caption(button, "Label", fontSize, UiAnchor.Center, new Vector2(s.X - 2 * inset, body - 20), new Vector2(0, -10));
        }
        return new DialogButton(button, caption, icon, price);
    }

    /// <summary>A pill button with a leading icon and one caption after it ("▶ Watch", "💎 3").</summary>
    public static DialogButton IconButton(Component parent, string name, DialogButtonStyle style, Vector2 anchor, Vector2 offset,
        Action onClick, Sprite? icon, Vector2? size = null, float fontSize = 56)
    {
        var s = size ?? ButtonSize;
        var button = UiFactory.CreateButton(parent, name, Color32.White, null, onClick, DialogArt.Button(style, s))
            .Place(anchor, s, offset, anchor);
        float body = s.Y - 28;
        float inset = body * 0.4f;
        float iconSize = body * 0.66f;
        var image = Picture(button, "Icon", icon, UiAnchor.Left, new Vector2(iconSize, iconSize), new Vector2(inset, -10));
        image.GameObject.SetActive(icon is not null);
        var caption = Caption(button, "Label", fontSize, UiAnchor.Left, new Vector2(s.X - 2 * inset - iconSize - 10, body - 20),
            new Vector2(inset + iconSize + 10, -10));
        return new DialogButton(button, caption, image, null);
    }

    /// <summary>A fill bar with an optional centred label.</summary>
    public static DialogBar Bar(Component parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Color32 fillColor,
        bool withLabel = false)
    {
        var back = UiFactory.CreateImage(parent, name, Color32.White, DialogArt.BarBack(size)).Place(anchor, size, offset, anchor);
        back.RaycastTarget = false;
        var fill = UiFactory.CreateImage(back, "Fill", Color32.White, DialogArt.BarFill(size, fillColor)).Stretch();
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        UiText? label = null;
        if (withLabel) label = Caption(back, "Value", size.Y * 0.62f, UiAnchor.Center, new Vector2(size.X - size.Y, size.Y), Vector2.Zero);
        return new DialogBar(back, fill, label);
    }
}
