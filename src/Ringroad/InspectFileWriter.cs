using System.Diagnostics;
using Ringroad.Engine.Inspection;

namespace Ringroad;

/// <summary>Rewrites the --inspect file about once an interval of real time (a second unless told), and once more at exit.</summary>
internal sealed class InspectFileWriter(Inspector inspector, string path, Engine.Platform.ILog log, TimeSpan interval)
{
    private readonly Stopwatch _sinceWrite = new();
    private bool _failed;

    public void FramePresented()
    {
        if (_sinceWrite.IsRunning && _sinceWrite.Elapsed < interval) return;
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
