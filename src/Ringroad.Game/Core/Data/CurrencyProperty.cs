using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The icon of one currency.</summary>
public sealed class CurrencyProperty
{
    public CurrencyId CurrencyId { get; init; }
    public Sprite? IconCurrency { get; init; }
}
