namespace Ringroad.Game;

/// <summary>One equipment ability: its effect base, its price and its limits.</summary>
public sealed class EquipmentData
{
    /// <summary>Display name; nothing reads it.</summary>
    public string Name { get; init; } = string.Empty;
    public EquipmentAbilityId AbilityId { get; init; }
    /// <summary>Currency the upgrades are paid in.</summary>
    public CurrencyId CurrencyId { get; init; } = CurrencyId.Cash;
    /// <summary>The effect value is this raised to the upgrade level.</summary>
    public float UpgradeCoefficient { get; init; }
    public float Price { get; init; }
    public int PriceUnit { get; init; }
    /// <summary>Price factor per upgrade level.</summary>
    public float PriceCoefficient { get; init; }
    /// <summary>Player level from which the ability can be upgraded.</summary>
    public int UpgradeFromLevel { get; init; }
    /// <summary>Highest upgrade level; 0 or below means no limit.</summary>
    public int MaxLevel { get; init; }
}
