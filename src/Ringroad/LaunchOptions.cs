/*
 * Turns the command line into the settings for one run. TryParse walks the arguments from left to
 * right, takes a value from --name=value or from the next argument, and hands the pair to Apply,
 * which checks it and stores it in a property. Apply answers null for success or the error text,
 * and the first error ends the parse. Options that were not given keep their defaults, and a
 * repeated option overwrites the earlier value.
 */
using System.Globalization;
using Ringroad.Engine.Platform.Ads;

namespace Ringroad;

/// <summary>The command line: test tools for running the game unattended, not player features.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// The defaults and ranges here are typed by hand, so they must change together with the
    /// property defaults and the checks in Apply.
    /// </summary>
    public const string Usage =
        """
        Usage: Ringroad [options]
          --data-dir DIR      keep the player's data in DIR instead of the user data folder
          --size WxH          window size in pixels (default 540x960)
          --seed N            seed the game's random numbers
          --frames N          quit after N frames, the same way as closing the window
          --screenshot FILE   save the last frame as a PNG file
          --inspect FILE      keep FILE up to date (about once a second) with what is on screen, as JSON
          --inspect-every S   rewrite the --inspect file every S seconds instead (0.05 to 10)
          --scene NAME        start in the named scene instead of the game's first scene
          --ads MODE          simulated ads: interactive (default), always, instant or never
          --help              show this text
        """;

    public string? DataDir { get; private set; }
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public int? Seed { get; private set; }
    public long? Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public string? InspectPath { get; private set; }
    public TimeSpan InspectInterval { get; private set; } = TimeSpan.FromSeconds(1);
    public string? Scene { get; private set; }
    public AdSimMode Ads { get; private set; } = AdSimMode.Interactive;
    public bool Help { get; private set; }

    /// <summary>Reads the arguments; on failure <paramref name="error"/> says what was wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string? error)
    {
        // Set before any check, so a failed parse still hands back an object, holding whatever was
        // read before the bad argument.
        options = new LaunchOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i], name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                // "--size=800x600" gives the name "--size" and the value "800x600". With "--=x"
                // the sign is at position 2, so the argument stays whole and is rejected as
                // unknown.
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            if (name is "--help" or "-h")
            {
                // Parsing goes on, so a bad option later in the line still fails the parse despite
                // --help.
                options.Help = true;
                continue;
            }
            // These names must match the cases in Apply: one missing here is refused before its
            // case is reached.
            if (name is not ("--data-dir" or "--size" or "--seed" or "--frames" or "--screenshot" or "--inspect" or "--inspect-every" or "--scene" or "--ads"))
            {
                error = $"unknown option '{arg}'";
                return false;
            }
            // Advancing i keeps the loop from reading the value as an option. The next argument is
            // taken as it stands, so "--seed -5" works, while "--seed=" yields an empty value and
            // fails below without using up the next argument.
            string? value = inline ?? (i + 1 < args.Count ? args[++i] : null);
            if (string.IsNullOrEmpty(value))
            {
                error = $"{name} needs a value";
                return false;
            }
            error = options.Apply(name, value);
            if (error is not null) return false;
        }
        return true;
    }

    private string? Apply(string name, string value)
    {
        switch (name)
        {
            case "--data-dir": DataDir = value; return null;
            case "--screenshot": ScreenshotPath = value; return null;
            case "--inspect": InspectPath = value; return null;
            case "--inspect-every":
                // The range test is negated on purpose: "NaN" parses as a double and fails both
                // comparisons, so it is refused here instead of making TimeSpan.FromSeconds throw.
                if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double every) || !(every >= 0.05 && every <= 10))
                    return $"--inspect-every wants seconds from 0.05 to 10, not '{value}'";
                InspectInterval = TimeSpan.FromSeconds(every);
                return null;
            case "--scene": Scene = value; return null;
            case "--ads":
                if (!AdSimSettings.TryParseMode(value, out var ads))
                    return $"--ads wants interactive, always, instant or never, not '{value}'";
                Ads = ads;
                return null;
            case "--seed":
                if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                    return $"--seed wants a whole number, not '{value}'";
                Seed = seed;
                return null;
            case "--frames":
                // NumberStyles.None admits digits alone, so "+5" and "-5" fail, as does a number
                // too large for a long.
                if (!long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out long frames) || frames < 1)
                    return $"--frames wants a positive whole number, not '{value}'";
                Frames = frames;
                return null;
            case "--size":
                var parts = value.Split('x', 'X');
                // "540x" splits into "540" and an empty part, which does not parse; "1x2x3" has
                // three parts. Neither size is stored until both have passed.
                if (parts.Length != 2
                    || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
                    || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
                    || w < 64 || h < 64 || w > 16384 || h > 16384)
                    return $"--size wants WIDTHxHEIGHT in pixels (64 to 16384), not '{value}'";
                Width = w;
                Height = h;
                return null;
            default:
                return $"unknown option '{name}'";
        }
    }
}
