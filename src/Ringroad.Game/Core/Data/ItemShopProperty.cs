namespace Ringroad.Game;

/// <summary>The shop's bars of one item level.</summary>
public sealed class ItemShopProperty
{
    public int Level { get; init; }
    public string Name { get; init; } = string.Empty;
    /// <summary>Fill of the speed bar, 0 to 1.</summary>
    public float Speed { get; init; }
    /// <summary>Fill of the earning bar, 0 to 1.</summary>
    public float Earning { get; init; }
}
