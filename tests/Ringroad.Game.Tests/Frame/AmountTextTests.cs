/*
 * Pins how ApplicationManager turns an amount and its unit into display text. The Append methods
 * round the value and add a suffix, while the player's coin and Coca texts drop the fraction and
 * are reused until the whole number or unit changes.
 */
namespace Ringroad.Game.Tests.Frame;

public sealed class AmountTextTests : IDisposable
{
    private readonly FrameScene _scene = new();
    private readonly ApplicationManager _manager;

    // Suffix table K, M, B, T, aa …: entry 0 is the suffix of unit 1.
    public AmountTextTests() => _manager = _scene.AddApplicationManager();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Halves round to the even neighbour: 999.5 gives 1000 and 998.5 gives 998, and 1000K is not
    /// carried over to 1M. Units of 0 or below print no suffix, and 5000 ends at zz. GetUnit takes
    /// the table index itself, so 1 is M there but K in AppendFromUnit.
    /// </summary>
    public static TheoryData<Func<ApplicationManager, string>, string> Texts => new()
    {
        { m => m.AppendFromCashUnit(1234.56, 0), "$1235" },
        { m => m.AppendFromCashUnit(12.3456, 2, 2), "$12.35M" },
        { m => m.AppendFromUnit(999.5, 1), "1000K" },
        { m => m.AppendFromUnit(998.5, 1), "998K" },
        { m => m.AppendFromUnit(12.5, 3, 2), "12.5B" },
        { m => m.AppendFromUnit(42, 4), "42T" },
        { m => m.AppendFromUnit(7.6f, 5), "8aa" },
        { m => m.AppendFromUnit(5.0, 0), "5" },
        { m => m.AppendFromUnit(5.0, -1), "5" },
        { m => m.AppendFromCashUnit(3.0, 5000), "$3zz" },
        { m => m.GetUnit(1), "M" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AmountTextsPrintTheValueThenTheSuffixOfUnitMinusOne(Func<ApplicationManager, string> text, string expected) =>
        Assert.Equal(expected, text(_manager));

    [Fact]
    public void TheCoinTextIsRebuiltOnlyWhenTheIntegerPartOrTheUnitChanges()
    {
        var shown = new[] { (0.4, 0), (1.4, 0), (1.6, 0), (2.0, 0), (2.0, 1), (2.9, 1) }
            .Select(a => _manager.GetPlayerCoinsText(a.Item1, a.Item2));

        // 1.6 still shows $1 and 2.9 shows $2K, because the whole number has not changed since the
        // previous call.
        Assert.Equal(new[] { "0", "$1", "$1", "$2", "$2K", "$2K" }, shown);
    }

    [Fact]
    public void TheCocaTextHasItsOwnCacheAndNoDollar()
    {
        _manager.GetPlayerCoinsText(7, 0);
        var shown = new[] { (0.9, 0), (7.0, 0), (7.2, 0), (7.0, 2) }
            .Select(a => _manager.GetPlayerCocaText(a.Item1, a.Item2));

        Assert.Equal(new[] { "0", "7", "7", "7M" }, shown);
    }
}
