using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// The lucky wheel's rules and timers: up to three spins that come back one per 600 seconds, a spin
/// for a watched video or for diamonds, the weighted draw, and the hand-over of the prize when the
/// player taps its reveal. A drawn prize is stored until it is handed over, so closing or killing the
/// game mid-spin never loses the prize of a spent spin.
/// </summary>
public sealed partial class WheelLuckyManager : Singleton<WheelLuckyManager>, IDialog, IBackKeyDialog, IInspectable
{
    /// <summary>The drawn prize of a spin not yet handed over; absent when there is none.</summary>
    public const string KeyPendingReward = "PlayerWheelReward";

    public const float CountdownStepSeconds = 1f;

    // Scene fields.
    public UIWheelLucky? _UiWheelLucky;
    public WheelLuckyData? _WheelLuckyData;
    /// <summary>Degrees the wheel turns per sixtieth of a second of game time.</summary>
    public float _SpeedRotation;
    /// <summary>Whole turns added to every spin.</summary>
    public int _MaxRoundRotation;
    /// <summary>Number of slots drawn on the wheel.</summary>
    public int _MaxPartItem;

    // Run time.
    public bool IsReadyToGetReward;
    public bool IsBusy;
    public bool IsUpdate;
    public bool IsEnable;
    public bool _IsReadyUpdate;
    public RewardType _RewardId;
    public int _TimeForWaiting;

    private TaskHandle _countdown;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    protected override void OnAwake() => IsUpdate = true;

    // Every manager is awake by now, the display included, so the first refresh can set its wheel icon going.
    protected override void Start()
    {
        _UiWheelLucky?.InitIcons(_WheelLuckyData);
        _countdown = StartTask(Countdown());
        DeliverStoredReward();
        RefreshTime();
    }

    protected override void OnDestroyed()
    {
        IsUpdate = false;
        // The scene is ending: the prize of a spin under way is handed over now.
        if (IsBusy) DeliverNow(closing: true);
    }

    protected override void OnApplicationQuit()
    {
        if (IsBusy) DeliverNow(closing: true);
    }

