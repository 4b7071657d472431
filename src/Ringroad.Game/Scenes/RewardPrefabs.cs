namespace Ringroad.Game;

/// <summary>The pooled templates of the reward and how many copies wait at start.</summary>
public static class RewardPrefabs
{
    public static IEnumerable<PoolData> Pools(GameDataSet data) => [];
}
