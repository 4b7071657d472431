using System.Globalization;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// More cash (every earning tripled for half an hour per video, counted down once a second and on in wall
/// time while the game is away) and the timer of the multiplied reward. It is also the more-cash dialog.
/// </summary>
public sealed class MoreCashManager : Singleton<MoreCashManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const string HudName = "MoreCashHud";
    public const string WatchAdsName = "MoreCashWatchAds";
    public const string CloseName = "MoreCashClose";
    public const string TimeName = "MoreCashTime";

    /// <summary>The earning factor added while more cash runs: 1 + 2, three times the earning.</summary>
    public const float MoreCashFactor = 2f;

    /// <summary>With this much time left or more, no further video is offered.</summary>
    public const int WatchAdsBelow = GameConfig.TimeMoreCash / 2;

    private const int Cap = GameConfig.TimeMoreCash;

    // Widgets, set by the scene.
    public DialogLayer? transform_hub;
    public UiText? text_time_duration;
    public UiImage? time_process_bar;
    public UiText? text_watch_ads;
    public UiText? label_get_profit;
    public DialogButton? button_watch_ads;

    public bool IsUpdate;
    public bool IsReadyToUse;

    /// <summary>The dialog is open.</summary>
    public bool IsEnable;

    /// <summary>The countdown; mirrors <see cref="PlayerData.TotalTimeMoreCash"/>.</summary>
    public int _CurrentTime;

    /// <summary>More cash runs (true) or stopped (false).</summary>
    public event Action<bool>? HandleStateTimeHub;

    /// <summary>The remaining time as minutes:seconds.</summary>
    public event Action<string>? HandleStateTimeText;

    /// <summary>The running multiplied-reward wait.</summary>
    public TaskHandle handle_multi_reward_coins;

    private TaskHandle _routine;

    private static readonly StampedTime Pair = new(Cap,
        () => PlayerData.TotalTimeMoreCash, value => PlayerData.TotalTimeMoreCash = value,
        () => PlayerData._LastTimeForMoreCash, stamp => PlayerData._LastTimeForMoreCash = stamp,
        () =>
        {
            PlayerData.SaveTotalTimeMoreCash();
            PlayerData.SaveTimeForMoreCash();
        });

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    protected override void OnAwake()
    {
        // A stored total outside its range would run for days or never start.
        PlayerData.TotalTimeMultiRewardCoins = StampClock.Clamp(PlayerData.TotalTimeMultiRewardCoins, GameConfig.MaxTimeMultiRewardCoins);
        InitTime();
        IsUpdate = true;
        InitRoutine();
    }

    // The display and the reward manager exist by now: show the run, and take up a multiplied reward
    // that was still running when the game closed, from its stored start.
    protected override void Start()
    {
        UIGameManager.InstanceAwake()?.SetStateMoreCash(IsReadyToUse);
        if (GameActionManager.InstanceAwake() is { } rewards)
        {
            rewards.SetMultiRewardCoins(0);
            RefreshMultiRewardCoins();
        }
    }

    protected override void OnEnable()
    {
        if (IsDuplicate || !IsUpdate || _routine.IsRunning) return;
        InitRoutine();
    }

    protected override void OnDestroyed()
    {
        IsUpdate = false;
        if (!Host.IsPaused) SaveTimePair();
    }

    public void InitConfig() => IsUpdate = true;

    public void InitRoutine() => _routine = StartTask(IUpdate());

    /// <summary>Counts the wall time since the stored pair off the stored seconds and starts or ends the run.</summary>
    public void InitTime()
    {
        _CurrentTime = Pair.CatchUp();
        if (_CurrentTime == 0)
        {
            IsReadyToUse = false;
            this.PostActionEvent(ActionEventId.MoreCash, false);
            DisableTimeProcess();
        }
        else
        {
            IsReadyToUse = true;
            this.PostActionEvent(ActionEventId.MoreCash, true);
            UpdateProcessTime();
            EnableTimeProcess();
        }
        RefreshMoreCashValue();
        // The factor may have changed: the real rate follows at once.
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
    }

    /// <summary>Adds more-cash time, up to the cap, and starts or extends the run.</summary>
    public void AddMoreCashTime(int value)
    {
        _CurrentTime = Pair.Add(value);
        SaveTimePair();
        UpdateProcessTime();
        EnableTimeProcess();
        IsReadyToUse = true;
        RefreshMoreCashValue();
        this.PostActionEvent(ActionEventId.MoreCash, true);
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
    }

    public void RefreshMoreCashValue() => GameSettings.MultiRewardFromCoins = PlayerData.TotalTimeMoreCash >= 1 ? MoreCashFactor : 0f;

    public bool IsEnableMoreCash() => PlayerData.TotalTimeMoreCash > 1;

    public void SaveTimePair() => Pair.Save();

    private IEnumerator<Wait> IUpdate() => StampClock.EverySecond(() => IsUpdate, Step);

    internal void Step()
    {
        if (!IsReadyToUse) return;
        if (Pair.Tick(ref _CurrentTime))
        {
            UpdateProcessTime();
            return;
        }
        IsReadyToUse = false;
        SaveTimePair();
        DisableTimeProcess();
        RefreshMoreCashValue();
        this.PostActionEvent(ActionEventId.MoreCash, false);
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
    }

    // ---- the dialog ----------------------------------------------------------------------------------

    public void InteractWatchAds()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (PlayerData.TotalTimeMoreCash >= WatchAdsBelow) return;
        if (!this.IsRewardVideoAvailable())
        {
            this.RefreshRewardVideo();
            App?.AlertNoAdsAvailable();
            return;
        }
        bool granted = false;
        this.ExecuteRewardAds(() =>
        {
            if (granted) return;
            granted = true;
            InstanceAwake()?.OnWatchAdsCompleted();
            AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchAdsMoreCash);
        }, null);
    }

    public void OnWatchAdsCompleted()
    {
        AddMoreCashTime(GameConfig.TimeMoreCash);
        RefreshWatchAds();
    }

    /// <summary>Another video only while less than half the cap is left; checked on opening and after a grant.</summary>
    public void RefreshWatchAds()
    {
        if (button_watch_ads is not null) button_watch_ads.Interactable = PlayerData.TotalTimeMoreCash < WatchAdsBelow;
    }

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void OnBackKey() => InteractClose();

    public void RefreshLanguage()
    {
        if (text_watch_ads is not null) text_watch_ads.Text = ApplicationLanguage.Text_label_gimme_that ?? "";
        if (label_get_profit is not null)
        {
            string format = ApplicationLanguage.Text_label_get_x_profit ?? "";
            label_get_profit.Text = string.Format(CultureInfo.InvariantCulture, format, GameConfig.RevenueCanGetFromMoreCash);
        }
    }

    public void UpdateProcessTime()
    {
        string text = BigNumberUtils.ConvertToTime(_CurrentTime);
        if (IsEnable)
        {
            if (time_process_bar is not null) time_process_bar.FillAmount = Math.Clamp((float)_CurrentTime / Cap, 0f, 1f);
            if (text_time_duration is not null) text_time_duration.Text = text;
        }
        HandleStateTimeText?.Invoke(text);
    }

    public void EnableTimeProcess() => HandleStateTimeHub?.Invoke(true);

    public void DisableTimeProcess() => HandleStateTimeHub?.Invoke(false);

    public void RegisterMoreCashHub(Action<bool> action) => HandleStateTimeHub += action;

    public void UnRegisterMoreCashHub(Action<bool> action) => HandleStateTimeHub -= action;

    public void RegisterMoreCashTime(Action<string> action) => HandleStateTimeText += action;

    public void UnRegisterMoreCashTime(Action<string> action) => HandleStateTimeText -= action;

    public void EnableHud()
    {
        if (IsEnable) return;
        App?.SetDialog(this);
        transform_hub?.Show();
        IsEnable = true;
        UpdateProcessTime();
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshLanguage();
        RefreshWatchAds();
    }

    public void DisableHud()
    {
        if (!IsEnable) return;
        GameManager.InstanceAwake()?.EnableTouch();
        transform_hub?.Hide();
        App?.UnSetDialog(this);
        IsEnable = false;
    }

    // ---- the multiplied reward -------------------------------------------------------------------

    /// <summary>
    /// Restarts the wait for what is left of the multiplied reward, counted from its stored start, or ends
    /// it when nothing is left. Called after every grant and by the wait itself.
    /// </summary>
    public void RefreshMultiRewardCoins()
    {
        int total = StampClock.Clamp(PlayerData.TotalTimeMultiRewardCoins, GameConfig.MaxTimeMultiRewardCoins);
        if (total != PlayerData.TotalTimeMultiRewardCoins)
        {
            PlayerData.TotalTimeMultiRewardCoins = total;
            PlayerData.SaveTotalTimeMultiRewardCoins();
        }
        double remaining = MultiRewardRemaining();
        if (handle_multi_reward_coins.IsRunning) StopTask(handle_multi_reward_coins);
        handle_multi_reward_coins = default;
        if (remaining > 0)
        {
            handle_multi_reward_coins = StartTask(ITimeRewards((float)remaining));
            UIGameManager.InstanceAwake()?.SetStateFxXCoins(true);
            return;
        }
        PlayerData.TotalTimeMultiRewardCoins = 0;
        PlayerData.SaveTotalTimeMultiRewardCoins();
        UIGameManager.InstanceAwake()?.SetStateFxXCoins(false);
        GameActionManager.InstanceAwake()?.SetMultiRewardCoins(0);
    }

    /// <summary>
    /// Seconds left of the multiplied reward. A start in the future (the clock was set back) is moved to
    /// now; otherwise the reward would never end.
    /// </summary>
    internal double MultiRewardRemaining()
    {
        double since = StampClock.SecondsSince(PlayerData._LastTimeMultiRewardCoins);
        if (since < 0)
        {
            PlayerData._LastTimeMultiRewardCoins = BigNumberUtils.GetUtcTimeString();
            PlayerData.SaveLastTimeMultiRewardCoins();
            since = 0;
        }
        double remaining = PlayerData.TotalTimeMultiRewardCoins - since;
        return remaining > 0 ? remaining : 0;
    }

    /// <summary>Waits out the time left and one second more, then looks again.</summary>
    public IEnumerator<Wait> ITimeRewards(float time)
    {
        yield return Wait.ForSeconds(time + 1f);
        handle_multi_reward_coins = default;
        RefreshMultiRewardCoins();
    }

    public void Inspect(InspectWriter writer)
    {
        if (IsEnable && transform_hub is { } layer)
        {
            writer.AddElement(HudName, "panel", layer.Panel.ScreenBounds);
            if (IsReadyToUse && text_time_duration is { } time)
                writer.AddElement(TimeName, "text", time.Rect().ScreenBounds).Set("text", time.Text);
        }
        writer.Section("moreCash")
            .Set("seconds", PlayerData.TotalTimeMoreCash)
            .Set("running", IsReadyToUse)
            .Set("factor", GameSettings.MultiRewardFromCoins)
            .Set("open", IsEnable);
        double since = StampClock.SecondsSince(PlayerData._LastTimeMultiRewardCoins);
        double remaining = PlayerData.TotalTimeMultiRewardCoins - Math.Max(0, since);
        writer.Section("multiReward")
            .Set("total", PlayerData.TotalTimeMultiRewardCoins)
            .Set("remaining", Math.Round(Math.Max(0, remaining), 2))
            .Set("factor", GameSettings.MultiRewardFromSpeed);
    }
}
