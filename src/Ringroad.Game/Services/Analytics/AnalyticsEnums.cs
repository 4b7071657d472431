/*
 * Maps the report enums to their text names by using each enum value as an array index.
 */
namespace Ringroad.Game;

/// <summary>The event and parameter names of the game's reports.</summary>
public static class AnalyticsEnums
{
    /// <summary>
    /// Order must follow AnalyticsCmdId: Missions = 2 picks "completed_mission", so inserting a
    /// name in the middle shifts the later ones.
    /// </summary>
    public static readonly string[] AnalyticsCmd =
    [
        "completed_tutorial",
        "touch_button",
        "completed_mission",
        "buy_items",
        "upgrade_equipments",
        "share_fb",
        "level_up",
    ];

    public static readonly string[] AnaltycisParamStrings = ["name", "level"];

    public static string GetAnalyticsCmd(AnalyticsCmdId id) => AnalyticsCmd[(int)id];

    public static string GetAnalyticsParam(AnalyticsParamId id) => AnaltycisParamStrings[(int)id];
}
