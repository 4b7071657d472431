using System.Diagnostics;
using System.Text.Json;

namespace Ringroad.EndToEnd;

/// <summary>
/// Reads the file the game rewrites about once a second under --inspect. A missing, half-written
/// or stale file is simply read again until the wanted state shows or the deadline passes.
/// </summary>
public sealed class InspectFile(string path, GameProcess game)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    public string Path { get; } = path;

    /// <summary>The first snapshot for which <paramref name="condition"/> holds.</summary>
    /// <param name="what">What is being waited for, for the failure message.</param>
    public InspectSnapshot WaitFor(string what, Func<InspectSnapshot, bool> condition, TimeSpan? timeout = null)
    {
        var limit = timeout ?? DefaultTimeout;
        var clock = Stopwatch.StartNew();
        InspectSnapshot? last = null;
        string? lastError = null;
        while (true)
        {
            bool exited = game.HasExited; // read before the file, so a final rewrite at exit is not missed
            if (TryRead(out var snapshot, out var error))
            {
                last = snapshot;
                try
                {
                    if (condition(snapshot!)) return snapshot!;
                    lastError = null;
                }
                catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or FormatException)
                {
                    lastError = e.Message;
                }
            }
            else
            {
                lastError = error;
            }

            if (exited || clock.Elapsed > limit)
            {
                var why = exited ? "the game exited first" : $"not within {limit.TotalSeconds:0} s";
                throw new TimeoutException(
                    $"Waiting for {what} in {Path}: {why}.\nLast problem: {lastError ?? "condition false"}\n" +
                    $"Last content: {last?.Text ?? "(none)"}\n{game.Describe()}");
            }
            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>The first readable snapshot.</summary>
    public InspectSnapshot WaitForAny(TimeSpan? timeout = null) => WaitFor("a readable inspect file", _ => true, timeout);

    private bool TryRead(out InspectSnapshot? snapshot, out string? error)
    {
        snapshot = null;
        try
        {
            var text = File.ReadAllText(Path);
            snapshot = InspectSnapshot.Parse(text);
            error = null;
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or IOException
                                      or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                      or InvalidOperationException or IndexOutOfRangeException or FormatException)
        {
            error = e.GetType().Name + ": " + e.Message;
            return false;
        }
    }
}
