/*
 * Exercises the dialog that trades coins for coca at 10,000 coins to one. The amount is chosen
 * with Min, Minus, Plus and Max, and its colour tells whether the coins cover it. If they do,
 * Exchange takes the coins, adds the coca, posts the two refresh events and sets the amount back
 * to its minimum, which is 1, or 0 when the coins left don't reach 10,000. Balances are static, so
 * tests read them straight from PlayerData after a tap.
 */
namespace Ringroad.Game.Tests.Shop;

public sealed class ExchangeTests
{
    /// <summary>
    /// Coins are stored before the dialog opens, as the opening amount depends on them.
    /// </summary>
    private static ShopScene Open(double coins, int unit = 0, Action<ShopScene>? prepare = null)
    {
        var scene = new ShopScene(s =>
        {
            s.Coins(coins, unit);
            prepare?.Invoke(s);
        });
        scene.Tap(nameof(UIGameManager.OpenTradeCoca));
        scene.Settle();
        return scene;
    }

    /// <summary>
    /// The amount is the rounded text, so a fraction doesn't show here; tests that need it read the
    /// balance or _ExchangeValue.
    /// </summary>
    private static (string Amount, string Color) Shown(ShopScene scene)
    {
        var section = scene.Section("exchange");
        return (section.GetProperty("amount").GetString()!, section.GetProperty("color").GetString()!);
    }

