/*
 * Checks that a failed commit leaves the file untouched, keeps the batch in the store and succeeds
 * once the cause is gone. CommitFault causes the named failure for the length of its using block.
 * Inside it two commits fail, and the commit after it must write everything.
 */
using System.Globalization;

namespace Ringroad.Engine.Tests.Storage;

public class SqliteCommitFailureTests
{
    [Theory]
    [InlineData("another writer holds the lock")]
    [InlineData("disk full")]
    [InlineData("a statement fails mid-transaction")]
    public void FailedCommitKeepsTheFileAsItWasAndTheNextCommitRetries(string fault)
    {
        using var folder = new TempFolder();
        var log = new RecordingStoreLog();
        using var store = TestStores.OpenSqlite(folder.Path, log);
        store.SetInt("a", 1);
        store.SetInt("b", 1);
        store.Commit();
        var before = PrefsFile.Rows(folder.PrefsPath);

        // 200 values of 1000 characters need about 200 KB, far more than the two small rows
        // already in the file.
        var big = new string('x', 1000);
        using (CommitFault.Start(fault, store))
        {
            store.DeleteAll();
            for (var i = 0; i < 200; i++)
            {
                store.SetString("k" + i.ToString(CultureInfo.InvariantCulture), big);
            }

            store.Commit();
            // Added after the first failure, so it must join the batch that is still waiting and
            // not replace it.
            store.SetInt("late", 7);
            store.Commit();

            Assert.True(store.HasPendingChanges);
            Assert.Equal(before, PrefsFile.Rows(folder.PrefsPath));
            // Logged once, not once per frame.
            Assert.Contains(store.FilePath, Assert.Single(log.Errors));
        }

        // No value is set again here: the store must have kept the clear and all the later sets.
        store.Commit();

        Assert.False(store.HasPendingChanges);
        var rows = PrefsFile.Rows(folder.PrefsPath);
        // The 200 "k" keys plus "late"; "a" and "b" fell to the DeleteAll.
        Assert.Equal(201, rows.Count);
        Assert.False(rows.ContainsKey("a"));
        Assert.Equal("int:integer:7", rows["late"]);
        Assert.Contains("again", Assert.Single(log.Warnings));
        Assert.Equal("ok", PrefsFile.IntegrityCheck(folder.PrefsPath));
    }
}
