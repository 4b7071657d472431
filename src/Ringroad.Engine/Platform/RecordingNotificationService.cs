namespace Ringroad.Engine.Platform;

/// <summary>Keeps scheduled notifications in memory; the headless host and tests use it.</summary>
public sealed class RecordingNotificationService : INotificationService
{
    public Dictionary<int, (string Title, string Body, TimeSpan Delay)> Scheduled { get; } = new();

    /// <summary>The full request of every pending reminder scheduled with options.</summary>
    public Dictionary<int, NotificationRequest> Requests { get; } = new();

    /// <summary>Every id passed to <see cref="Cancel"/>, in order, whether or not it was pending.</summary>
    public List<int> Cancelled { get; } = new();

    public void Schedule(int id, string title, string body, TimeSpan delay)
    {
        Scheduled[id] = (title, body, delay);
        Requests.Remove(id);
    }

    public void Schedule(NotificationRequest request)
    {
        Scheduled[request.Id] = (request.Title, request.Body, request.Delay);
        Requests[request.Id] = request;
    }

    public void Cancel(int id)
    {
        Cancelled.Add(id);
        Scheduled.Remove(id);
        Requests.Remove(id);
    }

    public void CancelAll()
    {
        Scheduled.Clear();
        Requests.Clear();
    }
}
