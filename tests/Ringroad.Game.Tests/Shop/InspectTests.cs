/*
 * Opens the four shop dialogs and checks that a reader working only from reported names, bounds
 * and sections can find their buttons, press them and learn their state. The first test runs once
 * per dialog and sends a raycast through the centre of the listed buttons, then through a display
 * button behind the dialog. The second compares the sections before and after the item page is
 * opened.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Tests.Shop;

/// <summary>What outside checks read: every button by its name, reachable at its centre, and the dialogs' sections.</summary>
public sealed class InspectTests
{
    /// <summary>
    /// Pairs an opener with the button names its dialog must report; a new button is checked only
    /// once it is entered here.
    /// </summary>
    public static TheoryData<string, string[]> Dialogs => new()
    {
        { nameof(UIGameManager.OpenKittyShop), ["InteractBuyItems", "InteractUpgradeItems", "InteractPreviousItems", "InteractNextItems", "InteractClose"] },
        { nameof(UIGameManager.OpenUpgradeShop), ["InteractUpgrade-increase_earn_coins", "InteractUpgrade-discount_buy",
            "InteractUpgrade-discount_upgrade_items", "InteractCloseUpgradeShop"] },
        { nameof(UIGameManager.OpenTradeCoca), ["Min", "Minus", "Plus", "Max", "Exchange", "CloseExchange"] },
        { nameof(UIGameManager.OpenDiamondsShop), ["DoBuy", "CloseDiamonds"] },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void EveryButtonOfTheDialogIsReportedByNameAndAPressAtItsCentreReachesIt(string opener, string[] buttons)
    {
        using var scene = new ShopScene(s => s.Coins(1e6));
        scene.Tap(opener);
        scene.Settle();
        var names = scene.ElementNames();
        foreach (var name in buttons)
        {
            Assert.Contains(name, names);
            var button = scene.Button(name);
            var bounds = button.Rect().ScreenBounds;
            // Bounds are in screen pixels while the raycast expects canvas coordinates, so the
            // centre is converted first.
            var centre = scene.Host.View.ScreenToCanvas(new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2));
            var top = scene.Host.Ui.RaycastTop(centre, out _);
            // The topmost hit may be a label or icon inside the button, so a descendant counts as
            // well.
            Assert.True(top is not null && IsWithin(top.Transform, button.Transform), $"{name}: a press at its centre lands on {top?.Name ?? "nothing"}");
        }
        // The display's buttons are under the backdrop: none of them takes a press now.
        var kitty = scene.Button(nameof(UIGameManager.OpenKittyShop)).Rect().ScreenBounds;
        // Expecting the backdrop here also rules out that the dialog's own panel covers the kitty
        // button's centre.
        var hit = scene.Host.Ui.RaycastTop(scene.Host.View.ScreenToCanvas(new Vector2(kitty.X + kitty.Width / 2, kitty.Y + kitty.Height / 2)), out _);
        Assert.Equal("Backdrop", hit?.Name);
    }

    [Fact]
    public void TheSectionsReportWhatEachDialogShows()
    {
        using var scene = new ShopScene(s => s.Coins(500));
        Assert.False(scene.Section("shop").GetProperty("open").GetBoolean());
        Assert.False(scene.Section("exchange").GetProperty("open").GetBoolean());
        Assert.False(scene.Section("diamonds").GetProperty("open").GetBoolean());

        scene.Tap(nameof(UIGameManager.OpenKittyShop));
        scene.Settle();
        var shop = scene.Section("shop");
        Assert.True(shop.GetProperty("open").GetBoolean());
        Assert.Equal("items", shop.GetProperty("page").GetString());
        Assert.Equal(1, shop.GetProperty("level").GetInt32());
        Assert.Equal("Rusty Buggy", shop.GetProperty("name").GetString());
        Assert.Equal("1/30", shop.GetProperty("pageLabel").GetString());
        // The equipment rows are reported even while the items page is shown. With 500 coins
        // against a price of 2000 the first row is off.
        Assert.Equal(3, shop.GetProperty("rows").GetArrayLength());
        var row = shop.GetProperty("rows")[0];
        Assert.Equal(("increase_earn_coins", 0, "$2000", false, false),
            (row.GetProperty("id").GetString(), row.GetProperty("level").GetInt32(), row.GetProperty("price").GetString(),
                row.GetProperty("max").GetBoolean(), row.GetProperty("on").GetBoolean()));
    }

    /// <summary>
    /// Walks from t up through its parents. t itself counts as within root, and running out of
    /// parents gives false.
    /// </summary>
    private static bool IsWithin(Transform t, Transform root)
    {
        for (var at = t; at is not null; at = at.Parent)
            if (at == root) return true;
        return false;
    }
}
