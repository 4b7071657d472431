/*
 * Checks the timed bonus that multiplies coin earnings: how its seconds add up, when its factor is
 * on, and how the earning rate follows. SetMultiRewardCoins changes the remaining total and then
 * sets the factor from it, so a call with zero seconds serves to refresh the factor after the
 * total was changed elsewhere. The manual clock moves only when a test advances it, which makes
 * the start time exact.
 */
using Ringroad.Game.Tests.Money;

namespace Ringroad.Game.Tests.Rewards;

public sealed class MultiRewardTests
{
    /// <summary>
    /// The factor expected in GameSettings while time remains; it is 0 otherwise.
    /// </summary>
    private static float Factor => RewardScene.Data.MultiReward.UpgradeCoefficient + 1;

    [Fact]
    public void Multiplied_reward_time_adds_up_to_two_minutes_from_the_first_start()
    {
        using var scene = new RewardScene();
        string first = BigNumberUtils.GetUtcTimeString();

        scene.Rewards.SetMultiRewardCoins(60);
        scene.Clock.Advance(TimeSpan.FromSeconds(30));
        scene.Rewards.SetMultiRewardCoins(60);
        scene.Rewards.SetMultiRewardCoins(60);

        // Three times 60 is 180, held at 120. The 30 seconds that passed are not taken off here,
        // and the third call still posts its events though it adds no time.
        Assert.Equal(120, PlayerData.TotalTimeMultiRewardCoins);
        Assert.Equal(120, scene.Store.GetInt(PlayerData.KeyTotalTimeMultiRewardCoins, 0));
        Assert.Equal(first, PlayerData._LastTimeMultiRewardCoins);
        Assert.Equal(first, scene.Store.GetString(PlayerData.KeyMultiRewardCoins, ""));
        Assert.Equal(Factor, GameSettings.MultiRewardFromSpeed);
        Assert.Equal(3, scene.Count(ActionEventId.UpdateEarningCoins));
        var equipment = scene.Posts.Where(p => p.Id == ActionEventId.RefreshUIEquipments).Select(p => p.Payload).ToList();
        Assert.Equal(["multi_reward_coins", "multi_reward_coins", "multi_reward_coins"], equipment);
    }

    [Fact]
    public void The_earning_rate_follows_the_factor_as_it_starts_and_ends()
    {
        using var scene = new RewardScene(withEarning: true);
        var earning = scene.Earning!;
        earning.RegisterData(new ItemNodeData { Level = 1, ProfitPerSec = 100, ProfitPerUpgradeCoefficient = 1 });
        double plain = earning.ProfitPerSec;

        scene.Rewards.SetMultiRewardCoins(30);
        // The factor is added to the plain rate and does not replace it: a factor of 2 would give
        // three times the plain profit.
        AmountAssert.Equal(plain * (1 + Factor), 0, earning.ProfitPerSec, earning.ProfitUnit);

        // The more-cash countdown zeroes the total when it runs out, then calls with nothing.
        PlayerData.TotalTimeMultiRewardCoins = 0;
        scene.Rewards.SetMultiRewardCoins(0);
        Assert.Equal(0, GameSettings.MultiRewardFromSpeed);
        AmountAssert.Equal(plain, 0, earning.ProfitPerSec, earning.ProfitUnit);
    }

    [Fact]
    public void Taking_away_more_time_than_there_is_leaves_none_and_no_factor()
    {
        using var scene = new RewardScene();
        scene.Rewards.SetMultiRewardCoins(20);

        // 20 - 50 would be -30; the total stops at zero, and with it the factor is switched off.
        scene.Rewards.SetMultiRewardCoins(-50);

        Assert.Equal(0, PlayerData.TotalTimeMultiRewardCoins);
        Assert.Equal(0, GameSettings.MultiRewardFromSpeed);
    }

    [Fact]
    public void The_frame_adds_multiplied_reward_time_through_the_reward_manager()
    {
        using var scene = new RewardScene(withApplication: true);

        scene.App!.AddMultiRewardCoins(45);

        Assert.Equal(45, PlayerData.TotalTimeMultiRewardCoins);
        Assert.Equal(Factor, GameSettings.MultiRewardFromSpeed);
    }
}
