using Ringroad.Engine.Platform;

namespace Ringroad.Engine.Tests;

/// <summary>A headless host with its log and a journal that test behaviours write their lifecycle calls into.</summary>
internal sealed class TestHost
{
    public const float Frame = 1f / 60f;

    [ThreadStatic] private static TestHost? _current;

    public TestHost(int width = 540, int height = 960)
    {
        Log = new MemoryLog();
        Host = HeadlessHost.Create(out var clock, width: width, height: height, log: Log);
        Clock = clock;
        _current = this;
    }

    /// <summary>The fixture of the calling thread; probes write to its journal.</summary>
    public static TestHost Current => _current ?? throw new InvalidOperationException("No test host on this thread.");

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryLog Log { get; }
    public List<string> Journal { get; } = new();
    public GameClock Time => Host.Clock;

    public IEnumerable<string> Errors => Log.Errors;

    public GameObject Spawn(string name, Transform? parent = null) => new(Host, name, parent);

    public T Spawn<T>(string name, Transform? parent = null) where T : Component, new() => Spawn(name, parent).AddComponent<T>();

    public void Step(int frames = 1, float delta = Frame) => Host.StepFrames(frames, delta);

    /// <summary>The journal since the last call, as one line, so a test can compare a frame at a time.</summary>
    public string Take()
    {
        var s = string.Join(" ", Journal);
        Journal.Clear();
        return s;
    }
}
