using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Startup;

/// <summary>A headless host over the repository's content, with the game's statics reset before and after.</summary>
internal sealed class StartupScene : IDisposable
{
    public StartupScene(IContentSource? content = null)
    {
        ResetStatics();
        Clock = new ManualClock(HeadlessHost.DefaultStart);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = 1234,
            Platform = new PlatformServices { Log = Log, Content = content ?? RepoContent.Open() },
        });
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; } = new();
    public MemoryLog Log { get; } = new();

    /// <summary>Names of the root objects that go with the active scene (the persistent ones left out), in order.</summary>
    public List<string> SceneRoots() =>
        Host.Objects.Roots.Where(t => !t.GameObject.IsPersistent && !t.GameObject.IsDestroyed).Select(t => t.GameObject.Name).ToList();

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
