/*
 * Shows what the manager hands over and passes button presses back to it; amounts, payment and the
 * open state stay with the manager. The scene builder sets the widgets before the object wakes,
 * then Init writes the diamond price. For each return the manager sets the revenue and enables the
 * video option, shows the layer, and fills in the time and the two multiplied previews.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;
using static Ringroad.Game.UiTexts;

namespace Ringroad.Game;

/// <summary>The welcome-back dialog's view: what was earned, for how long, and the two ways to multiply it.</summary>
public sealed class UIOfflineManager : Behaviour
{
    public const float DisabledAlpha = 0.5f;

    // Widgets, set by the scene.
    public DialogLayer? _Layer;
    public RectTransform? _TransformBonusHud;
    public UiText? _TextRevenue;
    public UiText? _TextRevenueWatchAds;
    public UiText? _TextRevenueBuyDiamond;
    public UiButton? _WatchAds;
    public UiGroup? _GroupWatchAds;
    public UiImage? _IconReward;
    public UiText? _LabelOfflineEarning;
    public UiText? _LabelEarned;
    public UiText? _DescriptionGetRevenueFromAds;
    public UiText? _DescriptionGetRevenueFromDiamonds;
    public UiText? _LabelDiamondLost;
    public UiText? _DescriptionTimeGoAway;

    /// <summary>The video option may still be taken.</summary>
    public bool _IsWatchAds;

    /// <summary>
    /// Writes the same configured price that UseDiamondForRevenue charges, so label and cost agree.
    /// </summary>
    public void Init() => SetText(_LabelDiamondLost, GameConfig.DiamondUseForRevenueOffline.ToString(CultureInfo.InvariantCulture));

    public void EnableHud()
    {
        _Layer?.Show();
        // The fixed texts are set again on each opening, so a language changed since the last one
        // is picked up.
        RefreshLanguage();
    }

    public void Close() => _Layer?.Hide();

    public bool IsShown => _Layer?.IsShown ?? false;

    public void RefreshLanguage()
    {
        SetText(_LabelOfflineEarning, ApplicationLanguage.Text_label_offline_earning);
        SetText(_LabelEarned, ApplicationLanguage.Text_description_you_earned);
        SetText(_DescriptionGetRevenueFromAds, Format(ApplicationLanguage.Text_description_revenue_from_ads, GameConfig.RevenueCanGetFromAds));
        SetText(_DescriptionGetRevenueFromDiamonds, Format(ApplicationLanguage.Text_description_revenue_from_diamonds, GameConfig.RevenueCanGetFromDiamond));
    }

    /// <summary>
    /// Set with the base amount before the dialog opens, and again with the multiplied amount just
    /// before it closes.
    /// </summary>
    public void UpdateTextRevenue(string value) => SetText(_TextRevenue, value);

    public void SetRevenueFromAds(string value) => SetText(_TextRevenueWatchAds, value);

    public void SetRevenueFromDiamonds(string value) => SetText(_TextRevenueBuyDiamond, value);

    /// <summary>The paid time, in the time sentence.</summary>
    public void SetTimeAway(string value) => SetText(_DescriptionTimeGoAway, Format(ApplicationLanguage.Text_description_get_revenue_for_times, value));

    /// <summary>
    /// Undoes the dimming left by an earlier multiplied payout, since the same view serves each
    /// return.
    /// </summary>
    public void EnableWatchAds()
    {
        if (_GroupWatchAds is not null) _GroupWatchAds.Alpha = 1f;
        _IsWatchAds = true;
    }

    public void DisableWatchAds()
    {
        // Alpha only dims the option; the flag below is what makes WatchAdsForX2 ignore a press.
        if (_GroupWatchAds is not null) _GroupWatchAds.Alpha = DisabledAlpha;
        _IsWatchAds = false;
    }

    /// <summary>The video button.</summary>
    public void WatchAdsForX2()
    {
        if (!_IsWatchAds) return;
        // The manager still checks that the dialog is open, the amount unpaid and a video
        // available. The sound and the touch record follow even when it declines.
        OfflineManager.InstanceAwake()?.WatchAdsForRevenue();
        this.PlayAudioSound(SoundId.TapOnButton);
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.WatchAdsForMoreOfflineCoins);
    }

    /// <summary>The diamond button.</summary>
    public void InteractUseDiamonds()
    {
        // No flag guards this option here; the manager checks the open dialog, the unpaid amount
        // and the diamond balance.
        OfflineManager.InstanceAwake()?.UseDiamondForRevenue();
        this.PlayAudioSound(SoundId.TapOnButton);
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.DiamondsForMoreOfflineCoins);
    }

    /// <summary>The close button: collects the amount as it is.</summary>
    public void InteractClose() => OfflineManager.InstanceAwake()?.DisableOfflineManager(true);

    public Vector3 GetPositionWatchAds() => DisplayPositions.WorldCenter(_WatchAds?.Rect());

    public Vector3 GetPositionRewardIcon() => DisplayPositions.WorldCenter(_IconReward?.Rect());

    /// <summary>
    /// Without a format the bare value is shown: 7 gives "7", while a format of "x{0}" gives "x7".
    /// </summary>
    private static string Format(string? format, object value) =>
        string.IsNullOrEmpty(format) ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : string.Format(CultureInfo.InvariantCulture, format, value);
}
