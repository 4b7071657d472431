using System.Text.Json.Nodes;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Boosts;

/// <summary>
/// The whole game scene on the headless host over a store that outlives it, so a test can quit or kill
/// the game and start it again later on the same store. The wall clock only moves when the test moves it.
/// </summary>
internal sealed class BoostGame : IDisposable
{
    public const float Frame = 1f / 60f;
    private const string SceneDev = "Scene-Dev";

    private BoostGame(MemoryPreferenceStore store, DateTime utc)
    {
        ResetStatics();
        Store = store;
        Clock = new ManualClock(utc);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = 1234,
            Platform = new PlatformServices { Log = Log, Content = RepoContent.Open() },
        });
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public DateTime Now => Clock.UtcNow;

    /// <summary>Action events posted since the scene started.</summary>
    public List<(ActionEventId Id, object? Payload)> Posts { get; } = new();

    /// <summary>
    /// A player past the first tutorial step; <paramref name="prepare"/> fills the store first (stamps
    /// relative to the start time it is handed).
    /// </summary>
    public static BoostGame Start(Action<MemoryPreferenceStore, DateTime>? prepare = null, DateTime? utc = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("TutorialId-1", 1);
        var start = utc ?? HeadlessHost.DefaultStart;
        prepare?.Invoke(store, start);
        return Open(store, start);
    }

    /// <summary>
    /// The game started again <paramref name="later"/> on the same store: after a proper quit, or, with
    /// <paramref name="quit"/> false, after a kill (nothing more runs).
    /// </summary>
    public BoostGame Restart(TimeSpan later, bool quit = true)
    {
        if (quit) Host.Quit();
        var at = Clock.UtcNow + later;
        return Open(Store, at);
    }

    private static BoostGame Open(MemoryPreferenceStore store, DateTime utc)
    {
        var game = new BoostGame(store, utc);
        GameStartup.Start(game.Host);
        for (int i = 0; i < 600 && game.Host.Scenes.ActiveScene != SceneDev; i++) game.Host.Step(Frame);
        Assert.Equal(SceneDev, game.Host.Scenes.ActiveScene);
        var bus = ActionEventDispatcher.Instance!;
        foreach (var id in Enum.GetValues<ActionEventId>())
        {
            var key = id;
            bus.RegisterEvent(key, payload => game.Posts.Add((key, payload)));
        }
        game.Host.StepFrames(3, Frame);
        return game;
    }

    /// <summary>Game time and wall time go on together for <paramref name="seconds"/>.</summary>
    public void Run(double seconds, float delta = 0.25f)
    {
        double done = 0;
        while (done < seconds - 1e-9)
        {
            float step = (float)Math.Min(delta, seconds - done);
            Clock.Advance(TimeSpan.FromSeconds(step));
            Host.Step(step);
            done += step;
        }
    }

    /// <summary>Frames without wall time (a paused game's frames, a few frames for a tween).</summary>
    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public void Minimise(TimeSpan away)
    {
        Host.SetPaused(true);
        Clock.Advance(away);
        Host.SetPaused(false);
        Frames(2);
    }

    public int Count(ActionEventId id, object? payload = null) =>
        Posts.Count(p => p.Id == id && (payload is null || Equals(p.Payload, payload)));

    private const string MessagePrefix = "info: [Message] ";

    public List<string> Toasts() =>
        Log.Lines.Where(l => l.StartsWith(MessagePrefix, StringComparison.Ordinal)).Select(l => l[MessagePrefix.Length..]).ToList();

    public JsonObject Inspect() => JsonNode.Parse(new Inspector(Host).SnapshotText())!.AsObject();

    /// <summary>The names of the elements of one kind on screen.</summary>
    public List<string> Elements(string kind) =>
        Inspect()["elements"]!.AsArray().Where(e => (string?)e!["kind"] == kind).Select(e => (string)e!["name"]!).ToList();

    /// <summary>The stored coins as one number.</summary>
    public double StoredCoins() =>
        double.Parse(Store.GetString(PlayerData.KeyCoins, "0"), System.Globalization.CultureInfo.InvariantCulture)
        * Math.Pow(1000, Store.GetInt(PlayerData.KeyCoinsUnit, 0));

    public static double Worth(double value, int unit) => value * Math.Pow(1000, unit);

    public static string Stamp(DateTime utc) => BigNumberUtils.UtcNowToString(utc);

    public void AssertNoErrors() =>
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
        BoostManager.DiamondBuy = false;
    }
}
