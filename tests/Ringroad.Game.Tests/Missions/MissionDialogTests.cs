/*
 * Checks the daily missions dialog in a headless scene: the tests build a MissionScene over a
 * small table, drive it with mission actions, claim clicks or time steps, and read back rows,
 * notice and countdown. Saved progress comes in through the store that Today prepares, and it has
 * to be filled before the scene is constructed, because the constructor loads the player data from
 * it. Rows are reached in two ways: _DailyMissionItems keeps the table's order, while Order
 * follows the children on screen, where completed missions rise. Each scene is disposed when its
 * test ends, which resets the static state the tests share.
 */
using System.Text.Json;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using static Ringroad.Game.Tests.Missions.MissionTables;

namespace Ringroad.Game.Tests.Missions;

/// <summary>The missions dialog: its rows follow the missions open or closed, and the notice when none is left.</summary>
public sealed class MissionDialogTests
{
    /// <summary>
    /// Built anew on each access, so no two scenes share an array. Merge has two levels and the
    /// others one, which leaves Merge unfinished in the tests that complete the rest.
    /// </summary>
    private static MissionData[] Daily =>
        [Quest(MissionType.Merge, 3, 5), Quest(MissionType.GetBonus, 2), Quest(MissionType.TapOnBox, 4)];

    /// <summary>
    /// Seeds a store as if the player had already played on 15 January 2026. The date marks the
    /// progress as that day's; without it a scene could treat the counts as left over from another
    /// day. Keys carry the enum's number, and a kind not listed has no entry at all.
    /// </summary>
    private static Ringroad.Engine.Storage.MemoryPreferenceStore Today(params (MissionType Kind, int Progress)[] progress)
    {
        var store = new Ringroad.Engine.Storage.MemoryPreferenceStore();
        store.SetString(PlayerData.KeyTimeDailyQuest, "01/15/2026");
        foreach (var (kind, value) in progress) store.SetInt($"MissionId-{(int)kind}", value);
        return store;
    }

    /// <summary>
    /// Reads the order from the transform's children, since a rise to the top changes the sibling
    /// order and not the item list. Hidden rows are skipped, so a finished kind drops out of the
    /// result.
    /// </summary>
    private static List<MissionType> Order(UIMissionManager dialog) =>
        dialog._TransformViewDailyMission!.Transform.Children.Select(t => t.GameObject.GetComponent<MissionItems>()!)
            .Where(r => r.GameObject.ActiveSelf).Select(r => r.GetId()).ToList();

    /// <summary>Badge refreshes posted by rows: the mission manager posts one of its own at creation.</summary>
    private static int RowPosts(MissionScene scene) => scene.Count(ActionEventId.RefreshUICompleteMission) - 1;

    /// <summary>
    /// Two missions start at their targets, so creating the dialog completes them in table order.
    /// GetBonus goes to the top first, then TapOnBox goes above it, giving TapOnBox, GetBonus,
    /// Merge.
    /// </summary>
    [Fact]
    public void Missions_complete_at_creation_are_announced_once_and_move_up_and_a_rebuild_announces_nothing()
    {
        using var scene = new MissionScene(Daily, store: Today((MissionType.GetBonus, 2), (MissionType.TapOnBox, 4)));
        var dialog = scene.Dialog!;

        Assert.Equal([MissionType.TapOnBox, MissionType.GetBonus, MissionType.Merge], Order(dialog));
        Assert.Equal(2, RowPosts(scene));
        Assert.True(scene.Messages._IsEnableNotice);
        Assert.Equal(ApplicationLanguage.Text_completed_mission, scene.Messages._UiMessageManager!._NoticeText!.Text);
        Assert.Same(scene.Missions.MissionIcon!.GetIcon(MissionType.TapOnBox), scene.Messages._UiMessageManager._NoticeIcon!.Sprite);
        // The item list did not move with the rows: index 0 is still Merge, the unfinished one,
        // and skipping it leaves the two completed.
        Assert.All(dialog._DailyMissionItems.Skip(1), r => Assert.True(r.IsCompletedMission));
        Assert.False(dialog.IsOpen);

        // The first wait lets the notice run out before the rebuild is requested. A repeated
        // announcement would then show up both as a third row post and as a notice switched on
        // again.
        scene.Step(2.5f);
        scene.Missions.PostActionEvent(ActionEventId.RefreshLayoutMission);
        scene.Step(0.5f);

        Assert.Equal(2, RowPosts(scene));
        Assert.False(scene.Messages._IsEnableNotice);
        Assert.Equal([MissionType.TapOnBox, MissionType.GetBonus, MissionType.Merge], Order(dialog));
    }

