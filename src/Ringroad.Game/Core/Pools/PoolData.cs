namespace Ringroad.Game;

/// <summary>One kind a pool register makes: its template, how many copies at start, and whether more may be made on demand.</summary>
public sealed record PoolData(PoolId poolID, PoolPrefab poolPrefab, int quantity, bool IsExpand);
