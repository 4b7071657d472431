namespace Ringroad.Engine.Platform.Ads;

/// <summary>The fallback video network: placements that load by themselves once the network is initialised.</summary>
public interface IFallbackVideoNetwork
{
    void Initialize(string gameId);
    bool IsReady(string placementId);
    void Show(string placementId);
}
