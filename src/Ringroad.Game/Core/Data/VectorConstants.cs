using System.Numerics;

namespace Ringroad.Game;

/// <summary>Shared vectors; <see cref="Vector3Null"/> marks a missing position.</summary>
public static class VectorConstants
{
    public static readonly Vector3 Vector3One = new(1, 1, 1);
    public static readonly Vector3 Vector3Zero = new(0, 0, 0);
    /// <summary>Returned by the board's position searches when nothing matches.</summary>
    public static readonly Vector3 Vector3Null = new(10000, 10000, 10000);
    /// <summary>Strength of the board's punch-scale effect.</summary>
    public static readonly Vector3 Vector3PunchScale = new(0.1f, 0.1f, 0.1f);
}
