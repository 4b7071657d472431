namespace Ringroad.Game;

/// <summary>The bands of the time away that the welcome-back pay counts, in table order.</summary>
public sealed class OfflineData : DataTable<OfflineProperty>
{
    public OfflineData(IEnumerable<OfflineProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<OfflineProperty> _OfflineProperties => Rows;

    /// <summary>The time away capped at the largest band end (0 for an empty table), the cap taken in single precision.</summary>
    public double GetMaxSeconds(double seconds)
    {
        int hours = 0;
        foreach (var row in Rows) hours = Math.Max(hours, row.Max_time);
        double cap = hours * 3600f;
        return cap < seconds ? cap : seconds;
    }

    /// <summary>
    /// The paid share of the band <paramref name="hours"/> falls in, as a fraction: the last row whose lower
    /// bound it has passed, the walk stopping at the first row whose upper bound covers it; row 0 when none.
    /// </summary>
    public float GetPercentProfit(int hours)
    {
        var rows = Rows;
        if (rows.Count == 0) return 0f;
        int index = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (hours >= rows[i].Min_Time) index = i;
            if (rows[i].Max_time >= hours) break;
        }
        return rows[index].PercentProfit / 100f;
    }
}