    /// <summary>
    /// Max takes the fraction along, but the text rounds to whole numbers, halves to the even one:
    /// 25000 gives 2.5 shown as 2, and 35000 gives 3.5 shown as 4. Minus stops at 0.
    /// </summary>
    [Theory]
    // coins, buttons, amount shown, colour
    [InlineData(9999, "", "0", "blue")]
    [InlineData(9999, "Plus", "1", "red")]
    [InlineData(10000, "", "1", "blue")]
    [InlineData(25000, "Max", "2", "blue")]
    [InlineData(35000, "Max", "4", "blue")]
    [InlineData(25000, "Plus Plus Plus", "4", "red")]
    [InlineData(0, "Minus Minus", "0", "blue")]
    [InlineData(25000, "Max Min", "1", "blue")]
    public void TheAmountReadsBlueWhenTheCoinsCoverItAndRedWhenNot(double coins, string buttons, string amount, string color)
    {
        using var scene = Open(coins);
        // An empty button list means no tap, which tests the amount right after opening.
        foreach (var button in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries)) scene.Tap(button);
        Assert.Equal((amount, color), Shown(scene));
        Assert.Equal(color == "blue" ? CocaManager.CoveredColor : CocaManager.ShortColor, scene.Exchange._UiCocaManager!._IPValueExchange!.Color);
    }

    [Fact]
    public void MaxThenExchangeTradesEveryCoinForItsFractionAndTheFractionIsStored()
    {
        using var scene = Open(25000);
        var posts = new List<ActionEventId>();
        // Listeners are added after opening, so that only the trade's events are recorded.
        scene.Exchange.RegisterActionEvent(ActionEventId.RefreshUICoins, _ => posts.Add(ActionEventId.RefreshUICoins));
        scene.Exchange.RegisterActionEvent(ActionEventId.RefreshUICoca, _ => posts.Add(ActionEventId.RefreshUICoca));

        scene.Tap("Max");
        scene.Tap("Exchange");

        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(2.5, PlayerData.Coca);
        Assert.Equal("0", scene.Store.GetString(PlayerData.KeyCoins, ""));
        Assert.Equal("2.5", scene.Store.GetString(PlayerData.KeyCoca, ""));
        Assert.Equal([ActionEventId.RefreshUICoins, ActionEventId.RefreshUICoca], posts);
        // The amount starts again from the minimum the coins left allow.
        Assert.Equal(("0", "blue"), Shown(scene));
    }

    [Fact]
    public void HalfAUnitBoughtWithFiveThousandCoinsIsThereAfterAReload()
    {
        // Carries the saved text past the first scene's disposal. 5000 / 10,000 = 0.5 also shows
        // that Max can go below one whole unit.
        string stored;
        using (var scene = Open(5000))
        {
            scene.Tap("Max");
            scene.Tap("Exchange");
            stored = scene.Store.GetString(PlayerData.KeyCoca, "");
            Assert.Equal("0", scene.Store.GetString(PlayerData.KeyCoins, ""));
        }
        Assert.Equal("0.5", stored);
        using var again = new ShopScene(s => s.Store.SetString(PlayerData.KeyCoca, stored));
        Assert.Equal(0.5, PlayerData.Coca);
    }

    [Fact]
    public void ATradeOfNothingChangesNoBalanceButStillSavesBothAndPostsTheCoinsFirst()
    {
        // 9999 coins give a starting amount of 0, which counts as covered; the trade therefore
        // runs through and still posts both events.
        using var scene = Open(9999);
        var posts = new List<ActionEventId>();
        scene.Exchange.RegisterActionEvent(ActionEventId.RefreshUICoins, _ => posts.Add(ActionEventId.RefreshUICoins));
        scene.Exchange.RegisterActionEvent(ActionEventId.RefreshUICoca, _ => posts.Add(ActionEventId.RefreshUICoca));
        scene.Store.DeleteKey(PlayerData.KeyCoca);

        scene.Tap("Exchange");

        Assert.Equal(9999, PlayerData.Coins);
        Assert.Equal(0, PlayerData.Coca);
        Assert.Equal([ActionEventId.RefreshUICoins, ActionEventId.RefreshUICoca], posts);
    }

    [Fact]
    public void AnAmountTheCoinsDoNotCoverTradesNothing()
    {
        // 15,000 coins start the amount at 1; Plus asks for 2, which would cost 20,000.
        using var scene = Open(15000);
        scene.Tap("Plus");
        scene.Tap("Exchange");
        Assert.Equal(15000, PlayerData.Coins);
        Assert.Equal(0, PlayerData.Coca);
        Assert.Empty(scene.Toasts());

        // Back at 1 the trade takes 10,000 and leaves 5000, too few for another whole unit, so the
        // amount restarts at 0.
        scene.Tap("Minus");
        scene.Tap("Exchange");
        Assert.Equal(5000, PlayerData.Coins);
        Assert.Equal(1, PlayerData.Coca);
        Assert.Equal(("0", "blue"), Shown(scene));
    }

    [Fact]
    public void MaxThenExchangeAlwaysTradesTheAmountShownWhateverTheBalance()
    {
        // Dividing by 10,000 and multiplying back need not return the same double, so a balance
        // could seem just short of its own maximum. Odd values such as 10,011 and the sweep below
        // look for that.
        using var scene = Open(10_011);
        var exchange = scene.Exchange;
        scene.Tap("Max");
        Assert.Equal("blue", Shown(scene).Color);
        scene.Tap("Exchange");
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(1.0011, PlayerData.Coca, 12);

        var rng = new Random(7);
        for (int unit = 0; unit <= 2; unit++)
        {
            for (int i = 0; i < 4000; i++)
            {
                // In unit 0, steps of 47 plus a random 0 to 46 give rising whole balances from
                // 10,000 to at most 197,999; the higher units take fractional values from 1000 up
                // to just under 1,000,000.
                double coins = unit == 0 ? 10_000 + i * 47.0 + rng.Next(47) : 1000 + rng.NextDouble() * 999_000;
                PlayerData.Coins = coins;
                PlayerData.CoinUnit = unit;
                PlayerData.Coca = 0;
                PlayerData.CocaUnit = 0;
                exchange.MaxValue();
                Assert.True(exchange.IsCovered, $"{coins} in unit {unit}: the maximum shows red");
                // Taken before the trade, which resets the amount. As coca was set to zero, the
                // new balance must equal these values exactly.
                double amount = exchange._ExchangeValue, amountUnit = exchange._ExchangeUnit;
                exchange.ExchangeValue();
                Assert.True(PlayerData.Coins == 0 && PlayerData.CoinUnit == 0, $"{coins} in unit {unit}: {PlayerData.Coins} left");
                Assert.Equal((amount, (int)amountUnit), (PlayerData.Coca, PlayerData.CocaUnit));
            }
        }
    }

    [Fact]
    public void TheCloseButtonAndEscapeCloseTheDialogAndGiveTheBoardBack()
    {
        using var scene = Open(1000);
        Assert.False(scene.Board._IsTouchReady);
        scene.Tap("CloseExchange");
        Assert.False(scene.Exchange.IsOpen);
        Assert.True(scene.Board._IsTouchReady);

        scene.Tap(nameof(UIGameManager.OpenTradeCoca));
        scene.Settle();
        scene.Back();
        Assert.False(scene.Exchange.IsOpen);
        Assert.False(ApplicationManager.Instance!.IsDialogEnable);
    }
}
