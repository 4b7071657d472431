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
}
