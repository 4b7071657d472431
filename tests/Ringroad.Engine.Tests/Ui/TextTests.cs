using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

/// <summary>With the approximate measurer: Latin 0.55 em, space 0.3 em, CJK 1 em, line height 1.2 em.</summary>
public class TextTests
{
    /// <summary>
    /// The box has its top-left corner at (100, 100) and the text starts there. The default height
    /// of 600 leaves room for twelve lines at size 40, so height does not matter unless a test sets
    /// it.
    /// </summary>
    private static UiText Label(UiFixture f, string text, float width, float height = 600, float size = 40) =>
        UiFactory.CreateText(f.Canvas, "Label", text, size, alignment: TextAlign.TopLeft)
            .Place(UiAnchor.TopLeft, new Vector2(width, height), new Vector2(100, 100), UiAnchor.TopLeft);

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    /// <summary>
    /// Callers step a frame first, so that the lines match the current text and width.
    /// </summary>
    private static string[] Lines(UiText t) => Enumerable.Range(0, t.LineCount).Select(t.GetLine).ToArray();

    /// <summary>
    /// At size 40 "hello world" is 110 + 12 + 110 = 232 and fits 250, while adding " foo" makes
    /// 310. In "你好。世界" two characters fill 80, but the stop may not start a line, so 好 moves down
    /// with it. In "ab「你" the bracket would fit at 84, but 你 would not at 124, so both move. An
    /// exact fit is allowed, as the 160 case shows.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 250, new[] { "hello world", "foo" })]
    [InlineData("hello   world", 150, new[] { "hello", "world" })]
    [InlineData("这是一个很长的句子", 130, new[] { "这是一", "个很长", "的句子" })]
    [InlineData("你好。世界", 80, new[] { "你", "好。", "世界" })]          // a full stop never starts a line
    [InlineData("「你好」世界", 160, new[] { "「你好」", "世界" })]
    [InlineData("ab「你", 100, new[] { "ab", "「你" })]                     // an opening bracket never ends a line
    [InlineData("Get 100金币 now", 200, new[] { "Get 100金", "币 now" })]
    [InlineData("abcdefghij", 100, new[] { "abcd", "efgh", "ij" })]        // too long for a line: broken anywhere
    [InlineData("merge-ready", 150, new[] { "merge-", "ready" })]
    [InlineData("one\ntwo", 1000, new[] { "one", "two" })]
    [InlineData("one\r\n\r\ntwo", 1000, new[] { "one", "", "two" })]
    [InlineData("一二𠀋三", 120, new[] { "一二", "𠀋三" })]                // a supplementary ideograph stays whole
    public void WrapBreaksAtSpacesHyphensAndBetweenCjkCharacters(string text, float width, string[] expected)
    {
        var f = new UiFixture();
        var t = Label(f, text, width);
        f.Step();
        Assert.Equal(expected, Lines(t));
        // An empty line counts in the layout but produces no draw command, so it is left out of
        // the comparison.
        Assert.Equal(expected.Where(l => l.Length > 0), f.TextLines());
    }

    [Fact]
    public void WithoutWrapALineStaysWholeAndAlignmentPlacesEachLine()
    {
        var f = new UiFixture();
        var t = Label(f, "hello world foo", 250);
        t.Wrap = false;
        f.Step();
        Assert.Equal(["hello world foo"], Lines(t));

        t.Wrap = true;
        t.Alignment = TextAlign.BottomRight;
        f.Step();
        var cmds = f.Commands(DrawKind.Text).ToList();
        var view = f.Host.View;
        // "foo" is 66 wide, the block two lines of 48: bottom-right of the 250 × 600 rect at (100, 100).
        AssertNear(view.CanvasToScreen(new Vector2(100 + 250 - 66, 100 + 600 - 48)), cmds[1].Position);
        AssertNear(view.CanvasToScreen(new Vector2(100 + 250 - 232, 100 + 600 - 96)), cmds[0].Position);
        Assert.Equal(40 * view.CanvasScale, cmds[0].FontSize);
    }

    [Fact]
    public void ShrinkToFitReducesALineJustEnoughToFitTheWidth()
    {
        var f = new UiFixture();
        var t = Label(f, "Collect reward", 300, 100, size: 80);
        t.Wrap = false;
        t.ShrinkToFit = true;
        f.Step();

        // 13 × 0.55 + 0.3 = 7.45 em, which gives about 40.27. One line is then about 48 high in a
        // box of 100, so width is the limit. The result may fall up to 0.2 short but must not
        // exceed the exact size.
        float exact = 300 / 7.45f;   // 13 letters and a space
        Assert.InRange(t.ResolvedFontSize, exact - 0.2f, exact);
        Assert.True(t.TextSize.X <= 300);
        Assert.Equal(t.ResolvedFontSize * f.Host.View.CanvasScale, f.Commands(DrawKind.Text).Single().FontSize, 3);
    }

