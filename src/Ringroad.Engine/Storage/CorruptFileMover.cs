using System.Globalization;

namespace Ringroad.Engine.Storage;

/// <summary>Renames an unusable database and its WAL companions aside, never deleting anything.</summary>
internal static class CorruptFileMover
{
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Moves <paramref name="dbPath"/> to <c>dbPath.corrupt-STAMP[-N]</c> and returns the new path.</summary>
    public static string MoveAside(string dbPath, DateTime utcNow)
    {
        if (utcNow.Kind == DateTimeKind.Local)
        {
            utcNow = utcNow.ToUniversalTime();
        }

        var stem = dbPath + ".corrupt-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 1; AnyExists(target); n++)
        {
            target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        // Companions first: a stray -wal left next to a fresh prefs.db could be replayed into it.
        foreach (var suffix in Companions)
        {
            MoveIfPresent(dbPath + suffix, target + suffix);
        }

        MoveIfPresent(dbPath, target);
        return target;
    }

    private static bool AnyExists(string path) =>
        Exists(path) || Companions.Any(suffix => Exists(path + suffix));

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    private static void MoveIfPresent(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else if (File.Exists(from))
        {
            File.Move(from, to, overwrite: false);
        }
    }
}
