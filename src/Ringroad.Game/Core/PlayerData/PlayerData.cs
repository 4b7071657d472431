using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game;

/// <summary>
/// All of the player's stored progress, read once at start-up into these fields. Features change the
/// fields directly and call the matching save, which writes the key at once.
/// </summary>
public static class PlayerData
{
    public const string KeyCoins = "PlayerCoins";
    public const string KeyCoinsUnit = "PlayerCoinsUnit";
    public const string KeyFood = "PlayerFood";
    public const string KeyFoodUnit = "PlayerFoodUnit";
    public const string KeyLevelUnlocked = "PlayerLevelUnlocked";
    public const string KeyDiamonds = "PlayerDiamonds";
    public const string KeyCoca = "PlayerCoca";
    public const string KeyCocaUnit = "PlayerCocaUnit";
    public const string KeyLevel = "PlayerLevel";
    public const string KeyTotalTimeSpeedUp = "PlayerTotalTimeSpeedUp";
    public const string KeyTotalTimeMoreCash = "PlayerTotalTimeMoreCash";
    public const string KeyTotalTimeMultiRewardCoins = "PlayerTotalTimeMultiRewardCoins";
    public const string KeyExp = "PlayerExp";
    public const string KeyShopBuyTimeItem = "ShopBuyTimeItem-{0}";
    public const string KeyShopUpgradeTimeItem = "ShopUpgradeTimeItem-{0}";
    public const string KeyTimeOnline = "PlayerTimeOnline";
    public const string KeyTimeSpin = "PlayerTimeSpin";
    public const string KeyNumberTurnSpin = "PlayerNumberTurnSpin";
    public const string KeyTimeWatchAdsFreeDiamonds = "PlayerTimeWatchAdsFreeDiamonds";
    public const string KeyAppearBonus = "PlayerAppearBonus";
    public const string KeyMultiRewardCoins = "PlayerMultiRewardCoins";
    public const string KeyTimeDailyQuest = "PlayerTimeDailyQuest";
    public const string KeyAppearCurrency = "PlayerAppearCurrency";
    public const string KeyTimeSpeedUp = "PlayerTimeSpeedUp";
    public const string KeyTimeMoreCash = "PlayerTimeMoreCash";
    public const string KeyTutorialId = "TutorialId-{0}";
    public const string KeyLanguage = "PlayerLanguage";
    public const string KeyMissionId = "MissionId-{0}";
    public const string KeyMissionLevel = "MissionLevel-{0}";
    public const string KeyEquipmentUpgrade = "EquipmentUpgrade-{0}";
    public const string KeyLengthUnlockGrid = "LengthUnlockGrid";
    public const string KeyUnlockGrid = "UnlockGrid-{0}";
    public const string KeyWatchForSpin = "PlayerWatchForSpin";
    public const string KeyItemStatic = "ItemStatic-{0}-{1}";
    public const string KeyItemMoving = "ItemMoving-{0}-{1}";
    public const string KeyTotalItemMoving = "PlayerTotalItemMoving";
    public const string KeyRateOpened = "RateOpened";

    /// <summary>Language of a first start until the localisation supplies the device's choice.</summary>
    public const string FallbackLanguage = "en";

    private const int DefaultLevel = 1;
    private const int DefaultLevelUnlocked = 1;
    private const int DefaultNumberTurnSpin = 3;
    private const int NoItem = -1;

    // Guards against a corrupt length or a wild item level growing a list without bound.
    private const int MaxListLength = 10_000;

    private static IPreferenceStore? s_store;
    private static ILog? s_log;

