namespace Ringroad.Game;

/// <summary>The weighted box contents for one highest unlocked item level.</summary>
public sealed class RandomRewardProperty
{
    public int Level { get; init; }
    public IReadOnlyList<RandomRewardDetails> Details { get; init; } = [];
}
