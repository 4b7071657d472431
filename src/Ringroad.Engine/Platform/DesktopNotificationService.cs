using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Ringroad.Engine.Platform;

/// <summary>
/// The desktop's local reminders. It keeps each scheduled reminder with its due time, writes every
/// schedule, cancel and show as one JSON line to notifications.jsonl in the data folder, and shows a
/// reminder that falls due while the game is minimised through the desktop's notification service.
/// One that falls due while the game is in front is dropped: the player is already there.
/// Nothing here throws into the game; each kind of failure is logged once.
/// </summary>
public sealed class DesktopNotificationService : INotificationService, IDisposable
{
    public const string JournalFileName = "notifications.jsonl";
    public const string AppName = "Ringroad";

    private readonly IClock _clock;
    private readonly ILog _log;
    private readonly INotificationSender? _sender;
    private readonly List<ScheduledReminder> _pending = new();
    private readonly ArrayBufferWriter<byte> _line = new(512);
    private DateTime _nextDue = DateTime.MaxValue;
    private bool _background;
    private bool _senderFailed;
    private bool _journalFailed;
    private Exception? _asyncFailure;

    /// <summary>Shows through the session bus's notification service.</summary>
    public DesktopNotificationService(string? dataFolder, IClock clock, ILog log)
        : this(dataFolder, clock, log, new FreedesktopNotificationSender()) { }

    /// <param name="dataFolder">Where the record goes; null keeps no record.</param>
    /// <param name="sender">What shows a due reminder; null only records.</param>
    public DesktopNotificationService(string? dataFolder, IClock clock, ILog log, INotificationSender? sender)
    {
        _clock = clock;
        _log = log;
        _sender = sender;
        JournalPath = dataFolder is null ? null : Path.Combine(dataFolder, JournalFileName);
    }

    /// <summary>The record file, or null when none is kept.</summary>
    public string? JournalPath { get; }

    /// <summary>True while the game is minimised.</summary>
    public bool IsBackground => _background;

    /// <summary>The reminders waiting, earliest first.</summary>
    public IReadOnlyList<ScheduledReminder> Pending => _pending;

    public void Schedule(int id, string title, string body, TimeSpan delay) =>
        Schedule(new NotificationRequest(id, title, body, delay));

    public void Schedule(NotificationRequest request)
    {
        var now = _clock.UtcNow;
        var due = DueTime(now, request.Delay);
        RemovePending(request.Id);
        int at = 0;
        while (at < _pending.Count && _pending[at].DueUtc <= due) at++;
        _pending.Insert(at, new ScheduledReminder(request, due));
        _nextDue = _pending[0].DueUtc;
        Record(now, "schedule", w => WriteRequest(w, request, due));
    }

    public void Cancel(int id)
    {
        bool was = RemovePending(id);
        Record(_clock.UtcNow, "cancel", w =>
        {
            w.WriteNumber("id", id);
            w.WriteBoolean("pending", was);
        });
    }

    public void CancelAll()
    {
        int count = _pending.Count;
        _pending.Clear();
        _nextDue = DateTime.MaxValue;
        Record(_clock.UtcNow, "cancel_all", w => w.WriteNumber("count", count));
    }

    /// <summary>The host tells whether the game is minimised.</summary>
    public void SetBackground(bool background) => _background = background;

    /// <summary>Follows a host: each frame it takes the host's pause state and looks for due reminders.</summary>
    public void Attach(GameHost host) => host.FrameEnded += h =>
    {
        SetBackground(h.IsPaused);
        Tick(h.WallClock.UtcNow);
    };

    /// <summary>Called every frame; shows or drops what has fallen due. Costs a comparison when nothing has.</summary>
    public void Tick(DateTime utcNow)
    {
        if (_asyncFailure is not null) ReportAsyncFailure();
        if (utcNow < _nextDue) return;
        while (_pending.Count > 0 && _pending[0].DueUtc <= utcNow)
        {
            var due = _pending[0];
            _pending.RemoveAt(0);
            if (_background) Show(utcNow, due);
            else Record(utcNow, "drop", w => WriteRequest(w, due.Request, due.DueUtc));
        }
        _nextDue = _pending.Count > 0 ? _pending[0].DueUtc : DateTime.MaxValue;
    }

