using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Storage;
using Ringroad.Game;
using Ringroad.Game.Scenes;
using Ringroad.Raylib;

namespace Ringroad;

/// <summary>
/// Everything the game needs before its first frame that needs no GL context: the store, the data
/// tables, the player's data, the host and its first scene. It runs on a worker while the main
/// thread opens the window, so the first frame waits only for what it draws.
/// </summary>
internal sealed class GameLoad : IDisposable
{
    private GameLoad(SqlitePreferenceStore store) => Store = store;

    public SqlitePreferenceStore Store { get; }
    public GameHost? Host { get; private set; }
    public DesktopNotificationService? Notifications { get; private set; }
    public ConsoleLog Log { get; } = new();

    /// <summary>Set when the game cannot start: the message for stderr and the exit code.</summary>
    public (string Message, int ExitCode)? Failure { get; private set; }

    /// <summary>Starts the load; the font measures text for the host (it may be used from any thread).</summary>
    public static Task<GameLoad> Start(LaunchOptions options, string dataFolder, Task<GameFont> font) =>
        Task.Run(() =>
        {
            // The data tables need neither the store nor the host: they load beside both.
            var content = FolderContentSource.BesideExecutable();
            var data = Task.Run(() => GameStartup.LoadData(content));
            var load = new GameLoad(new SqlitePreferenceStore(dataFolder));
            load.Build(options, dataFolder, font, content, data);
            return load;
        });

    private void Build(LaunchOptions options, string dataFolder, Task<GameFont> font, IContentSource content, Task<GameDataSet> data)
    {
        ITextMeasurer measurer;
        try
        {
            measurer = font.GetAwaiter().GetResult();
        }
        catch (FontLoadException)
        {
            // The window reports it.
            return;
        }
        var settings = AppSettings.Load(Path.Combine(dataFolder, "settings.json"), Log);
        Notifications = new DesktopNotificationService(dataFolder, SystemClock.Instance, Log);
        // The window's real render size is only known once it is open; the host is resized to it before the first frame.
        var host = new GameHost(new HostOptions
        {
            Store = Store,
            TextMeasurer = measurer,
            Seed = options.Seed,
            WindowWidth = options.Width,
            WindowHeight = options.Height,
            Platform = new PlatformServices
            {
                Log = Log,
                DataFolder = dataFolder,
                Save = Store.Status,
                Settings = settings,
                Content = content,
                Notifications = Notifications,
                UrlOpener = new SystemUrlOpener(settings, Log),
                Ads = new AdSimulator(AdSimSettings.From(settings, options.Ads, Log)),
            },
        });
        Notifications.Attach(host);

        DemoScene.Register(host.Scenes);
        try
        {
            if (options.Scene is { } scene)
            {
                GameStartup.Register(host, data.GetAwaiter().GetResult());
                if (!host.Scenes.Exists(scene))
                {
                    Failure = ($"no scene named '{scene}'", 2);
                    return;
                }
                host.Scenes.LoadImmediately(scene);
            }
            else
            {
                GameStartup.Start(host, data.GetAwaiter().GetResult());
            }
        }
        catch (GameDataException e)
        {
            Failure = ($"cannot start: {e.Message}", 1);
            return;
        }
        Host = host;
    }

    public void Dispose()
    {
        Notifications?.Dispose();
        Store.Dispose();
    }
}
