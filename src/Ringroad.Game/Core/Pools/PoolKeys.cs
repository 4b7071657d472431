namespace Ringroad.Game;

/// <summary>The pool key of each <see cref="PoolId"/>: its value written in decimal.</summary>
public static class PoolKeys
{
    /// <summary>Indexed by the id's value.</summary>
    public static readonly string[] PoolKey =
    [
        "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11",
        "12", "13", "14", "15", "16", "17", "18", "19", "20", "21", "22", "23",
    ];

    public static string GetPoolKey(PoolId id) => PoolKey[(int)id];
}
