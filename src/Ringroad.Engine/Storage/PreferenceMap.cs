namespace Ringroad.Engine.Storage;

/// <summary>
/// The in-memory state shared by both stores: current values plus what changed since the last
/// commit. Only keys are tracked as dirty; a commit writes their current value (or deletes them),
/// which gives last-write-wins and set-then-delete for free.
/// </summary>
internal sealed class PreferenceMap
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dirty = new(StringComparer.Ordinal);

    /// <summary>DeleteAll was called since the last commit: the stored table must be emptied first.</summary>
    public bool ClearPending { get; private set; }

    public bool HasPendingChanges => ClearPending || _dirty.Count > 0;

    /// <summary>Keys changed since the last commit. Callers only enumerate it.</summary>
    public HashSet<string> DirtyKeys => _dirty;

    public int Count => _values.Count;

    public bool TryGet(string key, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out value);
    }

    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Games write the same value every frame; only real changes should reach the disk.
        if (_values.TryGetValue(key, out var current) && current.Equals(value))
        {
            return;
        }

        _values[key] = value;
        _dirty.Add(key);
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.Remove(key))
        {
            _dirty.Add(key);
        }
    }

    public void Clear()
    {
        _values.Clear();
        _dirty.Clear();
        ClearPending = true;
    }

    /// <summary>Adds a value read from disk; it is not a pending change.</summary>
    public void Load(string key, PreferenceValue value) => _values[key] = value;

    /// <summary>Forgets everything, including pending changes.</summary>
    public void Reset()
    {
        _values.Clear();
        _dirty.Clear();
        ClearPending = false;
    }

    public void MarkCommitted()
    {
        _dirty.Clear();
        ClearPending = false;
    }
}
