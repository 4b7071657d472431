/*
 * Builds the bonus object: a world-space balloon and a screen dialog, both driven by one
 * BonusManager on the root. Build keeps the root inactive while the two helpers create the parts
 * and hand their references to the manager, and activates it last. Reward pictures, amounts and
 * captions are left empty here, since they depend on the bonus being offered.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The bonus balloon drifting over the planet, clear of the display's side buttons, and its dialog.</summary>
public static class BonusSceneBuilder
{
    public const string ObjectName = nameof(BonusManager);
    public const string BalloonName = "BonusBalloon";
    public const string HudName = "BonusHud";
    public const string CloseName = nameof(BonusManager.InteractClose);
    public const string WatchName = nameof(BonusManager.InteractWatchAdsForReward);

    /// <summary>Over the cars and the track counter, under a dragged item.</summary>
    public const int BalloonOrder = BoardPrefabs.EffectOrder + 2;

    /// <summary>The path: the side buttons' columns start 3.55 units from the middle; the balloon is 0.84 wide either side.</summary>
    public static readonly Vector3 PathStart = new(-2.5f, 5.8f, 0);
    /// <summary>
    /// With half of TapWidth (0.84) added, the balloon reaches 3.34 at either end, which leaves
    /// 0.21 before the side buttons at 3.55.
    /// </summary>
    public static readonly Vector3 PathEnd = new(2.5f, 5.8f, 0);
    /// <summary>Heights it drifts between: it keeps under the top bar (7.4) and over the track counter (about 4.4).</summary>
    public static readonly Vector3 OffsetUp = new(0, 0.3f, 0);
    public static readonly Vector3 OffsetDown = new(0, 0.3f, 0);

    /// <summary>The tap box: the balloon as drawn at its full size (1.2 times the sprite).</summary>
    public const float TapWidth = 1.68f, TapHeight = 2.16f;

    public static readonly Vector2 PanelSize = new(900, 1060);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        // Inactive until the last step, so the manager first becomes active with its data, balloon
        // and dialog references in place.
        root.SetActive(false);
        var manager = root.AddComponent<BonusManager>();
        manager._CurrencyData = data.Bonus;
        manager._BonusData = data.Bonus;
        manager.width_bonus_currency = TapWidth;
        manager.height_bonus_currency = TapHeight;
        BuildBalloon(host, root, manager);
        BuildDialog(root, manager);
        root.SetActive(true);
        return root;
    }

    private static void BuildBalloon(GameHost host, GameObject root, BonusManager manager)
    {
        // The outer object carries the movement and the inner body carries the scale, so growing
        // or shrinking the balloon does not disturb its path.
        var balloon = new GameObject(host, BalloonName, root.Transform);
        var mover = balloon.AddComponent<FxMoving>();
        mover._PositionStart = PathStart;
        mover._PositionEnd = PathEnd;
        mover._OffsetRandomUp = OffsetUp;
        mover._OffsetRandomDown = OffsetDown;

        var body = new GameObject(host, "Body", balloon.Transform);
        // At zero scale the envelope and its two children draw nothing; the balloon shows only
        // once the body handed over as _BalloonBody is scaled up.
        body.Transform.LocalScale = Vector3.Zero;
        var envelope = body.AddComponent<SpriteRenderer>();
        envelope.Sprite = SpriteCatalog.Shared.Require(SpriteNames.BonusBalloon);
        envelope.OrderInLayer = BalloonOrder;

        const float ppu = GameArt.BoardPixelsPerUnit;
        var reward = new GameObject(host, "Reward", body.Transform);
        // Art positions are in pixels with y downward, so they are divided by the pixels per unit
        // and y is negated for the world's upward axis.
        reward.Transform.LocalPosition = new Vector3(BonusArt.WindowCentre.X / ppu, -BonusArt.WindowCentre.Y / ppu, 0);
        var rewardRenderer = reward.AddComponent<SpriteRenderer>();
        float window = BonusArt.WindowRadius * 2 / ppu;
        // Only the size is set, to the window's diameter; the manager gets the renderer without a
        // sprite.
        rewardRenderer.Size = new Vector2(window, window);
        rewardRenderer.OrderInLayer = BalloonOrder + 1;

        var mark = new GameObject(host, "Currency", body.Transform);
        mark.Transform.LocalPosition = new Vector3(BonusArt.MarkCentre.X / ppu, -BonusArt.MarkCentre.Y / ppu, 0);
        var markRenderer = mark.AddComponent<SpriteRenderer>();
        markRenderer.Size = new Vector2(0.4f, 0.4f);
        // The layers stack as envelope 42, reward 43 and currency mark 44, so the mark stays
        // readable over the reward.
        markRenderer.OrderInLayer = BalloonOrder + 2;

        manager.transform_bonus_coins = balloon.Transform;
        manager._BalloonBody = body.Transform;
        manager.fx_moving_bonus = mover;
        manager.icon_reward = rewardRenderer;
        manager.icon_currency = markRenderer;
    }

    private static void BuildDialog(GameObject root, BonusManager manager)
    {
        var layer = DialogLayer.Create(root, HudName, DialogLayers.Dialog, PanelSize, CloseName, manager.InteractClose);
        var body = layer.Body;
        // The halo covers 0 to 330 below the top and the picture 45 to 285, so both share the
        // centre at 165.
        DialogWidgets.Picture(body, "RewardHalo", DialogArt.Halo(330), UiAnchor.Top, new Vector2(330, 330), new Vector2(0, 0));
        var picture = DialogWidgets.Picture(body, "RewardPicture", null, UiAnchor.Top, new Vector2(240, 240), new Vector2(0, 45));

        var amount = DialogWidgets.Card(body, "AmountCard", UiAnchor.Top, new Vector2(580, 130), new Vector2(0, 360));
        var currency = DialogWidgets.Picture(amount, "Currency", null, UiAnchor.Left, new Vector2(96, 96), new Vector2(30, 0));
        // The icon ends at 30 + 96 = 126 and the text runs from 136 to 556, inside the 580 wide
        // card. Long amounts stay on one line and shrink from 76 down to 34 at the smallest.
        var value = UiFactory.CreateText(amount, "Amount", "", 76, DialogArt.CardText)
            .Place(UiAnchor.Left, new Vector2(420, 110), new Vector2(136, 0));
        value.Wrap = false;
        value.ShrinkToFit = true;
        value.MinFontSize = 34;

        var description = DialogWidgets.CardText(body, "Description", 48, UiAnchor.Top, new Vector2(780, 150), new Vector2(0, 515));
        description.Color = Color32.White;
        description.OutlineColor = DialogArt.Ink;
        description.OutlineWidth = 4;

        // Offsets count downward, so -10 lifts the button 10 above the panel's bottom edge.
        var watch = DialogWidgets.IconButton(body, WatchName, DialogButtonStyle.Blue, UiAnchor.Bottom, new Vector2(0, -10),
            manager.InteractWatchAdsForReward, DialogArt.Currency(CurrencyId.Ads), DialogWidgets.WideButtonSize);

        manager._Layer = layer;
        manager.transform_hub_reward = layer.Hud;
        manager.label_bonus_reward = layer.Title;
        manager.description_watch_ads = description;
        manager.label_value_get = value;
        manager.icon_currency_ui = currency;
        manager.icon_reward_ui = picture;
        manager._WatchCaption = watch.Caption;
    }
}
