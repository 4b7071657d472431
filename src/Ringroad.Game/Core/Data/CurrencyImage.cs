using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Currency icons.</summary>
public sealed class CurrencyImage : DataTable<CurrencyProperty>
{
    public CurrencyImage(IEnumerable<CurrencyProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<CurrencyProperty> _CurrencyProperties => Rows;

    /// <summary>The icon of <paramref name="id"/>; null when no row has it.</summary>
    public Sprite? GetIconCurrency(CurrencyId id) => First(r => r.CurrencyId == id)?.IconCurrency;
}
