/*
 * Drives the new-item dialog with stepped time and taps by button name, then checks coins,
 * interstitial count and open state. Most tests open it with UnlockItemLevel, step 0.8 s so that
 * the reveal is over and the buttons react, tap, and step again for what follows. Expected rewards
 * are worked out from the share table the game itself holds, so an edit to that table moves both
 * sides together. The merge test reaches the dialog through a drag on the board instead.
 */
using Ringroad.Engine.Platform.Ads;
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Dialogs;

/// <summary>The new-item dialog in the game scene: its reveal, its reward, and when closing it shows an interstitial.</summary>
public sealed class UnlockDialogTests
{
    /// <summary>
    /// Multiplies the row's value by 1000 to the power of its unit, so a value of 5 at unit 1 is
    /// 5000 coins. A level without a row gives 0.
    /// </summary>
    private static double Reward(int level) =>
        ShareRow(level) is { } row ? row.ValueReward * Math.Pow(1000, row.UnitReward) : 0;

    /// <summary>
    /// Takes the first row for the level, or null. It reads UnlockManager.Instance, so a game must
    /// have been built before the call.
    /// </summary>
    private static ShareDataProperty? ShareRow(int level) =>
        UnlockManager.Instance!._ShareData!._ShareDataProperties.FirstOrDefault(r => r.ItemLevel == level);

    /// <summary>
    /// Plays one whole round: open, wait out the reveal, close by the button. An interstitial that
    /// comes up is closed too, so the next round starts without an active ad.
    /// </summary>
    private static void OpenAndClaim(DialogGame game, int level)
    {
        game.Unlock.UnlockItemLevel(level);
        game.Step(0.8f);
        game.Tap(UIUnlockManager.CloseName);
        game.Step(0.2f);
        if (game.Sim.Active is { } ad)
        {
            ad.Close();
            game.Step(0.2f);
        }
    }

    /// <summary>
    /// Levels 7 and 8 sit on either side of the threshold, with an ad ready in both cases, so only
    /// the level decides the count.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(7, 0)]
    public void The_first_unlock_closed_by_its_button_shows_an_interstitial_from_item_level_eight(int level, int interstitials)
    {
        using var game = new DialogGame(level: 12);
        game.InterstitialReady();
        // Read before the dialog opens, because the reward is checked as a difference from this
        // balance.
        double coins = DialogGame.Coins;

        OpenAndClaim(game, level);
        game.Step(2f);

        Assert.Equal(interstitials, game.Interstitials);
        Assert.False(game.Unlock.IsOpen);
        Assert.False(game.App.IsDialogEnable);
        Assert.Equal(coins + Reward(level), DialogGame.Coins, 6);
        // Taken once, the reward flag keeps every later close of the run quiet.
        game.InterstitialReady();
        // Level 9 is past the threshold and an ad is ready again, so an unchanged count shows that
        // the earlier claim holds the ad back.
        OpenAndClaim(game, 9);
        Assert.Equal(interstitials, game.Interstitials);
    }

    /// <summary>
    /// Level 5 is too low to show an ad itself, yet its claim still uses up the chance. The final 0
    /// therefore covers both closes.
    /// </summary>
    [Fact]
    public void A_reward_taken_at_level_five_keeps_the_close_at_level_nine_quiet()
    {
        using var game = new DialogGame(level: 12);
        game.InterstitialReady();

        OpenAndClaim(game, 5);
        OpenAndClaim(game, 9);

        Assert.Equal(0, game.Interstitials);
    }

    /// <summary>
    /// Level 10 would qualify for an interstitial and one is ready, so the count of 0 comes from
    /// the video and not from a missing ad.
    /// </summary>
    [Fact]
    public void A_watched_video_pays_twice_the_table_amount_and_never_shows_an_interstitial()
    {
        using var game = new DialogGame(level: 12);
        game.InterstitialReady();
        double coins = DialogGame.Coins;
        game.Unlock.UnlockItemLevel(10);
        game.Step(0.8f);
        FakeVideo.Ready(game.Host);

        game.Tap(UIUnlockManager.DoubleName);
        // The tap only starts the video. The dialog stays open until the video has been watched to
        // its end.
        Assert.True(game.Unlock.IsOpen);
        FakeVideo.WatchToEnd(game.Host);
        game.Step(2f);

        Assert.False(game.Unlock.IsOpen);
        Assert.Equal(coins + 2 * Reward(10), DialogGame.Coins, 6);
        Assert.Equal(0, game.Interstitials);
        Assert.True(game.Unlock._adsWatched);
    }

