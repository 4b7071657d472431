using Xunit.Abstractions;
using System.Numerics;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// Seeded random play over the whole window of the full game scene: presses, drags and releases that
/// mostly land on cells (where a player aims) and otherwise on the track, the delete area or anywhere,
/// with time passing, dialogs locking touch mid-drag, focus losses, boxes arriving, and the dialogs a press
/// opens closed again with the back key. After every
/// event the board must still be whole.
/// </summary>
public sealed class BoardMonkeyTests(ITestOutputHelper output)
{
    private const int Events = 2500;

    [Theory]
    [InlineData(11)]
    [InlineData(2024)]
    [InlineData(90210)]
    public void RandomPlayNeverLosesDuplicatesOrMisstoresAPiece(int seed)
    {
        using var game = new BoardGame(level: 5, seed: seed)
            .With(0, 0, 1).With(1, 0, 1).With(2, 0, 2).With(3, 0, 2).With(0, 1, 3, carOut: true).With(1, 1, 1)
            .Start();
        var monkey = new Monkey(game, new Random(seed));
        string? broken = BoardInvariants.Check(game);
        Assert.True(broken is null, "at start: " + broken);

        for (int i = 0; i < Events; i++)
        {
            string what = monkey.Act();
            broken = BoardInvariants.Check(game);
            Assert.True(broken is null, $"seed {seed}, event {i} ({what}): {broken}\n{monkey.History}");
        }

        monkey.LetGo();
        Assert.Null(BoardInvariants.Check(game));
        output.WriteLine($"seed {seed}: {Events} events, {monkey.Merges} merges, {monkey.Sends} sends, player level {PlayerData.Level}, " +
            $"highest item {PlayerData.LastLevelUnlocked}, {game.Board._MaxNodeActive} cells, {game.Levels().Count(l => l != -1)} pieces, {game.Board._NumberBaseActive} cars");
        Assert.True(monkey.Merges > 0 && monkey.Sends > 0, "the monkey never merged or never sent anything");
    }

    /// <summary>Picks one event at a time and keeps the last few for the failure message.</summary>
    private sealed class Monkey(BoardGame game, Random rng)
    {
        private readonly Queue<string> _last = new();
        private bool _down;
        private Vector2 _at = new(270, 480);

        public int Merges { get; private set; }
        public int Sends { get; private set; }
        public string History => string.Join("\n", _last);

        public string Act()
        {
            string what = !_down && CloseDialog() ? "close the dialog" : _down ? WhileHeld() : WhileUp();
            _last.Enqueue(what);
            if (_last.Count > 12) _last.Dequeue();
            return what;
        }

        /// <summary>Releases a held press and lets every animation end.</summary>
        public void LetGo()
        {
            if (_down) Feed(_at, false);
            _down = false;
            game.Settle(2f);
        }

        /// <summary>
        /// A press on a feature button opens its dialog; a player closes it the way its close button does
        /// and, when it won't close yet (a level-up animating, a wheel turning), waits a moment.
        /// </summary>
        private bool CloseDialog()
        {
            if (ApplicationManager.Instance is not { IsDialogEnable: true, _IDialog: { } dialog } app) return false;
            if (dialog is IBackKeyDialog back) back.OnBackKey();
            else dialog.DisableHud();
            if (app.IsDialogEnable && ReferenceEquals(app._IDialog, dialog)) game.Settle(0.5f);
            return true;
        }

