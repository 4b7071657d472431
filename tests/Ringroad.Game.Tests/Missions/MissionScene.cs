using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Missions;

/// <summary>
/// A headless host with the frame (amount suffixes, reward icons), both buses (action posts recorded),
/// analytics, the pools with the missions' templates, the message overlay, the mission manager over the
/// given tables and, unless left out, the missions dialog, made in the game scene's order. The reward
/// manager only when asked for. Statics reset before and after.
/// </summary>
internal sealed class MissionScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private static readonly Lazy<GameDataSet> s_data =
        new(() => GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault()));

    public MissionScene(MissionData[]? daily = null, MissionData[]? further = null, bool withDialog = true, bool withRewards = false,
        DateTime? now = null, MemoryPreferenceStore? store = null, int playerLevel = 5)
    {
        ResetStatics();
        Store = store ?? new MemoryPreferenceStore();
        if (!Store.HasKey(PlayerData.KeyLevel)) Store.SetInt(PlayerData.KeyLevel, playerLevel);
        Host = HeadlessHost.Create(out var clock, Store, log: Log);
        Clock = clock;
        if (now is { } at) Clock.UtcNow = at;
        PlayerData.Load(Store, Clock, Log);

        App = Manager<ApplicationManager>(a =>
        {
            a._Unit = Data.Units;
            a._RewardIcon = Data.RewardIcons;
        });
        Actions = Manager<ActionEventDispatcher>();
        foreach (var id in Enum.GetValues<ActionEventId>())
        {
            var key = id;
            Actions.RegisterEvent(key, payload => Posts.Add((key, payload)));
        }
        Bus = Manager<MissionEventDispatcher>();
        Analytics = Manager<AnalyticsManager>();
        Manager<PoolManager>();
        Manager<PoolRegister>(r => r.poolData = withRewards ? [.. RewardPrefabs.Pools(Data), .. MissionPrefabs.Pools()] : [.. MissionPrefabs.Pools()]);
        Messages = MessageOverlayBuilder.Build(Host).GetComponent<MessageManager>()!;
        if (withRewards)
        {
            Manager<GameData>(Data.AssignTo);
            Rewards = Manager<GameActionManager>();
        }
        Missions = Manager<MissionManager>(m =>
        {
            m.DailyQuest = daily ?? [.. Data.DailyQuests];
            m.MissionData = further ?? [];
            m.MissionIcon = Data.MissionIcons;
        });
        if (withDialog) Dialog = MissionDialogBuilder.Build(Host).GetComponent<UIMissionManager>();
        Host.Step(Frame);
    }

    public static GameDataSet Data => s_data.Value;

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public ApplicationManager App { get; }
    public ActionEventDispatcher Actions { get; }
    public MissionEventDispatcher Bus { get; }
    public AnalyticsManager Analytics { get; }
    public MessageManager Messages { get; }
    public GameActionManager? Rewards { get; }
    public MissionManager Missions { get; }
    public UIMissionManager? Dialog { get; }

    /// <summary>Every action event posted, in order, with its payload.</summary>
    public List<(ActionEventId Id, object? Payload)> Posts { get; } = new();

    public int Count(ActionEventId id) => Posts.Count(p => p.Id == id);

    public void Step(float seconds) => Host.StepSeconds(seconds, Frame);

    /// <summary>A player action, through the front end the game posts it with.</summary>
    public void Act(MissionType id, int times = 1)
    {
        for (int i = 0; i < times; i++) Missions.PostMissionEvent(id);
    }

    /// <summary>The toasts shown, oldest first.</summary>
    public List<string> Toasts() => Log.Lines.Where(l => l.Contains("[Message] ", StringComparison.Ordinal))
        .Select(l => l[(l.IndexOf("[Message] ", StringComparison.Ordinal) + 10)..]).ToList();

    public T Manager<T>(Action<T>? setUp = null) where T : Behaviour, new()
    {
        var go = new GameObject(Host, typeof(T).Name);
        go.SetActive(false);
        var m = go.AddComponent<T>();
        setUp?.Invoke(m);
        go.SetActive(true);
        return m;
    }

    public void Dispose() => ResetStatics();

    private static void ResetStatics()
    {
        PlayerData.ResetForTests();
        GameConfig.Reset();
        ApplicationLanguage.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
