/*
 * Checks how a button looks and behaves when pressed, released, disabled or deactivated, reading
 * the draw commands as well as the button's own state. The fixture supplies the canvas and the
 * pointer, and a step must come before the first read or press so that the button is laid out and
 * drawn. Press feedback changes only the drawing, so hit testing and the transform keep the full
 * size.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class ButtonFeedbackTests
{
    private static readonly Vector2 Center = new(540, 960);
    private static readonly Vector2 Size = new(300, 120);

    /// <summary>
    /// Single throws unless exactly one rectangle was drawn, so this suits tests with a lone button
    /// and no other solid image.
    /// </summary>
    private static DrawCommand Background(UiFixture f) => f.Commands(DrawKind.Rect).Single();

    [Fact]
    public void HoldingAButtonDarkensAndShrinksItsDrawingThenBothComeBackOnRelease()
    {
        var f = new UiFixture();
        var b = f.Button(f.Canvas, "Buy", Center, Size);
        f.Step();
        var normal = Background(f);

        f.Down(Center);
        // The pointer stays down on one spot until the shrink has come within one unit of its
        // final size.
        f.Move(Center);
        f.Move(Center);
        f.Move(Center);
        f.Move(Center);
        var held = Background(f);
        f.Up(Center);
        f.Step(10);
        var after = Background(f);

        Assert.True(held.Tint.R < normal.Tint.R && held.Tint.G < normal.Tint.G, "pressed darkens");
        Assert.Equal(normal.Size.X * b.PressScale, held.Size.X, 1f);
        Assert.Equal(normal.Position + normal.Size / 2, held.Position + held.Size / 2);   // shrinks about its centre
        Assert.Equal(normal.Tint, after.Tint);
        Assert.Equal(normal.Size, after.Size);
        Assert.Equal(Vector3.One, b.Transform.LocalScale);   // the feedback never touches the transform
    }

    [Fact]
    public void AReleaseNearTheEdgeOfAHeldButtonClicksAlthoughItIsDrawnSmaller()
    {
        var f = new UiFixture();
        var clicks = new Counter();
        f.Button(f.Canvas, "Buy", Center, Size, clicks);
        f.Step();
        // This point is 146 from the centre. The button reaches 150, but its drawing at 0.93 only
        // reaches 139.5.
        var edge = Center + new Vector2(Size.X / 2 - 4, 0);   // outside the 0.93 drawing, inside the button

        f.Down(edge);
        f.Step(10);
        f.Up(edge);

        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void ADisabledButtonAndItsLabelLookGreyedAndDimmed()
    {
        var f = new UiFixture();
        var b = UiFactory.CreateButton(f.Canvas, "Buy", new Color32(40, 200, 60), "Buy", sprite: null)
            .Place(UiAnchor.Center, Size);
        var label = b.GetComponentInChildren<UiText>()!;
        label.Color = new Color32(255, 220, 0);
        f.Step();
        var normalBg = Background(f).Tint;
        var normalText = f.Commands(DrawKind.Text).Single().Tint;

        // Only the button is changed, yet the label has to fade with it.
        b.Interactable = false;
        f.Step();
        var bg = Background(f).Tint;
        var text = f.Commands(DrawKind.Text).Single().Tint;

        Assert.Equal(new Color32(40, 200, 60), normalBg);
        Assert.Equal(new Color32(255, 220, 0), normalText);
        Assert.True(bg.A < 200 && text.A < 200, "dimmed");
        // The spreads are 160 for the green and 255 for the yellow, so they must fall below 53 and
        // 85.
        Assert.True(Spread(bg) < Spread(normalBg) / 3 && Spread(text) < Spread(normalText) / 3, "greyed");
    }

    [Fact]
    public void ATargetGraphicTakesTheTintAloneAndLosesItWhenReplaced()
    {
        var f = new UiFixture();
        var b = f.Button(f.Canvas, "Buy", Center, Size);
        var icon = UiFactory.CreateImage(b, "Icon", Color32.White).Place(UiAnchor.Center, new Vector2(50, 50));
        var background = b.GetComponent<UiImage>()!;
        b.TargetGraphic = icon;
        f.Step();

        f.Down(Center);
        Assert.Equal(b.PressedTint, icon.Tint);
        // White is the neutral tint: the background still draws in its own red, while the white
        // icon draws as the pressed tint itself.
        Assert.Equal(Color32.White, background.Tint);
        var drawn = f.Commands(DrawKind.Rect).ToList();
        Assert.Equal(UiFixture.Red, drawn[0].Tint);
        Assert.Equal(b.PressedTint, drawn[1].Tint);

        // Swapped while the button is still held, and the old graphic must lose its tint at once,
        // without a further step.
        b.TargetGraphic = background;
        Assert.Equal(Color32.White, icon.Tint);
        f.Up(Center);
    }

    [Fact]
    public void AButtonDisabledWhileHeldDropsItsFeedbackAndDoesNotClick()
    {
        var f = new UiFixture();
        var clicks = new Counter();
        var b = f.Button(f.Canvas, "Buy", Center, Size, clicks);
        f.Step();

        f.Down(Center);
        f.Step(3);
        b.GameObject.SetActive(false);
        f.Step();
        // Active again before the release, so the pointer comes up over a live button. The press
        // must have ended with the deactivation, or this would count as a click.
        b.GameObject.SetActive(true);
        f.Up(Center);
        f.Step();

        Assert.Equal(0, clicks.Count);
        Assert.False(b.IsPressed);
        Assert.Equal(1f, b.CurrentPressScale);
    }

    /// <summary>
    /// Gap between the strongest and weakest colour channel: 0 for pure grey, larger for vivid
    /// colours. Alpha plays no part.
    /// </summary>
    private static int Spread(Color32 c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));
}
