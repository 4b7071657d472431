/*
 * Opens the four boost dialogs in turn in one running game and checks what the inspector reports
 * for each. AssertShown demands that the new panel is the only one, so each opening also shows
 * that the dialog before it gave up the screen. A single snapshot taken at the end is then checked
 * for the section of every boost.
 */
using System.Text.Json.Nodes;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>What the four dialogs report to the inspector, by the names outside checks click and read.</summary>
public sealed class BoostInspectTests
{
    [Fact]
    public void Each_dialog_reports_its_panel_and_buttons_and_every_boost_has_its_section()
    {
        using var game = BoostGame.Start((store, now) =>
        {
            store.SetInt(PlayerData.KeyLevel, 3);
            // Two hours away give EnableOfflineProfit, called below at 10 coins a second, an
            // amount to offer.
            store.SetString(PlayerData.KeyTimeOnline, BoostGame.Stamp(now.AddHours(-2)));
        });
        OfflineManager.Instance!.EnableOfflineProfit(10, 0);
        AssertShown(game, OfflineManager.HudName, OfflineManager.WatchAdsName, OfflineManager.DiamondsName, OfflineManager.CloseName);

        SpeedUpManager.Instance!.EnableHud();
        AssertShown(game, SpeedUpManager.HudName, SpeedUpManager.FreeName, SpeedUpManager.DiamondsName, SpeedUpManager.CloseName);
        Assert.DoesNotContain(OfflineManager.HudName, game.Elements("panel"));

        MoreCashManager.Instance!.EnableHud();
        AssertShown(game, MoreCashManager.HudName, MoreCashManager.WatchAdsName, MoreCashManager.CloseName);

        BoostManager.Instance!.EnableHud();
        AssertShown(game, BoostManager.HudName, "BoostBuy-0", "BoostBuy-1", "BoostBuy-2", "BoostBuy-3", BoostManager.CloseName);

        var snapshot = game.Inspect();
        AssertKeys(snapshot["offline"], "open", "value", "unit", "paidSeconds", "videoOption", "paid");
        // No option was chosen in this dialog; the speed-up dialog pushed it out, and its section
        // must still report paid.
        Assert.Equal(true, (bool?)snapshot["offline"]!["paid"]);
        AssertKeys(snapshot["speedUp"], "seconds", "running", "factor");
        AssertKeys(snapshot["moreCash"], "seconds", "running", "factor");
        AssertKeys(snapshot["multiReward"], "total", "remaining", "factor");
        var rows = snapshot["boosts"]!["rows"]!.AsArray();
        Assert.Equal(4, rows.Count);
        AssertKeys(rows[0], "id", "value", "unit", "price");
        Assert.Equal("OneDay", (string?)rows[0]!["id"]);
        game.AssertNoErrors();
    }

    private static void AssertShown(BoostGame game, string panel, params string[] buttons)
    {
        game.Frames(2);
        // Comparing the whole list makes a second panel left open fail the test.
        Assert.Equal([panel], game.Elements("panel"));
        var shown = game.Elements("button");
        foreach (var b in buttons) Assert.Contains(b, shown);
    }

    private static void AssertKeys(JsonNode? section, params string[] keys)
    {
        Assert.NotNull(section);
        // Only the presence of a key is tested, so one holding null passes too.
        foreach (var key in keys) Assert.True(section!.AsObject().ContainsKey(key), $"no \"{key}\" in {section}");
    }
}
