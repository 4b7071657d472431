using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>A real failure a commit can meet, in force until disposed.</summary>
internal sealed class CommitFault : IDisposable
{
    private readonly Action _end;

    private CommitFault(Action end) => _end = end;

    public static CommitFault Start(string name, SqlitePreferenceStore store) => name switch
    {
        "another writer holds the lock" => WriterLock(store.FilePath),
        "disk full" => DiskFull(store),
        "a statement fails mid-transaction" => RejectingTrigger(store.FilePath),
        _ => throw new ArgumentException(name),
    };

    public void Dispose() => _end();

    private static CommitFault WriterLock(string path)
    {
        var connection = PrefsFile.Open(path);
        PrefsFile.Execute(connection, "BEGIN IMMEDIATE");
        return new CommitFault(() =>
        {
            PrefsFile.Execute(connection, "ROLLBACK");
            connection.Dispose();
        });
    }

    /// <summary>Caps the store's own database at its current size, so the next page it needs fails with SQLITE_FULL.</summary>
    private static CommitFault DiskFull(SqlitePreferenceStore store)
    {
        var connection = store.Connection!;
        var pages = PrefsFile.Scalar(connection, "PRAGMA page_count");
        PrefsFile.Scalar(connection, $"PRAGMA max_page_count = {pages}");
        return new CommitFault(() => PrefsFile.Scalar(connection, "PRAGMA max_page_count = 1000000"));
    }

    /// <summary>Rejects one row of the frame, after earlier rows of the same transaction were written.</summary>
    private static CommitFault RejectingTrigger(string path)
    {
        using (var connection = PrefsFile.Open(path))
        {
            PrefsFile.Execute(connection,
                "CREATE TRIGGER reject BEFORE INSERT ON prefs WHEN NEW.key = 'k150' BEGIN SELECT RAISE(ABORT, 'rejected'); END");
        }

        return new CommitFault(() =>
        {
            using var connection = PrefsFile.Open(path);
            PrefsFile.Execute(connection, "DROP TRIGGER reject");
        });
    }
}