    public static double Coins;
    public static int CoinUnit;
    public static double Coca;
    public static int CocaUnit;
    public static double Food;
    public static int FoodUnit;
    public static int Diamonds;
    public static int Level;
    public static int LastLevelUnlocked;
    public static int TotalTimeSpeedUp;
    public static int TotalTimeMoreCash;
    public static int TotalTimeMultiRewardCoins;
    public static int Exp;
    public static int _LastNumberTurnSpin;
    public static bool IsWatchAdsForSpin;
    public static string _LastTimeForSpeedUp;
    public static string _LastTimeForMoreCash;
    public static string _LastTimeOnline;
    public static string _LastTimeSpinLucky;
    public static string _LastTimeWatchAdsForFreeDiamonds;
    public static string _LastTimeAppearBonusReward;
    public static string _LastTimeMultiRewardCoins;
    public static string _LastTimeDailyQuest;
    public static string _LastTimeAppearBonusCurrency;
    public static string DefaultLanguage;
    public static List<int> ShopItemProfitPercent;
    public static List<int> ShopItemUpgradeProfitPercent;
    public static List<int> TutorialId;
    public static List<int> MissionId;
    public static List<int> MissionLevel;
    public static List<int> EquipmentUpgrade;
    public static List<int> UnlockGrid;
    public static double _LastCoinSaved;
    public static int _LastCoinUnitSaved;
    public static double LastFoodSaved;
    public static int LastFoodUnitSaved;
    public static double _LastCocaSaved;
    public static int _LastCocaUnitSaved;
    public static int length_unlock_grid;

    static PlayerData() => ApplyInitialValues();

    /// <summary>
    /// Reads every stored value, in the stored order, and hands the store, clock and log to the
    /// savers, <see cref="GameSettings"/> and <see cref="BigNumberUtils"/>. Start-up calls it once,
    /// before the first scene. A stored text that does not parse reads as its default, and a number
    /// outside its range as the nearest value inside, each with a log line; <paramref name="limits"/>
    /// gives the ranges that come from the data tables.
    /// </summary>
    public static void Load(IPreferenceStore store, IClock clock, ILog log, string? defaultLanguage = null, PlayerDataLimits? limits = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(log);
        s_store = store;
        s_log = log;
        BigNumberUtils.Clock = clock;
        GameSettings.Use(store);

        int maxUnit = limits?.MaxUnit ?? int.MaxValue;
        var coins = ReadMoney(store, KeyCoins, KeyCoinsUnit, maxUnit);
        var food = ReadMoney(store, KeyFood, KeyFoodUnit, maxUnit);
        LastLevelUnlocked = ReadInt(store, KeyLevelUnlocked, DefaultLevelUnlocked, 1, TopOr(limits?.MaxItemLevel));
        Diamonds = ReadInt(store, KeyDiamonds, 0, 0, int.MaxValue);
        var coca = ReadMoney(store, KeyCoca, KeyCocaUnit, maxUnit);
        Level = ReadInt(store, KeyLevel, DefaultLevel, 1, TopOr(limits?.MaxLevel));
        TotalTimeSpeedUp = ReadInt(store, KeyTotalTimeSpeedUp, 0, 0, (int)GameConfig.MaxTimeSpeedUp);
        TotalTimeMoreCash = ReadInt(store, KeyTotalTimeMoreCash, 0, 0, GameConfig.TimeMoreCash);
        TotalTimeMultiRewardCoins = ReadInt(store, KeyTotalTimeMultiRewardCoins, 0, 0, GameConfig.MaxTimeMultiRewardCoins);
        Exp = ReadInt(store, KeyExp, 0, 0, int.MaxValue);
        ShopItemProfitPercent = ReadCounters(store, KeyShopBuyTimeItem, GameConfig.TotalItem);
        ShopItemUpgradeProfitPercent = ReadCounters(store, KeyShopUpgradeTimeItem, GameConfig.TotalItem);
        // A first start (or an unreadable stamp) counts as online now, so it earns no offline time.
        _LastTimeOnline = ReadTime(store, KeyTimeOnline, BigNumberUtils.UtcNowToString(clock.UtcNow));
        _LastTimeSpinLucky = ReadTime(store, KeyTimeSpin);
        _LastNumberTurnSpin = ReadInt(store, KeyNumberTurnSpin, DefaultNumberTurnSpin, 0, GameConfig.MaxNumberTurnForSpin);
        _LastTimeWatchAdsForFreeDiamonds = ReadTime(store, KeyTimeWatchAdsFreeDiamonds);
        _LastTimeAppearBonusReward = ReadTime(store, KeyAppearBonus);
        _LastTimeMultiRewardCoins = ReadTime(store, KeyMultiRewardCoins);
        _LastTimeDailyQuest = ReadTime(store, KeyTimeDailyQuest);
        _LastTimeAppearBonusCurrency = ReadTime(store, KeyAppearCurrency);
        _LastTimeForSpeedUp = ReadTime(store, KeyTimeSpeedUp);
        _LastTimeForMoreCash = ReadTime(store, KeyTimeMoreCash);
        TutorialId = ReadList(store, KeyTutorialId, TutorialKeys.GetSizeTutorial());
        DefaultLanguage = store.GetString(KeyLanguage, defaultLanguage ?? FallbackLanguage);
        MissionId = ReadCounters(store, KeyMissionId, MissionKeys.GetSize());
        MissionLevel = ReadCounters(store, KeyMissionLevel, MissionKeys.GetSize());
        EquipmentUpgrade = ReadCounters(store, KeyEquipmentUpgrade, EquipmentAbilities.GetLength());
        length_unlock_grid = ReadListLength(store, KeyLengthUnlockGrid);
        UnlockGrid = ReadList(store, KeyUnlockGrid, length_unlock_grid);
        IsWatchAdsForSpin = store.GetInt(KeyWatchForSpin, 0) == 1;

        // "At the last write" is what the store holds: a corrected amount differs from it, so its next
        // save writes both keys, never a new value beside a stale unit.
        (Coins, CoinUnit, _LastCoinSaved, _LastCoinUnitSaved) = coins;
        (Coca, CocaUnit, _LastCocaSaved, _LastCocaUnitSaved) = coca;
        // The third balance too: otherwise a drop below one whole unit would never reach the store.
        (Food, FoodUnit, LastFoodSaved, LastFoodUnitSaved) = food;
    }

