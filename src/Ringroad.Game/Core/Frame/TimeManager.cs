namespace Ringroad.Game;

/// <summary>The per-frame tick: every frame it calls its handlers once, in registration order.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    /// <summary>The handlers called once a frame.</summary>
    public Action? HandleOnUpdateTime;

    /// <summary>Scaled seconds counted by the manager's own handler.</summary>
    public float _CurrentTime;

    private Action? _onUpdateTimes;

    protected override void Start()
    {
        _onUpdateTimes ??= OnUpdateTimes;
        RegisterTimeUpdate(_onUpdateTimes);
    }

    protected override void Update() => HandleOnUpdateTime?.Invoke();

    /// <summary>Adds a handler; the same one may be added more than once.</summary>
    public TimeManager RegisterTimeUpdate(Action callback)
    {
        HandleOnUpdateTime += callback;
        return this;
    }

    /// <summary>Removes one occurrence of a handler.</summary>
    public TimeManager UnregisterTimeUpdate(Action callback)
    {
        HandleOnUpdateTime -= callback;
        return this;
    }

    private void OnUpdateTimes() => _CurrentTime += Time.DeltaTime;
}
