namespace Ringroad.Game;

/// <summary>The free-diamonds pack: what it grants and its two captions, each a text key of the language tables.</summary>
public sealed class DiamondPackData
{
    /// <summary>Diamonds granted for one video.</summary>
    public int Value { get; init; }

    /// <summary>Text key of the sale caption; empty for no sale banner.</summary>
    public string DescriptionSalePercent { get; init; } = string.Empty;

    /// <summary>Text key of the caption shown in place of a price ("Free").</summary>
    public string PriceOffline { get; init; } = string.Empty;
}
