namespace Ringroad.Game;

/// <summary>
/// The table of amount suffixes: entry k is the suffix of unit k + 1 (entry 0 follows amounts worth
/// value × 1000).
/// </summary>
public sealed class Unit
{
    public UnitProperty[] _UnitProperties = Array.Empty<UnitProperty>();

    public Unit()
    {
    }

    public Unit(params UnitProperty[] properties)
    {
        _UnitProperties = properties;
    }

    /// <summary>
    /// The suffix of entry <paramref name="id"/>; past the end the last entry. A negative index
    /// (unit 0 or below, which has no suffix) and an empty table answer "".
    /// </summary>
    public string GetExtensionWithIndex(int id)
    {
        var table = _UnitProperties;
        if (id < 0 || table is null || table.Length == 0) return "";
        var entry = table[Math.Min(id, table.Length - 1)];
        return entry?.Extension ?? "";
    }

    /// <summary>
    /// The game's suffixes: K, M, B, T, then two-letter suffixes aa, ab … zz, which reach far beyond
    /// any unit the economy gets to.
    /// </summary>
    public static Unit CreateDefault()
    {
        var rows = new List<UnitProperty>(4 + 26 * 26);
        foreach (var named in new[] { "K", "M", "B", "T" })
        {
            rows.Add(new UnitProperty(rows.Count + 1, named));
        }
        for (char first = 'a'; first <= 'z'; first++)
        {
            for (char second = 'a'; second <= 'z'; second++)
            {
                rows.Add(new UnitProperty(rows.Count + 1, new string(new[] { first, second })));
            }
        }
        return new Unit(rows.ToArray());
    }
}
