/*
 * Plays the whole first-play script on the game scene and compares the recorded trace of messages
 * and lessons with the expected order. TutorialGame does what the hand or message asks, either to
 * the end with PlayFirstPlay, up to a lesson with PlayUntil, or one action at a time with Act.
 * Welcome and Ending hold the parts shared by the expected traces, and the middle depends on
 * whether cars are on the track. The other tests cover the coins set at the start, the language
 * chosen at the end and a first play that is broken off.
 */
using System.Globalization;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Tutorial;

/// <summary>The first play, followed the way the hand and the messages ask, on the real game scene.</summary>
public sealed class TutorialScriptTests
{
    /// <summary>
    /// Gives a text the prefix that messages carry in the trace, which keeps them apart from
    /// lessons, recorded by their enum name.
    /// </summary>
    private static string M(string text) => "message: " + text;

    private static string[] Welcome() =>
    [
        M(ApplicationLanguage.Text_description_welcome_racer), M(ApplicationLanguage.Text_description_racing),
        M(ApplicationLanguage.Text_description_racing_II), M(ApplicationLanguage.Text_description_go_go),
    ];

    /// <summary>
    /// Each message here comes directly before the lesson it introduces.
    /// </summary>
    private static string[] Ending() =>
    [
        M(ApplicationLanguage.Text_description_tutorial_upgrade), nameof(TutorialType.HowToUpgradeItems),
        M(ApplicationLanguage.Text_description_tutorial_speed_up), nameof(TutorialType.HowToSpeedUp),
        M(ApplicationLanguage.Text_description_tutorial_start_game), nameof(TutorialType.HowToTouchBox),
    ];

    private const string TouchBox = nameof(TutorialType.HowToTouchBox);
    private const string Merge = nameof(TutorialType.HowToMerge);
    private const string Earning = nameof(TutorialType.HowToEarningCoins);
    private const string ItemBack = nameof(TutorialType.HowToTouchItemBack);

    [Fact]
    public void AFreshSaveRunsEveryLessonInOrderReleasesEachLockAndIsStoredDoneOnceAtTheEnd()
    {
        using var game = new TutorialGame();
        Assert.Equal(TutorialType.HowToPlayGame, game.Tutorial._TutorialId);

        game.PlayFirstPlay();

        // No car after the first two boxes: merge and send, call the car back, two boxes, two merges and a send.
        string[] expected =
        [
            .. Welcome(), TouchBox, TouchBox,
            M(ApplicationLanguage.Text_description_tutorial_merge), Merge,
            M(ApplicationLanguage.Text_description_tutorial_earning), Earning,
            ItemBack, TouchBox, TouchBox, Merge, Merge, Earning,
            .. Ending(),
        ];
        // Compares the complete list, so an extra, missing or repeated lesson fails as well as a
        // wrong order.
        Assert.Equal(expected, game.Trace);
        // No lesson may leave a lock behind when it ends; the next line checks only the final
        // state.
        Assert.Empty(game.LockedAfter);
        Assert.True(game.Unlocked());
        Assert.Equal(TutorialType.None, game.Tutorial._TutorialId);
        // The shop lesson's upgrade and the speed-up lesson's purchase were made as pointed.
        Assert.Equal(1, game.Store.GetInt("ShopUpgradeTimeItem-0"));
        Assert.True(PlayerData.TotalTimeSpeedUp > 0);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains(ApplicationLanguage.Text_description_not_enough_cash, StringComparison.Ordinal));

        var writes = game.Store.Writes.Select(w => w.Key).ToList();
        // One write in all: the flag is not stored step by step, so a play broken off earlier
        // leaves no key.
        Assert.Single(writes, k => k == "TutorialId-1");
        // The flag comes after the last language write, so a save marked done already holds the
        // language.
        Assert.True(writes.LastIndexOf(PlayerData.KeyLanguage) < writes.IndexOf("TutorialId-1"));
        Assert.Equal(1, game.Store.GetInt("TutorialId-1"));

