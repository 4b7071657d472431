/*
 * Drives the game through one merge and both doubled rewards that follow it. Prepare writes the
 * save before the launch, WatchTheVideo plays each ad, and Prop and Ads read the game's snapshots.
 * Each wait hands back the snapshot whose element positions the next click uses, so the steps
 * can't be reordered. The stored values and the analytics log are read once the game has exited.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>The new-item and level-up dialogs' double rewards, paid through the simulated video ads in the real window.</summary>
[Collection(XvfbCollection.Name)]
public sealed class RewardedDialogTests(XvfbSession xvfb)
{
    private const string CompletedVideo = "DoCompletedRewardVideo";

    [WindowFact]
    public void AMergeUnlocksAnItemAndLevelsUpAndBothDoubleRewardsArePaidByWatchedVideos()
    {
        var clock = Stopwatch.StartNew();
        using var window = WindowedGame.Launch(xvfb, Prepare, "--ads", "interactive");
        // Both cells must be filled before the drag, because this snapshot supplies its start and
        // end points.
        var board = window.Inspect.WaitFor("two level-1 items on the board",
            s => BoardCell.At(s, 0, 0).Level == 1 && BoardCell.At(s, 1, 0).Level == 1);

        window.Pointer.Drag(window.WindowId, BoardCell.At(board, 0, 0).Centre, BoardCell.At(board, 1, 0).Centre, steps: 10);

        // Prop gives null while the dialog is absent, so only an explicit false means it is there
        // and has finished revealing.
        var unlock = window.Inspect.WaitFor("the new-item dialog revealed with a video ready",
            s => Prop(s, "UnlockHud", "revealing") is { ValueKind: JsonValueKind.False } && Ads(s).GetProperty("rewardAvailable").GetBoolean());
        Assert.Equal(2, Prop(unlock, "UnlockHud", "itemLevel")!.Value.GetInt32());
        WatchTheVideo(window, unlock, "UnlockDouble");

        // The level-up dialog is clickable only with the first ad's overlay gone, and the second
        // click needs a new video to be ready.
        var levelUp = window.Inspect.WaitFor("the level-up dialog for level 2, done animating, a video ready",
            s => Prop(s, "LevelUpHud", "animating") is { ValueKind: JsonValueKind.False } && s.Find("AdOverlay") is null
                 && Ads(s).GetProperty("rewardAvailable").GetBoolean());
        Assert.Equal(2, Prop(levelUp, "LevelUpHud", "level")!.Value.GetInt32());
        WatchTheVideo(window, levelUp, "LevelUpDouble");

        // Icons still in the air when the window closes are credited on the way out.
        window.Inspect.WaitFor("both dialogs closed", s => s.Find("LevelUpHud") is null && s.Find("UnlockHud") is null && !s.Paused);
        window.RequestClose();
        Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());

        Assert.Equal(2L, Stored(window, "PlayerLevel"));
        Assert.Equal(2L, Stored(window, "PlayerLevelUnlocked"));
        // The save starts at 0 diamonds, so the total must be exactly twice the level 2 reward: a
        // reward of 3 would need 6 here.
        Assert.Equal(2L * LevelTwoDiamonds(), Stored(window, "PlayerDiamonds"));
        // One JSON event per line. The ValueKind test comes first because GetString throws on a
        // number or an object.
        var completed = File.ReadAllLines(Path.Combine(window.Game.DataDir, "analytics", "events.jsonl"))
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("args").EnumerateArray().Any(a => a.ValueKind == JsonValueKind.String && a.GetString() == CompletedVideo))
            .GroupBy(e => e.GetProperty("channel").GetString())
            .ToDictionary(g => g.Key!, g => g.Count());
        // Two videos, each reported once on both channels, give 2 and 2; a further channel or a
        // repeated event fails the comparison.
        Assert.Equal(new Dictionary<string, int> { ["quenz"] = 2, ["offerwall"] = 2 }, completed);
        Console.WriteLine($"Rewarded dialogs end to end: {clock.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>Clicks the dialog's video button, waits out the ad's countdown while the game is paused, and closes it.</summary>
    private static void WatchTheVideo(WindowedGame window, InspectSnapshot dialog, string button)
    {
        var at = dialog.Element(button).Centre;
        window.Pointer.Click(window.WindowId, at.X, at.Y);
        // The overlay alone isn't enough: the close button is pressed only after the game reports
        // the video as watched.
        var watched = window.Inspect.WaitFor($"the video of {button} watched to its end, the game paused",
            s => Prop(s, "AdOverlay", "watched") is { ValueKind: JsonValueKind.True } && s.Paused);
        var close = watched.Element("AdClose").Centre;
        window.Pointer.Click(window.WindowId, close.X, close.Y);
        // Waiting here keeps the caller's next step from acting on a screen that this ad still
        // covers.
        window.Inspect.WaitFor("the ad gone and the game running", s => s.Find("AdOverlay") is null && !s.Paused);
    }

    private static void Prepare(string folder)
    {
        // The two ItemStatic rows become the level-1 items in cells (0, 0) and (1, 0). Level 1
        // with 5 experience is the start from which this single merge has to reach level 2.
        var data = Path.Combine(folder, GameProcess.DataFolderName);
        PrefsFile.Write(data,
            new StoredPreference("TutorialId-1", "int", 1L),
            new StoredPreference("PlayerLevel", "int", 1L),
            new StoredPreference("PlayerExp", "int", 5L),
            new StoredPreference("PlayerDiamonds", "int", 0L),
            new StoredPreference("ItemStatic-0-0", "int", 1L),
            new StoredPreference("ItemStatic-1-0", "int", 1L));
        // Short videos keep the test quick.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "ads.sim.video_seconds": "2" }""");
    }

    private static JsonElement Ads(InspectSnapshot s) => s.Section("ads");

    /// <summary>A value the game reports on a named element; null while the element is not on screen.</summary>
    private static JsonElement? Prop(InspectSnapshot s, string element, string key)
    {
        // An element with the right name but without the key is passed over, so null can also mean
        // that the key is missing.
        foreach (var e in s.Root.GetProperty("elements").EnumerateArray())
            if (e.GetProperty("name").GetString() == element && e.TryGetProperty(key, out var v)) return v;
        return null;
    }

    private static int LevelTwoDiamonds()
    {
        // The expected reward comes from the content folder beside the game binary, so changed
        // game data doesn't break the test. First throws if there is no row for level 2.
        var file = Path.Combine(Path.GetDirectoryName(GameBinary.Path)!, "content", "data", "level_up_rewards.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        return doc.RootElement.GetProperty("RewardLevelUpProperties").EnumerateArray()
            .First(r => r.GetProperty("Level").GetInt32() == 2).GetProperty("diamond_reward").GetInt32();
    }

    /// <summary>
    /// A missing row gives null, which fails the caller's comparison with a plain message instead
    /// of a conversion error.
    /// </summary>
    private static long? Stored(WindowedGame window, string key) =>
        PrefsFile.Read(window.Game.DataDir, key) is { } row ? Convert.ToInt64(row.Value, CultureInfo.InvariantCulture) : null;
}
