/*
 * Builds the main display's feature buttons from a table of slots, then the quick-buy button
 * beneath them. Build makes one group over the canvas and passes the slots through BuildFeature,
 * which adds the glow, button, caption, padlock and notice that a slot calls for. References the
 * display needs later go into the manager's fields and lists as the widgets are made, so code that
 * reads those fields depends on Build having run. Children are added back to front, which makes
 * the order of the creation calls part of the look.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;
using static Ringroad.Game.DisplayWidgets;

namespace Ringroad.Game;

/// <summary>
/// The feature buttons and the quick-buy button. The columns stand beside the planet (x below 210 or
/// above 870) and beside the board (left of x 270; the right side below y 1320 is the delete area's);
/// the bottom bar below y 1600 holds the two shops round the quick-buy button.
/// </summary>
internal static class DisplayButtonsBuilder
{
    public const string QuickBuyName = "QuickBuy";
    /// <summary>
    /// SideSize equals the 150 units the button art is drawn at. BottomSize is also the threshold
    /// that picks a caption's font size and size group.
    /// </summary>
    public const float SideSize = 150, BottomSize = 180;
    /// <summary>
    /// The columns mirror each other round x 540, the quick-buy button's centre: 430 units to
    /// either side.
    /// </summary>
    public const float LeftX = 110, RightX = 970;
    public const float CaptionWidth = 208, CaptionHeight = 74;
    /// <summary>The caption's box starts this far up into its button's clear lower rim, so two lines fit.</summary>
    public const float CaptionRise = 14;

    /// <summary>
    /// Rows stand 210 apart because a caption ends 135 below its button's centre (75 - 14 + 74) and
    /// the next button starts 75 above its own. For the first two rows both edges fall on 450, so a
    /// closer spacing would overlap.
    /// </summary>
    private static readonly float[] PlanetRows = [315, 525, 735];
    private static readonly float[] BoardRows = [955, 1165, 1375];
    private const float BottomY = 1722;

    /// <summary>
    /// Static initialisers run in the order they are written, so the row arrays must stay above
    /// this table. An unlock level of 0 means no padlock and a null caption means no caption.
    /// Captions are functions, so the text is looked up when they are called and not when the table
    /// is made.
    /// </summary>
    internal static readonly FeatureButtonSlot[] Slots =
    [
        new(DisplayFeature.Settings, new(LeftX, PlanetRows[0]), SideSize, 0, () => ApplicationLanguage.Text_label_settings),
        new(DisplayFeature.Mission, new(LeftX, PlanetRows[1]), SideSize, GameConfig.UnlockMissionLevel, () => ApplicationLanguage.Text_label_daily_quest),
        new(DisplayFeature.WheelLucky, new(LeftX, PlanetRows[2]), SideSize, GameConfig.UnlockLuckyWheelLevel, () => ApplicationLanguage.Text_label_wheel_lucky),
        new(DisplayFeature.SpeedUp, new(LeftX, BoardRows[0]), SideSize, 0, () => ApplicationLanguage.Text_label_speed_up),
        new(DisplayFeature.MoreCash, new(LeftX, BoardRows[1]), SideSize, 0, MoreCashCaption),
        new(DisplayFeature.FoodShop, new(LeftX, BoardRows[2]), SideSize, 0, null),
        new(DisplayFeature.DiamondsShop, new(RightX, PlanetRows[0]), SideSize, 0, () => ApplicationLanguage.Text_label_diamond_shop),
        new(DisplayFeature.TradeCoca, new(RightX, PlanetRows[1]), SideSize, 0, () => ApplicationLanguage.Text_label_exchange),
        new(DisplayFeature.BoostShop, new(RightX, PlanetRows[2]), SideSize, GameConfig.UnlockBoosterLevel, () => ApplicationLanguage.Text_label_booster),
        new(DisplayFeature.Shop, new(RightX, BoardRows[0]), SideSize, 0, () => ApplicationLanguage.Text_label_shop),
        new(DisplayFeature.KittyShop, new(190, BottomY), BottomSize, 0, () => ApplicationLanguage.Text_label_item),
        new(DisplayFeature.UpgradeShop, new(890, BottomY), BottomSize, 0, () => ApplicationLanguage.Text_label_upgrade),
    ];

    /// <summary>The name of the handler a feature's button calls: the button's object name too.</summary>
    public static string HandlerName(DisplayFeature feature) => feature switch
    {
        DisplayFeature.Shop => nameof(UIGameManager.OpenShop),
        DisplayFeature.BoostShop => nameof(UIGameManager.InteractBoostShop),
        DisplayFeature.KittyShop => nameof(UIGameManager.OpenKittyShop),
        DisplayFeature.UpgradeShop => nameof(UIGameManager.OpenUpgradeShop),
        DisplayFeature.WheelLucky => nameof(UIGameManager.OpenWheelLucky),
        DisplayFeature.Mission => nameof(UIGameManager.OpenMission),
        DisplayFeature.DiamondsShop => nameof(UIGameManager.OpenDiamondsShop),
        DisplayFeature.MoreCash => nameof(UIGameManager.InteractMoreCash),
        DisplayFeature.SpeedUp => nameof(UIGameManager.OpenSpeedUp),
        DisplayFeature.TradeCoca => nameof(UIGameManager.OpenTradeCoca),
        DisplayFeature.Settings => nameof(UIGameManager.OpenSettings),
        _ => nameof(UIGameManager.InteractFoodShop),
    };

    /// <summary>
    /// Must stay in step with HandlerName, which gives the name for the method bound here. A
    /// feature without an arm of its own falls through to the food shop in both switches, and would
    /// then share its key in _FeatureButtons.
    /// </summary>
    private static Action Handler(UIGameManager m, DisplayFeature feature) => feature switch
    {
        DisplayFeature.Shop => m.OpenShop,
        DisplayFeature.BoostShop => m.InteractBoostShop,
        DisplayFeature.KittyShop => m.OpenKittyShop,
        DisplayFeature.UpgradeShop => m.OpenUpgradeShop,
        DisplayFeature.WheelLucky => m.OpenWheelLucky,
        DisplayFeature.Mission => m.OpenMission,
        DisplayFeature.DiamondsShop => m.OpenDiamondsShop,
        DisplayFeature.MoreCash => m.InteractMoreCash,
        DisplayFeature.SpeedUp => m.OpenSpeedUp,
        DisplayFeature.TradeCoca => m.OpenTradeCoca,
        DisplayFeature.Settings => m.OpenSettings,
        _ => m.InteractFoodShop,
    };

    // More cash triples the earning while it runs.
    private static string MoreCashCaption() =>
        string.Format(CultureInfo.InvariantCulture, ApplicationLanguage.Text_label_get_x_profit ?? "", GameConfig.RevenueCanGetFromMoreCash);

    public static void Build(UiCanvas canvas, UIGameManager manager, GameDataSet data)
    {
        // The group stretches over the canvas, so slot centres count from the canvas's top-left
        // corner.
        var group = Group(canvas, "FeatureButtons");
        // The side columns' captions share one size, the bottom bar's another: a long word in one
        // language must not leave its neighbours at a different size.
        var side = group.GameObject.AddComponent<UiTextSizeGroup>();
        var bottom = group.GameObject.AddComponent<UiTextSizeGroup>();
        // The size decides the caption group: 150 goes to the side group, 180 to the bottom one.
        // BuildFeature picks the font size with the same test, so change both together.
        foreach (var slot in Slots) BuildFeature(group, manager, slot, slot.Size >= BottomSize ? bottom : side);
        BuildQuickBuy(group, manager, data);
    }

    private static void BuildFeature(RectTransform group, UIGameManager manager, FeatureButtonSlot slot, UiTextSizeGroup captions)
    {
        var (cx, cy) = (slot.Centre.X, slot.Centre.Y);
        float s = slot.Size;
        var feature = slot.Feature;
        // Glows go in before their button so they show behind it.
        if (feature is DisplayFeature.SpeedUp or DisplayFeature.MoreCash or DisplayFeature.Mission)
        {
            // The guard above lets three features in, so the white fallback is the tint for
            // MoreCash.
            var tint = feature switch
            {
                DisplayFeature.SpeedUp => Color32.FromHex("#c8f4ff"),
                DisplayFeature.Mission => Color32.FromHex("#f4dcff"),
                _ => Color32.White,
            };
            // At 1.4 times the button, the glow reaches 30 units past a 150-unit button on all
            // sides.
            var glow = Image(group, "Fx" + feature, DisplayArt.Glow, tint).Around(cx, cy, s * 1.4f, s * 1.4f);
            // All three glows start hidden. The mission's is a plain widget the manager holds by
            // its rectangle; the other two get a DisplayEffect that shows, turns and pulses them.
            if (feature == DisplayFeature.Mission) { manager._FxMissionAura = glow.Rect(); glow.GameObject.SetActive(false); }
            else if (feature == DisplayFeature.SpeedUp) manager.FxSpeedUp = DisplayTopBarBuilder.Effect(glow);
            else manager.FxMultiCoins = DisplayTopBarBuilder.Effect(glow);
        }

        string name = HandlerName(feature);
        var button = UiFactory.CreateButton(group, name, Color32.White, null, Handler(manager, feature), FeatureIconArt.Button(feature))
            .Around(cx, cy, s, s);
        // The key is the handler's method name, taken with nameof, so renaming a handler changes
        // the key and the object name with it.
        manager._FeatureButtons[name] = button;
        var rect = button.Rect();
        // Converts art units to this button's size: 1 for a side button, 1.2 for a bottom one,
        // where a notice centred at x 124 lands at 148.8.
        float k = s / FeatureIconArt.Size;

        if (feature == DisplayFeature.WheelLucky)
        {
            // (75, 72) is the centre of the disc in the button art, below the middle of neither
            // axis by more than the 3 units it sits high. The face pivots on its own centre, so it
            // must lie exactly there to turn without wobbling.
            var face = Image(button, "WheelFace", FeatureIconArt.Wheel).Around(75 * k, 72 * k, FeatureIconArt.WheelSize * k, FeatureIconArt.WheelSize * k);
            manager.transform_icon_lucky_wheel = face.Rect();
            var player = face.GameObject.AddComponent<DisplayAnimation>();
            player._Target = face.Transform;
            manager.animation_control_icon_lucky_wheel = player;
        }
        if (slot.Caption is { } source)
        {
            // The box hangs below the button it belongs to. On a 150-unit button its top is at 136
            // and its centre at 173, so it ends at 210.
            var caption = Caption(button, "Caption", s >= BottomSize ? 40 : 34)
                .Around(s / 2, s - CaptionRise + CaptionHeight / 2, CaptionWidth, CaptionHeight);
            // The caption is created empty; this binding carries the text and its source, and the
            // manager keeps it in _Captions.
            var binding = caption.GameObject.AddComponent<LanguageCaption>();
            binding._Text = caption;
            binding.Source = source;
            manager._Captions.Add(binding);
            captions.Add(caption);
        }
        if (slot.UnlockLevel > 0)
        {
            // Added after the wheel face and the caption, so the padlock lies in front of them in
            // the button's upper left corner.
            var padlock = Image(button, "Lock", FeatureIconArt.Lock).Around(26 * k, 30 * k, 58 * k, 58 * k);
            var gate = padlock.GameObject.AddComponent<FeatureLock>();
            gate.UnlockLevel = slot.UnlockLevel;
            manager._Locks.Add(gate);
        }

        BoostHubBuilder.Build(button, feature, s);
        // Hands over the rectangles the manager refers to by field. Features without a case are
        // reached through _FeatureButtons only.
        switch (feature)
        {
            case DisplayFeature.SpeedUp: manager.transform_speed_up_button = rect; break;
            case DisplayFeature.KittyShop:
                manager.transform_shop_button = rect;
                manager.transform_notice_shop = Notice(button, k);
                break;
            case DisplayFeature.UpgradeShop:
                manager.transform_equipments_button = rect;
                manager.transform_notice_equipments = Notice(button, k);
                break;
            case DisplayFeature.Mission: manager.icon_new_mission = Notice(button, k); break;
        }
    }

    /// <summary>
    /// Places the badge in the upper right corner and hides it, so it stays unseen until something
    /// activates the returned rectangle's object.
    /// </summary>
    private static RectTransform Notice(UiButton button, float k)
    {
        var notice = Image(button, "Notice", DisplayArt.NoticeSprite).Around(124 * k, 26 * k, DisplayArt.NoticeSize.X * k, DisplayArt.NoticeSize.Y * k);
        notice.GameObject.SetActive(false);
        return notice.Rect();
    }

    /// <summary>
    /// Lays out the panel from its art sizes, so the icon and price pill stay centred if the
    /// panel's width changes. This button is not entered in _FeatureButtons.
    /// </summary>
    private static void BuildQuickBuy(RectTransform group, UIGameManager manager, GameDataSet data)
    {
        var size = DisplayArt.QuickBuySize;
        var button = UiFactory.CreateButton(group, QuickBuyName, Color32.White, null, manager.InteractBuyItems, DisplayArt.QuickBuyPanelSprite)
            .Around(540, 1758, size.X, size.Y);
        manager.transform_box = button.Rect();

        // Starts without a sprite. Its aspect is preserved, so a picture of another shape fits
        // inside the 136 by 164 box without being stretched.
        var car = Image(button, "ItemIcon", null).At((size.X - 136) / 2, 20, 136, 164);
        car.PreserveAspect = true;
        manager.item_icon = car;
        manager.item_level_badge = Image(button, "ItemLevel", null).At(20, 18, DisplayArt.LevelTagSize.X, DisplayArt.LevelTagSize.Y);
        var number = Counter(manager.item_level_badge, "ItemLevelNumber", 44, Color32.White);
        number.Rect().Stretch(6);
        // Replaces the outline of 4 that Counter sets.
        number.OutlineWidth = 3;
        manager.item_level_text = number;

        var pill = Image(button, "PricePill", DisplayArt.PricePillSprite)
            .At((size.X - DisplayArt.PricePillSize.X) / 2, size.Y - DisplayArt.PricePillSize.Y - 28, DisplayArt.PricePillSize.X, DisplayArt.PricePillSize.Y);
        Image(pill, "PriceCoin", data.CurrencyIcons.GetIconCurrency(CurrencyId.Cash)).Around(40, DisplayArt.PricePillSize.Y / 2, 58, 58);
        // The coin ends at x 69 (40 + 29), so the text starts at 72; taking 86 off the width
        // leaves 14 units clear on the right.
        manager.item_price_buy = Counter(pill, "PriceText", 46, Color32.White).At(72, 4, DisplayArt.PricePillSize.X - 86, DisplayArt.PricePillSize.Y - 8);
    }
}
