using Microsoft.Data.Sqlite;

namespace Ringroad.EndToEnd;

/// <summary>
/// Reads the game's prefs.db from outside, read-only, while the game runs or after it has gone. The
/// connection is never pooled, so no handle outlives the read and the game is never kept from its file.
/// </summary>
public static class PrefsFile
{
    public const string FileName = "prefs.db";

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
