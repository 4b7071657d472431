namespace Ringroad.Engine.Platform;

/// <summary>Keeps every line, for tests that check what was logged.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = new();
    public void Info(string message) => Lines.Add("info: " + message);
    public void Warning(string message) => Lines.Add("warn: " + message);
    public void Error(string message) => Lines.Add("error: " + message);
    public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("error: ", StringComparison.Ordinal));
}
