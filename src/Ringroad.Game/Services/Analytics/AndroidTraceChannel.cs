/*
 * Forwards trace calls to a Java tracker object that Init creates from the current Android
 * activity. Init also configures the tracker and hooks its start, stop and destroy to the
 * delegates that CquenzTrace invokes on pause, resume and destruction. The tracker field is the
 * shared state: until Init sets it, and again after Destroy clears it, calls do nothing and
 * queries return null or false.
 */
using System.Text;
using Ringroad.Engine.Platform.Bridge;

namespace Ringroad.Game;

/// <summary>Drives the SDK's Java tracker over the bridge; every call is skipped while there is no tracker.</summary>
public sealed class AndroidTraceChannel : TraceChannel
{
    public const string TrackerClass = "com.quenz.track.QuenzTrack";
    public const string InitFailed = "quenz sdk init failed";

    /// <summary>
    /// Owned by this channel and released in Destroy; null means there is nothing to forward to.
    /// </summary>
    internal JavaObject? _tracker;
    private readonly StringBuilder _stringBuilder = new();

    public override void Init(CquenzTrace trace)
    {
        // Declared outside the try so that the finally block can dispose whichever of the two was
        // obtained before a failure.
        JavaClass? player = null;
        JavaObject? activity = null;
        try
        {
            player = new JavaClass(PlayerClass.Name);
            activity = player.GetStatic<JavaObject>(PlayerClass.CurrentActivityField);
            // From here on the helper calls below reach the tracker; before this assignment they
            // would be silently skipped.
            _tracker = new JavaObject(TrackerClass, activity);
            EnableCrashReporting();
            SetLoggingEnabled(trace.m_debug);
            if (!string.IsNullOrEmpty(trace.tracePort)) SetServerUrl(trace.tracePort);
            EnableParameterTamperingProtection(trace.secertSalt_android);
            _tracker?.Call("init", (trace.appkey_android ?? "").Trim());
            SetHttpPostForced(trace.m_alwaysUsePOST);
            CheckLocation();
            // The delegates are assigned last, so if an earlier call throws during the first Init
            // they stay null and pause or resume does nothing.
            OnStart = StartTrack;
            OnStop = StopTrack;
            OnDestroy = Destroy;
        }
        catch (Exception e)
        {
            // Bridge messages name the call, never its arguments, so no key or salt reaches the log.
            GameLog.Error(e.Message);
            // The exception ends here, so a failed start does not stop the caller's wake-up.
            GameLog.Error(InitFailed);
        }
        finally
        {
            // These wrappers are needed only to construct the tracker and are released on success
            // and failure alike.
            activity?.Dispose();
            player?.Dispose();
        }
    }

    public override void RecordEvent(string key) => RecordEvent(key, 1);

    public override void RecordEvent(string key, int count) => _tracker?.Call("recordEvent", key, count);

    /// <summary>
    /// The segmentation crosses the bridge as one string. Without a tracker the null-conditional
    /// call also skips the conversion.
    /// </summary>
    public override void RecordEvent(string key, Dictionary<string, string> segmentation, int count) =>
        _tracker?.Call("recordEvent", key, ConvertMapToString(segmentation), count);

    public override void StartEvent(string key) => _tracker?.Call("startEvent", key);

    public override void EndEvent(string key) => _tracker?.Call("endEvent", key);

    public override void EndEvent(string key, Dictionary<string, string> segmentation, int count, double sum) =>
        _tracker?.Call("endEvent", key, ConvertMapToString(segmentation), count, sum);

    public override string? GetChannel() => GetReferrer();

    public void StartTrack() => _tracker?.Call("start");

    public void StopTrack() => _tracker?.Call("stop");

    public void Destroy()
    {
        // Clearing the field after disposal keeps later calls from reaching a disposed object, and
        // makes a second Destroy harmless.
        _tracker?.Dispose();
        _tracker = null;
    }

    /// <summary>
    /// Asks the Java side, whereas IsInited only tells whether the tracker object exists, which is
    /// already so before "init" is called.
    /// </summary>
    public bool IsInitialized() => _tracker?.Call<bool>("isInitialized") ?? false;

    public bool IsInited() => _tracker is not null;

    public string? GetReferrer() => _tracker?.Call<string>("getReferrer");

    public void SetServerUrl(string url) => _tracker?.Call("setServerURL", url);

    public void SetLoggingEnabled(bool enabled) => _tracker?.Call("setLoggingEnabled", enabled);

    public void SetHttpPostForced(bool forced) => _tracker?.Call("setHttpPostForced", forced);

    public void EnableParameterTamperingProtection(string salt)
    {
        // An empty or null salt leaves the protection untouched rather than passing a blank value
        // to the tracker.
        if (string.IsNullOrEmpty(salt)) return;
        _tracker?.Call("enableParameterTamperingProtection", salt);
    }

    public void EnableCrashReporting() => _tracker?.Call("enableCrashReporting");

    public void CheckLocation() => _tracker?.Call("checkLocation");

    /// <summary>
    /// Writes each pair as key=value followed by a semicolon: a → 1 and b → 2 become "a=1;b=2;". A
    /// null or empty map gives "".
    /// </summary>
    public string ConvertMapToString(Dictionary<string, string>? map)
    {
        if (map is null) return "";
        // The builder is reused between calls, so without this the previous map's text would be
        // prepended.
        _stringBuilder.Clear();
        foreach (var (k, v) in map)
            _stringBuilder.Append(k).Append('=').Append(v).Append(';');
        return _stringBuilder.ToString();
    }
}
