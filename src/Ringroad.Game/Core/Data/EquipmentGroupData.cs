namespace Ringroad.Game;

/// <summary>The abilities shown on the equipment page, in display order.</summary>
public sealed class EquipmentGroupData : DataTable<EquipmentData>
{
    public EquipmentGroupData(IEnumerable<EquipmentData>? rows = null) : base(rows) { }

    public IReadOnlyList<EquipmentData> _EquipmentData => Rows;

    /// <summary>The row of <paramref name="id"/>; null when absent.</summary>
    public EquipmentData? GetData(EquipmentAbilityId id) => First(r => r.AbilityId == id);

    /// <summary>The row at <paramref name="index"/>; null outside the table.</summary>
    public EquipmentData? GetData(int index) => At(index);
}
