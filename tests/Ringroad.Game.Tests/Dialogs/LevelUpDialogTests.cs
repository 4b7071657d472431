/*
 * Plays the level-up dialog inside the full game scene and checks what it pays, when it opens and
 * which ads it triggers. Each test builds its own DialogGame, calls Init with a level, advances
 * simulated time past the animation and then claims, doubles or displaces the dialog. Rewards are
 * compared with the row of the loaded reward table, so the tests hold when the amounts in the data
 * change. DialogGame must exist before Row is used, because the table is reached through the
 * running game's data.
 */
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Dialogs;

/// <summary>The level-up dialog in the game scene: its wait for the slot, the animation, and the single or double reward.</summary>
public sealed class LevelUpDialogTests
{
    /// <summary>
    /// Gives the row the dialog should pay for a level, read from the same table the game uses.
    /// </summary>
    private static RewardLevelUpProperty Row(int level) => GameData.Instance!.RewardLevelup!.GetReward(level)!;

    /// <summary>
    /// Coins are stored as an amount plus a power of 1000; both parts are folded into one number so
    /// that sums can be compared.
    /// </summary>
    private static double Worth(RewardLevelUpProperty row) => row.coins_reward * Math.Pow(1000, row.coins_unit_reward);

    [Fact]
    public void The_claim_button_does_nothing_while_the_level_animates_and_pays_once_after()
    {
        using var game = new DialogGame(level: 3);
        game.LevelUp.Init(3);
        // The animation takes 1.7 seconds in all, so 0.6 lands inside it.
        game.Step(0.6f);
        Assert.True(game.LevelUp.is_animation_level);

        // The button and the method behind it are both tried, so the block cannot sit in the
        // button alone.
        game.Tap(LevelPlayerManager.CloseName);
        game.LevelUp.InteractClose();
        Assert.True(game.LevelUp.IsOpen);

        game.AnimationDone();
        Assert.False(game.LevelUp.is_animation_level);
        Assert.Equal("3", game.LevelUp.text_level!.Text);
        double coins = DialogGame.Coins;
        game.Tap(LevelPlayerManager.CloseName);
        // The first close has already claimed. A repeated call and the back key must not pay a
        // second time.
        game.LevelUp.InteractClose();
        game.LevelUp.OnBackKey();
        game.Step(2.5f);

        Assert.False(game.LevelUp.IsOpen);
        Assert.False(game.App.IsDialogEnable);
        Assert.Equal(Row(3).diamond_reward, PlayerData.Diamonds);
        Assert.Equal(coins + Worth(Row(3)), DialogGame.Coins, 6);
        // The default of -1 tells a reward that was never written to the store from one that was.
        Assert.Equal(Row(3).diamond_reward, game.Store.GetInt(PlayerData.KeyDiamonds, -1));
    }

    /// <summary>
    /// The parameter is both the route and the factor: 1 claims with the plain button, 2 watches
    /// the video.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Claim_pays_the_row_once_and_a_watched_video_pays_it_twice_in_both_currencies(int times)
    {
        using var game = new DialogGame(level: 4);
        // An interstitial is made available so that the count of 0 at the end means none was asked
        // for, not that none was loaded.
        game.InterstitialReady();
        game.LevelUp.Init(4);
        game.AnimationDone();
        double coins = DialogGame.Coins;

        if (times == 1) game.Tap(LevelPlayerManager.CloseName);
        else
        {
            FakeVideo.Ready(game.Host);
            game.Tap(LevelPlayerManager.DoubleName);
            // The tap only starts the video; the dialog stays until the video has been watched.
            Assert.True(game.LevelUp.IsOpen);
            FakeVideo.WatchToEnd(game.Host);
        }
        game.Step(2.5f);

        Assert.False(game.LevelUp.IsOpen);
        Assert.Equal(times * Row(4).diamond_reward, PlayerData.Diamonds);
        Assert.Equal(coins + times * Worth(Row(4)), DialogGame.Coins, 6);
        Assert.Equal(0, game.Interstitials);
    }

