/*
 * Drives the real game process and checks it from outside, through the X server's geometry, the
 * inspect file, the screenshot, the exit code and the data folder. Two tests attach to the window
 * through WindowedGame. The fixed-length run starts GameProcess directly, because it needs no
 * window id and ends by itself. Files are checked only after the exit, when the quit path has
 * finished writing.
 */
namespace Ringroad.EndToEnd;

/// <summary>Starting, sizing, running for a number of frames and closing the real window.</summary>
[Collection(XvfbCollection.Name)]
public sealed class WindowLifecycleTests(XvfbSession xvfb)
{
    /// <summary>
    /// Each row holds the arguments and the size they must give; the empty row pins the default of
    /// 540 by 960.
    /// </summary>
    public static TheoryData<string[], int, int> Sizes => new()
    {
        { [], 540, 960 },
        { ["--size", "360x640"], 360, 640 },
        { ["--size", "800x600"], 800, 600 },
    };

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void TheWindowHasTheAskedSizeAndTheGameSeesTheSame(string[] args, int width, int height)
    {
        using var window = WindowedGame.Launch(xvfb, args);

        var snapshot = window.Inspect.WaitFor("a few frames", s => s.Frame >= 10);
        var geometry = window.Geometry();

        // The first check uses the size the X server reports through xdotool, the second the size
        // the game reports about itself.
        Assert.Equal((width, height), (geometry.Width, geometry.Height));
        Assert.Equal((width, height), (snapshot.WindowWidth, snapshot.WindowHeight));
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void AFixedRunOfFramesQuitsCleanlyAndLeavesAScreenshot(string[] args, int width, int height)
    {
        using var game = GameProcess.Start(xvfb.Display, folder =>
            ["--frames", "60", "--screenshot", Path.Combine(folder, "shot.png"), "--inspect", Path.Combine(folder, "inspect.json"), .. args]);

        int exit = game.WaitForExit();

        Assert.True(exit == 0, $"expected exit code 0\n{game.Describe()}");
        var shot = PngImage.Load(game.PathIn("shot.png"));
        Assert.Equal((width, height), (shot.Width, shot.Height));
        int colours = shot.DistinctColours();
        // An evenly filled picture has a single colour, so more than 16 shows that something was
        // drawn.
        Assert.True(colours > 16, $"the screenshot looks blank: {colours} colours");
        // The process has already ended, so this reads the final state it left behind.
        var last = new InspectFile(game.PathIn("inspect.json"), game).WaitForAny();
        Assert.True(last.Frame >= 60, $"the inspect file written at exit should show all 60 frames:\n{last.Text}");
        Assert.True(File.Exists(Path.Combine(game.DataDir, "prefs.db")), $"the quit path should leave the store in the data folder\n{game.Describe()}");
    }

    [WindowFact]
    public void ClosingTheWindowRunsTheQuitPath()
    {
        using var window = WindowedGame.Launch(xvfb);
        window.Inspect.WaitFor("the game running", s => s.Frame >= 10);

        window.RequestClose();

        // The run has no frame limit, so only the close request can end it with code 0.
        int exit = window.Game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(exit == 0, $"expected exit code 0 after the close request\n{window.Game.Describe()}");
        Assert.True(File.Exists(Path.Combine(window.Game.DataDir, "prefs.db")), "the store should be in the data folder");
    }
}
