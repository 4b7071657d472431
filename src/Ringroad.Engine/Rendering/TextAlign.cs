/*
 * Names nine anchor positions, row by row from the top.
 */
namespace Ringroad.Engine.Rendering;

public enum TextAlign : byte
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
