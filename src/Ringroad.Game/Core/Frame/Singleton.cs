using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Base of every manager: the first live instance of T becomes <see cref="Instance"/>; a later one
/// destroys its own object before any of its own steps run, so a duplicate registers nothing.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>Survives scene loads and keeps <see cref="Instance"/> set when destroyed.</summary>
    public bool _IsPersistent;

    /// <summary>True when this object lost the race to an earlier instance and is going away.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>The registered instance of the current host, or null.</summary>
    public static T? Instance
    {
        get
        {
            var i = _instance;
            if (i is null) return null;
            // Instances of another host (an earlier test, a closed game) or destroyed ones don't count.
            if (i.IsDestroyed || i.Host != GameHost.CurrentOrNull) return null;
            return i;
        }
        private set => _instance = value;
    }

    /// <summary>The registered instance, or the first live one in the scene when none is registered. Never creates one.</summary>
    public static T? InstanceAwake()
    {
        var i = Instance;
        if (i is not null) return i;
        var host = GameHost.CurrentOrNull;
        if (host is null) return null;
        var found = host.Objects.FindObjectOfType<T>();
        if (found is not null && !found.IsDuplicate) _instance = found;
        return found is { IsDuplicate: false } ? found : null;
    }

    protected sealed override void Awake()
    {
        var current = Instance;
        if (current is not null && current != this && current.IsAlive)
        {
            IsDuplicate = true;
            Enabled = false;
            GameObject.Destroy(GameObject);
            return;
        }
        _instance = (T)this;
        if (_IsPersistent) GameObject.DontDestroyOnLoad();
        OnAwake();
    }

    protected sealed override void OnDestroy()
    {
        if (IsDuplicate) return;
        OnDestroyed();
        if (!_IsPersistent && ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>The manager's own creation steps; runs only for the registered instance.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The manager's own destruction steps, before the instance is cleared.</summary>
    protected virtual void OnDestroyed() { }
}
