namespace Ringroad.Engine.Platform.Ads;

/// <summary>An offer-wall placement; its content stays available after it has been shown.</summary>
public interface IOfferWallPlacement
{
    string Name { get; }
    bool IsContentAvailable { get; }
    void RequestContent();
    void ShowContent();
}
