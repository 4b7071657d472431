namespace Ringroad.Engine.Platform.Ads;

/// <summary>What a load asks the main network for. The game always sends a new, empty one.</summary>
public sealed class AdRequest
{
}
