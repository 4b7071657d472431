using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A pooled car: an item of the board running laps on the track.</summary>
public sealed class BasePlaneMoving : Behaviour, IMoving
{
    public ItemNodeData? _ItemNodeData;
    public PoolId _PoolId = PoolId.BaseItemMoving;

    public void SetItemData(ItemNodeData data) => _ItemNodeData = data;
    public void Register(int indexPoint) { }
    public void Stop() => UnRegister();
    public void UnRegister() { }
    public void EnableFx() { }
    public void DisableFx() { }
    public void ReturnToPools() => PoolExtensions.SetPool(_PoolId, GameObject);
    public Transform GetTransform() => Transform;
}
