/*
 * Checks the geometry of the display: widgets keep clear of each other and of the play areas,
 * texts fit their boxes, and the position getters agree with the layout. The overlap test works on
 * canvas bounds gathered by Widgets and compared by Overlap. The position test turns world points
 * back into canvas points, so it holds for differently shaped windows.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Tests.Display;

public sealed class DisplayLayoutTests
{
    // The planet with its ring, the board, and the delete area beside the board's lower rows (canvas units).
    private static readonly ScreenRect Planet = new(224, 230, 856 - 224, 870 - 230);
    /// <summary>
    /// The rectangle takes a width and a height, hence right minus left and bottom minus top: 520
    /// by 600 units from (280, 990).
    /// </summary>
    private static readonly ScreenRect Board = new(280, 990, 800 - 280, 1590 - 990);
    private static readonly ScreenRect DeleteArea = new(870, 1320, 1080 - 870, 1600 - 1320);
    private const float TopBarBottom = 220, BottomBarTop = 1600;

    /// <summary>
    /// Lists each feature button, directly followed by its caption if it has one, and then the
    /// quick-buy box. The overlap test relies on that order and on the "/Caption" suffix.
    /// </summary>
    private static List<(string Name, ScreenRect Rect)> Widgets(DisplayScene scene)
    {
        var widgets = new List<(string, ScreenRect)>();
        foreach (var (name, button) in scene.Display._FeatureButtons)
        {
            widgets.Add((name, button.Rect().CanvasBounds));
            if (button.GetComponentInChildren<UiText>() is { } caption) widgets.Add((name + "/Caption", caption.Rect().CanvasBounds));
        }
        widgets.Add((DisplayButtonsBuilder.QuickBuyName, scene.Display.transform_box!.CanvasBounds));
        return widgets;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at x 100 and one starting there pass.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    // In canvas units: the canvas is letterboxed into any window, so one window size stands for all.
    [Fact]
    public void ButtonsAndCaptionsKeepOffEachOtherThePlanetTheBoardTheDeleteAreaAndTheScreenEdge()
    {
        using var scene = new DisplayScene();
        scene.Step();
        var widgets = Widgets(scene);
        // Twelve buttons with a caption each make 24, less one button without a caption, plus the
        // quick-buy box: 24 again.
        Assert.Equal(12 * 2 - 1 + 1, widgets.Count);

        foreach (var (name, rect) in widgets)
        {
            Assert.True(rect.X >= 0 && rect.Y >= TopBarBottom && rect.X + rect.Width <= 1080 && rect.Y + rect.Height <= 1920, $"{name} {rect}");
            Assert.False(Overlap(rect, Planet), $"{name} on the planet: {rect}");
            Assert.False(Overlap(rect, Board), $"{name} on the board: {rect}");
            Assert.False(Overlap(rect, DeleteArea), $"{name} on the delete area: {rect}");
        }
        for (int i = 0; i < widgets.Count; i++)
            for (int j = i + 1; j < widgets.Count; j++)
            {
                // A caption may lie on its own button. The button comes earlier in the list, so
                // testing the later name against the earlier one is enough.
                bool sameButton = widgets[j].Name.StartsWith(widgets[i].Name + "/", StringComparison.Ordinal);
                if (!sameButton) Assert.False(Overlap(widgets[i].Rect, widgets[j].Rect), $"{widgets[i].Name} and {widgets[j].Name}");
            }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("vi")]
    [InlineData("zh-CHS")]
    [InlineData("fr")]
    [InlineData("ru")]
    public void EveryCaptionAndCounterFitsItsBoxInEveryLanguage(string language)
    {
        var store = new Ringroad.Engine.Storage.MemoryPreferenceStore();
        store.SetString(PlayerData.KeyLanguage, language);
        // A long balance with a unit puts the coin counter under strain along with the translated
        // captions.
        store.SetString(PlayerData.KeyCoins, "999999.99");
        store.SetInt(PlayerData.KeyCoinsUnit, 3);
        using var scene = new DisplayScene(store, withLanguage: true);
        scene.Step();
        // Makes sure the stored language took effect; otherwise each case could pass on the same
        // texts.
        Assert.Equal(language, PlayerData.DefaultLanguage);

        var texts = new List<UiText>();
        scene.Host.Objects.FindObjectsOfType(texts);
        foreach (var text in texts.Where(t => t.GameObject.ActiveInHierarchy && t.Text.Length > 0 && t.GetComponentInParent<UIGameManager>() == scene.Display))
        {
            var box = text.Rect().LayoutRect;
            // The outline takes room on both sides, and half a unit is allowed for rounding. A box
            // 200 wide with an outline of 2 admits text up to 196.5.
            Assert.True(text.TextSize.X <= box.Width - 2 * text.OutlineWidth + 0.5f && text.TextSize.Y <= box.Height + 0.5f,
                $"{language}: \"{text.Text}\" ({text.TextSize}) overflows {text.Name} {box}");
            // Text can shrink to fit its box, so fitting alone is not enough; below 18 it counts
            // as too small.
            Assert.True(text.ResolvedFontSize >= 18, $"{language}: \"{text.Text}\" shrank to {text.ResolvedFontSize}");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void PositionsAreTheWorldPointsUnderTheWidgetsAlsoBeforeTheFirstLayout(int width, int height)
    {
        using var scene = new DisplayScene();
        scene.Host.Resize(width, height);
        var display = scene.Display;
        // Read after the resize but before any step, so the getters must give the right points
        // without waiting for a layout.
        var before = Positions(display);

        scene.Step();
        var after = Positions(display);

        var view = scene.Host.View;
        // Must keep the same order as Positions, because the two are compared index by index.
        RectTransform?[] widgets =
        [
            display._TextCoins!.Rect(), display._TransformHubDiamonds, display._TextLevel!.Rect(), display._TransformHubCoca,
            display.transform_speed_up_button, display.transform_shop_button, display.transform_equipments_button, display.item_icon!.Rect(),
        ];
        for (int i = 0; i < widgets.Length; i++)
        {
            Assert.True(Vector3.Distance(before[i], after[i]) < 0.01f, $"widget {i}: {before[i]} before the layout, {after[i]} after");
            var canvas = view.WorldToCanvas(after[i]);
            Assert.True(Vector2.Distance(canvas, widgets[i]!.CanvasCenter) < 0.5f, $"widget {i}: {canvas} vs {widgets[i]!.CanvasCenter}");
        }
        // The coin counter is in the top bar, the quick-buy item at the bottom: world y up.
        Assert.True(after[0].Y > GameLayout.TopBarBottomY && after[7].Y < GameLayout.BottomBarTopY);
    }

    /// <summary>
    /// Index 0 is the coin counter and index 7 the quick-buy item; the last check of the position
    /// test uses both by number.
    /// </summary>
    private static Vector3[] Positions(UIGameManager d) =>
    [
        d.GetPositionHubCoins(), d.GetPositionHubDiamonds(), d.GetPositionHubExp(), d.GetPositionHubCoca(),
        d.GetPositionSpeedUpButton(), d.GetPositionShopButton(), d.GetPositionEquipmentsButton(), d.GetPositionTouchBox(),
    ];
}
