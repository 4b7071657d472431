/*
 * Checks how PlayerData moves between its static fields and the preference store: the defaults of
 * an empty store, the key and text form of each saved value, and what unreadable entries turn
 * into. Most tests put raw entries in the store, call Load and look at the fields and the logged
 * warnings. Restart clears the fields and loads again from the same store, which shows what was
 * really saved. Several tests run under a comma-decimal culture, since stored numbers must not
 * depend on the player's language settings.
 */
namespace Ringroad.Game.Tests.PlayerStore;

public class PlayerDataLoadTests : PlayerDataFixture
{
    /// <summary>
    /// The text a time has when its key is missing or unreadable. The online time is the exception
    /// and falls back to now.
    /// </summary>
    private const string Default = "01/01/2000";

    [Fact]
    public void AFreshInstallLoadsTheDefaults()
    {
        using var culture = CultureScope.CommaDecimal();
        Load();

        Assert.Equal((0.0, 0), (PlayerData.Coins, PlayerData.CoinUnit));
        Assert.Equal((0.0, 0), (PlayerData.Coca, PlayerData.CocaUnit));
        Assert.Equal((0.0, 0), (PlayerData.Food, PlayerData.FoodUnit));
        Assert.Equal(0, PlayerData.Diamonds);
        Assert.Equal(1, PlayerData.Level);
        Assert.Equal(1, PlayerData.LastLevelUnlocked);
        Assert.Equal(0, PlayerData.TotalTimeSpeedUp);
        Assert.Equal(0, PlayerData.TotalTimeMoreCash);
        Assert.Equal(0, PlayerData.TotalTimeMultiRewardCoins);
        Assert.Equal(0, PlayerData.Exp);
        Assert.Equal(3, PlayerData._LastNumberTurnSpin);
        Assert.False(PlayerData.IsWatchAdsForSpin);
        Assert.Equal("en", PlayerData.DefaultLanguage);
        Assert.Equal(0, PlayerData.length_unlock_grid);
        Assert.Empty(PlayerData.UnlockGrid);

        // A first start is online now, so it has no offline time.
        Assert.Equal(NowText, PlayerData._LastTimeOnline);
        // The other times do start at the default, far in the past.
        Assert.All(new[]
        {
            PlayerData._LastTimeForSpeedUp, PlayerData._LastTimeForMoreCash, PlayerData._LastTimeSpinLucky,
            PlayerData._LastTimeWatchAdsForFreeDiamonds, PlayerData._LastTimeAppearBonusReward,
            PlayerData._LastTimeMultiRewardCoins, PlayerData._LastTimeDailyQuest, PlayerData._LastTimeAppearBonusCurrency,
        }, t => Assert.Equal(Default, t));

        // These lengths fix how many numbered keys belong to each list: 30 items give the suffixes
        // 0 to 29.
        AssertZeros(30, PlayerData.ShopItemProfitPercent);
        AssertZeros(30, PlayerData.ShopItemUpgradeProfitPercent);
        AssertZeros(10, PlayerData.TutorialId);
        AssertZeros(11, PlayerData.MissionId);
        AssertZeros(11, PlayerData.MissionLevel);
        AssertZeros(7, PlayerData.EquipmentUpgrade);
        // Goes through the enum itself, so a tutorial type added later is checked too.
        Assert.All(Enum.GetValues<TutorialType>(), id => Assert.False(PlayerData.IsTutorialCompleted(id)));

        // Loading only reads. A first start must not leave defaults waiting to be written.
        Assert.False(Store.HasPendingChanges);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void TheStartUpLanguageIsTheDefaultOfAFirstStartOnly()
    {
        Load("vi");
        Assert.Equal("vi", PlayerData.DefaultLanguage);

        Store.SetString("PlayerLanguage", "de");
        // Restart passes no start-up language, and the stored one differs from both vi and the
        // built-in en, so de can only come from the store.
        Restart();
        Assert.Equal("de", PlayerData.DefaultLanguage);
    }

    /// <summary>
    /// Goes the whole way round: set each field, save, compare the raw store entries, clear the
    /// fields, load, and compare the fields again. A new saved value belongs in all of these steps.
    /// </summary>
    [Fact]
    public void EveryValueSurvivesARestartInItsStoredForm()
    {
        using var culture = CultureScope.CommaDecimal();
        Load();

        // The amounts have exact binary forms, so they can be compared without a tolerance after
        // the trip through text.
        PlayerData.Coins = 1234.5;
        PlayerData.CoinUnit = 3;
        PlayerData.Coca = 0.25 + 7;
        PlayerData.CocaUnit = 1;
        PlayerData.Food = 42.125;
        PlayerData.FoodUnit = 2;
        PlayerData.Diamonds = 17;
        PlayerData.Level = 9;
        PlayerData.LastLevelUnlocked = 12;
        PlayerData.TotalTimeSpeedUp = 150;
        PlayerData.TotalTimeMoreCash = 1800;
        PlayerData.TotalTimeMultiRewardCoins = 120;
        PlayerData.Exp = 77;
        PlayerData._LastNumberTurnSpin = 2;
        PlayerData.DefaultLanguage = "vi";
        // Each time has its own month, so two savers that mixed up their keys would be caught.
        PlayerData._LastTimeOnline = "01/02/2026 03:04:05";
        PlayerData._LastTimeSpinLucky = "02/02/2026 03:04:05";
        PlayerData._LastTimeWatchAdsForFreeDiamonds = "03/02/2026 03:04:05";
        PlayerData._LastTimeAppearBonusReward = "04/02/2026 03:04:05";
        PlayerData._LastTimeMultiRewardCoins = "05/02/2026 03:04:05";
        PlayerData._LastTimeDailyQuest = "06/02/2026 03:04:05";
        PlayerData._LastTimeAppearBonusCurrency = "07/02/2026 03:04:05";
        PlayerData._LastTimeForSpeedUp = "08/02/2026 03:04:05";
        PlayerData._LastTimeForMoreCash = "09/02/2026 03:04:05";

        // Coins, coca, diamonds, both levels, speed-up time and experience have no saver of their
        // own in this list. The test relies on Save to write them.
        PlayerData.Save();
        PlayerData.SaveFood();
        PlayerData.SaveTotalTimeMoreCash();
        PlayerData.SaveTotalTimeMultiRewardCoins();
        PlayerData.SaveNumberTurnSpin();
        PlayerData.SaveDefaultLanguage();
        PlayerData.SaveLastTimeOnline();
        PlayerData.SaveLastTimeSpinLucky();
        PlayerData.SaveLastTimeWatchAdsForFreeDiamonds();
        PlayerData.SaveLastTimeAppearBonusReward();
        PlayerData.SaveLastTimeMultiRewardCoins();
        PlayerData.SaveTimeDailyQuest();
        PlayerData.SaveLastTimeAppearBonusCurrency();
        PlayerData.SaveTimeForSpeedUp();
        PlayerData.SaveTimeForMoreCash();
        PlayerData.SaveSateWatchAdsForSpin(true);
        // The item number comes first and counts from 1, the value second. Item 30 lands in
        // ShopBuyTimeItem-29, and item 1 below in ShopUpgradeTimeItem-0.
        PlayerData.SaveItemProfitCoefficient(30, 4);
        PlayerData.SaveItemUpgradeProfitCoefficient(1, 5);
        PlayerData.SaveTutorial(TutorialType.HowToSpin, true);
        PlayerData.SaveMissionValue(MissionType.TapOnBox, 6);
        PlayerData.SaveMissionLevel(MissionType.Merge, 2);
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.IncreaseEarnFood, 3);

        // Keys and texts are spelled out here because a renamed key would still survive save and
        // load, yet would lose the progress in existing stores.
        var expectedKeys = new (string Key, object Value)[]
        {
            ("PlayerCoins", "1234.5"), ("PlayerCoinsUnit", 3), ("PlayerCoca", "7.25"), ("PlayerCocaUnit", 1),
            ("PlayerFood", "42.125"), ("PlayerFoodUnit", 2), ("PlayerDiamonds", 17), ("PlayerLevel", 9),
            ("PlayerLevelUnlocked", 12), ("PlayerTotalTimeSpeedUp", 150), ("PlayerTotalTimeMoreCash", 1800),
            ("PlayerTotalTimeMultiRewardCoins", 120), ("PlayerExp", 77), ("PlayerNumberTurnSpin", 2),
            ("PlayerLanguage", "vi"), ("PlayerTimeOnline", "01/02/2026 03:04:05"),
            ("PlayerTimeSpin", "02/02/2026 03:04:05"), ("PlayerTimeWatchAdsFreeDiamonds", "03/02/2026 03:04:05"),
            ("PlayerAppearBonus", "04/02/2026 03:04:05"), ("PlayerMultiRewardCoins", "05/02/2026 03:04:05"),
            ("PlayerTimeDailyQuest", "06/02/2026 03:04:05"), ("PlayerAppearCurrency", "07/02/2026 03:04:05"),
            ("PlayerTimeSpeedUp", "08/02/2026 03:04:05"), ("PlayerTimeMoreCash", "09/02/2026 03:04:05"),
            ("PlayerWatchForSpin", 1), ("ShopBuyTimeItem-29", 4), ("ShopUpgradeTimeItem-0", 5),
            ("TutorialId-9", 1), ("MissionId-10", 6), ("MissionLevel-1", 2), ("EquipmentUpgrade-6", 3),
        };
        foreach (var (key, value) in expectedKeys)
        {
            // The type of the expected value picks the getter. The fallbacks are values no case
            // expects, so a missing key shows up as a mismatch.
            object stored = value is int ? Store.GetInt(key, int.MinValue) : Store.GetString(key, "<missing>");
            Assert.True(value.Equals(stored), $"{key}: expected {value}, stored {stored}");
        }

        Restart();

        Assert.Equal((1234.5, 3), (PlayerData.Coins, PlayerData.CoinUnit));
        Assert.Equal((7.25, 1), (PlayerData.Coca, PlayerData.CocaUnit));
        Assert.Equal((42.125, 2), (PlayerData.Food, PlayerData.FoodUnit));
        // After a load the last-saved copies must equal the loaded amounts, not zero.
        Assert.Equal((1234.5, 3), (PlayerData._LastCoinSaved, PlayerData._LastCoinUnitSaved));
        Assert.Equal((7.25, 1), (PlayerData._LastCocaSaved, PlayerData._LastCocaUnitSaved));
        Assert.Equal(17, PlayerData.Diamonds);
        Assert.Equal(9, PlayerData.Level);
        Assert.Equal(12, PlayerData.LastLevelUnlocked);
        Assert.Equal(150, PlayerData.TotalTimeSpeedUp);
        Assert.Equal(1800, PlayerData.TotalTimeMoreCash);
        Assert.Equal(120, PlayerData.TotalTimeMultiRewardCoins);
        Assert.Equal(77, PlayerData.Exp);
        Assert.Equal(2, PlayerData._LastNumberTurnSpin);
        Assert.Equal("vi", PlayerData.DefaultLanguage);
        Assert.Equal("01/02/2026 03:04:05", PlayerData._LastTimeOnline);
        Assert.Equal("02/02/2026 03:04:05", PlayerData._LastTimeSpinLucky);
        Assert.Equal("03/02/2026 03:04:05", PlayerData._LastTimeWatchAdsForFreeDiamonds);
        Assert.Equal("04/02/2026 03:04:05", PlayerData._LastTimeAppearBonusReward);
        Assert.Equal("05/02/2026 03:04:05", PlayerData._LastTimeMultiRewardCoins);
        Assert.Equal("06/02/2026 03:04:05", PlayerData._LastTimeDailyQuest);
        Assert.Equal("07/02/2026 03:04:05", PlayerData._LastTimeAppearBonusCurrency);
        Assert.Equal("08/02/2026 03:04:05", PlayerData._LastTimeForSpeedUp);
        Assert.Equal("09/02/2026 03:04:05", PlayerData._LastTimeForMoreCash);
        Assert.True(PlayerData.IsWatchAdsForSpin);
        Assert.Equal(4, PlayerData.GetNumberBuyItemProfitCoefficient(30));
        Assert.Equal(5, PlayerData.GetNumberUpgradeItemProfitCoefficient(1));
        Assert.True(PlayerData.IsTutorialCompleted(TutorialType.HowToSpin));
        Assert.Equal(6, PlayerData.GetMissionValue(MissionType.TapOnBox));
        Assert.Equal(2, PlayerData.GetMissionLevel(MissionType.Merge));
        Assert.Equal(3, PlayerData.GetEquipmentUpgrade(EquipmentAbilityId.IncreaseEarnFood));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Fifteen significant digits hide binary noise: 1000.1 + 0.2 is stored as 1000.3. The digits
    /// before the point count too, so 123456789.123456789 keeps six decimals. 1e15 needs sixteen
    /// digits and switches to the exponent form.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1234.5")]
    [InlineData(1000.1 + 0.2, "1000.3")]
    [InlineData(1000.001, "1000.001")]
    [InlineData(1234567.0, "1234567")]
    [InlineData(123456789.123456789, "123456789.123457")]
    [InlineData(999999999999999.0, "999999999999999")]
    [InlineData(1e15, "1E+15")]
    [InlineData(3.000012, "3.000012")]
    public void AmountsAreStoredShortWithFifteenDigitsAndAPoint(double value, string text)
    {
        using var culture = CultureScope.CommaDecimal();
        Load();
        PlayerData.Coins = value;
        PlayerData.SaveCoins();
        Assert.Equal(text, Store.GetString("PlayerCoins"));

        // Above a million the amount comes back normalised, worth the same.
        Restart();
        // Multiplies the unit back in, as 1234567 may return as 1234.567 at unit 1. The tolerance
        // grows with the value because the scaling rounds.
        Assert.Equal(double.Parse(text, System.Globalization.CultureInfo.InvariantCulture), PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit), 1e-9 * value);
    }

