/*
 * Forwards both reports to the offer wall of the native bridge that belongs to the current
 * GameHost, looked up again per call; while there is no host, a report is dropped silently and not
 * queued.
 */
using Ringroad.Engine;
using Ringroad.Engine.Platform.Bridge;

namespace Ringroad.Game;

/// <summary>The game's reach to the offer-wall network's event tracking.</summary>
public static class OfferWallEvents
{
    public static void TrackEvent(string name, double value)
    {
        var host = GameHost.CurrentOrNull;
        if (host is not null) NativeBridge.For(host).OfferWall.TrackEvent(name, value);
    }

    public static void ReportActionCompleted(string actionId)
    {
        var host = GameHost.CurrentOrNull;
        if (host is not null) NativeBridge.For(host).OfferWall.ReportActionCompleted(actionId);
    }
}
