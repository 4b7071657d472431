namespace Ringroad.Game;

/// <summary>The pooled templates of the track and how many copies wait at start.</summary>
public static class TrackPrefabs
{
    public static IEnumerable<PoolData> Pools(GameDataSet data) => [];
}
