/*
 * Supplies damaged preference databases for storage tests, as named actions that write a file at a
 * given path. Some write bytes that were never a database, some build a healthy one with
 * ValidDatabase and then harm it, and others create a sound SQLite file whose prefs object has the
 * wrong structure. HasReadableRows matches on the same names, so renaming an entry means changing
 * it there too.
 */
namespace Ringroad.Engine.Tests.Storage;

/// <summary>Ways a prefs.db can be damaged; each writes its fixture at the given path.</summary>
internal static class CorruptFixtures
{
    public static readonly Dictionary<string, Action<string>> All = new()
    {
        ["garbage bytes"] = path =>
        {
            var bytes = new byte[8192];
            // The fixed seed repeats the same bytes on each run, so a failure can be reproduced.
            new Random(1234).NextBytes(bytes);
            File.WriteAllBytes(path, bytes);
        },
        ["text file"] = path => File.WriteAllText(path, "coins=12\nlevel=3\n"),
        ["truncated database"] = path =>
        {
            ValidDatabase(path);
            var bytes = File.ReadAllBytes(path);
            // The header at the start survives, but pages it accounts for are gone.
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        },
        ["damaged page"] = path =>
        {
            ValidDatabase(path);
            // Open keeps the existing content, so the write below replaces bytes in place and the
            // length stays the same.
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            // Offset 12288 needs a file of more than three such pages; 400 rows of 200-character
            // values take at least 80,000 bytes, so the write stays inside it.
            file.Position = 4096 * 3; // inside the table's b-tree, past the header page
            file.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
        },
        ["table without kind"] = path => PrefsFile.Create(path,
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)", "INSERT INTO prefs VALUES ('coins', 5)"),
        ["table with extra column"] = path => PrefsFile.Create(path,
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL, updated INTEGER)"),
        ["table without primary key"] = path => PrefsFile.Create(path,
            "CREATE TABLE prefs(key TEXT, kind TEXT NOT NULL, value NOT NULL)"),
        ["kind may be null"] = path => PrefsFile.Create(path,
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT, value NOT NULL)"),
        ["value typed as text"] = path => PrefsFile.Create(path,
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL)"),
        ["prefs is a view"] = path => PrefsFile.Create(path,
            "CREATE TABLE other(key TEXT, kind TEXT, value)", "CREATE VIEW prefs AS SELECT * FROM other"),
    };

    /// <summary>The fixtures that still hold rows of the game's own shape after the damage.</summary>
    public static bool HasReadableRows(string name) => name is "truncated database" or "damaged page";

    /// <summary>A healthy prefs.db of several pages, in rollback-journal mode with no side files.</summary>
    private static void ValidDatabase(string path) => PrefsFile.Create(path,
        "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)",
        "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 400) " +
        "INSERT INTO prefs SELECT 'key' || i, 'string', printf('%.200c', 'x') FROM n");
}
