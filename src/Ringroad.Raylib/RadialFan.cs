using System.Numerics;

namespace Ringroad.Raylib;

/// <summary>
/// The outline of a radially filled quad in its own unit square (0..1, y down): the centre, then
/// boundary points from the top going clockwise (or counter-clockwise) through the corners covered.
/// </summary>
internal static class RadialFan
{
    /// <summary>Writes the fan's boundary into <paramref name="points"/> (at most 6) and returns how many.</summary>
    public static int Build(float amount, bool counterClockwise, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        float end = amount * 360f;
        int n = 0;
        points[n++] = Edge(0);
        for (float corner = 45; corner < end; corner += 90) points[n++] = Edge(corner);
        points[n++] = Edge(end);
        if (counterClockwise)
            for (int i = 0; i < n; i++) points[i] = new Vector2(1f - points[i].X, points[i].Y);
        return n;
    }

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> clockwise from up leaves the square.</summary>
    private static Vector2 Edge(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        float t = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + d * t;
    }
}
