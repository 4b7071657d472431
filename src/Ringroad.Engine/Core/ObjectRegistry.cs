/*
 * Tracks what one host has to visit each frame and runs those visits. GameObject and Transform
 * keep its root list and object count current, while a new behaviour enters both the update list
 * and the queue for Start. In a frame the host calls RunPendingStarts, RunUpdates, RunLateUpdates
 * and FlushDestroys, in that order. Unregistering a behaviour leaves a null in its slot so that
 * running loops keep valid indexes, and Compact closes the gaps when destroys are flushed.
 */
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine;

/// <summary>Everything alive in one host: roots in order, behaviours in creation order, renderers, pending destroys.</summary>
public sealed class ObjectRegistry
{
    private readonly GameHost _host;
    private readonly List<Transform> _roots = new();
    /// <summary>
    /// A null is the slot of an unregistered behaviour, left until Compact; loops over this list
    /// must test for it.
    /// </summary>
    private readonly List<Behaviour?> _behaviours = new();
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<EngineObject> _pendingDestroy = new();
    private readonly List<IWorldRenderer?> _worldRenderers = new();
    private int _liveBehaviours;
    private int _liveObjects;
    private bool _needsCompact;

    internal ObjectRegistry(GameHost host) => _host = host;

    public IReadOnlyList<Transform> Roots => _roots;
    public int ObjectCount => _liveObjects;
    public int BehaviourCount => _liveBehaviours;

    internal void Register(GameObject go)
    {
        _roots.Add(go.Transform);
        _liveObjects++;
    }

    internal void Register(Behaviour b)
    {
        // This is the slot the next line fills. It lets Unregister clear the entry without a
        // search, so Compact has to rewrite it whenever it moves a behaviour.
        b.RegistryIndex = _behaviours.Count;
        _behaviours.Add(b);
        _pendingStart.Add(b);
        _liveBehaviours++;
    }

    internal void NotifyComponentAdded(Component c)
    {
        if (c is IWorldRenderer r) _worldRenderers.Add(r);
        if (c is Ui.UiCanvas canvas) _host.RegisterCanvas(canvas);
    }

    internal void Unregister(GameObject go) => _liveObjects--;

    internal void Unregister(Behaviour b)
    {
        // The slot must really hold b before it is cleared, so an index of -1, or one now used by
        // another behaviour, clears nothing.
        if (b.RegistryIndex >= 0 && b.RegistryIndex < _behaviours.Count && _behaviours[b.RegistryIndex] == b)
        {
            _behaviours[b.RegistryIndex] = null;
            _needsCompact = true;
        }
        b.RegistryIndex = -1;
        _liveBehaviours--;
    }

    internal void AddRoot(Transform t) => _roots.Add(t);
    internal void RemoveRoot(Transform t) => _roots.Remove(t);
    internal int RootIndexOf(Transform t) => _roots.IndexOf(t);

    internal void ScheduleDestroy(EngineObject o)
    {
        // The flag makes later GameObject.Destroy calls on the same object return early, while the
        // object itself stays in place until FlushDestroys.
        o.IsDestroyPending = true;
        _pendingDestroy.Add(o);
    }

