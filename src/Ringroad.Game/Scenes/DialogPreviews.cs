using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// A test tool, not a player feature: scenes "Scene-Preview-{name}" and "Scene-Preview-{name}@{language}"
/// build the game scene and then open one dialog, so a screenshot shows it (in that language: the
/// language is stored first, as a player's pick would be). Each dialog adds its opener here.
/// </summary>
public static class DialogPreviews
{
    public const string ScenePrefix = "Scene-Preview-";

    /// <summary>Opens the named dialog in a running game scene (every manager has had its Start).</summary>
    public static readonly Dictionary<string, Action<GameHost>> Openers = new(StringComparer.Ordinal)
    {
        ["Kit"] = DialogKitSample.Open,
        ["Missions"] = MissionPreview.Open,
        ["MissionsLast"] = MissionPreview.OpenLast,
        ["MissionsDone"] = MissionPreview.OpenDone,
        ["Offline"] = BoostPreviews.OpenOffline,
        ["SpeedUp"] = BoostPreviews.OpenSpeedUp,
        ["MoreCash"] = BoostPreviews.OpenMoreCash,
        ["Boost"] = BoostPreviews.OpenBoost,
        ["SpeedUpBurst"] = BoostPreviews.OpenSpeedUpBurst,
        ["ShopItems"] = ShopPreviews.Items,
        ["ShopItemsDiamonds"] = ShopPreviews.ItemsDiamonds,
        ["ShopItemsLocked"] = ShopPreviews.ItemsLocked,
        ["ShopEquipment"] = ShopPreviews.Equipment,
        ["Exchange"] = ShopPreviews.Exchange,
        ["ExchangeShort"] = ShopPreviews.ExchangeShort,
        ["Diamonds"] = ShopPreviews.Diamonds,
        ["DiamondsWaiting"] = ShopPreviews.DiamondsWaiting,
        ["LevelUp"] = h => LevelPlayerManager.InstanceAwake()?.Init(Math.Max(2, PlayerData.Level)),
        ["Unlock"] = h => UnlockManager.InstanceAwake()?.UnlockItemLevel(Math.Max(2, PlayerData.LastLevelUnlocked)),
        ["AdOverlay"] = AdPreview.OpenRewarded,
        ["AdBanner"] = AdPreview.OpenBanner,
        ["Balloon"] = BonusPreview.Balloon,
        ["Bonus"] = BonusPreview.Dialog,
        ["BonusDiamonds"] = BonusPreview.DiamondsDialog,
        ["Wheel"] = WheelPreview.Open,
        ["WheelSpin"] = WheelPreview.Spin,
        ["Settings"] = h => SettingManager.InstanceAwake()?.EnableHud(),
        ["Language"] = h => UILanguageManager.InstanceAwake()?.EnableHud(),
        ["TutorialMessage"] = TutorialPreview.Message,
        ["TutorialHand"] = TutorialPreview.Hand,
    };

    public static void Register(GameHost host, Action<GameHost> buildGameScene)
    {
        foreach (var (name, open) in Openers)
        {
            host.Scenes.Register(ScenePrefix + name, h => Build(h, buildGameScene, open, null));
            foreach (var code in LanguageKeys.LanguageKey)
                host.Scenes.Register($"{ScenePrefix}{name}@{code}", h => Build(h, buildGameScene, open, code));
        }
    }

    private static void Build(GameHost host, Action<GameHost> buildGameScene, Action<GameHost> open, string? language)
    {
        if (language is not null)
        {
            PlayerData.DefaultLanguage = language;
            PlayerData.SaveDefaultLanguage();
        }
        buildGameScene(host);
        var go = new GameObject(host, nameof(DialogPreviewOpener));
        go.AddComponent<DialogPreviewOpener>().Open = open;
    }
}
