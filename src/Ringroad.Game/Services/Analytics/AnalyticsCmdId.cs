namespace Ringroad.Game;

/// <summary>The game's report kinds; the value indexes <see cref="AnalyticsEnums.AnalyticsCmd"/>.</summary>
public enum AnalyticsCmdId
{
    Tutorials = 0,
    TouchButton = 1,
    Missions = 2,
    BuyItems = 3,
    Upgrade = 4,
    ShareFb = 5,
    LevelUp = 6,
}
