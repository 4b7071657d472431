using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A cell of the board.</summary>
public sealed class NodeGridComponent : NodeComponent, INodeGrid
{
    public int _InstanceId = -1;
    public int _Level = -1;
    public bool _IsBusy;
    public bool _IsActive;

    public void EnableIconItem(int level, string key) { }
    public void DisableIconItem() { }
    public void EnableIconBack() => _IsBusy = true;
    public void DisableIconBack() => _IsBusy = false;
    public void EnableOutline(int instanceId, int level) { }
    public void DisableOutline() { }
    public void SetInfo(int instanceId, int level) { _InstanceId = instanceId; _Level = level; }
    public void SetState(bool isActive) => _IsActive = isActive;
    public void EnableLevel(int level) { }
    public void DisableLevel() { }
    public void Enable() { if (!GameObject.ActiveSelf) GameObject.SetActive(true); }
    public void Disable() { if (GameObject.ActiveSelf) GameObject.SetActive(false); }
}
