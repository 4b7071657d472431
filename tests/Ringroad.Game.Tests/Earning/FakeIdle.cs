using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Earning;

/// <summary>An idle earner that notes the game time of each earning; it stops when told.</summary>
internal sealed class FakeIdle(GameHost host) : IIdle
{
    public List<double> Earnings { get; } = new();
    public bool Stopped { get; set; }

    public void IdleRegister() { }
    public void IdleUnRegister() { }
    public void EarnCoins() => Earnings.Add(host.Clock.Time);
    public Vector3 GetPosition() => Vector3.Zero;
    public bool IsStop() => Stopped;
}
