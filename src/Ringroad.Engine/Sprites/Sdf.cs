using System.Numerics;

namespace Ringroad.Engine.Sprites;

internal static class Sdf
{
    public static (Vector2 Min, Vector2 Max) BoundsOf(ReadOnlySpan<Vector2> points, float grow)
    {
        if (points.IsEmpty)
        {
            return (Vector2.Zero, Vector2.Zero);
        }
        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min - new Vector2(grow), max + new Vector2(grow));
    }

    /// <summary>
    /// Dash and period to use: on a closed path the pattern is stretched or squeezed a little so a
    /// whole number of periods fits and no odd dash shows where the loop closes.
    /// </summary>
    public static (float Dash, float Period) FitDashes(float dash, float gap, float pathLength, bool closed)
    {
        float period = dash + gap;
        if (!closed || pathLength <= 0)
        {
            return (dash, period);
        }
        float fitted = pathLength / MathF.Max(1, MathF.Round(pathLength / period));
        return (dash * fitted / period, fitted);
    }

    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);
}
