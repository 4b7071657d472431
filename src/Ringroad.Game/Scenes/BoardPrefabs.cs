namespace Ringroad.Game;

/// <summary>The pooled templates of the board and how many copies wait at start.</summary>
public static class BoardPrefabs
{
    public static IEnumerable<PoolData> Pools(GameDataSet data) => [];
}
