using System.Numerics;
using System.Text.Json;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform;
using Ringroad.Game.Tests.Localisation;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Tutorial;

/// <summary>
/// The whole game scene over the shipped data on the headless host, from a store the test prepares
/// (fresh: the first play runs), on a device of a chosen language. The wall clock moves with game time.
/// It plays as a player who follows the tutorial would, reading only what the screen reports
/// (<c>TutorialHand</c>, <c>TutorialMessage</c>, the <c>tutorial</c> section), and keeps a trace of
/// the lessons and messages as they run.
/// </summary>
internal sealed class TutorialGame : IDisposable
{
    public const float Frame = 1f / 60f;
    /// <summary>A click by hand: the button is down this many frames (150 ms).</summary>
    public const int ClickFrames = 9;

    public TutorialGame(Action<RecordingStore>? prepare = null, string culture = "en-US", int seed = 1234, RecordingStore? store = null)
    {
        ResetStatics();
        Store = store ?? new RecordingStore();
        prepare?.Invoke(Store);
        Clock = new ManualClock(HeadlessHost.DefaultStart);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = seed,
            Platform = new PlatformServices { Log = Log, Content = RepoContent.Open(), Device = new FixedDevice(culture) },
        });
        GameStartup.Register(Host);
        CquenzTrace.Reset();
        new GameObject(Host, nameof(CquenzTrace)).AddComponent<CquenzTrace>();
        Host.Scenes.LoadImmediately("Scene-Dev");
        Step();
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    /// <summary>Hand it to a new game to start again from what this one stored, as after a restart.</summary>
    public RecordingStore Store { get; }
    public MemoryLog Log { get; } = new();

    public TutorialManager Tutorial => TutorialManager.Instance ?? throw new InvalidOperationException("no tutorial");
    public GameManager Board => GameManager.Instance ?? throw new InvalidOperationException("no board");
    public UIGameManager Display => UIGameManager.Instance ?? throw new InvalidOperationException("no display");

    /// <summary>Lessons (by step name) and messages ("message: text") in the order they started.</summary>
    public List<string> Trace { get; } = new();

    /// <summary>Lessons or messages after whose end a lock was left on.</summary>
    public List<string> LockedAfter { get; } = new();

    private TutorialType _lastLesson = TutorialType.None;
    private int _lastRuns;
    private bool _lastShowing;
    private string _lastText = "";

    // ---- time ------------------------------------------------------------------------------------

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            Host.Step(Frame);
            Observe();
        }
    }

    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-3f));

    private void Observe()
    {
        var t = TutorialManager.Instance;
        if (t is null) return;
        if (t._Lesson != _lastLesson || t.LessonRuns != _lastRuns)
        {
            if (_lastLesson != TutorialType.None && !Unlocked()) LockedAfter.Add(_lastLesson.ToString());
            if (t._Lesson != TutorialType.None) Trace.Add(t._Lesson.ToString());
            _lastLesson = t._Lesson;
            _lastRuns = t.LessonRuns;
        }
        string text = t._TextMessageDisplay?.Text ?? "";
        if (text.Length > 0 && text != _lastText) Trace.Add("message: " + text);
        _lastText = text;
        if (_lastShowing && !t._IsShowingMessage && !Unlocked()) LockedAfter.Add("message");
        _lastShowing = t._IsShowingMessage;
    }

    /// <summary>The display's buttons and the board's moves both work.</summary>
    public bool Unlocked() => Display._IsInteractReady && Board._IsInteractGame;

    // ---- the pointer -------------------------------------------------------------------------------

    public void Tap(Vector2 at, int holdFrames = ClickFrames)
    {
        for (int i = 0; i < holdFrames; i++)
        {
            Host.Pointer.Feed(at, true);
            Step();
        }
        Host.Pointer.Feed(at, false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Host.Pointer.Feed(from, true);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Host.Pointer.Feed(Vector2.Lerp(from, to, i / (float)steps), true);
            Step();
        }
        Host.Pointer.Feed(to, false);
        Step();
    }

    /// <summary>The back key for a frame: it closes the open dialog.</summary>
    public void Back()
    {
        Host.Pointer.Feed(Vector2.Zero, false, backDown: true);
        Step();
        Host.Pointer.Feed(Vector2.Zero, false);
        Step();
    }

    public Vector2 Centre(string element) => Element(element) is { } e ? Centre(e) : throw new InvalidOperationException($"no {element}");

    public static Vector2 Centre(JsonElement element)
    {
        var r = element.GetProperty("rect");
        return new Vector2(r[0].GetSingle() + r[2].GetSingle() / 2, r[1].GetSingle() + r[3].GetSingle() / 2);
    }

    public void TapButton(string name, int holdFrames = ClickFrames) => Tap(Centre(name), holdFrames);

    /// <summary>A world point in window pixels.</summary>
    public Vector2 Screen(Vector3 world) => Host.View.Camera.WorldToScreen(world);

    // ---- what the screen reports -------------------------------------------------------------------

    public JsonElement Snapshot()
    {
        using var doc = JsonDocument.Parse(new Inspector(Host).SnapshotText());
        return doc.RootElement.Clone();
    }

    public JsonElement? Element(string name) => Element(Snapshot(), name);

    public static JsonElement? Element(JsonElement snapshot, string name)
    {
        foreach (var e in snapshot.GetProperty("elements").EnumerateArray())
            if (e.GetProperty("name").GetString() == name) return e;
        return null;
    }

    public JsonElement Section() => Snapshot().GetProperty("tutorial");

    public string Waiting => Tutorial._Waiting;

    public static Vector2 Point(JsonElement element, string key)
    {
        var p = element.GetProperty(key);
        return new Vector2(p[0].GetSingle(), p[1].GetSingle());
    }

    // ---- following the tutorial ----------------------------------------------------------------------

    /// <summary>One thing a player following the tutorial does, from what the screen shows; then a tenth of a second.</summary>
    public void Act(int holdFrames = ClickFrames)
    {
        var snapshot = Snapshot();
        var state = snapshot.GetProperty("tutorial");
        string waiting = state.GetProperty("waiting").GetString() ?? "";
        if (waiting == TutorialManager.WaitingDialog)
        {
            Back();
        }
        else if (waiting == TutorialManager.WaitingTap && Element(snapshot, TutorialManager.MessageElement) is { } message)
        {
            Tap(Centre(message), holdFrames);
        }
        else if (Element(snapshot, TutorialManager.HandElement) is { } hand && waiting.Length > 0)
        {
            if (hand.GetProperty("mode").GetString() == TutorialManager.HandMove) Drag(Point(hand, "from"), Point(hand, "to"));
            else Tap(Point(hand, "at"), holdFrames);
        }
        Seconds(0.1f);
    }

    /// <summary>Follows the tutorial until the first play is stored as done.</summary>
    public void PlayFirstPlay(float limitSeconds = 400)
    {
        double until = Host.Clock.Time + limitSeconds;
        while (!PlayerData.IsTutorialCompleted(TutorialType.HowToPlayGame))
        {
            if (Host.Clock.Time > until)
                throw new InvalidOperationException($"The first play did not end; it went: {string.Join(" | ", Trace)}; state {Section()}");
            Act();
        }
    }

    /// <summary>Follows the tutorial until the lesson named is waiting for its end.</summary>
    public void PlayUntil(TutorialType lesson, float limitSeconds = 200)
    {
        double until = Host.Clock.Time + limitSeconds;
        while (!(Tutorial._Lesson == lesson && Waiting.Length > 0 && Waiting != TutorialManager.WaitingDialog))
        {
            if (Host.Clock.Time > until)
                throw new InvalidOperationException($"No {lesson}; it went: {string.Join(" | ", Trace)}");
            Act();
        }
    }

    public void Dispose()
    {
        Host.Tweens.KillAll();
        ResetStatics();
    }

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
        CquenzTrace.Reset();
    }
}
