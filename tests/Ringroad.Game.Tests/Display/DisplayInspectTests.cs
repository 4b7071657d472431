/*
 * Parses the inspector's snapshot as JSON and checks what it says about the display. Elements are
 * looked up by name, and the names are those of the button handlers, so renaming one breaks this
 * lookup.
 */
using System.Text.Json;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Display;

public sealed class DisplayInspectTests
{
    [Fact]
    public void TheSnapshotNamesEachButtonByItsHandlerAndReportsTheShownBalances()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(PlayerData.KeyCoins, "1234");
        store.SetInt(PlayerData.KeyDiamonds, 17);
        using var scene = new DisplayScene(store);
        scene.Step();

        using var json = JsonDocument.Parse(scene.Snapshot());
        // ToDictionary throws on a repeated key, so the test also requires element names to be
        // unique in the snapshot.
        var elements = json.RootElement.GetProperty("elements").EnumerateArray()
            .ToDictionary(e => e.GetProperty("name").GetString()!, e => e);
        string[] handlers =
        [
            "OpenShop", "InteractBoostShop", "OpenKittyShop", "OpenUpgradeShop", "OpenWheelLucky", "OpenMission",
            "OpenDiamondsShop", "InteractMoreCash", "OpenSpeedUp", "OpenTradeCoca", "OpenSettings", "InteractFoodShop", "QuickBuy",
        ];
        foreach (var name in handlers)
        {
            Assert.True(elements.TryGetValue(name, out var e), name);
            Assert.Equal("button", e.GetProperty("kind").GetString());
            // The third number of the rect must be above zero, which rejects a button without
            // extent.
            Assert.True(e.GetProperty("rect")[2].GetDouble() > 0, name);
        }
        Assert.Equal("$1234", elements["Coins"].GetProperty("text").GetString());

        var display = json.RootElement.GetProperty("display");
        Assert.Equal("$1234", display.GetProperty("coins").GetString());
        Assert.Equal("17", display.GetProperty("diamonds").GetString());
        // The scene's test prices are 100 × level, so $100 means item level 1.
        Assert.Equal("$100", display.GetProperty("quickBuyPrice").GetString());
        // The reported names are sorted first, so their order in the snapshot does not matter.
        Assert.Equal(new[] { "InteractBoostShop", "OpenMission", "OpenWheelLucky" },
            display.GetProperty("locked").EnumerateArray().Select(v => v.GetString()).Order().ToArray());
    }
}