    [Fact]
    public void A_mission_completed_while_the_dialog_is_closed_is_marked_and_goes_to_the_top()
    {
        using var scene = new MissionScene(Daily, store: Today());
        // The reference stays valid through the reordering below, because the row object itself
        // moves among its siblings and is not replaced.
        var row = scene.Dialog!._DailyMissionItems[0];

        scene.Act(MissionType.Merge, 2);
        Assert.Equal(("2/3", false), (row._ValueMission!.Text, row.IsCompletedMission));
        // Compared to five decimals, as two thirds has no exact float value.
        Assert.Equal(2f / 3f, row._ProcessMission!.FillAmount, 5);

        // TapOnBox completes first and rises, then Merge reaches 3 of 3 and passes it. The latest
        // completion is therefore on top, and the untouched GetBonus ends last.
        scene.Act(MissionType.TapOnBox, 4);
        scene.Act(MissionType.Merge, 1);

        Assert.Equal([MissionType.Merge, MissionType.TapOnBox, MissionType.GetBonus], Order(scene.Dialog));
        Assert.Equal(("3/3", true), (row._ValueMission.Text, row.IsCompletedMission));
        Assert.Equal(2, RowPosts(scene));
        Assert.True(scene.Messages._IsEnableNotice);
    }

    [Fact]
    public void The_claim_button_of_an_unfinished_mission_only_says_so()
    {
        using var scene = new MissionScene(Daily, store: Today());
        scene.Act(MissionType.Merge, 2);
        scene.Dialog!.EnableHud();
        // Cleared after the scene's creation, the two merges and the opening have made their
        // posts, so the empty list checked below speaks for the click alone.
        scene.Posts.Clear();

        ClaimTests.Button(scene.Dialog, "OnTouchReceiveReward-merge").Click();

        Assert.Equal([ApplicationLanguage.Text_description_mission_not_complete], scene.Toasts());
        Assert.Empty(scene.Posts);
        // Level 0 and quantity 2 are the values from before the click: a refused claim neither
        // advances the level nor uses up progress.
        Assert.Equal((0, 2), (PlayerData.GetMissionLevel(MissionType.Merge), scene.Missions.GetQuantity(MissionType.Merge)));
        Assert.Equal(0, PlayerData.Diamonds);
    }

