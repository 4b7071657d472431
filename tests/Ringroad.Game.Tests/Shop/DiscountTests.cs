/*
 * Checks what the stored levels of the two discount abilities do to buying and upgrading prices:
 * the percentage shown, the price shown and the coins actually paid. The cut in percent is the
 * ability's coefficient raised to its level, nothing at level 0 and at most 90. Scene stores the
 * levels first, and the item page is then opened, used and closed; closing matters because the
 * quick-buy price is compared only after it.
 */
namespace Ringroad.Game.Tests.Shop;

/// <summary>The two price cuts on the item page and the quick-buy button, which share one computation.</summary>
public sealed class DiscountTests
{
    /// <summary>
    /// The keys end in the ability's number: 2 holds the buying discount and 4 the upgrading one.
    /// </summary>
    private static ShopScene Scene(double coins, int discountBuy = 0, int discountUpgrade = 0, int playerLevel = 1) => new(s =>
    {
        s.Coins(coins);
        s.Set(PlayerData.KeyLevelUnlocked, 3);
        s.Set(PlayerData.KeyLevel, playerLevel);
        s.Set("EquipmentUpgrade-2", discountBuy);
        s.Set("EquipmentUpgrade-4", discountUpgrade);
    });

    private static void OpenItems(ShopScene scene)
    {
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
    }

    /// <summary>
    /// At level 1 the cut is 1.35%: 150 × 0.9865 = 147.975, shown as $148. The purchase raises the
    /// base price by the factor 1.08, and 162 × 0.9865 = 159.81 is shown as $160.
    /// </summary>
    [Fact]
    public void OneDealerPassCutsThePageAndAfterTheItemCloseTheQuickBuyAlike()
    {
        using var scene = Scene(coins: 10_000, discountBuy: 1);
        OpenItems(scene);
        var shop = scene.Section("shop");
        Assert.Equal("-1.35%", shop.GetProperty("buyDiscount").GetString());
        Assert.Equal("", shop.GetProperty("upgradeDiscount").GetString());
        Assert.Equal("$148", shop.GetProperty("buyPrice").GetString());

        scene.Tap(nameof(UIItemView.InteractBuyItems));
        Assert.Equal("$160", scene.Section("shop").GetProperty("buyPrice").GetString());
        scene.Tap(nameof(UIItemView.InteractClose));

        Assert.Equal("$160", scene.Display.item_price_buy!.Text);
        Assert.Equal(scene.Items.price, scene.Display.price, 9);
    }

    [Fact]
    public void TwoUpgradesOfACoefficientOfOneAndAHalfCut2Point25PercentAndNoneCutsNothing()
    {
        using var scene = Scene(coins: 10_000, discountBuy: 2, discountUpgrade: 0);
        var table = GameData.Instance!.EquipmentData!;
        // Only the buying row is rebuilt, with coefficient 1.5, and the table must be in place
        // before the page opens and computes its prices. 1.5 squared gives 2.25%, where adding per
        // level would give 3%.
        var rows = table._EquipmentData.Select(r => r.AbilityId == EquipmentAbilityId.DiscountBuy
            ? new EquipmentData { AbilityId = r.AbilityId, Name = r.Name, CurrencyId = r.CurrencyId, UpgradeCoefficient = 1.5f, Price = r.Price,
                PriceCoefficient = r.PriceCoefficient, UpgradeFromLevel = r.UpgradeFromLevel, MaxLevel = r.MaxLevel }
            : r).ToList();
        GameData.Instance.EquipmentData = new EquipmentGroupData(rows);
        OpenItems(scene);

        var shop = scene.Section("shop");
        Assert.Equal("-2.25%", shop.GetProperty("buyDiscount").GetString());
        Assert.Equal(150 * 0.9775, scene.Items.price, 9);
        Assert.Equal("", shop.GetProperty("upgradeDiscount").GetString());
        Assert.Equal(150, scene.Items.price_upgrade, 9);
        Assert.False(scene.Items.banner_discount_upgrade!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Level 50 would already give 1.35^50, over three million percent, and so a negative price.
    /// With the limit of 90%, the price of 150 becomes 15 for both purchases.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(400)]
    public void AStoredLevelPastTheTableCutsNinetyPercentAtMostSoNoPurchasePaysThePlayer(int stored)
    {
        using var scene = Scene(coins: 10_000, discountBuy: stored, discountUpgrade: stored);
        Assert.Equal(0.9, ShopDiscount.Of(EquipmentAbilityId.DiscountBuy), 12);
        OpenItems(scene);
        Assert.Equal("-90.00%", scene.Section("shop").GetProperty("buyDiscount").GetString());

        double before = PlayerData.Coins;
        scene.Tap(nameof(UIItemView.InteractBuyItems));
        scene.Tap(nameof(UIItemView.InteractUpgradeItems));
        Assert.Equal(before - 15 - 15, PlayerData.Coins, 6);
        scene.Tap(nameof(UIItemView.InteractClose));
        // Widening 1.08f keeps the float's rounding error in the expected price, which a plain
        // 1.08 would leave out.
        Assert.Equal(15 * (double)1.08f, scene.Display.price, 6);
        scene.Tap(DisplayButtonsBuilder.QuickBuyName);
        Assert.True(PlayerData.Coins < before - 30);
    }

    [Fact]
    public void AnUpgradeCutBoughtWhileThePageIsClosedShowsAtItsNextOpening()
    {
        // Player level 3 is what the upgrade discount's row asks for before it can be bought.
        using var scene = Scene(coins: 10_000, playerLevel: 3);
        OpenItems(scene);
        Assert.Equal("$150", scene.Section("shop").GetProperty("upgradePrice").GetString());
        scene.Tap(nameof(UIItemView.InteractClose));
        scene.Tap(nameof(UIGameManager.OpenUpgradeShop));
        scene.Settle();
        scene.Tap("InteractUpgrade-discount_upgrade_items");
        scene.Tap(nameof(ShopManager.InteractCloseUpgradeShop));

        // The page has already shown $150 once, so a price kept from that first opening would fail
        // here.
        OpenItems(scene);
        var shop = scene.Section("shop");
        Assert.Equal("-1.35%", shop.GetProperty("upgradeDiscount").GetString());
        Assert.Equal(150 * (1 - 1.35f / 100.0), scene.Items.price_upgrade, 6);
    }
}
