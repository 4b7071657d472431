/*
 * Plays the merge board from outside: each test seeds a preferences store, starts the real game on
 * it, and acts through the mouse. What happened is read from two places, the inspect file for what
 * is on screen and the store for what was saved. Tests wait for a snapshot that satisfies a
 * condition before they act, because positions for the pointer come from that snapshot. Most of
 * the helpers at the end build store rows or read them back.
 */
using System.Globalization;

namespace Ringroad.EndToEnd;

/// <summary>The merge board and the track played with the real mouse in the real window.</summary>
[Collection(XvfbCollection.Name)]
public sealed class BoardTests(XvfbSession xvfb)
{
    /// <summary>
    /// Leaves room for several laps, as a level-3 lap takes 7.7 s, so a slow machine does not fail
    /// the test.
    /// </summary>
    private static readonly TimeSpan LapWait = TimeSpan.FromSeconds(30);

    [WindowFact]
    public void DraggingOneLevelOneItemOntoTheOtherMergesThemAndTheStoreKeepsTheResult()
    {
        using var window = WindowedGame.Launch(xvfb, folder => Prepare(folder,
            Item(0, 0, 1), Item(1, 0, 1)));
        // The game needs time to load and draw; dragging before both items are shown would miss
        // them.
        var before = window.Inspect.WaitFor("two level-1 items on the board",
            s => HasLevel(s, 0, 0, 1) && HasLevel(s, 1, 0, 1));

        window.Pointer.Drag(window.WindowId, BoardCell.At(before, 0, 0).Centre, BoardCell.At(before, 1, 0).Centre, steps: 10);

        // Both halves matter: the target must hold level 2 and no level-1 item may be left, which
        // rules out a copy that stayed behind.
        var after = window.Inspect.WaitFor("the merge to make a level-2 item",
            s => HasLevel(s, 1, 0, 2) && BoardCell.All(s).Count(c => c.Level == 1) == 0);
        Assert.Equal(1, BoardCell.All(after).Count(c => c.Level == 2));
        // The store is read after the exit, so the values below are the ones that outlast the
        // game.
        CloseAndWait(window);

        Assert.Equal(2L, Stored(window, "ItemStatic-1-0"));
        // Making the first level-2 item also raises the highest unlocked level.
        Assert.Equal(2L, Stored(window, "PlayerLevelUnlocked"));
        // The merged-away cell is empty unless the free box has landed on it since.
        Assert.NotEqual(1L, Stored(window, "ItemStatic-0-0"));
    }

    /// <summary>
    /// Checks that a merge is saved when it happens and not when its animation ends or the game
    /// quits: the process is killed halfway through the 0.4 s dance, so no exit code gets to save
    /// anything.
    /// </summary>
    [WindowFact]
    public void AMergeKilledAFifthOfASecondAfterTheReleaseKeepsTheMergedItem()
    {
        using var window = WindowedGame.Launch(xvfb, folder => Prepare(folder, Item(0, 0, 1), Item(1, 0, 1)));
        var before = window.Inspect.WaitFor("two level-1 items on the board",
            s => HasLevel(s, 0, 0, 1) && HasLevel(s, 1, 0, 1));
        var (from, to) = (BoardCell.At(before, 0, 0).Centre, BoardCell.At(before, 1, 0).Centre);

        var pointer = window.Pointer;
        pointer.MoveTo(window.WindowId, from.X, from.Y);
        pointer.Press();
        // Moves in sixths of the way, so the last step, i = 6, lands exactly on the target's
        // centre before the release.
        for (int i = 1; i <= 6; i++) pointer.MoveTo(window.WindowId, from.X + (to.X - from.X) * i / 6, from.Y + (to.Y - from.Y) * i / 6);
        // Release returns a little after the button went up; the merge's dance lasts 0.4 s.
        pointer.Release();
        // Counts the gap that Release has already waited towards the 200 ms; the floor of 0 keeps
        // a longer gap from giving Thread.Sleep a negative time.
        Thread.Sleep(Math.Max(0, 200 - (int)Xdotool.EdgeGap.TotalMilliseconds));
        window.Game.Kill();

        Assert.Equal(2L, Stored(window, "ItemStatic-1-0"));
        Assert.NotEqual(1L, Stored(window, "ItemStatic-0-0"));
    }

