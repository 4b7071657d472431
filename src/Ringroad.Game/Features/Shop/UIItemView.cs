/*
 * Keeps one item level loaded at a time and turns its catalogue row, stored counts and discounts
 * into prices, texts and button states. Paging runs through ShowLevel, which loads the level,
 * names it and draws it; RefreshUI stores the state flags that the button handlers read later.
 * Amounts travel as a value with a unit, and the two must be changed together and passed through
 * BigNumberUtils.FixUnit after scaling. A tap hands the price and a completion method to
 * ShopPayment, and the completion raises the count, saves it and redraws. Coin change events
 * re-evaluate the buttons while the page is enabled and may fire the shop badge even when it is
 * not.
 */
using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;
using static Ringroad.Game.UiTexts;

namespace Ringroad.Game;

/// <summary>
/// The shop's item page: one item level at a time, paged through the 30 levels, with its picture,
/// name, bars, earning, the buy price (coins, or diamonds for the two levels unlocked last) and the
/// upgrade price (always coins). Buying drops a shop box on the board; upgrading raises what every item
/// of the level earns. It also arms and fires the shop badge of the main display.
/// </summary>
public sealed class UIItemView : Behaviour
{
    /// <summary>What a locked level shows in place of its texts.</summary>
    public const string LockedText = "????";
    /// <summary>Share of upgrades after which the item says something.</summary>
    public const float TalkChance = 0.3f;

    // Widgets, set by the scene.
    public UiText? label_shop, label_upgrade, label_buy, label_speed, label_earning;
    public UiButton? interact_upgrade_items, interact_buy_items;
    public UiImage? currency_icon;
    public UiImage? earning_process, speed_process;
    public UiText? label_item_name, item_level, label_earning_items, label_buy_discount, label_upgrade_discount,
        label_upgrade_level, label_price_buy, label_price_upgrade;
    public RectTransform? banner_discount_buy, banner_discount_upgrade;
    public UiText? label_total_items;
    public UiImage? sprite_renderer;
    /// <summary>The buy button's face for a coin price and for a diamond price.</summary>
    public Sprite? buy_sprite_coins, buy_sprite_diamonds;

    // State.
    public CurrencyId currency_id = CurrencyId.Cash;
    /// <summary>
    /// The prices as charged, after discount and growth. They are derived values, rebuilt from the
    /// matching _data fields by the Refresh methods, so a change made here alone is lost at the
    /// next RefreshData.
    /// </summary>
    public double price;
    public int price_unit;
    public double price_upgrade;
    public int price_upgrade_unit;
    public double price_earning;
    public int price_earning_unit;
    /// <summary>
    /// Base prices of the loaded row. InitParameters sets them and the price formulas start from
    /// them each time, so they must not be scaled in place.
    /// </summary>
    public double price_data;
    public int price_unit_data;
    public double price_upgrade_data;
    public int price_unit_upgrade_data;
    public float profit_per_sec;
    public int profit_per_sec_unit;
    public float profit_per_upgrade_coefficient;
    public float price_buy_coefficient;
    public float price_upgrade_coefficient;
    /// <summary>
    /// Discounts are fractions of the price: 0.2 takes a fifth off and is drawn as 20.00%.
    /// </summary>
    public double discount_prices;
    public double discount_upgrade_prices;
    public float earning_value_percents, speed_value_percents;
    public double last_price_notice;
    public int last_price_unit_notice;
    public int level = 1;
    public string item_name = "";
    public bool is_unlock;
    /// <summary>
    /// Gates both button handlers, so a tap on a locked level ends there even if the button still
    /// reacts.
    /// </summary>
    public bool is_can_buy;
    /// <summary>
    /// Separate from currency_id. ShowLevel loads with Cash, so on a diamond level currency_id
    /// still says Cash, and the upgrade is paid in that while the purchase takes diamonds.
    /// </summary>
    public bool is_use_diamond;
    /// <summary>
    /// Zero or less means the level has no diamond price; InitParameters uses -1 when the price
    /// table is missing.
    /// </summary>
    public int price_diamonds;
    public int buy_from_level;
    public int number_buy_times;
    public int number_upgrade_times;
    public int total_items = GameConfig.TotalItem;
    public bool is_enabled;
    public bool is_enabled_notice;
    public int last_level_buying;

