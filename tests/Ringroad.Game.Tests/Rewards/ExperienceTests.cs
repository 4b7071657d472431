/*
 * Checks how gained experience turns into levels, and what a level-up saves and reports. The
 * scenes include the application frame with the shipped level table, from which the experience
 * target is read. SetExp is tested for the threshold and the surplus, LevelUp for the top level
 * and the mission event, and the frame's own LevelUp for reaching the same result.
 */
namespace Ringroad.Game.Tests.Rewards;

public sealed class ExperienceTests
{
    private static int Need(int level) => RewardScene.Data.Levels.GetExpWithLevel(level);

    /// <summary>
    /// The gain is the target plus overTarget. In the third row, 3 held plus the target plus 7
    /// leaves 3 + 7 = 10 after the level-up; in the last, all 100,000 over the target stay as
    /// experience and the level goes only from 5 to 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, false)]      // one short of the target
    [InlineData(1, 0, 0, true)]        // exactly the target
    [InlineData(1, 3, 7, true)]        // the surplus stays
    [InlineData(5, 0, 100_000, true)]  // far more than two levels' needs: one level only
    public void Experience_levels_up_once_per_gain_keeping_the_surplus(int level, int exp, int overTarget, bool levelsUp)
    {
        // Filled before the scene is built, because the scene loads the player data from the store
        // as it is constructed.
        var store = new Ringroad.Engine.Storage.MemoryPreferenceStore();
        store.SetInt(PlayerData.KeyLevel, level);
        store.SetInt(PlayerData.KeyExp, exp);
        using var scene = new RewardScene(withApplication: true, store: store);
        int need = GameSettings.ExpNeedReach;
        Assert.Equal(Need(level), need);

        scene.Rewards.SetExp(need + overTarget);

        int newLevel = levelsUp ? level + 1 : level;
        int newExp = levelsUp ? exp + overTarget : exp + need + overTarget;
        Assert.Equal(newLevel, PlayerData.Level);
        Assert.Equal(newExp, PlayerData.Exp);
        // The default of -1 makes a key that was never written fail the check.
        Assert.Equal(newExp, store.GetInt(PlayerData.KeyExp, -1));
        Assert.Equal(newLevel, store.GetInt(PlayerData.KeyLevel, -1));
        Assert.Equal(Need(newLevel), GameSettings.ExpNeedReach);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    [InlineData(false, -1)]
    public void At_the_top_level_or_without_a_target_experience_changes_nothing_and_saves_nothing(bool topLevel, int target)
    {
        using var scene = new RewardScene(withApplication: true);
        if (topLevel) PlayerData.Level = GameConfig._MaxLevel;
        // Overwrites the target set from the level table at start-up; zero and negative values
        // both count as having none.
        GameSettings.ExpNeedReach = target;
        int level = PlayerData.Level;

        scene.Rewards.SetExp(500);

        Assert.Equal(0, PlayerData.Exp);
        Assert.Equal(level, PlayerData.Level);
        Assert.False(scene.Store.HasKey(PlayerData.KeyExp));
        Assert.False(scene.Store.HasKey(PlayerData.KeyLevel));
    }

    /// <summary>
    /// Unlike SetExp, a direct LevelUp at the top still saves the level and posts the mission
    /// event; only the level number is held.
    /// </summary>
    [Fact]
    public void A_level_up_at_the_top_keeps_the_top_level_and_still_reports()
    {
        using var scene = new RewardScene(withApplication: true);
        PlayerData.Level = GameConfig._MaxLevel;
        int reached = 0;
        scene.Missions.RegisterEvent(MissionType.ReachLevel, _ => reached++);

        scene.Rewards.LevelUp();

        Assert.Equal(GameConfig._MaxLevel, PlayerData.Level);
        Assert.Equal(GameConfig._MaxLevel, scene.Store.GetInt(PlayerData.KeyLevel, -1));
        Assert.Equal(1, reached);
    }

    /// <summary>
    /// Reaching level 2 posts nothing and reaching level 3 posts once, so mission reports begin at
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void A_level_up_posts_the_reach_level_mission_event_from_the_mission_level_on(int level, int posts)
    {
        using var scene = new RewardScene(withApplication: true);
        PlayerData.Level = level - 1;
        int reached = 0;
        scene.Missions.RegisterEvent(MissionType.ReachLevel, _ => reached++);

        scene.Rewards.LevelUp();

        Assert.Equal(level, PlayerData.Level);
        Assert.Equal(posts, reached);
    }

    [Fact]
    public void The_frame_levels_up_through_the_reward_manager()
    {
        using var scene = new RewardScene(withApplication: true);

        scene.App!.LevelUp();

        Assert.Equal(2, PlayerData.Level);
        Assert.Equal(Need(2), GameSettings.ExpNeedReach);
    }
}
