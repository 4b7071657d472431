/*
 * Checks that the memory store and the SQLite store treat typed values alike, and how the SQLite
 * store lays them out in its file. The main theory pairs each store variant with each write case,
 * then makes all three typed reads on the same key, so a value must show up under its own kind and
 * nowhere else. The remaining tests cover rejected input, rows that can't be loaded and where
 * reads come from. Those that inspect or prepare the file do so through PrefsFile, on a separate
 * connection.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

public class PreferenceKindsTests
{
    /// <summary>
    /// The cases share this one key, so those that replace one kind with another overwrite the same
    /// entry.
    /// </summary>
    private const string Key = "k";
    /// <summary>
    /// No case writes any of these three defaults, so a read that returns one must have fallen back
    /// to it.
    /// </summary>
    private const int IntDefault = -7;
    private const float FloatDefault = 2.5f;
    private const string StringDefault = "dflt";

    /// <summary>
    /// A case names at most one expected value, and the ones left null must read as the default.
    /// "int 42" thus expects 42 from GetInt, 2.5 from GetFloat and "dflt" from GetString. NaN is
    /// missing here because SetFloat rejects it, which has its own test.
    /// </summary>
    private static readonly KindCase[] Cases =
    [
        new("missing key", _ => { }),
        new("int 42", s => s.SetInt(Key, 42), Int: 42),
        new("int 0 is not the default", s => s.SetInt(Key, 0), Int: 0),
        new("int min", s => s.SetInt(Key, int.MinValue), Int: int.MinValue),
        new("int max", s => s.SetInt(Key, int.MaxValue), Int: int.MaxValue),
        new("float 1.5", s => s.SetFloat(Key, 1.5f), Float: 1.5f),
        new("float 0.1 survives double", s => s.SetFloat(Key, 0.1f), Float: 0.1f),
        new("float 1/3", s => s.SetFloat(Key, 1f / 3f), Float: 1f / 3f),
        new("float -0", s => s.SetFloat(Key, -0f), Float: -0f),
        new("float epsilon", s => s.SetFloat(Key, float.Epsilon), Float: float.Epsilon),
        new("float max", s => s.SetFloat(Key, float.MaxValue), Float: float.MaxValue),
        new("float +inf", s => s.SetFloat(Key, float.PositiveInfinity), Float: float.PositiveInfinity),
        new("float -inf", s => s.SetFloat(Key, float.NegativeInfinity), Float: float.NegativeInfinity),
        new("string", s => s.SetString(Key, "hello"), Str: "hello"),
        new("empty string is not the default", s => s.SetString(Key, ""), Str: ""),
        new("null string stored as empty", s => s.SetString(Key, null!), Str: ""),
        new("unicode string", s => s.SetString(Key, "Grüße 🚗 道路"), Str: "Grüße 🚗 道路"),
        new("string with NUL", s => s.SetString(Key, "a\0b"), Str: "a\0b"),
        new("long string", s => s.SetString(Key, new string('x', 100_000)), Str: new string('x', 100_000)),
        new("digits stored as string are not an int", s => s.SetString(Key, "42"), Str: "42"),
        new("int replaced by string", s => { s.SetInt(Key, 1); s.SetString(Key, "x"); }, Str: "x"),
        new("string replaced by float", s => { s.SetString(Key, "x"); s.SetFloat(Key, 3f); }, Float: 3f),
        new("float replaced by int", s => { s.SetFloat(Key, 3f); s.SetInt(Key, 3); }, Int: 3),
    ];

    public static TheoryData<StoreUnderTest, KindCase> All()
    {
        var data = new TheoryData<StoreUnderTest, KindCase>();
        // Enumerating the enum means that a new store variant joins the theory without a change
        // here.
        foreach (var where in Enum.GetValues<StoreUnderTest>())
        {
            foreach (var c in Cases)
            {
                data.Add(where, c);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(All))]
    public void ReadsReturnTheStoredKindAndTheDefaultForAnyOtherKind(StoreUnderTest where, KindCase c)
    {
        using var folder = new TempFolder();
        // Any variant other than Memory opens the SQLite store, so a new kind of store needs its
        // own branch here.
        IPreferenceStore store = where == StoreUnderTest.Memory ? new MemoryPreferenceStore() : TestStores.OpenSqlite(folder.Path);
        c.Write(store);
        if (where == StoreUnderTest.SqliteAfterReopen)
        {
            // Closing the first store and opening a second on the same folder forces the value
            // through the file. The variable is reassigned so that the finally block disposes the
            // store that is open by then.
            store.Commit();
            ((IDisposable)store).Dispose();
            store = TestStores.OpenSqlite(folder.Path);
        }

        try
        {
            Assert.Equal(c.Int ?? IntDefault, store.GetInt(Key, IntDefault));
            // Compare bits: -0 must come back as -0.
            Assert.Equal(
                BitConverter.SingleToInt32Bits(c.Float ?? FloatDefault),
                BitConverter.SingleToInt32Bits(store.GetFloat(Key, FloatDefault)));
            // An expected "" is not null, so it isn't swapped for the default: a stored empty
            // string must read back as "", not as "dflt".
            Assert.Equal(c.Str ?? StringDefault, store.GetString(Key, StringDefault));
            // The key must exist exactly when the case expects a value of some kind, so only
            // "missing key" expects false.
            Assert.Equal(c.Int.HasValue || c.Float.HasValue || c.Str is not null, store.HasKey(Key));
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void DefaultsWithoutArgumentsAreZeroAndEmpty()
    {
        var store = new MemoryPreferenceStore();
        Assert.Equal(0, store.GetInt("none"));
        Assert.Equal(0f, store.GetFloat("none"));
        Assert.Equal("", store.GetString("none"));
    }

    [Fact]
    public void FileHoldsEachKindInItsSqliteStorageClass()
    {
        using var folder = new TempFolder();
        using (var store = TestStores.OpenSqlite(folder.Path))
        {
            store.SetInt("i", 5);
            store.SetFloat("f", 0.1f);
            store.SetString("s", "text");
            store.Commit();
        }

        using var connection = PrefsFile.Open(folder.PrefsPath);
        // The definition is compared as text, so a change in spacing or column order in the
        // store's table fails here too.
        Assert.Equal(PrefsFile.ExpectedTableSql, PrefsFile.Scalar(connection, "SELECT sql FROM sqlite_master WHERE name = 'prefs'"));
        // WAL mode is recorded in the database file, so a new connection sees it after the store
        // has closed.
        Assert.Equal("wal", PrefsFile.Scalar(connection, "PRAGMA journal_mode"));
        var rows = PrefsFile.Rows(connection);
        Assert.Equal("int:integer:5", rows["i"]);
        Assert.Equal("string:text:text", rows["s"]);
        // Only the prefix is checked, because 0.1f widened to a double prints as
        // 0.10000000149011612.
        Assert.StartsWith("float:real:", rows["f"]);
        // Every float fits exactly in a double, so narrowing the stored value must give back the
        // same 0.1f.
        Assert.Equal(0.1f, (float)(double)PrefsFile.Scalar(connection, "SELECT value FROM prefs WHERE key = 'f'")!);
    }

    /// <summary>
    /// The first item only labels the case and the failed assertion; the delegate makes the call.
    /// </summary>
    public static TheoryData<string, Action<IPreferenceStore>> NullKeyCalls() => new()
    {
        { "GetInt", s => s.GetInt(null!) },
        { "SetInt", s => s.SetInt(null!, 1) },
        { "GetFloat", s => s.GetFloat(null!) },
        { "SetFloat", s => s.SetFloat(null!, 1f) },
        { "GetString", s => s.GetString(null!) },
        { "SetString", s => s.SetString(null!, "x") },
        { "HasKey", s => s.HasKey(null!) },
        { "DeleteKey", s => s.DeleteKey(null!) },
    };

    [Theory]
    [MemberData(nameof(NullKeyCalls))]
    public void NullKeyIsRejectedByBothStores(string call, Action<IPreferenceStore> act)
    {
        using var folder = new TempFolder();
        using var sqlite = TestStores.OpenSqlite(folder.Path);
        foreach (var store in new IPreferenceStore[] { new MemoryPreferenceStore(), sqlite })
        {
            Assert.Throws<ArgumentNullException>(() => act(store));
            // The argument must be refused before anything is recorded, or a failed call would
            // leave a change waiting for the next commit.
            Assert.False(store.HasPendingChanges, call);
        }
    }

    [Fact]
    public void NaNIsRejectedAndLeavesTheOldValue()
    {
        using var folder = new TempFolder();
        using var sqlite = TestStores.OpenSqlite(folder.Path);
        foreach (var store in new IPreferenceStore[] { new MemoryPreferenceStore(), sqlite })
        {
            store.SetFloat("f", 1f);
            // Committing clears the pending state, so the last check in the loop can only fail
            // because of the rejected NaN.
            store.Commit();
            Assert.Throws<ArgumentException>(() => store.SetFloat("f", float.NaN));
            Assert.Equal(1f, store.GetFloat("f"));
            Assert.False(store.HasPendingChanges);
        }
    }

    [Fact]
    public void RowsThatDoNotFitTheirKindAreSkippedAndTheRestLoads()
    {
        using var folder = new TempFolder();
        // The table has the expected shape, so only single rows are at fault, each in its own way:
        // an unknown kind, text under int, 5000000000 above the int maximum of 2147483647, and
        // bytes under string.
        PrefsFile.Create(
            folder.PrefsPath,
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL)",
            "INSERT INTO prefs VALUES ('good', 'int', 5), ('f', 'float', 2.5), ('weird', 'bool', 1), " +
            "('wordy', 'int', 'five'), ('huge', 'int', 5000000000), ('blob', 'string', x'00ff')");
        var log = new RecordingStoreLog();
        using (var store = TestStores.OpenSqlite(folder.Path, log))
        {
            Assert.Equal(5, store.GetInt("good"));
            Assert.Equal(2.5f, store.GetFloat("f"));
            Assert.All(new[] { "weird", "wordy", "huge", "blob" }, key => Assert.False(store.HasKey(key)));
            Assert.True(store.IsPersistent);
        }

        // The four skipped rows share one warning that carries their count; they don't log one
        // each.
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("4 row", warning);
        Assert.Empty(log.Errors);
        // The file was kept, odd rows included.
        Assert.Equal(6, PrefsFile.Rows(folder.PrefsPath).Count);
        Assert.Empty(Directory.GetFiles(folder.Path, "*corrupt*"));
    }

    [Fact]
    public void ReadsComeFromMemoryNotTheFile()
    {
        using var folder = new TempFolder();
        using var store = TestStores.OpenSqlite(folder.Path);
        store.SetInt("coins", 10);
        store.Commit();
        // Deletes the row behind the store's back. A read that went to the file would now return
        // the default 0 instead of 10.
        using (var other = PrefsFile.Open(folder.PrefsPath))
        {
            PrefsFile.Execute(other, "DELETE FROM prefs");
        }

        Assert.Equal(10, store.GetInt("coins"));
    }
}
