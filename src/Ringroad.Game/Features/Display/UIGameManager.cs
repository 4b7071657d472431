/*
 * Keeps the heads-up layer in step with the player's data. Start fills every counter, sets the
 * quick-buy item and the free-box countdown, and hooks the per-frame tick and the action events;
 * from then on a posted event makes the matching method read PlayerData again and rewrite its
 * text. OnDestroyed takes the same hooks off. The other parts of the class share this state: the
 * feature buttons obey _IsInteractReady, and the free box runs on the countdown fields.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The game screen's heads-up layer: balances, level, earning, feature buttons, quick-buy and the free box.</summary>
public sealed partial class UIGameManager : Singleton<UIGameManager>, IInspectable
{
    public const string MaxExpText = "MAX";
    public const float ExpFillSeconds = 0.2f;
    public const float ShakeSeconds = 0.1f;
    public const float ShakeStrength = 0.2f;
    public const int ShakeVibrato = 10;

    // Widgets, set by the scene before the manager wakes.
    public UiText? _TextDiamonds;
    public RectTransform? transform_diamonds;
    public UiText? _TextCoca;
    public UiText? _TextLevel;
    public UiText? _TextCoins;
    public UiText? _TextProfitPerSec;
    public RectTransform? transform_box;
    public UiText? item_price_buy;
    public UiImage? item_icon;
    public UiImage? _LevelProcess;
    public UiText? _TextExp;
    public RectTransform? _TransformHubDiamonds;
    public RectTransform? _TransformHubCoca;
    public RectTransform? _FxMissionAura;
    public RectTransform? icon_new_mission;
    public DisplayEffect? FxMultiCoins;
    public DisplayEffect? FxSpeedUp;
    public DisplayEffect? FxX5Coins;
    public RectTransform? transform_icon_lucky_wheel;
    public DisplayAnimation? animation_control_icon_lucky_wheel;
    public string animation_clip_icon_lucky_wheel = DisplayAnimation.ClipLuckyWheel;
    public RectTransform? transform_speed_up_button;
    public RectTransform? transform_equipments_button;
    public RectTransform? transform_shop_button;
    public RectTransform? transform_notice_equipments;
    public RectTransform? transform_notice_shop;

    /// <summary>The coin counter's bounce; the board plays it when coins arrive.</summary>
    public PunchAnimation? _AnimationCoins;

    /// <summary>The badge with the quick-buy item's level.</summary>
    public UiImage? item_level_badge;
    /// <summary>The level number on that badge.</summary>
    public UiText? item_level_text;

    /// <summary>The feature buttons by the name of their handler, for the inspector.</summary>
    public readonly Dictionary<string, UiButton> _FeatureButtons = new(StringComparer.Ordinal);
    /// <summary>
    /// Refreshed in Start and again whenever the language changes.
    /// </summary>
    public readonly List<LanguageCaption> _Captions = new();
    /// <summary>
    /// Refreshed by UpdateTextLevel, so a padlock follows the player's level only when that method
    /// is called after a level change.
    /// </summary>
    public readonly List<FeatureLock> _Locks = new();

    // State.
    public float _CurrentProcessTimeGetReward;
    /// <summary>
    /// The value the countdown restarts from after each dropped box; Start sets it from
    /// MaxTimeGetReward.
    /// </summary>
    public float _MaxTimeGetReward;
    /// <summary>
    /// True while a box was due but no cell was free. The tick then returns at once, and the
    /// countdown stands still until RefreshRandomRewardCondition finds a free cell.
    /// </summary>
    public bool is_max_time_touch;
    /// <summary>
    /// While false, the feature buttons return before even the tap sound; the quick-buy button does
    /// not look at it.
    /// </summary>
    public bool _IsInteractReady;
    /// <summary>
    /// Centre of the price text, measured once in Start, where the quick-buy tap effect is played.
    /// </summary>
    public Vector3 position_box;

    /// <summary>
    /// The delegates are kept in fields because removal must pass the same instance that was
    /// registered; a new lambda with the same body would not match it.
    /// </summary>
    private Action? _onUpdateTime;
    private Action<object?>? _onRefreshCoins, _onRefreshCoca, _onRefreshDiamonds, _onInteractUi, _onRefreshLanguage,
        _onCompleteMission, _onSpeedUp, _onMoreCash;

    /// <summary>The board the display drops boxes on; the scene's board unless a test puts another.</summary>
    internal IDisplayBoard Board { get; set; } = GameManagerBoard.Shared;

    /// <summary>
    /// Looked up at each use and null when the scene has no application manager, so callers test it
    /// before formatting money.
    /// </summary>
    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    protected override void Start()
    {
        _MaxTimeGetReward = MaxTimeGetReward;
        // The countdown starts full, so the first free box falls due after about 11.9 seconds: 12
        // less the 0.1 threshold.
        _CurrentProcessTimeGetReward = _MaxTimeGetReward;
        _IsInteractReady = true;
        position_box = DisplayPositions.WorldCenter(Rect(item_price_buy));
        level_buying = 0;
        // With lastPlayLevel still 0 and the level raised to at least 1, this first call sees a
        // changed level and loads the item's row before it computes a price.
        InitDataBuy(PlayerData.Level);
        _onUpdateTime ??= OnUpdateTime;
        TimeManager.InstanceAwake()?.RegisterTimeUpdate(_onUpdateTime);
        UpdateTextCoins();
        UpdateTextDiamonds();
        UpdateTextCoca();
        UpdateTextLevel();
        UpdateTextExp();
        RegisterEvents();
        UpdateTextProfitPerSec();
        RefreshMissionBadges();
        RefreshCaptions();
    }

    protected override void OnDestroyed()
    {
        // The field is null when Start never ran, and then there is no tick to unregister.
        if (_onUpdateTime is not null) TimeManager.InstanceAwake()?.UnregisterTimeUpdate(_onUpdateTime);
        RemoveEvents();
    }

    private void RegisterEvents()
    {
        _onRefreshCoins ??= _ => UpdateTextCoins();
        _onRefreshCoca ??= _ => UpdateTextCoca();
        _onRefreshDiamonds ??= _ => UpdateTextDiamonds();
        _onInteractUi ??= OnSetStateInteractUI;
        _onRefreshLanguage ??= _ => OnRefreshLanguage();
        _onCompleteMission ??= _ => RefreshMissionBadges();
        // Only a bool payload switches the effect; anything else leaves it as it is.
        _onSpeedUp ??= p => { if (p is bool on) SetStateFxSpeedUp(on); };
        _onMoreCash ??= p => { if (p is bool on) SetStateMoreCash(on); };
        this.RegisterActionEvent(ActionEventId.RefreshUICoins, _onRefreshCoins);
        this.RegisterActionEvent(ActionEventId.RefreshUICoca, _onRefreshCoca);
        this.RegisterActionEvent(ActionEventId.RefreshUIDiamonds, _onRefreshDiamonds);
        this.RegisterActionEvent(ActionEventId.SetStateInteractUI, _onInteractUi);
        this.RegisterActionEvent(ActionEventId.RefreshLanguage, _onRefreshLanguage);
        this.RegisterActionEvent(ActionEventId.RefreshUICompleteMission, _onCompleteMission);
        this.RegisterActionEvent(ActionEventId.SpeedUp, _onSpeedUp);
        this.RegisterActionEvent(ActionEventId.MoreCash, _onMoreCash);
    }

    private void RemoveEvents()
    {
        // RegisterEvents fills all the handler fields together, so testing the first one covers
        // the rest and justifies the null-forgiving marks below.
        if (_onRefreshCoins is null) return;
        this.RemoveActionEvent(ActionEventId.RefreshUICoins, _onRefreshCoins);
        this.RemoveActionEvent(ActionEventId.RefreshUICoca, _onRefreshCoca!);
        this.RemoveActionEvent(ActionEventId.RefreshUIDiamonds, _onRefreshDiamonds!);
        this.RemoveActionEvent(ActionEventId.SetStateInteractUI, _onInteractUi!);
        this.RemoveActionEvent(ActionEventId.RefreshLanguage, _onRefreshLanguage!);
        this.RemoveActionEvent(ActionEventId.RefreshUICompleteMission, _onCompleteMission!);
        this.RemoveActionEvent(ActionEventId.SpeedUp, _onSpeedUp!);
        this.RemoveActionEvent(ActionEventId.MoreCash, _onMoreCash!);
    }

    // Any payload but a flag is a mistake of the sender; the buttons keep their state.
    private void OnSetStateInteractUI(object? payload)
    {
        if (payload is bool ready) _IsInteractReady = ready;
    }

    private void OnRefreshLanguage()
    {
        // The earning line is built from a format of the current language, so it has to be rebuilt
        // along with the captions.
        UpdateTextProfitPerSec();
        RefreshCaptions();
    }

    public void UpdateTextLevel()
    {
        SetText(_TextLevel, PlayerData.Level.ToString(CultureInfo.InvariantCulture));
        foreach (var padlock in _Locks) padlock.Refresh();
        // The quick-buy item depends on the level too: going from 5 to 6 changes the item sold
        // from level 1 to level 2. At an unchanged level this only refreshes the price.
        InitDataBuy(PlayerData.Level);
    }

    public void UpdateTextExp()
    {
        int need = GameSettings.ExpNeedReach;
        var bar = _LevelProcess;
        // No experience left to reach counts as the top level: the bar is full and the text reads
        // MAX.
        if (need <= 0)
        {
            if (bar is not null)
            {
                // A fill still running would overwrite the full bar on its next step, so it is
                // killed first.
                Host.Tweens.Kill(bar);
                bar.FillAmount = 1f;
            }
            SetText(_TextExp, MaxExpText);
            return;
        }
        if (bar is not null)
        {
            // The earlier fill jumps to its end before the next begins, so two tweens never pull
            // at the same bar and the new one starts from the last target.
            Host.Tweens.Complete(bar);
            // With 30 of 120 the bar moves to 0.25 and the text reads 30/120. The cast keeps the
            // division fractional, and the clamp holds the bar at full when the experience exceeds
            // the need, while the text still shows the real numbers.
            Host.Tweens.FillAmount(bar, Math.Clamp((float)PlayerData.Exp / need, 0f, 1f), ExpFillSeconds);
        }
        SetText(_TextExp, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", PlayerData.Exp, need));
    }

    /// <summary>
    /// EarningManager calls this directly when a factor of the rate changes, not through an action
    /// event.
    /// </summary>
    public void UpdateTextProfitPerSec()
    {
        string rate = EarningManager.InstanceAwake()?.GetProfitPerSec() ?? "";
        // Without an earning manager the line shows a zero amount, formatted by the application
        // manager if there is one and as plain "$0" if not.
        if (rate.Length == 0) rate = App?.AppendFromCashUnit(0, 0) ?? "$0";
        string format = ApplicationLanguage.Text_description_earning_each_sec;
        // A language without a format text shows the bare rate.
        SetText(_TextProfitPerSec, string.IsNullOrEmpty(format) ? rate : string.Format(CultureInfo.InvariantCulture, format, rate));
    }

    public void UpdateTextCoins()
    {
        // The amount is a value with a unit and needs the application manager to format it;
        // without one the old text stays.
        if (App is { } app) SetText(_TextCoins, app.GetPlayerCoinsText(PlayerData.Coins, PlayerData.CoinUnit));
    }

    /// <summary>
    /// Diamonds are a plain number with no unit, so this works without the application manager.
    /// </summary>
    public void UpdateTextDiamonds() => SetText(_TextDiamonds, PlayerData.Diamonds.ToString(CultureInfo.InvariantCulture));

    public void UpdateTextCoca()
    {
        if (App is { } app) SetText(_TextCoca, app.GetPlayerCocaText(PlayerData.Coca, PlayerData.CocaUnit));
    }

    /// <summary>
    /// OpenKittyShop switches this notice off again when the player opens that shop.
    /// </summary>
    public void SetStateNoticeShop(bool state) => SetShown(transform_notice_shop, state);

    public void SetStateNoticeEquipments(bool state) => SetShown(transform_notice_equipments, state);

    public void SetStateFxXCoins(bool state) => SetPlaying(FxX5Coins, state);

    public void SetStateFxSpeedUp(bool state) => SetPlaying(FxSpeedUp, state);

    public void SetStateMoreCash(bool state) => SetPlaying(FxMultiCoins, state);

    public void EnableLuckyWheel() => animation_control_icon_lucky_wheel?.Play(animation_clip_icon_lucky_wheel);

    public void DisableLuckyWheel()
    {
        animation_control_icon_lucky_wheel?.Stop();
        // Stopping may leave the icon at whatever angle the clip had reached, so it is turned
        // upright.
        if (transform_icon_lucky_wheel is { } icon) icon.Transform.LocalRotation = 0f;
    }

    public void FxShakeDiamonds() => Shake(transform_diamonds);

    // The mission manager answers whether a mission waits to be claimed; without one there is nothing to show.
    private void RefreshMissionBadges()
    {
        bool haveCompleted = MissionManager.InstanceAwake()?.IsHaveMissionCompleted() ?? false;
        SetShown(_FxMissionAura, haveCompleted);
        SetShown(icon_new_mission, haveCompleted);
    }

    private void RefreshCaptions()
    {
        foreach (var caption in _Captions) caption.Refresh();
    }

    public Vector3 GetPositionHubCoins() => DisplayPositions.WorldCenter(Rect(_TextCoins));
    public Vector3 GetPositionHubDiamonds() => DisplayPositions.WorldCenter(_TransformHubDiamonds);
    /// <summary>
    /// Experience is located at the level text, not at the experience text.
    /// </summary>
    public Vector3 GetPositionHubExp() => DisplayPositions.WorldCenter(Rect(_TextLevel));
    public Vector3 GetPositionHubCoca() => DisplayPositions.WorldCenter(_TransformHubCoca);
    public Vector3 GetPositionSpeedUpButton() => DisplayPositions.WorldCenter(transform_speed_up_button);
    public Vector3 GetPositionShopButton() => DisplayPositions.WorldCenter(transform_shop_button);
    public Vector3 GetPositionEquipmentsButton() => DisplayPositions.WorldCenter(transform_equipments_button);
    public Vector3 GetPositionTouchBox() => DisplayPositions.WorldCenter(Rect(item_icon));

    /// <summary>Completes what the target is doing, then jolts its scale briefly.</summary>
    private void Shake(RectTransform? target)
    {
        if (target is null) return;
        var t = target.Transform;
        // Finishing a running shake first brings the scale to its end value; otherwise quick
        // repeated taps would start each jolt from a distorted scale and could leave the widget
        // the wrong size.
        t.CompleteTweens();
        Host.Tweens.ShakeScale(t, new Vector3(ShakeStrength, ShakeStrength, 0), ShakeSeconds, ShakeVibrato);
    }

    /// <summary>
    /// A missing widget gives null, which is passed on to the caller.
    /// </summary>
    private static RectTransform? Rect(Component? widget) => widget?.GetComponent<RectTransform>();

    private static void SetText(UiText? text, string value)
    {
        if (text is not null) text.Text = value;
    }

    private static void SetShown(RectTransform? widget, bool shown)
    {
        // SetActive is called only on a real change, so repeated refreshes do not toggle the
        // object.
        if (widget is not null && widget.GameObject.ActiveSelf != shown) widget.GameObject.SetActive(shown);
    }

    private static void SetPlaying(DisplayEffect? effect, bool on)
    {
        if (effect is null) return;
        if (on) effect.Play();
        else effect.Stop();
    }
}
