namespace Ringroad.Game;

/// <summary>Report parameter names; the value indexes <see cref="AnalyticsEnums.AnaltycisParamStrings"/>.</summary>
public enum AnalyticsParamId
{
    Name = 0,
    Level = 1,
}
