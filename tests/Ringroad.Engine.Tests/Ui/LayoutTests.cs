/*
 * Checks where vertical lists, horizontal lists and grids put their children and how they size
 * themselves to fit. Each test builds a container and its children, takes a step so that layout
 * runs, then compares rectangles in canvas units, with y growing downwards from the top left.
 * Children start with sizes or offsets the layout has to override, so a child it skipped would
 * show up in the wrong place.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// The (999, 999) offset is deliberately far off: only a layout that really places the item can
    /// give the expected rectangle.
    /// </summary>
    private static RectTransform Item(Component parent, string name, float w, float h) =>
        UiFactory.CreateRect(parent, name).Place(UiAnchor.Center, new Vector2(w, h), new Vector2(999, 999));

    [Fact]
    public void AVerticalListStacksActiveChildrenWithSpacingAndPaddingAndFitsItsHeight()
    {
        var f = new UiFixture();
        var list = UiFactory.CreateVerticalList(f.Canvas, "List", spacing: 10)
            .Place(UiAnchor.TopLeft, new Vector2(500, 50), new Vector2(100, 200), UiAnchor.TopLeft);
        list.Padding = new UiPadding(20, 30, 20, 40);
        list.ControlChildWidth = true;
        list.FitHeight = true;
        var a = Item(list, "A", 80, 100);
        var hidden = Item(list, "Hidden", 80, 500);
        hidden.GameObject.SetActive(false);
        var b = Item(list, "B", 80, 50);
        var c = Item(list, "C", 80, 80);
        f.Step();

        // The x is 100 + 20 and the width 500 - 20 - 20 = 460. The y values run 200 + 30 = 230,
        // then 230 + 100 + 10 = 340, then 340 + 50 + 10 = 400. The hidden item takes neither a
        // slot nor a gap.
        Assert.Equal(new ScreenRect(120, 230, 460, 100), a.LayoutRect);
        Assert.Equal(new ScreenRect(120, 340, 460, 50), b.LayoutRect);
        Assert.Equal(new ScreenRect(120, 400, 460, 80), c.LayoutRect);
        // Fitting replaces the height of 50 given above with the sum of paddings, children and
        // gaps, here 320.
        Assert.Equal(new ScreenRect(100, 200, 500, 30 + 100 + 10 + 50 + 10 + 80 + 40), list.Rect().LayoutRect);

        hidden.GameObject.SetActive(true);
        f.Step();
        // Once shown, it takes its place in child order, between A and B, and pushes B and C down.
        Assert.Equal(new ScreenRect(120, 340, 460, 500), hidden.LayoutRect);
        Assert.Equal(30 + 100 + 10 + 500 + 10 + 50 + 10 + 80 + 40, list.Rect().LayoutRect.Height);
    }

    /// <summary>
    /// Two children of 100 with a gap of 10 fill 100 × 210 of the 400 × 400 list. That leaves 300 ×
    /// 190 spare: none of it goes before the children at the top left, half at the centre (150,
    /// 95), and all at the bottom right.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 0)]
    [InlineData(TextAlign.Center, 150, 95)]
    [InlineData(TextAlign.BottomRight, 300, 190)]
    public void ChildAlignmentPlacesChildrenThatKeepTheirSize(TextAlign align, float x, float y)
    {
        var f = new UiFixture();
        var list = UiFactory.CreateVerticalList(f.Canvas, "List", spacing: 10)
            .Place(UiAnchor.TopLeft, new Vector2(400, 400), Vector2.Zero, UiAnchor.TopLeft);
        list.ChildAlignment = align;
        var a = Item(list, "A", 100, 100);
        var b = Item(list, "B", 100, 100);
        f.Step();

        Assert.Equal(new ScreenRect(x, y, 100, 100), a.LayoutRect);
        Assert.Equal(new ScreenRect(x, y + 110, 100, 100), b.LayoutRect);
    }

    [Fact]
    public void AHorizontalListCanShareItsWidthEquallyAmongTwelveButtons()
    {
        var f = new UiFixture();
        var bar = UiFactory.CreateHorizontalList(f.Canvas, "Bar", spacing: 8)
            .Place(UiAnchor.BottomLeft, new Vector2(1080, 150), Vector2.Zero, UiAnchor.BottomLeft);
        bar.Padding = new UiPadding(12, 10);
        bar.ControlChildWidth = true;
        bar.ControlChildHeight = true;
        var buttons = Enumerable.Range(0, 12).Select(i => f.Button(bar, "F" + i, Vector2.Zero, new Vector2(10, 10))).ToList();
        f.Step();

        // Twelve buttons have eleven gaps: (1080 - 24 - 88) / 12 is about 80.67, which is why the
        // checks round to two decimals.
        float w = (1080 - 24 - 11 * 8) / 12f;
        for (int i = 0; i < 12; i++)
        {
            var r = buttons[i].Rect().LayoutRect;
            Assert.Equal(12 + i * (w + 8), r.X, 2);
            // The bar starts 150 above the bottom of a 1920 canvas, and the padding of 10 above
            // and below leaves 130 of height.
            Assert.Equal(1920 - 150 + 10, r.Y, 2);
            Assert.Equal(w, r.Width, 2);
            Assert.Equal(130, r.Height, 2);
        }
    }

    [Fact]
    public void ANestedFittingListIsMeasuredInTheSameFrame()
    {
        var f = new UiFixture();
        var outer = UiFactory.CreateVerticalList(f.Canvas, "Outer", spacing: 0)
            .Place(UiAnchor.TopLeft, new Vector2(600, 10), Vector2.Zero, UiAnchor.TopLeft);
        outer.FitHeight = true;
        var row = UiFactory.CreateHorizontalList(outer, "Row", spacing: 5).SetSize(new Vector2(10, 10));
        row.FitWidth = true;
        row.FitHeight = true;
        Item(row, "A", 40, 70);
        Item(row, "B", 60, 30);
        var after = Item(outer, "After", 50, 50);
        // A single step on purpose: the row must be measured before the outer list places what
        // follows it. With the row's initial height of 10, the last item would sit at y 10 instead
        // of 70.
        f.Step();

        // Width adds up to 40 + 5 + 60 = 105, while height is that of the tallest child, 70.
        Assert.Equal(new ScreenRect(0, 0, 105, 70), row.Rect().LayoutRect);
        Assert.Equal(70, after.LayoutRect.Y);
        Assert.Equal(120, outer.Rect().LayoutRect.Height);
    }

    /// <summary>
    /// Width 460 is the exact limit for three columns, and 470 gives 3.06, which rounds down to 3.
    /// Leaving out the last gap in the sum would yield only two columns at 460.
    /// </summary>
    [Theory]
    [InlineData(3, 600f)]    // fixed columns
    [InlineData(0, 460f)]    // as many as fit: (460 + 20) / (140 + 20) = 3
    [InlineData(0, 470f)]
    public void AGridFillsRowsOfCellsAndFitsItsHeight(int columns, float width)
    {
        var f = new UiFixture();
        var grid = UiFactory.CreateGrid(f.Canvas, "Grid", new Vector2(140, 100), columns, new Vector2(20, 10))
            .Place(UiAnchor.TopLeft, new Vector2(width, 0), Vector2.Zero, UiAnchor.TopLeft);
        grid.FitHeight = true;
        var cells = Enumerable.Range(0, 7).Select(i => Item(grid, "C" + i, 1, 1)).ToList();
        f.Step();

        Assert.Equal(new ScreenRect(0, 0, 140, 100), cells[0].LayoutRect);
        Assert.Equal(new ScreenRect(320, 0, 140, 100), cells[2].LayoutRect);
        Assert.Equal(new ScreenRect(0, 110, 140, 100), cells[3].LayoutRect);
        Assert.Equal(new ScreenRect(0, 220, 140, 100), cells[6].LayoutRect);
        // Seven cells in three columns need three rows: 3 × 100 + 2 × 10 = 320.
        Assert.Equal(320, grid.Rect().LayoutRect.Height);
    }

    [Fact]
    public void LaidOutChildrenKeepTheirPivotSoPressFeedbackShrinksAboutTheirCentre()
    {
        var f = new UiFixture();
        var list = UiFactory.CreateVerticalList(f.Canvas, "List").Place(UiAnchor.TopLeft, new Vector2(300, 300), Vector2.Zero, UiAnchor.TopLeft);
        var b = f.Button(list, "B", Vector2.Zero, new Vector2(200, 100));
        f.Step();
        Assert.Equal(new Vector2(0.5f, 0.5f), b.Rect().Pivot);
        // The list puts the button's corner at (0, 0) and leaves the pivot in the middle, so a 200
        // × 100 button is centred on (100, 50).
        Assert.Equal(new Vector2(100, 50), b.Rect().CanvasCenter);
    }
}
