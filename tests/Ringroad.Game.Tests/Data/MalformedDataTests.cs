/*
 * Breaks the shipped game data one fault at a time and checks that the loader refuses it with an
 * error that pinpoints the spot. Each case carries a mutation for an in-memory dictionary of file
 * texts keyed by path. The theory applies it to a freshly read dictionary, loads through
 * GameDataLoader and compares the exception with the file, row, key and words the case expects.
 * Two plain tests frame this: one loads the untouched files, so a failure in the theory can be put
 * down to the mutation, and one gives the good files board rules they do not fit.
 */
using System.Text.Json.Nodes;

namespace Ringroad.Game.Tests;

/// <summary>
/// Row numbers count from 0 while player and item levels start at 1, so row 3 of the item table is
/// the one whose key reads "Level 4". A null Row and Key mean that the fault belongs to the file as
/// a whole, such as a missing file or an absent id. The diamond pack is a single object instead of
/// a list, so its cases expect row 0 and no key.
/// </summary>
public class MalformedDataTests
{
    /// <summary>A break of one file of the shipped set, and the file, row, key and words the message must name.</summary>
    public sealed record Case(string Name, string File, Action<Dictionary<string, string>> Break, int? Row, string? Key, string Words)
    {
        /// <summary>
        /// Replaces the text a record would generate from its members, delegate included, so a case
        /// prints as its short name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Parses one file of the dictionary, lets the change alter the node tree in place, and stores
    /// the result as text again. The file must be present and its root must be a JSON object,
    /// otherwise this throws before the loader is reached and the test fails instead of passing for
    /// the wrong reason.
    /// </summary>
    private static void Edit(Dictionary<string, string> files, string file, Action<JsonObject> change)
    {
        // The dictionary is keyed by folder and name, while the loader's errors carry the bare
        // file name, so cases pass the bare name and the folder is added here.
        string path = GameDataFiles.Folder + "/" + file;
        var root = JsonNode.Parse(files[path])!.AsObject();
        change(root);
        // The parsed tree is detached from the dictionary. Without this write the loader would
        // still read the good text and no exception would come.
        files[path] = root.ToJsonString();
    }

    /// <summary>
    /// Index is the zero-based position in the table. A wrong table name or an index past the end
    /// throws here, inside the mutation, so a mistyped case cannot look like a refused file.
    /// </summary>
    private static JsonObject RowOf(JsonObject root, string table, int index) => root[table]!.AsArray()[index]!.AsObject();

    /// <summary>
    /// Builds the mutation without running it: nothing is edited while the case list is made, only
    /// when the theory calls Break on its own dictionary. For cases built this way the index
    /// doubles as the expected row, because changing a row in place does not move it.
    /// </summary>
    private static Action<Dictionary<string, string>> EditRow(string file, string table, int index, Action<JsonObject> change) =>
        files => Edit(files, file, root => change(RowOf(root, table, index)));

