using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Ads;

/// <summary>
/// A headless host with scripted ad networks, the frame and the ad manager built as the game scene
/// builds them. A probe writes the pauses and resumes into the log, where the manager writes the
/// networks' notifications, so a test reads their order from one list.
/// </summary>
internal sealed class AdsScene : IDisposable
{
    public const float Frame = 1f / 60f;

    public AdsScene(AdSimSettings? settings = null, bool withManager = true)
    {
        ResetStatics();
        Clock = new ManualClock(HeadlessHost.DefaultStart);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = 1234,
            Platform = new PlatformServices { Log = Log, Ads = new AdSimulator(settings ?? AdSimSettings.ScriptedDefaults()) },
        });
        PlayerData.Load(Store, Clock, Log);
        App = Manager<ApplicationManager>();
        Probe = Manager<PauseProbe>();
        if (withManager) Ads = Manager<AdsManager>(m => AdsSettings.Apply(m, Host.Platform.Settings, Log));
        Host.Step(Frame);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public ApplicationManager App { get; }
    public PauseProbe Probe { get; }
    public AdsManager? Ads { get; }
    public AdsManager Ad => Ads ?? throw new InvalidOperationException("The scene has no ad manager.");
    public AdSimulator Sim => Host.Platform.Ads;

    public AdShow? OnScreen => Sim.Active is { State: AdShowState.Showing } show ? show : null;

    public void Step(int frames = 1) => Host.StepFrames(frames, Frame);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds, Frame);

    /// <summary>Answers a scripted load and lets the answer arrive.</summary>
    public void Resolve(AdUnit unit, bool fill)
    {
        Assert.True(Sim.Resolve(unit, fill), $"no {unit} load was waiting");
        Step();
    }

    /// <summary>The lines that tell the order of events: the probe's pause and resume and the notifications the test named.</summary>
    public List<string> Events(params string[] notifications) =>
        Log.Lines.Select(l => l.StartsWith("info: ", StringComparison.Ordinal) ? l[6..] : l)
            .Where(l => l is PauseProbe.PauseLine or PauseProbe.ResumeLine || notifications.Contains(l))
            .ToList();

    public T Manager<T>(Action<T>? setUp = null) where T : Behaviour, new()
    {
        var go = new GameObject(Host, typeof(T).Name);
        go.SetActive(false);
        var m = go.AddComponent<T>();
        setUp?.Invoke(m);
        go.SetActive(true);
        return m;
    }

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
