using System.Diagnostics;
using Raylib_cs;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Rendering;

namespace Ringroad.Raylib;

/// <summary>
/// Turns sprites into atlas textures the first time they are drawn. Recipes (their text too)
/// rasterise on worker threads; the main thread only uploads, within a per-frame budget, so no frame
/// stalls: a sprite that is not ready yet appears a frame or two later. When the window's scale
/// changes a lot, everything is rasterised again at the new scale while the old textures stand in.
/// </summary>
public sealed class SpriteTextureCache : IDisposable
{
    /// <summary>Texture pixels per window pixel at the design size: a little over 1 keeps filtered edges crisp.</summary>
    public const float Oversample = 1.25f;

    /// <summary>A new scale this much away from the current one (as a ratio) rasterises everything again.</summary>
    public const float RescaleThreshold = 0.25f;

    private readonly GameFont _font;
    private readonly ILog _log;
    private readonly Dictionary<int, RasterJob> _jobs = new();
    private readonly Queue<RasterJob> _waiting = new();
    private readonly List<RasterJob> _running = new();
    private readonly HashSet<int> _failed = new();
    private readonly HashSet<string> _pendingKeys = new(StringComparer.Ordinal);
    private readonly int _maxRunning = Math.Clamp(Environment.ProcessorCount - 2, 1, 6);
    private AtlasGeneration _current;
    private AtlasGeneration? _previous;
    private bool _usedPrevious;

    public SpriteTextureCache(GameFont font, ILog log, float canvasScale)
    {
        _font = font;
        _log = log;
        _current = new AtlasGeneration(QualityFor(canvasScale));
    }

    /// <summary>Main-thread time allowed per frame for finishing sprites (text, upload).</summary>
    public double FrameBudgetMilliseconds { get; set; } = 8;

    public float Quality => _current.Quality;
    public int SpriteCount => _current.SpriteCount;
    public int PageCount => _current.PageCount;

    /// <summary>Bytes of texture memory the pages take, those of the previous scale included.</summary>
    public long TextureBytes => _current.TextureBytes + (_previous?.TextureBytes ?? 0);

    /// <summary>Pages of the previous scale still standing in while sprites are rasterised again.</summary>
    public int RetiredPageCount => _previous?.PageCount ?? 0;
    public int PendingCount => _jobs.Count;
    public int RasterisedTotal { get; private set; }

    public static float QualityFor(float canvasScale) => Math.Clamp(canvasScale * Oversample, 0.1f, 4f);

    /// <summary>Starts the frame: switches scale if needed, asks for the sprites this frame will draw, finishes what is ready.</summary>
    public void BeginFrame(float canvasScale, ReadOnlySpan<DrawCommand> commands)
    {
        float q = QualityFor(canvasScale);
        if (MathF.Abs(q / _current.Quality - 1f) > RescaleThreshold)
        {
            // While a window edge is dragged the scale may jump again before the new set is done:
            // keep the last complete set standing in, drop the half-made one.
            if (_previous is not null && _jobs.Count > 0) _current.Dispose();
            else
            {
                _previous?.Dispose();
                _previous = _current;
            }
            _current = new AtlasGeneration(q);
        }
        foreach (ref readonly var c in commands)
            if (c.Kind == DrawKind.Sprite && c.Sprite is { } s && !_current.TryGet(s, out _)) Request(s);
        Finish();
        if (_previous is not null && _jobs.Count == 0 && !_usedPrevious)
        {
            _previous.Dispose();
            _previous = null;
        }
        _usedPrevious = false;
    }

    public bool TryGet(Sprite sprite, out Texture2D texture, out Rectangle source)
    {
        if (_current.TryGet(sprite, out var slot))
        {
            texture = _current.Page(slot.Page);
            source = slot.Source;
            return true;
        }
        Request(sprite);
        if (_previous is not null && _previous.TryGet(sprite, out slot))
        {
            _usedPrevious = true;
            texture = _previous.Page(slot.Page);
            source = slot.Source;
            return true;
        }
        texture = default;
        source = default;
        return false;
    }

    private void Request(Sprite sprite)
    {
        if (_jobs.ContainsKey(sprite.Handle) || _failed.Contains(sprite.Handle)) return;
        // Another sprite with the same recipe is on its way: it will be shared by key.
        if (!_pendingKeys.Add(sprite.Key)) return;
        var job = new RasterJob(sprite, _current.Quality, _font);
        _jobs.Add(sprite.Handle, job);
        _waiting.Enqueue(job);
        StartWaiting();
    }

    private void StartWaiting()
    {
        while (_running.Count < _maxRunning && _waiting.Count > 0)
        {
            var job = _waiting.Dequeue();
            job.Start();
            _running.Add(job);
        }
    }

    /// <summary>Uploads finished rasters, waiting for running ones while the budget lasts.</summary>
    private void Finish()
    {
        if (_running.Count == 0) return;
        long start = Stopwatch.GetTimestamp();
        while (_running.Count > 0)
        {
            int done = _running.FindIndex(j => j.Task!.IsCompleted);
            if (done < 0)
            {
                double left = FrameBudgetMilliseconds - Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (left <= 0) return;
                var busy = _running.Select(j => (Task)j.Task!).ToArray();
                if (Task.WaitAny(busy, TimeSpan.FromMilliseconds(left)) < 0) return;
                continue;
            }
            var job = _running[done];
            _running.RemoveAt(done);
            _jobs.Remove(job.Sprite.Handle);
            _pendingKeys.Remove(job.Sprite.Key);
            Complete(job);
            StartWaiting();
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= FrameBudgetMilliseconds) return;
        }
    }

    private void Complete(RasterJob job)
    {
        var task = job.Task!;
        if (task.IsFaulted)
        {
            _failed.Add(job.Sprite.Handle);
            _log.Error($"Could not rasterise {job.Sprite}: {task.Exception?.GetBaseException()}");
            return;
        }
        // Rasterised for a scale that has since been left: drop it; the next draw asks again.
        if (job.GenerationQuality != _current.Quality) return;
        var image = task.Result;
        if (job.TextError is { } error) _log.Error($"Could not draw the text of {job.Sprite}: {error}");
        _current.Add(job.Sprite, image);
        RasterisedTotal++;
    }

    public void Dispose()
    {
        foreach (var job in _running)
        {
            try { job.Task?.Wait(); }
            catch (AggregateException) { }   // a failed raster has nothing to free
        }
        _running.Clear();
        _waiting.Clear();
        _jobs.Clear();
        _pendingKeys.Clear();
        _previous?.Dispose();
        _current.Dispose();
    }
}
