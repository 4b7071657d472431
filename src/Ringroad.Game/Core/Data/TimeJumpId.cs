namespace Ringroad.Game;

/// <summary>Durations of the time-jump offers.</summary>
public enum TimeJumpId
{
    OneDay = 0,
    SevenDay = 1,
    FourteenDay = 2,
    ThirtyDay = 3,
}
