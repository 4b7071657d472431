namespace Ringroad.Engine.Tasks;

/// <summary>A pooled record of one running task.</summary>
internal sealed class GameTask
{
    public int Version;
    public bool Active;
    public Behaviour? Owner;
    public IEnumerator<Wait>? Routine;
    public Wait Current;
    public double WaitUntil;   // in the timebase of Current.Kind
    public long SteppedFrame;  // the frame of the last step, so a task never steps twice in one frame

    public void Reset()
    {
        Version++;
        Active = false;
        Owner = null;
        (Routine as IDisposable)?.Dispose();
        Routine = null;
        Current = default;
    }
}