    /// <summary>
    /// Kept in a field so that the delegate removed is the same one that was registered.
    /// </summary>
    private Action<object?>? _onRefreshUiCoins;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    /// <summary>The page's state as the inspector names it: "coins", "diamonds" or "locked".</summary>
    public string StateName => !is_unlock ? "locked" : is_use_diamond ? "diamonds" : "coins";

    // ---- loading a level ----------------------------------------------------------------------------

    /// <summary>Loads item level <paramref name="level"/>: its row's prices and rates, its bars and diamond price.</summary>
    public UIItemView InitParameters(CurrencyId id, int level)
    {
        currency_id = id;
        var data = GameData.InstanceAwake();
        if (currency_icon is not null) currency_icon.Sprite = CurrencyIcon(id);
        total_items = GameConfig.TotalItem;
        this.level = level;

        // A missing row falls back to zero prices and growth factors of 1. The page can still be
        // drawn, and IsPayable refuses the zero price when a button is tapped.
        var row = data?.ItemDataGroup?.GetDataItemWithLevel(level);
        number_upgrade_times = PlayerData.GetNumberUpgradeItemProfitCoefficient(level);
        price_data = row?.Prices ?? 0;
        price_unit_data = row?.PricesUnit ?? 0;
        price_upgrade_data = row?.PricesUpgrade ?? 0;
        price_unit_upgrade_data = row?.PricesUnitUpgrade ?? 0;
        profit_per_sec = row?.ProfitPerSec ?? 0;
        profit_per_sec_unit = row?.ProfitPerSecUnit ?? 0;
        price_buy_coefficient = row?.PricesCoefficient ?? 1;
        price_upgrade_coefficient = row?.PriceUpgradeCoefficient ?? 1;
        profit_per_upgrade_coefficient = row?.ProfitPerUpgradeCoefficient ?? 1;
        buy_from_level = row?.BuyFromLevel ?? 0;

        var detail = data?.ItemShopDetail?.GetItem(level);
        earning_value_percents = detail?.Earning ?? 0;
        speed_value_percents = detail?.Speed ?? 0;
        price_diamonds = data?.ItemDiamondPrices?.GetPrice(level) ?? -1;
        // Has to come after the loads above, since the price and earning formulas read the base
        // values and coefficients just set.
        RefreshData();
        return this;
    }

    /// <summary>The level's name in the current language and its picture.</summary>
    public UIItemView SetId(Sprite? icon)
    {
        // Reads the level field, so InitParameters must have run first or the name belongs to the
        // previous level.
        item_name = ApplicationLanguage.GetItemName(level);
        if (sprite_renderer is not null) sprite_renderer.Sprite = icon;
        return this;
    }

    /// <summary>Purchase and upgrade counts, discounts, both prices and the earning, from the store.</summary>
    public void RefreshData()
    {
        number_buy_times = PlayerData.GetNumberBuyItemProfitCoefficient(level);
        number_upgrade_times = PlayerData.GetNumberUpgradeItemProfitCoefficient(level);
        // Discounts and counts are read before the three Refresh calls below, which take them from
        // the fields and do not fetch them.
        discount_prices = ShopDiscount.Of(EquipmentAbilityId.DiscountBuy);
        discount_upgrade_prices = ShopDiscount.Of(EquipmentAbilityId.DiscountUpgradeItems);
        RefreshPriceBuy();
        RefreshPriceUpgrade();
        RefreshEarning();
    }

    public void RefreshPriceBuy()
    {
        // The discount comes off the base, then the price grows once per purchase. A base of 100
        // with discount 0.2, coefficient 1.1 and 2 purchases gives 80 × 1.21 = 96.8.
        price = (price_data - price_data * discount_prices) * Math.Pow(price_buy_coefficient, number_buy_times);
        // The unit restarts from the row along with the value, because FixUnit may have changed it
        // in an earlier run; keeping the old unit would pair it with a value of another scale.
        price_unit = price_unit_data;
        BigNumberUtils.FixUnit(ref price, ref price_unit);
    }

