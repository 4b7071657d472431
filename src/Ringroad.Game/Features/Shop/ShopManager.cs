using System.Text.Json.Nodes;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The shop dialog with its two pages: the item page (<see cref="UIItemView"/>) and the equipment page
/// with one <see cref="UIEquipmentView"/> row per ability. It drives both badges of the main display.
/// </summary>
public sealed class ShopManager : Singleton<ShopManager>, IDialog, IBackKeyDialog, IInspectable
{
    /// <summary>Player level from which closing a page may show an interstitial.</summary>
    public const int InterstitialFromLevel = 5;
    /// <summary>An interstitial follows a close when a draw from 0 to 99 is at least this.</summary>
    public const int InterstitialFromDraw = 71;

    // Scene objects.
    public DialogLayer? _Layer;
    public RectTransform? shop_transform;
    public RectTransform? item_transform;
    public RectTransform? upgrade_transform;
    public RectTransform? grid_upgrade;
    public UIItemView? cat_shop_view;
    public List<UIEquipmentView> equipment_view_list = new();

    /// <summary>The dialog was opened on the item page and is still open.</summary>
    public static bool IsEnabledItemShop;
    /// <summary>The dialog was opened on the equipment page and is still open.</summary>
    public static bool IsEnableEquipmentShop;

    public double last_price_notice;
    public int last_price_unit_notice;
    public bool is_enabled_notice;

    /// <summary>The page shown last, which the shop button alone reopens.</summary>
    public bool _LastPageIsItems;

    /// <summary>The panel's size on each page: the equipment page is as tall as its rows.</summary>
    public System.Numerics.Vector2 _ItemPanelSize, _EquipmentPanelSize;

    private Action<object?>? _onRefreshUiCoins;

    public bool IsOpen => _Layer is { IsShown: true };

    protected override void OnAwake()
    {
        // The flags are the game's statics: a new scene's shop starts closed.
        IsEnabledItemShop = IsEnableEquipmentShop = false;
        InitParameters();
        InitShop();
        _onRefreshUiCoins ??= OnRefreshUiCoins;
        this.RegisterActionEvent(ActionEventId.RefreshUICoins, _onRefreshUiCoins);
        cat_shop_view?.RegisterRefreshUi();
        RefreshNoticeEquipments();
        cat_shop_view?.RefreshNotice();
    }

    protected override void OnDestroyed()
    {
        if (_onRefreshUiCoins is not null) this.RemoveActionEvent(ActionEventId.RefreshUICoins, _onRefreshUiCoins);
        cat_shop_view?.UnRegisterRefreshUi();
        IsEnabledItemShop = IsEnableEquipmentShop = false;
    }

    public void InitParameters() => equipment_view_list = new List<UIEquipmentView>();

    public void InitShop()
    {
        SetShown(item_transform, false);
        SetShown(upgrade_transform, true);
        InitCatsShop();
        InitUpgradeShop();
    }

    public void InitCatsShop()
    {
        if (cat_shop_view is not { } view) return;
        view.InitParameters(CurrencyId.Cash, 1);
        view.SetId(GameData.InstanceAwake()?.ItemNodeIdleImage?.GetIcon(1));
        view.RefreshUI(true, true, false);
    }

    /// <summary>One row per ability of the equipment table, in table order, taken from the row pool.</summary>
    public void InitUpgradeShop()
    {
        var table = GameData.InstanceAwake()?.EquipmentData;
        if (table is null || grid_upgrade is null) return;
        for (int i = 0; i < table.GetSize(); i++)
        {
            var row = table.GetData(i);
            if (row is null) continue;
            var go = PoolExtensions.GetPool(PoolId.InteractEquipmentView, false);
            if (go?.GetComponent<UIEquipmentView>() is not { } view) continue;
            go.Transform.SetParent(grid_upgrade.Transform, false);
            go.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            go.Transform.LocalScale = System.Numerics.Vector3.One;
            go.SetActive(true);
            view.InitUpgradeItems(row.AbilityId);
            view.RefreshUpgrade();
            view.RefreshUi();
            equipment_view_list.Add(view);
        }
    }

