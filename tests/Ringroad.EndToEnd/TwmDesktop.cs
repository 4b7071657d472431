using System.Diagnostics;
using System.Text;

namespace Ringroad.EndToEnd;

/// <summary>
/// A private Xvfb with twm managing it, for tests that need what only a window manager does, such as
/// iconifying a window. Never the shared display: a manager there would reparent every other test's
/// window. Disposing stops twm, then the server.
/// </summary>
public sealed class TwmDesktop : IDisposable
{
    // twm names its icon manager window at start-up, after it has taken over the root window.
    private const string ReadyWindowPattern = "^TWM Icon Manager$";
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(20);

    // Windows map where they ask, with no frame to drag; every font is the server's built-in "fixed",
    // so twm starts without any font package installed.
    private const string Config =
        """
        NoTitle
        RandomPlacement
        NoGrabServer
        TitleFont "fixed"
        ResizeFont "fixed"
        MenuFont "fixed"
        IconFont "fixed"
        IconManagerFont "fixed"
        """;

    private readonly Process _twm;
    private readonly string _folder;
    private readonly StringBuilder _log = new();

    private TwmDesktop(XvfbSession server, string folder)
    {
        Server = server;
        _folder = folder;
        var rc = Path.Combine(folder, "twmrc");
        File.WriteAllText(rc, Config + "\n");

        var info = new ProcessStartInfo("twm")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-display", server.Display, "-f", rc }) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = server.Display;
        // In a UTF-8 locale twm asks for a font of every charset and warns about each one the server lacks.
        info.Environment["LC_ALL"] = "C";
        _twm = Process.Start(info) ?? throw new InvalidOperationException("Could not start twm.");
        _twm.OutputDataReceived += (_, e) => Append(e.Data);
        _twm.ErrorDataReceived += (_, e) => Append(e.Data);
        _twm.StandardInput.Close();
        _twm.BeginOutputReadLine();
        _twm.BeginErrorReadLine();
    }

    /// <summary>The private server; hand it to <see cref="WindowedGame.Launch"/>.</summary>
    public XvfbSession Server { get; }

    public string Display => Server.Display;

    /// <summary>Starts the server and twm and waits until twm manages the display.</summary>
    public static TwmDesktop Start()
    {
        if (DesktopTools.MissingWindowManagerReason() is { } missing)
            throw new InvalidOperationException(missing + (DesktopTools.IsCi ? " CI must install them (see .ci/run)." : ""));

        // Only the built-in fonts: the same server with or without font packages installed.
        var server = XvfbSession.StartPrivate("-fp", "built-ins");
        string folder = Path.Combine(Path.GetTempPath(), "ringroad-twm-" + Guid.NewGuid().ToString("N")[..12]);
        TwmDesktop? desktop = null;
        try
        {
            Directory.CreateDirectory(folder);
            desktop = new TwmDesktop(server, folder);
            desktop.WaitUntilManaging();
            return desktop;
        }
        catch
        {
            if (desktop is not null) desktop.Dispose();
            else
            {
                server.Dispose();
                DeleteFolder(folder);
            }
            throw;
        }
    }

    public void Dispose()
    {
        ProcessStopper.Stop(_twm);
        _twm.Dispose();
        Server.Dispose();
        DeleteFolder(_folder);
    }

    private void WaitUntilManaging()
    {
        try
        {
            Server.Xdotool.FindWindow(ReadyWindowPattern, ReadyTimeout, () => _twm.HasExited);
        }
        catch (TimeoutException e)
        {
            var state = _twm.HasExited ? $"twm exited with {_twm.ExitCode}" : "twm still running";
            throw new InvalidOperationException($"twm did not take over {Display}: {e.Message}\n{state}; its output:\n{LogText()}", e);
        }
    }

    private static void DeleteFolder(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private void Append(string? line)
    {
        if (line is null) return;
        lock (_log) _log.AppendLine(line);
    }

    private string LogText()
    {
        lock (_log) return _log.ToString().Trim();
    }
}
