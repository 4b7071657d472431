/*
 * Shows or hides the more-cash countdown on the display and keeps its text current. Enabling
 * registers two callbacks with the manager and then applies the present time and state directly;
 * disabling removes them. In between, the manager's notifications are what change the widgets.
 */
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The display's more-cash button: the countdown on it while more cash runs.</summary>
public sealed class UIMoreCashHub : Behaviour, IInspectable
{
    public RectTransform? _TransformTimeProcess;
    public UiText? _TextProcessTimeOnHud;

    /// <summary>
    /// Created once and then kept, so the delegates given back on disabling are the ones that were
    /// registered on enabling.
    /// </summary>
    public Action<bool>? HandleStateMoreCashHub;
    public Action<string>? HandleStateMoreCashTime;

    protected override void OnEnable() => RegisterSpeedHub();

    protected override void OnDisable() => UnRegisterSpeedHub();

    public void RegisterSpeedHub()
    {
        HandleStateMoreCashHub ??= OnStateMoreCashHub;
        HandleStateMoreCashTime ??= OnUpdateTimeMoreCashHub;
        var manager = MoreCashManager.InstanceAwake();
        if (manager is not null)
        {
            manager.RegisterMoreCashHub(HandleStateMoreCashHub);
            manager.RegisterMoreCashTime(HandleStateMoreCashTime);
        }
        // Registration is followed by a direct update, so the button is right without waiting for
        // a notification. Without a manager the state falls back to false and the countdown is
        // hidden.
        OnUpdateTimeMoreCashHub(BigNumberUtils.ConvertToTime(PlayerData.TotalTimeMoreCash));
        OnStateMoreCashHub(manager?.IsEnableMoreCash() ?? false);
    }

    public void UnRegisterSpeedHub()
    {
        // With no manager instance there is nothing to unregister from, so disabling in that case
        // simply returns.
        var manager = MoreCashManager.Instance;
        if (manager is null) return;
        if (HandleStateMoreCashHub is not null) manager.UnRegisterMoreCashHub(HandleStateMoreCashHub);
        if (HandleStateMoreCashTime is not null) manager.UnRegisterMoreCashTime(HandleStateMoreCashTime);
    }

    public void OnStateMoreCashHub(bool obj)
    {
        if (_TransformTimeProcess is not null) _TransformTimeProcess.GameObject.SetActive(obj);
    }

    public void OnUpdateTimeMoreCashHub(string time)
    {
        if (_TextProcessTimeOnHud is not null) _TextProcessTimeOnHud.Text = time;
    }

    // The countdown reports here while the dialog, which shows its own, is closed.
    public void Inspect(InspectWriter writer)
    {
        // ActiveInHierarchy also takes the parents into account, so a countdown under a hidden
        // display is not reported even if its own group is switched on.
        if (_TransformTimeProcess is not { } group || !group.GameObject.ActiveInHierarchy || _TextProcessTimeOnHud is not { } text) return;
        if (MoreCashManager.Instance is { IsEnable: true }) return;
        writer.AddElement(MoreCashManager.TimeName, "text", text.Rect().ScreenBounds).Set("text", text.Text);
    }
}
