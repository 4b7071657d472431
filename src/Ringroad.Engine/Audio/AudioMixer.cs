namespace Ringroad.Engine.Audio;

/// <summary>
/// Mixes every playing voice into one mono float stream. Voices come from a fixed pool, so steady
/// mixing allocates nothing; when the pool is full the oldest one-shot is stolen.
/// </summary>
/// <remarks>
/// Main-thread only: channels are driven from game code and <see cref="Mix"/> is pulled by the
/// backend on the same thread, so nothing here is locked. Only clip loading crosses threads, and the
/// mixer reads clips without blocking (see <see cref="AudioClip"/>).
/// </remarks>
public sealed class AudioMixer
{
    public const int DefaultMaxVoices = 32;

    /// <summary>How long gain changes (volume, mute, pause, stop) take to settle.</summary>
    public const float VolumeRampSeconds = 0.005f;

    private readonly AudioVoice[] _voices;
    private readonly List<AudioChannel> _channels = new();
    private readonly int _rampSamples;
    private float _masterVolume = 1f;
    private float[] _scratch = [];
    private long _startCounter;

    public AudioMixer(int sampleRate = AudioClip.DefaultSampleRate, int maxVoices = DefaultMaxVoices)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(maxVoices, 0);
        SampleRate = sampleRate;
        _rampSamples = Math.Max(1, (int)(sampleRate * VolumeRampSeconds));
        _voices = new AudioVoice[maxVoices];
        for (var i = 0; i < maxVoices; i++)
            _voices[i] = new AudioVoice();
    }

    public int SampleRate { get; }

    public int MaxVoices => _voices.Length;

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Clamp01(value);
    }

    public IReadOnlyList<AudioChannel> Channels => _channels;

    /// <summary>Voices in use, including ones waiting for their clip or ramping out after a stop.</summary>
    public int ActiveVoiceCount
    {
        get
        {
            var count = 0;
            foreach (var voice in _voices)
                if (voice.Active)
                    count++;
            return count;
        }
    }

    public AudioChannel CreateChannel(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var channel = new AudioChannel(this, name);
        _channels.Add(channel);
        return channel;
    }

    public void StopAll()
    {
        foreach (var channel in _channels)
            channel.Stop();
    }

    /// <summary>
    /// Fills <paramref name="output"/> with the soft-clipped sum of all voices and advances them.
    /// Returns the number of samples written (always the whole span).
    /// </summary>
    public int Mix(Span<float> output)
    {
        output.Clear();
        if (output.IsEmpty)
            return 0;

        var seconds = output.Length / (float)SampleRate;
        foreach (var channel in _channels)
        {
            // A fading channel ramps across the whole buffer so the fade has no steps.
            channel.RampWholeBuffer = channel.IsFading;
            channel.StopAfterMix = channel.AdvanceFade(seconds);
        }

        foreach (var voice in _voices)
            if (voice.Active)
                MixVoice(voice, output);

        for (var i = 0; i < output.Length; i++)
            output[i] = SoftClipper.Apply(output[i]);

        foreach (var channel in _channels)
        {
            if (channel.StopAfterMix)
            {
                channel.StopAfterMix = false;
                channel.Stop();
            }
        }
        return output.Length;
    }

    private void MixVoice(AudioVoice voice, Span<float> output)
    {
        if (voice.Samples == null && voice.Stream == null && !TryLoad(voice))
        {
            if (voice.Clip!.HasFailed)
                Free(voice);
            return;
        }

        var channel = voice.Channel!;
        var paused = channel.IsPaused;
        var target = voice.Releasing || paused || channel.Mute
            ? 0f
            : channel.Volume * voice.VolumeScale * _masterVolume;

        // Paused or stopping voices only play their ramp down to silence, then hold or free.
        if ((paused || voice.Releasing) && voice.Gain == 0f)
        {
            if (voice.Releasing)
                Free(voice);
            return;
        }

        var samples = voice.Samples;
        var length = samples?.Length ?? voice.StreamLength;
        var ramp = channel.RampWholeBuffer ? output.Length : Math.Min(output.Length, _rampSamples);
        var count = paused || voice.Releasing ? ramp : output.Length;
        var loop = !voice.IsOneShot && !voice.Releasing && channel.Loop && length > 0;
        var start = voice.Gain;
        var delta = target - start;
        if (delta == 0f)
            ramp = 0;
        var position = voice.Position;
        var finished = false;

        if (samples == null)
        {
            finished = MixStream(voice, output[..count], loop, length, ref position, start, delta, ramp, target);
            count = 0;
        }
        for (var i = 0; i < count; i++)
        {
            if (position >= length)
            {
                if (!loop)
                {
                    finished = true;
                    break;
                }
                position = 0;
            }
            var gain = i < ramp ? start + delta * (i + 1) / ramp : target;
            output[i] += samples![position++] * gain;
        }

        voice.Position = position;
        voice.Gain = target;
        if (finished || (voice.Releasing && target == 0f))
            Free(voice);
    }

    /// <summary>A streamed clip's voice: reads its stream in one go, then applies the gain ramp. True when a single pass ended.</summary>
    private bool MixStream(AudioVoice voice, Span<float> output, bool loop, int length, ref int position, float start, float delta, int ramp, float target)
    {
        var stream = voice.Stream!;
        if (voice.StreamSeek)
        {
            voice.StreamSeek = false;
            voice.Clip!.TryGetSource(out var source);
            stream = voice.Stream = source.Open();
            stream.Skip(position);
        }
        var count = loop ? output.Length : Math.Min(output.Length, length - position);
        if (count <= 0)
            return true;
        if (_scratch.Length < count)
            _scratch = new float[Math.Max(count, AudioClip.DefaultSampleRate / 10)];
        var read = _scratch.AsSpan(0, count);
        stream.Read(read);
        for (var i = 0; i < count; i++)
            output[i] += read[i] * (i < ramp ? start + delta * (i + 1) / ramp : target);
        position += count;
        if (loop && length > 0)
            position %= length;
        return !loop && position >= length;
    }

    private static bool TryLoad(AudioVoice voice)
    {
        var clip = voice.Clip!;
        if (clip.TryGetSamples(out var loaded))
        {
            voice.Samples = loaded;
            return true;
        }
        if (!clip.TryGetSource(out var source))
            return false;
        voice.Stream = source.Open();
        voice.StreamLength = source.LengthSamples;
        return true;
    }

    internal AudioVoice? StartVoice(AudioChannel channel, AudioClip clip, bool oneShot, float volumeScale)
    {
        if (clip.SampleRate != SampleRate)
            throw new ArgumentException(
                $"Clip '{clip.Name}' is {clip.SampleRate} Hz; the mixer runs at {SampleRate} Hz.", nameof(clip));

        var voice = TakeVoice();
        if (voice == null)
            return null;

        voice.Active = true;
        voice.Clip = clip;
        voice.Channel = channel;
        voice.IsOneShot = oneShot;
        voice.VolumeScale = volumeScale;
        voice.StartOrder = ++_startCounter;
        // Clips begin at their own start, so there is nothing to ramp in from.
        voice.Gain = channel.IsPaused || channel.Mute ? 0f : channel.Volume * volumeScale * _masterVolume;
        if (!TryLoad(voice))
            clip.Prewarm();
        return voice;
    }

    internal void Release(AudioVoice voice)
    {
        if (voice.Gain == 0f || (voice.Samples == null && voice.Stream == null))
            Free(voice);
        else
            voice.Releasing = true;
    }

    internal void ReleaseVoices(AudioChannel channel)
    {
        foreach (var voice in _voices)
            if (voice.Active && voice.Channel == channel && !voice.Releasing)
                Release(voice);
    }

    internal int CountVoices(AudioChannel channel)
    {
        var count = 0;
        foreach (var voice in _voices)
            if (voice.Active && voice.Channel == channel && !voice.Releasing)
                count++;
        return count;
    }

    internal static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    /// <summary>A free voice, else one ramping out, else the oldest one-shot; null if all hold main clips.</summary>
    private AudioVoice? TakeVoice()
    {
        AudioVoice? releasing = null;
        AudioVoice? oldestOneShot = null;
        foreach (var voice in _voices)
        {
            if (!voice.Active)
                return voice;
            if (voice.Releasing)
                releasing ??= voice;
            else if (voice.IsOneShot && (oldestOneShot == null || voice.StartOrder < oldestOneShot.StartOrder))
                oldestOneShot = voice;
        }
        var stolen = releasing ?? oldestOneShot;
        if (stolen != null)
            Free(stolen);
        return stolen;
    }

    private static void Free(AudioVoice voice) => voice.Reset();
}
