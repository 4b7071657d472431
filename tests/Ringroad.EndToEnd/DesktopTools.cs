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
    public static string? MissingReason()
    {
        var missing = new List<string>();
        if (ExistingDisplay is null && ToolRunner.Find("Xvfb") is null) missing.Add("Xvfb (apt-get install xvfb)");
        if (ExistingDisplay is null && ToolRunner.Find("xdpyinfo") is null) missing.Add("xdpyinfo (apt-get install x11-utils)");
        if (ToolRunner.Find("xdotool") is null) missing.Add("xdotool (apt-get install xdotool)");
        return missing.Count == 0 ? null : "Window tests need " + string.Join(" and ", missing) + "; not installed.";
    }
}
