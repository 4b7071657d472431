namespace Ringroad.Game;

/// <summary>The text key of each <see cref="MissionType"/>; the mission bus is keyed by these texts.</summary>
public static class MissionKeys
{
    /// <summary>Indexed by the mission type's value.</summary>
    public static readonly string[] MissionKey =
    [
        "none",
        "merge",
        "get_bonus",
        "tutorial",
        "reach_level",
        "spin",
        "reach_cats",
        "upgrade_item",
        "buy_item",
        "tap_item",
        "tap_box",
    ];

    public static string GetKey(MissionType id) => MissionKey[(int)id];

    /// <summary>Also the length of the stored per-kind mission lists.</summary>
    public static int GetSize() => MissionKey.Length;
}
