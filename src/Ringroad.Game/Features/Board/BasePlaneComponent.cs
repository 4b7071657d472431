using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>An item on the board: earns when tapped and while it rests; busy while its car is out.</summary>
public sealed class BasePlaneComponent : NodeComponent, IIdle
{
    public BasePlaneMoving? _BasePlaneMoving;
    public bool IsMinerGold;
    public bool IsIdleGold;

    public void SetPlaneMoving(BasePlaneMoving? car) => _BasePlaneMoving = car;
    public override bool IsBusy() => IsMinerGold;
    public override NodeComponent SetBusy(bool isBusy) { IsMinerGold = isBusy; return this; }
    public void IdleRegister() { }
    public void IdleUnRegister() { }
    public void EarnCoins() { }
    public bool IsStop() => !IsIdleGold;
}
