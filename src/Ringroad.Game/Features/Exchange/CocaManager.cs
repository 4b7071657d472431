using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>
/// The exchange: coins traded for the second currency at a fixed rate. The player sets the amount with
/// the minimum, minus one, plus one and the most the coins buy, then trades.
/// </summary>
public sealed class CocaManager : Singleton<CocaManager>, IDialog, IBackKeyDialog, IInspectable
{
    /// <summary>Coins per unit of the second currency.</summary>
    public const double CoinsPerUnit = 10000;

    public static readonly Color32 CoveredColor = new(0, 0, 255, 255);
    public static readonly Color32 ShortColor = new(255, 0, 0, 255);

    public UICocaManager? _UiCocaManager;
    public double _ExchangeValue;
    public int _ExchangeUnit;
    public double _Coin;
    public int _CoinUnit;
    public double _CoinExchange;

    /// <summary>The price of the amount is covered by the coins: the amount shows blue.</summary>
    public bool IsCovered { get; private set; }

    public bool IsOpen => _UiCocaManager is { IsShown: true };

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    protected override void OnAwake()
    {
        _UiCocaManager?.Init();
        _CoinExchange = CoinsPerUnit;
    }

    public void EnableHud()
    {
        App?.SetDialog(this);
        _UiCocaManager?.EnableHud();
        GameManager.InstanceAwake()?.DisableTouch();
        MinValue();
    }

    public void DisableHud()
    {
        if (!IsOpen) return;
        App?.UnSetDialog(this);
        _UiCocaManager?.Close();
        GameManager.InstanceAwake()?.EnableTouch();
    }

    public void OnBackKey() => DisableHud();

    // ---- the amount ---------------------------------------------------------------------------------

    /// <summary>One unit when the coins cover it, else none.</summary>
    public void MinValue()
    {
        _ExchangeValue = BigNumberUtils.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, _CoinExchange, 0) ? 1 : 0;
        _ExchangeUnit = 0;
        Price();
        Show();
    }

    /// <summary>One unit more; there is no upper bound, an amount the coins don't cover shows red.</summary>
    public void PlusValue()
    {
        BigNumberUtils.AddValue(ref _ExchangeValue, ref _ExchangeUnit, 1, 0);
        Price();
        Show();
    }

    /// <summary>One unit less, never below none.</summary>
    public void MinusValue()
    {
        BigNumberUtils.MinusValue(_ExchangeValue, _ExchangeUnit, 1, 0, out _ExchangeValue, out _ExchangeUnit);
        Price();
        Show();
    }

    /// <summary>
    /// All the coins buy, fraction included, priced at the balance itself. The product of that quotient
    /// and the rate lands a hair off the balance for many balances (10,011 coins buy 1.0011 units, which
    /// multiply back to 10,011.000000000002), which would refuse the trade of the amount shown or leave
    /// a crumb of a coin behind.
    /// </summary>
    public void MaxValue()
    {
        BigNumberUtils.GetTimesValue(PlayerData.Coins, PlayerData.CoinUnit, _CoinExchange, 0, out _ExchangeValue, out _ExchangeUnit);
        _Coin = PlayerData.Coins;
        _CoinUnit = PlayerData.CoinUnit;
        Show();
    }

    /// <summary>Trades the amount for its price when the coins cover it, then starts again from the minimum.</summary>
    public void ExchangeValue()
    {
        if (App?.IsMinusCurrency(_Coin, _CoinUnit, CurrencyId.Cash) != true) return;
        BigNumberUtils.AddValue(ref PlayerData.Coca, ref PlayerData.CocaUnit, _ExchangeValue, _ExchangeUnit);
        MinValue();
        PlayerData.SaveCoca();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
        this.PostActionEvent(ActionEventId.RefreshUICoca);
    }

    private void Price() =>
        BigNumberUtils.GetRealExchangeCoins(ref _Coin, ref _CoinUnit, _ExchangeValue, _ExchangeUnit, _CoinExchange, 0);

    private void Show()
    {
        IsCovered = BigNumberUtils.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, _Coin, _CoinUnit);
        var app = App;
        string amount = app?.AppendFromUnit(_ExchangeValue, _ExchangeUnit) ?? _ExchangeValue.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        _UiCocaManager?.UpdateTextExchangeValue(amount, IsCovered ? CoveredColor : ShortColor);
        _UiCocaManager?.UpdateTextPrice(app?.AppendFromCashUnit(_Coin, _CoinUnit) ?? "");
    }

    public void Inspect(InspectWriter writer)
    {
        writer.Section("exchange")
            .Set("open", IsOpen)
            .Set("amount", _UiCocaManager?._IPValueExchange?.Text ?? "")
            .Set("color", IsCovered ? "blue" : "red")
            .Set("price", _UiCocaManager?._LabelPrice?.Text ?? "");
    }
}
