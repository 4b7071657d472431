/*
 * Claims a finished merge mission along two paths. The first has no reward manager or board, so
 * coins and diamonds are credited straight away; the second loads the game scene and claims
 * through the dialog's button, where rewards need time to arrive. Both start from the same quest
 * and end in AssertMovedOn, which checks that the mission stands at its next level.
 */
using Ringroad.Engine;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Startup;
using static Ringroad.Game.Tests.Missions.MissionTables;

namespace Ringroad.Game.Tests.Missions;

/// <summary>A claim pays every reward kind by its delivery, then moves the kind on, tells the views and records it.</summary>
public sealed class ClaimTests
{
    private static readonly MissionData.MissionReward[] EveryKind =
    [
        new(RewardType.X5RewardCoins, 30, 0),
        new(RewardType.Diamonds, 3, 0),
        new(RewardType.SpeedUp, 60, 0),
        new(RewardType.Box, 2, 0),
        new(RewardType.Cash, 5, 1),
    ];

    /// <summary>
    /// The first level needs one merge and pays all five rewards; the second needs four, which is
    /// the target seen after the claim.
    /// </summary>
    private static MissionData Merge => Quest(MissionType.Merge, (1, EveryKind), (4, [OneDiamond]));

    /// <summary>
    /// Coins are kept as a number and a power of 1000, so 5 with unit 1 is worth 5000. Comparing
    /// the worth leaves the test free of how the amount is split.
    /// </summary>
    private static double CoinWorth => PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit);

    [Fact]
    public void Without_the_reward_manager_or_a_board_coins_and_diamonds_are_credited_and_saved_at_once()
    {
        using var scene = new MissionScene([Merge], withDialog: false);
        scene.Act(MissionType.Merge);
        // Drops the posts of the counting step, so the list compared below holds those of the
        // claim alone.
        scene.Posts.Clear();

        scene.Missions.OnGetReward(MissionType.Merge);
        scene.Host.Store.Commit();

        Assert.Equal(3, scene.Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.Equal(5000, CoinWorth, 6);
        Assert.True(scene.Store.HasKey(PlayerData.KeyCoins));
        // No reward manager: the multiplied reward has nobody to run it.
        Assert.Equal(0, PlayerData.TotalTimeMultiRewardCoins);
        AssertMovedOn(scene.Missions, scene.Store);
        // The order is checked too: diamonds stand before cash in the reward list, and the layout
        // refresh comes last, once the mission has moved on. The kinds that cannot be delivered
        // here post nothing.
        Assert.Equal([ActionEventId.RefreshUIDiamonds, ActionEventId.RefreshUICoins, ActionEventId.RefreshLayoutMission], scene.Posts.Select(p => p.Id));
        Assert.Equal((int)MissionType.Merge, scene.Posts[^1].Payload);
        Assert.Equal("completed_mission", scene.Analytics.LastRecorded);
        // The record names the level that was claimed, 0, although the mission already stands at
        // level 1.
        Assert.Equal([new StringParameter("name", "merge-Lv.0")], scene.Analytics._StringParameters);
    }

    [Fact]
    public void In_the_game_scene_the_claim_button_flies_coins_and_diamonds_drops_boxes_and_starts_the_multiplied_reward()
    {
        using var scene = new StartupScene();
        // Missions count nothing for a player below level 3, so the level is set before the scene
        // loads.
        scene.Store.SetInt(PlayerData.KeyLevel, 5);
        GameStartup.Register(scene.Host);
        scene.Host.Scenes.LoadImmediately("Scene-Dev");
        scene.Host.StepFrames(3, MissionScene.Frame);
        var missions = MissionManager.Instance!;
        // The quest table is swapped after the managers have started, so the save state and the
        // mission list are refreshed from it and the views told before anything is counted.
        missions.DailyQuest = [Merge];
        missions.RefreshSave();
        missions.RefreshInstance();
        missions.PostActionEvent(ActionEventId.RefreshLayoutMission);
        var display = UIGameManager.Instance!;
        var board = GameManager.Instance!;
        // Taken before the claim because the scene has its own starting state; the checks below
        // are on the difference.
        double coins = CoinWorth;
        int diamonds = PlayerData.Diamonds;
        int boxes = Boxes(board);

        missions.PostMissionEvent(MissionType.Merge);
        Assert.True(display.icon_new_mission!.GameObject.ActiveSelf);
        Assert.True(display._FxMissionAura!.GameObject.ActiveSelf);
        display.OpenMission();
        var dialog = UIMissionManager.Instance!;
        Assert.True(dialog.IsOpen);
        // The open dialog holds back touches on the board, and closing it further down must
        // release them.
        Assert.False(board._IsTouchReady);
        Button(dialog, "OnTouchReceiveReward-merge").Click();
        // Gives the flying coins and diamonds and the dropping boxes time to land before the
        // totals are read.
        scene.Host.StepSeconds(2.5f, MissionScene.Frame);

        Assert.Equal(diamonds + 3, PlayerData.Diamonds);
        Assert.Equal(coins + 5000, CoinWorth, 6);
        Assert.Equal(boxes + 2, Boxes(board));
        Assert.Equal(30, PlayerData.TotalTimeMultiRewardCoins);
        AssertMovedOn(missions, scene.Store);
        var row = dialog._DailyMissionItems[0];
        // The open row has changed to the next level, 0 of 4, without the dialog being reopened.
        Assert.Equal((0, 4, false), (row._Quantity, row._QuantityTarget, row.IsCompletedMission));
        Assert.False(display.icon_new_mission.GameObject.ActiveSelf);
        Assert.False(display._FxMissionAura.GameObject.ActiveSelf);

        dialog.Close();
        Assert.True(board._IsTouchReady);
        Assert.False(ApplicationManager.Instance!.IsDialogEnable);
        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>
    /// The new level and the emptied count must agree in PlayerData, in the store and in the
    /// manager's list. The fallback of -1 tells a count stored as 0 from one that was never
    /// written.
    /// </summary>
    private static void AssertMovedOn(MissionManager missions, Ringroad.Engine.Storage.MemoryPreferenceStore store)
    {
        Assert.Equal((1, 0), (PlayerData.GetMissionLevel(MissionType.Merge), PlayerData.GetMissionValue(MissionType.Merge)));
        Assert.Equal((1, 0), (store.GetInt("MissionLevel-1", -1), store.GetInt("MissionId-1", -1)));
        var merge = missions.GetMissionData(MissionType.Merge)!;
        Assert.Equal((1, 0, false), (merge.MissionProperty.Level, merge.Quantity, merge.IsMax));
    }

    /// <summary>
    /// Looks at every cell and skips the empty ones, which come back as null.
    /// </summary>
    private static int Boxes(GameManager board)
    {
        int n = 0;
        for (int x = 0; x < board._Column; x++)
            for (int y = 0; y < board._Row; y++)
                if (board.GetNodeInGrid(x, y) is { } piece && piece.GetPoolId() == PoolId.BaseItemBox) n++;
        return n;
    }

    /// <summary>The button of that name under the component's object, shown or not.</summary>
    internal static UiButton Button(Component root, string name)
    {
        // Inactive buttons are searched too. Single makes the test fail if the name is missing or
        // used twice.
        var buttons = new List<UiButton>();
        root.GameObject.GetComponentsInChildren(buttons, includeInactive: true);
        return buttons.Single(b => b.Name == name);
    }
}
