using System.Numerics;

namespace Ringroad.Game;

/// <summary>The colour of one level: red, green, blue and alpha from 0 to 1.</summary>
public sealed class ColorProperty
{
    public int Level { get; init; }
    public Vector4 Color { get; init; } = Vector4.One;
}
