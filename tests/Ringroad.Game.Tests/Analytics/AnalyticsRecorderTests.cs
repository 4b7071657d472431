/*
 * Checks what the analytics recorder passes on for level-ups and other game events. The tests call
 * its static methods against an AnalyticsScene, with the trace and manager added as needed, then
 * read the calls captured by the sinks, the flags in the preference store and the parameter lists
 * left on the manager. A level-up goes to two channels with different rules: a repeated level is
 * recorded once on the first but tracked every time on the offer wall.
 */
using Ringroad.Engine.Platform.Bridge;

namespace Ringroad.Game.Tests.Analytics;

public sealed class AnalyticsRecorderTests : IDisposable
{
    private const string Quenz = QuenzTrackClass.SinkChannel;
    private const string OfferWall = OfferWallTracker.SinkChannel;
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with its
    /// own scene and Dispose ends it.
    /// </summary>
    private readonly AnalyticsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private int Count(string channel, string call, string arg) =>
        _scene.SinkCalls().Count(c => c.Channel == channel && c.Call == call && c.Arg == arg);

    [Fact]
    public void Level15TwiceRecordsTheUniqueSdkEventOnceButTracksTheOfferWallBothTimes()
    {
        _scene.AddTrace();
        var manager = _scene.AddManager();

        AnalyticsRecorder.RecordLevelUp(15);
        AnalyticsRecorder.RecordLevelUp(15);

        Assert.Equal(1, Count(Quenz, "recordEvent", "LEVEL15"));
        // The mark for an event already recorded is stored under "quenz" followed by the event
        // name, and it still reads 1 after the second call.
        Assert.Equal(1, _scene.Store.GetInt("quenzLEVEL15"));
        Assert.Equal(2, Count(OfferWall, "trackEvent", "LEVEL15"));
        Assert.Equal(2, Count(OfferWall, "trackEvent", AnalyticsRecorder.Level15Notice));
        Assert.Equal(1, _scene.Store.GetInt(AnalyticsRecorder.Level15Flag));
        // One parameter is left after two reports, so the second report did not add to the list of
        // the first.
        Assert.Equal([new StringParameter("level", "15")], manager._StringParameters);
        Assert.Equal("level_up", manager.LastRecorded);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, "other-action")]
    public void Level20ReportsTheCompletionOnlyAfterTheLevel15Flag(bool flagSet, string? actionSetting)
    {
        // The action setting has to be passed when the scene is built, so this test makes its own
        // scene instead of using the shared field. Null leaves the setting out.
        using var scene = new AnalyticsScene(actionSetting is null ? null
            : new Dictionary<string, string> { [AnalyticsSettings.OfferWallActionId] = actionSetting });
        scene.AddTrace();
        scene.AddManager();
        if (flagSet) scene.Store.SetInt("LEVEL15", 1);

        AnalyticsRecorder.RecordLevelUp(20);

        var calls = scene.SinkCalls().Where(c => c.Channel == OfferWall).ToList();
        // The LEVEL20 event comes first in every case. With the flag set, the second call reports
        // the action, under the configured id or the default one; without the flag it is the level
        // 15 notice instead.
        var expectedTail = flagSet
            ? (OfferWall, "reportActionCompleted", actionSetting ?? "3b8e91c0-57d2-4e1a-9c64-d2f0a7b5e813")
            : (OfferWall, "trackEvent", AnalyticsRecorder.Level15Notice);
        Assert.Equal([(OfferWall, "trackEvent", "LEVEL20"), expectedTail], calls);
        Assert.Single(scene.SinkCalls(), c => c is { Channel: Quenz, Call: "recordEvent", Arg: "LEVEL20" });
    }

    [Fact]
    public void ReachingLevel15FirstLetsLevel20ReportTheCompletion()
    {
        _scene.AddTrace();
        _scene.AddManager();

        // Here the level 15 report sets the flag, not the test. Level 16 runs with the flag
        // already set, so a count of 1 shows that passing the flag alone does not report the
        // completion.
        foreach (var level in new[] { 15, 16, 20 }) AnalyticsRecorder.RecordLevelUp(level);

        Assert.Equal(1, Count(OfferWall, "reportActionCompleted", "3b8e91c0-57d2-4e1a-9c64-d2f0a7b5e813"));
    }

    [Fact]
    public void WithoutAManagerNothingAtAllHappens()
    {
        _scene.AddTrace();

        AnalyticsRecorder.RecordLevelUp(15);
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindShop);

        // The trace is present, so its sinks could have received something. Other calls on the
        // first channel are allowed; only offer wall calls and recorded events are ruled out.
        Assert.DoesNotContain(_scene.SinkCalls(), c => c.Channel == OfferWall || c.Call == "recordEvent");
        Assert.False(_scene.Store.HasKey("quenzLEVEL15"));
        Assert.False(_scene.Store.HasKey("LEVEL15"));
    }

    /// <summary>
    /// Each row holds a report, its event name and its one parameter. The reports are lambdas so
    /// that they run inside the test, once the manager exists. Numbers arrive as text: a Merge
    /// mission with 3 gives "merge-Lv.3", and a share at 12 gives "12".
    /// </summary>
    public static TheoryData<Action, string, StringParameter> Reports => new()
    {
        { () => AnalyticsRecorder.RecordTouchButton("find_mission"), "touch_button", new("name", "find_mission") },
        { () => AnalyticsRecorder.RecordBuyItems("car"), "buy_items", new("name", "car") },
        { () => AnalyticsRecorder.RecordUpdateEquipments("engine"), "upgrade_equipments", new("name", "engine") },
        { () => AnalyticsRecorder.RecordCompletedTutorial(TutorialType.HowToPlayGame), "completed_tutorial", new("name", "how_to_play_game") },
        { () => AnalyticsRecorder.RecordCompletedMission(MissionType.Merge, 3), "completed_mission", new("name", "merge-Lv.3") },
        { () => AnalyticsRecorder.RecordShareFb(12), "share_fb", new("level", "12") },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void AfterAReportTheListsHoldExactlyItsParameters(Action report, string eventName, StringParameter parameter)
    {
        var manager = _scene.AddManager();
        // Puts a leftover into each of the string, int and float lists, so the checks below can
        // tell a list that was cleared from one that was never filled.
        manager.AddParameters(AnalyticsParamId.Name, "stale").AddParameters(AnalyticsParamId.Level, 7).AddParameters(AnalyticsParamId.Level, 1f);

        report();

        Assert.Equal(eventName, manager.LastRecorded);
        Assert.Equal([parameter], manager._StringParameters);
        Assert.Empty(manager._IntParameters);
        Assert.Empty(manager._FloatParameters);
    }
}
