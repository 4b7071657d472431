using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The game's scenes, standing in for what an editor would have authored. Every manager object is
/// built inactive, its scene fields set, then activated: that is when it wakes. The game scene's
/// objects are made in the one order of <see cref="DevCreationOrder"/>.
/// </summary>
public static class GameScenes
{
    /// <summary>The bootstrap object of the first scene.</summary>
    public const string GameInstanceName = "GameInstance";

    /// <summary>A test tool: the game scene with the rate prompt and a toast kept up (<see cref="MessagePreview"/>).</summary>
    public const string MessagePreviewScene = "Scene-MessagePreview";

    /// <summary>The pool register of the boosts' templates.</summary>
    public const string BoostPoolsName = "BoostPools";

    private static readonly SceneStep[] DevSteps =
    [
        // The frame first: it fills the config (_MaxLevel, _MaxLevelItem, ExpNeedReach) that later managers read.
        new(nameof(ApplicationManager), (host, data) => Manager<ApplicationManager>(host, m =>
        {
            m._LevelData = data.Levels;
            m._ItemNodeGroupData = data.Items;
            m._Unit = data.Units;
            m._RandomReward = data.RandomReward;
            m._RandomTouchBox = data.RandomTouchBox;
            m._RewardIcon = data.RewardIcons;
        })),
        // Texts switch to the stored language before any view reads one.
        new(nameof(ApplicationLanguage), (host, _) => Manager<ApplicationLanguage>(host)),
        new(nameof(TimeManager), (host, _) => Manager<TimeManager>(host)),
        new(nameof(ServiceManager), (host, _) => Manager<ServiceManager>(host)),
        new(nameof(ActionEventDispatcher), (host, _) => Manager<ActionEventDispatcher>(host)),
        new(nameof(MissionEventDispatcher), (host, _) => Manager<MissionEventDispatcher>(host)),
        new(nameof(AnalyticsManager), (host, _) => Manager<AnalyticsManager>(host)),
        // Ads wake early: every dialog's banner and every rewarded button reach them.
        new(nameof(AdsManager), (host, _) => Manager<AdsManager>(host, m => AdsSettings.Apply(m, host.Platform.Settings, host.Log))),
        new(nameof(PoolManager), (host, _) => Manager<PoolManager>(host)),
        new(nameof(PoolRegister), (host, data) => Manager<PoolRegister>(host, r => r.poolData =
            [.. BoardPrefabs.Pools(data), .. TrackPrefabs.Pools(data), .. RewardPrefabs.Pools(data), .. ShopPrefabs.Pools(data)])),
        new(BoostPoolsName, (host, data) => Manager<PoolRegister>(host, r => r.poolData = [.. BoostPrefabs.Pools(data)], BoostPoolsName)),
        new(nameof(GameData), (host, data) => Manager<GameData>(host, data.AssignTo)),
        new(nameof(SoundManager), (host, _) => Manager<SoundManager>(host)),
        new(nameof(MessageManager), (host, _) => MessageOverlayBuilder.Build(host)),
        new(nameof(SoundRegister), (host, _) => Manager<SoundRegister>(host, r =>
        {
            r.soundItems = GameSoundLibrary.Shared.CreateSoundItems();
            r.musicItems = GameSoundLibrary.Shared.CreateMusicItems();
        })),
        new(nameof(SoundPrewarmer), (host, _) => Manager<SoundPrewarmer>(host)),
        // The missions build their list before their dialog, whose rows, notices and the display's badge read it.
        new(nameof(MissionManager), (host, data) => Manager<MissionManager>(host, m =>
        {
            m.DailyQuest = [.. data.DailyQuests];
            m.MissionIcon = data.MissionIcons;
        })),
        new(MissionPrefabs.RegisterName, (host, _) => Manager<PoolRegister>(host, r => r.poolData = [.. MissionPrefabs.Pools()], MissionPrefabs.RegisterName)),
        new(nameof(UIMissionManager), (host, _) => MissionDialogBuilder.Build(host)),
        // The earning chain wakes before the board starts, so cars put back on the track register with it.
        new(nameof(EarningManager), (host, _) => Manager<EarningManager>(host)),
        new(nameof(GameIdleAction), (host, _) => Manager<GameIdleAction>(host)),
        // The timed boosts wake before the track and the board: the track asks whether a speed-up still
        // runs, and the welcome-back pay reads the real rate with the more-cash factor already set.
        new(nameof(SpeedUpManager), SpeedUpSceneBuilder.Build),
        new(nameof(MoreCashManager), MoreCashSceneBuilder.Build),
        new(nameof(OfflineManager), OfflineSceneBuilder.Build),
        new(TrackSceneBuilder.ObjectName, TrackSceneBuilder.Build),
        new(BoardSceneBuilder.ObjectName, BoardSceneBuilder.Build),
        // The reward manager and the display wake before anything can fly.
        new(nameof(GameActionManager), (host, _) => Manager<GameActionManager>(host)),
        new(DisplaySceneBuilder.ObjectName, DisplaySceneBuilder.Build),
        // Its rows come from the pool and show the real rate's worth when it opens.
        new(nameof(BoostManager), BoostSceneBuilder.Build),
        // The shop, the exchange and the diamond offer: dialogs over the display.
        new(ShopSceneBuilder.ObjectName, ShopSceneBuilder.Build),
        new(CocaSceneBuilder.ObjectName, CocaSceneBuilder.Build),
        new(DiamondSceneBuilder.ObjectName, DiamondSceneBuilder.Build),
        // The dialogs after the display: their rewards fly to its counters.
        new(nameof(LevelPlayerManager), (host, _) => Manager<LevelPlayerManager>(host)),
        new(nameof(UnlockManager), (host, data) => Manager<UnlockManager>(host, m =>
        {
            m._ItemNodeImages = data.ItemImages;
            m._ItemShopDetail = data.ItemShop;
            m._ShareData = data.ShareRewards;
            m._ItemNodeGroup = data.Items;
        })),
        // The balloon and the dialogs over the display; the wheel's first refresh animates the display's icon.
        new(BonusSceneBuilder.ObjectName, BonusSceneBuilder.Build),
        new(WheelSceneBuilder.ObjectName, WheelSceneBuilder.Build),
        new(SettingSceneBuilder.ObjectName, SettingSceneBuilder.Build),
        new(LanguageSceneBuilder.ObjectName, LanguageSceneBuilder.Build),
        // The tutorial is awake before the board's Start, which begins the first play; its hand points at
        // the display's and the dialogs' buttons, so they all exist by then.
        new(TutorialSceneBuilder.ObjectName, TutorialSceneBuilder.Build),
    ];

