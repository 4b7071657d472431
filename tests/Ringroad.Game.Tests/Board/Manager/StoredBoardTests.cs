/*
 * Plays boards against an in-memory store and checks what survives a restart, what stays hidden in
 * the store, and how the grid lays itself out again when the player level rises. Pieces are seeded
 * with With before Start, and Settle gives drops and moves time to finish before positions are
 * read. Levels lists the board column by column, with -1 for an empty cell. BoardInvariants.Check
 * returns null when it finds nothing wrong, so it closes each scenario.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>The board as stored: written at every change, and played on after a restart.</summary>
public sealed class StoredBoardTests
{
    [Fact]
    public void AfterARestartBoxesAreOpenItemsAndCarsRunAgainCountedOnTheTrack()
    {
        // These outlive the using block: the store carries the state into the second game, and the
        // other two hold what that game is expected to show.
        MemoryPreferenceStore store;
        (int, int) boxCell;
        int[] before;
        using (var first = new BoardGame(level: 3).With(0, 0, 1).With(1, 0, 2).With(2, 0, 3).Start())
        {
            // Dropping the level-3 piece on the track sends its car out, which gives the busy mark
            // and the count of 1 expected after the restart.
            first.Drag(first.CellCentre(2, 0), first.Track);
            first.Board.SetBoxReward(4);
            // The board picks the box's cell itself, so the choice is read back from _FreeIndex
            // right after the call.
            boxCell = first.Board._FreeIndex;
            first.Settle(0.5f);
            Assert.IsType<BoxBehaviour>(first.Piece(boxCell.Item1, boxCell.Item2));
            Assert.Null(BoardInvariants.Check(first));
            before = first.Levels();
            store = first.Store;
        }

        using var again = new BoardGame(level: 3, store: store).Start();

        Assert.Equal(before, again.Levels());
        var opened = Assert.IsType<BasePlaneComponent>(again.Piece(boxCell.Item1, boxCell.Item2));
        Assert.True(opened.IsUnbox());
        Assert.Equal(4, opened.GetLevel());
        Assert.True(again.Piece(2, 0)!.IsBusy());
        Assert.Equal(1, again.Board._NumberBaseActive);
        Assert.Equal("1/3", again.Board._TextBaseActive!.Text);
        Assert.Null(BoardInvariants.Check(again));

        // The restored car comes home when its item is tapped.
        again.Tap(again.CellCentre(2, 0));
        Assert.False(again.Piece(2, 0)!.IsBusy());
        Assert.Equal(0, again.Board._NumberBaseActive);
        Assert.Null(BoardInvariants.Check(again));
    }

    [Fact]
    public void StoredCellsOutsideTheEnabledAreaAreNeitherShownNorErased()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 2).With(3, 4, 5).With(2, 0, 7, carOut: true).Start();

        // At level 1 the board is 2 by 2, so columns 2 and 3 are outside it. The car stored as out
        // at (2, 0) must not enter the active count either.
        Assert.Equal([2, -1, -1, -1], game.Levels());
        Assert.Equal(5, game.Stored(3, 4));
        Assert.Equal(7, game.Stored(2, 0));
        Assert.Equal(7, game.StoredMoving(2, 0));
        Assert.Equal(0, game.Board._NumberBaseActive);
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void ALevelUpGrowsTheBoardMovesEveryPieceToItsNewPlaceAndFreesOnlyTheNewCells()
    {
        using var game = new BoardGame(level: 2).With(0, 0, 1).With(1, 0, 2).With(0, 1, 3, carOut: true).Start();
        game.Board.SetRandomReward();
        game.Settle(0.5f);
        Assert.Equal((3, 2), (game.Board._Column, game.Board._Row));

        PlayerData.Level = 6;
        // The new level is set before this call because the grid size follows from it: 3 by 2
        // becomes 4 by 3. The active label and free list are refreshed afterwards, against the new
        // grid.
        game.Board.InstanceBase();
        game.Board.UpdateBaseActiveForEarning();
        game.Board.UpdateFreeList();
        game.Settle(0.5f);

        Assert.Equal((4, 3), (game.Board._Column, game.Board._Row));
        for (int c = 0; c < 4; c++)
        {
            for (int r = 0; r < 3; r++)
            {
                // An item whose car is out is skipped. Since && binds tighter than ||, a busy
                // piece of another type, such as a box, still has its position checked.
                if (game.Piece(c, r) is not { } piece || piece.IsBusy() && piece is BasePlaneComponent) continue;
                Assert.Equal(game.Board.GetPositionWithIndex(c, r), piece.GetPosition());
            }
        }
        // Four cells are taken: the three seeded pieces and the random reward. That leaves 5 free,
        // not the 8 a fully enabled 4 by 3 grid would give.
        Assert.Equal(9 - 4, game.Board._FreeIndexXColumn.Count);
        Assert.Equal($"1/{game.Board._MaxBaseActive}", game.Board._TextBaseActive!.Text);
        Assert.Null(BoardInvariants.Check(game));
    }
}
