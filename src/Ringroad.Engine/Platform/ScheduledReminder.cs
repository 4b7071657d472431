namespace Ringroad.Engine.Platform;

/// <summary>A reminder waiting for its time: the request and the UTC time it falls due.</summary>
public readonly record struct ScheduledReminder(NotificationRequest Request, DateTime DueUtc);
