/*
 * Lays out the whole game scene and measures it on screen: where the toast lies against the cells
 * and buttons, and how the captions wrap in several languages. Both tests start a BoardGame and
 * then read the bounds or text lines that the UI has resolved. The sizes and counts asserted along
 * the way pin the layout, so a change of the board or the button row shows up here.
 */
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Board.Manager;

namespace Ringroad.Game.Tests.Display;

/// <summary>The game scene at 540 × 960 with the largest board: toasts keep clear of what is played, captions of a row share a size.</summary>
public sealed class ReadableScreenTests
{
    [Fact]
    public void A_toast_covers_neither_the_board_nor_any_button()
    {
        using var game = new BoardGame(level: 30).Start();
        ApplicationManager.Instance!.AlertNoMorePark();
        // Lets the toast run for 0.3 s before its bounds are read.
        game.Settle(0.3f);

        var toast = MessageManager.Instance!._UiMessageManager!._TransformMessageHud!;
        Assert.True(toast.GameObject.ActiveInHierarchy);
        var at = toast.ScreenBounds;
        var board = game.Board;
        // Pins the grid, so that the loops below are known to cover 20 cells.
        Assert.Equal((4, 5), (board._Column, board._Row));
        for (int c = 0; c < board._Column; c++)
        {
            for (int r = 0; r < board._Row; r++)
            {
                var centre = game.CellCentre(c, r);
                // Half a cell in pixels: the width is in world units and the camera scale converts
                // it. The cell is tested as a square around its centre.
                float half = GameLayout.CellWidth / 2 * board.Host.View.Camera.PixelsPerUnit;
                Assert.False(Overlap(at, new ScreenRect(centre.X - half, centre.Y - half, 2 * half, 2 * half)), $"the toast {at} covers cell {c},{r}");
            }
        }
        var display = UIGameManager.Instance!;
        Assert.False(Overlap(at, display.transform_box!.ScreenBounds), "the toast covers the quick-buy button");
        foreach (var (name, button) in display._FeatureButtons)
            Assert.False(Overlap(at, button.Rect().ScreenBounds), $"the toast covers {name}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ru")]
    [InlineData("vi")]
    [InlineData("zh-CHS")]
    public void The_captions_of_a_row_of_buttons_share_one_size_and_keep_their_words_whole(string language)
    {
        using var game = new BoardGame(level: 30);
        // The language is stored before Start, so that the game comes up in it.
        game.Store.SetString(PlayerData.KeyLanguage, language);
        game.Start();

        var groups = new List<UiTextSizeGroup>();
        var row = UIGameManager.Instance!._FeatureButtons.Values.First().Transform.Parent!.GameObject;
        row.GetComponents(groups);
        // The size groups sit on the parent of the feature buttons, one of nine captions and one
        // of two. Sizes are compared within a group, not between the two.
        Assert.Equal([9, 2], groups.Select(g => g.Members.Count));
        foreach (var group in groups)
        {
            var sizes = group.Members.Select(t => t.ResolvedFontSize).Distinct().ToList();
            Assert.True(sizes.Count == 1, $"{language}: sizes {string.Join(", ", sizes)}");
            Assert.InRange(sizes[0], 24f, 40f);
            // Each line but the last must be found in the caption with a space after it. "More
            // Cash" cut after "More" passes, but cut after "Mor" it fails, as "Mor " is not in the
            // text. Chinese is exempt because it wraps without spaces.
            foreach (var text in group.Members)
                for (int i = 0; i < text.LineCount; i++)
                    Assert.True(text.Text.Contains(text.GetLine(i) + (i + 1 < text.LineCount ? " " : ""), StringComparison.Ordinal) || language == "zh-CHS",
                        $"{language}: \"{text.Text}\" breaks inside a word at line {i}: \"{text.GetLine(i)}\"");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
