/*
 * Base for analytics channels that sorts operations by what happens when a subclass leaves them
 * out. The abstract ones must be supplied, the Init overloads quietly do nothing, and the
 * remaining virtual ones raise the shared alert through Warn and lose the event.
 */
namespace Ringroad.Game;

/// <summary>A link to the analytics SDK; operations a channel does not provide only warn.</summary>
public abstract class TraceChannel
{
    public const string NotImplemented = "Not Implement!!! Ignore it, if you are in editor";

    /// <summary>
    /// These are plain delegate fields, not events: assigning with = replaces earlier handlers, so
    /// add with +=.
    /// </summary>
    public Action? OnStart;
    public Action? OnStop;
    public Action? OnDestroy;

    public virtual void Init(CquenzTrace trace) { }
    public virtual void Init(ref TraceConfig param) { }
    public virtual void RecordEvent(string key) => Warn();
    public abstract void RecordEvent(string key, int count);
    /// <summary>
    /// The argument's type picks the overload: RecordEvent("k", 3) reaches the abstract count
    /// version, while RecordEvent("k", 3.0) lands here and just warns unless overridden.
    /// </summary>
    public virtual void RecordEvent(string key, double sum) => Warn();
    public virtual void RecordEventDuration(string key, int duration) => Warn();
    public virtual void RecordEvent(string key, int count, double sum) => Warn();
    public virtual void RecordEvent(string key, Dictionary<string, string> segmentation) => Warn();
    public abstract void RecordEvent(string key, Dictionary<string, string> segmentation, int count);
    public virtual void RecordEvent(string key, Dictionary<string, string> segmentation, int count, double sum) => Warn();
    public virtual void RecordEvent(string key, Dictionary<string, string> segmentation, int count, double sum, int duration) => Warn();
    public abstract void StartEvent(string key);
    public abstract void EndEvent(string key);
    public abstract void EndEvent(string key, Dictionary<string, string> segmentation, int count, double sum);
    public virtual void CancelEvent(string key) => Warn();

    /// <summary>
    /// The default has no name to give, so callers must accept null.
    /// </summary>
    public virtual string? GetChannel()
    {
        Warn();
        return null;
    }

    protected static void Warn() => GameLog.Alert(NotImplemented);
}
