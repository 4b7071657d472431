/*
 * Checks a complete GameDataSet for mistakes that show only when rows or tables are compared, and
 * throws a GameDataException at the first one. Check runs the item and player level checks first,
 * because the highest levels they return are the limits for most later tables. Small helpers cover
 * the common rules for keys (consecutive, complete, unique), while separate methods handle tables
 * with rules of their own. CheckUnits estimates the largest amount the economy can reach and
 * compares it with the unit table. The checks change nothing in the set, and they count on the
 * ranges the loader has already enforced.
 */
using System.Globalization;

namespace Ringroad.Game;

/// <summary>The checks across rows and tables that a single row cannot make on its own.</summary>
internal static class GameDataValidator
{
    /// <summary>
    /// Returns normally only if every check passes. Rows are named by their index from 0, and
    /// problems of a whole table are reported without a row.
    /// </summary>
    public static void Check(GameDataSet set, GameDataRules rules)
    {
        // Must stay first: the two results are the highest item level and the highest player
        // level, and the calls below measure other tables against them.
        int itemLevels = CheckItems(set.Items, rules);
        int playerLevels = CheckLevels(set.Levels, itemLevels, rules);

        var units = set.Units._UnitProperties;
        // Two units with the same suffix would make amounts a thousand times apart look alike.
        Unique(GameDataFiles.Units, units, u => u.Extension, "Extension");
        CheckUnits(set, rules, units.Length);

        // Only repeats are refused for the grid; a missing level is not reported here.
        Unique(GameDataFiles.Grid, set.Grid.grid_node_properties, r => r.Level, "Level");
        ByLevel(GameDataFiles.Colors, set.Colors._ColorProperties, r => r.Level, itemLevels);
        Every(GameDataFiles.Boxes, set.Boxes._BoxProperties, r => r.BoxId, "BoxId");
        ByLevel(GameDataFiles.NumberIcons, set.NumberIcons.number_properties, r => r.id, itemLevels, "id");
        Every(GameDataFiles.CurrencyIcons, set.CurrencyIcons._CurrencyProperties, r => r.CurrencyId, "CurrencyId");
        ByLevel(GameDataFiles.ItemImages, set.ItemImages._Item, r => r.Level, itemLevels);
        ByLevel(GameDataFiles.ItemMovingImages, set.ItemMovingImages._Item, r => r.Level, itemLevels);
        // Unique accepts an empty table, so emptiness needs its own check here and for the faces
        // and boosts.
        NotEmpty(GameDataFiles.ItemHeads, set.ItemHeads.GetSize());
        Unique(GameDataFiles.ItemHeads, set.ItemHeads.ItemIcon, r => r.id, "id");
        NotEmpty(GameDataFiles.ItemFaces, set.ItemFaces.GetSize());
        Unique(GameDataFiles.ItemFaces, set.ItemFaces.ItemIcon, r => r.id, "id");
        CheckBoxContents(GameDataFiles.RandomReward, set.RandomReward, itemLevels);
        CheckBoxContents(GameDataFiles.RandomTouchBox, set.RandomTouchBox, itemLevels);
        Every(GameDataFiles.RewardIcons, set.RewardIcons._RewardIconProperties, r => r.Id, "Id");
        CheckEquipment(set, playerLevels);
        ByLevel(GameDataFiles.ItemShop, set.ItemShop._ItemShopProperties, r => r.Level, itemLevels);
        ByLevel(GameDataFiles.ItemDiamondPrices, set.ItemDiamondPrices._Prices, r => r.Level, itemLevels);
        NotEmpty(GameDataFiles.Boosts, set.Boosts.GetSize());
        Unique(GameDataFiles.Boosts, set.Boosts.boost_properties, r => r.time_jump_id, "time_jump_id");
        CheckMissions(set);
        CheckOffline(set.Offline);
        Runs(GameDataFiles.LevelUpRewards, set.LevelUpRewards.RewardLevelUpProperties, r => r.Level, "Level");
        // Runs has already proved the keys to be 1, 2, 3 and so on, so equal counts mean one
        // reward for each player level.
        if (set.LevelUpRewards.GetSize() != playerLevels)
        {
            throw new GameDataException(GameDataFiles.LevelUpRewards, null, null,
                $"holds {set.LevelUpRewards.GetSize()} levels; {GameDataFiles.Levels} has {playerLevels}");
        }
        CheckShareRewards(set.ShareRewards, itemLevels);
        CheckBonus(set.Bonus);
        CheckWheel(set.Wheel);
        Every(GameDataFiles.LanguageIcons, set.LanguageIcons._LanguageProperties, r => r.Id, "Id");
    }

