/*
 * Turns the JSON tables of the game into one GameDataSet. Load reads the tables one after another
 * and gives each row to a small reader, which checks what a row can show by itself, such as ranges
 * and nested lists. It then wraps the rows in their table types and passes the set to
 * GameDataValidator, which compares rows and tables with each other. The caller receives the set
 * only after both stages have passed, and nothing is kept between calls.
 */
using System.Globalization;
using Ringroad.Engine.Platform;

namespace Ringroad.Game;

/// <summary>
/// Builds every table of the data set from data/*.json of the shipped content and checks it. The
/// first problem stops the load with a <see cref="GameDataException"/> naming the file and the row.
/// </summary>
public static class GameDataLoader
{
    /// <summary>
    /// Throws on a null content source or sprite catalog, while null rules mean the default ones: a
    /// board of 4 by 5 cells and prices followed over 100 purchases.
    /// </summary>
    public static GameDataSet Load(IContentSource content, SpriteCatalog sprites, GameDataRules? rules = null)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(sprites);
        rules ??= GameDataRules.Default;

        // No read below uses the result of another, so their order decides only which broken file
        // is reported first. Anything that compares two tables waits for the validator.
        var items = JsonTable.Read(content, GameDataFiles.Items, "_ItemNodeDatas", ReadItem);
        var levels = JsonTable.Read(content, GameDataFiles.Levels, "_LevelProperties", ReadLevel);
        var units = JsonTable.Read(content, GameDataFiles.Units, "_UnitProperties", ReadUnit);
        var grid = JsonTable.Read(content, GameDataFiles.Grid, "grid_node_properties", ReadGridNode);
        var colors = JsonTable.Read(content, GameDataFiles.Colors, "_ColorProperties", r => new ColorProperty { Level = r.IntKey("Level"), Color = r.Color("Color") });
        var boxes = JsonTable.Read(content, GameDataFiles.Boxes, "_BoxProperties", r => new BoxProperty { BoxId = r.EnumKey<BoxType>("BoxId"), Icon = r.Sprite("Icon", sprites) });
        // The id is an item level here: the validator asks for one badge for each level from 1 to
        // the highest.
        var badges = JsonTable.Read(content, GameDataFiles.NumberIcons, "number_properties", r => new NumberProperty { id = r.IntKey("id"), icon = r.Sprite("icon", sprites) });
        var currencies = JsonTable.Read(content, GameDataFiles.CurrencyIcons, "_CurrencyProperties", r => new CurrencyProperty { CurrencyId = r.EnumKey<CurrencyId>("CurrencyId"), IconCurrency = r.Sprite("IconCurrency", sprites) });
        var itemImages = JsonTable.Read(content, GameDataFiles.ItemImages, "_Item", r => ReadItemImage(r, sprites));
        var movingImages = JsonTable.Read(content, GameDataFiles.ItemMovingImages, "_Item", r => ReadItemImage(r, sprites));
        // Heads and faces are not tied to item levels. The validator asks for at least one row and
        // no repeated id, but accepts gaps between the ids.
        var heads = JsonTable.Read(content, GameDataFiles.ItemHeads, "ItemIcon", r => new ItemsProperty { id = r.IntKey("id"), item_icon = r.Sprite("item_icon", sprites) });
        var faces = JsonTable.Read(content, GameDataFiles.ItemFaces, "ItemIcon", r => new ItemsProperty { id = r.IntKey("id"), item_icon = r.Sprite("item_icon", sprites) });
        var reward = JsonTable.Read(content, GameDataFiles.RandomReward, "_RewardProperties", ReadRandomReward);
        // Shares the row shape and the reader of the reward boxes, so a change to ReadRandomReward
        // affects both tables.
        var touch = JsonTable.Read(content, GameDataFiles.RandomTouchBox, "_RewardProperties", ReadRandomReward);
        var rewardIcons = JsonTable.Read(content, GameDataFiles.RewardIcons, "_RewardIconProperties", r => new RewardIconProperty { Id = r.EnumKey<RewardType>("Id"), Icon = r.Sprite("Icon", sprites) });
        var equipment = JsonTable.Read(content, GameDataFiles.Equipment, "_EquipmentData", r => ReadEquipment(r, multiReward: false));
        // A single row instead of a list; the flag loosens two lower limits in ReadEquipment.
        var multi = JsonTable.ReadSingle(content, GameDataFiles.MultiReward, "MultiRewardData", r => ReadEquipment(r, multiReward: true));
        var equipmentImages = JsonTable.Read(content, GameDataFiles.EquipmentImages, "_Equipment", r => new EquipmentProperties { id = r.EnumKey<EquipmentAbilityId>("id"), Texture = r.Sprite("Texture", sprites) });
        var equipmentIcons = JsonTable.Read(content, GameDataFiles.EquipmentIcons, "_EquipmentIconProperties", r => new EquipmentIconProperty { Id = r.EnumKey<EquipmentAbilityId>("Id"), Icon = r.Sprite("Icon", sprites) });
        var shop = JsonTable.Read(content, GameDataFiles.ItemShop, "_ItemShopProperties", ReadShopRow);
        var diamondPrices = JsonTable.Read(content, GameDataFiles.ItemDiamondPrices, "_Prices", r => new ItemDiamondPrice { Level = r.IntKey("Level"), Price = r.IntAtLeast("Price", 1) });
        // Not every time jump needs a row: the validator refuses an empty table and a repeated id,
        // but no missing one.
        var boosts = JsonTable.Read(content, GameDataFiles.Boosts, "boost_properties", r => new BoostData.BoostProperty
        {
            time_jump_id = r.EnumKey<TimeJumpId>("time_jump_id"),
            icon = r.Sprite("icon", sprites),
            price_diamonds = r.IntAtLeast("price_diamonds", 1),
        });
        var levelRewards = JsonTable.Read(content, GameDataFiles.LevelUpRewards, "RewardLevelUpProperties", ReadLevelReward);
        var dailyQuests = JsonTable.Read(content, GameDataFiles.DailyQuests, "DailyQuest", ReadMission);
        var missionIcons = JsonTable.Read(content, GameDataFiles.MissionIcons, "_MissionIconProperties",
            r => new MissionIconProperty { MissionId = r.EnumKey<MissionType>("MissionId"), Icon = r.Sprite("Icon", sprites) });
        var offline = JsonTable.Read(content, GameDataFiles.Offline, "_OfflineProperties", ReadOfflineBand);
        // The text keys are fetched inside the lambda, when the row is read, so that both captions
        // can be checked against them.
        var diamondPack = JsonTable.ReadSingle(content, GameDataFiles.DiamondPack, "DiamondPackData", r => ReadDiamondPack(r, TextKeys.English(content)));
        // The keys of this table start at 2, not 1, because item level 1 is never unlocked;
        // CheckShareRewards enforces it.
        var shareRewards = JsonTable.Read(content, GameDataFiles.ShareRewards, "_ShareDataProperties", r => new ShareDataProperty
        {
            ItemLevel = r.IntKey("ItemLevel"),
            ValueReward = r.AtLeast("ValueReward", 0),
            UnitReward = r.IntAtLeast("UnitReward", 0),
        });
        // Percents is a weight, not a share of 100. A single row may hold 0, since CheckBonus only
        // needs the sum to be above 0.
        var bonus = JsonTable.Read(content, GameDataFiles.Bonus, "_BonusProperties", r => new BonusData.BonusProperty
        {
            BonusId = r.EnumKey<BonusType>("BonusId"),
            quantity = r.IntAtLeast("quantity", 1),
            Icon = r.Sprite("Icon", sprites),
            Percents = r.IntAtLeast("Percents", 0),
        });
        // Each row is one slot of the wheel, so the number of rows also sets the angle of a slot;
        // see CheckWheel.
        var wheel = JsonTable.Read(content, GameDataFiles.Wheel, "_WheelLuckyProperties", r => new WheelLuckyProperty
        {
            Id = r.EnumKey<RewardType>("Id"),
            Quantity = r.IntAtLeast("Quantity", 1),
            Percent = r.IntAtLeast("Percent", 0),
            Icon = r.Sprite("Icon", sprites),
        });
        var flags = JsonTable.Read(content, GameDataFiles.LanguageIcons, "_LanguageProperties", r => new LanguageProperty
        {
            Id = r.EnumKey<LanguageId>("Id"),
            Icon = r.Sprite("Icon", sprites),
        });

