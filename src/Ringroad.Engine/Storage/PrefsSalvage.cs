using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Ringroad.Engine.Storage;

/// <summary>
/// Reads what still reads out of a save that can't be used in place: from a scratch copy, so the
/// file itself is never written, and row by row, so one bad page costs only the rows on it.
/// </summary>
internal static class PrefsSalvage
{
    // Rowids only grow, and a save holds a few hundred keys; past this many misses there is nothing left.
    private const int ProbeWindow = 4096;
    private const int MaxProbes = 65536;

    // A save is tens of pages; a header claiming more than this is itself damaged.
    private const long MaxPaddedPages = 16384;

    private const string RowSql = "SELECT key, kind, typeof(value), value, rowid FROM prefs";

    private static readonly string[] CopiedSideFiles = ["-wal", "-journal"];
    private static readonly string[] SideFiles = ["-wal", "-shm", "-journal", ""];

    /// <summary>The rows of <paramref name="dbPath"/> that read, in file order; empty when nothing does.</summary>
    public static List<KeyValuePair<string, PreferenceValue>> ReadCopy(string dbPath, IStoreLog log)
    {
        var rows = new List<KeyValuePair<string, PreferenceValue>>();
        DirectoryInfo scratch;
        try
        {
            scratch = Directory.CreateTempSubdirectory("ringroad-read-");
        }
        catch (Exception ex)
        {
            log.Error($"Could not make a scratch folder to read {dbPath}: {OpenFailure.OneLine(ex)}");
            return rows;
        }

        try
        {
            var copy = Path.Combine(scratch.FullName, SqlitePreferenceStore.FileName);
            File.Copy(dbPath, copy);
            PadToHeaderSize(copy);
            foreach (var suffix in CopiedSideFiles)
            {
                TryCopy(dbPath + suffix, copy + suffix);
            }

            Read(copy, rows);
        }
        catch (Exception ex)
        {
            log.Warn($"Stopped reading {dbPath} after {rows.Count} value(s): {OpenFailure.OneLine(ex)}");
        }
        finally
        {
            TryDelete(scratch);
        }

        return rows;
    }

    /// <summary>Writes <paramref name="rows"/> into a new database at <paramref name="path"/> and closes it, folded into one file.</summary>
    public static void WriteFresh(string path, List<KeyValuePair<string, PreferenceValue>> rows, TimeSpan busyTimeout, IStoreLog log)
    {
        // Left by a start that stopped half-way; the damaged file it came from is still in place.
        DeleteFresh(path);
        var map = new PreferenceMap();
        using var db = PrefsDatabase.Open(path, busyTimeout, map, log);
        foreach (var (key, value) in rows)
        {
            map.Set(key, value);
        }

        if (map.HasPendingChanges)
        {
            db.Write(map);
        }
    }

    /// <summary>Removes a staged file and its side files; never throws.</summary>
    public static void DeleteFresh(string path)
    {
        foreach (var suffix in SideFiles)
        {
            try
            {
                File.Delete(path + suffix);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Nothing opens it by that name but the next attempt, which deletes it first.
            }
        }
    }

    /// <summary>Renames a staged file (its -wal first, should closing have left one) to <paramref name="target"/>.</summary>
    public static void PutInPlace(string staged, string target)
    {
        if (File.Exists(staged + "-wal"))
        {
            File.Move(staged + "-wal", target + "-wal");
        }

        File.Delete(staged + "-shm");
        File.Move(staged, target);
    }

    /// <summary>
    /// Gives a cut-short copy back the length its header claims: SQLite refuses the whole schema when a
    /// table's root page lies past the end, while zero pages only cost the rows that were on them.
    /// </summary>
    private static void PadToHeaderSize(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        Span<byte> header = stackalloc byte[32];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
        {
            return;
        }

        int pageSize = BinaryPrimitives.ReadUInt16BigEndian(header[16..]);
        pageSize = pageSize == 1 ? 65536 : pageSize;
        long pages = BinaryPrimitives.ReadUInt32BigEndian(header[28..]);
        if (pageSize < 512 || (pageSize & (pageSize - 1)) != 0)
        {
            return;
        }

        var whole = (file.Length + pageSize - 1) / pageSize * pageSize;
        var length = Math.Max(whole, Math.Min(pages, MaxPaddedPages) * pageSize);
        if (length > file.Length)
        {
            file.SetLength(length);
        }
    }

    private static void Read(string path, List<KeyValuePair<string, PreferenceValue>> rows)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();

        long last = 0;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        using (var scan = connection.CreateCommand())
        {
            scan.CommandText = RowSql + " ORDER BY rowid";
            try
            {
                using var reader = scan.ExecuteReader();
                while (reader.Read())
                {
                    last = reader.GetInt64(4);
                    Take(reader, rows, seen);
                }

                return;
            }
            catch (SqliteException)
            {
                // A damaged page: go on below, one rowid at a time.
            }
        }

        using var probe = connection.CreateCommand();
        probe.CommandText = RowSql + " WHERE rowid = $id";
        var id = probe.Parameters.Add("$id", SqliteType.Integer);
        long end = MaxRowid(connection) ?? long.MaxValue;
        long sinceLastHit = 0;
        for (long n = 0, rowid = last + 1; n < MaxProbes && rowid <= end && sinceLastHit < ProbeWindow; n++, rowid++)
        {
            sinceLastHit++;
            id.Value = rowid;
            try
            {
                using var reader = probe.ExecuteReader();
                if (reader.Read())
                {
                    sinceLastHit = 0;
                    Take(reader, rows, seen);
                }
            }
            catch (SqliteException)
            {
                // This row's page is gone; the next may not be.
            }
        }
    }

    private static void Take(SqliteDataReader reader, List<KeyValuePair<string, PreferenceValue>> rows, HashSet<string> seen)
    {
        try
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1) || !PrefsDatabase.TryRead(reader, out var value))
            {
                return;
            }

            var key = reader.GetString(0);
            if (seen.Add(key))
            {
                rows.Add(new(key, value));
            }
        }
        catch (Exception ex) when (ex is SqliteException or InvalidCastException or FormatException)
        {
            // A cell that decodes to nonsense is skipped like a missing one.
        }
    }

    private static long? MaxRowid(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT max(rowid) FROM prefs";
            return command.ExecuteScalar() is long max ? max : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static void TryCopy(string from, string to)
    {
        try
        {
            if (File.Exists(from))
            {
                File.Copy(from, to);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Without its -wal the copy reads as of the last checkpoint: older, but still the player's.
        }
    }

    private static void TryDelete(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left in the temp folder, which the system clears.
        }
    }
}
