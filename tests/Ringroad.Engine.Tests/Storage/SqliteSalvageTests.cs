using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

/// <summary>A damaged save gives back every row that still reads before it is moved aside.</summary>
public class SqliteSalvageTests
{
    public static TheoryData<string, int, int, int> Cuts => new()
    {
        // An early save is three pages; its last byte belongs to the key index, so every row still reads.
        { "one byte off a small save", 20, 1, 20 },
        // The table's last leaf is gone with its rows; the leaves before it are whole.
        { "the last page off a larger save", 300, 4096, 200 },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ATruncatedSaveIsMovedAsideAndWhatReadsIsCopiedIntoTheFreshOne(string name, int keys, int cut, int atLeast)
    {
        using var folder = new TempFolder();
        var written = WriteSave(folder.Path, keys);
        var bytes = File.ReadAllBytes(folder.PrefsPath);
        var truncated = bytes[..^cut];
        File.WriteAllBytes(folder.PrefsPath, truncated);
        var log = new RecordingStoreLog();

        Dictionary<string, string> recovered;
        using (var store = TestStores.OpenSqlite(folder.Path, log))
        {
            Assert.True(store.IsPersistent, log.ToString());
            recovered = written.Keys.Where(store.HasKey).ToDictionary(k => k, k => Read(store, k));
            Assert.Equal(recovered.Count, store.Status.RecoveredValues);
            Assert.True(store.Status.IsSaving);
        }

        // Nothing comes back changed.
        Assert.All(recovered, pair => Assert.Equal(written[pair.Key], pair.Value));
        Assert.True(recovered.Count >= atLeast, $"{name}: only {recovered.Count} of {keys} recovered\n{log}");

        Assert.Equal(truncated, File.ReadAllBytes(folder.PrefsPath + ".corrupt-" + TestStores.FixedStamp));
        Assert.Contains($"recovered {recovered.Count} value(s)", Assert.Single(log.Warnings));

        // The recovered rows are on disk in the fresh file, not only in memory.
        using var reopened = TestStores.OpenSqlite(folder.Path);
        Assert.Null(reopened.Status.RecoveredValues);
        Assert.All(recovered, pair => Assert.Equal(pair.Value, Read(reopened, pair.Key)));
    }

    [Fact]
    public void WhenTheFreshFileCantBeMadeTheDamagedOneStaysTheSaveUntilItCan()
    {
        using var folder = new TempFolder();
        var written = WriteSave(folder.Path, 20);
        var truncated = File.ReadAllBytes(folder.PrefsPath)[..^1];
        File.WriteAllBytes(folder.PrefsPath, truncated);
        // Something in the way of the fresh file, as a full disk or a read-only folder would be.
        var staged = folder.PrefsPath + SqlitePreferenceStore.StagedSuffix;
        Directory.CreateDirectory(staged);
        var log = new RecordingStoreLog();

        using (var store = TestStores.OpenSqlite(folder.Path, log))
        {
            Assert.False(store.IsPersistent);
            Assert.Equal(20, store.Status.RecoveredValues);
            Assert.NotNull(store.Status.Problem);
            Assert.All(written, pair => Assert.Equal(pair.Value, Read(store, pair.Key)));
        }

        Assert.Equal(truncated, File.ReadAllBytes(folder.PrefsPath));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*corrupt*"));

        Directory.Delete(staged);
        using (var store = TestStores.OpenSqlite(folder.Path))
        {
            Assert.True(store.IsPersistent);
            Assert.Equal(20, store.Status.RecoveredValues);
        }

        Assert.Equal(written.Count, PrefsFile.Rows(folder.PrefsPath).Count);
        Assert.False(File.Exists(staged));
    }

    [Fact]
    public void ARecoveredFileLeftBetweenTheTwoRenamesIsTakenUp()
    {
        using var folder = new TempFolder();
        var written = WriteSave(folder.Path, 20);
        // The damaged file went aside, then the run ended before the fresh one took its name.
        File.Move(folder.PrefsPath, folder.PrefsPath + SqlitePreferenceStore.StagedSuffix);
        var log = new RecordingStoreLog();

        using var store = TestStores.OpenSqlite(folder.Path, log);

        Assert.True(store.IsPersistent, log.ToString());
        Assert.All(written, pair => Assert.Equal(pair.Value, Read(store, pair.Key)));
        Assert.Contains("Took up the recovered preferences", Assert.Single(log.Warnings));
    }

    /// <summary>A save as the game leaves it: ints, floats and strings, committed over several frames and closed.</summary>
    private static Dictionary<string, string> WriteSave(string folder, int keys)
    {
        var written = new Dictionary<string, string>(StringComparer.Ordinal);
        using var store = TestStores.OpenSqlite(folder);
        for (var i = 0; i < keys; i++)
        {
            var key = $"Key{i:000}";
            switch (i % 3)
            {
                case 0: store.SetInt(key, i * 7); break;
                case 1: store.SetFloat(key, i / 4f); break;
                default: store.SetString(key, $"value {i} " + new string('v', i % 50)); break;
            }

            written[key] = Read(store, key);
            if (i % 25 == 0)
            {
                store.Commit();
            }
        }

        return written;
    }

    private static string Read(SqlitePreferenceStore store, string key) =>
        $"{store.GetInt(key, int.MinValue)}|{store.GetFloat(key, float.NaN)}|{store.GetString(key, "<none>")}";
}
