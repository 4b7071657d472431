using System.Globalization;

namespace Ringroad.Game;

/// <summary>
/// The stored text of an amount's value: the shortest general form with up to 15 significant
/// digits, a point as separator and no grouping, whatever the device's culture.
/// </summary>
internal static class AmountText
{
    internal const string Zero = "0";

    internal static string Format(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Parses a stored value; only a finite, non-negative number counts.</summary>
    internal static bool TryParse(string? text, out double value)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && double.IsFinite(value) && value >= 0)
        {
            // "-0" parses to negative zero; store plain zero.
            value += 0.0;
            return true;
        }
        value = 0;
        return false;
    }
}
