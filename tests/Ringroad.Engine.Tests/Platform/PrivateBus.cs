/*
 * Gives a test its own message bus, apart from the user's session. The constructor writes a
 * configuration into a new temp folder, starts the daemon and blocks until it prints the address
 * that clients connect to. Dispose stops the process before it deletes the folder.
 */
using System.Diagnostics;

namespace Ringroad.Engine.Tests.Platform;

/// <summary>A dbus-daemon of the test's own, listening in a temp folder; killed when disposed.</summary>
internal sealed class PrivateBus : IDisposable
{
    /// <summary>
    /// The {0} is filled in by Replace. With unix:dir the daemon picks the socket name itself, so
    /// the address has to be read from its output.
    /// </summary>
    private const string Config = """
        <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
          "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
        <busconfig>
          <type>session</type>
          <listen>unix:dir={0}</listen>
          <auth>EXTERNAL</auth>
          <policy context="default">
            <allow send_destination="*" eavesdrop="true"/>
            <allow eavesdrop="true"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    private readonly Process _daemon;
    private readonly string _folder;

    public PrivateBus()
    {
        _folder = Path.Combine(Path.GetTempPath(), "ringroad-bus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        var config = Path.Combine(_folder, "bus.conf");
        File.WriteAllText(config, Config.Replace("{0}", _folder));
        // Needs an installed daemon; DbusFact skips its tests when DaemonPath finds none.
        var info = new ProcessStartInfo(DaemonPath()!) { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("--config-file=" + config);
        // Without this the daemon could move to the background, and _daemon would no longer be the
        // process to kill.
        info.ArgumentList.Add("--nofork");
        info.ArgumentList.Add("--print-address=1");
        _daemon = Process.Start(info)!;
        var line = _daemon.StandardOutput.ReadLineAsync();
        // The line is null if the daemon exits without printing. Result is read only once the wait
        // has succeeded, so it does not block.
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrEmpty(line.Result))
        {
            // A caller's using never receives an object whose constructor threw, so the process
            // and folder are cleaned up here.
            Dispose();
            throw new InvalidOperationException("dbus-daemon printed no address");
        }
        Address = line.Result.Trim();
    }

    public string Address { get; }

    /// <summary>
    /// Returns the first match in PATH order, or null if there is none.
    /// </summary>
    public static string? DaemonPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(d => Path.Combine(d, "dbus-daemon"))
            .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        try
        {
            if (!_daemon.HasExited) _daemon.Kill();
            _daemon.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        _daemon.Dispose();
        // A folder that cannot be deleted is left behind rather than failing a finished test.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
