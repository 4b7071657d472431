/*
 * Checks the counting rules of the mission manager without a dialog. Act posts mission events, the
 * manager counts them up to the level's target, and OnGetReward turns a full count into the next
 * level. The remaining tests cover what must leave the state alone: kinds that do not count, low
 * player levels, early claims and a reward that cannot be paid.
 */
using static Ringroad.Game.Tests.Missions.MissionTables;

namespace Ringroad.Game.Tests.Missions;

/// <summary>What counts, up to where, and how a claimed level moves the kind on.</summary>
public sealed class CountingTests
{
    [Fact]
    public void Actions_count_up_to_the_target_and_stop_there_until_the_claim()
    {
        // The numbers after the kind are the targets of successive levels, here 3 and then 6.
        using var scene = new MissionScene([Quest(MissionType.Merge, 3, 6)], withDialog: false);

        scene.Act(MissionType.Merge, 2);
        Assert.Equal(2, scene.Missions.GetQuantity(MissionType.Merge));
        Assert.False(scene.Missions.IsHaveMissionCompleted());

        // Two and four actions make six, but the count stops at the target of 3, in the list and
        // in the store alike.
        scene.Act(MissionType.Merge, 4);
        var merge = scene.Missions.GetMissionData(MissionType.Merge)!;
        Assert.Equal((3, true), (merge.Quantity, merge.IsMax));
        Assert.Equal(3, scene.Store.GetInt("MissionId-1", 0));
        Assert.True(scene.Missions.IsHaveMissionCompleted());
        // Every action tells the views, counted or not, with the kind as an int.
        Assert.Equal(6, scene.Posts.Count(p => p is { Id: ActionEventId.UpdateMissionValue, Payload: (int)MissionType.Merge }));
    }

    [Fact]
    public void A_claimed_level_moves_on_from_0_and_the_last_one_leaves_the_list()
    {
        using var scene = new MissionScene([Quest(MissionType.TapOnItem, 2, 4)], withDialog: false);
        // Five actions against a target of 2: the three extra are dropped, and the next level
        // starts from 0 instead of 3.
        scene.Act(MissionType.TapOnItem, 5);

        scene.Missions.OnGetReward(MissionType.TapOnItem);

        var tap = scene.Missions.GetMissionData(MissionType.TapOnItem)!;
        Assert.Equal((1, 0, 4, false), (tap.MissionProperty.Level, tap.Quantity, tap.MissionProperty.QuantityTarget, tap.IsMax));
        Assert.Equal((1, 0), (scene.Store.GetInt("MissionLevel-9", -1), scene.Store.GetInt("MissionId-9", -1)));
        Assert.False(scene.Missions.IsHaveMissionCompleted());

        scene.Act(MissionType.TapOnItem, 4);
        scene.Missions.OnGetReward(MissionType.TapOnItem);

        // Two levels exist, 0 and 1, so the second claim reaches level 2, which has no row. The
        // mission leaves the list but the stored level stays, which marks the kind as finished.
        Assert.Null(scene.Missions.GetMissionData(MissionType.TapOnItem));
        Assert.Equal(2, scene.Store.GetInt("MissionLevel-9", -1));
        Assert.True(scene.Missions.IsMaxMission(MissionType.TapOnItem, 2));
        scene.Act(MissionType.TapOnItem);
        // A kind that has left the list ignores further actions and reads as 0 instead of failing.
        Assert.Equal(0, scene.Missions.GetQuantity(MissionType.TapOnItem));
    }

    [Theory]
    [InlineData(MissionType.ReachLevel, 5)]
    [InlineData(MissionType.Spin, 5)]
    [InlineData(MissionType.ReachCats, 5)]
    [InlineData(MissionType.Tutorial, 5)]
    [InlineData(MissionType.Merge, 2)]
    public void Other_kinds_and_a_player_below_level_3_count_nothing(MissionType posted, int playerLevel)
    {
        // The first four cases test the kind with a player at level 5; the last posts a kind that
        // does count but with a player at level 2. Its second quest becomes TapOnBox so that Merge
        // is not listed twice.
        using var scene = new MissionScene([Quest(MissionType.Merge, 2), Quest(posted == MissionType.Merge ? MissionType.TapOnBox : posted, 2)],
            withDialog: false, playerLevel: playerLevel);

        scene.Act(posted, 3);

        Assert.All(scene.Missions._Missions, m => Assert.Equal(0, m.Quantity));
        Assert.False(scene.Missions.IsHaveMissionCompleted());
        // Here not even the views are told, unlike an action beyond the target, which still posts.
        Assert.Equal(0, scene.Count(ActionEventId.UpdateMissionValue));
    }

    [Fact]
    public void A_claim_of_an_unfinished_mission_pays_nothing_and_moves_nothing()
    {
        using var scene = new MissionScene([Quest(MissionType.Merge, 5)], withDialog: false);
        scene.Act(MissionType.Merge, 2);

        scene.Missions.OnGetReward(MissionType.Merge);

        // Two of five is not enough, so the reward is withheld and the count of 2 is kept for
        // later actions.
        Assert.Equal(0, PlayerData.Diamonds);
        Assert.Equal((0, 2), (scene.Missions.GetMissionData(MissionType.Merge)!.MissionProperty.Level, scene.Missions.GetQuantity(MissionType.Merge)));
        Assert.Equal(0, scene.Count(ActionEventId.RefreshLayoutMission));
    }

    [Fact]
    public void A_reward_of_no_known_kind_is_refused_after_the_ones_before_it_and_the_level_stays()
    {
        // The value 9 is cast to a reward kind that delivery does not know, and it stands second
        // so that a good reward comes before it.
        var bad = new MissionData.MissionReward((RewardType)9, 1, 0);
        using var scene = new MissionScene([Quest(MissionType.Merge, (1, [OneDiamond, bad]))], withDialog: false);
        scene.Act(MissionType.Merge);

        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Missions.OnGetReward(MissionType.Merge));

        // Rewards are paid in list order and the level moves only after the last. The diamond is
        // therefore already credited when the exception stops the claim, while the level and the
        // views stay as they were.
        Assert.Equal(1, PlayerData.Diamonds);
        Assert.Equal(0, PlayerData.GetMissionLevel(MissionType.Merge));
        Assert.Equal(0, scene.Count(ActionEventId.RefreshLayoutMission));
    }

    [Fact]
    public void A_kind_of_both_tables_takes_the_later_row_and_the_handlers_go_with_the_manager()
    {
        using var scene = new MissionScene([Quest(MissionType.Merge, 3)], [Quest(MissionType.Merge, 7)], withDialog: false);
        // The second table is read after the first, so its target of 7 replaces 3 and the kind
        // keeps a single entry.
        Assert.Equal(7, scene.Missions.GetQuantityTarget(MissionType.Merge));
        Assert.Single(scene.Missions._Missions);

        Ringroad.Engine.GameObject.Destroy(scene.Missions.GameObject);
        // A frame is run so that the destruction has taken effect before the bus is inspected.
        scene.Step(MissionScene.Frame);

        // The bus may keep the key as long as no handler is left under it.
        Assert.False(scene.Bus._PoolEvent.TryGetValue(MissionKeys.GetKey(MissionType.Merge), out var left) && left is not null);
    }
}
