using System.Collections;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>Waits the component's duration in scaled seconds (frozen while paused), then gives its object back.</summary>
public sealed class PoolReturnRoutine : IEnumerator<Wait>
{
    private readonly PoolComponent _owner;
    private int _step;

    public PoolReturnRoutine(PoolComponent owner) => _owner = owner;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        switch (_step)
        {
            case 0:
                _step = 1;
                Current = Wait.ForSeconds(_owner.duration);
                return true;
            case 1:
                _step = 2;
                _owner.ReturnPools();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Arms the routine for a new run.</summary>
    public void Reset()
    {
        _step = 0;
        Current = default;
    }

    // The task runner disposes a stopped run later, possibly after the routine was re-armed: nothing to release.
    public void Dispose() { }
}
