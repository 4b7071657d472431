/*
 * Checks where a pointer press goes, to a widget, a modal or the world behind the UI, and whether
 * it ends as a click. A test builds its own UiFixture, adds widgets and steps a frame so that they
 * are laid out before the pointer touches them. Gestures then run as Down, Move and Up, or as a
 * Tap, in canvas coordinates except in the letterbox test. The outcome is read from click
 * counters, widget state and the pointer's PressTakenByUi and PressedInWorld. Tests share only the
 * two constants, so they can run in any order.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class PressRoutingTests
{
    /// <summary>
    /// The middle of the canvas. With ButtonSize it gives a button from 390 to 690 across and 900
    /// to 1020 down, and the offsets in the tests are chosen against those edges.
    /// </summary>
    private static readonly Vector2 Center = new(540, 960);
    private static readonly Vector2 ButtonSize = new(300, 120);

    [Fact]
    public void APressOnAButtonIsTheUisAndClicksOnReleaseWhileAPressOnEmptyCanvasGoesToTheWorld()
    {
        var f = new UiFixture();
        var clicks = new Counter();
        f.Button(f.Canvas, "Play", Center, ButtonSize, clicks);
        var world = new GameObject(f.Host, "Board").AddComponent<WorldProbe>();
        f.Step();

        // The click belongs to the release, so the counter must still be 0 after the press. The
        // world probe has to stay silent through press, hold and release, not just at the start.
        f.Down(Center);
        Assert.True(f.Pointer.PressTakenByUi);
        Assert.False(world.Pressed);
        Assert.Equal(0, clicks.Count);
        f.Move(Center);
        Assert.False(world.Held);
        f.Up(Center);
        Assert.Equal(1, clicks.Count);
        Assert.False(world.Released);

        // Nothing lies at (100, 1700). The probe's flags were seen false during the first gesture,
        // so the trues below come from this one, and the unchanged count shows that the button did
        // not hear it.
        f.Down(new Vector2(100, 1700));
        Assert.False(f.Pointer.PressTakenByUi);
        Assert.True(world.Pressed);
        f.Move(new Vector2(100, 1700));
        Assert.True(world.Held);
        f.Up(new Vector2(100, 1700));
        Assert.True(world.Released);
        Assert.Equal(1, clicks.Count);
    }

    /// <summary>
    /// Pairs an arrangement with the button expected to win. Among siblings the later one is on
    /// top, so moving Top to first place hands the press to Bottom. Between canvases the sorting
    /// number decides, 5 over 1, whichever was created first.
    /// </summary>
    public static TheoryData<string, string> Overlaps => new()
    {
        { "siblings", "Top" },
        { "siblings reordered", "Bottom" },
        { "canvases", "Top" },
        { "canvases created high first", "Top" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void TheTopmostOfTwoOverlappingButtonsTakesThePress(string arrangement, string expected)
    {
        var f = new UiFixture();
        var clicked = new List<string>();
        Component bottomParent = f.Canvas, topParent = f.Canvas;
        if (arrangement == "canvases")
        {
            bottomParent = UiFactory.CreateCanvas("Low", 1, f.Host);
            topParent = UiFactory.CreateCanvas("High", 5, f.Host);
        }
        else if (arrangement == "canvases created high first")
        {
            topParent = UiFactory.CreateCanvas("High", 5, f.Host);
            bottomParent = UiFactory.CreateCanvas("Low", 1, f.Host);
        }
        var bottom = f.Button(bottomParent, "Bottom", Center, ButtonSize);
        var top = f.Button(topParent, "Top", Center + new Vector2(50, 20), ButtonSize);
        bottom.OnClick += () => clicked.Add("Bottom");
        top.OnClick += () => clicked.Add("Top");
        if (arrangement == "siblings reordered") top.Transform.SetAsFirstSibling();
        f.Step();

        // Bottom spans 390 to 690 by 900 to 1020 and Top 440 to 740 by 920 to 1040, so the tap at
        // (565, 970) lies in both. Comparing the whole list also fails if both buttons click.
        f.Tap(Center + new Vector2(25, 10));

        Assert.Equal([expected], clicked);
    }

    /// <summary>
    /// Offsets are from the centre, and the half extents are 150 by 60, so (140, 50) is still
    /// inside. (400, 0) ends on the centre of Other: being over some button is not enough, it must
    /// be the pressed one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]        // released where it was pressed
    [InlineData(140, 50, 1)]     // inside, near the corner
    [InlineData(0, 200, 0)]      // below the button
    [InlineData(400, 0, 0)]      // off to the side
    public void OnlyAReleaseOverTheSameButtonClicks(float dx, float dy, int expectedClicks)
    {
        var f = new UiFixture();
        var clicks = new Counter();
        f.Button(f.Canvas, "Buy", Center, ButtonSize, clicks);
        f.Button(f.Canvas, "Other", Center + new Vector2(400, 0), ButtonSize);
        f.Step();

        f.Down(Center);
        f.Move(Center + new Vector2(dx, dy));
        f.Up(Center + new Vector2(dx, dy));

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void DraggingOffAndBackOverTheButtonStillClicksAndShowsPressedOnlyWhileOver()
    {
        var f = new UiFixture();
        var clicks = new Counter();
        var b = f.Button(f.Canvas, "Buy", Center, ButtonSize, clicks);
        f.Step();

        f.Down(Center);
        Assert.True(b.IsPressed);
        // 300 below the centre is well past the half height of 60. Leaving clears only the pressed
        // look; the button keeps the press, so coming back restores the look and the release
        // clicks.
        f.Move(Center + new Vector2(0, 300));
        Assert.False(b.IsPressed);
        f.Move(Center);
        Assert.True(b.IsPressed);
        f.Up(Center);
        Assert.False(b.IsPressed);
        Assert.Equal(1, clicks.Count);
    }

    [Theory]
    [InlineData("button not interactable")]
    [InlineData("group not interactable")]
    [InlineData("grandparent group not interactable")]
    [InlineData("button component disabled")]
    public void ANonInteractableButtonDoesNotClickButStillKeepsThePressFromTheWorld(string how)
    {
        var f = new UiFixture();
        var clicks = new Counter();
        // Two nested groups, so that switching off the outer one shows that the button heeds
        // groups beyond its direct parent.
        var outer = UiFactory.Create<UiGroup>(f.Canvas, "Outer").Stretch();
        var panel = UiFactory.Create<UiGroup>(outer, "Panel").Stretch();
        var b = f.Button(panel, "Buy", Center, ButtonSize, clicks);
        switch (how)
        {
            case "button not interactable": b.Interactable = false; break;
            case "group not interactable": panel.Interactable = false; break;
            case "grandparent group not interactable": outer.Interactable = false; break;
            case "button component disabled": b.Enabled = false; break;
        }
        f.Step();

        f.Down(Center);
        Assert.True(f.Pointer.PressTakenByUi);
        Assert.False(b.IsPressed);
        f.Up(Center);
        // A click raised from code must obey the same rule as the pointer, so it adds nothing to
        // the count either.
        b.Click();

        Assert.Equal(0, clicks.Count);
        Assert.False(b.IsInteractableInHierarchy);
    }

    [Fact]
    public void AGroupThatDoesNotBlockRaycastsLetsPressesThroughToTheButtonAndTheWorldUnderIt()
    {
        var f = new UiFixture();
        var clicks = new Counter();
        f.Button(f.Canvas, "Buy", Center, ButtonSize, clicks);
        // Created after the button, the stretched image lies over it and would take presses across
        // the canvas.
        var overlay = UiFactory.CreateImage(f.Canvas, "Glow", new Color32(255, 255, 0, 120)).Stretch();
        var group = overlay.GameObject.AddComponent<UiGroup>();
        f.Step();

        f.Tap(Center);
        Assert.Equal(0, clicks.Count);   // the overlay catches it while it blocks

        group.BlocksRaycasts = false;
        f.Step();
        f.Tap(Center);
        Assert.Equal(1, clicks.Count);
        f.Down(new Vector2(100, 100));
        Assert.True(f.Pointer.PressedInWorld);
    }

    public static TheoryData<string> ModalKinds => new() { "own layer", "in the same canvas" };

    [Theory]
    [MemberData(nameof(ModalKinds))]
    public void AModalBlocksTheButtonsAndTheWorldUnderItUntilItCloses(string kind)
    {
        var f = new UiFixture();
        var clicks = new Counter();
        var dialogClicks = new Counter();
        var high = UiFactory.CreateCanvas("Hud", 10, f.Host);
        f.Button(high, "Hud", new Vector2(540, 200), ButtonSize, clicks);   // a higher canvas than the layer's
        f.Button(f.Canvas, "Board", Center, ButtonSize, clicks);
        var modal = kind == "own layer" ? UiModal.CreateLayer(5, 0.6f, host: f.Host) : UiModal.Create(f.Canvas);
        var panel = UiFactory.CreateImage(modal.Content, "Panel", Color32.White).Place(UiAnchor.Center, new Vector2(800, 600));
        f.Button(panel, "Ok", new Vector2(400, 500), ButtonSize, dialogClicks);
        f.Step();

        // Center is over Board but also inside the panel, which spans (140, 660) to (940, 1260).
        // The Ok button starts at 1100 down, so this tap must count for neither counter.
        f.Tap(Center);
        f.Down(new Vector2(100, 1800));
        Assert.True(f.Pointer.PressTakenByUi);
        Assert.False(f.Pointer.PressedInWorld);
        f.Up(new Vector2(100, 1800));
        f.Tap(panel.Rect().CanvasBounds.Min + new Vector2(400, 500));
        Assert.Equal(0, clicks.Count);
        Assert.Equal(1, dialogClicks.Count);
        f.Tap(new Vector2(540, 200));   // a canvas sorted above the modal's is not covered
        Assert.Equal(1, clicks.Count);
        // Hud and Board share this counter, so it is cleared here to let the Board click after
        // closing read as 1.
        clicks.Count = 0;

        modal.Close();
        f.Step(2);
        f.Tap(Center);
        Assert.Equal(1, clicks.Count);
        f.Down(new Vector2(100, 1800));
        Assert.True(f.Pointer.PressedInWorld);
    }

    [Fact]
    public void AModalCoversTheLetterboxSoPressesBesideTheGameAreaStayOffTheWorld()
    {
        var f = new UiFixture(1600, 900);   // landscape window: wide letterbox bars
        UiModal.CreateLayer(host: f.Host);
        f.Step();

        // Fed to the host in screen pixels, because the point lies in the left bar, beside the
        // area that canvas positions normally address.
        f.Host.Pointer.Feed(new Vector2(20, 450), true);
        f.Host.Step(UiFixture.Frame);

        Assert.True(f.Pointer.PressTakenByUi);
    }

    [Fact]
    public void ABackdropClickClosesTheModalOnlyWhenAskedAndNeverFromTheDialog()
    {
        var f = new UiFixture();
        var modal = UiModal.CreateLayer(host: f.Host);
        int closed = 0;
        modal.Closed += () => closed++;
        UiFactory.CreateImage(modal.Content, "Panel", Color32.White).Place(UiAnchor.Center, new Vector2(800, 600));
        f.Step();

        f.Tap(new Vector2(100, 100));
        Assert.True(modal.IsOpen);

        modal.CloseOnBackdrop = true;
        // Center falls on the panel, a plain image without a button. It still takes the tap, so
        // the backdrop behind it does not see a click and the modal stays open.
        f.Tap(Center);
        Assert.True(modal.IsOpen);
        f.Tap(new Vector2(100, 100));
        Assert.False(modal.IsOpen);
        Assert.Equal(1, closed);
        Assert.True(modal.Root.IsDestroyed);
    }

    /// <summary>
    /// The half extents of 150 by 60 scale with the parent. At 2 they are 300 by 120, so 110 below
    /// the centre hits; at 0.5 the half width is 75, so 100 to the right misses and 60 hits.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 700, 960, false)]   // 200 right of centre is outside a 300-wide button at scale 1
    [InlineData(2.0f, 700, 960, true)]    // but inside when its parent doubles it
    [InlineData(2.0f, 540, 1070, true)]
    [InlineData(0.5f, 640, 960, false)]   // a halved button is only 150 wide
    [InlineData(0.5f, 600, 960, true)]
    public void AScaledParentScalesTheChildsHitArea(float scale, float x, float y, bool clicks)
    {
        var f = new UiFixture();
        var counter = new Counter();
        var panel = UiFactory.CreateRect(f.Canvas, "Panel").Stretch();
        f.Button(panel, "Buy", Center, ButtonSize, counter);
        panel.Transform.LocalScale = new Vector3(scale, scale, 1);   // about the panel's centre, the canvas centre
        f.Step();

        f.Tap(new Vector2(x, y));

        Assert.Equal(clicks ? 1 : 0, counter.Count);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheNextPressStillWorks()
    {
        var f = new UiFixture();
        var clicks = new Counter();
        var b = f.Button(f.Canvas, "Buy", Center, ButtonSize, clicks);
        // Added after the counting handler, so the count rises before the exception. The second
        // tap proves that the throw did not leave the pointer or the button stuck in a pressed
        // state.
        b.OnClick += () => throw new InvalidOperationException("boom");
        f.Step();

        f.Tap(Center);
        f.Tap(Center);

        Assert.Equal(2, clicks.Count);
        Assert.Contains(f.Log.Errors, e => e.Contains("boom"));
    }
}
