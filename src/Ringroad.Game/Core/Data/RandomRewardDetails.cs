namespace Ringroad.Game;

/// <summary>One possible content of a box and its weight.</summary>
public sealed class RandomRewardDetails
{
    public int ItemLevel { get; init; }
    /// <summary>Relative weight, not necessarily a percentage.</summary>
    public int Percent { get; init; }
}
