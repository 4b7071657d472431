/*
 * Checks the text command that a TextRenderer submits in a frame. Its font size is in world units
 * and is turned into pixels by the view, then the host's measurer supplies the line size needed to
 * centre the text on its transform.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Rendering;

public class TextRendererTests
{
    [Fact]
    public void ALineIsCentredOnItsTransformAtTheWorldHeight()
    {
        var t = new TestHost();
        var text = t.Spawn<TextRenderer>("coins");
        text.Text = "+125";
        text.FontSize = 0.5f;
        text.Transform.LocalPosition = new Vector3(1, -2, 0);
        text.Color = new Color32(255, 200, 0);
        text.Alpha = 0.5f;
        text.SortingLayer = 3;
        t.Step();

        var c = Assert.Single(t.Host.Draw.Commands.ToArray());
        Assert.Equal(DrawKind.Text, c.Kind);
        Assert.Equal("+125", c.Text);
        Assert.Equal(25f, c.FontSize, 0.001f);                    // 0.5 world units at 50 px per unit
        var size = t.Host.Measurer.Measure("+125", c.FontSize);
        // The transform lands at (320, 580), and the command holds the top left corner, so half
        // the measured size is taken off.
        Near.Equal(new Vector2(270 + 50, 480 + 100) - size / 2, c.Position);
        Assert.Equal(new Color32(255, 200, 0, 128), c.Tint);
        Assert.Equal(DrawList.Key(0, 3, 0), c.SortKey);

        text.Text = "+1250000";
        t.Step();
        // The left edge moves further left as the line grows; a size kept from the old text would
        // leave it in place.
        var wider = t.Host.Draw.Commands[0];
        Assert.True(wider.Position.X < c.Position.X, "a longer line must be re-measured and stay centred");
    }

    [Theory]
    [InlineData("")]
    [InlineData("hidden")]
    [InlineData("tiny")]
    public void NothingIsDrawnForEmptyHiddenOrSubPixelText(string why)
    {
        var t = new TestHost();
        var text = t.Spawn<TextRenderer>("t");
        text.Text = why == "" ? "" : "x";
        if (why == "hidden") text.Alpha = 0;
        // 0.001 units at 50 pixels per unit is 0.05 pixels, too small to show.
        if (why == "tiny") text.FontSize = 0.001f;
        t.Step();
        Assert.Equal(0, t.Host.Draw.Count);
    }
}
