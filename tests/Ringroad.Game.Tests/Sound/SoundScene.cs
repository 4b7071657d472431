using Ringroad.Engine;
using Ringroad.Engine.Audio;

namespace Ringroad.Game.Tests.Sound;

/// <summary>
/// A fresh headless host with loaded player data, the switches as asked, and a sound manager built
/// the way a scene builds it. Resets the statics it touches before and after.
/// </summary>
internal sealed class SoundScene : IDisposable
{
    public SoundScene(bool soundOn = true, bool musicOn = true, int seed = 1234)
    {
        ResetStatics();
        Host = HeadlessHost.Create(out var clock, seed: seed);
        Clock = clock;
        PlayerData.Load(Host.Store, clock, Host.Log);
        GameSettings.IsSoundOn = soundOn;
        GameSettings.IsMusicOn = musicOn;
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public SoundManager Manager { get; private set; } = null!;
    public AudioChannel Music => Manager._MusicAudioSource!;
    public AudioChannel Effects => Manager._SoundAudioSource!;

    /// <summary>The pause path of a real scene: the frame's manager stops game time while in the background.</summary>
    public SoundScene WithApplicationManager()
    {
        var go = new GameObject("ApplicationManager");
        go.SetActive(false);
        go.AddComponent<ApplicationManager>();
        go.SetActive(true);
        return this;
    }

    public SoundScene WithManager()
    {
        var go = new GameObject("SoundManager");
        go.SetActive(false);
        Manager = go.AddComponent<SoundManager>();
        go.SetActive(true);
        return this;
    }

    public SoundRegister AddRegister(SoundProperties[] sounds, MusicProperties[]? music = null, bool automaticClear = false)
    {
        var go = new GameObject("SoundRegister");
        go.SetActive(false);
        var register = go.AddComponent<SoundRegister>();
        register.soundItems = sounds;
        register.musicItems = music ?? [];
        register.IsAutomaticClear = automaticClear;
        go.SetActive(true);
        return register;
    }

    /// <summary>A short clip of one constant level, so the mixer's output tells which clip played.</summary>
    public static AudioClip Level(string name, float level, int samples = 64) =>
        new(name, Enumerable.Repeat(level, samples).ToArray());

    public void Seconds(float seconds) => Host.StepSeconds(seconds, 1f / 60f);

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
