/*
 * Builds the settings dialog as one object tree and hands it back active. Build puts a manager and
 * a view on an inactive root, creates the dialog layer, then fills its body from top to bottom.
 * Each widget is stored in a field of the view as it is made, and each button calls a method of
 * the view directly. SwitchRow builds on Row, which lays the card, icon and label that the
 * language row uses too. Switching the root on is the last step, after every field is set.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The settings dialog: four switch rows, the language row, rating, following and the version line.</summary>
public static class SettingSceneBuilder
{
    public const string ObjectName = nameof(SettingManager);
    public const string HudName = "SettingHud";

    public static readonly Vector2 PanelSize = new(960, 1420);
    public static readonly Vector2 RowSize = new(880, 124);
    /// <summary>
    /// Distance from one row's top to the next: rows are 124 high, so 16 stays free between them.
    /// </summary>
    public const float RowStep = 140f;
    public static readonly Vector2 LanguageButtonSize = new(280, 116);
    public static readonly Vector2 FollowSize = new(136, 136);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        // Kept inactive while the components are added and wired, so that they don't come to life
        // with their fields still unset.
        root.SetActive(false);
        var manager = root.AddComponent<SettingManager>();
        var view = root.AddComponent<UISettingManager>();
        manager._UiSettingManager = view;
        view._LanguageIcon = data.LanguageIcons;
        view._SpriteActiveButton = SettingArt.KnobOn;
        view._SpriteDeActiveButton = SettingArt.KnobOff;

        // The view has to exist by now, because its CloseHud becomes the layer's close action.
        var layer = DialogLayer.Create(root, HudName, DialogLayers.Dialog, PanelSize, nameof(UISettingManager.CloseHud), view.CloseHud);
        var body = layer.Body;
        view._Layer = layer;
        view._TransformSettingHud = layer.Hud;
        view._LabelSettings = layer.Title;

        // The index gives both the row's height on the panel and its object name, so each row
        // needs its own. The out values are the switch's track, its knob and the knob's image, in
        // that order.
        view._LabelSound = SwitchRow(body, 0, SettingArt.Sound, nameof(UISettingManager.SetSound), view.SetSound,
            out view._TransformPanelSound, out view._TransformSound, out view.image_sound_button);
        view._LabelMusic = SwitchRow(body, 1, SettingArt.Music, nameof(UISettingManager.SetMusic), view.SetMusic,
            out view._TransformPanelMusic, out view._TransformMusic, out view.image_music_button);
        view.label_battery_saver = SwitchRow(body, 2, SettingArt.Battery, nameof(UISettingManager.InteractSaveBattery), view.InteractSaveBattery,
            out view._TransformPanelBatterySaver, out view._TransformBatterySaver, out view.image_battery_button);
        view.label_notification = SwitchRow(body, 3, SettingArt.Bell, nameof(UISettingManager.InteractNotification), view.InteractNotification,
            out view._TransformPanelNotification, out view._TransformNotification, out view.image_notification_button);

        var language = Row(body, 4, SettingArt.Globe, out view._LabelLanguage);
        var open = UiFactory.CreateButton(language, nameof(UISettingManager.OpenLanguage), Color32.White, null, view.OpenLanguage,
                DialogArt.Button(DialogButtonStyle.Blue, LanguageButtonSize))
            .Place(UiAnchor.Right, LanguageButtonSize, new Vector2(-22, 2));
        // Only the size is set here, from the flag art's measures scaled by 0.72; the picture
        // starts without a sprite.
        view._IconLanguage = DialogWidgets.Picture(open, "Flag", null, UiAnchor.Left, new Vector2(FlagArt.Width + 12, FlagArt.Height + 14) * 0.72f,
            new Vector2(46, -6));
        DialogWidgets.Picture(open, "Chevron", SettingArt.Chevron, UiAnchor.Right, new Vector2(36, 48), new Vector2(-50, -6));

        // First free height under the five rows: 5 * 140 + 10 = 710, while the last row ends at 4
        // * 140 + 124 = 684. Another row means raising the 5 too.
        float y = 5 * RowStep + 10;
        var rate = DialogWidgets.IconButton(body, nameof(UISettingManager.InteractRateUs), DialogButtonStyle.Orange, UiAnchor.Top,
            new Vector2(0, y), view.InteractRateUs, SettingArt.Star, DialogWidgets.WideButtonSize);
        view.label_rate_us = rate.Caption;

        y += 175;
        var follow = DialogWidgets.CardText(body, "Follow", 44, UiAnchor.Top, new Vector2(860, 110), new Vector2(0, y));
        // This text lies on the body and not on a card, so it gets its own colour and outline.
        follow.Color = Color32.White;
        follow.OutlineColor = DialogArt.Ink;
        follow.OutlineWidth = 4;
        view.label_description_follow = follow;

        y += 120;
        // The two buttons sit 100 either side of the centre; at 136 wide they leave 64 between
        // them.
        UiFactory.CreateButton(body, nameof(UISettingManager.OpenTwitterFanpage), Color32.White, null, view.OpenTwitterFanpage, SettingArt.Megaphone)
            .Place(UiAnchor.Top, FollowSize, new Vector2(-100, y));
        UiFactory.CreateButton(body, nameof(UISettingManager.OpenFacebookFanpage), Color32.White, null, view.OpenFacebookFanpage, SettingArt.Bubbles)
            .Place(UiAnchor.Top, FollowSize, new Vector2(100, y));

        view.label_version = DialogWidgets.Caption(body, "Version", 38, UiAnchor.Bottom, new Vector2(400, 56), new Vector2(0, -4),
            new Color32(200, 215, 255, 255));

        // Must stay after all the wiring above.
        root.SetActive(true);
        return root;
    }

    private static RectTransform Row(RectTransform body, int index, Sprite icon, out UiText? label)
    {
        var card = DialogWidgets.Card(body, "Row" + index, UiAnchor.Top, RowSize, new Vector2(0, index * RowStep));
        DialogWidgets.Picture(card, "Icon", icon, UiAnchor.Left, new Vector2(88, 88), new Vector2(22, 0));
        // The label runs from 128 to 578, just where the language button begins (880 - 22 - 280),
        // so widening either makes them overlap.
        var text = DialogWidgets.CardText(card, "Label", 50, UiAnchor.Left, new Vector2(450, 104), new Vector2(128, 0), TextAlign.Left);
        label = text;
        return card.Rect();
    }

    /// <summary>
    /// Makes a row with a switch at its right end and returns the row's label. The whole track is
    /// the button; the knob is a child image that starts centred with the off sprite, whatever the
    /// setting is, so the view has to place it.
    /// </summary>
    private static UiText? SwitchRow(RectTransform body, int index, Sprite icon, string name, Action onClick,
        out RectTransform? track, out RectTransform? knob, out UiImage? knobImage)
    {
        var row = Row(body, index, icon, out var label);
        var button = UiFactory.CreateButton(row, name, Color32.White, null, onClick, SettingArt.Track)
            .Place(UiAnchor.Right, SettingArt.TrackSize, new Vector2(-26, 0));
        // The knob moves, not the whole switch, under the finger.
        button.PressScale = 1f;
        var image = UiFactory.CreateImage(button, "Knob", Color32.White, SettingArt.KnobOff)
            .Place(UiAnchor.Center, SettingArt.KnobSize, Vector2.Zero, UiAnchor.Center);
        // The knob lies over the track, so it must let touches through to the button.
        image.RaycastTarget = false;
        track = button.Rect();
        knob = image.Rect();
        knobImage = image;
        return label;
    }
}