    [WindowFact]
    public void AnItemDroppedOnTheTrackRunsLapsAndEveryLapPaysCoins()
    {
        using var window = WindowedGame.Launch(xvfb, folder => Prepare(folder, Item(0, 0, 3)));
        var before = window.Inspect.WaitFor("a level-3 item on the board", s => HasLevel(s, 0, 0, 3));

        window.Pointer.Drag(window.WindowId, BoardCell.At(before, 0, 0).Centre, before.Element("track").Centre, steps: 10);

        // The item keeps its cell while its car is out, and the cell is marked busy.
        window.Inspect.WaitFor("one car on the track", s => CarsOut(s) == 1 && BoardCell.At(s, 0, 0).Busy);
        Assert.Equal(3L, Stored(window, "ItemMoving-0-0"));
        // The only item is out, so it no longer earns at rest: from here on only laps pay.
        long coinsBefore = Coins(window);
        // A level-3 lap takes 7.7 s; the lap pays and saves the balance.
        var deadline = DateTime.UtcNow + LapWait;
        while (Coins(window) <= coinsBefore && DateTime.UtcNow < deadline) Thread.Sleep(250);
        // Asserted while the game still runs, so the payment must come from a lap and not from
        // anything saved on closing.
        Assert.True(Coins(window) > coinsBefore, $"no lap was paid within {LapWait.TotalSeconds} s\n{window.Game.Describe()}");
        CloseAndWait(window);
    }

    /// <summary>
    /// Starts at 5 experience, so the 2 from the merge give 7, past the 6 that level 1 needs, and
    /// the player reaches level 2.
    /// </summary>
    [WindowFact]
    public void AMergeThatFillsTheExperienceBarRaisesTheLevelAndTheBoardGrows()
    {
        // Level 1 needs 6 experience and has 4 cells; level 2 has 5. A level-2 item brings 2.
        using var window = WindowedGame.Launch(xvfb, folder => Prepare(folder,
            [new StoredPreference("PlayerExp", "int", 5L), Item(0, 0, 1), Item(1, 1, 1)]));
        // The items sit on a diagonal, in the first and last cell of the 2 by 2 corner, so this
        // merge also covers a drag across both axes.
        var before = window.Inspect.WaitFor("two level-1 items on a 4-cell board",
            s => HasLevel(s, 0, 0, 1) && HasLevel(s, 1, 1, 1));
        Assert.Equal(4, BoardCell.All(before).Count);

        window.Pointer.Drag(window.WindowId, BoardCell.At(before, 0, 0).Centre, BoardCell.At(before, 1, 1).Centre, steps: 10);

        // Growth is waited for on its own, as it may show later than the merge does.
        var grown = window.Inspect.WaitFor("the board to grow to 5 cells", s => BoardCell.All(s).Count == 5);
        Assert.True(HasLevel(grown, 1, 1, 2), grown.Text);
        CloseAndWait(window);
        Assert.Equal(2L, Stored(window, "PlayerLevel"));
    }

    [WindowFact]
    public void AFreshGameDropsAFreeBoxThatOpensIntoAnItemWhoseCarEarns()
    {
        // Fresh but for the first play, whose messages would cover the board.
        using var window = WindowedGame.Launch(xvfb, folder => Prepare(folder));
        // The free box comes every 12 seconds and takes a moment to land.
        var boxed = window.Inspect.WaitFor("the free box on the board",
            s => BoardCell.All(s).Any(c => c.Box), TimeSpan.FromSeconds(30));
        var box = BoardCell.All(boxed).First(c => c.Box);
        // The box is listed before it has finished landing; the pause lets it settle before the
        // click.
        Thread.Sleep(500);
        window.Pointer.Click(window.WindowId, box.Centre.X, box.Centre.Y);
        var opened = window.Inspect.WaitFor("the box to open into an item",
            s => BoardCell.At(s, box.Column, box.Row) is { Box: false, Level: > 0 });

        // The item appears in the box's own cell, so the box's centre still serves as the start of
        // the drag.
        window.Pointer.Drag(window.WindowId, box.Centre, opened.Element("track").Centre, steps: 10);

        window.Inspect.WaitFor("one car on the track", s => CarsOut(s) == 1);
        long coinsBefore = Coins(window);
        var deadline = DateTime.UtcNow + LapWait;
        while (Coins(window) <= coinsBefore && DateTime.UtcNow < deadline) Thread.Sleep(250);
        CloseAndWait(window);
        Assert.True(Coins(window) > coinsBefore, $"the car earned nothing within {LapWait.TotalSeconds} s\n{window.Game.Describe()}");
    }

