/*
 * Prefixes each message with its level; Verbose is read on every Info call, so switching it takes
 * effect from the next message.
 */
namespace Ringroad.Engine.Platform;

/// <summary>Writes to stderr; information lines only when verbose.</summary>
public sealed class ConsoleLog : ILog
{
    public bool Verbose { get; set; }
    public void Info(string message) { if (Verbose) Console.Error.WriteLine("[info] " + message); }
    public void Warning(string message) => Console.Error.WriteLine("[warn] " + message);
    public void Error(string message) => Console.Error.WriteLine("[error] " + message);
}