    /// <summary>Start for every behaviour that became active and has not started yet.</summary>
    internal void RunPendingStarts()
    {
        if (_pendingStart.Count == 0) return;
        // Starts may create more behaviours; those wait for the next frame like everything created mid-frame.
        int n = _pendingStart.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _pendingStart[i];
            if (b.IsDestroyed || b.Started) continue;
            if (!b.IsActiveAndEnabled) continue;
            b.RunStart();
        }
        // Keep those still waiting (inactive ones start when they first run).
        int w = 0;
        // Covers the full list, not just the first n, so behaviours added by a Start call are
        // kept. With A started, B inactive and D added meanwhile, B and D move to slots 0 and 1
        // and the tail is cut.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            if (!b.IsDestroyed && !b.Started) _pendingStart[w++] = b;
        }
        _pendingStart.RemoveRange(w, _pendingStart.Count - w);
    }

    internal void RunUpdates()
    {
        // The count is taken up front, so behaviours created by an Update are left out of this
        // pass.
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b is null || !b.Started || !b.IsActiveAndEnabled || b.IsDestroyed) continue;
            // An exception is logged and the loop goes on, so one failing behaviour does not keep
            // the rest from updating.
            try { b.Update(); }
            catch (Exception e) { _host.Log.Error($"{b.GetType().Name}.Update on '{b.Name}': {e}"); }
        }
    }

    internal void RunLateUpdates()
    {
        // Counts afresh, so behaviours created since RunUpdates are in range, but the Started test
        // skips those still waiting for Start.
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b is null || !b.Started || !b.IsActiveAndEnabled || b.IsDestroyed) continue;
            try { b.LateUpdate(); }
            catch (Exception e) { _host.Log.Error($"{b.GetType().Name}.LateUpdate on '{b.Name}': {e}"); }
        }
    }

    /// <summary>
    /// Unlike the update passes, this does not require Started, so a behaviour can get a pause,
    /// focus or quit message before its Start.
    /// </summary>
    internal void Broadcast(Action<Behaviour> message)
    {
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b is null || b.IsDestroyed || !b.IsActiveAndEnabled) continue;
            try { message(b); }
            catch (Exception e) { _host.Log.Error($"{b.GetType().Name} lifecycle message on '{b.Name}': {e}"); }
        }
    }

    /// <summary>Runs the deferred destroys of this frame; destroys requested meanwhile run too.</summary>
    internal void FlushDestroys()
    {
        // Gaps can exist with no destroy queued, so _needsCompact alone also leads on to Compact.
        if (_pendingDestroy.Count == 0 && !_needsCompact) return;
        // The count is re-read on each pass and the list cleared only afterwards, which is how
        // entries added by teardown code are reached in the same flush.
        for (int i = 0; i < _pendingDestroy.Count; i++)
        {
            switch (_pendingDestroy[i])
            {
                case GameObject go:
                    go.DestroyNow();
                    break;
                case Component c when !c.IsDestroyed:
                    c.DestroyNow();
                    if (!c.IsDestroyed) c.IsDestroyed = true;
                    // Removal comes last, so the component is still in its owner's list while it
                    // is torn down.
                    c.GameObject.RemoveComponent(c);
                    break;
            }
        }
        _pendingDestroy.Clear();
        Compact();
    }

    /// <summary>
    /// Moves the entries worth keeping to the front in their old order, then cuts the tail: [A,
    /// null, C] becomes [A, C] and C's RegistryIndex goes from 2 to 1. It must not run inside an
    /// update or broadcast loop, since those hold a count taken earlier.
    /// </summary>
    private void Compact()
    {
        int w = 0;
        for (int i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            if (b is null) continue;
            b.RegistryIndex = w;
            _behaviours[w++] = b;
        }
        _behaviours.RemoveRange(w, _behaviours.Count - w);
        int r = 0;
        for (int i = 0; i < _worldRenderers.Count; i++)
        {
            var x = _worldRenderers[i];
            // The cast holds because entries come from NotifyComponentAdded, which takes only
            // components.
            if (x is null || ((Component)x).IsDestroyed) continue;
            _worldRenderers[r++] = x;
        }
        _worldRenderers.RemoveRange(r, _worldRenderers.Count - r);
        _needsCompact = false;
    }

    /// <summary>
    /// Makes the next FlushDestroys compact even with nothing queued, which drops renderers already
    /// destroyed.
    /// </summary>
    internal void MarkRenderersDirty() => _needsCompact = true;

    internal List<IWorldRenderer?> WorldRenderers => _worldRenderers;

    /// <summary>First live, active object of type T in creation order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        // A matching behaviour wins over a plain component, wherever the two sit in the tree.
        for (int i = 0; i < _behaviours.Count; i++)
            if (_behaviours[i] is T t && _behaviours[i]!.IsAlive && _behaviours[i]!.GameObject.ActiveInHierarchy) return t;
        // Plain components (renderers, widgets) are found by walking the roots.
        foreach (var root in _roots)
        {
            var c = FindLive<T>(root);
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Every live, active object of type T, skipping those about to be destroyed.</summary>
    public void FindObjectsOfType<T>(List<T> into) where T : class
    {
        // Appends in tree order, not creation order, and keeps what the list already held.
        foreach (var root in _roots) CollectLive(root, into);
    }

    private static T? FindLive<T>(Transform t) where T : class
    {
        var go = t.GameObject;
        // The walk comes down from a root and has put each ancestor through this test, so the
        // object's own flags are enough here.
        if (!go.ActiveSelf || go.IsDestroyed || go.DestroyScheduled) return null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T found && !comps[i].IsDestroyed && !comps[i].DestroyScheduled) return found;
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var c = FindLive<T>(children[i]);
            if (c is not null) return c;
        }
        return null;
    }

    private static void CollectLive<T>(Transform t, List<T> into) where T : class
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed || go.DestroyScheduled) return;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T found && !comps[i].IsDestroyed && !comps[i].DestroyScheduled) into.Add(found);
        var children = t.ChildList;
        for (int i = 0; i < children.Count; i++) CollectLive(children[i], into);
    }

    /// <summary>Destroys every root that is not persistent (a scene load).</summary>
    internal void DestroyNonPersistent()
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            var go = _roots[i].GameObject;
            // A root already queued by Destroy is queued twice, which has no effect because
            // DestroyNow returns at once on a destroyed object.
            if (!go.IsPersistent && !go.IsDestroyed) ScheduleDestroy(go);
        }
        // Flushing here removes the old roots before this method returns instead of at the end of
        // the frame. Destroys queued earlier run too, ahead of them.
        FlushDestroys();
    }
}
