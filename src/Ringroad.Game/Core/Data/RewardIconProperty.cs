using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The icon of one reward kind.</summary>
public sealed class RewardIconProperty
{
    public RewardType Id { get; init; }
    public Sprite? Icon { get; init; }
}
