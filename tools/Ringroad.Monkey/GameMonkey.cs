/*
 * Plays one seed of random input against the whole game and reports the first broken rule or
 * exception. Run builds a random save, then for each event calls WhileUp or WhileHeld, depending
 * on whether the pointer is pressed, and checks the invariants. These methods pick an action by a
 * weighted roll and pass it on through Feed and Step, which move the wall clock and the host
 * together by one frame. The pointer state in _down and _at is shared by them all and must match
 * what was last fed to the host. A failure carries the latest events for replay.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Game;
using Ringroad.Game.Tests.Board.Manager;

namespace Ringroad.Monkey;

/// <summary>
/// One seed of seeded random play over the whole game scene on the headless host: presses, drags and
/// releases on the cells, the track, the delete area, the buttons and anywhere; Escapes; focus losses;
/// and clock jumps (minimised for minutes, the wall clock moving on or back). The wall clock runs
/// with the frames. After every event the board's invariants and the game's own must hold.
/// </summary>
internal sealed class GameMonkey(int seed, int events, TextWriter? trace = null)
{
    private const float Frame = BoardGame.Frame;
    private const int HistoryLength = 16;

    /// <summary>
    /// Every random choice here draws from this one generator, so a seed repeats its play only
    /// while the number and order of draws stay the same. An added draw changes what each seed
    /// does.
    /// </summary>
    private readonly Random _rng = new(seed);
    private readonly Queue<string> _history = new();
    private readonly MonkeyChecks _checks = new();
    private readonly MonkeyCounts _counts = new();
    private BoardGame _game = null!;
    /// <summary>
    /// Whether the pointer is pressed; it decides which set of actions the next event is chosen
    /// from.
    /// </summary>
    private bool _down;
    private Vector2 _at = new(270, 480);

    public SeedResult Run()
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        int done = 0;
        using (_game = NewGame())
        {
            // Sets the state that the first check compares with. After that, each event is
            // followed by Check, the payment count and Remember, in that order.
            _checks.Remember();
            failure = Check("at start");
            for (; failure is null && done < events; done++)
            {
                string what;
                try
                {
                    // An event leaves _down as the next one must find it.
                    what = _down ? WhileHeld() : WhileUp();
                }
                catch (Exception e)
                {
                    // The event that threw is named here but is neither added to the history nor
                    // counted in done. An event that fails its check is both.
                    failure = $"event {done}: threw {e}";
                    break;
                }
                trace?.WriteLine($"{done}: {what} | {Board()}");
                _history.Enqueue(what);
                // Keeps the last 16 events, enough to show what led up to a failure.
                if (_history.Count > HistoryLength) _history.Dequeue();
                failure = Check($"event {done} ({what})");
                _counts.Payments += _checks.PaymentsSince;
                _checks.Remember();
            }
            // Read before the game is disposed, and also after a failure, since the loop is left
            // and not the method.
            _counts.PlayerLevel = PlayerData.Level;
            _counts.HighestItem = PlayerData.LastLevelUnlocked;
        }
        if (failure is not null) failure += "\n  last events:\n    " + string.Join("\n    ", _history);
        return new SeedResult(seed, done, _counts, failure, watch.Elapsed);
    }

    /// <summary>A player somewhere along the game: level, board, cars out, coins and first-play step vary by seed.</summary>
    private BoardGame NewGame()
    {
        // Levels 1 to 20. One seed in five starts with the first play still to do.
        int level = 1 + _rng.Next(20);
        var game = new BoardGame(level: level, tutorialDone: _rng.Next(5) > 0, seed: seed);
        // Level 1 gives 5 cells, level 16 and above the full 20. They are filled in rows of four,
        // so i = 5 is column 1, row 1, and about a third stay empty.
        int cells = Math.Min(20, 4 + level);
        for (int i = 0; i < cells; i++)
        {
            if (_rng.Next(3) == 0) continue;
            // Item levels grow with the player: 1 to 3 at level 1, up to 12 from level 10. One
            // piece in six has its car out.
            game.With(i % 4, i / 4, 1 + _rng.Next(Math.Min(12, 2 + level)), carOut: _rng.Next(6) == 0);
        }
        // Half the seeds are poor, with less than 1000 coins, so that purchases are also refused.
        game.Store.SetString(PlayerData.KeyCoins, (_rng.Next(2) == 0 ? _rng.Next(100_000) : _rng.Next(1000)).ToString(CultureInfo.InvariantCulture));
        game.Store.SetInt(PlayerData.KeyDiamonds, _rng.Next(50));
        return game.Start();
    }

    private string? Check(string when)
    {
        // The game's own checks run only when the board's invariants hold, so the first broken
        // rule is the one reported.
        string? broken = BoardInvariants.Check(_game) ?? _checks.Check(_game.Board);
        return broken is null ? null : $"{when}: {broken}";
    }

    private string WhileUp()
    {
        // Out of 100: 45 presses, 11 waits, 5 escapes, 6 minimises, 5 clock jumps forward, 2 back,
        // 3 focus losses and 23 hovers.
        int roll = _rng.Next(100);
        if (roll < 45)
        {
            _at = Target();
            _down = true;
            Feed(_at, true);
            return $"press {_at}";
        }
        if (roll < 56)
        {
            // Mostly up to 1.25 seconds, but one wait in ten may last about 20, long enough for
            // slow timers to run out.
            float seconds = 0.05f + _rng.NextSingle() * (_rng.Next(10) == 0 ? 20f : 1.2f);
            Run(seconds);
            return $"wait {seconds:0.00}s";
        }
        if (roll < 61) return Escape();
        if (roll < 67) return Minimise();
        if (roll < 72)
        {
            int minutes = 1 + _rng.Next(90);
            _game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            _counts.ClockJumps++;
            // One frame after the jump, so that the game reacts to the new time before it is
            // checked.
            Feed(_at, false);
            return $"clock {minutes} min forward";
        }
        if (roll < 74)
        {
            int minutes = 1 + _rng.Next(30);
            _game.Clock.Advance(TimeSpan.FromMinutes(-minutes));
            _counts.ClockJumps++;
            Feed(_at, false);
            return $"clock {minutes} min back";
        }
        if (roll < 77) return LoseFocus();
        _at = Target();
        Feed(_at, false);
        return $"hover {_at}";
    }

    private string WhileHeld()
    {
        // Out of 100: 45 moves, 38 releases, 5 escapes, 4 minimises, 4 focus losses and 4 releases
        // outside the window.
        int roll = _rng.Next(100);
        if (roll < 45)
        {
            // Half the moves aim at a matching piece if there is one, because random targets would
            // seldom merge.
            var to = _rng.Next(2) == 0 ? MergeTarget() ?? Target() : Target();
            int steps = 1 + _rng.Next(6);
            var from = _at;
            // Moves in equal parts, one frame each, and ends exactly on the target: three steps go
            // to 1/3, 2/3 and 1.
            for (int s = 1; s <= steps; s++) Feed(Vector2.Lerp(from, to, s / (float)steps), true);
            _at = to;
            return $"move to {_at} in {steps}";
        }
        if (roll < 83)
        {
            // Counted before the release, since a send or merge can only be seen by comparing.
            // More active cars count as a send, fewer pieces as a merge.
            int carsBefore = _game.Board._NumberBaseActive;
            int piecesBefore = Pieces();
            Feed(_at, false);
            _down = false;
            // Up to 0.8 seconds for the drop to play out. _down is already false, so these frames
            // do not press again.
            Run(_rng.NextSingle() * 0.8f);
            if (_game.Board._NumberBaseActive > carsBefore) _counts.Sends++;
            if (Pieces() < piecesBefore) _counts.Merges++;
            return $"release at {_at}";
        }
        if (roll < 88) return Escape();
        if (roll < 92) return Minimise();
        if (roll < 96) return LoseFocus();
        _down = false;
        // 30 pixels beyond the left or right edge, at any height.
        _at = new Vector2(_rng.Next(2) == 0 ? -30 : _game.Host.View.WindowWidth + 30, _rng.Next(_game.Host.View.WindowHeight));
        Feed(_at, false);
        return $"released outside at {_at}";
    }

    private string Escape()
    {
        // Fed directly because Feed has no back key. Passing _down keeps a drag going through the
        // Escape.
        _game.Host.Pointer.Feed(_at, _down, true, backDown: true);
        Step();
        _counts.Escapes++;
        return "escape";
    }

    /// <summary>Minimised for a while: the loop keeps stepping with time stopped, the wall clock moves on.</summary>
    private string Minimise()
    {
        int minutes = 1 + _rng.Next(_rng.Next(8) == 0 ? 600 : 30);
        _game.Host.SetPaused(true);
        // Three frames while paused show that the game copes with being stepped in that state. The
        // clock jumps before the pause ends, so the game meets the lost time on resuming.
        for (int i = 0; i < 3; i++) Feed(_at, _down);
        _game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        _game.Host.SetPaused(false);
        Feed(_at, _down);
        _counts.Pauses++;
        _counts.ClockJumps++;
        return $"minimised {minutes} min";
    }

    private string LoseFocus()
    {
        _game.Host.SetFocused(false);
        Step();
        _game.Host.SetFocused(true);
        // Losing focus ends the press, so the next event starts with the pointer up, without a
        // release fed here.
        _down = false;
        return "focus lost";
    }

    private void Feed(Vector2 at, bool down)
    {
        _game.Host.Pointer.Feed(at, down);
        Step();
    }

    private void Step()
    {
        // The clock moves first, so the host's frame already sees the new wall time.
        _game.Clock.Advance(TimeSpan.FromSeconds(Frame));
        _game.Host.Step(Frame);
        _counts.Frames++;
    }

    private void Run(float seconds)
    {
        // Holds the pointer as it is. Any time above zero gives at least one frame, zero gives
        // none.
        for (float t = 0; t < seconds; t += Frame) Feed(_at, _down);
    }

    /// <summary>The board's levels, row by row, with what the store holds where it differs.</summary>
    private string Board()
    {
        var b = _game.Board;
        var text = new System.Text.StringBuilder();
        for (int r = 0; r < b._Row; r++)
        {
            for (int c = 0; c < b._Column; c++)
            {
                int level = _game.Level(c, r), stored = _game.Stored(c, r);
                // An empty cell prints as a dot. A level 3 piece stored as 2 prints as 3(2), so a
                // difference between board and store stands out in the trace.
                text.Append(level == -1 ? "." : level.ToString(CultureInfo.InvariantCulture));
                if (stored != level) text.Append('(').Append(stored).Append(')');
                text.Append(' ');
            }
            text.Append("/ ");
        }
        return text.Append(b._IsReady ? "ready" : "busy").ToString();
    }

    private int Pieces()
    {
        int n = 0;
        var b = _game.Board;
        for (int c = 0; c < b._Column; c++)
            for (int r = 0; r < b._Row; r++)
                if (_game.Piece(c, r) is not null) n++;
        return n;
    }

    /// <summary>A cell holding another piece of the held piece's level, as a player aims for merges.</summary>
    private Vector2? MergeTarget()
    {
        var b = _game.Board;
        // Without a piece being dragged there is nothing to match, and the caller takes a random
        // target instead.
        if (!b._IsBeginDrag || b._NodeComponentInDrag is not { } held) return null;
        var cells = new List<(int, int)>();
        // Leaves out the held piece, which would otherwise match its own level.
        for (int c = 0; c < b._Column; c++)
            for (int r = 0; r < b._Row; r++)
                if (_game.Piece(c, r) is { } p && p != held && p.GetLevel() == held.GetLevel()) cells.Add((c, r));
        if (cells.Count == 0) return null;
        var (tc, tr) = cells[_rng.Next(cells.Count)];
        return _game.CellCentre(tc, tr);
    }

    /// <summary>Mostly a cell, else the track, the delete area, a button of the display or anywhere in the window.</summary>
    private Vector2 Target()
    {
        int roll = _rng.Next(100);
        // Up to 25 pixels off in each direction, so that presses also land near the edges of
        // cells. The track gets three times as much.
        var jitter = new Vector2(_rng.NextSingle() - 0.5f, _rng.NextSingle() - 0.5f) * 50f;
        var b = _game.Board;
        if (roll < 55) return _game.CellCentre(_rng.Next(Math.Max(1, b._Column)), _rng.Next(Math.Max(1, b._Row))) + jitter;
        if (roll < 66) return _game.Track + jitter * 3;
        if (roll < 74) return _game.DeleteArea + jitter;
        // When no button can be found, the roll falls through to a point anywhere in the window.
        if (roll < 90 && Button() is { } button) return button;
        return new Vector2(_rng.NextSingle() * _game.Host.View.WindowWidth, _rng.NextSingle() * _game.Host.View.WindowHeight);
    }

    /// <summary>Somewhere on a feature button or the quick-buy button, the quick-buy most of all.</summary>
    private Vector2? Button()
    {
        var display = UIGameManager.Instance;
        if (display is null) return null;
        ScreenRect rect;
        // Half the time the quick-buy button, if it exists; otherwise one of the feature buttons,
        // each equally likely.
        if (_rng.Next(2) == 0 && display.transform_box is { } box) rect = box.ScreenBounds;
        else
        {
            var buttons = display._FeatureButtons.Values.ToList();
            if (buttons.Count == 0) return null;
            var button = buttons[_rng.Next(buttons.Count)];
            if (button.GameObject.GetComponent<Ringroad.Engine.Ui.RectTransform>() is not { } r) return null;
            rect = r.ScreenBounds;
        }
        return new Vector2(rect.X + _rng.NextSingle() * rect.Width, rect.Y + _rng.NextSingle() * rect.Height);
    }
}
