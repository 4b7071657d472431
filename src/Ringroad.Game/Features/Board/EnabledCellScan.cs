namespace Ringroad.Game;

/// <summary>
/// The board's enabled cells in its scan order: column by column, each column stopping at its first
/// row past the number of enabled cells. A struct enumerator, so a scan allocates nothing.
/// </summary>
public struct EnabledCellScan
{
    private readonly GameManager _board;
    private int _column;
    private int _row;

    internal EnabledCellScan(GameManager board)
    {
        _board = board;
        _column = 0;
        _row = -1;
    }

    public readonly EnabledCellScan GetEnumerator() => this;

    public readonly (int Column, int Row) Current => (_column, _row);

    public bool MoveNext()
    {
        while (_column < _board._Column)
        {
            _row++;
            if (_row < _board._Row && !_board.IsOutOfMaxBase(_column, _row)) return true;
            _column++;
            _row = -1;
        }
        return false;
    }
}
