using Ringroad.Engine;

namespace Ringroad.Game.Tests.Board.Manager;

/// <summary>
/// What must hold on the board between any two frames: every piece in the scene stands on exactly one
/// cell (a merge's dragged item alone may be off the grid while the merge runs), the free list is the
/// set of empty enabled cells, the store holds the board, the car count matches the busy items, and
/// the balances are sane. Answers the first broken rule, or null.
/// </summary>
internal static class BoardInvariants
{
    public static string? Check(BoardGame game)
    {
        var board = game.Board;
        var onGrid = new Dictionary<NodeComponent, (int, int)>();
        int busyItems = 0;
        for (int c = 0; c < board._MaxColumn; c++)
        {
            for (int r = 0; r < board._MaxRow; r++)
            {
                var piece = board._ItemNode[c][r];
                bool enabled = board.IsEnabledCell(c, r);
                if (piece is null)
                {
                    if (enabled && game.Stored(c, r) != -1) return $"cell {c},{r} is empty but stored as {game.Stored(c, r)}";
                    if (enabled && game.StoredMoving(c, r) != -1) return $"cell {c},{r} is empty but stores a car";
                    continue;
                }
                if (!enabled) return $"a piece stands on the disabled cell {c},{r}";
                if (!piece.IsAlive || !piece.GameObject.ActiveSelf) return $"the piece on {c},{r} is pooled or gone";
                if (!onGrid.TryAdd(piece, (c, r))) return $"the piece on {c},{r} also stands on {onGrid[piece]}";
                if ((piece.GetIndexX(), piece.GetIndexY()) != (c, r) && board._IsReady)
                    return $"the piece on {c},{r} thinks it is on {piece.GetIndexX()},{piece.GetIndexY()}";
                // A merge stores its new level at the release; the target shows it when the dance ends.
                bool dancing = !board._IsReady && ReferenceEquals(board._NodeComponentMerge, piece) && game.Stored(c, r) == piece.GetLevel() + 1;
                if (game.Stored(c, r) != piece.GetLevel() && !dancing) return $"cell {c},{r} holds level {piece.GetLevel()} but stores {game.Stored(c, r)}";
                bool carOut = piece is BasePlaneComponent { IsMinerGold: true };
                if (carOut)
                {
                    busyItems++;
                    // A recalled car flying home has already given up its stored place.
                    if (board._IsReady && game.StoredMoving(c, r) != piece.GetLevel()) return $"the car of {c},{r} is stored as {game.StoredMoving(c, r)}";
                }
                else if (board._IsReady && game.StoredMoving(c, r) != -1) return $"cell {c},{r} stores a car that is not out";
            }
        }

        var pieces = new List<NodeComponent>();
        Collect(game.Host, pieces);
        var offGrid = pieces.Where(p => !onGrid.ContainsKey(p)).ToList();
        if (offGrid.Count > 1 || offGrid.Count == 1 && board._IsReady)
            return $"{offGrid.Count} piece(s) in the scene on no cell: {string.Join(", ", offGrid.Select(p => p.GameObject.Name + " L" + p.GetLevel()))}";

        var free = board._FreeIndexXColumn.Zip(board._FreeIndexYColumn, (x, y) => (x, y)).ToList();
        if (board._FreeIndexXColumn.Count != board._FreeIndexYColumn.Count) return "the free list's two halves differ in length";
        if (free.Distinct().Count() != free.Count) return "the free list holds a cell twice";
        var empty = new HashSet<(int, int)>();
        for (int c = 0; c < board._Column; c++)
            for (int r = 0; r < board._Row; r++)
                if (board.IsEnabledCell(c, r) && board._ItemNode[c][r] is null) empty.Add((c, r));
        if (!empty.SetEquals(free)) return $"free list [{string.Join(" ", free)}] but empty cells [{string.Join(" ", empty)}]";

        if (board._IsReady && busyItems != board._NumberBaseActive) return $"{busyItems} items are out but the counter says {board._NumberBaseActive}";
        if (board._NumberBaseActive < 0) return "negative car count";
        int cars = CountActive<BasePlaneMoving>(game.Host);
        if (board._IsReady && cars != board._NumberBaseActive) return $"{cars} cars out of their pool but the counter says {board._NumberBaseActive}";
        if (game.Store.GetInt(PlayerData.KeyTotalItemMoving, 0) != board._NumberBaseActive) return "the stored car count differs";

        if (!double.IsFinite(PlayerData.Coins) || PlayerData.Coins < 0 || PlayerData.CoinUnit < 0) return $"coins {PlayerData.Coins} unit {PlayerData.CoinUnit}";
        if (!double.IsFinite(PlayerData.Coca) || PlayerData.Coca < 0) return $"coca {PlayerData.Coca}";
        if (PlayerData.Diamonds < 0 || PlayerData.Exp < 0) return $"diamonds {PlayerData.Diamonds} exp {PlayerData.Exp}";
        var errors = game.Log.Errors.ToList();
        return errors.Count > 0 ? "logged: " + errors[0] : null;
    }

    private static int CountActive<T>(GameHost host) where T : Component
    {
        int n = 0;
        var found = new List<T>();
        foreach (var root in host.Objects.Roots)
        {
            found.Clear();
            root.GameObject.GetComponentsInChildren(found);
            n += found.Count(c => c.GameObject.ActiveInHierarchy);
        }
        return n;
    }

    /// <summary>Items and boxes out of their pools.</summary>
    private static void Collect(GameHost host, List<NodeComponent> into)
    {
        var found = new List<NodeComponent>();
        foreach (var root in host.Objects.Roots)
        {
            found.Clear();
            root.GameObject.GetComponentsInChildren(found);
            into.AddRange(found.Where(p => p is BasePlaneComponent or BoxBehaviour && p.GameObject.ActiveInHierarchy));
        }
    }
}
