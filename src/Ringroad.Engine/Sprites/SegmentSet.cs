using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// Nearest-segment search over many segments, narrowed per block and per tile: a segment farther
/// than the nearest one plus the circle's diameter can't be nearest anywhere in the circle, and a
/// tile narrows its block's list, which already holds every segment that can matter.
/// </summary>
internal static class SegmentSet
{
    /// <summary>Keeps the candidates for the circle in <paramref name="scratch"/>; returns the distance to the nearest segment from its centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Narrow(Segment[] segments, Vector2 centre, float radius, ShapeScratch scratch, bool coarse)
    {
        scratch.Reserve(segments.Length);
        int[] from = scratch.BlockParts;
        int fromCount = coarse ? segments.Length : scratch.BlockCount;
        int[] keep = coarse ? scratch.BlockParts : scratch.TileParts;
        float[] dist = scratch.Distances;
        float best = float.MaxValue;
        for (int k = 0; k < fromCount; k++)
        {
            int i = coarse ? k : from[k];
            float d = MathF.Sqrt(segments[i].DistanceSquared(centre));
            dist[k] = d;
            best = d < best ? d : best;
        }
        float limit = best + (2 * radius);
        int count = 0;
        for (int k = 0; k < fromCount; k++)
        {
            if (dist[k] <= limit)
            {
                keep[count++] = coarse ? k : from[k];
            }
        }
        if (coarse)
        {
            scratch.BlockCount = count;
        }
        else
        {
            scratch.TileCount = count;
        }
        return best;
    }

    /// <summary>Squared distance to the nearest of all segments.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float NearestSquared(Segment[] segments, Vector2 p, out int index, out float along)
    {
        float best = float.MaxValue;
        index = 0;
        along = 0;
        for (int i = 0; i < segments.Length; i++)
        {
            float d2 = segments[i].DistanceSquared(p, out float h);
            if (d2 < best)
            {
                best = d2;
                index = i;
                along = h;
            }
        }
        return best;
    }

    /// <summary>Squared distance to the nearest of the current tile's candidates.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float NearestSquared(Segment[] segments, Vector2 p, ShapeScratch scratch, out int index, out float along)
    {
        float best = float.MaxValue;
        int[] keep = scratch.TileParts;
        index = 0;
        along = 0;
        for (int k = 0; k < scratch.TileCount; k++)
        {
            int i = keep[k];
            float d2 = segments[i].DistanceSquared(p, out float h);
            if (d2 < best)
            {
                best = d2;
                index = i;
                along = h;
            }
        }
        return best;
    }
}
