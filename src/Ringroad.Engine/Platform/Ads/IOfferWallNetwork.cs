namespace Ringroad.Engine.Platform.Ads;

/// <summary>The offer-wall network: connects once, then serves placements.</summary>
public interface IOfferWallNetwork
{
    event Action? ConnectSuccess;

    bool IsConnected { get; }

    void Connect();

    /// <summary>The placement of that name; null while not connected.</summary>
    IOfferWallPlacement? CreatePlacement(string name);

    /// <summary>Asks for the player's currency balance (the network answers with its own notices).</summary>
    void RequestCurrencyBalance();
}
