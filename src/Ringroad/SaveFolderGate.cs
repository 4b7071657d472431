using Ringroad.Engine.Storage;

namespace Ringroad;

/// <summary>
/// Picks the data folder and makes sure this is the only copy of the game using it, before anything
/// reads or writes there. A folder that can't be used at all, or a copy already running on it, ends
/// the start with one line on stderr.
/// </summary>
internal static class SaveFolderGate
{
    public static bool TryEnter(string? dataDir, TextWriter error, out string folder, out DataFolderLock? folderLock)
    {
        folder = "";
        folderLock = null;
        try
        {
            folder = DataFolder.Resolve(dataDir);
            // A folder we may not even list holds nothing we could load or save.
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException
                                       or NotSupportedException or InvalidOperationException)
        {
            error.WriteLine($"Ringroad: cannot use the data folder {Describe(dataDir, folder)}: {Reason(dataDir, folder, ex)}");
            return false;
        }

        var attempt = DataFolderLock.Acquire(folder);
        if (attempt.IsHeldElsewhere)
        {
            error.WriteLine($"Ringroad is already running with this save ({folder})");
            return false;
        }

        if (attempt.Problem is { } problem)
        {
            // A folder that can't take the lock file can't take a save either; the store says so on its own.
            error.WriteLine($"Ringroad: could not lock {Path.Combine(folder, DataFolderLock.FileName)} ({problem}); a second copy would not be stopped.");
        }

        folderLock = attempt;
        return true;
    }

    private static string Describe(string? dataDir, string resolved)
    {
        if (resolved.Length > 0) return resolved;
        if (string.IsNullOrWhiteSpace(dataDir)) return "(the user data folder)";
        try
        {
            return Path.GetFullPath(dataDir);
        }
        catch (ArgumentException)
        {
            return dataDir;
        }
    }

    private static string Reason(string? dataDir, string resolved, Exception ex)
    {
        var path = Describe(dataDir, resolved);
        if (File.Exists(path)) return "it is a file, not a folder";
        return string.Join(' ', ex.Message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
