using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Declares the kinds of pooled object it makes; copies are made as its own children.</summary>
public sealed class PoolRegister : Behaviour
{
    /// <summary>Set by the scene builder before the object wakes.</summary>
    public PoolData[] poolData = [];

    protected override void Awake()
    {
        InstancePool();
        PoolExtensions.RegisterPoolExtension(this);
    }

    protected override void OnDestroy()
    {
        PoolExtensions.RemoverPoolExtension(this);
        RemovePoolKey();
    }

    /// <summary>
    /// A new copy of the kind, from the first record of that kind only: when it does not allow
    /// expansion, no copy, even if a later record of the same kind would.
    /// </summary>
    public GameObject? InstancePool(PoolId poolID)
    {
        foreach (var data in poolData)
        {
            if (data.poolID != poolID) continue;
            return data.IsExpand ? data.poolPrefab.Instantiate(Transform) : null;
        }
        return null;
    }

    /// <summary>Makes each record's start copies and gives them back, so they wait idle and inactive.</summary>
    public void InstancePool()
    {
        foreach (var data in poolData)
            for (int i = 0; i < data.quantity; i++)
                PoolExtensions.SetPool(data.poolID, data.poolPrefab.Instantiate(Transform));
    }

    /// <summary>Forgets the idle objects of each of its kinds, leaving them in the scene.</summary>
    public void RemovePoolKey()
    {
        foreach (var data in poolData) PoolExtensions.RemovePoolKeyExtension(data.poolID, false);
    }
}
