using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringroad.EndToEnd;

/// <summary>
/// Real pointer input through the X server's test extension. Every press, move and release is
/// followed by a pause longer than a frame, so each edge lands in a frame of its own.
/// </summary>
public sealed partial class Xdotool(string display)
{
    public static readonly TimeSpan EdgeGap = TimeSpan.FromMilliseconds(150);
    private static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, string?> _environment = new() { ["DISPLAY"] = display };

    /// <summary>
    /// The id of the first window whose title matches <paramref name="titlePattern"/>, polling until it
    /// appears; stops early once <paramref name="giveUp"/> says the window can no longer come.
    /// </summary>
    public string FindWindow(string titlePattern, TimeSpan timeout, Func<bool>? giveUp = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        ToolResult? last = null;
        while (clock.Elapsed < timeout && giveUp?.Invoke() != true)
        {
            last = ToolRunner.Run("xdotool", ["search", "--name", titlePattern], CommandTimeout, _environment);
            var id = last.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            if (last.ExitCode == 0 && id is not null) return id;
            Thread.Sleep(200);
        }
        var why = giveUp?.Invoke() == true ? "gave up waiting" : $"not within {timeout.TotalSeconds:0} s";
        throw new TimeoutException($"No window titled {titlePattern} appeared ({why}).\n{last}");
    }

    public WindowGeometry Geometry(string window)
    {
        var text = Run("getwindowgeometry", window).Stdout;
        var position = PositionLine().Match(text);
        var size = GeometryLine().Match(text);
        if (!position.Success || !size.Success) throw new FormatException($"Unexpected getwindowgeometry output: {text}");
        return new WindowGeometry(Int(position, 1), Int(position, 2), Int(size, 1), Int(size, 2));
    }

    /// <summary>Moves the pointer to window pixel (x, y) of <paramref name="window"/>.</summary>
    public void MoveTo(string window, double x, double y)
    {
        // No --sync: it waits forever when the pointer is already at the target. The server keeps
        // XTEST events in order, and the pause below gives the game its frame.
        Run("mousemove", "--window", window, Px(x), Px(y));
        Thread.Sleep(EdgeGap);
    }

    public void Press()
    {
        Run("mousedown", "1");
        Thread.Sleep(EdgeGap);
    }

    public void Release()
    {
        Run("mouseup", "1");
        Thread.Sleep(EdgeGap);
    }

    public void Click(string window, double x, double y)
    {
        MoveTo(window, x, y);
        Press();
        Release();
    }

    /// <summary>Press at one window pixel, move there in even steps, release.</summary>
    public void Drag(string window, (double X, double Y) from, (double X, double Y) to, int steps = 6)
    {
        MoveTo(window, from.X, from.Y);
        Press();
        for (int i = 1; i <= steps; i++)
        {
            double t = (double)i / steps;
            MoveTo(window, from.X + ((to.X - from.X) * t), from.Y + ((to.Y - from.Y) * t));
        }
        Release();
    }

    /// <summary>Asks the window manager to iconify the window (an ICCCM state change); bare Xvfb ignores it.</summary>
    public void Minimise(string window) => Run("windowminimize", window);

    /// <summary>
    /// Maps the window again, which a window manager takes as the request to bring it back from its icon.
    /// windowactivate would need the manager to support _NET_ACTIVE_WINDOW, which twm does not.
    /// </summary>
    public void Restore(string window) => Run("windowmap", window);

    private ToolResult Run(params string[] args)
    {
        var result = ToolRunner.Run("xdotool", args, CommandTimeout, _environment);
        if (result.ExitCode != 0) throw new InvalidOperationException(result.ToString());
        return result;
    }

    private static string Px(double v) => ((int)Math.Round(v)).ToString(CultureInfo.InvariantCulture);

    private static int Int(Match m, int group) => int.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Position:\s*(-?\d+),(-?\d+)")]
    private static partial Regex PositionLine();

    [GeneratedRegex(@"Geometry:\s*(\d+)x(\d+)")]
    private static partial Regex GeometryLine();
}
