/*
 * Checks that sets, deletes and clears take effect in call order, within a commit and across
 * several, and when a store counts as having pending changes. Scripts run through PreferenceScript
 * against the memory store and the SQLite store, and both must end with the same description. For
 * SQLite the file is compared as well, once while the store is open and once after a reopen.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

public class PreferenceSemanticsTests
{
    /// <summary>
    /// In the last row the first commit holds a=1, b=x and c=-0.5. The clear then drops whatever
    /// "del b" left, d is set and deleted again, and only the later a=9 remains.
    /// </summary>
    [Theory]
    [InlineData("int a 1; commit; del a; commit", "")]
    [InlineData("int a 1; del a; commit", "")]
    [InlineData("int a 1; commit; del a; int a 2; commit", "a=int:2")]
    [InlineData("int a 1; commit; del a; int a 1; commit", "a=int:1")]
    [InlineData("int a 1; int a 2; int a 3; commit", "a=int:3")]
    [InlineData("int a 1; float a 2.5; commit", "a=float:2.5")]
    [InlineData("int a 1; int b 2; commit; clear; int c 3; commit", "c=int:3")]
    [InlineData("int a 1; commit; clear; commit", "")]
    [InlineData("int a 1; commit; clear; int a 1; commit", "a=int:1")]
    [InlineData("int a 1; commit; clear; int a 5; clear; commit", "")]
    [InlineData("str a x; commit; clear; int a 1; commit", "a=int:1")]
    [InlineData("clear; int a 1; commit", "a=int:1")]
    [InlineData("int a 1; commit; clear; int b 2; commit; int c 3; commit", "b=int:2,c=int:3")]
    [InlineData("int a 1; int b 2; commit; del a; commit; int a 7", "a=int:7,b=int:2")]
    [InlineData("int a 1; str b x; float c -0.5; commit; del b; clear; int d 4; del d; int a 9; commit", "a=int:9")]
    public void DeletesAndSetsFollowCallOrderAcrossCommits(string script, string expected)
    {
        var memory = new MemoryPreferenceStore();
        PreferenceScript.Run(memory, script);
        // Describe reads the live contents, so writes made after the last commit count here.
        Assert.Equal(expected, PreferenceScript.Describe(memory));

        using var folder = new TempFolder();
        string committed;
        using (var sqlite = TestStores.OpenSqlite(folder.Path))
        {
            // This differs from the expected text only when the script ends without a commit. For
            // "int a 1; int b 2; commit; del a; commit; int a 7" the file must hold "b=int:2"
            // while the store already shows "a=int:7,b=int:2".
            committed = PreferenceScript.Run(sqlite, script);
            Assert.Equal(expected, PreferenceScript.Describe(sqlite));
            // The file holds exactly what the last commit had, nothing written since.
            Assert.Equal(committed, PreferenceScript.Describe(PrefsFile.Rows(folder.PrefsPath)));
        }

        // Dispose committed the rest.
        using var reopened = TestStores.OpenSqlite(folder.Path);
        Assert.Equal(expected, PreferenceScript.Describe(reopened));
    }

    /// <summary>
    /// Setting a committed value again is no change, but a new kind is one, and so is -0 over 0,
    /// which compare equal as numbers. Deleting a missing key leaves nothing pending, whereas a
    /// clear counts even on an empty store, and so does a set that is deleted before any commit.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("int a 1", true)]
    [InlineData("int a 1; commit", false)]
    [InlineData("int a 1; commit; int a 1", false)]
    [InlineData("int a 1; commit; str a 1", true)]
    [InlineData("float a 0; commit; float a -0", true)]
    [InlineData("del a", false)]
    [InlineData("int a 1; commit; del a", true)]
    [InlineData("int a 1; del a", true)]
    [InlineData("clear", true)]
    public void PendingChangesMeanSomethingWouldBeWritten(string script, bool pending)
    {
        using var folder = new TempFolder();
        using var sqlite = TestStores.OpenSqlite(folder.Path);
        foreach (var store in new IPreferenceStore[] { new MemoryPreferenceStore(), sqlite })
        {
            PreferenceScript.Run(store, script);
            Assert.Equal(pending, store.HasPendingChanges);
        }
    }
}
