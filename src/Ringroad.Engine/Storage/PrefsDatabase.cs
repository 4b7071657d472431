using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ringroad.Engine.Storage;

/// <summary>The open prefs.db: checks it on open, loads it, and writes change sets atomically.</summary>
internal sealed class PrefsDatabase : IDisposable
{
    public const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)";

    public const string IntKind = "int";
    public const string FloatKind = "float";
    public const string StringKind = "string";

    private const string UpsertSql =
        "INSERT INTO prefs(key, kind, value) VALUES(?1, ?2, ?3) " +
        "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    // name, declared type, not null, primary key position
    private static readonly (string Name, string Type, bool NotNull, int Pk)[] ExpectedColumns =
    [
        ("key", "TEXT", false, 1),
        ("kind", "TEXT", true, 0),
        ("value", "", true, 0),
    ];

    private const int NoCheckpointOnClose = 1006; // SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    private readonly sqlite3 _handle;
    private readonly PreparedStatement _begin;
    private readonly PreparedStatement _commit;
    private readonly PreparedStatement _rollback;
    private readonly PreparedStatement _upsert;
    private readonly PreparedStatement _delete;
    private readonly PreparedStatement _deleteAll;

    private PrefsDatabase(SqliteConnection connection)
    {
        Connection = connection;
        _handle = connection.Handle!;
        var made = new List<PreparedStatement>();
        try
        {
            // IMMEDIATE takes the write lock up front, so the statements inside never wait for it.
            _begin = Track(made, "BEGIN IMMEDIATE");
            _commit = Track(made, "COMMIT");
            _rollback = Track(made, "ROLLBACK");
            _upsert = Track(made, UpsertSql);
            _delete = Track(made, "DELETE FROM prefs WHERE key = ?1");
            _deleteAll = Track(made, "DELETE FROM prefs");
        }
        catch
        {
            made.ForEach(s => s.Dispose());
            throw;
        }
    }

    public SqliteConnection Connection { get; }

    /// <summary>Opens and checks the file and loads every row into <paramref name="into"/>.</summary>
    /// <exception cref="UnusablePrefsFileException">Integrity check failed or the table has another shape.</exception>
    /// <exception cref="SqliteException">SQLite could not open, read or write the file.</exception>
    public static PrefsDatabase Open(string path, TimeSpan busyTimeout, PreferenceMap into, IStoreLog log)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose and block moving it aside.
            Pooling = false,
            DefaultTimeout = Math.Max(1, (int)Math.Ceiling(busyTimeout.TotalSeconds)),
        };
        CheckHeader(path);
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            var db = connection.Handle!;
            raw.sqlite3_busy_timeout(db, ToMilliseconds(busyTimeout));
            // Until the file has passed its checks, closing must not checkpoint a -wal into it or delete it.
            raw.sqlite3_db_config(db, NoCheckpointOnClose, 1, out _);

            // Read-only checks first, so a bad file is moved aside exactly as we found it.
            CheckIntegrity(connection);
            var hasTable = CheckShape(connection);
            CheckNotReadOnly(connection);

            var mode = Scalar(connection, "PRAGMA journal_mode=WAL");
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            {
                log.Warn($"{path} could not switch to WAL journaling (got '{mode}'); saving still works but is slower.");
            }

            Execute(connection, "PRAGMA synchronous=NORMAL");
            if (!hasTable)
            {
                Execute(connection, CreateTableSql);
            }

            Load(connection, into, path, log);
            CheckCanWrite(connection);
            raw.sqlite3_db_config(db, NoCheckpointOnClose, 0, out _);
            return new PrefsDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void SetBusyTimeout(TimeSpan timeout) => raw.sqlite3_busy_timeout(_handle, ToMilliseconds(timeout));

    /// <summary>Writes the pending changes of <paramref name="map"/> in one transaction; throws if it fails, leaving the file as it was.</summary>
    public void Write(PreferenceMap map)
    {
        RollBackIfOpen();
        _begin.Run();
        try
        {
            var cleared = map.ClearPending;
            if (cleared)
            {
                _deleteAll.Run();
            }

            foreach (var key in map.DirtyKeys)
            {
                if (map.TryGet(key, out var value))
                {
                    Upsert(key, value);
                }
                else if (!cleared)
                {
                    _delete.BindText(1, key);
                    _delete.Run();
                }
            }

            _commit.Run();
        }
        catch
        {
            RollBackIfOpen();
            throw;
        }
    }

    public void Dispose()
    {
        // Statements go first: an unfinalised statement keeps the file open after Close.
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        Connection.Dispose();
    }

    private void Upsert(string key, PreferenceValue value)
    {
        _upsert.BindText(1, key);
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                _upsert.BindText(2, IntKind);
                _upsert.BindInt64(3, value.Int);
                break;
            case PreferenceKind.Float:
                _upsert.BindText(2, FloatKind);
                _upsert.BindDouble(3, value.Float);
                break;
            default:
                _upsert.BindText(2, StringKind);
                _upsert.BindText(3, value.String);
                break;
        }

        _upsert.Run();
    }

    private void RollBackIfOpen()
    {
        // SQLite rolls some failures back by itself; only roll back a transaction that is still open.
        if (raw.sqlite3_get_autocommit(_handle) == 0)
        {
            try
            {
                _rollback.Run();
            }
            catch (SqliteException)
            {
                // Still open; the next Write tries again before beginning.
            }
        }
    }

    /// <summary>Rejects what SQLite would otherwise treat as an empty database and overwrite.</summary>
    private static void CheckHeader(string path)
    {
        if (Directory.Exists(path))
        {
            // Not a damaged save, just something in its place: leave it for the player to look at.
            throw new IOException($"{path} is a folder, not a file");
        }

        if (!File.Exists(path))
        {
            return;
        }

        // A file we may not read says nothing about its contents: let that propagate as it is.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length == 0)
        {
            // SQLite deletes the -wal of an empty file; ours never legitimately looks like that.
            var wal = new FileInfo(path + "-wal");
            if (wal.Exists && wal.Length > 0)
            {
                throw new UnusablePrefsFileException("the file is empty but its -wal is not");
            }

            return;
        }

        Span<byte> header = stackalloc byte[SqliteHeader.Length];
        var read = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (read < header.Length || !header.SequenceEqual(SqliteHeader))
        {
            throw new UnusablePrefsFileException("it is not a SQLite database");
        }
    }

    /// <summary>A file SQLite could only open read-only fails here, not at every commit.</summary>
    private static void CheckNotReadOnly(SqliteConnection connection)
    {
        if (raw.sqlite3_db_readonly(connection.Handle!, "main") == 1)
        {
            throw new SqliteException("SQLite Error 8: 'the save file is read-only'.", raw.SQLITE_READONLY, raw.SQLITE_READONLY);
        }
    }

    /// <summary>
    /// Takes and drops the write lock, which needs a writable -wal and -shm: a -shm SQLite could only
    /// open read-only (another user's, or something else in its place) fails here, not at every commit.
    /// </summary>
    private static void CheckCanWrite(SqliteConnection connection)
    {
        Execute(connection, "BEGIN IMMEDIATE");
        Execute(connection, "ROLLBACK");
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check(5)";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read())
        {
            var line = reader.IsDBNull(0) ? "" : reader.GetString(0);
            if (!string.Equals(line, "ok", StringComparison.Ordinal))
            {
                problems.Add(line);
            }
        }

        if (problems.Count > 0)
        {
            throw new UnusablePrefsFileException("integrity check failed: " + string.Join("; ", problems));
        }
    }

    /// <summary>False when there is no prefs table yet; throws when there is one of another shape.</summary>
    private static bool CheckShape(SqliteConnection connection)
    {
        var type = Scalar(connection, "SELECT type FROM sqlite_master WHERE name = 'prefs' COLLATE NOCASE");
        if (type is null)
        {
            return false;
        }

        if (type != "table")
        {
            throw new UnusablePrefsFileException($"'prefs' is a {type}, not a table");
        }

        var columns = new List<(string Name, string Type, bool NotNull, int Pk)>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name, type, \"notnull\", pk FROM pragma_table_info('prefs')";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                columns.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2) != 0, reader.GetInt32(3)));
            }
        }

        var matches = columns.Count == ExpectedColumns.Length && columns.Zip(ExpectedColumns).All(pair =>
            string.Equals(pair.First.Name, pair.Second.Name, StringComparison.OrdinalIgnoreCase) &&
            string.Equals(pair.First.Type, pair.Second.Type, StringComparison.OrdinalIgnoreCase) &&
            pair.First.NotNull == pair.Second.NotNull &&
            pair.First.Pk == pair.Second.Pk);
        if (!matches)
        {
            var found = string.Join(", ", columns.Select(c =>
                $"{c.Name} {c.Type}{(c.NotNull ? " NOT NULL" : "")}{(c.Pk > 0 ? " PRIMARY KEY" : "")}".Trim()));
            throw new UnusablePrefsFileException($"prefs table has columns ({found}), expected (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)");
        }

        return true;
    }

    private static void Load(SqliteConnection connection, PreferenceMap into, string path, IStoreLog log)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, typeof(value), value FROM prefs";
        using var reader = command.ExecuteReader();
        var skipped = 0;
        string? firstSkipped = null;
        while (reader.Read())
        {
            if (!reader.IsDBNull(0) && !reader.IsDBNull(1) && TryRead(reader, out var value))
            {
                into.Load(reader.GetString(0), value);
                continue;
            }

            skipped++;
            firstSkipped ??= reader.IsDBNull(0) ? "(null key)" : reader.GetString(0);
        }

        if (skipped > 0)
        {
            // The rest of the file is fine, so keep it; the odd rows stay on disk untouched until overwritten.
            log.Warn($"{path}: ignored {skipped} row(s) with an unknown kind or a value of the wrong type, first '{firstSkipped}'.");
        }
    }

    /// <summary>Reads the value of a row selected as (key, kind, typeof(value), value); false for an unknown kind or a mistyped value.</summary>
    internal static bool TryRead(SqliteDataReader reader, out PreferenceValue value)
    {
        var kind = reader.GetString(1);
        var storage = reader.GetString(2);
        value = default;
        switch (kind)
        {
            case IntKind when storage == "integer":
                var number = reader.GetInt64(3);
                if (number is < int.MinValue or > int.MaxValue)
                {
                    return false;
                }

                value = PreferenceValue.Of((int)number);
                return true;
            case FloatKind when storage is "real" or "integer":
                var f = (float)reader.GetDouble(3);
                if (float.IsNaN(f))
                {
                    return false;
                }

                value = PreferenceValue.Of(f);
                return true;
            case StringKind when storage == "text":
                value = PreferenceValue.Of(reader.GetString(3));
                return true;
            default:
                return false;
        }
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) is { } s && s.Length > 0 ? s : null;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static int ToMilliseconds(TimeSpan timeout) => (int)Math.Clamp(timeout.TotalMilliseconds, 0, int.MaxValue);

    private PreparedStatement Track(List<PreparedStatement> made, string sql)
    {
        var statement = new PreparedStatement(_handle, sql);
        made.Add(statement);
        return statement;
    }
}