    /// <summary>
    /// 1,5 and 1.234,5 are proper numbers in the culture set below, so they prove that reading
    /// ignores it. NaN, infinities, negative amounts and 1e999, which exceeds the range of a
    /// double, count as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("PlayerCoins", "abc")]
    [InlineData("PlayerCoins", "1,5")]
    [InlineData("PlayerCoins", "1.234,5")]
    [InlineData("PlayerCoins", "NaN")]
    [InlineData("PlayerCoins", "Infinity")]
    [InlineData("PlayerCoins", "-5")]
    [InlineData("PlayerCoins", "")]
    [InlineData("PlayerCoca", "1e999")]
    [InlineData("PlayerFood", "-Infinity")]
    public void AnUnreadableAmountReadsAsZeroWithALogLine(string key, string stored)
    {
        using var culture = CultureScope.CommaDecimal();
        Store.SetString(key, stored);
        // Gives a second amount a good value, coca when coins are the broken one and coins
        // otherwise. It must still load as 12.5, so one bad entry doesn't spoil its neighbours.
        Store.SetString("PlayerCoins" == key ? "PlayerCoca" : "PlayerCoins", "12.5");
        Load();

        double value = key switch { "PlayerCoins" => PlayerData.Coins, "PlayerCoca" => PlayerData.Coca, _ => PlayerData.Food };
        Assert.Equal(0, value);
        Assert.Equal(12.5, key == "PlayerCoins" ? PlayerData.Coca : PlayerData.Coins);
        Assert.Contains(key, Assert.Single(Warnings));
    }

