/*
 * Checks what the static PlayerData puts into a preference store and what it reads back from it.
 * Most tests call Load first, which binds PlayerData to the fixture's Store, then assign fields,
 * call a save method and compare the raw keys with the expected text or number. The balance
 * theories share AssertSaved, which builds its own store and picks fields, keys and save method
 * through Set, Keys and Save. Because PlayerData is static, its values and its bound store are
 * shared state, so the order of reset, load, set and save matters.
 */
using Ringroad.Engine;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.PlayerStore;

public class PlayerDataSaveTests : PlayerDataFixture
{
    /// <summary>
    /// Selects the field pair, key pair and save method used by the helpers below; Food is the one
    /// that falls into their default arms.
    /// </summary>
    public enum Balance { Coins, Coca, Food }

    /// <summary>
    /// Within one unit the whole parts are compared: 12.3 and 12.9 both give 12, so nothing is
    /// written, while 13.5 to 12.9 goes from 13 to 12 and is. The row -0.5 to 0.5 needs truncation
    /// toward zero, giving 0 and 0; rounding down would give -1 and 0 and cause a write. Value and
    /// unit are judged separately, so 5.3 to 5.7 with a new unit writes the unit alone.
    /// </summary>
    [Theory]
    // from (value, unit) → to (value, unit): is the value key written, is the unit key written
    [InlineData(12.3, 0, 12.9, 0, false, false)]
    [InlineData(12.3, 0, 13.0, 0, true, false)]
    [InlineData(12.9, 0, 12.1, 0, false, false)]
    [InlineData(13.5, 0, 12.9, 0, true, false)]
    [InlineData(999.5, 1, 1.2, 2, true, true)]
    [InlineData(5.3, 1, 5.7, 2, false, true)]
    [InlineData(-0.5, 0, 0.5, 0, false, false)]
    public void BalancesAreWrittenOnlyWhenTheWholePartOrTheUnitMoves(
        double fromValue, int fromUnit, double toValue, int toUnit, bool valueWritten, bool unitWritten)
    {
        // Coca is left out because it follows a different rule, checked by the next theory.
        foreach (var balance in new[] { Balance.Coins, Balance.Food })
            AssertSaved(balance, fromValue, fromUnit, toValue, toUnit, valueWritten, unitWritten);
    }

    /// <summary>
    /// The row 0 to 0.5 tells this rule from the whole-part rule, under which both values count as
    /// 0 and nothing would be written. Saving an equal value still writes nothing, and the unit
    /// keeps its own comparison.
    /// </summary>
    [Theory]
    // The second currency is bought in fractions: every change of its value is written.
    [InlineData(12.3, 0, 12.9, 0, true, false)]
    [InlineData(0, 0, 0.5, 0, true, false)]
    [InlineData(2.5, 0, 2.5, 0, false, false)]
    [InlineData(5.3, 1, 5.3, 2, false, true)]
    public void TheSecondCurrencyIsWrittenAtEveryChangeOfItsValue(
        double fromValue, int fromUnit, double toValue, int toUnit, bool valueWritten, bool unitWritten) =>
        AssertSaved(Balance.Coca, fromValue, fromUnit, toValue, toUnit, valueWritten, unitWritten);

    /// <summary>
    /// Seeds a new store with the old balance, loads it, then sets and saves the new one. A skipped
    /// write is recognised by the seeded text or unit still being in the store.
    /// </summary>
    private void AssertSaved(Balance balance, double fromValue, int fromUnit, double toValue, int toUnit, bool valueWritten, bool unitWritten)
    {
        var (valueKey, unitKey) = Keys(balance);
        var store = new MemoryPreferenceStore();
        // The round-trip format makes the seed parse back to exactly the same double, so a
        // difference seen by the save comes from the new value and not from formatting.
        store.SetString(valueKey, fromValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        store.SetInt(unitKey, fromUnit);
        // The first theory runs this twice per row on the same static class, so the reset comes
        // before the load to keep the previous balance from carrying over.
        PlayerData.ResetForTests();
        PlayerData.Load(store, Clock, Log);

        Set(balance, toValue, toUnit);
        Save(balance);

        // A written value is expected with up to 15 significant digits, an unwritten one as the
        // exact text seeded above.
        string expectedText = valueWritten ? toValue.ToString("G15", System.Globalization.CultureInfo.InvariantCulture)
            : fromValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expectedText, store.GetString(valueKey));
        Assert.Equal(unitWritten ? toUnit : fromUnit, store.GetInt(unitKey));
    }

