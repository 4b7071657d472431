using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>On a pooled effect: gives its object back <see cref="duration"/> scaled seconds after each activation.</summary>
public sealed class PoolComponent : Behaviour
{
    public PoolId poolID;

    /// <summary>Seconds before the object returns itself; below 0.01 it never does.</summary>
    public float duration;

    private TaskHandle _returnTask;
    private PoolReturnRoutine? _routine;

    protected override void OnEnable()
    {
        if (duration < 0.01f) return;
        CancelReturn();
        _returnTask = StartTask(DoReturn());
    }

    protected override void OnDisable() => CancelReturn();

    /// <summary>Gives the object back at once.</summary>
    public void ReturnPools() => PoolExtensions.SetPool(poolID, GameObject);

    /// <summary>The return task. One routine per component, re-armed on each activation, so effects that play often allocate nothing.</summary>
    public IEnumerator<Wait> DoReturn()
    {
        _routine ??= new PoolReturnRoutine(this);
        _routine.Reset();
        return _routine;
    }

    private void CancelReturn()
    {
        if (_returnTask.IsRunning) StopTask(_returnTask);
        _returnTask = default;
    }
}
