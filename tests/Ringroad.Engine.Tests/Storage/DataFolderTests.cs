/*
 * Checks how the data folder is picked from an explicit path, the environment and the platform,
 * and that the picked folder exists afterwards. The theory passes the environment lookup, the
 * platform flag and the app data folder in as arguments, so one machine can run the Linux and the
 * non-Linux cases.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Engine.Tests.Storage;

public class DataFolderTests
{
    // "{t}" stands for a fresh temp folder; null environment values are unset.
    [Theory]
    [InlineData(true, "{t}/given", "{t}/xdg", "{t}/home", "{t}/given")]
    [InlineData(false, "{t}/given", null, null, "{t}/given")]
    [InlineData(true, "  ", "{t}/xdg", "{t}/home", "{t}/xdg/ringroad")]
    [InlineData(true, null, "{t}/xdg", "{t}/home", "{t}/xdg/ringroad")]
    [InlineData(true, null, "", "{t}/home", "{t}/home/.local/share/ringroad")]
    [InlineData(true, null, null, "{t}/home", "{t}/home/.local/share/ringroad")]
    [InlineData(true, null, "relative/xdg", "{t}/home", "{t}/home/.local/share/ringroad")]
    [InlineData(false, null, "{t}/xdg", "{t}/home", "{t}/appdata/Ringroad")]
    public void PicksTheFolderAndCreatesIt(bool linux, string? given, string? xdg, string? home, string expected)
    {
        using var temp = new TempFolder();
        // Null passes through so that a variable stays unset. Slashes become the platform's
        // separator because the expected path is compared as text.
        string? Fill(string? s) => s?.Replace("{t}", temp.Path).Replace('/', Path.DirectorySeparatorChar);
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Fill(xdg), ["HOME"] = Fill(home) };

        var folder = DataFolder.Resolve(Fill(given), name => env.GetValueOrDefault(name), linux, () => Fill("{t}/appdata")!);

        Assert.Equal(Fill(expected), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void RelativeOverrideBecomesAbsolute()
    {
        using var temp = new TempFolder();
        // Expressed from the current directory, so resolving it must lead back into the temp
        // folder.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(temp.Path, "rel"));

        var folder = DataFolder.Resolve(relative, _ => null);

        Assert.Equal(Path.Combine(temp.Path, "rel"), folder);
        Assert.True(Path.IsPathRooted(folder));
    }
}
