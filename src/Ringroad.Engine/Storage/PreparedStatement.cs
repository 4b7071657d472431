using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ringroad.Engine.Storage;

/// <summary>
/// A statement prepared once and run many times straight through SQLite, so a commit binds and
/// steps without allocating. Strings bind as UTF-16 spans, which SQLite copies.
/// </summary>
internal sealed class PreparedStatement : IDisposable
{
    private const uint PreparePersistent = 0x01;

    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _stmt;

    public PreparedStatement(sqlite3 db, string sql)
    {
        _db = db;
        var rc = raw.sqlite3_prepare_v3(db, sql, PreparePersistent, out _stmt);
        SqliteException.ThrowExceptionForRC(rc, db);
    }

    public void BindText(int index, ReadOnlySpan<char> value) => Check(raw.sqlite3_bind_text16(_stmt, index, value));

    public void BindInt64(int index, long value) => Check(raw.sqlite3_bind_int64(_stmt, index, value));

    public void BindDouble(int index, double value) => Check(raw.sqlite3_bind_double(_stmt, index, value));

    /// <summary>Runs a statement that returns no rows, then resets it for the next run.</summary>
    public void Run()
    {
        var rc = raw.sqlite3_step(_stmt);
        if (rc == raw.SQLITE_DONE)
        {
            raw.sqlite3_reset(_stmt);
            return;
        }

        try
        {
            // Read the message before the reset clears the statement's state.
            SqliteException.ThrowExceptionForRC(rc, _db);
            throw new InvalidOperationException($"Statement returned unexpected result code {rc}.");
        }
        finally
        {
            raw.sqlite3_reset(_stmt);
        }
    }

    public void Dispose() => _stmt.Dispose();

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
        {
            SqliteException.ThrowExceptionForRC(rc, _db);
        }
    }
}
