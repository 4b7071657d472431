using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Storage;
using Ringroad.Game;
using Ringroad.Game.Scenes;
using Ringroad.Raylib;

namespace Ringroad;

/// <summary>Parses the options, picks the data folder, opens the store and the window, and runs the game until it is closed.</summary>
internal static class Launcher
{
    public const string NoDisplayMessage = "no display: run under a desktop session or xvfb-run";

    public static int Run(string[] args)
    {
        var stats = StartupStats.FromEnvironment();
        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Ringroad: {error}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (!GameWindow.HasDisplay())
        {
            Console.Error.WriteLine(NoDisplayMessage);
            return 2;
        }

        if (!SaveFolderGate.TryEnter(options.DataDir, Console.Error, out var dataFolder, out var folderLock)) return 2;
        // Both live until the return, after the store has closed.
        using var heldFolder = folderLock;
        using var quitSignals = QuitSignals.Listen();

        // Opening SQLite costs about as much as opening the window: do both at once.
        var opening = Task.Run(() => new SqlitePreferenceStore(dataFolder));
        GameWindow window;
        try
        {
            window = new GameWindow(options.Width, options.Height, FontPath());
        }
        catch (FontLoadException e)
        {
            Console.Error.WriteLine($"Ringroad: {e.Message}");
            opening.Result.Dispose();
            return 1;
        }
        var store = opening.Result;

        var log = new ConsoleLog();
        var settings = AppSettings.Load(Path.Combine(dataFolder, "settings.json"), log);
        var notifications = new DesktopNotificationService(dataFolder, SystemClock.Instance, log);
        var host = new GameHost(new HostOptions
        {
            Store = store,
            TextMeasurer = window.Measurer,
            Seed = options.Seed,
            WindowWidth = window.RenderWidth,
            WindowHeight = window.RenderHeight,
            Platform = new PlatformServices
            {
                Log = log,
                DataFolder = dataFolder,
                Save = store.Status,
                Settings = settings,
                Content = FolderContentSource.BesideExecutable(),
                Notifications = notifications,
                UrlOpener = new SystemUrlOpener(settings, log),
                Ads = new AdSimulator(AdSimSettings.From(settings, options.Ads, log)),
            },
        });
        notifications.Attach(host);

        DemoScene.Register(host.Scenes);
        try
        {
            if (options.Scene is { } scene)
            {
                GameStartup.Register(host);
                if (!host.Scenes.Exists(scene))
                {
                    Console.Error.WriteLine($"Ringroad: no scene named '{scene}'");
                    notifications.Dispose();
                    store.Dispose();
                    window.Dispose();
                    return 2;
                }
                host.Scenes.LoadImmediately(scene);
            }
            else
            {
                GameStartup.Start(host);
            }
        }
        catch (GameDataException e)
        {
            Console.Error.WriteLine($"Ringroad: cannot start: {e.Message}");
            notifications.Dispose();
            store.Dispose();
            window.Dispose();
            return 1;
        }

        InspectFileWriter? inspect = null;
        if (options.InspectPath is { } path)
        {
            var inspector = new Inspector(host);
            inspector.Register(window);
            inspect = new InspectFileWriter(inspector, path, log, options.InspectInterval);
        }

        window.Run(host, new RunOptions
        {
            MaxFrames = options.Frames,
            StopRequested = () => quitSignals.Requested,
            ScreenshotPath = options.ScreenshotPath,
            FramePresented = frame =>
            {
                stats?.FramePresented(frame);
                inspect?.FramePresented();
            },
        });

        // Closing the window, a quit signal and reaching --frames leave the same way.
        host.Quit();
        inspect?.WriteNow();
        notifications.Dispose();
        store.Dispose();
        window.Dispose();
        return 0;
    }

    private static string FontPath() => Path.Combine(AppContext.BaseDirectory, "content", "fonts", "RingroadSans.ttf");
}
