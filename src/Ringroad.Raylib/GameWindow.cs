using System.Diagnostics;
using Raylib_cs;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The native window: opens it with the game font, then runs a host in it frame by frame — input
/// in, a step, the draw list out, audio topped up — and maps window events to the host's
/// lifecycle (minimise pauses, focus, resize, close).
/// </summary>
public sealed class GameWindow : IDisposable, IInspectable
{
    public const string Title = "Ringroad";

    private static readonly Color BackdropTop = new(34, 38, 74, 255);
    private static readonly Color BackdropBottom = new(14, 16, 36, 255);

    private readonly PointerFeeder _pointer = new();
    private readonly Stopwatch _fpsWindow = new();
    private readonly WarmUpCollector _collector = new();
    private SpriteTextureCache? _sprites;
    private DrawListExecutor? _executor;
    private AudioOutput? _audio;
    private int _fpsFrames;
    private double _fps;
    private bool _closed;

    /// <summary>
    /// Opens a resizable window with the font ready; throws <see cref="FontLoadException"/> (window closed
    /// again, font disposed) if the font is unusable. The window owns the font from here on.
    /// </summary>
    /// <param name="font">The font as <see cref="LoadFont"/> gives it, still loading on a worker while the window opens.</param>
    public GameWindow(int width, int height, Task<GameFont> font)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always run: raylib otherwise blocks in its event wait while minimised, and an idle game keeps going in the background.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        RL.InitWindow(width, height, Title);
        RL.SetExitKey(KeyboardKey.Null);
        // A 2D renderer has no back faces; mirrored quads and fans must never be culled.
        Rlgl.DisableBackfaceCulling();
        RL.SetWindowMinSize(135, 240);
        GameFont? loaded = null;
        try
        {
            Font = loaded = font.GetAwaiter().GetResult();
            Font.FinishStarted();
        }
        catch
        {
            loaded?.Dispose();
            RL.CloseWindow();
            _closed = true;
            throw;
        }
    }

    /// <summary>
    /// Reads the font and starts the atlases of the usual text sizes for a window of this size, all on
    /// a worker, so they rasterise while the window opens. Fails with <see cref="FontLoadException"/>,
    /// at once for a missing file.
    /// </summary>
    public static Task<GameFont> LoadFont(string path, int width, int height, Func<IEnumerable<int>>? tableCharacters)
    {
        // A missing file is told before any window opens; a broken one once the window waits for it.
        if (!File.Exists(path)) throw new FontLoadException($"The game font is missing: {path}");
        return Task.Run(() =>
        {
            var font = new GameFont(path, tableCharacters);
            float scale = MathF.Min(width / ScreenView.ReferenceWidth, height / ScreenView.ReferenceHeight);
            font.Prefetch(36 * scale, 64 * scale);
            return font;
        });
    }

    /// <summary>Linux needs an X or Wayland display before a window is attempted: raylib ends the process otherwise.</summary>
    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public GameFont Font { get; }

    /// <summary>The real text measurer, for the host's options.</summary>
    public ITextMeasurer Measurer => Font;

    public int RenderWidth => RL.GetRenderWidth();
    public int RenderHeight => RL.GetRenderHeight();
    public bool HasAudio => _audio is not null;

    /// <summary>Runs frames until the window is closed, the host quits, a stop is requested or the frame limit is reached. The caller then quits the host.</summary>
    public void Run(GameHost host, RunOptions? options = null)
    {
        options ??= new RunOptions();
        _sprites ??= new SpriteTextureCache(Font, host.Log, host.View.CanvasScale);
        _executor ??= new DrawListExecutor(_sprites, Font);
        _audio ??= AudioOutput.Open(host.Audio);
        host.Resize(RL.GetRenderWidth(), RL.GetRenderHeight());

        bool minimised = false, focused = true;
        int fps = 0;
        long frames = 0;
        while (!RL.WindowShouldClose() && !host.IsQuitting && options.StopRequested?.Invoke() != true)
        {
            bool nowMinimised = RL.IsWindowMinimized();
            if (nowMinimised != minimised) host.SetPaused(minimised = nowMinimised);
            bool nowFocused = RL.IsWindowFocused();
            if (nowFocused != focused) host.SetFocused(focused = nowFocused);
            int w = RL.GetRenderWidth(), h = RL.GetRenderHeight();
            if (w > 0 && h > 0 && (w != host.View.WindowWidth || h != host.View.WindowHeight)) host.Resize(w, h);
            int target = options.Uncapped ? 0 : host.Clock.TargetFrameRate;
            if (target != fps) RL.SetTargetFPS(fps = target);

            _pointer.Feed(host);
            host.Step(RL.GetFrameTime());
            frames++;
            bool last = options.MaxFrames is { } max && frames >= max;

            RL.BeginDrawing();
            if (!minimised) Present(host);
            if (last && options.ScreenshotPath is { } shot) Capture(shot, host.Log);
            RL.EndDrawing();
            _audio?.Pump();
            _collector.FrameEnded(_sprites.PendingCount > 0 || Font.Building);
            CountFrame();
            options.FramePresented?.Invoke(frames);
            if (last) break;
        }
    }

    /// <summary>Frames per second of real time, over the last second or so.</summary>
    private void CountFrame()
    {
        if (!_fpsWindow.IsRunning) _fpsWindow.Start();
        _fpsFrames++;
        double seconds = _fpsWindow.Elapsed.TotalSeconds;
        if (seconds < 1) return;
        _fps = _fpsFrames / seconds;
        _fpsFrames = 0;
        _fpsWindow.Restart();
    }

    private void Present(GameHost host)
    {
        var view = host.View;
        RL.ClearBackground(BackdropBottom);
        if (view.Viewport.Width < view.WindowWidth - 0.5f || view.Viewport.Height < view.WindowHeight - 0.5f)
            RL.DrawRectangleGradientV(0, 0, view.WindowWidth, view.WindowHeight, BackdropTop, BackdropBottom);
        var commands = host.Draw.Commands;
        Font.BeginFrame();
        _sprites!.BeginFrame(view.CanvasScale, commands);
        _executor!.Execute(commands, view.Viewport);
    }

    private static void Capture(string path, Engine.Platform.ILog log)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = RL.LoadImageFromScreen();
        bool ok = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (!ok) log.Error($"Could not save the screenshot to {full}.");
    }

    public void Inspect(InspectWriter writer)
    {
        var s = writer.Section("render");
        s.Set("fps", _fps);
        s.Set("focused", (bool)RL.IsWindowFocused());
        s.Set("minimised", (bool)RL.IsWindowMinimized());
        s.Set("pointer", writer.Host.Pointer.Position).Set("pointerDown", writer.Host.Pointer.IsDown);
        s.Set("audio", HasAudio);
        s.Set("warmUpCollections", _collector.Collections);
        s.Set("fontAtlases", Font.LoadedAtlasCount).Set("fontGlyphs", Font.LoadedGlyphCount).Set("fontTextureBytes", Font.TextureBytes);
        s.Set("textGlyphs", Font.GlyphsDrawn).Set("textQuads", Font.QuadsDrawn);
        if (_sprites is null) return;
        s.Set("spriteQuality", _sprites.Quality);
        s.Set("spritesCached", _sprites.SpriteCount);
        s.Set("spritesPending", _sprites.PendingCount);
        s.Set("atlasPages", _sprites.PageCount).Set("retiredAtlasPages", _sprites.RetiredPageCount).Set("atlasTextureBytes", _sprites.TextureBytes);
        if (_executor is not null) s.Set("spritesDrawn", _executor.SpritesDrawn).Set("spritesMissing", _executor.SpritesMissing);
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        _audio?.Dispose();
        _sprites?.Dispose();
        Font.Dispose();
        X11Pointer.Close();
        RL.CloseWindow();
    }
}
