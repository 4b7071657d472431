using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>Wall time measured from the stored time texts of the timed features.</summary>
internal static class StampClock
{
    /// <summary>
    /// Whole seconds from <paramref name="stamp"/> to now, truncated; a stamp in the future (the clock was
    /// set back) counts as no time at all, and a stamp that does not parse as long ago.
    /// </summary>
    public static long ElapsedSeconds(string? stamp)
    {
        double seconds = (BigNumberUtils.GetUtcTime() - BigNumberUtils.ParseUtcTime(stamp)).TotalSeconds;
        return seconds > 0 ? (long)Math.Truncate(seconds) : 0;
    }

    /// <summary>Seconds from <paramref name="stamp"/> to now, with fractions and sign.</summary>
    public static double SecondsSince(string? stamp) =>
        (BigNumberUtils.GetUtcTime() - BigNumberUtils.ParseUtcTime(stamp)).TotalSeconds;

    /// <summary>A stored remaining time brought back into 0..<paramref name="cap"/>.</summary>
    public static int Clamp(long seconds, int cap) => (int)Math.Clamp(seconds, 0, cap);

    /// <summary>A countdown's routine: <paramref name="step"/> at once, then once a second while <paramref name="running"/> holds.</summary>
    public static IEnumerator<Wait> EverySecond(Func<bool> running, Action step)
    {
        while (running())
        {
            step();
            yield return Wait.ForSeconds(1f);
        }
    }
}
