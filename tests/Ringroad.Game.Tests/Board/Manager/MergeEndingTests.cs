using System.Numerics;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// A merge is stored in the frame of its release, so the game ending at any moment of the dance or of
/// the star's flight keeps the merged item and credits the experience exactly once.
/// </summary>
public sealed class MergeEndingTests
{
    public enum Ending { Kill, Pause, Quit }

    // Two level-3 items merge into a level 4, which earns 5 experience; level 5 needs 9 to leave.
    private const int MergedLevel = 4;
    private const int MergedExp = 5;

    [Theory]
    [InlineData(Ending.Kill, 0.1f)]
    [InlineData(Ending.Kill, 0.5f)]
    [InlineData(Ending.Pause, 0.1f)]
    [InlineData(Ending.Pause, 0.5f)]
    [InlineData(Ending.Quit, 0.1f)]
    [InlineData(Ending.Quit, 0.5f)]
    public void A_merge_ended_by_a_kill_a_pause_or_a_quit_keeps_its_item_and_credits_its_star_once(Ending ending, float after)
    {
        MemoryPreferenceStore store;
        using (var game = new BoardGame(level: 5).With(0, 0, 3).With(1, 0, 3).With(2, 0, 1).Start())
        {
            store = game.Store;
            game.Pointer(game.CellCentre(1, 0), true);
            for (int i = 1; i <= 6; i++) game.Pointer(Vector2.Lerp(game.CellCentre(1, 0), game.CellCentre(0, 0), i / 6f), true);
            game.Pointer(game.CellCentre(0, 0), false);

            // The release frame committed both cells.
            Assert.False(store.HasPendingChanges);
            Assert.Equal((MergedLevel, -1), (game.Stored(0, 0), game.Stored(1, 0)));

            game.Settle(after);
            Assert.True(game.Board.PendingMergeCount == 1, "the star should still be on its way");
            switch (ending)
            {
                case Ending.Pause: game.Host.SetPaused(true); break;
                case Ending.Quit: game.Host.Quit(); break;
            }

            int expected = ending == Ending.Kill ? 0 : MergedExp;
            Assert.Equal(expected, PlayerData.Exp);
            Assert.Equal(expected, store.GetInt(PlayerData.KeyExp, 0));
            if (ending == Ending.Pause)
            {
                game.Host.SetPaused(false);
                game.Settle(2f);
                Assert.Equal(MergedExp, PlayerData.Exp);
                Assert.Equal(MergeRow, Row(game));
                Assert.Null(BoardInvariants.Check(game));
            }
            if (ending != Ending.Kill) Assert.Equal(0, game.Board.PendingMergeCount);
        }

        using var again = new BoardGame(level: 5, store: store).Start();
        Assert.Equal(MergeRow, Row(again));
        Assert.Equal(ending == Ending.Kill ? 0 : MergedExp, PlayerData.Exp);
        Assert.Null(BoardInvariants.Check(again));
    }

    // The top row after the merge: the merged item, the emptied cell, the bystander.
    private static readonly (int, int, int) MergeRow = (MergedLevel, -1, 1);

    private static (int, int, int) Row(BoardGame game) => (game.Level(0, 0), game.Level(1, 0), game.Level(2, 0));

    [Fact]
    public void A_level_up_during_a_dance_leaves_the_merged_item_on_its_own_cell()
    {
        // Level 1 (a 2 x 2 board) needs 6 experience; 4 are in, and a level-2 item brings 2 more.
        using var game = new BoardGame(level: 1).With(0, 0, 1).With(1, 0, 1).With(0, 1, 3).With(1, 1, 3);
        game.Store.SetInt(PlayerData.KeyExp, 4);
        // Neither merge makes a new highest item, so no new-item dialog holds the board between them.
        game.Store.SetInt(PlayerData.KeyLevelUnlocked, 4);
        game.Start();

        game.Drag(game.CellCentre(1, 0), game.CellCentre(0, 0), steps: 6, settle: 0.65f);
        Assert.Equal(1, PlayerData.Level);
        // The second merge dances while the first one's star lands and the board grows to 3 x 2.
        game.Drag(game.CellCentre(1, 1), game.CellCentre(0, 1), steps: 6, settle: 0.1f);
        game.Settle(0.2f);
        Assert.Equal(2, PlayerData.Level);
        Assert.Equal((3, 2), (game.Board._Column, game.Board._Row));
        game.Settle(1.5f);

        Assert.Equal(MergedLevel, game.Level(0, 1));
        foreach (var (c, r) in new[] { (0, 0), (0, 1) })
        {
            var piece = game.Piece(c, r)!;
            Assert.Equal(game.Board.GetPositionWithIndex(c, r), piece.GetPosition());
        }
        // The first merge's surplus is 0 at the new level; the second one's star brings its 5.
        Assert.Equal(MergedExp, PlayerData.Exp);
        Assert.Null(BoardInvariants.Check(game));
    }
}
