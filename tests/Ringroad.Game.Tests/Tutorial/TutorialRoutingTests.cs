/*
 * Runs a single tutorial lesson on the full game scene and checks which player actions end it,
 * leave it waiting, delay it or lead it on to a dialog. Staged prepares the save, starts the
 * lesson as a task and lets a second pass, so a test begins with the lesson already waiting. Tests
 * then act through pointer input at the places the hand element points to, or through calls on the
 * board, step some frames, and read the lesson, the hand, the locks and the stored values.
 */
using System.Numerics;
using System.Text.Json;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game.Tests.Tutorial;

/// <summary>
/// One lesson of the first play at a time, on the real game scene (the script itself stored as done, so
/// only the staged lesson runs), and what ends it, holds it or leads it on.
/// </summary>
public sealed class TutorialRoutingTests
{
    /// <summary>
    /// Builds the scene with one lesson running. The caller owns the returned game and must dispose
    /// it.
    /// </summary>
    private static TutorialGame Staged(Func<TutorialManager, IEnumerator<Wait>> lesson, Action<RecordingStore>? prepare = null)
    {
        var game = new TutorialGame(store =>
        {
            // With the script's flag stored as 1 the first play does not start by itself and
            // cannot compete with the staged lesson.
            store.SetInt("TutorialId-1", 1);
            store.SetString(PlayerData.KeyCoins, "1000");
            // Three level-1 items: a pair to merge and one more.
            store.SetInt("ItemStatic-0-0", 1);
            store.SetInt("ItemStatic-0-1", 1);
            store.SetInt("ItemStatic-1-0", 1);
            // Runs last, so a test can replace the values above; some store "10" over the 1000
            // coins.
            prepare?.Invoke(store);
        });
        var tutorial = game.Tutorial;
        // Keeps other tutorials from starting on their own during the test.
        tutorial.IsAutoTutorials = false;
        // As during the first play: every report names the step that stays current.
        tutorial._TutorialId = TutorialType.HowToPlayGame;
        // Started only after _TutorialId is set, because a completion report counts only when it
        // names the current step.
        tutorial.StartTask(lesson(tutorial));
        // Gives the lesson time to take its locks, show the hand and reach its wait.
        game.Seconds(1);
        return game;
    }

    /// <summary>
    /// The rect is read as x, y, width, height, and points on its edges count as inside.
    /// </summary>
    private static bool Inside(JsonElement element, Vector2 point)
    {
        var r = element.GetProperty("rect");
        float x = r[0].GetSingle(), y = r[1].GetSingle();
        return point.X >= x && point.X <= x + r[2].GetSingle() && point.Y >= y && point.Y <= y + r[3].GetSingle();
    }

    /// <summary>
    /// Only for lessons that point at one spot. A drag lesson's hand is read through "from" and
    /// "to" instead. Throws when no hand is shown, so a missing hand fails the test at once.
    /// </summary>
    private static Vector2 HandAt(TutorialGame game) =>
        TutorialGame.Point(game.Element(TutorialManager.HandElement) ?? throw new InvalidOperationException("no hand"), "at");

