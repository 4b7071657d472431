/*
 * Covers the equipment page of the shop: what its rows show, when their buttons work, what an
 * upgrade takes and stores, and whether the rows fit on the screen. Tests open the page through
 * Open; those that need special prices or limits then use Bind to put a row of their own under the
 * first view. The layout test instead starts the game on replaced content files. Price and effect
 * both grow by powers, a coefficient raised to the stored level. Table, levels and balances are
 * global state, so a test sets them before asking a view to refresh.
 */
using System.Text.Json.Nodes;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Shop;

/// <summary>
/// Levels are stored under EquipmentUpgrade- and the ability's number; 1 is the earnings ability
/// and 2 the buying discount.
/// </summary>
public sealed class EquipmentPageTests
{
    /// <summary>
    /// prepare runs after coins, player level and diamonds are set, so it can override them as well
    /// as add keys. The page is open and settled on return.
    /// </summary>
    private static ShopScene Open(double coins = 0, int playerLevel = 1, int diamonds = 0, Action<ShopScene>? prepare = null, IContentSource? content = null)
    {
        var scene = new ShopScene(s =>
        {
            s.Coins(coins);
            s.Set(PlayerData.KeyLevel, playerLevel);
            s.Set(PlayerData.KeyDiamonds, diamonds);
            prepare?.Invoke(s);
        }, content);
        scene.Tap(nameof(UIGameManager.OpenUpgradeShop));
        scene.Settle();
        return scene;
    }

    /// <summary>The first row bound to a row of a table of its own, at a stored level.</summary>
    private static UIEquipmentView Bind(ShopScene scene, EquipmentData row, int level)
    {
        // The table and the level must be replaced before the view's calls, which work from them.
        // Only the first view is rebound; the other rows still stand for abilities that the new
        // table lacks, so a test should look at the returned view alone.
        GameData.Instance!.EquipmentData = new EquipmentGroupData([row]);
        PlayerData.SaveEquipmentUpgrade(row.AbilityId, level);
        var view = scene.Shop.equipment_view_list[0];
        view.InitUpgradeItems(row.AbilityId);
        view.RefreshUpgrade();
        view.RefreshUi();
        return view;
    }

    /// <summary>
    /// A maxLevel of 0 means no limit. UpgradeCoefficient sets the shown effect, while
    /// priceCoefficient drives the price.
    /// </summary>
    private static EquipmentData Row(EquipmentAbilityId id = EquipmentAbilityId.IncreaseEarnCoins, CurrencyId currency = CurrencyId.Cash,
        float price = 1000, float priceCoefficient = 2, int fromLevel = 1, int maxLevel = 0) => new()
    {
        AbilityId = id, Name = id.ToString(), CurrencyId = currency, UpgradeCoefficient = 1.35f, Price = price,
        PriceCoefficient = priceCoefficient, UpgradeFromLevel = fromLevel, MaxLevel = maxLevel,
    };

    [Fact]
    public void OneRowPerAbilityInTableOrderWithItsPictureDescriptionLevelAndPrice()
    {
        // With 1800 coins at player level 2, the first row fails on its price of 2000 and the
        // third on player level, although it costs just 1000. The two reasons for a row being off
        // are thus tested apart.
        using var scene = Open(coins: 1800, playerLevel: 2);
        var rows = scene.Section("shop").GetProperty("rows").EnumerateArray().ToList();

        Assert.Equal(["increase_earn_coins", "discount_buy", "discount_upgrade_items"], rows.Select(r => r.GetProperty("id").GetString()));
        Assert.Equal(["$2000", "$1500", "$1000"], rows.Select(r => r.GetProperty("price").GetString()));
        // 1800 coins pay for Dealer Pass; Pit Crew waits for player level 3.
        Assert.Equal([false, true, false], rows.Select(r => r.GetProperty("on").GetBoolean()));
        var first = scene.Shop.equipment_view_list[0];
        // At level 0 the effect is 1.35^0 = 1, so a row without upgrades reads +1%.
        Assert.Equal("Earnings +1%", first.description_equipment!.Text);
        Assert.Equal("Lv. 0", first.level_equipment!.Text);
        Assert.Same(GameData.Instance!.EquipmentImage!.GetIcon(EquipmentAbilityId.IncreaseEarnCoins), first.icon_equipment!.Sprite);
        Assert.Same(GameData.Instance.CurrencyIcon!.GetIconCurrency(CurrencyId.Cash), first.icon_currency!.Sprite);
        Assert.Contains("InteractUpgrade-discount_buy", scene.ElementNames());
    }

