using Ringroad.Engine.Platform.Ads;

namespace Ringroad.Engine.Platform;

/// <summary>The desktop stand-ins for what a phone would provide, handed to the game by the host.</summary>
public sealed class PlatformServices
{
    public ILog Log { get; init; } = new ConsoleLog();
    public IUrlOpener UrlOpener { get; init; } = new NullUrlOpener();
    public INotificationService Notifications { get; init; } = new RecordingNotificationService();
    public IDeviceInfo Device { get; init; } = new SystemDeviceInfo();
    public IContentSource Content { get; init; } = FolderContentSource.BesideExecutable();
    public AppSettings Settings { get; init; } = new();

    /// <summary>The ad networks, simulated; scripted unless the host is given one (loads wait for the test's answer).</summary>
    public AdSimulator Ads { get; init; } = new();

    /// <summary>The folder that holds the save and other per-user files; null on a host that keeps nothing.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What opening the save found: whether this run saves, and what a damaged save gave back.</summary>
    public Storage.SaveStatus Save { get; init; } = Storage.SaveStatus.Healthy;
}
