using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The merge board: cells, the pieces on them, the free-cell list, the track counter and the stored board.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public int _NumberBaseActive;
    public int _MaxBaseActive;
    public int _Row;
    public int _Column;
    public bool _IsReady;
    public bool _IsTouchReady;
    public bool _IsInteractGame;

    public Vector3 GetPositionWithIndex(int xColumn, int yRow) => Vector3.Zero;
    public NodeComponent? GetNodeInGrid(int xColumn, int yRow) => null;
    public void SetBaseItemGrid(ItemNodeData itemNodeData, int xColumn, int yRow) { }
    public void InstanceBase() { }
    public void UpdateBaseActiveForEarning() { }
    public void MinusBaseActive() { }
    public void UpdateFreeList() { }
    public bool IsFreeIndexGrid() => false;
    public bool IsMaxBaseActive() => _NumberBaseActive >= _MaxBaseActive;
    public Vector3 GetPositionEndLine() => Vector3.Zero;
    public Vector3 GetPositionStartLine() => Vector3.Zero;
    public void EnableTouch() => _IsTouchReady = true;
    public void DisableTouch() => _IsTouchReady = false;
    public void SetItemBackToNode(int indexX, int indexY, BasePlaneMoving basePlaneMoving, NodeComponent nodeComponent) { }
    public void SetRandomTouchBoxReward() { }
    public void SetRandomReward() { }
    public void SetBoxReward(int item_level) { }
    public void ForceUnlockAllBoxes() { }
}
