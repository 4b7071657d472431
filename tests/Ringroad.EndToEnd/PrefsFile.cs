using Microsoft.Data.Sqlite;

namespace Ringroad.EndToEnd;

/// <summary>
/// Reads the game's prefs.db from outside, read-only, while the game runs or after it has gone. The
/// connection is never pooled, so no handle outlives the read and the game is never kept from its file.
/// </summary>
public static class PrefsFile
{
    public const string FileName = "prefs.db";

    /// <summary>
    /// Creates <paramref name="dataDir"/>'s store, in the game's own table, holding <paramref name="rows"/>,
    /// so a run starts from a prepared player.
    /// </summary>
    public static void Write(string dataDir, params StoredPreference[] rows)
    {
        Directory.CreateDirectory(dataDir);
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using (var create = connection.CreateCommand())
        {
            create.CommandText = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)";
            create.ExecuteNonQuery();
        }
        foreach (var row in rows)
        {
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT OR REPLACE INTO prefs(key, kind, value) VALUES($key, $kind, $value)";
            insert.Parameters.AddWithValue("$key", row.Key);
            insert.Parameters.AddWithValue("$kind", row.Kind);
            insert.Parameters.AddWithValue("$value", row.Value);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>Switches the store of <paramref name="dataDir"/> to WAL journaling, as the game keeps it.</summary>
    public static void UseWal(string dataDir)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, FileName),
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode=WAL";
        command.ExecuteNonQuery();
    }

    /// <summary>The row of <paramref name="key"/> in the store of <paramref name="dataDir"/>, or null when there is none.</summary>
    public static StoredPreference? Read(string dataDir, string key)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path)) throw new FileNotFoundException($"No {FileName} in {dataDir}.", path);
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT kind, value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        using var reader = command.ExecuteReader();
        return reader.Read() ? new StoredPreference(key, reader.GetString(0), reader.GetValue(1)) : null;
    }
}
