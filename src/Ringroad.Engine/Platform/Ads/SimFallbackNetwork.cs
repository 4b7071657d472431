/*
 * Keeps one video in stock: Initialize starts the first load, Show spends the video, and its close
 * starts the next load. The flags _loading and _ready keep loads from overlapping or replacing a
 * video still unshown.
 */
namespace Ringroad.Engine.Platform.Ads;

/// <summary>The simulated fallback video network: its one placement loads itself, and again after each show.</summary>
internal sealed class SimFallbackNetwork(AdSimulator sim) : IFallbackVideoNetwork
{
    public const string Placement = "video";

    private bool _initialised;
    private bool _loading;
    private bool _ready;

    public void Initialize(string gameId)
    {
        if (_initialised) return;
        _initialised = true;
        sim.Log($"{AdSimulator.FallbackNetworkName} initialised for '{gameId}'.");
        LoadPlacement();
    }

    public bool IsReady(string placementId) => _ready && placementId == Placement;

    public void Show(string placementId)
    {
        // Covers both an unknown placement id and a video not yet loaded; either way nothing
        // happens.
        if (!IsReady(placementId)) return;
        var show = new AdShow(sim, AdSimulator.FallbackNetworkName, AdSimulator.VideoFormat, placementId, rewarded: false, sim.Settings.VideoSeconds)
        {
            OnClosed = LoadPlacement,
        };
        // The video is spent only if the simulator accepts the show; a refused one stays ready.
        if (sim.BeginShow(show)) _ready = false;
    }

    private void LoadPlacement()
    {
        if (_loading || _ready) return;
        _loading = true;
        sim.RequestLoad(AdUnit.FallbackVideo, sim.FillOf(AdUnit.FallbackVideo), fill =>
        {
            _loading = false;
            _ready = fill;
        });
    }
}
