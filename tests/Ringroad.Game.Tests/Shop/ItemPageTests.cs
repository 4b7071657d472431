/*
 * Plays the item page of the shop inside the whole game scene and checks its prices, payments and
 * refusals. Open fills the preference store, loads the scene and brings the page up; PageTo then
 * walks to the wanted level through the arrow buttons. Results are read in three places: the
 * fields of the live view, the "shop" section of the inspector's JSON, and the saved values in
 * PlayerData and the store. A section is a copy taken at one moment, so it has to be fetched again
 * after a tap that changes the page.
 */
namespace Ringroad.Game.Tests.Shop;

public sealed class ItemPageTests
{
    /// <summary>
    /// The balances go into the store through the constructor's callback, which ShopScene runs
    /// before it loads the scene, so the game starts with them. The extra prepare step comes last
    /// and can therefore override the values set here. The caller owns the scene and must dispose
    /// it.
    /// </summary>
    private static ShopScene Open(double coins = 0, int unlocked = 1, int diamonds = 0, int playerLevel = 1, Action<ShopScene>? prepare = null)
    {
        var scene = new ShopScene(s =>
        {
            s.Coins(coins);
            s.Set(PlayerData.KeyLevelUnlocked, unlocked);
            s.Set(PlayerData.KeyDiamonds, diamonds);
            s.Set(PlayerData.KeyLevel, playerLevel);
            prepare?.Invoke(s);
        });
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        // Tap aims at the button's present rectangle, so the pop-in has to end before the next
        // tap.
        scene.Settle();
        return scene;
    }

    /// <summary>
    /// At most one of the two loops does any work, one tap per level: from 1 to 4 takes three taps.
    /// The level must lie within 1 to 30, because paging stops at both ends and a target beyond
    /// them would keep the loop running forever.
    /// </summary>
    private static void PageTo(ShopScene scene, int level)
    {
        while (scene.Items.level < level) scene.Tap(nameof(UIItemView.InteractNextItems));
        while (scene.Items.level > level) scene.Tap(nameof(UIItemView.InteractPreviousItems));
    }

    [Fact]
    public void TheKittyButtonOpensTheItemPageModallyAndItsCloseGivesTheBoardBack()
    {
        using var scene = Open(coins: 1000);
        Assert.True(scene.Shop.IsOpen);
        Assert.True(ShopManager.IsEnabledItemShop);
        Assert.False(ShopManager.IsEnableEquipmentShop);
        // Modal means that the board behind takes no touches while the dialog flag is set; both
        // must flip back on closing, or the player could no longer play.
        Assert.False(scene.Board._IsTouchReady);
        Assert.True(ApplicationManager.Instance!.IsDialogEnable);
        Assert.Contains(nameof(UIItemView.InteractBuyItems), scene.ElementNames());
        Assert.DoesNotContain(nameof(ShopManager.InteractCloseUpgradeShop), scene.ElementNames());

        scene.Tap(nameof(UIItemView.InteractClose));

        Assert.False(scene.Shop.IsOpen);
        Assert.False(ShopManager.IsEnabledItemShop);
        Assert.True(scene.Board._IsTouchReady);
        Assert.False(ApplicationManager.Instance.IsDialogEnable);
    }