    public void RefreshPriceUpgrade()
    {
        // Same formula as the buy price, driven by upgrades instead of purchases: a base of 50
        // with no discount, coefficient 2 and 3 upgrades gives 50 × 8 = 400.
        price_upgrade = (price_upgrade_data - price_upgrade_data * discount_upgrade_prices) * Math.Pow(price_upgrade_coefficient, number_upgrade_times);
        price_upgrade_unit = price_unit_upgrade_data;
        BigNumberUtils.FixUnit(ref price_upgrade, ref price_upgrade_unit);
    }

    public void RefreshEarning()
    {
        // Grows with upgrades and not with purchases: 10 per second with coefficient 1.5 and 2
        // upgrades gives 22.5.
        price_earning = profit_per_sec * Math.Pow(profit_per_upgrade_coefficient, number_upgrade_times);
        price_earning_unit = profit_per_sec_unit;
        BigNumberUtils.FixUnit(ref price_earning, ref price_earning_unit);
    }

    // ---- drawing ------------------------------------------------------------------------------------

    /// <summary>Redraws with the level state: unlocked up to the highest unlocked level, diamonds for its top two.</summary>
    public void RefreshLevelState()
    {
        int unlocked = PlayerData.LastLevelUnlocked;
        // With 10 levels unlocked, levels 9 and 10 pass 8 < level and sell for diamonds, level 8
        // sells for coins and level 11 is locked. The last flag is also true for locked levels, so
        // it means something only together with is_unlock.
        RefreshUI(level <= unlocked, level <= unlocked, unlocked - 2 < level);
    }

    /// <summary>Opens the page: it follows coin changes, and the counts, prices and name are read afresh.</summary>
    public void RefreshEnabled()
    {
        is_enabled = true;
        RefreshData();
        // Hands the current picture back unchanged, so the call serves to fetch the name again,
        // for instance after a language change.
        SetId(sprite_renderer?.Sprite);
        RefreshLevelState();
    }

