/*
 * Clicks the feature buttons of the display in a DisplayScene and checks what comes of it: the
 * touch recorded, the toasts, the tutorial step, the notice badges and the padlocks. A click
 * passes two gates before its touch is recorded: the interact flag switched by SetStateInteractUI,
 * which drops it silently, and the unlock level, which answers with a toast. The player level
 * comes from the preference store given to the scene, so it has to be stored before the scene is
 * built. PlayerData is static state that the tests read and write directly.
 */
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Display;

public sealed class FeatureButtonTests
{
    /// <summary>
    /// Builds a store for a player of the given level. Coins are kept as text, and 10000 is ample
    /// for the quick buy of 100 made below.
    /// </summary>
    private static MemoryPreferenceStore AtLevel(int level)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PlayerData.KeyLevel, level);
        store.SetString(PlayerData.KeyCoins, "10000");
        return store;
    }

    /// <summary>
    /// Pairs the name of each button with the touch its click must record. Two theories share the
    /// table, so a row added here is tested both with the buttons open and with them locked.
    /// </summary>
    public static TheoryData<string, string> Buttons => new()
    {
        { "OpenShop", "find_shop" },
        { "InteractBoostShop", "find_boost_shop" },
        { "OpenKittyShop", "find_kitty_shop" },
        { "OpenUpgradeShop", "find_upgrade_shop" },
        { "OpenWheelLucky", "find_wheel_lucky" },
        { "OpenMission", "find_mission" },
        { "OpenDiamondsShop", "find_diamonds" },
        { "InteractMoreCash", "find_more_cash" },
        { "OpenSpeedUp", "find_speed_up" },
        { "OpenTradeCoca", "find_exchange" },
        { "OpenSettings", "find_settings" },
        { "InteractFoodShop", "find_food_shop" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonRecordsItsTouchWithoutAToastOnceItsFeatureIsUnlocked(string button, string touch)
    {
        // At this level no button of the table is held back by its unlock level; the highest one
        // checked below is 3.
        using var scene = new DisplayScene(AtLevel(GameConfig.UnlockMissionLevel));

        scene.Button(button).Click();

        Assert.Equal(touch, scene.LastTouch());
        Assert.Empty(scene.Toasts());
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void WhileTheButtonsAreLockedNothingHappensButTheQuickBuyStillSells(string button, string touch)
    {
        using var scene = new DisplayScene(AtLevel(GameConfig.UnlockMissionLevel));
        // The level is high enough for each button, so a missing touch can only come from this
        // flag.
        scene.Display.PostActionEvent(ActionEventId.SetStateInteractUI, false);

        scene.Button(button).Click();
        Assert.Null(scene.LastTouch());
        Assert.Empty(scene.Toasts());

        // The quick buy does not obey the flag. At level 3 with no earlier purchase it sells item
        // 1 at its base price, so the balance goes from 10000 to 9900.
        scene.Button(DisplayButtonsBuilder.QuickBuyName).Click();
        Assert.Equal(new[] { 1 }, scene.Board.BoughtBoxes);
        Assert.Equal(10_000 - 100, PlayerData.Coins);

        // The same button works again after the flag is set back, which shows that the click above
        // was dropped by the flag and not by the button.
        scene.Display.PostActionEvent(ActionEventId.SetStateInteractUI, true);
        scene.Button(button).Click();
        Assert.Equal(touch, scene.LastTouch());
    }

    [Theory]
    [InlineData("OpenWheelLucky", 2)]
    [InlineData("OpenMission", 3)]
    [InlineData("InteractBoostShop", 3)]
    public void ALockedFeatureShowsOnlyTheRequiredLevel(string button, int unlockLevel)
    {
        // One level short of the unlock, the nearest case that must be refused: the wheel,
        // unlocked at 2, is clicked at level 1.
        using var scene = new DisplayScene(AtLevel(unlockLevel - 1));

        scene.Button(button).Click();

        Assert.Null(scene.LastTouch());
        Assert.Equal(new[] { string.Format(ApplicationLanguage.Text_description_require_level, unlockLevel) }, scene.Toasts());
    }

    [Theory]
    [InlineData(1)]
    [InlineData("false")]
    [InlineData(null)]
    public void ASwitchOfTheButtonsThatIsNotAFlagIsIgnored(object? payload)
    {
        using var scene = new DisplayScene();
        scene.Display.PostActionEvent(ActionEventId.SetStateInteractUI, false);

        // The payload is posted once while the flag is false and once while it is true. Code that
        // turned a bad payload into a fixed value would pass one half and fail the other.
        scene.Display.PostActionEvent(ActionEventId.SetStateInteractUI, payload);
        Assert.False(scene.Display._IsInteractReady);

        scene.Display.PostActionEvent(ActionEventId.SetStateInteractUI, true);
        scene.Display.PostActionEvent(ActionEventId.SetStateInteractUI, payload);
        Assert.True(scene.Display._IsInteractReady);
    }

    [Theory]
    [InlineData("OpenKittyShop", true, true, false)]
    [InlineData("OpenUpgradeShop", true, false, true)]
    [InlineData("OpenSpeedUp", true, false, false)]
    [InlineData("OpenShop", false, false, false)]
    public void TheShopsAndTheSpeedUpEndTheFirstPlayStepAndTheShopsClearTheirBadge(
        string button, bool completesTutorial, bool clearsShopBadge, bool clearsEquipmentBadge)
    {
        using var scene = new DisplayScene();
        var display = scene.Display;
        // The step and both badges are set before the click, so each effect shows as a change.
        // OpenShop is the row where none of the three may change.
        scene.Tutorial._TutorialId = TutorialType.HowToPlayGame;
        display.SetStateNoticeShop(true);
        display.SetStateNoticeEquipments(true);

        scene.Button(button).Click();

        Assert.Equal(completesTutorial, scene.Tutorial.IsPostCompleted);
        Assert.Equal(!clearsShopBadge, display.transform_notice_shop!.GameObject.ActiveSelf);
        Assert.Equal(!clearsEquipmentBadge, display.transform_notice_equipments!.GameObject.ActiveSelf);
    }

    [Fact]
    public void PadlocksShowOnTheFeaturesAboveThePlayerLevelAndGoAsTheLevelRises()
    {
        using var scene = new DisplayScene(AtLevel(1));
        var display = scene.Display;
        // Reads the padlocks afresh at each call. A padlock is named after its parent, the button
        // it hangs on, and the names are sorted so that the order of _Locks does not matter.
        string[] Locked() => display._Locks.Where(l => l.GameObject.ActiveSelf)
            .Select(l => l.GameObject.Transform.Parent!.GameObject.Name).Order().ToArray();

        Assert.Equal(new[] { "InteractBoostShop", "OpenMission", "OpenWheelLucky" }, Locked());

        // The padlocks are compared after UpdateTextLevel has run, since the test sets the level
        // on PlayerData directly. Level 2 frees the wheel, level 3 the mission and the boost shop.
        PlayerData.Level = 2;
        display.UpdateTextLevel();
        Assert.Equal(new[] { "InteractBoostShop", "OpenMission" }, Locked());

        PlayerData.Level = 3;
        display.UpdateTextLevel();
        Assert.Empty(Locked());
    }
}
