/*
 * A table of cases describes a board, a drag and the expected result as short strings; Prepare
 * builds the board from them, DropPoint turns the target word into a window position, and Expected
 * and Board render the wanted and the real board in the same form for comparison. The remaining
 * tests cover what one drag on a resting board can't show: a merge blocking input, the tutorial,
 * the interaction flag, taps on cars and the limit between tap and drag. Boards from Prepare are
 * owned by the test, which disposes them.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// What a drag does, by where it is released, on a level-3 board (4 × 2 with six cells: row 0 full,
/// row 1 cells 0 and 1; three cars). Pieces are grabbed at their square's middle and released so
/// that they stand where named; every other enabled cell must end empty.
/// </summary>
public sealed class ReleaseOutcomeTests
{
    /// <summary>
    /// The name is more than a label: one containing "swap" turns on the identity check, and one
    /// containing "box" requires a box still standing at (3,0). Name new cases with that in mind.
    /// Cells missing from the board after the drag are expected to be empty.
    /// </summary>
    public static TheoryData<string, string, string, string, string, int> Cases => new()
    {
        // case, board ("c,r=level", "*" marks a car out, "box" a box), drag from, drop on, board after, cars after
        { "equal levels merge", "0,0=1 1,0=1", "0,0", "1,0", "1,0=2", 0 },
        { "top level swaps", "0,0=30 1,0=30", "0,0", "1,0", "0,0=30 1,0=30", 0 },
        { "other levels swap", "0,0=1 1,0=2", "0,0", "1,0", "0,0=2 1,0=1", 0 },
        { "empty cell takes it", "0,0=1", "0,0", "3,0", "3,0=1", 0 },
        { "own cell goes back", "0,0=1", "0,0", "nudge", "0,0=1", 0 },
        { "off the board goes back", "0,0=1", "0,0", "sky", "0,0=1", 0 },
        { "a box sends it back", "0,0=1 0,1=1 1,0=1 1,1=1 2,0=1 3,0=box", "0,0", "3,0", "0,0=1 0,1=1 1,0=1 1,1=1 2,0=1 3,0=1", 0 },
        { "an item out on the track sends it back", "0,0=2 1,0=2*", "0,0", "1,0", "0,0=2 1,0=2", 1 },
        { "the track takes it", "0,0=3", "0,0", "track", "0,0=3", 1 },
        { "a full track sends it back", "0,0=1 1,0=2* 2,0=2* 3,0=2*", "0,0", "track", "0,0=1 1,0=2 2,0=2 3,0=2", 3 },
        { "the delete area discards it", "0,0=1 1,0=1", "0,0", "delete", "1,0=1", 0 },
        { "an item out on the track does not follow", "1,0=2*", "1,0", "3,0", "1,0=2", 1 },
        { "a box does not follow", "0,0=1 0,1=1 1,0=1 1,1=1 2,0=1 3,0=box", "3,0", "sky", "0,0=1 0,1=1 1,0=1 1,1=1 2,0=1 3,0=1", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheReleaseDecidesByWhereThePieceStands(string name, string before, string from, string drop, string after, int cars)
    {
        using var game = Prepare(before, tutorialDone: true);
        // Identities are read before the drag, since levels alone can't show which piece moved.
        var ids = Ids(game);
        var (fc, fr) = Cell(from);

        game.Drag(game.CellCentre(fc, fr), DropPoint(game, fc, fr, drop));

        Assert.True(Expected(after).SequenceEqual(Board(game)), $"{name}: {string.Join(" ", Board(game))}");
        Assert.Equal(cars, game.Board._NumberBaseActive);
        Assert.Null(BoardInvariants.Check(game));
        Assert.True(game.Board._IsReady);
        // No drag state may stay behind, whichever way the release went: the delete area and the
        // outline must be off again.
        Assert.False(game.Board.is_enable_delete_house);
        Assert.False(game.Board._IsEnableOutline);
        // In the top level case both pieces are level 30, so the board looks the same whether they
        // swapped or went back. Only the exchanged ids prove the swap.
        if (name.Contains("swap"))
        {
            var (tc, tr) = Cell(drop);
            Assert.Equal(ids[(fc, fr)], game.Piece(tc, tr)!.GetId());
            Assert.Equal(ids[(tc, tr)], game.Piece(fc, fr)!.GetId());
        }
        if (name.Contains("box")) Assert.IsType<BoxBehaviour>(game.Piece(3, 0));
    }

    [Fact]
    public void AMergeKeepsTheTargetsIdentityStoresTheNewHighestLevelOnceAndBlocksInputUntilItEnds()
    {
        using var game = Prepare("0,0=1 1,0=1 2,0=1 3,0=1", tutorialDone: true);
        int target = game.Piece(1, 0)!.GetId();

        // The short settle stops while the merge is still running, which the next check relies on.
        game.Drag(game.CellCentre(0, 0), game.CellCentre(1, 0), settle: 0.3f);
        Assert.False(game.Board._IsReady);
        // A drag during the merge does nothing.
        game.Drag(game.CellCentre(2, 0), game.CellCentre(3, 0), settle: 0.5f);

        Assert.True(game.Board._IsReady);
        Assert.Equal(target, game.Piece(1, 0)!.GetId());
        // Levels come column by column, (0,0), (0,1), (1,0), (1,1), (2,0), (3,0): the merged 2 is
        // at (1,0), and the two 1s show that the second drag was ignored.
        Assert.Equal([-1, -1, 2, -1, 1, 1], game.Levels());
        Assert.Equal(2, game.Store.GetInt(PlayerData.KeyLevelUnlocked, -1));
        // The new item's dialog holds the board until it is closed.
        Assert.True(UnlockManager.Instance!.IsOpen);
        game.Host.StepSeconds(0.8f);
        UnlockManager.Instance._UiUnlockManager!.Close();

        // The same drag that was refused before now merges. It makes a second level 2 item, so the
        // highest unlocked level stays 2.
        game.Drag(game.CellCentre(2, 0), game.CellCentre(3, 0));
        Assert.Equal([-1, -1, 2, -1, -1, 2], game.Levels());
        Assert.Equal(2, PlayerData.LastLevelUnlocked);
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void BeforeTheFirstLessonIsDoneTheDeleteAreaKeepsTheItem()
    {
        using var game = Prepare("0,0=1", tutorialDone: false);

        game.Drag(game.CellCentre(0, 0), game.DeleteArea);

        // Both the live board and the stored cell are checked, as an item deleted from only one of
        // them would vanish or return on the next start.
        Assert.Equal(1, game.Level(0, 0));
        Assert.Equal(1, game.Stored(0, 0));
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void WithInteractionOffDropsOnItemsAndTheTrackGoBackWhileMovesAndDeletesStillHappen()
    {
        using var game = Prepare("0,0=1 1,0=1 2,0=2", tutorialDone: true);
        game.Board.PostActionEvent(ActionEventId.SetStateInteractGame, false);

        // The first drop would normally merge and the second would swap. Both must return the
        // piece to (0,0), or the following drags would start from an empty cell.
        game.Drag((0, 0), (1, 0));
        game.Drag((0, 0), (2, 0));
        game.Drag(game.CellCentre(0, 0), game.Track);
        Assert.Equal([1, -1, 1, -1, 2, -1], game.Levels());
        Assert.Equal(0, game.Board._NumberBaseActive);

        game.Drag((0, 0), (3, 0));
        game.Drag(game.CellCentre(1, 0), game.DeleteArea);
        Assert.Equal([-1, -1, -1, -1, 2, 1], game.Levels());
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void ATapPaysARestingItemAndCallsBackACarAndTheSameDropThenSends()
    {
        using var game = Prepare("0,0=1 1,0=2* 2,0=2* 3,0=2*", tutorialDone: true);
        // Three cars already fill the track, so this drop is refused and the count stays at 3.
        game.Drag(game.CellCentre(0, 0), game.Track);
        Assert.Equal(3, game.Board._NumberBaseActive);
        double coins = PlayerData.Coins;

        // One gesture has two meanings: the resting item at (0,0) pays coins, while the item at
        // (1,0), whose car is out, is called back and frees a place on the track.
        game.Tap(game.CellCentre(0, 0));
        game.Tap(game.CellCentre(1, 0));

        Assert.True(PlayerData.Coins > coins, "the tap paid nothing");
        Assert.Equal(2, game.Board._NumberBaseActive);
        Assert.False(game.Piece(1, 0)!.IsBusy());
        // A stored value of -1 means no car is out; after the repeated drop below, the sent item's
        // cell holds 1.
        Assert.Equal(-1, game.StoredMoving(1, 0));
        game.Drag(game.CellCentre(0, 0), game.Track);
        Assert.Equal(3, game.Board._NumberBaseActive);
        Assert.Equal(1, game.StoredMoving(0, 0));
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void APressThatMovesLessThanATenthOfAUnitIsATapWhereverItEnds()
    {
        using var game = Prepare("0,0=1", tutorialDone: true);
        var from = game.CellCentre(0, 0);
        float ppu = game.Host.View.Camera.PixelsPerUnit;
        double coins = PlayerData.Coins;

        game.Pointer(from, true);
        // The limit is in world units but the pointer works in pixels, so 0.09 units is multiplied
        // by the pixels per unit to stay just under 0.1.
        game.Pointer(from + new Vector2(0.09f * ppu, 0), true);
        // The release itself lands far away: still a tap.
        game.Pointer(game.CellCentre(3, 0), false);
        game.Settle();

        Assert.Equal(1, game.Level(0, 0));
        Assert.Equal(-1, game.Level(3, 0));
        Assert.True(PlayerData.Coins > coins);
    }

    /// <summary>
    /// Reads entries such as "1,0=2*": cell (1,0), level 2, car out. Boxes can't be placed with
    /// With, so they are set aside and dropped after Start. They take random free cells, so a board
    /// must leave exactly as many cells free as it lists boxes.
    /// </summary>
    private static BoardGame Prepare(string before, bool tutorialDone)
    {
        var boxes = new List<(int, int)>();
        var game = new BoardGame(level: 3, tutorialDone);
        foreach (var entry in before.Split(' '))
        {
            var (cell, value) = (entry.Split('=')[0], entry.Split('=')[1]);
            var (c, r) = Cell(cell);
            if (value == "box") { boxes.Add((c, r)); continue; }
            int level = int.Parse(value.TrimEnd('*'));
            game.With(c, r, level, carOut: value.EndsWith('*'));
        }
        game.Start();
        // Every other cell is taken, so the box can only land on its own cell.
        foreach (var _ in boxes) game.Board.SetBoxReward(1);
        game.Settle(0.5f);
        // Stops a badly written case here, when a box landed on another cell, before its drag
        // gives a misleading result.
        Assert.Equal(boxes.Count, boxes.Count(b => game.Piece(b.Item1, b.Item2) is BoxBehaviour));
        return game;
    }

    /// <summary>
    /// Words outside the four named places are read as a cell, so a misspelt one throws. The nudge
    /// moves 8 pixels on each axis, which keeps the piece within its own cell.
    /// </summary>
    private static Vector2 DropPoint(BoardGame game, int fc, int fr, string drop) => drop switch
    {
        "track" => game.Track,
        "delete" => game.DeleteArea,
        "sky" => new Vector2(game.Host.View.WindowWidth / 2f, 5),
        "nudge" => game.CellCentre(fc, fr) + new Vector2(8, -8),
        _ => game.CellCentre(Cell(drop).C, Cell(drop).R),
    };

    /// <summary>
    /// The bounds are those of the 4 by 2 grid at level 3. Empty cells get no entry, so looking one
    /// up throws; the swap cases start with both cells occupied.
    /// </summary>
    private static Dictionary<(int, int), int> Ids(BoardGame game)
    {
        var ids = new Dictionary<(int, int), int>();
        for (int c = 0; c < 4; c++)
            for (int r = 0; r < 2; r++)
                if (game.Piece(c, r) is { } p) ids[(c, r)] = p.GetId();
        return ids;
    }

    /// <summary>
    /// Values stay text and are compared with printed levels, so "*" and "box" have no place in the
    /// expected string: a car is covered by the car count, and a box shows the level it holds.
    /// </summary>
    private static IEnumerable<string> Expected(string after)
    {
        var levels = after.Split(' ').ToDictionary(e => Cell(e.Split('=')[0]), e => e.Split('=')[1]);
        return Scan().Select(cell => $"{cell.Item1},{cell.Item2}={(levels.TryGetValue(cell, out var l) ? l : "-1")}");
    }

    private static IEnumerable<string> Board(BoardGame game) =>
        Scan().Select(cell => $"{cell.Item1},{cell.Item2}={game.Level(cell.Item1, cell.Item2)}");

    /// <summary>
    /// Expected and Board both walk this list, so their sequences line up. It holds the six enabled
    /// cells; (2,1) and (3,1) are disabled at level 3.
    /// </summary>
    private static IEnumerable<(int, int)> Scan() => [(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (3, 0)];

    /// <summary>
    /// Accepts only "c,r"; the test calls it on the drop target just for swaps, where the target is
    /// a cell and not a word like "track".
    /// </summary>
    private static (int C, int R) Cell(string s)
    {
        var p = s.Split(',');
        return (int.Parse(p[0]), int.Parse(p[1]));
    }
}
