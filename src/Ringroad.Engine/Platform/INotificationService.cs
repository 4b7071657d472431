namespace Ringroad.Engine.Platform;

/// <summary>Local reminder notifications, scheduled and cancelled by id.</summary>
public interface INotificationService
{
    void Schedule(int id, string title, string body, TimeSpan delay);
    void Cancel(int id);
    void CancelAll();
}
