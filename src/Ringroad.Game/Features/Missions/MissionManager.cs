using Ringroad.Engine.Tasks;
using Property = Ringroad.Game.MissionData.MissionProperty;

namespace Ringroad.Game;

/// <summary>
/// The daily missions: counts the player's actions from the mission bus, stores progress and level per
/// kind, pays a completed level's rewards and moves the kind on, and starts the daily kinds again from
/// level 0 every UTC day. The countdown to that refresh runs only while the dialog shows that nothing is left.
/// </summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    /// <summary>The kinds a mission can count; the other mission events are posted but count nothing.</summary>
    public static readonly MissionType[] CountedKinds =
        [MissionType.Merge, MissionType.GetBonus, MissionType.UpgradeItem, MissionType.BuyItem, MissionType.TapOnItem, MissionType.TapOnBox];

    // One boxed payload per kind, so counting an action allocates nothing.
    private static readonly object[] s_kindPayloads = Enumerable.Range(0, MissionKeys.GetSize()).Select(i => (object)i).ToArray();

    /// <summary>The daily missions, shown in the dialog and reset every UTC day. Set by the scene.</summary>
    public MissionData[] DailyQuest = [];

    /// <summary>Further missions: counted like the daily ones, never reset, never shown. Set by the scene.</summary>
    public MissionData[] MissionData = [];

    /// <summary>The icon of each kind, for the dialog. Set by the scene.</summary>
    public MissionIcon? MissionIcon;

    /// <summary>The active missions, in kind order.</summary>
    public readonly List<Mission> _Missions = new();

    /// <summary>Seconds left until the next daily refresh.</summary>
    public double _NextTimeForDailyQuest;

    /// <summary>The countdown routine is running.</summary>
    public bool _IsUpdateTime;

    /// <summary>Receives the countdown text once a second while the countdown runs.</summary>
    public event Action<string>? OnUpdateTime;

    private Action<object?>? _onMerge, _onGetBonus, _onTutorial, _onUpgrade, _onBuy, _onTapItem, _onTapBox;
    private bool _registered;
    private TaskHandle _countdown;

    /// <summary>One active mission: the current level's row, the progress and its state.</summary>
    public sealed class Mission
    {
        public Property MissionProperty;
        public MissionType MissionId;
        public int Quantity;

        /// <summary>Progress has reached the target: claimable.</summary>
        public bool IsMax;

        /// <summary>Claimed, waiting for the next level's row.</summary>
        public bool IsRefresh;
    }

    protected override void OnAwake()
    {
        RegisterEvent();
        RefreshSave();
        RefreshInstance();
        this.PostActionEvent(ActionEventId.RefreshUICompleteMission);
    }

    protected override void OnDestroyed() => UnRegisterEvent();

    // Disabling stops the routine; the flag must follow, or the countdown could never start again.
    protected override void OnDisable() => _IsUpdateTime = false;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) RefreshTime(false);
    }

    /// <summary>Registers the mission-event handlers (creation does this already).</summary>
    public void Init() => RegisterEvent();

    // ---- queries ----------------------------------------------------------------------------------

    /// <summary>A mission waits to be claimed: the main display's badge.</summary>
    public bool IsHaveMissionCompleted()
    {
        foreach (var m in _Missions)
        {
            if (m.MissionProperty.Level >= 0 && m.MissionId != MissionType.None && m.Quantity == m.MissionProperty.QuantityTarget) return true;
        }
        return false;
    }

    /// <summary>The first active mission of the kind, or null.</summary>
    public Mission? GetMissionData(MissionType id)
    {
        foreach (var m in _Missions)
        {
            if (m.MissionId == id) return m;
        }
        return null;
    }

    public int GetQuantity(MissionType id) => GetMissionData(id)?.Quantity ?? 0;

    public int GetQuantityTarget(MissionType id) => GetMissionData(id)?.MissionProperty.QuantityTarget ?? 0;

    public bool IsSameLevelTarget(MissionType id, int level)
    {
        foreach (var m in _Missions)
        {
            if (m.MissionId == id && m.MissionProperty.LevelTarget == level) return true;
        }
        return false;
    }

    /// <summary>True unless some table of the kind still has a row at or above <paramref name="level"/>.</summary>
    public bool IsMaxMission(MissionType id, int level)
    {
        foreach (var entry in Entries())
        {
            if (entry.GetId() == id && !entry.IsMaxLevel(level)) return false;
        }
        return true;
    }

    /// <summary>The mission's text: its kind's format filled with the target.</summary>
    public string GetDescription(MissionType id, Property data)
    {
        string? format = id switch
        {
            MissionType.Merge => ApplicationLanguage.Text_description_mission_merge,
            MissionType.GetBonus => ApplicationLanguage.Text_description_mission_get_bonus,
            MissionType.UpgradeItem => ApplicationLanguage.Text_description_mission_upgrade_item,
            MissionType.BuyItem => ApplicationLanguage.Text_description_mission_buy_item,
            MissionType.TapOnItem => ApplicationLanguage.Text_description_mission_tap_item,
            MissionType.TapOnBox => ApplicationLanguage.Text_description_mission_tap_box,
            _ => null,
        };
        if (string.IsNullOrEmpty(format)) return "";
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format,
            data.QuantityTarget.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public string GetTimeDailyQuest() => BigNumberUtils.ConvertToTime(_NextTimeForDailyQuest);

    // ---- the list ---------------------------------------------------------------------------------

    /// <summary>The daily reset when a new UTC day has begun, then the list built from the stored levels and progress.</summary>
    public void RefreshSave()
    {
        var today = BigNumberUtils.ParseUtcTime(BigNumberUtils.GetUtcTimeStringNonHours()).Date;
        var last = BigNumberUtils.ParseUtcTime(PlayerData._LastTimeDailyQuest).Date;
        if (today > last)
        {
            PlayerData._LastTimeDailyQuest = BigNumberUtils.GetUtcTimeStringNonHours(today);
            PlayerData.SaveTimeDailyQuest();
            foreach (var entry in DailyQuest)
            {
                PlayerData.SaveMissionLevel(entry.GetId(), 0);
                PlayerData.SaveMissionValue(entry.GetId(), 0);
            }
        }

        _Missions.Clear();
        for (int kind = 1; kind < MissionKeys.GetSize(); kind++)
        {
            var id = (MissionType)kind;
            if (IsMaxMission(id, PlayerData.GetMissionLevel(id))) continue;
            _Missions.Add(new Mission { MissionId = id, Quantity = PlayerData.GetMissionValue(id) });
        }
        foreach (var entry in Entries())
        {
            var row = entry.GetMissionProperty(PlayerData.GetMissionLevel(entry.GetId()));
            foreach (var m in _Missions)
            {
                if (m.MissionId != entry.GetId()) continue;
                m.MissionProperty = row;
                m.IsMax = m.Quantity == row.QuantityTarget;
            }
        }
    }

    /// <summary>Adds a mission for every table whose kind has none listed yet and is not past its last level.</summary>
    public void RefreshInstance()
    {
        foreach (var entry in Entries())
        {
            var id = entry.GetId();
            int level = PlayerData.GetMissionLevel(id);
            if (GetMissionData(id) is not null || entry.IsMaxLevel(level)) continue;
            _Missions.Add(new Mission { MissionId = id, MissionProperty = entry.GetMissionProperty(level) });
        }
    }

    /// <summary>Adds progress to the first mission of the kind, clamped at its target, and stores it.</summary>
    public void SetQuantity(MissionType id, int quantity)
    {
        var m = GetMissionData(id);
        if (m is null || m.IsMax) return;
        m.Quantity += quantity;
        if (m.Quantity >= m.MissionProperty.QuantityTarget)
        {
            m.Quantity = m.MissionProperty.QuantityTarget;
            m.IsMax = true;
        }
        PlayerData.SaveMissionValue(id, m.Quantity);
    }

    // ---- claim ------------------------------------------------------------------------------------

    /// <summary>
    /// Pays the kind's completed level and moves the kind on. A mission that is not complete pays
    /// nothing: it would not move on, so the same rewards could be taken again and again.
    /// </summary>
    public void OnGetReward(MissionType id)
    {
        int level = 0;
        bool paid = false;
        for (int i = 0; i < _Missions.Count; i++)
        {
            var m = _Missions[i];
            if (m.MissionId != id || !m.IsMax) continue;
            level = m.MissionProperty.Level;
            foreach (var reward in m.MissionProperty._MissionReward) Pay(reward);
            paid = true;
        }
        if (paid) OnGetRewardCompleted(id, level);
    }

    private void Pay(MissionData.MissionReward reward)
    {
        switch (reward.RewardId)
        {
            case RewardType.X5RewardCoins: OnGetX5RewardCoins(reward.Value); break;
            case RewardType.Diamonds: OnGetDiamonds(reward.Value); break;
            case RewardType.SpeedUp: OnGetSpeedUp(reward.Value); break;
            case RewardType.Box: OnGetBox(reward.Value); break;
            case RewardType.Cash: OnGetCash(reward.Value, reward.Unit); break;
            default: throw new ArgumentOutOfRangeException(nameof(reward), reward.RewardId, "not a reward kind");
        }
    }

    public void OnGetRewardCompleted(MissionType id, int level)
    {
        ClearData(id);
        RefreshData();
        this.PostActionEvent(ActionEventId.RefreshLayoutMission, s_kindPayloads[(int)id]);
        AnalyticsRecorder.RecordCompletedMission(id, level);
    }

    /// <summary>Stores the next level of each completed mission of the kind; a kind past its last level leaves the list.</summary>
    public void ClearData(MissionType id)
    {
        int i = 0;
        while (i < _Missions.Count)
        {
            var m = _Missions[i];
            if (m.MissionId == id && m.IsMax)
            {
                int next = PlayerData.GetMissionLevel(id) + 1;
                PlayerData.SaveMissionLevel(id, next);
                if (IsMaxMission(id, next))
                {
                    _Missions.RemoveAt(i);
                    continue;
                }
                m.IsRefresh = true;
            }
            i++;
        }
    }

    /// <summary>Gives each claimed mission the row of its new level with progress 0.</summary>
    public void RefreshData()
    {
        foreach (var entry in Entries())
        {
            var id = entry.GetId();
            var m = _Missions.Find(x => x.MissionId == id && x.IsRefresh);
            if (m is null) continue;
            m.Quantity = 0;
            m.MissionProperty = entry.GetMissionProperty(PlayerData.GetMissionLevel(id));
            PlayerData.SaveMissionValue(id, 0);
            m.IsMax = false;
            m.IsRefresh = false;
        }
    }

    // ---- rewards ----------------------------------------------------------------------------------

    public void OnGetX5RewardCoins(int quantity)
    {
        GameActionManager.InstanceAwake()?.SetMultiRewardCoins(quantity);
        MoreCashManager.InstanceAwake()?.RefreshMultiRewardCoins();
    }

    public void OnGetDiamonds(int quantity)
    {
        if (GameActionManager.InstanceAwake() is { } rewards)
        {
            var hub = UIGameManager.InstanceAwake()?.GetPositionHubDiamonds() ?? VectorConstants.Vector3Zero;
            rewards.InstanceFxDiamonds(VectorConstants.Vector3Zero, hub, quantity);
            return;
        }
        PlayerData.Diamonds += quantity;
        PlayerData.SaveDiamonds();
        this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
    }

    public void OnGetSpeedUp(int quantity) => SpeedUpManager.InstanceAwake()?.AddSpeedUP(quantity);

    public void OnGetBox(int quantity)
    {
        for (int i = 0; i < quantity; i++) GameManager.InstanceAwake()?.SetRandomReward();
    }

    public void OnGetCash(int quantity, int unit)
    {
        if (GameManager.InstanceAwake() is { } board)
        {
            board.FxEarnCoin(quantity, unit, VectorConstants.Vector3Zero);
            return;
        }
        // No board to fly them from: the coins are still the player's.
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, quantity, unit);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    // ---- countdown --------------------------------------------------------------------------------

    /// <summary>Seconds to the UTC midnight that ends the stored reset day; with <paramref name="is_update"/> the countdown starts.</summary>
    public void RefreshTime(bool is_update)
    {
        var dayStart = BigNumberUtils.ParseUtcTime(PlayerData._LastTimeDailyQuest).Date;
        double elapsed = (BigNumberUtils.GetUtcTime() - dayStart).TotalSeconds;
        _NextTimeForDailyQuest = Math.Max(0, GameConfig.MaxTimeForNextDailyQuest - elapsed);
        if (!is_update || _IsUpdateTime) return;
        _IsUpdateTime = true;
        _countdown = StartTask(UpdateTime());
    }

    private IEnumerator<Wait> UpdateTime()
    {
        while (_NextTimeForDailyQuest > 0)
        {
            _NextTimeForDailyQuest -= 1;
            OnUpdateTime?.Invoke(BigNumberUtils.ConvertToTime(_NextTimeForDailyQuest));
            yield return Wait.ForSeconds(1f);
        }
        string day = PlayerData._LastTimeDailyQuest;
        RefreshSave();
        RefreshInstance();
        this.PostActionEvent(ActionEventId.RefreshLayoutMission);
        _IsUpdateTime = false;
        // The count ran out but no new UTC day has begun (the clock was set back): count to the real end of the day.
        if (day == PlayerData._LastTimeDailyQuest) RefreshTime(true);
    }

    // ---- events -----------------------------------------------------------------------------------

    private void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        _onMerge ??= _ => OnUpdateMergeItems();
        _onGetBonus ??= _ => OnUpdateGetBonus();
        _onTutorial ??= _ => OnCompletedTutorial();
        _onUpgrade ??= _ => OnUpgradeItems();
        _onBuy ??= _ => OnBuyItem();
        _onTapItem ??= _ => OnTapItem();
        _onTapBox ??= _ => OnTapBox();
        this.RegisterMissionEvent(MissionType.Merge, _onMerge);
        this.RegisterMissionEvent(MissionType.GetBonus, _onGetBonus);
        this.RegisterMissionEvent(MissionType.Tutorial, _onTutorial);
        this.RegisterMissionEvent(MissionType.UpgradeItem, _onUpgrade);
        this.RegisterMissionEvent(MissionType.BuyItem, _onBuy);
        this.RegisterMissionEvent(MissionType.TapOnItem, _onTapItem);
        this.RegisterMissionEvent(MissionType.TapOnBox, _onTapBox);
    }

    private void UnRegisterEvent()
    {
        if (!_registered) return;
        _registered = false;
        this.RemoveMissionEvent(MissionType.Merge, _onMerge!);
        this.RemoveMissionEvent(MissionType.GetBonus, _onGetBonus!);
        this.RemoveMissionEvent(MissionType.Tutorial, _onTutorial!);
        this.RemoveMissionEvent(MissionType.UpgradeItem, _onUpgrade!);
        this.RemoveMissionEvent(MissionType.BuyItem, _onBuy!);
        this.RemoveMissionEvent(MissionType.TapOnItem, _onTapItem!);
        this.RemoveMissionEvent(MissionType.TapOnBox, _onTapBox!);
        if (_countdown.IsRunning) StopTask(_countdown);
    }

    public void OnUpdateMergeItems() => Count(MissionType.Merge);
    public void OnUpdateGetBonus() => Count(MissionType.GetBonus);
    public void OnCompletedTutorial() { }
    public void OnUpgradeItems() => Count(MissionType.UpgradeItem);
    public void OnBuyItem() => Count(MissionType.BuyItem);
    public void OnTapItem() => Count(MissionType.TapOnItem);
    public void OnTapBox() => Count(MissionType.TapOnBox);

    private void Count(MissionType id)
    {
        SetQuantity(id, 1);
        this.PostActionEvent(ActionEventId.UpdateMissionValue, s_kindPayloads[(int)id]);
    }

    /// <summary>The daily tables, then the further ones, in array order.</summary>
    private IEnumerable<MissionData> Entries()
    {
        foreach (var entry in DailyQuest) yield return entry;
        foreach (var entry in MissionData) yield return entry;
    }
}