    /// <summary>True for a stored board cell level that no item row has (−1, an empty cell, is fine).</summary>
    public static bool IsOutOfItemRange(int level, int maxItemLevel) => level != NoItem && (level < 1 || level > maxItemLevel);

    /// <summary>Writes the coin balance, the value only when its integer part changed, the unit only when it changed.</summary>
    public static void SaveCoins() =>
        SaveAmount(KeyCoins, KeyCoinsUnit, Coins, CoinUnit, ref _LastCoinSaved, ref _LastCoinUnitSaved);

    /// <summary>
    /// Writes the second currency at every change of its value, the unit only when it changed: it is
    /// bought in fractions (half a unit for 5,000 coins), which a whole-part filter would never store
    /// while the coins paid for them are.
    /// </summary>
    public static void SaveCoca() =>
        SaveAmount(KeyCoca, KeyCocaUnit, Coca, CocaUnit, ref _LastCocaSaved, ref _LastCocaUnitSaved, wholePartOnly: false);

    /// <inheritdoc cref="SaveCoins"/>
    public static void SaveFood() =>
        SaveAmount(KeyFood, KeyFoodUnit, Food, FoodUnit, ref LastFoodSaved, ref LastFoodUnitSaved);

    public static void SaveUnlockItemLevel() => Store.SetInt(KeyLevelUnlocked, LastLevelUnlocked);
    public static void SaveDiamonds() => Store.SetInt(KeyDiamonds, Diamonds);
    public static void SaveLevel() => Store.SetInt(KeyLevel, Level);
    public static void SaveExp() => Store.SetInt(KeyExp, Exp);
    public static void SaveTotalTimeSpeedUp() => Store.SetInt(KeyTotalTimeSpeedUp, TotalTimeSpeedUp);
    public static void SaveTotalTimeMoreCash() => Store.SetInt(KeyTotalTimeMoreCash, TotalTimeMoreCash);
    public static void SaveTotalTimeMultiRewardCoins() => Store.SetInt(KeyTotalTimeMultiRewardCoins, TotalTimeMultiRewardCoins);
    public static void SaveNumberTurnSpin() => Store.SetInt(KeyNumberTurnSpin, _LastNumberTurnSpin);
    public static void SaveLastTimeOnline() => Store.SetString(KeyTimeOnline, _LastTimeOnline);
    public static void SaveLastTimeSpinLucky() => Store.SetString(KeyTimeSpin, _LastTimeSpinLucky);
    public static void SaveLastTimeWatchAdsForFreeDiamonds() => Store.SetString(KeyTimeWatchAdsFreeDiamonds, _LastTimeWatchAdsForFreeDiamonds);
    public static void SaveLastTimeAppearBonusReward() => Store.SetString(KeyAppearBonus, _LastTimeAppearBonusReward);
    public static void SaveLastTimeAppearBonusCurrency() => Store.SetString(KeyAppearCurrency, _LastTimeAppearBonusCurrency);
    public static void SaveLastTimeMultiRewardCoins() => Store.SetString(KeyMultiRewardCoins, _LastTimeMultiRewardCoins);
    public static void SaveTimeDailyQuest() => Store.SetString(KeyTimeDailyQuest, _LastTimeDailyQuest);
    public static void SaveTimeForSpeedUp() => Store.SetString(KeyTimeSpeedUp, _LastTimeForSpeedUp);
    public static void SaveTimeForMoreCash() => Store.SetString(KeyTimeMoreCash, _LastTimeForMoreCash);
    public static void SaveDefaultLanguage() => Store.SetString(KeyLanguage, DefaultLanguage);

