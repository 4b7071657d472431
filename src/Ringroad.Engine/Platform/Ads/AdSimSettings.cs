/*
 * Turns a simulator mode and the ads.sim.* settings into one object that AdSimulator consults for
 * load delays, fill answers and self-closing ads. From is the configured route: it parses each key
 * through Seconds, Flag or Outcome, which log a warning and fall back instead of throwing on bad
 * text, and then lets the mode override what was read. ScriptedDefaults bypasses the settings, and
 * its Scripted flag makes the simulator hold loads until they are resolved. The properties are
 * init-only, so behaviour is fixed once the object is built.
 */
using System.Globalization;

namespace Ringroad.Engine.Platform.Ads;

/// <summary>The simulated networks' behaviour: the mode (--ads) and the ads.sim.* keys of settings.json.</summary>
public sealed class AdSimSettings
{
    public const string VideoSecondsKey = "ads.sim.video_seconds";
    public const string LoadSecondsKey = "ads.sim.load_seconds";
    public const string FillMainKey = "ads.sim.fill.main";
    public const string FillSecondKey = "ads.sim.fill.second";
    public const string FillFallbackKey = "ads.sim.fill.fallback";
    public const string FillOfferWallKey = "ads.sim.fill.offerwall";
    public const string MainRewardedKey = "ads.sim.main_rewarded";

    public const float DefaultVideoSeconds = 5f;
    public const float DefaultLoadSeconds = 1f;
    /// <summary>
    /// Inclusive limit, enforced only when parsing settings: 600 is accepted, 600.5 falls back to
    /// the default. Values set through an initializer are not checked.
    /// </summary>
    public const float MaxSeconds = 600f;

    public AdSimMode Mode { get; init; } = AdSimMode.Interactive;

    /// <summary>Length of a video ad; the rewarded countdown.</summary>
    public float VideoSeconds { get; init; } = DefaultVideoSeconds;

    /// <summary>Time from a load request to its answer.</summary>
    public float LoadSeconds { get; init; } = DefaultLoadSeconds;

    /// <summary>
    /// One flag can cover several units: AdSimulator.FillOf uses this one for the main rewarded,
    /// banner and interstitial loads.
    /// </summary>
    public bool FillMain { get; init; } = true;
    public bool FillSecond { get; init; } = true;
    public bool FillFallback { get; init; } = true;
    public bool FillOfferWall { get; init; } = true;

    public MainRewardedOutcome MainRewarded { get; init; } = MainRewardedOutcome.Normal;

    /// <summary>Loads wait until a test answers them (<see cref="AdSimulator.Resolve"/>); nothing fills by itself.</summary>
    public bool Scripted { get; init; }

    /// <summary>The headless host's simulator: scripted loads, ads closed only by the test.</summary>
    public static AdSimSettings ScriptedDefaults() => new() { Scripted = true };

    /// <summary>The settings file's keys over a mode; a value that can't be read is warned about and left at its default.</summary>
    public static AdSimSettings From(AppSettings settings, AdSimMode mode, ILog log)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(log);
        // Both durations are parsed before the mode applies, so a bad value is warned about even
        // in instant mode, which then replaces it with 0.
        float video = Seconds(settings, VideoSecondsKey, DefaultVideoSeconds, log);
        float load = Seconds(settings, LoadSecondsKey, DefaultLoadSeconds, log);
        // In never mode the && below short-circuits, so the fill keys are not even read. Instant
        // mode does not force a fill: a flag set to false still makes that network's loads fail.
        bool never = mode == AdSimMode.Never;
        bool instant = mode == AdSimMode.Instant;
        return new AdSimSettings
        {
            Mode = mode,
            VideoSeconds = instant ? 0 : video,
            LoadSeconds = instant ? 0 : load,
            FillMain = !never && Flag(settings, FillMainKey, log),
            FillSecond = !never && Flag(settings, FillSecondKey, log),
            FillFallback = !never && Flag(settings, FillFallbackKey, log),
            FillOfferWall = !never && Flag(settings, FillOfferWallKey, log),
            MainRewarded = Outcome(settings, log),
        };
    }

    /// <summary>Whether an ad closes itself when its video ends.</summary>
    public bool ClosesItself => Mode is AdSimMode.Always or AdSimMode.Instant;

    /// <summary>
    /// Matching is exact and case-sensitive: "Always" or null returns false, with Interactive as
    /// the out value.
    /// </summary>
    public static bool TryParseMode(string? text, out AdSimMode mode)
    {
        switch (text)
        {
            case "interactive": mode = AdSimMode.Interactive; return true;
            case "always": mode = AdSimMode.Always; return true;
            case "instant": mode = AdSimMode.Instant; return true;
            case "never": mode = AdSimMode.Never; return true;
            default: mode = AdSimMode.Interactive; return false;
        }
    }

    /// <summary>
    /// Must mirror TryParseMode: a mode missing here would be named "interactive" and parse back as
    /// the wrong one.
    /// </summary>
    public static string ModeName(AdSimMode mode) => mode switch
    {
        AdSimMode.Always => "always",
        AdSimMode.Instant => "instant",
        AdSimMode.Never => "never",
        _ => "interactive",
    };

    private static float Seconds(AppSettings settings, string key, float fallback, ILog log)
    {
        if (!settings.Has(key)) return fallback;
        var text = settings.Get(key, "");
        // The invariant culture reads "1.5" alike under every locale, while "1,5", "-1" and "NaN"
        // are rejected. Zero is valid.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) && v >= 0 && v <= MaxSeconds)
            return v;
        log.Warning($"Setting '{key}' wants seconds from 0 to {MaxSeconds}, not '{text}'; using {fallback.ToString(CultureInfo.InvariantCulture)}.");
        return fallback;
    }

    private static bool Flag(AppSettings settings, string key, ILog log)
    {
        // An absent key means the network fills, without a warning. Only lower-case text matches,
        // so "False" warns and still yields true.
        var text = settings.Get(key, "true");
        if (text is "true") return true;
        if (text is "false") return false;
        log.Warning($"Setting '{key}' wants true or false, not '{text}'; using true.");
        return true;
    }

    private static MainRewardedOutcome Outcome(AppSettings settings, ILog log)
    {
        var text = settings.Get(MainRewardedKey, "normal");
        switch (text)
        {
            case "normal": return MainRewardedOutcome.Normal;
            case "fail_to_show": return MainRewardedOutcome.FailToShow;
            case "closed_after_resume": return MainRewardedOutcome.ClosedAfterResume;
            default:
                log.Warning($"Setting '{MainRewardedKey}' wants normal, fail_to_show or closed_after_resume, not '{text}'; using normal.");
                return MainRewardedOutcome.Normal;
        }
    }
}