    /// <summary>
    /// The state follows from the distance to the highest unlocked level. With 5 unlocked, levels 4
    /// and 5 cost diamonds, 1 to 3 cost coins and 6 upwards are locked; with only 1 unlocked, level
    /// 1 is itself among the last two and costs diamonds.
    /// </summary>
    [Theory]
    // highest unlocked level, shown level, state
    [InlineData(5, 1, "coins")]
    [InlineData(5, 3, "coins")]
    [InlineData(5, 4, "diamonds")]
    [InlineData(5, 5, "diamonds")]
    [InlineData(5, 6, "locked")]
    [InlineData(5, 30, "locked")]
    [InlineData(1, 1, "diamonds")]
    public void TheTwoLevelsUnlockedLastSellForDiamondsAndLevelsAboveAreLocked(int unlocked, int level, string state)
    {
        // Both balances cover the prices of the levels tried, so a disabled button can only come
        // from the lock and not from a lack of money.
        using var scene = Open(coins: 1e9, unlocked: unlocked, diamonds: 500);
        PageTo(scene, level);
        var view = scene.Items;
        var shop = scene.Section("shop");

        Assert.Equal(state, shop.GetProperty("state").GetString());
        Assert.Equal($"{level}/30", shop.GetProperty("pageLabel").GetString());
        bool locked = state == "locked";
        Assert.Equal(!locked, view.interact_buy_items!.Interactable);
        Assert.Equal(!locked, view.interact_upgrade_items!.Interactable);
        Assert.Equal(locked ? Ringroad.Engine.Sprites.Color32.Black : Ringroad.Engine.Sprites.Color32.White, view.sprite_renderer!.Color);
        if (locked)
        {
            // A locked level hides its texts behind question marks, but its discount is empty and
            // its speed bar stands at zero.
            foreach (var key in new[] { "name", "buyPrice", "upgradePrice", "earning", "upgradeLevel" })
                Assert.Equal("????", shop.GetProperty(key).GetString());
            Assert.Equal("", shop.GetProperty("buyDiscount").GetString());
            Assert.Equal(0f, view.speed_process!.FillAmount);
        }
        else if (state == "diamonds")
        {
            Assert.Equal(GameData.Instance!.ItemDiamondPrices!.GetPrice(level).ToString(), shop.GetProperty("buyPrice").GetString());
            Assert.Same(GameData.Instance.CurrencyIcon!.GetIconCurrency(CurrencyId.Diamonds), view.currency_icon!.Sprite);
        }
        else
        {
            Assert.StartsWith("$", shop.GetProperty("buyPrice").GetString());
            Assert.Same(GameData.Instance!.CurrencyIcon!.GetIconCurrency(CurrencyId.Cash), view.currency_icon!.Sprite);
        }
    }

    [Fact]
    public void PagingStopsAtTheFirstAndTheLastLevel()
    {
        // Only level 1 is unlocked here, yet paging still reaches 30: locked levels can be looked
        // at.
        using var scene = Open();
        scene.Tap(nameof(UIItemView.InteractPreviousItems));
        Assert.Equal(1, scene.Items.level);
        PageTo(scene, 30);
        scene.Tap(nameof(UIItemView.InteractNextItems));
        Assert.Equal(30, scene.Items.level);
        Assert.Equal("30/30", scene.Section("shop").GetProperty("pageLabel").GetString());
    }

    /// <summary>
    /// Buying and upgrading count separately. The first purchase lifts the buy price from 150 to
    /// 150 × 1.08 = 162 and leaves the upgrade price alone, so both taps cost 150 and 9,700 coins
    /// remain.
    /// </summary>
    [Fact]
    public void LevelOneBuysAndUpgradesAtTheTablePricesAndEachStepRaisesItsOwnPrice()
    {
        using var scene = Open(coins: 10_000, unlocked: 3);
        int before = scene.Occupied();
        var shop = scene.Section("shop");
        Assert.Equal("$150", shop.GetProperty("buyPrice").GetString());
        Assert.Equal("$150", shop.GetProperty("upgradePrice").GetString());
        Assert.Equal("$1/sec", shop.GetProperty("earning").GetString());
        Assert.Equal("Lv. 0", shop.GetProperty("upgradeLevel").GetString());

        scene.Tap(nameof(UIItemView.InteractBuyItems));
        scene.Tap(nameof(UIItemView.InteractUpgradeItems));

        shop = scene.Section("shop");
        Assert.Equal("$162", shop.GetProperty("buyPrice").GetString());
        Assert.Equal("$203", shop.GetProperty("upgradePrice").GetString());
        Assert.Equal("$1.1/sec", shop.GetProperty("earning").GetString());
        Assert.Equal("Lv. 1", shop.GetProperty("upgradeLevel").GetString());
        Assert.Equal(10_000 - 150 - 150, PlayerData.Coins, 6);
        // The store keys count from zero while levels count from one: level 1 is saved under "-0".
        Assert.Equal(1, scene.Store.GetInt("ShopBuyTimeItem-0", 0));
        Assert.Equal(1, scene.Store.GetInt("ShopUpgradeTimeItem-0", 0));
        Assert.Equal("9700", scene.Store.GetString(PlayerData.KeyCoins, ""));
        // A further second of frames runs before the cells are counted, giving the bought piece
        // time to reach the board.
        scene.Settle(1f);
        Assert.Equal(before + 1, scene.Occupied());
        Assert.Empty(scene.Toasts());
    }

