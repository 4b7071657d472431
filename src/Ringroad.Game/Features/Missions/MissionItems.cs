using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;
using Property = Ringroad.Game.MissionData.MissionProperty;

namespace Ringroad.Game;

/// <summary>
/// One row of the missions dialog: icon, text, progress bar with "count/target", the rewards and the
/// claim button. A row that reaches its target is announced once and moves to the top of the list.
/// </summary>
public sealed class MissionItems : Behaviour
{
    public const string ClaimPrefix = "OnTouchReceiveReward-";

    // Parts, set by the row's template.
    public UiImage? _ProcessMission;
    public UiText? _ValueMission;
    public UiImage? _MissionIcon;
    public UiText? _DescriptionMission;
    public RectTransform? _TransformReward;
    public UiImage? _Background;
    public DialogButton? _ClaimButton;
    public Sprite? _BackgroundNormal;
    public Sprite? _BackgroundCompleted;
    public Sprite? _ClaimReady;
    public Sprite? _ClaimWaiting;

    public readonly List<MissionReward> _MissionRewards = new();
    public MissionType _MissionId;
    public int _Quantity;
    public int _QuantityTarget;
    public bool IsCompletedMission;

    /// <summary>The level and rewards shown, for the inspector.</summary>
    internal int ShownLevel { get; private set; }
    internal IReadOnlyList<MissionData.MissionReward> ShownRewards { get; private set; } = [];

    public MissionItems SetId(MissionType id)
    {
        _MissionId = id;
        if (_ClaimButton is not null) _ClaimButton.Button.GameObject.Name = ClaimPrefix + MissionKeys.GetKey(id);
        return this;
    }

    public MissionType GetId() => _MissionId;

    public int GetIntId() => (int)_MissionId;

    public MissionItems SetDescription(string text)
    {
        if (_DescriptionMission is not null) _DescriptionMission.Text = text;
        return this;
    }

    public MissionItems SetQuantityTarget(int target)
    {
        _QuantityTarget = target;
        return this;
    }

    public MissionItems SetProcess(int current)
    {
        _Quantity = current;
        float fill = _QuantityTarget > 0 ? (float)current / _QuantityTarget : 0f;
        if (_ProcessMission is not null) _ProcessMission.FillAmount = Math.Clamp(float.IsFinite(fill) ? fill : 0f, 0f, 1f);
        if (_ValueMission is not null)
        {
            _ValueMission.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
                current.ToString(CultureInfo.InvariantCulture), _QuantityTarget.ToString(CultureInfo.InvariantCulture));
        }
        return this;
    }

    public MissionItems SetIcon(Sprite? sprite)
    {
        if (_MissionIcon is not null) _MissionIcon.Sprite = sprite;
        return this;
    }

    /// <summary>One cell per reward of the row, taken from the pool as needed and kept.</summary>
    public MissionItems SetReward(Property row)
    {
        var rewards = row._MissionReward;
        while (_MissionRewards.Count < rewards.Count && _TransformReward is not null)
        {
            var go = PoolExtensions.GetPool(PoolId.Reward_Layout, false);
            var cell = go?.GetComponent<MissionReward>();
            if (cell is null) break;
            go!.Transform.SetParent(_TransformReward.Transform, false);
            go.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            go.Transform.LocalScale = System.Numerics.Vector3.One;
            _MissionRewards.Add(cell);
        }
        foreach (var cell in _MissionRewards) cell.Disable();
        var app = ApplicationManager.InstanceAwake();
        for (int i = 0; i < rewards.Count && i < _MissionRewards.Count; i++)
        {
            var reward = rewards[i];
            _MissionRewards[i].SetValue(AmountText(app, reward)).SetIcon(app?.GetIconReward(reward.RewardId)).Enable();
        }
        ShownLevel = row.Level;
        ShownRewards = rewards;
        return this;
    }

    /// <summary>Coins show their unit's suffix (they pay in it); the other kinds are plain quantities.</summary>
    internal static string AmountText(ApplicationManager? app, MissionData.MissionReward reward)
    {
        int unit = reward.RewardId == RewardType.Cash ? reward.Unit : 0;
        return app?.AppendFromUnit(reward.Value, unit) ?? reward.Value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Marks a row that has just reached its target: the badge, the notice, the top of the list.</summary>
    public MissionItems RefreshStatus()
    {
        if (_Quantity != _QuantityTarget)
        {
            IsCompletedMission = false;
        }
        else if (!IsCompletedMission)
        {
            IsCompletedMission = true;
            this.PostActionEvent(ActionEventId.RefreshUICompleteMission);
            MessageManager.InstanceAwake()?.ShowNotice(ApplicationLanguage.Text_completed_mission ?? "", _MissionIcon?.Sprite);
            Transform.SetAsFirstSibling();
        }
        RefreshLook();
        return this;
    }

    public void Enable() => GameObject.SetActive(true);

    public void Disable() => GameObject.SetActive(false);

    /// <summary>The claim button: a completed mission pays and moves on; an unfinished one only says so.</summary>
    public void OnTouchReceiveReward()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (!IsCompletedMission)
        {
            if (ApplicationManager.InstanceAwake() is { } app) app.AlertCompletedMission();
            else this.ShowMessage(ApplicationLanguage.Text_description_mission_not_complete ?? "");
            return;
        }
        this.PlayAudioSound(SoundId.ClaimReward);
        MissionManager.InstanceAwake()?.OnGetReward(_MissionId);
        this.PostActionEvent(ActionEventId.RefreshUICompleteMission);
    }

    public void Lock()
    {
    }

    public void Unlock()
    {
    }

    /// <summary>The claim caption in the current language.</summary>
    internal void RefreshLanguage() => _ClaimButton?.SetCaption(ApplicationLanguage.Text_label_claim);

    private void RefreshLook()
    {
        if (_Background is not null) _Background.Sprite = IsCompletedMission ? _BackgroundCompleted : _BackgroundNormal;
        if (_ClaimButton?.Button.GetComponent<UiImage>() is { } plate) plate.Sprite = IsCompletedMission ? _ClaimReady : _ClaimWaiting;
    }
}
