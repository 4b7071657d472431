/*
 * Models a stroke as a set of segments, where the signed distance is the distance to the nearest
 * segment less half the width. Solid and Dashed both build those segments up front, so the
 * distance methods treat a dash like any other segment. Distance tests the whole set, while
 * BeginTile narrows it into a scratch that TileDistance then reads, so BeginTile has to run first
 * with the same scratch.
 */
using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>A stroke of fixed width along connected segments, with round caps and joins.</summary>
internal sealed class PolylineShape : Shape
{
    private readonly Segment[] _segments;
    private readonly float _halfWidth;

    private PolylineShape(Segment[] segments, float halfWidth, (Vector2 Min, Vector2 Max) bounds)
        : base(bounds.Min, bounds.Max)
    {
        _segments = segments;
        _halfWidth = halfWidth;
    }

    public static PolylineShape Solid(ReadOnlySpan<Vector2> points, float width, bool closed)
    {
        Vector2[] path = Path(points, closed);
        var segments = new Segment[path.Length - 1];
        for (int i = 0; i < segments.Length; i++)
        {
            segments[i] = new Segment(path[i], path[i + 1]);
        }
        return new PolylineShape(segments, MathF.Abs(width) / 2, Sdf.BoundsOf(points, MathF.Abs(width) / 2));
    }

    /// <summary>Dashes of <paramref name="dash"/> path length every <paramref name="dash"/> + <paramref name="gap"/>; caps add half the width at each end.</summary>
    public static PolylineShape Dashed(ReadOnlySpan<Vector2> points, float width, bool closed, float dash, float gap)
    {
        // The negated comparisons also reject NaN, which would pass a plain dash <= 0 test. A
        // positive dash keeps the stepping loop below moving forward.
        if (!(dash > 0) || !(gap >= 0))
        {
            throw new ArgumentOutOfRangeException(nameof(dash), "Dashes need a positive length and a gap of zero or more.");
        }
        Vector2[] path = Path(points, closed);
        var segments = new List<Segment>();
        float total = 0;
        for (int i = 0; i < path.Length - 1; i++)
        {
            total += Vector2.Distance(path[i], path[i + 1]);
        }
        (dash, float period) = Sdf.FitDashes(dash, gap, total, closed && points.Length > 2);
        float walked = 0;
        for (int i = 0; i < path.Length - 1; i++)
        {
            Vector2 a = path[i];
            Vector2 b = path[i + 1];
            float length = Vector2.Distance(a, b);
            // Repeated points give a zero length, which the interpolation below would divide by.
            if (length <= 0)
            {
                continue;
            }
            // Cut this piece of the path where it overlaps each dash interval.
            float start = walked;
            float end = walked + length;
            // Starts at the dash period that contains this piece's start, so the pattern carries
            // on round corners. With dash 4 and period 6, a piece from 5 to 15 starts at k = 0,
            // whose dash ended at 4 and is skipped, then yields 6 to 10 and 12 to 15. The next
            // piece adds the remaining 15 to 16.
            float k = MathF.Floor(start / period) * period;
            for (; k < end; k += period)
            {
                float from = MathF.Max(k, start);
                float to = MathF.Min(k + dash, end);
                if (to > from)
                {
                    segments.Add(new Segment(Vector2.Lerp(a, b, (from - start) / length), Vector2.Lerp(a, b, (to - start) / length)));
                }
            }
            walked = end;
        }
        // When all points coincide nothing was cut, so one zero-length segment draws a dot and
        // keeps the set from being empty.
        if (segments.Count == 0)
        {
            segments.Add(new Segment(path[0], path[0]));
        }
        // The bounds come from the full path, gaps included, so they can be larger than the dashes
        // themselves.
        return new PolylineShape([.. segments], MathF.Abs(width) / 2, Sdf.BoundsOf(points, MathF.Abs(width) / 2));
    }

    private static Vector2[] Path(ReadOnlySpan<Vector2> points, bool closed)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("A stroke needs at least two points.", nameof(points));
        }
        // Closing repeats the first point at the end, which adds the last edge. Two points stay
        // open, since closing them would only retrace the same segment.
        return closed && points.Length > 2 ? [.. points, points[0]] : points.ToArray();
    }

    public override float Distance(Vector2 p) => MathF.Sqrt(SegmentSet.NearestSquared(_segments, p, out _, out _)) - _halfWidth;

    public override float BeginTile(Vector2 centre, float radius, ShapeScratch scratch, bool coarse) =>
        SegmentSet.Narrow(_segments, centre, radius, scratch, coarse) - _halfWidth;

    public override float TileDistance(Vector2 p, ShapeScratch scratch) =>
        MathF.Sqrt(SegmentSet.NearestSquared(_segments, p, scratch, out _, out _)) - _halfWidth;

    /// <summary>
    /// Dashes are hashed as the segments they were cut into, so the pattern needs no entry of its
    /// own. The leading 7 tells this shape from other kinds with the same numbers.
    /// </summary>
    public override void AddTo(ref ContentHasher hash)
    {
        hash.Add(7);
        hash.Add(_halfWidth);
        hash.Add(_segments.Length);
        foreach (Segment segment in _segments)
        {
            hash.Add(segment.From);
            hash.Add(segment.Delta);
        }
    }
}