    public void RefreshUI(bool is_unlock, bool is_can_buy, bool is_use_diamond)
    {
        // The flags are stored before anything is drawn, because RefreshInteract below and the
        // later taps work from the fields, not from these parameters.
        this.is_unlock = is_unlock;
        this.is_can_buy = is_can_buy;
        this.is_use_diamond = is_use_diamond;
        SetText(item_level, level.ToString(CultureInfo.InvariantCulture));
        var app = App;
        if (is_unlock)
        {
            SetFill(earning_process, earning_value_percents);
            SetFill(speed_process, speed_value_percents);
            SetText(label_item_name, item_name);
            SetDiscount(label_buy_discount, banner_discount_buy, discount_prices);
            SetDiscount(label_upgrade_discount, banner_discount_upgrade, discount_upgrade_prices);
            // A first setting from the level state alone; RefreshInteract then narrows it by
            // balance. When ShopPayment.Covers gives no answer, the buy button keeps the value set
            // here.
            SetInteractable(interact_buy_items, is_can_buy);
            SetInteractable(interact_upgrade_items, is_can_buy);
            if (is_use_diamond)
            {
                // A level without a diamond price can't be sold for diamonds.
                SetText(label_price_buy, price_diamonds > 0 ? price_diamonds.ToString(CultureInfo.InvariantCulture) : LockedText);
                if (currency_icon is not null) currency_icon.Sprite = CurrencyIcon(CurrencyId.Diamonds);
            }
            else
            {
                SetText(label_price_buy, app?.AppendFromCashUnit(price, price_unit) ?? "");
                if (currency_icon is not null) currency_icon.Sprite = CurrencyIcon(currency_id);
            }
            SetText(label_price_upgrade, app?.AppendFromCashUnit(price_upgrade, price_upgrade_unit) ?? "");
            string earning = app?.AppendFromCashUnit(price_earning, price_earning_unit, 2) ?? "";
            SetText(label_earning_items, Format(ApplicationLanguage.Text_description_earning_each_sec, earning));
            SetText(label_upgrade_level, Format(ApplicationLanguage.Text_description_lv, number_upgrade_times.ToString(CultureInfo.InvariantCulture)));
            RefreshInteract();
            if (sprite_renderer is not null) sprite_renderer.Color = Color32.White;
        }
        else
        {
            // The same widgets serve every level, so the locked state must clear bars, texts,
            // buttons and banners that an unlocked level may have left behind.
            SetFill(earning_process, 0);
            SetFill(speed_process, 0);
            if (sprite_renderer is not null) sprite_renderer.Color = Color32.Black;
            SetText(label_item_name, LockedText);
            SetText(label_earning_items, LockedText);
            SetText(label_upgrade_level, LockedText);
            SetText(label_price_buy, LockedText);
            SetText(label_price_upgrade, LockedText);
            SetInteractable(interact_buy_items, false);
            SetInteractable(interact_upgrade_items, false);
            SetShown(banner_discount_buy, false);
            SetShown(banner_discount_upgrade, false);
        }
        SetText(label_total_items, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", level, total_items));
        // Tests is_unlock as well, since the diamond flag is also true for levels above the
        // highest unlocked one; those show the coin face.
        var face = is_unlock && is_use_diamond ? buy_sprite_diamonds : buy_sprite_coins;
        if (face is not null && interact_buy_items?.GetComponent<UiImage>() is { } image && image.Sprite != face) image.Sprite = face;
    }

    /// <summary>Each button is on exactly when its balance covers its price.</summary>
    public void RefreshInteract()
    {
        // Repeats the lock test because coin events call this method directly, without going
        // through RefreshUI.
        if (!is_unlock)
        {
            SetInteractable(interact_buy_items, false);
            SetInteractable(interact_upgrade_items, false);
            return;
        }
        if (is_use_diamond || currency_id == CurrencyId.Diamonds)
            SetInteractable(interact_buy_items, price_diamonds > 0 && PlayerData.Diamonds >= price_diamonds);
        else if (ShopPayment.Covers(currency_id, price, price_unit) is { } covered)
            SetInteractable(interact_buy_items, covered);
        SetInteractable(interact_upgrade_items, BigNumberUtils.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, price_upgrade, price_upgrade_unit));
    }

    /// <summary>The fixed captions in the current language.</summary>
    public void RefreshLanguage()
    {
        SetText(label_shop, ApplicationLanguage.Text_label_shop);
        SetText(label_upgrade, ApplicationLanguage.Text_label_upgrade);
        SetText(label_buy, ApplicationLanguage.Text_label_buy);
        SetText(label_speed, ApplicationLanguage.Text_label_speed);
        SetText(label_earning, ApplicationLanguage.Text_label_earning);
    }

    /// <summary>
    /// Changes just the flag that lets coin events refresh the buttons; unlike RefreshEnabled it
    /// neither reloads nor redraws.
    /// </summary>
    public void SetState(bool is_enable) => is_enabled = is_enable;

    // ---- the shop badge -----------------------------------------------------------------------------

    /// <summary>Arms the badge at the shown level's upgrade price: always when the coins fall short of it, else on a coin toss.</summary>
    public void RefreshNotice()
    {
        // Copies the price, so paging to another level afterwards does not move the amount the
        // badge waits for.
        last_price_notice = price_upgrade;
        last_price_unit_notice = price_upgrade_unit;
        if (BigNumberUtils.IsSmaller(PlayerData.Coins, PlayerData.CoinUnit, last_price_notice, last_price_unit_notice)
            || Host.Random.Value() < 0.5f)
        {
            // The flag is raised here but not lowered: a lost toss leaves an earlier arming in
            // force, now with the new price.
            is_enabled_notice = true;
        }
    }

    public void RegisterRefreshUi()
    {
        // Created once and reused, so repeated registrations pass the same delegate that
        // UnRegisterRefreshUi removes.
        _onRefreshUiCoins ??= OnRefreshUiCoins;
        this.RegisterActionEvent(ActionEventId.RefreshUICoins, _onRefreshUiCoins);
    }