    /// <summary>
    /// At level 3 the price is 1000 × 2^3 = 8000, and the effect is 1.35^3, about 2.46.
    /// </summary>
    [Fact]
    public void TheNextPriceIsThePriceTimesItsCoefficientToTheLevel()
    {
        using var scene = Open(coins: 1e9);
        var view = Bind(scene, Row(price: 1000, priceCoefficient: 2), 3);
        Assert.Equal("$8000", view.price_upgrade_equipment!.Text);
        Assert.Equal("Earnings +2.46%", view.description_equipment!.Text);
    }

    [Theory]
    // max level, stored level, at the maximum
    [InlineData(5, 5, true)]
    [InlineData(5, 7, true)]
    [InlineData(5, 4, false)]
    [InlineData(0, 100, false)]
    public void ARowAtItsMaximumShowsTheMaxCaptionAndStaysOff(int maxLevel, int level, bool max)
    {
        using var scene = Open(coins: 1e6);
        // Price 1 with coefficient 1 stays at 1 on all levels, so a shortage of coins can't be
        // what turns the button off.
        var view = Bind(scene, Row(price: 1, priceCoefficient: 1, maxLevel: maxLevel), level);
        Assert.Equal(max, view.IsMax);
        Assert.Equal(!max, view.interact_upgrade!.Interactable);
        Assert.Equal(max, view.price_upgrade_equipment!.Text == ApplicationLanguage.Text_label_max);

        double before = PlayerData.Coins;
        // Calls the method directly, past the button, to show that it refuses by itself at the
        // maximum: level and coins stay as they were. Below the maximum one call adds one level
        // and takes coins.
        view.InteractUpgrade();
        Assert.Equal(max ? level : level + 1, PlayerData.GetEquipmentUpgrade(EquipmentAbilityId.IncreaseEarnCoins));
        Assert.Equal(max, PlayerData.Coins == before);
    }

    [Fact]
    public void BelowItsPlayerLevelARowStaysOffWhateverTheBalance()
    {
        // The balance is far above the price of 1000, which leaves the player level, 3 against 4,
        // as the only obstacle.
        using var scene = Open(coins: 1e30, playerLevel: 3);
        var view = Bind(scene, Row(fromLevel: 4), 0);
        Assert.False(view.interact_upgrade!.Interactable);
        // The level is set directly, so the test asks for the new button state itself; reaching 4
        // exactly is enough.
        PlayerData.Level = 4;
        view.RefreshInteract();
        Assert.True(view.interact_upgrade.Interactable);
    }

