/*
 * Checks what UI images turn into when drawn: partial fills, aspect fitting and combined alpha.
 * Each test creates an image on a fresh fixture, steps so that layout and drawing run, and reads
 * the resulting command. Sprites and solid images differ: a sprite keeps its whole quad and passes
 * the fill settings on, while a solid rectangle is cropped before it is drawn. Canvas units are
 * converted to screen units by the view, which here halves them.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class ImageTests
{
    /// <summary>
    /// Four times as wide as high, which the aspect test depends on.
    /// </summary>
    private static Sprite Bar() => new(new SpriteRecipe(200, 50, "test-bar"));

    [Theory]
    [InlineData(FillMethod.Radial360, 0.25f, false)]
    [InlineData(FillMethod.Horizontal, 0.6f, true)]
    [InlineData(FillMethod.Vertical, 1f, false)]
    public void ASpriteFillIsCarriedInTheDrawCommand(FillMethod method, float amount, bool fromEnd)
    {
        var f = new UiFixture();
        var img = UiFactory.CreateImage(f.Canvas, "Timer", Color32.White, Bar()).Place(UiAnchor.Center, new Vector2(400, 100));
        img.FillMethod = method;
        img.FillAmount = amount;
        img.FillFromEnd = fromEnd;
        f.Step();

        var c = f.Commands(DrawKind.Sprite).Single();
        Assert.Equal(method, c.Fill);
        Assert.Equal(amount, c.FillAmount);
        Assert.Equal(fromEnd, c.FillFromEnd);
        Assert.Equal(new Vector2(200, 50), c.Size);   // 400 × 100 canvas units at half scale, the whole quad
    }

    [Fact]
    public void AnEmptyFillDrawsNothingAndATweenDrivesTheFill()
    {
        var f = new UiFixture();
        var img = UiFactory.CreateImage(f.Canvas, "Bar", Color32.White, Bar()).Place(UiAnchor.Center, new Vector2(400, 100));
        img.FillMethod = FillMethod.Horizontal;
        img.FillAmount = 0;
        f.Step();
        // A fill of 0 gives no command at all, so Single can be used only once the tween has
        // raised it.
        Assert.Empty(f.Commands(DrawKind.Sprite));

        f.Host.Tweens.FillAmount(img, 1f, 0.5f).SetEase(Ringroad.Engine.Tweening.Ease.Linear);
        // 15 frames are half of the 0.5 s tween, so about 0.5 is expected. The next 30 run past
        // its end, where the fill must be exactly 1.
        f.Step(15);
        Assert.InRange(f.Commands(DrawKind.Sprite).Single().FillAmount, 0.4f, 0.6f);
        f.Step(30);
        Assert.Equal(1f, f.Commands(DrawKind.Sprite).Single().FillAmount);
    }

    /// <summary>
    /// The element covers 400 × 100 from (100, 100). Horizontally 0.375 × 400 = 150 wide, so
    /// filling from the end starts at 500 - 150 = 350. Vertically 0.6 × 100 = 60 high, so filling
    /// from the bottom starts at 200 - 60 = 140, and from the end at the top edge, 100.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 100, 100, 150, 100)]
    [InlineData(FillMethod.Horizontal, true, 350, 100, 150, 100)]
    [InlineData(FillMethod.Vertical, false, 100, 140, 400, 60)]   // bars fill from the bottom
    [InlineData(FillMethod.Vertical, true, 100, 100, 400, 60)]
    public void ASolidFillCropsTheRectangle(FillMethod method, bool fromEnd, float x, float y, float w, float h)
    {
        var f = new UiFixture();
        var img = UiFactory.CreateImage(f.Canvas, "Bar", UiFixture.Red)
            .Place(UiAnchor.TopLeft, new Vector2(400, 100), new Vector2(100, 100), UiAnchor.TopLeft);
        img.FillMethod = method;
        img.FillAmount = method == FillMethod.Horizontal ? 0.375f : 0.6f;
        img.FillFromEnd = fromEnd;
        f.Step();

        var c = f.Commands(DrawKind.Rect).Single();
        var view = f.Host.View;
        // A rectangle's position is its top-left corner, unlike a sprite's, which is its centre.
        Assert.Equal(view.CanvasToScreen(new Vector2(x, y)), c.Position);
        Assert.Equal(new Vector2(w, h) * view.CanvasScale, c.Size);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheElement()
    {
        var f = new UiFixture();
        var img = UiFactory.CreateImage(f.Canvas, "Logo", Color32.White, Bar()).Place(UiAnchor.Center, new Vector2(400, 400));
        img.PreserveAspect = true;
        f.Step();
        var c = f.Commands(DrawKind.Sprite).Single();
        // Width is the limit: a 4:1 sprite in a 400 × 400 element becomes 400 × 100 and stays
        // centred, with empty space above and below.
        Assert.Equal(new Vector2(400, 100) * f.Host.View.CanvasScale, c.Size);
        Assert.Equal(f.Host.View.CanvasToScreen(new Vector2(540, 960)), c.Position);
    }

    [Fact]
    public void GroupAlphaAndImageAlphaMultiplyIntoTheTint()
    {
        var f = new UiFixture();
        var group = UiFactory.Create<UiGroup>(f.Canvas, "Panel").Stretch();
        group.Alpha = 0.5f;
        var img = UiFactory.CreateImage(group, "Dim", new Color32(10, 20, 30, 200)).Stretch();
        img.Alpha = 0.5f;
        f.Step();
        // 200 × 0.5 × 0.5 = 50, and the colour channels stay as they were.
        Assert.Equal(new Color32(10, 20, 30, 50), f.Commands(DrawKind.Rect).Single().Tint);
    }
}
