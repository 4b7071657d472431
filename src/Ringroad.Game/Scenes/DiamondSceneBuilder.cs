/*
 * Build creates the manager, its view and the pack's view on one inactive root, then makes the
 * widgets and hands each to the field that will drive it. The manager reaches the dialog through
 * the view, and the view reaches the card through the pack. The root is switched on only when the
 * wiring is complete. Texts without a value here are left for those components to fill.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The diamond dialog: what the pack asks, the pack on a card (a heap of gems, its count, the sale tag
/// and the button with its caption) and, under it, the time left or the watch-now caption. The panel
/// leaves the display's diamond counter in sight, so the diamonds are seen to land there.
/// </summary>
public static class DiamondSceneBuilder
{
    public const string ObjectName = nameof(DiamondManager);
    public const string HudName = "DiamondsHud";

    public static readonly Vector2 PanelSize = new(900, 1060);
    public static readonly Vector2 CardSize = new(540, 620);
    public static readonly Vector2 BuyButtonSize = new(420, 150);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        // Checked before any object is made, so a null data set leaves no half-built dialog in the
        // scene.
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        // Kept inactive while the fields below are assigned, so the components do not start with
        // references missing.
        root.SetActive(false);
        var manager = root.AddComponent<DiamondManager>();
        var view = root.AddComponent<UIDiamondManager>();
        manager._UiDiamondManager = view;
        var layer = DialogLayer.Create(root, HudName, DialogLayers.Dialog, PanelSize, nameof(UIDiamondManager.CloseDiamonds), view.CloseDiamonds);
        view._Layer = layer;
        view._TransformHud = layer.Hud;
        view._LabelDiamondShop = layer.Title;
        var body = layer.Body;

        view._LabelHint = DialogWidgets.Caption(body, "Hint", 48, UiAnchor.Top, new Vector2(820, 76), new Vector2(0, 0));

        var card = DialogWidgets.Card(body, "FreePack", UiAnchor.Top, CardSize, new Vector2(0, 92));
        // Sits on the card's own object and must exist before the buy button, which takes its
        // DoBuy as the click handler.
        var pack = card.GameObject.AddComponent<DiamondItemView>();
        pack._PackData = data.DiamondPack;
        DialogWidgets.Picture(card, "Pile", ShopArt.DiamondPile, UiAnchor.Top, new Vector2(ShopArt.PileSize, ShopArt.PileSize), new Vector2(0, 14));
        // A row for icon and number: the icon spans x -118 to -22 around the centre, and the
        // left-aligned number starts at -30, close beside it.
        var count = UiFactory.CreateRect(card, "Count").Place(UiAnchor.Top, new Vector2(CardSize.X - 60, 110), new Vector2(0, 312), UiAnchor.Top);
        DialogWidgets.Picture(count, "DiamondIcon", data.CurrencyIcons.GetIconCurrency(CurrencyId.Diamonds), UiAnchor.Center,
            new Vector2(96, 96), new Vector2(-70, 0));
        var value = DialogWidgets.CardText(count, "Value", 92, UiAnchor.Center, new Vector2(200, 110), new Vector2(70, 0), TextAlign.Left);
        // Keeps a long count on one line instead of breaking it below the icon.
        value.Wrap = false;
        pack._TextValue = value;

        var buy = DialogWidgets.IconButton(card, nameof(DiamondItemView.DoBuy), DialogButtonStyle.Blue, UiAnchor.Bottom, new Vector2(0, -28),
            pack.DoBuy, data.CurrencyIcons.GetIconCurrency(CurrencyId.Ads), BuyButtonSize, 60);
        pack._Button = buy.Button;
        pack._ButtonIcon = buy.Icon;
        pack._TextPrices = buy.Caption;

        pack._TextSalePercents = ShopWidgets.Tag(card, "Sale", ShopArt.SaleTag, UiAnchor.TopLeft, new Vector2(ShopArt.SaleTagSize.X / 2 - 24, 30),
            out var sale);
        pack._TransformSale = sale;
        // Hidden from the start; the pack holds both the tag's transform and its text.
        sale.GameObject.SetActive(false);
        view._ItemViewFree = pack;

        // Placed from the card's size: 92 down to the card, 620 for its height and a gap of 24
        // give 736. Changing CardSize moves the caption along, but the 92 must match the card's
        // own offset above.
        view._TextNextTimeViewFree = DialogWidgets.Caption(body, "NextTime", 66, UiAnchor.Top, new Vector2(820, 90),
            new Vector2(0, 92 + CardSize.Y + 24), DialogArt.Gold);

        root.SetActive(true);
        return root;
    }
}
