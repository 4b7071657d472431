using System.Diagnostics;
using System.Text;

namespace Ringroad.EndToEnd;

/// <summary>
/// One run of the real game (`dotnet Ringroad.dll`) in a fresh temporary folder, with its own data
/// folder, output captured, and a kill on dispose so a hung game never outlives its test.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The data folder's name inside the run folder, for tests that prepare it before the start.</summary>
    public const string DataFolderName = "data";

    private readonly Process _process;
    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();
    private readonly string _command;

    private GameProcess(string folder, string? display, IReadOnlyList<string> args, IReadOnlyDictionary<string, string>? environment)
    {
        Folder = folder;
        DataDir = System.IO.Path.Combine(folder, DataFolderName);

        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        info.ArgumentList.Add(GameBinary.Path);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(DataDir);
        foreach (var a in args) info.ArgumentList.Add(a);

        // Only the display we choose; never the developer's real data folder even if --data-dir were ignored.
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null) info.Environment.Remove("DISPLAY");
        else info.Environment["DISPLAY"] = display;
        info.Environment["XDG_DATA_HOME"] = System.IO.Path.Combine(folder, "xdg-data");
        info.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        if (environment is not null)
            foreach (var (name, value) in environment) info.Environment[name] = value;

        _command = "dotnet " + string.Join(' ', info.ArgumentList);
        _process = new Process { StartInfo = info };
        _process.OutputDataReceived += (_, e) => Append(_stdout, e.Data);
        _process.ErrorDataReceived += (_, e) => Append(_stderr, e.Data);
        _process.Start();
        _process.StandardInput.Close();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The run's private folder; screenshots and inspect files go here.</summary>
    public string Folder { get; }

    public string DataDir { get; }

    public bool HasExited => _process.HasExited;

    public int Id => _process.Id;

    public int ExitCode => _process.ExitCode;

    public string Stdout => Snapshot(_stdout);

    public string Stderr => Snapshot(_stderr);

    /// <summary>Starts the game on <paramref name="display"/> (null: with no display at all).</summary>
    public static GameProcess Start(string? display, params string[] args) => Start(display, _ => args);

    /// <summary>Starts the game with options that name files in its run folder (given to <paramref name="argsInFolder"/>).</summary>
    public static GameProcess Start(string? display, Func<string, IEnumerable<string>> argsInFolder) => Start(display, argsInFolder, null);

    /// <summary>As above, with extra environment variables (a locale, say).</summary>
    public static GameProcess Start(string? display, Func<string, IEnumerable<string>> argsInFolder, IReadOnlyDictionary<string, string>? environment)
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ringroad-e2e-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        return new GameProcess(folder, display, [.. argsInFolder(folder)], environment);
    }

    public string PathIn(string fileName) => System.IO.Path.Combine(Folder, fileName);

    /// <summary>Waits for the game to end on its own and returns its exit code; fails with its output on timeout.</summary>
    public int WaitForExit(TimeSpan? timeout = null)
    {
        var limit = timeout ?? ExitTimeout;
        if (!_process.WaitForExit(limit))
            throw new TimeoutException($"The game did not exit within {limit.TotalSeconds:0} s.\n{Describe()}");
        _process.WaitForExit(); // drains the output readers
        return _process.ExitCode;
    }

    /// <summary>Ends the game at once with SIGKILL, as a crash or a power cut would: no quit path runs.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    /// <summary>The command line, exit state and output, for failure messages.</summary>
    public string Describe()
    {
        var state = _process.HasExited ? $"exited with {_process.ExitCode}" : "still running";
        return $"{_command}\n{state}\n--- stdout ---\n{Tail(Stdout)}\n--- stderr ---\n{Tail(Stderr)}";
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(10_000);
            }
        }
        catch (InvalidOperationException)
        {
            // Never started or already reaped.
        }
        _process.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private static string DotnetHost()
    {
        // The test host normally runs under the same muxer; fall back to PATH.
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk)) return fromSdk;
        var self = Environment.ProcessPath;
        if (self is not null && System.IO.Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }

    private static void Append(StringBuilder sb, string? line)
    {
        if (line is null) return;
        lock (sb) sb.AppendLine(line);
    }

    private static string Snapshot(StringBuilder sb)
    {
        lock (sb) return sb.ToString();
    }

    private static string Tail(string text, int max = 4000) =>
        text.Length <= max ? text.TrimEnd() : "..." + text[^max..].TrimEnd();
}
