/*
 * Shows a newly unlocked item with its reward, and turns the two buttons into calls on the
 * UnlockManager that owns the view. The manager calls Init to fill the widgets and start the
 * reveal, then SetShareFacebook, then EnableHud to show the layer and write the fixed labels. Init
 * raises is_running_unlocked and the reveal task lowers it at its end; in between, another Init
 * and both buttons return at once. Paying and the open state stay with the manager.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The new-item dialog's view: the item's picture, name, bars and income, the reward, and its reveal.</summary>
public sealed class UIUnlockManager : Behaviour, IInspectable
{
    public const string HudName = "UnlockHud";
    public const string CloseName = "UnlockClose";
    public const string DoubleName = "UnlockDouble";
    public const float RevealWaitSeconds = 0.5f;
    public const float RevealPopSeconds = 0.2f;
    /// <summary>
    /// Nothing scales the picture back afterwards, so it rests at 1.2: the builder's 236 wide
    /// picture ends about 283 wide, still inside its 300 plate.
    /// </summary>
    public const float RevealScale = 1.2f;

    public DialogLayer? _Layer;
    public RectTransform? _TransformUnlockHud;
    public DialogBar? _ProcessBarEarning;
    public DialogBar? _ProcessBarSpeed;
    public UiText? _NameItem;
    public UiText? label_level;
    public UiText? label_earning_coin_value;
    public UiText? label_value_share;
    public UiText? _LabelUnlocked;
    public UiText? _LabelSpeed;
    public UiText? _LabelEarning;
    public UiText? label_share;
    public UiText? label_claim;
    public UiImage? image_icon;

    /// <summary>The reveal runs; the buttons do nothing meanwhile.</summary>
    public bool is_running_unlocked;

    /// <summary>
    /// Set by the manager once the view exists; while it is null both buttons do nothing.
    /// </summary>
    internal UnlockManager? _Manager;

    public bool IsShown => _TransformUnlockHud?.GameObject.ActiveSelf ?? false;

    public void Init(Sprite? icon, float speed, float earning, string name_item, ItemNodeData? data)
    {
        // A dialog still revealing keeps its picture and texts.
        if (is_running_unlocked) return;
        is_running_unlocked = true;
        if (image_icon is not null) image_icon.Sprite = icon;
        if (_ProcessBarEarning is not null) _ProcessBarEarning.Amount = earning;
        if (_ProcessBarSpeed is not null) _ProcessBarSpeed.Amount = speed;
        if (_NameItem is not null) _NameItem.Text = name_item;
        if (label_level is not null) label_level.Text = Format(ApplicationLanguage.Text_description_lv, "0");
        if (label_earning_coin_value is not null)
        {
            var app = ApplicationManager.InstanceAwake();
            // "$0" stands in both for an item without data and for a missing ApplicationManager.
            string income = data is null ? "$0" : app?.AppendFromCashUnit(data.ProfitPerSec, data.ProfitPerSecUnit) ?? "$0";
            label_earning_coin_value.Text = Format(ApplicationLanguage.Text_description_earning_each_sec, income);
        }
        StartTask(enumerator_animation_unlock());
    }

    /// <summary>The single reward as an amount text.</summary>
    public void SetShareFacebook(string value)
    {
        if (label_value_share is not null) label_value_share.Text = value;
    }

    /// <summary>
    /// Holds the picture at zero size for 0.5 s and pops it over 0.2 s, so the buttons stay dead
    /// for about 0.7 s after Init.
    /// </summary>
    private IEnumerator<Wait> enumerator_animation_unlock()
    {
        var icon = image_icon?.Transform;
        if (icon is not null)
        {
            // A tween left from an earlier reveal would go on writing the scale over the zero set
            // next.
            icon.KillTweens();
            icon.LocalScale = Vector3.Zero;
        }
        yield return Wait.ForSeconds(RevealWaitSeconds);
        this.PlayAudioSound(SoundId.NewItems);
        icon?.TweenScale(RevealScale, RevealPopSeconds).SetEase(Ease.OutBack);
        yield return Wait.ForSeconds(RevealPopSeconds);
        // The manager can close the dialog during the waits; the effects are then skipped, but the
        // flag below still falls, or the next Init would be refused.
        if (image_icon is not null && IsShown)
        {
            var at = DisplayPositions.WorldCenter(image_icon.Rect());
            var rewards = GameActionManager.InstanceAwake();
            rewards?.InstanceFxTapFlower(at);
            rewards?.InstanceFxTapBox(at);
        }
        is_running_unlocked = false;
    }

    public void EnableHud()
    {
        _Layer?.Show();
        RefreshLanguage();
    }

    /// <summary>
    /// Runs at every opening, so a language changed since the last one shows. The "2" matches the
    /// factor DoubleReward pays; level and income texts are written by Init instead.
    /// </summary>
    public void RefreshLanguage()
    {
        if (_LabelEarning is not null) _LabelEarning.Text = ApplicationLanguage.Text_label_earning;
        if (_LabelSpeed is not null) _LabelSpeed.Text = ApplicationLanguage.Text_label_speed;
        if (_LabelUnlocked is not null) _LabelUnlocked.Text = ApplicationLanguage.Text_label_unlocked;
        if (label_share is not null) label_share.Text = Format(ApplicationLanguage.Text_description_revenue_from_ads, "2");
        if (label_claim is not null) label_claim.Text = ApplicationLanguage.Text_label_claim;
    }

    public void Disable() => _Layer?.Hide();

    /// <summary>The claim button: closes, then pays the single reward.</summary>
    public void Close()
    {
        if (is_running_unlocked || _Manager is null) return;
        // Spends this opening's one payment before anything closes, so a second press ends here.
        // The back key comes through this method too and claims the single reward.
        if (!_Manager.TryCollect()) return;
        // Closing must precede paying: OnGetReward sets _adsWatched, and with that set first
        // DisableHud would skip the interstitial it shows from item level 8.
        _Manager.DisableHud();
        _Manager.OnGetReward(1);
        this.PlayAudioSound(SoundId.TapOnButton);
    }

    /// <summary>The video button: the double reward once the video is watched; the dialog stays open meanwhile.</summary>
    public void WatchAdsDoubleReward()
    {
        if (is_running_unlocked || _Manager is not { IsOpen: true }) return;
        this.PlayAudioSound(SoundId.TapOnButton);
        // TryCollect isn't used here: the manager ties the payout to this opening and closes the
        // dialog when it pays. With no video available it shows an alert and the dialog stays as
        // it is.
        _Manager.DoubleReward();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.DoubleRewardUnlockItem);
    }

    /// <summary>
    /// The text carries a {0} for the value; a null text gives an empty string, while a placeholder
    /// above {0} would throw.
    /// </summary>
    private static string Format(string? text, string value) => string.Format(CultureInfo.InvariantCulture, text ?? "", value);

    public void Inspect(InspectWriter writer)
    {
        if (!IsShown || _Layer is null) return;
        writer.AddElement(HudName, "dialog", _Layer.Panel.ScreenBounds)
            .Set("itemLevel", _Manager?._Level ?? 0)
            .Set("itemName", _NameItem?.Text ?? "")
            .Set("reward", label_value_share?.Text ?? "")
            .Set("revealing", is_running_unlocked);
    }
}
