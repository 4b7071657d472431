namespace Ringroad.Game.Tests.Shop;

/// <summary>The two notice badges of the main display: armed at start and at every close, each fires once per arming.</summary>
public sealed class BadgeTests
{
    private static void Earn(ShopScene scene, double coins)
    {
        PlayerData.Coins += coins;
        scene.Display.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    private static bool ShopBadge(ShopScene scene) => scene.Display.transform_notice_shop!.GameObject.ActiveSelf;
    private static bool EquipmentBadge(ShopScene scene) => scene.Display.transform_notice_equipments!.GameObject.ActiveSelf;

    [Fact]
    public void TheShopBadgeLightsOnceWhenTheCoinsFirstReachTheShownLevelsUpgradePrice()
    {
        using var scene = new ShopScene(s => s.Coins(100));
        Assert.True(scene.Items.is_enabled_notice);
        Earn(scene, 40);
        Assert.False(ShopBadge(scene));
        Earn(scene, 10);
        Assert.True(ShopBadge(scene));

        scene.Display.SetStateNoticeShop(false);
        Earn(scene, 100);
        Assert.False(ShopBadge(scene));

        // The kitty button hides it; the close arms it again at the price shown then.
        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
        PlayerData.Coins = 0;
        scene.Tap(nameof(UIItemView.InteractClose));
        Assert.True(scene.Items.is_enabled_notice);
        Earn(scene, 150);
        Assert.True(ShopBadge(scene));
    }

    [Fact]
    public void TheEquipmentBadgeWaitsForTheLowestNextPriceOfAllRowsWhateverTheRowsState()
    {
        // Pit Crew's 1000 is the lowest though it waits for player level 3.
        using var scene = new ShopScene(s => s.Coins(900));
        Assert.Equal(1000, scene.Shop.last_price_notice);
        Assert.True(scene.Shop.is_enabled_notice);
        Earn(scene, 99);
        Assert.False(EquipmentBadge(scene));
        Earn(scene, 1);
        Assert.True(EquipmentBadge(scene));

        scene.Tap(nameof(UIGameManager.OpenUpgradeShop));
        Assert.False(EquipmentBadge(scene));
        Earn(scene, 5000);
        Assert.False(EquipmentBadge(scene));
    }

    [Fact]
    public void WithTheCoinsAlreadyThereAClosingArmsTheBadgeOnlyOnACoinToss()
    {
        int armed = 0;
        for (int i = 0; i < 40; i++)
        {
            using var scene = new ShopScene(s => s.Coins(1e6));
            scene.Shop.is_enabled_notice = false;
            scene.Tap(nameof(UIGameManager.OpenUpgradeShop));
            scene.Settle(0.3f);
            // Another place in the game's one random stream for each run.
            for (int j = 0; j < i; j++) scene.Host.Random.Value();
            scene.Tap(nameof(ShopManager.InteractCloseUpgradeShop));
            if (scene.Shop.is_enabled_notice) armed++;
        }
        Assert.InRange(armed, 8, 32);
    }
}
