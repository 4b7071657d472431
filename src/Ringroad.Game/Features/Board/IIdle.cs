using System.Numerics;

namespace Ringroad.Game;

/// <summary>Anything that earns at an idle rhythm while it rests on the board.</summary>
public interface IIdle
{
    void IdleRegister();
    void IdleUnRegister();
    void EarnCoins();
    Vector3 GetPosition();
    bool IsStop();
}
