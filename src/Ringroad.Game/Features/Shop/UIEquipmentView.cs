using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Ui;
using static Ringroad.Game.UiTexts;

namespace Ringroad.Game;

/// <summary>
/// One row of the equipment page: an ability's picture, what its level does, the level and the price
/// of the next upgrade (or the maximum caption), and the button that buys it.
/// </summary>
public sealed class UIEquipmentView : Behaviour
{
    /// <summary>The button's name is this followed by the ability's key.</summary>
    public const string ButtonPrefix = "InteractUpgrade-";

    // Widgets, set by the row's template.
    public UiImage? icon_equipment;
    public UiImage? icon_currency;
    public UiText? description_equipment;
    public UiText? level_equipment;
    public UiText? price_upgrade_equipment;
    public UiButton? interact_upgrade;

    // State.
    public EquipmentAbilityId equipment_id;
    public int level_upgrade;
    public double price_upgrade;
    public int price_unit_upgrade;
    public double price_real_upgrade;
    public int price_unit_real_upgrade;
    public float price_coefficient_per_buy;
    public float profit_coefficient_per_upgrade;
    public double profit_upgrade;
    public int profit_upgrade_unit;
    public int upgrade_from_level;
    public int upgrade_max_level;
    public CurrencyId currency_id;

    /// <summary>The text the scene authored for an ability without a description of its own: the row's name.</summary>
    public string authored_description = "";

    /// <summary>At its highest level: no further upgrade.</summary>
    public bool IsMax => upgrade_max_level > 0 && level_upgrade >= upgrade_max_level;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    /// <summary>Binds the row to an ability: its stored level and its row of the table.</summary>
    public void InitUpgradeItems(EquipmentAbilityId id)
    {
        equipment_id = id;
        level_upgrade = PlayerData.GetEquipmentUpgrade(id);
        var row = GameData.InstanceAwake()?.EquipmentData?.GetData(id);
        upgrade_max_level = row?.MaxLevel ?? 0;
        profit_coefficient_per_upgrade = row?.UpgradeCoefficient ?? 1;
        price_upgrade = row?.Price ?? 0;
        price_unit_upgrade = row?.PriceUnit ?? 0;
        price_coefficient_per_buy = row?.PriceCoefficient ?? 1;
        upgrade_from_level = row?.UpgradeFromLevel ?? 0;
        currency_id = row?.CurrencyId ?? CurrencyId.Cash;
        authored_description = row?.Name ?? "";
        if (interact_upgrade is not null) interact_upgrade.GameObject.Name = ButtonPrefix + EquipmentAbilities.GetKey(id);
    }

    /// <summary>The next upgrade's price and the current effect value.</summary>
    public void RefreshUpgrade()
    {
        price_real_upgrade = price_upgrade * Math.Pow(price_coefficient_per_buy, level_upgrade);
        price_unit_real_upgrade = price_unit_upgrade;
        BigNumberUtils.FixUnit(ref price_real_upgrade, ref price_unit_real_upgrade);
        profit_upgrade = Math.Pow(profit_coefficient_per_upgrade, level_upgrade);
        profit_upgrade_unit = 0;
        BigNumberUtils.FixUnit(ref profit_upgrade, ref profit_upgrade_unit);
    }

    public void RefreshUi()
    {
        var app = App;
        SetText(level_equipment, Format(ApplicationLanguage.Text_description_lv, level_upgrade.ToString(CultureInfo.InvariantCulture)));
        SetText(price_upgrade_equipment, IsMax ? ApplicationLanguage.Text_label_max : app?.AppendFromCashUnit(price_real_upgrade, price_unit_real_upgrade) ?? "");
        var data = GameData.InstanceAwake();
        if (icon_currency is not null)
        {
            icon_currency.Sprite = data?.CurrencyIcon?.GetIconCurrency(currency_id);
            // At the maximum the caption says it all, centred where the icon and price stood.
            icon_currency.GameObject.SetActive(!IsMax);
            CentreCaption(IsMax);
        }
        if (icon_equipment is not null) icon_equipment.Sprite = data?.EquipmentImage?.GetIcon(equipment_id);
        RefreshLanguage();
        RefreshInteract();
    }