        // The properties are required, so a table added to GameDataSet does not compile until it
        // is filled in here. Most rows are wrapped in a table type, but the daily quests stay a
        // plain list, and the multiplied reward and the diamond pack are single objects.
        var set = new GameDataSet
        {
            Items = new ItemNodeGroupData(items),
            Levels = new LevelData(levels),
            Units = new Unit(units.ToArray()),
            Grid = new GridNodeData(grid),
            Colors = new ColorData(colors),
            Boxes = new BoxData(boxes),
            NumberIcons = new NumberIcon(badges),
            CurrencyIcons = new CurrencyImage(currencies),
            ItemImages = new ItemNodeImage(itemImages),
            ItemMovingImages = new ItemNodeImage(movingImages),
            ItemHeads = new ItemsData(heads),
            ItemFaces = new ItemsData(faces),
            RandomReward = new RandomReward(reward),
            RandomTouchBox = new RandomReward(touch),
            RewardIcons = new RewardIcon(rewardIcons),
            Equipment = new EquipmentGroupData(equipment),
            MultiReward = multi,
            EquipmentImages = new EquipmentImage(equipmentImages),
            EquipmentIcons = new EquipmentIconData(equipmentIcons),
            ItemShop = new ItemShopDetail(shop),
            ItemDiamondPrices = new ItemDiamondPrices(diamondPrices),
            Boosts = new BoostData(boosts),
            LevelUpRewards = new RewardLevelup(levelRewards),
            DailyQuests = dailyQuests,
            MissionIcons = new MissionIcon(missionIcons),
            Offline = new OfflineData(offline),
            DiamondPack = diamondPack,
            ShareRewards = new ShareData(shareRewards),
            Bonus = new BonusData(bonus),
            Wheel = new WheelLuckyData(wheel),
            LanguageIcons = new LanguageIcon(flags),
        };
        // Must come after the set is complete, as many checks look at two tables at once. A
        // failure throws, so the half-checked set never reaches the caller.
        GameDataValidator.Check(set, rules);
        return set;
    }

    /// <summary>
    /// Amounts come in pairs: the value times 1000 to the power of its unit, so Prices 1.5 with
    /// PricesUnit 2 is worth 1,500,000. The coefficients start at 1 so that repeated purchases or
    /// upgrades cannot lower an amount, which lets CheckUnits take the last step as the highest.
    /// </summary>
    private static ItemNodeData ReadItem(JsonRow r) => new()
    {
        Level = r.IntKey("Level"),
        Name = r.Text("Name"),
        CurrencyId = r.Enum<CurrencyId>("CurrencyId"),
        PerCircleTime = r.Positive("PerCircleTime"),
        ProfitPerSec = r.Positive("ProfitPerSec"),
        ProfitPerSecUnit = r.IntAtLeast("ProfitPerSecUnit", 0),
        Exp = r.IntAtLeast("Exp", 0),
        Prices = r.Positive("Prices"),
        PricesUnit = r.IntAtLeast("PricesUnit", 0),
        PricesUpgrade = r.Positive("PricesUpgrade"),
        PricesUnitUpgrade = r.IntAtLeast("PricesUnitUpgrade", 0),
        PricesCoefficient = r.AtLeast("PricesCoefficient", 1),
        PriceUpgradeCoefficient = r.AtLeast("PriceUpgradeCoefficient", 1),
        ProfitPerUpgradeCoefficient = r.AtLeast("ProfitPerUpgradeCoefficient", 1),
        BuyFromLevel = r.IntAtLeast("BuyFromLevel", 0),
    };

    /// <summary>
    /// Only the lower limits are tested here. That MaxItemInPlay stays within MaxItem, that MaxItem
    /// fits the board and that neither falls from one level to the next is left to CheckLevels.
    /// </summary>
    private static LevelProperty ReadLevel(JsonRow r) => new()
    {
        Level = r.IntKey("Level"),
        LevelUpExp = r.IntAtLeast("LevelUpExp", 1),
        MaxItem = r.IntAtLeast("MaxItem", 4),
        MaxItemInPlay = r.IntAtLeast("MaxItemInPlay", 1),
    };

    /// <summary>
    /// CheckUnits compares the number of these rows with the largest amount the economy can reach,
    /// so removing one may make the load fail.
    /// </summary>
    private static UnitProperty ReadUnit(JsonRow r) => new(r.IntKey("Id"), r.Text("Extension"));

    /// <summary>
    /// A price of 0 is accepted, unlike the prices of items, so a cell can be free.
    /// </summary>
    private static GridNodeProperty ReadGridNode(JsonRow r) => new()
    {
        Level = r.IntKey("Level"),
        CurrencyId = r.Enum<CurrencyId>("CurrencyId"),
        Price = r.AtLeast("Price", 0),
        PriceUnit = r.IntAtLeast("PriceUnit", 0),
    };

    /// <summary>
    /// Used for the board images and for the track images; the caller decides which table the row
    /// belongs to.
    /// </summary>
    private static ItemProperties ReadItemImage(JsonRow r, SpriteCatalog sprites) =>
        new() { Level = r.IntKey("Level"), Icon = r.Sprite("Icon", sprites) };

    /// <summary>
    /// Reads one box row with its nested list of item levels and weights. Whether those item levels
    /// are unlocked at the row's level is checked later, in CheckBoxContents.
    /// </summary>
    private static RandomRewardProperty ReadRandomReward(JsonRow r)
    {
        int level = r.IntKey("Level");
        var details = new List<RandomRewardDetails>();
        foreach (var d in r.Rows("Details", "detail"))
        {
            // A weight of 0 is allowed for a single entry, which can stay in the list without
            // adding to the total.
            details.Add(new RandomRewardDetails { ItemLevel = d.IntAtLeast("ItemLevel", 1), Percent = d.IntAtLeast("Percent", 0) });
            // Nested rows are closed by hand, after their last field has been read; a new field
            // has to be read above this call.
            d.Done();
        }
        // An empty list would also fail the next check, since its sum is 0; testing it first gives
        // the clearer message.
        if (details.Count == 0) throw r.Fail("\"Details\" must hold at least one item level");
        // Weights need not add up to 100: 1, 1 and 2 are fine, 0 and 0 are not. They are summed as
        // long because a sum of int values throws an OverflowException once it passes the int
        // range.
        if (details.Sum(d => (long)d.Percent) <= 0) throw r.Fail("the weights of \"Details\" must add up to more than 0");
        return new RandomRewardProperty { Level = level, Details = details };
    }

    /// <summary>
    /// Serves both the equipment table and the single multiplied-reward row, for which the price
    /// may be 0. A MaxLevel of 0 passes here and is treated as having no top level: CheckUnits then
    /// follows the price over PurchasesChecked steps, and CheckEquipment refuses it for the two
    /// discounts.
    /// </summary>
    private static EquipmentData ReadEquipment(JsonRow r, bool multiReward) => new()
    {
        AbilityId = r.EnumKey<EquipmentAbilityId>("AbilityId"),
        Name = r.Text("Name"),
        CurrencyId = r.Enum<CurrencyId>("CurrencyId"),
        // the multiplied-reward row only lends its coefficient, which may be any factor
        UpgradeCoefficient = multiReward ? r.AtLeast("UpgradeCoefficient", 0) : r.AtLeast("UpgradeCoefficient", 1),
        Price = multiReward ? r.AtLeast("Price", 0) : r.Positive("Price"),
        PriceUnit = r.IntAtLeast("PriceUnit", 0),
        PriceCoefficient = r.AtLeast("PriceCoefficient", 1),
        UpgradeFromLevel = r.IntAtLeast("UpgradeFromLevel", 0),
        MaxLevel = r.IntAtLeast("MaxLevel", 0),
    };

    /// <summary>
    /// Speed and Earning are fractions from 0 to 1, not percentages, so 75 % is written 0.75.
    /// </summary>
    private static ItemShopProperty ReadShopRow(JsonRow r) => new()
    {
        Level = r.IntKey("Level"),
        Name = r.Text("Name"),
        Speed = r.Between("Speed", 0, 1),
        Earning = r.Between("Earning", 0, 1),
    };

    /// <summary>One mission kind: a counted kind, its levels 0, 1, 2 … in order, each with a target and rewards.</summary>
    private static MissionData ReadMission(JsonRow r)
    {
        var id = r.EnumKey<MissionType>("_MissionId");
        // Refused while loading because a quest of a kind that is not counted could make no
        // progress.
        if (Array.IndexOf(MissionManager.CountedKinds, id) < 0)
        {
            throw r.Fail($"{id} counts nothing; a mission is one of {string.Join(", ", MissionManager.CountedKinds)}");
        }
        var levels = new List<MissionData.MissionProperty>();
        foreach (var level in r.Rows("_MissionProperties", "level"))
        {
            // The number of levels accepted so far is the next number due. With levels 0, 1, 3 the
            // third row expects 2, finds 3 and fails.
            int expected = levels.Count;
            int number = level.IntAtLeast("Level", 0);
            if (number != expected) throw level.Fail($"levels must run 0, 1, 2 … in order without gaps or repeats; expected Level {expected}, was {number}");
            var rewards = new List<MissionData.MissionReward>();
            // The label carries the level number, so that a bad reward can be found among the
            // lists of several levels.
            foreach (var reward in level.Rows("_MissionReward", $"level {expected}: reward"))
            {
                var kind = reward.Enum<RewardType>("RewardId");
                int value = reward.IntAtLeast("Value", 1);
                int unit = reward.IntAtLeast("Unit", 0);
                // Only cash is scaled by powers of 1000. Cash with Value 5 and Unit 1 stands for
                // 5000, while Diamonds with Unit 1 are refused rather than paid without the scale.
                if (unit > 0 && kind != RewardType.Cash) throw reward.Fail($"\"Unit\" must be 0 for a {kind} reward; only Cash has a unit, was {unit}");
                reward.Done();
                rewards.Add(new MissionData.MissionReward(kind, value, unit));
            }
            if (rewards.Count == 0) throw level.Fail("\"_MissionReward\" must hold at least one reward");
            levels.Add(new MissionData.MissionProperty
            {
                Level = number,
                PlayerLevelUnlock = level.IntAtLeast("PlayerLevelUnlock", 0),
                QuantityTarget = level.IntAtLeast("QuantityTarget", 1),
                LevelTarget = level.IntAtLeast("LevelTarget", 0),
                _MissionReward = rewards,
            });
            // Closed only after the nested rewards and the targets have been read.
            level.Done();
        }
        // The loop accepts an empty list without complaint, so a mission without levels has to be
        // caught here.
        if (levels.Count == 0) throw r.Fail("\"_MissionProperties\" must hold at least one level");
        return new MissionData(id, levels);
    }

    /// <summary>
    /// Reads one band of hours away and the percentage paid for it. Order, overlap and the upper
    /// end are compared between bands in CheckOffline.
    /// </summary>
    private static OfflineProperty ReadOfflineBand(JsonRow r)
    {
        int min = r.IntKey("Min_Time");
        if (min < 0) throw r.Fail($"\"Min_Time\" must be at least 0, was {min.ToString(CultureInfo.InvariantCulture)}");
        int max = r.Int("Max_time");
        // Equal ends are refused too: a band from 3 to 3 would cover no time. CheckOffline relies
        // on this when it takes the last band as the one that ends latest.
        if (max <= min) throw r.Fail($"\"Max_time\" must be above \"Min_Time\" {min.ToString(CultureInfo.InvariantCulture)}, was {max.ToString(CultureInfo.InvariantCulture)}");
        int percent = r.Int("PercentProfit");
        // Both ends are allowed, so a band may pay nothing or the full profit.
        if (percent is < 0 or > 100) throw r.Fail($"\"PercentProfit\" must be from 0 to 100, was {percent.ToString(CultureInfo.InvariantCulture)}");
        return new OfflineProperty { Min_Time = min, Max_time = max, PercentProfit = percent };
    }

    // The captions are text keys, so the pack reads in every language; a key no table has would show as itself.
    private static DiamondPackData ReadDiamondPack(JsonRow r, TextKeys keys) => new()
    {
        Value = r.IntAtLeast("Value", 1),
        DescriptionSalePercent = keys.Check(r, "DescriptionSalePercent", optional: true),
        PriceOffline = keys.Check(r, "PriceOffline", optional: false),
    };

    /// <summary>
    /// Either reward may be 0. The coins are scaled by their unit as item prices are, and the
    /// validator asks for exactly one row per player level.
    /// </summary>
    private static RewardLevelUpProperty ReadLevelReward(JsonRow r) => new()
    {
        Level = r.IntKey("Level"),
        diamond_reward = r.IntAtLeast("diamond_reward", 0),
        coins_reward = r.AtLeast("coins_reward", 0),
        coins_unit_reward = r.IntAtLeast("coins_unit_reward", 0),
    };
}
