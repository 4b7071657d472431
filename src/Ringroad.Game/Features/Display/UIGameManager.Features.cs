namespace Ringroad.Game;

// The feature buttons: the tap sound, the unlock level's toast, the feature's dialog, the touch record.
// A button whose manager is absent (a test scene without it) still plays its sound and records its touch.
public sealed partial class UIGameManager
{
    public void OpenShop()
    {
        if (!BeginFeature(0)) return;
        ShopManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindShop);
    }

    public void InteractBoostShop()
    {
        if (!BeginFeature(GameConfig.UnlockBoosterLevel)) return;
        BoostManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindBoostShop);
    }

    public void OpenKittyShop()
    {
        if (!BeginFeature(0)) return;
        ShopManager.InstanceAwake()?.EnableItemShop();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindKittyShop);
        this.PostCompletedTutorial(TutorialType.HowToPlayGame);
        SetStateNoticeShop(false);
    }

    public void OpenUpgradeShop()
    {
        if (!BeginFeature(0)) return;
        ShopManager.InstanceAwake()?.EnableEquipmentShop();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindUpgradeShop);
        this.PostCompletedTutorial(TutorialType.HowToPlayGame);
        SetStateNoticeEquipments(false);
    }

    public void OpenWheelLucky()
    {
        if (!BeginFeature(GameConfig.UnlockLuckyWheelLevel)) return;
        WheelLuckyManager.InstanceAwake()?.EnableWheelLuckyManager();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindWheelLucky);
    }

    public void OpenMission()
    {
        if (!BeginFeature(GameConfig.UnlockMissionLevel)) return;
        UIMissionManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindMission);
    }

    public void OpenDiamondsShop()
    {
        if (!BeginFeature(0)) return;
        DiamondManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindDiamonds);
    }

    public void InteractMoreCash()
    {
        if (!BeginFeature(0)) return;
        MoreCashManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindMoreCash);
    }

    public void OpenSpeedUp()
    {
        if (!BeginFeature(0)) return;
        SpeedUpManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindSpeedUp);
        this.PostCompletedTutorial(TutorialType.HowToPlayGame);
    }

    public void OpenTradeCoca()
    {
        if (!BeginFeature(0)) return;
        CocaManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindExchange);
    }

    public void OpenSettings()
    {
        if (!BeginFeature(0)) return;
        SettingManager.InstanceAwake()?.EnableHud();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindSettings);
    }

    /// <summary>Opens nothing: the food shop has no dialog.</summary>
    public void InteractFoodShop()
    {
        if (!BeginFeature(0)) return;
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FindFoodShop);
    }

    /// <summary>
    /// The common start of a feature button: nothing while the buttons are locked; else the tap sound and,
    /// for a feature with an unlock level the player has not reached, the require-level toast and no more.
    /// </summary>
    private bool BeginFeature(int unlockLevel)
    {
        if (!_IsInteractReady) return false;
        this.PlayAudioSound(SoundId.TapOnButton);
        if (unlockLevel <= 0) return true;
        bool locked = App is { } app ? app.AlertLevelRequire(unlockLevel) : PlayerData.Level < unlockLevel;
        return !locked;
    }
}
