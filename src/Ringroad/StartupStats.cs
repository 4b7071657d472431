using System.Diagnostics;
using System.Globalization;

namespace Ringroad;

/// <summary>With RINGROAD_STATS=1: start-up time to the first presented frame and resident memory after 300 frames, on stderr.</summary>
internal sealed class StartupStats
{
    public const int MemoryFrame = 300;

    public static StartupStats? FromEnvironment() =>
        Environment.GetEnvironmentVariable("RINGROAD_STATS") == "1" ? new StartupStats() : null;

    public void FramePresented(long frame)
    {
        if (frame == 1)
        {
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"[stats] first frame presented {sinceStart.TotalMilliseconds:0} ms after process start"));
        }
        else if (frame == MemoryFrame)
        {
            Console.Error.WriteLine($"[stats] VmRSS after {MemoryFrame} frames: {ResidentKilobytes()?.ToString(CultureInfo.InvariantCulture) ?? "unknown"} kB");
        }
    }

    private static long? ResidentKilobytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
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
