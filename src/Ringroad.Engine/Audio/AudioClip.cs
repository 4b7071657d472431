namespace Ringroad.Engine.Audio;

/// <summary>
/// A named run of mono float samples in [-1, 1]. A clip made from a generator synthesises on first
/// use, so building the whole catalogue at start-up costs nothing.
/// </summary>
/// <remarks>
/// Loading is thread-safe: the generator runs at most once (under a lock), and the finished array is
/// published with a volatile write, so readers such as the mixer never take the lock. The mixer never
/// blocks on a clip: a voice whose clip is not ready stays silent (and does not advance) until
/// <see cref="Prewarm"/> has published the samples, then starts from its beginning.
/// </remarks>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly object _gate = new();
    private Func<float[]>? _generator;
    private float[]? _samples;
    private Task? _prewarm;
    private volatile Exception? _failure;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
        : this(name, sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        _samples = samples;
    }

    public AudioClip(string name, Func<float[]> generator, int sampleRate = DefaultSampleRate)
        : this(name, sampleRate)
    {
        ArgumentNullException.ThrowIfNull(generator);
        _generator = generator;
    }

    private AudioClip(string name, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        Name = name;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public bool IsLoaded => Volatile.Read(ref _samples) != null;

    /// <summary>True once the generator has thrown; such a clip never loads and plays as nothing.</summary>
    public bool HasFailed => _failure != null;

    /// <summary>The samples; synthesises them on the calling thread if needed.</summary>
    public float[] Samples => EnsureLoaded();

    /// <summary>Sample count; synthesises the clip if needed.</summary>
    public int SampleCount => EnsureLoaded().Length;

    /// <summary>Length in seconds; synthesises the clip if needed.</summary>
    public float Length => EnsureLoaded().Length / (float)SampleRate;

    /// <summary>Synthesises the clip if it is not loaded yet, blocking until it is.</summary>
    public float[] EnsureLoaded()
    {
        var samples = Volatile.Read(ref _samples);
        if (samples != null)
            return samples;
        lock (_gate)
        {
            samples = _samples;
            if (samples != null)
                return samples;
            if (_failure != null)
                throw new InvalidOperationException($"Clip '{Name}' failed to synthesise.", _failure);
            try
            {
                samples = _generator!() ?? throw new InvalidOperationException($"Clip '{Name}' generator returned null.");
            }
            catch (Exception e)
            {
                // Sticky: a broken generator is not run again on every play.
                _failure = e;
                _generator = null;
                throw;
            }
            Volatile.Write(ref _samples, samples);
            _generator = null;
            return samples;
        }
    }

    /// <summary>
    /// Synthesises the clip on the thread pool. Returns the same task on every call; never blocks the
    /// caller, even while another thread is synthesising.
    /// </summary>
    public Task Prewarm()
    {
        if (IsLoaded)
            return Task.CompletedTask;
        var task = Volatile.Read(ref _prewarm);
        if (task != null)
            return task;
        var created = new Task(() => EnsureLoaded());
        task = Interlocked.CompareExchange(ref _prewarm, created, null);
        if (task != null)
            return task;
        created.Start(TaskScheduler.Default);
        return created;
    }

    /// <summary>Lock-free look for published samples; the mixer's way in.</summary>
    internal bool TryGetSamples(out float[] samples)
    {
        samples = Volatile.Read(ref _samples)!;
        return samples != null;
    }

    public override string ToString() => Name;
}
