namespace Ringroad.Game;

/// <summary>
/// The price cut an equipment ability gives, as a fraction: the item page and the quick-buy button
/// both read it here, so they never disagree about a price.
/// </summary>
public static class ShopDiscount
{
    /// <summary>The cut never goes above this, so a price always stays above nothing.</summary>
    public const double MaxDiscount = 0.9;

    /// <summary>
    /// No cut before the first upgrade; after it the row's UpgradeCoefficient raised to the stored
    /// level, in percent. A level the data no longer allows (past 100 %) would turn the price negative
    /// and a purchase into a payment to the player, so the cut is capped; one that is not a number is none.
    /// </summary>
    public static double Of(EquipmentAbilityId id)
    {
        if (PlayerData.GetEquipmentUpgrade(id) <= 0) return 0;
        double discount = (GameData.InstanceAwake()?.GetEquipmentPercents(id) ?? 0) / 100.0;
        return double.IsFinite(discount) ? Math.Clamp(discount, 0, MaxDiscount) : 0;
    }
}
