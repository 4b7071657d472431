using Ringroad.Engine.Platform;

namespace Ringroad.Engine.Tests.Platform;

/// <summary>Stands in for the desktop's notification service: keeps what it was given, or fails as told.</summary>
internal sealed class FakeSender : INotificationSender
{
    public List<(string AppName, NotificationRequest Request)> Shown { get; } = new();
    public Exception? ThrowAtOnce { get; set; }
    public Exception? FailLater { get; set; }

    public Task ShowAsync(string appName, NotificationRequest request)
    {
        Shown.Add((appName, request));
        if (ThrowAtOnce is { } now) throw now;
        return FailLater is { } later ? Task.FromException(later) : Task.CompletedTask;
    }
}
