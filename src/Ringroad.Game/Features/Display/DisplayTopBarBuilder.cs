/*
 * Builds the bar of counters across the top of the main display and gives the manager the texts,
 * icons and animations it updates later. Build creates the bar and its backing first, then the
 * level, coin and small-counter sections as children, so they lie in front of the backing and move
 * with the bar. The counters start empty and the experience bar at zero; no player values are read
 * here. Effect is shared with the feature buttons' builder, which uses it for its own glows.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;
using static Ringroad.Game.DisplayWidgets;

namespace Ringroad.Game;

/// <summary>
/// The display's top bar (canvas y 0–214): the level medal with the experience bar on the left, the
/// coins with the earning per second under them in the middle, diamonds and the second currency on the right.
/// </summary>
internal static class DisplayTopBarBuilder
{
    public const string TopBarName = "TopBar";

    public static RectTransform Build(UiCanvas canvas, UIGameManager manager, GameDataSet data)
    {
        var bar = UiFactory.CreateRect(canvas, TopBarName);
        // Anchor and pivot are both the top edge with no offset, so the bar hangs from the top of
        // the canvas at the full reference width.
        bar.Place(UiAnchor.Top, new Vector2(ScreenView.ReferenceWidth, DisplayArt.TopBarSize.Y), Vector2.Zero, UiAnchor.Top);
        Image(bar, "TopBarBack", DisplayArt.TopBarSprite).At(0, 0, DisplayArt.TopBarSize.X, DisplayArt.TopBarSize.Y);

        BuildLevel(bar, manager);
        BuildCoins(bar, manager, data);
        BuildSmallCounters(bar, manager, data);

        var safe = bar.GameObject.AddComponent<TopSafeArea>();
        // The target is the bar itself, so the backing and the counters are shifted as one.
        safe._TransformArea = bar.Transform;
        return bar;
    }

    private static void BuildLevel(RectTransform bar, UIGameManager manager)
    {
        var size = DisplayArt.ExpBarSize;
        var fillSize = DisplayArt.ExpFillSize;
        Image(bar, "ExpBack", DisplayArt.ExpBackSprite).At(140, 82, size.X, size.Y);
        // The filling starts at the medal's edge, so the smallest gain shows.
        var fill = Image(bar, "ExpFill", DisplayArt.ExpFillSprite).At(140 + size.X - fillSize.X, 82, fillSize.X, fillSize.Y);
        // The x above lines up the filling's right end with the background's, and a horizontal
        // fill then shows the part given by FillAmount, from 0 for empty to 1 for full.
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        manager._LevelProcess = fill;
        // The medal covers the bar's left end; the text keeps to the part that shows.
        manager._TextExp = Counter(bar, "ExpText", 36, Color32.White).At(176, 82, 242, size.Y);

        // Created after the experience bar so that it covers the bar's left end.
        var badge = Image(bar, "LevelBadge", DisplayArt.LevelBadgeSprite).At(8, 28, DisplayArt.LevelBadgeSize.X, DisplayArt.LevelBadgeSize.Y);
        manager._TextLevel = Counter(badge, "LevelText", 62, Color32.White).Stretch(44);
    }

    private static void BuildCoins(RectTransform bar, UIGameManager manager, GameDataSet data)
    {
        var pillSize = DisplayArt.CoinsPillSize;
        var pill = Image(bar, "CoinsPill", DisplayArt.CoinsPill).At(436, 16, pillSize.X, pillSize.Y);
        // Sits on the pill, so the glow, coin and number inside it move along. The earning pill is
        // a child of the bar and stays still.
        var bounce = pill.GameObject.AddComponent<PunchAnimation>();
        bounce.punch = new Vector3(0.14f, 0.14f, 0);
        bounce.duration = 0.3f;
        manager._AnimationCoins = bounce;

        // The multiplied-reward glow sits on the pill, behind the coin.
        var glow = Image(pill, "FxX5Coins", DisplayArt.Glow).Around(48, 46, 124, 124);
        // Glow and coin share the centre (48, 46). At 124 against 84 units, the glow shows 20
        // units round the coin.
        manager.FxX5Coins = Effect(glow);
        Image(pill, "CoinIcon", data.CurrencyIcons.GetIconCurrency(CurrencyId.Cash)).Around(48, 46, 84, 84);
        // The coin ends at x 90, so the text starts at 94; taking 112 off the width leaves 18
        // units clear on the right.
        manager._TextCoins = Counter(pill, "CoinsText", 60, DisplayArt.CounterText).At(94, 4, pillSize.X - 112, pillSize.Y - 8);

        var earning = Image(bar, "EarningPill", DisplayArt.EarningPillSprite).At(436, 116, DisplayArt.EarningPillSize.X, DisplayArt.EarningPillSize.Y);
        manager._TextProfitPerSec = Counter(earning, "EarningText", 42, Color32.FromHex("#c8ffb0")).Stretch(14);
    }

    /// <summary>
    /// Stacks two pills of one size at x 818, their tops 96 units apart. The manager gets both
    /// icons and texts, but only the diamonds' pill itself.
    /// </summary>
    private static void BuildSmallCounters(RectTransform bar, UIGameManager manager, GameDataSet data)
    {
        var size = DisplayArt.SmallPillSize;
        var diamonds = Image(bar, "DiamondsPill", DisplayArt.DiamondsPill).At(818, 16, size.X, size.Y);
        manager.transform_diamonds = diamonds.Rect();
        manager._TransformHubDiamonds = Image(diamonds, "DiamondIcon", data.CurrencyIcons.GetIconCurrency(CurrencyId.Diamonds))
            .Around(42, size.Y / 2, 74, 74).Rect();
        // Starts just past the icon, which ends at x 79 (42 + 37), and stops 14 units before the
        // pill's right end.
        manager._TextDiamonds = Counter(diamonds, "DiamondsText", 52, DisplayArt.CounterText).At(80, 4, size.X - 94, size.Y - 8);

        var coca = Image(bar, "CocaPill", DisplayArt.CocaPill).At(818, 112, size.X, size.Y);
        manager._TransformHubCoca = Image(coca, "CocaIcon", data.CurrencyIcons.GetIconCurrency(CurrencyId.Coca))
            .Around(42, size.Y / 2, 72, 72).Rect();
        manager._TextCoca = Counter(coca, "CocaText", 52, DisplayArt.CounterText).At(80, 4, size.X - 94, size.Y - 8);
    }

    /// <summary>An effect object, hidden until it plays.</summary>
    public static DisplayEffect Effect(UiImage glow)
    {
        // The new effect is not playing, so enabling it starts no loops. Play sets its flag before
        // it activates the object, and so works from this hidden state.
        var effect = glow.GameObject.AddComponent<DisplayEffect>();
        glow.GameObject.SetActive(false);
        return effect;
    }
}
