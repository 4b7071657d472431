using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The free-diamonds pack: its count, its caption in place of a price, the sale tag, and the button that plays the video.</summary>
public sealed class DiamondItemView : Behaviour
{
    /// <summary>The button's look while the pack waits: dimmed.</summary>
    public static readonly Color32 LockedTint = new(175, 175, 185, 255);

    public DiamondPackData? _PackData;
    public UiText? _TextPrices;
    public UiText? _TextValue;
    public UiText? _TextSalePercents;
    public RectTransform? _TransformSale;
    public UiButton? _Button;
    public UiImage? _ButtonIcon;
    public bool IsLocked;

    /// <summary>The pack's texts; its captions are text keys, read in the current language.</summary>
    public void Init()
    {
        RefreshPrice();
        string sale = Text(_PackData?.DescriptionSalePercent);
        if (_TextValue is not null) _TextValue.Text = (_PackData?.Value ?? 0).ToString(CultureInfo.InvariantCulture);
        if (_TextSalePercents is not null) _TextSalePercents.Text = sale;
        if (_TransformSale is not null && _TransformSale.GameObject.ActiveSelf != (sale.Length > 0)) _TransformSale.GameObject.SetActive(sale.Length > 0);
    }

    public void RefreshPrice()
    {
        if (_TextPrices is not null) _TextPrices.Text = Text(_PackData?.PriceOffline);
    }

    /// <summary>A locked pack ignores taps; its button dims and shows the padlock instead of the video.</summary>
    public void SetStateUnLock(bool state)
    {
        IsLocked = !state;
        if (_Button is not null) _Button.NormalTint = IsLocked ? LockedTint : Color32.White;
        if (_ButtonIcon is not null)
            _ButtonIcon.Sprite = GameData.InstanceAwake()?.CurrencyIcon?.GetIconCurrency(IsLocked ? CurrencyId.Lock : CurrencyId.Ads);
    }

    /// <summary>The pack's button: a video for the diamonds, when the pack is free and a video is ready.</summary>
    public void DoBuy()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (IsLocked) return;
        if (this.IsRewardVideoAvailable())
        {
            this.ExecuteRewardAds(OnRewardVideoCompleted, null);
            return;
        }
        // No toast here: the pack simply stays free until a video has loaded.
        this.RefreshRewardVideo();
    }

    /// <summary>The video was watched to the end: the diamonds fly to the counter and the pack waits again.</summary>
    public void OnRewardVideoCompleted()
    {
        int value = _PackData?.Value ?? 0;
        if (value > 0)
        {
            if (GameActionManager.InstanceAwake() is { } rewards)
            {
                var hub = UIGameManager.InstanceAwake()?.GetPositionHubDiamonds() ?? System.Numerics.Vector3.Zero;
                rewards.InstanceFxDiamonds(System.Numerics.Vector3.Zero, hub, value);
            }
            else
            {
                PlayerData.Diamonds += value;
                PlayerData.SaveDiamonds();
                this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
            }
        }
        PlayerData._LastTimeWatchAdsForFreeDiamonds = BigNumberUtils.GetUtcTimeString();
        PlayerData.SaveLastTimeWatchAdsForFreeDiamonds();
        DiamondManager.InstanceAwake()?.RefreshTime();
    }

    private static string Text(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        return ApplicationLanguage.InstanceAwake()?.share_instance?.Get(key) ?? key;
    }
}
