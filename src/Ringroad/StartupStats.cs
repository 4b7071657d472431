/*
 * Measures start-up and memory for a developer and prints the results to stderr. FromEnvironment
 * returns null when the measuring is off, so the launcher calls it through ?. throughout.
 * FramePresented reports at frame 1 and frame 300 and starts a stopwatch at the latter; Finished
 * uses that stopwatch and the last frame number to work out the frame rate.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ringroad;

/// <summary>
/// With RINGROAD_STATS=1: start-up time to the first presented frame and resident memory after 300
/// frames, on stderr; with RINGROAD_STATS_UNCAPPED=1 as well, the frame cap is off and the frame rate
/// after frame 300 is printed at the end.
/// </summary>
internal sealed class StartupStats
{
    public const int MemoryFrame = 300;

    private readonly Stopwatch _sinceMemoryFrame = new();
    /// <summary>
    /// Number of the latest presented frame, kept for Finished.
    /// </summary>
    private long _frame;

    public static StartupStats? FromEnvironment() =>
        Environment.GetEnvironmentVariable("RINGROAD_STATS") == "1" ? new StartupStats() : null;

    public bool Uncapped { get; } = Environment.GetEnvironmentVariable("RINGROAD_STATS_UNCAPPED") == "1";

    public void FramePresented(long frame)
    {
        _frame = frame;
        if (frame == 1)
        {
            // Counts from the start of the process, so runtime start-up before Main is included.
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"[stats] first frame presented {sinceStart.TotalMilliseconds:0} ms after process start"));
        }
        else if (frame == MemoryFrame)
        {
            Console.Error.WriteLine($"[stats] VmRSS after {MemoryFrame} frames: {ResidentKilobytes()?.ToString(CultureInfo.InvariantCulture) ?? "unknown"} kB");
            var heap = GC.GetGCMemoryInfo();
            // Index 3 is the large object heap, after generations 0 to 2; the length check guards
            // the index. Shifting by 10 below turns bytes into kB.
            long large = heap.GenerationInfo.Length > 3 ? heap.GenerationInfo[3].SizeAfterBytes : 0;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"[stats] managed heap {GC.GetTotalMemory(false) >> 10} kB in use, {heap.HeapSizeBytes >> 10} kB at the last collection ({large >> 10} kB large objects), {heap.TotalCommittedBytes >> 10} kB committed; {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled by the JIT"));
            // Started after the reports above, so the time spent gathering and printing them does
            // not lower the frame rate.
            _sinceMemoryFrame.Start();
        }
    }

    /// <summary>The frame rate since frame 300, once the loop has ended.</summary>
    public void Finished()
    {
        // A run that ends at or before frame 300 has nothing to average. Ending at frame 900 with
        // 10 s on the stopwatch gives (900 - 300) / 10 = 60.0.
        if (!Uncapped || !_sinceMemoryFrame.IsRunning || _frame <= MemoryFrame) return;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"[stats] {(_frame - MemoryFrame) / _sinceMemoryFrame.Elapsed.TotalSeconds:0.0} frames per second after frame {MemoryFrame}"));
    }

    /// <summary>
    /// Reads the Linux process status file; null, printed as "unknown", when the file is missing or
    /// has no VmRSS line.
    /// </summary>
    private static long? ResidentKilobytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
                // Keeps just the digits: "VmRSS:   123456 kB" becomes 123456.
                var digits = new string(line.Where(char.IsAsciiDigit).ToArray());
                return long.Parse(digits, CultureInfo.InvariantCulture);
            }
        }
        catch (IOException)
        {
        }
        return null;
    }
}