    [Theory]
    [InlineData("merge")]
    [InlineData("quick-buy")]
    [InlineData("send")]
    [InlineData("piece tap")]
    [InlineData(nameof(UIGameManager.OpenKittyShop))]
    [InlineData(nameof(UIGameManager.OpenUpgradeShop))]
    [InlineData(nameof(UIGameManager.OpenSpeedUp))]
    public void EachReportOfTheFirstPlayEndsTheWaitingLockedLesson(string action)
    {
        // Each action is paired with a lesson it can end: sending needs the earning lesson,
        // quick-buy and a piece tap use the box lesson, and merge and the three display buttons
        // use the merge lesson.
        Func<TutorialManager, IEnumerator<Wait>> lesson = action switch
        {
            "merge" => t => t._EnumeratorHowToMerge(true),
            "send" => t => t._EnumeratorHowToEarningCoins(true),
            "quick-buy" or "piece tap" => t => t._EnumeratorHowToTouchBox(true),
            _ => t => t._EnumeratorHowToMerge(true),
        };
        using var game = Staged(lesson);
        Assert.Equal(TutorialManager.WaitingCompletion, game.Waiting);
        Assert.True(game.Tutorial._LessonLocked);
        Assert.False(game.Display._IsInteractReady);
        // Kept from before the action, since the hand is gone once the lesson ends.
        var hand = game.Element(TutorialManager.HandElement)!.Value;

        switch (action)
        {
            case "merge" or "send":
                // Follows the hand's own path, so this also proves that the drag it shows does
                // what the lesson asks for.
                game.Drag(TutorialGame.Point(hand, "from"), TutorialGame.Point(hand, "to"));
                break;
            case "quick-buy":
                // The hand must lie on the quick-buy button, otherwise the tap below would test
                // something else.
                Assert.True(Inside(game.Element(DisplayButtonsBuilder.QuickBuyName)!.Value, HandAt(game)));
                game.Tap(HandAt(game));
                break;
            case "piece tap":
                // A tap on a piece, away from where the hand points, also ends the box lesson.
                game.Tap(game.Screen(game.Board.GetNodeInGrid(1, 0)!.GetCentre()));
                break;
            default:
                // The lesson locks these buttons; a press on one that works anyway still ends it.
                game.Board.PostActionEvent(ActionEventId.SetStateInteractUI, true);
                game.TapButton(action);
                break;
        }
        game.Seconds(1);

        Assert.Equal(TutorialType.None, game.Tutorial._Lesson);
        Assert.Null(game.Element(TutorialManager.HandElement));
        Assert.True(game.Unlocked());
    }

    [Fact]
    public void AnotherStepsReportAPressOrALockedButtonLeaveTheLockedLessonWaiting()
    {
        using var game = Staged(t => t._EnumeratorHowToTouchBox(true));

        // Names HowToMerge while HowToPlayGame is the current step, so the report must be ignored.
        game.Board.PostCompletedTutorial(TutorialType.HowToMerge);
        // A press on the scene itself, 1.5 world units from the planet's centre, converted to
        // window coordinates.
        game.Tap(game.Screen(GameLayout.PlanetCentre + new Vector3(0, 1.5f, 0)));
        game.TapButton(nameof(UIGameManager.OpenSettings));
        game.Seconds(1);

        Assert.Equal(TutorialType.HowToTouchBox, game.Tutorial._Lesson);
        Assert.Equal(TutorialManager.WaitingCompletion, game.Waiting);
        Assert.NotNull(game.Element(TutorialManager.HandElement));
        // The settings button was locked, so its tap must not have opened a dialog.
        Assert.False(ApplicationManager.Instance!.IsDialogEnable);
        Assert.False(game.Display._IsInteractReady);
        Assert.False(game.Board._IsInteractGame);
    }

