namespace Ringroad.Engine.Platform.Bridge;

/// <summary>
/// The analytics SDK's tracker class as the desktop knows it: the same methods and signatures, each
/// call written to the sink. The salt and the application key are written as their length only.
/// </summary>
public static class QuenzTrackClass
{
    public const string Name = "com.quenz.track.QuenzTrack";
    public const string SinkChannel = "quenz";

    private static readonly Type[] None = [];
    private static readonly Type[] Str = [typeof(string)];
    private static readonly Type[] Bool = [typeof(bool)];

    internal static JavaClassDefinition Define() =>
        new JavaClassDefinition(Name, SinkChannel)
            .Constructor([typeof(JavaObject)], _ => new QuenzTrackState())
            .Method("enableCrashReporting", None, Nothing)
            .Method("setLoggingEnabled", Bool, Nothing)
            .Method("setServerURL", Str, Nothing)
            .Method("enableParameterTamperingProtection", Str, Nothing, 0)
            .Method("init", Str, (s, _) => { ((QuenzTrackState)s).Initialized = true; return null; }, 0)
            .Method("setHttpPostForced", Bool, Nothing)
            .Method("checkLocation", None, Nothing)
            .Method("start", None, (s, _) => { ((QuenzTrackState)s).Running = true; return null; })
            .Method("stop", None, (s, _) => { ((QuenzTrackState)s).Running = false; return null; })
            .Method("recordEvent", [typeof(string), typeof(int)], Nothing)
            .Method("recordEvent", [typeof(string), typeof(string), typeof(int)], Nothing)
            .Method("startEvent", Str, Nothing)
            .Method("endEvent", Str, Nothing)
            .Method("endEvent", [typeof(string), typeof(string), typeof(int), typeof(double)], Nothing)
            // A desktop install has no referrer.
            .Method("getReferrer", None, (_, _) => "")
            .Method("isInitialized", None, (s, _) => ((QuenzTrackState)s).Initialized);

    private static object? Nothing(object state, object?[] args) => null;
}
