using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// A test tool: the missions dialog as a player sees it, for screenshots. "Missions" shows the rows with
/// one mission just completed and two under way; "MissionsLast" every kind at its last level, scrolled
/// to the end; "MissionsDone" the notice once every daily mission is claimed.
/// </summary>
public static class MissionPreview
{
    public static void Open(GameHost host)
    {
        if (MissionManager.InstanceAwake() is not { } missions) return;
        Progress(missions, MissionType.Merge, int.MaxValue);
        Progress(missions, MissionType.TapOnBox, 3);
        Progress(missions, MissionType.TapOnItem, 12);
        UIMissionManager.InstanceAwake()?.EnableHud();
    }

    public static void OpenLast(GameHost host)
    {
        if (MissionManager.InstanceAwake() is not { } missions) return;
        MoveTo(missions, q => q._MissionProperties.Count - 1);
        Progress(missions, MissionType.TapOnBox, int.MaxValue);
        var dialog = UIMissionManager.InstanceAwake();
        dialog?.EnableHud();
        if (dialog?._ScrollDailyMission is { Content: { } content } scroll && content.Transform.ChildCount > 0)
            scroll.ScrollTo(content.Transform.GetChild(content.Transform.ChildCount - 1).GameObject.GetComponent<RectTransform>()!, 1f, animate: false);
    }

    public static void OpenDone(GameHost host)
    {
        if (MissionManager.InstanceAwake() is not { } missions) return;
        MoveTo(missions, q => q._MissionProperties.Count);
        UIMissionManager.InstanceAwake()?.EnableHud();
    }

    private static void MoveTo(MissionManager missions, Func<MissionData, int> level)
    {
        foreach (var quest in missions.DailyQuest)
        {
            PlayerData.SaveMissionLevel(quest.GetId(), level(quest));
            PlayerData.SaveMissionValue(quest.GetId(), 0);
        }
        missions.RefreshSave();
        missions.RefreshInstance();
        missions.PostActionEvent(ActionEventId.RefreshLayoutMission);
    }

    private static void Progress(MissionManager missions, MissionType id, int quantity)
    {
        int target = missions.GetQuantityTarget(id);
        missions.SetQuantity(id, Math.Min(quantity, target));
        missions.PostActionEvent(ActionEventId.UpdateMissionValue, (int)id);
    }
}