        // Nothing more of it afterwards, a restart included.
        using var again = new TutorialGame(store: game.Store);
        again.Seconds(3);
        Assert.Equal(TutorialType.None, again.Tutorial._TutorialId);
        Assert.Empty(again.Trace);
        Assert.Null(again.Element(TutorialManager.MessageElement));
    }

    [Fact]
    public void WithACarOutItPointsAtTheCarsItemAfterFourSecondsAndGoesStraightOnToTheShop()
    {
        // Two cars out at the start: one is called back, the other stays on the track.
        using var game = new TutorialGame(store =>
        {
            store.SetInt("ItemStatic-0-0", 1);
            store.SetInt("ItemMoving-0-0", 1);
            store.SetInt("ItemStatic-1-0", 1);
            store.SetInt("ItemMoving-1-0", 1);
        });
        // Game-clock times, with -1 for not seen yet, so that only the first moment of each is
        // kept.
        double boxesDone = -1, pointedBack = -1;
        while (!PlayerData.IsTutorialCompleted(TutorialType.HowToPlayGame))
        {
            // True once the second box lesson has ended and no other lesson has begun, which is
            // where the wait for the car starts.
            if (game.Trace.Count(t => t == TouchBox) == 2 && game.Tutorial._Lesson == TutorialType.None && boxesDone < 0)
                boxesDone = game.Host.Clock.Time;
            // A lesson can be current before its hand appears, so the hand must be showing too.
            if (game.Tutorial._Lesson == TutorialType.HowToTouchItemBack && game.Tutorial._HandMode.Length > 0 && pointedBack < 0)
                pointedBack = game.Host.Clock.Time;
            // Ends the loop if the script gets stuck, and prints how far it came. The 300 seconds
            // are game time.
            Assert.True(game.Host.Clock.Time < 300, string.Join(" | ", game.Trace));
            game.Act();
        }

        // Unlike the fresh save, there is no merge or earning lesson: with a car still out the
        // script goes from the boxes to the ending.
        Assert.Equal([.. Welcome(), TouchBox, TouchBox, ItemBack, TouchBox, TouchBox, .. Ending()], game.Trace);
        // The times are read only between actions, so the upper bound leaves 1.5 seconds of room.
        Assert.InRange(pointedBack - boxesDone, TutorialManager.CarRunSeconds, TutorialManager.CarRunSeconds + 1.5);
        Assert.Empty(game.LockedAfter);
        // Only one of the two cars was called back.
        Assert.True(GameMovingManager.Instance!.IsMovingCars());
    }

    [Theory]
    [InlineData(400, 0, 1000, 0, true)]
    [InlineData(1, 1, 1, 1, false)]
    [InlineData(5000, 0, 5000, 0, false)]
    public void TheFirstStepMakesSureOfAThousandCoinsAndSavesOnlyWhatItSets(double coins, int unit, double after, int afterUnit, bool saved)
    {
        using var game = new TutorialGame(store =>
        {
            store.SetString(PlayerData.KeyCoins, coins.ToString(CultureInfo.InvariantCulture));
            store.SetInt(PlayerData.KeyCoinsUnit, unit);
            // Forgets the writes made by this setup, so that Writes holds only what the game
            // itself stores.
            store.Writes.Clear();
        });
        // 400 coins in unit 0 are raised to 1000 and saved. 1 coin in unit 1 stays as it is, so
        // the unit counts and not just the number, and 5000 is already enough.
        game.Step();

        Assert.Equal(after, PlayerData.Coins);
        Assert.Equal(afterUnit, PlayerData.CoinUnit);
        Assert.Equal(saved, game.Store.Writes.Any(w => w.Key == PlayerData.KeyCoins));
        Assert.Equal(after.ToString(CultureInfo.InvariantCulture), game.Store.GetString(PlayerData.KeyCoins));
        // The display must show the new amount as well, not the one loaded at the start.
        Assert.Equal(ApplicationManager.Instance!.GetPlayerCoinsText(after, afterUnit), game.Display._TextCoins!.Text);
    }

    [Theory]
    [InlineData(null, "de")]
    [InlineData("vi", "vi")]
    public void AtTheEndAGermanDeviceSwitchesToGermanUnlessTheLanguageWasPicked(string? picked, string language)
    {
        using var game = new TutorialGame(store =>
        {
            // With no stored key the language counts as not picked, so the German culture decides;
            // a stored "vi" wins over it.
            if (picked is not null) store.SetString(PlayerData.KeyLanguage, picked);
        }, culture: "de-DE");
        game.PlayFirstPlay();

        Assert.Equal(language, game.Store.GetString(PlayerData.KeyLanguage));
        Assert.Equal(language, PlayerData.DefaultLanguage);
    }

    [Fact]
    public void AFirstPlayCutShortStartsOverFromTheWelcome()
    {
        using var first = new TutorialGame();
        // Stops at the merge lesson, after both boxes have been bought but before the flag is
        // stored.
        first.PlayUntil(TutorialType.HowToMerge);
        Assert.False(first.Store.HasKey("TutorialId-1"));

        using var again = new TutorialGame(store: first.Store);
        // Time enough for the first message only, so the trace must hold just the welcome.
        again.Seconds(2.5f);
        Assert.Equal(TutorialType.HowToPlayGame, again.Tutorial._TutorialId);
        Assert.Equal([M(ApplicationLanguage.Text_description_welcome_racer)], again.Trace);
        // What the first try bought is still on the board.
        Assert.Equal(2, again.Board._ItemNode.Sum(column => column.Count(piece => piece is not null)));
    }
}
