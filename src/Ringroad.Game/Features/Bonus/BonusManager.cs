using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The bonus balloon that drifts over the planet: it comes back 30 seconds after each collection,
/// redraws its reward whenever it turns, pays free coins at once and offers diamonds or more coins
/// for a video in its dialog.
/// </summary>
public sealed partial class BonusManager : Singleton<BonusManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const float ShrinkSeconds = 0.2f;
    public const float GrowSeconds = 0.2f;
    public const float GrowScale = 1.2f;

    // Scene fields.
    public RectTransform? transform_hub_reward;
    public UiText? label_value_get;
    public SpriteRenderer? icon_currency;
    public SpriteRenderer? icon_reward;
    public FxMoving? fx_moving_bonus;
    public UiImage? icon_currency_ui;
    /// <summary>A second table; only <see cref="RandomBonus"/> reads it, and nothing calls that.</summary>
    public BonusData? _BonusData;
    /// <summary>The balloon's table.</summary>
    public BonusData? _CurrencyData;
    /// <summary>The balloon object: the mover's own object, shown, hidden and tested for presses.</summary>
    public Transform? transform_bonus_coins;
    public float width_bonus_currency;
    public float height_bonus_currency;
    public UiText? description_watch_ads;
    public UiText? label_bonus_reward;

    /// <summary>The part of the balloon that pops in and out (the mover mirrors the balloon object itself).</summary>
    public Transform? _BalloonBody;
    /// <summary>The dialog's screen.</summary>
    public DialogLayer? _Layer;
    /// <summary>The reward picture in the dialog.</summary>
    public UiImage? icon_reward_ui;
    /// <summary>The caption of the video button.</summary>
    public UiText? _WatchCaption;

    // State.
    public BonusType _BonusId;
    public BonusType _BonusCurrencyId;
    public bool is_enabled_bonus_reward;
    public bool is_enabled_bonus_currency;
    /// <summary>The bonus dialog is open.</summary>
    public bool IsEnable;
    /// <summary>The main display accepts interaction.</summary>
    public bool IsReady;
    public Vector3 position_bonus;
    public Vector3 position_bonus_coins;
    public TaskHandle _HandleAppearBonus;
    public TaskHandle handle_appear_bonus_currency;
    public double profit;
    public int profit_unit;
    public Action<object?>? HandleStateInteractUI;

    /// <summary>
    /// The kind the player tapped. The dialog shows it and the video pays it, whatever the balloon draws
    /// meanwhile (an ad's pause and resume, a turn behind the dialog).
    /// </summary>
    public BonusType _TappedBonusId;

    private readonly RewardGuard _guard = new();
    private Action? _onMovingEnd;
    private Vector3 _markOffset;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    protected override void OnAwake()
    {
        if (icon_currency is not null) _markOffset = icon_currency.Transform.LocalPosition;
        RefreshAppearBonusCurrency();
        RegisterAction();
        IsReady = true;
    }

    protected override void OnDestroyed() => UnRegisterAction();

    // A return from the background re-counts the wait from the stored time; an ad's own resume is no such return.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && Host.PauseIncludesMinimise) RefreshAppearBonusCurrency();
    }

    private void RegisterAction()
    {
        HandleStateInteractUI ??= payload => { if (payload is bool state) IsReady = state; };
        this.RegisterActionEvent(ActionEventId.SetStateInteractUI, HandleStateInteractUI);
        if (fx_moving_bonus is not null)
        {
            _onMovingEnd ??= FxMovingBonusOnOnMovingEnd;
            fx_moving_bonus.OnMovingEnd += _onMovingEnd;
        }
    }

    private void UnRegisterAction()
    {
        if (HandleStateInteractUI is not null) this.RemoveActionEvent(ActionEventId.SetStateInteractUI, HandleStateInteractUI);
        if (fx_moving_bonus is not null && _onMovingEnd is not null) fx_moving_bonus.OnMovingEnd -= _onMovingEnd;
    }

    public void OnInteractUI(bool state) => IsReady = state;

    // The mover mirrors the balloon to face its way; the reward and its mark stay readable.
    protected override void LateUpdate()
    {
        if (transform_bonus_coins is null) return;
        bool mirrored = transform_bonus_coins.LocalScale.X < 0;
        if (icon_reward is not null) icon_reward.FlipX = mirrored;
        if (icon_currency is not null)
        {
            icon_currency.FlipX = mirrored;
            var at = _markOffset;
            icon_currency.Transform.LocalPosition = new Vector3(mirrored ? -at.X : at.X, at.Y, at.Z);
        }
    }

    // ---- the press test and the tap ------------------------------------------------------------

    /// <summary>The board offers every press here first; true when it hit the balloon, which then takes it.</summary>
    public bool PostPositionBonusCoins(Vector3 position)
    {
        if (IsEnable || !IsReady || App is { IsDialogEnable: true } || !is_enabled_bonus_currency) return false;
        if (transform_bonus_coins is null || !transform_bonus_coins.GameObject.ActiveInHierarchy) return false;
        position_bonus_coins = transform_bonus_coins.Position;
        var p = position_bonus_coins;
        float w = width_bonus_currency / 2, h = height_bonus_currency / 2;
        if (position.X > p.X - w && position.X < p.X + w && position.Y > p.Y - h && position.Y < p.Y + h)
        {
            EnableBonusCurrency();
            return true;
        }
        return false;
    }

    /// <summary>The balloon was tapped: free coins pay at once, the other kinds open the dialog.</summary>
    public void EnableBonusCurrency()
    {
        _TappedBonusId = _BonusCurrencyId;
        if (_TappedBonusId != BonusType.FreeCash)
        {
            App?.SetDialog(this);
            EnableHud();
            this.PlayAudioSound(SoundId.TapOnButton);
            return;
        }
        OnWatchAdsCompleted(BonusType.FreeCash, _CurrencyData?.GetQuantity(BonusType.FreeCash) ?? 0);
        var at = position_bonus_coins - Vector3.UnitY;
        var rewards = GameActionManager.InstanceAwake();
        rewards?.InstanceFxTapCoins(at);
        rewards?.InstanceFxTapFlower(at);
        this.PlayAudioSound(SoundId.BalloonClick);
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.FreeBonusCashReward);
    }

    // ---- the dialog ------------------------------------------------------------------------------

    public void EnableHud()
    {
        RefreshLanguage();
        GameManager.InstanceAwake()?.DisableTouch();
        IsEnable = true;
        _guard.Open();
        DrawDialog(_TappedBonusId);
        if (_Layer is not null) _Layer.Show();
        else transform_hub_reward?.GameObject.SetActive(true);
    }

    public void DisableHud()
    {
        GameManager.InstanceAwake()?.EnableTouch();
        App?.UnSetDialog(this);
        IsEnable = false;
        if (_Layer is not null) _Layer.Hide();
        else transform_hub_reward?.GameObject.SetActive(false);
    }

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void OnBackKey() => InteractClose();

    public void InteractWatchAdsForReward()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (this.IsRewardVideoAvailable())
        {
            this.ExecuteRewardAds(_guard.Bind(OnVideoWatched), null);
            return;
        }
        this.RefreshRewardVideo();
        App?.AlertNoAdsAvailable();
    }

    private void OnVideoWatched()
    {
        var kind = _TappedBonusId;
        OnWatchAdsCompleted(kind, _CurrencyData?.GetQuantity(kind) ?? 0);
        if (kind == BonusType.FreeDiamonds) AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchAdsForBonusDiamonds);
        else if (kind == BonusType.X5Cash) AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchAdsForBonusCash);
    }

    public void RefreshLanguage()
    {
        if (description_watch_ads is not null) description_watch_ads.Text = ApplicationLanguage.Text_description_watch_to_get_free;
        if (label_bonus_reward is not null) label_bonus_reward.Text = ApplicationLanguage.Text_label_bonus_reward;
        if (_WatchCaption is not null) _WatchCaption.Text = ApplicationLanguage.Text_label_watch_now;
    }

    // ---- payment ---------------------------------------------------------------------------------

    /// <summary>Pays a collected reward, stamps the collection and sends the balloon away for 30 seconds.</summary>
    public void OnWatchAdsCompleted(BonusType id, int quantity)
    {
        switch (id)
        {
            case BonusType.FreeDiamonds: OnGetDiamondCurrency(quantity); break;
            case BonusType.FreeCash:
            case BonusType.X5Cash: OnGetCashCurrency(quantity); break;
        }
        PlayerData._LastTimeAppearBonusCurrency = BigNumberUtils.GetUtcTimeString();
        PlayerData.SaveLastTimeAppearBonusCurrency();
        RefreshAppearBonusCurrency();
        DisableHud();
        this.PostMissionEvent(MissionType.GetBonus);
    }

    /// <summary>Coins worth <paramref name="quantity"/> seconds of the current real earning rate, flown from the balloon.</summary>
    public void OnGetCashCurrency(int quantity)
    {
        var earning = EarningManager.InstanceAwake();
        if (earning is null) return;
        var (value, unit) = CashFor(earning, quantity);
        var from = transform_bonus_coins?.Position ?? position_bonus_coins;
        if (GameManager.InstanceAwake() is { } board)
        {
            board.FxEarnCoin(value, unit, from);
            return;
        }
        if (!double.IsFinite(value) || value <= 0) return;
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    public void OnGetDiamondCurrency(int quantity)
    {
        var rewards = GameActionManager.InstanceAwake();
        if (rewards is null)
        {
            PlayerData.Diamonds += quantity;
            PlayerData.SaveDiamonds();
            this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
            return;
        }
        var hub = UIGameManager.InstanceAwake()?.GetPositionHubDiamonds() ?? Vector3.Zero;
        rewards.InstanceFxDiamonds(Vector3.Zero, hub, quantity);
    }

    /// <summary>Rate × seconds, a rate below 1 at unit 0 counting as 1.</summary>
    private static (double Value, int Unit) CashFor(EarningManager earning, int quantity)
    {
        double rate = earning.ProfitPerSec;
        int unit = earning.ProfitUnit;
        if (unit == 0 && rate < 1) rate = 1;
        double value = rate * quantity;
        BigNumberUtils.FixUnit(ref value, ref unit);
        return (value, unit);
    }

    // ---- the balloon's cycle ---------------------------------------------------------------------

    /// <summary>Stops the running appear routine and starts a new one.</summary>
    public void RefreshAppearBonusCurrency()
    {
        StopTask(handle_appear_bonus_currency);
        handle_appear_bonus_currency = StartTask(BonusAppearRoutine());
    }

    /// <summary>Seconds until the balloon may show again: 30 after the last collection, never negative nor longer.</summary>
    public double AppearWait()
    {
        var last = BigNumberUtils.ParseUtcTime(PlayerData._LastTimeAppearBonusCurrency);
        double since = (BigNumberUtils.GetUtcTime() - last).TotalSeconds;
        return Math.Clamp(GameConfig.MaxTimeWaitingAppearCurrency - since, 0, GameConfig.MaxTimeWaitingAppearCurrency);
    }

    private IEnumerator<Wait> BonusAppearRoutine()
    {
        double wait = AppearWait();
        is_enabled_bonus_currency = false;
        var body = _BalloonBody ?? transform_bonus_coins;
        if (body is not null)
        {
            Host.Tweens.Kill(body);
            Host.Tweens.Scale(body, 0f, ShrinkSeconds).SetEase(Ease.InBack);
        }
        yield return Wait.ForSeconds(ShrinkSeconds);
        transform_bonus_coins?.GameObject.SetActive(false);
        yield return Wait.ForSeconds((float)wait);
        transform_bonus_coins?.GameObject.SetActive(true);
        if (body is not null)
        {
            Host.Tweens.Complete(body);
            body.LocalScale = Vector3.Zero;
            Host.Tweens.Scale(body, GrowScale, GrowSeconds);
        }
        is_enabled_bonus_currency = true;
        RandomBonusCurrency();
        UpdateReward();
    }

    public void RandomBonusCurrency() => _BonusCurrencyId = _CurrencyData?.GetRandomBonus() ?? BonusType.None;

    public void RandomBonus() => _BonusId = _BonusData?.GetRandomBonus() ?? BonusType.None;

    // A turn behind the open dialog changes nothing: the dialog offers what was tapped.
    public void FxMovingBonusOnOnMovingEnd()
    {
        if (IsEnable) return;
        RandomBonusCurrency();
        UpdateReward();
    }

    /// <summary>Shows the current kind on the balloon, and in the dialog unless it is open with the tapped kind.</summary>
    public void UpdateReward()
    {
        var mark = Mark(_BonusCurrencyId);
        if (icon_currency is not null)
        {
            icon_currency.Sprite = mark;
            icon_currency.GameObject.SetActive(mark is not null);
        }
        if (icon_reward is not null) icon_reward.Sprite = _CurrencyData?.GetIcon(_BonusCurrencyId);
        if (!IsEnable) DrawDialog(_BonusCurrencyId);
    }

    private void DrawDialog(BonusType kind)
    {
        var mark = Mark(kind);
        if (icon_currency_ui is not null)
        {
            icon_currency_ui.Sprite = mark;
            icon_currency_ui.GameObject.SetActive(mark is not null);
        }
        if (icon_reward_ui is not null) icon_reward_ui.Sprite = _CurrencyData?.GetIcon(kind);
        int q = _CurrencyData?.GetQuantity(kind) ?? 0;
        switch (kind)
        {
            case BonusType.FreeDiamonds:
                profit = q;
                profit_unit = 0;
                SetAmount(App?.AppendFromUnit(q, 0) ?? q.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case BonusType.FreeCash:
            case BonusType.X5Cash:
                if (EarningManager.InstanceAwake() is not { } earning) break;
                (profit, profit_unit) = CashFor(earning, q);
                if (App is { } app) SetAmount(app.AppendFromCashUnit(profit, profit_unit));
                break;
        }
    }

    private void SetAmount(string text)
    {
        if (label_value_get is not null) label_value_get.Text = text;
    }

    /// <summary>The currency mark of a kind: coins for the video's coins, a diamond for diamonds, none otherwise.</summary>
    private static Sprite? Mark(BonusType kind)
    {
        var icons = GameData.InstanceAwake()?.CurrencyIcon;
        return kind switch
        {
            BonusType.X5Cash => icons?.GetIconCurrency(CurrencyId.Cash),
            BonusType.FreeDiamonds => icons?.GetIconCurrency(CurrencyId.Diamonds),
            _ => null,
        };
    }
}
