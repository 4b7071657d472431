namespace Ringroad.Game;

/// <summary>The text key of each <see cref="ActionEventId"/>; the action bus is keyed by these texts.</summary>
public static class ActionEventKeys
{
    /// <summary>Indexed by the id's value.</summary>
    public static readonly string[] ActionString =
    [
        "None",
        "speed_up",
        "update_earning_coins",
        "refresh_ui_coins",
        "refresh_ui_coca",
        "refresh_ui_diamonds",
        "refresh_run_line_offer",
        "ad_loading_completed",
        "update_discount_buy",
        "update_increase_reward_coins",
        "set_state_interact_ui",
        "set_state_interact_Game",
        "refresh_ui_equipments",
        "refresh_language",
        "refresh_layout_mission",
        "refresh_ui_complete_mission",
        "update_mission_value",
        "refresh_upgrade_cat",
        "refresh_equipment_data",
        "more_cash",
    ];

    public static string GetActionString(ActionEventId actionId) => ActionString[(int)actionId];
}
