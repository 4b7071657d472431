using System.Globalization;

namespace Ringroad.Engine.Tests.Storage;

public class StoreCrashTests
{
    [Fact]
    public void WriterKilledMidCommitLeavesEveryCommittedFrameWhole()
    {
        using var folder = new TempFolder();
        var previous = -1;
        // Each run continues from the frame the last one left, so later runs also recover a killed file.
        foreach (var frames in new[] { 250, 420, 610 })
        {
            var lastPrinted = CrashChild.RunUntilKilled(folder.Path, frames);

            Assert.Equal("ok", PrefsFile.IntegrityCheck(folder.PrefsPath));
            var rows = PrefsFile.Rows(folder.PrefsPath);
            var frame = Value(rows, "frame");
            // Printed means committed; at most the frame being printed when killed is extra.
            Assert.InRange(frame, lastPrinted, lastPrinted + 1);
            Assert.True(frame > previous);
            Assert.Equal(101, rows.Count);
            for (var slot = 0; slot < 50; slot++)
            {
                // Frames are consecutive, so each slot holds the latest frame <= F that maps to it.
                var expected = frame - ((frame - slot) % 50 + 50) % 50;
                var name = slot.ToString(CultureInfo.InvariantCulture);
                Assert.Equal(expected, Value(rows, "a" + name));
                Assert.Equal(expected, Value(rows, "b" + name));
            }

            var log = new RecordingStoreLog();
            using (var store = TestStores.OpenSqlite(folder.Path, log))
            {
                Assert.Equal(frame, store.GetInt("frame"));
            }

            Assert.Empty(log.ToString());
            previous = frame;
        }
    }

    private static int Value(Dictionary<string, string> rows, string key)
    {
        Assert.True(rows.TryGetValue(key, out var row), $"missing {key}");
        Assert.StartsWith("int:integer:", row);
        return int.Parse(row["int:integer:".Length..], CultureInfo.InvariantCulture);
    }
}