        private string WhileUp()
        {
            // A press may open a dialog (the balloon, a feature button); a player closes it again.
            if (ApplicationManager.Instance is { IsDialogEnable: true } && rng.Next(3) == 0)
            {
                game.Host.Pointer.Feed(_at, false, backDown: true);
                game.Host.Step(BoardGame.Frame);
                return "back key";
            }
            int roll = rng.Next(100);
            if (roll < 60)
            {
                _at = Target();
                _down = true;
                Feed(_at, true);
                return $"press {_at}";
            }
            if (roll < 75)
            {
                float seconds = 0.05f + rng.NextSingle() * (rng.Next(10) == 0 ? 14f : 1.2f);
                game.Settle(seconds);
                game.Clock.Advance(TimeSpan.FromSeconds(seconds));
                return $"wait {seconds:0.00}s";
            }
            if (roll < 80)
            {
                game.Board.SetRandomReward();
                Feed(_at, false);
                return "reward box";
            }
            if (roll < 83)
            {
                game.Board.SetBoxReward(1 + rng.Next(4));
                Feed(_at, false);
                return "shop box";
            }
            if (roll < 85)
            {
                game.Board.ForceUnlockAllBoxes();
                Feed(_at, false);
                return "open all boxes";
            }
            _at = Target();
            Feed(_at, false);
            return $"hover {_at}";
        }

        private string WhileHeld()
        {
            int roll = rng.Next(100);
            if (roll < 45)
            {
                var to = rng.Next(3) == 0 ? MergeTarget() ?? Target() : Target();
                int steps = 1 + rng.Next(6);
                var from = _at;
                for (int s = 1; s <= steps; s++) Feed(Vector2.Lerp(from, to, s / (float)steps), true);
                _at = to;
                return $"move to {to} in {steps}";
            }
            if (roll < 85)
            {
                int carsBefore = game.Board._NumberBaseActive;
                int piecesBefore = Pieces();
                Feed(_at, false);
                _down = false;
                game.Settle(rng.NextSingle() * 0.8f);
                if (game.Board._NumberBaseActive > carsBefore) Sends++;
                if (Pieces() < piecesBefore) Merges++;
                return $"release at {_at}";
            }
            if (roll < 92)
            {
                game.Board.DisableTouch();
                Feed(_at, true);
                Feed(Target(), true);
                game.Board.EnableTouch();
                return "dialog mid-press";
            }
            if (roll < 96)
            {
                game.Host.SetFocused(false);
                game.Host.Step(BoardGame.Frame);
                game.Host.SetFocused(true);
                _down = false;
                return "focus lost";
            }
            _down = false;
            _at = new Vector2(rng.Next(2) == 0 ? -30 : game.Host.View.WindowWidth + 30, rng.Next(game.Host.View.WindowHeight));
            Feed(_at, false);
            return $"released outside at {_at}";
        }

        private void Feed(Vector2 at, bool down) => game.Pointer(at, down);

        private int Pieces()
        {
            int n = 0;
            for (int c = 0; c < game.Board._Column; c++)
                for (int r = 0; r < game.Board._Row; r++)
                    if (game.Piece(c, r) is not null) n++;
            return n;
        }

        /// <summary>A cell holding another piece of the held piece's level, as a player aims for merges.</summary>
        private Vector2? MergeTarget()
        {
            var b = game.Board;
            if (!b._IsBeginDrag || b._NodeComponentInDrag is not { } held) return null;
            var cells = new List<(int, int)>();
            for (int c = 0; c < b._Column; c++)
                for (int r = 0; r < b._Row; r++)
                    if (game.Piece(c, r) is { } p && p != held && p.GetLevel() == held.GetLevel()) cells.Add((c, r));
            if (cells.Count == 0) return null;
            var (tc, tr) = cells[rng.Next(cells.Count)];
            return game.CellCentre(tc, tr);
        }

        /// <summary>Mostly a cell's square, else the track, the delete area or anywhere in the window.</summary>
        private Vector2 Target()
        {
            int roll = rng.Next(100);
            var jitter = new Vector2(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f) * 50f;
            if (roll < 65)
            {
                var b = game.Board;
                return game.CellCentre(rng.Next(Math.Max(1, b._Column)), rng.Next(Math.Max(1, b._Row))) + jitter;
            }
            if (roll < 78) return game.Track + jitter * 3;
            if (roll < 88) return game.DeleteArea + jitter;
            return new Vector2(rng.NextSingle() * game.Host.View.WindowWidth, rng.NextSingle() * game.Host.View.WindowHeight);
        }
    }
}
