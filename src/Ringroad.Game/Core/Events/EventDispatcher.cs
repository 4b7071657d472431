namespace Ringroad.Game;

/// <summary>
/// A named-event bus: per key, an immutable multicast handler. Changing a list builds a new one, so a
/// post always runs the list it started with, and posting itself allocates nothing.
/// </summary>
public abstract class EventDispatcher<TSelf, TId> : Singleton<TSelf>
    where TSelf : EventDispatcher<TSelf, TId>
    where TId : struct, Enum
{
    /// <summary>Handlers per event key. An entry may hold no handler until a post drops it.</summary>
    internal readonly Dictionary<string, Action<object?>?> _PoolEvent = new(StringComparer.Ordinal);

    private TSelf Self => (TSelf)this;

    protected abstract string KeyOf(TId id);

    /// <summary>Appends the handler; the same handler may be added more than once.</summary>
    public TSelf RegisterEvent(TId id, Action<object?> action)
    {
        var key = KeyOf(id);
        _PoolEvent.TryGetValue(key, out var list);
        _PoolEvent[key] = list + action;
        return Self;
    }

    /// <summary>Removes the last occurrence of the handler (same method, same receiver).</summary>
    public TSelf RemoveEvent(TId id, Action<object?> action)
    {
        var key = KeyOf(id);
        if (_PoolEvent.TryGetValue(key, out var list)) _PoolEvent[key] = list - action;
        return Self;
    }

    /// <summary>Calls the key's handlers in registration order. A handler that throws ends the post and the exception reaches the caller.</summary>
    public TSelf PostEvent(TId id, object? param)
    {
        var key = KeyOf(id);
        if (!_PoolEvent.TryGetValue(key, out var list)) return Self;
        if (list is null)
        {
            _PoolEvent.Remove(key);
            return Self;
        }
        list(param);
        return Self;
    }

    public TSelf Clear()
    {
        _PoolEvent.Clear();
        return Self;
    }
}