    /// <summary>
    /// Each value and unit is different, so a save that used another balance's key would show up as
    /// a wrong number. Whole balances are stored without a decimal part, as "11".
    /// </summary>
    [Fact]
    public void EachBalanceWritesItsOwnKeys()
    {
        Load();
        PlayerData.Coins = 11;
        PlayerData.Coca = 22;
        PlayerData.Food = 33;
        PlayerData.CoinUnit = 1;
        PlayerData.CocaUnit = 2;
        PlayerData.FoodUnit = 3;
        PlayerData.SaveCoins();
        PlayerData.SaveCoca();
        PlayerData.SaveFood();

        Assert.Equal(("11", 1), (Store.GetString("PlayerCoins"), Store.GetInt("PlayerCoinsUnit")));
        Assert.Equal(("22", 2), (Store.GetString("PlayerCoca"), Store.GetInt("PlayerCocaUnit")));
        Assert.Equal(("33", 3), (Store.GetString("PlayerFood"), Store.GetInt("PlayerFoodUnit")));
    }

    /// <summary>
    /// From 3.2 to 0.4 the whole part goes from 3 to 0, so the save has to write. This holds only
    /// if Load also records 3.2 as the last saved value: compared with an initial 0, the new 0.4
    /// would look unchanged and "3.2" would stay.
    /// </summary>
    [Fact]
    public void AThirdBalanceDroppingBelowOneIsStoredAfterALoad()
    {
        Store.SetString("PlayerFood", "3.2");
        Load();
        PlayerData.Food = 0.4;
        PlayerData.SaveFood();
        Assert.Equal("0.4", Store.GetString("PlayerFood"));
    }

    /// <summary>
    /// The stored unit is 1 and each row uses another one, so a unit written without its value
    /// would be noticed. Both keys must keep their old contents.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, 4)]
    [InlineData(double.NegativeInfinity, 2)]
    public void ANonFiniteBalanceIsNotStoredNorItsUnit(double value, int unit)
    {
        Store.SetString("PlayerCoins", "500");
        Store.SetInt("PlayerCoinsUnit", 1);
        Load();
        PlayerData.Coins = value;
        PlayerData.CoinUnit = unit;
        PlayerData.SaveCoins();

        Assert.Equal("500", Store.GetString("PlayerCoins"));
        Assert.Equal(1, Store.GetInt("PlayerCoinsUnit"));
        // Assert.Single returns the only element, so this checks both that there is one warning
        // and that it names the key.
        Assert.Contains("PlayerCoins", Assert.Single(Warnings));
    }

    /// <summary>
    /// Each field gets its own number from 5 to 12, so values landing under each other's keys
    /// cannot go unnoticed.
    /// </summary>
    [Fact]
    public void SaveWritesTheMainValues()
    {
        Load();
        PlayerData.Coins = 5;
        PlayerData.Coca = 6;
        PlayerData.LastLevelUnlocked = 7;
        PlayerData.Diamonds = 8;
        PlayerData.Level = 9;
        PlayerData.TotalTimeSpeedUp = 10;
        PlayerData.Exp = 11;
        PlayerData.TotalTimeMoreCash = 12;
        PlayerData.Save();

        Assert.Equal("5", Store.GetString("PlayerCoins"));
        Assert.Equal("6", Store.GetString("PlayerCoca"));
        Assert.Equal(7, Store.GetInt("PlayerLevelUnlocked"));
        Assert.Equal(8, Store.GetInt("PlayerDiamonds"));
        Assert.Equal(9, Store.GetInt("PlayerLevel"));
        Assert.Equal(10, Store.GetInt("PlayerTotalTimeSpeedUp"));
        Assert.Equal(11, Store.GetInt("PlayerExp"));
        // Save leaves this field out: the 12 assigned above must not create a key.
        Assert.False(Store.HasKey("PlayerTotalTimeMoreCash"));
    }

