using System.Globalization;
using System.Numerics;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The level-up dialog: waits for a free dialog slot, plays the level number's animation and offers the
/// level's reward, once by its claim button or twice for a rewarded video.
/// </summary>
public sealed class LevelPlayerManager : Singleton<LevelPlayerManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const string HudName = "LevelUpHud";
    public const string CloseName = "LevelUpClose";
    public const string DoubleName = "LevelUpDouble";
    public const int InterstitialFromLevel = 5;
    public const float BoardPopSeconds = 0.2f;
    public const float BoardWaitSeconds = 0.5f;
    public const float TextPopSeconds = 0.2f;
    public const float TextPopScale = 2.5f;
    public const float ButtonPopSeconds = 0.2f;

    public DialogLayer? _Layer;
    public RectTransform? transform_hub;
    public RectTransform? transform_board;
    public RectTransform? transform_double_reward;
    public RectTransform? transform_close_reward;
    public UiText? text_level;
    public LevelUpAnimation? animation_rotation_level;
    public string clip_animation_level = LevelUpAnimation.ClipLevelUp;
    public UiText? reward_text_diamonds;
    public UiText? reward_text_coins;
    public UiText? label_level_up;
    public UiText? label_reward;
    public UiText? label_reward_double;
    public UiText? label_claim;

    /// <summary>From the moment a level-up opens until its animation has finished.</summary>
    public bool is_animation_level;

    /// <summary>The row of the level on show.</summary>
    public RewardLevelUpProperty? RewardLevelUpProperty;

    private readonly RewardGuard _guard = new();
    private bool _waiting;
    private bool _open;
    private int _level;

    public bool IsOpen => _open;

    /// <summary>A level-up waits for the dialog slot.</summary>
    public bool IsWaiting => _waiting;

    protected override void OnAwake() => LevelUpDialogBuilder.Build(this);

    /// <summary>
    /// A new player level. One dialog at a time: a level gained while one waits or animates shows none of
    /// its own. One gained while a dialog is up and done animating waits for the slot, so the dialog on
    /// screen keeps its texts and its buttons.
    /// </summary>
    public void Init(int level)
    {
        if (is_animation_level || _waiting) return;
        _waiting = true;
        StartTask(Enumerator_Waiting_Open(level));
    }

    public void InitReward(int level)
    {
        RewardLevelUpProperty = GameData.InstanceAwake()?.RewardLevelup?.GetReward(level);
        var row = RewardLevelUpProperty;
        if (reward_text_diamonds is not null) reward_text_diamonds.Text = (row?.diamond_reward ?? 0).ToString(CultureInfo.InvariantCulture);
        if (reward_text_coins is not null) reward_text_coins.Text = CashText(row?.coins_reward ?? 0, row?.coins_unit_reward ?? 0);
    }

    private IEnumerator<Wait> Enumerator_Waiting_Open(int level)
    {
        while (ApplicationManager.InstanceAwake() is { IsDialogEnable: true }) yield return Wait.Frame;
        _waiting = false;
        is_animation_level = true;
        _level = level;
        InitReward(level);
        EnableHud();
        StartTask(enumerator_level_up(level));
    }

    public void EnableHud()
    {
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        _guard.Open();
        _open = true;
        _Layer?.Show();
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshLanguage();
    }

    public void RefreshLanguage()
    {
        if (label_level_up is not null) label_level_up.Text = ApplicationLanguage.Text_label_level_up;
        if (label_reward is not null) label_reward.Text = ApplicationLanguage.Text_description_here_your_reward;
        if (label_claim is not null) label_claim.Text = ApplicationLanguage.Text_label_claim;
        if (label_reward_double is not null)
            label_reward_double.Text = string.Format(CultureInfo.InvariantCulture, ApplicationLanguage.Text_description_revenue_from_ads ?? "", "2");
    }

    private IEnumerator<Wait> enumerator_level_up(int level)
    {
        var board = transform_board?.Transform;
        var text = text_level?.Transform;
        SetScale(transform_board, 0);
        SetScale(transform_double_reward, 0);
        SetScale(transform_close_reward, 0);
        board?.KillTweens();
        board?.TweenScale(1f, BoardPopSeconds);
        yield return Wait.ForSeconds(BoardWaitSeconds);

        this.PlayAudioSound(SoundId.PlayerLevelUp);
        if (text_level is not null) text_level.Text = (level - 1).ToString(CultureInfo.InvariantCulture);
        if (text is not null)
        {
            text.LocalScale = Vector3.Zero;
            text.TweenScale(TextPopScale, TextPopSeconds).SetEase(Ease.OutBack);
        }
        yield return Wait.ForSeconds(TextPopSeconds);

        if (animation_rotation_level is not null)
        {
            animation_rotation_level.Enabled = true;
            animation_rotation_level.Play(clip_animation_level);
        }
        yield return Wait.ForSeconds(LevelUpAnimation.GetClipLength(clip_animation_level));

        if (animation_rotation_level is not null) animation_rotation_level.Enabled = false;
        if (text is not null)
        {
            text.Rotation = 0;
            text.TweenScale(1f, TextPopSeconds).SetEase(Ease.InBack).OnComplete(() =>
            {
                // Displaced meanwhile: no flower over the dialog that took the slot.
                if (_open && text_level is not null) GameActionManager.InstanceAwake()?.InstanceFxTapFlower(DisplayPositions.WorldCenter(text_level.Rect()));
            });
        }
        if (text_level is not null) text_level.Text = level.ToString(CultureInfo.InvariantCulture);
        is_animation_level = false;
        transform_double_reward?.Transform.TweenScale(1f, ButtonPopSeconds).SetEase(Ease.OutBack);
        transform_close_reward?.Transform.TweenScale(1f, ButtonPopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>The claim button: the single reward, then an interstitial from level 5.</summary>
    public void InteractClose()
    {
        if (is_animation_level || !_open) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        if (!_guard.TryPay()) return;
        OnGetReward(1);
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.GetDoubleRewardLevelUp);
        if (PlayerData.Level >= InterstitialFromLevel) AdsManager.InstanceAwake()?.ShowInterstitialAds();
    }

    public void OnBackKey() => InteractClose();

    /// <summary>The video button: the double reward when the video is watched; the dialog stays open meanwhile.</summary>
    public void InteractDoubleReward()
    {
        if (!_open) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        if (this.IsRewardVideoAvailable())
        {
            // Bound to this opening: a video that ends after the dialog has gone pays nothing.
            this.ExecuteRewardAds(_guard.Bind(OnWatchAdsCompleted), null);
            AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchAdsDoubleRewardLevelUp);
        }
        else
        {
            this.RefreshRewardVideo();
            ApplicationManager.InstanceAwake()?.AlertNoAdsAvailable();
        }
    }

    public void OnWatchAdsCompleted() => OnGetReward(2);

    /// <summary>Pays the reward <paramref name="times"/> over and closes the dialog.</summary>
    public void OnGetReward(int times)
    {
        Pay(times);
        DisableHud();
    }

    private void Pay(int times)
    {
        var row = RewardLevelUpProperty;
        if (row is null) return;
        double coins = (double)times * row.coins_reward;
        int unit = row.coins_unit_reward;
        BigNumberUtils.FixUnit(ref coins, ref unit);
        int diamonds = times * row.diamond_reward;
        var rewards = GameActionManager.InstanceAwake();
        var display = UIGameManager.InstanceAwake();
        var origin = VectorConstants.Vector3Zero;
        if (rewards is not null)
        {
            rewards.InstanceFxDiamonds(origin, display?.GetPositionHubDiamonds() ?? origin, diamonds);
            rewards.InstanceFxCoins(origin, display?.GetPositionHubCoins() ?? origin, coins, unit);
            rewards.FxDisplayGold(origin, "+" + CashText(coins, unit));
            return;
        }
        if (diamonds > 0)
        {
            PlayerData.Diamonds += diamonds;
            PlayerData.SaveDiamonds();
            this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        }
        if (double.IsFinite(coins) && coins > 0)
        {
            BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, coins, unit);
            PlayerData.SaveCoins();
            this.PostActionEvent(ActionEventId.RefreshUICoins);
        }
    }

    /// <summary>
    /// Closes the dialog. Closed by the slot (another dialog opened over it) before anything was taken,
    /// it still pays its single reward: a level's reward is never lost.
    /// </summary>
    public void DisableHud()
    {
        if (!_open) return;
        if (_guard.TryPay()) Pay(1);
        _open = false;
        GameManager.InstanceAwake()?.EnableTouch();
        _Layer?.Hide();
        var app = ApplicationManager.InstanceAwake();
        app?.UnSetDialog(this);
        app?.CheckPlayerLevelRate();
    }

    private static void SetScale(RectTransform? rect, float scale)
    {
        if (rect is null) return;
        rect.Transform.KillTweens();
        rect.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private static string CashText(double value, int unit) =>
        ApplicationManager.InstanceAwake()?.AppendFromCashUnit(value, unit)
        ?? "$" + value.ToString(CultureInfo.InvariantCulture);

    public void Inspect(InspectWriter writer)
    {
        if (!_open || transform_board is null) return;
        writer.AddElement(HudName, "dialog", transform_board.ScreenBounds)
            .Set("level", _level)
            .Set("diamonds", RewardLevelUpProperty?.diamond_reward ?? 0)
            .Set("coins", reward_text_coins?.Text ?? "")
            .Set("animating", is_animation_level);
    }
}
