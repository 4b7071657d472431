/*
 * Compares the inspector's JSON snapshot with the state of a running board, so that a tool aiming
 * a real pointer by it hits the right places. Each test prepares a BoardGame, brings it into the
 * wanted state, parses a new snapshot and looks elements up by name. Positions are checked in
 * window pixels, through the same camera that the game's pointer input uses.
 */
using System.Numerics;
using System.Text.Json;
using Ringroad.Engine.Inspection;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>The board in the inspect snapshot, as the end-to-end tests read it to aim the real mouse.</summary>
public sealed class BoardInspectTests
{
    [Fact]
    public void EveryEnabledCellIsReportedWhereItsSquareIsDrawnWithItsPieceAndTheDropAreas()
    {
        using var game = new BoardGame(level: 2).With(0, 0, 4).With(1, 0, 2, carOut: true).Start();
        game.Board.SetBoxReward(1);
        game.Settle(0.5f);
        // The board picks the box's cell itself, so the test reads it back instead of assuming
        // one.
        var box = game.Board._FreeIndex;

        var root = Snapshot(game);
        var cells = Elements(root).Where(e => e.GetProperty("name").GetString()!.StartsWith("cell-", StringComparison.Ordinal)).ToList();

        Assert.Equal(5, cells.Count);
        var first = Element(root, "cell-0-0");
        Assert.Equal(4, first.GetProperty("level").GetInt32());
        Assert.False(first.GetProperty("busy").GetBoolean());
        Assert.True(Element(root, "cell-1-0").GetProperty("busy").GetBoolean());
        Assert.True(Element(root, GameManager.CellElement(box.X, box.Y)).GetProperty("box").GetBoolean());
        // The set-up left these three cells empty and the box takes a free one. Level answers -1
        // for a cell without a piece, and the snapshot must report the same.
        foreach (var (c, r) in new[] { (0, 1), (1, 1), (2, 0) })
            Assert.Equal(game.Level(c, r), Element(root, GameManager.CellElement(c, r)).GetProperty("level").GetInt32());
        // A press at the reported centre lands on that cell.
        var centre = Centre(first);
        var world = game.Host.View.Camera.ScreenToWorld(centre);
        Assert.Equal((0, 0), (game.Board.GetIndexXWithPositionX(world.X), game.Board.GetIndexYWithPositionY(world.Y)));
        Assert.Equal(game.CellCentre(0, 0), centre);

        var track = Centre(Element(root, GameManager.TrackElement));
        Assert.True(Vector2.Distance(game.Screen(game.Board.position_earth), track) < 1f);
        Assert.Equal(1, root.GetProperty("board").GetProperty("carsOut").GetInt32());
        Assert.DoesNotContain(Elements(root), e => e.GetProperty("name").GetString() == GameManager.DeleteElement);
    }

    [Fact]
    public void TheDeleteAreaIsReportedOnlyWhileADragShowsIt()
    {
        using var game = new BoardGame(level: 1).With(0, 0, 1).Start();
        var from = game.CellCentre(0, 0);
        game.Pointer(from, true);
        // Moving 30 pixels with the button held turns the press into a drag. The snapshot has to
        // be taken before the release, which hides the delete area again.
        game.Pointer(from + new Vector2(30, 0), true);

        var held = Snapshot(game);
        var delete = Centre(Element(held, GameManager.DeleteElement));
        Assert.True(Vector2.Distance(game.Screen(GameLayout.DeleteCentre), delete) < 1f);

        game.Pointer(from, false);
        Assert.DoesNotContain(Elements(Snapshot(game)), e => e.GetProperty("name").GetString() == GameManager.DeleteElement);
    }

    private static JsonElement Snapshot(BoardGame game) => JsonDocument.Parse(new Inspector(game.Host).SnapshotText()).RootElement;

    private static IEnumerable<JsonElement> Elements(JsonElement root) => root.GetProperty("elements").EnumerateArray();

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a lookup also checks that the
    /// element is reported exactly once.
    /// </summary>
    private static JsonElement Element(JsonElement root, string name) => Elements(root).Single(e => e.GetProperty("name").GetString() == name);

    private static Vector2 Centre(JsonElement e)
    {
        // The rect is read as x, y, width, height: [10, 20, 40, 60] gives the centre (30, 50).
        var r = e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
        return new Vector2(r[0] + r[2] / 2, r[1] + r[3] / 2);
    }
}
