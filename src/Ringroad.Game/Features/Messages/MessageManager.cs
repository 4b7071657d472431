using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// The game's short feedback: the toast, the notice, the rate prompt and the message with buttons.
/// Toast and notice are not queued: a new one replaces the text on screen and restarts its time.
/// None of them counts as a dialog.
/// </summary>
public sealed class MessageManager : Singleton<MessageManager>, IInspectable
{
    public const float MessageSeconds = 1f;
    public const float NoticeSeconds = 2f;

    public UIMessageManager? _UiMessageManager;
    public float _TimeDisable;
    public float _TimeDisableNotice;
    public bool _IsEnableMessage;
    public bool _IsEnableNotice;
    public bool _IsCheckEnableRate;
    public Action? _OnCompletedForceMessage;
    public Action? OnCloseForceMessage;

    protected override void Start() => _UiMessageManager?.Init();

    // Disabling stops the routines; the flags must follow, or a later show would never restart them.
    protected override void OnDisable()
    {
        _IsEnableMessage = false;
        _IsEnableNotice = false;
        _IsCheckEnableRate = false;
    }

    /// <summary>The toast: the text changes at once and shows for one second from now.</summary>
    public void ShowMessage(string text)
    {
        _UiMessageManager?.SetMessage(text);
        _TimeDisable = MessageSeconds;
        if (_IsEnableMessage) return;
        _UiMessageManager?.EnableMessageHud();
        _IsEnableMessage = true;
        StartTask(DisableMessage());
    }

    /// <summary>The notice with its icon; the sound plays only when the panel opens.</summary>
    public void ShowNotice(string text, Sprite? icon)
    {
        _UiMessageManager?.SetNotice(text, icon);
        _TimeDisableNotice = NoticeSeconds;
        if (_IsEnableNotice) return;
        _UiMessageManager?.EnableNoticeHud();
        _IsEnableNotice = true;
        StartTask(DisableNotice());
        this.PlayAudioSound(SoundId.NoticeMissionCompleted);
    }

    /// <summary>Offers the rate prompt, shown once no dialog is open; once accepted only a forced offer shows it.</summary>
    public void ShowRate(bool is_force_open)
    {
        if ((PlayerData.IsOpenRate && !is_force_open) || _IsCheckEnableRate) return;
        _IsCheckEnableRate = true;
        StartTask(CheckShowRate());
        _UiMessageManager?.SetRate(ApplicationLanguage.Text_description_rate_me ?? "");
    }

    /// <summary>The message with accept and (when <paramref name="can_close"/>) ignore buttons.</summary>
    public void ShowForceMessage(string text, bool can_close, Action? onCompleted, Action? onClose)
    {
        _UiMessageManager?.SetForceMessage(text);
        _UiMessageManager?.SetCloseState(can_close);
        _OnCompletedForceMessage = onCompleted;
        OnCloseForceMessage = onClose;
        _UiMessageManager?.EnableForceHud();
    }

    /// <summary>The message with one button that only closes it: for what the player must know before playing on.</summary>
    public void ShowAlert(string text)
    {
        Host.Log.Info("[Message] alert: " + text);
        ShowForceMessage(text, false, null, null);
        _UiMessageManager?.SetAcceptCaption(ApplicationLanguage.Text_label_ok);
    }

    public void DoCompletedForceMessage()
    {
        var callback = _OnCompletedForceMessage;
        _OnCompletedForceMessage = null;
        callback?.Invoke();
    }

    public void DoCloseForceMessage()
    {
        var callback = OnCloseForceMessage;
        OnCloseForceMessage = null;
        callback?.Invoke();
    }

    public void DisableMessageHud() => _UiMessageManager?.CloseMessage();

    public void DisableNoticeHud() => _UiMessageManager?.CloseNotice();

    public void DisableForceHud() => _UiMessageManager?.DisableForceHud();

    // Counted down frame by frame, so a replaced toast ends one second after the newest text rather
    // than at the next whole-second step.
    private IEnumerator<Wait> DisableMessage()
    {
        while (_TimeDisable > 0f)
        {
            yield return Wait.Frame;
            _TimeDisable -= Host.Clock.DeltaTime;
        }
        _IsEnableMessage = false;
        DisableMessageHud();
    }

    private IEnumerator<Wait> DisableNotice()
    {
        while (_TimeDisableNotice > 0f)
        {
            yield return Wait.Frame;
            _TimeDisableNotice -= Host.Clock.DeltaTime;
        }
        _IsEnableNotice = false;
        DisableNoticeHud();
    }

    private IEnumerator<Wait> CheckShowRate()
    {
        while (ApplicationManager.InstanceAwake() is { IsDialogEnable: true }) yield return Wait.Frame;
        _UiMessageManager?.EnableRateHud();
        _IsCheckEnableRate = false;
    }

    public void Inspect(InspectWriter writer) => _UiMessageManager?.Inspect(writer);
}
