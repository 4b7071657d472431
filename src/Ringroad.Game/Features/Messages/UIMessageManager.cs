/*
 * Shows, fills and hides the four message panels, while MessageManager decides when and for how
 * long. MessageOverlayBuilder assigns the panel, text and button fields, and a field left null is
 * skipped. For a message, the manager sets the text first and then opens the panel; toast and
 * notice are closed by its countdowns, the two prompts by their buttons. A button handler hides
 * its panel before passing the choice on.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The overlay view of the messages: the toast, notice, rate and button-message panels. Its buttons
/// call back only into the message manager's flow.
/// </summary>
public sealed class UIMessageManager : Behaviour
{
    /// <summary>
    /// The toast's countdown starts together with the pop, so of its one second about 0.8 is left
    /// at full size.
    /// </summary>
    public const float PopSeconds = 0.2f;

    public RectTransform? _TransformMessageHud;
    public RectTransform? _TransformNoticeHud;
    public RectTransform? _TransformForceGroup;
    public RectTransform? transform_rate_hud;
    public UiText? _MessageText;
    public UiText? _NoticeText;
    public UiImage? _NoticeIcon;
    public UiText? _ForceText;
    public RectTransform? transform_close_update;

    /// <summary>The accept button of the message, centred when it is the only one.</summary>
    public RectTransform? transform_accept_update;
    /// <summary>
    /// Horizontal offset of the accept button while the close button is beside it; the builder sets
    /// 200, mirroring the close button at -200.
    /// </summary>
    public float accept_offset_x;
    public UiText? _Description_Rate;
    public UiText? label_rate_now;

    /// <summary>Captions of the other buttons, refilled when a panel is set, so they follow the language.</summary>
    public UiText? label_rate_later;
    public UiText? label_force_accept;
    public UiText? label_force_close;

    public void Init()
    {
    }

    public void SetMessage(string text)
    {
        if (_MessageText is not null) _MessageText.Text = text;
    }

    public void SetNotice(string text, Sprite? icon)
    {
        if (_NoticeText is not null) _NoticeText.Text = text;
        // A null icon keeps the sprite already there: the one from an earlier notice, or the check
        // badge the builder put in.
        if (_NoticeIcon is not null && icon is not null) _NoticeIcon.Sprite = icon;
    }

    public void SetForceMessage(string text)
    {
        if (_ForceText is not null) _ForceText.Text = text;
        // Both captions are reset for every message, so a custom accept caption must be set after
        // this call, as ShowAlert does; set earlier, it would be overwritten.
        SetLabel(label_force_accept, ApplicationLanguage.Text_label_update_now);
        SetLabel(label_force_close, ApplicationLanguage.Text_label_later);
    }

    public void SetCloseState(bool status)
    {
        // With status false the close button disappears and accept moves to x 0; with true it
        // returns to accept_offset_x. Its y is kept, and both cases are written because the same
        // panel serves alerts and two-button messages.
        transform_close_update?.GameObject.SetActive(status);
        if (transform_accept_update is { } accept)
            accept.AnchoredPosition = new Vector2(status ? accept_offset_x : 0, accept.AnchoredPosition.Y);
    }

    /// <summary>Replaces the accept button's caption of the message on screen.</summary>
    public void SetAcceptCaption(string? text) => SetLabel(label_force_accept, text);

    public void SetRate(string message)
    {
        if (_Description_Rate is not null) _Description_Rate.Text = message;
        SetLabel(label_rate_now, ApplicationLanguage.Text_label_rate_now);
        SetLabel(label_rate_later, ApplicationLanguage.Text_label_later);
    }

    /// <summary>
    /// Called only when the toast is not already up: replacing its text goes through SetMessage
    /// alone, so the panel does not pop again.
    /// </summary>
    public void EnableMessageHud() => Pop(_TransformMessageHud);

    public void EnableNoticeHud() => Pop(_TransformNoticeHud);

    public void EnableRateHud() => Pop(transform_rate_hud);

    /// <summary>
    /// Appears at once, without the pop; calling it while the panel is open changes nothing on
    /// screen.
    /// </summary>
    public void EnableForceHud() => _TransformForceGroup?.GameObject.SetActive(true);

    public void CloseMessage() => _TransformMessageHud?.GameObject.SetActive(false);

    public void CloseNotice() => _TransformNoticeHud?.GameObject.SetActive(false);

    public void DisableForceHud() => _TransformForceGroup?.GameObject.SetActive(false);

    public void AcceptRate()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        transform_rate_hud?.GameObject.SetActive(false);
        ApplicationManager.InstanceAwake()?.OpenUrlStore();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.AcceptRateMe);
        // From now on ShowRate returns early unless the offer is forced. CloseRate leaves this
        // flag alone, so a player who chose later can be asked again.
        PlayerData.IsOpenRate = true;
    }

    public void CloseRate()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        transform_rate_hud?.GameObject.SetActive(false);
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.IgnoreRateMe);
    }

    public void AcceptMessage()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Hidden before the callback runs, so a callback that shows another message keeps its
        // panel open; hiding afterwards would close the new one.
        _TransformForceGroup?.GameObject.SetActive(false);
        MessageManager.InstanceAwake()?.DoCompletedForceMessage();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.AcceptUpdateMessage);
    }

    public void CloseForceMessage()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Same order as in AcceptMessage, for the same reason: the close callback may reopen this
        // panel.
        _TransformForceGroup?.GameObject.SetActive(false);
        MessageManager.InstanceAwake()?.DoCloseForceMessage();
        AnalyticsRecorder.RecordTouchButton(TouchButtonNames.IgnoreUpdateMessage);
    }

    /// <summary>Reports every open panel with its text.</summary>
    public void Inspect(InspectWriter writer)
    {
        Report(writer, _TransformMessageHud, "toast", _MessageText);
        Report(writer, _TransformNoticeHud, "notice", _NoticeText);
        Report(writer, transform_rate_hud, "prompt", _Description_Rate);
        // Rate and button-message panels share the kind "prompt"; the reported object name tells
        // them apart.
        Report(writer, _TransformForceGroup, "prompt", _ForceText);
    }

    private static void Report(InspectWriter writer, RectTransform? panel, string kind, UiText? text)
    {
        // Tests the whole hierarchy, so a panel switched on under an inactive parent is left out
        // too.
        if (panel is null || !panel.GameObject.ActiveInHierarchy) return;
        writer.AddElement(panel.GameObject.Name, kind, panel.ScreenBounds).Set("text", text?.Text ?? "");
    }

    private static void SetLabel(UiText? label, string? text)
    {
        if (label is not null) label.Text = text ?? "";
    }

    private static void Pop(RectTransform? panel)
    {
        if (panel is null) return;
        panel.GameObject.SetActive(true);
        // A tween left from an earlier pop, for example when a prompt is closed and reopened
        // within 0.2 seconds, would go on writing the scale, so it is ended before the scale
        // restarts at zero. OutBack overshoots 1 briefly before settling.
        panel.Transform.KillTweens();
        panel.Transform.LocalScale = Vector3.Zero;
        panel.Transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
    }
}
