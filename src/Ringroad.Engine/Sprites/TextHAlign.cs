/*
 * Sets horizontal text placement; TextOp hashes the numeric value, so order matters.
 */
namespace Ringroad.Engine.Sprites;

public enum TextHAlign
{
    Left,
    Center,
    Right,
}
