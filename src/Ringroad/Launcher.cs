/*
 * Runs the game from command line to exit code: 0 for a normal end or --help, 2 for bad options,
 * no display, a refused data folder or an unknown scene, 1 for a font or game data failure. Run
 * takes the folder lock before anything touches the store, then lets GameLoad work on another
 * thread while this one opens the window, and joins the two before the loop starts. At the end the
 * host quits first, then the store closes, and the lock is released last.
 */
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Storage;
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
        // Checked before the data folder is locked or loading starts, so this exit has nothing to
        // clean up.
        if (!GameWindow.HasDisplay())
        {
            Console.Error.WriteLine(NoDisplayMessage);
            return 2;
        }

        // TryEnter has already written its reason to stderr when it returns false.
        if (!SaveFolderGate.TryEnter(options.DataDir, Console.Error, out var dataFolder, out var folderLock)) return 2;
        // Both live until the return, after the store has closed.
        using var heldFolder = folderLock;
        using var quitSignals = QuitSignals.Listen();

        // The font, the store, the data tables and the first scene need no window: they load while it opens.
        Task<GameFont> font;
        try
        {
            font = GameWindow.LoadFont(FontPath(), options.Width, options.Height,
                () => TextGlyphs.FromTextTables(FolderContentSource.BesideExecutable()));
        }
        catch (FontLoadException e)
        {
            Console.Error.WriteLine($"Ringroad: {e.Message}");
            return 1;
        }
        // From here a worker owns an open store, so each later return has to wait for the load and
        // dispose it.
        var loading = GameLoad.Start(options, dataFolder, font);
        GameWindow window;
        try
        {
            window = new GameWindow(options.Width, options.Height, font);
        }
        catch (FontLoadException e)
        {
            Console.Error.WriteLine($"Ringroad: {e.Message}");
            loading.GetAwaiter().GetResult().Dispose();
            return 1;
        }
        var load = loading.GetAwaiter().GetResult();
        if (load.Failure is { } failure)
        {
            Console.Error.WriteLine($"Ringroad: {failure.Message}");
            load.Dispose();
            window.Dispose();
            return failure.ExitCode;
        }
        // Host stays null after a font failure too, but that font makes the window constructor
        // throw, so this point is not reached.
        var host = load.Host!;
        var log = load.Log;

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
            Uncapped = stats?.Uncapped == true,
            FramePresented = frame =>
            {
                stats?.FramePresented(frame);
                inspect?.FramePresented();
            },
        });
        stats?.Finished();

        // Closing the window, a quit signal and reaching --frames leave the same way.
        host.Quit();
        // Written whatever the interval says, so the file shows the state after Quit and not one
        // up to an interval old.
        inspect?.WriteNow();
        load.Dispose();
        window.Dispose();
        return 0;
    }

    private static string FontPath() => Path.Combine(AppContext.BaseDirectory, "content", "fonts", "RingroadSans.ttf");
}
