/*
 * Covers how ApplicationManager takes payment and adds coins. IsMinusCurrency returns whether the
 * price was met and, if so, lowers and saves the balance; a refusal leaves it untouched. Running
 * short shows no toast here, so telling the player is left to the caller. RefreshCounter records
 * which balance displays were asked to redraw.
 */
namespace Ringroad.Game.Tests.Frame;

public sealed class PaymentTests : IDisposable
{
    private readonly FrameScene _scene = new();
    private readonly ApplicationManager _manager;
    private readonly RefreshCounter _refresh = new();

    public PaymentTests() => _manager = _scene.AddApplicationManager();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The full price is compared but only its whole part is taken: 2.9 is refused at a balance of
    /// 2, yet costs 2 from a balance of 3. NaN and infinity are refused, and the unit of 9 has no
    /// effect on diamonds.
    /// </summary>
    [Theory]
    [InlineData(2, 2.9, false, 2)]
    [InlineData(3, 2.9, true, 1)]
    [InlineData(3, 3.0, true, 0)]
    [InlineData(5, double.NaN, false, 5)]
    [InlineData(5, double.PositiveInfinity, false, 5)]
    public void DiamondsArePaidTruncatedWhenTheBalanceCovers(int balance, double price, bool paid, int left)
    {
        PlayerData.Diamonds = balance;

        Assert.Equal(paid, _manager.IsMinusCurrency(price, 9, CurrencyId.Diamonds));

        Assert.Equal(left, PlayerData.Diamonds);
        Assert.Equal(paid, _scene.Store.HasKey("PlayerDiamonds"));
        if (paid) Assert.Equal(left, _scene.Store.GetInt("PlayerDiamonds"));
        Assert.Empty(_refresh.Posted);
        Assert.Empty(_scene.Toasts());
    }

    /// <summary>
    /// One unit step is worth a thousand, so 1 in unit 1 less 500 leaves 500 in unit 0. The same
    /// balance cannot cover 999,999, although the bare number 1 carries the higher unit.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 500, 0, true, 500, 0)]
    [InlineData(1, 1, 999_999, 0, false, 1, 1)]
    [InlineData(100, 0, 100, 0, true, 0, 0)]
    [InlineData(100, 0, 101, 0, false, 100, 0)]
    public void CoinsAndCocaArePaidByWorthCocaAloneIsRefreshed(double value, int unit, double price, int priceUnit,
        bool paid, double leftValue, int leftUnit)
    {
        PlayerData.Coins = value;
        PlayerData.CoinUnit = unit;
        PlayerData.Coca = value;
        PlayerData.CocaUnit = unit;

        Assert.Equal(paid, _manager.IsMinusCurrency(price, priceUnit, CurrencyId.Cash));
        Assert.Equal((leftValue, leftUnit), (PlayerData.Coins, PlayerData.CoinUnit));
        // Cash is paid first because the recorded events accumulate; an empty list here shows that
        // paying coins posts nothing.
        Assert.Empty(_refresh.Posted);

        Assert.Equal(paid, _manager.IsMinusCurrency(price, priceUnit, CurrencyId.Coca));
        Assert.Equal((leftValue, leftUnit), (PlayerData.Coca, PlayerData.CocaUnit));
        Assert.Equal(paid ? new[] { ActionEventId.RefreshUICoca } : Array.Empty<ActionEventId>(), _refresh.Posted);
        Assert.Empty(_scene.Toasts());
    }

    [Fact]
    public void APaidCoinBalanceIsSaved()
    {
        PlayerData.Coins = 120;
        Assert.True(_manager.IsMinusCurrency(20, 0, CurrencyId.Cash));
        Assert.Equal("100", _scene.Store.GetString("PlayerCoins"));
    }

    [Fact]
    public void AdsAlwaysPayLockNeverAndNeitherTouchesABalance()
    {
        PlayerData.Diamonds = 0;
        PlayerData.Coins = 0;

        // Ads accepts even a huge price and Lock refuses even a price of zero, so neither looks at
        // the amount.
        Assert.True(_manager.IsMinusCurrency(1e9, 9, CurrencyId.Ads));
        Assert.False(_manager.IsMinusCurrency(0, 0, CurrencyId.Lock));

        Assert.Equal((0, 0.0), (PlayerData.Diamonds, PlayerData.Coins));
        Assert.Empty(_refresh.Posted);
        Assert.Empty(_scene.Toasts());
    }

    [Fact]
    public void AnUnknownCurrencyIsTheCallersError()
    {
        // Unlike AlertNotEnoughCurrency, which stays silent for an undefined currency, payment
        // throws.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => _manager.IsMinusCurrency(1, 0, (CurrencyId)5));
        Assert.Equal("id", e.ParamName);
    }

    [Fact]
    public void AddGoldAddsAndRefreshesButDoesNotSave()
    {
        PlayerData.Coins = 999_999;
        PlayerData.CoinUnit = 0;

        _manager.AddGold(2, 0);

        Assert.Equal(1, PlayerData.CoinUnit);
        // 999,999 plus 2 is 1,000,001, which is held as 1000.001 in unit 1.
        Assert.Equal(1000.001, PlayerData.Coins, 9);
        Assert.Equal(new[] { ActionEventId.RefreshUICoins }, _refresh.Posted);
        // Unlike a payment, adding gold writes nothing to the store, so the new balance is only in
        // memory at this point.
        Assert.False(_scene.Store.HasKey("PlayerCoins"));
    }
}
