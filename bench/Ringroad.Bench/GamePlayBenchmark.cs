using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;
using Ringroad.Game;

namespace Ringroad.Bench;

/// <summary>
/// One frame of steady late-game play in the real game scene on the headless host: every cell of the
/// largest board full, the track at capacity, laps paying, items earning at rest, and a coin flight
/// launched every half second so icons are always in the air.
/// </summary>
[MemoryDiagnoser]
public class GamePlayBenchmark
{
    private const int PlayerLevel = 30;
    private const int FlightEveryFrames = 30;

    private GameHost _host = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("PlayerLevel", PlayerLevel);
        store.SetInt("PlayerLevelUnlocked", 30);
        store.SetInt("TutorialId-1", 1);
        for (int c = 0; c < 4; c++)
        {
            for (int r = 0; r < 5; r++)
            {
                int level = 1 + ((c * 5 + r) % 20);
                store.SetInt(string.Format(CultureInfo.InvariantCulture, "ItemStatic-{0}-{1}", c, r), level);
                store.SetInt(string.Format(CultureInfo.InvariantCulture, "ItemMoving-{0}-{1}", c, r), c < 3 ? level : -1);
            }
        }
        _host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(HeadlessHost.DefaultStart),
            Store = store,
            Seed = 1234,
            Platform = new PlatformServices { Log = new MemoryLog(), Content = new FolderContentSource(ContentRoot()) },
        });
        GameStartup.Register(_host);
        _host.Scenes.LoadImmediately("Scene-Dev");
        // Past the start-up, the appear animations and the first laps, where pools and lists reach their working size.
        for (int i = 0; i < 1200; i++) Step();
        var board = GameManager.Instance ?? throw new InvalidOperationException("no board");
        if (board._NumberBaseActive == 0) throw new InvalidOperationException("no car on the track");
    }

    [Benchmark(Description = "game scene frame (20 items, full track, flights)")]
    public void Step()
    {
        if (++_frame % FlightEveryFrames == 0)
        {
            var hub = UIGameManager.Instance?.GetPositionHubCoins() ?? Vector3.Zero;
            GameActionManager.Instance?.InstanceFxCoins(Vector3.Zero, hub, 6.0, 0);
        }
        _host.Step(1f / 60f);
    }

    private static string ContentRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Ringroad.sln"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? throw new InvalidOperationException("Ringroad.sln not found"), "content");
    }
}
