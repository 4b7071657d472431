/*
 * Guards the frame loop against per-frame garbage: it builds a busy screen, lets it warm up, then
 * requires that further frames allocate no bytes at all. BuildScreen supplies the load and returns
 * a widget count, which the test checks first so that the screen cannot quietly shrink into an
 * easy case.
 */
using System.Numerics;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class SteadyFrameTests
{
    /// <summary>A main screen: a top bar of counters, twelve feature buttons, a shop list with texts, toggles.</summary>
    private static int BuildScreen(UiFixture f)
    {
        var sprite = new Ringroad.Engine.Rendering.Sprite(new SpriteRecipe(64, 64, "steady-icon"));
        var top = UiFactory.CreateHorizontalList(f.Canvas, "Top", 20).Place(UiAnchor.Top, new Vector2(1080, 120));
        // The list sizes its children along both axes, which is why the pills below are given no
        // size of their own.
        top.ControlChildWidth = true;
        top.ControlChildHeight = true;
        for (int i = 0; i < 3; i++)
        {
            var pill = UiFactory.CreateImage(top, "Counter" + i, new Color32(0, 0, 0, 120));
            UiFactory.CreateImage(pill, "Icon", Color32.White, sprite).Place(UiAnchor.Left, new Vector2(80, 80), new Vector2(50, 0));
            var amount = UiFactory.CreateText(pill, "Amount", "1,234,567", 44).Stretch(10);
            // Shrinking and outlines are switched on so that text fitting is part of the measured
            // load.
            amount.ShrinkToFit = true;
            amount.OutlineColor = Color32.Black;
            amount.OutlineWidth = 3;
        }
        var bar = UiFactory.CreateHorizontalList(f.Canvas, "Features", 6).Place(UiAnchor.Bottom, new Vector2(1080, 140));
        bar.ControlChildWidth = true;
        bar.ControlChildHeight = true;
        for (int i = 0; i < 12; i++) UiFactory.CreateButton(bar, "F" + i, new Color32(80, 160, 255), "F" + i, () => { });
        // Eight rows of 160 with seven gaps of 8 make 1336, more than the 900 viewport, so rows
        // are clipped as well.
        var shop = UiFactory.CreateScrollView(f.Canvas, "Shop", spacing: 8).Place(UiAnchor.Center, new Vector2(900, 900));
        for (int i = 0; i < 8; i++)
        {
            var row = UiFactory.CreateImage(shop.Content!, "Row" + i, Color32.White).SetSize(new Vector2(0, 160));
            UiFactory.CreateText(row, "Name", "车辆 " + i + " — a long description that wraps", 36, Color32.Black, Ringroad.Engine.Rendering.TextAlign.Left)
                .Place(UiAnchor.Left, new Vector2(500, 140), new Vector2(20, 0), UiAnchor.Left);
            UiFactory.CreateButton(row, "Buy", new Color32(60, 200, 90), "Buy").Place(UiAnchor.Right, new Vector2(200, 100), new Vector2(-20, 0), UiAnchor.Right);
        }
        UiFactory.CreateToggle(f.Canvas, "Music", true).Place(UiAnchor.TopRight, new Vector2(140, 72), new Vector2(-20, 200));
        UiFactory.CreateToggle(f.Canvas, "Sound").Place(UiAnchor.TopRight, new Vector2(140, 72), new Vector2(-20, 300));
        var timer = UiFactory.CreateImage(f.Canvas, "Timer", Color32.White, sprite).Place(UiAnchor.Left, new Vector2(120, 120));
        timer.FillMethod = Ringroad.Engine.Rendering.FillMethod.Radial360;
        timer.FillAmount = 0.3f;

        var all = new List<Component>();
        f.Canvas.GameObject.GetComponentsInChildren(all);
        // Counts components, not objects, so one object can count more than once, as an image and
        // as a button for example. Plain rects and groups are left out.
        return all.Count(c => c is UiGraphic or UiSelectable or UiScrollView or UiLayoutGroup);
    }

    [Fact]
    public void AScreenOfFiftyWidgetsAllocatesNothingPerFrameOnceWarm()
    {
        var f = new UiFixture();
        int widgets = BuildScreen(f);
        Assert.True(widgets >= 50, $"{widgets} widgets");
        // Parks the pointer, not pressed, so that no gesture runs during the measurement.
        f.Host.Pointer.Feed(new Vector2(10, 10), false);
        f.Step(30);
        // An empty draw list would make zero allocations meaningless, so real output is required
        // before measuring.
        Assert.True(f.Host.Draw.Count > 50);

        // A running total for this thread that garbage collection does not lower, so the
        // difference is exactly what the 120 frames allocated. Nothing else may be put between the
        // two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Step(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
