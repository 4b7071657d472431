using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>One slot of the lucky wheel: what it pays, how much, its weight and its picture.</summary>
public sealed class WheelLuckyProperty
{
    public RewardType Id { get; init; }
    public int Quantity { get; init; }
    public int Percent { get; init; }
    public Sprite? Icon { get; init; }
}
