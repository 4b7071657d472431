/*
 * Builds one dialog layer on a fresh object, fills its body from top to bottom with sample widgets
 * and shows it last, once everything is in place. The values are fixed samples, so nothing here
 * reads or changes the player's progress. The close button and the green button both hide the
 * layer, while the other two have empty handlers and only show their look.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>A test tool: every part of the dialog kit on one panel, to look at.</summary>
public static class DialogKitSample
{
    public static void Open(GameHost host)
    {
        var owner = new GameObject(host, "DialogKitSample");
        // Declared before it is created because the close handler captures the variable; the
        // handler reads it only on a click, when the real layer has been assigned.
        DialogLayer layer = null!;
        layer = DialogLayer.Create(owner, "KitHud", closeName: "KitClose", onClose: () => layer.Hide());
        layer.Title!.Text = ApplicationLanguage.Text_label_level_up ?? "Level up";
        var body = layer.Body;
        var card = DialogWidgets.Card(body, "Card", UiAnchor.Top, new Vector2(820, 520), new Vector2(0, 20));
        DialogWidgets.Picture(card, "Picture", DialogArt.Halo(300), UiAnchor.Top, new Vector2(300, 300), new Vector2(0, 20));
        DialogWidgets.CardText(card, "Text", 48, UiAnchor.Bottom, new Vector2(760, 160), new Vector2(0, -20)).Text =
            ApplicationLanguage.Text_description_here_your_reward ?? "";
        var bar = DialogWidgets.Bar(body, "Bar", UiAnchor.Top, new Vector2(700, 70), new Vector2(0, 580), DialogArt.Gold, withLabel: true);
        bar.Amount = 0.6f;
        // Plain text with no link to the bar's amount; neither one counts down.
        bar.Label!.Text = "04:48";
        DialogWidgets.IconButton(body, "KitWatch", DialogButtonStyle.Blue, UiAnchor.Bottom, new Vector2(-210, -40), () => { },
            DialogArt.Currency(CurrencyId.Ads)).SetCaption("x2");
        DialogWidgets.PillButton(body, "KitBuy", DialogButtonStyle.Purple, UiAnchor.Bottom, new Vector2(210, -40), () => { },
                withPrice: true).SetCaption("Buy").SetPrice("3").SetIcon(DialogArt.Currency(CurrencyId.Diamonds));
        DialogWidgets.PillButton(body, "KitTake", DialogButtonStyle.Green, UiAnchor.Bottom, new Vector2(0, -220), () => layer.Hide(),
            DialogWidgets.WideButtonSize).SetCaption(ApplicationLanguage.Text_label_level_up ?? "OK");
        layer.Show();
    }
}
