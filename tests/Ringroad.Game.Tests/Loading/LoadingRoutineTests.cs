/*
 * Checks the loading screen's routine frame by frame: fade in, begin callback, load behind an
 * opaque overlay, activation, end callback and fade out. Most tests start a load through Load or
 * LoadStarter, step the host and then search the frames that LoadingScene recorded. Times are
 * measured from the moment the begin callback ran. Other tests look at the draw commands and the
 * progress bar.
 */
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Tests.Loading;

public sealed class LoadingRoutineTests
{
    /// <summary>Loads the target through the screen with frames of <paramref name="frame"/> seconds; returns when the load began.</summary>
    private static double Load(LoadingScene scene, float frame, float seconds)
    {
        // The callback sets this while StepSeconds runs below, so it is filled before the return;
        // -1 means the load never began.
        double began = -1;
        scene.LoadFromStart(mono => mono.ExecuteLoading(LoadingScene.Target, () =>
        {
            began = scene.Host.Clock.Time;
            scene.Calls.Add("start@" + scene.Host.Scenes.ActiveScene);
        }, scene.Call("end")));
        scene.Host.StepSeconds(seconds, frame);
        return began;
    }

    [Fact]
    public void AFastLoadStillShowsTheFullOverlayUntilASecondAfterItBegan()
    {
        var scene = new LoadingScene(withLoadingScreen: true);

        double began = Load(scene, 0.1f, 3f);

        var beforeBegin = scene.Frames.Where(f => f.Time < began).ToList();
        Assert.NotEmpty(beforeBegin);
        // The load may begin only once the fade-in is complete, so the first frame from that
        // moment on is already opaque.
        Assert.Equal(1f, scene.Frames.First(f => f.Time >= began).Opacity);
        Assert.All(beforeBegin, f => Assert.Equal(LoadingScene.Start, f.Scene));
        // The bound is 0.99 and not 1 because summed 0.1 s frames may land slightly beside the
        // full second.
        var holding = scene.Frames.Where(f => f.Time >= began && f.Time < began + 0.99).ToList();
        Assert.All(holding, f => Assert.Equal((1f, true, LoadingScene.Start), (f.Opacity, f.Shown, f.Scene)));
        var activated = scene.Frames.First(f => f.Scene == LoadingScene.Target);
        // The one-second minimum may overrun by one 0.1 s frame, plus rounding.
        Assert.InRange(activated.Time - began, 0.99, 1.15);
        // The overlay is still opaque on the first frame of the new scene, so the switch itself is
        // hidden.
        Assert.Equal(1f, activated.Opacity);
        Assert.Equal(["start@Start", "end@Target"], scene.Calls);
        var last = scene.Frames[^1];
        Assert.Equal((0f, false), (last.Opacity, last.Shown));
        Assert.Null(scene.Manager!.LoadOperation);
    }

    [Fact]
    public void TheOverlayFadesInAndOutInAboutAFifthOfASecond()
    {
        var scene = new LoadingScene(withLoadingScreen: true);

        Load(scene, 1f / 60f, 3f);

        // A fifth of a second at 60 frames per second is 12 frames; the range allows two either
        // way.
        int fadeIn = scene.Frames.TakeWhile(f => f.Opacity < 1f).Count();
        Assert.InRange(fadeIn, 10, 14);
        int activated = scene.Frames.FindIndex(f => f.Scene == LoadingScene.Target);
        // Counted from the first target frame, which is still fully opaque, so the range sits one
        // frame higher than for the fade-in.
        int fadeOut = scene.Frames.Skip(activated).TakeWhile(f => f.Shown).Count();
        Assert.InRange(fadeOut, 11, 15);
        Assert.Single(scene.Calls, c => c.StartsWith("end", StringComparison.Ordinal));
    }

    [Fact]
    public void ASlowLoadIsActivatedAsSoonAsItIsReady()
    {
        var scene = new LoadingScene(withLoadingScreen: true);
        // Lets the one-second frames used below pass without being cut to a shorter step.
        scene.Host.Clock.MaximumDeltaTime = 2f;
        float ready = -1f;
        scene.Host.FrameEnded += h =>
        {
            // Keeps only the first frame that ends with progress at 0.9 or more, which this test
            // takes as ready; -1 marks that it has not happened yet.
            if (ready < 0 && scene.Manager!.LoadOperation is { Progress: >= 0.9f }) ready = (float)h.Clock.Time;
        };

        double began = Load(scene, 1f, 8f);

        // The load needs longer than the one-second minimum, so readiness and not the minimum
        // decides when it is activated.
        Assert.InRange(ready - began, 1.5, 2.5);
        var activated = scene.Frames.First(f => f.Scene == LoadingScene.Target);
        // The routine sees the load ready on the frame after it became so, and activates it there.
        Assert.Equal(ready + 1, activated.Time, 3);
    }

