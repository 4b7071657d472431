/*
 * Selects which formula PaintSampler uses to colour a point.
 */
namespace Ringroad.Engine.Sprites;

public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