    /// <summary>A reward for every item level that can be unlocked (2 up to the highest; level 1 is where the game starts).</summary>
    private static void CheckShareRewards(ShareData table, int itemLevels)
    {
        const string file = GameDataFiles.ShareRewards;
        var rows = table._ShareDataProperties;
        NotEmpty(file, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            int level = rows[i].ItemLevel;
            // Row 0 holds level 2, so the level due is the index plus 2; levels 2, 3, 5 fail at
            // row 2, where 4 is expected.
            if (level != i + 2)
            {
                throw new GameDataException(file, i, $"ItemLevel {level}",
                    $"item levels must run 2, 3, 4 … in order without gaps or repeats; expected ItemLevel {i + 2}");
            }
        }
        // One row fewer than there are item levels, as level 1 has no reward: 30 item levels need
        // 29 rows, for levels 2 to 30.
        if (rows.Count != itemLevels - 1)
        {
            throw new GameDataException(file, null, null, $"holds item levels 2 to {rows.Count + 1}; {GameDataFiles.Items} runs to {itemLevels}");
        }
    }

    /// <summary>The kinds the balloon can pay.</summary>
    private static readonly BonusType[] PayingBonus = [BonusType.FreeCash, BonusType.X5Cash, BonusType.FreeDiamonds];

    /// <summary>The kinds a wheel slot can deliver.</summary>
    private static readonly RewardType[] WheelKinds = [RewardType.X5RewardCoins, RewardType.Diamonds, RewardType.SpeedUp, RewardType.Box];

    /// <summary>
    /// Accepts a table that leaves out a paying kind, but not one that repeats a kind or holds a
    /// kind outside PayingBonus.
    /// </summary>
    private static void CheckBonus(BonusData bonus)
    {
        const string file = GameDataFiles.Bonus;
        var rows = bonus._BonusProperties;
        NotEmpty(file, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            if (Array.IndexOf(PayingBonus, rows[i].BonusId) < 0)
            {
                throw new GameDataException(file, i, $"BonusId {rows[i].BonusId}", "the balloon pays nothing for this kind; use FreeCash, X5Cash or FreeDiamonds");
            }
        }
        Unique(file, rows, r => r.BonusId, "BonusId");
        // Summed as long so that large weights cannot overflow. A total of 0 would leave nothing
        // to draw from.
        if (rows.Sum(r => (long)r.Percents) <= 0) throw new GameDataException(file, null, null, "the weights of \"Percents\" must add up to more than 0");
    }

    private static void CheckWheel(WheelLuckyData wheel)
    {
        const string file = GameDataFiles.Wheel;
        var rows = wheel._WheelLuckyProperties;
        NotEmpty(file, rows.Count);
        // Remembers the slot where each kind was first seen, so that the message can name it. The
        // general Unique helper is not used because the reason given here is special to the wheel.
        var seen = new Dictionary<RewardType, int>();
        for (int i = 0; i < rows.Count; i++)
        {
            var id = rows[i].Id;
            string key = $"Id {id}";
            if (Array.IndexOf(WheelKinds, id) < 0)
            {
                throw new GameDataException(file, i, key, "a wheel slot delivers X5RewardCoins, Diamonds, SpeedUp or Box only");
            }
            if (seen.TryGetValue(id, out int first))
            {
                throw new GameDataException(file, i, key, $"repeats the kind of slot {first}; a spin that draws it always stops at the first, so this slot could never be landed on");
            }
            seen[id] = i;
        }
        if (rows.Sum(r => (long)r.Percent) <= 0) throw new GameDataException(file, null, null, "the weights of \"Percent\" must add up to more than 0");
        // NotEmpty above keeps the divisor from being 0. Four slots take 90 degrees each; seven,
        // possible only if WheelKinds grows, would leave a remainder of 3 and fail.
        if (360 % rows.Count != 0)
        {
            throw new GameDataException(file, null, null, $"holds {rows.Count} slots; 360 degrees must divide into equal whole-degree slots");
        }
    }

