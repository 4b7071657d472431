using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>What the shop's rows share around a price: whether the balance covers it, the video that pays instead, and the counters after a payment.</summary>
internal static class ShopPayment
{
    /// <summary>Whether the balance of <paramref name="id"/> covers the price; null for a currency without a balance (a video).</summary>
    public static bool? Covers(CurrencyId id, double price, int unit) => id switch
    {
        CurrencyId.Cash => BigNumberUtils.IsEqualOrSmaller(PlayerData.Coins, PlayerData.CoinUnit, price, unit),
        CurrencyId.Coca => BigNumberUtils.IsEqualOrSmaller(PlayerData.Coca, PlayerData.CocaUnit, price, unit),
        CurrencyId.Diamonds => PlayerData.Diamonds >= price,
        _ => null,
    };

    /// <summary>A rewarded video that pays for <paramref name="onCompleted"/>, or the no-ads alert.</summary>
    public static void PlayVideo(Behaviour source, Action onCompleted)
    {
        if (source.IsRewardVideoAvailable())
        {
            source.ExecuteRewardAds(onCompleted, null);
            return;
        }
        source.RefreshRewardVideo();
        ApplicationManager.InstanceAwake()?.AlertNoAdsAvailable();
    }

    /// <summary>After a payment in <paramref name="id"/>: the display's counter of that currency follows.</summary>
    public static void PostRefresh(Behaviour source, CurrencyId id) => source.PostActionEvent(id switch
    {
        CurrencyId.Diamonds => ActionEventId.RefreshUIDiamonds,
        CurrencyId.Coca => ActionEventId.RefreshUICoca,
        _ => ActionEventId.RefreshUICoins,
    });
}
