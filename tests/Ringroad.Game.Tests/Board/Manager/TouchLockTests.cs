/*
 * Interrupts drags by locking touch, taking away window focus or releasing outside the window,
 * then checks where the piece ends up. Pointer feeds one mouse state at a time so a drag can be
 * stopped halfway, while Drag plays a whole press, move and release. A lock or an outside release
 * returns the piece to its cell, but losing focus counts as a release at the last pointer
 * position. Levels reads column by column, so on this 2 by 2 board index 2 is cell (1, 0).
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>Locks and lost releases in the middle of a drag: the dragged piece is never left following a mouse that let go.</summary>
public sealed class TouchLockTests
{
    [Fact]
    public void LockingTouchDuringADragSendsThePieceHomeAndClearsTheOutlinesAndTheDeleteArea()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).With(1, 1, 1).Start();
        var from = game.CellCentre(0, 0);
        var over = game.CellCentre(1, 0);
        game.Pointer(from, true);
        // The halfway point makes the pointer travel with the button held, so the press becomes a
        // drag and not a tap.
        game.Pointer(Vector2.Lerp(from, over, 0.5f), true);
        game.Pointer(over, true);
        Assert.True(game.Board.is_enable_delete_house);
        Assert.True(game.Board._IsEnableOutline);

        game.Board.DisableTouch();
        // The button stays down for 20 more frames, so the piece has time to get home and a drag
        // that wrongly went on would show.
        game.Pointer(over, true, frames: 20);

        Assert.False(game.Board._IsBeginDrag);
        Assert.False(game.Board.is_enable_delete_house);
        Assert.False(game.Board._IsEnableOutline);
        Assert.Equal(game.Board.GetPositionWithIndex(0, 0), game.Piece(0, 0)!.GetPosition());

        // The release that comes later, with the board open again, moves nothing.
        game.Board.EnableTouch();
        game.Pointer(over, false);
        game.Settle();
        Assert.Equal([1, -1, -1, 1], game.Levels());

        // A fresh drag must still work after the lock. The piece moves from index 0 to index 2,
        // and the equal piece at index 3 stays unmerged.
        game.Drag((0, 0), (1, 0));
        Assert.Equal([-1, -1, 1, 1], game.Levels());
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void PressesWhileTouchIsLockedDoNothing()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).Start();
        game.Board.DisableTouch();

        game.Drag((0, 0), (1, 0));

        Assert.Equal([1, -1, -1, -1], game.Levels());
        Assert.False(game.Board._IsBeginDrag);
    }

    [Fact]
    public void LosingFocusMidDragEndsItAsAReleaseWhereThePointerWas()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).Start();
        var from = game.CellCentre(0, 0);
        var to = game.CellCentre(1, 1);
        game.Pointer(from, true);
        game.Pointer(Vector2.Lerp(from, to, 0.5f), true);
        game.Pointer(to, true);

        // No release is ever sent here. The focus loss alone has to end the drag, and the piece
        // lands on (1, 1), index 3, where the pointer last was.
        game.Host.SetFocused(false);
        game.Host.StepFrames(2);
        game.Settle();

        Assert.Equal([-1, -1, -1, 1], game.Levels());
        Assert.False(game.Board._IsBeginDrag);
        Assert.False(game.Board.is_enable_delete_house);
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void AReleaseOutsideTheWindowSendsThePieceHome()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).Start();

        // The target lies 40 pixels past the left edge and 40 beyond the window height, so no cell
        // can be under the release.
        game.Drag(game.CellCentre(0, 0), new Vector2(-40, game.Host.View.WindowHeight + 40));

        Assert.Equal([1, -1, -1, -1], game.Levels());
        Assert.Equal(game.Board.GetPositionWithIndex(0, 0), game.Piece(0, 0)!.GetPosition());
        Assert.Null(BoardInvariants.Check(game));
    }
}