    [Fact]
    public void ADiamondLevelIsPaidInDiamondsItsUpgradeInCoinsAndTheDiamondPurchaseRaisesItsLaterCoinPrice()
    {
        // With 3 levels unlocked, level 2 is one of the two diamond levels; its upgrade is still
        // charged in coins, 338 for the first one.
        using var scene = Open(coins: 10_000, unlocked: 3, diamonds: 20);
        PageTo(scene, 2);
        int price = GameData.Instance!.ItemDiamondPrices!.GetPrice(2);

        scene.Tap(nameof(UIItemView.InteractBuyItems));
        scene.Tap(nameof(UIItemView.InteractUpgradeItems));

        Assert.Equal(20 - price, PlayerData.Diamonds);
        Assert.Equal(20 - price, scene.Store.GetInt(PlayerData.KeyDiamonds, -1));
        Assert.Equal(10_000 - 338, PlayerData.Coins, 6);
        Assert.Equal(1, scene.Store.GetInt("ShopBuyTimeItem-1", 0));
        Assert.Equal(1, scene.Store.GetInt("ShopUpgradeTimeItem-1", 0));

        // Once level 2 sells for coins, its price counts the diamond purchase.
        PlayerData.LastLevelUnlocked = 4;
        // Leaving level 2 and coming back makes the page work out its state again under the new
        // unlocked level, where 3 and 4 are the diamond levels.
        scene.Tap(nameof(UIItemView.InteractPreviousItems));
        scene.Tap(nameof(UIItemView.InteractNextItems));
        Assert.Equal("coins", scene.Section("shop").GetProperty("state").GetString());
        // The factor is the float 1.08 widened to double, slightly above 1.08. Over 1100 coins the
        // difference is about 0.00005, which a comparison to six decimals would notice, so a plain
        // double literal fails here.
        Assert.Equal(1100 * (double)1.08f, scene.Items.price, 6);
    }

    [Fact]
    public void AShortBalanceOrAFullBoardRefusesBeforeAnythingIsPaid()
    {
        // 149 coins are one short of level 1's price of 150, and 5 diamonds do not reach the price
        // of level 3.
        using var scene = Open(coins: 149, unlocked: 3, diamonds: 5);
        var view = scene.Items;
        // The buttons are off for what the balance can't pay; a press from code is still refused with the toast.
        Assert.False(view.interact_buy_items!.Interactable);
        view.InteractBuyItems();
        Assert.Equal([ApplicationLanguage.Text_description_not_enough_cash], scene.Toasts());
        PageTo(scene, 3);
        view.InteractBuyItems();
        // The toasts are gathered from the whole log, so the latest refusal is the last entry.
        Assert.Equal(ApplicationLanguage.Text_description_not_enough_diamonds, scene.Toasts()[^1]);
        view.InteractUpgradeItems();
        Assert.Equal(149, PlayerData.Coins);
        Assert.Equal(5, PlayerData.Diamonds);

        PlayerData.Coins = 1e9;
        // Boxes fill the free cells until none is left; the limit of 20 ends the loop even if the
        // board never reports itself full.
        for (int i = 0; i < 20 && scene.Board.IsFreeIndexGrid(); i++) scene.Board.SetBoxReward(1);
        // Paging redraws the buttons for the new balance, so the press that follows can fail only
        // for want of a free cell.
        PageTo(scene, 1);
        scene.Tap(nameof(UIItemView.InteractBuyItems));
        Assert.Equal(ApplicationLanguage.Text_description_no_more_park, scene.Toasts()[^1]);
        Assert.Equal(1e9, PlayerData.Coins);
        Assert.Equal(0, scene.Store.GetInt("ShopBuyTimeItem-0", 0));
    }

