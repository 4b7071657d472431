namespace Ringroad.Engine.Platform;

/// <summary>Keeps scheduled notifications in memory; the headless host and tests use it.</summary>
public sealed class RecordingNotificationService : INotificationService
{
    public Dictionary<int, (string Title, string Body, TimeSpan Delay)> Scheduled { get; } = new();
    public void Schedule(int id, string title, string body, TimeSpan delay) => Scheduled[id] = (title, body, delay);
    public void Cancel(int id) => Scheduled.Remove(id);
    public void CancelAll() => Scheduled.Clear();
}
