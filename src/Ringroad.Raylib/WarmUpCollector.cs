using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Ringroad.Raylib;

/// <summary>
/// Rasterising sprites and glyphs leaves tens of megabytes of dead scratch on the large-object heap,
/// which an ordinary collection neither compacts nor hands back. Once that work has settled (nothing
/// pending for a second) after a burst of it, one compacting collection returns the memory.
/// </summary>
internal sealed class WarmUpCollector
{
    /// <summary>Allocated since the last compaction before another one is worth its pause.</summary>
    public const long Threshold = 4L << 20;

    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    private readonly Stopwatch _idle = new();
    // Set by raster work, cleared by the collection that follows it: the game's own steady allocation
    // never earns a blocking compaction in the middle of play.
    private bool _armed;
    private long _allocatedAtLast = GC.GetTotalAllocatedBytes();

    public int Collections { get; private set; }

    /// <summary>Once a frame: <paramref name="busy"/> while sprites or glyphs are still being made.</summary>
    public void FrameEnded(bool busy)
    {
        if (busy)
        {
            _armed = true;
            _idle.Reset();
            return;
        }
        if (!_armed) return;
        if (!_idle.IsRunning) _idle.Start();
        if (_idle.Elapsed < Settle) return;
        _idle.Restart();
        _armed = false;
        if (GC.GetTotalAllocatedBytes() - _allocatedAtLast < Threshold) return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The native side of the same work (raylib's glyph and image buffers, freed on worker threads)
        // stays in the C allocator's per-thread arenas until they are trimmed.
        if (OperatingSystem.IsLinux()) TrimNativeHeap();
        _allocatedAtLast = GC.GetTotalAllocatedBytes();
        Collections++;
    }

    private static void TrimNativeHeap()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: nothing to trim this way.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
