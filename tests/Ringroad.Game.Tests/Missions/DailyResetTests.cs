/*
 * Checks when daily missions start over and how the countdown to that moment runs. Each scene gets
 * a fixed UTC time and a store holding an earlier day, and the manager compares the two at start
 * and again when the countdown ends. A later day resets the daily kinds and stores the new date,
 * while further missions keep their progress. Tests that let time pass move the manual clock as
 * well as the frames, because a recomputed countdown is taken from the clock.
 */
using static Ringroad.Game.Tests.Missions.MissionTables;

namespace Ringroad.Game.Tests.Missions;

/// <summary>The daily reset, the list it builds and the countdown to the next one.</summary>
public sealed class DailyResetTests
{
    private static readonly DateTime Day = new(2026, 1, 15, 9, 0, 0, DateTimeKind.Utc);

    private static MissionData[] Daily => [Quest(MissionType.Merge, 3, 5), Quest(MissionType.GetBonus, 2, 4)];

    /// <summary>Further missions: counted, never reset.</summary>
    private static MissionData[] Further => [Quest(MissionType.TapOnBox, 4, 8)];

    /// <summary>
    /// Progress from an earlier run: Merge (key 1) at level 1 with a count of 2, and TapOnBox (key
    /// 10) at level 1 with 3. A null day leaves the date key out, as on a first start.
    /// </summary>
    private static Ringroad.Engine.Storage.MemoryPreferenceStore Stored(string? day)
    {
        var store = new Ringroad.Engine.Storage.MemoryPreferenceStore();
        if (day is not null) store.SetString(PlayerData.KeyTimeDailyQuest, day);
        store.SetInt("MissionLevel-1", 1);
        store.SetInt("MissionId-1", 2);
        store.SetInt("MissionLevel-10", 1);
        store.SetInt("MissionId-10", 3);
        return store;
    }

    [Fact]
    public void The_first_start_stores_today_and_starts_every_daily_kind_at_level_0()
    {
        using var scene = new MissionScene(Daily, Further, withDialog: false, now: Day, store: Stored(null));
        scene.Host.Store.Commit();

        // The day is stored as month/day/year, and a missing one is treated as due for a reset.
        Assert.Equal("01/15/2026", scene.Store.GetString(PlayerData.KeyTimeDailyQuest, ""));
        Assert.Equal((0, 0), (scene.Store.GetInt("MissionLevel-1", -1), scene.Store.GetInt("MissionId-1", -1)));
        // GetBonus had no stored values, so reading 0 instead of the fallback -1 shows that the
        // reset writes every daily kind and not just those with progress.
        Assert.Equal((0, 0), (scene.Store.GetInt("MissionLevel-2", -1), scene.Store.GetInt("MissionId-2", -1)));
        var merge = scene.Missions.GetMissionData(MissionType.Merge)!;
        Assert.Equal((0, 0, 3), (merge.MissionProperty.Level, merge.Quantity, merge.MissionProperty.QuantityTarget));
        // The list is in kind order, further missions included.
        Assert.Equal([MissionType.Merge, MissionType.GetBonus, MissionType.TapOnBox], scene.Missions._Missions.Select(m => m.MissionId));
    }

    /// <summary>
    /// The rows are the last minute of the stored day, the first moment of the next, and a change
    /// of year. The last one needs a comparison of dates: as text, "12/31/2025" sorts after
    /// "01/15/2026".
    /// </summary>
    [Theory]
    [InlineData("01/15/2026", 23, 59, false)]
    [InlineData("01/14/2026", 0, 0, true)]
    [InlineData("12/31/2025", 12, 0, true)]
    public void A_restart_on_a_later_UTC_day_resets_the_daily_kinds_only(string stored, int hour, int minute, bool reset)
    {
        var now = new DateTime(2026, 1, 15, hour, minute, 0, DateTimeKind.Utc);
        using var scene = new MissionScene(Daily, Further, withDialog: false, now: now, store: Stored(stored));

        var merge = scene.Missions.GetMissionData(MissionType.Merge)!;
        Assert.Equal(reset ? (0, 0) : (1, 2), (merge.MissionProperty.Level, merge.Quantity));
        // The target shows which level is in force: 3 at level 0 after a reset, 5 at the stored
        // level 1.
        Assert.Equal(reset ? 3 : 5, merge.MissionProperty.QuantityTarget);
        var further = scene.Missions.GetMissionData(MissionType.TapOnBox)!;
        Assert.Equal((1, 3), (further.MissionProperty.Level, further.Quantity));
        Assert.Equal(reset ? "01/15/2026" : stored, PlayerData._LastTimeDailyQuest);
    }

