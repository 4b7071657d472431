using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Sound for every feature; each call does nothing when there is no sound manager.</summary>
public static class SoundExtensions
{
    public static void PlayAudioSound(this Component mono, SoundId soundId) =>
        SoundManager.InstanceAwake()?.PlaySound(soundId);

    public static void PlayAudioMusic(this Component mono, MusicId musicId, bool IsLoop, bool IsReset) =>
        SoundManager.InstanceAwake()?.PlayMusic(musicId, IsLoop, IsReset);

    public static void SetStateMusic(bool IsEnable) => SoundManager.InstanceAwake()?.SetStateMusic(IsEnable);

    public static void SetStateSound(bool IsEnable) => SoundManager.InstanceAwake()?.SetStateSound(IsEnable);
}
