using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A test tool: the shop, exchange and diamond dialogs opened in each of their states, for screenshots.</summary>
public static class ShopPreviews
{
    /// <summary>The item page on level 1, sold for coins, with both price cuts bought.</summary>
    public static void Items(GameHost host)
    {
        SetBalances(coins: 2000, diamonds: 20, unlocked: 3);
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.DiscountBuy, 1);
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.DiscountUpgradeItems, 2);
        ShopManager.InstanceAwake()?.EnableItemShop();
    }

    /// <summary>The item page on a level sold for diamonds, more than the player has.</summary>
    public static void ItemsDiamonds(GameHost host)
    {
        SetBalances(coins: 300, diamonds: 3, unlocked: 12);
        OpenOn(12);
    }

    /// <summary>The item page on a level above the highest unlocked one.</summary>
    public static void ItemsLocked(GameHost host)
    {
        SetBalances(coins: 5000, diamonds: 20, unlocked: 3);
        OpenOn(4);
    }

    /// <summary>The equipment page: one row affordable, one at its maximum, one above the player's level.</summary>
    public static void Equipment(GameHost host)
    {
        SetBalances(coins: 2500, diamonds: 0, unlocked: 3);
        PlayerData.Level = 2;
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.DiscountBuy, 10);
        ShopManager.InstanceAwake()?.equipment_view_list.ForEach(r => { r.InitUpgradeItems(r.equipment_id); r.RefreshUpgrade(); r.RefreshUi(); });
        ShopManager.InstanceAwake()?.EnableEquipmentShop();
    }

    /// <summary>The exchange opened with coins for one unit: the amount reads blue.</summary>
    public static void Exchange(GameHost host)
    {
        SetBalances(coins: 25000, diamonds: 0, unlocked: 3);
        CocaManager.InstanceAwake()?.EnableHud();
    }

    /// <summary>The exchange with an amount the coins don't cover: the amount reads red.</summary>
    public static void ExchangeShort(GameHost host)
    {
        SetBalances(coins: 9999, diamonds: 0, unlocked: 3);
        var exchange = CocaManager.InstanceAwake();
        exchange?.EnableHud();
        exchange?.PlusValue();
    }

    /// <summary>The diamond offer, free: the watch-now caption.</summary>
    public static void Diamonds(GameHost host)
    {
        PlayerData._LastTimeWatchAdsForFreeDiamonds = BigNumberUtils.GetDefaultUTCTimeString();
        DiamondManager.InstanceAwake()?.EnableHud();
    }

    /// <summary>The diamond offer waiting after a reward, with a sale caption on the pack.</summary>
    public static void DiamondsWaiting(GameHost host)
    {
        PlayerData._LastTimeWatchAdsForFreeDiamonds = BigNumberUtils.UtcNowToString(BigNumberUtils.GetUtcTime().AddSeconds(-31));
        if (DiamondManager.InstanceAwake()?._UiDiamondManager?._ItemViewFree is { } pack)
        {
            pack._PackData = new DiamondPackData { Value = 5, DescriptionSalePercent = "Text_label_sale_off", PriceOffline = "Text_label_free" };
            pack.Init();
        }
        DiamondManager.InstanceAwake()?.EnableHud();
    }

    private static void OpenOn(int level)
    {
        var shop = ShopManager.InstanceAwake();
        shop?.EnableItemShop();
        shop?.cat_shop_view?.ShowLevel(level);
    }

    private static void SetBalances(double coins, int diamonds, int unlocked)
    {
        PlayerData.Coins = coins;
        PlayerData.CoinUnit = 0;
        PlayerData.Diamonds = diamonds;
        PlayerData.LastLevelUnlocked = unlocked;
        var display = UIGameManager.InstanceAwake();
        display?.UpdateTextCoins();
        display?.UpdateTextDiamonds();
    }
}
