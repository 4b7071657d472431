namespace Ringroad.Engine;

/// <summary>A part of a game object. Components are created only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;
    public GameHost Host => GameObject.Host;
    public string Name => GameObject.Name;

    internal void Attach(GameObject owner) => _gameObject = owner;

    private protected override bool OwnerDestroyPending => _gameObject is { } g && g.IsDestroyPending;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Called by the host when the component is torn down; behaviours forward it to OnDestroy.</summary>
    internal virtual void DestroyNow() => IsDestroyed = true;

    /// <summary>Called whenever the component's effective enabled state may have changed.</summary>
    internal virtual void RefreshActiveState() { }
}
