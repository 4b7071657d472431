using System.Numerics;
using Ringroad.Engine.Inspection;

namespace Ringroad.Game;

/// <summary>
/// The welcome-back pay: the real earning rate for a share of the time away, offered once per return in a
/// dialog that can multiply it by seven for a video or by three for diamonds. Each amount is paid exactly
/// once: by the dialog, by another dialog taking the slot, or straight into the balance at quit.
/// </summary>
public sealed class OfflineManager : Singleton<OfflineManager>, IDialog, IBackKeyDialog, IInspectable
{
    public const string HudName = "OfflineHud";
    public const string WatchAdsName = "OfflineWatchAds";
    public const string DiamondsName = "OfflineDiamonds";
    public const string CloseName = "OfflineClose";

    /// <summary>A shorter time away is not worth a welcome-back: it waits, unpaid, for a longer one.</summary>
    public const double MinSecondsAway = 60;

    /// <summary>Beyond a day the time away is not paid at all.</summary>
    public const double MaxPaidSeconds = 86400;

    public UIOfflineManager? _UiOfflineManager;
    public OfflineData? _OfflineData;
    public double _RevenueOffline;
    public int _RevenueUnit;
    public bool IsWatchAdsCompleted;

    private readonly RewardGuard _guard = new();
    private bool _open;
    private bool _waiting;
    private double _paidSeconds;

    private static ApplicationManager? App => ApplicationManager.InstanceAwake();

    /// <summary>An amount has been worked out and not paid yet (the dialog is open or waits for the slot).</summary>
    public bool IsRevenuePending => !_guard.IsPaid;

    /// <summary>The dialog is on screen.</summary>
    public bool IsOpen => _open;

    /// <summary>The seconds of earning the current amount stands for.</summary>
    internal double PaidSeconds => _paidSeconds;

    /// <summary>An amount waits for the dialog slot.</summary>
    internal bool IsWaiting => _waiting;

    protected override void OnAwake() => _UiOfflineManager?.Init();

    // Another dialog held the slot when the amount was worked out: it opens once the slot is free.
    protected override void Update()
    {
        if (_waiting && App is not { IsDialogEnable: true }) Open();
    }

    // Closing the window with the dialog up still pays what it showed, straight into the balance.
    protected override void OnApplicationQuit() => PayWithoutFlight();

    protected override void OnDestroyed() => PayWithoutFlight();

    /// <summary>
    /// Works out the pay for the time since the stored last-online moment at the given real rate and
    /// opens the dialog when there is something to pay. An amount still unpaid is never worked out again.
    /// </summary>
    public void EnableOfflineProfit(double profitPerSec, int profitUnit)
    {
        IsWatchAdsCompleted = false;
        if (IsRevenuePending) return;
        double seconds = StampClock.SecondsSince(PlayerData._LastTimeOnline);
        double s = _OfflineData?.GetMaxSeconds(seconds) ?? 0;
        if (s > MaxPaidSeconds) return;
        if (s < MinSecondsAway || (profitUnit == 0 && Math.Truncate(profitPerSec) == 0) || !double.IsFinite(profitPerSec))
        {
            PlayerData.SaveLastTimeOnline();
            return;
        }
        int hours = (int)(s / 3600);
        float p = _OfflineData?.GetPercentProfit(hours) ?? 0f;
        double t = s * p;
        _RevenueOffline = 0;
        _RevenueUnit = 0;
        BigNumberUtils.AddValue(ref _RevenueOffline, ref _RevenueUnit, profitPerSec, profitUnit, t);
        // A band that pays nothing leaves nothing to offer.
        if (!(_RevenueOffline > 0))
        {
            PlayerData.SaveLastTimeOnline();
            return;
        }
        _paidSeconds = t;
        _guard.Open();
        _UiOfflineManager?.UpdateTextRevenue(Money(_RevenueOffline, _RevenueUnit));
        _UiOfflineManager?.EnableWatchAds();
        if (App is { IsDialogEnable: true })
        {
            _waiting = true;
            return;
        }
        Open();
    }

    private void Open()
    {
        _waiting = false;
        EnableOfflineManager();
        _UiOfflineManager?.SetTimeAway(BigNumberUtils.ConvertToTime(_paidSeconds));
        _UiOfflineManager?.SetRevenueFromAds(Preview(GameConfig.RevenueCanGetFromAds));
        _UiOfflineManager?.SetRevenueFromDiamonds(Preview(GameConfig.RevenueCanGetFromDiamond));
    }

    private string Preview(int factor)
    {
        double value = _RevenueOffline * factor;
        int unit = _RevenueUnit;
        BigNumberUtils.FixUnit(ref value, ref unit);
        return Money(value, unit);
    }

    // ---- the options ---------------------------------------------------------------------------------

