/*
 * Gives an analytics test its own game host, preference store, log and temporary data folder, and
 * records the native bridge's calls. A test builds the scene, adds a trace or manager, then reads
 * Calls for what crossed the bridge and the sink text for what was written to disk. CquenzTrace
 * holds static state, so it is reset on construction and again on disposal, and two scenes alive
 * together share it.
 */
using System.Text.Json;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Bridge;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Analytics;

/// <summary>A fresh host over its own data folder, with the bridge's calls recorded in order.</summary>
internal sealed class AnalyticsScene : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ringroad-analytics-").FullName;

    public AnalyticsScene(IReadOnlyDictionary<string, string>? settings = null)
    {
        CquenzTrace.Reset();
        Host = new GameHost(new HostOptions
        {
            Clock = new ManualClock(HeadlessHost.DefaultStart),
            Store = Store,
            Platform = new PlatformServices { Log = Log, Settings = new AppSettings(settings), DataFolder = _folder },
        });
        Bridge = NativeBridge.For(Host);
        // The call is recorded before FailOn runs, so a call made to throw still ends up in Calls.
        // FailOn is read at call time and may be set after construction.
        Bridge.Calling += c => { Calls.Add(c); FailOn?.Invoke(c); };
    }

    public GameHost Host { get; }
    public MemoryPreferenceStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public NativeBridge Bridge { get; }
    public List<BridgeCall> Calls { get; } = new();

    /// <summary>Throw from here to make a bridge call fail.</summary>
    public Action<BridgeCall>? FailOn { get; set; }

    public IEnumerable<string> CallNames => Calls.Select(c => c.Method);

    public CquenzTrace AddTrace(Action<CquenzTrace>? setUp = null, string name = "CquenzTrace")
    {
        var go = new GameObject(name);
        // The object stays inactive until setUp has run, so the fields a test sets are in place
        // when activation starts the trace.
        go.SetActive(false);
        var trace = go.AddComponent<CquenzTrace>();
        setUp?.Invoke(trace);
        go.SetActive(true);
        return trace;
    }

    public AnalyticsManager AddManager() => new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();

    public string SinkText()
    {
        var p = Path.Combine(_folder, "analytics", "events.jsonl");
        return File.Exists(p) ? File.ReadAllText(p) : "";
    }

    /// <summary>(channel, call, first argument) of every sink line.</summary>
    public List<(string Channel, string Call, string? Arg)> SinkCalls()
    {
        var result = new List<(string, string, string?)>();
        foreach (var line in SinkText().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var root = JsonDocument.Parse(line).RootElement;
            var args = root.GetProperty("args");
            // Arg is null both for a call without arguments and for one whose first argument is
            // not a string.
            var first = args.GetArrayLength() > 0 && args[0].ValueKind == JsonValueKind.String ? args[0].GetString() : null;
            result.Add((root.GetProperty("channel").GetString()!, root.GetProperty("call").GetString()!, first));
        }
        return result;
    }

    public void Dispose()
    {
        CquenzTrace.Reset();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
