/*
 * Checks the two local reminders that are scheduled when the host is paused and cancelled when it
 * resumes. Each test builds a FrameScene, changes settings or texts if it needs to, adds the
 * manager, and then drives it through SetPaused. The results are read from the scene's recorded
 * requests, cancelled ids and log lines.
 */
using Ringroad.Engine.Sprites;

namespace Ringroad.Game.Tests.Frame;

public sealed class RetentionNotificationTests
{
    /// <summary>
    /// Seconds between the first and the second reminder: 2 * 86400.
    /// </summary>
    private const double TwoDays = 172800;
    private const string LogLine = "info: [Local-Notification] Start Register the local retention notification!";

    // The delay runs from LOCAL time to 23:59:59 local, plus 36000 s; a host whose UTC and local days differ catches a UTC slip.
    [Theory]
    [InlineData(6, 0, 0, 2, 93599)]     // 08:00 local: 25 h 59 min 59 s
    [InlineData(13, 30, 0, -5, 91799)]  // 08:30 local
    [InlineData(21, 59, 59, 2, 36000)]  // 23:59:59 local: the end of the day is now
    [InlineData(22, 0, 0, 2, 122399)]   // 00:00 local, already the next day
    public void GoingToTheBackgroundSchedulesTwoRemindersFromTheLocalEndOfDay(int utcHour, int minute, int second,
        int offsetHours, double firstDelay)
    {
        using var scene = new FrameScene(utcStart: new DateTime(2026, 1, 15, utcHour, minute, second, DateTimeKind.Utc),
            localOffset: TimeSpan.FromHours(offsetHours));
        scene.AddApplicationManager();

        scene.Host.SetPaused(true);

        // Requests are looked up by notification id; 0 and 1 are the same ids that a resume
        // cancels.
        var first = scene.Notifications.Requests[0];
        var second2 = scene.Notifications.Requests[1];
        // In the first row, 08:00 local leaves 57599 s to the end of the day, and 36000 more makes
        // 93599; the second reminder then falls at 266399.
        Assert.Equal(TimeSpan.FromSeconds(firstDelay), first.Delay);
        Assert.Equal(TimeSpan.FromSeconds(firstDelay + TwoDays), second2.Delay);
        // Both reminders must share one title and body. Which entry of the lists is used is not
        // fixed here, so the next checks ask only for membership.
        Assert.Equal((first.Title, first.Body), (second2.Title, second2.Body));
        Assert.Contains(first.Title, ApplicationLanguage.Text_title_notification);
        Assert.Contains(first.Body, ApplicationLanguage.Text_description_notification);
        Assert.Contains(LogLine, scene.Log.Lines);
    }

    [Fact]
    public void TheRemindersCarryTheirLook()
    {
        using var scene = new FrameScene();
        scene.AddApplicationManager();
        scene.Host.SetPaused(true);

        Assert.All(scene.Notifications.Requests.Values, r =>
        {
            Assert.Equal(new Color32(255, 68, 68, 255), r.Color);
            Assert.True(r.Sound && r.Vibrate && r.Lights);
            Assert.Equal(("notify_icon_big", "notification_sound", "default"), (r.LargeIcon, r.SoundName, r.Channel));
            Assert.Empty(r.Actions);
        });
    }

    [Fact]
    public void WithNotificationsOffOnlyTheLineIsWrittenAndResumeStillCancelsBoth()
    {
        using var scene = new FrameScene();
        GameSettings.IsNotificationOn = false;
        scene.AddApplicationManager();

        scene.Host.SetPaused(true);
        Assert.Empty(scene.Notifications.Scheduled);
        Assert.Contains(LogLine, scene.Log.Lines);

        scene.Host.SetPaused(false);
        // Cancelling does not depend on anything having been scheduled: both ids are cancelled
        // although the list was empty.
        Assert.Equal(new[] { 0, 1 }, scene.Notifications.Cancelled);
    }

    [Fact]
    public void ResumingCancelsTheScheduledReminders()
    {
        using var scene = new FrameScene();
        scene.AddApplicationManager();
        scene.Host.SetPaused(true);
        // Confirms that there is something to cancel, so the empty list after the resume is due to
        // the resume.
        Assert.Equal(2, scene.Notifications.Scheduled.Count);

        scene.Host.SetPaused(false);

        Assert.Empty(scene.Notifications.Scheduled);
        Assert.Equal(new[] { 0, 1 }, scene.Notifications.Cancelled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutATitleOrTextNothingIsScheduled(bool noTitles)
    {
        using var scene = new FrameScene();
        // Only one of the two lists is emptied per row, so either one missing is enough to stop
        // both reminders.
        if (noTitles) ApplicationLanguage.Text_title_notification = Array.Empty<string>();
        else ApplicationLanguage.Text_description_notification = Array.Empty<string>();
        scene.AddApplicationManager();

        scene.Host.SetPaused(true);

        Assert.Empty(scene.Notifications.Scheduled);
        Assert.Contains(LogLine, scene.Log.Lines);
    }
}
