namespace Ringroad.Game;

/// <summary>Runs one timed earning routine per item resting on the board.</summary>
public sealed class GameIdleAction : Singleton<GameIdleAction>
{
    public void RegisterIdle(IIdle iIdle, float time) { }
    public void UnRegisterIdle(IIdle idle) { }
}
