/*
 * Checks that a data folder lock admits one holder at a time and reports refusal or failure
 * through the returned object instead of throwing. Each test locks its own temp folder and tells
 * three outcomes apart: held, held elsewhere, or a problem text.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

public class DataFolderLockTests
{
    [Fact]
    public void OneHolderAtATimeAndTheLockIsFreeAgainOnceReleased()
    {
        using var folder = new TempFolder();

        // Disposed by hand further down, because the last step needs this lock released while the
        // folder still exists.
        var first = DataFolderLock.Acquire(folder.Path);
        Assert.True(first.IsHeld, first.Problem);
        using (var second = DataFolderLock.Acquire(folder.Path))
        {
            Assert.True(second.IsHeldElsewhere);
            Assert.False(second.IsHeld);
            Assert.Null(second.Problem);
        }

        // The refused attempt must not have released the holder's lock on its way out.
        using (var third = DataFolderLock.Acquire(folder.Path))
        {
            Assert.True(third.IsHeldElsewhere);
        }

        first.Dispose();
        using var after = DataFolderLock.Acquire(folder.Path);
        Assert.True(after.IsHeld, after.Problem);
        Assert.Equal([DataFolderLock.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void AFolderThatCantHoldTheFileGivesAProblemNotAThrow()
    {
        using var folder = new TempFolder();
        // A directory takes the lock file's name, so no file can be opened there. That must count
        // as a problem, not as another holder.
        Directory.CreateDirectory(folder.File(DataFolderLock.FileName));

        using var attempt = DataFolderLock.Acquire(folder.Path);

        Assert.False(attempt.IsHeld);
        Assert.False(attempt.IsHeldElsewhere);
        Assert.False(string.IsNullOrEmpty(attempt.Problem));
    }
}
