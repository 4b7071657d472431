namespace Ringroad.EndToEnd;

/// <summary>
/// Which desktop tools the window tests need and whether they may be skipped without them.
/// On a developer's machine a missing tool skips the tests; under CI it must fail them, because
/// CI installs the tools and a silent skip would hide a broken install step.
/// </summary>
public static class DesktopTools
{
    public static bool IsCi =>
        string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? ExistingDisplay
    {
        get
        {
            var d = Environment.GetEnvironmentVariable("DISPLAY");
            return string.IsNullOrWhiteSpace(d) ? null : d;
        }
    }

    /// <summary>Why the window tests cannot run here, or null when they can.</summary>
    public static string? MissingReason() =>
        Describe("Window tests", needsOwnServer: ExistingDisplay is null, needsWindowManager: false);

    /// <summary>
    /// Why a private display with a window manager cannot be made here, or null when it can. It is
    /// always a server of our own, even on a desktop, so the manager never touches the user's windows.
    /// </summary>
    public static string? MissingWindowManagerReason() =>
        Describe("Window manager tests", needsOwnServer: true, needsWindowManager: true);

    private static string? Describe(string who, bool needsOwnServer, bool needsWindowManager)
    {
        var missing = new List<string>();
        if (needsOwnServer && ToolRunner.Find("Xvfb") is null) missing.Add("Xvfb (apt-get install xvfb)");
        if (needsOwnServer && ToolRunner.Find("xdpyinfo") is null) missing.Add("xdpyinfo (apt-get install x11-utils)");
        if (ToolRunner.Find("xdotool") is null) missing.Add("xdotool (apt-get install xdotool)");
        if (needsWindowManager && ToolRunner.Find("twm") is null) missing.Add("twm (apt-get install twm)");
        return missing.Count == 0 ? null : who + " need " + string.Join(" and ", missing) + "; not installed.";
    }
}
