using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Rewards;

/// <summary>
/// A headless host with the shipped tables, loaded player data, the two event buses (their posts
/// recorded), the reward templates in a pool register, the data holder and the reward manager, built
/// as the game scene builds them. The frame, with the shipped level table, only when asked for.
/// Statics reset before and after.
/// </summary>
internal sealed class RewardScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private static readonly Lazy<GameDataSet> s_data =
        new(() => GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault()));

    public RewardScene(bool withPools = true, bool withApplication = false, bool withEarning = false, MemoryPreferenceStore? store = null)
    {
        ResetStatics();
        Store = store ?? new MemoryPreferenceStore();
        Host = HeadlessHost.Create(out var clock, Store, log: Log);
        Clock = clock;
        PlayerData.Load(Store, Clock, Log);

        if (withApplication) App = Manager<ApplicationManager>(a =>
        {
            a._LevelData = Data.Levels;
            a._ItemNodeGroupData = Data.Items;
            a._Unit = Data.Units;
        });
        Actions = Manager<ActionEventDispatcher>();
        foreach (var id in Enum.GetValues<ActionEventId>())
        {
            var key = id;
            Actions.RegisterEvent(key, payload => Posts.Add((key, payload)));
        }
        Missions = Manager<MissionEventDispatcher>();
        Manager<PoolManager>();
        if (withPools) Manager<PoolRegister>(r => r.poolData = [.. RewardPrefabs.Pools(Data)]);
        Manager<GameData>(Data.AssignTo);
        if (withEarning) Earning = Manager<EarningManager>();
        Rewards = Manager<GameActionManager>();
        Host.Step(Frame);
    }

    public static GameDataSet Data => s_data.Value;

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public MemoryLog Log { get; } = new();
    public ApplicationManager? App { get; }
    public ActionEventDispatcher Actions { get; }
    public MissionEventDispatcher Missions { get; }
    public EarningManager? Earning { get; }
    public GameActionManager Rewards { get; }

    /// <summary>Every action event posted, in order, with its payload.</summary>
    public List<(ActionEventId Id, object? Payload)> Posts { get; } = new();

    public int Count(ActionEventId id) => Posts.Count(p => p.Id == id);

    public void Step(float seconds) => Host.StepSeconds(seconds, Frame);

    /// <summary>The coin balance's worth.</summary>
    public static double CoinWorth => PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit);

    /// <summary>Idle objects the pool holds of a kind.</summary>
    public static int Idle(PoolId id) =>
        PoolManager.Instance!.poolSaver.TryGetValue(PoolKeys.GetPoolKey(id), out var list) ? list.Count : 0;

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
