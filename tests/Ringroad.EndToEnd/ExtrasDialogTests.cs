using System.Globalization;
using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>The settings and the lucky wheel played with the real mouse; what they stored read back after the window is closed and on the next start.</summary>
[Collection(XvfbCollection.Name)]
public sealed class ExtrasDialogTests(XvfbSession xvfb)
{
    /// <summary>More frames than a dialog takes to pop in, at 30 frames a second too.</summary>
    private const long PopFrames = 15;

    /// <summary>Between two clicks, so each lands in frames of its own.</summary>
    private static readonly TimeSpan Gap = TimeSpan.FromMilliseconds(60);

    [WindowFact]
    public void SettingsAndASpinForDiamondsAreStoredAndTheNextStartComesBackWithThem()
    {
        byte[] prefs;
        string prize;
        DateTime spunAt;
        using (var window = WindowedGame.Launch(xvfb, folder => PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName),
                   new StoredPreference("TutorialId-1", "int", 1L),
                   new StoredPreference("PlayerLevel", "int", 2L),
                   new StoredPreference("PlayerDiamonds", "int", 10L))))
        {
            var settings = Click(window, Stable(window, "OpenSettings"), "OpenSettings", "SetMusic");
            // One dialog standing still: its buttons are pressed one after the other, then the wheel's button beside it.
            Press(window, settings, "SetMusic");
            Press(window, settings, "InteractSaveBattery");
            Press(window, settings, "CloseHud");
            var wheel = Click(window, settings, "OpenWheelLucky", "DoSpinLuckyGem");
            Assert.False(Bool(wheel, "settings", "music"));
            Assert.True(Bool(wheel, "settings", "battery"));
            Assert.Equal(30, Int(wheel, "settings", "fps"));

            spunAt = DateTime.UtcNow;
            Press(window, wheel, "DoSpinLuckyGem");
            var ready = window.Inspect.WaitFor("the prize's reveal", s => Bool(s, "wheel", "ready"));
            prize = ready.Section("wheel").GetProperty("reward").GetString()!;
            Assert.Equal(prize, ready.Section("wheel").GetProperty("slotUnderPointer").GetString());
            Press(window, ready, "TapToGetReward");
            Press(window, wheel, "DisableWheelLuckyManager");
            window.Inspect.WaitFor("the wheel closed with its prize handed over", s => !Bool(s, "wheel", "open") && !Bool(s, "wheel", "busy"));

            window.RequestClose();
            Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());
            // The run's folder goes with the window; the next start gets a copy of its store.
            prefs = File.ReadAllBytes(Path.Combine(window.Game.DataDir, PrefsFile.FileName));

            var dir = window.Game.DataDir;
            Assert.Equal(0L, Long(dir, "IsMusicOn"));
            Assert.Equal(1L, Long(dir, "IsBatteryOn"));
            Assert.Equal(2L, Long(dir, "PlayerNumberTurnSpin"));
            var stamp = DateTime.ParseExact(PrefsFile.Read(dir, "PlayerTimeSpin")!.Value.ToString()!, "MM/dd/yyyy HH:mm:ss",
                CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
            Assert.InRange(stamp, spunAt.AddSeconds(-10), spunAt.AddSeconds(10));
            Assert.Null(PrefsFile.Read(dir, "PlayerWheelReward"));
            switch (prize)
            {
                case "Diamonds":
                    Assert.Equal(8L + 5, Long(dir, "PlayerDiamonds"));
                    break;
                case "X5RewardCoins":
                    Assert.Equal(8L, Long(dir, "PlayerDiamonds"));
                    Assert.Equal(60L, Long(dir, "PlayerTotalTimeMultiRewardCoins"));
                    break;
                case "Box":
                    Assert.Equal(8L, Long(dir, "PlayerDiamonds"));
                    // Two reward boxes landed on the empty board (a free box may have come too).
                    Assert.True(Enumerable.Range(0, 20).Count(i => Long(dir, $"ItemStatic-{i % 4}-{i / 4}") is > 0) >= 2);
                    break;
                default:
                    // The speed-up keeps its own time; the wheel's part is that the prize was handed over.
                    Assert.Equal("SpeedUp", prize);
                    Assert.Equal(8L, Long(dir, "PlayerDiamonds"));
                    break;
            }
        }

        using var again = WindowedGame.Launch(xvfb, folder =>
        {
            var data = Path.Combine(folder, GameProcess.DataFolderName);
            Directory.CreateDirectory(data);
            File.WriteAllBytes(Path.Combine(data, PrefsFile.FileName), prefs);
        });
        var back = again.Inspect.WaitFor("the stored settings and spins after the restart", s =>
            !Bool(s, "settings", "music") && Double(s, "settings", "musicVolume") == 0 && Int(s, "settings", "fps") == 30
            && Int(s, "wheel", "spins") == 2 && s.Section("wheel").GetProperty("countdown").ValueKind == JsonValueKind.String
            && s.Section("render").GetProperty("fps").GetDouble() is > 0 and <= 33);
        Assert.StartsWith("09:", back.Section("wheel").GetProperty("countdown").GetString());
    }

    /// <summary>A snapshot taken well after <paramref name="element"/> came on screen, when its dialog has finished popping in.</summary>
    private static InspectSnapshot Stable(WindowedGame window, string element)
    {
        var first = window.Inspect.WaitFor($"'{element}' on screen", s => s.Find(element) is not null);
        return window.Inspect.WaitFor($"'{element}' standing still", s => s.Find(element) is not null && s.Frame >= first.Frame + PopFrames);
    }

    /// <summary>Presses <paramref name="element"/> where <paramref name="at"/> shows it, then waits until <paramref name="next"/> stands still.</summary>
    private static InspectSnapshot Click(WindowedGame window, InspectSnapshot at, string element, string next)
    {
        Press(window, at, element);
        return Stable(window, next);
    }

    private static void Press(WindowedGame window, InspectSnapshot at, string element)
    {
        var (x, y) = at.Element(element).Centre;
        window.Pointer.Click(window.WindowId, x, y);
        Thread.Sleep(Gap);
    }

    private static bool Bool(InspectSnapshot s, string section, string key) => s.Section(section).GetProperty(key).GetBoolean();

    private static int Int(InspectSnapshot s, string section, string key) => s.Section(section).GetProperty(key).GetInt32();

    private static double Double(InspectSnapshot s, string section, string key) => s.Section(section).GetProperty(key).GetDouble();

    private static long? Long(string dataDir, string key) =>
        PrefsFile.Read(dataDir, key) is { } row ? Convert.ToInt64(row.Value, CultureInfo.InvariantCulture) : null;
}
