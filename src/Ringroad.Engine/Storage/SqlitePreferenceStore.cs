using Microsoft.Data.Sqlite;

namespace Ringroad.Engine.Storage;

/// <summary>
/// Preference store kept in <c>prefs.db</c> (SQLite, WAL) in the data folder. Everything is loaded
/// on open, reads never touch the disk, and each <see cref="PreferenceStoreBase.Commit"/> writes the
/// frame's changes in one transaction. An unusable file is renamed aside, never deleted; a failed
/// commit is logged and retried by the next one. Nothing here throws into the game after construction.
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
        string reason;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            return PrefsDatabase.Open(FilePath, _openBusyTimeout, Map, _log);
        }
        catch (Exception ex) when (IsUnusableFile(ex))
        {
            reason = ex.Message;
        }
        catch (Exception ex)
        {
            // Busy, read-only, out of space...: the file may be fine, so leave it exactly where it is.
            Map.Reset();
            _log.Error($"Could not open preferences at {FilePath}: {ex.Message} The file was left untouched; progress in this session will not be saved.");
            return null;
        }

        Map.Reset();
        string movedTo;
        try
        {
            movedTo = CorruptFileMover.MoveAside(FilePath, utcNow());
        }
        catch (Exception ex)
        {
            _log.Error($"Preferences at {FilePath} are unusable ({reason}) and could not be moved aside: {ex.Message} The file was left untouched; progress in this session will not be saved.");
            return null;
        }

        _log.Warn($"Preferences at {FilePath} were unusable ({reason}). Moved them to {movedTo} and started with empty preferences.");
        try
        {
            return PrefsDatabase.Open(FilePath, _openBusyTimeout, Map, _log);
        }
        catch (Exception ex)
        {
            Map.Reset();
            _log.Error($"Could not create fresh preferences at {FilePath}: {ex.Message} Progress in this session will not be saved.");
            return null;
        }
    }

    private bool IsUnusableFile(Exception ex) => ex switch
    {
        UnusablePrefsFileException => true,
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) switch
        {
            // SQLITE_ERROR here means our fixed statements don't fit the file's schema.
            1 or 11 or 24 or 26 => true, // ERROR, CORRUPT, FORMAT, NOTADB
            14 => File.Exists(FilePath) || Directory.Exists(FilePath), // CANTOPEN on something that is there
            _ => false,
        },
        _ => false,
    };
}
