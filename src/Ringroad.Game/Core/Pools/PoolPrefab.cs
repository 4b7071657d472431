using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The template a pool register copies. Scenes are built in code, so a template is a named builder
/// that makes one copy under the given parent; the copy's active state is whatever the builder leaves.
/// </summary>
public sealed class PoolPrefab
{
    private readonly Func<Transform, GameObject> _build;

    public PoolPrefab(string name, Func<Transform, GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        Name = name;
        _build = build;
    }

    /// <summary>What the template makes; also the name of the objects <see cref="Of"/> builds.</summary>
    public string Name { get; }

    /// <summary>
    /// A template whose copies are a new object named <paramref name="name"/>, filled by <paramref name="setup"/>
    /// while inactive so no component wakes before its fields are set; left inactive unless <paramref name="active"/>.
    /// </summary>
    public static PoolPrefab Of(string name, Action<GameObject> setup, bool active = false)
    {
        ArgumentNullException.ThrowIfNull(setup);
        return new PoolPrefab(name, parent =>
        {
            var go = new GameObject(parent.GameObject.Host, name, parent);
            go.SetActive(false);
            setup(go);
            if (active) go.SetActive(true);
            return go;
        });
    }

    /// <summary>Makes one copy as a child of <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Transform parent)
    {
        var go = _build(parent) ?? throw new InvalidOperationException($"Template '{Name}' built nothing.");
        if (go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
        return go;
    }
}
