namespace Ringroad.Game;

/// <summary>One item level. Amounts are money amounts: a value and a unit of 1000^unit.</summary>
public sealed class ItemNodeData
{
    /// <summary>Display name; no rule reads it.</summary>
    public string Name { get; init; } = string.Empty;
    /// <summary>Currency of the row; no rule reads it.</summary>
    public CurrencyId CurrencyId { get; init; } = CurrencyId.Cash;
    public int Level { get; init; }
    /// <summary>Seconds per lap; half of it is the idle earning period on the board.</summary>
    public float PerCircleTime { get; init; }
    public float ProfitPerSec { get; init; }
    public int ProfitPerSecUnit { get; init; }
    /// <summary>Experience credited when a merge creates an item of this level.</summary>
    public int Exp { get; init; }
    public float Prices { get; init; }
    public int PricesUnit { get; init; }
    public float PricesUpgrade { get; init; }
    public int PricesUnitUpgrade { get; init; }
    /// <summary>Buy price factor per purchase of this level.</summary>
    public float PricesCoefficient { get; init; }
    /// <summary>Upgrade price factor per upgrade of this level.</summary>
    public float PriceUpgradeCoefficient { get; init; }
    /// <summary>Earning factor per upgrade of this level.</summary>
    public float ProfitPerUpgradeCoefficient { get; init; }
    /// <summary>Shown by the item shop; no rule reads it.</summary>
    public int BuyFromLevel { get; init; }
}