    /// <summary>
    /// 12/32/2026 has the right form but names no real day. An empty text is unreadable and logged,
    /// whereas a missing key gives the same default without a warning.
    /// </summary>
    [Theory]
    [InlineData("PlayerTimeSpin", "2026-12-25 13:08:01")]
    [InlineData("PlayerTimeDailyQuest", "25.12.2026 13:08:01")]
    [InlineData("PlayerTimeSpeedUp", "garbage")]
    [InlineData("PlayerTimeMoreCash", "")]
    [InlineData("PlayerAppearCurrency", "12/32/2026 00:00:00")]
    public void AnUnreadableTimeReadsAsTheDefaultWithALogLine(string key, string stored)
    {
        Store.SetString(key, stored);
        Load();

        string value = key switch
        {
            "PlayerTimeSpin" => PlayerData._LastTimeSpinLucky,
            "PlayerTimeDailyQuest" => PlayerData._LastTimeDailyQuest,
            "PlayerTimeSpeedUp" => PlayerData._LastTimeForSpeedUp,
            "PlayerTimeMoreCash" => PlayerData._LastTimeForMoreCash,
            _ => PlayerData._LastTimeAppearBonusCurrency,
        };
        Assert.Equal(Default, value);
        Assert.Contains(key, Assert.Single(Warnings));
    }

