using System.Globalization;
namespace Ringroad.Game;

// The quick-buy button and the free box.
public sealed partial class UIGameManager
{
    /// <summary>Seconds between two free boxes.</summary>
    public const float MaxTimeGetReward = 12f;

    /// <summary>The timer drops the box once fewer seconds than this are left.</summary>
    public const float GetRewardThreshold = 0.1f;

    public int lastPlayLevel;
    public int level_buying;
    public double price_data;
    public int price_unit_data;
    public float price_buy_coefficient;
    public double discount_prices;
    public int number_buy_times;
    public double price;
    public int price_unit;

    /// <summary>The item level the quick-buy button sells at a player level (0 and below count as 1).</summary>
    public int GetCurBuyCarLevel(int level) => Math.Max(level, 1) switch
    {
        <= 5 => 1,
        <= 7 => 2,
        <= 10 => 3,
        <= 15 => 4,
        var p => p - 11,
    };

    /// <summary>Chooses the item for a player level when the level changed, and always refreshes its price.</summary>
    public void InitDataBuy(int level)
    {
        level = Math.Max(level, 1);
        if (level != lastPlayLevel)
        {
            lastPlayLevel = level;
            level_buying = GetCurBuyCarLevel(level);
            var data = GameData.InstanceAwake();
            var row = (data?.ItemDataGroup ?? App?._ItemNodeGroupData)?.GetDataItemWithLevel(level_buying);
            if (row is not null)
            {
                price_data = row.Prices;
                price_unit_data = row.PricesUnit;
                price_buy_coefficient = row.PricesCoefficient;
            }
            if (item_icon is not null && data?.ItemNodeIdleImage?.GetIcon(level_buying) is { } icon) item_icon.Sprite = icon;
            if (item_level_badge is not null && data?.NumberIcon?.GetIcon(level_buying) is { } badge) item_level_badge.Sprite = badge;
            if (item_level_text is not null)
            {
                item_level_text.Text = level_buying.ToString(CultureInfo.InvariantCulture);
                item_level_text.OutlineColor = BadgeArt.NumberInk(level_buying);
            }
        }
        RefreshPrice();
        RefreshPriceText();
    }

    private void RefreshPrice()
    {
        // The item shop's page computes the same cut the same way.
        discount_prices = ShopDiscount.Of(EquipmentAbilityId.DiscountBuy);
        number_buy_times = PlayerData.GetNumberBuyItemProfitCoefficient(level_buying);
        price = (price_data - price_data * discount_prices) * Math.Pow(price_buy_coefficient, number_buy_times);
        price_unit = price_unit_data;
        BigNumberUtils.FixUnit(ref price, ref price_unit);
    }

    private void RefreshPriceText()
    {
        if (item_price_buy is not null && App is { } app) item_price_buy.Text = app.AppendFromCashUnit(price, price_unit);
    }

    /// <summary>The quick-buy button: pays the price and drops a box with the item; it works whatever the tutorial locks.</summary>
    public void InteractBuyItems()
    {
        this.PlayAudioSound(SoundId.TapOnCraft);
        GameActionManager.InstanceAwake()?.InstanceFxTapBox(position_box);
        Shake(transform_box);
        var app = App;
        if (!Board.IsFreeIndexGrid())
        {
            app?.AlertNoMorePark();
            return;
        }
        // A price of nothing or less would turn the payment into a gift.
        if (!(price > 0) || !double.IsFinite(price))
        {
            Host.Log.Warning($"UIGameManager: quick-buy price {price} of item level {level_buying} refused");
            return;
        }
        if (app is null || !app.IsMinusCurrency(price, price_unit, CurrencyId.Cash))
        {
            app?.AlertNotEnoughCurrency(CurrencyId.Cash);
            return;
        }
        number_buy_times++;
        price *= price_buy_coefficient;
        BigNumberUtils.FixUnit(ref price, ref price_unit);
        PlayerData.SaveItemProfitCoefficient(level_buying, number_buy_times);
        RefreshPriceText();
        Board.SetBoxReward(level_buying);
        this.PostCompletedTutorial(TutorialType.HowToPlayGame);
        this.PostMissionEvent(MissionType.TapOnBox);
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    // The per-frame tick of the free box.
    private void OnUpdateTime()
    {
        if (is_max_time_touch) return;
        _CurrentProcessTimeGetReward -= Time.DeltaTime;
        if (_CurrentProcessTimeGetReward >= GetRewardThreshold) return;
        _CurrentProcessTimeGetReward = 0;
        GetRewardCraft();
        RefreshRandomRewardCondition();
    }

    /// <summary>Drops the free box when a cell is free and restarts the timer; otherwise parks the timer.</summary>
    public bool GetRewardCraft()
    {
        if (Board.IsFreeIndexGrid())
        {
            Board.SetRandomTouchBoxReward();
            _CurrentProcessTimeGetReward = _MaxTimeGetReward;
            is_max_time_touch = false;
            return true;
        }
        is_max_time_touch = true;
        return false;
    }

    /// <summary>Lets a parked free-box timer run again once a cell is free; the box then drops on the next frame.</summary>
    public void RefreshRandomRewardCondition()
    {
        if (is_max_time_touch) is_max_time_touch = !Board.IsFreeIndexGrid();
    }
}
