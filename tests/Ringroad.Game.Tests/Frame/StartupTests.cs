/*
 * Checks what ApplicationManager does on being added to a scene: it sets the frame rate, fills the
 * config, clears the ready flag and starts a periodic memory clean. Further tests cover a second
 * manager and the store link. Static settings are given telltale values before the manager is
 * added, and time moves only when a test steps the host.
 */
using Ringroad.Engine;
using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests.Frame;

public sealed class StartupTests
{
    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 60)]
    public void TheFrameRateFollowsTheBatterySaver(bool batteryOn, int fps)
    {
        using var scene = new FrameScene();
        GameSettings.IsBatteryOn = batteryOn;
        // Neither expected rate is 1, so the check passes only if start-up really wrote the value.
        scene.Host.Clock.TargetFrameRate = 1;

        scene.AddApplicationManager();

        Assert.Equal(fps, scene.Host.Clock.TargetFrameRate);
    }

    [Fact]
    public void StartUpFillsTheConfigFromTheTablesAndClearsTheReadyFlag()
    {
        using var scene = new FrameScene();
        PlayerData.Level = 10;
        // 99 here and true below are values that start-up must overwrite, with 3 and false.
        GameConfig._DiamondBuySpeedUp = 99;
        ApplicationManager.IsGameReady = true;

        var manager = scene.AddApplicationManager();

        Assert.Equal((25, 12), (GameConfig._MaxLevel, GameConfig._MaxLevelItem));
        Assert.Equal(200, GameSettings.ExpNeedReach);
        Assert.Equal(3, GameConfig._DiamondBuySpeedUp);
        Assert.False(ApplicationManager.IsGameReady);
        Assert.True(manager._IsUpdate);
        Assert.Same(manager, ApplicationManager.Instance);
    }

    [Fact]
    public void MemoryIsCleanedEveryThirtySecondsOfGameTimeUntilTheManagerGoes()
    {
        using var scene = new FrameScene();
        int cleans = 0;
        scene.Host.UnloadUnusedAssetsRequested += _ => cleans++;
        var manager = scene.AddApplicationManager();

        // 29.5 s is just short of the first clean; one more second makes 30.5, and another 30
        // makes 60.5, just past the second.
        scene.Host.StepSeconds(29.5f, 0.25f);
        Assert.Equal(0, cleans);
        scene.Host.StepSeconds(1f, 0.25f);
        Assert.Equal(1, cleans);
        scene.Host.StepSeconds(30f, 0.25f);
        Assert.Equal(2, cleans);

        // Stepping a paused host must not count towards the next clean.
        scene.Host.SetPaused(true);
        scene.Host.StepSeconds(60f, 0.25f);
        Assert.Equal(2, cleans);
        scene.Host.SetPaused(false);

        GameObject.Destroy(manager.GameObject);
        scene.Host.StepSeconds(60f, 0.25f);
        Assert.Equal(2, cleans);
        Assert.False(manager._IsUpdate);
    }

    [Fact]
    public void ADuplicateManagerGoesAwayWithoutRunningItsOwnStartUp()
    {
        using var scene = new FrameScene();
        int cleans = 0;
        scene.Host.UnloadUnusedAssetsRequested += _ => cleans++;
        var first = scene.AddApplicationManager();
        // Taken after the first manager started its work, so a task started by the duplicate would
        // raise the count.
        int tasks = scene.Host.Tasks.RunningCount;

        // Changed between the two managers: a second start-up would set the rate to 30 and the
        // maximum level back to 25.
        GameSettings.IsBatteryOn = true;
        GameConfig._MaxLevel = -7;
        var duplicate = scene.AddApplicationManager();

        Assert.Equal(60, scene.Host.Clock.TargetFrameRate);
        Assert.Equal(-7, GameConfig._MaxLevel);
        Assert.Equal(tasks, scene.Host.Tasks.RunningCount);
        Assert.False(duplicate._IsUpdate);
        Assert.Same(first, ApplicationManager.Instance);

        // One clean period passes, so a second cleaning loop would give two cleans. Removing the
        // duplicate must also leave Instance and the first manager's update flag alone.
        scene.Host.StepSeconds(30.5f, 0.25f);
        Assert.True(duplicate.GameObject.IsDestroyed);
        Assert.Same(first, ApplicationManager.Instance);
        Assert.True(first._IsUpdate);
        Assert.Equal(1, cleans);

        // The duplicate gets no pause message: one pair of reminders, one time stamp write.
        scene.Host.SetPaused(true);
        Assert.Equal(2, scene.Notifications.Scheduled.Count);
    }

    [Theory]
    [InlineData(null, "market://details?id=com.ringroad.game")]
    [InlineData("org.example.other", "market://details?id=org.example.other")]
    public void TheStorePageIsTheMarketLinkOfTheAppId(string? appId, string link)
    {
        // Settings without the app id key must lead to the default id in the link.
        var settings = appId is null
            ? new AppSettings()
            : new AppSettings(new Dictionary<string, string> { [ApplicationManager.AppIdKey] = appId });
        using var scene = new FrameScene(settings: settings);
        var manager = scene.AddApplicationManager();

        manager.OpenUrlStore();

        Assert.Equal(new[] { link }, scene.Urls.Opened);
    }
}