    [Fact]
    public void TheBeginCallbackIsUsedOnceAndTheEndCallbackStays()
    {
        var scene = new LoadingScene(withLoadingScreen: true);
        scene.Host.Step(0.1f);
        // Kept in a local because loading the start scene again builds a new screen and reassigns
        // scene.Manager.
        var manager = scene.Manager!;

        manager.RegisterEvent(scene.Call("begin"), scene.Call("end")).Execute(LoadingScene.Target, true, true, "");
        scene.Host.StepSeconds(2f, 0.1f);
        // Nothing is registered again before this second run: the begin callback must be spent,
        // while the end callback fires once more, now in Start.
        manager.Execute(LoadingScene.Start, true, true, "");
        scene.Host.StepSeconds(2f, 0.1f);

        Assert.Equal(["begin@Start", "end@Target", "end@Start"], scene.Calls);
    }

    [Fact]
    public void WithoutAMessageLabelTheMessageIsIgnored()
    {
        var scene = new LoadingScene(withLoadingScreen: true);
        // The load must still run to its end with no label to write the message to.
        scene.Manager!.UILoadingInformation = null;

        scene.LoadFromStart(mono => mono.ExecuteLoading(LoadingScene.Target, "Loading the planet"));
        scene.Host.StepSeconds(2f, 0.1f);

        Assert.Equal(LoadingScene.Target, scene.Host.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 700)]
    [InlineData(500, 1300)]
    public void TheOverlayCoversTheWholeGameAreaAboveEveryOtherCanvas(int width, int height)
    {
        var scene = new LoadingScene(withLoadingScreen: true, width, height);
        var other = UiFactory.CreateCanvas("game-ui", sortOrder: 500, host: scene.Host);
        UiFactory.CreateImage(other, "button", Color32.White).Stretch();
        scene.LoadFromStart(mono => mono.ExecuteLoading(LoadingScene.Target));
        // Half a second is after the fade-in of about 0.2 s and before the one-second minimum
        // ends, so the overlay is opaque.
        scene.Host.StepSeconds(0.5f);

        var commands = scene.Host.Draw.Commands.ToArray();
        // The game's name is drawn as text on the overlay, so this command reveals the overlay's
        // sort key.
        var titleAt = Array.FindIndex(commands, c => c.Kind == DrawKind.Text && c.Text == GameInfo.Name);
        Assert.True(titleAt >= 0);
        var overlayKey = commands[titleAt].SortKey;
        // Strictly lower keys are required, which also covers the other canvas with its sort order
        // of 500.
        Assert.All(commands.Where(c => c.SortKey != overlayKey), c => Assert.True(c.SortKey < overlayKey));
        var firstOverlay = Array.FindIndex(commands, c => c.SortKey == overlayKey);
        Assert.All(commands[..firstOverlay], c => Assert.True(c.SortKey < overlayKey));

        // Every corner and the centre of the game area lie under an opaque part of the overlay.
        var overlay = commands.Where(c => c.SortKey == overlayKey && c.Tint.A == 255).ToList();
        var area = scene.Host.View.Viewport;
        // One unit inside the edges, so that rounding at the border does not decide the result.
        float left = area.X + 1, top = area.Y + 1, right = area.X + area.Width - 1, bottom = area.Y + area.Height - 1;
        foreach (var (x, y) in new[] { (left, top), (right, top), (left, bottom), (right, bottom), (area.Center.X, area.Center.Y) })
            Assert.Contains(overlay, c => Covers(c, x, y));
    }

    [Fact]
    public void TheBarFillsWithTheLoadBeforeTheSceneSwitches()
    {
        var scene = new LoadingScene(withLoadingScreen: true);
        // Inactive children are included so that the bar is found even while the overlay is
        // hidden.
        var bar = scene.Manager!.GetComponentInChildren<LoadingProgressBar>(includeInactive: true)!;
        var shown = new List<(float bar, string scene)>();
        scene.Host.FrameEnded += h => shown.Add((bar.Shown, h.Scenes.ActiveScene));

        Load(scene, 1f / 60f, 3f);

        Assert.Equal(0f, shown[0].bar);
        Assert.Equal(1f, shown.Last(s => s.scene == LoadingScene.Start).bar);
        // Each frame is paired with the next, up to the step into the first target frame; the bar
        // may not fall within that span, and later frames are left out.
        Assert.True(shown.Select(s => s.bar).Zip(shown.Skip(1).Select(s => s.bar)).Take(shown.FindIndex(s => s.scene == LoadingScene.Target))
            .All(p => p.Second >= p.First));
    }

    /// <summary>
    /// The minimum corner is the position less size times pivot: at x 270, width 100 and pivot 0.5,
    /// the span is 220 to 320, edges included. Rotated commands count as not covering, since this
    /// test holds only for upright rectangles.
    /// </summary>
    private static bool Covers(in DrawCommand c, float x, float y)
    {
        var min = c.Position - c.Size * c.Pivot;
        return c.Rotation == 0 && x >= min.X && y >= min.Y && x <= min.X + c.Size.X && y <= min.Y + c.Size.Y;
    }
}