    /// <summary>
    /// Level 4 and level 5 sit on either side of the threshold.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Claiming_shows_an_interstitial_from_level_five_and_the_double_never_does(int level, bool shown)
    {
        using var game = new DialogGame(level: level);
        game.InterstitialReady();
        game.LevelUp.Init(level);
        game.AnimationDone();

        game.Tap(LevelPlayerManager.CloseName);
        game.Step(0.2f);
        Assert.Equal(shown ? 1 : 0, game.Interstitials);

        if (!shown) return;
        game.Sim.Active!.Close();
        game.Step(0.2f);
        // The first interstitial has been used up, so another is loaded. Without it the unchanged
        // count would prove nothing about the double button.
        game.InterstitialReady();
        game.LevelUp.Init(level);
        game.AnimationDone();
        FakeVideo.Ready(game.Host);
        game.Tap(LevelPlayerManager.DoubleName);
        FakeVideo.WatchToEnd(game.Host);
        game.Step(0.5f);
        // The count covers the whole game, so 1 is still the showing from the first claim.
        Assert.Equal(1, game.Interstitials);
    }

    [Fact]
    public void A_level_without_a_row_of_its_own_shows_the_last_row()
    {
        using var game = new DialogGame(level: 3);
        var table = GameData.Instance!.RewardLevelup!;
        var last = table.RewardLevelUpProperties[^1];

        // Five levels past the end of the table, where no row can match.
        game.LevelUp.Init(last.Level + 5);
        game.Step(0.1f);

        Assert.Same(last, game.LevelUp.RewardLevelUpProperty);
        Assert.Equal(last.diamond_reward.ToString(System.Globalization.CultureInfo.InvariantCulture), game.LevelUp.reward_text_diamonds!.Text);
        Assert.Equal(game.App.AppendFromCashUnit(last.coins_reward, last.coins_unit_reward), game.LevelUp.reward_text_coins!.Text);
    }

    /// <summary>
    /// Level 3 waits for the slot and level 4 arrives meanwhile; level 5 arrives during the
    /// animation. Neither replaces 3 or gets a dialog of its own. Level 6 comes once the animation
    /// is over and is shown after the claim.
    /// </summary>
    [Fact]
    public void Levels_gained_while_one_waits_or_animates_give_one_dialog_for_the_first_and_one_on_screen_keeps_its_texts()
    {
        using var game = new DialogGame(level: 3);
        var other = new SlotDialog(game.App);
        other.EnableHud();
        game.LevelUp.Init(3);
        game.Step(0.5f);
        game.LevelUp.Init(4);
        Assert.False(game.LevelUp.IsOpen);

        other.DisableHud();
        // Long enough for the waiting dialog to open, short enough that it is still animating when
        // level 5 arrives.
        game.Step(0.3f);
        Assert.True(game.LevelUp.IsOpen);
        game.LevelUp.Init(5);
        game.AnimationDone();
        Assert.Equal("3", game.LevelUp.text_level!.Text);

        // A level gained with the finished dialog on screen waits its turn: the dialog keeps its level and its claim works.
        game.LevelUp.Init(6);
        Assert.Same(Row(3), game.LevelUp.RewardLevelUpProperty);
        game.Tap(LevelPlayerManager.CloseName);
        game.Step(0.2f);
        Assert.True(game.LevelUp.IsOpen);
        game.AnimationDone();
        Assert.Equal("6", game.LevelUp.text_level!.Text);
        game.Tap(LevelPlayerManager.CloseName);
        game.Step(3f);
        Assert.False(game.LevelUp.IsOpen);
        // Only the two dialogs that were shown pay: nothing is added for levels 4 and 5.
        Assert.Equal(Row(3).diamond_reward + Row(6).diamond_reward, PlayerData.Diamonds);
    }

    [Fact]
    public void Displaced_by_the_new_item_dialog_it_pays_its_single_reward_once_without_an_interstitial()
    {
        using var game = new DialogGame(level: 6);
        game.InterstitialReady();
        game.LevelUp.Init(6);
        game.Step(0.3f);

        // Comes 0.3 seconds into the animation, when a tap could not claim. Being displaced closes
        // the dialog all the same, and its reward must not be lost.
        game.Unlock.UnlockItemLevel(3);
        Assert.False(game.LevelUp.IsOpen);
        Assert.True(game.Unlock.IsOpen);
        game.Step(1f);
        game.Tap(UIUnlockManager.CloseName);
        game.Step(3f);

        Assert.False(game.LevelUp.IsOpen);
        Assert.Equal(Row(6).diamond_reward, PlayerData.Diamonds);
        // Level 6 is past the interstitial threshold and one is loaded, so an ordinary claim would
        // have shown it.
        Assert.Equal(0, game.Interstitials);
    }

