using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The pooled template of the equipment page's rows: as many copies wait as the data check admits rows.</summary>
public static class ShopPrefabs
{
    /// <summary>Abilities the equipment page can list: every one but None and the multiplied reward.</summary>
    public const int MaxRows = 5;

    public static readonly Vector2 RowSize = new(880, 190);
    public static readonly Vector2 RowButtonSize = new(300, 140);
    public const float HaloSize = 164;

    public static IEnumerable<PoolData> Pools(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return [new PoolData(PoolId.InteractEquipmentView, EquipmentRow(), MaxRows, true)];
    }

    /// <summary>One row: the ability's picture on a halo, its description and level, and the upgrade button with the price.</summary>
    public static PoolPrefab EquipmentRow() => PoolPrefab.Of(nameof(PoolId.InteractEquipmentView), go =>
    {
        var rect = go.AddComponent<RectTransform>();
        rect.Place(UiAnchor.Top, RowSize, Vector2.Zero, UiAnchor.Center);
        var card = go.AddComponent<UiImage>();
        card.Sprite = DialogArt.Card(RowSize);
        card.RaycastTarget = false;
        var view = go.AddComponent<UIEquipmentView>();

        var halo = DialogWidgets.Picture(rect, "Halo", DialogArt.Halo(HaloSize), UiAnchor.Left, new Vector2(HaloSize, HaloSize), new Vector2(16, 0));
        view.icon_equipment = DialogWidgets.Picture(halo, "Icon", null, UiAnchor.Center, new Vector2(128, 128), Vector2.Zero);

        float textX = 16 + HaloSize + 20;
        float textWidth = RowSize.X - textX - RowButtonSize.X - 30;
        view.description_equipment = DialogWidgets.CardText(rect, "Description", 44, UiAnchor.TopLeft, new Vector2(textWidth, 104),
            new Vector2(textX, 16), TextAlign.Left);
        var level = DialogWidgets.CardText(rect, "Level", 40, UiAnchor.BottomLeft, new Vector2(textWidth, 56), new Vector2(textX, -16), TextAlign.Left);
        level.Wrap = false;
        level.Color = Color32.FromHex("#2A5BD7");
        view.level_equipment = level;

        var button = DialogWidgets.IconButton(rect, "InteractUpgrade", DialogButtonStyle.Green, UiAnchor.Right, new Vector2(-16, 0),
            view.InteractUpgrade, null, RowButtonSize, 50);
        view.interact_upgrade = button.Button;
        view.icon_currency = button.Icon;
        view.price_upgrade_equipment = button.Caption;
    });
}
