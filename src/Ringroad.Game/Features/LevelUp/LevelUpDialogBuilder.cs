/*
 * Creates the level-up dialog's layer and widgets and stores the ones that change later in the
 * LevelPlayerManager passed in, which also supplies the button handlers. The layer comes first,
 * because its body is the parent of everything placed after it. Reward texts and captions get no
 * content here, so the manager's fields are the way to fill them. Vertical offsets grow downwards,
 * so moving one block means checking the blocks below it.
 */
using System.Numerics;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>Builds the level-up dialog into its manager: the level badge, the reward card and the two buttons.</summary>
internal static class LevelUpDialogBuilder
{
    public static readonly Vector2 PanelSize = new(920, 1240);
    public static readonly Vector2 ClaimSize = new(420, 140);
    private static readonly Vector2 RewardIconSize = new(120, 120);

    public static void Build(LevelPlayerManager m)
    {
        var layer = DialogLayer.Create(m.GameObject, LevelPlayerManager.HudName, DialogLayers.Dialog, PanelSize);
        m._Layer = layer;
        m.transform_hub = layer.Hud;
        m.transform_board = layer.Panel;
        m.label_level_up = layer.Title;
        var body = layer.Body;

        DialogWidgets.Picture(body, "Glow", DisplayArt.Glow, UiAnchor.Top, new Vector2(620, 620), new Vector2(0, -150));
        var badge = DialogWidgets.Picture(body, "LevelBadge", LevelUpArt.LevelBadge, UiAnchor.Top,
            new Vector2(LevelUpArt.BadgeSize, LevelUpArt.BadgeSize), new Vector2(0, -20));
        // The number spins and pops on its own object, centred on the badge's blue face.
        var number = DialogWidgets.Caption(badge, "LevelNumber", 130, UiAnchor.Center, new Vector2(200, 160), new Vector2(0, 4));
        m.text_level = number;
        // _Target stays unset, so the clip turns and scales the number's own transform while the
        // badge behind it stays still.
        var animation = number.GameObject.AddComponent<LevelUpAnimation>();
        // Nothing plays during the build. Disabling the component later also ends a running clip,
        // because its OnDisable calls Stop.
        animation.Enabled = false;
        m.animation_rotation_level = animation;

        m.label_reward = DialogWidgets.Caption(body, "RewardLabel", 60, UiAnchor.Top, new Vector2(800, 84), new Vector2(0, 356));
        var card = DialogWidgets.Card(body, "RewardCard", UiAnchor.Top, new Vector2(800, 220), new Vector2(0, 452));
        // Offsets and widths chain across the 800-wide card with gaps of 10: icon 40 to 160,
        // diamonds text 170 to 390, coin icon 400 to 520, coins text 530 to 790. Widening one item
        // means shifting those after it.
        DialogWidgets.Picture(card, "DiamondIcon", DialogArt.Currency(CurrencyId.Diamonds), UiAnchor.Left, RewardIconSize, new Vector2(40, 0));
        m.reward_text_diamonds = DialogWidgets.CardText(card, "RewardDiamonds", 72, UiAnchor.Left, new Vector2(220, 110), new Vector2(170, 0),
            Ringroad.Engine.Rendering.TextAlign.Left);
        DialogWidgets.Picture(card, "CoinIcon", DialogArt.Currency(CurrencyId.Cash), UiAnchor.Left, RewardIconSize, new Vector2(400, 0));
        m.reward_text_coins = DialogWidgets.CardText(card, "RewardCoins", 72, UiAnchor.Left, new Vector2(260, 110), new Vector2(530, 0),
            Ringroad.Engine.Rendering.TextAlign.Left);

        // The video's double first and wide, the single claim under it.
        var twice = DialogWidgets.IconButton(body, LevelPlayerManager.DoubleName, DialogButtonStyle.Blue, UiAnchor.Top,
            new Vector2(0, 700), m.InteractDoubleReward, DialogArt.Currency(CurrencyId.Ads), DialogWidgets.WideButtonSize, 50);
        m.transform_double_reward = twice.Rect;
        // Claiming and closing are one action here: the button captioned as the claim carries the
        // close name and runs InteractClose.
        var claim = DialogWidgets.PillButton(body, LevelPlayerManager.CloseName, DialogButtonStyle.Green, UiAnchor.Top,
            new Vector2(0, 875), m.InteractClose, ClaimSize);
        m.transform_close_reward = claim.Rect;
        m.label_claim = claim.Caption;
        m.label_reward_double = twice.Caption;
    }
}
