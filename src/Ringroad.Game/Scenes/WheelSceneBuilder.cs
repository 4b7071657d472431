/*
 * Builds the wheel dialog in code and hands its parts to two components on one root: the manager,
 * which the buttons call, and the view, which holds the pictures, texts and groups. Build creates
 * the root inactive, fills the manager's settings, has the dialog and then the reveal composed
 * under it, and activates the root last. Slot pictures, quantities, counters and the reward
 * picture are created empty here, and the view gets references to them. The slot count comes from
 * the wheel data and is used for the manager, the wheel's face and the slot loop alike, so the
 * three agree.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The lucky wheel's manager and its dialog: the wheel under a pointer, the counters, the two spin buttons and the reveal.</summary>
public static class WheelSceneBuilder
{
    public const string ObjectName = nameof(WheelLuckyManager);
    public const string HudName = "WheelLuckyHud";
    /// <summary>
    /// The button names come from the manager methods they call, so renaming a method also renames
    /// its object in the scene.
    /// </summary>
    public const string CloseName = nameof(WheelLuckyManager.DisableWheelLuckyManager);
    public const string VideoName = nameof(WheelLuckyManager.DoSpinLuckyWheel);
    public const string GemName = nameof(WheelLuckyManager.DoSpinLuckyGem);
    public const string RevealName = nameof(WheelLuckyManager.TapToGetReward);

    /// <summary>Degrees per sixtieth of a second: a spin from rest takes two to three seconds.</summary>
    public const float SpeedRotation = 10f;
    public const int MaxRoundRotation = 3;

    public static readonly Vector2 PanelSize = new(980, 1500);
    public const float WheelDiameter = 760f;
    /// <summary>
    /// Distance from the top of the dialog's body to the wheel's upper edge; the pointer, counters
    /// and hint are placed relative to it.
    /// </summary>
    public const float WheelTop = 90f;
    /// <summary>Slot pictures and quantities, as distances from the wheel's centre.</summary>
    public const float IconRadius = 170f, IconSize = 190f, LabelRadius = 290f;

    /// <summary>
    /// Throws on null data before any object exists, so a failed call leaves no half-built root
    /// behind. The root is returned already active.
    /// </summary>
    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        // Inactive while it is wired: the manager and view become active only once their fields
        // are set.
        root.SetActive(false);
        var manager = root.AddComponent<WheelLuckyManager>();
        var view = root.AddComponent<UIWheelLucky>();
        manager._UiWheelLucky = view;
        manager._WheelLuckyData = data.Wheel;
        manager._SpeedRotation = SpeedRotation;
        manager._MaxRoundRotation = MaxRoundRotation;
        manager._MaxPartItem = data.Wheel.GetSize();
        BuildDialog(root, manager, view, data.Wheel.GetSize());
        root.SetActive(true);
        return root;
    }

    private static void BuildDialog(GameObject root, WheelLuckyManager manager, UIWheelLucky view, int slots)
    {
        var layer = DialogLayer.Create(root, HudName, DialogLayers.Dialog, PanelSize, CloseName, manager.DisableWheelLuckyManager);
        var body = layer.Body;
        // 90 + 760 / 2 = 470 below the body's top; the glow and the wheel share this centre.
        float wheelCentre = WheelTop + WheelDiameter / 2;

        var glow = UiFactory.CreateImage(body, "FxSpin", new Color32(255, 236, 150, 200), DisplayArt.Glow)
            .Place(UiAnchor.Top, new Vector2(WheelDiameter + 220, WheelDiameter + 220), new Vector2(0, wheelCentre), UiAnchor.Center);
        glow.RaycastTarget = false;
        var fx = glow.GameObject.AddComponent<DisplayEffect>();
        glow.GameObject.SetActive(false);

        var wheel = DialogWidgets.Picture(body, "LuckyWheel", WheelArt.Face(slots), UiAnchor.Top, new Vector2(WheelDiameter, WheelDiameter),
            new Vector2(0, wheelCentre));
        // With the pivot in the middle, the offset above places the wheel's centre, and a rotation
        // turns it on the spot.
        wheel.Rect().Pivot = UiAnchor.Center;
        for (int i = 0; i < slots; i++)
        {
            // One angle both places and tilts the slot's picture and quantity. They are children
            // of the wheel, so they turn with it. On the wheel's radius of 380, an icon spans 75
            // to 265 from the centre and the quantity is centred at 290.
            float at = WheelArt.SlotCentre(i, slots);
            var icon = DialogWidgets.Picture(wheel, "Slot" + i.ToString(CultureInfo.InvariantCulture), null, UiAnchor.Center,
                new Vector2(IconSize, IconSize), WheelArt.Around(at, IconRadius));
            icon.Rect().Pivot = UiAnchor.Center;
            icon.Transform.LocalRotation = at;
            var label = DialogWidgets.Picture(wheel, "Quantity" + i.ToString(CultureInfo.InvariantCulture), null, UiAnchor.Center,
                WheelArt.LabelSize, WheelArt.Around(at, LabelRadius));
            label.Rect().Pivot = UiAnchor.Center;
            label.Transform.LocalRotation = at;
            // Added in slot order to both lists, so index i in either is slot i.
            view._ImageIcons.Add(icon);
            view._TextRenderer.Add(label);
        }
        DialogWidgets.Picture(body, "Pointer", WheelArt.Pointer, UiAnchor.Top, WheelArt.PointerSize, new Vector2(0, WheelTop - 70));

        // Starts at 90 + 760 + 30 = 880 and is 104 high, so it ends at 984, just above the hint at
        // 1000.
        var counters = DialogWidgets.Card(body, "Counters", UiAnchor.Top, new Vector2(660, 104), new Vector2(0, WheelTop + WheelDiameter + 30));
        var spins = UiFactory.CreateRect(counters, "Spins").Place(UiAnchor.Left, new Vector2(300, 96), new Vector2(20, 0));
        DialogWidgets.Picture(spins, "Ticket", WheelArt.Ticket, UiAnchor.Left, new Vector2(76, 76), new Vector2(10, 0));
        var spinsText = CounterText(spins, "NumberSpin");
        var time = UiFactory.CreateRect(counters, "NextTime").Place(UiAnchor.Right, new Vector2(300, 96), new Vector2(-20, 0));
        DialogWidgets.Picture(time, "Clock", WheelArt.Clock, UiAnchor.Left, new Vector2(76, 76), new Vector2(10, 0));
        var timeText = CounterText(time, "TextNextTime");

        var hint = DialogWidgets.Caption(body, "Hint", 46, UiAnchor.Top, new Vector2(860, 70), new Vector2(0, WheelTop + WheelDiameter + 150));

        // The video button carries a caption, the diamond button only its price.
        var video = DialogWidgets.IconButton(body, VideoName, DialogButtonStyle.Blue, UiAnchor.Bottom, new Vector2(-135, -10),
            manager.DoSpinLuckyWheel, DialogArt.Currency(CurrencyId.Ads), new Vector2(620, 150), 52);
        // "Watch to spin" runs long in some languages: two lines read better than one tiny one.
        video.Caption.Wrap = true;
        // The 620-wide video button centred at -135 ends at 175, and this 250-wide one centred at
        // 320 starts at 195, which leaves a gap of 20.
        var gem = DialogWidgets.IconButton(body, GemName, DialogButtonStyle.Purple, UiAnchor.Bottom, new Vector2(320, -10),
            manager.DoSpinLuckyGem, DialogArt.Currency(CurrencyId.Diamonds), new Vector2(250, 150), 64);
        // The price is written once, here: the view receives this button but not its caption.
        gem.SetCaption(GameConfig.DiamondsForSpin.ToString(CultureInfo.InvariantCulture));

        BuildReveal(layer, manager, view);

        view._Layer = layer;
        view._TransformWheelLuckyHud = layer.Hud;
        view._TransformLuckyWheel = wheel.Rect();
        view._TextNumberSpin = spinsText;
        view._TextNextTime = timeText;
        view._TimeGroup = time;
        view._SpinsGroup = spins;
        view.spin_button = video.Button;
        view.gem_button = gem.Button;
        view._LabelWheelLucky = layer.Title;
        view._LabelFree = video.Caption;
        view._LabelHint = hint;
        view._FxSpin = fx;
    }

    /// <summary>
    /// The offset of 100 clears the icon, which ends at 10 + 76 = 86, and the 200-wide box then
    /// reaches the right edge of its 300-wide group. Longer values shrink from 62 down to 30
    /// instead of wrapping.
    /// </summary>
    private static UiText CounterText(RectTransform parent, string name)
    {
        var text = UiFactory.CreateText(parent, name, "", 62, DialogArt.CardText, TextAlign.Left)
            .Place(UiAnchor.Left, new Vector2(200, 90), new Vector2(100, 0));
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.MinFontSize = 30;
        return text;
    }

    private static void BuildReveal(DialogLayer layer, WheelLuckyManager manager, UIWheelLucky view)
    {
        // Parented to the whole hud, not the body, so it stretches beyond the panel.
        var reveal = UiFactory.CreateRect(layer.Hud, "Reward").Stretch();
        var backdrop = UiFactory.CreateButton(reveal, RevealName, new Color32(4, 8, 30, 238), null, manager.TapToGetReward);
        backdrop.GameObject.AddComponent<DialogCover>();
        // A press anywhere on the reveal is the tap; the button neither dims nor shrinks under the finger.
        backdrop.PressScale = 1f;
        backdrop.PressedTint = Color32.White;
        var image = backdrop.GameObject.GetComponent<UiImage>()!;

        // Raised by half the banner's height, which centres the content in the space above a
        // banner at the bottom.
        var centre = UiFactory.CreateRect(reveal, "Centre").Place(UiAnchor.Center, new Vector2(900, 1200), new Vector2(0, -DialogLayers.BannerHeight / 2));
        var glow = DialogWidgets.Picture(centre, "Glow", DisplayArt.Glow, UiAnchor.Center, new Vector2(780, 780), new Vector2(0, -80));
        glow.Color = new Color32(255, 240, 180, 190);
        glow.Rect().Pivot = UiAnchor.Center;
        var picture = DialogWidgets.Picture(centre, "RewardPicture", null, UiAnchor.Center, new Vector2(400, 400), new Vector2(0, -80));
        picture.Rect().Pivot = UiAnchor.Center;
        // A child of the picture, so it follows the picture's movement and scale. Its 120-high box
        // hangs 110 below the picture's lower edge and overlaps it by 10.
        var quantity = DialogWidgets.Caption(picture, "Quantity", 96, UiAnchor.Bottom, new Vector2(600, 120), new Vector2(0, 110), DialogArt.Gold);
        var tap = DialogWidgets.Caption(centre, "TapToClose", 62, UiAnchor.Bottom, new Vector2(860, 100), new Vector2(0, -60));
        reveal.GameObject.SetActive(false);

        view._TransformReward = reveal;
        view._PanelImageReward = image;
        view._FxTransformReward = glow.Transform;
        view._SpriteReward = picture;
        view.transform_sprite_reward = picture.Transform;
        view._TransformTapCloseReward = tap.Transform;
        view._LabelTapClose = tap;
        view._LabelRewardQuantity = quantity;
    }
}
