/*
 * Opens, closes and reopens the shop by the buttons a player has, and checks what carries over
 * from one opening to the next. Scene builds a fresh game with the given balance and levels for
 * each test. A tap that opens a page is followed by Settle, so that the next tap finds the buttons
 * at rest. The outcome is read from the ShopManager flags, the inspector's "shop" section, and the
 * prices and counts held by the page, the quick-buy display and the store.
 */
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Tests.Shop;

/// <summary>How the shop opens and closes: the page reopened by the shop button, the quick-buy after a close, the badges, the tutorial's hooks.</summary>
public sealed class ShopOpeningTests
{
    /// <summary>
    /// With the default of 3 unlocked levels, level 1 sells for coins and levels 2 and 3 for
    /// diamonds, so purchases of level 1 draw on the coins given here.
    /// </summary>
    private static ShopScene Scene(double coins, int playerLevel = 1, int unlocked = 3) => new(s =>
    {
        s.Coins(coins);
        s.Set(PlayerData.KeyLevel, playerLevel);
        s.Set(PlayerData.KeyLevelUnlocked, unlocked);
    });

    [Fact]
    public void TheShopButtonFirstShowsTheEquipmentPageThenWhicheverPageWasShownLast()
    {
        using var scene = Scene(coins: 1000);
        scene.Tap(nameof(UIGameManager.OpenShop));
        scene.Settle();
        Assert.True(ShopManager.IsEnableEquipmentShop);
        Assert.Equal("equipment", scene.Section("shop").GetProperty("page").GetString());
        scene.Tap(nameof(ShopManager.InteractCloseUpgradeShop));

        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
        scene.Tap(nameof(UIItemView.InteractClose));
        scene.Tap(nameof(UIGameManager.OpenShop));
        scene.Settle();

        Assert.True(ShopManager.IsEnabledItemShop);
        Assert.Equal("items", scene.Section("shop").GetProperty("page").GetString());
        Assert.Contains(nameof(UIItemView.InteractBuyItems), scene.ElementNames());
    }

    /// <summary>
    /// The page has already shown level 1 when the quick buys raise its count to 2. Reopening must
    /// read that count afresh: an outdated price would undercharge, and an outdated count would
    /// save 1 instead of 3.
    /// </summary>
    [Fact]
    public void TheShopButtonAfterQuickBuysOfTheShownLevelChargesTheCurrentPriceAndKeepsTheCount()
    {
        using var scene = Scene(coins: 10_000);
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
        scene.Tap(nameof(UIItemView.InteractClose));
        scene.Tap(DisplayButtonsBuilder.QuickBuyName);
        scene.Tap(DisplayButtonsBuilder.QuickBuyName);
        Assert.Equal(2, scene.Store.GetInt("ShopBuyTimeItem-0", 0));

        scene.Tap(nameof(UIGameManager.OpenShop));
        scene.Settle();
        // Two purchases compound the factor: 150 × 1.08 × 1.08 is about 174.96. The float factor
        // is kept so that the result matches to six decimals.
        double price = 150 * Math.Pow(1.08f, 2);
        Assert.Equal(price, scene.Items.price, 6);
        // Taken after the quick buys, so the difference below is the cost of the page's purchase
        // alone.
        double before = PlayerData.Coins;
        scene.Tap(nameof(UIItemView.InteractBuyItems));

        Assert.Equal(before - price, PlayerData.Coins, 6);
        Assert.Equal(3, scene.Store.GetInt("ShopBuyTimeItem-0", 0));
    }

    [Fact]
    public void ClosingTheItemPageLeavesTheQuickBuySellingByThePlayersLevel()
    {
        // Player level 20 puts the quick buy on level 9, which a purchase on the page must not
        // shift.
        using var scene = Scene(coins: 1e9, playerLevel: 20, unlocked: 12);
        Assert.Equal(9, scene.Display.level_buying);
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
        scene.Tap(nameof(UIItemView.InteractBuyItems));
        scene.Tap(nameof(UIItemView.InteractClose));

        Assert.Equal(9, scene.Display.level_buying);
        // The plain table price is expected because level 9 itself has not been bought; one
        // purchase would have raised it by 8 percent.
        Assert.Equal(GameData.Instance!.ItemDataGroup!.GetDataItemWithLevel(9)!.Prices, scene.Display.price, 3);
    }

    [Fact]
    public void TheItemNameIsReadInTheLanguageInUseAtEveryOpening()
    {
        using var scene = Scene(coins: 1000);
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
        Assert.Equal("Rusty Buggy", scene.Section("shop").GetProperty("name").GetString());
        scene.Tap(nameof(UIItemView.InteractClose));

        // The language changes while the page is closed, so a name or label kept from the first
        // opening would still be in English.
        ApplicationLanguage.Instance!.ChangeLanguage("de");
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();

        Assert.Equal("Rostlaube", scene.Section("shop").GetProperty("name").GetString());
        Assert.Equal(ApplicationLanguage.Text_label_buy, scene.Items.label_buy!.Text);
    }

    [Fact]
    public void EscapeClosesEachPageAsItsCloseButtonDoes()
    {
        using var scene = Scene(coins: 1000);
        // Both pages are tried in one scene, so the second round also needs the first Escape to
        // have left the shop ready to open again.
        foreach (var opener in new[] { nameof(UIGameManager.OpenKittyShop), nameof(UIGameManager.OpenUpgradeShop) })
        {
            scene.Tap(opener);
            scene.Settle();
            scene.Back();
            Assert.False(scene.Shop.IsOpen);
            Assert.True(scene.Board._IsTouchReady);
        }
    }

    [Fact]
    public void TheTutorialKnowsWhenTheItemPageIsOpenAndWhereItsUpgradePriceStands()
    {
        using var scene = Scene(coins: 1000);
        Assert.False(ShopManager.IsEnabledItemShop);
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();

        Assert.True(ShopManager.IsEnabledItemShop);
        var at = scene.Shop.GetPositionUpgradeItems();
        // The shop gives a point in the world while the button's bounds are in screen units, so
        // the point is projected through the camera before the two are compared.
        var screen = scene.Host.View.Camera.WorldToScreen(at);
        var bounds = scene.Button(nameof(UIItemView.InteractUpgradeItems)).Rect().ScreenBounds;
        Assert.True(screen.X > bounds.X && screen.X < bounds.X + bounds.Width && screen.Y > bounds.Y && screen.Y < bounds.Y + bounds.Height,
            $"{screen} outside the upgrade button {bounds}");
    }
}
