namespace Ringroad.Game;

/// <summary>Assembles one report at a time; <see cref="RecordAnalytics"/> is its single exit.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public List<FloatParameter> _FloatParameters = null!;
    public List<StringParameter> _StringParameters = null!;
    public List<IntParameter> _IntParameters = null!;

    /// <summary>The last report handed to the exit, for inspection; nothing is sent anywhere.</summary>
    public string? LastRecorded { get; private set; }

    protected override void OnAwake()
    {
        _FloatParameters = new List<FloatParameter>();
        _StringParameters = new List<StringParameter>();
        _IntParameters = new List<IntParameter>();
    }

    public AnalyticsManager Clear()
    {
        _FloatParameters.Clear();
        _IntParameters.Clear();
        _StringParameters.Clear();
        return this;
    }

    public AnalyticsManager AddParameters(AnalyticsParamId id, string value)
    {
        _StringParameters.Add(new StringParameter(AnalyticsEnums.GetAnalyticsParam(id), value));
        return this;
    }

    public AnalyticsManager AddParameters(AnalyticsParamId id, int value)
    {
        _IntParameters.Add(new IntParameter(AnalyticsEnums.GetAnalyticsParam(id), value));
        return this;
    }

    public AnalyticsManager AddParameters(AnalyticsParamId id, float value)
    {
        _FloatParameters.Add(new FloatParameter(AnalyticsEnums.GetAnalyticsParam(id), value));
        return this;
    }

    /// <summary>No analytics service is attached here; the lists stay as they are.</summary>
    public void RecordAnalytics(AnalyticsCmdId id) => LastRecorded = AnalyticsEnums.GetAnalyticsCmd(id);
}
