/*
 * Checks what a SpriteRenderer submits to the host's draw list in a frame. Each test spawns
 * renderers in a TestHost, steps it, and reads the commands left in Host.Draw. Expected pixels
 * follow from the host's starting view, where the world origin is at (270, 480) and one unit is 50
 * pixels.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    /// <summary>
    /// At 100 sprite pixels per unit the default box measures 1 by 0.5 world units, or 50 by 25
    /// screen pixels at scale 1.
    /// </summary>
    private static Sprite Box(int w = 100, int h = 50, Vector2? pivot = null) => new(new SpriteRecipe(w, h, $"box-{w}x{h}"), 100f, pivot);

    private static SpriteRenderer Place(TestHost t, string name, Vector3 at, Sprite sprite)
    {
        var r = t.Spawn<SpriteRenderer>(name);
        r.Sprite = sprite;
        r.Transform.LocalPosition = at;
        return r;
    }

    [Fact]
    public void OneCommandAtTheScreenPositionWithTheWorldSize()
    {
        var t = new TestHost();
        var sprite = Box(pivot: new Vector2(0.25f, 1f));
        var r = Place(t, "box", new Vector3(2, 3, 0), sprite);
        r.Transform.LocalScale = new Vector3(2, 3, 1);
        r.Transform.LocalRotation = 30;
        t.Step();

        var c = Assert.Single(t.Host.Draw.Commands.ToArray());
        Assert.Equal(DrawKind.Sprite, c.Kind);
        Assert.Same(sprite, c.Sprite);
        // Gives (370, 330). The y term is subtracted because world y points up and screen y points
        // down.
        Near.Equal(new Vector2(270 + 2 * 50, 480 - 3 * 50), c.Position);
        Near.Equal(new Vector2(1 * 2 * 50, 0.5f * 3 * 50), c.Size);
        Near.Equal(new Vector2(0.25f, 1f), c.Pivot);
        Assert.Equal(-30f, c.Rotation);   // counter-clockwise in the world is clockwise-negative on screen
        Assert.Equal(Color32.White, c.Tint);
    }

    [Fact]
    public void ChildrenDrawAtTheirWorldPlace()
    {
        var t = new TestHost();
        var parent = t.Spawn("p");
        parent.Transform.LocalPosition = new Vector3(1, 1, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var r = t.Spawn<SpriteRenderer>("c", parent.Transform);
        r.Sprite = Box();
        r.Transform.LocalPosition = new Vector3(1, 0, 0);
        t.Step();
        var c = Assert.Single(t.Host.Draw.Commands.ToArray());
        // The parent's scale also stretches the child's offset: x is 1 + 1 * 2 = 3, while y stays
        // at the parent's 1.
        Near.Equal(new Vector2(270 + 3 * 50, 480 - 1 * 50), c.Position);
        Near.Equal(new Vector2(100, 50), c.Size);
    }

    /// <summary>
    /// An expected value of -1 means that no command may be submitted, which is the rule once the
    /// combined alpha is zero. Half of 255 is 127.5 and must round to 128.
    /// </summary>
    [Theory]
    [InlineData(1f, 255, 255)]
    [InlineData(0.5f, 255, 128)]
    [InlineData(0.5f, 100, 50)]
    [InlineData(0f, 255, -1)]
    [InlineData(1f, 0, -1)]
    public void AlphaMultipliesTheColoursAlpha(float alpha, int colorAlpha, int expected)
    {
        var t = new TestHost();
        var r = Place(t, "box", Vector3.Zero, Box());
        r.Color = new Color32(10, 20, 30, (byte)colorAlpha);
        r.Alpha = alpha;
        t.Step();
        if (expected < 0) { Assert.Equal(0, t.Host.Draw.Count); return; }
        var c = Assert.Single(t.Host.Draw.Commands.ToArray());
        Assert.Equal(new Color32(10, 20, 30, (byte)expected), c.Tint);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("no sprite")]
    [InlineData("inactive")]
    [InlineData("parent inactive")]
    [InlineData("destroyed")]
    [InlineData("zero scale")]
    public void NothingIsDrawnForAHiddenSprite(string why)
    {
        var t = new TestHost();
        var parent = t.Spawn("p");
        var r = t.Spawn<SpriteRenderer>("box", parent.Transform);
        r.Sprite = Box();
        // The destroyed case runs a frame of its own, so the frame being checked starts after the
        // destruction. The default branch is the zero scale case.
        switch (why)
        {
            case "disabled": r.Enabled = false; break;
            case "no sprite": r.Sprite = null; break;
            case "inactive": r.GameObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            case "destroyed": GameObject.Destroy(r); t.Step(); break;
            default: r.Transform.LocalScale = new Vector3(0, 1, 1); break;
        }
        t.Step();
        Assert.Equal(0, t.Host.Draw.Count);
    }

    [Fact]
    public void NegativeScaleFlips()
    {
        var t = new TestHost();
        var r = Place(t, "box", Vector3.Zero, Box());
        // One axis is flipped through the scale and the other through the property. Both must end
        // up as flags, with the size still positive.
        r.Transform.LocalScale = new Vector3(-1, 1, 1);
        r.FlipY = true;
        t.Step();
        var c = Assert.Single(t.Host.Draw.Commands.ToArray());
        Assert.True(c.FlipX);
        Assert.True(c.FlipY);
        Near.Equal(new Vector2(50, 25), c.Size);
    }

    [Fact]
    public void LayerThenOrderThenCreationDecideWhatIsOnTop()
    {
        var t = new TestHost();
        var sprite = Box();
        var names = new List<string>();
        void Make(string name, int layer, int order)
        {
            // Commands carry no owner, so each sprite stands at its own x to be told apart.
            var r = Place(t, name, new Vector3(names.Count * 0.1f, 0, 0), sprite);
            r.SortingLayer = layer;
            r.OrderInLayer = order;
            names.Add(name);
        }
        // mid-b and mid-c share layer and order, so only their creation order separates them;
        // swapping those two calls changes the expected result. The extreme orders of low and
        // high0 must not push them out of layer 0.
        Make("top", 2, -5);
        Make("mid-b", 1, 3);
        Make("bottom", -1, 100);
        Make("mid-a", 1, -3);
        Make("mid-c", 1, 3);
        Make("low", 0, int.MinValue);
        Make("high0", 0, int.MaxValue);
        t.Step();

        // Turns a position back into an index: sprites stand 0.1 units, or 5 pixels, apart, so x =
        // 285 is (285 - 270) / 5 = 3, mid-a. Rounding absorbs float error.
        var drawn = t.Host.Draw.Commands.ToArray().Select(c => names[(int)MathF.Round((c.Position.X - 270) / 5f)]);
        Assert.Equal(new[] { "bottom", "low", "high0", "mid-a", "mid-b", "mid-c", "top" }, drawn);
    }
}
