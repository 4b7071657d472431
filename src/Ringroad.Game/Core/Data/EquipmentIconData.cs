using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>A second icon table of the abilities.</summary>
public sealed class EquipmentIconData : DataTable<EquipmentIconProperty>
{
    public EquipmentIconData(IEnumerable<EquipmentIconProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<EquipmentIconProperty> _EquipmentIconProperties => Rows;

    /// <summary>The ability of the row at <paramref name="index"/>; None outside the table.</summary>
    public EquipmentAbilityId GetId(int index) => At(index)?.Id ?? EquipmentAbilityId.None;

    /// <summary>The icon of <paramref name="id"/>; null when absent.</summary>
    public Sprite? GetIcon(EquipmentAbilityId id) => First(r => r.Id == id)?.Icon;
}
