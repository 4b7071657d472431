/*
 * Sets vertical text placement; TextOp hashes the numeric value, so order matters.
 */
namespace Ringroad.Engine.Sprites;

public enum TextVAlign
{
    Top,
    Middle,
    Bottom,
}
