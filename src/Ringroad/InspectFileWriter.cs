using System.Diagnostics;
using Ringroad.Engine.Inspection;

namespace Ringroad;

/// <summary>Rewrites the --inspect file about once a second of real time, and once more at exit.</summary>
internal sealed class InspectFileWriter(Inspector inspector, string path, Engine.Platform.ILog log)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private readonly Stopwatch _sinceWrite = new();
    private bool _failed;

    public void FramePresented()
    {
        if (_sinceWrite.IsRunning && _sinceWrite.Elapsed < Interval) return;
        WriteNow();
    }

    public void WriteNow()
    {
        try
        {
            inspector.WriteFile(path);
            _failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Once per run of failures: the game goes on without it.
            if (!_failed) log.Error($"Could not write the inspect file {path}: {e.Message}");
            _failed = true;
        }
        _sinceWrite.Restart();
    }
}
