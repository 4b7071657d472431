namespace Ringroad.Game;

/// <summary>
/// The ranges the data tables give stored values: the top player level, the top item level and the
/// last money unit that has a suffix. Values outside them read as the nearest one inside.
/// </summary>
public readonly record struct PlayerDataLimits(int MaxLevel, int MaxItemLevel, int MaxUnit)
{
    public static PlayerDataLimits Of(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new PlayerDataLimits(data.Levels.GetMaxLevel(), data.Items.GetMaxLevel(), data.Units._UnitProperties?.Length ?? 0);
    }
}
