using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>
/// The opening tutorial on a fresh save in the real window, on a German desktop, played as a player who
/// does what it shows: presses where the hand presses, drags where it moves, taps a message away and
/// closes a dialog that holds the next lesson. Everything is read from the --inspect file.
/// </summary>
[Collection(XvfbCollection.Name)]
public sealed class TutorialTests(XvfbSession xvfb)
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(150);
    /// <summary>From the last pointer edge to a frame that has seen it, with room to spare.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(200);
    /// <summary>A drag's merge reports only when its dance is over.</summary>
    private static readonly TimeSpan DragSettle = TimeSpan.FromMilliseconds(800);

    private static readonly Dictionary<string, string> German = new() { ["LC_ALL"] = "de_DE.UTF-8", ["LANG"] = "de_DE.UTF-8" };

    /// <summary>The close buttons of the dialogs that can open during the first play.</summary>
    private static readonly string[] CloseButtons =
        ["UnlockClose", "LevelUpClose", "InteractClose", "InteractCloseUpgradeShop", "SpeedUpClose", "OfflineClose", "BonusClose"];

    [WindowFact]
    public void AFreshSaveOnAGermanDesktopPlaysTheFirstPlayThroughOnceAndSpeaksGermanAfter()
    {
        byte[] prefs;
        // The screen is read five times a second: the test keeps up with the script's own pace.
        using (var window = WindowedGame.Launch(xvfb, _ => { }, German, "--ads", "never", "--inspect-every", "0.2"))
        {
            var clock = Stopwatch.StartNew();
            var shown = window.Inspect.WaitFor("the welcome message", s => s.Find("TutorialMessage") is not null);
            InspectSnapshot? before = null;
            while (!Completed(shown))
            {
                Assert.True(clock.Elapsed < Limit, $"The first play did not end within {Limit.TotalSeconds:0} s; last screen:\n{shown.Text}");
                if (Act(window, shown, before) is { } settle)
                {
                    // The first snapshot written a little after the action shows what it did.
                    var since = DateTime.UtcNow + settle;
                    before = null;
                    shown = window.Inspect.WaitFor("the screen after the action",
                        s => Completed(s) || File.GetLastWriteTimeUtc(window.Inspect.Path) >= since);
                }
                else
                {
                    before = shown;
                    long frame = shown.Frame;
                    shown = window.Inspect.WaitFor("the next screen", s => s.Frame > frame);
                }
            }

            window.RequestClose();
            Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());
            var dir = window.Game.DataDir;
            Assert.Equal(1L, Convert.ToInt64(PrefsFile.Read(dir, "TutorialId-1")!.Value, CultureInfo.InvariantCulture));
            Assert.Equal("de", PrefsFile.Read(dir, "PlayerLanguage")!.Value);
            prefs = File.ReadAllBytes(Path.Combine(dir, PrefsFile.FileName));
        }

        using var again = WindowedGame.Launch(xvfb, folder =>
        {
            var data = Path.Combine(folder, GameProcess.DataFolderName);
            Directory.CreateDirectory(data);
            File.WriteAllBytes(Path.Combine(data, PrefsFile.FileName), prefs);
        }, German, "--ads", "never", "--inspect-every", "0.2");
        var first = again.Inspect.WaitFor("the game scene", s => s.Find("QuickBuy") is not null);
        var later = again.Inspect.WaitFor("three seconds on", s => s.Frame >= first.Frame + 180, TimeSpan.FromSeconds(30));
        Assert.Equal("de", later.Section("language").GetProperty("current").GetString());
        foreach (var s in new[] { first, later })
        {
            Assert.Null(s.Find("TutorialHand"));
            Assert.Null(s.Find("TutorialMessage"));
            Assert.Equal("None", s.Section("tutorial").GetProperty("step").GetString());
        }
    }

    private static bool Completed(InspectSnapshot s) => s.Section("tutorial").GetProperty("completed").GetBoolean();

    /// <summary>Does what the screen asks for, if it asks for something now; then how long its effect may take to show.</summary>
    private static TimeSpan? Act(WindowedGame window, InspectSnapshot s, InspectSnapshot? before)
    {
        var tutorial = s.Section("tutorial");
        string waiting = tutorial.GetProperty("waiting").GetString() ?? "";
        if (waiting == "dialog")
        {
            if (CloseButtons.Select(s.Find).FirstOrDefault(e => e is not null) is not { } close) return null;
            window.Pointer.Click(window.WindowId, close.Centre.X, close.Centre.Y);
            return Settle;
        }
        if (waiting == "tap" && s.Find("TutorialMessage") is { } message)
        {
            window.Pointer.Click(window.WindowId, message.Centre.X, message.Centre.Y);
            return Settle;
        }
        if (waiting.Length == 0 || Hand(s) is not { } hand) return null;
        if (hand.GetProperty("mode").GetString() == "move")
        {
            window.Pointer.Drag(window.WindowId, Point(hand, "from"), Point(hand, "to"));
            return DragSettle;
        }
        // A button in a dialog that is popping in: pressed once the hand stands still on it.
        string lesson = tutorial.GetProperty("lesson").GetString() ?? "";
        var at = Point(hand, "at");
        if (lesson is "HowToUpgradeItems" or "HowToSpeedUp" && (before is null || Hand(before) is not { } was || Point(was, "at") != at))
            return null;
        window.Pointer.Click(window.WindowId, at.X, at.Y);
        return Settle;
    }

    private static JsonElement? Hand(InspectSnapshot s)
    {
        foreach (var e in s.Root.GetProperty("elements").EnumerateArray())
            if (e.GetProperty("name").GetString() == "TutorialHand") return e;
        return null;
    }

    private static (double X, double Y) Point(JsonElement element, string key)
    {
        var p = element.GetProperty(key);
        return (p[0].GetDouble(), p[1].GetDouble());
    }
}