    // A return from the background recounts the spins; an ad's own resume is no such return.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && Host.PauseIncludesMinimise) RefreshTime();
    }

    // ---- the dialog ------------------------------------------------------------------------------

    /// <summary>Opens the wheel (the display's wheel button).</summary>
    public void EnableWheelLuckyManager()
    {
        App?.SetDialog(this);
        EnableHud();
    }

    public void EnableHud()
    {
        _UiWheelLucky?.EnableHud();
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshTime();
        IsEnable = true;
    }

    /// <summary>The close button: nothing from a spin's start until its prize is handed over.</summary>
    public void DisableWheelLuckyManager()
    {
        if (IsBusy) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        App?.UnSetDialog(this);
        DisableHud();
    }

    /// <summary>Closes the view; another dialog taking the screen calls it directly, busy or not.</summary>
    public void DisableHud()
    {
        _UiWheelLucky?.Close();
        GameManager.InstanceAwake()?.EnableTouch();
        IsEnable = false;
    }

    public void OnBackKey() => DisableWheelLuckyManager();

    // ---- spins -----------------------------------------------------------------------------------

    /// <summary>The video button: a watched video arms the next press, which spins.</summary>
    public void DoSpinLuckyWheel()
    {
        if (IsBusy) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        if (PlayerData._LastNumberTurnSpin <= 0) return;
        _UiWheelLucky?.SetInteractLuckyButton();
        if (PlayerData.IsWatchAdsForSpin)
        {
            DoSpin();
            return;
        }
        if (this.IsRewardVideoAvailable())
        {
            this.ExecuteRewardAds(OnWatchedForSpin, null);
            return;
        }
        this.RefreshRewardVideo();
        App?.AlertNoAdsAvailable();
    }

    private void OnWatchedForSpin()
    {
        PlayerData.SaveSateWatchAdsForSpin(true);
        _UiWheelLucky?.RefreshLanguageSpin();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchRewardAdsForSpin);
    }

    /// <summary>The diamond button: pays the price, then spins.</summary>
    public void DoSpinLuckyGem()
    {
        if (IsBusy) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        if (PlayerData._LastNumberTurnSpin <= 0) return;
        var app = App;
        if (app is null) return;
        if (!app.IsMinusCurrency(GameConfig.DiamondsForSpin, 0, CurrencyId.Diamonds))
        {
            app.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }
        DoSpin();
        this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
    }

    /// <summary>Draws the prize, sets the wheel turning to it and spends one spin.</summary>
    public void DoSpin()
    {
        var data = _WheelLuckyData;
        _RewardId = data?.GetRandomReward() ?? RewardType.X5RewardCoins;
        int index = data?.GetIndexReward(_RewardId) ?? 0;
        _UiWheelLucky?.SetRotation(StopAngle(index, _MaxPartItem, _MaxRoundRotation), _SpeedRotation);
        if (PlayerData._LastNumberTurnSpin >= GameConfig.MaxNumberTurnForSpin)
        {
            PlayerData._LastTimeSpinLucky = BigNumberUtils.GetUtcTimeString();
            PlayerData.SaveLastTimeSpinLucky();
        }
        PlayerData._LastNumberTurnSpin -= 1;
        PlayerData.SaveNumberTurnSpin();
        // The spin uses the watched video up as it starts: a spin cut short by a quit or a kill has
        // its prize handed over all the same, so the video must not arm another one.
        PlayerData.SaveSateWatchAdsForSpin(false);
        _UiWheelLucky?.RefreshLanguageSpin();
        IsBusy = true;
        IsReadyToGetReward = false;
        Host.Store.SetInt(KeyPendingReward, (int)_RewardId);
        RefreshTime();
        this.PostMissionEvent(MissionType.Spin);
        this.PlayAudioSound(SoundId.ClickSpin);
    }

    /// <summary>The stop angle of slot <paramref name="index"/>: its middle, after the whole turns.</summary>
    public static float StopAngle(int index, int maxPartItem, int maxRoundRotation)
    {
        int w = 360 / Math.Max(1, maxPartItem);
        return w * 0.5f + (index * w + maxRoundRotation * 360);
    }

    /// <summary>The view's wheel has stopped: the prize is revealed.</summary>
    public void OnCompletedRotation()
    {
        IsReadyToGetReward = false;
        var app = App;
        int q = _WheelLuckyData?.GetQuantity(_RewardId) ?? 0;
        _UiWheelLucky?.EnableAnimationReward(_WheelLuckyData?.GetIcon(_RewardId), app?.AppendFromUnit(q, 0) ?? "");
    }

    /// <summary>A tap on the finished reveal hands the prize over.</summary>
    public void TapToGetReward()
    {
        if (!IsReadyToGetReward) return;
        IsReadyToGetReward = false;
        this.PlayAudioSound(SoundId.TapOnButton);
        DoCompletedRotation();
        _UiWheelLucky?.CloseReward();
    }

    public void DoCompletedRotation()
    {
        if (!IsBusy) return;
        DeliverNow(closing: false);
    }

    public void OnGetX5RewardCoins() => Deliver(RewardType.X5RewardCoins, Quantity(RewardType.X5RewardCoins), false);

    public void OnGetDiamonds() => Deliver(RewardType.Diamonds, Quantity(RewardType.Diamonds), false);

    public void OnGetSpeedUp() => Deliver(RewardType.SpeedUp, Quantity(RewardType.SpeedUp), false);

    public void OnGetBox() => Deliver(RewardType.Box, Quantity(RewardType.Box), false);

    public void OnGetRewardCompleted() => IsBusy = false;

    private int Quantity(RewardType id) => _WheelLuckyData?.GetQuantity(id) ?? 0;

    /// <summary>
    /// Hands the current spin's prize over. While the game closes, diamonds go straight into the balance
    /// (a flight would never land) and a prize whose manager is already gone stays stored for the next start.
    /// </summary>
    private void DeliverNow(bool closing)
    {
        bool delivered = Deliver(_RewardId, Quantity(_RewardId), closing);
        if (delivered || !closing) Host.Store.DeleteKey(KeyPendingReward);
        IsReadyToGetReward = false;
        OnGetRewardCompleted();
    }

    /// <summary>A prize drawn in an earlier run and never handed over (the game was killed mid-spin).</summary>
    private void DeliverStoredReward()
    {
        var store = Host.Store;
        if (IsBusy || !store.HasKey(KeyPendingReward)) return;
        int stored = store.GetInt(KeyPendingReward, -1);
        store.DeleteKey(KeyPendingReward);
        if (!Enum.IsDefined(typeof(RewardType), stored)) return;
        var kind = (RewardType)stored;
        Deliver(kind, Quantity(kind), false);
    }

    /// <summary>The delivery of each kind; false when the manager it needs is missing.</summary>
    private bool Deliver(RewardType kind, int quantity, bool closing)
    {
        switch (kind)
        {
            case RewardType.X5RewardCoins:
            {
                var rewards = GameActionManager.InstanceAwake();
                if (rewards is null) return false;
                rewards.SetMultiRewardCoins(quantity);
                MoreCashManager.InstanceAwake()?.RefreshMultiRewardCoins();
                return true;
            }
            case RewardType.Diamonds:
            {
                var rewards = closing ? null : GameActionManager.InstanceAwake();
                if (rewards is null)
                {
                    PlayerData.Diamonds += quantity;
                    PlayerData.SaveDiamonds();
                    this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
                    return true;
                }
                var hub = UIGameManager.InstanceAwake()?.GetPositionHubDiamonds() ?? Vector3.Zero;
                rewards.InstanceFxDiamonds(Vector3.Zero, hub, quantity);
                return true;
            }
            case RewardType.SpeedUp:
            {
                var speedUp = SpeedUpManager.InstanceAwake();
                if (speedUp is null) return false;
                speedUp.AddSpeedUP(quantity);
                return true;
            }
            case RewardType.Box:
            {
                var board = GameManager.InstanceAwake();
                if (board is null) return false;
                for (int i = 0; i < quantity; i++) board.SetRandomReward();
                return true;
            }
            default:
                // The wheel holds no coin slot; a stray kind is used up without pay.
                return true;
        }
    }

    // ---- regeneration ----------------------------------------------------------------------------

    /// <summary>Recounts the spins from the stored time and redraws the counters and the display's icon.</summary>
    public void RefreshTime()
    {
        var now = BigNumberUtils.GetUtcTime();
        var last = BigNumberUtils.ParseUtcTime(PlayerData._LastTimeSpinLucky);
        if (last > now)
        {
            // A stamp ahead of the clock (the clock was set back) would hold every spin back until it caught up.
            PlayerData._LastTimeSpinLucky = BigNumberUtils.UtcNowToString(now);
            PlayerData.SaveLastTimeSpinLucky();
            last = now;
        }
        int max = GameConfig.MaxNumberTurnForSpin;
        int period = GameConfig.NextTimeWaitingForSpin;
        double t = Math.Clamp((now - last).TotalSeconds, 0, max * period);
        PlayerData._LastNumberTurnSpin = Math.Clamp(PlayerData._LastNumberTurnSpin + (int)Math.Floor(t / period), 0, max);
        PlayerData.SaveNumberTurnSpin();
        double w = PlayerData._LastNumberTurnSpin >= max ? 0 : period - t;
        if (PlayerData._LastNumberTurnSpin < max && w <= 0)
        {
            PlayerData._LastTimeSpinLucky = BigNumberUtils.UtcNowToString(now);
            PlayerData.SaveLastTimeSpinLucky();
            w = period;
        }
        if (UIGameManager.InstanceAwake() is { } display)
        {
            if (PlayerData._LastNumberTurnSpin >= 1) display.EnableLuckyWheel();
            else display.DisableLuckyWheel();
        }
        _TimeForWaiting = (int)w;
        _IsReadyUpdate = _TimeForWaiting > 0 || PlayerData._LastNumberTurnSpin < max;
        ShowCountdown();
        _UiWheelLucky?.RefreshUINumberSpin();
    }

    private void ShowCountdown()
    {
        _UiWheelLucky?.RefreshTimeSpin(_IsReadyUpdate);
        _UiWheelLucky?.UpdateTimeNextSpin(BigNumberUtils.ConvertToTime(_TimeForWaiting));
    }

    // Ticks only while the dialog is open; a refresh on opening catches up with the clock.
    private IEnumerator<Wait> Countdown()
    {
        while (IsUpdate)
        {
            yield return Wait.ForSeconds(CountdownStepSeconds);
            if (!IsUpdate) yield break;
            if (!_IsReadyUpdate || !IsEnable) continue;
            _TimeForWaiting -= 1;
            if (_TimeForWaiting <= 0)
            {
                // The wait is over in this tick: the spin comes back now, not a tick later.
                _TimeForWaiting = 0;
                _IsReadyUpdate = false;
                RefreshTime();
                if (IsEnable) ShowCountdown();
                continue;
            }
            _UiWheelLucky?.UpdateTimeNextSpin(BigNumberUtils.ConvertToTime(_TimeForWaiting));
        }
    }
}
