namespace Ringroad.Game;

/// <summary>One player level.</summary>
public sealed class LevelProperty
{
    public int Level { get; init; }
    /// <summary>Base experience needed to leave this level, before the level factor.</summary>
    public int LevelUpExp { get; init; }
    /// <summary>Board cells enabled at this level.</summary>
    public int MaxItem { get; init; }
    /// <summary>Cars that may run on the track at once.</summary>
    public int MaxItemInPlay { get; init; }
}
