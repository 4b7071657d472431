namespace Ringroad.Engine;

/// <summary>Base of everything the host owns: a never-reused id and a liveness test.</summary>
public abstract class EngineObject
{
    private static long _nextId;

    protected EngineObject()
    {
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Unique for the life of the process, never zero, never reused.</summary>
    public long Id { get; }

    /// <summary>True once the deferred destroy has run.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between a Destroy call and the end of the frame, also for the children and components of an object about to go.</summary>
    public bool IsDestroyPending
    {
        get => !IsDestroyed && (DestroyScheduled || OwnerDestroyPending);
        internal set => DestroyScheduled = value;
    }

    /// <summary>Destroy was called on this very object (not inherited from its owner).</summary>
    internal bool DestroyScheduled { get; private set; }

    /// <summary>Whatever owns this object (parent, game object) is about to go.</summary>
    private protected virtual bool OwnerDestroyPending => false;

    /// <summary>Neither destroyed nor about to be.</summary>
    public bool IsAlive => !IsDestroyed && !IsDestroyPending;

    /// <summary>Null-safe liveness test, the way game code asks "is it still there?".</summary>
    public static bool Live(EngineObject? o) => o is not null && !o.IsDestroyed;
}
