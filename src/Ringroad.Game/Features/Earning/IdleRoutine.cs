using System.Collections;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// The idle earning of one resting item: a random wait of up to a second (so items put down together
/// earn apart), then every period an earning and its sounds, until the item reports it has stopped.
/// </summary>
public sealed class IdleRoutine : IEnumerator<Wait>
{
    private readonly GameIdleAction _owner;
    private int _step;

    internal IdleRoutine(GameIdleAction owner, IIdle iIdle, float time)
    {
        _owner = owner;
        this.iIdle = iIdle;
        this.time = time;
    }

    /// <summary>The item that earns.</summary>
    public readonly IIdle iIdle;

    /// <summary>Seconds between two earnings.</summary>
    public readonly float time;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        switch (_step)
        {
            case 0:
                _step = 1;
                Current = Wait.ForSeconds(_owner.RandomStagger());
                return true;
            case 1:
                if (iIdle.IsStop()) return End();
                _step = 2;
                Current = Wait.ForSeconds(time);
                return true;
            case 2:
                iIdle.EarnCoins();
                _owner.PlayEarnSounds();
                // Back to the stop check before the next wait.
                if (iIdle.IsStop()) return End();
                Current = Wait.ForSeconds(time);
                return true;
            default:
                return false;
        }
    }

    private bool End()
    {
        _step = 3;
        return false;
    }

    public void Reset() => _step = 0;

    public void Dispose() { }
}