    /// <summary>
    /// Each save has to update both the list in memory and the store, so each is checked through
    /// its getter and its raw key. Item numbers start at 1 while their key suffixes start at 0:
    /// item 1 is stored under suffix 0 and item 30 under 29.
    /// </summary>
    [Fact]
    public void ListSavesSetTheEntryAndItsKey()
    {
        Load();
        PlayerData.SaveTutorial(TutorialType.HowToMerge, true);
        Assert.Equal(1, Store.GetInt("TutorialId-3"));
        Assert.True(PlayerData.IsTutorialCompleted(TutorialType.HowToMerge));
        PlayerData.SaveTutorial(TutorialType.HowToMerge, false);
        // The default of -1 tells a stored 0 from a missing key, which would otherwise read the
        // same.
        Assert.Equal(0, Store.GetInt("TutorialId-3", -1));
        Assert.False(PlayerData.IsTutorialCompleted(TutorialType.HowToMerge));

        PlayerData.SaveItemProfitCoefficient(1, 4);
        Assert.Equal(4, Store.GetInt("ShopBuyTimeItem-0"));
        Assert.Equal(4, PlayerData.GetNumberBuyItemProfitCoefficient(1));

        PlayerData.SaveItemUpgradeProfitCoefficient(30, 2);
        Assert.Equal(2, Store.GetInt("ShopUpgradeTimeItem-29"));
        Assert.Equal(2, PlayerData.GetNumberUpgradeItemProfitCoefficient(30));

        PlayerData.SaveMissionValue(MissionType.Merge, 8);
        PlayerData.SaveMissionLevel(MissionType.Merge, 3);
        Assert.Equal((8, 3), (Store.GetInt("MissionId-1"), Store.GetInt("MissionLevel-1")));
        Assert.Equal((8, 3), (PlayerData.GetMissionValue(MissionType.Merge), PlayerData.GetMissionLevel(MissionType.Merge)));

        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.DiscountBuy, 5);
        Assert.Equal(5, Store.GetInt("EquipmentUpgrade-2"));
        Assert.Equal(5, PlayerData.GetEquipmentUpgrade(EquipmentAbilityId.DiscountBuy));

        PlayerData.SaveSateWatchAdsForSpin(true);
        Assert.True(PlayerData.IsWatchAdsForSpin);
        Assert.Equal(1, Store.GetInt("PlayerWatchForSpin"));
        PlayerData.SaveSateWatchAdsForSpin(false);
        Assert.Equal(0, Store.GetInt("PlayerWatchForSpin", -1));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The item lists hold 30 entries after a load, so saving item 35 grows this one to 35. The
    /// entries in between read as 0 in memory and get no key of their own, as item 34 with suffix
    /// 33 shows.
    /// </summary>
    [Fact]
    public void ItemCountersBeyondTheListExtendIt()
    {
        Load();
        PlayerData.SaveItemProfitCoefficient(35, 2);

        Assert.Equal(35, PlayerData.ShopItemProfitPercent.Count);
        Assert.Equal(2, Store.GetInt("ShopBuyTimeItem-34"));
        Assert.Equal(2, PlayerData.GetNumberBuyItemProfitCoefficient(35));
        Assert.Equal(0, PlayerData.GetNumberBuyItemProfitCoefficient(34));
        Assert.False(Store.HasKey("ShopBuyTimeItem-33"));
    }

