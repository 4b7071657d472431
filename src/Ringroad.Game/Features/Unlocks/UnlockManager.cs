namespace Ringroad.Game;

/// <summary>
/// The new-item dialog's model and owner: opens at once for each new highest item level and pays the
/// unlock's coins once by its claim button, or twice for a rewarded video.
/// </summary>
public sealed class UnlockManager : Singleton<UnlockManager>, IDialog, IBackKeyDialog
{
    public const int InterstitialFromItemLevel = 8;

    public UIUnlockManager? _UiUnlockManager;
    public ItemNodeImage? _ItemNodeImages;
    public ItemShopDetail? _ItemShopDetail;
    public ShareData? _ShareData;
    public ItemNodeGroupData? _ItemNodeGroup;

    /// <summary>The item level of the dialog.</summary>
    public int _Level;

    /// <summary>An unlock reward has been taken since the game started; never cleared in a run.</summary>
    public bool _adsWatched;

    private readonly RewardGuard _guard = new();
    private bool _open;

    public bool IsOpen => _open;

    protected override void OnAwake()
    {
        if (_UiUnlockManager is null) _UiUnlockManager = UnlockDialogBuilder.Build(this);
        _UiUnlockManager._Manager = this;
    }

    public void UnlockItemLevel(int item_level)
    {
        var icon = _ItemNodeImages?.GetIcon(item_level);
        float speed = _ItemShopDetail?.GetSpeed(item_level) ?? 0f;
        float earning = _ItemShopDetail?.GetEarning(item_level) ?? 0f;
        _Level = item_level;
        string name = ApplicationLanguage.GetItemName(item_level);
        _UiUnlockManager?.Init(icon, speed, earning, name, GameData.InstanceAwake()?.ItemDataGroup?.GetDataItemWithLevel(item_level));
        _UiUnlockManager?.SetShareFacebook(CashText(RewardValue(), RewardUnit()));
        this.PostMissionEvent(MissionType.ReachCats, item_level);
        EnableHud();
    }

    public void EnableHud()
    {
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        _guard.Open();
        _open = true;
        _UiUnlockManager?.EnableHud();
        GameManager.InstanceAwake()?.DisableTouch();
    }

    /// <summary>The claim button's pay, once per opening.</summary>
    internal bool TryCollect() => _open && _guard.TryPay();

    public void DoubleReward()
    {
        if (!this.IsRewardVideoAvailable())
        {
            ApplicationManager.InstanceAwake()?.AlertNoAdsAvailable();
            return;
        }
        // Bound to this opening: a video that ends after the dialog has gone pays and closes nothing.
        this.ExecuteRewardAds(_guard.Bind(() => OnGetReward(2)), null);
    }

    public void OnBackKey() => _UiUnlockManager?.Close();

    public void OnGetReward(int time)
    {
        _adsWatched = true;
        double amount = RewardValue() * time;
        int unit = RewardUnit();
        BigNumberUtils.FixUnit(ref amount, ref unit);
        DisableHud();
        var board = GameManager.InstanceAwake();
        if (board is not null) board.FxEarnCoin(amount, unit, VectorConstants.Vector3Zero);
        else if (double.IsFinite(amount) && amount > 0)
        {
            BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, amount, unit);
            PlayerData.SaveCoins();
            this.PostActionEvent(ActionEventId.RefreshUICoins);
        }
        AnalyticsRecorder.RecordShareFb(_Level);
    }

    /// <summary>
    /// Closes the dialog; the first close of a run with no unlock reward taken yet shows an interstitial
    /// for an item of level 8 or more. The claim path runs it twice: the second run changes nothing.
    /// </summary>
    public void DisableHud()
    {
        // Only an open dialog gives the slot back: a second run must not clear another dialog's flag.
        if (_open)
        {
            _open = false;
            ApplicationManager.InstanceAwake()?.UnSetDialog(this);
            _UiUnlockManager?.Disable();
            GameManager.InstanceAwake()?.EnableTouch();
        }
        if (!_adsWatched && _Level >= InterstitialFromItemLevel) AdsManager.InstanceAwake()?.ShowInterstitialAds();
    }

    private double RewardValue() => _ShareData?.GetRewardValue(_Level) ?? 0;

    private int RewardUnit() => _ShareData?.GetRewardUnit(_Level) ?? 0;

    private static string CashText(double value, int unit) =>
        ApplicationManager.InstanceAwake()?.AppendFromCashUnit(value, unit)
        ?? "$" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
