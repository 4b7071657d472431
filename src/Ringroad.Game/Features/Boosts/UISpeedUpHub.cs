/*
 * Switches the display's speed-up button between its bolt and its countdown. On enabling it
 * registers a state callback and a time callback with the manager, then calls both handlers itself
 * with the current values; on disabling it unregisters them. The countdown text comes ready
 * formatted, so no time is counted here.
 */
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The display's speed-up button: its bolt while idle, the countdown while the speed-up runs.</summary>
public sealed class UISpeedUpHub : Behaviour, IInspectable
{
    public RectTransform? _TransformTimeProcess;
    public RectTransform? _TransformSpeedUpIcon;
    public UiText? _TextProcessTimeOnHud;

    /// <summary>
    /// Filled on the first enabling and reused afterwards, so that unregistering passes the same
    /// delegates as registering did.
    /// </summary>
    public Action<bool>? HandleStateSpeedUpHub;
    public Action<string>? HandleStateSpeedUpTime;

    protected override void OnEnable()
    {
        HandleStateSpeedUpHub ??= OnStateSpeedUpHub;
        HandleStateSpeedUpTime ??= OnUpdateTimeSpeedUpHub;
        var manager = SpeedUpManager.InstanceAwake();
        manager?.RegisterSpeedUpHub(HandleStateSpeedUpHub);
        manager?.RegisterSpeedUpTime(HandleStateSpeedUpTime);
        // The next tick is up to a second away: show the time left now.
        OnUpdateTimeSpeedUpHub(BigNumberUtils.ConvertToTime(PlayerData.TotalTimeSpeedUp));
        // Without a manager this passes false, which leaves the button in its idle look with the
        // bolt showing.
        OnStateSpeedUpHub(manager?.IsEnableSpeedUp() ?? false);
    }

    protected override void OnDisable()
    {
        // The handlers must come off here, or the manager would go on calling a button that is
        // disabled.
        var manager = SpeedUpManager.Instance;
        if (manager is null) return;
        if (HandleStateSpeedUpHub is not null) manager.UnRegisterSpeedUpHub(HandleStateSpeedUpHub);
        if (HandleStateSpeedUpTime is not null) manager.UnRegisterSpeedUpTime(HandleStateSpeedUpTime);
    }

    public void OnStateSpeedUpHub(bool obj)
    {
        // Both groups are set from one flag with opposite signs, so with both assigned exactly one
        // is switched on: true gives the countdown, false the bolt.
        if (_TransformSpeedUpIcon is not null) _TransformSpeedUpIcon.GameObject.SetActive(!obj);
        if (_TransformTimeProcess is not null) _TransformTimeProcess.GameObject.SetActive(obj);
    }

    public void OnUpdateTimeSpeedUpHub(string time)
    {
        if (_TextProcessTimeOnHud is not null) _TextProcessTimeOnHud.Text = time;
    }

    // The countdown reports here while the dialog, which shows its own, is closed.
    public void Inspect(InspectWriter writer)
    {
        // A countdown that is switched off, or sits under a hidden parent, is left out of the
        // report.
        if (_TransformTimeProcess is not { } group || !group.GameObject.ActiveInHierarchy || _TextProcessTimeOnHud is not { } text) return;
        if (SpeedUpManager.Instance is { IsOpen: true }) return;
        writer.AddElement(SpeedUpManager.TimeName, "text", text.Rect().ScreenBounds).Set("text", text.Text);
    }
}