    [Fact]
    public void ADiamondLevelWithoutADiamondPriceCannotBeBought()
    {
        using var scene = Open(coins: 1e6, unlocked: 3, diamonds: 500);
        // The table is replaced after loading and before paging, so level 3 is drawn from a list
        // that holds a price for level 2 alone.
        GameData.Instance!.ItemDiamondPrices = new ItemDiamondPrices([new ItemDiamondPrice { Level = 2, Price = 6 }]);
        PageTo(scene, 3);
        Assert.Equal("diamonds", scene.Section("shop").GetProperty("state").GetString());
        Assert.Equal("????", scene.Section("shop").GetProperty("buyPrice").GetString());
        Assert.False(scene.Items.interact_buy_items!.Interactable);

        scene.Items.InteractBuyItems();
        Assert.Equal(500, PlayerData.Diamonds);
        Assert.Equal(0, scene.Store.GetInt("ShopBuyTimeItem-2", 0));
        // The missing diamond price blocks only the purchase; the upgrade is paid in coins and
        // stays available.
        Assert.True(scene.Items.interact_upgrade_items!.Interactable);
    }

    [Fact]
    public void APriceThatIsNoFiniteNumberIsRefusedBeforeAnythingIsPaid()
    {
        // So many saved upgrades push the next price beyond the range of a double, where it
        // becomes infinity.
        using var scene = Open(coins: 1e9, unlocked: 3, prepare: s => s.Set("ShopUpgradeTimeItem-0", 100_000));
        Assert.True(double.IsInfinity(scene.Items.price_upgrade));
        Assert.False(scene.Items.interact_upgrade_items!.Interactable);
        scene.Items.InteractUpgradeItems();
        // A billion reads as a thousand thousands: the balance is worth what it was.
        Assert.Equal(1e9, PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit));
        // The count is asked for by level, 1, although its store key ends in 0; it must be
        // unchanged after the refusal.
        Assert.Equal(100_000, PlayerData.GetNumberUpgradeItemProfitCoefficient(1));
        Assert.Contains(scene.Log.Lines, l => l.Contains("upgrade price"));
    }

    [Fact]
    public void AnUpgradePunchesThePictureWithTheLevelUpBurstDrawnOverTheDialog()
    {
        using var scene = Open(coins: 10_000, unlocked: 3);
        scene.Tap(nameof(UIItemView.InteractUpgradeItems));
        scene.Host.Step(ShopScene.Frame);

        var bursts = new List<FxLevelUp>();
        scene.Host.Objects.FindObjectsOfType(bursts);
        // The search may also return inactive bursts, so only those active in the scene are
        // counted, and there must be exactly one.
        var burst = Assert.Single(bursts, b => b.GameObject.ActiveInHierarchy);
        var picture = UIItemView.WorldCenter(scene.Items.sprite_renderer);
        Assert.Equal(picture.X, burst.Transform.Position.X, 3);
        var renderers = new List<Ringroad.Engine.Rendering.TextRenderer>();
        burst.GameObject.GetComponentsInChildren(renderers, includeInactive: true);
        Assert.All(renderers, r => Assert.Equal(DialogLayers.DialogEffects, r.OverlaySortOrder));
        // The scale is read a few frames after the tap, while the punch still holds the picture
        // away from its resting size.
        Assert.NotEqual(System.Numerics.Vector3.One, scene.Items.sprite_renderer!.Transform.LocalScale);
    }
}
