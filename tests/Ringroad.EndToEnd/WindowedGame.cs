namespace Ringroad.EndToEnd;

/// <summary>The game running in a window on the test display, with its inspect file and window id at hand.</summary>
public sealed class WindowedGame : IDisposable
{
    public const string TitlePattern = "^Ringroad$";
    public const string InspectFileName = "inspect.json";
    private static readonly TimeSpan AppearTimeout = TimeSpan.FromSeconds(45);

    private WindowedGame(XvfbSession session, GameProcess game, string windowId)
    {
        Session = session;
        Game = game;
        WindowId = windowId;
        Inspect = new InspectFile(game.PathIn(InspectFileName), game);
    }

    public XvfbSession Session { get; }
    public GameProcess Game { get; }
    public string WindowId { get; }
    public InspectFile Inspect { get; }
    public Xdotool Pointer => Session.Xdotool;

    /// <summary>Starts the game with --inspect and waits until its window is mapped.</summary>
    public static WindowedGame Launch(XvfbSession session, params string[] args)
    {
        var game = GameProcess.Start(session.Display, folder => ["--inspect", System.IO.Path.Combine(folder, InspectFileName), .. args]);
        return Attach(session, game);
    }

    /// <summary>Like <see cref="Launch(XvfbSession, string[])"/>, after <paramref name="prepare"/> has filled the run's folder (a prepared prefs.db in its data folder).</summary>
    public static WindowedGame Launch(XvfbSession session, Action<string> prepare, params string[] args) => Launch(session, prepare, null, args);

    /// <summary>As above, with extra environment variables for the game (a locale, say).</summary>
    public static WindowedGame Launch(XvfbSession session, Action<string> prepare, IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        var game = GameProcess.Start(session.Display, folder =>
        {
            prepare(folder);
            return ["--inspect", System.IO.Path.Combine(folder, InspectFileName), .. args];
        }, environment);
        return Attach(session, game);
    }

    public WindowGeometry Geometry() => Pointer.Geometry(WindowId);

    /// <summary>Sends the window manager's close request.</summary>
    public void RequestClose() => WindowCloser.RequestClose(Session.Display, WindowId);

    public void Dispose() => Game.Dispose();

    private static WindowedGame Attach(XvfbSession session, GameProcess game)
    {
        try
        {
            var id = session.Xdotool.FindWindow(TitlePattern, AppearTimeout, () => game.HasExited);
            return new WindowedGame(session, game, id);
        }
        catch (Exception e)
        {
            var details = game.Describe();
            game.Dispose();
            throw new InvalidOperationException($"The game window did not appear: {e.Message}\n{details}", e);
        }
    }
}
