/*
 * Plays the bonus balloon in the whole game scene: when it appears, which presses it takes, and
 * what it pays. A balloon appears once 30 seconds of wall clock have passed since the last
 * collection, and carries a reward kind drawn from a weighted table. A press on it either pays at
 * once or opens a dialog that pays after a video. Most tests place the balloon with ShowBalloon,
 * press through the pointer path and read the result from player data and the store. The wall
 * clock stands still here, so time stamps can be compared exactly.
 */
using System.Numerics;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Extras;

public sealed class BonusBalloonTests
{
    /// <summary>
    /// Builds a reward table from short rows, so a test can decide which kind is drawn and how much
    /// it pays.
    /// </summary>
    private static BonusData Table(params (BonusType Kind, int Quantity, int Weight)[] rows) =>
        new(rows.Select(r => new BonusData.BonusProperty { BonusId = r.Kind, quantity = r.Quantity, Percents = r.Weight }));

    [Fact]
    public void ADrawOfZeroTakesTheFirstRowEvenAtWeightZeroAndEveryOtherDrawTheSecond()
    {
        var table = Table((BonusType.FreeCash, 1, 0), (BonusType.X5Cash, 1, 100));

        // A draw is compared with the running total of weights by "not greater than", so 0 <= 0
        // already takes the first row. Draws 1 to 99 exceed 0 and fall to the second row.
        Assert.Equal(BonusType.FreeCash, table.Pick(0));
        Assert.All(Enumerable.Range(1, 99), d => Assert.Equal(BonusType.X5Cash, table.Pick(d)));
    }

