using System.Numerics;

namespace Ringroad.Game.Tests.Tutorial;

/// <summary>The idle hints: a board lesson, unlocked, after fifteen seconds without a press.</summary>
public sealed class TutorialHintTests
{
    private static TutorialGame Done() => new(store =>
    {
        store.SetInt("TutorialId-1", 1);
        store.SetString(PlayerData.KeyCoins, "1000");
        store.SetInt("ItemStatic-0-0", 1);
        store.SetInt("ItemStatic-0-1", 1);
    });

    /// <summary>An empty spot above the planet: a press there buys, moves and opens nothing.</summary>
    private static Vector2 Sky(TutorialGame game) => game.Screen(GameLayout.PlanetCentre + new Vector3(0, 1.5f, 0));

    /// <summary>Game seconds from now until the hint loop draws its next hint (its count starts over without a press).</summary>
    private static double UntilDraw(TutorialGame game, float limit)
    {
        double start = game.Host.Clock.Time;
        float last = game.Tutorial._TimeRecall;
        while (game.Host.Clock.Time - start < limit)
        {
            game.Step();
            float now = game.Tutorial._TimeRecall;
            if (now < last) return game.Host.Clock.Time - start;
            last = now;
        }
        return double.PositiveInfinity;
    }

    [Fact]
    public void AHintIsDrawnFifteenSecondsAfterTheLastPressAndEveryPressPutsItOff()
    {
        using var game = Done();
        game.Tap(Sky(game), 1);
        double first = UntilDraw(game, 20);
        Assert.InRange(first, 14, 15.05);

        // Whatever was drawn, a press ends it; ten seconds later another press starts the count again.
        game.Tap(Sky(game), 1);
        game.Seconds(10);
        game.Tap(Sky(game), 1);
        Assert.InRange(UntilDraw(game, 20), 14, 15.05);
    }

    [Fact]
    public void AHintPointsUnlockedAndOnlyAPressAfterItsFirstThirdOfASecondEndsIt()
    {
        using var game = Done();
        double limit = game.Host.Clock.Time + 120;
        while (game.Element(TutorialManager.HandElement) is null)
        {
            Assert.True(game.Host.Clock.Time < limit, "no hint showed");
            game.Step();
        }
        Assert.Contains(game.Tutorial._TutorialId, new[] { TutorialType.HowToTouchBox, TutorialType.HowToMerge, TutorialType.HowToEarningCoins });
        Assert.False(game.Tutorial._LessonLocked);
        Assert.True(game.Unlocked());

        game.Tap(Sky(game), 1);
        Assert.NotNull(game.Element(TutorialManager.HandElement));
        Assert.Equal(0, game.Tutorial._TimeRecall);

        game.Seconds(0.4f);
        game.Tap(Sky(game), 1);
        game.Step();
        Assert.Null(game.Element(TutorialManager.HandElement));
        Assert.Equal(TutorialType.None, game.Tutorial._TutorialId);
    }

    [Fact]
    public void NoHintComesDuringTheFirstPlayHoweverLongThePlayerWaits()
    {
        using var game = new TutorialGame();
        int lessons = game.Tutorial.LessonRuns;
        game.Seconds(40);

        Assert.Equal(TutorialType.HowToPlayGame, game.Tutorial._TutorialId);
        Assert.Equal(lessons, game.Tutorial.LessonRuns);
        Assert.Null(game.Element(TutorialManager.HandElement));
        Assert.NotNull(game.Element(TutorialManager.MessageElement));
    }
}
