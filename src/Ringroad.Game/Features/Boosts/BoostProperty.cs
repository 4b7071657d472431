/*
 * Turns one row of the boost table into a buyable offer and pays it out. BoostManager calls Init
 * when it builds the row, then RefreshCash and RefreshLanguage each time its dialog opens; the buy
 * button runs InteractBuy. RefreshCash works the current earning rate into an amount held in
 * profit and profit_unit, and InteractBuy hands out that held amount without working it out again,
 * so the coins paid match the coins shown. RefreshCash has to run before a purchase, since the
 * amount is zero until then.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The view of one time-jump offer: its duration, the coins it pays now, its picture and its diamond price.</summary>
public sealed class BoostProperty : Behaviour
{
    public UiText? description_jump_time;
    public UiText? description_value_coins;
    public UiImage? icon;
    public UiButton? button_buy;
    public UiText? label_price_buy;

    /// <summary>
    /// Value and unit make up one amount, so neither may be changed or read without the other.
    /// </summary>
    public double profit;
    public int profit_unit;
    public TimeJumpId time_jump_id;
    public int price_buy;
    public BoostData.BoostProperty? boost_property;

    /// <summary>Seconds of income an offer of <paramref name="id"/> pays; 0 for a value outside the table.</summary>
    public static double Seconds(TimeJumpId id) => id switch
    {
        TimeJumpId.OneDay => 86400,
        TimeJumpId.SevenDay => 604800,
        TimeJumpId.FourteenDay => 1209600,
        TimeJumpId.ThirtyDay => 2592000,
        _ => 0,
    };

    public void Init(BoostData.BoostProperty data)
    {
        ArgumentNullException.ThrowIfNull(data);
        boost_property = data;
        // Reads the offer from boost_property, so it has to follow the assignment above;
        // time_jump_id is not needed yet.
        RefreshLanguage();
        time_jump_id = data.time_jump_id;
        if (icon is not null) icon.Sprite = data.icon;
        if (label_price_buy is not null) label_price_buy.Text = data.price_diamonds.ToString(CultureInfo.InvariantCulture);
        price_buy = data.price_diamonds;
    }

    /// <summary>What the offer pays at the real rate now; with nothing on the track, one coin a second.</summary>
    public void RefreshCash()
    {
        double seconds = Seconds(time_jump_id);
        double rate = 0;
        int unit = 0;
        if (EarningManager.InstanceAwake() is { } earning)
        {
            rate = earning.ProfitPerSec;
            unit = earning.ProfitUnit;
        }
        // Also catches a rate below one coin: 0.7 in unit 0 truncates to 0 and becomes 1, so a
        // seven-day offer is worked out from 604800 seconds at one coin each. A rate in a higher
        // unit is left alone, however small its number.
        if (unit == 0 && Math.Truncate(rate) == 0)
        {
            rate = 1;
            unit = 0;
        }
        BigNumberUtils.GetCashWithTime(ref profit, ref profit_unit, rate, unit, seconds);
        if (description_value_coins is null) return;
        string money = ApplicationManager.InstanceAwake()?.AppendFromCashUnit(profit, profit_unit)
            ?? "$" + profit.ToString("0", CultureInfo.InvariantCulture);
        string format = ApplicationLanguage.Text_label_get ?? "";
        // An empty format would blank the label, so the bare amount is shown instead.
        description_value_coins.Text = format.Length == 0 ? money : string.Format(CultureInfo.InvariantCulture, format, money);
    }

    public void RefreshLanguage()
    {
        if (description_jump_time is null || boost_property is null) return;
        string? text = boost_property.time_jump_id switch
        {
            TimeJumpId.OneDay => ApplicationLanguage.Text_description_time_jump_1_day,
            TimeJumpId.SevenDay => ApplicationLanguage.Text_description_time_jump_7_day,
            TimeJumpId.FourteenDay => ApplicationLanguage.Text_description_time_jump_14_day,
            TimeJumpId.ThirtyDay => ApplicationLanguage.Text_description_time_jump_30_day,
            _ => null,
        };
        // An unknown offer or a missing translation leaves the label's present text in place.
        if (text is not null) description_jump_time.Text = text;
    }

    /// <summary>The buy button: the price in diamonds for the coins at once; the dialog stays open.</summary>
    public void InteractBuy()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        var app = ApplicationManager.InstanceAwake();
        // Payment comes before any coins; a refusal ends here with an alert, and neither the coins
        // nor DiamondBuy change.
        bool paid = ApplicationManager.PayDiamonds(price_buy);
        if (!paid)
        {
            app?.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }
        if (GameManager.InstanceAwake() is { } board) board.FxEarnCoin(profit, profit_unit, Vector3.Zero);
        else Credit(profit, profit_unit);
        this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        string? touch = time_jump_id switch
        {
            TimeJumpId.OneDay => TouchButtonNames.BuyBoost1Day,
            TimeJumpId.SevenDay => TouchButtonNames.BuyBoost7Day,
            TimeJumpId.FourteenDay => TouchButtonNames.BuyBoost14Day,
            TimeJumpId.ThirtyDay => TouchButtonNames.BuyBoost30Day,
            _ => null,
        };
        if (touch is not null) AnalyticsRecorder.RecordTouchButton(touch);
        // BoostManager.InteractClose uses this up: the next close skips the offer wall and clears
        // the flag, however many offers were bought.
        BoostManager.DiamondBuy = true;
    }

    // Without the board there is no flight: the coins go straight in.
    private void Credit(double value, int unit)
    {
        // Zero, negative, infinite and NaN amounts are dropped before they can reach the stored
        // balance.
        if (!double.IsFinite(value) || value <= 0) return;
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

}
