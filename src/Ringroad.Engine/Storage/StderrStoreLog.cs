namespace Ringroad.Engine.Storage;

/// <summary>Default store log: one line per message on stderr.</summary>
public sealed class StderrStoreLog : IStoreLog
{
    public static readonly StderrStoreLog Instance = new();

    public void Warn(string message) => Console.Error.WriteLine("[prefs] warning: " + message);

    public void Error(string message) => Console.Error.WriteLine("[prefs] error: " + message);
}