    /// <summary>
    /// Items run from 1 to 30, so 0 and 31 are the nearest misses for them. The extremes guard the
    /// step from item number to list index, since subtracting 1 from int.MinValue wraps round to
    /// int.MaxValue in unchecked arithmetic. For missions and equipment 0 is a valid entry, which
    /// reads 0 because nothing was saved.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ReadsOutsideTheListsAnswerZero(int index)
    {
        Load();
        Assert.Equal(0, PlayerData.GetNumberBuyItemProfitCoefficient(index));
        Assert.Equal(0, PlayerData.GetNumberUpgradeItemProfitCoefficient(index));
        Assert.Equal(0, PlayerData.GetMissionValue((MissionType)index));
        Assert.Equal(0, PlayerData.GetMissionLevel((MissionType)index));
        Assert.Equal(0, PlayerData.GetEquipmentUpgrade((EquipmentAbilityId)index));
        // Zero is a valid tutorial number, so it does not count as outside the list here.
        if (index != 0) Assert.False(PlayerData.IsTutorialCompleted((TutorialType)index));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The ids lie just past the ends: tutorials run from 0 to 9, missions from 0 to 10, equipment
    /// from 0 to 6 and items from 1. Item lists may grow, but not without limit, so int.MaxValue
    /// must be refused as well.
    /// </summary>
    [Theory]
    [InlineData("tutorial", 10)]
    [InlineData("tutorial", -1)]
    [InlineData("mission", 11)]
    [InlineData("missionLevel", -1)]
    [InlineData("equipment", 7)]
    [InlineData("buy", 0)]
    [InlineData("upgrade", -5)]
    [InlineData("buy", int.MaxValue)]
    public void SavesOutsideTheListsAreIgnoredWithALogLine(string list, int id)
    {
        Load();
        switch (list)
        {
            case "tutorial": PlayerData.SaveTutorial((TutorialType)id, true); break;
            case "mission": PlayerData.SaveMissionValue((MissionType)id, 1); break;
            case "missionLevel": PlayerData.SaveMissionLevel((MissionType)id, 1); break;
            case "equipment": PlayerData.SaveEquipmentUpgrade((EquipmentAbilityId)id, 1); break;
            case "buy": PlayerData.SaveItemProfitCoefficient(id, 1); break;
            default: PlayerData.SaveItemUpgradeProfitCoefficient(id, 1); break;
        }

        // No pending change means the refused save set nothing in the store; the counts below show
        // that no list grew either.
        Assert.False(Store.HasPendingChanges);
        Assert.Single(Warnings);
        Assert.Equal(10, PlayerData.TutorialId.Count);
        Assert.Equal(11, PlayerData.MissionId.Count);
        Assert.Equal(7, PlayerData.EquipmentUpgrade.Count);
        Assert.Equal(30, PlayerData.ShopItemProfitPercent.Count);
    }

    /// <summary>
    /// The cell 2, 5 is not symmetric, so swapped coordinates would read another cell. A cell that
    /// was never saved reads -1, and the save methods take the value first, then the two
    /// coordinates.
    /// </summary>
    [Fact]
    public void BoardCellsAreKeyedColumnFirst()
    {
        Load();
        Assert.Equal(-1, PlayerData.LoadLevelItemStatic(2, 5));
        Assert.Equal(-1, PlayerData.LoadItemMoving(2, 5));

        PlayerData.SaveItemStatic(7, 2, 5);
        PlayerData.SaveItemMoving(3, 1, 4);
        PlayerData.SaveTotalItemMoving(6);

        Assert.Equal(7, Store.GetInt("ItemStatic-2-5"));
        Assert.False(Store.HasKey("ItemStatic-5-2"));
        Assert.Equal(7, PlayerData.LoadLevelItemStatic(2, 5));
        Assert.Equal(-1, PlayerData.LoadLevelItemStatic(5, 2));
        Assert.Equal(3, Store.GetInt("ItemMoving-1-4"));
        Assert.Equal(3, PlayerData.LoadItemMoving(1, 4));
        Assert.Equal(-1, PlayerData.LoadItemMoving(4, 1));
        Assert.Equal(6, Store.GetInt("PlayerTotalItemMoving"));

        // Saving -1 makes the cell read the same as one never saved.
        PlayerData.SaveItemStatic(-1, 2, 5);
        Assert.Equal(-1, PlayerData.LoadLevelItemStatic(2, 5));
    }

    [Fact]
    public void BoardKeysUseInvariantDigits()
    {
        // Cultures with their own minus sign must not leak into keys.
        using var culture = new CultureScope("sv-SE");
        Load();
        PlayerData.SaveItemStatic(4, -1, 10);
        // The double hyphen is the separator followed by the minus sign of -1.
        Assert.Equal(4, Store.GetInt("ItemStatic--1-10"));
    }

    /// <summary>
    /// The setter stores at once, without a separate save call, so the key is checked directly
    /// after each assignment.
    /// </summary>
    [Fact]
    public void TheRatePromptFlag()
    {
        Load();
        Assert.False(PlayerData.IsOpenRate);
        PlayerData.IsOpenRate = true;
        Assert.Equal(1, Store.GetInt("RateOpened"));
        Assert.True(PlayerData.IsOpenRate);
        PlayerData.IsOpenRate = false;
        Assert.Equal(0, Store.GetInt("RateOpened", -1));
    }

    /// <summary>
    /// The type of the argument picks the int, float or string form. NaN is refused with the one
    /// warning expected here, so loading that key gives the caller's default of 2.5.
    /// </summary>
    [Fact]
    public void GenericPassThroughsAndClear()
    {
        Load();
        PlayerData.SavePref("i", 3);
        PlayerData.SavePref("f", 1.5f);
        PlayerData.SavePref("s", "x");
        PlayerData.SavePref("nan", float.NaN);

        Assert.Equal(3, PlayerData.LoadPref("i", 0));
        Assert.Equal(1.5f, PlayerData.LoadPref("f", 0f));
        Assert.Equal("x", PlayerData.LoadPref("s", ""));
        Assert.Equal(9, PlayerData.LoadPref("missing", 9));
        Assert.Equal(2.5f, PlayerData.LoadPref("nan", 2.5f));
        Assert.Single(Warnings);

        PlayerData.Clear();
        Assert.False(Store.HasKey("i"));
        Assert.False(Store.HasKey("s"));
    }

    /// <summary>
    /// Saves follow the store passed to the latest Load; the fixture's own Store must stay
    /// untouched.
    /// </summary>
    [Fact]
    public void SavesGoToTheLoadedStore()
    {
        var other = new MemoryPreferenceStore();
        PlayerData.Load(other, Clock, Log);
        PlayerData.Level = 4;
        PlayerData.SaveLevel();
        Assert.Equal(4, other.GetInt("PlayerLevel"));
        Assert.False(Store.HasKey("PlayerLevel"));
    }

    /// <summary>
    /// Load is deliberately not called here, so the save has to find its store through the running
    /// host.
    /// </summary>
    [Fact]
    public void BeforeStartUpTheRunningHostsStoreStandsIn()
    {
        PlayerData.Diamonds = 12;
        PlayerData.SaveDiamonds();
        Assert.Equal(12, Host.Store.GetInt("PlayerDiamonds"));
    }

    /// <summary>
    /// The value and unit only mean something together: a stop between two separate commits would
    /// pair 1.2 with the old unit. One host step must therefore leave nothing pending.
    /// </summary>
    [Fact]
    public void ABalanceAndItsUnitCommitInTheSameFrame()
    {
        Load();
        // Clears whatever is pending before the save, so the final check concerns this balance
        // only.
        Store.Commit();
        PlayerData.Coins = 1.2;
        PlayerData.CoinUnit = 2;
        // Setting the last saved marks by hand makes both parts differ, 999 against 1 and unit 1
        // against 2, so the save has two keys to write.
        PlayerData._LastCoinSaved = 999.5;
        PlayerData._LastCoinUnitSaved = 1;
        PlayerData.SaveCoins();
        Host.Step(1f / 60f);

        Assert.False(Store.HasPendingChanges);
        Assert.Equal(("1.2", 2), (Store.GetString("PlayerCoins"), Store.GetInt("PlayerCoinsUnit")));
    }

    /// <summary>
    /// A member added to Balance needs its own arm here and in Set and Save, otherwise it is
    /// handled as Food.
    /// </summary>
    private static (string Value, string Unit) Keys(Balance balance) => balance switch
    {
        Balance.Coins => ("PlayerCoins", "PlayerCoinsUnit"),
        Balance.Coca => ("PlayerCoca", "PlayerCocaUnit"),
        _ => ("PlayerFood", "PlayerFoodUnit"),
    };

    private static void Set(Balance balance, double value, int unit)
    {
        switch (balance)
        {
            case Balance.Coins: PlayerData.Coins = value; PlayerData.CoinUnit = unit; break;
            case Balance.Coca: PlayerData.Coca = value; PlayerData.CocaUnit = unit; break;
            default: PlayerData.Food = value; PlayerData.FoodUnit = unit; break;
        }
    }

    private static void Save(Balance balance)
    {
        switch (balance)
        {
            case Balance.Coins: PlayerData.SaveCoins(); break;
            case Balance.Coca: PlayerData.SaveCoca(); break;
            default: PlayerData.SaveFood(); break;
        }
    }
}
