/*
 * Checks what the SQLite store does when it opens a file it can't use as it stands. A damaged or
 * wrongly shaped database is moved aside under a stamped name together with its side files, and a
 * fresh file takes its place with the rows that could still be read. A healthy file that is merely
 * locked must stay where it is. The tests place the bad files first, open the store, then compare
 * the moved files with what was there before.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

public class SqliteCorruptFileTests
{
    /// <summary>
    /// TestStores opens its stores with this fixed stamp, which makes the name predictable. The
    /// suffix may be a counter, a side file ending or both, as in "-1-shm".
    /// </summary>
    private static string AsidePath(TempFolder folder, string suffix = "") =>
        folder.PrefsPath + ".corrupt-" + TestStores.FixedStamp + suffix;

    /// <summary>
    /// Cases carry only the fixture's name, and the test looks up the action that writes the file.
    /// </summary>
    public static TheoryData<string> FixtureNames() => new(CorruptFixtures.All.Keys);

    [Theory]
    [MemberData(nameof(FixtureNames))]
    public void DamagedFileIsMovedAsideIntactAndTheStoreKeepsWhatStillReads(string fixture)
    {
        using var folder = new TempFolder();
        CorruptFixtures.All[fixture](folder.PrefsPath);
        // Read before the store opens, because opening is what moves the file.
        var original = File.ReadAllBytes(folder.PrefsPath);
        var log = new RecordingStoreLog();

        int recovered;
        using (var store = TestStores.OpenSqlite(folder.Path, log))
        {
            Assert.True(store.IsPersistent, log.ToString());
            // No fixture may bring this key back, since the row count at the end relies on it
            // being new.
            Assert.False(store.HasKey("coins"));
            // Only the fixtures' own rows come back, each as it was written.
            var rows = Enumerable.Range(1, 400).Select(i => "key" + i).Where(store.HasKey).ToList();
            Assert.All(rows, key => Assert.Equal(new string('x', 200), store.GetString(key)));
            // How many rows survive depends on the damage, so the number is taken from the store
            // and checked against its status and the file, not fixed per fixture.
            recovered = rows.Count;
            Assert.Equal(recovered, store.Status.RecoveredValues);
            store.SetInt("coins", 3);
            store.Commit();
        }

        if (CorruptFixtures.HasReadableRows(fixture))
        {
            Assert.True(recovered > 0, $"{fixture}: nothing recovered\n{log}");
        }

        var aside = AsidePath(folder);
        Assert.Equal(original, File.ReadAllBytes(aside));

        var warning = Assert.Single(log.Warnings);
        Assert.Contains(aside, warning);
        Assert.Empty(log.Errors);

        // The fresh file is a working store.
        Assert.Equal("ok", PrefsFile.IntegrityCheck(folder.PrefsPath));
        using var reopened = TestStores.OpenSqlite(folder.Path);
        Assert.Equal(3, reopened.GetInt("coins"));
        // The recovered rows plus "coins", so a fixture with nothing readable leaves exactly one
        // row.
        Assert.Equal(recovered + 1, PrefsFile.Rows(folder.PrefsPath).Count);
    }

    [Theory]
    [InlineData("garbage beside stray side files")]
    [InlineData("empty file beside a non-empty wal")]
    [InlineData("wrong shape with a live wal")]
    public void SideFilesMoveWithTheDatabaseUntouched(string fixture)
    {
        using var folder = new TempFolder();
        if (fixture == "wrong shape with a live wal")
        {
            WrongShapeWithLiveWal(folder.PrefsPath);
        }
        else
        {
            // SQLite would treat an empty file as a new database and delete the -wal beside it.
            if (fixture == "empty file beside a non-empty wal")
            {
                File.WriteAllBytes(folder.PrefsPath, []);
            }
            else
            {
                CorruptFixtures.All["garbage bytes"](folder.PrefsPath);
            }

            // Neither text is a real side file. They only need contents that can be recognised
            // after the move.
            File.WriteAllText(folder.PrefsPath + "-wal", "old wal");
            File.WriteAllText(folder.PrefsPath + "-shm", "old shm");
        }

        var originals = new[] { "", "-wal" }.ToDictionary(s => s, s => File.ReadAllBytes(folder.PrefsPath + s));

        // Opening alone checks and moves the files, so the body stays empty.
        using (TestStores.OpenSqlite(folder.Path))
        {
        }

        // Checking the file must not have checkpointed the wal into it or deleted it.
        Assert.All(originals, pair => Assert.Equal(pair.Value, File.ReadAllBytes(AsidePath(folder, pair.Key))));
        // The -shm is only a shared-memory index that readers rewrite; it just has to move along.
        Assert.True(File.Exists(AsidePath(folder, "-shm")));
    }

    /// <summary>A WAL database whose last commit lives only in its -wal, copied while its writer still has it open.</summary>
    private static void WrongShapeWithLiveWal(string path)
    {
        // Built under another name and then copied, because closing the last connection to a WAL
        // database merges its -wal into it and deletes the -wal. That happens to source.db only,
        // and the copies keep the live state.
        var source = Path.Combine(Path.GetDirectoryName(path)!, "source.db");
        using var writer = PrefsFile.Open(source, Microsoft.Data.Sqlite.SqliteOpenMode.ReadWriteCreate);
        PrefsFile.Scalar(writer, "PRAGMA journal_mode=WAL");
        // The missing kind column is what makes the shape wrong; the database itself is sound.
        PrefsFile.Execute(writer, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        PrefsFile.Execute(writer, "INSERT INTO prefs VALUES ('coins', 99)");
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            File.Copy(source + suffix, path + suffix);
        }
    }

    /// <summary>
    /// A name is free only if the database and its side files can all use it. "|-1" takes the plain
    /// name and "-1", so "-2" is next. "|-1-shm" gives the same result, because a lone -shm is
    /// enough to rule "-1" out.
    /// </summary>
    [Theory]
    [InlineData("", "-1")]
    [InlineData("|-1", "-2")]
    [InlineData("-wal", "-1")]
    [InlineData("|-1-shm", "-2")]
    public void AnEarlierFileWithTheSameStampIsNotOverwritten(string existingSuffixes, string expectedSuffix)
    {
        using var folder = new TempFolder();
        // Splitting "" gives one empty string, not an empty array, so the first row stands for an
        // earlier file under the plain stamped name.
        var existing = existingSuffixes.Split('|').Select(s => AsidePath(folder, s)).ToArray();
        foreach (var path in existing)
        {
            File.WriteAllText(path, "earlier");
        }

        CorruptFixtures.All["text file"](folder.PrefsPath);
        var log = new RecordingStoreLog();
        using (TestStores.OpenSqlite(folder.Path, log))
        {
        }

        var aside = AsidePath(folder, expectedSuffix);
        // The text that the "text file" fixture writes, now under the first free name.
        Assert.Equal("coins=12\nlevel=3\n", File.ReadAllText(aside));
        Assert.Contains(aside, Assert.Single(log.Warnings));
        Assert.All(existing, path => Assert.Equal("earlier", File.ReadAllText(path)));
    }

    [Fact]
    public void ALockedHealthyFileIsNeverMovedAside()
    {
        using var folder = new TempFolder();
        using (var store = TestStores.OpenSqlite(folder.Path))
        {
            store.SetInt("coins", 12);
        }

        var log = new RecordingStoreLog();
        using (var holder = PrefsFile.Open(folder.PrefsPath))
        {
            // Another process holding the file exclusively, e.g. a second copy of the game mid-write.
            PrefsFile.Execute(holder, "PRAGMA locking_mode=EXCLUSIVE");
            // In WAL mode a write transaction alone would still let others read. Together with the
            // exclusive locking mode set above it shuts readers out too, so the store can't load
            // the file at all.
            PrefsFile.Execute(holder, "BEGIN EXCLUSIVE");
            PrefsFile.Execute(holder, "UPDATE prefs SET value = 13");

            // Disposed before the holder, as it was declared later, so its own dispose also runs
            // while the holder still has the file open.
            using var blocked = TestStores.OpenSqlite(folder.Path, log);
            Assert.False(blocked.IsPersistent);
            Assert.False(blocked.HasKey("coins"));
            // The store still accepts writes and commits without throwing, but they must not reach
            // the file.
            blocked.SetInt("coins", 1);
            blocked.Commit();
            PrefsFile.Execute(holder, "ROLLBACK");
        }

        Assert.Contains(folder.PrefsPath, Assert.Single(log.Errors));
        Assert.Empty(log.Warnings);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*corrupt*"));
        using var later = TestStores.OpenSqlite(folder.Path);
        // 13 was rolled back and the blocked store's 1 was never written, so the first value is
        // still there.
        Assert.Equal(12, later.GetInt("coins"));
    }
}