    [Fact]
    public void ADiamondRowAtLevelTwoOfTenTimesTwoNeedsFortyDiamondsAndTakesThem()
    {
        // The price is 10 × 2^2 = 40, so 39 is one short and 40 just enough, which pins the
        // comparison as inclusive.
        using var scene = Open(diamonds: 39);
        var view = Bind(scene, Row(EquipmentAbilityId.IncreaseEarnCoins, CurrencyId.Diamonds, price: 10, priceCoefficient: 2), 2);
        Assert.False(view.interact_upgrade!.Interactable);
        PlayerData.Diamonds = 40;
        view.RefreshInteract();
        Assert.True(view.interact_upgrade.Interactable);

        scene.Tap("InteractUpgrade-increase_earn_coins");

        Assert.Equal(0, PlayerData.Diamonds);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, scene.Store.GetInt(PlayerData.KeyDiamonds, -1));
        Assert.Equal(3, scene.Store.GetInt("EquipmentUpgrade-1", 0));
    }

    [Fact]
    public void ATurboEngineUpgradeRaisesTheRealRateAtOnceAndEveryLevelSurvivesAReload()
    {
        // Declared outside the using block because the first scene must be disposed before the
        // second starts; the stored level is all the test passes between them.
        int stored;
        using (var scene = Open(coins: 10_000, playerLevel: 2, prepare: s =>
               {
                   s.Set("ItemStatic-0-0", 1);
                   s.Set("ItemMoving-0-0", 1);
               }))
        {
            var earning = EarningManager.Instance!;
            // The two stored items bring a base rate of 1, and the level 0 effect of 1% makes it
            // 1.01.
            Assert.Equal(1.01, earning._RealProfitPerSec, 6);
            scene.Tap("InteractUpgrade-increase_earn_coins");
            scene.Tap("InteractUpgrade-discount_buy");

            // Level 1 replaces the 1% by 1.35%; it isn't added on top.
            Assert.Equal(1 + 1.35f / 100.0, earning._RealProfitPerSec, 6);
            Assert.Equal(10_000 - 2000 - 1500, PlayerData.Coins, 6);
            Assert.Equal(1, scene.Store.GetInt("EquipmentUpgrade-1", 0));
            Assert.Equal(1, scene.Store.GetInt("EquipmentUpgrade-2", 0));
            var rows = scene.Section("shop").GetProperty("rows").EnumerateArray().ToList();
            // The next price shows this row's price coefficient: 2000 × 3 = 6000.
            Assert.Equal("$6000", rows[0].GetProperty("price").GetString());
            Assert.Equal(1, rows[1].GetProperty("level").GetInt32());
            stored = scene.Store.GetInt("EquipmentUpgrade-1", 0);
        }

        using var again = Open(prepare: s => s.Set("EquipmentUpgrade-1", stored));
        Assert.Equal(1, again.Shop.GetRow(EquipmentAbilityId.IncreaseEarnCoins)!.level_upgrade);
        Assert.Equal("Lv. 1", again.Shop.GetRow(EquipmentAbilityId.IncreaseEarnCoins)!.level_equipment!.Text);
    }

    [Fact]
    public void FiveRowsTheMostTheDataAdmitsFitOnThePageAboveTheBannerStrip()
    {
        using var scene = Open(coins: 1e9, playerLevel: 5, content: FiveRows());
        Assert.Equal(5, scene.Shop.equipment_view_list.Count);
        var panel = scene.Shop._Layer!.Panel.ScreenBounds;
        var view = scene.Host.View;
        // BannerHeight is in canvas units, so it is scaled before being taken off the lower edge
        // of the viewport. Screen y grows downwards, so the panel's bottom must not exceed this
        // value.
        float bannerTop = view.Viewport.Y + view.Viewport.Height - DialogLayers.BannerHeight * view.CanvasScale;
        Assert.True(panel.Y >= view.Viewport.Y && panel.Y + panel.Height <= bannerTop, $"panel {panel} over the banner strip at {bannerTop}");
        foreach (var row in scene.Shop.equipment_view_list)
        {
            var r = row.Rect().ScreenBounds;
            Assert.True(r.Y >= panel.Y && r.Y + r.Height <= panel.Y + panel.Height, $"row {row.equipment_id} {r} outside {panel}");
            // Tapping by name after the bounds check shows that the row can be reached as well as
            // seen; the balance easily covers the price of 100.
            scene.Tap(row.interact_upgrade!.GameObject.Name);
            Assert.Equal(1, row.level_upgrade);
        }
    }

    /// <summary>The shipped content with an equipment table of all five abilities the shop admits.</summary>
    private static IContentSource FiveRows()
    {
        var repo = RepoContent.Open();
        var ids = new[] { "IncreaseEarnCoins", "DiscountBuy", "DiscountUpgradeItems", "DiscountUpgradeFood", "IncreaseEarnFood" };
        var rows = new JsonArray();
        foreach (var id in ids)
        {
            rows.Add(new JsonObject
            {
                ["AbilityId"] = id, ["Name"] = id, ["CurrencyId"] = "Cash", ["UpgradeCoefficient"] = 1.35, ["Price"] = 100.0, ["PriceUnit"] = 0,
                ["PriceCoefficient"] = 2.0, ["UpgradeFromLevel"] = 1, ["MaxLevel"] = 10,
            });
        }
        // The two picture tables differ in their key names, id and Texture against Id and Icon,
        // hence the parameters. All ids share one picture per table, as the layout test looks at
        // positions only. MultiRewardCoins gets a picture though it has no equipment row here.
        JsonObject Pictures(string table, string idField, string pictureField) => new()
        {
            [table] = new JsonArray([.. ids.Append("MultiRewardCoins").Select(id => (JsonNode)new JsonObject
            {
                [idField] = id, [pictureField] = pictureField == "Icon" ? "equipment_icon_increase_earn_coins" : "equipment_increase_earn_coins",
            })]),
        };
        return new OverlayContent(repo, new Dictionary<string, string>
        {
            ["data/equipment.json"] = new JsonObject { ["_EquipmentData"] = rows }.ToJsonString(),
            ["data/equipment_images.json"] = Pictures("_Equipment", "id", "Texture").ToJsonString(),
            ["data/equipment_icons.json"] = Pictures("_EquipmentIconProperties", "Id", "Icon").ToJsonString(),
        });
    }

    /// <summary>
    /// Serves the given texts in place of the inner source's and passes other reads through. Paths
    /// must match exactly, including case.
    /// </summary>
    private sealed class OverlayContent(IContentSource inner, Dictionary<string, string> files) : IContentSource
    {
        public string? ReadText(string relativePath) => files.TryGetValue(relativePath, out var text) ? text : inner.ReadText(relativePath);

        /// <summary>
        /// Listings ignore the replaced texts, so an overlay for a path the inner source doesn't
        /// have could be read but wouldn't be listed.
        /// </summary>
        public IReadOnlyList<string> List(string folder, string suffix) => inner.List(folder, suffix);
    }
}
