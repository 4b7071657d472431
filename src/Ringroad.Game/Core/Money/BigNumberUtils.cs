using System.Globalization;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Money amounts (value, unit), worth value × 1000^unit, and the game's time texts. Amounts are
/// compared and subtracted by worth; a value that is not a finite number never enters an amount.
/// </summary>
public static class BigNumberUtils
{
    public const string UtcTimeFormat = "MM/dd/yyyy HH:mm:ss";
    public const string UtcDateFormat = "MM/dd/yyyy";
    public const string DefaultUtcTimeText = "01/01/2000";

    private const double UnitStep = 1000;
    private const double NormalLimit = 1_000_000;

    // Beyond this many units of difference a subtrahend no longer shows in the minuend's value.
    private const long NegligibleUnits = 5;

    // 1000^k for k = 0..102, each the correctly rounded double (exact up to k = 7); 1000^103 overflows.
    private static readonly double[] s_powers = BuildPowers();
    private const int MaxPowerStep = 100;

    private static readonly StringFast s_countdown = new(32);
    private static readonly string[] s_parseFormats = { UtcTimeFormat, UtcDateFormat };

    /// <summary>Wall clock for the "current time" texts; set at start-up (by <see cref="PlayerData.Load"/>).</summary>
    public static IClock? Clock { get; set; }

    internal static void ResetForTests() => Clock = null;

    /// <summary>While value &lt; 1000 and unit &gt; 0: value × 1000, unit − 1. Returns the value.</summary>
    public static double FixNumber(ref double value, ref int unit)
    {
        if (!double.IsFinite(value)) return value;
        while (value < UnitStep && unit > 0)
        {
            // Zero is worth zero in any unit; skip the walk down.
            if (value == 0)
            {
                unit = 0;
                break;
            }
            double next = value * UnitStep;
            if (!double.IsFinite(next)) break;
            value = next;
            unit--;
        }
        return value;
    }

    /// <inheritdoc cref="FixNumber(ref double, ref int)"/>
    public static float FixNumber(ref float value, ref int unit)
    {
        if (!float.IsFinite(value)) return value;
        while (value < UnitStep && unit > 0)
        {
            if (value == 0)
            {
                unit = 0;
                break;
            }
            float next = value * (float)UnitStep;
            if (!float.IsFinite(next)) break;
            value = next;
            unit--;
        }
        return value;
    }

    /// <summary>While value &gt; 1,000,000: value / 1000, unit + 1. Returns the unit.</summary>
    public static int FixUnit(ref double value, ref int unit)
    {
        if (!double.IsFinite(value)) return unit;
        while (value > NormalLimit && unit < int.MaxValue)
        {
            value /= UnitStep;
            unit++;
        }
        return unit;
    }

    /// <summary>
    /// Adds (valueAdd, unitAdd) in place, in the larger of the two units, then normalises down to at
    /// most 1,000,000. A non-finite operand or sum changes nothing.
    /// </summary>
    public static void AddValue(ref double value, ref int unit, double valueAdd, int unitAdd)
    {
        if (!double.IsFinite(value) || !double.IsFinite(valueAdd)) return;

        double sum;
        int sumUnit;
        if (unitAdd < unit)
        {
            sum = value + ScaleDown(valueAdd, (long)unit - unitAdd);
            sumUnit = unit;
        }
        else
        {
            sum = ScaleDown(value, (long)unitAdd - unit) + valueAdd;
            sumUnit = unitAdd;
        }
        if (!double.IsFinite(sum)) return;

        value = sum;
        unit = sumUnit;
        FixUnit(ref value, ref unit);
    }

    /// <summary>Adds valueAdd × times in unit unitAdd, by the same rules.</summary>
    public static void AddValue(ref double value, ref int unit, double valueAdd, int unitAdd, double times) =>
        AddValue(ref value, ref unit, valueAdd * times, unitAdd);

    /// <summary>Adds value × percents / 100 taken in the amount's own unit raised by percent_unit.</summary>
    public static void AddPercents(ref double value, ref int unit, double percents, int percent_unit) =>
        AddValue(ref value, ref unit, value * percents / 100, ClampUnit((long)unit + percent_unit));

