using Ringroad.Engine;

namespace Ringroad.Game.Tests.Track;

/// <summary>Something that runs on the track and records whether its trails are on.</summary>
internal sealed class TestCar : Behaviour, IMoving
{
    public bool FxOn { get; private set; }
    public int FxCalls { get; private set; }

    public void Register(int indexPoint) { }
    public void Stop() { }
    public void UnRegister() { }

    public void EnableFx()
    {
        FxOn = true;
        FxCalls++;
    }

    public void DisableFx()
    {
        FxOn = false;
        FxCalls++;
    }

    public Transform GetTransform() => Transform;
}