    public void UnRegisterRefreshUi()
    {
        if (_onRefreshUiCoins is not null) this.RemoveActionEvent(ActionEventId.RefreshUICoins, _onRefreshUiCoins);
    }

    public void OnRefreshUiCoins(object? payload)
    {
        // The payload is ignored and balances are read from PlayerData. The two tests are
        // independent, so the badge can fire while the page is closed.
        if (is_enabled) RefreshInteract();
        if (is_enabled_notice && BigNumberUtils.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, last_price_notice, last_price_unit_notice))
        {
            // Disarmed before the badge is shown, so one arming fires once and further coin
            // changes do nothing until RefreshNotice arms it again.
            is_enabled_notice = false;
            UIGameManager.InstanceAwake()?.SetStateNoticeShop(true);
        }
    }

    // ---- buttons ------------------------------------------------------------------------------------

    public void InteractBuyItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (!is_can_buy) return;
        var app = App;
        // The free place is checked before any payment, because the purchase delivers a box to the
        // board; without this test a full board would be found out after paying.
        if (GameManager.InstanceAwake() is not { } board || !board.IsFreeIndexGrid())
        {
            app?.AlertNoMorePark();
            return;
        }
        if (app is null) return;
        if (is_use_diamond)
        {
            if (price_diamonds <= 0)
            {
                Host.Log.Warning($"UIItemView: item level {level} has no diamond price; not sold");
                return;
            }
            // Diamonds are plain counts, hence unit 0. The count, the box and the mission event
            // belong to OnBuyCompleted, while the effect below needs just a true result from Pay.
            if (!ShopPayment.Pay(this, app, CurrencyId.Diamonds, price_diamonds, 0, OnBuyCompleted)) return;
            GameActionManager.InstanceAwake()?.InstanceFxTapDiamonds(WorldCenter(currency_icon));
            return;
        }

        // Covers a page loaded with Diamonds as its currency but without the diamond flag: it pays
        // the diamond price with unit 0 instead of the scaled coin price.
        double value = currency_id == CurrencyId.Diamonds ? price_diamonds : price;
        int unit = currency_id == CurrencyId.Diamonds ? 0 : price_unit;
        if (!IsPayable(value, "buy")) return;
        if (!ShopPayment.Pay(this, app, currency_id, value, unit, OnBuyCompleted)) return;
        if (currency_id == CurrencyId.Cash) GameActionManager.InstanceAwake()?.InstanceFxTap(WorldCenter(currency_icon));
    }

    public void InteractUpgradeItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (!is_can_buy || App is not { } app) return;
        if (!IsPayable(price_upgrade, "upgrade")) return;
        if (!ShopPayment.Pay(this, app, currency_id, price_upgrade, price_upgrade_unit, OnUpgradeCompleted)) return;
        GameActionManager.InstanceAwake()?.InstanceFxTap(WorldCenter(label_price_upgrade));
    }

    public void InteractPreviousItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Paging stops at the ends instead of wrapping: from level 1 this reloads level 1.
        ShowLevel(Math.Max(level - 1, 1));
    }

    public void InteractNextItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // The inner Max keeps the upper limit at 1 or more, so a configured maximum of 0 still
        // shows level 1 and not level 0.
        ShowLevel(Math.Min(level + 1, Math.Max(GameConfig._MaxLevelItem, 1)));
    }

    /// <summary>The page's close button.</summary>
    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        ShopManager.InstanceAwake()?.CloseItemPage();
    }

    /// <summary>Loads, names, pictures and draws a level.</summary>
    public void ShowLevel(int level)
    {
        // The order matters: this sets level, SetId looks up the name by it, and RefreshLevelState
        // draws what both have loaded.
        InitParameters(CurrencyId.Cash, level);
        SetId(GameData.InstanceAwake()?.ItemNodeIdleImage?.GetIcon(level));
        RefreshLevelState();
    }

    // ---- completions --------------------------------------------------------------------------------

    public void OnBuyCompleted()
    {
        OnIncreaseNumberTimeBuy();
        GameManager.InstanceAwake()?.SetBoxReward(level);
        this.PostMissionEvent(MissionType.BuyItem);
        if (currency_id == CurrencyId.Cash) last_level_buying = level;
    }

    public void OnIncreaseNumberTimeBuy()
    {
        number_buy_times++;
        // One more factor gives the same result as the full formula with the raised count: 96.8 ×
        // 1.1 = 106.48 = 80 × 1.331. The discount stays the one read at the last RefreshData.
        price *= price_buy_coefficient;
        BigNumberUtils.FixUnit(ref price, ref price_unit);
        // Saves the new total, not the increase, so number_buy_times must hold the stored count
        // before it is raised.
        PlayerData.SaveItemProfitCoefficient(level, number_buy_times);
        RefreshLevelState();
    }

    public void OnUpgradeCompleted()
    {
        OnIncreaseNumberTimeUpgrade();
        this.PostActionEvent(ActionEventId.RefreshUpgradeItems);
        this.PostMissionEvent(MissionType.UpgradeItem);
        if (Host.Random.Value() < TalkChance) this.PlayAudioSound(SoundId.ItemTouchTalk);
        var picture = sprite_renderer?.Rect();
        GameManager.InstanceAwake()?.FxShakeScale(picture?.Transform);
        GameActionManager.InstanceAwake()?.InstanceFxLevelUp(WorldCenter(sprite_renderer));
        this.PlayAudioSound(SoundId.UpgradeLevelUp);
    }

    public void OnIncreaseNumberTimeUpgrade()
    {
        number_upgrade_times++;
        price_upgrade *= price_upgrade_coefficient;
        BigNumberUtils.FixUnit(ref price_upgrade, ref price_upgrade_unit);
        PlayerData.SaveItemUpgradeProfitCoefficient(level, number_upgrade_times);
        // The earning depends on the upgrade count just raised and must be worked out before the
        // redraw, or the page would show the old figure beside the new upgrade level.
        RefreshEarning();
        RefreshLevelState();
    }

    /// <summary>Where the upgrade price stands in the world: the tutorial's hand points there.</summary>
    public System.Numerics.Vector3 GetPositionUpgradeDiamonds() => WorldCenter(label_price_upgrade);

    // ---- helpers ------------------------------------------------------------------------------------

    // A price of nothing, less or no number would turn the payment into a gift.
    private bool IsPayable(double value, string what)
    {
        // NaN fails the first comparison, and IsFinite stops the infinity that Math.Pow returns
        // when a high count overflows.
        if (value > 0 && double.IsFinite(value)) return true;
        Host.Log.Warning($"UIItemView: {what} price {value} of item level {level} refused");
        return false;
    }

    private static Sprite? CurrencyIcon(CurrencyId id) => GameData.InstanceAwake()?.CurrencyIcon?.GetIconCurrency(id);

    internal static System.Numerics.Vector3 WorldCenter(Component? widget) =>
        DisplayPositions.WorldCenter(widget?.GetComponent<RectTransform>());

    private static void SetDiscount(UiText? label, RectTransform? banner, double discount)
    {
        bool on = discount > 0;
        // A discount of 0.125 reads -12.50%. At zero the old text stays in the label and the
        // banner is hidden instead.
        if (on) SetText(label, "-" + (discount * 100).ToString("0.00", CultureInfo.InvariantCulture) + "%");
        SetShown(banner, on);
    }

    private static void SetFill(UiImage? image, float amount)
    {
        // Values outside 0 to 1 are cut to the nearest end, so 1.4 fills the bar. NaN would pass
        // through Math.Clamp unchanged, so it becomes 0 first, as does infinity.
        if (image is not null) image.FillAmount = Math.Clamp(float.IsFinite(amount) ? amount : 0, 0, 1);
    }

    private static void SetInteractable(UiButton? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    private static void SetShown(RectTransform? widget, bool shown)
    {
        // SetActive is called just when the state differs, so redrawing the same level does not
        // switch the object again.
        if (widget is not null && widget.GameObject.ActiveSelf != shown) widget.GameObject.SetActive(shown);
    }
}
