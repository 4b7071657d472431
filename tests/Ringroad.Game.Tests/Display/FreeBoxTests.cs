/*
 * Steps a DisplayScene through time and counts the free boxes dropped on its fake board. The
 * display counts down from 12 seconds and drops a box at zero if a cell is free. On a full board
 * it parks instead, with is_max_time_touch set, until RefreshRandomRewardCondition finds a free
 * cell.
 */
namespace Ringroad.Game.Tests.Display;

public sealed class FreeBoxTests
{
    [Fact]
    public void AFreeBoxDropsEveryTwelveSecondsWhileACellIsFree()
    {
        using var scene = new DisplayScene();

        scene.Step(11.5f);
        Assert.Equal(0, scene.Board.FreeBoxes);

        scene.Step(0.5f);
        Assert.Equal(1, scene.Board.FreeBoxes);
        // The timer counts down, so a value this close to 12 shows that the drop restarted it.
        Assert.InRange(scene.Display._CurrentProcessTimeGetReward, 11.5f, 12f);

        scene.Step(12f);
        Assert.Equal(2, scene.Board.FreeBoxes);
        Assert.False(scene.Display.is_max_time_touch);
    }

    [Fact]
    public void AFullBoardParksTheTimerUntilTheBoardReportsAFreeCellThenTheBoxDropsNextFrameAndTwelveSecondsRestart()
    {
        using var scene = new DisplayScene();
        var display = scene.Display;
        scene.Board.HasFreeCell = false;

        scene.Step(12f);
        Assert.True(display.is_max_time_touch);
        Assert.Equal(0f, display._CurrentProcessTimeGetReward);

        // More than two further periods pass while parked, and no boxes may be saved up from them.
        scene.Step(30f);
        Assert.Equal(0, scene.Board.FreeBoxes);

        // A release or merge that leaves the board full keeps it parked.
        display.RefreshRandomRewardCondition();
        Assert.True(display.is_max_time_touch);

        // A cell frees up, but the timer waits for the board's report.
        scene.Board.HasFreeCell = true;
        scene.Step(1f);
        Assert.Equal(0, scene.Board.FreeBoxes);

        display.RefreshRandomRewardCondition();
        Assert.False(display.is_max_time_touch);
        // One frame is enough, because the parked timer already stands at zero. That frame sets it
        // to the full 12 without taking off its own time.
        scene.Step();
        Assert.Equal(1, scene.Board.FreeBoxes);
        Assert.Equal(12f, display._CurrentProcessTimeGetReward);

        scene.Step(11.5f);
        Assert.Equal(1, scene.Board.FreeBoxes);
        scene.Step(0.5f);
        Assert.Equal(2, scene.Board.FreeBoxes);
    }

    [Fact]
    public void TheTimerFollowsScaledTimeSoItStopsWhileTheGameIsPaused()
    {
        using var scene = new DisplayScene();
        // With a time scale of 0 even 30 real seconds add nothing to the countdown.
        scene.Host.Clock.TimeScale = 0f;

        scene.Step(30f);

        Assert.Equal(0, scene.Board.FreeBoxes);
    }
}
