/*
 * Keeps logged messages in memory, warnings apart from errors, so tests can count them; the
 * combined text is empty when nothing was logged.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

internal sealed class RecordingStoreLog : IStoreLog
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Warn(string message) => Warnings.Add(message);

    public void Error(string message) => Errors.Add(message);

    public override string ToString() =>
        string.Join(Environment.NewLine, Warnings.Select(w => "warn: " + w).Concat(Errors.Select(e => "error: " + e)));
}
