/*
 * Drives the Demo scene with X pointer events and reads the outcome from the game's inspect
 * snapshots. The tests cover a drag that grabs the sprite, a drag that starts beside it, and
 * clicks on and off the button. Each takes positions from a first snapshot, acts, then waits for
 * the game to report the effect before going on. Checks that nothing happened let 60 more frames
 * pass first, so that a late reaction would show.
 */
namespace Ringroad.EndToEnd;

/// <summary>Real pointer events from the X server reach the game's world and its UI.</summary>
[Collection(XvfbCollection.Name)]
public sealed class PointerTests(XvfbSession xvfb)
{
    private const string DragSprite = "demo-drag";
    private const string Button = "demo-button";
    private const double DragDistance = 150;
    /// <summary>
    /// Allowed error in pixels on each axis. It must stay well below the drag distances of 150 and
    /// 60, or a sprite in the wrong place would pass as the right one.
    /// </summary>
    private const double Tolerance = 25;

    [WindowFact]
    public void DraggingTheDemoSpriteMovesItWithThePointer()
    {
        using var window = WindowedGame.Launch(xvfb, "--scene", "Demo");
        var before = window.Inspect.WaitFor("the drag sprite", s => s.Find(DragSprite) is not null);
        var sprite = before.Element(DragSprite);
        var (cx, cy) = sprite.Centre;
        // Drag towards the middle of the window so the target stays on screen.
        double dx = cx < before.WindowWidth / 2.0 ? DragDistance : -DragDistance;
        // The same choice for the vertical axis: in a window 720 high, a sprite centred at y=100
        // is dragged down to 250, one at 600 up to 450.
        double dy = cy < before.WindowHeight / 2.0 ? DragDistance : -DragDistance;
        var target = (X: cx + dx, Y: cy + dy);

        // Each stage waits for the game to show it, so a slow frame can't merge two pointer edges.
        window.Pointer.MoveTo(window.WindowId, cx, cy);
        window.Pointer.Press();
        window.Inspect.WaitFor("the press to pick the sprite up", IsDragging);
        const int steps = 6;
        // Moves in six steps of 25 pixels on each axis rather than one jump; the last step, i = 6,
        // lands on the target.
        for (int i = 1; i <= steps; i++) window.Pointer.MoveTo(window.WindowId, cx + (dx * i / steps), cy + (dy * i / steps));
        // Waits for the sprite to arrive while still held, because releasing earlier could drop it
        // short of the target.
        window.Inspect.WaitFor(
            $"'{DragSprite}' held near ({target.X:0}, {target.Y:0})",
            s => IsDragging(s) && IsNear(s.Element(DragSprite).Centre, target));
        window.Pointer.Release();

        var after = window.Inspect.WaitFor("the release to drop the sprite", s => !IsDragging(s));
        Assert.True(IsNear(after.Element(DragSprite).Centre, target), $"the sprite did not stay where it was dropped:\n{after.Text}");
        Assert.Equal(1, Drags(after));
    }

    [WindowFact]
    public void PressingBesideTheSpriteAndMovingLeavesItWhereItIs()
    {
        using var window = WindowedGame.Launch(xvfb, "--scene", "Demo");
        var before = window.Inspect.WaitFor("the drag sprite", s => s.Find(DragSprite) is not null);
        var sprite = before.Element(DragSprite);
        // The press must land on no element, or it might grab something and prove nothing.
        var empty = EmptySpot(before);

        window.Pointer.Drag(window.WindowId, empty, (empty.X + 60, empty.Y + 60));

        long frameAfterDrag = window.Inspect.WaitForAny().Frame;
        // Counts frames rather than time, so a slow machine still gives the game 60 updates in
        // which to show a wrong move.
        var later = window.Inspect.WaitFor("a second of frames after the drag", s => s.Frame >= frameAfterDrag + 60);
        Assert.True(IsNear(later.Element(DragSprite).Centre, sprite.Centre), $"the sprite moved without being grabbed:\n{later.Text}");
        Assert.Equal(0, Drags(later));
    }

    [WindowFact]
    public void ClickingTheDemoButtonCountsOnlyClicksOnIt()
    {
        using var window = WindowedGame.Launch(xvfb, "--scene", "Demo");
        var before = window.Inspect.WaitFor("the demo button", s => s.Find(Button) is not null);
        // Later counts are relative to this one, so the test does not depend on the counter
        // starting at 0.
        int clicks = Clicks(before);
        var (bx, by) = before.Element(Button).Centre;
        var miss = EmptySpot(before);

        window.Pointer.Click(window.WindowId, miss.X, miss.Y);
        window.Pointer.Click(window.WindowId, bx, by);
        // The first click must be counted before the second is sent, so the two can't run
        // together.
        window.Inspect.WaitFor($"{clicks + 1} clicks", s => Clicks(s) >= clicks + 1);
        window.Pointer.Click(window.WindowId, bx, by);

        var counted = window.Inspect.WaitFor($"{clicks + 2} clicks", s => Clicks(s) >= clicks + 2);
        // The miss came first, so by now it has been handled too; give it a second to show if it counted.
        var settled = window.Inspect.WaitFor("a second of frames", s => s.Frame >= counted.Frame + 60);
        // The waits accept a count that is too high, so this exact check is what catches a miss
        // that was counted.
        Assert.Equal(clicks + 2, Clicks(settled));
    }

    private static int Clicks(InspectSnapshot s) => s.Section("demo").GetProperty("clicks").GetInt32();

    private static bool IsDragging(InspectSnapshot s) => s.Section("demo").GetProperty("dragging").GetBoolean();

    private static int Drags(InspectSnapshot s) => s.Section("demo").GetProperty("drags").GetInt32();

    /// <summary>
    /// Compares each axis separately, so the accepted area is a square: 25 off on both axes still
    /// passes, 26 on one does not.
    /// </summary>
    private static bool IsNear((double X, double Y) a, (double X, double Y) b) =>
        Math.Abs(a.X - b.X) <= Tolerance && Math.Abs(a.Y - b.Y) <= Tolerance;

    /// <summary>A window point well clear of every reported element (and of its own drag path).</summary>
    private static (double X, double Y) EmptySpot(InspectSnapshot s)
    {
        const double margin = 30;
        // Scans from the top left in 20 pixel steps and takes the first point more than 30 pixels
        // outside each element's rectangle. An element at x=100 with width 50 rules out x from 70
        // to 180 at the heights it covers, widened by the same margin.
        for (double y = margin; y < s.WindowHeight - margin; y += 20)
        {
            for (double x = margin; x < s.WindowWidth - margin; x += 20)
            {
                if (s.Elements.All(e => x < e.X - margin || x > e.X + e.Width + margin || y < e.Y - margin || y > e.Y + e.Height + margin))
                    return (x, y);
            }
        }
        // Called outside a wait, so this ends the test at once instead of causing another poll.
        throw new InvalidOperationException($"No empty spot in the window:\n{s.Text}");
    }
}
