using System.Runtime.InteropServices;

namespace Ringroad.Engine.Storage;

/// <summary>
/// One copy of the game per data folder: an advisory lock on a small file in it, held for the whole
/// run. The system drops the lock when the process ends however it ends, so a kill never leaves a
/// stale one behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ringroad.lock";

    private const int LockExclusive = 2; // LOCK_EX
    private const int LockNonBlocking = 4; // LOCK_NB
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, bool heldElsewhere, string? problem)
    {
        _file = file;
        IsHeldElsewhere = heldElsewhere;
        Problem = problem;
    }

    /// <summary>Another process holds the folder: this one must not touch it.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why no lock could be taken either way (a read-only folder, a file system without locks); null otherwise.</summary>
    public string? Problem { get; }

    public bool IsHeld => _file is not null && !IsHeldElsewhere && Problem is null;

    /// <summary>Takes the lock of <paramref name="folder"/> without waiting. Never throws.</summary>
    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            file = Open(path);
        }
        catch (IOException ex) when (IsHeldElsewhereError(ex.HResult))
        {
            return new DataFolderLock(null, heldElsewhere: true, problem: null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, heldElsewhere: false, problem: ex.Message);
        }

        // The share mode is the lock on Windows, and .NET's own flock on Unix unless switched off by
        // DOTNET_SYSTEM_IO_DISABLEFILELOCKING; taking it again on the same handle is a no-op otherwise.
        if (OperatingSystem.IsWindows() || flock((int)file.SafeFileHandle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0)
        {
            return new DataFolderLock(file, heldElsewhere: false, problem: null);
        }

        var errno = Marshal.GetLastPInvokeError();
        file.Dispose();
        return IsHeldElsewhereError(errno)
            ? new DataFolderLock(null, heldElsewhere: true, problem: null)
            : new DataFolderLock(null, heldElsewhere: false, problem: Marshal.GetPInvokeErrorMessage(errno));
    }

    // .NET reports a lock held elsewhere as errno EWOULDBLOCK on Unix: 11 on Linux, 35 on the BSDs and macOS.
    private static bool IsHeldElsewhereError(int code) =>
        OperatingSystem.IsWindows() ? code == WindowsSharingViolation : code == (OperatingSystem.IsLinux() ? 11 : 35);

    public void Dispose() => _file?.Dispose();

    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A read-only folder or file still takes a lock through a read-only handle.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);
}
