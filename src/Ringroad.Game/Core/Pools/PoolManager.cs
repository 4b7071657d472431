using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Lists the idle objects of each kind, first given back first taken, and asks the registers for a
/// new copy when a kind runs dry. It does not own the objects: they stay in the scene.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Idle objects per pool key, in the order they were given back.</summary>
    internal readonly Dictionary<string, List<GameObject>> poolSaver = new(StringComparer.Ordinal);

    /// <summary>Registers in the order they registered.</summary>
    internal readonly List<PoolRegister> poolRegister = new();

    /// <summary>How many registers are registered.</summary>
    public int m_Length { get; private set; }

    /// <summary>Takes an idle object of the kind (or a new copy) with its active state set to <paramref name="IsEnable"/>; null when none can be had.</summary>
    public GameObject? GetPools(PoolId poolID, bool IsEnable)
    {
        GameObject? obj = null;
        if (poolSaver.TryGetValue(PoolKeys.GetPoolKey(poolID), out var list) && list.Count > 0)
        {
            var first = list[0];
            list.RemoveAt(0);
            // An idle object destroyed behind the pool's back is dropped; the registers make a fresh one.
            if (first.IsAlive) obj = first;
        }
        obj ??= InstancePool(poolID);
        if (obj is null) return null;
        if (obj.ActiveSelf != IsEnable) obj.SetActive(IsEnable);
        return obj;
    }

    /// <summary>Gives the object back: listed once, deactivated.</summary>
    public PoolManager SetPools(PoolId poolID, GameObject? obj)
    {
        if (obj is null || !obj.IsAlive) return this;
        var key = PoolKeys.GetPoolKey(poolID);
        if (!poolSaver.TryGetValue(key, out var list)) poolSaver.Add(key, [obj]);
        else if (!list.Contains(obj)) list.Add(obj);
        if (obj.ActiveSelf) obj.SetActive(false);
        return this;
    }

    /// <summary>A new copy from the first register, in registration order, that makes one; null when none does.</summary>
    public GameObject? InstancePool(PoolId poolID)
    {
        for (int i = 0; i < poolRegister.Count; i++)
        {
            var register = poolRegister[i];
            if (!register.IsAlive) continue;
            var copy = register.InstancePool(poolID);
            if (copy is not null) return copy;
        }
        return null;
    }

    /// <summary>Forgets the idle objects of the kind, destroying them when <paramref name="IsDestroy"/> is set.</summary>
    public PoolManager RemovePoolKeys(PoolId poolID, bool IsDestroy)
    {
        var key = PoolKeys.GetPoolKey(poolID);
        if (!poolSaver.TryGetValue(key, out var list)) return this;
        if (IsDestroy)
            foreach (var obj in list) GameObject.Destroy(obj);
        poolSaver.Remove(key);
        return this;
    }

    public PoolManager RegisterPoolExtension(PoolRegister register)
    {
        if (poolRegister.Contains(register)) return this;
        poolRegister.Add(register);
        m_Length++;
        return this;
    }

    public PoolManager RemovePoolExtension(PoolRegister register)
    {
        if (poolRegister.Remove(register)) m_Length--;
        return this;
    }
}
