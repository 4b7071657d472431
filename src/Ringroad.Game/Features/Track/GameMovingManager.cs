namespace Ringroad.Game;

/// <summary>The track: its path, the running cars and their lap animations, the speed-up and the turning scenery.</summary>
public sealed class GameMovingManager : Singleton<GameMovingManager>
{
    public void RegisterMoving(IMoving iMoving, ItemNodeData itemNodeData, int indexPoint, float time) { }
    public void UnRegisterMoving(IMoving iMoving) { }
    public bool IsMovingCars() => false;
    public void OnSpeedUp(bool on) { }
}
