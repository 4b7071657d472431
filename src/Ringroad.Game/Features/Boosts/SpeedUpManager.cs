namespace Ringroad.Game;

/// <summary>The speed-up: a countdown of extra track speed, bought with a video or diamonds.</summary>
public sealed class SpeedUpManager : Singleton<SpeedUpManager>
{
    /// <summary>Adds <paramref name="quantity"/> seconds of speed-up.</summary>
    public void AddSpeedUP(int quantity)
    {
    }

    public bool IsEnableSpeedUp() => false;
}