    /// <summary>The main balances and levels in one go.</summary>
    public static void Save()
    {
        SaveCoins();
        SaveUnlockItemLevel();
        SaveDiamonds();
        SaveCoca();
        SaveLevel();
        SaveTotalTimeSpeedUp();
        SaveExp();
    }

    public static void SaveSateWatchAdsForSpin(bool is_completed)
    {
        IsWatchAdsForSpin = is_completed;
        Store.SetInt(KeyWatchForSpin, is_completed ? 1 : 0);
    }

    /// <summary>True only when the stored flag of the step is exactly 1.</summary>
    public static bool IsTutorialCompleted(TutorialType id) => EntryAt(TutorialId, (int)id) == 1;

    public static void SaveTutorial(TutorialType id, bool isComplete) =>
        SaveEntry(TutorialId, KeyTutorialId, (int)id, isComplete ? 1 : 0);

    public static int GetMissionValue(MissionType id) => EntryAt(MissionId, (int)id);

    public static void SaveMissionValue(MissionType id, int value) => SaveEntry(MissionId, KeyMissionId, (int)id, value);

    public static int GetMissionLevel(MissionType id) => EntryAt(MissionLevel, (int)id);

    public static void SaveMissionLevel(MissionType id, int level) => SaveEntry(MissionLevel, KeyMissionLevel, (int)id, level);

    public static int GetEquipmentUpgrade(EquipmentAbilityId id) => EntryAt(EquipmentUpgrade, (int)id);

    public static void SaveEquipmentUpgrade(EquipmentAbilityId id, int level) =>
        SaveEntry(EquipmentUpgrade, KeyEquipmentUpgrade, (int)id, level);

    /// <summary>Purchases made of item level <paramref name="itemLevel"/> (1-based); 0 outside the list.</summary>
    public static int GetNumberBuyItemProfitCoefficient(int itemLevel) => EntryAt(ShopItemProfitPercent, itemLevel - 1);

