using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The missions dialog: one row per daily mission, kept current from creation on, open or closed (a
/// progress change updates its row, a layout change rebuilds all rows), and a notice with the countdown
/// to the next daily refresh once no daily mission is left. It is a dialog itself.
/// </summary>
public sealed partial class UIMissionManager : Singleton<UIMissionManager>, IDialog, IBackKeyDialog
{
    public const string HudName = "MissionHud";
    public const string CloseName = "CloseMission";

    // Widgets, set by the scene before the dialog wakes.
    public DialogLayer? _Layer;
    public RectTransform? _TransformHub;
    public RectTransform? _TransformViewDailyMission;
    public UiScrollView? _ScrollDailyMission;
    /// <summary>The card the notice's two texts stand on; shown with them.</summary>
    public RectTransform? _NoticeOutOfDailyQuest;
    public UiText? _OutOfDailyQuest;
    public UiText? _TextTimeDailyReset;
    public UiText? label_daily_quest;

    /// <summary>The rows, in daily-table order; it only grows.</summary>
    public List<MissionItems> _DailyMissionItems = new();
    public Action<object?>? HandleRefreshLayoutMission;
    public Action<object?>? HandleUpdateMissionValue;

    /// <summary>Rows shown by the last build.</summary>
    public int _QuantityDailyQuest;

    /// <summary>The no-mission notice is shown.</summary>
    public bool IsEnableNoticeOutOfDailyQuest;

    private Action<string>? _onUpdateTime;
    private bool _listensToTime;
    private bool _registered;

    public bool IsOpen => _TransformHub is { } hub && hub.GameObject.ActiveSelf;

    private static MissionManager? Missions => MissionManager.InstanceAwake();

    protected override void OnAwake()
    {
        _DailyMissionItems = new List<MissionItems>();
        IsEnableNoticeOutOfDailyQuest = _OutOfDailyQuest is { } notice && notice.GameObject.ActiveSelf;
        RegisterEvent();
        InitDailyMission();
        RefreshOutOfDailyQuest();
    }

    protected override void OnDestroyed()
    {
        UnRegisterEvent();
        UnRegisterMissionEvent();
    }

    // ---- opening and closing ----------------------------------------------------------------------

    /// <summary>Opens the dialog (the main display's missions button).</summary>
    public void EnableHud()
    {
        if (IsOpen) return;
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        if (_Layer is not null) _Layer.Show();
        else _TransformHub?.GameObject.SetActive(true);
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshLanguage();
        RegisterMissionEvent();
        // A row that has just been completed went to the top: start there.
        if (_ScrollDailyMission is not null) _ScrollDailyMission.NormalizedPosition = System.Numerics.Vector2.Zero;
    }

    /// <summary>Closes the dialog; also called when another dialog opens.</summary>
    public void DisableHud()
    {
        if (!IsOpen) return;
        if (_Layer is not null) _Layer.Hide();
        else _TransformHub?.GameObject.SetActive(false);
        GameManager.InstanceAwake()?.EnableTouch();
        ApplicationManager.InstanceAwake()?.UnSetDialog(this);
        UnRegisterMissionEvent();
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void OnBackKey() => Close();

    // ---- contents ---------------------------------------------------------------------------------

    /// <summary>Rebuilds every row from the daily table: row i always shows entry i; rows are reused, never returned.</summary>
    public void InitDailyMission()
    {
        _QuantityDailyQuest = 0;
        var missions = Missions;
        var daily = missions?.DailyQuest ?? [];
        while (_DailyMissionItems.Count < daily.Length && _TransformViewDailyMission is not null)
        {
            var go = PoolExtensions.GetPool(PoolId.Mission_Layout, false);
            var row = go?.GetComponent<MissionItems>();
            if (row is null) break;
            go!.Transform.SetParent(_TransformViewDailyMission.Transform, false);
            go.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            go.Transform.LocalScale = System.Numerics.Vector3.One;
            row.RefreshLanguage();
            _DailyMissionItems.Add(row);
        }
        foreach (var row in _DailyMissionItems) row.Disable();
        if (missions is null) return;
        for (int i = 0; i < daily.Length && i < _DailyMissionItems.Count; i++)
        {
            var id = daily[i].GetId();
            var mission = missions.GetMissionData(id);
            if (mission is null || mission.MissionProperty.Level < 0) continue;
            var property = mission.MissionProperty;
            _DailyMissionItems[i]
                .SetDescription(missions.GetDescription(id, property))
                .SetQuantityTarget(property.QuantityTarget)
                .SetProcess(mission.Quantity)
                .SetIcon(missions.MissionIcon?.GetIcon(id))
                .SetReward(property)
                .SetId(id)
                .RefreshStatus()
                .Enable();
            _QuantityDailyQuest++;
        }
    }

    /// <summary>The notice and its countdown come when the last row goes and leave when rows come back.</summary>
    public void RefreshOutOfDailyQuest()
    {
        if (_QuantityDailyQuest == 0 && !IsEnableNoticeOutOfDailyQuest)
        {
            SetNoticeShown(true);
            IsEnableNoticeOutOfDailyQuest = true;
            Missions?.RefreshTime(true);
            if (_TextTimeDailyReset is not null && Missions is { } m) _TextTimeDailyReset.Text = m.GetTimeDailyQuest();
        }
        else if (_QuantityDailyQuest > 0 && IsEnableNoticeOutOfDailyQuest)
        {
            SetNoticeShown(false);
            IsEnableNoticeOutOfDailyQuest = false;
        }
    }

    public void OnUpdateMissionValue(int kind)
    {
        var missions = Missions;
        var id = (MissionType)kind;
        foreach (var row in _DailyMissionItems)
        {
            if (row.GetId() != id) continue;
            row.SetProcess(missions?.GetQuantity(id) ?? 0).RefreshStatus();
        }
    }

    /// <summary>Texts again in the current language, on every opening.</summary>
    public void RefreshLanguage()
    {
        if (_OutOfDailyQuest is not null) _OutOfDailyQuest.Text = ApplicationLanguage.Text_daily_quest_will_back ?? "";
        var missions = Missions;
        if (_QuantityDailyQuest > 0 && missions is not null)
        {
            foreach (var row in _DailyMissionItems)
            {
                var id = row.GetId();
                if (Array.Exists(missions.DailyQuest, d => d.GetId() == id) && missions.GetMissionData(id) is { } mission)
                    row.SetDescription(missions.GetDescription(id, mission.MissionProperty));
            }
        }
        foreach (var row in _DailyMissionItems) row.RefreshLanguage();
        if (label_daily_quest is not null) label_daily_quest.Text = ApplicationLanguage.Text_label_daily_quest ?? "";
    }

    public void OnRefreshLayoutMission(int kind)
    {
        InitDailyMission();
        RefreshOutOfDailyQuest();
    }

    // ---- events -----------------------------------------------------------------------------------

    public void RegisterEvent()
    {
        if (_registered) return;
        _registered = true;
        HandleRefreshLayoutMission ??= _ =>
        {
            InitDailyMission();
            RefreshOutOfDailyQuest();
        };
        HandleUpdateMissionValue ??= payload =>
        {
            if (payload is int kind) OnUpdateMissionValue(kind);
        };
        this.RegisterActionEvent(ActionEventId.RefreshLayoutMission, HandleRefreshLayoutMission);
        this.RegisterActionEvent(ActionEventId.UpdateMissionValue, HandleUpdateMissionValue);
    }

    public void UnRegisterEvent()
    {
        if (!_registered) return;
        _registered = false;
        this.RemoveActionEvent(ActionEventId.RefreshLayoutMission, HandleRefreshLayoutMission!);
        this.RemoveActionEvent(ActionEventId.UpdateMissionValue, HandleUpdateMissionValue!);
    }

    /// <summary>The countdown text follows the mission manager while the dialog is open.</summary>
    public void RegisterMissionEvent()
    {
        var missions = Missions;
        if (missions is null) return;
        if (!_listensToTime)
        {
            _onUpdateTime ??= InstanceOnOnUpdateTime;
            missions.OnUpdateTime += _onUpdateTime;
            _listensToTime = true;
        }
        if (_TextTimeDailyReset is not null) _TextTimeDailyReset.Text = missions.GetTimeDailyQuest();
    }

    public void UnRegisterMissionEvent()
    {
        if (!_listensToTime) return;
        _listensToTime = false;
        if (Missions is { } missions && _onUpdateTime is not null) missions.OnUpdateTime -= _onUpdateTime;
    }

    public void InstanceOnOnUpdateTime(string text)
    {
        if (_TextTimeDailyReset is not null) _TextTimeDailyReset.Text = text;
    }

    private void SetNoticeShown(bool shown)
    {
        _OutOfDailyQuest?.GameObject.SetActive(shown);
        _TextTimeDailyReset?.GameObject.SetActive(shown);
        _NoticeOutOfDailyQuest?.GameObject.SetActive(shown);
    }
}
