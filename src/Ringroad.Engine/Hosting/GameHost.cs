using Ringroad.Engine.Audio;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Scenes;
using Ringroad.Engine.Storage;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine;

/// <summary>
/// One running game: its objects, clocks, input, tasks, tweens, scenes, UI, store and platform
/// services. The window backend and the headless test host both drive it through <see cref="Step"/>.
/// </summary>
public sealed class GameHost
{
    [ThreadStatic] private static GameHost? _current;

    private readonly RenderContext _renderContext;
    private bool _paused;
    private bool _quitting;
    private bool _minimised;
    private bool _adShowing;
    private bool _pauseIncludesMinimise;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        _current = this;
        Platform = options.Platform ?? new PlatformServices();
        Log = Platform.Log;
        WallClock = options.Clock;
        Store = options.Store ?? new MemoryPreferenceStore();
        Measurer = options.TextMeasurer ?? new ApproximateTextMeasurer();
        Random = new GameRandom(options.Seed);
        Objects = new ObjectRegistry(this);
        Tasks = new TaskRunner(this);
        Tweens = new TweenEngine(this);
        Scenes = new SceneManager(this);
        Ui = new UiEventSystem(this);
        View = new ScreenView(options.WindowWidth, options.WindowHeight);
        Audio = new AudioMixer(options.AudioSampleRate);
        _renderContext = new RenderContext(View, Draw, Measurer);
    }

    /// <summary>The host of the calling thread: the last one created or stepped on it.</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game host on this thread.");

    public static GameHost? CurrentOrNull => _current;

    public GameClock Clock { get; } = new();
    public IClock WallClock { get; }
    public GameRandom Random { get; }
    public PointerInput Pointer { get; } = new();
    public ObjectRegistry Objects { get; }
    public TaskRunner Tasks { get; }
    public TweenEngine Tweens { get; }
    public SceneManager Scenes { get; }
    public UiEventSystem Ui { get; }
    public ScreenView View { get; }
    public DrawList Draw { get; } = new();
    public ITextMeasurer Measurer { get; }
    public IPreferenceStore Store { get; }
    public PlatformServices Platform { get; }
    public ILog Log { get; }
    public AudioMixer Audio { get; }

    public bool IsPaused => _paused;

    /// <summary>A full-screen ad is showing (it pauses the game as an ad activity would).</summary>
    public bool IsAdShowing => _adShowing;

    /// <summary>
    /// The current pause (or the resume being broadcast) included a minimise. False when only an ad
    /// paused the game: its resume is no return from the background (no re-sync, no welcome-back).
    /// </summary>
    public bool PauseIncludesMinimise => _pauseIncludesMinimise;
    public bool IsQuitting => _quitting;

    /// <summary>Raised after every frame, once the draw list is complete and the store committed.</summary>
    public event Action<GameHost>? FrameEnded;

    /// <summary>Raised when the game asks to free the assets nothing uses any more; a backend may drop its caches.</summary>
    public event Action<GameHost>? UnloadUnusedAssetsRequested;

    /// <summary>Asks the backend to free unused assets (see <see cref="UnloadUnusedAssetsRequested"/>).</summary>
    public void UnloadUnusedAssets() => UnloadUnusedAssetsRequested?.Invoke(this);

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public void Step(float unscaledDelta)
    {
        _current = this;
        Clock.Advance(unscaledDelta);
        Pointer.BeginFrame();
        Ui.ProcessInput();
        // The one point of the frame where the ad networks' notifications arrive.
        Platform.Ads.Step(this);

        Objects.RunPendingStarts();
        Objects.RunUpdates();
        Tasks.Step();
        Tweens.Step();
        Objects.RunLateUpdates();

        Objects.FlushDestroys();
        Scenes.EndOfFrame();

        Render();
        CommitStore();
        Pointer.EndFrame();
        FrameEnded?.Invoke(this);
    }

    /// <summary>Runs <paramref name="frames"/> frames of equal length.</summary>
    public void StepFrames(int frames, float delta = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Step(delta);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(float seconds, float delta = 1f / 60f)
    {
        int frames = (int)MathF.Ceiling(seconds / delta - 1e-4f);
        StepFrames(frames, delta);
    }

    private void Render()
    {
        Draw.Clear();
        var renderers = Objects.WorldRenderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is null || ((Component)r).IsDestroyed) continue;
            try { r.Render(_renderContext); }
            catch (Exception e) { Log.Error($"{r.GetType().Name}.Render: {e}"); }
        }
        Ui.Render(Draw, Measurer);
        Draw.Sort();
    }

    private void CommitStore()
    {
        if (Store.HasPendingChanges) Store.Commit();
    }

    /// <summary>The window was minimised (true) or restored (false): the game's background/foreground path.</summary>
    public void SetPaused(bool paused)
    {
        _minimised = paused;
        if (paused) _pauseIncludesMinimise = true;
        ApplyPause();
    }

    /// <summary>
    /// A full-screen ad opened (true) or closed (false). The game is paused while the window is minimised
    /// or an ad shows, and resumes only when neither holds.
    /// </summary>
    public void SetAdShowing(bool showing)
    {
        _adShowing = showing;
        ApplyPause();
    }

    private void ApplyPause()
    {
        bool paused = _minimised || _adShowing;
        if (_paused == paused || _quitting) return;
        _paused = paused;
        _current = this;
        Objects.Broadcast(b => b.OnApplicationPause(paused));
        if (!paused) _pauseIncludesMinimise = false;
        CommitStore();
    }

    public void SetFocused(bool focused)
    {
        _current = this;
        if (!focused) Pointer.CancelHold();
        Objects.Broadcast(b => b.OnApplicationFocus(focused));
    }

    /// <summary>The quit path: pause (unless already paused), quit messages, then the store is committed.</summary>
    public void Quit()
    {
        if (_quitting) return;
        _quitting = true;
        _current = this;
        if (!_paused)
        {
            _paused = true;
            _pauseIncludesMinimise = true;
            Objects.Broadcast(b => b.OnApplicationPause(true));
        }
        Objects.Broadcast(b => b.OnApplicationQuit());
        CommitStore();
    }

    /// <summary>Resizes the window area the game is laid into.</summary>
    public void Resize(int width, int height) => View.Resize(width, height);

    internal void RegisterCanvas(UiCanvas canvas) => Ui.Register(canvas);
}
