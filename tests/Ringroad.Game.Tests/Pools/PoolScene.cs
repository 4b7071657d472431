using Ringroad.Engine;

namespace Ringroad.Game.Tests.Pools;

/// <summary>A headless host with a pool manager, and registers built the way a scene builder makes them.</summary>
internal sealed class PoolScene
{
    public readonly GameHost Host;
    public readonly PoolManager Manager;

    public PoolScene(bool withManager = true)
    {
        Host = HeadlessHost.Create(out _);
        if (withManager) Manager = new GameObject("Pools").AddComponent<PoolManager>();
        else Manager = null!;
    }

    /// <summary>Fields set while inactive, then activated: the register pre-fills and registers as it wakes.</summary>
    public PoolRegister AddRegister(string name, params PoolData[] records)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var register = go.AddComponent<PoolRegister>();
        register.poolData = records;
        go.SetActive(true);
        return register;
    }

    /// <summary>A template whose copies are named "{name}" and built inactive.</summary>
    public static PoolPrefab Template(string name, float returnAfter = -1, PoolId id = PoolId.None)
        => PoolPrefab.Of(name, go =>
        {
            if (returnAfter < 0) return;
            var c = go.AddComponent<PoolComponent>();
            c.poolID = id;
            c.duration = returnAfter;
        });

    public List<GameObject> Idle(PoolId id)
        => Manager.poolSaver.TryGetValue(PoolKeys.GetPoolKey(id), out var list) ? list : [];
}