    /// <summary>
    /// (value, unit) minus (valueMinus, unitMinus) by worth. A subtrahend worth at least the minuend
    /// leaves (0, 0); the result is raised while its value is below 1000 in a positive unit. When
    /// either value is not a number, or the difference is not finite, the minuend comes back unchanged.
    /// </summary>
    public static void MinusValue(double value, int unit, double valueMinus, int unitMinus,
        out double valueOut, out int unitOut)
    {
        valueOut = value;
        unitOut = unit;
        if (double.IsNaN(value) || double.IsNaN(valueMinus)) return;

        if (CompareWorth(value, unit, valueMinus, unitMinus) <= 0)
        {
            valueOut = 0;
            unitOut = 0;
            return;
        }

        double rest;
        if (unit >= unitMinus)
        {
            long gap = (long)unit - unitMinus;
            rest = gap <= NegligibleUnits ? value - ScaleDown(valueMinus, gap) : value;
        }
        else
        {
            // The subtrahend is in a higher unit but worth less, so it fits in the minuend's unit.
            rest = value - ScaleUp(valueMinus, (long)unitMinus - unit);
        }

        if (!double.IsFinite(rest)) return;
        int restUnit = unit;
        if (rest <= 0)
        {
            rest = 0;
            restUnit = 0;
        }
        FixNumber(ref rest, ref restUnit);
        valueOut = rest;
        unitOut = restUnit;
    }

    /// <summary>
    /// True when the first amount is worth less than the second: the first does not cover the
    /// second. An amount that is not a number covers nothing and is covered by nothing.
    /// </summary>
    public static bool IsSmaller(double valueBigger, int unitBigger, double valueSmaller, int unitSmaller) =>
        !IsEqualOrSmaller(valueBigger, unitBigger, valueSmaller, unitSmaller);

    /// <summary>True when the first amount is worth at least the second: the first covers the second.</summary>
    public static bool IsEqualOrSmaller(double valueBigger, int unitBigger, double valueSmaller, int unitSmaller)
    {
        if (double.IsNaN(valueBigger) || double.IsNaN(valueSmaller)) return false;
        return CompareWorth(valueBigger, unitBigger, valueSmaller, unitSmaller) >= 0;
    }

    /// <summary>
    /// How many times (valueIn, unitIn) fits into (coins, unit), unrounded: unit − unitIn and
    /// coins / valueIn, raised while below 1000 in a positive unit.
    /// </summary>
    public static void GetTimesValue(double coins, int unit, double valueIn, int unitIn,
        out double valueOut, out int unitOut)
    {
        valueOut = coins / valueIn;
        unitOut = ClampUnit((long)unit - unitIn);
        FixNumber(ref valueOut, ref unitOut);
    }

    /// <summary>coins = coins_earn × time in unit_earn, normalised; a non-finite product gives (0, 0).</summary>
    public static void GetCashWithTime(ref double coins, ref int unit, double coins_earn, int unit_earn, double time) =>
        SetProduct(ref coins, ref unit, coins_earn * time, unit_earn);

    /// <summary>coins = exchange × _CoinExchange in unitExchange + coinExchangeUnit, normalised; a non-finite product gives (0, 0).</summary>
    public static void GetRealExchangeCoins(ref double coins, ref int unit, double exchange, int unitExchange,
        double _CoinExchange, int coinExchangeUnit) =>
        SetProduct(ref coins, ref unit, exchange * _CoinExchange, ClampUnit((long)unitExchange + coinExchangeUnit));

    /// <summary>
    /// Countdown hours:minutes:seconds of the time rounded to whole seconds (half to even), each part
    /// with a leading "0" when below 10. Hours are not capped. A negative or non-finite time shows as 00:00:00.
    /// </summary>
    public static string ConvertToTime(double time)
    {
        if (!double.IsFinite(time) || time < 0) time = 0;
        // Rounded whole, not part by part: 21599.58 s must read 06:00:00, not 05:59:60.
        time = Math.Round(time, MidpointRounding.ToEven);
        double seconds = time % 60;
        double minutes = ((time - seconds) / 60) % 60;
        double hours = (time - seconds - 60 * minutes) / 3600;

        var text = s_countdown.Clear();
        AppendTimePart(text, hours).Append(":");
        AppendTimePart(text, minutes).Append(":");
        AppendTimePart(text, seconds);
        return text.ToString();
    }