    /// <summary>The names of the game scene's root objects, in the order they are made.</summary>
    public static IReadOnlyList<string> DevCreationOrder { get; } = DevSteps.Select(s => s.Name).ToArray();

    /// <summary>Registers every scene of the game with the host, over the loaded data tables.</summary>
    public static void Register(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var scenes = host.Scenes;
        scenes.Register(SceneKeys.GetSceneString(SceneId.SceneInit), BuildInit);
        scenes.Register(SceneKeys.GetSceneString(SceneId.SceneDev), h => BuildDev(h, data));
        scenes.Register(SceneKeys.GetSceneString(SceneId.SceneEmpty), _ => { });
        scenes.Register(SceneKeys.GetSceneString(SceneId.SceneLoading), _ => { });
        scenes.Register(MessagePreviewScene, h =>
        {
            BuildDev(h, data);
            Manager<MessagePreview>(h);
        });
        DialogPreviews.Register(host, h => BuildDev(h, data));
    }

    private static void BuildInit(GameHost host)
    {
        LoadingScreenBuilder.Build(host);
        // The analytics channel lives for the whole run, like the loading screen.
        Manager<CquenzTrace>(host);
        // Synthesis of the clips starts behind the loading screen, after the first frame is out.
        Manager<SoundPrewarmer>(host);
        Manager<GameInstance>(host, g => g.sceneID = SceneId.SceneDev, GameInstanceName);
    }

    private static void BuildDev(GameHost host, GameDataSet data)
    {
        foreach (var step in DevSteps) step.Build(host, data);
    }

    /// <summary>An object of its own for the component: made inactive, set up, then woken.</summary>
    private static GameObject Manager<T>(GameHost host, Action<T>? setUp = null, string? name = null) where T : Behaviour, new()
    {
        var go = new GameObject(host, name ?? typeof(T).Name);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        setUp?.Invoke(component);
        go.SetActive(true);
        return go;
    }
}
