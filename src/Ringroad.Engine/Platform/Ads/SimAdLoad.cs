namespace Ringroad.Engine.Platform.Ads;

/// <summary>
/// The load state of one simulated ad and its load through the simulator: an answer that comes after
/// the ad was shown, destroyed or loaded again in between is dropped.
/// </summary>
internal sealed class SimAdLoad
{
    private readonly AdSimulator _sim;
    private readonly AdUnit _unit;

    public SimAdLoad(AdSimulator sim, AdUnit unit)
    {
        _sim = sim;
        _unit = unit;
    }

    public SimLoadState State { get; set; }

    /// <summary>Starts a load; the callers decide beforehand whether their state allows one.</summary>
    public void Start(Action loaded, Action<string> failed)
    {
        State = SimLoadState.Loading;
        _sim.RequestLoad(_unit, _sim.FillOf(_unit), fill =>
        {
            if (State != SimLoadState.Loading) return;
            State = fill ? SimLoadState.Loaded : SimLoadState.Idle;
            if (fill) loaded();
            else failed(AdSimulator.NoFill);
        });
    }
}
