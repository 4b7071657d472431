using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>A line segment with its reciprocal squared length worked out once, for per-pixel distance.</summary>
internal readonly struct Segment
{
    public Segment(Vector2 from, Vector2 to)
    {
        From = from;
        Delta = to - from;
        float len2 = Delta.LengthSquared();
        InverseLengthSquared = len2 > 0 ? 1f / len2 : 0f;
    }

    public Vector2 From { get; }

    public Vector2 Delta { get; }

    public float InverseLengthSquared { get; }

    public Vector2 To => From + Delta;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceSquared(Vector2 p)
    {
        Vector2 pa = p - From;
        float h = Vector2.Dot(pa, Delta) * InverseLengthSquared;
        h = h > 0 ? (h < 1 ? h : 1) : 0;
        return (pa - (Delta * h)).LengthSquared();
    }

    /// <summary>Squared distance to p, and how far along (0..1) the nearest point lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceSquared(Vector2 p, out float along)
    {
        Vector2 pa = p - From;
        float h = Vector2.Dot(pa, Delta) * InverseLengthSquared;
        h = h > 0 ? (h < 1 ? h : 1) : 0;
        along = h;
        return (pa - (Delta * h)).LengthSquared();
    }
}
