using System.Globalization;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// The spine of the game: applies the start-up settings, owns the slot of the one open dialog, reacts
/// to pause and resume, frees memory every 30 seconds, decides when the rate prompt may be offered,
/// opens the store page, shows the common alerts, builds the amount texts and takes payments.
/// </summary>
public sealed partial class ApplicationManager : Singleton<ApplicationManager>
{
    public const string AppIdKey = "app.id";
    public const string DefaultAppId = "com.ringroad.game";
    public const string StoreLinkPrefix = "market://details?id=";
    public const float SystemCleanInterval = 30f;

    public LevelData? _LevelData;
    public ItemNodeGroupData? _ItemNodeGroupData;
    public Unit? _Unit;
    public RandomReward? _RandomReward;
    public RandomReward? _RandomTouchBox;
    public RewardIcon? _RewardIcon;

    /// <summary>False from start-up until the board has started.</summary>
    public static bool IsGameReady;

    /// <summary>A dialog is open.</summary>
    public bool IsDialogEnable;

    /// <summary>The open dialog, or null.</summary>
    public IDialog? _IDialog;

    public double _CoinsUpdate;
    public int _CoinsUnit;
    public double _CocaUpdate;
    public int _CocaUnit;
    public string _CoinsText = "0";
    public string _CocaText = "0";

    public readonly StringFast _StringFast = new(32);

    /// <summary>The memory clean keeps running while true.</summary>
    public bool _IsUpdate;

    /// <summary>Payments taken so far: the only way a balance may go down.</summary>
    public int PaymentCount { get; private set; }

    /// <summary>
    /// Pays a diamond price through the frame's payment when there is a frame; a scene without one
    /// (a feature on its own) checks and takes the balance the same way.
    /// </summary>
    public static bool PayDiamonds(int price)
    {
        if (Instance is { } app) return app.IsMinusCurrency(price, 0, CurrencyId.Diamonds);
        if (PlayerData.Diamonds < price) return false;
        PlayerData.Diamonds -= price;
        PlayerData.SaveDiamonds();
        return true;
    }

    private TaskHandle _systemClean;

    protected override void OnAwake()
    {
        InitConfig();
        LoadLevelParameter();
        _systemClean = StartTask(SystemClean());
    }

    // Disabling a behaviour stops its tasks; a manager switched off and on again resumes the clean.
    protected override void OnEnable()
    {
        if (IsDuplicate || !_IsUpdate || _systemClean.IsRunning) return;
        _systemClean = StartTask(SystemClean());
    }

    protected override void OnDestroyed() => _IsUpdate = false;

    private void InitConfig()
    {
        GameConfig._DefaultNumberBaseActive = 1;
        GameConfig._NumberBasePlusForEachLevel = 1;
        GameConfig._MaxNumberBaseActiveForEarning = 15;
        GameConfig._DiamondBuySpeedUp = 3;
        GameConfig._MaxLevel = _LevelData?.GetMaxLevel() ?? 0;
        GameConfig._MaxLevelItem = _ItemNodeGroupData?.GetMaxLevel() ?? 0;
        Host.Clock.TargetFrameRate = GameSettings.TargetFrameRate;
        // Multi-touch off and the screen never dimming are phone settings: a desktop pointer is single
        // and a window does not dim, so there is nothing to switch.
        _IsUpdate = true;
        IsGameReady = false;
    }

    /// <summary>The experience needed at the stored player level; −1 when the level table has no row for it.</summary>
    public void LoadLevelParameter() =>
        GameSettings.ExpNeedReach = _LevelData?.GetExpWithLevel(PlayerData.Level) ?? -1;

    private IEnumerator<Wait> SystemClean()
    {
        while (_IsUpdate)
        {
            yield return Wait.ForSeconds(SystemCleanInterval);
            GC.Collect();
            Host.UnloadUnusedAssets();
        }
    }

    /// <summary>Records the opening dialog; the one already open is closed first.</summary>
    public void SetDialog(IDialog iDialog)
    {
        _IDialog?.DisableHud();
        IsDialogEnable = true;
        _IDialog = iDialog;
        AdsManager.InstanceAwake()?.ShowBanner();
    }

    /// <summary>A dialog closed: forgets it if it is the recorded one; no dialog counts as open any more.</summary>
    public void UnSetDialog(IDialog dialog)
    {
        if (ReferenceEquals(_IDialog, dialog)) _IDialog = null;
        IsDialogEnable = false;
        AdsManager.InstanceAwake()?.HideBanner();
    }

    // Escape is the back key: it closes the open dialog the way its close button does. Under a
    // full-screen ad it belongs to the ad.
    protected override void Update()
    {
        if (Host.Pointer.BackPressed && !Host.IsAdShowing && IsDialogEnable && _IDialog is IBackKeyDialog dialog) dialog.OnBackKey();
    }

