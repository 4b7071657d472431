namespace Ringroad.Game;

/// <summary>
/// The board's layout rule for a cell count, kept here to check that every player level's board
/// contains the one before: narrow boards fill up to width, then grow row by row.
/// </summary>
internal sealed class BoardLayout(int maxColumns, int maxRows)
{
    private int _rows;
    private int _columns;

    /// <summary>Lays the board out for <paramref name="count"/> cells (at least 4) and answers the enabled cells.</summary>
    public HashSet<(int Column, int Row)> Enable(int count)
    {
        int n = Math.Max(count, 4);
        if (n < maxColumns + 2)
        {
            _rows = Math.Clamp(_rows, 2, maxRows);
            _columns = Math.Clamp(n / _rows + n % _rows, 2, maxColumns);
        }
        else
        {
            _columns = maxColumns;
            _rows = Math.Clamp(n / maxColumns, 2, maxRows);
            if (n - _rows * _columns > 0) _rows = Math.Clamp(_rows + 1, 0, maxRows);
        }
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
}
