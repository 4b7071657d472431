using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Engine;

/// <summary>
/// A host with no window: a manual wall clock, an in-memory store, a log that keeps its lines and
/// platform services that only record. Tests and benchmarks run the whole game on it.
/// </summary>
public static class HeadlessHost
{
    public static readonly DateTime DefaultStart = new(2026, 1, 15, 9, 0, 0, DateTimeKind.Utc);

    public static GameHost Create(out ManualClock clock, IPreferenceStore? store = null, int seed = 1234,
        int width = 540, int height = 960, MemoryLog? log = null)
    {
        clock = new ManualClock(DefaultStart);
        var platform = new PlatformServices
        {
            Log = log ?? new MemoryLog(),
            UrlOpener = new NullUrlOpener(),
            Notifications = new RecordingNotificationService(),
        };
        return new GameHost(new HostOptions
        {
            Clock = clock,
            Store = store ?? new MemoryPreferenceStore(),
            Platform = platform,
            Seed = seed,
            WindowWidth = width,
            WindowHeight = height,
        });
    }

    public static GameHost Create(IPreferenceStore? store = null, int seed = 1234) => Create(out _, store, seed);
}
