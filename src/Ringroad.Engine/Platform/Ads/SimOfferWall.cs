/*
 * Connects through a simulated load and hands out placements only while connected. A failed
 * connect clears _connecting, so Connect can be tried again; after a success further calls do
 * nothing.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>The simulated offer-wall network: it connects after the load delay; its placements grant nothing.</summary>
internal sealed class SimOfferWall(AdSimulator sim) : IOfferWallNetwork
{
    private bool _connecting;

    public event Action? ConnectSuccess;

    public bool IsConnected { get; private set; }

    public void Connect()
    {
        if (_connecting || IsConnected) return;
        _connecting = true;
        sim.RequestLoad(AdUnit.OfferWallConnect, sim.FillOf(AdUnit.OfferWallConnect), ok =>
        {
            _connecting = false;
            // Set before ConnectSuccess is raised, so a handler can already create placements.
            IsConnected = ok;
            if (ok) ConnectSuccess?.Invoke();
        });
    }

    public IOfferWallPlacement? CreatePlacement(string name) => IsConnected ? new SimOfferWallPlacement(sim, name ?? "") : null;

    public void RequestCurrencyBalance() => sim.Log($"{AdSimulator.OfferWallNetworkName}: currency balance 0.");
}