    [Fact]
    public void A_video_that_completes_after_the_dialog_has_closed_pays_and_closes_nothing()
    {
        using var game = new DialogGame(level: 3);
        game.LevelUp.Init(3);
        game.AnimationDone();
        FakeVideo.Ready(game.Host);
        game.Tap(LevelPlayerManager.DoubleName);
        // The dialog goes while the video runs; then another dialog takes the slot.
        game.LevelUp.InteractClose();
        var other = new SlotDialog(game.App);
        other.EnableHud();

        FakeVideo.WatchToEnd(game.Host);
        game.Step(2.5f);

        // The early close paid the single reward. The late video result must neither add the
        // second share nor release the slot, which now belongs to the other dialog.
        Assert.Equal(Row(3).diamond_reward, PlayerData.Diamonds);
        Assert.True(game.App.IsDialogEnable);
        Assert.Same(other, game.App._IDialog);
    }

    [Fact]
    public void A_second_network_video_pays_during_its_ad_and_the_reward_is_stored_before_the_game_resumes()
    {
        using var game = new DialogGame(level: 3);
        game.LevelUp.Init(3);
        game.AnimationDone();
        // Only the second network gets a loaded video, so the double button has to fall back on
        // it.
        game.Sim.Resolve(Ringroad.Engine.Platform.Ads.AdUnit.SecondRewarded, true);
        game.Step(0.05f);

        game.Tap(LevelPlayerManager.DoubleName);
        game.Step(0.05f);
        // The video has finished but its ad is still open, which keeps the game paused during the
        // next checks.
        game.Sim.Active!.RunToEnd();
        game.Step(0.1f);

        // Nothing of it hangs in the air while the game is paused: a kill under the ad loses nothing.
        Assert.True(game.Host.IsPaused);
        Assert.False(game.LevelUp.IsOpen);
        Assert.Equal(2 * Row(3).diamond_reward, game.Store.GetInt(PlayerData.KeyDiamonds, -1));
        // Closing the ad and resuming must not pay again.
        game.Sim.Active!.Close();
        game.Step(2.5f);
        Assert.Equal(2 * Row(3).diamond_reward, PlayerData.Diamonds);
    }

    /// <summary>
    /// Level 10 is a multiple of five and 11 is not.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Closing_at_every_fifth_level_offers_the_rate_prompt(int level, bool offered)
    {
        using var game = new DialogGame(level: level);
        game.LevelUp.Init(level);
        game.AnimationDone();
        // Rules out a prompt that was already pending before the claim.
        Assert.False(game.RateOffered);

        game.Tap(LevelPlayerManager.CloseName);

        Assert.Equal(offered, game.RateOffered);
    }

    [Fact]
    public void Without_a_video_the_double_button_shows_the_toast_asks_for_one_and_keeps_the_dialog()
    {
        using var game = new DialogGame(level: 3);
        FakeVideo.Ready(game.Host);
        FakeVideo.None(game.Host);
        game.LevelUp.Init(3);
        game.AnimationDone();
        // Startup may have left requests open, so the count is taken before the tap and compared
        // by difference.
        int loads = game.Sim.PendingCount(Ringroad.Engine.Platform.Ads.AdUnit.MainRewarded);

        game.Tap(LevelPlayerManager.DoubleName);

        Assert.True(game.LevelUp.IsOpen);
        Assert.True(MessageManager.Instance!._IsEnableMessage);
        Assert.Equal(ApplicationLanguage.Text_description_no_more_ads, MessageManager.Instance._UiMessageManager!._MessageText!.Text);
        // The failed tap issues exactly one new request, so that a later try can find a video.
        Assert.Equal(loads + 1, game.Sim.PendingCount(Ringroad.Engine.Platform.Ads.AdUnit.MainRewarded));
    }

    /// <summary>Another dialog, to hold the slot.</summary>
    private sealed class SlotDialog(ApplicationManager app) : IDialog
    {
        /// <summary>
        /// Takes and frees the slot directly, with no animation, so a test decides the exact
        /// moment.
        /// </summary>
        public void EnableHud() => app.SetDialog(this);
        public void DisableHud() => app.UnSetDialog(this);
    }
}
