using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// The free-diamonds offer: a pack of diamonds for a rewarded video, then a wait of
/// <see cref="GameConfig.MaxTimeWaitingAdsForFreeDiamonds"/> seconds measured from a stored time stamp,
/// so closing the dialog or the game doesn't shorten it. The countdown shown ticks while the dialog is open.
/// </summary>
public sealed class DiamondManager : Singleton<DiamondManager>, IDialog, IBackKeyDialog, IInspectable
{
    public UIDiamondManager? _UiDiamondManager;
    public int _TimeForWaiting;
    public bool IsUpdate;
    public bool _IsReadyUpdate;
    public bool IsEnable;

    public bool IsOpen => _UiDiamondManager is { IsShown: true };

    protected override void OnAwake()
    {
        _UiDiamondManager?.Init();
        IsUpdate = true;
        StartTask(IUpdate());
    }

    protected override void OnDestroyed() => IsUpdate = false;

    public void EnableHud()
    {
        ApplicationManager.InstanceAwake()?.SetDialog(this);
        _UiDiamondManager?.EnableHud();
        GameManager.InstanceAwake()?.DisableTouch();
        RefreshTime();
        IsEnable = true;
    }

    public void DisableHud()
    {
        if (!IsOpen) return;
        ApplicationManager.InstanceAwake()?.UnSetDialog(this);
        _UiDiamondManager?.DisableHud();
        GameManager.InstanceAwake()?.EnableTouch();
        IsEnable = false;
    }

    public void OnBackKey() => _UiDiamondManager?.CloseDiamonds();

    /// <summary>The wait from the stored stamp: 120 s less the time since, whole seconds, never below 0; the pack is free at 0.</summary>
    public void RefreshTime()
    {
        var stamp = BigNumberUtils.ParseUtcTime(PlayerData._LastTimeWatchAdsForFreeDiamonds);
        double elapsed = (BigNumberUtils.GetUtcTime() - stamp).TotalSeconds;
        double wait = GameConfig.MaxTimeWaitingAdsForFreeDiamonds - elapsed;
        // A stamp far in the future would overflow the counter; it still waits longer than any real one.
        _TimeForWaiting = wait > 0 ? (int)Math.Min(Math.Truncate(wait), int.MaxValue) : 0;
        _IsReadyUpdate = _TimeForWaiting > 0;
        _UiDiamondManager?.UpdateTime(BigNumberUtils.ConvertToTime(_TimeForWaiting));
        _UiDiamondManager?.UpdateState(!_IsReadyUpdate);
    }

    public IEnumerator<Wait> IUpdate()
    {
        while (IsUpdate)
        {
            if (_IsReadyUpdate && IsEnable)
            {
                if (_TimeForWaiting <= 0)
                {
                    _TimeForWaiting = 0;
                    _IsReadyUpdate = false;
                    RefreshTime();
                }
                else
                {
                    _TimeForWaiting--;
                    _UiDiamondManager?.UpdateTime(BigNumberUtils.ConvertToTime(_TimeForWaiting));
                }
            }
            yield return Wait.ForSeconds(1f);
        }
    }

    // Back from the background or from an ad: the wait is measured again from the stamp.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) RefreshTime();
    }

    public void Inspect(InspectWriter writer)
    {
        writer.Section("diamonds")
            .Set("open", IsOpen)
            .Set("locked", _UiDiamondManager?._ItemViewFree?.IsLocked ?? false)
            .Set("time", _UiDiamondManager?._TextNextTimeViewFree?.Text ?? "");
    }
}