    /// <summary>Offers the rate prompt at every fifth player level.</summary>
    public void CheckPlayerLevelRate() => CheckRate(PlayerData.Level);

    /// <summary>Offers the rate prompt at every fifth unlocked item level.</summary>
    public void CheckUnlockLevelRate() => CheckRate(PlayerData.LastLevelUnlocked);

    private void CheckRate(int value)
    {
        if (this.IsTutorialCompleted(TutorialType.HowToPlayGame) && value > 0 && value % 5 == 0)
            MessageExtensions.ShowRate(false);
    }

    /// <summary>Opens the game's store page.</summary>
    public void OpenUrlStore()
    {
        var platform = Host.Platform;
        platform.UrlOpener.Open(StoreLinkPrefix + platform.Settings.Get(AppIdKey, DefaultAppId));
    }

    /// <summary>True (with a toast) while the player is below <paramref name="level"/>, so the feature stays shut.</summary>
    public bool AlertLevelRequire(int level)
    {
        if (PlayerData.Level >= level) return false;
        this.ShowMessage(string.Format(CultureInfo.InvariantCulture, ApplicationLanguage.Text_description_require_level ?? "", level));
        return true;
    }

    public void AlertNoMorePark() => this.ShowMessage(ApplicationLanguage.Text_description_no_more_park ?? "");

    public void AlertCompletedMission() => this.ShowMessage(ApplicationLanguage.Text_description_mission_not_complete ?? "");

    public void AlertNoAdsAvailable() => this.ShowMessage(ApplicationLanguage.Text_description_no_more_ads ?? "");

    /// <summary>The toast of the currency a payment lacked; advertisements have none.</summary>
    public void AlertNotEnoughCurrency(CurrencyId id)
    {
        string? text = id switch
        {
            CurrencyId.Diamonds => ApplicationLanguage.Text_description_not_enough_diamonds,
            CurrencyId.Coca => ApplicationLanguage.Text_description_not_enough_coca,
            CurrencyId.Cash => ApplicationLanguage.Text_description_not_enough_cash,
            CurrencyId.Lock => ApplicationLanguage.Text_description_locked,
            _ => null,
        };
        if (text is not null) this.ShowMessage(text);
    }

    public Sprite? GetIconReward(RewardType id) => _RewardIcon?.GetIcon(id);

    /// <summary>The item level inside a reward box, for the highest unlocked item level.</summary>
    public int GetRandomItemReward() => _RandomReward?.GetRandomItemLevel(PlayerData.LastLevelUnlocked) ?? 1;

    /// <summary>The item level inside the free box, for the highest unlocked item level.</summary>
    public int GetRandomItemTouchBox() => _RandomTouchBox?.GetRandomItemLevel(PlayerData.LastLevelUnlocked) ?? 1;

    /// <summary>Levels the player up through the reward manager, when there is one.</summary>
    public void LevelUp()
    {
        GameActionManager.InstanceAwake()?.LevelUp();
    }

    /// <summary>Adds multiplied-reward time through the reward manager, when there is one.</summary>
    public void AddMultiRewardCoins(int time)
    {
        GameActionManager.InstanceAwake()?.SetMultiRewardCoins(time);
        MoreCashManager.InstanceAwake()?.RefreshMultiRewardCoins();
    }

    /// <summary>The suffix of table entry <paramref name="unit"/> (no shift).</summary>
    public string GetUnit(int unit) => _Unit?.GetExtensionWithIndex(unit) ?? "";

    /// <summary>Deletes every key of the preference store.</summary>
    public void ClearPlayerData() => PlayerData.Clear();

    public void AlertUpdateGame()
    {
    }

