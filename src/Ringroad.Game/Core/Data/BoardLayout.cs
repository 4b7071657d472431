namespace Ringroad.Game;

/// <summary>
/// The board's layout rule for a cell count: narrow boards fill up to width, then grow row by row.
/// The board lays itself out with <see cref="Size"/>; the data check uses <see cref="Enable"/> to see
/// that every player level's board contains the one before.
/// </summary>
internal sealed class BoardLayout(int maxColumns, int maxRows)
{
    private int _rows;
    private int _columns;

    /// <summary>
    /// The grid for <paramref name="count"/> enabled cells (at least 4), given the rows the board has now
    /// (0 before its first layout): a count below the width plus two keeps the rows and widens.
    /// </summary>
    public static (int Columns, int Rows) Size(int count, int currentRows, int maxColumns, int maxRows)
    {
        int n = Math.Max(count, 4);
        if (n < maxColumns + 2)
        {
            int rows = Clamp(currentRows, 2, maxRows);
            return (Clamp(n / rows + n % rows, 2, maxColumns), rows);
        }
        int r = Clamp(n / maxColumns, 2, maxRows);
        if (n - r * maxColumns > 0) r = Clamp(r + 1, 0, maxRows);
        return (maxColumns, r);
    }

    /// <summary>Lays the board out for <paramref name="count"/> cells and answers the enabled cells.</summary>
    public HashSet<(int Column, int Row)> Enable(int count)
    {
        int n = Math.Max(count, 4);
        (_columns, _rows) = Size(n, _rows, maxColumns, maxRows);
        var cells = new HashSet<(int, int)>();
        for (int c = 0; c < _columns; c++)
        {
            for (int r = 0; r < _rows; r++)
            {
                if (c + r * _columns <= n - 1) cells.Add((c, r));
            }
        }
        return cells;
    }

    // Never throws where Math.Clamp would (a maximum below the minimum).
    private static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
}