    /// <summary>Stores the purchases of an item level, first extending the list with zeros up to that level.</summary>
    public static void SaveItemProfitCoefficient(int itemLevel, int numberBuy) =>
        SaveCounter(ShopItemProfitPercent, KeyShopBuyTimeItem, itemLevel, numberBuy);

    public static int GetNumberUpgradeItemProfitCoefficient(int item_level) => EntryAt(ShopItemUpgradeProfitPercent, item_level - 1);

    public static void SaveItemUpgradeProfitCoefficient(int item_level, int number_buy) =>
        SaveCounter(ShopItemUpgradeProfitPercent, KeyShopUpgradeTimeItem, item_level, number_buy);

    /// <summary>Stores the level of the item resting in a board cell (-1 for none).</summary>
    public static void SaveItemStatic(int item_level, int xColumn, int yRow) =>
        Store.SetInt(CellKey(KeyItemStatic, xColumn, yRow), item_level);

    /// <summary>The stored level of the item in a board cell, -1 when none.</summary>
    public static int LoadLevelItemStatic(int xColumn, int yRow) =>
        Store.GetInt(CellKey(KeyItemStatic, xColumn, yRow), NoItem);

    /// <summary>Stores the level of a cell's item that is out on the track (-1 for none).</summary>
    public static void SaveItemMoving(int item_level, int xColumn, int yRow) =>
        Store.SetInt(CellKey(KeyItemMoving, xColumn, yRow), item_level);

    public static int LoadItemMoving(int xColumn, int yRow) =>
        Store.GetInt(CellKey(KeyItemMoving, xColumn, yRow), NoItem);

    public static void SaveTotalItemMoving(int value) => Store.SetInt(KeyTotalItemMoving, value);

    /// <summary>The player accepted the rate prompt.</summary>
    public static bool IsOpenRate
    {
        get => Store.GetInt(KeyRateOpened, 0) == 1;
        set => Store.SetInt(KeyRateOpened, value ? 1 : 0);
    }

    public static void SavePref(string key, int value) => Store.SetInt(key, value);

    public static void SavePref(string key, float value)
    {
        if (float.IsNaN(value))
        {
            Warn($"not storing NaN under {key}");
            return;
        }
        Store.SetFloat(key, value);
    }

    public static void SavePref(string key, string value) => Store.SetString(key, value);

    /// <summary>The store holds a value under <paramref name="key"/> (the player's language once picked).</summary>
    public static bool HasPref(string key) => Store.HasKey(key);

