using System.Numerics;

namespace Ringroad.Game;

// Cell geometry, the grid and its stored copy, and the layout for the player level.
public sealed partial class GameManager
{
    /// <summary>Where cell (c, r) stands; the grid is centred on the anchor and rows go downwards.</summary>
    public Vector3 GetPositionWithIndex(int xColumn, int yRow) => new(
        _DefaultPosition.X + (_WidthOffset + _DistanceOffset) * (xColumn - (_Column - 1) * 0.5f),
        _DefaultPosition.Y - (_HeightOffset + _DistanceOffset) * (yRow - (_Row - 1) * 0.5f),
        0);

    /// <summary>The column under a world x: from half a width left of a cell's position to half a width and a gap right of it.</summary>
    public int GetIndexXWithPositionX(float xPosition) =>
        Truncate((_WidthOffset * 0.5f + xPosition - _DefaultPosition.X) / (_WidthOffset + _DistanceOffset) + (_Column - 1) * 0.5f);

    /// <summary>The row under a world y: from just above the gap below a cell's position up to one cell height above it.</summary>
    public int GetIndexYWithPositionY(float yPosition) =>
        Truncate((_DefaultPosition.Y - yPosition + _HeightOffset) / (_HeightOffset + _DistanceOffset) + (_Row - 1) * 0.5f);

    public NodeComponent? GetNodeInGrid(int xColumn, int yRow) =>
        IsOutOfGrid(xColumn, yRow) ? null : _ItemNode[xColumn][yRow];

    public bool IsOutOfGrid(int xColumn, int yRow) => xColumn < 0 || yRow < 0 || xColumn >= _Column || yRow >= _Row;

    public bool IsOutOfMaxBase(int xColumn, int yRow) => xColumn + yRow * _Column > _MaxNodeActive - 1;

    public bool IsExistsNodeInGrid(int xColumn, int yRow) => IsInArrays(xColumn, yRow) && _ItemNode[xColumn][yRow] is not null;

    /// <summary>The enabled cells in scan order, without allocating.</summary>
    public EnabledCellScan EnabledCells() => new(this);

    /// <summary>Within the current grid, counted row by row over the current width, below the number of enabled cells.</summary>
    public bool IsEnabledCell(int xColumn, int yRow) => !IsOutOfGrid(xColumn, yRow) && !IsOutOfMaxBase(xColumn, yRow);

    /// <summary>Puts the piece (or none) on the cell; the cell view and the stored cell follow at once.</summary>
    public void SetNodeInGrid(int xColumn, int yRow, NodeComponent? node)
    {
        _ItemNode[xColumn][yRow] = node;
        var grid = _INodeGrids[xColumn][yRow];
        if (node is not null)
        {
            grid?.SetInfo(node.GetId(), node.GetLevel());
            if (node.IsUnbox()) grid?.EnableLevel(node.GetLevel());
            else grid?.DisableLevel();
            PlayerData.SaveItemStatic(node.GetLevel(), xColumn, yRow);
        }
        else
        {
            grid?.SetInfo(-1, -1);
            grid?.DisableLevel();
            PlayerData.SaveItemStatic(-1, xColumn, yRow);
        }
    }

    public void SetStateInGrid(int xColumn, int yRow, bool isActive)
    {
        if (!IsOutOfGrid(xColumn, yRow)) _INodeGrids[xColumn][yRow]?.SetState(isActive);
    }

    public void SetEnableNodeIconItem(int level, int xColumn, int yRow, string key)
    {
        if (!IsOutOfGrid(xColumn, yRow)) _INodeGrids[xColumn][yRow]?.EnableIconItem(level, key);
    }

    public void SetDisableNodeIconItem(int xColumn, int yRow)
    {
        if (!IsOutOfGrid(xColumn, yRow)) _INodeGrids[xColumn][yRow]?.DisableIconItem();
    }

    public void SetEnableNodeIconBack(int xColumn, int yRow)
    {
        if (!IsOutOfGrid(xColumn, yRow)) _INodeGrids[xColumn][yRow]?.EnableIconBack();
    }

    public void SetDisableNodeIconBack(int xColumn, int yRow)
    {
        if (!IsOutOfGrid(xColumn, yRow)) _INodeGrids[xColumn][yRow]?.DisableIconBack();
    }

    public void EnableLevelNode(int xColumn, int yRow, int level) => _INodeGrids[xColumn][yRow]?.EnableLevel(level);

    public void DisableLevelNode(int xColumn, int yRow) => _INodeGrids[xColumn][yRow]?.DisableLevel();

    /// <summary>Puts a new open item of the row on the cell; the caller keeps the free list.</summary>
    public void SetBaseItemGrid(ItemNodeData itemNodeData, int xColumn, int yRow)
    {
        var go = PoolExtensions.GetPool(PoolId.BaseItemGrid, true);
        if (go is null) return;
        var piece = go.GetComponent<NodeComponent>();
        if (piece is null)
        {
            PoolExtensions.SetPool(PoolId.BaseItemGrid, go);
            return;
        }
        piece.SetIndex(xColumn, yRow).SetPosition(GetPositionWithIndex(xColumn, yRow)).SetBusy(false)
            .Init(itemNodeData).SetEnable().SetUnbox(true);
        SetNodeInGrid(xColumn, yRow, piece);
        SetStateInGrid(xColumn, yRow, true);
        FxAppear(piece.Transform);
    }

