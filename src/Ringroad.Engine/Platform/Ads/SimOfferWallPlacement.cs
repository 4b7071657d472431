/*
 * Loads offer-wall content once and shows it as often as asked, since a show does not use it up.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated offer-wall placement: once its content has loaded it stays available.</summary>
internal sealed class SimOfferWallPlacement(AdSimulator sim, string name) : IOfferWallPlacement
{
    private bool _requested;

    public string Name { get; } = name;

    public bool IsContentAvailable { get; private set; }

    public void RequestContent()
    {
        if (_requested) return;
        _requested = true;
        sim.RequestLoad(AdUnit.OfferWallContent, sim.FillOf(AdUnit.OfferWallContent), fill =>
        {
            IsContentAvailable = fill;
            // Only a failed load reopens the way for another request; after a fill _requested
            // stays true and later requests are ignored.
            if (!fill) _requested = false;
        });
    }

    public void ShowContent()
    {
        if (!IsContentAvailable) return;
        sim.BeginShow(new AdShow(sim, AdSimulator.OfferWallNetworkName, AdSimulator.OfferWallFormat, Name, rewarded: false, sim.Settings.VideoSeconds));
    }
}
