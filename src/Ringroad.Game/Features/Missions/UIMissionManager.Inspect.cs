/*
 * Reports the missions dialog's state as a "missions" section, reading the row widgets for what is
 * displayed and the mission manager for the badge. It changes nothing, and a missing list or
 * manager gives empty rows or a false badge.
 */
using System.Text.Json.Nodes;
using Ringroad.Engine.Inspection;

namespace Ringroad.Game;

// What the missions dialog reports to the inspector: the rows top to bottom as the list shows them,
// the notice and its countdown, and whether the display's badge is lit. Its buttons report themselves.
public sealed partial class UIMissionManager : IInspectable
{
    public void Inspect(InspectWriter writer)
    {
        var rows = new JsonArray();
        if (_TransformViewDailyMission is { } content)
        {
            // Child order is used because RefreshStatus moves a completed row to the top, while
            // _DailyMissionItems keeps table order.
            foreach (var child in content.Transform.Children)
            {
                if (child.GameObject.GetComponent<MissionItems>() is not { } row || !_DailyMissionItems.Contains(row)) continue;
                var rewards = new JsonArray();
                foreach (var reward in row.ShownRewards)
                {
                    rewards.Add(new JsonObject
                    {
                        ["kind"] = reward.RewardId.ToString(),
                        ["value"] = reward.Value,
                        ["unit"] = reward.Unit,
                        ["text"] = MissionItems.AmountText(ApplicationManager.InstanceAwake(), reward),
                    });
                }
                // Hidden rows are listed too, with the values they last held; "shown" is the row's
                // own flag and can be true while the dialog is closed.
                rows.Add(new JsonObject
                {
                    ["kind"] = row.GetId().ToString(),
                    ["level"] = row.ShownLevel,
                    ["quantity"] = row._Quantity,
                    ["target"] = row._QuantityTarget,
                    ["completed"] = row.IsCompletedMission,
                    ["shown"] = row.GameObject.ActiveSelf,
                    ["rewards"] = rewards,
                });
            }
        }

        // The badge also covers the manager's further missions, so it can be true with no
        // completed row listed.
        writer.Section("missions")
            .Set("open", IsOpen)
            .Set("rows", rows)
            .Set("notice", IsEnableNoticeOutOfDailyQuest)
            .Set("countdown", _TextTimeDailyReset?.Text ?? "")
            .Set("badge", MissionManager.InstanceAwake()?.IsHaveMissionCompleted() ?? false);
    }
}
