using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Platform;

/// <summary>
/// One local reminder with the look a phone would give it. A desktop shows what it can (title and
/// body) and keeps the rest in its record.
/// </summary>
public sealed record NotificationRequest(int Id, string Title, string Body, TimeSpan Delay)
{
    public Color32 Color { get; init; } = Color32.White;
    public bool Sound { get; init; } = true;
    public bool Vibrate { get; init; } = true;
    public bool Lights { get; init; } = true;

    /// <summary>Name of the large icon resource; empty for none.</summary>
    public string LargeIcon { get; init; } = "";

    /// <summary>Name of the sound resource; empty for the system sound.</summary>
    public string SoundName { get; init; } = "";

    public string Channel { get; init; } = "default";

    /// <summary>Labels of the action buttons; none by default.</summary>
    public IReadOnlyList<string> Actions { get; init; } = Array.Empty<string>();
}
