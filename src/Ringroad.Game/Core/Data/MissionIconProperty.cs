using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The icon of one mission kind.</summary>
public sealed class MissionIconProperty
{
    public MissionType MissionId { get; init; }
    public Sprite? Icon { get; init; }
}
