using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Earning;

/// <summary>
/// A headless host with loaded player data, the action bus, a data holder whose only equipment row is
/// the earning bonus, and the earning manager built as the scene builds it. Statics reset before and after.
/// </summary>
internal sealed class EarningScene : IDisposable
{
    public const float Frame = 1f / 60f;

    public EarningScene(float bonusCoefficient = 1f, int bonusUpgrades = 0, float moreCash = 0f, float multiReward = 0f,
        bool withEarning = true)
    {
        ResetStatics();
        Host = HeadlessHost.Create(out var clock, Store, log: Log);
        Clock = clock;
        PlayerData.Load(Store, Clock, Log);
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.IncreaseEarnCoins, bonusUpgrades);
        GameSettings.MultiRewardFromCoins = moreCash;
        GameSettings.MultiRewardFromSpeed = multiReward;

        Actions = Manager<ActionEventDispatcher>();
        Actions.RegisterEvent(ActionEventId.RefreshUICoins, _ => CoinRefreshes++);
        Data = Manager<GameData>(d => d.EquipmentData = new EquipmentGroupData(
            [new EquipmentData { AbilityId = EquipmentAbilityId.IncreaseEarnCoins, UpgradeCoefficient = bonusCoefficient }]));
        if (withEarning) Earning = Manager<EarningManager>();
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public ActionEventDispatcher Actions { get; }
    public GameData Data { get; }
    public EarningManager? Earning { get; }
    public int CoinRefreshes { get; private set; }

    public EarningManager TheEarning => Earning ?? throw new InvalidOperationException("scene built without the earning manager");

    /// <summary>An item row earning <paramref name="profit"/> a second in <paramref name="unit"/>, ×<paramref name="perUpgrade"/> per upgrade.</summary>
    public static ItemNodeData Row(int level, float profit, int unit = 0, float perUpgrade = 1.5f) =>
        new() { Level = level, ProfitPerSec = profit, ProfitPerSecUnit = unit, ProfitPerUpgradeCoefficient = perUpgrade, PerCircleTime = 4 };

    public static double Worth(double value, int unit) => value * Math.Pow(1000, unit);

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
        ApplicationManager.IsGameReady = false;
    }
}