    public void DebugToString(double value)
    {
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            // While a welcome-back amount is unpaid its stamp stays, so a kill now pays it once on the next start.
            if (OfflineManager.InstanceAwake() is not { IsRevenuePending: true })
            {
                PlayerData._LastTimeOnline = BigNumberUtils.GetUtcTimeString();
                PlayerData.SaveLastTimeOnline();
            }
            // The timed boosts run on in wall time from here.
            SpeedUpManager.InstanceAwake()?.SaveTimePair();
            MoreCashManager.InstanceAwake()?.SaveTimePair();
            NotificationScheduler.EnableRetentionNotification();
            Host.Clock.TimeScale = 0f;
        }
        else
        {
            Host.Clock.TimeScale = 1f;
            NotificationScheduler.DisableRetentionNotification();
            // An ad's own pause and resume are no return: its time stays frozen and nothing is paid.
            if (Host.PauseIncludesMinimise) OnReturnFromBackground();
        }
    }

    /// <summary>
    /// Back from the background: the timed boosts catch up with the wall time first (so a boost that ran
    /// out meanwhile is out of the rate), then, after a minute or more away with nothing unpaid, the
    /// welcome-back pay for the time away.
    /// </summary>
    private void OnReturnFromBackground()
    {
        SpeedUpManager.InstanceAwake()?.InitTime();
        var moreCash = MoreCashManager.InstanceAwake();
        moreCash?.InitTime();
        moreCash?.RefreshMultiRewardCoins();
        if (OfflineManager.InstanceAwake() is not { IsRevenuePending: false }) return;
        if (StampClock.SecondsSince(PlayerData._LastTimeOnline) < OfflineManager.MinSecondsAway) return;
        GameManager.InstanceAwake()?.LoadRevenueOffline();
    }

    public string AppendFromUnit(double value, int unit) =>
        _StringFast.Clear().Append(value).Append(Suffix(unit)).ToString();

    public string AppendFromUnit(double value, int unit, int decimal_number) =>
        _StringFast.Clear().Append(value, decimal_number).Append(Suffix(unit)).ToString();

    public string AppendFromUnit(int value, int unit) =>
        _StringFast.Clear().Append(value).Append(Suffix(unit)).ToString();

    public string AppendFromUnit(float value, int unit) =>
        _StringFast.Clear().Append(value).Append(Suffix(unit)).ToString();

    public string AppendFromCashUnit(double value, int unit) =>
        _StringFast.Clear().Append("$").Append(value).Append(Suffix(unit)).ToString();

    public string AppendFromCashUnit(double value, int unit, int decimal_number) =>
        _StringFast.Clear().Append("$").Append(value, decimal_number).Append(Suffix(unit)).ToString();

    /// <summary>The coin balance text, rebuilt only when the integer part or the unit changed.</summary>
    public string GetPlayerCoinsText(double value, int unit)
    {
        if (unit == _CoinsUnit && Math.Truncate(value) == Math.Truncate(_CoinsUpdate)) return _CoinsText;
        _CoinsText = AppendFromCashUnit(value, unit);
        _CoinsUpdate = value;
        _CoinsUnit = unit;
        return _CoinsText;
    }

    /// <summary>The second-currency balance text, rebuilt only when the integer part or the unit changed.</summary>
    public string GetPlayerCocaText(double value, int unit)
    {
        if (unit == _CocaUnit && Math.Truncate(value) == Math.Truncate(_CocaUpdate)) return _CocaText;
        _CocaText = AppendFromUnit(value, unit);
        _CocaUpdate = value;
        _CocaUnit = unit;
        return _CocaText;
    }

    private string Suffix(int unit) => unit > 0 ? _Unit?.GetExtensionWithIndex(unit - 1) ?? "" : "";

    /// <summary>
    /// Pays (value, unit) in currency <paramref name="id"/> when the balance covers it. It neither alerts
    /// nor posts the coin or diamond refresh: the caller does both.
    /// </summary>
    public bool IsMinusCurrency(double value, int unit, CurrencyId id)
    {
        switch (id)
        {
            case CurrencyId.Diamonds:
                // A price that is not a number would pay nothing, or wrap the balance round.
                if (!double.IsFinite(value) || BigNumberUtils.IsSmaller(PlayerData.Diamonds, 0, value, 0)) return false;
                PlayerData.Diamonds -= (int)Math.Truncate(value);
                PlayerData.SaveDiamonds();
                PaymentCount++;
                return true;
            case CurrencyId.Coca:
                if (!double.IsFinite(value) || BigNumberUtils.IsSmaller(PlayerData.Coca, PlayerData.CocaUnit, value, unit)) return false;
                BigNumberUtils.MinusValue(PlayerData.Coca, PlayerData.CocaUnit, value, unit, out PlayerData.Coca, out PlayerData.CocaUnit);
                PlayerData.SaveCoca();
                PaymentCount++;
                this.PostActionEvent(ActionEventId.RefreshUICoca);
                return true;
            case CurrencyId.Cash:
                if (!double.IsFinite(value) || BigNumberUtils.IsSmaller(PlayerData.Coins, PlayerData.CoinUnit, value, unit)) return false;
                BigNumberUtils.MinusValue(PlayerData.Coins, PlayerData.CoinUnit, value, unit, out PlayerData.Coins, out PlayerData.CoinUnit);
                PlayerData.SaveCoins();
                PaymentCount++;
                return true;
            case CurrencyId.Ads:
                return true;
            case CurrencyId.Lock:
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(id));
        }
    }

    /// <summary>Adds coins and posts the coin refresh; it does not save.</summary>
    public void AddGold(double value, int unit)
    {
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }
}