    public static int LoadPref(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static float LoadPref(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static string LoadPref(string key, string defaultValue) => Store.GetString(key, defaultValue);

    /// <summary>Deletes every key of the preference store; the fields keep their values.</summary>
    public static void Clear() => Store.DeleteAll();

    /// <summary>Puts every static of the player data, the settings and the time source back to its initial value.</summary>
    internal static void ResetForTests()
    {
        s_store = null;
        s_log = null;
        ApplyInitialValues();
        GameSettings.ResetForTests();
        BigNumberUtils.ResetForTests();
    }

    internal static string ListKey(string keyFormat, int index) =>
        string.Format(CultureInfo.InvariantCulture, keyFormat, index);

    internal static string CellKey(string keyFormat, int xColumn, int yRow) =>
        string.Format(CultureInfo.InvariantCulture, keyFormat, xColumn, yRow);

    // Before start-up hands over a store, the running host's store stands in.
    private static IPreferenceStore Store =>
        s_store ?? GameHost.CurrentOrNull?.Store
        ?? throw new InvalidOperationException("No preference store: PlayerData.Load has not run and no host is running.");

    [MemberNotNull(nameof(_LastTimeForSpeedUp), nameof(_LastTimeForMoreCash), nameof(_LastTimeOnline),
        nameof(_LastTimeSpinLucky), nameof(_LastTimeWatchAdsForFreeDiamonds), nameof(_LastTimeAppearBonusReward),
        nameof(_LastTimeMultiRewardCoins), nameof(_LastTimeDailyQuest), nameof(_LastTimeAppearBonusCurrency),
        nameof(DefaultLanguage), nameof(ShopItemProfitPercent), nameof(ShopItemUpgradeProfitPercent),
        nameof(TutorialId), nameof(MissionId), nameof(MissionLevel), nameof(EquipmentUpgrade), nameof(UnlockGrid))]
    private static void ApplyInitialValues()
    {
        Coins = 0;
        CoinUnit = 0;
        Coca = 0;
        CocaUnit = 0;
        Food = 0;
        FoodUnit = 0;
        Diamonds = 0;
        Level = DefaultLevel;
        LastLevelUnlocked = DefaultLevelUnlocked;
        TotalTimeSpeedUp = 0;
        TotalTimeMoreCash = 0;
        TotalTimeMultiRewardCoins = 0;
        Exp = 0;
        _LastNumberTurnSpin = DefaultNumberTurnSpin;
        IsWatchAdsForSpin = false;
        _LastTimeForSpeedUp = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeForMoreCash = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeOnline = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeSpinLucky = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeWatchAdsForFreeDiamonds = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeAppearBonusReward = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeMultiRewardCoins = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeDailyQuest = BigNumberUtils.DefaultUtcTimeText;
        _LastTimeAppearBonusCurrency = BigNumberUtils.DefaultUtcTimeText;
        DefaultLanguage = FallbackLanguage;
        ShopItemProfitPercent = Zeros(GameConfig.TotalItem);
        ShopItemUpgradeProfitPercent = Zeros(GameConfig.TotalItem);
        TutorialId = Zeros(TutorialKeys.GetSizeTutorial());
        MissionId = Zeros(MissionKeys.GetSize());
        MissionLevel = Zeros(MissionKeys.GetSize());
        EquipmentUpgrade = Zeros(EquipmentAbilities.GetLength());
        UnlockGrid = new List<int>();
        _LastCoinSaved = 0;
        _LastCoinUnitSaved = 0;
        LastFoodSaved = 0;
        LastFoodUnitSaved = 0;
        _LastCocaSaved = 0;
        _LastCocaUnitSaved = 0;
        length_unlock_grid = 0;
    }

    private static void SaveAmount(string valueKey, string unitKey, double value, int unit,
        ref double lastSaved, ref int lastUnitSaved, bool wholePartOnly = true)
    {
        // Writing the unit alone would change the stored worth a thousandfold.
        if (!double.IsFinite(value))
        {
            Warn($"not storing {value} under {valueKey}; the stored balance stays");
            return;
        }

        var store = Store;
        if (wholePartOnly ? Math.Truncate(value) != Math.Truncate(lastSaved) : value != lastSaved)
        {
            store.SetString(valueKey, AmountText.Format(value));
            lastSaved = value;
        }
        if (unit != lastUnitSaved)
        {
            store.SetInt(unitKey, unit);
            lastUnitSaved = unit;
        }
    }

    private static int EntryAt(List<int>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : 0;

    private static void SaveEntry(List<int> list, string keyFormat, int index, int value)
    {
        if (index < 0 || index >= list.Count)
        {
            Warn($"ignoring {string.Format(CultureInfo.InvariantCulture, keyFormat, index)}: id outside 0..{list.Count - 1}");
            return;
        }
        list[index] = value;
        Store.SetInt(ListKey(keyFormat, index), value);
    }

    private static void SaveCounter(List<int> list, string keyFormat, int itemLevel, int value)
    {
        if (itemLevel < 1 || itemLevel > MaxListLength)
        {
            Warn($"ignoring {string.Format(CultureInfo.InvariantCulture, keyFormat, itemLevel - 1)}: item level {itemLevel} outside 1..{MaxListLength}");
            return;
        }
        while (list.Count < itemLevel) list.Add(0);
        list[itemLevel - 1] = value;
        Store.SetInt(ListKey(keyFormat, itemLevel - 1), value);
    }

    private static double ReadAmount(IPreferenceStore store, string key)
    {
        string text = store.GetString(key, AmountText.Zero);
        if (AmountText.TryParse(text, out double value)) return value;
        Warn($"stored {key} \"{text}\" is not an amount; reading 0");
        return 0;
    }

    // Without the data tables the upper bound is unknown, so only the lower one holds.
    private static int TopOr(int? top) => top is >= 1 ? top.Value : int.MaxValue;

    private static int ReadInt(IPreferenceStore store, string key, int fallback, int min, int max)
    {
        int value = store.GetInt(key, fallback);
        if (value >= min && value <= max) return value;
        int nearest = value < min ? min : max;
        string side = value < min ? "below" : "above";
        Warn($"stored {key} {value.ToString(CultureInfo.InvariantCulture)} is {side} {nearest.ToString(CultureInfo.InvariantCulture)}; reading {nearest.ToString(CultureInfo.InvariantCulture)}");
        return nearest;
    }

    /// <summary>
    /// An amount and its unit as a valid pair: a negative unit scaled down to unit 0, a value above the
    /// normal range normalised, a unit past the suffix table brought to its end. Also answers what the
    /// store holds.
    /// </summary>
    private static (double Value, int Unit, double StoredValue, int StoredUnit) ReadMoney(IPreferenceStore store, string valueKey, string unitKey, int maxUnit)
    {
        double stored = ReadAmount(store, valueKey);
        int storedUnit = store.GetInt(unitKey, 0);
        double value = stored;
        int unit = storedUnit;
        if (unit < 0)
        {
            for (; unit < 0 && value > 0; unit++) value /= 1000;
            unit = 0;
        }
        BigNumberUtils.FixUnit(ref value, ref unit);
        if (unit > maxUnit)
        {
            unit = maxUnit;
            value = NormalAmountLimit;
        }
        if (value != stored || unit != storedUnit)
            Warn($"stored {valueKey} {AmountText.Format(stored)} at unit {storedUnit.ToString(CultureInfo.InvariantCulture)} is outside the amount range; reading {AmountText.Format(value)} at unit {unit.ToString(CultureInfo.InvariantCulture)}");
        return (value, unit, stored, storedUnit);
    }

    // The largest value of a normalised amount.
    private const double NormalAmountLimit = 1_000_000;

    private static List<int> ReadCounters(IPreferenceStore store, string keyFormat, int length)
    {
        var list = ReadList(store, keyFormat, length);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] >= 0) continue;
            Warn($"stored {ListKey(keyFormat, i)} {list[i].ToString(CultureInfo.InvariantCulture)} is negative; reading 0");
            list[i] = 0;
        }
        return list;
    }

    private static string ReadTime(IPreferenceStore store, string key) =>
        ReadTime(store, key, BigNumberUtils.DefaultUtcTimeText);

    private static string ReadTime(IPreferenceStore store, string key, string fallback)
    {
        string text = store.GetString(key, fallback);
        if (BigNumberUtils.TryParseUtcTime(text, out _)) return text;
        Warn($"stored {key} \"{text}\" is not a time; reading {fallback}");
        return fallback;
    }

    private static int ReadListLength(IPreferenceStore store, string key)
    {
        int length = store.GetInt(key, 0);
        if (length >= 0 && length <= MaxListLength) return length;
        Warn($"stored {key} {length} is not a list length; reading 0");
        return 0;
    }

    private static List<int> ReadList(IPreferenceStore store, string keyFormat, int length)
    {
        var list = new List<int>(length);
        for (int i = 0; i < length; i++)
        {
            list.Add(store.GetInt(ListKey(keyFormat, i), 0));
        }
        return list;
    }

    private static List<int> Zeros(int length) => new(new int[length]);

    private static void Warn(string message) =>
        (s_log ?? GameHost.CurrentOrNull?.Log)?.Warning("PlayerData: " + message);
}
