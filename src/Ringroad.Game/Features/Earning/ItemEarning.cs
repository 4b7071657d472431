namespace Ringroad.Game;

/// <summary>
/// The arithmetic every item earning shares (a lap on the track, a tap, an idle step, the rate per
/// second): the row's amounts multiplied in single precision as the tables are, raised by the item
/// level's upgrades.
/// </summary>
internal static class ItemEarning
{
    /// <summary>Profit of one lap times <paramref name="percent"/>, multiplied in single precision and widened.</summary>
    public static void LapShare(ItemNodeData row, float percent, out double amount, out int unit)
    {
        float share = row.ProfitPerSec * row.PerCircleTime * percent;
        amount = float.IsFinite(share) ? share : (double)row.ProfitPerSec * row.PerCircleTime * percent;
        unit = Math.Max(0, row.ProfitPerSecUnit);
    }

    /// <summary>
    /// Multiplies by the level's upgrade factor to the number of upgrades, the power in single precision.
    /// When the product leaves the range of a double the excess moves into the unit instead.
    /// </summary>
    public static void RaiseByUpgrades(ItemNodeData row, ref double amount, ref int unit)
    {
        int n = PlayerData.GetNumberUpgradeItemProfitCoefficient(row.Level);
        float coefficient = row.ProfitPerUpgradeCoefficient;
        double scaled = amount * MathF.Pow(coefficient, n);
        if (double.IsFinite(scaled))
        {
            amount = scaled;
            return;
        }
        double exponent = Math.Log10(amount) + n * Math.Log10(coefficient);
        if (!double.IsFinite(exponent)) return;
        long units = (long)Math.Floor(exponent / 3) - 1;
        amount = Math.Pow(10, exponent - 3.0 * units);
        unit = (int)Math.Clamp(unit + units, 0, int.MaxValue);
    }
}
