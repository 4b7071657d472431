/*
 * Opens, fills and reads preference databases with plain SQL, so that tests can check the file
 * without going through the store they are testing. The overloads that take a path open and close
 * a connection for each call. Those that take a connection let a test keep one open, as an
 * observer or as the holder of a lock.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>Looks at prefs.db through its own connection, the way another tool would.</summary>
internal static class PrefsFile
{
    /// <summary>
    /// Tests compare this with the text that sqlite_master keeps for the table, so spacing and
    /// column order matter.
    /// </summary>
    public const string ExpectedTableSql =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)";

    /// <summary>
    /// The default mode fails on a missing file instead of creating an empty one, so a wrong path
    /// can't pass for an empty store.
    /// </summary>
    public static SqliteConnection Open(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWrite)
    {
        // Without pooling, disposing the connection really closes the file. A pooled one would
        // keep its handle open and could get in the way of moving or deleting the file.
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        return connection;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives null when the query returns no row.
    /// </summary>
    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>Creates a database file holding the given statements, in the default rollback journal mode.</summary>
    public static void Create(string path, params string[] statements)
    {
        using var connection = Open(path, SqliteOpenMode.ReadWriteCreate);
        foreach (var sql in statements)
        {
            Execute(connection, sql);
        }
    }

    /// <summary>Every row as key → "kind:storage:value", e.g. "int:integer:5".</summary>
    public static Dictionary<string, string> Rows(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        // The value column has no declared type, so SQLite stores what it was given without
        // converting it. typeof therefore shows the storage class that the writer chose.
        command.CommandText = "SELECT key, kind, typeof(value), value FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read())
        {
            // The invariant culture keeps 2.5 from turning into "2,5" on some machines. A blob
            // comes out as its type name, so its bytes can't be compared this way.
            var value = Convert.ToString(reader.GetValue(3), CultureInfo.InvariantCulture);
            rows[reader.GetString(0)] = $"{reader.GetString(1)}:{reader.GetString(2)}:{value}";
        }

        return rows;
    }

    public static Dictionary<string, string> Rows(string path)
    {
        using var connection = Open(path);
        return Rows(connection);
    }

    public static string IntegrityCheck(string path)
    {
        using var connection = Open(path);
        // SQLite answers a healthy file with the single row "ok", so reading only the first row is
        // enough.
        return Convert.ToString(Scalar(connection, "PRAGMA integrity_check"), CultureInfo.InvariantCulture) ?? "";
    }
}
