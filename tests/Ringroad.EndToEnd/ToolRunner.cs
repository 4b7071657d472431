/*
 * Starts a tool without a shell, gathers both its output streams and returns them with the exit
 * code. Run throws if the tool can't start or overruns its deadline, but a non-zero exit code is
 * left to the caller to judge. Find looks an executable up beforehand.
 */
using System.Diagnostics;

namespace Ringroad.EndToEnd;

/// <summary>Runs short-lived command-line tools with a deadline; a hung tool is killed, never waited on forever.</summary>
public static class ToolRunner
{
    public static ToolResult Run(string file, IEnumerable<string> args, TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (environment is not null)
        {
            // A null value removes an inherited variable; others are added or replaced.
            foreach (var (key, value) in environment)
            {
                if (value is null) info.Environment.Remove(key);
                else info.Environment[key] = value;
            }
        }

        string command = file + " " + string.Join(' ', info.ArgumentList);
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"Could not start {command}");
        // A tool that reads its input gets end of file at once instead of waiting.
        process.StandardInput.Close();
        // Both streams are drained while the tool runs, because a full pipe would block it until
        // the deadline.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // The tool may exit just before the kill, which then throws; the timeout is still
            // reported.
            try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            process.WaitForExit(5000);
            throw new TimeoutException($"{command} did not finish within {timeout.TotalSeconds:0.#} s. stderr: {Tail(stderr)}");
        }
        process.WaitForExit();
        return new ToolResult(command, process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>The full path of an executable on PATH, or null.</summary>
    public static string? Find(string name)
    {
        // The first match in PATH order wins.
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>
    /// Asking an unfinished read for its result would block, so the message says that it is still
    /// open.
    /// </summary>
    private static string Tail(Task<string> text) => text.IsCompletedSuccessfully ? text.Result.Trim() : "(still open)";
}