    // ---- opening and closing ------------------------------------------------------------------------

    /// <summary>The shop button: reopens the page shown last, read afresh as its own opener reads it.</summary>
    public void EnableHud()
    {
        if (_LastPageIsItems) EnableItemShop();
        else EnableEquipmentShop();
    }

    public void EnableItemShop()
    {
        ShowHud();
        EnableItemsView();
        DisableUpgradeView();
        IsEnabledItemShop = true;
        IsEnableEquipmentShop = false;
        _LastPageIsItems = true;
    }

    public void EnableEquipmentShop()
    {
        IsEnableEquipmentShop = true;
        ShowHud();
        // Opening marks the dialog open, which closes whatever was open: that close clears the flags.
        IsEnableEquipmentShop = true;
        IsEnabledItemShop = false;
        DisableItemsView();
        EnableUpgradeView();
        RefreshLanguageEquipments();
        OnRefreshUiCoins(null);
        _LastPageIsItems = false;
    }

    private void ShowHud()
    {
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        GameManager.InstanceAwake()?.DisableTouch();
        _Layer?.Show();
    }

    /// <summary>Closes the dialog and re-arms both badges. The quick-buy reads its price afresh after the item page.</summary>
    public void DisableHud()
    {
        if (!IsOpen) return;
        bool items = IsEnabledItemShop;
        _Layer?.Hide();
        GameManager.InstanceAwake()?.EnableTouch();
        ApplicationManager.InstanceAwake()?.UnSetDialog(this);
        if (cat_shop_view is { } view)
        {
            view.SetState(false);
            view.RefreshNotice();
        }
        RefreshNoticeEquipments();
        IsEnabledItemShop = IsEnableEquipmentShop = false;
        // The purchases made here moved its count; it sells by the player's level, not by what was bought.
        if (items) UIGameManager.InstanceAwake()?.InitDataBuy(PlayerData.Level);
    }

    /// <summary>The item page's close button.</summary>
    public void CloseItemPage()
    {
        DisableHud();
        ShowInterstitial();
    }