    [Fact]
    public void ShrinkToFitWithWrapFindsTheLargestSizeWhoseLinesFitTheHeight()
    {
        var f = new UiFixture();
        const string text = "Merge two cars of the same level to build a faster one and earn more coins";
        var t = Label(f, text, 400, 200, size: 60);
        t.ShrinkToFit = true;
        // A second label with the same text and box but without shrinking. Set half a unit above
        // the size found, it must overflow the height, which proves that the search did not stop
        // too early.
        var bigger = Label(f, text, 400, 200, size: 60);
        f.Step();
        bigger.FontSize = t.ResolvedFontSize + 0.5f;
        f.Step();

        Assert.True(t.ResolvedFontSize < 60);
        Assert.True(t.TextSize.Y <= 200 && t.TextSize.X <= 400);
        Assert.True(bigger.TextSize.Y > 200, "half a unit bigger would not fit");
        Assert.True(t.LineCount > 1);
    }

    [Fact]
    public void ShrinkToFitStopsAtTheMinimumAndLeavesFittingTextAlone()
    {
        var f = new UiFixture();
        // Two hundred words cannot fit at 24, so the text stays at the minimum and overflows
        // instead of shrinking further. "OK" at 60 is 66 by 72 and already fits.
        var huge = Label(f, string.Concat(Enumerable.Repeat("word ", 200)), 300, 100, size: 60);
        huge.ShrinkToFit = true;
        huge.MinFontSize = 24;
        var fits = Label(f, "OK", 300, 100, size: 60);
        fits.ShrinkToFit = true;
        f.Step();

        Assert.Equal(24, huge.ResolvedFontSize);
        Assert.Equal(60, fits.ResolvedFontSize);
    }

    [Fact]
    public void ShrinkToFitKeepsALongWordWholeWhereTwoLinesWouldHoldItSplit()
    {
        var f = new UiFixture();
        var t = Label(f, "Tagesaufgaben", 200, 130, size: 60);
        t.ShrinkToFit = true;
        // The whole word is 7.15 em, so it needs about 28 to fit 200. Split 7 and 6 it could stay
        // near 52, with two lines about 125 high in the box of 130. Keeping it whole must win, and
        // the minimum is set well under 28 so that it does not interfere.
        t.MinFontSize = 10;
        f.Step();

        Assert.Equal(["Tagesaufgaben"], Lines(t));
        Assert.True(t.TextSize.X <= 200);
    }

    [Fact]
    public void ASizeGroupDrawsItsTextsAtTheSmallestSizeAnyOfThemShrinksTo()
    {
        var f = new UiFixture();
        var shortOne = Label(f, "OK", 300, 100, size: 60);
        var longOne = Label(f, "Collect reward", 300, 100, size: 60);
        foreach (var t in new[] { shortOne, longOne }) { t.Wrap = false; t.ShrinkToFit = true; }
        var group = f.Canvas.GameObject.AddComponent<UiTextSizeGroup>().Add(shortOne).Add(longOne);
        // Alone, "OK" would stay at 60; the group brings it down to the size the longer text
        // needs.
        f.Step(2);

        float exact = 300 / 7.45f;
        Assert.InRange(longOne.ResolvedFontSize, exact - 0.2f, exact);
        Assert.Equal(longOne.ResolvedFontSize, shortOne.ResolvedFontSize);
        Assert.Equal(longOne.ResolvedFontSize, group.SharedSize);

        // A shorter text (a language switch) lets the whole row grow back.
        longOne.Text = "Go";
        f.Step();
        Assert.Equal((60f, 60f), (shortOne.ResolvedFontSize, longOne.ResolvedFontSize));
    }

    [Fact]
    public void TheLayoutFollowsChangesOfTextAndWidth()
    {
        var f = new UiFixture();
        var t = Label(f, "hello world foo", 250);
        f.Step();
        Assert.Equal(2, t.LineCount);

        // 310 fits 400 on one line. The doubled text below is 632 wide, so it breaks after the
        // first "foo".
        t.Rect().SizeDelta = new Vector2(400, 600);
        f.Step();
        Assert.Equal(1, t.LineCount);

        t.Text = "hello world foo hello world foo";
        f.Step();
        Assert.Equal(["hello world foo", "hello world foo"], f.TextLines());
    }

    [Fact]
    public void AnOutlineIsEmittedInPixelsAndKeptInsideTheRect()
    {
        var f = new UiFixture();
        var t = Label(f, "Hi", 400);
        t.OutlineColor = new Color32(20, 10, 40);
        t.OutlineWidth = 4;
        f.Step();

        var c = f.Commands(DrawKind.Text).Single();
        Assert.Equal(new Color32(20, 10, 40), c.OutlineColor);
        Assert.Equal(4 * f.Host.View.CanvasScale, c.OutlineWidth);
        // The text starts at 104 rather than 100: it moves in by the outline's width so that the
        // outline stays within the box.
        Assert.Equal(f.Host.View.CanvasToScreen(new Vector2(104, 100)).X, c.Position.X, 2);
    }

    [Fact]
    public void ALabelDoesNotCatchPressesUnlessAsked()
    {
        var f = new UiFixture();
        var t = Label(f, "Level 5", 400);
        f.Step();
        // "Level 5" covers 100 to 244 across and 100 to 148 down, so the press lands on the text
        // itself, not on an empty part of the box.
        f.Down(new Vector2(150, 120));
        Assert.True(f.Pointer.PressedInWorld);
        f.Up(new Vector2(150, 120));

        t.RaycastTarget = true;
        f.Step();
        f.Down(new Vector2(150, 120));
        Assert.True(f.Pointer.PressTakenByUi);
    }
}