    [Fact]
    public void ABoxFillingTheLastCellEndsTheBoxLessonWhoseButtonCouldNoLongerBuy()
    {
        using var game = Staged(t => t._EnumeratorHowToTouchBox(true));
        Assert.Equal(TutorialManager.WaitingCompletion, game.Waiting);

        // The free box of the display lands on the one free cell.
        game.Board.SetRandomTouchBoxReward();
        // Guards the setup: three stored items and this box leave no free cell, which is what
        // makes a purchase impossible.
        Assert.False(game.Board.IsFreeIndexGrid());
        game.Seconds(0.5f);

        Assert.Equal(TutorialType.None, game.Tutorial._Lesson);
        Assert.Null(game.Element(TutorialManager.HandElement));
        Assert.True(game.Unlocked());
        // Opened with the rest, as after a purchase.
        Assert.DoesNotContain(game.Board._ItemNode.SelectMany(c => c), p => p is BoxBehaviour);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenDialogHoldsADueLessonOrMessageUntilItCloses(bool message)
    {
        using var game = new TutorialGame(store => store.SetInt("TutorialId-1", 1));
        var tutorial = game.Tutorial;
        tutorial.IsAutoTutorials = false;
        // Opens the dialog before the lesson or message is due, so that it has something to wait
        // for.
        SettingManager.Instance!.EnableHud();
        if (message) tutorial.ExecuteMessage(["Hello"]);
        else
        {
            tutorial._TutorialId = TutorialType.HowToPlayGame;
            tutorial.StartTask(tutorial._EnumeratorHowToTouchBox(true));
        }
        // Long enough for the lesson or message to appear if the dialog did not hold it.
        game.Seconds(3);

        string shown = message ? TutorialManager.MessageElement : TutorialManager.HandElement;
        Assert.Null(game.Element(shown));
        Assert.Equal(TutorialManager.WaitingDialog, game.Waiting);
        // While held back, the lesson has not taken its locks, so the player can still use the
        // dialog.
        Assert.True(game.Unlocked());

        // Back closes the dialog, and the waiting lesson or message goes on by itself.
        game.Back();
        game.Seconds(2);
        Assert.NotNull(game.Element(shown));
        Assert.NotEqual(TutorialManager.WaitingDialog, game.Waiting);
    }

    [Theory]
    [InlineData(nameof(UIGameManager.OpenKittyShop), nameof(UIItemView.InteractUpgradeItems))]
    [InlineData(nameof(UIGameManager.OpenSpeedUp), SpeedUpManager.DiamondsName)]
    public void AClickByHandOnTheFeatureButtonLeadsOnToTheDialogsButtonWithTheMoneyToPayIt(string feature, string dialogButton)
    {
        bool shop = feature == nameof(UIGameManager.OpenKittyShop);
        // The stored 10 coins and 1 diamond are too odd to be defaults, so the amounts added by
        // the lesson show clearly below.
        using var game = Staged(t => shop ? t._EnumeratorHowToUpgradeItems() : t._EnumeratorHowToSpeedUp(), store =>
        {
            store.SetString(PlayerData.KeyCoins, "10");
            store.SetInt(PlayerData.KeyDiamonds, 1);
        });
        Assert.True(Inside(game.Element(feature)!.Value, HandAt(game)));

        // Down for 150 ms, as a click by hand is: the dialog opens on the release.
        game.TapButton(feature, TutorialGame.ClickFrames);
        game.Seconds(0.5f);

        // The click that opened the dialog must not count as the next tap: the lesson now waits
        // for a new one.
        Assert.Equal(TutorialManager.WaitingTap, game.Waiting);
        Assert.True(Inside(game.Element(dialogButton)!.Value, HandAt(game)));
        if (shop)
        {
            // 10 stored coins plus 1000 from the lesson make 1010, in memory and in the store
            // alike.
            Assert.Equal(1010, PlayerData.Coins);
            Assert.Equal("1010", game.Store.GetString(PlayerData.KeyCoins));
        }
        else
        {
            // 1 stored diamond has become 4, again in both places.
            Assert.Equal(4, PlayerData.Diamonds);
            Assert.Equal(4, game.Store.GetInt(PlayerData.KeyDiamonds));
        }

        game.Tap(HandAt(game));
        game.Seconds(0.5f);
        Assert.Null(game.Element(TutorialManager.HandElement));
        Assert.Equal(TutorialType.None, game.Tutorial._Lesson);
        // The tap must have bought something: one upgrade of item 0 is stored, or speed-up time
        // has been added.
        if (shop) Assert.Equal(1, game.Store.GetInt("ShopUpgradeTimeItem-0"));
        else Assert.True(PlayerData.TotalTimeSpeedUp > 0);
    }

    [Fact]
    public void APressBesideTheShopButtonEndsTheShopLessonWithNothingAdded()
    {
        using var game = Staged(t => t._EnumeratorHowToUpgradeItems(), store => store.SetString(PlayerData.KeyCoins, "10"));

        game.Tap(game.Screen(GameLayout.PlanetCentre + new Vector3(0, 1.5f, 0)));
        game.Seconds(0.5f);

        Assert.Equal(TutorialType.None, game.Tutorial._Lesson);
        Assert.Null(game.Element(TutorialManager.HandElement));
        Assert.False(ShopManager.IsEnabledItemShop);
        // Still the stored 10: the lesson adds money only when it leads on to the dialog.
        Assert.Equal(10, PlayerData.Coins);
    }
}
