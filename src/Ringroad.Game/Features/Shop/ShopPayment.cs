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

    /// <summary>
    /// Takes the price and runs <paramref name="onPaid"/>, then refreshes that currency's counter; a video
    /// price plays a video that runs it when watched, and a balance that falls short gets its alert.
    /// True when paid at once.
    /// </summary>
    public static bool Pay(Behaviour source, ApplicationManager app, CurrencyId id, double price, int unit, Action onPaid)
    {
        if (!app.IsMinusCurrency(price, unit, id))
        {
            app.AlertNotEnoughCurrency(id);
            return false;
        }
        if (id == CurrencyId.Ads)
        {
            PlayVideo(source, onPaid);
            return false;
        }
        onPaid();
        PostRefresh(source, id);
        return true;
    }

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