    public void WatchAdsForRevenue()
    {
        if (!_open || !IsRevenuePending) return;
        if (!this.IsRewardVideoAvailable())
        {
            App?.AlertNoAdsAvailable();
            return;
        }
        // A video that ends after this amount was paid (the slot closed the dialog) does nothing at all.
        int ticket = _guard.Ticket;
        this.ExecuteRewardAds(() =>
        {
            var manager = InstanceAwake();
            if (manager is null || manager._guard.Ticket != ticket || manager._guard.IsPaid || !manager._open) return;
            manager.OnWatchAdsCompleted();
        }, null);
    }

    public void OnWatchAdsCompleted()
    {
        IsWatchAdsCompleted = true;
        Multiply(GameConfig.RevenueCanGetFromAds);
    }

    public void UseDiamondForRevenue()
    {
        if (!_open || !IsRevenuePending) return;
        int price = GameConfig.DiamondUseForRevenueOffline;
        bool paid = ApplicationManager.PayDiamonds(price);
        if (!paid)
        {
            App?.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }
        this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        OnBuyCompleted();
    }

    public void OnBuyCompleted() => Multiply(GameConfig.RevenueCanGetFromDiamond);

    // One option multiplies the base amount once and closes the dialog, so the two never combine.
    private void Multiply(int factor)
    {
        _RevenueOffline *= factor;
        BigNumberUtils.FixUnit(ref _RevenueOffline, ref _RevenueUnit);
        _UiOfflineManager?.DisableWatchAds();
        _UiOfflineManager?.UpdateTextRevenue(Money(_RevenueOffline, _RevenueUnit));
        DisableOfflineManager(false);
    }

    // ---- opening, closing, paying ------------------------------------------------------------------

    public void EnableOfflineManager()
    {
        App?.SetDialog(this);
        EnableHud();
        this.PlayAudioSound(SoundId.WelcomeBackDialog);
    }

    /// <summary>Closes the dialog and collects; from the close button also an interstitial.</summary>
    public void DisableOfflineManager(bool isButtonCall)
    {
        // A second close must not clear the slot of a dialog opened since.
        if (!_open) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        App?.UnSetDialog(this);
        DisableHud();
        this.PlayAudioSound(SoundId.OfflineGetCoins);
        if (isButtonCall) AdsManager.InstanceAwake()?.ShowInterstitialAds();
    }

    public void EnableHud()
    {
        _open = true;
        _UiOfflineManager?.EnableHud();
        GameManager.InstanceAwake()?.DisableTouch();
    }

    /// <summary>Hides the dialog and pays; the slot calls it too when another dialog opens over this one.</summary>
    public void DisableHud()
    {
        if (!_open) return;
        _open = false;
        _UiOfflineManager?.Close();
        GameManager.InstanceAwake()?.EnableTouch();
        UpdateValueEarned();
    }

    public void OnBackKey() => DisableOfflineManager(true);

    /// <summary>Pays the amount, once: flying to the coin counter (credited as the coins land) when the display is there.</summary>
    public void UpdateValueEarned()
    {
        if (!_guard.TryPay()) return;
        var rewards = GameActionManager.InstanceAwake();
        var display = UIGameManager.InstanceAwake();
        if (rewards is null || display is null)
        {
            Credit();
            return;
        }
        rewards.InstanceFxCoins(Vector3.Zero, display.GetPositionHubCoins(), _RevenueOffline, _RevenueUnit);
        RenewLastTimeOnline();
        rewards.FxDisplayGold(Vector3.Zero, "+" + (App?.AppendFromCashUnit(_RevenueOffline, _RevenueUnit) ?? Money(_RevenueOffline, _RevenueUnit)));
    }

    private void PayWithoutFlight()
    {
        _waiting = false;
        if (_guard.TryPay()) Credit();
    }

    private void Credit()
    {
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, _RevenueOffline, _RevenueUnit);
        PlayerData.SaveCoins();
        RenewLastTimeOnline();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    private static void RenewLastTimeOnline()
    {
        PlayerData._LastTimeOnline = BigNumberUtils.GetUtcTimeString();
        PlayerData.SaveLastTimeOnline();
    }

    private static string Money(double value, int unit)
    {
        var app = App;
        if (app is not null) return app.AppendFromCashUnit(value, unit);
        return "$" + value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
    }


    public void Inspect(InspectWriter writer)
    {
        var view = _UiOfflineManager;
        if (_open && view?._TransformBonusHud is { } panel) writer.AddElement(HudName, "panel", panel.ScreenBounds);
        writer.Section("offline")
            .Set("open", _open)
            .Set("value", _RevenueOffline)
            .Set("unit", _RevenueUnit)
            .Set("paidSeconds", _paidSeconds)
            .Set("videoOption", view?._IsWatchAds ?? false)
            .Set("paid", _guard.Ticket > 0 && _guard.IsPaid)
            .Set("waiting", _waiting);
    }
}
