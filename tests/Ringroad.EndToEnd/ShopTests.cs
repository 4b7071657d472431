/*
 * Plays one long shopping trip and then checks the totals in the stored preferences. Every
 * purchase changes the coins, diamonds or prices that later steps expect, so the order matters.
 * Open clicks a button and waits for a dialog to stand still, and Click aims with the positions of
 * a snapshot taken earlier. Those snapshots are reused as long as the layout they show holds.
 */
using System.Globalization;

namespace Ringroad.EndToEnd;

/// <summary>The item shop, the equipment page and the exchange played with the real mouse in the real window.</summary>
[Collection(XvfbCollection.Name)]
public sealed class ShopTests(XvfbSession xvfb)
{
    [WindowFact]
    public void BuyingUpgradingPagingTheDiscountAndTheExchangeAllReachTheStore()
    {
        // 26,800 coins: $150 + $150 on the item page and $1500 for Dealer Pass leave 25,000 for the exchange.
        using var window = WindowedGame.Launch(xvfb, folder => PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName),
            new StoredPreference("TutorialId-1", "int", 1L),
            new StoredPreference("PlayerLevel", "int", 2L),
            new StoredPreference("PlayerLevelUnlocked", "int", 3L),
            new StoredPreference("PlayerCoins", "string", "26800"),
            new StoredPreference("PlayerDiamonds", "int", 10L)));
        // This snapshot supplies the positions of the main display's buttons for the whole test.
        var display = window.Inspect.WaitFor("the main display", s => s.Find("OpenKittyShop") is not null && s.Find("QuickBuy") is not null);

        var items = Open(window, display, "OpenKittyShop", "InteractClose", s => Shop(s, "page") == "items");
        // Buys on level 1, upgrades there, then pages on and buys on level 2. The buttons keep
        // their places from page to page, so one snapshot serves all the clicks.
        Click(window, items, "InteractBuyItems");
        Click(window, items, "InteractUpgradeItems");
        Click(window, items, "InteractNextItems");
        Click(window, items, "InteractBuyItems");
        Click(window, items, "InteractClose");
        // The first purchase raised the price from $150 to $162. Waiting for the shop to close
        // also leaves the display free for the next click.
        window.Inspect.WaitFor("the quick-buy at the new price", s => !Open(s, "shop") && s.Section("display").GetProperty("quickBuyPrice").GetString() == "$162");

        var equipment = Open(window, display, "OpenUpgradeShop", "InteractCloseUpgradeShop", s => Shop(s, "page") == "equipment" && s.Find("InteractUpgrade-discount_buy") is not null);
        Click(window, equipment, "InteractUpgrade-discount_buy");
        Click(window, equipment, "InteractCloseUpgradeShop");

        // The item page reopens where it was left and stands where it stood: its buttons are known.
        Click(window, display, "OpenKittyShop");
        window.Inspect.WaitFor("the item page again on level 2", s => Shop(s, "page") == "items" && Shop(s, "level") == "2"
            && s.Section("display").GetProperty("diamonds").GetString() == "4");
        // The wait above checks values, not the size of the close button as Open does, so this
        // pause gives the pop-in time to end.
        Thread.Sleep(300);
        Click(window, items, "InteractPreviousItems");
        // The discount applies to the raised price: 162 less 1.35% is 159.8, shown as $160.
        window.Inspect.WaitFor("level 1 with the buy discount", s => Shop(s, "level") == "1" && Shop(s, "buyDiscount") == "-1.35%"
            && Shop(s, "buyPrice") == "$160");
        Click(window, items, "InteractClose");

        var exchange = Open(window, display, "OpenTradeCoca", "CloseExchange", s => Open(s, "exchange"));
        Click(window, exchange, "Max");
        Click(window, exchange, "Exchange");
        // The trade must show on the display before the window closes, or the stored coins could
        // be read too early.
        window.Inspect.WaitFor("every coin traded", s => s.Section("display").GetProperty("coins").GetString() == "$0");
        Click(window, exchange, "CloseExchange");

        window.RequestClose();
        Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());
        Assert.Equal("0", Stored(window, "PlayerCoins"));
        Assert.Equal("4", Stored(window, "PlayerDiamonds"));
        // The keys count from 0: Item-0 is level 1 and Item-1 is level 2.
        Assert.Equal("1", Stored(window, "ShopBuyTimeItem-0"));
        Assert.Equal("1", Stored(window, "ShopUpgradeTimeItem-0"));
        Assert.Equal("1", Stored(window, "ShopBuyTimeItem-1"));
        Assert.Equal("1", Stored(window, "EquipmentUpgrade-2"));
        // The 25,000 remaining coins became 2.5, which is 10,000 coins for each whole unit.
        Assert.Equal("2.5", Stored(window, "PlayerCoca"));
    }

    /// <summary>
    /// Clicks a display button and waits until the dialog it opens stands still: its pop-in is over once
    /// its close button has its full size (124 canvas units, the canvas 1920 units high).
    /// </summary>
    private static InspectSnapshot Open(WindowedGame window, InspectSnapshot display, string button, string close, Func<InspectSnapshot, bool> open)
    {
        Click(window, display, button);
        // The open test runs first, so the close button is looked up only in an open dialog. The
        // last viewport entry is the height: at 960 pixels the full width is 124 * 960 / 1920 =
        // 62, give or take 1.5.
        return window.Inspect.WaitFor($"{button}'s dialog after its pop-in", s => open(s)
            && Math.Abs(s.Element(close).Width - 124.0 * s.Root.GetProperty("window").GetProperty("viewport")[3].GetDouble() / 1920) < 1.5);
    }

    private static void Click(WindowedGame window, InspectSnapshot snapshot, string name)
    {
        var (x, y) = snapshot.Element(name).Centre;
        window.Pointer.Click(window.WindowId, x, y);
    }

    private static bool Open(InspectSnapshot s, string section) => s.Section(section).GetProperty("open").GetBoolean();

    private static string Shop(InspectSnapshot s, string key)
    {
        // The section mixes numbers and strings. Both come back as text so that callers compare
        // them alike, and a JSON null becomes an empty string.
        var value = s.Section("shop").GetProperty(key);
        return value.ValueKind == System.Text.Json.JsonValueKind.Number ? value.GetInt32().ToString(CultureInfo.InvariantCulture) : value.GetString() ?? "";
    }

    /// <summary>
    /// The invariant culture keeps 2.5 from turning into "2,5" on a desktop with a decimal comma. A
    /// missing row gives null.
    /// </summary>
    private static string? Stored(WindowedGame window, string key) =>
        PrefsFile.Read(window.Game.DataDir, key) is { } row ? Convert.ToString(row.Value, CultureInfo.InvariantCulture) : null;
}