    [Fact]
    public void Both_dialogs_report_themselves_and_the_dialog_slot_to_the_inspector()
    {
        using var game = new DialogGame(level: 3);
        game.Unlock.UnlockItemLevel(4);
        // Taken without a step after opening, since the revealing flag is true only during the
        // reveal.
        string revealing = new Ringroad.Engine.Inspection.Inspector(game.Host).SnapshotText();
        game.Step(0.8f);
        game.Tap(UIUnlockManager.CloseName);
        // The unlock dialog is closed first, so the slot can pass to the level-up dialog. The 0.2
        // s step then catches that one in its animation.
        game.LevelUp.Init(3);
        game.Step(0.2f);
        string levelUp = new Ringroad.Engine.Inspection.Inspector(game.Host).SnapshotText();

        Assert.Contains("\"name\": \"UnlockHud\"", revealing);
        Assert.Contains("\"itemLevel\": 4", revealing);
        Assert.Contains("\"itemName\": \"" + ApplicationLanguage.GetItemName(4) + "\"", revealing);
        Assert.Contains("\"revealing\": true", revealing);
        Assert.Contains("\"open\": \"UnlockManager\"", revealing);
        Assert.Contains("\"name\": \"LevelUpHud\"", levelUp);
        Assert.Contains("\"animating\": true", levelUp);
        Assert.Contains("\"open\": \"LevelPlayerManager\"", levelUp);
        Assert.Contains("\"ads\": {", levelUp);
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_buttons_do_nothing_while_the_item_is_revealed_for_its_first_seven_tenths_of_a_second()
    {
        using var game = new DialogGame(level: 12);
        // With a video ready, the tap on the double button has something to play, so a null active
        // ad proves that the tap was ignored.
        FakeVideo.Ready(game.Host);
        game.Unlock.UnlockItemLevel(6);
        game.Step(0.6f);
        Assert.True(game.Unlock._UiUnlockManager!.is_running_unlocked);

        game.Tap(UIUnlockManager.DoubleName);
        game.Tap(UIUnlockManager.CloseName);
        Assert.True(game.Unlock.IsOpen);
        Assert.Null(game.Sim.Active);

        // Brings the total to 0.7 s, where the flag drops and the same close button works.
        game.Step(0.1f);
        Assert.False(game.Unlock._UiUnlockManager.is_running_unlocked);
        game.Tap(UIUnlockManager.CloseName);
        Assert.False(game.Unlock.IsOpen);
    }

    /// <summary>
    /// Level 1 has no row, which is the case where the Reward helper gives 0. The dialog must still
    /// open, show "$0" and close without logging an error.
    /// </summary>
    [Fact]
    public void A_level_without_a_reward_row_shows_and_pays_nothing()
    {
        using var game = new DialogGame(level: 12);
        double coins = DialogGame.Coins;
        game.Unlock.UnlockItemLevel(1);
        Assert.Equal("$0", game.Unlock._UiUnlockManager!.label_value_share!.Text);

        game.Step(0.8f);
        game.Tap(UIUnlockManager.CloseName);
        game.Step(2f);

        Assert.False(game.Unlock.IsOpen);
        Assert.Equal(coins, DialogGame.Coins, 6);
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_video_the_double_button_shows_the_toast_asks_for_none_and_keeps_the_dialog()
    {
        using var game = new DialogGame(level: 12);
        FakeVideo.Ready(game.Host);
        FakeVideo.None(game.Host);
        game.Unlock.UnlockItemLevel(4);
        game.Step(0.8f);
        // Counted after opening, so that only a request made by the tap could change the number.
        int loads = game.Sim.PendingCount(AdUnit.MainRewarded);

        game.Tap(UIUnlockManager.DoubleName);

        Assert.True(game.Unlock.IsOpen);
        Assert.Equal(ApplicationLanguage.Text_description_no_more_ads, MessageManager.Instance!._UiMessageManager!._MessageText!.Text);
        Assert.Equal(loads, game.Sim.PendingCount(AdUnit.MainRewarded));
    }

    [Fact]
    public void A_merge_to_a_new_item_level_opens_the_dialog_at_once_and_the_level_up_waits_for_it()
    {
        // One merge into level 2 brings the 2 experience that level 1's target of 6 still lacks.
        using var game = new Board.Manager.BoardGame(level: 1);
        // Experience and both cells are stored before Start, so the board comes up with two level
        // 1 items next to each other, ready to merge.
        game.Store.SetInt(PlayerData.KeyExp, 5);
        game.Store.SetInt(Board.Manager.BoardGame.ItemStaticKey(0, 0), 1);
        game.Store.SetInt(Board.Manager.BoardGame.ItemStaticKey(1, 0), 1);
        game.Start();

        game.Drag(game.CellCentre(0, 0), game.CellCentre(1, 0), settle: 0.45f);

        var unlock = UnlockManager.Instance!;
        Assert.True(unlock.IsOpen);
        Assert.Equal(2, unlock._Level);
        Assert.Equal(2, game.Store.GetInt(PlayerData.KeyLevelUnlocked, -1));
        game.Settle(1f);
        var levelUp = LevelPlayerManager.Instance!;
        // The player's level has already risen while the level-up dialog still waits: the open
        // dialog holds back the display, not the level.
        Assert.Equal(2, PlayerData.Level);
        Assert.True(levelUp.IsWaiting);
        Assert.False(levelUp.IsOpen);

        ButtonTap.Tap(game.Host, UIUnlockManager.CloseName);
        game.Settle(0.1f);
        Assert.True(levelUp.IsOpen);
        Assert.Same(levelUp, ApplicationManager.Instance!._IDialog);
    }
}
