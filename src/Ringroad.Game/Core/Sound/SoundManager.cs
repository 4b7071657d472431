using Ringroad.Engine.Audio;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// Plays the effects and the music through two channels, follows the sound and music switches, and
/// fades everything out while the game is in the background. Clips come from <see cref="SoundRegister"/>s.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Plays the music; the scene may set it, else the manager makes one.</summary>
    public AudioChannel? _MusicAudioSource;

    /// <summary>Plays the effects; the scene may set it, else the manager makes one.</summary>
    public AudioChannel? _SoundAudioSource;

    /// <summary>Effect clips by <see cref="SoundId"/>.</summary>
    public readonly Dictionary<int, List<AudioClip>> _SoundDictionary = new();

    /// <summary>Music clips by <see cref="MusicId"/>.</summary>
    public readonly Dictionary<int, List<AudioClip>> _MusicDictionary = new();

    private TweenHandle _musicFade;
    private TweenHandle _soundFade;
    private bool _ownsMusicChannel;
    private bool _ownsSoundChannel;

    // What a running music fade still has to do to the channel besides its volume. Kept apart so a
    // fade cut short (a pause during a music change) never loses the new clip or the stop.
    private AudioClip? _pendingClip;
    private bool _pendingLoop;
    private bool _pendingStop;

    protected override void OnAwake()
    {
        RegisterAudioSource();
        SetStateSound(GameSettings.IsSoundOn);
        SetStateMusic(GameSettings.IsMusicOn);
    }

    protected override void OnDestroyed()
    {
        _musicFade.Kill();
        _soundFade.Kill();
        _pendingClip = null;
        _pendingStop = false;
        if (_ownsMusicChannel) _MusicAudioSource?.Stop();
        if (_ownsSoundChannel) _SoundAudioSource?.Stop();
    }

    protected override void OnApplicationPause(bool paused) => PauseStateSound(paused);

    /// <summary>Makes the channels the scene did not set.</summary>
    public void RegisterAudioSource()
    {
        if (_MusicAudioSource is null)
        {
            _MusicAudioSource = Host.Audio.CreateChannel(Name + ".music");
            _ownsMusicChannel = true;
        }
        if (_SoundAudioSource is null)
        {
            _SoundAudioSource = Host.Audio.CreateChannel(Name + ".sound");
            _ownsSoundChannel = true;
        }
    }

    public void RegisterSound(SoundProperties soundProperties)
    {
        if (soundProperties?.clip is null) return;
        Add(_SoundDictionary, (int)soundProperties.SoundId, soundProperties.clip);
    }

    public void RegisterMusic(MusicProperties musicProperties)
    {
        if (musicProperties?.clip is null) return;
        Add(_MusicDictionary, (int)musicProperties.MusicId, musicProperties.clip);
    }

    public void RemoveSound(SoundProperties soundProperties)
    {
        if (soundProperties is null) return;
        Remove(_SoundDictionary, (int)soundProperties.SoundId, soundProperties.clip);
    }

    public void RemoveMusic(MusicProperties musicProperties)
    {
        if (musicProperties is null) return;
        Remove(_MusicDictionary, (int)musicProperties.MusicId, musicProperties.clip);
    }

    /// <summary>One of the identifier's clips, picked at random, over whatever effects are playing.</summary>
    public void PlaySound(SoundId soundId)
    {
        var channel = _SoundAudioSource;
        if (channel is null) return;
        if (!_SoundDictionary.TryGetValue((int)soundId, out var clips) || clips.Count == 0) return;
        channel.PlayOneShot(clips[Host.Random.Range(0, clips.Count)]);
    }

    /// <summary>
    /// Fades the current music out and a freshly picked clip of <paramref name="musicId"/> in, in game
    /// time; a clip of the same name goes on undisturbed unless <paramref name="IsReset"/>.
    /// </summary>
    public void PlayMusic(MusicId musicId, bool IsLoop, bool IsReset)
    {
        var channel = _MusicAudioSource;
        if (channel is null) return;
        CompleteMusicFade();
        if (!_MusicDictionary.TryGetValue((int)musicId, out var clips) || clips.Count == 0) return;
        var clip = clips[Host.Random.Range(0, clips.Count)];
        if (channel.Clip is not null && !IsReset && channel.Clip.Name == clip.Name) return;

        _pendingClip = clip;
        _pendingLoop = IsLoop;
        _musicFade = Fade(channel, 0f, unscaled: false, () =>
        {
            InstallPendingClip(channel);
            _musicFade = Fade(channel, AnimationConfig.VolumeMusicPlayer, unscaled: false, null);
        });
    }

    /// <summary>Fades the music out in game time, then stops it.</summary>
    public void StopMusic()
    {
        var channel = _MusicAudioSource;
        if (channel is null) return;
        CompleteMusicFade();
        _pendingStop = true;
        _musicFade = Fade(channel, 0f, unscaled: false, () =>
        {
            _pendingStop = false;
            channel.Stop();
        });
    }

    public void EnableMusic(bool IsUseAnimation)
    {
        var channel = _MusicAudioSource;
        if (channel is null) return;
        channel.Mute = false;
        KillMusicFade(channel);
        if (IsUseAnimation) _musicFade = Fade(channel, AnimationConfig.VolumeMusicPlayer, unscaled: true, null);
        else channel.Volume = AnimationConfig.VolumeMusicPlayer;
    }

    public void DisableMusic(bool IsUseAnimation)
    {
        var channel = _MusicAudioSource;
        if (channel is null) return;
        KillMusicFade(channel);
        if (IsUseAnimation)
        {
            _musicFade = Fade(channel, 0f, unscaled: true, () => channel.Mute = true);
            return;
        }
        channel.Mute = true;
        channel.Volume = 0f;
    }

    public void EnableSound(bool IsUseAnimation)
    {
        var channel = _SoundAudioSource;
        if (channel is null) return;
        channel.Mute = false;
        _soundFade.Kill();
        if (IsUseAnimation) _soundFade = Fade(channel, AnimationConfig.VolumeSoundPlayer, unscaled: true, null);
        else channel.Volume = AnimationConfig.VolumeSoundPlayer;
    }

    public void DisableSound(bool IsUseAnimation)
    {
        var channel = _SoundAudioSource;
        if (channel is null) return;
        _soundFade.Kill();
        if (IsUseAnimation)
        {
            _soundFade = Fade(channel, 0f, unscaled: true, () => channel.Mute = true);
            return;
        }
        channel.Mute = true;
        channel.Volume = 0f;
    }

    public void SetStateMusic(bool isEnable)
    {
        if (isEnable) EnableMusic(true);
        else DisableMusic(true);
    }

    public void SetStateSound(bool isEnable)
    {
        if (isEnable) EnableSound(true);
        else DisableSound(true);
    }

    /// <summary>Background: both channels fade out. Back: each fades in as far as its switch allows.</summary>
    public void PauseStateSound(bool pauseStatus)
    {
        if (pauseStatus)
        {
            DisableMusic(true);
            DisableSound(true);
            return;
        }
        SetStateMusic(GameSettings.IsMusicOn);
        SetStateSound(GameSettings.IsSoundOn);
    }

    private TweenHandle Fade(AudioChannel channel, float to, bool unscaled, Action? onComplete)
    {
        var fade = Host.Tweens.Float(channel, channel.Volume, to, AnimationConfig.AnimationDurationFade, v => channel.Volume = v)
            .SetEase(Ease.Linear)
            .SetUnscaled(unscaled);
        return onComplete is null ? fade : fade.OnComplete(onComplete);
    }

    /// <summary>Runs the music fade to its end, callbacks included; a swap's fade-in that this starts ends too.</summary>
    private void CompleteMusicFade()
    {
        for (int i = 0; i < 4 && _musicFade.IsActive; i++) _musicFade.Complete();
        var channel = _MusicAudioSource;
        if (channel is not null) FinishPending(channel);
    }

    /// <summary>Stops the music fade where it is; the clip change or stop it was heading for still happens.</summary>
    private void KillMusicFade(AudioChannel channel)
    {
        _musicFade.Kill();
        FinishPending(channel);
    }

    private void FinishPending(AudioChannel channel)
    {
        if (_pendingClip is not null) InstallPendingClip(channel);
        if (_pendingStop)
        {
            _pendingStop = false;
            channel.Stop();
        }
    }

    private void InstallPendingClip(AudioChannel channel)
    {
        var clip = _pendingClip;
        _pendingClip = null;
        if (clip is null) return;
        channel.Clip = clip;
        channel.Loop = _pendingLoop;
        channel.Play();
    }

    private static void Add(Dictionary<int, List<AudioClip>> map, int id, AudioClip clip)
    {
        if (!map.TryGetValue(id, out var clips)) map[id] = clips = new List<AudioClip>();
        clips.Add(clip);
    }

    private static void Remove(Dictionary<int, List<AudioClip>> map, int id, AudioClip? clip)
    {
        if (clip is null || !map.TryGetValue(id, out var clips)) return;
        clips.Remove(clip);
        if (clips.Count == 0) map.Remove(id);
    }
}
