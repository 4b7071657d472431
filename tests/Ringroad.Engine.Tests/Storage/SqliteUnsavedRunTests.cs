using Microsoft.Data.Sqlite;
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>Only a damaged file is moved aside; anything else leaves the save alone and the run unsaved.</summary>
public class SqliteUnsavedRunTests
{
    private const string Damaged = "damaged";

    public static TheoryData<int, string> SqliteCodes => new()
    {
        { 11, Damaged }, // SQLITE_CORRUPT
        { 779, Damaged }, // SQLITE_CORRUPT_INDEX
        { 267, Damaged }, // SQLITE_CORRUPT_VTAB
        { 26, Damaged }, // SQLITE_NOTADB
        { 14, nameof(SaveProblem.CantWrite) }, // SQLITE_CANTOPEN: another user's -shm, a folder in the way
        { 8, nameof(SaveProblem.CantWrite) }, // SQLITE_READONLY
        { 1288, nameof(SaveProblem.CantWrite) }, // SQLITE_READONLY_CANTINIT
        { 3, nameof(SaveProblem.CantWrite) }, // SQLITE_PERM
        { 23, nameof(SaveProblem.CantWrite) }, // SQLITE_AUTH
        { 5, nameof(SaveProblem.InUse) }, // SQLITE_BUSY
        { 261, nameof(SaveProblem.InUse) }, // SQLITE_BUSY_RECOVERY
        { 6, nameof(SaveProblem.InUse) }, // SQLITE_LOCKED
        { 13, nameof(SaveProblem.DiskFull) }, // SQLITE_FULL
        { 10, nameof(SaveProblem.Other) }, // SQLITE_IOERR
        { 522, nameof(SaveProblem.Other) }, // SQLITE_IOERR_SHORT_READ
        { 1, nameof(SaveProblem.Other) }, // SQLITE_ERROR
        { 7, nameof(SaveProblem.Other) }, // SQLITE_NOMEM
        { 24, nameof(SaveProblem.Other) }, // SQLITE_FORMAT, unused by SQLite itself
    };

    [Theory]
    [MemberData(nameof(SqliteCodes))]
    public void OnlyWhatSqliteCallsDamageMovesTheFileAside(int extendedCode, string expected)
    {
        var failure = OpenFailure.Classify(new SqliteException("SQLite Error 1: 'something went wrong'.", extendedCode & 0xFF, extendedCode));

        Assert.Equal(expected, failure.IsDamaged ? Damaged : failure.Problem.ToString());
        Assert.Equal("something went wrong", failure.Detail);
    }

    public static TheoryData<Exception, string> OtherFailures()
    {
        var data = new TheoryData<Exception, string>
        {
            { new UnusablePrefsFileException("integrity check failed: row 1 missing from index"), Damaged },
            { new UnauthorizedAccessException("Access to the path is denied."), nameof(SaveProblem.CantWrite) },
            { new IOException("/data/prefs.db is a folder, not a file"), nameof(SaveProblem.Other) },
        };
        if (!OperatingSystem.IsWindows())
        {
            data.Add(new IOException("No space left on device", 28), nameof(SaveProblem.DiskFull));
            data.Add(new IOException("Read-only file system", 30), nameof(SaveProblem.CantWrite));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(OtherFailures))]
    public void OurOwnChecksCountAsDamageAndFileSystemErrorsDoNot(Exception ex, string expected)
    {
        var failure = OpenFailure.Classify(ex);

        Assert.Equal(expected, failure.IsDamaged ? Damaged : failure.Problem.ToString());
    }

    public static TheoryData<string, SaveProblem, bool> InTheWay => new()
    {
        // SQLite falls back to a read-only -shm it can't open for writing, so reads work and writes don't.
        { "-shm", SaveProblem.CantWrite, true },
        { "-wal", SaveProblem.CantWrite, true },
        { "", SaveProblem.Other, false },
    };

    /// <summary>Folders stand in for files of another user: even root can't open a folder as a file.</summary>
    [Theory]
    [MemberData(nameof(InTheWay))]
    public void AHealthySaveWithASideFileThatWontOpenIsKeptShownAndNotWritten(string blocked, SaveProblem problem, bool readable)
    {
        using var folder = new TempFolder();
        if (blocked != "")
        {
            using var healthy = TestStores.OpenSqlite(folder.Path);
            healthy.SetInt("coins", 12);
            healthy.SetString("name", "racer");
        }

        Directory.CreateDirectory(folder.PrefsPath + blocked);
        var before = Snapshot(folder.Path);
        var log = new RecordingStoreLog();

        using (var store = TestStores.OpenSqlite(folder.Path, log))
        {
            Assert.False(store.IsPersistent);
            Assert.Equal(problem, store.Status.Problem);
            Assert.Null(store.Status.RecoveredValues);
            Assert.Equal(readable ? 12 : 0, store.GetInt("coins"));
            Assert.Equal(readable ? "racer" : "", store.GetString("name"));
            store.SetInt("coins", 13);
            store.Commit();
        }

        // Opening a WAL file may leave an empty -wal beside it; nothing else may change.
        var after = Snapshot(folder.Path);
        if (!before.ContainsKey("prefs.db-wal") && after.GetValueOrDefault("prefs.db-wal") == "")
        {
            after.Remove("prefs.db-wal");
        }

        Assert.Equal(before, after);
        Assert.Contains("will not be saved", Assert.Single(log.Errors));
        Assert.Empty(log.Warnings);
    }

    /// <summary>Every entry of the folder with its bytes (folders as "dir").</summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFileSystemEntries(folder).ToDictionary(
            p => Path.GetFileName(p)!,
            p => Directory.Exists(p) ? "dir" : Convert.ToBase64String(File.ReadAllBytes(p)));
}
