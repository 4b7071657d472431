/*
 * Checks that a toggle flips on a tap, reports real changes only, and keeps its knob, track and
 * checkmark in line with its state. The tests differ in when the state is set: by a tap, which
 * slides the knob over several frames, silently from code, or before the first frame, where the
 * visuals must already be in place.
 */
using System.Numerics;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class ToggleTests
{
    private static readonly Vector2 Center = new(540, 960);

    [Fact]
    public void AClickFlipsItOnceAndNotifiesAndTheKnobSlidesOver()
    {
        var f = new UiFixture();
        var toggle = UiFactory.CreateToggle(f.Canvas, "Music").Place(UiAnchor.Center, new Vector2(140, 72));
        var values = new List<bool>();
        toggle.OnValueChanged += values.Add;
        f.Step();
        // Read before the tap, as the resting place of a toggle that starts off.
        var off = toggle.Knob!.AnchoredPosition;

        f.Tap(Center);
        // Gives the knob time to finish its slide; its position is compared exactly.
        f.Step(20);

        Assert.True(toggle.IsOn);
        Assert.Equal([true], values);
        Assert.Equal(toggle.KnobOnPosition, toggle.Knob.AnchoredPosition);
        Assert.Equal(toggle.KnobOffPosition, off);
        Assert.Equal(toggle.TrackOnColor, toggle.Track!.Color);

        f.Tap(Center);
        f.Step(20);
        Assert.False(toggle.IsOn);
        Assert.Equal([true, false], values);
        Assert.Equal(toggle.KnobOffPosition, toggle.Knob.AnchoredPosition);
    }

    [Fact]
    public void SetIsOnWithoutNotifyJumpsTheVisualsAndRaisesNothing()
    {
        var f = new UiFixture();
        var toggle = UiFactory.CreateToggle(f.Canvas, "Sound").Place(UiAnchor.Center, new Vector2(140, 72));
        var check = UiFactory.CreateImage(toggle, "Tick", Ringroad.Engine.Sprites.Color32.White);
        toggle.Checkmark = check;
        int events = 0;
        toggle.OnValueChanged += _ => events++;
        f.Step();

        toggle.SetIsOnWithoutNotify(true);

        // No frame has been stepped since the call, so the visuals must have been moved by the
        // call itself.
        Assert.Equal(0, events);
        Assert.Equal(1f, toggle.Progress);
        Assert.Equal(1f, check.Alpha);
        Assert.Equal(toggle.KnobOnPosition, toggle.Knob!.AnchoredPosition);
        toggle.IsOn = true;
        Assert.Equal(0, events);   // no change, no event
        toggle.IsOn = false;
        Assert.Equal(1, events);
    }

    [Fact]
    public void AStateGivenBeforeTheFirstFrameIsShownWithoutAnimating()
    {
        var f = new UiFixture();
        var toggle = UiFactory.CreateToggle(f.Canvas, "Vibrate").Place(UiAnchor.Center, new Vector2(140, 72));
        // Set before the first step, so one frame must show Progress at its end value instead of
        // partway through a slide.
        toggle.IsOn = true;
        f.Step();
        Assert.Equal(1f, toggle.Progress);
    }

    [Fact]
    public void ANonInteractableToggleIgnoresClicks()
    {
        var f = new UiFixture();
        var toggle = UiFactory.CreateToggle(f.Canvas, "Music").Place(UiAnchor.Center, new Vector2(140, 72));
        toggle.Interactable = false;
        f.Step();
        // The tap lands on the toggle's centre, so only the Interactable flag can keep it off.
        f.Tap(Center);
        Assert.False(toggle.IsOn);
    }
}
