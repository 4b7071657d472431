namespace Ringroad.Game.Tests.Money;

internal static class AmountAssert
{
    /// <summary>Same unit, and the value equal to within a few ulps (exact for zero).</summary>
    public static void Equal(double expectedValue, int expectedUnit, double value, int unit)
    {
        Assert.Equal(expectedUnit, unit);
        if (expectedValue == 0 || !double.IsFinite(expectedValue))
        {
            Assert.Equal(expectedValue, value);
            return;
        }
        Assert.Equal(expectedValue, value, Math.Abs(expectedValue) * 1e-12);
    }
}
