namespace Ringroad.Engine.Audio;

/// <summary>
/// A named run of mono float samples in [-1, 1]. A clip made from a generator synthesises on first
/// use, so building the whole catalogue at start-up costs nothing. A streamed clip (the music) is
/// never kept whole: preparing it readies an <see cref="SoundStreamSource"/>, and each voice
/// synthesises its own stream a buffer at a time as it plays.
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
    private Func<SoundStreamSource>? _prepare;
    private float[]? _samples;
    private SoundStreamSource? _source;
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

    /// <summary>A streamed clip; <paramref name="prepare"/> runs once, on first use or prewarm.</summary>
    public static AudioClip Streamed(string name, Func<SoundStreamSource> prepare, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(prepare);
        return new AudioClip(name, sampleRate) { _prepare = prepare, IsStreamed = true };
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

    public bool IsStreamed { get; private init; }

    public bool IsLoaded => Volatile.Read(ref _samples) != null || Volatile.Read(ref _source) != null;

    /// <summary>True once the generator has thrown; such a clip never loads and plays as nothing.</summary>
    public bool HasFailed => _failure != null;

    /// <summary>
    /// The samples; synthesises them on the calling thread if needed. For a streamed clip, one pass
    /// rendered afresh on every call (for tools and tests: playing never makes it).
    /// </summary>
    public float[] Samples
    {
        get
        {
            EnsureLoaded();
            if (_samples is { } samples) return samples;
            var pass = new float[_source!.LengthSamples];
            _source.Open().Read(pass);
            return pass;
        }
    }

    /// <summary>Sample count (of one pass, when streamed); synthesises or prepares the clip if needed.</summary>
    public int SampleCount
    {
        get
        {
            EnsureLoaded();
            return _samples?.Length ?? _source!.LengthSamples;
        }
    }

    /// <summary>Length in seconds; synthesises or prepares the clip if needed.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Synthesises (or, streamed, prepares) the clip if it is not loaded yet, blocking until it is.</summary>
    public void EnsureLoaded()
    {
        if (IsLoaded)
            return;
        lock (_gate)
        {
            if (_samples != null || _source != null)
                return;
            if (_failure != null)
                throw new InvalidOperationException($"Clip '{Name}' failed to synthesise.", _failure);
            try
            {
                if (_prepare is { } prepare)
                    Volatile.Write(ref _source, prepare() ?? throw new InvalidOperationException($"Clip '{Name}' prepared no stream."));
                else
                    Volatile.Write(ref _samples, _generator!() ?? throw new InvalidOperationException($"Clip '{Name}' generator returned null."));
            }
            catch (Exception e)
            {
                // Sticky: a broken generator is not run again on every play.
                _failure = e;
                throw;
            }
            finally
            {
                _generator = null;
                _prepare = null;
            }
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

    /// <summary>Lock-free look for a prepared stream source; the mixer's way in to a streamed clip.</summary>
    internal bool TryGetSource(out SoundStreamSource source)
    {
        source = Volatile.Read(ref _source)!;
        return source != null;
    }

    public override string ToString() => Name;
}
