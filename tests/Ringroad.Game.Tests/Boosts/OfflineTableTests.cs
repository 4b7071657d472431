/*
 * Checks the welcome-back bands from two sides: the shipped table must be fair to the player, and
 * a damaged one must stop the load. The first test walks a whole day through the loaded table. The
 * second takes the shipped data files, makes one change to the offline table in memory and expects
 * the loader to name the file, the row and the reason.
 */
using System.Text.Json.Nodes;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>The shipped welcome-back bands and what the loader refuses in offline.json.</summary>
public sealed class OfflineTableTests
{
    private static OfflineData Shipped() => GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault()).Offline;

    [Fact]
    public void The_shipped_bands_never_pay_a_longer_absence_less_and_stop_at_a_day()
    {
        var bands = Shipped();
        // An absence of a billion seconds is cut to 86400, which is 24 hours.
        Assert.Equal(86400, bands.GetMaxSeconds(1e9));
        double before = 0;
        for (int s = 60; s <= 86400; s += 60)
        {
            // The division is between whole numbers, so the band is chosen by full hours: 7140 s
            // is hour 1 and 7200 s is hour 2. The total may not drop where a lower share begins.
            double paid = s * bands.GetPercentProfit(s / 3600);
            Assert.True(paid >= before, $"{s} s away pays {paid}, less than {before} a minute less");
            before = paid;
        }
    }

    /// <summary>
    /// Each case makes one change to a table that otherwise loads, so the error can only come from
    /// that change. The third value is the row expected in the error, counted from 0.
    /// </summary>
    public static TheoryData<string, Action<JsonArray>, int?, string> Broken() => new()
    {
        { "overlapping bands", rows => rows[1]!["Min_Time"] = 1, 1, "starts inside the band before" },
        { "a falling share", rows => rows[2]!["PercentProfit"] = 5, 2, "falls below the band before" },
        { "past a day", rows => rows[2]!["Max_time"] = 48, 2, "beyond 24 h" },
        { "more than all", rows => rows[0]!["PercentProfit"] = 101, 0, "from 0 to 100" },
        { "an empty band", rows => rows[1]!["Max_time"] = 2, 1, "must be above \"Min_Time\"" },
        { "a negative start", rows => rows[0]!["Min_Time"] = -1, 0, "at least 0" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_band_stops_the_load_naming_the_row(string name, Action<JsonArray> change, int? row, string words)
    {
        var files = ShippedContent.DataFiles();
        string path = GameDataFiles.Folder + "/" + GameDataFiles.Offline;
        var root = JsonNode.Parse(files[path])!.AsObject();
        change(root["_OfflineProperties"]!.AsArray());
        // Only this file is replaced; the others stay as shipped, so the load gets as far as the
        // bands.
        files[path] = root.ToJsonString();

        var e = Assert.Throws<GameDataException>(() => GameDataLoader.Load(new MemoryContent(files), SpriteCatalog.CreateDefault()));

        Assert.Equal(GameDataFiles.Offline, e.File);
        Assert.Equal(row, e.Row);
        Assert.True(e.Message.Contains(words, StringComparison.Ordinal), $"{name}: {e.Message}");
    }
}
