namespace Ringroad.Game;

/// <summary>Holder of <see cref="CurrencyId"/>; kept so the currency names have one home.</summary>
public static class CurrencyTypes
{
}
