namespace Ringroad.Engine.Sprites;

/// <summary>How a box of pixels relates to a shape, as far as one distance sample can tell.</summary>
internal enum Coverage
{
    None,
    Full,
    Partial,
}
