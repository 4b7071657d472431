/*
 * Checks that pausing and quitting both store the time online, and that pausing also freezes game
 * time until resume.
 */
namespace Ringroad.Game.Tests.Frame;

public sealed class PauseTests
{
    [Fact]
    public void PauseStoresTheTimeOnlineAndStopsGameTimeResumeRestartsIt()
    {
        using var scene = new FrameScene();
        scene.AddApplicationManager();
        // Day 3, month 2 and hour 14 make the stored month-first, 24-hour format unambiguous.
        scene.Clock.UtcNow = new DateTime(2026, 2, 3, 14, 5, 9, DateTimeKind.Utc);

        scene.Host.SetPaused(true);

        Assert.Equal("02/03/2026 14:05:09", PlayerData._LastTimeOnline);
        Assert.Equal("02/03/2026 14:05:09", scene.Store.GetString("PlayerTimeOnline"));
        Assert.Equal(0f, scene.Host.Clock.TimeScale);
        // Frames still step while paused, but each one advances game time by zero.
        scene.Host.StepFrames(3);
        Assert.Equal(0f, scene.Host.Clock.DeltaTime);

        scene.Host.SetPaused(false);
        Assert.Equal(1f, scene.Host.Clock.TimeScale);
    }

    [Fact]
    public void QuittingStoresTheTimeOnlineToo()
    {
        using var scene = new FrameScene();
        scene.AddApplicationManager();
        scene.Clock.Advance(TimeSpan.FromMinutes(5));

        scene.Host.Quit();

        Assert.Equal("01/15/2026 09:05:00", scene.Store.GetString("PlayerTimeOnline"));
    }
}
