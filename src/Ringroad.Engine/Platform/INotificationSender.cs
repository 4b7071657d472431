namespace Ringroad.Engine.Platform;

/// <summary>Puts one notification on the desktop. The game's thread only starts it; the task reports failure.</summary>
public interface INotificationSender
{
    Task ShowAsync(string appName, NotificationRequest request);
}
