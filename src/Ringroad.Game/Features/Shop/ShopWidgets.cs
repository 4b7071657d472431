using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The parts the shop dialogs build on top of the dialog kit's: price buttons, glyph buttons, tags and page close buttons.</summary>
public static class ShopWidgets
{
    /// <summary>
    /// A pill button with its caption on a top line and a currency icon with the price under it, so a
    /// long caption and a long price each get the button's whole width.
    /// </summary>
    public static DialogButton PriceButton(Component parent, string name, DialogButtonStyle style, Vector2 anchor, Vector2 offset,
        Vector2 size, Action onClick)
    {
        var button = UiFactory.CreateButton(parent, name, Color32.White, null, onClick, DialogArt.Button(style, size))
            .Place(anchor, size, offset, anchor);
        float body = size.Y - 28;
        float inset = body * 0.42f;
        float width = size.X - 2 * inset;
        var caption = DialogWidgets.Caption(button, "Label", 42, UiAnchor.Top, new Vector2(width, body * 0.42f), new Vector2(0, 12));
        float iconSize = body * 0.48f;
        float rowY = 12 + body * 0.42f - 4;
        var icon = DialogWidgets.Picture(button, "Icon", null, UiAnchor.TopLeft, new Vector2(iconSize, iconSize), new Vector2(inset, rowY));
        var price = DialogWidgets.Caption(button, "Price", 50, UiAnchor.TopLeft, new Vector2(width - iconSize - 8, iconSize),
            new Vector2(inset + iconSize + 8, rowY));
        return new DialogButton(button, caption, icon, price);
    }

    /// <summary>A pill button with one glyph picture centred on it (plus, minus).</summary>
    public static UiButton GlyphButton(Component parent, string name, DialogButtonStyle style, Vector2 anchor, Vector2 offset,
        Vector2 size, Sprite glyph, Action onClick)
    {
        var button = UiFactory.CreateButton(parent, name, Color32.White, null, onClick, DialogArt.Button(style, size))
            .Place(anchor, size, offset, anchor);
        DialogWidgets.Picture(button, "Glyph", glyph, UiAnchor.Center, new Vector2(ShopArt.GlyphSize, ShopArt.GlyphSize), new Vector2(0, -10));
        return button;
    }

    /// <summary>A tag picture with a white outlined caption on it; it takes no presses, so the button under it still does.</summary>
    public static UiText Tag(Component parent, string name, Sprite sprite, Vector2 anchor, Vector2 offset, out RectTransform tag)
    {
        var size = new Vector2(sprite.Width, sprite.Height);
        var image = UiFactory.CreateImage(parent, name, Color32.White, sprite).Place(anchor, size, offset, UiAnchor.Center);
        image.RaycastTarget = false;
        tag = image.Rect();
        var text = DialogWidgets.Caption(image, "Text", 40, UiAnchor.Left, new Vector2(size.X - 50, size.Y - 22),
            new Vector2(16, -2), align: TextAlign.Center);
        return text;
    }

    /// <summary>The round close button at a panel's top right, as the dialog kit places its own.</summary>
    public static UiButton CloseButton(Component panel, string name, Action onClick) =>
        UiFactory.CreateButton(panel, name, Color32.White, null, onClick, DialogArt.Close)
            .Place(UiAnchor.TopRight, DialogArt.CloseSize, new Vector2(-34, 34), UiAnchor.Center);
}
