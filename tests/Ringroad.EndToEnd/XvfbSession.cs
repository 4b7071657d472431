using System.Diagnostics;
using System.Text;

namespace Ringroad.EndToEnd;

/// <summary>
/// The X display the window tests use: the session's own DISPLAY when there is one, otherwise a
/// private Xvfb started on a free display number and stopped when the test run ends.
/// <see cref="StartPrivate"/> always starts a server of its own.
/// </summary>
public sealed class XvfbSession : IDisposable
{
    private const int FirstDisplay = 99;
    private const int LastDisplay = 199;
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(15);

    private readonly Process? _server;
    private readonly StringBuilder _serverLog = new();

    public XvfbSession()
        : this(borrowDesktop: true, [])
    {
    }

    private XvfbSession(bool borrowDesktop, IReadOnlyList<string> serverArgs)
    {
        if (!borrowDesktop)
        {
            if (ToolRunner.Find("Xvfb") is null || ToolRunner.Find("xdpyinfo") is null)
                throw new InvalidOperationException("A private display needs Xvfb and xdpyinfo (apt-get install xvfb x11-utils).");
        }
        else if (DesktopTools.MissingReason() is { } missing)
        {
            // Tests are skipped outside CI; under CI they run and must fail loudly here.
            if (DesktopTools.IsCi) throw new InvalidOperationException(missing + " CI must install them (see .ci/run).");
            Display = "";
            return;
        }
        else if (DesktopTools.ExistingDisplay is { } existing)
        {
            Display = existing;
            return;
        }

        var failures = new StringBuilder();
        for (int n = FirstDisplay; n <= LastDisplay; n++)
        {
            if (IsTaken(n)) continue;
            var server = TryStart(n, serverArgs, failures);
            if (server is null) continue;
            _server = server;
            Display = ":" + n;
            return;
        }
        throw new InvalidOperationException($"Could not start Xvfb on any display :{FirstDisplay}..:{LastDisplay}.\n{failures}");
    }

    /// <summary>The DISPLAY value for processes under test, e.g. ":99".</summary>
    public string Display { get; }

    /// <summary>True when this session started the server (rather than borrowing the desktop's).</summary>
    public bool OwnsServer => _server is not null;

    public Xdotool Xdotool => new(Display);

    /// <summary>
    /// A server of its own on a free display, even when there is a desktop: for tests that change the
    /// display itself (a window manager), which must not reach the shared server or the user's windows.
    /// </summary>
    public static XvfbSession StartPrivate(params string[] serverArgs) => new(borrowDesktop: false, serverArgs);

    public void Dispose()
    {
        if (_server is null) return;
        // A SIGKILL would leave the lock and socket behind, and the display number taken.
        ProcessStopper.Stop(_server);
        _server.Dispose();
    }

    private static bool IsTaken(int n) =>
        File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}") || Directory.Exists($"/tmp/.X11-unix/X{n}");

    private Process? TryStart(int n, IReadOnlyList<string> serverArgs, StringBuilder failures)
    {
        var info = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { ":" + n, "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        foreach (var a in serverArgs) info.ArgumentList.Add(a);
        var server = Process.Start(info) ?? throw new InvalidOperationException("Could not start Xvfb.");
        server.OutputDataReceived += (_, e) => Append(e.Data);
        server.ErrorDataReceived += (_, e) => Append(e.Data);
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();

        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < ReadyTimeout)
        {
            if (server.HasExited)
            {
                // Usually another server grabbed the number between our check and its start.
                failures.AppendLine($":{n} exited with {server.ExitCode}: {LogText()}");
                server.Dispose();
                return null;
            }
            var probe = ToolRunner.Run("xdpyinfo", ["-display", ":" + n], TimeSpan.FromSeconds(5));
            if (probe.ExitCode == 0) return server;
            Thread.Sleep(100);
        }

        failures.AppendLine($":{n} did not answer xdpyinfo within {ReadyTimeout.TotalSeconds} s: {LogText()}");
        try { server.Kill(); } catch (InvalidOperationException) { }
        server.Dispose();
        return null;
    }

    private void Append(string? line)
    {
        if (line is null) return;
        lock (_serverLog) _serverLog.AppendLine(line);
    }

    private string LogText()
    {
        lock (_serverLog) return _serverLog.ToString().Trim();
    }
}