    /// <summary>
    /// Level 0 leaves the store unseeded, so that case covers a true first play, tutorial included.
    /// The others start from LateGame. Each run ends by itself after 180 frames, with a screenshot
    /// and an inspect file to check.
    /// </summary>
    [WindowTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(30)]
    public void TheBoardIsDrawnAtEachStageOfAGame(int level)
    {
        const string shotFile = "board.png";
        using var game = GameProcess.Start(xvfb.Display, folder =>
        {
            if (level > 0) Prepare(folder, LateGame(level));
            return ["--frames", "180", "--screenshot", Path.Combine(folder, shotFile),
                "--inspect", Path.Combine(folder, WindowedGame.InspectFileName)];
        });
        Assert.True(game.WaitForExit() == 0, game.Describe());
        TestArtifacts.Keep(game.PathIn(shotFile), $"board-level-{level}.png");
        // The game has exited, so this is the snapshot written on the way out.
        var last = new InspectFile(game.PathIn(WindowedGame.InspectFileName), game).WaitForAny();
        var cells = BoardCell.All(last);
        Assert.True(cells.Count >= 4, last.Text);
        foreach (var cell in cells)
        {
            Assert.True(cell.Element.X >= 0 && cell.Element.Y >= 0
                        && cell.Element.X + cell.Element.Width <= last.WindowWidth
                        && cell.Element.Y + cell.Element.Height <= last.WindowHeight, $"cell off screen: {cell}");
        }
        // A blank or barely drawn window would have few colours; more than 64 shows that artwork
        // reached the screen.
        Assert.True(PngImage.Load(game.PathIn(shotFile)).DistinctColours() > 64, game.Describe());
    }

    /// <summary>A player at <paramref name="level"/> with the board filled by items up to their highest level and some cars out.</summary>
    private static StoredPreference[] LateGame(int level)
    {
        var rows = new List<StoredPreference> { new("PlayerLevel", "int", (long)level) };
        int top = Math.Clamp(level, 1, 30);
        rows.Add(new("PlayerLevelUnlocked", "int", (long)top));
        // Number of items to place for the levels under test: 4 at level 1, 13 at level 10 and 20
        // at level 30.
        int cells = level switch { 1 => 4, 10 => 13, _ => 20 };
        for (int i = 0; i < cells; i++)
        {
            // Fills rows of four, so i = 5 is column 1, row 1. Levels count down from top and
            // start over after at most 12: at top 30 they run 30 to 19 and then 30 again; at top 1
            // each item is level 1.
            int c = i % 4, r = i / 4, itemLevel = Math.Max(1, top - (i % Math.Min(top, 12)));
            rows.Add(Item(c, r, itemLevel));
            // Items 0, 5, 10 and so on also have a car out, stored under the same cell and level:
            // one car at level 1, three at 10, four at 30.
            if (i % 5 == 0) rows.Add(new($"ItemMoving-{c}-{r}", "int", (long)itemLevel));
        }
        return [.. rows];
    }

    /// <summary>
    /// Must run before the game starts. The tutorial row marks the first play as done, since its
    /// messages would cover the board.
    /// </summary>
    private static void Prepare(string folder, params StoredPreference[] rows) =>
        PrefsFile.Write(Path.Combine(folder, GameProcess.DataFolderName),
            [new StoredPreference("TutorialId-1", "int", 1L), .. rows]);

    private static StoredPreference Item(int column, int row, int level) =>
        new(string.Format(CultureInfo.InvariantCulture, "ItemStatic-{0}-{1}", column, row), "int", (long)level);

    /// <summary>
    /// False for a missing cell, where BoardCell.At would throw, so it can be used while waiting.
    /// </summary>
    private static bool HasLevel(InspectSnapshot s, int column, int row, int level) =>
        BoardCell.All(s).Any(c => c.Column == column && c.Row == row && c.Level == level);

    private static int CarsOut(InspectSnapshot s) => s.Section("board").GetProperty("carsOut").GetInt32();

    /// <summary>
    /// A balance not stored yet counts as 0. Fractions are cut off, so 12.9 reads as 12 and a gain
    /// shows once it reaches the next whole coin.
    /// </summary>
    private static long Coins(WindowedGame window)
    {
        var row = PrefsFile.Read(window.Game.DataDir, "PlayerCoins");
        return row is null ? 0 : (long)Convert.ToDouble(row.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null when the key has no row, which satisfies the NotEqual checks on emptied cells but fails
    /// an Equal check.
    /// </summary>
    private static long? Stored(WindowedGame window, string key) =>
        PrefsFile.Read(window.Game.DataDir, key) is { } row ? Convert.ToInt64(row.Value, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Closes the window as a player would and demands exit code 0, so a crash while quitting fails
    /// the test as well.
    /// </summary>
    private static void CloseAndWait(WindowedGame window)
    {
        window.RequestClose();
        Assert.True(window.Game.WaitForExit() == 0, window.Game.Describe());
    }
}
