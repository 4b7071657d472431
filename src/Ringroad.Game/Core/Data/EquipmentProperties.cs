using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The picture of one ability on its row.</summary>
public sealed class EquipmentProperties
{
    public EquipmentAbilityId id { get; init; }
    public Sprite? Texture { get; init; }
}