    [Fact]
    public void With_the_clock_set_back_nothing_resets_and_the_countdown_runs_past_a_day_then_starts_again()
    {
        using var scene = new MissionScene(Daily, Further, withDialog: false, now: new DateTime(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc),
            store: Stored("01/16/2026"));
        var missions = scene.Missions;
        Assert.Equal((1, 2), (missions.GetMissionData(MissionType.Merge)!.MissionProperty.Level, missions.GetQuantity(MissionType.Merge)));

        missions.RefreshTime(false);
        // The stored day, the 16th, ends at the midnight that begins the 17th. From noon on the
        // 15th that is 12 + 24 = 36 hours, and the text shows 36 instead of wrapping at 24.
        Assert.Equal(36 * 3600, missions._NextTimeForDailyQuest, 3);
        Assert.Equal("36:00:00", missions.GetTimeDailyQuest());
        // True also starts the ticking; the earlier call with false only worked out the time.
        missions.RefreshTime(true);

        // The count ends while the clock still shows the day before the stored one.
        missions._NextTimeForDailyQuest = 2;
        scene.Clock.Advance(TimeSpan.FromSeconds(3));
        scene.Step(3.5f);

        // The end of the count rebuilds the list even though nothing was reset: one refresh is
        // posted, while the stored day and the level stay.
        Assert.Equal(1, scene.Count(ActionEventId.RefreshLayoutMission));
        Assert.Equal("01/16/2026", PlayerData._LastTimeDailyQuest);
        Assert.Equal(1, missions.GetMissionData(MissionType.Merge)!.MissionProperty.Level);
        Assert.True(missions._IsUpdateTime);
        // The count is worked out again from the clock, and the ten seconds of slack cover the
        // time that has passed since noon.
        Assert.InRange(missions._NextTimeForDailyQuest, 36 * 3600 - 10, 36 * 3600);
    }

    [Fact]
    public void The_countdown_ends_at_UTC_midnight_with_the_reset_and_a_rebuild_and_ticks_its_text_every_second()
    {
        using var scene = new MissionScene(Daily, Further, withDialog: false, now: new DateTime(2026, 1, 15, 23, 59, 57, DateTimeKind.Utc),
            store: Stored("01/15/2026"));
        var missions = scene.Missions;
        var texts = new List<string>();
        missions.OnUpdateTime += texts.Add;

        // The first tick comes at once.
        missions.RefreshTime(true);
        // Three seconds remain at 23:59:57, and the immediate first tick has already taken one.
        Assert.Equal(2, missions._NextTimeForDailyQuest, 3);
        scene.Clock.Advance(TimeSpan.FromSeconds(4));
        scene.Step(4f);

        // Three ticks for three seconds, down to zero; the fourth second passes without another
        // text.
        Assert.Equal(["00:00:02", "00:00:01", "00:00:00"], texts);
        // Unlike the case with the clock set back, a count that ends in a real reset leaves the
        // ticking off.
        Assert.False(missions._IsUpdateTime);
        Assert.Equal("01/16/2026", PlayerData._LastTimeDailyQuest);
        Assert.Equal((0, 0), (missions.GetMissionData(MissionType.Merge)!.MissionProperty.Level, missions.GetQuantity(MissionType.Merge)));
        Assert.Equal(3, missions.GetQuantity(MissionType.TapOnBox));
        // A rebuild of the whole list posts no kind, whereas a claim sends the kind it changed.
        Assert.Single(scene.Posts, p => p is { Id: ActionEventId.RefreshLayoutMission, Payload: null });
    }

    /// <summary>
    /// Exactly midnight belongs to the day that begins, so it gives a full 24 hours and not zero;
    /// one second before midnight gives 1.
    /// </summary>
    [Theory]
    [InlineData(18, 0, 0, "06:00:00", 21600)]
    [InlineData(0, 0, 0, "24:00:00", 86400)]
    [InlineData(23, 59, 59, "00:00:01", 1)]
    public void The_countdown_is_the_time_to_the_midnight_that_ends_the_stored_day(int h, int m, int s, string text, double seconds)
    {
        using var scene = new MissionScene(Daily, withDialog: false, now: new DateTime(2026, 1, 15, h, m, s, DateTimeKind.Utc),
            store: Stored("01/15/2026"));

        scene.Missions.RefreshTime(false);

        // The full time is expected here, with no second taken off, because false computes without
        // ticking.
        Assert.Equal(seconds, scene.Missions._NextTimeForDailyQuest, 3);
        Assert.Equal(text, scene.Missions.GetTimeDailyQuest());
        Assert.False(scene.Missions._IsUpdateTime);
    }

    [Fact]
    public void A_return_from_the_background_recomputes_the_countdown()
    {
        using var scene = new MissionScene(Daily, withDialog: false, now: new DateTime(2026, 1, 15, 18, 0, 0, DateTimeKind.Utc),
            store: Stored("01/15/2026"));
        scene.Missions.RefreshTime(true);

        scene.Host.SetPaused(true);
        scene.Clock.Advance(TimeSpan.FromHours(2));
        scene.Host.SetPaused(false);

        // Six hours remained at 18:00, and two pass on the clock while no frame runs. Only a fresh
        // calculation on return can give four.
        Assert.Equal(4 * 3600, scene.Missions._NextTimeForDailyQuest, 3);
    }
}
