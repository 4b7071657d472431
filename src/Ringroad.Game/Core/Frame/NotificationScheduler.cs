using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>The two retention reminders: scheduled when the game goes to the background, cancelled when it comes back.</summary>
public static class NotificationScheduler
{
    public const string RegisterLogLine = "[Local-Notification] Start Register the local retention notification!";
    public const int FirstReminderId = 0;
    public const int SecondReminderId = 1;

    /// <summary>The second reminder comes two days after the first.</summary>
    public const double SecondReminderAfterSeconds = 172800;

    private static readonly TimeSpan EndOfDay = new(23, 59, 59);

    /// <summary>Schedules reminder 0 for time_to_push seconds after the end of today (local time), and reminder 1 two days later.</summary>
    public static void EnableRetentionNotification()
    {
        var host = GameHost.CurrentOrNull;
        if (host is null) return;
        host.Log.Info(RegisterLogLine);
        if (!GameSettings.IsNotificationOn) return;

        double delay = SecondsToFirstReminder(host.WallClock.Now);
        string description = ApplicationLanguage.GetRandomDescriptionNotification();
        string title = ApplicationLanguage.GetRandomTitleNotification();
        if (string.IsNullOrEmpty(title) || string.IsNullOrEmpty(description)) return;

        var notifications = host.Platform.Notifications;
        notifications.Schedule(Reminder(FirstReminderId, title, description, delay));
        notifications.Schedule(Reminder(SecondReminderId, title, description, delay + SecondReminderAfterSeconds));
    }

    public static void DisableRetentionNotification()
    {
        var notifications = GameHost.CurrentOrNull?.Platform.Notifications;
        if (notifications is null) return;
        notifications.Cancel(FirstReminderId);
        notifications.Cancel(SecondReminderId);
    }

    /// <summary>Seconds from <paramref name="localNow"/> to today's 23:59:59, plus time_to_push.</summary>
    internal static double SecondsToFirstReminder(DateTime localNow) =>
        (localNow.Date + EndOfDay - localNow).TotalSeconds + GameSettings.time_to_push;

    private static NotificationRequest Reminder(int id, string title, string body, double delaySeconds) =>
        new(id, title, body, TimeSpan.FromSeconds(delaySeconds))
        {
            Color = new Color32(255, 68, 68, 255),
            Sound = true,
            Vibrate = true,
            Lights = true,
            LargeIcon = "notify_icon_big",
            SoundName = "notification_sound",
            Channel = "default",
            Actions = Array.Empty<string>(),
        };
}
