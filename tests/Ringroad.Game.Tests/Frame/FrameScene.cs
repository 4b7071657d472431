using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Frame;

/// <summary>
/// A fresh host with recording platform services and loaded player data, plus the application
/// manager built the way a scene builds it. Resets the statics it touches before and after.
/// </summary>
internal sealed class FrameScene : IDisposable
{
    public FrameScene(MemoryPreferenceStore? store = null, DateTime? utcStart = null, TimeSpan? localOffset = null,
        AppSettings? settings = null, SaveStatus? save = null)
    {
        ResetStatics();
        Store = store ?? new MemoryPreferenceStore();
        Clock = new ManualClock(utcStart ?? HeadlessHost.DefaultStart, localOffset);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = 1234,
            Platform = new PlatformServices
            {
                Log = Log,
                UrlOpener = Urls,
                Notifications = Notifications,
                Settings = settings ?? new AppSettings(),
                Save = save ?? SaveStatus.Healthy,
            },
        });
        PlayerData.Load(Store, Clock, Log);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public RecordingNotificationService Notifications { get; } = new();
    public NullUrlOpener Urls { get; } = new();

    /// <summary>Player levels 1 to 25 with 100 base experience each; item levels 1 to 12.</summary>
    public static LevelData Levels() =>
        new(Enumerable.Range(1, 25).Select(l => new LevelProperty { Level = l, LevelUpExp = 100, MaxItem = 4, MaxItemInPlay = 2 }));

    public static ItemNodeGroupData Items() =>
        new(Enumerable.Range(1, 12).Select(l => new ItemNodeData { Level = l }));

    /// <summary>Builds the manager inactive, sets its tables as the editor would, then activates it.</summary>
    public ApplicationManager AddApplicationManager(Action<ApplicationManager>? setUp = null)
    {
        var go = new GameObject("ApplicationManager");
        go.SetActive(false);
        var manager = go.AddComponent<ApplicationManager>();
        manager._LevelData = Levels();
        manager._ItemNodeGroupData = Items();
        manager._Unit = Unit.CreateDefault();
        setUp?.Invoke(manager);
        go.SetActive(true);
        return manager;
    }

    // The message front only logs for now; these two read what it wrote.
    private const string MessagePrefix = "info: [Message] ";
    private const string RatePrompt = "info: [Message] rate prompt";

    public List<string> Toasts() =>
        Log.Lines.Where(l => l.StartsWith(MessagePrefix, StringComparison.Ordinal) && !l.StartsWith(RatePrompt, StringComparison.Ordinal))
            .Select(l => l[MessagePrefix.Length..]).ToList();

    public int RatePrompts() => Log.Lines.Count(l => l.StartsWith(RatePrompt, StringComparison.Ordinal));

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
