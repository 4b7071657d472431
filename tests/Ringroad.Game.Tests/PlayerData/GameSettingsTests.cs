/*
 * Checks that the GameSettings switches and version text read and write the preference store that
 * PlayerData.Load received, and that the run-time values go back to their initial values on reset.
 * The fixture supplies a fresh store for each case. Get and Set translate a Switch value into the
 * matching static property, so one theory can run the same steps on each switch.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.PlayerStore;

public class GameSettingsTests : PlayerDataFixture
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name a property through this enum. It is
    /// public because a public test method takes it as a parameter.
    /// </summary>
    public enum Switch { Sound, Music, Battery, Notification }

    [Theory]
    [InlineData(Switch.Sound, "IsSoundOn", true)]
    [InlineData(Switch.Music, "IsMusicOn", true)]
    [InlineData(Switch.Battery, "IsBatteryOn", false)]
    [InlineData(Switch.Notification, "IsNotificationOn", true)]
    public void SwitchesLiveInTheStore(Switch which, string key, bool defaultValue)
    {
        Load();
        // Read before anything is written, so this is the value for a missing key. Battery is the
        // one that starts off.
        Assert.Equal(defaultValue, Get(which));

        Set(which, false);
        // The fallback of -1 tells a written 0 from a key that was never written.
        Assert.Equal(0, Store.GetInt(key, -1));
        Assert.False(Get(which));

        Set(which, true);
        Assert.Equal(1, Store.GetInt(key));
        Assert.True(Get(which));

        // Nothing is cached: the store is read on every access, and only 1 is on.
        Store.SetInt(key, 2);
        Assert.False(Get(which));
        Store.SetInt(key, 1);
        Assert.True(Get(which));
    }

    [Fact]
    public void TheVersionTextDefaultsToTheBuildNumber()
    {
        Load();
        // No VersionUpdate key exists yet, so this text comes from the getter's own default.
        Assert.Equal("2019052801", GameSettings.LastVersionUpdate);
        GameSettings.LastVersionUpdate = "2026010101";
        Assert.Equal("2026010101", Store.GetString("VersionUpdate"));
        Assert.Equal("2026010101", GameSettings.LastVersionUpdate);
    }

    [Fact]
    public void SettingsUseTheStoreTheLoadReceived()
    {
        // The fixture has already built a host over Store, so a second store shows which of the
        // two the settings follow.
        var other = new MemoryPreferenceStore();
        PlayerData.Load(other, Clock, Log);
        GameSettings.IsMusicOn = false;
        Assert.Equal(0, other.GetInt("IsMusicOn", -1));
        Assert.False(Store.HasKey("IsMusicOn"));
    }

    [Fact]
    public void RunTimeValuesStartAtTheirInitialValues()
    {
        // Moves values away from their start first, otherwise the checks after the reset would
        // pass even if it did nothing.
        GameSettings.StartIndexPoint = 3;
        GameSettings.NumberTimeOpenShop = 2;
        GameSettings.LastTimeShowFSAShop = 1.5f;
        GameSettings.time_to_push = 5;
        GameSettings.MultiRewardFromSpeed = 1f;

        GameSettings.ResetForTests();

        Assert.Equal(0, GameSettings.StartIndexPoint);
        Assert.Equal(0, GameSettings.ExpNeedReach);
        Assert.Equal(0, GameSettings.NumberTimeOpenShop);
        Assert.Equal(0f, GameSettings.LastTimeShowFSAShop);
        Assert.Equal(36000, GameSettings.time_to_push);
        Assert.Equal(0f, GameSettings.MultiRewardFromCoins);
        Assert.Equal(0f, GameSettings.MultiRewardFromSpeed);
        Assert.Equal(0.2f, GameSettings.ShakeScale);
    }

    /// <summary>
    /// Notification is the fallback arm here and in Set. A new Switch member needs its own arm in
    /// both, or its case would test the notification property.
    /// </summary>
    private static bool Get(Switch which) => which switch
    {
        Switch.Sound => GameSettings.IsSoundOn,
        Switch.Music => GameSettings.IsMusicOn,
        Switch.Battery => GameSettings.IsBatteryOn,
        _ => GameSettings.IsNotificationOn,
    };

    private static void Set(Switch which, bool on)
    {
        switch (which)
        {
            case Switch.Sound: GameSettings.IsSoundOn = on; break;
            case Switch.Music: GameSettings.IsMusicOn = on; break;
            case Switch.Battery: GameSettings.IsBatteryOn = on; break;
            default: GameSettings.IsNotificationOn = on; break;
        }
    }
}
