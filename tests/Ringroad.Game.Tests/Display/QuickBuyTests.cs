/*
 * Checks the quick-buy button: which item it offers, at what price, and what a purchase changes.
 * InitDataBuy picks the item from the player level and works out the price as base × (1 −
 * discount) × coefficient to the power of earlier purchases. InteractBuyItems then refuses or
 * sells; a sale takes the coins, stores the new count, raises the price and puts a box on the
 * board. Counts, level and coins come from the preference store, so each test fills it before
 * building the scene.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Display;

public sealed class QuickBuyTests
{
    /// <summary>
    /// Builds the store a scene loads from. Coins go in as formatted text, and the purchase count
    /// of item level 1 sits under the key ending in 0.
    /// </summary>
    private static MemoryPreferenceStore Stored(int level = 1, double coins = 0, int purchasesOfLevel1 = 0)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PlayerData.KeyLevel, level);
        store.SetString(PlayerData.KeyCoins, AmountText.Format(coins));
        store.SetInt("ShopBuyTimeItem-0", purchasesOfLevel1);
        return store;
    }

    /// <summary>
    /// The rows sit on both sides of the steps: the item changes at player levels 6, 8, 11 and 16.
    /// Level 0 still gets item 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 4)]
    [InlineData(15, 4)]
    [InlineData(16, 5)]
    [InlineData(20, 9)]
    public void ThePlayerLevelChoosesTheItemItsBasePriceAndItsPicture(int playerLevel, int itemLevel)
    {
        // The stored level is held at 1 or more, so the 0 of the first row reaches only the two
        // methods called below.
        using var scene = new DisplayScene(Stored(level: Math.Max(playerLevel, 1)));
        var display = scene.Display;

        display.InitDataBuy(playerLevel);

        Assert.Equal(itemLevel, display.GetCurBuyCarLevel(playerLevel));
        Assert.Equal(itemLevel, display.level_buying);
        // No purchase of the item is stored, so this is the bare base price. Player level 11 gives
        // item 4, hence 400 and the label "$400".
        Assert.Equal(100.0 * itemLevel, display.price, 6);
        Assert.Same(DisplayScene.Shipped.ItemImages.GetIcon(itemLevel), display.item_icon!.Sprite);
        Assert.Equal("$" + (100 * itemLevel), display.item_price_buy!.Text);
    }

    [Fact]
    public void EachPurchaseRaisesThePriceByTheCoefficientAndStoresTheCountBeforeTheNext()
    {
        using var scene = new DisplayScene(Stored(coins: 10_000, purchasesOfLevel1: 2));
        var display = scene.Display;
        Assert.Equal(100 * 1.5 * 1.5, display.price, 6);

        display.InteractBuyItems();
        Assert.Equal(10_000 - 225.0, PlayerData.Coins, 6);
        // The default of -1 would show up if the count had not been stored at all.
        Assert.Equal(3, scene.Store.GetInt("ShopBuyTimeItem-0", -1));
        Assert.Equal(337.5, display.price, 6);

        display.InteractBuyItems();
        Assert.Equal(10_000 - 225.0 - 337.5, PlayerData.Coins, 6);
        Assert.Equal(4, scene.Store.GetInt("ShopBuyTimeItem-0", -1));
        // 100 × 1.5 to the power of 4. The label drops the fraction, while the price keeps it for
        // the next purchase.
        Assert.Equal(506.25, display.price, 6);
        Assert.Equal("$506", display.item_price_buy!.Text);

        Assert.Equal(new[] { 1, 1 }, scene.Board.BoughtBoxes);
        // The coin refresh was posted: the counter shows the balance left.
        Assert.Equal(scene.App.GetPlayerCoinsText(PlayerData.Coins, PlayerData.CoinUnit), display._TextCoins!.Text);
        // 10000 − 225 − 337.5 leaves 9437.5, which the counter shows rounded up.
        Assert.Equal("$9438", display._TextCoins.Text);
    }

    [Theory]
    [InlineData(0, 5f, 1.0)]    // no upgrade: no discount, whatever the row says
    [InlineData(1, 5f, 0.95)]   // 5^1 / 100 = 5 %
    [InlineData(2, 5f, 0.75)]   // 5^2 / 100 = 25 %
    [InlineData(1, 95f, 0.1)]   // 95 %: held at 90 %
    [InlineData(3, 10f, 0.1)]   // 1000 %: held at 90 %, the price stays positive
    public void TheDiscountCutsTheBasePriceUpToNinetyPercent(int upgrades, float coefficient, double factor)
    {
        // One earlier purchase puts the factor 1.5 into each row, so the discount is tested
        // together with the price rise. Two upgrades at 5 give 25 %, and 100 × 0.75 × 1.5 = 112.5.
        var store = Stored(purchasesOfLevel1: 1);
        store.SetInt("EquipmentUpgrade-" + (int)EquipmentAbilityId.DiscountBuy, upgrades);
        var row = new EquipmentData { AbilityId = EquipmentAbilityId.DiscountBuy, UpgradeCoefficient = coefficient };

        using var scene = new DisplayScene(store, discountRow: row);

        Assert.Equal(100 * factor * 1.5, scene.Display.price, 6);
        Assert.Equal(1 - factor, scene.Display.discount_prices, 6);
    }

    /// <summary>
    /// Taking a price of -50 from the balance would add 50 coins, so a sale has to be refused for
    /// negative prices as well as for zero.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-50f)]
    public void APriceOfNothingOrLessIsRefusedAndCanNeverPayThePlayer(float basePrice)
    {
        var items = new[] { new ItemNodeData { Level = 1, Prices = basePrice, PricesCoefficient = 1.5f } };
        using var scene = new DisplayScene(Stored(coins: 1000), items);
        var display = scene.Display;

        display.InteractBuyItems();

        Assert.Equal(1000, PlayerData.Coins);
        Assert.Equal(0, PlayerData.GetNumberBuyItemProfitCoefficient(1));
        Assert.Equal(0, scene.Store.GetInt("ShopBuyTimeItem-0", -1));
        Assert.Equal(basePrice, display.price, 6);
        Assert.Empty(scene.Board.BoughtBoxes);
    }

    /// <summary>
    /// Each row fails for one reason only. The first has coins to spare but no cell; the second has
    /// a cell but, with two purchases behind it and a price of 225, is one coin short.
    /// </summary>
    [Theory]
    [InlineData(false, 10_000.0, nameof(ApplicationLanguage.Text_description_no_more_park))]
    [InlineData(true, 224.0, nameof(ApplicationLanguage.Text_description_not_enough_cash))]
    public void AFullBoardOrTooFewCoinsChangeNothingButShowTheirToast(bool freeCell, double coins, string toast)
    {
        using var scene = new DisplayScene(Stored(coins: coins, purchasesOfLevel1: 2));
        var display = scene.Display;
        scene.Board.HasFreeCell = freeCell;

        display.InteractBuyItems();

        Assert.Equal(coins, PlayerData.Coins);
        Assert.Equal(2, PlayerData.GetNumberBuyItemProfitCoefficient(1));
        Assert.Equal(2, scene.Store.GetInt("ShopBuyTimeItem-0", -1));
        Assert.Equal(225.0, display.price, 6);
        Assert.Empty(scene.Board.BoughtBoxes);
        // Attribute arguments must be constants, so the row carries the name of the static text
        // field and its value is read here by reflection.
        string expected = (string)typeof(ApplicationLanguage).GetField(toast)!.GetValue(null)!;
        Assert.Equal(new[] { expected }, scene.Toasts());
    }

    [Fact]
    public void APurchaseReportsTheFirstPlayStepAndARefreshKeepsTheRaisedPrice()
    {
        var store = Stored(coins: 10_000);
        using var scene = new DisplayScene(store);
        // The tutorial has to stand at this step before the purchase for its completion to be
        // seen.
        scene.Tutorial._TutorialId = TutorialType.HowToPlayGame;

        scene.Display.InteractBuyItems();
        Assert.True(scene.Tutorial.IsPostCompleted);
        Assert.Equal(150.0, scene.Display.price, 6);

        // The same level again re-reads the stored count, so the price stays where the purchase left it.
        scene.Display.InitDataBuy(1);
        Assert.Equal(150.0, scene.Display.price, 6);
    }
}
