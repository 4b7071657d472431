using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Ringroad.EndToEnd;

/// <summary>
/// The X display the window tests use: the session's own DISPLAY when there is one, otherwise a
/// private Xvfb started on a free display number and stopped when the test run ends.
/// </summary>
public sealed class XvfbSession : IDisposable
{
    private const int FirstDisplay = 99;
    private const int LastDisplay = 199;
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(15);

    private const int SigTerm = 15;

    private readonly Process? _server;
    private readonly StringBuilder _serverLog = new();

    public XvfbSession()
    {
        if (DesktopTools.MissingReason() is { } missing)
        {
            // Tests are skipped outside CI; under CI they run and must fail loudly here.
            if (DesktopTools.IsCi) throw new InvalidOperationException(missing + " CI must install them (see .ci/run).");
            Display = "";
            return;
        }

        if (DesktopTools.ExistingDisplay is { } existing)
        {
            Display = existing;
            return;
        }

        var failures = new StringBuilder();
        for (int n = FirstDisplay; n <= LastDisplay; n++)
        {
            if (IsTaken(n)) continue;
            var server = TryStart(n, failures);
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

    public void Dispose()
    {
        if (_server is null) return;
        try
        {
            // SIGTERM lets Xvfb remove its lock and socket; a SIGKILL would leave the display number taken.
            if (!_server.HasExited && Terminate(_server.Id, SigTerm) == 0) _server.WaitForExit(5000);
            if (!_server.HasExited)
            {
                _server.Kill();
                _server.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        _server.Dispose();
    }

    private static bool IsTaken(int n) =>
        File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}") || Directory.Exists($"/tmp/.X11-unix/X{n}");

    private Process? TryStart(int n, StringBuilder failures)
    {
        var info = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { ":" + n, "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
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

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int pid, int signal);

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
