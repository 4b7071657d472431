/*
 * Pins down how a link becomes a process start. ResolveTarget maps a market link to a web page or
 * refuses the link, BuildStartInfo gives the start info for one desktop system, and Open hands
 * that to a launcher delegate and returns its answer. The system and the launcher are constructor
 * arguments, so every platform's case runs on any machine and no real process starts.
 */
using System.Diagnostics;
using Ringroad.Engine.Platform;

namespace Ringroad.Engine.Tests.Platform;

public class SystemUrlOpenerTests
{
    /// <summary>
    /// The launcher only records into the caller's list, if there is one, and reports success. A
    /// null marketWeb leaves the setting out, so the opener falls back to its default web page.
    /// </summary>
    private static SystemUrlOpener Opener(DesktopOs os, List<ProcessStartInfo>? started = null, string? marketWeb = null,
        MemoryLog? log = null)
    {
        var settings = marketWeb is null
            ? new AppSettings()
            : new AppSettings(new Dictionary<string, string> { [SystemUrlOpener.MarketWebKey] = marketWeb });
        return new SystemUrlOpener(settings, log ?? new MemoryLog(), os, info =>
        {
            started?.Add(info);
            return true;
        });
    }

    [Theory]
    [InlineData(DesktopOs.Linux, "xdg-open")]
    [InlineData(DesktopOs.MacOs, "open")]
    public void UnixOpenersGetTheLinkAsOneArgumentWithoutAShell(DesktopOs os, string opener)
    {
        // Quotes, spaces and shell characters must reach the opener untouched as a single argument.
        const string url = "https://ringroad.example/a?q=$(touch x);echo&b='c'";
        var info = Opener(os).BuildStartInfo(url, out _)!;

        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        // Process.Start throws when both Arguments and ArgumentList are filled, so the plain
        // string must stay empty.
        Assert.Equal("", info.Arguments);
        var arg = Assert.Single(info.ArgumentList);
        // AbsoluteUri escapes the space as %20, so a comparison with the raw string would fail.
        Assert.Equal(new Uri(url).AbsoluteUri, arg);
        Assert.StartsWith("https://ringroad.example/a?q=", arg);
    }

    [Fact]
    public void WindowsHandsTheLinkToTheShellsDefaultHandler()
    {
        var info = Opener(DesktopOs.Windows).BuildStartInfo("https://ringroad.example/x", out _)!;

        Assert.True(info.UseShellExecute);
        // With shell execution the file name may itself be a URL, which is why no argument is
        // expected.
        Assert.Equal("https://ringroad.example/x", info.FileName);
        Assert.Empty(info.ArgumentList);
    }

    /// <summary>
    /// The escaped id must stay escaped: decoding %26 would put a bare &amp; into the query and cut
    /// the id short. The third row finds the id behind another parameter and appends it to the
    /// configured base.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.ringroad.game", null, "https://ringroad.example/app?id=com.ringroad.game")]
    [InlineData("market://details?id=a%20b%26c", null, "https://ringroad.example/app?id=a%20b%26c")]
    [InlineData("market://details?x=1&id=com.x", "https://store.test/p/", "https://store.test/p/com.x")]
    [InlineData("http://ringroad.example/page", null, "http://ringroad.example/page")]
    public void MarketLinksGoToTheConfiguredWebPage(string url, string? marketWeb, string expected)
    {
        var opened = Opener(DesktopOs.Linux, marketWeb: marketWeb).ResolveTarget(url, out var refusal);

        Assert.Equal(expected, opened);
        Assert.Equal("", refusal);
    }

    /// <summary>
    /// The last two rows carry a good market link but a configured base that does not lead to a web
    /// address, so the finished target has to be checked too.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("ftp://ringroad.example/x", null)]
    [InlineData("not a link", null)]
    [InlineData("", null)]
    [InlineData("relative/page.html", null)]
    [InlineData("market://details", null)]
    [InlineData("market://details?id=", null)]
    [InlineData("market://search?q=ringroad", null)]
    [InlineData("market://details?id=com.x", "file:///tmp/")]
    [InlineData("market://details?id=com.x", "sh -c ")]
    public void RefusedLinksStartNothingAndAreLogged(string url, string? marketWeb)
    {
        var started = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        var opener = Opener(DesktopOs.Linux, started, marketWeb, log);

        Assert.Null(opener.BuildStartInfo(url, out var refusal));
        Assert.NotEqual("", refusal);
        Assert.False(opener.Open(url));
        Assert.Empty(started);
        // BuildStartInfo and Open have both handled the link by now, yet one warning is expected
        // in total, so only one of them may log.
        Assert.Single(log.Lines, l => l.StartsWith("warn: Link not opened", StringComparison.Ordinal));
    }

    [Fact]
    public void OpenStartsTheBuiltProcessAndReportsTheLaunchersAnswer()
    {
        var started = new List<ProcessStartInfo>();
        Assert.True(Opener(DesktopOs.Linux, started).Open("market://details?id=com.ringroad.game"));
        Assert.Equal("https://ringroad.example/app?id=com.ringroad.game", Assert.Single(Assert.Single(started).ArgumentList));

        var failing = new SystemUrlOpener(new AppSettings(), new MemoryLog(), DesktopOs.Linux, _ => false);
        Assert.False(failing.Open("https://ringroad.example/"));
    }
}
