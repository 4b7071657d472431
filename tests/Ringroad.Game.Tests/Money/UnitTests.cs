/*
 * Checks how Unit turns an index into a suffix: by position in its table, with indexes past the
 * end held at the last entry and negative ones giving an empty text.
 */
namespace Ringroad.Game.Tests.Money;

public class UnitTests
{
    private static readonly Unit ThreeSuffixes = new(new UnitProperty(1, "K"), new UnitProperty(2, "M"), new UnitProperty(3, "B"));

    [Theory]
    [InlineData(0, "K")]
    [InlineData(2, "B")]
    [InlineData(3, "B")]
    [InlineData(int.MaxValue, "B")]
    // Index -1 is unit 0, which has no suffix.
    [InlineData(-1, "")]
    [InlineData(int.MinValue, "")]
    public void SuffixOfAnIndex(int index, string expected) =>
        Assert.Equal(expected, ThreeSuffixes.GetExtensionWithIndex(index));

    /// <summary>
    /// An empty table and a null one act alike: no index throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void AnEmptyTableHasNoSuffix(int index)
    {
        Assert.Equal("", new Unit().GetExtensionWithIndex(index));
        Assert.Equal("", new Unit { _UnitProperties = null! }.GetExtensionWithIndex(index));
    }

    /// <summary>
    /// The two-letter suffixes start at 4, 26 to each first letter: 4 + 26 = 30 is ba, and 4 + 26 *
    /// 26 - 1 = 679 is zz, the last.
    /// </summary>
    [Theory]
    [InlineData(0, "K")]
    [InlineData(1, "M")]
    [InlineData(3, "T")]
    [InlineData(4, "aa")]
    [InlineData(5, "ab")]
    [InlineData(30, "ba")]
    [InlineData(679, "zz")]
    [InlineData(5000, "zz")]
    public void DefaultTable(int index, string expected) =>
        Assert.Equal(expected, Unit.CreateDefault().GetExtensionWithIndex(index));
}
