using System.Numerics;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The speed-up: a countdown of faster laps, bought 150 seconds at a time with a video or diamonds, kept
/// as whole seconds with the moment they were saved, so it runs on in wall time while the game is away.
/// It is also the speed-up dialog.
/// </summary>
public sealed class SpeedUpManager : Singleton<SpeedUpManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const string HudName = "SpeedUpHud";
    public const string FreeName = "SpeedUpFree";
    public const string DiamondsName = "SpeedUpDiamonds";
    public const string CloseName = "SpeedUpClose";
    public const string TimeName = "SpeedUpTime";

    private const int Cap = (int)GameConfig.MaxTimeSpeedUp;

    public UISpeedUpManager? _UiSpeedUpManager;

    /// <summary>A run is active (at least one second left when it started or was extended).</summary>
    public bool IsReadyToUse;

    /// <summary>The one-second routine keeps running.</summary>
    public bool IsUpdate;

    /// <summary>The dialog was opened with no time left.</summary>
    public bool IsDisplaySpeedUp;

    /// <summary>The dialog is open (the tutorial waits on it).</summary>
    public static bool IsEnabled;

    /// <summary>The countdown; mirrors <see cref="PlayerData.TotalTimeSpeedUp"/>.</summary>
    public int _CurrentTime;

    private TaskHandle _routine;

    private static readonly StampedTime Pair = new(Cap,
        () => PlayerData.TotalTimeSpeedUp, value => PlayerData.TotalTimeSpeedUp = value,
        () => PlayerData._LastTimeForSpeedUp, stamp => PlayerData._LastTimeForSpeedUp = stamp,
        () =>
        {
            PlayerData.SaveTotalTimeSpeedUp();
            PlayerData.SaveTimeForSpeedUp();
        });

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    protected override void OnAwake()
    {
        IsEnabled = false;
        InitTime();
        InitConfig();
        InitRoutine();
    }

    // The display registers its handlers in its own start, after this manager woke: show it the run now.
    protected override void Start() => UIGameManager.InstanceAwake()?.SetStateFxSpeedUp(IsReadyToUse);

    protected override void OnEnable()
    {
        if (IsDuplicate || !IsUpdate || _routine.IsRunning) return;
        InitRoutine();
    }

    protected override void OnDestroyed()
    {
        IsUpdate = false;
        // While paused the pair was saved by the pause path; the frozen count would undo the time since.
        if (!Host.IsPaused) SaveTimePair();
        IsEnabled = false;
    }

    /// <summary>
    /// Counts the wall time since the stored pair off the stored seconds, saves the pair and starts or ends
    /// the run. At start-up, and again when the game comes back from the background.
    /// </summary>
    public void InitTime()
    {
        _CurrentTime = Pair.CatchUp();
        if (_CurrentTime >= 1)
        {
            IsReadyToUse = true;
            this.PostActionEvent(ActionEventId.SpeedUp, true);
            _UiSpeedUpManager?.UpdateTimeProcess();
            _UiSpeedUpManager?.EnableTimeProcess();
        }
        else
        {
            IsReadyToUse = false;
            this.PostActionEvent(ActionEventId.SpeedUp, false);
            _UiSpeedUpManager?.UpdateTimeProcess();
            _UiSpeedUpManager?.DisableTimeProcess();
        }
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
    }

    public void InitConfig()
    {
        IsUpdate = true;
        _UiSpeedUpManager?.Init();
        _UiSpeedUpManager?.UpdateTimeProcess();
    }

    public void InitRoutine() => _routine = StartTask(IUpdate());

    /// <summary>Adds speed-up time, up to the cap, and starts or extends the run.</summary>
    public void AddSpeedUP(int quantity)
    {
        _CurrentTime = Pair.Add(quantity);
        _UiSpeedUpManager?.UpdateTimeProcess();
        _UiSpeedUpManager?.EnableTimeProcess();
        SaveTimePair();
        IsReadyToUse = true;
        this.PostActionEvent(ActionEventId.SpeedUp, true);
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
    }

    public void OnBuySpeedUpCompleted() => AddSpeedUP(GameConfig.TimeSpeedUp);

    /// <summary>More than one second left: the track runs faster and the display shows the countdown.</summary>
    public bool IsEnableSpeedUp() => PlayerData.TotalTimeSpeedUp > 1;

    /// <summary>The remaining seconds and the moment they were counted, saved together.</summary>
    public void SaveTimePair() => Pair.Save();

    // One step a second, the first at once; a step changes memory only, except the one that ends the run.
    private IEnumerator<Wait> IUpdate() => StampClock.EverySecond(() => IsUpdate, Step);

    internal void Step()
    {
        if (!IsReadyToUse) return;
        if (Pair.Tick(ref _CurrentTime))
        {
            _UiSpeedUpManager?.UpdateTimeProcess();
            return;
        }
        IsReadyToUse = false;
        _UiSpeedUpManager?.DisableTimeProcess();
        SaveTimePair();
        this.PostActionEvent(ActionEventId.SpeedUp, false);
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
    }

    // ---- the dialog's two options ----------------------------------------------------------------

    public void BuySpeedUpDiamonds()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // A full speed-up takes nothing for nothing.
        if (PlayerData.TotalTimeSpeedUp >= Cap) return;
        int price = GameConfig._DiamondBuySpeedUp;
        bool paid = ApplicationManager.PayDiamonds(price);
        if (!paid)
        {
            App?.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }
        AddSpeedUP(GameConfig.TimeSpeedUp);
        this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        GameActionManager.InstanceAwake()?.InstanceFxTapDiamonds(GetPositionSpeedUpWithDiamonds());
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.BuySpeedUpdateDiamonds);
    }

    public void FreeSpeedUp()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (PlayerData.TotalTimeSpeedUp >= Cap) return;
        if (!this.IsRewardVideoAvailable())
        {
            App?.AlertNoAdsAvailable();
            this.RefreshRewardVideo();
            return;
        }
        // One grant per video, whatever the ad side reports twice.
        bool granted = false;
        this.ExecuteRewardAds(() =>
        {
            if (granted) return;
            granted = true;
            var manager = InstanceAwake();
            if (manager is null) return;
            manager.AddSpeedUP(GameConfig.TimeSpeedUp);
            AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchAdsForSpeedUp);
        }, null);
    }

    public Vector3 GetPositionSpeedUpWithDiamonds() => _UiSpeedUpManager?.GetPositionDiamonds() ?? Vector3.Zero;

    // ---- the hub's notifications -------------------------------------------------------------------

    public void RegisterSpeedUpHub(Action<bool> action)
    {
        if (_UiSpeedUpManager is { } view) view.HandleStateSpeedUpHub += action;
    }

    public void UnRegisterSpeedUpHub(Action<bool> action)
    {
        if (_UiSpeedUpManager is { } view) view.HandleStateSpeedUpHub -= action;
    }

    public void RegisterSpeedUpTime(Action<string> action)
    {
        if (_UiSpeedUpManager is { } view) view.HandleStateSpeedUpTime += action;
    }

    public void UnRegisterSpeedUpTime(Action<string> action)
    {
        if (_UiSpeedUpManager is { } view) view.HandleStateSpeedUpTime -= action;
    }

    // ---- the dialog ----------------------------------------------------------------------------------

    /// <summary>The dialog is on screen.</summary>
    public bool IsOpen => _UiSpeedUpManager?.IsEnable ?? false;

    public void EnableHud()
    {
        if (IsOpen) return;
        App?.SetDialog(this);
        _UiSpeedUpManager?.EnableHub();
        _UiSpeedUpManager?.UpdateTimeProcess();
        GameManager.InstanceAwake()?.DisableTouch();
        IsDisplaySpeedUp = PlayerData.TotalTimeSpeedUp == 0;
        IsEnabled = true;
    }

    public void DisableHud()
    {
        if (!IsOpen) return;
        App?.UnSetDialog(this);
        _UiSpeedUpManager?.DisableHub();
        GameManager.InstanceAwake()?.EnableTouch();
        if (IsDisplaySpeedUp && PlayerData.TotalTimeSpeedUp > 0)
        {
            IsDisplaySpeedUp = false;
            var fx = PoolExtensions.GetPool(PoolId.FxUIDisplaySpeedUp, false);
            if (fx is not null)
            {
                fx.Transform.Position = Vector3.Zero;
                fx.SetActive(true);
            }
        }
        IsEnabled = false;
    }

    /// <summary>The close button.</summary>
    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void OnBackKey() => InteractClose();

    public void Inspect(InspectWriter writer)
    {
        var view = _UiSpeedUpManager;
        if (IsOpen && view?._TransformSpeedUpHud is { } panel)
        {
            writer.AddElement(HudName, "panel", panel.ScreenBounds);
            if (IsReadyToUse && view._TextProcessTime is { } time)
                writer.AddElement(TimeName, "text", time.Rect().ScreenBounds).Set("text", time.Text);
        }
        writer.Section("speedUp")
            .Set("seconds", PlayerData.TotalTimeSpeedUp)
            .Set("running", IsReadyToUse)
            .Set("factor", IsReadyToUse ? GameMovingManager.SpeedUpScale : 1f)
            .Set("open", IsOpen);
    }

}