    /// <summary>
    /// Returns the highest item level. That the row count can stand for it follows from Runs, which
    /// has proved the keys to be 1 to the count.
    /// </summary>
    private static int CheckItems(ItemNodeGroupData items, GameDataRules rules)
    {
        var rows = items._ItemNodeDatas;
        const string file = GameDataFiles.Items;
        Runs(file, rows, r => r.Level, "Level");
        // The data may not add or drop item levels on its own: the count has to match the
        // per-level lists the game stores, so both must change together.
        if (rows.Count != rules.ItemLevels)
        {
            throw new GameDataException(file, null, null, $"holds {rows.Count} item levels; the game has {rules.ItemLevels}");
        }
        // Starts at 1 because the first level has nothing before it to be compared with.
        for (int i = 1; i < rows.Count; i++)
        {
            var (a, b) = (rows[i - 1], rows[i]);
            // Compares full worth, not the bare values: 900 with unit 0 followed by 1.2 with unit
            // 1 is a rise from 900 to 1200, although the value itself falls.
            Grows(file, i, b.Level, "ProfitPerSec", Worth(a.ProfitPerSec, a.ProfitPerSecUnit), Worth(b.ProfitPerSec, b.ProfitPerSecUnit));
            Grows(file, i, b.Level, "Prices", Worth(a.Prices, a.PricesUnit), Worth(b.Prices, b.PricesUnit));
            Grows(file, i, b.Level, "PricesUpgrade", Worth(a.PricesUpgrade, a.PricesUnitUpgrade), Worth(b.PricesUpgrade, b.PricesUnitUpgrade));
        }
        return rows.Count;
    }

