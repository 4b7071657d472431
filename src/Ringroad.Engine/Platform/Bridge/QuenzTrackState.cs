namespace Ringroad.Engine.Platform.Bridge;

/// <summary>What the desktop tracker remembers between calls.</summary>
internal sealed class QuenzTrackState
{
    public bool Initialized;
    public bool Running;
}
