using Ringroad.Engine.Tasks;

namespace Ringroad.Engine;

/// <summary>
/// A scripted component. Lifecycle: Awake (once, when first active), OnEnable, Start (once, before the
/// first Update), Update, LateUpdate, OnDisable, OnDestroy. Behaviours run in creation order.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledState;     // the last OnEnable/OnDisable that ran
    internal int RegistryIndex = -1;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshActiveState();
        }
    }

    public bool IsActiveAndEnabled => EnabledState;

    protected GameClock Time => Host.Clock;
    protected PointerInput Pointer => Host.Pointer;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false), or the game is quitting (true).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Starts a frame-timed task owned by this behaviour. Its first step runs at once.</summary>
    public TaskHandle StartTask(IEnumerator<Wait> routine) => Host.Tasks.Start(this, routine);

    public void StopTask(TaskHandle handle) => Host.Tasks.Stop(handle);

    public void StopAllTasks() => Host.Tasks.StopAll(this);

    internal override void RefreshActiveState()
    {
        if (IsDestroyed) return;
        bool shouldRun = _enabled && GameObject.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun && !Awoken)
        {
            Awoken = true;
            Invoke(LifecycleStep.Awake);
            if (IsDestroyed || IsDestroyPending && !GameObject.ActiveInHierarchy) return;
        }
        shouldRun = _enabled && GameObject.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun == EnabledState) return;
        EnabledState = shouldRun;
        if (shouldRun)
        {
            Invoke(LifecycleStep.OnEnable);
        }
        else
        {
            Host.Tasks.StopAll(this);
            Invoke(LifecycleStep.OnDisable);
        }
    }

    internal void RunStart()
    {
        Started = true;
        Invoke(LifecycleStep.Start);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        if (EnabledState)
        {
            EnabledState = false;
            Host.Tasks.StopAll(this);
            Invoke(LifecycleStep.OnDisable);
        }
        if (Awoken) Invoke(LifecycleStep.OnDestroy);
        IsDestroyed = true;
        Host.Objects.Unregister(this);
    }

    /// <summary>One faulty behaviour must not take the frame down: log and carry on, as an engine would.</summary>
    /// <remarks>A switch rather than a delegate, so activating pooled objects allocates nothing.</remarks>
    internal void Invoke(LifecycleStep step)
    {
        try
        {
            switch (step)
            {
                case LifecycleStep.Awake: Awake(); break;
                case LifecycleStep.OnEnable: OnEnable(); break;
                case LifecycleStep.Start: Start(); break;
                case LifecycleStep.OnDisable: OnDisable(); break;
                case LifecycleStep.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception e) { Host.Log.Error($"{GetType().Name}.{step} on '{Name}': {e}"); }
    }
}
