/*
 * Seeds a stored player, launches the game in a real window and drives the missions dialog with
 * mouse clicks, following progress through inspect snapshots. Each click is aimed at an element's
 * centre from the snapshot that proved it was there, and the next step waits until the game
 * reports the result. Once the game has closed with exit code 0, the saved preferences are read to
 * confirm that the claim was stored.
 */
using System.Globalization;

namespace Ringroad.EndToEnd;

/// <summary>The missions dialog opened and claimed with the real mouse in the real window.</summary>
[Collection(XvfbCollection.Name)]
public sealed class MissionDialogTests(XvfbSession xvfb)
{
    [WindowFact]
    public void AClaimedMissionPaysMovesToItsNextLevelAndPutsOutTheBadge()
    {
        // A reset day far ahead reads as a clock set back: no daily reset, so the stored progress stands.
        using var window = WindowedGame.Launch(xvfb, folder => PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName),
            new StoredPreference("TutorialId-1", "int", 1L),
            new StoredPreference("PlayerLevel", "int", 3L),
            new StoredPreference("PlayerTimeDailyQuest", "string", "12/31/2999"),
            new StoredPreference("MissionId-1", "int", 10L)));

        var start = window.Inspect.WaitFor("the missions button and a lit badge",
            s => s.Find("OpenMission") is not null && Missions(s).GetProperty("badge").GetBoolean());
        // Click coordinates come from the snapshot that just satisfied the wait, so the button is
        // known to have been on screen.
        window.Pointer.Click(window.WindowId, start.Element("OpenMission").Centre.X, start.Element("OpenMission").Centre.Y);

        var open = window.Inspect.WaitFor("the dialog with the completed merge row on top",
            s => Missions(s).GetProperty("open").GetBoolean() && s.Find("OnTouchReceiveReward-merge") is not null
                 && Row(s, 0).GetProperty("kind").GetString() == "Merge" && Row(s, 0).GetProperty("completed").GetBoolean());
        var claim = open.Element("OnTouchReceiveReward-merge");
        window.Pointer.Click(window.WindowId, claim.Centre.X, claim.Centre.Y);

        // Level, quantity and badge must all hold in one snapshot, so a half-applied claim keeps
        // the wait going.
        var claimed = window.Inspect.WaitFor("the merge row at its next level and the badge out",
            s => Row(s, 0) is var r && r.GetProperty("level").GetInt32() == 1 && r.GetProperty("quantity").GetInt32() == 0
                 && !Missions(s).GetProperty("badge").GetBoolean());
        Assert.False(Row(claimed, 0).GetProperty("completed").GetBoolean());
        var close = claimed.Element("CloseMission");
        window.Pointer.Click(window.WindowId, close.Centre.X, close.Centre.Y);
        window.Inspect.WaitFor("the dialog closed", s => !Missions(s).GetProperty("open").GetBoolean());

        window.RequestClose();
        Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());
        // Read only after the game has exited, so these are the values it left behind: level 1,
        // and progress down from the seeded 10 to 0.
        Assert.Equal(1L, Stored(window, "MissionLevel-1"));
        Assert.Equal(0L, Stored(window, "MissionId-1"));
        // The level's 2K coins reached the balance, in the air or landed, by the time the game closed.
        Assert.True(Convert.ToDouble(PrefsFile.Read(window.Game.DataDir, "PlayerCoins")!.Value, CultureInfo.InvariantCulture) >= 2000,
            window.Game.Describe());
    }

    /// <summary>
    /// Throws when the section is missing; inside a WaitFor condition that only means another poll.
    /// </summary>
    private static System.Text.Json.JsonElement Missions(InspectSnapshot s) => s.Section("missions");

    private static System.Text.Json.JsonElement Row(InspectSnapshot s, int index) => Missions(s).GetProperty("rows")[index];

    /// <summary>
    /// Null means no such row, so a key that was never written can't pass for a stored 0.
    /// </summary>
    private static long? Stored(WindowedGame window, string key) =>
        PrefsFile.Read(window.Game.DataDir, key) is { } row ? Convert.ToInt64(row.Value, CultureInfo.InvariantCulture) : null;
}
