using System.Globalization;

namespace Ringroad.EndToEnd;

/// <summary>
/// The game as a player starts it: the loading screen over the first scene, the game scene after it,
/// and the pause that minimising the window brings, with the time it stores.
/// </summary>
[Collection(XvfbCollection.Name)]
public sealed class GameStartTests(XvfbSession xvfb)
{
    private const string InitScene = "Scene-Init";
    private const string DevScene = "Scene-Dev";
    private const string TimeOnlineKey = "PlayerTimeOnline";
    private const string StoredTimeFormat = "MM/dd/yyyy HH:mm:ss";

    // The load itself takes about a second and a half; a slow software renderer may take much longer.
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan PauseTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ClockSlack = TimeSpan.FromMinutes(3);

    // Frames at which the overlay is fully shown: the first is right for 30 fps and up, the second
    // for a machine so slow that the load is over by frame 30.
    private static readonly int[] LoadingFrames = [30, 15];
    private const int DevFrames = 240;

    [WindowFact]
    public void TheLoadingScreenCoversStartUpAndLiftsOffTheGameScene()
    {
        using var window = WindowedGame.Launch(xvfb);

        var loading = window.Inspect.WaitFor(
            $"the loading overlay over {InitScene}",
            s => Overlay(s).Visible && (s.Scene == InitScene || Overlay(s).Opacity > 0.9),
            SceneTimeout);
        var dev = window.Inspect.WaitFor(
            $"{DevScene} with the loading overlay gone",
            s => s.Scene == DevScene && !Overlay(s).Visible,
            SceneTimeout);

        Assert.True(dev.Frame > loading.Frame, $"the game scene should come after the loading screen:\n{loading.Text}\n{dev.Text}");
        Assert.False(dev.Paused, $"nothing should pause a game that is just starting:\n{dev.Text}");
    }

    [WindowFact]
    public void TheLoadingScreenAndTheGameSceneAreBothDrawnAndDiffer()
    {
        var loading = LoadingScreenshot();
        var dev = Screenshot(DevFrames, "dev.png");
        Assert.True(dev.Last.Scene == DevScene && !Overlay(dev.Last).Visible,
            $"after {DevFrames} frames {DevScene} should be up without the overlay:\n{dev.Last.Text}");

        foreach (var (name, shot) in new[] { ("loading", loading), ("game scene", dev) })
        {
            int colours = shot.Image.DistinctColours();
            Assert.True(colours > 16, $"the {name} screenshot looks blank: {colours} colours\n{shot.Run}");
        }
        int differing = loading.Image.DifferingPixels(dev.Image);
        int total = loading.Image.Width * loading.Image.Height;
        // Both share the sky; the title, the bar and the bigger, lower planet make a good part of the window differ.
        Assert.True(differing > total / 10, $"the two screenshots are nearly the same: {differing} of {total} pixels differ");
    }

    [WindowManagerFact]
    public void MinimisingPausesTheGameAndStoresTheTimeAndRestoringResumesIt()
    {
        using var desktop = TwmDesktop.Start();
        var started = WholeSecond(DateTime.UtcNow);
        using var window = WindowedGame.Launch(desktop.Server);
        window.Inspect.WaitFor($"{DevScene} running", s => s.Scene == DevScene && !Overlay(s).Visible && !s.Paused, SceneTimeout);

        window.Pointer.Minimise(window.WindowId);
        var paused = window.Inspect.WaitFor("the minimised game to pause", s => s.Paused, PauseTimeout);
        // The pause path saves at once; read it now, before the quit path writes the same key again.
        var atMinimise = StoredTime(window.Game.DataDir, "after the minimise");
        Assert.True(atMinimise >= started,
            $"{TimeOnlineKey} {atMinimise:O} was not written by this run's pause (started {started:O})\n{paused.Text}");
        Assert.True(atMinimise <= DateTime.UtcNow + ClockSlack, $"{TimeOnlineKey} {atMinimise:O} is in the future");

        window.Pointer.Restore(window.WindowId);
        window.Inspect.WaitFor("the restored game to resume", s => !s.Paused, PauseTimeout);
        window.RequestClose();
        int exit = window.Game.WaitForExit(CloseTimeout);

        Assert.True(exit == 0, $"expected exit code 0 after the close request\n{window.Game.Describe()}");
        var atExit = StoredTime(window.Game.DataDir, "after the close");
        var now = DateTime.UtcNow;
        Assert.True((now - atExit).Duration() <= ClockSlack, $"{TimeOnlineKey} {atExit:O} is not within {ClockSlack} of now ({now:O})");
        Assert.True(atExit >= atMinimise, $"{TimeOnlineKey} went back from {atMinimise:O} to {atExit:O}");
    }

    private static (bool Visible, double Opacity) Overlay(InspectSnapshot s)
    {
        var section = s.Section("loading");
        return (section.GetProperty("visible").GetBoolean(), section.GetProperty("opacity").GetDouble());
    }

    private ScreenshotRun LoadingScreenshot()
    {
        var tried = new List<string>();
        foreach (int frames in LoadingFrames)
        {
            var shot = Screenshot(frames, "loading.png");
            var overlay = Overlay(shot.Last);
            if (shot.Last.Scene == InitScene && overlay.Visible && overlay.Opacity > 0.9) return shot;
            tried.Add($"after {frames} frames:\n{shot.Last.Text}");
        }
        throw new Xunit.Sdk.XunitException($"No run showed the loading overlay fully at its last frame.\n{string.Join('\n', tried)}");
    }

    /// <summary>Runs the game for <paramref name="frames"/> frames and returns its last frame and the inspect file written at exit.</summary>
    private ScreenshotRun Screenshot(int frames, string keepAs)
    {
        const string shotFile = "shot.png", inspectFile = "inspect.json";
        using var game = GameProcess.Start(xvfb.Display, folder =>
            ["--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", Path.Combine(folder, shotFile), "--inspect", Path.Combine(folder, inspectFile)]);
        int exit = game.WaitForExit();
        Assert.True(exit == 0, $"expected exit code 0\n{game.Describe()}");
        var last = new InspectFile(game.PathIn(inspectFile), game).WaitForAny();
        TestArtifacts.Keep(game.PathIn(shotFile), keepAs);
        return new ScreenshotRun(PngImage.Load(game.PathIn(shotFile)), last, game.Describe());
    }

    private static DateTime StoredTime(string dataDir, string when)
    {
        var row = PrefsFile.Read(dataDir, TimeOnlineKey);
        Assert.True(row is not null, $"no {TimeOnlineKey} row in {PrefsFile.FileName} {when}");
        Assert.Equal("string", row.Kind);
        var text = Assert.IsType<string>(row.Value);
        Assert.True(
            DateTime.TryParseExact(text, StoredTimeFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time),
            $"{TimeOnlineKey} '{text}' is not in the form {StoredTimeFormat}");
        return time;
    }

    // The stored time has whole seconds, so the start it is compared with must too.
    private static DateTime WholeSecond(DateTime utc) => new(utc.Ticks - (utc.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Utc);
}
