/*
 * Drives DesktopNotificationService with a hand-moved clock, a FakeSender and a temp folder, so
 * neither a desktop nor real waiting is involved. A reminder enters through Schedule, waits in
 * Pending and leaves on the first Tick at or after its due time: to the sender when the service is
 * in the background, otherwise dropped. Tests check the sender's list, the log and the JSON
 * journal file. xUnit creates a new instance per test, so these fields are not shared between
 * tests.
 */
using Ringroad.Engine.Platform;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tests.Storage;

namespace Ringroad.Engine.Tests.Platform;

public sealed class DesktopNotificationServiceTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _folder = new();
    private readonly ManualClock _clock = new(Start);
    private readonly MemoryLog _log = new();
    private readonly FakeSender _sender = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Callers that omit the folder get the temp folder; whatever else they pass, null included,
    /// reaches the service unchanged.
    /// </summary>
    private DesktopNotificationService Service(INotificationSender? sender = null, string? folder = "") =>
        new(folder == "" ? _folder.Path : folder, _clock, _log, sender ?? _sender);

    /// <summary>
    /// Reads the file afresh on each call, and gives an empty list when nothing has been written
    /// yet.
    /// </summary>
    private List<System.Text.Json.JsonElement> Journal() => JournalLines.Read(_folder.File(DesktopNotificationService.JournalFileName));

    private static NotificationRequest Reminder(int id, double seconds) =>
        new(id, "Title " + id, "Body " + id, TimeSpan.FromSeconds(seconds))
        {
            Color = new Color32(255, 68, 68),
            LargeIcon = "notify_icon_big",
            SoundName = "notification_sound",
        };

    [Fact]
    public void AReminderIsShownOnlyOnceDueWhileMinimised()
    {
        var service = Service();
        service.SetBackground(true);
        service.Schedule(Reminder(0, 60));

        // The due time is the clock's time at scheduling plus the delay. The clock stands still
        // here; Tick takes the current time as its argument.
        Assert.Equal(Start.AddSeconds(60), Assert.Single(service.Pending).DueUtc);
        service.Tick(Start.AddSeconds(59));
        Assert.Empty(_sender.Shown);

        service.Tick(Start.AddSeconds(60));
        var (app, shown) = Assert.Single(_sender.Shown);
        Assert.Equal("Ringroad", app);
        Assert.Equal("Body 0", shown.Body);
        Assert.Empty(service.Pending);

        // A shown reminder has left the list, so a later tick must not show it again.
        service.Tick(Start.AddSeconds(120));
        Assert.Single(_sender.Shown);
    }

    [Fact]
    public void DueRemindersAreShownEarliestFirstAndRescheduledIdsReplaceTheOldOne()
    {
        var service = Service();
        service.SetBackground(true);
        service.Schedule(Reminder(1, 300));
        service.Schedule(Reminder(0, 200));
        service.Schedule(Reminder(2, 100));
        // Same id as the line before, so it replaces that entry and moves id 2 from first (100 s)
        // to last (400 s).
        service.Schedule(Reminder(2, 400) with { Body = "later" });

        Assert.Equal(new[] { 0, 1, 2 }, service.Pending.Select(p => p.Request.Id));
        // One tick finds all three overdue, so the order shown comes from their due times of 200,
        // 300 and 400 s, not from when they were scheduled.
        service.Tick(Start.AddHours(1));
        Assert.Equal(new[] { "Body 0", "Body 1", "later" }, _sender.Shown.Select(s => s.Request.Body));
    }

    [Fact]
    public void AReminderDueWhileTheGameIsInFrontIsDroppedNotShown()
    {
        var service = Service();
        service.Schedule(Reminder(0, 10));
        service.Tick(Start.AddSeconds(10));
        // Going to the background after the due time tells a dropped reminder from one merely held
        // back, which the next tick would show.
        service.SetBackground(true);
        service.Tick(Start.AddSeconds(20));

        Assert.Empty(_sender.Shown);
        Assert.Empty(service.Pending);
        Assert.Equal(new[] { "schedule", "drop" }, Journal().Select(l => l.Op()));
    }

    [Fact]
    public void CancelledRemindersNeverShow()
    {
        var service = Service();
        service.SetBackground(true);
        service.Schedule(Reminder(0, 10));
        service.Schedule(Reminder(1, 20));
        service.Schedule(Reminder(2, 30));
        service.Cancel(0);
        // Id 7 was never scheduled; the call is harmless but still journalled, with "pending"
        // false.
        service.Cancel(7);
        // Shows id 1, leaving id 2 as the one entry for CancelAll to count.
        service.Tick(Start.AddSeconds(20));
        service.CancelAll();
        service.Tick(Start.AddSeconds(30));

        Assert.Equal(new[] { 1 }, _sender.Shown.Select(s => s.Request.Id));
        var cancels = Journal().Where(l => l.Op() == "cancel").ToList();
        Assert.Equal(new[] { (0, true), (7, false) },
            cancels.Select(l => (l.GetProperty("id").GetInt32(), l.GetProperty("pending").GetBoolean())));
        Assert.Equal(1, Journal().Single(l => l.Op() == "cancel_all").GetProperty("count").GetInt32());
    }

    [Fact]
    public void EveryScheduleAndShowIsOneJsonLineWithTheRequestsOptions()
    {
        var service = Service();
        service.SetBackground(true);
        // The quotes, line break and accent must survive the journal. An unescaped line break
        // would split the record in two and make the line reader fail.
        service.Schedule(Reminder(1, 93599) with { Title = "Cars \"miss\" you\nè" });
        _clock.Advance(TimeSpan.FromSeconds(93599));
        service.Tick(_clock.UtcNow);

        var lines = Journal();
        Assert.Equal(new[] { "schedule", "show" }, lines.Select(l => l.Op()));
        var schedule = lines[0];
        Assert.Equal("2026-03-01T08:00:00.000Z", schedule.GetProperty("at").GetString());
        // 93599 s is 25 h 59 min 59 s, which takes 08:00:00 to 09:59:59 the next day.
        Assert.Equal("2026-03-02T09:59:59.000Z", schedule.GetProperty("dueUtc").GetString());
        Assert.Equal(93599, schedule.GetProperty("delaySeconds").GetDouble());
        Assert.Equal("Cars \"miss\" you\nè", schedule.GetProperty("title").GetString());
        // 68 is hex 44, and the final FF is the alpha of a colour built from three components.
        Assert.Equal("#FF4444FF", schedule.GetProperty("color").GetString());
        Assert.Equal("notify_icon_big", schedule.GetProperty("largeIcon").GetString());
        Assert.Equal("notification_sound", schedule.GetProperty("soundName").GetString());
        Assert.Equal("default", schedule.GetProperty("channel").GetString());
        Assert.Equal(0, schedule.GetProperty("actions").GetArrayLength());
        Assert.True(lines[1].GetProperty("sent").GetBoolean());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailingDesktopServiceIsLoggedOnceAndLaterRemindersAreOnlyRecorded(bool failsLater)
    {
        var error = new InvalidOperationException("no session bus");
        // Covers both ways a sender can fail: throwing from the call itself, or returning a task
        // that has faulted.
        var sender = failsLater ? new FakeSender { FailLater = error } : new FakeSender { ThrowAtOnce = error };
        var service = Service(sender);
        service.SetBackground(true);
        for (int i = 0; i < 3; i++) service.Schedule(Reminder(i, 10 * (i + 1)));

        for (int s = 10; s <= 40; s += 10) service.Tick(Start.AddSeconds(s));

        // FakeSender records a request before failing, so this one entry is the failed attempt.
        // The other two reminders never reach the sender, yet all three get a "show" line in the
        // journal.
        Assert.Single(sender.Shown);
        Assert.Single(_log.Lines, l => l.StartsWith("warn: Desktop notifications unavailable", StringComparison.Ordinal));
        Assert.Equal(3, Journal().Count(l => l.Op() == "show"));
        Assert.Empty(service.Pending);
    }

    [Fact]
    public void WithoutSenderOrFolderItStillKeepsTheDueList()
    {
        var service = new DesktopNotificationService(null, _clock, _log, sender: null);
        service.SetBackground(true);
        service.Schedule(0, "t", "b", TimeSpan.FromSeconds(5));
        service.Tick(Start.AddSeconds(5));

        Assert.Null(service.JournalPath);
        Assert.Empty(service.Pending);
        // Running without a sender or folder is a supported setup, so it logs no warning.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void AnUnwritableRecordIsLoggedOnceAndTheRemindersStillWork()
    {
        // A file where the data folder should be: every append fails.
        var blocked = _folder.File("blocked");
        File.WriteAllText(blocked, "");
        var service = Service(folder: blocked);
        service.SetBackground(true);
        service.Schedule(Reminder(0, 1));
        // Schedule, Cancel and the show each try to write a record; three failures must still give
        // one warning.
        service.Cancel(5);
        service.Tick(Start.AddSeconds(1));

        Assert.Single(_sender.Shown);
        Assert.Single(_log.Lines, l => l.StartsWith("warn: Notification record", StringComparison.Ordinal));
    }

    [Fact]
    public void AHugeDelayNeverFallsDueInsteadOfThrowing()
    {
        var service = Service();
        service.SetBackground(true);
        // Adding TimeSpan.MaxValue to a date overflows DateTime, so the due time has to be capped
        // at DateTime.MaxValue.
        service.Schedule(Reminder(0, 0) with { Delay = TimeSpan.MaxValue });
        service.Tick(Start.AddYears(100));

        Assert.Equal(DateTime.MaxValue, Assert.Single(service.Pending).DueUtc);
        Assert.Empty(_sender.Shown);
    }

    [Fact]
    public void AttachedToAHostItFollowsMinimiseAndTheWallClock()
    {
        var host = HeadlessHost.Create(out var clock);
        var service = new DesktopNotificationService(_folder.Path, clock, _log, _sender);
        // From here on the test calls neither SetBackground nor Tick; pausing and stepping the
        // host must do both.
        service.Attach(host);
        service.Schedule(Reminder(0, 30));
        service.Schedule(Reminder(1, 90));

        host.SetPaused(true);
        clock.Advance(TimeSpan.FromSeconds(30));
        // The frame lasts 1/60 s while the clock has moved 30 s, so showing id 0 proves that due
        // times follow the clock and not frame time. It also shows that a paused host still ticks
        // the service.
        host.Step(1f / 60f);
        Assert.True(service.IsBackground);
        Assert.Equal(new[] { 0 }, _sender.Shown.Select(s => s.Request.Id));

        host.SetPaused(false);
        clock.Advance(TimeSpan.FromSeconds(60));
        host.Step(1f / 60f);
        Assert.False(service.IsBackground);
        // At 90 s id 1 is due, but the game is in front again, so the count stays at one.
        Assert.Single(_sender.Shown);
    }
}
