using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Base of every board object (cell, item, box). Setters answer the object itself so the board can
/// chain them: <c>SetIndex(c, r).SetPosition(p).SetEnable()</c>.
/// </summary>
public class NodeComponent : Behaviour
{
    /// <summary>Pool the object belongs to; set on the template.</summary>
    public PoolId _PoolId;
    /// <summary>For an item its own level, for a box the item it holds, none for a cell.</summary>
    public ItemNodeData? _ItemNodeData;
    public int _IndexId;
    public int _XColumn;
    public int _YRow;
    public bool is_unbox;

    public virtual string GetKey() => string.Empty;

    public virtual NodeComponent SetEnable() => this;

    public virtual NodeComponent SetIndex(int xColumn, int yRow)
    {
        _XColumn = xColumn;
        _YRow = yRow;
        return this;
    }

    public virtual bool IsUnbox() => is_unbox;

    public virtual NodeComponent TouchBusy() => this;

    public virtual NodeComponent Init(ItemNodeData? item_node_data)
    {
        _ItemNodeData = item_node_data;
        _IndexId = (int)GameObject.Id;
        return this;
    }

    public virtual Vector3 GetPosition() => Transform.Position;

    /// <summary>The middle of the piece's cell square, where its effects play: its position is the square's bottom centre.</summary>
    public Vector3 GetCentre() => GetPosition() + new Vector3(0, GameLayout.CellHeight / 2, 0);

    public virtual NodeComponent SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return this;
    }

    public virtual NodeComponent TouchHit() => this;

    public virtual bool IsBusy() => true;

    public virtual NodeComponent SetDisable() => this;

    public virtual NodeComponent SetUnbox(bool isUnbox)
    {
        is_unbox = isUnbox;
        return this;
    }

    public virtual NodeComponent SetBusy(bool isBusy) => this;

    public int GetIndexX() => _XColumn;
    public int GetIndexY() => _YRow;
    public int GetId() => _IndexId;
    /// <summary>−1 when the object holds no row (a cell).</summary>
    public int GetLevel() => _ItemNodeData?.Level ?? -1;
    public int GetExp() => _ItemNodeData?.Exp ?? 0;
    public PoolId GetPoolId() => _PoolId;
}
