using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Icons of the mission kinds, shown by the missions dialog and its notice.</summary>
public sealed class MissionIcon : DataTable<MissionIconProperty>
{
    public MissionIcon(IEnumerable<MissionIconProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<MissionIconProperty> _MissionIconProperties => Rows;

    /// <summary>The icon of the first row of <paramref name="missionId"/>; null when no row has it.</summary>
    public Sprite? GetIcon(MissionType missionId) => First(r => r.MissionId == missionId)?.Icon;
}