    /// <summary>
    /// Returns the highest player level, which equals the row count once Runs has passed. Each
    /// level is tested against the board, against the level before it and against the item table.
    /// </summary>
    private static int CheckLevels(LevelData levels, int itemLevels, GameDataRules rules)
    {
        var rows = levels._LevelProperties;
        const string file = GameDataFiles.Levels;
        Runs(file, rows, r => r.Level, "Level");
        var layout = new BoardLayout(rules.BoardColumns, rules.BoardRows);
        // Null only for the first level, which has no earlier board to keep.
        HashSet<(int, int)>? before = null;
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            string key = $"Level {r.Level.ToString(CultureInfo.InvariantCulture)}";
            if (r.MaxItem > rules.BoardCells)
            {
                throw new GameDataException(file, i, key, $"\"MaxItem\" {r.MaxItem} is more than the {rules.BoardColumns}×{rules.BoardRows} board holds ({rules.BoardCells})");
            }
            if (r.MaxItemInPlay > r.MaxItem)
            {
                throw new GameDataException(file, i, key, $"\"MaxItemInPlay\" {r.MaxItemInPlay} is more than the {r.MaxItem} cells the level has");
            }
            // Cells and allowed items may stay the same or grow; a fall would take away room that
            // a player already uses.
            if (i > 0 && r.MaxItem < rows[i - 1].MaxItem) throw new GameDataException(file, i, key, "\"MaxItem\" must not fall from the level before");
            if (i > 0 && r.MaxItemInPlay < rows[i - 1].MaxItemInPlay) throw new GameDataException(file, i, key, "\"MaxItemInPlay\" must not fall from the level before");
            // The cast comes before the multiplication, so the product can pass the int range
            // without wrapping. An LevelUpExp of 1,500,000,000 with a factor of 2 gives
            // 3,000,000,000 and is refused instead of turning negative and passing.
            if ((long)r.LevelUpExp * LevelData.ExpFactor(r.Level) > int.MaxValue)
            {
                throw new GameDataException(file, i, key, "\"LevelUpExp\" times the level's factor is too large for a whole number");
            }
            // The first player levels share low item levels, and from 16 on the result is the
            // player level minus 11: level 15 gives 4, 16 gives 5 and 40 gives 29. More player
            // levels can therefore require more item levels.
            int sold = QuickBuyItemLevel(r.Level);
            if (sold > itemLevels)
            {
                throw new GameDataException(file, i, key, $"the quick-buy button would sell item level {sold}, above the highest item level {itemLevels}");
            }
            var cells = layout.Enable(r.MaxItem);
            // A count that does not fall is not enough, because the layout picks which cells
            // belong to a count. Each cell open at the level before must still be open, or an item
            // standing there would lose its place.
            if (before is not null && !before.IsSubsetOf(cells))
            {
                throw new GameDataException(file, i, key, $"the board of {r.MaxItem} cells loses cells of the level before; choose another cell count");
            }
            before = cells;
        }
        return rows.Count;
    }

    /// <summary>The item level the main display sells for a player level.</summary>
    internal static int QuickBuyItemLevel(int playerLevel) => Math.Max(playerLevel, 1) switch
    {
        <= 5 => 1,
        <= 7 => 2,
        <= 10 => 3,
        <= 15 => 4,
        var p => p - 11,
    };

    /// <summary>
    /// Finds the largest amount among prices and earnings and makes sure the unit table has a
    /// suffix for it. It works with base-10 logarithms, where repeated multiplication becomes a
    /// product and huge amounts stay small numbers: a price of 100 with coefficient 1.1 reaches
    /// about 2 + 100 × 0.0414 = 6.14 after 100 purchases.
    /// </summary>
    private static void CheckUnits(GameDataSet set, GameDataRules rules, int suffixes)
    {
        double top = 0;
        string where = "";
        // Keeps the highest logarithm together with a description of its source, which the error
        // messages quote. On a tie the first source stays.
        void Reach(double log10, string what)
        {
            if (log10 > top)
            {
                top = log10;
                where = what;
            }
        }

        int k = rules.PurchasesChecked;
        // Max throws on an empty list, hence the fallback of one car.
        int cars = set.Levels._LevelProperties.Count > 0 ? set.Levels._LevelProperties.Max(l => l.MaxItemInPlay) : 1;
        var items = set.Items._ItemNodeDatas;
        for (int i = 0; i < items.Count; i++)
        {
            var r = items[i];
            string row = $"{GameDataFiles.Items} row {i} (Level {r.Level})";
            Reach(Log(r.Prices, r.PricesUnit) + k * Math.Log10(r.PricesCoefficient), $"{row}: the buy price after {k} purchases");
            Reach(Log(r.PricesUpgrade, r.PricesUnitUpgrade) + k * Math.Log10(r.PriceUpgradeCoefficient), $"{row}: the upgrade price after {k} upgrades");
            // The earnings of one car after all checked upgrades, times the largest number of
            // cars, the highest factor and the seconds of the longest jump. With 10 cars and the
            // default rules the last term is log10(10 × 8 × 2,592,000), about 8.3.
            Reach(Log(r.ProfitPerSec, r.ProfitPerSecUnit) + k * Math.Log10(r.ProfitPerUpgradeCoefficient)
                + Math.Log10(cars * rules.HighestEarningFactor * rules.LongestJumpSeconds), $"{row}: a time jump at the top earning rate");
        }
        var equipment = set.Equipment._EquipmentData;
        for (int i = 0; i < equipment.Count; i++)
        {
            var r = equipment[i];
            // An item with a top level cannot get dearer beyond it; a MaxLevel of 0 sets no end,
            // so the general number of purchases is used.
            int steps = r.MaxLevel > 0 ? r.MaxLevel : k;
            Reach(Log(r.Price, r.PriceUnit) + steps * Math.Log10(r.PriceCoefficient), $"{GameDataFiles.Equipment} row {i} (AbilityId {r.AbilityId}): the price after {steps} upgrades");
        }
        // A double ends near 1.8 × 10^308, so stopping at 300 leaves some room for further
        // arithmetic.
        if (top > 300)
        {
            throw new GameDataException(GameDataFiles.Items, null, null, $"amounts grow beyond the range of numbers ({where})");
        }
        // Each suffix covers a step of 1000, which is 3 in base-10 logarithms. A top of 6.14 needs
        // 2 suffixes, and 5.9 needs only 1, since the amount is still below a million.
        int needed = (int)Math.Floor(top / 3);
        if (suffixes < needed)
        {
            throw new GameDataException(GameDataFiles.Units, null, null,
                $"holds {suffixes} suffixes, enough up to 1000^{suffixes}, but the economy reaches 1000^{needed} ({where})");
        }
    }

    /// <summary>
    /// Bands in order without overlap, ending at most a day out, their shares never falling. The share
    /// applies to the whole time away, so a lower share in a later band would pay a longer absence less.
    /// </summary>
    private static void CheckOffline(OfflineData table)
    {
        const string file = GameDataFiles.Offline;
        var rows = table._OfflineProperties;
        NotEmpty(file, rows.Count);
        for (int i = 1; i < rows.Count; i++)
        {
            var (before, r) = (rows[i - 1], rows[i]);
            string key = $"Min_Time {r.Min_Time.ToString(CultureInfo.InvariantCulture)}";
            // Bands may touch or leave a gap: 0 to 2 followed by 2 to 8 passes, but 0 to 3
            // followed by 2 to 8 fails.
            if (r.Min_Time < before.Max_time)
            {
                throw new GameDataException(file, i, key, $"starts inside the band before, which ends at {before.Max_time.ToString(CultureInfo.InvariantCulture)} h; bands go in order without overlap");
            }
            if (r.PercentProfit < before.PercentProfit)
            {
                throw new GameDataException(file, i, key,
                    $"\"PercentProfit\" {r.PercentProfit.ToString(CultureInfo.InvariantCulture)} falls below the band before ({before.PercentProfit.ToString(CultureInfo.InvariantCulture)}); the share pays the whole time away, so a longer absence would pay less");
            }
        }
        // NotEmpty guarantees a last row. As each band ends after it starts and starts no earlier
        // than the one before ends, the last band has the latest end, and testing it alone is
        // enough.
        var last = rows[^1];
        if (last.Max_time > MaxOfflineHours)
        {
            throw new GameDataException(file, rows.Count - 1, $"Min_Time {last.Min_Time.ToString(CultureInfo.InvariantCulture)}",
                $"\"Max_time\" {last.Max_time.ToString(CultureInfo.InvariantCulture)} is beyond {MaxOfflineHours} h: a time away of more than a day would pay nothing at all");
        }
    }

    /// <summary>The longest time away the welcome-back pay counts; above it the pay is skipped altogether.</summary>
    private const int MaxOfflineHours = 24;

    /// <summary>
    /// Runs for the reward boxes and for the free box; the file name is passed in so that the
    /// message points to the right one.
    /// </summary>
    private static void CheckBoxContents(string file, RandomReward table, int itemLevels)
    {
        var rows = table._RewardProperties;
        ByLevel(file, rows, r => r.Level, itemLevels);
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            for (int d = 0; d < r.Details.Count; d++)
            {
                int level = r.Details[d].ItemLevel;
                // The second test is not covered by the first, because ByLevel allows rows above
                // the highest item level. With 30 item levels, a row for level 35 could otherwise
                // offer item level 33.
                if (level > r.Level || level > itemLevels)
                {
                    throw new GameDataException(file, i, $"Level {r.Level}", $"detail {d}: \"ItemLevel\" {level} is above the highest unlocked level {r.Level}");
                }
            }
        }
    }

    /// <summary>
    /// Checks the equipment rows, then the multiplied-reward row, and last that both have pictures.
    /// </summary>
    private static void CheckEquipment(GameDataSet set, int playerLevels)
    {
        const string file = GameDataFiles.Equipment;
        var rows = set.Equipment._EquipmentData;
        Unique(file, rows, r => r.AbilityId, "AbilityId");
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            string key = $"AbilityId {r.AbilityId}";
            if (r.AbilityId is EquipmentAbilityId.None or EquipmentAbilityId.MultiRewardCoins)
            {
                throw new GameDataException(file, i, key, $"{r.AbilityId} is not an upgrade of the shop (the multiplied reward lives in {GameDataFiles.MultiReward})");
            }
            // A locked currency cannot be spent, so an upgrade priced in it could never be bought.
            if (r.CurrencyId == CurrencyId.Lock) throw new GameDataException(file, i, key, "\"CurrencyId\" Lock cannot be paid");
            if (r.UpgradeFromLevel > playerLevels)
            {
                throw new GameDataException(file, i, key, $"\"UpgradeFromLevel\" {r.UpgradeFromLevel} is above the highest player level {playerLevels}");
            }
            // The two kinds form one pattern, so the limit in brackets applies to both. The
            // coefficient is at least 1, so the power is highest at MaxLevel: 1.5 with MaxLevel 11
            // gives about 86.5 and passes, while 12 gives about 129.7 and fails. Without a
            // MaxLevel the discount would have no end.
            if (r.AbilityId is EquipmentAbilityId.DiscountBuy or EquipmentAbilityId.DiscountUpgradeItems
                && (r.MaxLevel <= 0 || Math.Pow(r.UpgradeCoefficient, r.MaxLevel) >= 100))
            {
                throw new GameDataException(file, i, key, "a discount needs a \"MaxLevel\" at which UpgradeCoefficient^MaxLevel stays below 100 %");
            }
        }
        // Other kinds may be left out of the table, but these three must have a row.
        foreach (var needed in new[] { EquipmentAbilityId.IncreaseEarnCoins, EquipmentAbilityId.DiscountBuy, EquipmentAbilityId.DiscountUpgradeItems })
        {
            if (set.Equipment.GetData(needed) is null) throw new GameDataException(file, null, null, $"no row for AbilityId {needed}");
        }
        if (set.MultiReward.AbilityId != EquipmentAbilityId.MultiRewardCoins)
        {
            throw new GameDataException(GameDataFiles.MultiReward, 0, $"AbilityId {set.MultiReward.AbilityId}", "\"AbilityId\" must be MultiRewardCoins");
        }
        // The multiplied reward has its row in a file of its own, so it is added by hand to the
        // kinds that need a picture.
        var pictured = rows.Select(r => r.AbilityId).Append(EquipmentAbilityId.MultiRewardCoins).ToArray();
        Unique(GameDataFiles.EquipmentImages, set.EquipmentImages._Equipment, r => r.id, "id");
        Unique(GameDataFiles.EquipmentIcons, set.EquipmentIcons._EquipmentIconProperties, r => r.Id, "Id");
        foreach (var id in pictured)
        {
            // The key is written as id here and as Id below because the two files spell the field
            // differently.
            if (set.EquipmentImages.GetIcon(id) is null) throw new GameDataException(GameDataFiles.EquipmentImages, null, null, $"no row for id {id}");
            if (set.EquipmentIcons.GetIcon(id) is null) throw new GameDataException(GameDataFiles.EquipmentIcons, null, null, $"no row for Id {id}");
        }
    }

    /// <summary>Each daily kind once, and an icon for each.</summary>
    private static void CheckMissions(GameDataSet set)
    {
        NotEmpty(GameDataFiles.DailyQuests, set.DailyQuests.Count);
        Unique(GameDataFiles.DailyQuests, set.DailyQuests, r => r.GetId(), "_MissionId");
        var icons = set.MissionIcons._MissionIconProperties;
        Unique(GameDataFiles.MissionIcons, icons, r => r.MissionId, "MissionId");
        // Only the kinds in use need an icon; icon rows for other missions are accepted.
        foreach (var quest in set.DailyQuests)
        {
            if (set.MissionIcons.GetIcon(quest.GetId()) is null)
                throw new GameDataException(GameDataFiles.MissionIcons, null, null, $"no row for MissionId {quest.GetId()}");
        }
    }

    /// <summary>Keys 1, 2, 3 … in order, without gaps or repeats.</summary>
    private static void Runs<T>(string file, IReadOnlyList<T> rows, Func<T, int> key, string keyName)
    {
        // The loop would accept an empty table, and callers take the row count as the highest
        // level.
        NotEmpty(file, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            int k = key(rows[i]);
            // The position fixes the key, so one comparison finds gaps, repeats and wrong order:
            // keys 1, 2, 4 fail at row 2, where 3 is expected.
            if (k != i + 1)
            {
                throw new GameDataException(file, i, $"{keyName} {k}", $"levels must run 1, 2, 3 … in order without gaps or repeats; expected {keyName} {i + 1}");
            }
        }
    }

    /// <summary>Unique level keys that cover every level from 1 to <paramref name="levels"/>.</summary>
    private static void ByLevel<T>(string file, IReadOnlyList<T> rows, Func<T, int> key, int levels, string keyName = "Level")
    {
        // The order of the rows is free, and keys outside 1 to levels are not refused; only
        // repeats and missing levels are.
        Unique(file, rows, key, keyName);
        var have = rows.Select(key).ToHashSet();
        for (int level = 1; level <= levels; level++)
        {
            if (!have.Contains(level)) throw new GameDataException(file, null, null, $"no row for {keyName} {level}");
        }
    }

    /// <summary>A row for every value of the enumeration, each once.</summary>
    private static void Every<T, TKey>(string file, IReadOnlyList<T> rows, Func<T, TKey> key, string keyName) where TKey : struct, Enum
    {
        Unique(file, rows, key, keyName);
        var have = rows.Select(key).ToHashSet();
        // Goes through all members of the enumeration, so adding one demands a new row in each
        // table checked this way. This includes CurrencyId.Lock, which needs an icon although it
        // cannot pay for equipment.
        foreach (var value in Enum.GetValues<TKey>())
        {
            if (!have.Contains(value)) throw new GameDataException(file, null, null, $"no row for {keyName} {value}");
        }
    }

    /// <summary>No key twice: a lookup would never reach the later row.</summary>
    private static void Unique<T, TKey>(string file, IReadOnlyList<T> rows, Func<T, TKey> key, string keyName) where TKey : notnull
    {
        // Maps each key to the row where it first appeared, so that the message can name both
        // rows.
        var seen = new Dictionary<TKey, int>();
        for (int i = 0; i < rows.Count; i++)
        {
            var k = key(rows[i]);
            if (seen.TryGetValue(k, out int first))
            {
                throw new GameDataException(file, i, $"{keyName} {k}", $"repeats the key of row {first}; lookups would never reach this row");
            }
            seen[k] = i;
        }
    }

    private static void NotEmpty(string file, int count)
    {
        if (count == 0) throw new GameDataException(file, null, null, "holds no rows");
    }

    private static void Grows(string file, int row, int level, string field, double before, double now)
    {
        // Equal worth fails as well: a higher level has to be strictly better or dearer.
        if (now <= before)
        {
            throw new GameDataException(file, row, $"Level {level}", $"\"{field}\" must be worth more than at the level before");
        }
    }

    /// <summary>
    /// The plain amount, used to compare neighbouring levels: 1.5 with unit 2 is 1,500,000.
    /// </summary>
    private static double Worth(float value, int unit) => value * Math.Pow(1000, unit);

    /// <summary>
    /// The base-10 logarithm of Worth, found without building the large number: 1.5 with unit 2
    /// gives about 0.18 + 6 = 6.18. A value of 0 or less has no usable logarithm and yields 0,
    /// which cannot raise the maximum in CheckUnits by itself.
    /// </summary>
    private static double Log(float value, int unit) => value > 0 ? Math.Log10(value) + 3.0 * unit : 0;
}
