/*
 * Grants the multiplied reward through ApplicationManager and follows its timer in
 * MoreCashManager, its effect on screen and its factor in GameSettings. Elapsed time is measured
 * from the start of the first grant, so later grants lengthen the same run, and a restart resumes
 * it with the shut time counted.
 */
namespace Ringroad.Game.Tests.Boosts;

/// <summary>The multiplied reward's timer: one wait at a time, never past two minutes from its start, kept over a restart.</summary>
public sealed class MultiRewardTimerTests
{
    private static MoreCashManager MoreCash => MoreCashManager.Instance!;

    private static bool EffectOn => UIGameManager.Instance!.FxX5Coins!.IsPlaying;

    [Fact]
    public void A_minute_granted_ends_a_second_after_it_runs_out()
    {
        using var game = BoostGame.Start();
        ApplicationManager.Instance!.AddMultiRewardCoins(60);
        Assert.True(EffectOn);
        Assert.True(GameSettings.MultiRewardFromSpeed > 0);

        // 59 s lies inside the minute; the 2.5 s that follow pass its end and the extra second.
        game.Run(59);
        Assert.True(EffectOn);
        game.Run(2.5);

        Assert.False(EffectOn);
        Assert.Equal(0, PlayerData.TotalTimeMultiRewardCoins);
        Assert.Equal(0, GameSettings.MultiRewardFromSpeed);
        Assert.Equal(0, game.Store.GetInt(PlayerData.KeyTotalTimeMultiRewardCoins, -1));
    }

    [Fact]
    public void Later_grants_replace_the_wait_and_never_reach_past_two_minutes_from_the_start()
    {
        using var game = BoostGame.Start();
        var app = ApplicationManager.Instance!;
        app.AddMultiRewardCoins(60);
        // The old handles are kept so that each can be shown to have stopped when a later grant
        // replaced it.
        var first = MoreCash.handle_multi_reward_coins;
        game.Run(30);
        app.AddMultiRewardCoins(60);
        var second = MoreCash.handle_multi_reward_coins;
        app.AddMultiRewardCoins(60);

        Assert.False(first.IsRunning);
        Assert.False(second.IsRunning);
        Assert.True(MoreCash.handle_multi_reward_coins.IsRunning);
        // Three grants add up to 180 s, but the total is held at 120.
        Assert.Equal(120, PlayerData.TotalTimeMultiRewardCoins);

        // 30 + 89 = 119 s from the start is still on; three more make 122 and it is off.
        game.Run(89);
        Assert.True(EffectOn);
        game.Run(3);
        Assert.False(EffectOn);
        Assert.Equal(0, GameSettings.MultiRewardFromSpeed);
    }

    [Fact]
    public void A_multiplied_reward_still_running_at_a_close_takes_up_again_from_its_start()
    {
        using var game = BoostGame.Start();
        ApplicationManager.Instance!.AddMultiRewardCoins(60);
        game.Run(10);

        using var again = game.Restart(TimeSpan.FromSeconds(20));
        Assert.True(EffectOn);
        Assert.True(GameSettings.MultiRewardFromSpeed > 0);
        // 10 s played, 20 s shut and 29 s here make 59, just short of the minute; three more end
        // it.
        again.Run(29);
        Assert.True(EffectOn);
        again.Run(3);
        Assert.False(EffectOn);
        Assert.Equal(0, GameSettings.MultiRewardFromSpeed);
    }
}
