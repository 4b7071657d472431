namespace Ringroad.Engine.Sprites;

/// <summary>Which points of a self-overlapping polygon are inside.</summary>
public enum FillRule
{
    NonZero,
    EvenOdd,
}
