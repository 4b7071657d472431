/*
 * Pins down the arithmetic on game amounts, which are held as a value and a unit and are worth the
 * value times 1000 to the power of the unit. Most tests are tables of operands and expected pairs:
 * they run one BigNumberUtils call and compare through AmountAssert, which wants the exact unit
 * and allows the value a tiny relative error. The same worth can be written in several ways, so
 * the expected unit also fixes the normal form: additions move up a unit above a million,
 * subtractions move down while below 1000.
 */
namespace Ringroad.Game.Tests.Money;

public class AmountArithmeticTests
{
    private const int Max = int.MaxValue;
    private const int Min = int.MinValue;
    private const double Inf = double.PositiveInfinity;

    /// <summary>
    /// Sums are taken in the higher of the two units: 5 at unit 0 plus 7 at unit 2 is 7.000005 at
    /// unit 2. Above a million the value is divided by 1000 and the unit rises, so 999999 + 2 =
    /// 1000001 becomes 1000.001 at unit 1.
    /// </summary>
    public static TheoryData<double, int, double, int, double, int> Additions => new()
    {
        // value, unit, add, addUnit → expected value, unit
        { 999999, 0, 2, 0, 1000.001, 1 },
        { 5, 2, 7, 0, 5.000007, 2 },
        { 5, 0, 7, 2, 7.000005, 2 },
        { 5, 3, 3, 3, 8, 3 },
        { 0, 0, 2500000, 0, 2500, 1 },
        { 1, 0, 1, 9, 1, 9 },
        { 1e300, 0, 1e300, 0, 2000, 99 },
        // The sum would overflow: nothing changes.
        { 1e308, 0, 1e308, 0, 1e308, 0 },
        // Non-finite operands never enter the amount.
        { 5, 0, double.NaN, 0, 5, 0 },
        { 5, 0, Inf, 0, 5, 0 },
        { 5, 0, double.NegativeInfinity, 0, 5, 0 },
        { 5, 0, Inf, 4, 5, 0 },
        // Extreme unit gaps finish at once.
        { 5, 1, 1, Max, 1, Max },
        { 5, Max, 1, Min, 5, Max },
        // Normalising stops at the largest unit rather than wrapping.
        { 5, Max, 2e6, Max, 2000005, Max },
    };

    [Theory]
    [MemberData(nameof(Additions))]
    public void AddValue(double value, int unit, double add, int addUnit, double expected, int expectedUnit)
    {
        BigNumberUtils.AddValue(ref value, ref unit, add, addUnit);
        AmountAssert.Equal(expected, expectedUnit, value, unit);
    }

    /// <summary>
    /// The added amount is multiplied first: 10 + 3 × 2.5 = 17.5, and 500 × 4 = 2000 is 2 at unit
    /// 1, which takes 999 to 1001. A product that is not finite leaves the amount as it was.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 3, 0, 2.5, 17.5, 0)]
    [InlineData(10, 0, 3, 0, double.NaN, 10, 0)]
    [InlineData(10, 0, 1e300, 0, 1e300, 10, 0)]
    [InlineData(999, 1, 500, 0, 4, 1001, 1)]
    public void AddValueTimes(double value, int unit, double add, int addUnit, double times, double expected, int expectedUnit)
    {
        BigNumberUtils.AddValue(ref value, ref unit, add, addUnit, times);
        AmountAssert.Equal(expected, expectedUnit, value, unit);
    }

    /// <summary>
    /// In the last row 10 percent of 200 is 20, placed at unit 1 + 1 = 2. The old 200 at unit 1 is
    /// 0.2 there, hence 20.2.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 10, 0, 220, 0)]
    [InlineData(500, 2, 50, 0, 750, 2)]
    // The added share is taken one unit higher.
    [InlineData(200, 1, 10, 1, 20.2, 2)]
    public void AddPercents(double value, int unit, double percents, int percentUnit, double expected, int expectedUnit)
    {
        BigNumberUtils.AddPercents(ref value, ref unit, percents, percentUnit);
        AmountAssert.Equal(expected, expectedUnit, value, unit);
    }

