using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>Ability pictures.</summary>
public sealed class EquipmentImage : DataTable<EquipmentProperties>
{
    public EquipmentImage(IEnumerable<EquipmentProperties>? rows = null) : base(rows) { }

    public IReadOnlyList<EquipmentProperties> _Equipment => Rows;

    /// <summary>The picture of <paramref name="id"/>; null when absent.</summary>
    public Sprite? GetIcon(EquipmentAbilityId id) => First(r => r.id == id)?.Texture;
}
