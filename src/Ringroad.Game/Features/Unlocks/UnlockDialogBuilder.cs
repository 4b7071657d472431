/*
 * Lays out the new-item dialog in code and hands its widgets to a UIUnlockManager, for an
 * UnlockManager that wakes without a view assigned. Build creates the layer, adds the view to the
 * layer's object, then fills the body from top to bottom, storing each widget the view later
 * writes to. Pictures and texts that change are left for Init, SetShareFacebook and
 * RefreshLanguage.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>Builds the new-item dialog and its view: the item on its plate, name, level and income, the bars, the reward and the buttons.</summary>
internal static class UnlockDialogBuilder
{
    public static readonly Vector2 PanelSize = new(940, 1344);
    private static readonly Vector2 BarSize = new(470, 54);

    public static UIUnlockManager Build(UnlockManager m)
    {
        var layer = DialogLayer.Create(m.GameObject, UIUnlockManager.HudName, DialogLayers.Dialog, PanelSize);
        var view = layer.GameObject.AddComponent<UIUnlockManager>();
        view._Layer = layer;
        // The view's IsShown reads this object's active state, which also gates the reveal's
        // effects and the inspector output.
        view._TransformUnlockHud = layer.Hud;
        view._LabelUnlocked = layer.Title;
        var body = layer.Body;

        DialogWidgets.Picture(body, "Glow", DisplayArt.Glow, UiAnchor.Top, new Vector2(520, 520), new Vector2(0, -110));
        var plate = DialogWidgets.Picture(body, "ItemPlate", DialogArt.Halo(300), UiAnchor.Top, new Vector2(300, 300), new Vector2(0, 0));
        // Has no sprite until Init sets one. It is a child of the plate, so the reveal scales the
        // picture and leaves the plate alone.
        view.image_icon = DialogWidgets.Picture(plate, "ItemPicture", null, UiAnchor.Center, new Vector2(236, 236), Vector2.Zero);

        // Rows are stacked by hand, each starting just past the one before: the name ends at 306 +
        // 90 = 396 and the level row starts at 398. A taller row means moving all those under it.
        view._NameItem = DialogWidgets.Caption(body, "ItemName", 72, UiAnchor.Top, new Vector2(820, 90), new Vector2(0, 306));
        view.label_level = DialogWidgets.Caption(body, "ItemLevel", 46, UiAnchor.Top, new Vector2(300, 60), new Vector2(-250, 398),
            DialogArt.Gold);
        DialogWidgets.Picture(body, "IncomeIcon", DialogArt.Currency(CurrencyId.Cash), UiAnchor.Top, new Vector2(60, 60), new Vector2(-10, 398));
        view.label_earning_coin_value = DialogWidgets.Caption(body, "ItemIncome", 46, UiAnchor.Top, new Vector2(360, 60), new Vector2(210, 398),
            align: TextAlign.Left);

        // Ends at 472 + 210 = 682, just before the reward row at 696.
        var card = DialogWidgets.Card(body, "BarsCard", UiAnchor.Top, new Vector2(820, 210), new Vector2(0, 472));
        view._LabelSpeed = DialogWidgets.CardText(card, "SpeedLabel", 46, UiAnchor.TopLeft, new Vector2(260, 70), new Vector2(36, 30),
            TextAlign.Left);
        // Shares a centre line with its label: 38 + 54 / 2 = 65 and 30 + 70 / 2 = 65. The earning
        // pair below does the same at 145.
        view._ProcessBarSpeed = DialogWidgets.Bar(card, "SpeedBar", UiAnchor.TopRight, BarSize, new Vector2(-40, 38), H("#4FC3F7"));
        view._LabelEarning = DialogWidgets.CardText(card, "EarningLabel", 46, UiAnchor.TopLeft, new Vector2(260, 70), new Vector2(36, 110),
            TextAlign.Left);
        view._ProcessBarEarning = DialogWidgets.Bar(card, "EarningBar", UiAnchor.TopRight, BarSize, new Vector2(-40, 118), DialogArt.Gold);

        DialogWidgets.Picture(body, "RewardIcon", DialogArt.Currency(CurrencyId.Cash), UiAnchor.Top, new Vector2(96, 96), new Vector2(-170, 696));
        view.label_value_share = DialogWidgets.Caption(body, "RewardValue", 76, UiAnchor.Top, new Vector2(420, 96), new Vector2(110, 696),
            DialogArt.Gold, TextAlign.Left);

        // The video's double first and wide, the single claim under it.
        var twice = DialogWidgets.IconButton(body, UIUnlockManager.DoubleName, DialogButtonStyle.Blue, UiAnchor.Top,
            new Vector2(0, 812), view.WatchAdsDoubleReward, DialogArt.Currency(CurrencyId.Ads), DialogWidgets.WideButtonSize, 50);
        // Kept because RefreshLanguage writes the button texts at each opening.
        view.label_share = twice.Caption;
        // The handlers are bound before the view has its manager, which UnlockManager sets after
        // Build returns; Close and WatchAdsDoubleReward check for that. The size is the level-up
        // dialog's, so changing it there resizes this button too.
        var claim = DialogWidgets.PillButton(body, UIUnlockManager.CloseName, DialogButtonStyle.Green, UiAnchor.Top,
            new Vector2(0, 984), view.Close, LevelUpDialogBuilder.ClaimSize);
        view.label_claim = claim.Caption;
        return view;
    }

    private static Ringroad.Engine.Sprites.Color32 H(string hex) => Ringroad.Engine.Sprites.Color32.FromHex(hex);
}