    /// <summary>
    /// Expected locations describe the table after the edit. Removing entry 11 of the items takes
    /// out Level 12 and moves Level 13 into row 11, so the error names row 11, "Level 13", and says
    /// "expected Level 12". Unlock rewards start at item level 2, so removing entry 3 takes out
    /// level 5 and leaves level 6 in row 3. Removing entry 28 takes the last one, level 30: no gap
    /// arises, no row is to blame, and row and key are null. Faults inside a nested list keep the
    /// outer row, and the inner position appears only in the words.
    /// </summary>
    public static TheoryData<Case> Cases() => new()
    {
        new("missing file", GameDataFiles.Items, f => f.Remove("data/items.json"), null, null, "file not found"),
        new("bad JSON", GameDataFiles.Levels, f => f["data/levels.json"] = "{ \"_LevelProperties\": [ {\"Level\": 1,", null, null, "not valid JSON"),
        new("missing table", GameDataFiles.Boxes, f => f["data/boxes.json"] = "{}", null, null, "missing field \"_BoxProperties\""),
        new("missing field", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 3, r => r.Remove("Exp")), 3, "Level 4", "missing field \"Exp\""),
        new("negative price", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 4, r => r["Prices"] = -5), 4, "Level 5", "\"Prices\" must be above 0, was -5"),
        new("zero lap time", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 0, r => r["PerCircleTime"] = 0), 0, "Level 1", "\"PerCircleTime\" must be above 0"),
        new("coefficient below one", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 7, r => r["PricesCoefficient"] = 0.9), 7, "Level 8", "\"PricesCoefficient\" must be at least 1"),
        new("number written as text", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 2, r => r["ProfitPerSec"] = "4,84"), 2, "Level 3", "\"ProfitPerSec\" must be a number"),
        new("misspelt field", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 9, r => r["PriceCoefficient"] = 1.1), 9, "Level 10", "unknown field \"PriceCoefficient\""),
        new("unknown currency", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 1, r => r["CurrencyId"] = "Gold"), 1, "Level 2", "\"CurrencyId\" must be one of"),
        new("gap in item levels", GameDataFiles.Items,
            f => Edit(f, GameDataFiles.Items, root => root["_ItemNodeDatas"]!.AsArray().RemoveAt(11)), 11, "Level 13", "expected Level 12"),
        new("gap in player levels", GameDataFiles.Levels,
            EditRow(GameDataFiles.Levels, "_LevelProperties", 6, r => r["Level"] = 8), 6, "Level 8", "expected Level 7"),
        new("cheaper than the level below", GameDataFiles.Items,
            EditRow(GameDataFiles.Items, "_ItemNodeDatas", 20, r => r["PricesUnit"] = 0), 20, "Level 21", "\"Prices\" must be worth more"),
        new("fewer than four cells", GameDataFiles.Levels,
            EditRow(GameDataFiles.Levels, "_LevelProperties", 0, r => r["MaxItem"] = 3), 0, "Level 1", "\"MaxItem\" must be at least 4"),
        new("more cells than the board", GameDataFiles.Levels,
            EditRow(GameDataFiles.Levels, "_LevelProperties", 30, r => r["MaxItem"] = 21), 30, "Level 31", "more than the 4×5 board holds (20)"),
        new("more cars than cells", GameDataFiles.Levels,
            EditRow(GameDataFiles.Levels, "_LevelProperties", 0, r => r["MaxItemInPlay"] = 5), 0, "Level 1", "\"MaxItemInPlay\" 5 is more than the 4 cells"),
        new("unknown sprite", GameDataFiles.ItemImages,
            EditRow(GameDataFiles.ItemImages, "_Item", 2, r => r["Icon"] = "item_99"), 2, "Level 3", "unknown sprite \"item_99\""),
        new("missing badge", GameDataFiles.NumberIcons,
            f => Edit(f, GameDataFiles.NumberIcons, root => root["number_properties"]!.AsArray().RemoveAt(29)), null, null, "no row for id 30"),
        new("repeated box kind", GameDataFiles.Boxes,
            EditRow(GameDataFiles.Boxes, "_BoxProperties", 2, r => r["BoxId"] = "RandomBox"), 2, "BoxId RandomBox", "repeats the key of row 0"),
        new("box holding an item above the unlocked level", GameDataFiles.RandomTouchBox,
            EditRow(GameDataFiles.RandomTouchBox, "_RewardProperties", 4, r => r["Details"]![0]!["ItemLevel"] = 9), 4, "Level 5", "detail 0: \"ItemLevel\" 9 is above"),
        new("negative weight", GameDataFiles.RandomReward,
            EditRow(GameDataFiles.RandomReward, "_RewardProperties", 3, r => r["Details"]![0]!["Percent"] = -1), 3, "Level 4", "detail 0: \"Percent\" must be at least 0"),
        new("unit table too short", GameDataFiles.Units,
            f => Edit(f, GameDataFiles.Units, root => root["_UnitProperties"] = new JsonArray(
                new JsonObject { ["Id"] = 1, ["Extension"] = "K" }, new JsonObject { ["Id"] = 2, ["Extension"] = "M" })), null, null, "holds 2 suffixes"),
        new("discount without a cap", GameDataFiles.Equipment,
            EditRow(GameDataFiles.Equipment, "_EquipmentData", 1, r => r["MaxLevel"] = 0), 1, "AbilityId DiscountBuy", "a discount needs a \"MaxLevel\""),
        new("mission kind that counts nothing", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 0, r => r["_MissionId"] = "ReachLevel"), 0, "_MissionId ReachLevel", "ReachLevel counts nothing"),
        new("repeated mission kind", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 1, r => r["_MissionId"] = "Merge"), 1, "_MissionId Merge", "repeats the key of row 0"),
        new("gap in mission levels", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 0, r => r["_MissionProperties"]!.AsArray().RemoveAt(1)), 0, "_MissionId Merge",
            "level 1: levels must run 0, 1, 2"),
        new("mission target of nothing", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 2, r => r["_MissionProperties"]![0]!["QuantityTarget"] = 0), 2, "_MissionId UpgradeItem",
            "level 0: \"QuantityTarget\" must be at least 1"),
        new("mission level without a reward", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 3, r => r["_MissionProperties"]![1]!["_MissionReward"] = new JsonArray()), 3, "_MissionId BuyItem",
            "level 1: \"_MissionReward\" must hold at least one reward"),
        new("mission reward of nothing", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 0, r => r["_MissionProperties"]![0]!["_MissionReward"]![0]!["Value"] = 0), 0, "_MissionId Merge",
            "level 0: reward 0: \"Value\" must be at least 1"),
        new("unit on a reward that is not coins", GameDataFiles.DailyQuests,
            EditRow(GameDataFiles.DailyQuests, "DailyQuest", 0, r => r["_MissionProperties"]![1]!["_MissionReward"]![0]!["Unit"] = 1), 0, "_MissionId Merge",
            "level 1: reward 0: \"Unit\" must be 0 for a Diamonds reward"),
        new("mission kind without an icon", GameDataFiles.MissionIcons,
            f => Edit(f, GameDataFiles.MissionIcons, root => root["_MissionIconProperties"]!.AsArray().RemoveAt(2)), null, null, "no row for MissionId UpgradeItem"),
        new("diamond pack of nothing", GameDataFiles.DiamondPack,
            f => Edit(f, GameDataFiles.DiamondPack, root => root["DiamondPackData"]!["Value"] = 0), 0, null, "\"Value\" must be at least 1"),
        new("diamond pack caption that is no text key", GameDataFiles.DiamondPack,
            f => Edit(f, GameDataFiles.DiamondPack, root => root["DiamondPackData"]!["PriceOffline"] = "Free!"), 0, null,
            "\"PriceOffline\" \"Free!\" is not a text key of lang/en.json"),
        new("diamond pack sale caption that is no text key", GameDataFiles.DiamondPack,
            f => Edit(f, GameDataFiles.DiamondPack, root => root["DiamondPackData"]!["DescriptionSalePercent"] = "Text_label_sale_50"), 0, null,
            "\"DescriptionSalePercent\" \"Text_label_sale_50\" is not a text key"),
        new("diamond pack without a price caption", GameDataFiles.DiamondPack,
            f => Edit(f, GameDataFiles.DiamondPack, root => root["DiamondPackData"]!["PriceOffline"] = ""), 0, null, "\"PriceOffline\" must not be empty"),
        new("unlock reward for the starting item level", GameDataFiles.ShareRewards,
            EditRow(GameDataFiles.ShareRewards, "_ShareDataProperties", 0, r => r["ItemLevel"] = 1), 0, "ItemLevel 1", "expected ItemLevel 2"),
        new("gap in unlock rewards", GameDataFiles.ShareRewards,
            f => Edit(f, GameDataFiles.ShareRewards, root => root["_ShareDataProperties"]!.AsArray().RemoveAt(3)), 3, "ItemLevel 6", "expected ItemLevel 5"),
        new("unlock rewards short of the top item level", GameDataFiles.ShareRewards,
            f => Edit(f, GameDataFiles.ShareRewards, root => root["_ShareDataProperties"]!.AsArray().RemoveAt(28)), null, null, "holds item levels 2 to 29"),
        new("negative unlock reward", GameDataFiles.ShareRewards,
            EditRow(GameDataFiles.ShareRewards, "_ShareDataProperties", 2, r => r["ValueReward"] = -1), 2, "ItemLevel 4", "\"ValueReward\" must be at least 0"),
        new("balloon row of a kind it cannot pay", GameDataFiles.Bonus,
            EditRow(GameDataFiles.Bonus, "_BonusProperties", 1, r => r["BonusId"] = "RandomBox"), 1, "BonusId RandomBox", "the balloon pays nothing for this kind"),
        new("balloon reward of nothing", GameDataFiles.Bonus,
            EditRow(GameDataFiles.Bonus, "_BonusProperties", 0, r => r["quantity"] = 0), 0, "BonusId FreeCash", "\"quantity\" must be at least 1"),
        new("balloon weights of nothing", GameDataFiles.Bonus,
            f => Edit(f, GameDataFiles.Bonus, root => { foreach (var row in root["_BonusProperties"]!.AsArray()) row!["Percents"] = 0; }),
            null, null, "must add up to more than 0"),
        new("wheel slot repeating a kind", GameDataFiles.Wheel,
            EditRow(GameDataFiles.Wheel, "_WheelLuckyProperties", 2, r => r["Id"] = "Diamonds"), 2, "Id Diamonds", "could never be landed on"),
        new("wheel slot of coins", GameDataFiles.Wheel,
            EditRow(GameDataFiles.Wheel, "_WheelLuckyProperties", 3, r => r["Id"] = "Cash"), 3, "Id Cash", "delivers X5RewardCoins, Diamonds, SpeedUp or Box only"),
        new("wheel weight below zero", GameDataFiles.Wheel,
            EditRow(GameDataFiles.Wheel, "_WheelLuckyProperties", 1, r => r["Percent"] = -5), 1, "Id Diamonds", "\"Percent\" must be at least 0"),
        new("language without a flag", GameDataFiles.LanguageIcons,
            f => Edit(f, GameDataFiles.LanguageIcons, root => root["_LanguageProperties"]!.AsArray().RemoveAt(4)), null, null, "no row for Id Russian"),
        new("colour channel above one", GameDataFiles.Colors,
            EditRow(GameDataFiles.Colors, "_ColorProperties", 5, r => r["Color"] = new JsonArray(255, 0, 0, 1)), 5, "Level 6", "numbers from 0 to 1"),
    };

    /// <summary>
    /// Runs once per entry of Cases, so a new validation rule is covered by adding an entry there.
    /// File, row and key are compared exactly but the wording only by a fragment, which leaves the
    /// rest of a message free to change.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_file_stops_the_load_naming_the_file_and_the_row(Case c)
    {
        // Read anew for each case because Break alters the dictionary; a shared one would carry
        // the faults of earlier cases into later ones.
        var files = ShippedContent.DataFiles();
        // Must come before the load. MemoryContent looks texts up in this same dictionary, so the
        // loader sees the edited version.
        c.Break(files);

        // Assert.Throws accepts this exact exception type only. A raw JSON or lookup exception
        // escaping the loader therefore fails the case, which is how "bad JSON" also checks that
        // parse errors are wrapped with the file name.
        var e = Assert.Throws<GameDataException>(() => GameDataLoader.Load(new MemoryContent(files), SpriteCatalog.CreateDefault()));

        Assert.Equal(c.File, e.File);
        // Null is compared too: a whole-file fault that reported some row would fail here.
        Assert.Equal(c.Row, e.Row);
        Assert.Equal(c.Key, e.Key);
        Assert.Contains(c.Words, e.Message);
        // The properties alone are not enough, as a reader of the log sees just the message. It
        // has to open with the file name and repeat the location: row 3 with key "Level 4" must
        // show up as "row 3" and "(Level 4)".
        Assert.StartsWith(c.File + ": ", e.Message);
        // Whole-file faults have no row or key to look for, so these two checks are skipped for
        // them.
        if (c.Row is { } row) Assert.Contains($"row {row}", e.Message);
        if (c.Key is { } key) Assert.Contains($"({key})", e.Message);
    }

    /// <summary>
    /// The control for the theory: if the shipped files themselves were refused, a case could fail,
    /// or even pass, for a reason unrelated to its own edit.
    /// </summary>
    [Fact]
    public void The_same_files_load_when_nothing_is_broken()
    {
        // Goes through MemoryContent as the theory does, which also shows that the dictionary
        // holds each file the loader requires.
        var set = GameDataLoader.Load(new MemoryContent(ShippedContent.DataFiles()), SpriteCatalog.CreateDefault());
        Assert.Equal(GameConfig.TotalItem, set.Items.GetSize());
    }

    /// <summary>
    /// Here the files are good and the rules are not a match for them. A 5 × 4 board still holds 20
    /// cells, the same as the default 4 × 5, so the capacity check is not what refuses it. With 7
    /// cells laid 5 wide, the second line holds only columns 0 and 1, while the 3 × 2 layout of 6
    /// cells also used column 2 there.
    /// </summary>
    [Fact]
    public void A_wider_board_whose_next_layout_drops_a_cell_is_refused()
    {
        // five columns: 6 cells lie 3 × 2, 7 cells lie 5 wide, and cell (2, 1) falls out of the board
        var rules = GameDataRules.Default with { BoardColumns = 5, BoardRows = 4 };
        var e = Assert.Throws<GameDataException>(() => GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault(), rules));
        // The row blamed is the later level, whose layout drops the cell, not the one before it
        // that still had it.
        Assert.Equal((GameDataFiles.Levels, 3, "Level 4"), (e.File, e.Row, e.Key));
        Assert.Contains("loses cells of the level before", e.Message);
    }
}
