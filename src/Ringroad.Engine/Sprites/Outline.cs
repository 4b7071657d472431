namespace Ringroad.Engine.Sprites;

/// <summary>A solid stroke along a shape's edge; width is in the shape's own units.</summary>
public readonly record struct Outline(float Width, Color32 Color, OutlinePlacement Placement = OutlinePlacement.Outside)
{
    /// <summary>Offset of the fill's edge from the shape's edge (negative = inwards).</summary>
    internal float FillOffset => Placement switch
    {
        OutlinePlacement.Inside => -Width,
        OutlinePlacement.Centered => -Width / 2,
        _ => 0,
    };

    /// <summary>Offset of the outline's outer edge from the shape's edge.</summary>
    internal float OuterOffset => FillOffset + Width;
}
