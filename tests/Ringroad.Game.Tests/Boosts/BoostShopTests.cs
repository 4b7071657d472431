/*
 * Runs the time-jump shop in a full game: the amounts on its offers, purchases with diamonds, and
 * the ways it closes. AtLevel starts a game with a given level and diamond balance, and Row finds
 * an offer in the live shop. Amounts are a value with a unit, each unit a factor of 1000, so they
 * are compared as a pair or through Worth.
 */
namespace Ringroad.Game.Tests.Boosts;

/// <summary>The time-jump shop: what each offer pays at the real rate, buying, and closing.</summary>
public sealed class BoostShopTests
{
    private static BoostManager Shop => BoostManager.Instance!;

    private static BoostGame AtLevel(int level, int diamonds = 0) => BoostGame.Start((store, _) =>
    {
        store.SetInt(PlayerData.KeyLevel, level);
        store.SetInt(PlayerData.KeyDiamonds, diamonds);
    });

    /// <summary>
    /// Single throws when an offer is missing or listed twice.
    /// </summary>
    private static BoostProperty Row(TimeJumpId id) => Shop.boost_properties.Single(r => r.time_jump_id == id);

    /// <summary>
    /// At 2.5 coins a second a day is 2.5 × 86400 = 216000 and thirty days are 6480000, held as
    /// 6480 in unit 1. A rate of 0 counts as 1, giving 86400 and 2592 in unit 1.
    /// </summary>
    [Theory]
    [InlineData(2.5, 216000, 0, 6480, 1)]
    [InlineData(0, 86400, 0, 2592, 1)]
    public void Each_offer_pays_its_days_at_the_real_rate_and_one_coin_a_second_on_an_empty_track(
        double rate, double dayValue, int dayUnit, double monthValue, int monthUnit)
    {
        using var game = AtLevel(3);
        var earning = EarningManager.Instance!;
        // Set before the shop opens, so that the offers are worked out from this rate.
        earning._RealProfitPerSec = rate;
        earning._RealProfitUnit = 0;

        UIGameManager.Instance!.InteractBoostShop();

        Assert.True(Shop.IsOpen);
        Assert.Equal(4, Shop.boost_properties.Count);
        Assert.Equal((dayValue, dayUnit), (Row(TimeJumpId.OneDay).profit, Row(TimeJumpId.OneDay).profit_unit));
        Assert.Equal((monthValue, monthUnit), (Row(TimeJumpId.ThirtyDay).profit, Row(TimeJumpId.ThirtyDay).profit_unit));
        var app = ApplicationManager.Instance!;
        string get = string.Format(System.Globalization.CultureInfo.InvariantCulture, ApplicationLanguage.Text_label_get, app.AppendFromCashUnit(dayValue, dayUnit));
        Assert.Equal(get, Row(TimeJumpId.OneDay).description_value_coins!.Text);
        Assert.Equal(ApplicationLanguage.Text_description_time_jump_1_day, Row(TimeJumpId.OneDay).description_jump_time!.Text);
        Assert.Contains("BoostBuy-0", game.Elements("button"));
        Assert.Contains("BoostBuy-3", game.Elements("button"));
    }

    [Fact]
    public void Buying_twice_pays_and_charges_twice_and_the_dialog_stays_open_with_its_amounts()
    {
        using var game = AtLevel(3, diamonds: 120);
        Shop.EnableHud();
        var day = Row(TimeJumpId.OneDay);
        // Taken before the first purchase, so the later comparison shows that buying leaves the
        // offer's amount alone.
        double pays = BoostGame.Worth(day.profit, day.profit_unit);

        day.InteractBuy();
        game.Run(1);
        day.InteractBuy();
        game.Run(2);

        Assert.True(Shop.IsOpen);
        Assert.Equal(120 - 2 * day.price_buy, PlayerData.Diamonds);
        Assert.Equal(120 - 2 * day.price_buy, game.Store.GetInt(PlayerData.KeyDiamonds, -1));
        Assert.Equal(2 * pays, PlayerData.Coins, 1e-6);
        Assert.Equal(2 * pays, game.StoredCoins(), 1e-6);
        Assert.Equal(pays, BoostGame.Worth(day.profit, day.profit_unit));
        Assert.True(BoostManager.DiamondBuy);

        // What is left of the 120 diamonds does not cover the thirty-day offer, so the balance
        // stays and a toast explains.
        Row(TimeJumpId.ThirtyDay).InteractBuy();
        Assert.Equal(120 - 2 * day.price_buy, PlayerData.Diamonds);
        Assert.Contains(ApplicationLanguage.Text_description_not_enough_diamonds, game.Toasts());
    }

    [Fact]
    public void Only_the_close_button_clears_the_purchase_mark_and_the_shop_stays_shut_below_level_three()
    {
        using var game = AtLevel(5, diamonds: 60);
        Shop.EnableHud();
        Row(TimeJumpId.OneDay).InteractBuy();

        // Another dialog taking the slot closes the shop without clearing the mark.
        SpeedUpManager.Instance!.EnableHud();
        Assert.False(Shop.IsOpen);
        Assert.True(BoostManager.DiamondBuy);
        SpeedUpManager.Instance.InteractClose();

        // The mark outlived the takeover above, so the shop is opened again to be closed by its
        // own button.
        Shop.EnableHud();
        Shop.InteractClose();
        Assert.False(BoostManager.DiamondBuy);
        Assert.False(Shop.IsOpen);
        Assert.False(ApplicationManager.Instance!.IsDialogEnable);

        PlayerData.Level = 2;
        // The level limit is tried through the UI's entry point, with level 2 just under it.
        UIGameManager.Instance!.InteractBoostShop();
        Assert.False(Shop.IsOpen);
    }
}
