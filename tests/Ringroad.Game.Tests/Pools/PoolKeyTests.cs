/*
 * Checks that the key table has one entry for each PoolId and that each key is the enum value
 * written in invariant decimal digits.
 */
using System.Globalization;

namespace Ringroad.Game.Tests.Pools;

public class PoolKeyTests
{
    [Fact]
    public void EveryKindsKeyIsItsValueInDecimal()
    {
        Assert.Equal(24, PoolKeys.PoolKey.Length);
        Assert.Equal(Enum.GetValues<PoolId>().Length, PoolKeys.PoolKey.Length);
        Assert.Equal("23", PoolKeys.GetPoolKey(PoolId.FxLevelUpItem));
        Assert.All(Enum.GetValues<PoolId>(), id => Assert.Equal(((int)id).ToString(CultureInfo.InvariantCulture), PoolKeys.GetPoolKey(id)));
    }
}