    /// <summary>
    /// Walks one kind through both its levels. With targets 1 and 2, the first claim turns the row
    /// into 0/2 and keeps it shown; the second finds no further level and hides it, which leaves
    /// the dialog without rows and brings up the notice.
    /// </summary>
    [Fact]
    public void Claims_show_the_next_level_hide_a_finished_kind_and_with_no_row_left_the_notice_counts_down()
    {
        // At 18:00 UTC the next day is six hours off, so the countdown starts just under 06:00:00.
        using var scene = new MissionScene([Quest(MissionType.Merge, 1, 2)], now: new DateTime(2026, 1, 15, 18, 0, 0, DateTimeKind.Utc),
            store: Today());
        var dialog = scene.Dialog!;
        var row = dialog._DailyMissionItems[0];
        var claim = ClaimTests.Button(dialog, "OnTouchReceiveReward-merge");
        dialog.EnableHud();
        Assert.False(dialog._NoticeOutOfDailyQuest!.GameObject.ActiveSelf);

        scene.Act(MissionType.Merge);
        claim.Click();
        Assert.Equal(("0/2", false, true), (row._ValueMission!.Text, row.IsCompletedMission, row.GameObject.ActiveSelf));

        scene.Act(MissionType.Merge, 2);
        claim.Click();

        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(0, dialog._QuantityDailyQuest);
        Assert.True(dialog.IsEnableNoticeOutOfDailyQuest);
        Assert.True(dialog._NoticeOutOfDailyQuest.GameObject.ActiveSelf && dialog._OutOfDailyQuest!.GameObject.ActiveSelf);
        // Checked through the hierarchy, because the text is visible only if its parents are
        // active too.
        Assert.True(dialog._TextTimeDailyReset!.GameObject.ActiveInHierarchy);
        Assert.True(scene.Missions._IsUpdateTime);
        Assert.Equal("05:59:59", dialog._TextTimeDailyReset.Text);
        // The extra 0.05 seconds carries the step clearly past two whole seconds, so the expected
        // text does not hang on a frame landing exactly on the tick.
        scene.Step(2.05f);
        Assert.Equal("05:59:57", dialog._TextTimeDailyReset.Text);

        // Closed, the text stands; opened again it is set at once.
        dialog.Close();
        // Two seconds pass without a change to the closed dialog's text. Opening it then jumps
        // from 57 to 55 with no further step, so the refresh belongs to the opening and not to the
        // next tick.
        scene.Step(2f);
        Assert.Equal("05:59:57", dialog._TextTimeDailyReset.Text);
        dialog.EnableHud();
        Assert.Equal(scene.Missions.GetTimeDailyQuest(), dialog._TextTimeDailyReset.Text);
        Assert.Equal("05:59:55", dialog._TextTimeDailyReset.Text);
    }

    [Fact]
    public void The_notice_goes_when_the_next_day_brings_the_rows_back()
    {
        var store = Today();
        // The table's two levels are numbered 0 and 1, so a saved level of 2 lies past the last
        // and the scene starts with no row to show. The number in the key has to match Merge's
        // enum value.
        store.SetInt("MissionLevel-1", 2);
        using var scene = new MissionScene([Quest(MissionType.Merge, 1, 2)], now: new DateTime(2026, 1, 15, 23, 59, 58, DateTimeKind.Utc), store: store);
        var dialog = scene.Dialog!;
        Assert.True(dialog.IsEnableNoticeOutOfDailyQuest);

        // Three seconds from 23:59:58 lead into 16 January. The steps that follow give the
        // managers frames in which to notice the new day.
        scene.Clock.Advance(TimeSpan.FromSeconds(3));
        scene.Step(3f);

        Assert.False(dialog.IsEnableNoticeOutOfDailyQuest);
        Assert.False(dialog._NoticeOutOfDailyQuest!.GameObject.ActiveSelf);
        Assert.True(dialog._DailyMissionItems[0].GameObject.ActiveSelf);
        // Target 1 belongs to level 0, so the new day has reset the saved level as well as the
        // count.
        Assert.Equal("0/1", dialog._DailyMissionItems[0]._ValueMission!.Text);
    }

    [Fact]
    public void A_coin_reward_shows_its_unit_and_the_other_kinds_their_plain_quantity()
    {
        // Arguments are kind, value and unit. Only the cash reward has a unit above zero, and unit
        // 1 is what adds the K to its 5.
        MissionData.MissionReward[] rewards = [new(RewardType.Cash, 5, 1), new(RewardType.Diamonds, 3, 0), new(RewardType.SpeedUp, 150, 0)];
        using var scene = new MissionScene([Quest(MissionType.Merge, (2, rewards))], store: Today());
        var cells = scene.Dialog!._DailyMissionItems[0]._MissionRewards;

        Assert.Equal(["5K", "3", "150"], cells.Select(c => c._RewardValue!.Text));
        Assert.Equal(rewards.Select(r => scene.App.GetIconReward(r.RewardId)), cells.Select(c => c._RewardIcon!.Sprite));
        Assert.All(cells, c => Assert.True(c.GameObject.ActiveSelf));
    }

