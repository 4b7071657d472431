using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The look of one box kind.</summary>
public sealed class BoxProperty
{
    public BoxType BoxId { get; init; }
    public Sprite? Icon { get; init; }
}
