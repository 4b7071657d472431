using System.Numerics;

namespace Ringroad.Game;

/// <summary>Hands out rewards as flights of icons to the display, owns experience and the level-up chain.</summary>
public sealed class GameActionManager : Singleton<GameActionManager>
{
    public void InstanceFxCoins(Vector3 start_position, Vector3 end_position, double coins, int unit) { }
    public void InstanceFxDiamonds(Vector3 start_position, Vector3 end_position, int diamonds) { }
    public void InstanceFxCoins(Vector3 startPosition, Vector3 endPosition, int quantity, Action? OnCompleted) { }
    public void FxDisplayGold(Vector3 position, string value) { }
    public void InstanceFxTap(Vector3 position) { }
    public void InstanceFxTapCoins(Vector3 position) { }
    public void InstanceFxTapDiamonds(Vector3 position) { }
    public void InstanceFxTapFlower(Vector3 position) { }
    public void InstanceFxTapBox(Vector3 position) { }
    public void InstanceFxFireWork(Vector3 position) { }
    public void InstanceFxLevelUp(Vector3 position) { }
    public void InstanceFxLevelUpItems(Vector3 position) { }
    public void SetExp(int exp) { }
    public void LevelUp() { }
    public void SetMultiRewardCoins(int time) { }
}
