using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// A dialog's pill button and its parts: the caption and, when asked for, a currency or reward icon
/// with a price beside it. Set texts through it so the parts keep their places.
/// </summary>
public sealed class DialogButton
{
    public DialogButton(UiButton button, UiText caption, UiImage? icon, UiText? price)
    {
        Button = button;
        Caption = caption;
        Icon = icon;
        Price = price;
    }

    public UiButton Button { get; }
    public UiText Caption { get; }
    public UiImage? Icon { get; }
    public UiText? Price { get; }

    public RectTransform Rect => Button.Rect();

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public DialogButton SetCaption(string? text)
    {
        Caption.Text = text ?? "";
        return this;
    }

    public DialogButton SetPrice(string? text)
    {
        if (Price is not null) Price.Text = text ?? "";
        return this;
    }

    public DialogButton SetIcon(Sprite? sprite)
    {
        if (Icon is null) return this;
        Icon.Sprite = sprite;
        Icon.GameObject.SetActive(sprite is not null);
        return this;
    }
}
