using System.Numerics;

namespace Ringroad.Engine.Tests.Tweening;

/// <summary>Waypoint loops the path tests drive cars around, all counter-clockwise.</summary>
internal static class Shapes
{
    /// <summary>Corners of a square of half-size h, starting at the bottom right.</summary>
    public static Vector3[] Square(float h) => new[] { new Vector3(h, -h, 0), new Vector3(h, h, 0), new Vector3(-h, h, 0), new Vector3(-h, -h, 0) };

    /// <summary>n points on a circle, starting at the rightmost point.</summary>
    public static Vector3[] Circle(float r, int n)
    {
        var points = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            points[i] = new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), 0);
        }
        return points;
    }
}
