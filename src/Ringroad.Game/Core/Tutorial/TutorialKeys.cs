namespace Ringroad.Game;

/// <summary>The text key of each <see cref="TutorialType"/>; it doubles as the step's analytics name.</summary>
public static class TutorialKeys
{
    /// <summary>Indexed by the step's value.</summary>
    public static readonly string[] TutorialString =
    [
        "none",
        "how_to_play_game",
        "how_to_touch_box",
        "how_to_merge",
        "how_to_earning_coins",
        "how_to_touch_item_back",
        "how_to_speed_up",
        "how_to_upgrade_equipments",
        "how_to_upgrade_items",
        "how_to_spin",
    ];

    public static string GetTutorialKey(TutorialType id) => TutorialString[(int)id];

    /// <summary>Also the length of the stored completion flag list.</summary>
    public static int GetSizeTutorial() => TutorialString.Length;
}
