using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Bench;

/// <summary>A behaviour whose one task never ends: a frame wait, then a scaled-seconds wait, forever.</summary>
public sealed class TaskLoop : Behaviour
{
    public float Seconds { get; set; } = 0.25f;

    public int Laps { get; private set; }

    protected override void Start() => StartTask(Run());

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.ForSeconds(Seconds);
            Laps++;
        }
    }
}
