using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The shop dialog: one dialog layer holding the item page and the equipment page, each with its own
/// close button. The equipment rows come from the row pool when the manager wakes.
/// </summary>
public static class ShopSceneBuilder
{
    public const string ObjectName = nameof(ShopManager);
    public const string HudName = "ShopHud";

    public static readonly Vector2 PanelSize = new(960, 1240);
    public static readonly Vector2 ShopButtonSize = new(430, 160);
    public static readonly Color32 SpeedColor = Color32.FromHex("#4FD8FF");
    public const float RowSpacing = 14;

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);
        var manager = root.AddComponent<ShopManager>();
        var layer = DialogLayer.Create(root, HudName, DialogLayers.Dialog, PanelSize);
        manager._Layer = layer;
        manager.shop_transform = layer.Hud;
        manager._ItemPanelSize = PanelSize;
        manager._EquipmentPanelSize = EquipmentPanelSize(layer, data.Equipment.GetSize());

        var itemPage = Page(layer, "ItemPage", out var itemBody);
        manager.item_transform = itemPage;
        var view = itemPage.GameObject.AddComponent<UIItemView>();
        manager.cat_shop_view = view;
        view.label_shop = layer.Title;
        ShopWidgets.CloseButton(itemPage, nameof(UIItemView.InteractClose), view.InteractClose);
        BuildItemPage(itemBody, view, data);

        var equipmentPage = Page(layer, "EquipmentPage", out var equipmentBody);
        manager.upgrade_transform = equipmentPage;
        ShopWidgets.CloseButton(equipmentPage, nameof(ShopManager.InteractCloseUpgradeShop), manager.InteractCloseUpgradeShop);
        var rows = UiFactory.CreateVerticalList(equipmentBody, "Rows", RowSpacing);
        rows.ChildAlignment = TextAlign.Top;
        rows.Rect().Stretch();
        manager.grid_upgrade = rows.Rect();

        root.SetActive(true);
        return root;
    }

    /// <summary>The panel that holds <paramref name="rows"/> rows under the title (at least one row's height).</summary>
    private static Vector2 EquipmentPanelSize(DialogLayer layer, int rows)
    {
        int n = Math.Clamp(rows, 1, ShopPrefabs.MaxRows);
        float list = n * ShopPrefabs.RowSize.Y + (n - 1) * RowSpacing;
        // The kit's body is the panel less a fixed margin round it.
        return new Vector2(PanelSize.X, PanelSize.Y + list + 8 - layer.Body.ComputeRect(new ScreenRect(0, 0, PanelSize.X, PanelSize.Y)).Height);
    }

    /// <summary>A page over the whole panel (its close button goes there) and its body where the kit puts the layer's.</summary>
    private static RectTransform Page(DialogLayer layer, string name, out RectTransform body)
    {
        var page = UiFactory.CreateRect(layer.Panel, name).Stretch();
        body = UiFactory.CreateRect(page, "Body");
        var kit = layer.Body;
        body.AnchorMin = kit.AnchorMin;
        body.AnchorMax = kit.AnchorMax;
        body.Pivot = kit.Pivot;
        body.SizeDelta = kit.SizeDelta;
        body.AnchoredPosition = kit.AnchoredPosition;
        return page;
    }

    private static void BuildItemPage(RectTransform body, UIItemView view, GameDataSet data)
    {
        // The item on its halo between the paging arrows, its level on a medal, the page number under it.
        const float halo = 400;
        var plate = DialogWidgets.Picture(body, "Halo", DialogArt.Halo(halo), UiAnchor.Top, new Vector2(halo, halo), Vector2.Zero);
        view.sprite_renderer = DialogWidgets.Picture(plate, "ItemPicture", null, UiAnchor.Center, new Vector2(300, 300), new Vector2(0, 6));
        var medal = DialogWidgets.Picture(plate, "LevelMedal", ShopArt.Medal, UiAnchor.TopLeft, new Vector2(ShopArt.MedalSize, ShopArt.MedalSize),
            new Vector2(14, 14));
        view.item_level = DialogWidgets.Caption(medal, "ItemLevel", 50, UiAnchor.Center, new Vector2(70, 60), new Vector2(0, -2));
        view.label_total_items = DialogWidgets.Caption(body, "PageLabel", 46, UiAnchor.Top, new Vector2(300, 56), new Vector2(0, halo + 4));
        UiFactory.CreateButton(body, nameof(UIItemView.InteractPreviousItems), Color32.White, null, view.InteractPreviousItems, ShopArt.ArrowLeft)
            .Place(UiAnchor.TopLeft, ShopArt.ArrowSize, new Vector2(ShopArt.ArrowSize.X / 2 + 20, halo / 2), UiAnchor.Center);
        UiFactory.CreateButton(body, nameof(UIItemView.InteractNextItems), Color32.White, null, view.InteractNextItems, ShopArt.ArrowRight)
            .Place(UiAnchor.TopRight, ShopArt.ArrowSize, new Vector2(-ShopArt.ArrowSize.X / 2 - 20, halo / 2), UiAnchor.Center);

        // The name and the upgrade level on a card.
        var card = DialogWidgets.Card(body, "NameCard", UiAnchor.Top, new Vector2(880, 124), new Vector2(0, 470));
        var name = DialogWidgets.CardText(card, "ItemName", 58, UiAnchor.Left, new Vector2(580, 100), new Vector2(30, 0), TextAlign.Left);
        name.Wrap = false;
        view.label_item_name = name;
        var upgrades = DialogWidgets.CardText(card, "UpgradeLevel", 48, UiAnchor.Right, new Vector2(230, 100), new Vector2(-28, 0), TextAlign.Right);
        upgrades.Wrap = false;
        upgrades.Color = Color32.FromHex("#2A5BD7");
        view.label_upgrade_level = upgrades;

        // The speed and earning bars with their captions.
        view.label_speed = DialogWidgets.Caption(body, "SpeedLabel", 46, UiAnchor.TopLeft, new Vector2(260, 70), new Vector2(0, 600), align: TextAlign.Left);
        view.speed_process = DialogWidgets.Bar(body, "SpeedBar", UiAnchor.TopRight, new Vector2(600, 62), new Vector2(0, 604), SpeedColor).Fill;
        view.label_earning = DialogWidgets.Caption(body, "EarningLabel", 46, UiAnchor.TopLeft, new Vector2(260, 70), new Vector2(0, 686), align: TextAlign.Left);
        view.earning_process = DialogWidgets.Bar(body, "EarningBar", UiAnchor.TopRight, new Vector2(600, 62), new Vector2(0, 690), DialogArt.Gold).Fill;
        view.label_earning_items = DialogWidgets.Caption(body, "EarningText", 56, UiAnchor.Top, new Vector2(880, 72), new Vector2(0, 768), DialogArt.Gold);

        // Buy on the left, upgrade on the right, each with the tag of its price cut at its corner.
        var buy = ShopWidgets.PriceButton(body, nameof(UIItemView.InteractBuyItems), DialogButtonStyle.Green, UiAnchor.TopLeft,
            new Vector2(0, 900), ShopButtonSize, view.InteractBuyItems);
        view.interact_buy_items = buy.Button;
        // Coins buy on green, diamonds on purple, as every dialog prices them.
        view.buy_sprite_coins = DialogArt.Button(DialogButtonStyle.Green, ShopButtonSize);
        view.buy_sprite_diamonds = DialogArt.Button(DialogButtonStyle.Purple, ShopButtonSize);
        view.label_buy = buy.Caption;
        view.label_price_buy = buy.Price;
        view.currency_icon = buy.Icon;
        view.label_buy_discount = ShopWidgets.Tag(buy.Button, "BuyDiscount", ShopArt.DiscountTag, UiAnchor.TopRight, new Vector2(-100, -4),
            out var buyTag);
        view.banner_discount_buy = buyTag;
        buyTag.GameObject.SetActive(false);

        var upgrade = ShopWidgets.PriceButton(body, nameof(UIItemView.InteractUpgradeItems), DialogButtonStyle.Orange, UiAnchor.TopRight,
            new Vector2(0, 900), ShopButtonSize, view.InteractUpgradeItems);
        view.interact_upgrade_items = upgrade.Button;
        view.label_upgrade = upgrade.Caption;
        view.label_price_upgrade = upgrade.Price;
        upgrade.SetIcon(data.CurrencyIcons.GetIconCurrency(CurrencyId.Cash));
        view.label_upgrade_discount = ShopWidgets.Tag(upgrade.Button, "UpgradeDiscount", ShopArt.DiscountTag, UiAnchor.TopRight, new Vector2(-100, -4),
            out var upgradeTag);
        view.banner_discount_upgrade = upgradeTag;
        upgradeTag.GameObject.SetActive(false);
    }
}
