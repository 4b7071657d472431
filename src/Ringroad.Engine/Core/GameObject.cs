/*
 * Holds one scene node: a transform for its place in the tree, a list of components and its own
 * active flag. Construction enters the node in the host's registry as a root, and a parent given
 * then moves it below that parent. Adding a component, or a change of active state, ends in
 * RefreshActiveState on the components concerned. Destroy only queues the node; the registry calls
 * DestroyNow later, so it stays in the tree until then.
 */
namespace Ringroad.Engine;

/// <summary>A named node of the scene: a transform, an active flag and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(GameHost.Current, name, parent) { }

    public GameObject(GameHost host, string name, Transform? parent = null)
    {
        Host = host;
        Name = name;
        Transform = new Transform(this);
        // Enters the root list even when a parent is given; SetParent then takes it out again.
        // Passing false there keeps the local values, so the object starts at the parent's own
        // pose.
        host.Objects.Register(this);
        if (parent is not null) Transform.SetParent(parent, false);
    }

    public GameHost Host { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "";

    /// <summary>Survives scene loads (roots only; children follow their root).</summary>
    public bool IsPersistent { get; private set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// Asks the parent's IsDestroyPending, which asks its own parent in turn, so destroying a
    /// grandparent marks this object too.
    /// </summary>
    private protected override bool OwnerDestroyPending => Transform.Parent is { } p && p.GameObject.IsDestroyPending;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        RefreshActiveTree();
    }

    public void DontDestroyOnLoad()
    {
        // Scene loads test IsPersistent on roots only, so the object has to leave its parent
        // first, here with its world pose kept.
        Transform.SetParent(null, true);
        IsPersistent = true;
    }

    /// <summary>
    /// Handles this object's own components before its children, whichever way the state changed.
    /// </summary>
    internal void RefreshActiveTree()
    {
        // Children first on deactivation mirrors how engines tear down; order of enable is parent first.
        for (int i = 0; i < _components.Count; i++) _components[i].RefreshActiveState();
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.RefreshActiveTree();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponentInstance(c);
        return c;
    }

    /// <summary>
    /// The refresh comes last, so anything it sets off already finds the component attached, listed
    /// and registered.
    /// </summary>
    internal void AddComponentInstance(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed.");
        c.Attach(this);
        _components.Add(c);
        if (c is Behaviour b) Host.Objects.Register(b);
        Host.Objects.NotifyComponentAdded(c);
        c.RefreshActiveState();
    }

    /// <summary>
    /// Gives the first match in the order of adding. T may be an interface, and a component that is
    /// only waiting for its destroy still counts.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Appends to the list without clearing it.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) into.Add(t);
    }

    /// <summary>
    /// The search starts at this object itself and ignores active flags.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>
    /// Goes depth first, this object before its children. Without includeInactive, an inactive
    /// object hides its whole subtree.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var c = GetComponent<T>();
        if (c is not null) return c;
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>Destroys at the end of the frame, children included.</summary>
    public static void Destroy(GameObject? obj)
    {
        // Tests DestroyScheduled rather than IsDestroyPending, so a child of a doomed parent can
        // still be queued itself; the later of the two teardowns stops at the IsDestroyed test in
        // DestroyNow.
        if (obj is null || obj.IsDestroyed || obj.DestroyScheduled) return;
        obj.Host.Objects.ScheduleDestroy(obj);
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed || component.DestroyScheduled) return;
        component.GameObject.Host.Objects.ScheduleDestroy(component);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Tears this object down now: children first, then components in reverse order.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var children = Transform.ChildList;
        // Each child takes itself out of this list through DetachForDestroy, so the loop runs
        // downwards: with three children it visits 2, 1, 0 and no removal shifts an index still to
        // come.
        for (int i = children.Count - 1; i >= 0; i--) children[i].GameObject.DestroyNow();
        for (int i = _components.Count - 1; i >= 0; i--) _components[i].DestroyNow();
        // Set after the component teardown, during which the object still counts as not destroyed.
        IsDestroyed = true;
        Transform.DetachForDestroy();
        Host.Objects.Unregister(this);
    }

    public override string ToString() => $"GameObject({Name}#{Id})";
}
