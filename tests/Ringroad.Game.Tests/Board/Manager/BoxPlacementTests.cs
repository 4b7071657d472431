/*
 * Every test starts a full BoardGame at level 1, a 2 by 2 board, and fills chosen cells so that
 * the number of free ones is known. Boxes arrive through SetRandomReward or SetBoxReward, and time
 * must then pass with Settle before they have landed and can be opened. BoardInvariants checks the
 * whole board at the end of each test.
 */
namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>Boxes take random free cells, drop into them and open into the items they hold.</summary>
public sealed class BoxPlacementTests
{
    [Fact]
    public void BoxesFillTheFreeCellsAndAFullBoardMakesNoMore()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).With(1, 0, 1).Start();

        // Only (0,1) and (1,1) are free, so the third request finds no cell and must leave the
        // board as it is.
        foreach (var _ in Enumerable.Range(0, 3)) game.Board.SetRandomReward();
        game.Settle(0.5f);

        Assert.False(game.Board.IsFreeIndexGrid());
        Assert.IsType<BoxBehaviour>(game.Piece(0, 1));
        Assert.IsType<BoxBehaviour>(game.Piece(1, 1));
        Assert.Equal(2, Boxes(game));
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void ATapOnALandedBoxOpensItOnTheSameCellAndStoresItsLevel()
    {
        // With three cells taken the random draw can only pick (1,1), which lets the test name the
        // box's cell.
        using var game = new BoardGame(level: 1).With(0, 0, 1).With(1, 0, 1).With(0, 1, 1).Start();
        game.Board.SetBoxReward(3);
        // Still dropping: the tap does nothing.
        game.Tap(game.CellCentre(1, 1), settle: 0);
        Assert.IsType<BoxBehaviour>(game.Piece(1, 1));

        game.Settle(0.5f);
        game.Tap(game.CellCentre(1, 1));

        var item = Assert.IsType<BasePlaneComponent>(game.Piece(1, 1));
        Assert.Equal(3, item.GetLevel());
        Assert.Equal(3, game.Stored(1, 1));
        Assert.Equal(0, Boxes(game));
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void AShopBoxClearsTheCellsActiveMarkWhileOtherBoxesKeepIt()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).With(1, 0, 1).With(0, 1, 1).With(1, 1, 1).Start();
        // Both right-hand cells lose their items; their cells keep the mark of having held one.
        game.Drag(game.CellCentre(1, 0), game.DeleteArea);
        game.Drag(game.CellCentre(1, 1), game.DeleteArea);

        game.Board.SetRandomReward();
        // _FreeIndex holds only the latest draw, so it is copied before the next box overwrites
        // it. Which right-hand cell each box gets is random.
        var reward = game.Board._FreeIndex;
        game.Board.SetBoxReward(1);
        var shop = game.Board._FreeIndex;
        game.Settle(0.5f);

        Assert.True(Cell(game, reward)._IsActive);
        Assert.False(Cell(game, shop)._IsActive);
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void OpeningAllBoxesLeavesABoxStillDroppingClosed()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).Start();
        game.Board.SetRandomReward();
        game.Settle(0.5f);
        // No time passes between this box's arrival and the first unlock call, so it is still in
        // the air while the earlier one has landed.
        game.Board.SetBoxReward(2);

        game.Board.ForceUnlockAllBoxes();
        game.Settle(0.5f);

        Assert.Equal(1, Boxes(game));
        game.Board.ForceUnlockAllBoxes();
        game.Settle(0.5f);
        Assert.Equal(0, Boxes(game));
        // One piece is the item placed at the start; subtracting it leaves the two items that came
        // out of the boxes.
        Assert.Equal(2, game.Levels().Count(l => l != -1) - 1);
        Assert.Null(BoardInvariants.Check(game));
    }

    /// <summary>
    /// Scans the current grid on each call; disabled and empty cells give no box and are not
    /// counted.
    /// </summary>
    private static int Boxes(BoardGame game)
    {
        int n = 0;
        for (int c = 0; c < game.Board._Column; c++)
            for (int r = 0; r < game.Board._Row; r++)
                if (game.Piece(c, r) is BoxBehaviour) n++;
        return n;
    }

    /// <summary>
    /// IsType demands the exact type and fails on null, so a wrong index is reported here instead
    /// of at the caller.
    /// </summary>
    private static NodeGridComponent Cell(BoardGame game, (int X, int Y) cell) =>
        Assert.IsType<NodeGridComponent>(game.Board._GridNode[cell.X][cell.Y]);
}