    /// <summary>
    /// Each row holds the stored stamp in seconds from the start time, then the lowest and highest
    /// wait allowed. A stamp 20 seconds old leaves 30 - 20 = 10 seconds.
    /// </summary>
    public static TheoryData<string?, double, double> Waits() => new()
    {
        // never collected: the stored default is long ago
        { null, 0, 0 },
        { "-20", 10, 10 },
        // a stamp in the future (the clock was set back) keeps it away at most the 30 seconds
        { "+3600", 30, 30 },
        { "-45", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void TheBalloonComesThirtySecondsAfterTheLastCollectionNeverLater(string? collected, double min, double max)
    {
        using var game = new ExtrasGame(store =>
        {
            // With null nothing is written, so the game falls back on its own default stamp.
            if (collected is not null)
            {
                var at = Ringroad.Engine.HeadlessHost.DefaultStart.AddSeconds(double.Parse(collected, System.Globalization.CultureInfo.InvariantCulture));
                store.SetString(PlayerData.KeyAppearCurrency, BigNumberUtils.UtcNowToString(at));
            }
        });
        Assert.InRange(game.Bonus.AppearWait(), min, max + 0.5);

        // The appear routine started when the scene woke, 3 frames ago: 0.2 s to shrink away, then the wait.
        game.Frames((int)(60 * (0.2 + min)) - 3 - 4);
        // The frames above stop 4 short of the due moment. With no wait that is 12 - 3 - 4 = 5
        // frames, 8 since the scene woke, and the shrink of 12 frames is still running.
        Assert.False(game.Bonus.is_enabled_bonus_currency);
        // Makes up the 4 frames held back and adds 6 as slack for the routine's own steps.
        game.Frames(4 + (int)(60 * (max - min)) + 6);
        Assert.True(game.Bonus.is_enabled_bonus_currency);
        Assert.True(game.Bonus.transform_bonus_coins!.GameObject.ActiveInHierarchy);
        Assert.NotEqual(BonusType.None, game.Bonus._BonusCurrencyId);
    }

    [Fact]
    public void ThePressTestIsStrictAndCentredOnTheBalloonWhereItIsNow()
    {
        using var game = new ExtrasGame();
        // The balloon is moved off the middle of its path, so a press area fixed at one place
        // would fail.
        game.ShowBalloon(BonusType.X5Cash, x: 1.2f);
        var p = game.Bonus.transform_bonus_coins!.Position;
        float w = game.Bonus.width_bonus_currency / 2, h = game.Bonus.height_bonus_currency / 2;

        // A point exactly on the edge, half the width or height from the centre, counts as
        // outside.
        Assert.False(game.Bonus.PostPositionBonusCoins(p + new Vector3(w, 0, 0)));
        Assert.False(game.Bonus.PostPositionBonusCoins(p - new Vector3(0, h, 0)));
        Assert.False(game.Bonus.IsEnable);
        // Both offsets are 0.01 inside the edges, near a corner, so the area is a rectangle and
        // not an ellipse.
        Assert.True(game.Bonus.PostPositionBonusCoins(p + new Vector3(w - 0.01f, h - 0.01f, 0)));
        Assert.True(game.Bonus.IsEnable);
    }

    public static TheoryData<string> Blocks() => new() { "dialog open", "display locked", "balloon hidden" };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void APressTheBalloonMayNotTakeGoesOnToTheBoard(string block)
    {
        // The stored key puts an item in cell (0, 0), which gives the board something to drag when
        // the press reaches it.
        using var game = new ExtrasGame(store => store.SetInt("ItemStatic-0-0", 1));
        game.ShowBalloon(BonusType.X5Cash);
        // Put the balloon right over the item in cell (0, 0).
        var cell = game.Board.GetNodeInGrid(0, 0)!.GetCentre();
        var mover = game.Bonus.fx_moving_bonus!;
        mover.SetPosition(new Vector3(cell.X, cell.Y, 0));
        game.Frames(1);

        switch (block)
        {
            case "dialog open":
                // Another dialog holds the slot; its own touch lock is lifted so the board would take the press.
                game.Settings.EnableHud();
                game.Board.EnableTouch();
                break;
            case "display locked":
                game.Bonus.PostActionEvent(ActionEventId.SetStateInteractUI, false);
                break;
            default:
                game.Bonus.RefreshAppearBonusCurrency();
                game.Frames(14);
                break;
        }
        // The direct call must refuse first; the same point is then pressed through the pointer to
        // show that the refusal passes the press on to the board.
        Assert.False(game.Bonus.PostPositionBonusCoins(cell));

        var at = game.Host.View.Camera.WorldToScreen(cell);
        game.Host.Pointer.Feed(at, true);
        game.Frames(1);
        Assert.True(game.Board._IsBeginDrag, "the press should have reached the board's item");
        Assert.False(game.Bonus.IsEnable);
    }

    [Fact]
    public void APressOnTheBalloonGoesNoFurther()
    {
        using var game = new ExtrasGame(store => store.SetInt("ItemStatic-0-0", 1));
        game.ShowBalloon(BonusType.FreeDiamonds);
        var cell = game.Board.GetNodeInGrid(0, 0)!.GetCentre();
        game.Bonus.fx_moving_bonus!.SetPosition(new Vector3(cell.X, cell.Y, 0));
        game.Frames(1);

        // The same set-up as in the blocked cases but with nothing in the way: the balloon lies
        // over the item and takes the press, so no drag begins and the dialog switches the board's
        // touch off.
        game.Host.Pointer.Feed(game.Host.View.Camera.WorldToScreen(cell), true);
        game.Frames(1);

        Assert.False(game.Board._IsBeginDrag);
        Assert.True(game.Bonus.IsEnable);
        Assert.True(game.App.IsDialogEnable);
        Assert.False(game.Board._IsTouchReady);
    }

    [Fact]
    public void FreeCashPaysAtOnceFromTheBalloonStampsTheCollectionAndSendsTheBalloonAway()
    {
        // Mission events count from player level 3.
        using var game = new ExtrasGame(store => store.SetInt(PlayerData.KeyLevel, 3));
        game.ShowBalloon(BonusType.FreeCash);
        double before = PlayerData.Coins;
        int bonuses = 0;
        // Counts the mission posts, since a collection must be reported once.
        game.Bonus.RegisterMissionEvent(MissionType.GetBonus, _ => bonuses++);

        game.TapWorld(game.Bonus.transform_bonus_coins!.Position);
        game.Frames(90);

        // No rate yet: a rate below 1 counts as 1 a second, times the row's 30 seconds.
        Assert.Equal(before + 30, PlayerData.Coins, 6);
        Assert.Equal("30", game.Store.GetString(PlayerData.KeyCoins, ""));
        // Frames move game time but not the wall clock, so the stamp equals the current time
        // exactly, and the wait below is still the full 30 seconds.
        Assert.Equal(BigNumberUtils.GetUtcTimeString(), game.Store.GetString(PlayerData.KeyAppearCurrency, ""));
        Assert.Equal(1, bonuses);
        Assert.False(game.Bonus.IsEnable);
        Assert.False(game.App.IsDialogEnable);
        Assert.False(game.Bonus.is_enabled_bonus_currency);
        Assert.InRange(game.Bonus.AppearWait(), 29.5, 30);
    }

    [Fact]
    public void AVideoPaysRateTimesQuantityWithTheOneCoinFloor()
    {
        using var game = new ExtrasGame();
        // With a single row each draw gives X5Cash with quantity 300.
        game.Bonus._CurrencyData = Table((BonusType.X5Cash, 300, 100));
        // A rate of 0.2 would give 0.2 * 300 = 60 coins. The floor of one coin a second makes it
        // 300, both on the label and in the payment.
        EarningManager.Instance!._RealProfitPerSec = 0.2;
        EarningManager.Instance._RealProfitUnit = 0;
        game.ShowBalloon(BonusType.X5Cash);
        FakeVideo.Ready(game.Host);
        double before = PlayerData.Coins;

        game.TapWorld(game.Bonus.transform_bonus_coins!.Position);
        Assert.True(game.Bonus.IsEnable);
        Assert.Equal("$300", game.Bonus.label_value_get!.Text);
        game.Frames(30);
        game.Click(BonusSceneBuilder.WatchName);
        FakeVideo.WatchToEnd(game.Host);
        game.Frames(90);

        Assert.Equal(before + 300, PlayerData.Coins, 6);
        Assert.False(game.Bonus.IsEnable);
        Assert.False(game.App.IsDialogEnable);
    }

    [Fact]
    public void TheTappedKindIsPaidWhateverTheBalloonDrawsWhileTheDialogIsOpen()
    {
        using var game = new ExtrasGame();
        game.ShowBalloon(BonusType.X5Cash);
        game.TapWorld(game.Bonus.transform_bonus_coins!.Position);
        Assert.True(game.Bonus.IsEnable);
        string shown = game.Bonus.label_value_get!.Text;
        // From here on every draw gives diamonds.
        game.Bonus._CurrencyData = Table((BonusType.FreeDiamonds, 3, 100), (BonusType.X5Cash, 150, 0));
        int diamonds = PlayerData.Diamonds;
        double coins = PlayerData.Coins;

        // The balloon was held at speed 0; it gets a speed again before the end of its path is
        // reported.
        game.Bonus.fx_moving_bonus!._Speed = 1;
        game.Bonus.FxMovingBonusOnOnMovingEnd();
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Frames(30);
        // The balloon itself now carries diamonds, while the open dialog still shows the reward
        // that was tapped.
        Assert.Equal(BonusType.FreeDiamonds, game.Bonus._BonusCurrencyId);
        Assert.Equal(shown, game.Bonus.label_value_get.Text);

        FakeVideo.Ready(game.Host);
        game.Bonus.InteractWatchAdsForReward();
        // Showing and hiding the ad repeats the interruption a real video causes, between the
        // request and its reward.
        game.Host.SetAdShowing(true);
        game.Host.SetAdShowing(false);
        FakeVideo.WatchToEnd(game.Host);
        game.Frames(90);

        // Unchanged diamonds prove that the balloon's new kind was not paid in place of the tapped
        // one.
        Assert.Equal(diamonds, PlayerData.Diamonds);
        Assert.Equal(coins + 150, PlayerData.Coins, 6);
        // The video's callback pays once.
        FakeVideo.WatchToEnd(game.Host);
        game.Frames(60);
        Assert.Equal(coins + 150, PlayerData.Coins, 6);
    }

    [Fact]
    public void WithoutAVideoTheDialogStaysAndSaysSo()
    {
        using var game = new ExtrasGame();
        game.ShowBalloon(BonusType.FreeDiamonds);
        game.TapWorld(game.Bonus.transform_bonus_coins!.Position);
        FakeVideo.None(game.Host);

        game.Bonus.InteractWatchAdsForReward();

        // The missing video is reported by a toast, and the dialog stays open so the player can
        // try again or close it.
        Assert.Contains(ApplicationLanguage.Text_description_no_more_ads, game.Toasts());
        Assert.True(game.Bonus.IsEnable);
        game.Click(BonusSceneBuilder.CloseName);
        Assert.False(game.Bonus.IsEnable);
        Assert.True(game.Board._IsTouchReady);
        // Closing leaves the balloon where it is, still offering its reward.
        Assert.True(game.Bonus.is_enabled_bonus_currency);
    }
}