    /// <summary>
    /// With the usual default of 2000 the player would seem to have been away for some 26 years,
    /// and offline pay would follow from that. Now gives an absence of zero.
    /// </summary>
    [Fact]
    public void AnUnreadableOnlineTimeReadsAsNowSoNoOfflinePayFollows()
    {
        Store.SetString("PlayerTimeOnline", "13/13/2026 25:00:00");
        Load();
        Assert.Equal(NowText, PlayerData._LastTimeOnline);
        Assert.Contains("PlayerTimeOnline", Assert.Single(Warnings));
    }

    /// <summary>
    /// Both stored forms are valid, and the field keeps the text itself: a date without hours isn't
    /// expanded.
    /// </summary>
    [Fact]
    public void StoredTimesAreKeptAsTheyStand()
    {
        Store.SetString("PlayerTimeOnline", "12/24/2026 08:00:00");
        Store.SetString("PlayerTimeSpin", "01/01/2000");
        Load();
        Assert.Equal("12/24/2026 08:00:00", PlayerData._LastTimeOnline);
        Assert.Equal("01/01/2000", PlayerData._LastTimeSpinLucky);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// Only 1 means true. Other numbers aren't treated as set, just as with the switches in
    /// GameSettings.
    /// </summary>
    [Theory]
    [InlineData("PlayerWatchForSpin")]
    [InlineData("TutorialId-1")]
    [InlineData("RateOpened")]
    public void AFlagStoredAsTwoReadsFalse(string key)
    {
        Store.SetInt(key, 2);
        Load();
        bool flag = key switch
        {
            "PlayerWatchForSpin" => PlayerData.IsWatchAdsForSpin,
            "TutorialId-1" => PlayerData.IsTutorialCompleted(TutorialType.HowToPlayGame),
            _ => PlayerData.IsOpenRate,
        };
        Assert.False(flag);

        // The same key with 1 must read true, which shows that the false above came from the value
        // and not from a key that is never read.
        Store.SetInt(key, 1);
        Restart();
        flag = key switch
        {
            "PlayerWatchForSpin" => PlayerData.IsWatchAdsForSpin,
            "TutorialId-1" => PlayerData.IsTutorialCompleted(TutorialType.HowToPlayGame),
            _ => PlayerData.IsOpenRate,
        };
        Assert.True(flag);
    }

    [Fact]
    public void ListsReadTheirStoredEntriesUpToTheirLength()
    {
        // Suffix 29 is the last of 30 entries, and 30 on the next line is one too many. The extra
        // entry must neither lengthen the list nor fail the load. The mission keys 10 and 11
        // repeat this at the end of a list of 11.
        Store.SetInt("ShopBuyTimeItem-29", 9);
        Store.SetInt("ShopBuyTimeItem-30", 9);
        Store.SetInt("MissionId-10", 5);
        Store.SetInt("MissionId-11", 5);
        Store.SetInt("EquipmentUpgrade-6", 2);
        Store.SetInt("TutorialId-9", 1);
        Load();

        Assert.Equal(9, PlayerData.GetNumberBuyItemProfitCoefficient(30));
        Assert.Equal(30, PlayerData.ShopItemProfitPercent.Count);
        Assert.Equal(5, PlayerData.GetMissionValue(MissionType.TapOnBox));
        Assert.Equal(11, PlayerData.MissionId.Count);
        Assert.Equal(2, PlayerData.GetEquipmentUpgrade(EquipmentAbilityId.IncreaseEarnFood));
        Assert.True(PlayerData.IsTutorialCompleted(TutorialType.HowToSpin));
    }

    /// <summary>
    /// The grid has no fixed size, so its length is stored beside it. A negative length reads as 0,
    /// and so does int.MaxValue, which is dropped rather than cut down to some limit. Both are
    /// logged. A stored 0 is valid and stays silent.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(0, 0, false)]
    [InlineData(-4, 0, true)]
    [InlineData(int.MaxValue, 0, true)]
    public void TheUnlockGridReadsAsManyEntriesAsItsStoredLength(int storedLength, int expectedLength, bool warns)
    {
        Store.SetInt("LengthUnlockGrid", storedLength);
        // Only entry 1 has a key. With length 3 the list must still get three entries.
        Store.SetInt("UnlockGrid-1", 7);
        Load();

        Assert.Equal(expectedLength, PlayerData.length_unlock_grid);
        Assert.Equal(expectedLength, PlayerData.UnlockGrid.Count);
        if (expectedLength > 1) Assert.Equal(7, PlayerData.UnlockGrid[1]);
        Assert.Equal(warns ? 1 : 0, Warnings.Count());
    }

    /// <summary>
    /// The fields are static and outlive a test, so whatever a reset missed would leak into the
    /// next one.
    /// </summary>
    [Fact]
    public void ResetPutsBackTheValuesOfAFreshLoad()
    {
        Store.SetInt("PlayerLevel", 20);
        Store.SetString("PlayerCoins", "55");
        Store.SetInt("MissionId-3", 4);
        Load();
        PlayerData.Diamonds = 99;
        // Makes the list 31 long, so the reset has to restore its length as well as its zeros.
        PlayerData.ShopItemProfitPercent.Add(5);
        GameSettings.ExpNeedReach = 300;
        GameSettings.MultiRewardFromCoins = 2;

        PlayerData.ResetForTests();

        Assert.Equal(1, PlayerData.Level);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(0, PlayerData.Diamonds);
        Assert.Equal(3, PlayerData._LastNumberTurnSpin);
        // A reset has no current time to use, so the online time is the plain default here and
        // becomes now only on a load.
        Assert.Equal(Default, PlayerData._LastTimeOnline);
        AssertZeros(30, PlayerData.ShopItemProfitPercent);
        AssertZeros(11, PlayerData.MissionId);
        // Resetting PlayerData also resets the run-time values of GameSettings and, below, drops
        // the clock held by BigNumberUtils.
        Assert.Equal(0, GameSettings.ExpNeedReach);
        Assert.Equal(0f, GameSettings.MultiRewardFromCoins);
        Assert.Null(BigNumberUtils.Clock);
    }

    private static void AssertZeros(int length, List<int> list)
    {
        // Assert.All passes on an empty list, so the length has to be checked as well.
        Assert.Equal(length, list.Count);
        Assert.All(list, v => Assert.Equal(0, v));
    }
}
