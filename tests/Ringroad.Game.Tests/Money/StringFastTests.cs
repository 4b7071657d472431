/*
 * Pins down the text StringFast produces for numbers and strings, and how its buffer grows. Append
 * returns the builder, so most tests chain a call or two onto a new instance and compare ToString
 * with the expected text. Doubles and floats without a decimals argument print as whole numbers,
 * with halves going to the even neighbour. The last tests cover capacity, content kept across
 * growth, and the string that ToString keeps until the next change.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Money;

public class StringFastTests
{
    /// <summary>
    /// Halves go to the even digit, so 1.5 and 2.5 both print 2. A value below zero keeps its sign
    /// even when it rounds to zero, hence -0 for -0.4. The largest finite rows print the double
    /// nearest to the literal, which is why their last digits differ from it.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(0.5, "0")]
    [InlineData(0.6, "1")]
    [InlineData(-0.4, "-0")]
    [InlineData(-0.5, "-0")]
    [InlineData(1.5, "2")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(-2.5, "-2")]
    [InlineData(-3.6, "-4")]
    [InlineData(999.5, "1000")]
    [InlineData(998.5, "998")]
    [InlineData(1234.56, "1235")]
    [InlineData(2500000.0, "2500000")]
    [InlineData(1e15, "1000000000000000")]
    [InlineData(9007199254740993.0, "9007199254740992")]
    [InlineData(12345678901234567890.0, "12345678901234567168")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void PrintsDoublesRoundedHalfToEven(double value, string expected) =>
        Assert.Equal(expected, new StringFast(32).Append(value).ToString());

    /// <summary>
    /// Negative zero is equal to zero and not below it, so it gets no sign, unlike the small
    /// negative values above.
    /// </summary>
    [Fact]
    public void NegativeZeroPrintsZero()
    {
        Assert.Equal("0", new StringFast(32).Append(-0.0).ToString());
        Assert.Equal("0", new StringFast(32).Append(-0.0, 2).ToString());
    }

    /// <summary>
    /// BigInteger converts a double exactly, which makes it a reference for all digits. The row
    /// 18446744073709551616 is 2 to the power of 64, the first value too large for an unsigned
    /// 64-bit integer.
    /// </summary>
    [Theory]
    [InlineData(1e20)]
    [InlineData(1e300)]
    [InlineData(-1e300)]
    [InlineData(double.MaxValue)]
    [InlineData(1.2345678901234567e250)]
    [InlineData(18446744073709551616.0)]
    public void PrintsEveryDigitOfHugeDoubles(double value)
    {
        var text = new StringFast(8).Append(value).ToString();
        Assert.Equal(new BigInteger(value).ToString(), text);
    }

    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(-7.5f, "-8")]
    [InlineData(0.25f, "0")]
    [InlineData(16777217f, "16777216")]
    public void PrintsFloatsRoundedHalfToEven(float value, string expected) =>
        Assert.Equal(expected, new StringFast(32).Append(value).ToString());

    [Fact]
    public void PrintsTheLargestFloat() =>
        Assert.Equal(new BigInteger((double)float.MaxValue).ToString(), new StringFast(32).Append(float.MaxValue).ToString());

    /// <summary>
    /// The smallest int has no positive counterpart of the same type, so turning the sign before
    /// printing the digits would overflow on the last row.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(-7, "-7")]
    [InlineData(1000000, "1000000")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(int.MinValue, "-2147483648")]
    public void PrintsInts(int value, string expected) =>
        Assert.Equal(expected, new StringFast(32).Append(value).ToString());

    /// <summary>
    /// The count is a maximum: trailing zeros are dropped, and larger values get fewer places, so
    /// 1234.567 keeps two but 123456.78 only one. Exact halves go to even here too, 0.125 to 0.12
    /// and 0.375 to 0.38. A negative count acts like zero.
    /// </summary>
    [Theory]
    [InlineData(12.5, 2, "12.5")]
    [InlineData(12.0, 2, "12")]
    [InlineData(0.05, 2, "0.05")]
    [InlineData(1234.567, 2, "1234.57")]
    [InlineData(123456.78, 2, "123456.8")]
    [InlineData(2500000.0, 2, "2500000")]
    [InlineData(12.3456, 2, "12.35")]
    [InlineData(0.125, 2, "0.12")]
    [InlineData(0.375, 2, "0.38")]
    [InlineData(-1.25, 1, "-1.2")]
    [InlineData(-12.3456, 3, "-12.346")]
    [InlineData(-0.001, 2, "-0")]
    [InlineData(0.001, 2, "0")]
    [InlineData(0.0, 3, "0")]
    [InlineData(9.999, 2, "10")]
    [InlineData(7.6, 0, "8")]
    [InlineData(7.6, -3, "8")]
    [InlineData(double.NaN, 2, "NaN")]
    public void PrintsDecimals(double value, int decimals, string expected) =>
        Assert.Equal(expected, new StringFast(32).Append(value, decimals).ToString());

    [Fact]
    public void HugeValuesWithDecimalsPrintEveryDigit() =>
        Assert.Equal(new BigInteger(1e300).ToString(), new StringFast(32).Append(1e300, 2).ToString());

    [Fact]
    public void TinyValuesWithManyDecimalsEndTheirScaling()
    {
        // The smallest positive double has its first non-zero digit more than 300 places after the
        // point, and the requested count is far beyond that, so the scaling must find its own end.
        var text = new StringFast(4).Append(double.Epsilon, int.MaxValue).ToString();
        Assert.StartsWith("0.000", text);
        Assert.True(text.Length > 300);
        Assert.DoesNotContain(text[2..], c => c is < '0' or > '9');
    }

    /// <summary>
    /// The starting capacity of 2 forces growth in the middle of the chain. The last call has no
    /// decimals argument, so 2.5 prints as 2.
    /// </summary>
    [Fact]
    public void CallsChainIntoOneText() =>
        Assert.Equal("$12.35K/-3:2",
            new StringFast(2).Append("$").Append(12.3456, 2).Append("K").Append("/").Append(-3).Append(":").Append(2.5).ToString());

    /// <summary>
    /// Where a row grows, the room needed is added to the old capacity: an int on 8 gives 8 + 16 =
    /// 24, more than the doubled 16. Room that already suffices leaves the capacity alone.
    /// </summary>
    [Theory]
    // Each call first makes room for its worst case: 16 for an int, 32 for a float, 64 for a double.
    [InlineData(32, "int", 32)]
    [InlineData(8, "int", 24)]
    [InlineData(32, "float", 32)]
    [InlineData(16, "float", 48)]
    [InlineData(32, "double", 96)]
    [InlineData(100, "double", 100)]
    [InlineData(4, "abcde", 9)]
    [InlineData(5, "abcde", 5)]
    [InlineData(0, "abc", 3)]
    // Longer than the worst case: the text itself decides.
    [InlineData(32, "huge", 32 + 309)]
    public void GrowsToTheLargerOfNeededAndDouble(int capacity, string append, int expectedCapacity)
    {
        var text = new StringFast(capacity);
        switch (append)
        {
            case "int": text.Append(1); break;
            case "float": text.Append(1f); break;
            case "double": text.Append(1.0); break;
            case "huge": text.Append(double.MaxValue); break;
            default: text.Append(append); break;
        }
        Assert.Equal(expectedCapacity, text.Capacity);
    }

    [Fact]
    public void GrowingKeepsWhatWasWritten()
    {
        var text = new StringFast(1).Append("ab");
        for (int i = 0; i < 20; i++) text.Append(i);
        Assert.Equal("ab" + string.Concat(Enumerable.Range(0, 20)), text.ToString());
    }

    /// <summary>
    /// An unchanged builder hands back the very same string object. Both Append and Clear must drop
    /// that kept string, or the later calls would return outdated text.
    /// </summary>
    [Fact]
    public void ToStringMakesANewTextOnlyAfterAChange()
    {
        var text = new StringFast(32).Append("a");
        string first = text.ToString();
        Assert.Same(first, text.ToString());

        text.Append("b");
        Assert.Equal("ab", text.ToString());

        text.Clear();
        Assert.Equal("", text.ToString());
        Assert.Equal("7", text.Append(7).ToString());
    }

    [Fact]
    public void NullAndEmptyStringsAddNothing()
    {
        // The cast picks the string overload for null. Starting from capacity 0 means that even
        // one reserved character would show.
        var text = new StringFast(0).Append((string?)null).Append("");
        Assert.Equal(0, text.Capacity);
        Assert.Equal("", text.ToString());
    }
}
