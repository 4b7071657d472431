using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Takes and gives back pooled objects by kind without holding the manager; every call answers null when there is none.</summary>
public static class PoolExtensions
{
    /// <summary>An object of the kind with its active state set to <paramref name="IsEnable"/>; take it inactive to set it up before it wakes.</summary>
    public static GameObject? GetPool(PoolId poolID, bool IsEnable)
        => Singleton<PoolManager>.InstanceAwake()?.GetPools(poolID, IsEnable);

    public static PoolManager? SetPool(PoolId poolID, GameObject? obj)
        => Singleton<PoolManager>.InstanceAwake()?.SetPools(poolID, obj);

    public static PoolManager? RegisterPoolExtension(PoolRegister register)
        => Singleton<PoolManager>.InstanceAwake()?.RegisterPoolExtension(register);

    public static PoolManager? RemoverPoolExtension(PoolRegister register)
        => Singleton<PoolManager>.InstanceAwake()?.RemovePoolExtension(register);

    public static PoolManager? RemovePoolKeyExtension(PoolId poolID, bool IsDestroy)
        => Singleton<PoolManager>.InstanceAwake()?.RemovePoolKeys(poolID, IsDestroy);
}
