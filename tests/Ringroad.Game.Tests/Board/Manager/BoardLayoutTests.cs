/*
 * Each test builds a BareBoard, which gives a board without the full game scene, and reads the
 * board's members directly. The cell-count cases compare three views of one grid: which cells are
 * enabled, which are shown and which are on the free list. The geometry tests take a cell's
 * position from GetPositionWithIndex and map nearby points back to indices, so both directions
 * must agree. The rest cover the free list running out, the car counter, and the event handler
 * that sets the interaction flag. PlayerData is used through static members, so a level set in a
 * test is global state, not part of the board object.
 */
namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>The board's size for a cell count, where cells stand, and which cell a world point falls in.</summary>
public sealed class BoardLayoutTests
{
    /// <summary>
    /// Cells fill row by row from the top, although the strings list them by column: 6 cells give a
    /// full top row of 4 and two cells in row 1, while (2,1) and (3,1) exist in the grid but stay
    /// disabled. The ends are clamped: 3 cells still give the 2 by 2 board, and 26 give the same 20
    /// cells as 20.
    /// </summary>
    public static TheoryData<int, int, int, string> Layouts => new()
    {
        // cells, columns, rows, enabled cells as "c,r" column by column
        { 1, 2, 2, "0,0 0,1 1,0 1,1" },
        { 3, 2, 2, "0,0 0,1 1,0 1,1" },
        { 4, 2, 2, "0,0 0,1 1,0 1,1" },
        { 5, 3, 2, "0,0 0,1 1,0 1,1 2,0" },
        { 6, 4, 2, "0,0 0,1 1,0 1,1 2,0 3,0" },
        { 9, 4, 3, "0,0 0,1 0,2 1,0 1,1 2,0 2,1 3,0 3,1" },
        { 20, 4, 5, "0,0 0,1 0,2 0,3 0,4 1,0 1,1 1,2 1,3 1,4 2,0 2,1 2,2 2,3 2,4 3,0 3,1 3,2 3,3 3,4" },
        { 26, 4, 5, "0,0 0,1 0,2 0,3 0,4 1,0 1,1 1,2 1,3 1,4 2,0 2,1 2,2 2,3 2,4 3,0 3,1 3,2 3,3 3,4" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheFirstLayoutSizesTheGridAndShowsExactlyTheEnabledCellsAllFree(int cells, int columns, int rows, string enabled)
    {
        using var f = new BareBoard(cells);

        Assert.Equal((columns, rows), (f.Board._Column, f.Board._Row));
        var expected = Parse(enabled);
        // These are list comparisons, so the order counts as well as the content; the expected
        // strings must keep the column by column order.
        Assert.Equal(expected, f.EnabledCells());
        Assert.Equal(expected, f.ShownCells());
        Assert.Equal(expected, f.FreeList());
        Assert.Equal(2, f.Board._MaxBaseActive);
    }

    [Fact]
    public void EachLevelUpOnlyAddsCellsAndRebuildsTheFreeList()
    {
        using var f = new BareBoard(4);
        var shown = f.ShownCells();
        // Cells number level + 3 up to 20, so these levels give 5, 6, 9 and 20 cells and pass
        // through added columns as well as added rows.
        foreach (int level in new[] { 2, 3, 6, 17 })
        {
            PlayerData.Level = level;
            f.Board.InstanceBase();
            f.Board.UpdateFreeList();

            var now = f.ShownCells();
            // The first argument is the subset: each cell shown at the previous level must still
            // be shown now.
            Assert.Superset(shown.ToHashSet(), now.ToHashSet());
            Assert.Equal(f.EnabledCells(), now);
            Assert.Equal(now, f.FreeList());
            Assert.Equal(Math.Min(level + 3, 20), now.Count);
            shown = now;
        }
    }

    [Fact]
    public void TheGridIsCentredOnTheAnchorWithRowsGoingDown()
    {
        using var f = new BareBoard(20);
        var b = f.Board;
        float pitch = GameLayout.CellWidth + GameLayout.CellGap;

        var topLeft = b.GetPositionWithIndex(0, 0);
        var bottomRight = b.GetPositionWithIndex(3, 4);

        // With 4 columns the middle lies between columns 1 and 2, so column 0 stands (4 - 1) / 2 =
        // 1.5 pitches to the left; with 5 rows, row 0 stands (5 - 1) / 2 = 2 pitches up. The same
        // pitch, taken from the cell width, applies to both axes.
        Assert.Equal(GameLayout.BoardAnchor.X - 1.5f * pitch, topLeft.X, 4);
        Assert.Equal(GameLayout.BoardAnchor.Y + 2f * pitch, topLeft.Y, 4);
        Assert.Equal(GameLayout.BoardAnchor.X, (topLeft.X + bottomRight.X) / 2, 4);
        Assert.Equal(GameLayout.BoardAnchor.Y, (topLeft.Y + bottomRight.Y) / 2, 4);
        // The cell object itself must stand where the formula says, or hit tests and drawing would
        // disagree.
        Assert.Equal(topLeft, b._GridNode[0][0]!.GetPosition());
    }

    /// <summary>
    /// A cell's position is the middle of its bottom edge and y grows upwards. Its catch area
    /// therefore runs from -w/2 to w/2 + d across and from -d to h in height. The offset e steps
    /// just inside or outside a border, which keeps float rounding from deciding a case.
    /// </summary>
    public static TheoryData<int, int, float, float, int, int> Edges
    {
        get
        {
            const float e = 0.01f, w = GameLayout.CellWidth, h = GameLayout.CellHeight, d = GameLayout.CellGap;
            return new()
            {
                // from cell, offset from its position, expected cell
                { 0, 0, 0, 0, 0, 0 },
                { 0, 0, -w / 2 + e, h - e, 0, 0 },          // the square's top left corner
                { 0, 0, w / 2 + d - e, -d + e, 0, 0 },      // the gaps right of and below it still count
                { 0, 0, -w / 2 - e, 0.5f, -1, 0 },          // left of the grid: no column, never column 0
                { 0, 0, 0, h + e, 0, -1 },                  // more than a cell height above the top row: no row
                { 0, 0, w / 2 + d + e, 0.5f, 1, 0 },
                { 1, 1, 0, -d - e, 1, 2 },                  // more than a gap below: the next row
                { 1, 1, 0, h + d, 1, 0 },                   // the upper row's gap below
                { 3, 4, w / 2 + d + e, 0.5f, 4, 4 },        // right of the grid: a column outside it
                { 3, 4, 0, -d - e, 3, 5 },                  // below the grid: a row outside it
            };
        }
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void APointFallsInTheCellFromTheGapBelowItsPositionUpToOneCellHeightAbove(int c, int r, float dx, float dy, int column, int row)
    {
        using var f = new BareBoard(20);
        var p = f.Board.GetPositionWithIndex(c, r);

        // Column and row are looked up separately and are not clamped, so a point beyond the grid
        // yields -1 or an index equal to the column or row count.
        Assert.Equal(column, f.Board.GetIndexXWithPositionX(p.X + dx));
        Assert.Equal(row, f.Board.GetIndexYWithPositionY(p.Y + dy));
    }

    [Fact]
    public void PointsOutsideTheGridFindNoPieceAndCountAsOutside()
    {
        // Five cells make a 3 by 2 grid in which (2,1) is inside the bounds but not enabled. That
        // is why it is checked with IsOutOfMaxBase and IsEnabledCell, while (3,0) and (0,2) are
        // the first indices past each side.
        using var f = new BareBoard(5);

        Assert.True(f.Board.IsOutOfGrid(-1, 0));
        Assert.True(f.Board.IsOutOfGrid(3, 0));
        Assert.True(f.Board.IsOutOfGrid(0, 2));
        Assert.True(f.Board.IsOutOfMaxBase(2, 1));
        Assert.False(f.Board.IsEnabledCell(2, 1));
        Assert.Null(f.Board.GetNodeInGrid(-1, -1));
        Assert.Null(f.Board.GetNodeInGrid(9, 9));
        Assert.False(f.Board.IsExistsNodeInGrid(9, 9));
    }

    [Fact]
    public void DrawingFromAnEmptyFreeListAnswersNoCellAndChangesNothing()
    {
        using var f = new BareBoard(4);
        // Each draw removes a cell from the free list, so four draws use up all four cells and the
        // fifth has none left.
        foreach (var _ in Enumerable.Range(0, 4)) Assert.NotEqual(GameManager.NoCell, f.Board.GetFreeIndexGrid());

        Assert.Equal(GameManager.NoCell, f.Board.GetFreeIndexGrid());
        // The last drawn cell is reset too, so code reading _FreeIndex after a failed draw does
        // not see the previous cell.
        Assert.Equal(GameManager.NoCell, f.Board._FreeIndex);
        Assert.False(f.Board.IsFreeIndexGrid());
        Assert.Empty(f.Board._FreeIndexYColumn);
    }

    [Fact]
    public void TheCounterShowsCarsOutOfCapacityAndStoresTheCountNeverBelowZero()
    {
        using var f = new BareBoard(4, cars: 3);
        var text = new Engine.GameObject(f.Host, "counter").AddComponent<Engine.Rendering.TextRenderer>();
        f.Board._TextBaseActive = text;

        f.Board._NumberBaseActive = 2;
        f.Board.UpdateBaseActiveForEarning();
        Assert.Equal("2/3", text.Text);
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal(2, f.Host.Store.GetInt(PlayerData.KeyTotalItemMoving, -1));

        // Three decrements from 2 go 1, 0 and 0: the last one must stop at zero in both the text
        // and the store.
        f.Board.MinusBaseActive();
        f.Board.MinusBaseActive();
        f.Board.MinusBaseActive();
        Assert.Equal("0/3", text.Text);
        Assert.Equal(0, f.Host.Store.GetInt(PlayerData.KeyTotalItemMoving, -1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData("false")]
    [InlineData(null)]
    public void APayloadThatIsNotAFlagLeavesTheInteractionLockAlone(object? payload)
    {
        using var f = new BareBoard(4);
        // The flag is first turned off with a real bool, so a payload wrongly read as true would
        // show. The string "false" is not parsed, and the closing post of true proves the handler
        // still listens after a bad payload.
        f.Board.PostActionEvent(ActionEventId.SetStateInteractGame, false);
        Assert.False(f.Board._IsInteractGame);

        f.Board.PostActionEvent(ActionEventId.SetStateInteractGame, payload);

        Assert.False(f.Board._IsInteractGame);
        Assert.Empty(f.Log.Errors);
        f.Board.PostActionEvent(ActionEventId.SetStateInteractGame, true);
        Assert.True(f.Board._IsInteractGame);
    }

    [Fact]
    public void DestroyingTheBoardRemovesItsHandler()
    {
        using var f = new BareBoard(4);
        var board = f.Board;
        Engine.GameObject.Destroy(board.GameObject);
        f.Host.Step(1f / 60f);

        // The C# object outlives its destroyed game object, so the flag can still be set by hand.
        // A handler left registered would turn it back to false.
        board._IsInteractGame = true;
        board.PostActionEvent(ActionEventId.SetStateInteractGame, false);

        Assert.True(board._IsInteractGame);
    }

    /// <summary>
    /// Turns "0,0 2,0" into (0,0) and (2,0) in the order written; a malformed entry throws and
    /// fails the test.
    /// </summary>
    private static List<(int, int)> Parse(string cells) =>
        cells.Split(' ').Select(s => s.Split(',')).Select(p => (int.Parse(p[0]), int.Parse(p[1]))).ToList();
}
