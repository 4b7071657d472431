/*
 * Pins the texts BigNumberUtils makes from countdown seconds and UTC times, the time texts it
 * agrees to read, and the source of its current time. The tests share its static state, above all
 * the Clock that some of them replace. xUnit builds and disposes one instance per case, so the
 * constructor and Dispose clear that state on both sides of each case.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Money;

public class TimeTextTests : IDisposable
{
    public TimeTextTests() => BigNumberUtils.ResetForTests();

    public void Dispose() => BigNumberUtils.ResetForTests();

    /// <summary>
    /// Seconds are rounded to a whole number before they are split, with halves going to the even
    /// one: 9.5 gives 10 and 10.5 also gives 10. The carry then runs through, so 59.5 becomes 60
    /// and reads 00:01:00. Hours don't wrap into days: 360000 / 3600 is 100.
    /// </summary>
    [Theory]
    [InlineData(3725.0, "01:02:05")]
    [InlineData(0.0, "00:00:00")]
    [InlineData(59.0, "00:00:59")]
    [InlineData(9.4, "00:00:09")]
    [InlineData(10.5, "00:00:10")]
    [InlineData(9.5, "00:00:10")]
    [InlineData(3599.0, "00:59:59")]
    [InlineData(36000.0, "10:00:00")]
    [InlineData(360000.0, "100:00:00")]
    [InlineData(21599.58, "06:00:00")]
    [InlineData(59.5, "00:01:00")]
    [InlineData(3599.5, "01:00:00")]
    [InlineData(-5.0, "00:00:00")]
    [InlineData(double.NaN, "00:00:00")]
    public void CountdownHoursMinutesSeconds(double seconds, string expected) =>
        Assert.Equal(expected, BigNumberUtils.ConvertToTime(seconds));

    /// <summary>
    /// The int overload has no hours part, so the minutes keep growing: 3600 reads 60:00, and
    /// int.MaxValue is 35791394 * 60 + 7.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(59, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(3600, "60:00")]
    [InlineData(-5, "00:00")]
    [InlineData(int.MaxValue, "35791394:07")]
    public void CountdownMinutesSeconds(int seconds, string expected) =>
        Assert.Equal(expected, BigNumberUtils.ConvertToTime(seconds));

    [Fact]
    public void CountdownTextsAreSeparateStrings()
    {
        // The int argument picks the minutes form and the double below the hours form. Both texts
        // are checked only after both calls, so a buffer shared between them would show.
        string first = BigNumberUtils.ConvertToTime(65);
        string second = BigNumberUtils.ConvertToTime(3725.0);
        Assert.Equal("01:05", first);
        Assert.Equal("01:02:05", second);
    }

    /// <summary>
    /// German uses dots in dates, and the Thai and Saudi cultures count years in other calendars,
    /// so formatting by the current culture would change these texts.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void UtcTextsKeepOneFormInEveryCulture(string culture)
    {
        using var scope = new CultureScope(culture);
        BigNumberUtils.Clock = new ManualClock(new DateTime(2026, 12, 25, 13, 8, 1, DateTimeKind.Utc));

        Assert.Equal("12/25/2026 13:08:01", BigNumberUtils.GetUtcTimeString());
        Assert.Equal("12/25/2026", BigNumberUtils.GetUtcTimeStringNonHours());
        Assert.Equal("03/04/2026 05:06:07", BigNumberUtils.UtcNowToString(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc)));
        Assert.Equal("03/04/2026", BigNumberUtils.GetUtcTimeStringNonHours(new DateTime(2026, 3, 4, 23, 59, 59, DateTimeKind.Utc)));
        Assert.True(BigNumberUtils.TryParseUtcTime("12/25/2026 13:08:01", out var parsed));
        Assert.Equal(new DateTime(2026, 12, 25, 13, 8, 1, DateTimeKind.Utc), parsed);
        // DateTime equality ignores Kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Utc, parsed.Kind);
    }

    [Fact]
    public void CurrentTimeComesFromTheClock()
    {
        var clock = new ManualClock(new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        BigNumberUtils.Clock = clock;
        Assert.Equal(clock.UtcNow, BigNumberUtils.GetUtcTime());

        // 03:04:05 plus 61 seconds is 03:05:06. The clock moves after it was assigned, so the time
        // has to be read on each call.
        clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal("01/02/2030 03:05:06", BigNumberUtils.GetUtcTimeString());
    }

    [Fact]
    public void WithoutAClockTheRunningHostsWallClockAnswers()
    {
        HeadlessHost.Create(out var clock);
        Assert.Equal(clock.UtcNow, BigNumberUtils.GetUtcTime());
    }

    /// <summary>
    /// The default text has a date but no hours, and reading it back must still give midnight UTC.
    /// </summary>
    [Fact]
    public void DefaultTimeIsMidnightOfTheFirstOf2000()
    {
        Assert.Equal("01/01/2000", BigNumberUtils.GetDefaultUTCTimeString());
        var time = BigNumberUtils.GetDefaultUTCTime();
        Assert.Equal(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc), time);
        Assert.Equal(DateTimeKind.Utc, time.Kind);
        Assert.Equal(time, BigNumberUtils.ParseUtcTime(BigNumberUtils.GetDefaultUTCTimeString()));
    }

    /// <summary>
    /// Month comes first, with slashes and a 24-hour clock, and the time part may be left out.
    /// 13/25/2026 fails because there is no month 13.
    /// </summary>
    [Theory]
    [InlineData("12/25/2026 13:08:01", true)]
    [InlineData("01/01/2000", true)]
    [InlineData("2026-12-25 13:08:01", false)]
    [InlineData("25.12.2026 13:08:01", false)]
    [InlineData("13/25/2026 13:08:01", false)]
    [InlineData("12/25/2026 1:08:01 PM", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ReadsOnlyTheStoredForms(string? text, bool parses)
    {
        // Under this culture 25.12.2026 is an ordinary date, so a parser that followed the current
        // culture would accept it.
        using var scope = CultureScope.CommaDecimal();
        Assert.Equal(parses, BigNumberUtils.TryParseUtcTime(text, out var time));
        // A failed read hands back the default time of 2000, not DateTime.MinValue.
        if (!parses) Assert.Equal(BigNumberUtils.GetDefaultUTCTime(), time);
    }
}
