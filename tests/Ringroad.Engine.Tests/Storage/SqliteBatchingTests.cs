/*
 * Checks when the SQLite store writes to its file: at a commit that has changes, or on dispose,
 * and not at each set or delete. Two of the tests keep a second connection open as an observer,
 * which sees only committed data. The third closes the store and opens the folder again.
 */
using System.Globalization;

namespace Ringroad.Engine.Tests.Storage;

public class SqliteBatchingTests
{
    [Fact]
    public void AFramesWritesAreInvisibleUntilCommitThenAllVisibleTogether()
    {
        using var folder = new TempFolder();
        using var store = TestStores.OpenSqlite(folder.Path);
        store.SetInt("old", 1);
        store.Commit();

        using var observer = PrefsFile.Open(folder.PrefsPath);
        for (var i = 0; i < 300; i++)
        {
            store.SetInt("n" + i.ToString(CultureInfo.InvariantCulture), i);
            store.SetString("s" + i.ToString(CultureInfo.InvariantCulture), "v" + i.ToString(CultureInfo.InvariantCulture));
            // Looks at i = 0, 50 and so on up to 250, so a batch that spilled into the file
            // partway would be noticed.
            if (i % 50 == 0)
            {
                Assert.Equal(new[] { "old" }, PrefsFile.Rows(observer).Keys);
            }
        }

        store.DeleteKey("old");
        // A delete has to wait for the commit just as the sets do.
        Assert.Equal(new[] { "old" }, PrefsFile.Rows(observer).Keys);

        store.Commit();

        var rows = PrefsFile.Rows(observer);
        // 300 "n" keys and 300 "s" keys; "old" is gone in the same commit.
        Assert.Equal(600, rows.Count);
        Assert.Equal("int:integer:299", rows["n299"]);
        Assert.Equal("string:text:v17", rows["s17"]);
        Assert.False(rows.ContainsKey("old"));
    }

    [Fact]
    public void CommitWithNothingPendingDoesNotWrite()
    {
        using var folder = new TempFolder();
        using var store = TestStores.OpenSqlite(folder.Path);
        store.SetInt("a", 1);
        store.Commit();

        using var observer = PrefsFile.Open(folder.PrefsPath);
        // data_version changes whenever another connection commits.
        var before = PrefsFile.Scalar(observer, "PRAGMA data_version");
        // Nothing has been set since the last commit, so this one must leave the file alone.
        store.Commit();
        store.SetInt("a", 1); // same value: not a change
        store.Commit();
        Assert.Equal(before, PrefsFile.Scalar(observer, "PRAGMA data_version"));

        // A real change has to move data_version, which shows that the equality above could have
        // failed.
        store.SetInt("a", 2);
        store.Commit();
        Assert.NotEqual(before, PrefsFile.Scalar(observer, "PRAGMA data_version"));
    }

    [Fact]
    public void ValuesSurviveReopenAndDisposeCommitsWhatIsPending()
    {
        using var folder = new TempFolder();
        using (var store = TestStores.OpenSqlite(folder.Path))
        {
            store.SetInt("committed", 1);
            store.Commit();
            // Left uncommitted on purpose: leaving the block disposes the store, and that has to
            // write it.
            store.SetString("pending", "yes");
        }

        Assert.Equal("ok", PrefsFile.IntegrityCheck(folder.PrefsPath));
        var log = new RecordingStoreLog();
        using var reopened = TestStores.OpenSqlite(folder.Path, log);
        Assert.Equal(1, reopened.GetInt("committed"));
        Assert.Equal("yes", reopened.GetString("pending"));
        Assert.False(reopened.HasPendingChanges);
        // Reopening a file that was closed normally must log neither warnings nor errors.
        Assert.Empty(log.ToString());
    }
}