    /// <summary>The equipment page's close button.</summary>
    public void InteractCloseUpgradeShop()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
        ShowInterstitial();
    }

    public void OnBackKey()
    {
        if (IsEnabledItemShop) cat_shop_view?.InteractClose();
        else InteractCloseUpgradeShop();
    }

    private void ShowInterstitial()
    {
        if (PlayerData.Level >= InterstitialFromLevel && Host.Random.Range(0, 100) >= InterstitialFromDraw)
            AdsManager.InstanceAwake()?.ShowInterstitialAds();
    }

    public void EnableItemsView()
    {
        SetShown(item_transform, true);
        SetPanelSize(_ItemPanelSize);
        if (cat_shop_view is not { } view) return;
        view.SetState(true);
        view.RefreshEnabled();
        view.RefreshLanguage();
    }

    public void DisableItemsView() => SetShown(item_transform, false);

    public void EnableUpgradeView()
    {
        SetShown(upgrade_transform, true);
        SetPanelSize(_EquipmentPanelSize);
    }

    private void SetPanelSize(System.Numerics.Vector2 size)
    {
        if (_Layer is not { } layer || size.X <= 0 || size.Y <= 0 || layer.Panel.SizeDelta == size) return;
        layer.Panel.SizeDelta = size;
        if (layer.Panel.GetComponent<UiImage>() is { } image) image.Sprite = DialogArt.Panel(size);
    }

    public void DisableUpgradeView() => SetShown(upgrade_transform, false);

    // ---- equipment rows and their badge -------------------------------------------------------------

    public void RefreshLanguageEquipments()
    {
        if (_Layer?.Title is { } title) title.Text = ApplicationLanguage.Text_label_upgrade;
        foreach (var row in equipment_view_list) row.RefreshLanguage();
    }

    public void RefreshInteractEquipments()
    {
        foreach (var row in equipment_view_list) row.RefreshInteract();
    }

    /// <summary>
    /// Arms the equipment badge at the lowest next price of all rows, whatever each row's currency and
    /// whether it is at its maximum: always when the coins fall short of it, else on a coin toss.
    /// </summary>
    public void RefreshNoticeEquipments()
    {
        if (equipment_view_list.Count == 0) return;
        equipment_view_list[0].GetPrice(out last_price_notice, out last_price_unit_notice);
        for (int i = 1; i < equipment_view_list.Count; i++)
        {
            equipment_view_list[i].GetPrice(out double price, out int unit);
            if (BigNumberUtils.IsEqualOrSmaller(last_price_notice, last_price_unit_notice, price, unit))
            {
                last_price_notice = price;
                last_price_unit_notice = unit;
            }
        }
        if (BigNumberUtils.IsSmaller(PlayerData.Coins, PlayerData.CoinUnit, last_price_notice, last_price_unit_notice)
            || Host.Random.Value() < 0.5f)
        {
            is_enabled_notice = true;
        }
    }

    public void OnRefreshUiCoins(object? payload)
    {
        if (IsEnableEquipmentShop) RefreshInteractEquipments();
        if (is_enabled_notice && BigNumberUtils.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, last_price_notice, last_price_unit_notice))
        {
            is_enabled_notice = false;
            UIGameManager.InstanceAwake()?.SetStateNoticeEquipments(true);
        }
    }

    /// <summary>The row of an ability, or null.</summary>
    public UIEquipmentView? GetRow(EquipmentAbilityId id) => equipment_view_list.Find(r => r.equipment_id == id);

    /// <summary>Where the item page's upgrade price stands in the world: the tutorial points there.</summary>
    public System.Numerics.Vector3 GetPositionUpgradeItems() => cat_shop_view?.GetPositionUpgradeDiamonds() ?? System.Numerics.Vector3.Zero;

    // ---- inspection ---------------------------------------------------------------------------------

    public void Inspect(InspectWriter writer)
    {
        var view = cat_shop_view;
        var section = writer.Section("shop")
            .Set("open", IsOpen)
            .Set("page", IsOpen ? (IsEnabledItemShop ? "items" : "equipment") : "");
        if (view is not null)
        {
            section.Set("level", view.level)
                .Set("state", view.StateName)
                .Set("name", view.label_item_name?.Text ?? "")
                .Set("buyPrice", view.label_price_buy?.Text ?? "")
                .Set("upgradePrice", view.label_price_upgrade?.Text ?? "")
                .Set("buyDiscount", Shown(view.banner_discount_buy) ? view.label_buy_discount?.Text ?? "" : "")
                .Set("upgradeDiscount", Shown(view.banner_discount_upgrade) ? view.label_upgrade_discount?.Text ?? "" : "")
                .Set("earning", view.label_earning_items?.Text ?? "")
                .Set("upgradeLevel", view.label_upgrade_level?.Text ?? "")
                .Set("pageLabel", view.label_total_items?.Text ?? "");
        }
        var rows = new JsonArray();
        foreach (var row in equipment_view_list)
        {
            rows.Add(new JsonObject
            {
                ["id"] = EquipmentAbilities.GetKey(row.equipment_id),
                ["level"] = row.level_upgrade,
                ["price"] = row.price_upgrade_equipment?.Text ?? "",
                ["max"] = row.IsMax,
                ["on"] = row.interact_upgrade?.Interactable ?? false,
            });
        }
        section.Set("rows", rows);
    }

    private static bool Shown(RectTransform? widget) => widget is not null && widget.GameObject.ActiveSelf;

    private static void SetShown(RectTransform? widget, bool shown)
    {
        if (widget is not null && widget.GameObject.ActiveSelf != shown) widget.GameObject.SetActive(shown);
    }
}
