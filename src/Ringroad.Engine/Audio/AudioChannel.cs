namespace Ringroad.Engine.Audio;

/// <summary>
/// A sound source: one main clip (played with <see cref="Play"/>, optionally looping) plus any number
/// of overlapping one-shots, all under one volume and mute flag. Created by <see cref="AudioMixer"/>;
/// like the mixer it is main-thread only.
/// </summary>
public sealed class AudioChannel
{
    private readonly AudioMixer _mixer;
    private AudioVoice? _main;
    private int _mainGeneration;
    private float _volume = 1f;
    private float _fadeTarget;
    private float _fadeRate;
    private bool _stopAfterFade;

    internal AudioChannel(AudioMixer mixer, string name)
    {
        _mixer = mixer;
        Name = name;
    }

    public string Name { get; }

    /// <summary>0..1. Setting it cancels a running fade; the mixer ramps the change over a few ms.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = AudioMixer.Clamp01(value);
            IsFading = false;
        }
    }

    /// <summary>Muted voices keep running in silence, so unmuting resumes in time.</summary>
    public bool Mute { get; set; }

    /// <summary>Applies to the main clip, read live: clearing it lets the current pass finish.</summary>
    public bool Loop { get; set; }

    /// <summary>The clip <see cref="Play"/> starts. Assigning does not synthesise it.</summary>
    public AudioClip? Clip { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsFading { get; private set; }

    // Per-buffer state the mixer keeps on the channel, so mixing needs no lookups.
    internal bool RampWholeBuffer;
    internal bool StopAfterMix;

    /// <summary>True while the main clip plays (waiting for a lazy clip counts), not while paused.</summary>
    public bool IsPlaying => MainVoice != null && !IsPaused;

    /// <summary>Voices this channel holds now: the main clip and its one-shots.</summary>
    public int VoiceCount => _mixer.CountVoices(this);

    /// <summary>Position of the main clip in samples; 0 when stopped. Setting it seeks.</summary>
    public int TimeSamples
    {
        get => MainVoice?.Position ?? 0;
        set
        {
            var voice = MainVoice;
            if (voice == null)
                return;
            var length = voice.Samples?.Length ?? (voice.Stream != null ? voice.StreamLength : int.MaxValue);
            voice.Position = Math.Clamp(value, 0, Math.Max(0, length - 1));
            voice.StreamSeek = voice.Stream != null;
        }
    }

    /// <summary>Position of the main clip in seconds; 0 when stopped. Setting it seeks.</summary>
    public float Time
    {
        get => TimeSamples / (float)_mixer.SampleRate;
        set => TimeSamples = (int)(value * _mixer.SampleRate);
    }

    private AudioVoice? MainVoice =>
        _main != null && _main.Active && _main.Generation == _mainGeneration && !_main.Releasing ? _main : null;

    /// <summary>Starts <see cref="Clip"/> from the beginning, replacing the main clip and unpausing.</summary>
    public void Play()
    {
        ReleaseMain();
        IsPaused = false;
        if (Clip == null)
            return;
        var voice = _mixer.StartVoice(this, Clip, oneShot: false, volumeScale: 1f);
        if (voice == null)
            return;
        _main = voice;
        _mainGeneration = voice.Generation;
    }

    /// <summary>Plays a clip over whatever the channel is playing; each call gets its own voice.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _mixer.StartVoice(this, clip, oneShot: true, volumeScale: Math.Max(0f, volumeScale));
    }

    /// <summary>Stops the main clip and every one-shot (each ramps out over a few ms).</summary>
    public void Stop()
    {
        _main = null;
        IsPaused = false;
        IsFading = false;
        _mixer.ReleaseVoices(this);
    }

    /// <summary>Holds every voice of the channel in place; one-shots started meanwhile wait too.</summary>
    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    /// <summary>Moves the volume to <paramref name="target"/> over <paramref name="seconds"/> of mixed audio.</summary>
    public void FadeTo(float target, float seconds, bool stopWhenDone = false)
    {
        target = AudioMixer.Clamp01(target);
        if (seconds <= 0f || target == _volume)
        {
            Volume = target;
            if (stopWhenDone)
                Stop();
            return;
        }
        _fadeTarget = target;
        _fadeRate = Math.Abs(target - _volume) / seconds;
        _stopAfterFade = stopWhenDone;
        IsFading = true;
    }

    /// <summary>Advances a fade by one buffer; returns true when it just ended asking for a stop.</summary>
    internal bool AdvanceFade(float seconds)
    {
        if (!IsFading)
            return false;
        var step = _fadeRate * seconds;
        if (Math.Abs(_fadeTarget - _volume) <= step)
        {
            _volume = _fadeTarget;
            IsFading = false;
            return _stopAfterFade;
        }
        _volume += _volume < _fadeTarget ? step : -step;
        return false;
    }

    private void ReleaseMain()
    {
        var voice = MainVoice;
        _main = null;
        if (voice != null)
            _mixer.Release(voice);
    }

    public override string ToString() => Name;
}
