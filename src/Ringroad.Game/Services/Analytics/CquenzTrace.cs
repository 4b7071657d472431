/*
 * Loads the trace settings, hands them to a lazily created channel and relays the application's
 * pause, resume and destruction to it. Game code records through the static methods, which first
 * check that an instance exists and, for unique events, that a stored marker is not yet set. The
 * channel is static and so is not tied to one instance, but it can forward only after an instance
 * has awoken and run Init.
 */
using System.Text.RegularExpressions;

namespace Ringroad.Game;

/// <summary>
/// The analytics SDK's settings and link: starts the channel when it awakes, stops and restarts it
/// with the application, and guards the static recording calls, with once-per-install events.
/// </summary>
public sealed partial class CquenzTrace : Singleton<CquenzTrace>
{
    public const string NotInited = "not inited!";
    public const string UniqueMarkerPrefix = "quenz";

    public string appkey_android = "";
    public string appkey_ios = "";
    public string tracePort = "";
    public string secertSalt_android = "";
    public string secertSalt_ios = "";
    /// <summary>
    /// AndroidTraceChannel passes this and m_alwaysUsePOST to the tracker during Init, so changing
    /// either later does not reach it by itself.
    /// </summary>
    public bool m_debug;
    public bool m_alwaysUsePOST = true;
    public string rateMessage = "Would you rate the app?";
    public int m_updateSessionPeriod = 60;
    public int m_eventSendThreshold = 5;
    public int m_storeRequestsLimit = 500;
    public int m_crashLogLimit = 5;
    public int m_starRatingSessionCount = 5;
    public bool m_starRatingDisableAskingForEachAppVersion = true;
    public bool m_applyZeroIDFAFix = true;
    public bool m_manualSessionHandling = true;
    public bool m_viewTrack;
    public bool m_requiresConsent;
    public bool m_isTestDevice;
    public bool m_sendPush;
    public bool m_doNotShowAlertForNotifications;
    public bool m_enableAppleWatch;
    public bool m_enableAttribution;

    /// <summary>
    /// Created on first use by GetQuenzTrace. The pause and destroy handlers read the field
    /// directly, so they do not create a channel just to stop it.
    /// </summary>
    internal static TraceChannel? mTrace;

    public CquenzTrace() => _IsPersistent = true;

    [GeneratedRegex("[^a-zA-Z0-9]")]
    private static partial Regex NotAlphanumeric();

    protected override void OnAwake()
    {
        // Order matters: the filter must see the keys from the settings file, and Init reads the
        // finished fields.
        ApplySettings();
        ReplaceAppkeyFilter();
        GetQuenzTrace().Init(this);
    }

    /// <summary>The settings file wins over the values set on the object.</summary>
    private void ApplySettings()
    {
        // The current value is passed as the default, so it survives a missing setting or a
        // missing host; null is turned into "" on the way.
        appkey_android = AnalyticsSettings.Get(AnalyticsSettings.AppKeyAndroid, appkey_android ?? "");
        appkey_ios = AnalyticsSettings.Get(AnalyticsSettings.AppKeyIos, appkey_ios ?? "");
        tracePort = AnalyticsSettings.Get(AnalyticsSettings.ServerUrl, tracePort ?? "");
        secertSalt_android = AnalyticsSettings.Get(AnalyticsSettings.SaltAndroid, secertSalt_android ?? "");
        secertSalt_ios = AnalyticsSettings.Get(AnalyticsSettings.SaltIos, secertSalt_ios ?? "");
    }

    /// <summary>
    /// Strips all but ASCII letters and digits from both app keys, so "ab-12 cd" becomes "ab12cd".
    /// The server address and the salts are not filtered.
    /// </summary>
    public void ReplaceAppkeyFilter()
    {
        appkey_ios = NotAlphanumeric().Replace(appkey_ios ?? "", "");
        appkey_android = NotAlphanumeric().Replace(appkey_android ?? "", "");
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The delegates are null until the channel's Init has assigned them, and a pause before
        // that is ignored.
        if (paused) mTrace?.OnStop?.Invoke();
        else mTrace?.OnStart?.Invoke();
    }

    /// <summary>
    /// The channel itself stays in mTrace, so a later instance runs Init on the same object and
    /// gives it a new tracker.
    /// </summary>
    protected override void OnDestroyed() => mTrace?.OnDestroy?.Invoke();

    public static TraceChannel GetQuenzTrace() => mTrace ??= new AndroidTraceChannel();

    public static void RecordEvent(string key, bool isUnique)
    {
        // Ready must be checked first: PassesUnique uses Instance without a null check and sets
        // the marker, which should not happen for a call that is rejected.
        if (!Ready() || !PassesUnique(key, isUnique)) return;
        GetQuenzTrace().RecordEvent(key);
    }

    public static void RecordEvent(string key, int count, bool isUnique)
    {
        if (!Ready() || !PassesUnique(key, isUnique)) return;
        GetQuenzTrace().RecordEvent(key, count);
    }

    public static void RecordEvent(string key, Dictionary<string, string> dic, int count, bool isUnique)
    {
        if (!Ready() || !PassesUnique(key, isUnique)) return;
        GetQuenzTrace().RecordEvent(key, dic, count);
    }

    public static void StartEvent(string key)
    {
        if (Ready()) GetQuenzTrace().StartEvent(key);
    }

    public static void EndEvent(string key)
    {
        if (Ready()) GetQuenzTrace().EndEvent(key);
    }

    public static void EndEvent(string key, Dictionary<string, string> dic, int count, double sum)
    {
        if (Ready()) GetQuenzTrace().EndEvent(key, dic, count, sum);
    }

    /// <summary>
    /// Null means either no instance, which is also logged as an error, or no referrer from the
    /// channel.
    /// </summary>
    public static string? GetChannel() => Ready() ? GetQuenzTrace().GetChannel() : null;

    private static bool Ready()
    {
        // Checks only that the instance exists, not that the tracker started; with no tracker the
        // channel drops the call.
        if (Instance is not null) return true;
        GameLog.Error(NotInited);
        return false;
    }

    /// <summary>The marker is set before forwarding, so an event lost later is never sent again.</summary>
    private static bool PassesUnique(string key, bool isUnique)
    {
        if (!isUnique) return true;
        // Markers live in the game's store under prefix plus key: the first unique "LEVEL5" finds
        // 0 in "quenzLEVEL5", writes 1 and passes, and the next one is refused. The overloads
        // share these markers, so a key counts once across them.
        var store = Instance!.Host.Store;
        var marker = UniqueMarkerPrefix + key;
        if (store.GetInt(marker, 0) != 0) return false;
        store.SetInt(marker, 1);
        return true;
    }

    /// <summary>Drops the run-wide channel, for tests.</summary>
    internal static void Reset() => mTrace = null;
}
