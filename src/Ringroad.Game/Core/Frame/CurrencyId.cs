namespace Ringroad.Game;

/// <summary>What a price is paid in.</summary>
public enum CurrencyId
{
    Diamonds = 0,
    Coca = 1,
    Cash = 2,
    /// <summary>Paid by watching an advertisement.</summary>
    Ads = 3,
    /// <summary>Not purchasable.</summary>
    Lock = 4,
}
