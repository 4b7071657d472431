using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Extras;

/// <summary>
/// The whole game scene over the repository's content on the headless host, started from a prepared
/// store (the first-play lessons done unless asked otherwise), with recording platform services.
/// The wall clock moves only when a test moves it. Statics are reset before and after.
/// </summary>
internal sealed class ExtrasGame : IDisposable
{
    public const float Frame = 1f / 60f;

    public ExtrasGame(Action<IPreferenceStore>? prepare = null, IPreferenceStore? store = null, int seed = 1234)
    {
        ResetStatics();
        Store = store ?? new MemoryPreferenceStore();
        Store.SetInt("TutorialId-1", 1);
        prepare?.Invoke(Store);
        Clock = new ManualClock(HeadlessHost.DefaultStart);
        Host = new GameHost(new HostOptions
        {
            Clock = Clock,
            Store = Store,
            Seed = seed,
            Platform = new PlatformServices
            {
                Log = Log,
                Content = RepoContent.Open(),
                UrlOpener = Urls,
                Notifications = Notifications,
            },
        });
        GameStartup.Register(Host);
        Host.Scenes.LoadImmediately("Scene-Dev");
        Frames(3);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public IPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public NullUrlOpener Urls { get; } = new();
    public RecordingNotificationService Notifications { get; } = new();

    public ApplicationManager App => ApplicationManager.Instance!;
    public GameManager Board => GameManager.Instance!;
    public BonusManager Bonus => BonusManager.Instance!;
    public WheelLuckyManager Wheel => WheelLuckyManager.Instance!;
    public UIWheelLucky WheelView => Wheel._UiWheelLucky!;
    public SettingManager Settings => SettingManager.Instance!;
    public UISettingManager SettingsView => Settings._UiSettingManager!;
    public UILanguageManager Language => UILanguageManager.Instance!;

    public void Frames(int n, float delta = Frame) => Host.StepFrames(n, delta);

    /// <summary>Game time and the wall clock move on together.</summary>
    public void Live(float seconds, float delta = Frame)
    {
        int frames = (int)MathF.Ceiling(seconds / delta - 1e-4f);
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(delta));
            Host.Step(delta);
        }
    }

    /// <summary>A press and a release at a world point, one frame each, through the real pointer path.</summary>
    public void TapWorld(Vector3 world)
    {
        var at = Host.View.Camera.WorldToScreen(world);
        Host.Pointer.Feed(at, true);
        Host.Step(Frame);
        Host.Pointer.Feed(at, false);
        Host.Step(Frame);
    }

    /// <summary>A press and a release on the button of that name, where it is drawn.</summary>
    public void Click(string name)
    {
        var button = Button(name);
        var at = button.Rect().ScreenBounds;
        var centre = new Vector2(at.X + at.Width / 2, at.Y + at.Height / 2);
        Host.Pointer.Feed(centre, true);
        Host.Step(Frame);
        Host.Pointer.Feed(centre, false);
        Host.Step(Frame);
    }

    public UiButton Button(string name)
    {
        var buttons = new List<UiButton>();
        Host.Objects.FindObjectsOfType(buttons);
        return buttons.Single(b => b.GameObject.Name == name);
    }

    /// <summary>The balloon shown at once with a chosen reward, held still at <paramref name="x"/> of its path.</summary>
    public void ShowBalloon(BonusType kind, float x = 0f)
    {
        PlayerData._LastTimeAppearBonusCurrency = BigNumberUtils.DefaultUtcTimeText;
        Bonus.RefreshAppearBonusCurrency();
        Frames(20);
        Bonus._BonusCurrencyId = kind;
        Bonus.UpdateReward();
        HoldBalloon(x);
    }

    public void HoldBalloon(float x)
    {
        var mover = Bonus.fx_moving_bonus!;
        mover._Speed = 0;
        mover.SetPosition(new Vector3(x, BonusSceneBuilder.PathStart.Y, 0));
        Frames(1);
    }

    private const string MessagePrefix = "info: [Message] ";

    /// <summary>Every toast shown so far.</summary>
    public List<string> Toasts() =>
        Log.Lines.Where(l => l.StartsWith(MessagePrefix, StringComparison.Ordinal) && !l.Contains("rate prompt", StringComparison.Ordinal))
            .Select(l => l[MessagePrefix.Length..]).ToList();

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