    /// <summary>
    /// Sizes the board for the player level (at least 4 cells: narrow boards fill up to width, then grow
    /// row by row) and shows the enabled cells; it never hides a cell.
    /// </summary>
    public void InstanceBase()
    {
        int level = PlayerData.Level;
        int n = _LevelData?.GetMaxItemWithLevel(level) ?? 0;
        if (n <= 4) n = 4;
        _MaxNodeActive = n;
        (_Column, _Row) = BoardLayout.Size(n, _Row, _MaxColumn, _MaxRow);
        foreach (var (c, r) in EnabledCells())
        {
            if (!IsInArrays(c, r)) continue;
            _INodeGrids[c][r]?.Enable();
            var p = GetPositionWithIndex(c, r);
            _ItemNode[c][r]?.SetPosition(p);
            _GridNode[c][r]?.SetPosition(p);
        }
        _MaxBaseActive = _LevelData?.GetMaxItemInPlayWithLevel(level) ?? 0;
        LoadNewlyEnabledCells();
    }

    // ---- the free list ---------------------------------------------------------------------------

    /// <summary>Every enabled cell without a piece, in scan order.</summary>
    public void InitFreeList() => UpdateFreeList();

    public void UpdateFreeList()
    {
        _FreeIndexXColumn.Clear();
        _FreeIndexYColumn.Clear();
        foreach (var (c, r) in EnabledCells())
        {
            if (IsInArrays(c, r) && _ItemNode[c][r] is null) SetFreeIndexGrid(c, r);
        }
    }

    /// <summary>Draws a free cell at random and takes it off the list; (-1, -1) when none is free.</summary>
    public (int X, int Y) GetFreeIndexGrid()
    {
        _FreeIndex = NoCell;
        int count = _FreeIndexXColumn.Count;
        if (count > 0)
        {
            int k = Host.Random.Range(0, count);
            _FreeIndex = (_FreeIndexXColumn[k], _FreeIndexYColumn[k]);
            _FreeIndexXColumn.RemoveAt(k);
            _FreeIndexYColumn.RemoveAt(k);
        }
        return _FreeIndex;
    }

    public void SetFreeIndexGrid(int xColumn, int yRow)
    {
        _FreeIndexXColumn.Add(xColumn);
        _FreeIndexYColumn.Add(yRow);
    }

    public void SetUnFreeIndexGrid(int xColumn, int yRow)
    {
        for (int k = 0; k < _FreeIndexXColumn.Count; k++)
        {
            if (_FreeIndexXColumn[k] != xColumn || _FreeIndexYColumn[k] != yRow) continue;
            _FreeIndexXColumn.RemoveAt(k);
            _FreeIndexYColumn.RemoveAt(k);
            return;
        }
    }

    public bool IsFreeIndexGrid() => _FreeIndexXColumn.Count > 0;

    // ---- positions for other features ------------------------------------------------------------

    public Vector3 GetPositionEndLine() => _TransformEndLine?.Position ?? Vector3.Zero;

    public Vector3 GetLocalPositionEndLine() => _TransformEndLine?.LocalPosition ?? Vector3.Zero;

    public Vector3 GetPositionStartLine() => transform_earth?.Position ?? Vector3.Zero;

    // The tutorial's hand points with these, so they answer the middle of what is drawn, not the
    // pieces' pivots at the bottom of their cells.

    /// <summary>The first piece, column by column, that is not busy.</summary>
    public Vector3 GetPositionFreeItemNode()
    {
        for (int c = 0; c < _Column; c++)
        {
            for (int r = 0; r < _Row; r++)
            {
                if (PieceAt(c, r) is { } piece && !piece.IsBusy()) return piece.GetCentre();
            }
        }
        return VectorConstants.Vector3Null;
    }

    /// <summary>The cell of the first busy piece (a box, or an item out on the track).</summary>
    public Vector3 GetPositionBusyItemNode()
    {
        for (int c = 0; c < _Column; c++)
        {
            for (int r = 0; r < _Row; r++)
            {
                if (PieceAt(c, r) is { } piece && piece.IsBusy() && _GridNode[c][r] is { } cell) return cell.GetCentre();
            }
        }
        return VectorConstants.Vector3Null;
    }

    /// <summary>The first pair in scan order of two resting pieces of equal level: where a merge can be shown.</summary>
    public List<Vector3> GetRandomFreeToUseItemNode()
    {
        var result = new List<Vector3>(2);
        int cells = _Column * _Row;
        for (int i = 0; i < cells; i++)
        {
            if (PieceAt(i / _Row, i % _Row) is not { } first || first.IsBusy()) continue;
            for (int j = 0; j < cells; j++)
            {
                if (PieceAt(j / _Row, j % _Row) is not { } second || second.IsBusy()) continue;
                if (second.GetId() == first.GetId() || second.GetLevel() != first.GetLevel()) continue;
                result.Add(first.GetCentre());
                result.Add(second.GetCentre());
                return result;
            }
        }
        return result;
    }

    private NodeComponent? PieceAt(int xColumn, int yRow) => IsInArrays(xColumn, yRow) ? _ItemNode[xColumn][yRow] : null;

    private bool IsInArrays(int xColumn, int yRow) =>
        xColumn >= 0 && yRow >= 0 && xColumn < _ItemNode.Length && yRow < _ItemNode[xColumn].Length;

    // Below zero is "no cell"; NaN counts as below zero.
    private static int Truncate(float value) => value >= 0 ? value >= int.MaxValue ? int.MaxValue : (int)value : -1;

}