    /// <summary>The effect in percent, through the amount text, for the three abilities that have one.</summary>
    public void RefreshLanguage()
    {
        string? format = equipment_id switch
        {
            EquipmentAbilityId.IncreaseEarnCoins => ApplicationLanguage.Text_description_equip_earning,
            EquipmentAbilityId.DiscountBuy => ApplicationLanguage.Text_description_equip_discount_buy,
            EquipmentAbilityId.DiscountUpgradeItems => ApplicationLanguage.Text_description_equip_discount_upgrade,
            _ => null,
        };
        if (format is null)
        {
            SetText(description_equipment, authored_description);
            return;
        }
        string value = App?.AppendFromUnit(profit_upgrade, profit_upgrade_unit, 2)
                       ?? profit_upgrade.ToString("0.##", CultureInfo.InvariantCulture);
        SetText(description_equipment, Format(format, value));
    }

    /// <summary>Off below the ability's player level and at its maximum; otherwise on exactly when the balance covers the next upgrade.</summary>
    public void RefreshInteract()
    {
        if (interact_upgrade is null) return;
        if (PlayerData.Level < upgrade_from_level || IsMax)
        {
            interact_upgrade.Interactable = false;
            return;
        }
        if (ShopPayment.Covers(currency_id, price_real_upgrade, price_unit_real_upgrade) is { } covered) interact_upgrade.Interactable = covered;
    }

    private System.Numerics.Vector2? _captionPosition, _captionSize;

    private void CentreCaption(bool centred)
    {
        if (price_upgrade_equipment is null || icon_currency is null) return;
        var caption = price_upgrade_equipment.Rect();
        _captionPosition ??= caption.AnchoredPosition;
        _captionSize ??= caption.SizeDelta;
        float shift = centred ? icon_currency.Rect().SizeDelta.X + 10 : 0;
        caption.AnchoredPosition = _captionPosition.Value - new System.Numerics.Vector2(shift, 0);
        caption.SizeDelta = _captionSize.Value + new System.Numerics.Vector2(shift, 0);
    }

    public void GetPrice(out double price_upgraded, out int price_unit_upgraded)
    {
        price_upgraded = price_real_upgrade;
        price_unit_upgraded = price_unit_real_upgrade;
    }

    /// <summary>The row's button.</summary>
    public void InteractUpgrade()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (App is not { } app) return;
        // The button is off in both cases; a call from elsewhere pays for nothing either.
        if (IsMax || PlayerData.Level < upgrade_from_level) return;
        if (!(price_real_upgrade > 0) || !double.IsFinite(price_real_upgrade))
        {
            Host.Log.Warning($"UIEquipmentView: upgrade price {price_real_upgrade} of {equipment_id} refused");
            return;
        }
        if (!ShopPayment.Pay(this, app, currency_id, price_real_upgrade, price_unit_real_upgrade, OnUpgradeCompleted)) return;
        GameManager.InstanceAwake()?.FxShakeScale(icon_equipment?.Transform);
        var effects = GameActionManager.InstanceAwake();
        effects?.InstanceFxLevelUp(UIItemView.WorldCenter(icon_equipment));
        effects?.InstanceFxTap(UIItemView.WorldCenter(interact_upgrade));
        this.PlayAudioSound(SoundId.UpgradeLevelUp);
    }

    public void OnUpgradeCompleted()
    {
        IncreaseUpgradeValue();
        // A factor of the real rate changed; the discounts are read when their prices are next computed.
        if (equipment_id == EquipmentAbilityId.IncreaseEarnCoins) this.PostActionEvent(ActionEventId.UpdateEarningCoins);
        else if (equipment_id == EquipmentAbilityId.DiscountBuy) this.PostActionEvent(ActionEventId.UpdateDiscountBuy);
    }

    public void IncreaseUpgradeValue()
    {
        level_upgrade++;
        PlayerData.SaveEquipmentUpgrade(equipment_id, level_upgrade);
        RefreshUpgrade();
        RefreshUi();
    }
}
