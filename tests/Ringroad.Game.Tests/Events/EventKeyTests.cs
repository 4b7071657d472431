/*
 * Fixes the text keys under which events are pooled. The theories compare chosen ids with their
 * exact text, including uneven spellings such as "set_state_interact_Game", and the last test
 * checks the key tables as a whole against their enums.
 */
namespace Ringroad.Game.Tests.Events;

public class EventKeyTests
{
    [Theory]
    [InlineData(ActionEventId.None, "None")]
    [InlineData(ActionEventId.SpeedUp, "speed_up")]
    [InlineData(ActionEventId.SetStateInteractUI, "set_state_interact_ui")]
    [InlineData(ActionEventId.SetStateInteractGame, "set_state_interact_Game")]
    [InlineData(ActionEventId.RefreshUIEquipments, "refresh_ui_equipments")]
    [InlineData(ActionEventId.UpdateMissionValue, "update_mission_value")]
    [InlineData(ActionEventId.RefreshUpgradeItems, "refresh_upgrade_cat")]
    [InlineData(ActionEventId.MoreCash, "more_cash")]
    public void ActionKeys(ActionEventId id, string key) => Assert.Equal(key, ActionEventKeys.GetActionString(id));

    [Theory]
    [InlineData(MissionType.None, "none")]
    [InlineData(MissionType.Merge, "merge")]
    [InlineData(MissionType.ReachCats, "reach_cats")]
    [InlineData(MissionType.TapOnItem, "tap_item")]
    [InlineData(MissionType.TapOnBox, "tap_box")]
    public void MissionKeyTexts(MissionType id, string key) => Assert.Equal(key, MissionKeys.GetKey(id));

    [Fact]
    public void EveryIdHasItsOwnKey()
    {
        // The three checks work together: a new enum member without a key breaks the length
        // comparison, a copied key lowers the distinct count, and the literal 20 makes any change
        // of size deliberate.
        Assert.Equal(20, ActionEventKeys.ActionString.Length);
        Assert.Equal(Enum.GetValues<ActionEventId>().Length, ActionEventKeys.ActionString.Length);
        Assert.Equal(20, ActionEventKeys.ActionString.Distinct().Count());

        Assert.Equal(11, MissionKeys.GetSize());
        Assert.Equal(Enum.GetValues<MissionType>().Length, MissionKeys.GetSize());
        Assert.Equal(11, MissionKeys.MissionKey.Distinct().Count());
    }
}
