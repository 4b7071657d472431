namespace Ringroad.Engine.Platform.Bridge;

/// <summary>The offer-wall network's event tracking and pay-per-action report, written to the sink under its own tag.</summary>
public sealed class OfferWallTracker
{
    public const string SinkChannel = "offerwall";

    private readonly AnalyticsSink _sink;

    public OfferWallTracker(AnalyticsSink sink) => _sink = sink;

    public void TrackEvent(string name, double value) =>
        _sink.Append(SinkChannel, "trackEvent", [SinkArg.Of(name), SinkArg.Of(value)]);

    public void ReportActionCompleted(string actionId) =>
        _sink.Append(SinkChannel, "reportActionCompleted", [SinkArg.Of(actionId)]);
}