    /// <summary>
    /// Results stop at zero, with unit 0, when the subtrahend is worth as much or more. Otherwise
    /// the remainder is raised while below 1000: 2 at unit 3 less 1500 at unit 2 leaves 500 at unit
    /// 2, written as 500000 at unit 1.
    /// </summary>
    public static TheoryData<double, int, double, int, double, int> Subtractions => new()
    {
        { 5, 1, 3000, 0, 2000, 0 },
        // Six units apart the subtrahend is negligible; the result is then raised below 1000.
        { 5, 7, 9, 1, 5000, 6 },
        { 5, 0, 9, 0, 0, 0 },
        { 5, 0, 1, 1, 0, 0 },
        // By worth: a higher unit does not make the subtrahend bigger, nor a lower unit smaller.
        { 999999, 0, 1, 1, 998999, 0 },
        { 1, 1, 999999, 0, 0, 0 },
        { 5, 0, 0.004, 1, 1, 0 },
        { 2, 3, 1500, 2, 500000, 1 },
        { 5, 2, 4000000, 0, 1000, 1 },
        { 1000, 1, 1000000, 0, 0, 0 },
        { 0, 5, 0, 0, 0, 0 },
        // Non-finite subtrahends: NaN and -∞ leave the minuend, +∞ takes everything.
        { 5, 0, double.NaN, 0, 5, 0 },
        { 5, 0, double.NegativeInfinity, 0, 5, 0 },
        { 5, 0, Inf, 0, 0, 0 },
        // Extreme unit gaps finish at once.
        { 5, Max, 1, Min, 5000, Max - 1 },
        { 5, Min, 1, Max, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Subtractions))]
    public void MinusValue(double value, int unit, double minus, int minusUnit, double expected, int expectedUnit)
    {
        BigNumberUtils.MinusValue(value, unit, minus, minusUnit, out double result, out int resultUnit);
        AmountAssert.Equal(expected, expectedUnit, result, resultUnit);
    }

    public static TheoryData<double, int, double, int, bool> Comparisons => new()
    {
        // a, ua, b, ub → a is worth less than b
        { 999, 1, 1, 2, true },
        { 5, 0, 5, 0, false },
        { 4, 0, 5, 0, true },
        // Equal worth in different units is equal.
        { 1000000, 0, 1000, 1, false },
        { 1000, 1, 1000000, 0, false },
        // (1, unit 1) = 1,000 does not cover 999,999.
        { 1, 1, 999999, 0, true },
        { 999999, 0, 1, 1, false },
        { 0, 100, 5, 0, true },
        { 5, 200, 1e6, 0, false },
        { 1e6, 0, 5, 200, true },
        { Inf, 0, 1, 5, false },
        { 5, Max, 5, Min, false },
        { 5, Min, 5, Max, true },
        // Not-a-number covers nothing and is covered by nothing.
        { double.NaN, 0, 1, 0, true },
        { 1, 0, double.NaN, 0, true },
    };

    /// <summary>
    /// IsEqualOrSmaller is the exact opposite of IsSmaller for the same arguments: it is true when
    /// the second amount is equal to or smaller than the first, so that the first covers it.
    /// Callers must keep that argument order in mind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Comparisons))]
    public void ComparesByWorth(double a, int ua, double b, int ub, bool smaller)
    {
        Assert.Equal(smaller, BigNumberUtils.IsSmaller(a, ua, b, ub));
        Assert.Equal(!smaller, BigNumberUtils.IsEqualOrSmaller(a, ua, b, ub));
    }

    [Fact]
    public void EqualAmountsCoverEachOther()
    {
        Assert.True(BigNumberUtils.IsEqualOrSmaller(5, 0, 5, 0));
        Assert.True(BigNumberUtils.IsEqualOrSmaller(1000000, 0, 1000, 1));
        Assert.True(BigNumberUtils.IsEqualOrSmaller(1000, 1, 1000000, 0));
        // Every comparison with not-a-number counts as not covered, even against itself.
        Assert.False(BigNumberUtils.IsEqualOrSmaller(double.NaN, 0, double.NaN, 0));
    }

    [Fact]
    public void ARefusedPaymentLeavesTheBalance()
    {
        // The payment pattern of the game: refuse when the balance is smaller, else subtract.
        double coins = 1;
        int unit = 1;
        // The check has to come first: 1 at unit 1 is 1000, and subtracting 999999 from it would
        // stop at zero and wipe out the balance.
        if (!BigNumberUtils.IsSmaller(coins, unit, 999999, 0))
        {
            // The same variables can serve as input and output, because the inputs are passed by
            // value before the outputs are written.
            BigNumberUtils.MinusValue(coins, unit, 999999, 0, out coins, out unit);
        }
        AmountAssert.Equal(1, 1, coins, unit);
    }

    /// <summary>
    /// Each step multiplies the value by 1000 and takes one off the unit: 0.002 at unit 3 becomes 2
    /// at unit 2, then 2000 at unit 1. It stops at unit 0 even below 1000, and zero goes straight
    /// to unit 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 5000, 1)]
    [InlineData(5, 1, 5000, 0)]
    [InlineData(0.002, 3, 2000, 1)]
    [InlineData(1500, 2, 1500, 2)]
    [InlineData(5, 0, 5, 0)]
    [InlineData(0, Max, 0, 0)]
    [InlineData(double.NaN, 3, double.NaN, 3)]
    [InlineData(Inf, 3, Inf, 3)]
    public void FixNumberRaisesWhileBelow1000(double value, int unit, double expected, int expectedUnit)
    {
        double returned = BigNumberUtils.FixNumber(ref value, ref unit);
        Assert.Equal(value, returned);
        AmountAssert.Equal(expected, expectedUnit, value, unit);
    }

    /// <summary>
    /// Guards the loop's end. A negative value is below 1000 however often it is multiplied, so
    /// size alone cannot stop it before it runs to infinity.
    /// </summary>
    [Theory]
    [InlineData(-5, Max)]
    [InlineData(1e-300, 200)]
    [InlineData(double.Epsilon, Max)]
    public void FixNumberEndsFiniteFromExtremes(double value, int unit)
    {
        BigNumberUtils.FixNumber(ref value, ref unit);
        Assert.True(double.IsFinite(value));
        Assert.True(unit < Max);
        // The upper bound is a million because a value rounded to just under 1000 takes one more
        // step.
        if (value > 0) Assert.InRange(value, 1000, 1e6);
    }

    [Fact]
    public void FixNumberFloatTwin()
    {
        float value = 5f;
        int unit = 2;
        Assert.Equal(5000f, BigNumberUtils.FixNumber(ref value, ref unit));
        Assert.Equal(1, unit);
    }

    /// <summary>
    /// The limit is exclusive: 1e12 at unit 3 falls to 1e9, then 1e6 at unit 5, and stays there.
    /// Values that are not finite come back untouched, as dividing them would not end.
    /// </summary>
    [Theory]
    [InlineData(2.5e6, 0, 2500, 1)]
    [InlineData(1e6, 0, 1e6, 0)]
    [InlineData(1e12, 3, 1e6, 5)]
    [InlineData(1e308, 0, 1e5, 101)]
    [InlineData(Inf, 0, Inf, 0)]
    [InlineData(double.NaN, 4, double.NaN, 4)]
    [InlineData(2e6, Max, 2e6, Max)]
    public void FixUnitLowersWhileAboveAMillion(double value, int unit, double expected, int expectedUnit)
    {
        // Returns the new unit, whereas FixNumber returns the new value. The comparison below
        // reads the variable after the call has changed it.
        int returned = BigNumberUtils.FixUnit(ref value, ref unit);
        Assert.Equal(unit, returned);
        AmountAssert.Equal(expected, expectedUnit, value, unit);
    }

    /// <summary>
    /// Tells how many times the second amount fits into the first: values are divided and units
    /// subtracted, then the result is raised. For 5 at unit 1 over 2, 2.5 at unit 1 becomes 2500. A
    /// larger divisor can leave a negative unit, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2, 0, 2500, 0)]
    [InlineData(100000, 2, 10000, 0, 10000, 1)]
    [InlineData(9, 0, 2, 0, 4.5, 0)]
    [InlineData(3, 0, 2, 1, 1.5, -1)]
    public void TimesValue(double coins, int unit, double valueIn, int unitIn, double expected, int expectedUnit)
    {
        BigNumberUtils.GetTimesValue(coins, unit, valueIn, unitIn, out double times, out int timesUnit);
        AmountAssert.Equal(expected, expectedUnit, times, timesUnit);
    }

    [Theory]
    [InlineData(2000, 1, 1000, 2000, 2)]
    [InlineData(0.5, 0, 30, 15, 0)]
    [InlineData(2000, 1, double.NaN, 0, 0)]
    [InlineData(1e300, 1, 1e300, 0, 0)]
    public void CashWithTime(double earn, int earnUnit, double time, double expected, int expectedUnit)
    {
        // Starts from unrelated numbers to show that the result replaces the old amount and is not
        // added to it; a product that is not finite gives zero at unit 0.
        double coins = 123;
        int unit = 4;
        BigNumberUtils.GetCashWithTime(ref coins, ref unit, earn, earnUnit, time);
        AmountAssert.Equal(expected, expectedUnit, coins, unit);
    }

    /// <summary>
    /// Values multiply and units add: 3 × 500 at unit 1 + 1 is 1500 at unit 2, and 4000 × 500 =
    /// 2000000 is brought down to 2000 at unit 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 500, 1, 1500, 2)]
    [InlineData(4000, 0, 500, 0, 2000, 1)]
    [InlineData(double.PositiveInfinity, 0, 2, 0, 0, 0)]
    public void RealExchangeCoins(double exchange, int exchangeUnit, double rate, int rateUnit, double expected, int expectedUnit)
    {
        double coins = 7;
        int unit = 7;
        BigNumberUtils.GetRealExchangeCoins(ref coins, ref unit, exchange, exchangeUnit, rate, rateUnit);
        AmountAssert.Equal(expected, expectedUnit, coins, unit);
    }
}
