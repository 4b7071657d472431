using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The small icon of one ability.</summary>
public sealed class EquipmentIconProperty
{
    public EquipmentAbilityId Id { get; init; }
    public Sprite? Icon { get; init; }
}