    private void Show(DateTime utcNow, ScheduledReminder due)
    {
        bool sent = false;
        if (_sender is not null && !_senderFailed)
        {
            try
            {
                _sender.ShowAsync(AppName, due.Request).ContinueWith(
                    t => Interlocked.CompareExchange(ref _asyncFailure, t.Exception?.GetBaseException(), null),
                    CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
                    TaskScheduler.Default);
                sent = true;
            }
            catch (Exception e)
            {
                SenderFailed(e);
            }
        }
        Record(utcNow, "show", w =>
        {
            WriteRequest(w, due.Request, due.DueUtc);
            w.WriteBoolean("sent", sent);
        });
    }

    private void ReportAsyncFailure()
    {
        var e = Interlocked.Exchange(ref _asyncFailure, null);
        if (e is not null && !_senderFailed) SenderFailed(e);
    }

    private void SenderFailed(Exception e)
    {
        _senderFailed = true;
        _log.Warning($"Desktop notifications unavailable, reminders are only recorded: {e.Message}");
    }

    private bool RemovePending(int id)
    {
        int i = _pending.FindIndex(r => r.Request.Id == id);
        if (i < 0) return false;
        _pending.RemoveAt(i);
        _nextDue = _pending.Count > 0 ? _pending[0].DueUtc : DateTime.MaxValue;
        return true;
    }

    private static DateTime DueTime(DateTime now, TimeSpan delay)
    {
        // A delay past the calendar's end never falls due rather than throwing.
        if (delay <= TimeSpan.Zero) return now;
        return delay >= DateTime.MaxValue - now ? DateTime.MaxValue : now + delay;
    }

    /// <summary>Events are rare (a pause, a resume), so a closure per line is fine.</summary>
    private void Record(DateTime utcNow, string op, Action<Utf8JsonWriter> body)
    {
        if (JournalPath is null || _journalFailed) return;
        try
        {
            _line.Clear();
            using (var w = new Utf8JsonWriter(_line))
            {
                w.WriteStartObject();
                w.WriteString("at", Stamp(utcNow));
                w.WriteString("op", op);
                body(w);
                w.WriteEndObject();
            }
            _line.Write("\n"u8);
            Directory.CreateDirectory(Path.GetDirectoryName(JournalPath)!);
            using var file = new FileStream(JournalPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(_line.WrittenSpan);
        }
        catch (Exception e)
        {
            // Whatever goes wrong with the record must not reach the game: the reminders go on unrecorded.
            _journalFailed = true;
            _log.Warning($"Notification record '{JournalPath}' not written: {e.Message}");
        }
    }

    private static void WriteRequest(Utf8JsonWriter w, NotificationRequest r, DateTime due)
    {
        w.WriteNumber("id", r.Id);
        w.WriteString("title", r.Title);
        w.WriteString("body", r.Body);
        w.WriteNumber("delaySeconds", r.Delay.TotalSeconds);
        w.WriteString("dueUtc", Stamp(due));
        w.WriteString("color", string.Create(CultureInfo.InvariantCulture,
            $"#{r.Color.R:X2}{r.Color.G:X2}{r.Color.B:X2}{r.Color.A:X2}"));
        w.WriteBoolean("sound", r.Sound);
        w.WriteBoolean("vibrate", r.Vibrate);
        w.WriteBoolean("lights", r.Lights);
        w.WriteString("largeIcon", r.LargeIcon);
        w.WriteString("soundName", r.SoundName);
        w.WriteString("channel", r.Channel);
        w.WriteStartArray("actions");
        foreach (var a in r.Actions) w.WriteStringValue(a);
        w.WriteEndArray();
    }

    private static string Stamp(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public void Dispose() => (_sender as IDisposable)?.Dispose();
}