    [Fact]
    public void Opening_takes_the_dialog_slot_and_the_back_key_gives_it_back()
    {
        using var scene = new MissionScene(Daily, store: Today());
        var dialog = scene.Dialog!;

        dialog.EnableHud();
        Assert.True(dialog.IsOpen);
        Assert.Same(dialog, scene.App._IDialog);
        Assert.Equal(ApplicationLanguage.Text_label_daily_quest, dialog.label_daily_quest!.Text);
        Assert.Equal(ApplicationLanguage.Text_label_claim, dialog._DailyMissionItems[0]._ClaimButton!.Caption.Text);

        // Only the back key is fed, and a single frame follows, so the dialog has to close and
        // free the slot within that frame.
        scene.Host.Pointer.Feed(System.Numerics.Vector2.Zero, false, backDown: true);
        scene.Host.Step(MissionScene.Frame);

        Assert.False(dialog.IsOpen);
        Assert.False(scene.App.IsDialogEnable);
        Assert.Null(scene.App._IDialog);
    }

    [Fact]
    public void The_snapshot_reports_the_rows_as_shown_the_claim_buttons_and_the_badge()
    {
        MissionData.MissionReward[] rewards = [new(RewardType.Cash, 5, 1), OneDiamond];
        using var scene = new MissionScene([Quest(MissionType.Merge, (2, rewards)), Quest(MissionType.TapOnBox, 1)], store: Today());
        // One tap meets the target of 1, so TapOnBox is complete but unclaimed. That lifts its row
        // above Merge and turns the badge on, both of which the snapshot must report.
        scene.Act(MissionType.TapOnBox);
        scene.Dialog!.EnableHud();
        scene.Step(0.5f);

        // The JSON elements read below are views into this document, so it has to stay undisposed
        // until the last assertion.
        using var json = JsonDocument.Parse(new Inspector(scene.Host).SnapshotText());
        var buttons = json.RootElement.GetProperty("elements").EnumerateArray()
            .Where(e => e.GetProperty("kind").GetString() == "button").Select(e => e.GetProperty("name").GetString()).ToList();
        Assert.Contains(UIMissionManager.CloseName, buttons);
        Assert.Contains("OnTouchReceiveReward-merge", buttons);
        Assert.Contains("OnTouchReceiveReward-tap_box", buttons);

        var missions = json.RootElement.GetProperty("missions");
        Assert.True(missions.GetProperty("open").GetBoolean());
        Assert.True(missions.GetProperty("badge").GetBoolean());
        Assert.False(missions.GetProperty("notice").GetBoolean());
        var rows = missions.GetProperty("rows").EnumerateArray().ToList();
        Assert.Equal(["TapOnBox", "Merge"], rows.Take(2).Select(r => r.GetProperty("kind").GetString()));
        Assert.True(rows[0].GetProperty("completed").GetBoolean());
        var merge = rows[1];
        // Merge was not played, so level and quantity are 0; the target of 2 comes from the
        // table's first level.
        Assert.Equal((0, 0, 2, true), (merge.GetProperty("level").GetInt32(), merge.GetProperty("quantity").GetInt32(),
            merge.GetProperty("target").GetInt32(), merge.GetProperty("shown").GetBoolean()));
        var cash = merge.GetProperty("rewards")[0];
        Assert.Equal(("Cash", 5, 1, "5K"), (cash.GetProperty("kind").GetString(), cash.GetProperty("value").GetInt32(),
            cash.GetProperty("unit").GetInt32(), cash.GetProperty("text").GetString()));
    }
}
