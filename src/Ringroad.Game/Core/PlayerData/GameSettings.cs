using Ringroad.Engine;
using Ringroad.Engine.Storage;

namespace Ringroad.Game;

/// <summary>
/// The player's switches, read from and written to the preference store on every access (nothing
/// is cached), and a few shared run-time values that are never stored.
/// </summary>
public static class GameSettings
{
    public const string KeySoundOn = "IsSoundOn";
    public const string KeyMusicOn = "IsMusicOn";
    public const string KeyBatteryOn = "IsBatteryOn";
    public const string KeyNotificationOn = "IsNotificationOn";
    public const string KeyVersionUpdate = "VersionUpdate";

    public const float ShakeScale = 0.2f;

    private static IPreferenceStore? s_store;

    /// <summary>Start point index of the track path, set by the track.</summary>
    public static int StartIndexPoint;

    /// <summary>Experience needed to leave the current level; set at start-up.</summary>
    public static int ExpNeedReach;

    public static int NumberTimeOpenShop;
    public static float LastTimeShowFSAShop;

    /// <summary>Seconds after the end of the current day at which the first retention reminder comes.</summary>
    public static int time_to_push = 36000;

    /// <summary>Extra earning factor of more cash: 2 while it runs, else 0.</summary>
    public static float MultiRewardFromCoins;

    /// <summary>Extra earning factor of the multiplied reward.</summary>
    public static float MultiRewardFromSpeed;

    public static bool IsSoundOn
    {
        get => GetFlag(KeySoundOn, true);
        set => SetFlag(KeySoundOn, value);
    }

    public static bool IsMusicOn
    {
        get => GetFlag(KeyMusicOn, true);
        set => SetFlag(KeyMusicOn, value);
    }

    /// <summary>Battery saver: 30 instead of 60 frames a second.</summary>
    public static bool IsBatteryOn
    {
        get => GetFlag(KeyBatteryOn, false);
        set => SetFlag(KeyBatteryOn, value);
    }

    /// <summary>The frame rate the battery saver asks for.</summary>
    public static int TargetFrameRate => IsBatteryOn ? 30 : 60;

    /// <summary>Retention reminders allowed.</summary>
    public static bool IsNotificationOn
    {
        get => GetFlag(KeyNotificationOn, true);
        set => SetFlag(KeyNotificationOn, value);
    }

    public static string LastVersionUpdate
    {
        get => Store.GetString(KeyVersionUpdate, BuildVersion.bundleVersion);
        set => Store.SetString(KeyVersionUpdate, value ?? "");
    }

    /// <summary>The store the switches live in; <see cref="PlayerData.Load"/> hands over its own.</summary>
    internal static void Use(IPreferenceStore? store) => s_store = store;

    internal static void ResetForTests()
    {
        s_store = null;
        StartIndexPoint = 0;
        ExpNeedReach = 0;
        NumberTimeOpenShop = 0;
        LastTimeShowFSAShop = 0f;
        time_to_push = 36000;
        MultiRewardFromCoins = 0f;
        MultiRewardFromSpeed = 0f;
    }

    // Before start-up hands over a store, the running host's store stands in.
    private static IPreferenceStore Store =>
        s_store ?? GameHost.CurrentOrNull?.Store
        ?? throw new InvalidOperationException("No preference store: PlayerData.Load has not run and no host is running.");

    private static bool GetFlag(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
