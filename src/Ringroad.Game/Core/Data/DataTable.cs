using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// A read-only table of rows in authored order. Every search scans from the first row upward and
/// stops at the first match, so with duplicate keys the earlier row wins.
/// </summary>
public abstract class DataTable<TRow> where TRow : class
{
    private readonly TRow[] _rows;

    protected DataTable(IEnumerable<TRow>? rows) => _rows = rows?.ToArray() ?? [];

    /// <summary>The rows in authored order.</summary>
    protected IReadOnlyList<TRow> Rows => _rows;

    /// <summary>The number of rows.</summary>
    public int GetSize() => _rows.Length;

    /// <summary>The row at <paramref name="index"/>, or null outside the table.</summary>
    protected TRow? At(int index) => index >= 0 && index < _rows.Length ? _rows[index] : null;

    /// <summary>The first row that matches, or null.</summary>
    protected TRow? First(Func<TRow, bool> match)
    {
        foreach (var row in _rows)
        {
            if (match(row)) return row;
        }
        return null;
    }

    /// <summary>The greatest key of all rows; 0 for an empty table.</summary>
    protected int MaxOf(Func<TRow, int> key)
    {
        if (_rows.Length == 0) return 0;
        int max = int.MinValue;
        foreach (var row in _rows) max = Math.Max(max, key(row));
        return max;
    }

    /// <summary>A row drawn by weight: a draw below the sum of the weights (0 without weights or a host); see <see cref="PickByWeight"/>.</summary>
    protected TRow? DrawByWeight(Func<TRow, int> weight)
    {
        long sum = 0;
        foreach (var row in _rows) sum += weight(row);
        var random = GameHost.CurrentOrNull?.Random;
        int draw = sum > 0 && random is not null ? random.Range(0, (int)Math.Min(sum, int.MaxValue)) : 0;
        return PickByWeight(draw, weight);
    }

    /// <summary>
    /// The first row whose running total of weights reaches <paramref name="draw"/>, so a draw of 0 gives the
    /// first row even when its weight is 0; past the last row, a row drawn uniformly; null for an empty table.
    /// </summary>
    protected TRow? PickByWeight(int draw, Func<TRow, int> weight)
    {
        long total = 0;
        foreach (var row in _rows)
        {
            total += weight(row);
            if (total >= draw) return row;
        }
        return Uniform();
    }

    /// <summary>A row drawn uniformly, or null for an empty table.</summary>
    protected TRow? Uniform()
    {
        if (_rows.Length == 0) return null;
        return At(GameHost.CurrentOrNull?.Random.Range(0, _rows.Length) ?? 0);
    }
}
