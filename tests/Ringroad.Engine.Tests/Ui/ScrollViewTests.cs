/*
 * Checks how a scroll view turns drags, flings, wheel notches and direct calls into a content
 * position, and how it keeps that position in range. A test wraps a UiFixture in a ShopFixture,
 * which builds the list and steps one frame, then drives the pointer and reads shop.Y, the
 * velocity and the clicked items. Y is 0 at the top and falls to -1400 at the end, so scrolling
 * further down makes it smaller. NormalizedPosition runs the other way, from 0 at the top to 1 at
 * the end.
 */
using System.Numerics;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class ScrollViewTests
{
    /// <summary>
    /// Inside the viewport, which spans 140 to 940 by 400 to 1000. In an unscrolled list it is 250
    /// into the content, on item 2.
    /// </summary>
    private static readonly Vector2 Inside = new(540, 650);

    [Fact]
    public void ADragThatStartsOnAButtonScrollsTheListAndDoesNotClick()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        // Without inertia the list stops where the finger leaves it, so the position can be
        // compared exactly.
        shop.Scroll.Inertia = false;

        f.Drag(Inside, Inside - new Vector2(0, 300));

        Assert.Empty(shop.Clicked);
        Assert.Equal(-270, shop.Y, 1);   // the finger's travel after the drag threshold (first step of 30)
        Assert.False(shop.Items[2].IsPressed);
        f.Tap(Inside);
        Assert.Equal([5], shop.Clicked);   // 650 - 400 + 270 = 520 into the content: item 5
    }

    [Fact]
    public void OverscrollResistsTheFingerAndSpringsBackAfterRelease()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);

        f.Drag(Inside, Inside + new Vector2(0, 300), release: false);
        float stretched = shop.Y;
        f.Up(Inside + new Vector2(0, 300));
        // Sixty frames are enough for the spring to settle. The velocity must then be exactly
        // zero, not merely small, so a resting list does not creep.
        f.Step(60);

        Assert.InRange(stretched, 20, 200);   // less than the 270 the finger moved past the top
        Assert.Equal(0, shop.Y, 2);
        Assert.Equal(Vector2.Zero, shop.Scroll.Velocity);
    }

    [Fact]
    public void WithoutElasticityTheContentStopsHardAtTheEnd()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        shop.Scroll.Elastic = false;
        f.Drag(Inside, Inside + new Vector2(0, 300), release: false);
        Assert.Equal(0, shop.Y, 2);
    }

    [Fact]
    public void AFlingCoastsAfterReleaseSlowsDownAndStaysInBounds()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);

        // Four steps of 60 make a quick drag, so the list still has speed at the release.
        f.Drag(Inside, Inside - new Vector2(0, 240), steps: 4);
        float released = shop.Y;
        f.Step(5);
        float coasting = shop.Y;
        f.Step(600);

        // Further down is more negative, so coasting on means a smaller Y than at the release.
        Assert.True(coasting < released - 20, $"coasts on: {released} → {coasting}");
        Assert.Equal(Vector2.Zero, shop.Scroll.Velocity);
        Assert.InRange(shop.Y, -1400, 0);
        Assert.Empty(shop.Clicked);
    }

    [Fact]
    public void AFlingPastTheEndBouncesBackToTheEnd()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        // 0.95 of 1400 puts the list at -1330, only 70 from the end, so the 400 drag is sure to
        // run past it.
        shop.Scroll.NormalizedPosition = new Vector2(0, 0.95f);
        f.Step();

        f.Drag(Inside, Inside - new Vector2(0, 400), steps: 4);
        f.Step(300);

        Assert.Equal(-1400, shop.Y, 1);
        Assert.Equal(1f, shop.Scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void APressOnAMovingListHoldsItStill()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        f.Drag(Inside, Inside - new Vector2(0, 240), steps: 4);
        f.Step(3);

        // The list is still coasting here. The press alone has to stop it, without any finger
        // movement, and the position must not change at all over the next ten frames.
        f.Down(Inside);
        float held = shop.Y;
        f.Step(10);

        Assert.Equal(held, shop.Y);
        Assert.Equal(Vector2.Zero, shop.Scroll.Velocity);
    }

    [Fact]
    public void TheMaskClipsPressesAndDrawingSoAButtonScrolledOutOfViewCannotBePressed()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        var hidden = shop.Items[10];
        var below = hidden.Rect().CanvasCenter;   // 1450: under the viewport's bottom edge at 1000
        Assert.True(below.Y > 1000);

        f.Down(below);
        Assert.True(f.Pointer.PressedInWorld);
        f.Up(below);
        Assert.Empty(shop.Clicked);
        Assert.DoesNotContain("Item 10", f.TextLines());
        // Item 5 spans 900 to 1000, the last row inside the viewport, so it is still drawn.
        Assert.Contains("Item 5", f.TextLines());

        // Item 10 has its centre 1050 into the content. Bringing that to the middle of the
        // 600-high viewport needs Y = 300 - 1050 = -750, which is within range, so it can be
        // centred fully.
        shop.Scroll.ScrollTo(hidden.Rect(), animate: false);
        f.Step();
        f.Tap(hidden.Rect().CanvasCenter);
        Assert.Equal([10], shop.Clicked);
        Assert.Equal(700, hidden.Rect().CanvasCenter.Y, 1);   // centred in the viewport
    }

    [Fact]
    public void AnAnimatedScrollToArrivesAndClampsAtTheEnd()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        // Centring item 19, at 1950 into the content, would need Y = -1650, so the target is cut
        // to -1400.
        shop.Scroll.ScrollTo(shop.Items[19].Rect());
        f.Step(2);
        Assert.InRange(shop.Y, -1399, -1);   // on its way
        f.Step(60);
        Assert.Equal(-1400, shop.Y, 1);
    }

    [Fact]
    public void NormalizedPositionAndWheelScrollingStayInTheRange()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);

        shop.Scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(-700, shop.Y, 1);
        // Scroll takes a distance in content units, positive towards the end. It is clamped within
        // the call, so the position is right before a frame is stepped, and the later frames show
        // that no overscroll is left to spring back.
        shop.Scroll.Scroll(5000);
        Assert.Equal(-1400, shop.Y, 1);
        Assert.Equal(1f, shop.Scroll.NormalizedPosition.Y, 3);
        shop.Scroll.Scroll(-100);
        Assert.Equal(-1300, shop.Y, 1);
        shop.Scroll.Scroll(-9000);
        Assert.Equal(0, shop.Y, 2);
        f.Step(30);
        Assert.Equal(0, shop.Y, 2);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointerOnlyAndStopsAtItsEnds()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        f.Button(f.Canvas, "Beside", new Vector2(540, 1500), new Vector2(300, 120));
        // Feeds the wheel with no button held, at a canvas point turned into screen pixels, and
        // steps the frame that consumes it. Negative notches move towards the end of the list.
        void Wheel(Vector2 at, float notches)
        {
            f.Pointer.Feed(f.Host.View.CanvasToScreen(at), false, wheel: notches);
            f.Step();
        }

        Wheel(Inside, -2);
        Assert.Equal(-2 * shop.Scroll.WheelStep, shop.Y, 1);
        Wheel(Inside, 1);
        Assert.Equal(-shop.Scroll.WheelStep, shop.Y, 1);
        Assert.Empty(shop.Clicked);

        // Over another widget, or outside every widget, the list stays put.
        Wheel(new Vector2(540, 1500), -3);
        Wheel(new Vector2(540, 1800), -3);
        Assert.Equal(-shop.Scroll.WheelStep, shop.Y, 1);

        Wheel(Inside, 50);
        Assert.Equal(0, shop.Y, 2);
        Wheel(Inside, -50);
        Assert.Equal(-1400, shop.Y, 1);
        // One frame's notches are spent in that frame.
        f.Step(5);
        Assert.Equal(-1400, shop.Y, 1);
        Assert.Equal(0, f.Pointer.Wheel);
    }

    [Fact]
    public void ContentShorterThanTheViewportRestsAtTheTop()
    {
        var f = new UiFixture();
        var shop = new ShopFixture(f);
        // Leaves three rows, 300 of content in a 600 viewport, so there is no distance to scroll.
        // The position must still read 0 rather than the result of a division by nothing.
        for (int i = 3; i < 20; i++) shop.Items[i].GameObject.SetActive(false);
        f.Step();

        f.Drag(Inside, Inside - new Vector2(0, 200));
        f.Step(60);

        Assert.Equal(0, shop.Y, 2);
        Assert.Equal(0, shop.Scroll.NormalizedPosition.Y);
    }

    [Fact]
    public void InsideAScaledDialogTheContentFollowsTheFinger()
    {
        var f = new UiFixture();
        var dialog = UiFactory.CreateRect(f.Canvas, "Dialog").Stretch();
        // Set before the shop is built, so that the frame stepped by ShopFixture already lays it
        // out at half size.
        dialog.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var shop = new ShopFixture(f, dialog);
        shop.Scroll.Inertia = false;
        var start = shop.Items[1].Rect().CanvasCenter;

        f.Down(start);
        f.Move(start - new Vector2(0, 20));    // past the threshold: the drag starts here
        f.Move(start - new Vector2(0, 120));

        Assert.Equal(-200, shop.Y, 1);          // 100 canvas units of finger at half scale
        // The content moves 200 in its own units, which is 100 on the canvas, so the row stays
        // under the finger.
        Assert.Equal(start.Y - 100, shop.Items[1].Rect().CanvasCenter.Y, 1);
    }
}
