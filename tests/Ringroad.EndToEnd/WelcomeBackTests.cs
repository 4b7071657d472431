/*
 * Plays out one return to the game: a prefs store whose last-online time is two hours old goes in,
 * the mouse closes the dialog, and the store is read back after the process has exited. The
 * inspect file gives the offered amount and the dialog's state while the game runs; the prefs show
 * what was really paid. Both hold an amount as a value and a power of 1000, so each is scaled
 * before they are compared.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ringroad.EndToEnd;

/// <summary>The welcome-back dialog after two hours away, collected with the real mouse in the real window.</summary>
[Collection(XvfbCollection.Name)]
public sealed class WelcomeBackTests(XvfbSession xvfb)
{
    /// <summary>
    /// The text carries no zone, so writing and parsing must both treat it as UTC.
    /// </summary>
    private const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    [WindowFact]
    public void TwoHoursAwayOfferTheirEarningsAndTheCloseButtonPaysThemOnce()
    {
        var away = DateTime.UtcNow.AddHours(-2);
        using var window = WindowedGame.Launch(xvfb, folder => PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName),
            new StoredPreference("TutorialId-1", "int", 1L),
            new StoredPreference("ItemStatic-0-0", "int", 1L),
            new StoredPreference("ItemMoving-0-0", "int", 1L),
            new StoredPreference("PlayerTimeOnline", "string", away.ToString(TimeFormat, CultureInfo.InvariantCulture))),
            "--ads", "never");
        var clock = Stopwatch.StartNew();

        var shown = window.Inspect.WaitFor("the welcome-back dialog with its close button",
            s => s.Find("OfflineHud") is not null && s.Find("OfflineClose") is not null && Offline(s).GetProperty("open").GetBoolean());
        var offline = Offline(shown);
        // A value of 1.5 with unit 2 stands for 1.5 * 1000 * 1000 = 1,500,000.
        double amount = offline.GetProperty("value").GetDouble() * Math.Pow(1000, offline.GetProperty("unit").GetInt32());
        Assert.True(amount > 0, shown.Text);
        // A beat for the panel's pop-in, then the close button as the player clicks it.
        Thread.Sleep(400);
        // Takes a fresh snapshot after the pause, since the button may have moved after the first
        // one was taken.
        var close = window.Inspect.WaitForAny().Element("OfflineClose");
        window.Pointer.Click(window.WindowId, close.Centre.X, close.Centre.Y);

        window.Inspect.WaitFor("the amount paid and the dialog gone",
            s => Offline(s).GetProperty("paid").GetBoolean() && !Offline(s).GetProperty("open").GetBoolean() && s.Find("OfflineHud") is null);
        Thread.Sleep(1500);
        window.RequestClose();
        Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());
        double seconds = clock.Elapsed.TotalSeconds;

        // A second payment would store about 2 * amount, which breaks the upper bound once amount
        // exceeds 2 * seconds + 10.
        double coins = Stored(window, "PlayerCoins");
        // A level-1 car earns about a coin a second on the track meanwhile, paid by the lap.
        Assert.InRange(coins, amount - 1, amount + 2 * seconds + 10);
        var online = DateTime.ParseExact((string)PrefsFile.Read(window.Game.DataDir, "PlayerTimeOnline")!.Value, TimeFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        // The prepared time would be over 7200 seconds old here, so passing needs a newly written
        // one.
        Assert.InRange((DateTime.UtcNow - online).TotalSeconds, -5, 60);
    }

    private static System.Text.Json.JsonElement Offline(InspectSnapshot s) => s.Section("offline");

    private static double Stored(WindowedGame window, string key) =>
        PrefsFile.Read(window.Game.DataDir, key) is { } row
            ? Convert.ToDouble(row.Value, CultureInfo.InvariantCulture) * Math.Pow(1000, Unit(window))
            : 0;

    /// <summary>
    /// Without a unit row the power is 0, so the stored coins are multiplied by 1.
    /// </summary>
    private static int Unit(WindowedGame window) =>
        PrefsFile.Read(window.Game.DataDir, "PlayerCoinsUnit") is { } row ? Convert.ToInt32(row.Value, CultureInfo.InvariantCulture) : 0;
}
