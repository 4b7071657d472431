/*
 * Builds the exchange dialog as a manager and a view on one root, with the manager holding the
 * view. Each button is bound straight to a method of the view, and the labels whose text changes
 * are stored in the view's fields. The rows below the amount field are placed from its height, so
 * they move with it. The root is activated only after all of this is wired.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The exchange dialog: the amount on a pale field with its price under it, Min − + Max, and the trade button.</summary>
public static class CocaSceneBuilder
{
    public const string ObjectName = nameof(CocaManager);
    public const string HudName = "ExchangeHud";

    public static readonly Vector2 PanelSize = new(920, 840);
    /// <summary>
    /// The height also positions the price and button rows, and the width sets the amount text's
    /// width; the price row's own width of 600 is separate.
    /// </summary>
    public static readonly Vector2 FieldSize = new(600, 170);
    public static readonly Vector2 MinMaxSize = new(250, 140);
    public static readonly Vector2 StepSize = new(150, 140);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);
        var manager = root.AddComponent<CocaManager>();
        var view = root.AddComponent<UICocaManager>();
        manager._UiCocaManager = view;
        var layer = DialogLayer.Create(root, HudName, DialogLayers.Dialog, PanelSize, nameof(UICocaManager.CloseExchange), view.CloseExchange);
        view._Layer = layer;
        view._TransformHud = layer.Hud;
        view._LabelCurrencyExchange = layer.Title;
        var body = layer.Body;

        // The amount reads blue or red, so it sits on a pale field where both colours read.
        var field = DialogWidgets.Card(body, "AmountField", UiAnchor.Top, FieldSize, new Vector2(0, 10));
        DialogWidgets.Picture(field, "CocaIcon", data.CurrencyIcons.GetIconCurrency(CurrencyId.Coca), UiAnchor.Left, new Vector2(120, 120),
            new Vector2(26, 0));
        // The text starts at 160, after the icon that ends at 146, and is 410 wide, which leaves
        // 30 free on the right.
        var amount = UiFactory.CreateText(field, "Amount", "", 96, CocaManager.CoveredColor, TextAlign.Center)
            .Place(UiAnchor.Left, new Vector2(FieldSize.X - 190, FieldSize.Y - 30), new Vector2(160, 0), UiAnchor.Left);
        amount.Wrap = false;
        amount.ShrinkToFit = true;
        amount.MinFontSize = 40;
        view._IPValueExchange = amount;

        // The field ends at 10 + 170 = 180, so this row starts at 200, ends at 280 and leaves 20
        // before the buttons at 300.
        var price = UiFactory.CreateRect(body, "PriceRow").Place(UiAnchor.Top, new Vector2(600, 80), new Vector2(0, FieldSize.Y + 30), UiAnchor.Top);
        DialogWidgets.Picture(price, "CoinIcon", data.CurrencyIcons.GetIconCurrency(CurrencyId.Cash), UiAnchor.Left, new Vector2(72, 72),
            new Vector2(60, 0));
        view._LabelPrice = DialogWidgets.Caption(price, "Price", 58, UiAnchor.Left, new Vector2(440, 76), new Vector2(150, 0), DialogArt.Gold,
            TextAlign.Left);

        // Min − + Max in one row; each offset is a button's top centre.
        float rowY = FieldSize.Y + 130;
        const float gap = 12;
        // Centre distances from the middle: inner is 75 + 6 = 81 and outer is 150 + 18 + 125 =
        // 293. Plus then covers 6 to 156 and Max 168 to 418, a gap of 12 each time; Minus and Min
        // mirror them, and the row's 836 fits the 920 panel.
        float outer = StepSize.X + gap * 1.5f + MinMaxSize.X / 2;
        float inner = StepSize.X / 2 + gap / 2;
        // Only the caption is kept, because the view needs to change the text, not the button.
        view._LabelMin = DialogWidgets.PillButton(body, nameof(UICocaManager.Min), DialogButtonStyle.Blue, UiAnchor.Top,
            new Vector2(-outer, rowY), view.Min, MinMaxSize, fontSize: 50).Caption;
        ShopWidgets.GlyphButton(body, nameof(UICocaManager.Minus), DialogButtonStyle.Orange, UiAnchor.Top, new Vector2(-inner, rowY),
            StepSize, ShopArt.Minus, view.Minus);
        ShopWidgets.GlyphButton(body, nameof(UICocaManager.Plus), DialogButtonStyle.Orange, UiAnchor.Top, new Vector2(inner, rowY),
            StepSize, ShopArt.Plus, view.Plus);
        view._LabelMax = DialogWidgets.PillButton(body, nameof(UICocaManager.Max), DialogButtonStyle.Blue, UiAnchor.Top,
            new Vector2(outer, rowY), view.Max, MinMaxSize, fontSize: 50).Caption;

        view._LabelExchange = DialogWidgets.PillButton(body, nameof(UICocaManager.Exchange), DialogButtonStyle.Green, UiAnchor.Bottom,
            new Vector2(0, -20), view.Exchange, DialogWidgets.WideButtonSize, fontSize: 60).Caption;

        root.SetActive(true);
        return root;
    }
}
