using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Anything that runs laps on the track.</summary>
public interface IMoving
{
    void Register(int indexPoint);
    void Stop();
    void UnRegister();
    void EnableFx();
    void DisableFx();
    Transform GetTransform();
}
