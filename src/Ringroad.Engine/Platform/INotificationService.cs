namespace Ringroad.Engine.Platform;

/// <summary>Local reminder notifications, scheduled and cancelled by id.</summary>
public interface INotificationService
{
    void Schedule(int id, string title, string body, TimeSpan delay);
    void Cancel(int id);
    void CancelAll();

    /// <summary>Schedules a reminder with all its options; a service that knows only the plain form keeps id, texts and delay.</summary>
    void Schedule(NotificationRequest request) => Schedule(request.Id, request.Title, request.Body, request.Delay);
}
