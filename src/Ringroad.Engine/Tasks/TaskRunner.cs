namespace Ringroad.Engine.Tasks;

/// <summary>
/// Runs frame-timed tasks (C# iterators yielding <see cref="Wait"/>) once a frame, after Update.
/// A task stops when it ends, when stopped by handle, or when its owner is disabled or destroyed.
/// Task records are pooled, so the steady state allocates nothing.
/// </summary>
public sealed class TaskRunner
{
    private readonly GameHost _host;
    private readonly List<GameTask> _running = new();
    private readonly Stack<GameTask> _free = new();
    private long _stepFrame = -1;

    internal TaskRunner(GameHost host) => _host = host;

    public int RunningCount
    {
        get
        {
            int n = 0;
            foreach (var t in _running) if (t.Active) n++;
            return n;
        }
    }

    public TaskHandle Start(Behaviour owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        // Awake runs just before the owner counts as enabled; a task started there is welcome.
        bool willRun = owner.Enabled && owner.GameObject.ActiveInHierarchy;
        if (owner.IsDestroyed || owner.IsDestroyPending || !(owner.IsActiveAndEnabled || willRun))
        {
            _host.Log.Warning($"Task not started: '{owner.Name}' is inactive.");
            return default;
        }
        var task = _free.Count > 0 ? _free.Pop() : new GameTask();
        task.Active = true;
        task.Owner = owner;
        task.Routine = routine;
        var handle = new TaskHandle(task);
        _running.Add(task);
        // The first step runs at once, up to its first wait.
        Advance(task);
        return handle;
    }

    public void Stop(TaskHandle handle)
    {
        if (handle.IsRunning) handle.Task!.Active = false;
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) _running[i].Active = false;
    }

    internal void Step()
    {
        _stepFrame = _host.Clock.FrameCount;
        int n = _running.Count;   // tasks started during this step wait for the next frame
        for (int i = 0; i < n; i++)
        {
            var task = _running[i];
            if (!task.Active) continue;
            if (task.Owner is null || task.Owner.IsDestroyed || !task.Owner.IsActiveAndEnabled) { task.Active = false; continue; }
            if (task.SteppedFrame == _stepFrame || !IsDue(task)) continue;
            Advance(task);
        }
        Sweep();
    }

    private bool IsDue(GameTask task)
    {
        var w = task.Current;
        switch (w.Kind)
        {
            case WaitKind.Frame: return true;
            case WaitKind.ScaledSeconds: return _host.Clock.Time >= task.WaitUntil;
            case WaitKind.UnscaledSeconds: return _host.Clock.UnscaledTime >= task.WaitUntil;
            case WaitKind.Until: return SafeCondition(task, w.Condition!, true);
            case WaitKind.While: return !SafeCondition(task, w.Condition!, false);
            case WaitKind.Task: return !w.Other.IsRunning;
            default: return true;
        }
    }

    private bool SafeCondition(GameTask task, Func<bool> condition, bool onError)
    {
        try { return condition(); }
        catch (Exception e)
        {
            _host.Log.Error($"Task condition on '{task.Owner?.Name}': {e}");
            task.Active = false;
            return onError;
        }
    }

    private void Advance(GameTask task)
    {
        task.SteppedFrame = _host.Clock.FrameCount;
        bool more;
        try { more = task.Routine!.MoveNext(); }
        catch (Exception e)
        {
            _host.Log.Error($"Task on '{task.Owner?.Name}' failed: {e}");
            more = false;
        }
        if (!task.Active) return;          // stopped from inside its own step
        if (!more) { task.Active = false; return; }
        var w = task.Routine!.Current;
        task.Current = w;
        // Waits of zero or less resume next frame; the frame counter guarantees no spin within one frame.
        switch (w.Kind)
        {
            case WaitKind.ScaledSeconds: task.WaitUntil = _host.Clock.Time + Math.Max(0, w.Seconds); break;
            case WaitKind.UnscaledSeconds: task.WaitUntil = _host.Clock.UnscaledTime + Math.Max(0, w.Seconds); break;
        }
        if ((w.Kind == WaitKind.Until || w.Kind == WaitKind.While) && w.Condition is null) task.Current = Wait.Frame;
    }

    private void Sweep()
    {
        int w = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var t = _running[i];
            if (t.Active) { _running[w++] = t; continue; }
            t.Reset();
            _free.Push(t);
        }
        _running.RemoveRange(w, _running.Count - w);
    }
}
