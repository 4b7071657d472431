using Microsoft.Data.Sqlite;

namespace Ringroad.Engine.Storage;

/// <summary>
/// Preference store kept in <c>prefs.db</c> (SQLite, WAL) in the data folder. Everything is loaded
/// on open, reads never touch the disk, and each <see cref="PreferenceStoreBase.Commit"/> writes the
/// frame's changes in one transaction. Only a damaged file is renamed aside (never deleted), after
/// what still reads in it is copied into a fresh one; a file that can't be used for any other reason
/// is left alone and the run goes on unsaved (<see cref="Status"/>). A failed commit is logged and
/// retried by the next one. Nothing here throws into the game after construction.
/// </summary>
public sealed class SqlitePreferenceStore : PreferenceStoreBase, IDisposable
{
    public const string FileName = "prefs.db";

    // Waiting at startup is cheap; waiting in a frame is not, and the next frame retries anyway.
    private static readonly TimeSpan OpenBusyTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CommitBusyTimeout = TimeSpan.FromMilliseconds(100);

    private readonly IStoreLog _log;
    private readonly TimeSpan _openBusyTimeout;
    private PrefsDatabase? _db;
    private int _failedCommits;
    private string? _lastFailure;

    /// <param name="dataFolder">Folder holding prefs.db; created if missing.</param>
    /// <param name="log">Where recovered problems are reported; stderr when null.</param>
    /// <param name="utcNow">Clock for naming a file moved aside; <see cref="DateTime.UtcNow"/> when null.</param>
    public SqlitePreferenceStore(string dataFolder, IStoreLog? log = null, Func<DateTime>? utcNow = null)
        : this(dataFolder, log, utcNow, OpenBusyTimeout, CommitBusyTimeout)
    {
    }

    internal SqlitePreferenceStore(
        string dataFolder, IStoreLog? log, Func<DateTime>? utcNow, TimeSpan openBusyTimeout, TimeSpan commitBusyTimeout)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        _log = log ?? StderrStoreLog.Instance;
        _openBusyTimeout = openBusyTimeout;
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        _db = OpenOrRecover(utcNow ?? (() => DateTime.UtcNow));
        _db?.SetBusyTimeout(commitBusyTimeout);
    }

    public string FilePath { get; }

    /// <summary>False when the file could not be used and could not be replaced: this session is not saved.</summary>
    public bool IsPersistent => _db is not null;

    /// <summary>What opening found: why this run is not saved, or how much a damaged file gave back.</summary>
    public SaveStatus Status { get; private set; } = SaveStatus.Healthy;

    internal SqliteConnection? Connection => _db?.Connection;

    public override void Commit()
    {
        if (!Map.HasPendingChanges)
        {
            return;
        }

        if (_db is null)
        {
            // Nowhere to write; the problem was reported when opening.
            Map.MarkCommitted();
            return;
        }

        try
        {
            _db.Write(Map);
        }
        catch (Exception ex)
        {
            ReportFailure(ex);
            return;
        }

        Map.MarkCommitted();
        if (_failedCommits > 0)
        {
            _log.Warn($"Saved preferences to {FilePath} again after {_failedCommits} failed attempt(s).");
            _failedCommits = 0;
            _lastFailure = null;
        }
    }

    /// <summary>Commits what is pending, then closes the file.</summary>
    public void Dispose()
    {
        if (_db is null)
        {
            return;
        }

        // Last chance to save: worth waiting longer for a lock than during a frame.
        _db.SetBusyTimeout(_openBusyTimeout);
        Commit();
        if (Map.HasPendingChanges)
        {
            _log.Error($"Closing {FilePath} with unsaved changes; the last successful commit is what will load next time.");
        }

        _db.Dispose();
        _db = null;
    }

    private void ReportFailure(Exception ex)
    {
        _failedCommits++;
        // One line per distinct problem, not one per frame while the disk stays full.
        if (_failedCommits == 1 || ex.Message != _lastFailure)
        {
            _log.Error($"Could not save preferences to {FilePath}: {ex.Message} Changes are kept and retried at the next commit.");
        }

        _lastFailure = ex.Message;
    }

    private PrefsDatabase? OpenOrRecover(Func<DateTime> utcNow)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            return PrefsDatabase.Open(FilePath, _openBusyTimeout, Map, _log);
        }
        catch (Exception ex)
        {
            Map.Reset();
            var failure = OpenFailure.Classify(ex);
            return failure.IsDamaged ? Replace(failure.Detail, utcNow) : RunUnsaved(failure);
        }
    }

    /// <summary>The file may be fine: leave it exactly where it is, show what it holds, and save nothing.</summary>
    private PrefsDatabase? RunUnsaved(OpenFailure failure)
    {
        // A file another program is writing reads half-changed; the rest read as they are.
        var shown = failure.Problem == SaveProblem.InUse ? 0 : LoadCopy();
        Status = new SaveStatus { Problem = failure.Problem, Detail = failure.Detail };
        _log.Error($"Could not open preferences at {FilePath}: {failure.Detail}. The file was left untouched; " +
                   $"progress in this session will not be saved{(shown > 0 ? $" (showing the {shown} value(s) it holds)" : "")}.");
        return null;
    }

    /// <summary>Moves a damaged file aside, copies what still reads out of it into a fresh file, and opens that.</summary>
    private PrefsDatabase? Replace(string reason, Func<DateTime> utcNow)
    {
        string movedTo;
        try
        {
            movedTo = CorruptFileMover.MoveAside(FilePath, utcNow());
        }
        catch (Exception ex)
        {
            var failure = OpenFailure.Classify(ex);
            var shown = LoadCopy();
            Status = new SaveStatus { Problem = failure.Problem, Detail = failure.Detail };
            _log.Error($"Preferences at {FilePath} are unusable ({reason}) and could not be moved aside: {failure.Detail}. " +
                       $"The file was left untouched; progress in this session will not be saved (showing {shown} value(s) read from it).");
            return null;
        }

        var rows = PrefsSalvage.ReadCopy(movedTo, _log);
        _log.Warn($"Preferences at {FilePath} were unusable ({reason}). Moved them to {movedTo}, " +
                  $"recovered {rows.Count} value(s) and started a fresh file with them.");
        PrefsDatabase db;
        try
        {
            db = PrefsDatabase.Open(FilePath, _openBusyTimeout, Map, _log);
        }
        catch (Exception ex)
        {
            Map.Reset();
            foreach (var (key, value) in rows)
            {
                Map.Load(key, value);
            }

            var failure = OpenFailure.Classify(ex);
            Status = new SaveStatus { Problem = failure.Problem, Detail = failure.Detail, RecoveredValues = rows.Count };
            _log.Error($"Could not create fresh preferences at {FilePath}: {failure.Detail}. Progress in this session will not be saved.");
            return null;
        }

        foreach (var (key, value) in rows)
        {
            Map.Set(key, value);
        }

        Status = new SaveStatus { RecoveredValues = rows.Count };
        if (Map.HasPendingChanges)
        {
            try
            {
                db.Write(Map);
                Map.MarkCommitted();
            }
            catch (Exception ex)
            {
                // Still pending: the next commit tries again.
                ReportFailure(ex);
            }
        }

        return db;
    }

    /// <summary>Loads what a copy of the file holds, as stored values; returns how many.</summary>
    private int LoadCopy()
    {
        if (!File.Exists(FilePath))
        {
            return 0;
        }

        var rows = PrefsSalvage.ReadCopy(FilePath, _log);
        foreach (var (key, value) in rows)
        {
            Map.Load(key, value);
        }

        return rows.Count;
    }
}