    /// <summary>Countdown minutes:seconds (minutes not capped at 59). A negative time shows as 00:00.</summary>
    public static string ConvertToTime(int time)
    {
        if (time < 0) time = 0;
        int minutes = time / 60;
        int seconds = time % 60;

        var text = s_countdown.Clear();
        if (minutes < 10) text.Append("0");
        text.Append(minutes).Append(":");
        if (seconds < 10) text.Append("0");
        text.Append(seconds);
        return text.ToString();
    }

    /// <summary>The current UTC date and time, from <see cref="Clock"/> (or the running host's wall clock).</summary>
    public static DateTime GetUtcTime() => CurrentClock().UtcNow;

    /// <summary>The current UTC time as a stored time text.</summary>
    public static string GetUtcTimeString() => UtcNowToString(GetUtcTime());

    /// <summary>The given time as a stored time text, "MM/dd/yyyy HH:mm:ss", whatever the culture.</summary>
    public static string UtcNowToString(DateTime utc) => utc.ToString(UtcTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>The current UTC date alone, "MM/dd/yyyy".</summary>
    public static string GetUtcTimeStringNonHours() => GetUtcTimeStringNonHours(GetUtcTime());

    /// <summary>The given date alone, "MM/dd/yyyy", whatever the culture.</summary>
    public static string GetUtcTimeStringNonHours(DateTime utc) => utc.ToString(UtcDateFormat, CultureInfo.InvariantCulture);

    /// <summary>"01/01/2000", the default of stored time texts.</summary>
    public static string GetDefaultUTCTimeString() => DefaultUtcTimeText;

    /// <summary>Midnight, 1 January 2000, UTC.</summary>
    public static DateTime GetDefaultUTCTime() => new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Reads a stored time text ("MM/dd/yyyy HH:mm:ss" or "MM/dd/yyyy") as a UTC time.</summary>
    public static bool TryParseUtcTime(string? text, out DateTime utc)
    {
        if (text is not null && DateTime.TryParseExact(text, s_parseFormats, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc))
        {
            return true;
        }
        utc = GetDefaultUTCTime();
        return false;
    }

    /// <summary>A stored time text as a UTC time; a text that does not parse reads as the default time.</summary>
    public static DateTime ParseUtcTime(string? text)
    {
        TryParseUtcTime(text, out var utc);
        return utc;
    }

    private static StringFast AppendTimePart(StringFast text, double part)
    {
        // Pad on the value as printed: 9.5 s rounds to 10 and must not show as "010".
        if (Math.Round(part, MidpointRounding.ToEven) < 10) text.Append("0");
        return text.Append(part);
    }

    private static IClock CurrentClock() =>
        Clock ?? GameHost.CurrentOrNull?.WallClock
        ?? throw new InvalidOperationException("No wall clock: set BigNumberUtils.Clock at start-up.");

    private static void SetProduct(ref double coins, ref int unit, double product, int productUnit)
    {
        if (!double.IsFinite(product))
        {
            coins = 0;
            unit = 0;
            return;
        }
        coins = product;
        unit = productUnit;
        FixUnit(ref coins, ref unit);
    }

    private static int CompareWorth(double a, int unitA, double b, int unitB)
    {
        if (unitA == unitB) return a.CompareTo(b);
        return unitA > unitB
            ? ScaleUp(a, (long)unitA - unitB).CompareTo(b)
            : a.CompareTo(ScaleUp(b, (long)unitB - unitA));
    }

    // value × 1000^gap; saturates at ±∞, and a few steps reach it even for the largest gaps.
    private static double ScaleUp(double value, long gap)
    {
        while (gap > 0 && value != 0 && double.IsFinite(value))
        {
            int step = (int)Math.Min(gap, MaxPowerStep);
            value *= s_powers[step];
            gap -= step;
        }
        return value;
    }

    // value / 1000^gap; reaches zero within a few steps even for the largest gaps.
    private static double ScaleDown(double value, long gap)
    {
        while (gap > 0 && value != 0 && double.IsFinite(value))
        {
            int step = (int)Math.Min(gap, MaxPowerStep);
            value /= s_powers[step];
            gap -= step;
        }
        return value;
    }

    private static int ClampUnit(long unit) => (int)Math.Clamp(unit, int.MinValue, int.MaxValue);

    private static double[] BuildPowers()
    {
        var powers = new double[MaxPowerStep + 1];
        for (int k = 0; k < powers.Length; k++)
        {
            powers[k] = double.Parse("1e" + (3 * k).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        }
        return powers;
    }
}
