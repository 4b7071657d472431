using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

internal static class TestStores
{
    public static readonly DateTime FixedNow = new(2024, 3, 1, 12, 34, 56, DateTimeKind.Utc);

    public const string FixedStamp = "20240301T123456Z";

    /// <summary>A store with short lock waits, so tests that hold a lock don't stall.</summary>
    public static SqlitePreferenceStore OpenSqlite(string folder, RecordingStoreLog? log = null) =>
        new(folder, log ?? new RecordingStoreLog(), () => FixedNow, TimeSpan.FromMilliseconds(300), TimeSpan.FromMilliseconds(50));
}
