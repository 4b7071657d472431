/*
 * Appends calls to an AnalyticsSink and reads the resulting JSON lines back from a temporary
 * folder. The tests build their own sink over the folder, log and clock fields, and xUnit creates
 * a new class instance for each test case, so those fields start fresh. The assertions either
 * parse a line with JsonDocument or look at the log, because the sink reports trouble there and
 * does not throw.
 */
using System.Text.Json;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Bridge;

namespace Ringroad.Engine.Tests.Bridge;

public sealed class AnalyticsSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// A clock that stands still makes the written time exact, so it can be compared as a whole
    /// string.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTime(2026, 1, 15, 9, 0, 0, DateTimeKind.Utc));

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("quote \" and backslash \\")]
    [InlineData("line\nbreak\r\tand tab")]
    [InlineData("</script><b>&amp;")]
    [InlineData("Ümlaut 中文 emoji \U0001F697")]
    [InlineData("\u0000nul")]
    [InlineData("lone \ud800 surrogate")]
    public void EveryValueStaysOnOneLineAndReadsBackUnchanged(string text)
    {
        var sink = new AnalyticsSink(_folder.Path, _log, _clock);

        sink.Append("quenz", "recordEvent", [SinkArg.Of(text), SinkArg.Of(1)]);
        // The second append shows where the first record ends: a raw line break in the text would
        // give more than two lines.
        sink.Append("offerwall", "trackEvent", [SinkArg.Of("next"), SinkArg.Of(0.0)]);

        var lines = _folder.Lines();
        Assert.Equal(2, lines.Length);
        using var doc = JsonDocument.Parse(lines[0]);
        var root = doc.RootElement;
        Assert.Equal("2026-01-15T09:00:00.000Z", root.GetProperty("time").GetString());
        Assert.Equal("quenz", root.GetProperty("channel").GetString());
        Assert.Equal("recordEvent", root.GetProperty("call").GetString());
        Assert.Equal(text, root.GetProperty("args")[0].GetString());
        Assert.Equal(1, root.GetProperty("args")[1].GetInt32());
        // Parsing alone would not notice a bare angle bracket, so the raw line is checked for the
        // escaped form.
        Assert.DoesNotContain("<", lines[0]);
    }

    [Fact]
    public void ASecretIsWrittenAsItsLengthOnly()
    {
        var sink = new AnalyticsSink(_folder.Path, _log, _clock);

        sink.Append("quenz", "init", [SinkArg.Secret("s3cr3tKey")]);

        var line = Assert.Single(_folder.Lines());
        Assert.DoesNotContain("s3cr3t", line);
        using var doc = JsonDocument.Parse(line);
        // "s3cr3tKey" has 9 characters.
        Assert.Equal(9, doc.RootElement.GetProperty("args")[0].GetProperty("length").GetInt32());
    }

    [Fact]
    public void TheFileRollsOnceItWouldPassTheLimitAndTheOlderRollIsReplaced()
    {
        var sink = new AnalyticsSink(_folder.Path, _log, _clock, rollBytes: 1000);

        // Forty records need more than two files of 1000 bytes, so the sink rolls repeatedly and
        // the earliest records are gone at the end.
        for (var i = 0; i < 40; i++) sink.Append("quenz", "recordEvent", [SinkArg.Of("event-" + i), SinkArg.Of(i)]);

        var live = _folder.Lines();
        var rolled = _folder.Lines("events.1.jsonl");
        Assert.NotEmpty(live);
        Assert.NotEmpty(rolled);
        Assert.True(new FileInfo(sink.FilePath!).Length <= 1000);
        Assert.True(new FileInfo(sink.RolledFilePath!).Length <= 1000);
        // Nothing is lost at the seam: the rolled file ends just before the live one starts.
        var all = rolled.Concat(live).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("args")[1].GetInt32()).ToArray();
        // The surviving numbers must be consecutive and end at 39; with 20 survivors, for example,
        // they would be 20 to 39.
        Assert.Equal(Enumerable.Range(40 - all.Length, all.Length), all);
        Assert.Equal(39, all[^1]);
    }

    [Fact]
    public void AnIoErrorIsLoggedOnceAndNeverThrown()
    {
        // A file where the analytics folder should be makes every write fail.
        File.WriteAllText(Path.Combine(_folder.Path, AnalyticsSink.FolderName), "in the way");
        var sink = new AnalyticsSink(_folder.Path, _log, _clock);

        for (var i = 0; i < 3; i++) sink.Append("quenz", "recordEvent", [SinkArg.Of("x"), SinkArg.Of(i)]);

        // Three failed appends share one log entry, so a lasting fault does not flood the log.
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void AValueJsonCannotHoldIsDroppedWithOneErrorAndLaterLinesStillLand()
    {
        var sink = new AnalyticsSink(_folder.Path, _log, _clock);

        // JSON has no number form for NaN or infinity. Both records are dropped whole, and the
        // second failure adds no further error.
        sink.Append("quenz", "endEvent", [SinkArg.Of("k"), SinkArg.Of(double.NaN)]);
        sink.Append("quenz", "endEvent", [SinkArg.Of("k"), SinkArg.Of(double.PositiveInfinity)]);
        sink.Append("quenz", "recordEvent", [SinkArg.Of("ok"), SinkArg.Of(1)]);

        Assert.Single(_log.Errors);
        var line = Assert.Single(_folder.Lines());
        Assert.Contains("\"ok\"", line);
    }

    [Fact]
    public void WithoutADataFolderNothingIsKeptAndNothingFails()
    {
        var sink = new AnalyticsSink(null, _log, _clock);

        sink.Append("quenz", "start", []);

        Assert.Null(sink.FilePath);
        // A null folder is a valid setting, so not even a log line is expected.
        Assert.Empty(_log.Lines);
    }
}
