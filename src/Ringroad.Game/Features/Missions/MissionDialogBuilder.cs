using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Builds the missions dialog: a scrolling list for the rows under the title ribbon, and the notice
/// that no daily mission is left (a clock, its text and the countdown), built hidden.
/// </summary>
public static class MissionDialogBuilder
{
    public const string ListName = "DailyMissionList";
    public const string NoticeName = "NoticeOutOfDailyQuest";

    public static GameObject Build(GameHost host)
    {
        var root = new GameObject(host, nameof(UIMissionManager));
        root.SetActive(false);
        var dialog = root.AddComponent<UIMissionManager>();
        var layer = DialogLayer.Create(root, UIMissionManager.HudName, DialogLayers.Dialog,
            closeName: UIMissionManager.CloseName, onClose: dialog.Close);
        dialog._Layer = layer;
        dialog._TransformHub = layer.Hud;
        dialog.label_daily_quest = layer.Title;

        var scroll = UiFactory.CreateScrollView(layer.Body, ListName, spacing: 18);
        scroll.Stretch();
        scroll.Content!.GetComponent<UiVerticalList>()!.Padding = new UiPadding(0, 4, 0, 4);
        dialog._ScrollDailyMission = scroll;
        dialog._TransformViewDailyMission = scroll.Content;

        var notice = DialogWidgets.Card(layer.Body, NoticeName, UiAnchor.Center, new Vector2(820, 700), new Vector2(0, -20));
        DialogWidgets.Picture(notice, "Clock", MissionDialogArt.Clock, UiAnchor.Top,
            new Vector2(MissionDialogArt.ClockSize, MissionDialogArt.ClockSize), new Vector2(0, 40));
        var text = DialogWidgets.CardText(notice, "OutOfDailyQuest", 60, UiAnchor.Top, new Vector2(720, 200), new Vector2(0, 280));
        var plate = UiFactory.CreateImage(notice, "TimeDailyResetPlate", Ringroad.Engine.Sprites.Color32.White, DialogArt.BarBack(new Vector2(520, 120)))
            .Place(UiAnchor.Bottom, new Vector2(520, 120), new Vector2(0, -50));
        plate.RaycastTarget = false;
        var countdown = DialogWidgets.Caption(plate, "TextTimeDailyReset", 76, DialogArt.Gold);
        countdown.Rect().Stretch(12);
        dialog._NoticeOutOfDailyQuest = notice.Rect();
        dialog._OutOfDailyQuest = text;
        dialog._TextTimeDailyReset = countdown;
        // Built hidden: the dialog shows it the first time no daily mission is left.
        notice.GameObject.SetActive(false);
        text.GameObject.SetActive(false);
        countdown.GameObject.SetActive(false);

        root.SetActive(true);
        return root;
    }
}
