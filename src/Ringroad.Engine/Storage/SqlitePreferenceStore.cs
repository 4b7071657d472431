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

    /// <summary>Where the rows recovered from a damaged file are written before it is replaced.</summary>
    public const string StagedSuffix = ".recovered";

    // Waiting at startup is cheap; waiting in a frame is not, and the next frame retries anyway.
    private static readonly TimeSpan OpenBusyTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CommitBusyTimeout = TimeSpan.FromMilliseconds(100);

    // Less than a -shm needs: nothing SQLite has to create at open fits.
    private const long NearlyFullBytes = 64 * 1024;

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

    /// <summary>False when this run saves nothing; <see cref="Status"/> says why.</summary>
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
            AdoptStaged();
            return PrefsDatabase.Open(FilePath, _openBusyTimeout, Map, _log);
        }
        catch (Exception ex)
        {
            Map.Reset();
            var failure = OpenFailure.Classify(ex);
            return failure.IsDamaged ? Replace(failure.Detail, utcNow) : RunUnsaved(WithFreeSpace(failure));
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

    /// <summary>
    /// Copies what still reads out of a damaged file into a fresh one beside it, and only once that
    /// is on disk moves the damaged file aside and puts the fresh one in its place: until then the
    /// damaged file stays the save, so a failure on the way loses nothing.
    /// </summary>
    private PrefsDatabase? Replace(string reason, Func<DateTime> utcNow)
    {
        var rows = PrefsSalvage.ReadCopy(FilePath, _log);
        var staged = FilePath + StagedSuffix;
        string movedTo;
        try
        {
            PrefsSalvage.WriteFresh(staged, rows, _openBusyTimeout, _log);
            movedTo = CorruptFileMover.MoveAside(FilePath, utcNow());
        }
        catch (Exception ex)
        {
            PrefsSalvage.DeleteFresh(staged);
            var failure = WithFreeSpace(OpenFailure.Classify(ex));
            ShowUnsaved(rows);
            Status = new SaveStatus { Problem = failure.Problem, Detail = failure.Detail, RecoveredValues = rows.Count };
            _log.Error($"Preferences at {FilePath} are unusable ({reason}) and could not be replaced: {failure.Detail}. " +
                       $"The file was left where it is; progress in this session will not be saved (showing the {rows.Count} value(s) that still read).");
            return null;
        }

        _log.Warn($"Preferences at {FilePath} were unusable ({reason}). Moved them to {movedTo}, " +
                  $"recovered {rows.Count} value(s) and started a fresh file with them.");
        Status = new SaveStatus { RecoveredValues = rows.Count };
        try
        {
            PrefsSalvage.PutInPlace(staged, FilePath);
            return PrefsDatabase.Open(FilePath, _openBusyTimeout, Map, _log);
        }
        catch (Exception ex)
        {
            // The recovered file is on disk, here or still under its staged name, which the next start adopts.
            Map.Reset();
            ShowUnsaved(rows);
            var failure = WithFreeSpace(OpenFailure.Classify(ex));
            Status = new SaveStatus { Problem = failure.Problem, Detail = failure.Detail, RecoveredValues = rows.Count };
            _log.Error($"Could not open the recovered preferences at {FilePath}: {failure.Detail}. Progress in this session will not be saved.");
            return null;
        }
    }

    /// <summary>A recovered file left under its staged name by a run that ended between the two renames.</summary>
    private void AdoptStaged()
    {
        var staged = FilePath + StagedSuffix;
        if (File.Exists(FilePath) || Directory.Exists(FilePath) || !File.Exists(staged))
        {
            return;
        }

        try
        {
            PrefsSalvage.PutInPlace(staged, FilePath);
            _log.Warn($"Took up the recovered preferences {staged} left by an earlier start.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Opening below then reports what is wrong with the folder.
        }
    }

    private void ShowUnsaved(List<KeyValuePair<string, PreferenceValue>> rows)
    {
        foreach (var (key, value) in rows)
        {
            Map.Load(key, value);
        }
    }

    /// <summary>SQLite calls a write to a full disk only "disk I/O error" when the -shm can't grow; the volume tells.</summary>
    private OpenFailure WithFreeSpace(OpenFailure failure)
    {
        if (failure.Problem != SaveProblem.Other)
        {
            return failure;
        }

        try
        {
            var folder = Path.GetDirectoryName(FilePath)!;
            var drive = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder);
            return drive.AvailableFreeSpace < NearlyFullBytes ? failure with { Problem = SaveProblem.DiskFull } : failure;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return failure;
        }
    }

    /// <summary>Loads what a copy of the file holds, as stored values; returns how many.</summary>
    private int LoadCopy()
    {
        if (!File.Exists(FilePath))
        {
            return 0;
        }

        var rows = PrefsSalvage.ReadCopy(FilePath, _log);
        ShowUnsaved(rows);
        return rows.Count;
    }
}
